/*
 * Starts chapter 4 on stored values that ordinary play need not produce and checks that the room
 * copes. RandomStore fills a store from a seed; the first test drives 250 such stores through item
 * close-ups, going back and turning, and gathers the requested pictures for one check at the end.
 * The second test uses a single handmade store whose book and fuse statuses must be put right on
 * start. As the seeds are fixed, a failing one can be run again.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter4;

public class Chapter4StoreFuzzTests
{
    private static readonly string[] Texts =
    {
        "", "True", "False", "BLANK", "1N", "2W", "1Q", "8N", "MONITOR", "SHELF2_UPPER", "PUZZLE3", "BEAR", "TENKEY_STA",
        "../x", "Room4/1N", "\u0000", "日本語", new string('N', 3000),
    };

    private static readonly string[] Directions = Chapter4Definition.Definition.Directions.ToArray();

    /// <summary>
    /// Small values near the valid statuses and counts, a few beyond them, and both extremes of int
    /// to expose arithmetic that could overflow.
    /// </summary>
    private static readonly int[] Ints = { 0, 1, 2, 3, 4, 5, 7, 9, 10, -1, 99, int.MaxValue, int.MinValue };

    /// <summary>Every key chapter 4 reads, each missing, an int or a text at random; most runs resume.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE", "INT0", "INT1" };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 15).Select(i => "FLAG" + i));
        keys.AddRange(Chapter4Items.PersistedNames);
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
        // The loop above gives a flag the text "True" only once in 45 times (two fifths of one in
        // 18), so about half of the flags, directions and scenes get a well-formed value here;
        // otherwise few runs would get past the defaults.
        for (int f = 0; f < 15; f++) if (r.Next(2) == 0) s.SetString("FLAG" + f, r.Next(2) == 0 ? "True" : "False");
        if (r.Next(2) == 0) s.SetString("DIRECTION", Directions[r.Next(Directions.Length)]);
        if (r.Next(2) == 0) s.SetString("SCENE", Chapter4Views.CloseUps[r.Next(Chapter4Views.CloseUps.Length)]);
        // Four runs in five have chapter 4 in progress, and the rest draw 0 to 6, as Next leaves
        // out its upper bound. CHAPTERSELECT mostly agrees with CHAPTERNUM but may contradict it.
        int chapter = r.Next(5) == 0 ? r.Next(0, 7) : 4;
        s.SetInt("CHAPTERNUM", chapter);
        s.SetInt("CHAPTERSELECT", r.Next(5) == 0 ? r.Next(0, 7) : chapter);
        return s;
    }

    /// <summary>From any stored values the room starts, brings back what would lose an item, shows every item of
    /// the bar close up, and composes every view it reaches by going back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        var pictures = new HashSet<string>();
        for (int seed = 0; seed < 250; seed++)
        {
            var d = new Chapter4Driver(RandomStore(seed));
            var room = d.Room;
            Chapter4MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");

            for (int box = 1; box <= 7; box++)
            {
                // Empty boxes and the bar's scroll arrows hold no item to show.
                if (room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Settle();
                d.Host.Tap(360, 825);
                d.Settle();
                // The tap may already have closed the close-up, so Back is pressed only while one
                // is still open.
                if (room.itemMode) d.Back();
            }
            d.BackToStanding();
            for (int turn = 0; turn < 4; turn++)
            {
                d.Host.Click(SceneLayouts.Room.TurnRight);
                d.Settle();
            }
            d.Host.Quit();
            Chapter4MonkeyTests.AssertInRange(room);
            pictures.UnionWith(d.Host.RequestedPictures);
        }
        // Checked after all seeds, so a picture that many of them ask for is looked up once.
        Chapter4PictureTests.AssertAllDrawn(pictures);
    }

    [Fact]
    public void A_book_stored_in_no_slot_comes_back_to_the_bar_and_says_so()
    {
        var s = new MemoryStore();
        s.SetInt("CHAPTERNUM", 4);
        s.SetInt("CHAPTERSELECT", 4);
        s.SetString("DIRECTION", "1W");
        s.SetString("SCENE", "BLANK");
        // Neither number is a status its item can hold: Chapter4Tours.RandomState gives a book 3,
        // 4, 5, 7 or 9 and a fuse its three PLACED values, besides ORIGIN, OWNED. Left as stored,
        // the items would be neither in the bar nor in a place they could be taken from, and the
        // chapter could not be finished.
        s.SetInt("BOOK6", 6);
        s.SetInt("FUSE_R", 9);
        var d = new Chapter4Driver(s);
        Assert.Equal(Chapter4Items.OWNED, d.Status("BOOK6"));
        Assert.Equal(Chapter4Items.OWNED, d.Status("FUSE_R"));
        Assert.Contains(d.Host.LogLines, l => l.Contains("BOOK6", StringComparison.Ordinal));
    }
}
