/*
 * Starts the room from 250 random saves, many with values of the wrong type, and drives each
 * through the item close-ups, back to a standing view, round four turns and out. RandomStore
 * builds a save from its seed alone, so the seed of a failing run reproduces it. AssertInRange
 * checks the state after the start and again after quitting; pictures are not compared, so a view
 * that cannot be composed shows up as an exception.
 */
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter1;

public class Chapter1StoreFuzzTests
{
    /// <summary>
    /// Real flags, views and close-ups are mixed with texts that name no view, among them an empty
    /// one, a path, a control character and 3000 letters.
    /// </summary>
    private static readonly string[] Texts =
    {
        "", "True", "False", "BLANK", "8N", "9W", "8Q", "1N", "CALENDAR", "SHARPENER", "LOCKER_STA", "COOLERLEVER",
        "PENCILPUZZLE", "../x", "Room/8N", "\u0000", "日本語", new string('N', 3000),
    };

    private static readonly string[] Directions = Chapter1Definition.Definition.Directions.ToArray();

    /// <summary>
    /// Small numbers sit on and just past limits such as 6 fills or a pencil length of 5; the two
    /// extremes expose arithmetic that overflows.
    /// </summary>
    private static readonly int[] Ints = { 0, 1, 2, 5, 6, 7, 15, 20, 21, 22, -1, 99, int.MaxValue, int.MinValue };

    /// <summary>Every key chapter 1 reads, each missing, an int or a text at random; most runs resume.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE" };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 15).Select(i => "FLAG" + i));
        keys.AddRange(Enumerable.Range(0, 13).Select(i => "INT" + i));
        keys.AddRange(Chapter1Items.PersistedNames);
        for (int n = 1; n <= 5; n++) keys.AddRange(Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}"));
        foreach (var k in keys)
        {
            // One key in five stays missing, two get an int and two a text, whatever type the room
            // expects there.
            switch (r.Next(5))
            {
                case 0: break;
                case 1:
                case 2: s.SetInt(k, Ints[r.Next(Ints.Length)]); break;
                default: s.SetString(k, Texts[r.Next(Texts.Length)]); break;
            }
        }
        // Random text seldom names a real place, so half of the runs get a valid direction and,
        // drawn separately, half a valid close-up.
        if (r.Next(2) == 0) s.SetString("DIRECTION", Directions[r.Next(Directions.Length)]);
        if (r.Next(2) == 0) s.SetString("SCENE", Chapter1Definition.CloseUps[r.Next(Chapter1Definition.CloseUps.Length)]);
        // Chapter and selection are each left alone four times in five, so about 64 percent of the
        // saves or slightly more have both at 1 and can resume.
        int chapter = r.Next(5) == 0 ? r.Next(0, 7) : 1;
        s.SetInt("CHAPTERNUM", chapter);
        s.SetInt("CHAPTERSELECT", r.Next(5) == 0 ? r.Next(0, 7) : chapter);
        return s;
    }

    /// <summary>From any stored values the room starts, repairs what it indexes with, shows every item of the
    /// bar close up, and composes every view it reaches by going back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        for (int seed = 0; seed < 250; seed++)
        {
            var d = new Chapter1Driver(RandomStore(seed));
            var room = d.Room;
            Chapter1MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");

            for (int box = 1; box <= 7; box++)
            {
                if (room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Settle();
                d.Host.Tap(360, 825);
                d.Settle();
                // The clicks and the tap need not leave a close-up open, so going back depends on
                // itemMode.
                if (room.itemMode) d.Back();
            }
            d.BackToStanding();
            for (int turn = 0; turn < 4; turn++)
            {
                d.Host.Click(SceneLayouts.Room.TurnRight);
                d.Settle();
            }
            d.Host.Quit();
            Chapter1MonkeyTests.AssertInRange(room);
        }
    }
}
