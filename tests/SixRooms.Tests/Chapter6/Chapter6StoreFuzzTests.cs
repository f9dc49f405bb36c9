/*
 * Starts the room on 200 stores filled with random values and plays a short fixed tour on each.
 * RandomStore builds a store from a seed, and the test checks the room's ranges, opens the items
 * of the bar, goes back to the standing view and turns right four times. Requested pictures are
 * gathered over the seeds and checked together at the end. The range checks are shared with
 * Chapter6MonkeyTests.
 */
using SixRooms.Tests.Kit;
using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter6;

public class Chapter6StoreFuzzTests
{
    /// <summary>
    /// Mixes valid names of views and close-ups with texts that fit no key, including a path, a
    /// control character, non-Latin text and 3000 letters.
    /// </summary>
    private static readonly string[] Texts =
    {
        "", "True", "False", "BLANK", "BN", "BE", "BS", "BW", "BQ", "8N", "MUSICBOX", "ROOM_WL", "CHR_TREE", "TREE_BACK",
        "../x", "Room6/BN", "\u0000", "日本語", new string('N', 3000),
    };

    private static readonly int[] Ints = { 0, 1, 2, 3, 6, 7, 8, 10, 20, 21, 22, 23, 24, 100, -1, -100, int.MaxValue, int.MinValue };

    /// <summary>Every key chapter 6 reads, each missing, an int or a text at random; most runs resume.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        // The seed alone decides the store, so a failing seed can be replayed.
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { "TIPSNUM", "BUTTONSTAT", "ENTRYFLAG", "DIRECTION", "SCENE" };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 12).Select(i => "FLAG" + i));
        keys.AddRange(Enumerable.Range(0, 2).Select(i => "INT" + i));
        keys.AddRange(Chapter6Items.PersistedItems);
        for (int n = 1; n <= 5; n++) keys.AddRange(Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}"));
        foreach (var k in keys)
        {
            // Of five equal outcomes one leaves the key missing, two store an int and two a text,
            // whatever type the room expects there.
            switch (r.Next(5))
            {
                case 0: break;
                case 1:
                case 2: s.SetInt(k, Ints[r.Next(Ints.Length)]); break;
                default: s.SetString(k, Texts[r.Next(Texts.Length)]); break;
            }
        }
        // Second pass: about half of these keys get a well-formed value over the random one. With
        // garbage alone, few runs would get far into the room.
        for (int f = 0; f < 12; f++) if (r.Next(2) == 0) s.SetString("FLAG" + f, r.Next(2) == 0 ? "True" : "False");
        foreach (var item in Chapter6Items.PersistedItems) if (r.Next(2) == 0) s.SetInt(item, new[] { 0, 1, 21 }[r.Next(3)]);
        if (r.Next(2) == 0) s.SetString("DIRECTION", new[] { "BN", "BE", "BS", "BW" }[r.Next(4)]);
        if (r.Next(2) == 0) s.SetString("SCENE", Chapter6Definition.CloseUps[r.Next(Chapter6Definition.CloseUps.Length)]);
        // One roll in six draws a chapter from 0 to 6, which can be 6 again, so about six stores
        // in seven hold chapter 6.
        int chapter = r.Next(6) == 0 ? r.Next(0, 7) : 6;
        s.SetInt("CHAPTERNUM", chapter);
        s.SetInt("CHAPTERSELECT", r.Next(6) == 0 ? r.Next(0, 7) : chapter);
        return s;
    }

    /// <summary>From any stored values the room starts, repairs what it indexes pictures with, shows every item of the
    /// bar close up (and taps it, which turns the book's pages and the panel's dials), taps the close-up it stands in,
    /// and composes every view it reaches by going back and turning.</summary>
    [Fact]
    public void The_room_resumes_and_composes_every_reachable_view_from_any_stored_values()
    {
        var pictures = new HashSet<string>();
        for (int seed = 0; seed < 200; seed++)
        {
            var d = new Chapter6Driver(RandomStore(seed));
            var room = d.Room;
            Chapter6MonkeyTests.AssertInRange(room);
            Assert.False(room.InputLocked, $"seed {seed}");
            d.Host.Tap(360, 825);
            d.Settle();
            // An open question is declined before the item boxes are clicked.
            if (d.Host.Scene.Button("NO").Visible) d.Host.Click("NO");
            for (int box = 1; box <= 7; box++)
            {
                // Boxes are numbered from 1 on screen and from 0 in the array.
                if (room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Host.Click(SceneLayouts.Room.ItemBox(box));
                d.Settle();
                // Without an open item close-up, the taps and Back below would act on the room
                // instead.
                if (!room.itemMode) continue;
                d.Host.Tap(Chapter6Table.extheadPos);
                d.Host.Tap(360, 825);
                d.Settle();
                d.Back();
            }
            // The earlier taps may have led out of the room, and then there are no views to turn
            // through.
            if (d.Host.SceneName != "Main6") continue;
            d.BackToStanding();
            for (int turn = 0; turn < 4; turn++)
            {
                d.Host.Click(SceneLayouts.Room.TurnRight);
                d.Settle();
            }
            Chapter6MonkeyTests.AssertInRange(room);
            pictures.UnionWith(d.RequestedInRoom);
        }
        // Checking the union once lists the missing pictures of the whole run in one failure.
        Pictures.AssertAllDrawn(pictures);
    }
}
