using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter3;

public class Chapter3StoreFuzzTests
{
    private static readonly string[] Texts =
    {
        "", "True", "False", "BLANK", "5N", "6S", "7W", "8N", "5Q", "MONITOR4", "PADUP", "CABINETLOCK", "LEAFLET",
        "../x", "Room3/5N", "\u0000", "日本語", new string('N', 3000),
    };

    private static readonly int[] Ints = { 0, 1, 2, 3, 4, 5, 6, 7, 11, 12, 100, 150, 1600, 1700, -1, -100, int.MaxValue, int.MinValue };

    /// <summary>Every key chapter 3 reads, each missing, an int or a text at random; most runs resume.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE", "FROMTIP" };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 15).Select(i => "FLAG" + i));
        keys.AddRange(Enumerable.Range(0, 7).Select(i => "INT" + i));
        keys.AddRange(Chapter3Items.PersistedNames);
        for (int n = 1; n <= 5; n++) keys.AddRange(Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}"));
        foreach (var k in keys)
        {
            switch (r.Next(5))
            {
                case 0: break;
                case 1:
                case 2: s.SetInt(k, Ints[r.Next(Ints.Length)]); break;
                default: s.SetString(k, Texts[r.Next(Texts.Length)]); break;
            }
        }
        for (int f = 0; f < 15; f++) if (r.Next(2) == 0) s.SetString("FLAG" + f, r.Next(2) == 0 ? "True" : "False");
        if (r.Next(2) == 0) s.SetString("DIRECTION", Chapter3Views.Directions[r.Next(Chapter3Views.Directions.Length)]);
        if (r.Next(2) == 0) s.SetString("SCENE", Chapter3Views.CloseUps[r.Next(Chapter3Views.CloseUps.Length)]);
        int chapter = r.Next(6) == 0 ? r.Next(0, 7) : 3;
        s.SetInt("CHAPTERNUM", chapter);
        s.SetInt("CHAPTERSELECT", r.Next(6) == 0 ? r.Next(0, 7) : chapter);
        return s;
    }

    /// <summary>From any stored values the room starts, repairs what it indexes pictures with, shows every item of the
    /// bar close up, switches the screen of the close-up it stands in on, and composes every view it reaches by going
    /// back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        var pictures = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            var d = new Chapter3Driver(RandomStore(seed));
            var room = d.Room;
            Chapter3MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");
            d.Host.Tap(360, 825);
            d.Settle();
            d.Host.Tap(360, 825);
            d.Settle();
            if (d.Host.Scene.Button("NO").Visible) d.Host.Click("NO");
            for (int box = 1; box <= 7; box++)
            {
                if (room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Settle();
                if (room.itemMode) d.Back();
            }
            if (d.Host.SceneName != "Main3") continue;
            d.BackToStanding();
            for (int turn = 0; turn < 4; turn++)
            {
                d.Host.Click(SceneLayouts.Room.TurnRight);
                d.Settle();
            }
            Chapter3MonkeyTests.AssertInRange(room);
            pictures.UnionWith(d.RequestedInRoom);
            d.Host.Quit();
        }
        Chapter3Pictures.AssertAllDrawn(pictures);
    }
}
