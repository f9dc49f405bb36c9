using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Tests.Kit;

/// <summary>The save is current: whenever the room waits for the player (in a chapter's walkthrough, in the plays beside
/// it, in random play), the store already holds what saving now would write. A game that is lost at that moment (a
/// crash, the power) resumes as the player left it.</summary>
public class SaveIsCurrentTests
{
    /// <summary>Keys a room writes only when it is left, with the reason they may lag until then.</summary>
    public static readonly IReadOnlyDictionary<string, string> WrittenOnLeaving = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [StoreKeys.Direction] = Moves,
        [StoreKeys.Scene] = Moves,
        [StoreKeys.SceneStock(1)] = Moves,
        [StoreKeys.SceneStock(2)] = Moves,
        [StoreKeys.SceneStock(3)] = Moves,
        [StoreKeys.SceneStock(4)] = Moves,
        [StoreKeys.EntryFlag] = "the entrance fade clears it; whatever leads into the room (the title, the menu, the hint screen) sets it again",
        [StoreKeys.ButtonStat] = "every start of the room shows the buttons, whatever is stored",
        [StoreKeys.TipsNum] = "the hint the room offers; only the hint screen reads it, and the hand-over to it saves",
    };

    /// <summary>The view's keys: every save writes them as the room stands.</summary>
    private static readonly HashSet<string> ViewKeys = new(StringComparer.Ordinal)
    {
        StoreKeys.Direction, StoreKeys.Scene, StoreKeys.SceneStock(1), StoreKeys.SceneStock(2), StoreKeys.SceneStock(3), StoreKeys.SceneStock(4),
    };

    private const string Moves = "turning, going back and opening a close-up do not save: the view goes with the next save, "
        + "and leaving the room (the menu, a hint, quitting) saves it";

    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void Whenever_the_room_waits_for_the_player_the_store_holds_what_saving_would_write(int number)
    {
        var c = ChapterCases.Of(number);
        var store = NewStore(c);
        var d = c.Walkthrough.NewDriver(store, start: false);
        var watch = new SaveWatch(c, d, store);
        d.Enter();
        watch.Check("after entering");
        c.Walkthrough.Run(d, before: i => watch.Step(c.Walkthrough.StepNames[i]));
        watch.AssertCurrent();
    }

    /// <summary>The same through the plays beside the walkthrough (a refusal, a bubble, a wrong code, a photo).</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void The_store_is_current_through_the_plays_beside_the_walkthrough(int number)
    {
        var c = ChapterCases.Of(number);
        foreach (var play in c.SequencePlays)
        {
            var store = NewStore(c);
            var d = c.Walkthrough.NewDriver(store);
            c.Walkthrough.Run(d, to: play.AfterStep);
            var watch = new SaveWatch(c, d, store);
            watch.Step(play.Name);
            play.Do(d);
            watch.Check("after the play");
            watch.AssertCurrent();
        }
    }

    /// <summary>The same over monkey runs (random taps, presses and hand-overs) from a fresh game and from half-way
    /// through the walkthrough.</summary>
    [Theory]
    [MemberData(nameof(FromFreshAndHalfway))]
    public void The_store_is_current_through_random_play(int number, bool halfway)
    {
        var c = ChapterCases.Of(number);
        var store = NewStore(c);
        var walked = c.Walkthrough.NewDriver(store);
        if (halfway) c.Walkthrough.Run(walked, to: c.Walkthrough.Count / 2);
        var d = new RoomDriver<RoomController>(c.Chapter, host: walked.Host, start: false);
        var watch = new SaveWatch(c, d, store);
        watch.Step(halfway ? "a monkey run from half-way" : "a monkey run");
        MonkeyRun.Run(d, seed: 100 + number, steps: 3000, c.AssertInRange);
        watch.AssertCurrent();
    }

    public static TheoryData<int, bool> FromFreshAndHalfway()
    {
        var data = new TheoryData<int, bool>();
        foreach (var c in ChapterCases.All)
        {
            data.Add(c.Chapter.Number, false);
            data.Add(c.Chapter.Number, true);
        }
        return data;
    }

    private static ProbeStore NewStore(ChapterCase c)
    {
        var store = new ProbeStore();
        c.Prepare?.Invoke(store);
        return store;
    }

    /// <summary>Compares the store with what saving would write before every press given to the room while it is
    /// idle, and notes every key found stale, once, with where it was first found.</summary>
    private sealed class SaveWatch
    {
        private readonly ChapterCase c;
        private readonly IRoomDriver d;
        private readonly ProbeStore store;
        private readonly Dictionary<string, string> found = new(StringComparer.Ordinal);
        private string step = "entering the room";
        private int press;
        private int writesBeforeLastPress;

        public SaveWatch(ChapterCase c, IRoomDriver d, ProbeStore store)
        {
            this.c = c;
            this.d = d;
            this.store = store;
            d.Host.Input += _ =>
            {
                Check($"before press {++press}");
                writesBeforeLastPress = store.Writes;
            };
        }

        public void Step(string name)
        {
            step = name;
            press = 0;
            writesBeforeLastPress = store.Writes;
        }

        public void AssertCurrent() =>
            Assert.True(found.Count == 0, "the store lags behind the room:\n" + string.Join("\n", found.Values));

        public void Check(string when)
        {
            var host = d.Host;
            if (host.SceneName != c.Chapter.SceneName || host.Runtime.LoadPending || host.Runtime.Scheduler.HasFiniteWork) return;
            var room = d.Room;
            var stored = store.Snapshot();
            var would = store.Probe(() =>
            {
                room.SaveData();
                if (c.Chapter.Options.HasPhotos) room.SavePhotoData();
            });
            // A press that saved the room wrote the view as it then was: a view changed after that save, in the same
            // press, is a save left out (turning and opening close-ups never save, so they leave the view to lag;
            // a photo saves only the photos).
            bool saved = store.LastWriteOf(StoreKeys.Direction) > writesBeforeLastPress;
            foreach (var (key, value) in would)
            {
                if (found.ContainsKey(key)) continue;
                if (WrittenOnLeaving.ContainsKey(key) && !(saved && ViewKeys.Contains(key))) continue;
                stored.TryGetValue(key, out var was);
                if (c.Lagging.Any(l => l.Key == key && (l.While?.Invoke(room, was) ?? true))) continue;
                if (!Equals(was, value)) found[key] = $"{key}: stored {was ?? "nothing"}, the room has {value} ({when} in \"{step}\")";
            }
        }
    }
}
