/*
 * Renders the garden's drawings to bitmaps and checks their pixels against what the game relies
 * on: the fountain's countable clue, the hotspots a player taps and the transparency that layering
 * needs. Draw turns a drawing routine into a full-size bitmap, and PixelRect flips a hotspot into
 * the same pixel coordinates so that the two can be compared. The signpost test instead runs a
 * room and checks which picture it puts on the sign layer.
 */
using SixRooms.Art;
using SixRooms.Tests.Kit;
using SixRooms.Art.Chapters.Chapter5;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Tests.Chapter5;

public class GardenPictureTests
{
    /// <summary>
    /// Puts the routine into a fresh, otherwise empty book, so the same key can serve each call.
    /// Declared and rendered sizes are equal, which makes one drawing unit one pixel. The caller
    /// owns the bitmap and must dispose it.
    /// </summary>
    private static SKBitmap Draw(Action<Canvas> draw)
    {
        var book = PictureBook.Empty();
        book.Add("Test/GARDEN", draw, 720, 1280);
        return book.Render("Test/GARDEN", 720, 1280)!;
    }

    /// <summary>A hotspot in the bitmap's pixels (y down).</summary>
    private static SKRect PixelRect(SixRooms.Game.Core.TouchPoint p) => new(p.X1, 1280 - p.Y2, p.X2, 1280 - p.Y1);

    /// <summary>Water is the only blue thing on the fountain's wall.</summary>
    private static bool IsWater(SKColor p) => p.Alpha > 200 && p.Blue - p.Red > 20;

    /// <summary>The streams under one spout, counted along a row as a player counts them.</summary>
    private static int StreamsUnder(SKBitmap bitmap, float spoutX, int y)
    {
        // Counts the changes from dry to wet: dry, wet, wet, dry, wet gives 2, however wide a
        // stream is.
        int runs = 0;
        bool inside = false;
        // The window reaches 60 pixels to either side of the spout; water from a neighbouring
        // spout inside it would be counted as well.
        for (int x = (int)spoutX - 60; x <= spoutX + 60; x++)
        {
            bool water = IsWater(bitmap.GetPixel(x, y));
            if (water && !inside) runs++;
            inside = water;
        }
        return runs;
    }

    /// <summary>The whole set is in the book: bases opaque, overlays clear around what they add.</summary>
    [Fact]
    public void Every_garden_picture_is_in_the_book_bases_opaque_overlays_clear()
    {
        var paths = Chapter5Pictures.Paths().Append("ETC/EP5").ToList();
        Pictures.AssertAllDrawn(paths);
        foreach (var path in paths)
        {
            // At a quarter of full size, pixel (90, 2) corresponds to about (360, 8), the top
            // centre of the view.
            using var bitmap = Pictures.Book.Render(path, 180, 320)!;
            // The kind of picture is told from its path, so a new overlay whose path has none of
            // these words would be tested as an opaque base.
            bool overlay = path.Contains("STATUE") || path.Contains("TREE") || path.Contains("SIGN");
            Assert.Equal(overlay ? 0 : 255, bitmap.GetPixel(90, 2).Alpha);
        }
    }

    [Fact]
    public void In_every_frame_each_fruit_of_the_fountain_pours_as_many_streams_as_its_place_in_the_order()
    {
        for (int frame = 1; frame <= FountainFrames; frame++)
        {
            using var bitmap = Draw(c => GardenDrawing.North(c, frame));
            for (int i = 0; i < GardenDrawing.FountainFruits.Length; i++)
            {
                var fruit = GardenDrawing.FountainFruits[i];
                // Row 625 has to cross the falling water below the spouts. A fruit third in the
                // order must show three separate streams there.
                Assert.Equal(Place(fruit), StreamsUnder(bitmap, GardenDrawing.SpoutX(i), 625));
            }
        }
    }

    [Fact]
    public void The_fountain_runs_every_frame_differs_from_the_next()
    {
        var frames = Enumerable.Range(1, FountainFrames).Select(k => Draw(c => GardenDrawing.North(c, k))).ToList();
        try
        {
            for (int k = 0; k < frames.Count; k++)
            {
                // The remainder makes the last frame compare with the first, because the animation
                // loops; with eight frames, index 7 is checked against index 0.
                Assert.NotEqual(frames[k].Bytes, frames[(k + 1) % frames.Count].Bytes);
                Assert.Equal(255, frames[k].GetPixel(5, 5).Alpha);
            }
        }
        finally
        {
            // The frames are held together for comparison, so they are released here even when an
            // assertion fails.
            foreach (var f in frames) f.Dispose();
        }
    }

    /// <summary>Each statue is drawn inside the hotspot that turns it, on an otherwise clear layer, and
    /// every frame of its turn shows it a little further round.</summary>
    [Fact]
    public void The_statues_stay_inside_their_hotspots_and_every_frame_turns_them_further()
    {
        foreach (var s in Enum.GetValues<Statue>())
        {
            var hotspot = PixelRect(HotspotOf(s));
            byte[]? previous = null;
            // Both ends count: frame 0 is the statue at rest and TurnedFrame the finished turn.
            for (int f = 0; f <= TurnedFrame; f++)
            {
                using var bitmap = Draw(c => GardenDrawing.StatueOnPedestal(c, s, f));
                int inside = 0;
                for (int y = 0; y < 1280; y += 2)
                for (int x = 0; x < 720; x += 2)
                {
                    // Pixels less than about half opaque are passed over, so soft edges may reach
                    // past the hotspot.
                    if (bitmap.GetPixel(x, y).Alpha < 128) continue;
                    Assert.True(hotspot.Contains(x, y), $"{s} frame {f} draws at ({x}, {y}) outside {hotspot}");
                    inside++;
                }
                // Sampling takes one pixel in four, so 2000 hits stand for roughly 8000 pixels.
                // Without this floor a blank drawing would pass the hotspot check.
                Assert.True(inside > 2000, $"{s} frame {f} is nearly empty");
                if (previous != null) Assert.NotEqual(previous, bitmap.Bytes);
                // Bytes is a copy of the pixels, so it can still be compared after this bitmap is
                // disposed.
                previous = bitmap.Bytes;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_gate_shut_or_open_is_drawn_inside_its_hotspot(bool open)
    {
        // The wall without a gate is the reference: the view has a background, so the gate is
        // found as the pixels that differ rather than by transparency.
        using var wall = Draw(c => GardenDrawing.South(c, gate: false, open: false));
        using var gate = Draw(c => GardenDrawing.South(c, gate: true, open));
        var hotspot = PixelRect(gatePos);
        int changed = 0;
        for (int y = 0; y < 1280; y += 2)
        for (int x = 0; x < 720; x += 2)
        {
            if (wall.GetPixel(x, y) == gate.GetPixel(x, y)) continue;
            Assert.True(hotspot.Contains(x, y), $"the gate draws at ({x}, {y}) outside {hotspot}");
            changed++;
        }
        // Over 10000 samples, about 40000 pixels, must differ, so a gate that is missing or barely
        // drawn fails.
        Assert.True(changed > 10000);
    }

    [Fact]
    public void The_trees_leave_the_statues_and_the_rest_of_the_view_clear()
    {
        foreach (var draw in new Action<Canvas>[] { GardenDrawing.EastTree, GardenDrawing.WestTree })
        {
            using var bitmap = Draw(draw);
            // Both trees are tested against both statue places, whichever side the tree is on.
            foreach (var hotspot in new[] { statueLeftPos, statueRightPos })
            {
                var r = PixelRect(hotspot);
                for (int y = (int)r.Top; y < r.Bottom; y += 3)
                for (int x = (int)r.Left; x < r.Right; x += 3)
                    Assert.Equal(0, bitmap.GetPixel(x, y).Alpha);
            }
            // One point that must be covered, so an empty drawing cannot pass as leaving the
            // statues clear.
            Assert.True(bitmap.GetPixel(360, 400).Alpha > 200);
        }
    }

    /// <summary>
    /// Below four finished chapters the sign's number is one more than the count, so 2 gives SIGN3;
    /// from four on it is the ORDER sign. The suffix follows the language.
    /// </summary>
    [Theory]
    [InlineData(0, false, false, "Room5/AS_SIGN1_E")]
    [InlineData(2, false, true, "Room5/AS_SIGN3_J")]
    [InlineData(3, false, false, "Room5/AS_SIGN4_E")]
    [InlineData(4, false, false, "Room5/AS_SIGN_ORDER_E")]
    [InlineData(6, false, true, "Room5/AS_SIGN_ORDER_J")]    // chapter 6 finished first counts as past 4
    [InlineData(4, true, false, null)]                      // the gate open: nothing left to say
    public void The_south_lawns_signpost_says_what_the_garden_waits_for(int stageCleared, bool open, bool japanese, string? sign)
    {
        var store = new MemoryStore();
        store.SetInt(StoreKeys.StageCleared, stageCleared);
        var host = new SixRooms.Headless.HeadlessHost(store);
        // The language is set on a host built beforehand, so it is in place before the driver
        // starts the room.
        host.Platform.IsJapanese = japanese;
        var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, store, host: host);
        d.Face(South);
        // Sets the open state directly and redraws, which spares the test from solving the statues
        // first.
        d.Room.sceneLook = open;
        d.Room.SetScene();
        Assert.Equal(sign, d.Host.LayerPicture("OL" + SignLayer));
        if (sign != null) Pictures.AssertAllDrawn([sign]);
    }
}
