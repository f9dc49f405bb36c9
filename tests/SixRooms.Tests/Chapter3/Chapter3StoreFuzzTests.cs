using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter3;

public class Chapter3StoreFuzzTests
{
    /// <summary>Beside the kit's values: the counts the curtains leave (up to 11), the bank's sums in and out of its
    /// range and off its step, and views of other areas and chapters.</summary>
    private static readonly int[] Ints = { 11, 12, 100, 150, 1600, 1700, -100 };

    private static readonly string[] Texts = { "5N", "6S", "7W", "8N", "5Q", "MONITOR4", "PADUP", "CABINETLOCK", "LEAFLET", "Room3/5N" };

    /// <summary>Every key the room touches, with the stock, the photos, the flags, the counts and the items named
    /// whether or not a fresh game writes them.</summary>
    private static readonly IReadOnlyList<string> Keys = RandomStore.KeysOf(Chapter3Definition.Definition)
        .Concat(new[] { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE", "FROMTIP" })
        .Concat(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i))
        .Concat(Enumerable.Range(0, 15).Select(i => "FLAG" + i))
        .Concat(Enumerable.Range(0, 7).Select(i => "INT" + i))
        .Concat(Chapter3Items.PersistedNames)
        .Concat(Enumerable.Range(1, 5).SelectMany(n => Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}")))
        .Distinct().ToArray();

    /// <summary>From any stored values the room starts, repairs what it indexes pictures with, switches the screen of
    /// the close-up it stands in on, shows every item of the bar close up, and composes every view it reaches by going
    /// back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        var pictures = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            var d = new Chapter3Driver(RandomStore.Build(Chapter3Definition.Definition, Keys, seed, Ints, Texts));
            var room = d.Room;
            Chapter3MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");
            d.Host.Tap(360, 825);
            d.Settle();
            d.Host.Tap(360, 825);
            d.Settle();
            if (d.Host.Scene.Button("NO").Visible) d.Host.Click("NO");
            d.ExamineEveryBarItem();
            if (d.Host.SceneName != "Main3") continue;
            d.TurnRound();
            Chapter3MonkeyTests.AssertInRange(room);
            pictures.UnionWith(d.RequestedInRoom);
            d.Host.Quit();
        }
        Chapter3Pictures.AssertAllDrawn(pictures);
    }
}
