using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>The checks every chapter gets from its entry in <see cref="ChapterCases"/>.</summary>
public class ChapterKitTests
{
    [Fact]
    public void Every_built_chapter_has_its_case()
    {
        Assert.Equal(Game.GameChapters.All.Select(c => c.Number).Order(), ChapterCases.All.Select(c => c.Chapter.Number).Order());
    }

    /// <summary>From any stored values the room starts with its input free, repairs what it indexes with, shows
    /// every item of the bar close up, composes every view it reaches by going back and turning (every picture it
    /// asks for drawn), and saves.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void The_room_resumes_and_composes_from_any_stored_values(int number)
    {
        var c = ChapterCases.Of(number);
        var keys = RandomStore.KeysOf(c.Chapter, c.Prepare);
        Assert.Contains(StoreKeys.Direction, keys);
        var pictures = new HashSet<string>(StringComparer.Ordinal);
        for (int seed = 0; seed < 250; seed++)
        {
            var store = RandomStore.Build(c.Chapter, keys, seed, c.StoreInts, c.StoreTexts);
            var d = new RoomDriver<RoomController>(c.Chapter, store);
            var room = d.Room;
            AssertSane(c, room, seed);
            Assert.False(room.InputLocked, $"seed {seed}: input locked after the start");
            for (int tap = 0; tap < c.TapsAfterStart; tap++)
            {
                d.Host.Tap(360, 825);
                d.Settle();
            }
            if (d.Host.Scene.Has(Alert.NoName) && d.Host.Scene.Button(Alert.NoName).Visible) d.Host.Click(Alert.NoName);
            d.ExamineEveryBarItem(c.ItemCloseUpTaps);
            pictures.UnionWith(d.Host.RequestedPictures);
            // a tap may have led out of the room (a hint): what it asked for so far counts, the rest needs the room
            if (d.Host.SceneName != c.Chapter.SceneName) continue;
            d.TurnRound();
            d.Host.Quit();
            AssertSane(c, room, seed);
            Assert.True(room.IsOwnDirection(store.GetString(StoreKeys.Direction)), $"seed {seed}: saved {store.GetString(StoreKeys.Direction)}");
            pictures.UnionWith(d.Host.RequestedPictures);
        }
        Pictures.AssertAllDrawn(pictures);
    }

    /// <summary>A monkey run from a fresh game of the chapter: its checks hold and every picture asked for is drawn.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void Random_play_from_a_fresh_game_never_breaks_the_room(int number)
    {
        var c = ChapterCases.Of(number);
        var store = new MemoryStore();
        c.Prepare?.Invoke(store);
        var d = new RoomDriver<RoomController>(c.Chapter, store);
        var run = MonkeyRun.Run(d, seed: number, steps: 3000, c.AssertInRange);
        Pictures.AssertAllDrawn(run.Pictures);
    }

    private static void AssertSane(ChapterCase c, RoomController room, int seed)
    {
        Assert.True(room.IsOwnDirection(room.directionName), $"seed {seed}: {room.directionName}");
        Assert.True(room.sceneName == RoomController.BLANK || room.CloseUpNames.Contains(room.sceneName), $"seed {seed}: {room.sceneName}");
        Assert.All(room.photos.SelectMany(p => p), p => Assert.Equal(p, RoomController.AcceptPhotoPath(p)));
        c.AssertInRange?.Invoke(room);
    }

    /// <summary>Every picture the chapter's tours ask for is drawn, and every drawing of the chapter is asked for
    /// by them: the drawn set and the asked-for set are the same.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Toured), MemberType = typeof(ChapterCases))]
    public void The_chapter_asks_for_exactly_the_pictures_it_has(int number)
    {
        var c = ChapterCases.Of(number);
        var requested = Requested(c);
        Pictures.AssertAllDrawn(requested.Pictures);
        Pictures.AssertAllAskedFor(c.Chapter, requested.Pictures, c.NeverShown);
    }

    /// <summary>The bottom picture of every composed view is opaque, and so are the hint pictures and the pictures
    /// that cover a view whole; a tint lets the view through everywhere; every other picture laid over a view
    /// leaves most of what is below visible.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Toured), MemberType = typeof(ChapterCases))]
    public void Bases_are_opaque_and_overlays_leave_the_view_below_visible(int number)
    {
        var c = ChapterCases.Of(number);
        var r = Requested(c);
        var layers = Pictures.OfRoom(c.Chapter, r.Pictures).Where(p => !p.StartsWith("ItemSmall/", StringComparison.Ordinal)).ToList();
        var bases = layers.Where(p => r.Record.Bases.Contains(p) || c.FullViewsOnTop.Contains(p) || p.StartsWith("Tips/", StringComparison.Ordinal)
            || p.StartsWith("ETC/EP", StringComparison.Ordinal)).ToHashSet();
        var (w, h) = c.CheckedSize;
        foreach (var path in bases)
        {
            using var bmp = Pictures.Book.Render(path, w, h)!;
            Assert.True(Coverage.Of(bmp) == 1.0, $"{path} is not opaque ({Coverage.Of(bmp):P1})");
        }
        foreach (var path in layers.Where(c.Veils.Contains))
        {
            using var bmp = Pictures.Book.Render(path, w, h)!;
            Assert.True(Coverage.MeanAlpha(bmp) < 0.5 && Coverage.Of(bmp) < 1.0, $"{path} hides the view below it ({Coverage.MeanAlpha(bmp):P0} on average)");
        }
        foreach (var path in layers.Except(bases).Except(c.Veils))
        {
            using var bmp = Pictures.Book.Render(path, w, h)!;
            Assert.True(Coverage.Of(bmp) < 0.75, $"{path} covers {Coverage.Of(bmp):P0} of the picture");
        }
    }

    /// <summary>Every picture of the room the tours asked for draws something, small and large.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Toured), MemberType = typeof(ChapterCases))]
    public void Every_picture_of_the_room_draws_something_at_any_size(int number)
    {
        var c = ChapterCases.Of(number);
        var paths = Pictures.OfRoom(c.Chapter, Requested(c).Pictures).ToList();
        Assert.NotEmpty(paths);
        foreach (var path in paths)
        {
            var (w, h) = SceneLayouts.PictureSize(path);
            foreach (var scale in new[] { 0.1f, 0.5f })
            {
                using var bmp = Pictures.Book.Render(path, Math.Max(8, (int)(w * scale)), Math.Max(8, (int)(h * scale)));
                Assert.NotNull(bmp);
                Assert.True(Coverage.Of(bmp!) > 0, path + " draws nothing");
            }
        }
    }

    private sealed record Tour(IReadOnlySet<string> Pictures, CompositionRecord Record);

    private static readonly Dictionary<int, Tour> tours = new();

    /// <summary>The chapter's tours, run once per test run (they are deterministic).</summary>
    private static Tour Requested(ChapterCase c)
    {
        lock (tours)
        {
            if (tours.TryGetValue(c.Chapter.Number, out var t)) return t;
            Assert.NotNull(c.Tours);
            var record = new CompositionRecord();
            var pictures = c.Tours!(record);
            return tours[c.Chapter.Number] = new Tour(pictures, record);
        }
    }
}
