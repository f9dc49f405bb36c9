/*
 * Starts a chapter 2 room from stored values that may be missing, of the wrong kind or out of
 * range, and checks that it repairs its state and can still be played. RandomStore turns a seed
 * into one in-memory store, so a failing seed can be run again with the same values. The fuzz test
 * builds a Chapter2Driver on each store, drives the item bar and the turn arrow, and gathers the
 * pictures requested over all seeds for one check at the end. The theory stores a door status by
 * hand and checks the value the room puts in its place.
 */
using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter2;

public class Chapter2StoreFuzzTests
{
    private static readonly string[] Texts =
    {
        "", "True", "False", "BLANK", "3N", "4W", "3Q", "8N", "HAMMERRACK", "ALARM", "BLOCK", "TENKEY_TOOL",
        "PUZZLE_EAST", "../x", "Room2/3N", "\u0000", "日本語", new string('N', 3000),
    };

    private static readonly string[] Directions = Chapter2Definition.Definition.Directions.ToArray();

    private static readonly int[] Ints = { 0, 1, 2, 3, 4, -1, 99, int.MaxValue, int.MinValue };

    /// <summary>Every key chapter 2 reads, each missing, an int or a text at random; most runs resume.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE", "INT0" };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 16).Select(i => "FLAG" + i));
        keys.AddRange(Chapter2Items.PersistedNames);
        for (int n = 1; n <= 5; n++) keys.AddRange(Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}"));
        // One key in five stays missing, two in five get an int and two in five a text. The lines
        // after the loop then overwrite some keys with well-formed values; without them few runs
        // would get past the repairs with flags set or a close-up open.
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
        for (int f = 0; f < 16; f++) if (r.Next(2) == 0) s.SetString("FLAG" + f, r.Next(2) == 0 ? "True" : "False");
        if (r.Next(2) == 0) s.SetString("DIRECTION", Directions[r.Next(Directions.Length)]);
        if (r.Next(2) == 0) s.SetString("SCENE", Chapter2Views.CloseUps[r.Next(Chapter2Views.CloseUps.Length)]);
        // The upper bound of Next is exclusive, so the odd chapter is 0 to 6 and may still come
        // out as 2. CHAPTERSELECT usually repeats the same number, because a resumed room needs
        // the two to agree on this chapter.
        int chapter = r.Next(5) == 0 ? r.Next(0, 7) : 2;
        s.SetInt("CHAPTERNUM", chapter);
        s.SetInt("CHAPTERSELECT", r.Next(5) == 0 ? r.Next(0, 7) : chapter);
        return s;
    }

    /// <summary>From any stored values the room starts, repairs what it chooses pictures by, shows every item of
    /// the bar close up, and composes every view it reaches by going back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        var pictures = new HashSet<string>();
        for (int seed = 0; seed < 250; seed++)
        {
            var d = new Chapter2Driver(RandomStore(seed));
            var room = d.Room;
            Chapter2MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");

            for (int box = 1; box <= 7; box++)
            {
                // Box numbers run from 1 while itemBoxes is indexed from 0. Empty boxes and the
                // bar's scroll arrows hold no item to open, so they are passed over.
                if (room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Settle();
                d.Host.Tap(360, 825);
                d.Settle();
                // The tap may already have closed the item, so Back is pressed only while the
                // close-up is still open.
                if (room.itemMode) d.Back();
            }
            d.BackToStanding();
            // Four right turns show the N, E, S and W views of the area the room resumed in.
            for (int turn = 0; turn < 4; turn++)
            {
                d.Host.Click(SceneLayouts.Room.TurnRight);
                d.Settle();
            }
            d.Host.Quit();
            Chapter2MonkeyTests.AssertInRange(room);
            pictures.UnionWith(d.Host.RequestedPictures);
        }
        Chapter2PictureTests.AssertAllDrawn(pictures);
    }

    /// <summary>
    /// The valid states are 0, 1 and 2. In the last case both flags are set and the answer is 2, so
    /// a solved keypad outweighs a ringing alarm.
    /// </summary>
    [Theory]
    [InlineData(7, false, false, 1)]   // nothing solved: unlocked and closed
    [InlineData(-1, true, false, 0)]   // the alarm rings: locked
    [InlineData(99, true, true, 2)]    // the keypad was solved: open
    public void A_stored_door_outside_its_three_states_becomes_the_one_the_rest_implies(int stored, bool alarm, bool keypad, int expected)
    {
        var s = new MemoryStore();
        s.SetInt("CHAPTERNUM", 2);
        s.SetInt("CHAPTERSELECT", 2);
        s.SetString("DIRECTION", "3N");
        s.SetString("SCENE", "BLANK");
        s.SetInt("INT0", stored);
        s.SetString("FLAG11", alarm ? "True" : "False");
        s.SetString("FLAG15", keypad ? "True" : "False");
        var d = new Chapter2Driver(s);
        Assert.True(d.Room.Resumed);
        Assert.Equal(expected, d.Room.doorStat);
    }
}
