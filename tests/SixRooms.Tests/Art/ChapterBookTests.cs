/*
 * Checks drawing code by rendering pictures into bitmaps and reading single pixels. Render and
 * Draw make one pixel of each reference unit, and At turns a point with y counted upwards into a
 * bitmap row, so a test can name places in the units the drawing used. A flat marker colour tells
 * where a shape landed, and an alpha of 0 where nothing was drawn. The second class instead writes
 * two folders of small PNG files and checks the counts and lists that PictureComparison gives for
 * them.
 */
using SixRooms.Art;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Tests.Art;

/// <summary>The chapter kit: a chapter's book, its items and hints, drawings placed into hotspots, and the puzzle
/// pieces that must show every press.</summary>
public class ChapterBookTests
{
    /// <summary>
    /// Compared for exact equality, so a probe must lie fully inside a shape: pixels on a smoothed
    /// edge hold a mixed colour. That is why the tests look a few units to either side of an edge.
    /// </summary>
    private static readonly SKColor Marker = new(0x12, 0xa0, 0x34);

    private static SKBitmap Render(PictureBook book, string path)
    {
        var size = book.SizeOf(path)!.Value;
        return book.Render(path, (int)size.Width, (int)size.Height)!;
    }

    /// <summary>A picture drawn once on an empty full-screen canvas.</summary>
    private static SKBitmap Draw(Action<Canvas> draw, float w = 720, float h = 1280)
    {
        var book = PictureBook.Empty();
        book.Add("Test/X", draw, w, h);
        return book.Render("Test/X", (int)w, (int)h)!;
    }

    /// <summary>The pixel at a reference point (y up).</summary>
    private static SKColor At(SKBitmap b, float x, float y) => b.GetPixel((int)x, b.Height - 1 - (int)y);

    [Fact]
    public void One_item_drawing_gives_the_close_up_and_the_bar_picture_centred()
    {
        var book = PictureBook.Empty();
        var chapter = new ChapterBook(book, 7, Palette.Shop, roomFolder: "Room7");
        chapter.Item("BALL", c => c.Circle(0, 0, 100, Marker), reach: 100);
        chapter.Room("A", c => c.Fill(c.Ink));

        Assert.True(book.Has("Item/BALL") && book.Has("ItemSmall/BALL") && book.Has("Room7/A"));
        Assert.Equal((80f, 80f), book.SizeOf("ItemSmall/BALL"));
        using var big = Render(book, "Item/BALL");
        Assert.Equal(Marker, At(big, ItemDrawings.CenterX, ItemDrawings.CenterY));
        Assert.Equal(Marker, At(big, ItemDrawings.CenterX, ItemDrawings.CenterY + 95));
        Assert.NotEqual(Marker, At(big, ItemDrawings.CenterX, ItemDrawings.CenterY + 105));
        Assert.Equal(255, At(big, 5, 5).Alpha);   // the close-up is opaque
        using var small = Render(book, "ItemSmall/BALL");
        // The bar picture's centre is 40, 40 and its circle ends 36 away, at y 76: 74 is still
        // inside and 78 is already empty.
        Assert.Equal(Marker, At(small, 40, 40));
        Assert.Equal(Marker, At(small, 40, 74));  // reach 100 is drawn 36 units from the centre
        Assert.Equal(0, At(small, 40, 78).Alpha);
        // the chapter's palette is the outline of its drawings
        using var room = Render(book, "Room7/A");
        Assert.Equal(Palette.Shop.Outline, At(room, 300, 300));
    }

    [Fact]
    public void A_tilted_bar_picture_turns_counter_clockwise()
    {
        var book = PictureBook.Empty();
        // The stick runs 100 units right from the origin. Turned by 90 degrees and made small it
        // reaches from 40, 40 up to about y 76, so 40, 70 lies on it; a clockwise turn would send
        // it down and leave that point without the marker.
        new ChapterBook(book, 7, Palette.Shop).SmallItem("STICK", c => c.Rect(new RefRect(0, -5, 100, 10), Marker), 100, smallTilt: 90);
        using var small = Render(book, "ItemSmall/STICK");
        Assert.Equal(Marker, At(small, 40, 70));   // pointed up
        Assert.NotEqual(Marker, At(small, 70, 40));
    }

    [Fact]
    public void A_hint_gives_an_english_and_a_japanese_sheet_with_the_drawing_inside_the_card()
    {
        var book = PictureBook.Empty();
        // Takes the rectangle the kit hands to the drawing; it is read only after both sheets are
        // rendered, when the drawing has surely run.
        RefRect seen = default;
        new ChapterBook(book, 3, Palette.Shop).Hint(2, new[] { "Look under the mat." }, new[] { "マットの したを みよう。" },
            (c, r) => { seen = r; c.Rect(r, Marker); });
        using var en = Render(book, "Tips/TIPS3_2");
        using var ja = Render(book, "Tips/TIPS3_2J");
        Assert.False(book.Has("Tips/TIPS3_3"));
        Assert.True(HintSheet.Card.Contains(seen.X, seen.Y) && HintSheet.Card.Contains(seen.Right, seen.Top));
        Assert.Equal(Marker, At(en, seen.CenterX, seen.CenterY));
        Assert.Equal(Marker, At(ja, seen.CenterX, seen.CenterY));
        int differing = 0;
        // Looks at every second pixel both ways, a quarter of the sheet. The drawing is the same
        // on both, so the differences come from the text.
        for (int y = 0; y < en.Height; y += 2)
        for (int x = 0; x < en.Width; x += 2)
            if (en.GetPixel(x, y) != ja.GetPixel(x, y)) differing++;
        Assert.True(differing > 500, "the two sheets carry different text");
    }

    [Theory]
    [InlineData(100, 100, 300, 200)]   // wider target: fitted to its height, centred across
    [InlineData(100, 100, 100, 300)]   // taller target: fitted to its width, centred up and down
    public void A_drawing_put_into_a_hotspot_fills_the_fit_and_stays_inside(float boxW, float boxH, float targetW, float targetH)
    {
        var target = new RefRect(200, 400, targetW, targetH);
        using var b = Draw(c => c.Into(target, boxW, boxH, () => c.Rect(new RefRect(0, 0, boxW, boxH), Marker)));
        // The smaller ratio wins. For 300 x 200 it is min(3, 2) = 2, a 200 x 200 drawing over x
        // 250 to 450; for 100 x 300 it is min(1, 3) = 1, a 100 x 100 drawing over y 500 to 600.
        float k = Math.Min(targetW / boxW, targetH / boxH);
        Assert.Equal(Marker, At(b, target.CenterX, target.CenterY));
        Assert.Equal(Marker, At(b, target.CenterX - boxW * k / 2 + 2, target.CenterY - boxH * k / 2 + 2));
        Assert.Equal(0, At(b, target.CenterX - boxW * k / 2 - 3, target.CenterY).Alpha);
        Assert.Equal(0, At(b, target.CenterX, target.CenterY + boxH * k / 2 + 3).Alpha);
    }

    [Fact]
    public void Every_press_shows_on_the_pieces_and_they_stay_in_their_hotspots()
    {
        var key = new TouchPoint(100, 100, 260, 240);
        using var raised = Draw(c => c.Keypad(new[] { key }, new[] { "5" }));
        using var lit = Draw(c => c.Keypad(new[] { key }, new[] { "5" }, lit: 0));
        Assert.NotEqual(raised.GetPixel(120, 1280 - 200), lit.GetPixel(120, 1280 - 200));
        foreach (var b in new[] { raised, lit })
        {
            Assert.NotEqual(0, At(b, key.CenterX, key.CenterY).Alpha);
            Assert.Equal(0, At(b, key.X1 - 2, key.CenterY).Alpha);
            Assert.Equal(0, At(b, key.CenterX, key.Y1 - 2).Alpha);
            Assert.Equal(0, At(b, key.CenterX, key.Y2 + 2).Alpha);
        }

        var slot = new RefRect(300, 300, 80, 400);
        using var up = Draw(c => c.Lever(slot, 0, Marker));
        using var down = Draw(c => c.Lever(slot, 1, Marker));
        // The slot spans y 300 to 700. At 0 the marker covers y 660 near the top, at 1 it covers y
        // 340 near the bottom.
        Assert.Equal(Marker, At(up, slot.CenterX, slot.Top - 40));
        Assert.NotEqual(Marker, At(up, slot.CenterX, slot.Y + 40));
        Assert.Equal(Marker, At(down, slot.CenterX, slot.Y + 40));

        var dial = new RefRect(300, 300, 200, 200);
        using var north = Draw(c => c.Dial(dial, 0, SKColors.White));
        using var east = Draw(c => c.Dial(dial, 90, SKColors.White));
        var pointer = Palette.Screens.Red;
        // The angle runs clockwise from the top: 0 puts the pointer above the centre and 90 to its
        // right, the opposite sense to the tilt of a bar picture.
        Assert.Equal(pointer, At(north, dial.CenterX, dial.CenterY + 50));
        Assert.Equal(pointer, At(east, dial.CenterX + 50, dial.CenterY));
        Assert.NotEqual(pointer, At(east, dial.CenterX, dial.CenterY + 50));

        var strip = new RefRect(100, 100, 400, 100);
        using var two = Draw(c => c.EntryMarks(strip, 2, 4, Marker));
        // Four marks share 400 units, so their centres lie at x 150, 250, 350 and 450; only the
        // first two may carry the marker.
        for (int i = 0; i < 4; i++)
            Assert.Equal(i < 2, At(two, strip.X + 50 + i * 100, strip.CenterY) == Marker);
    }

    [Fact]
    public void The_blurred_view_softens_edges_and_darkens()
    {
        using var sharp = Draw(c => { c.Fill(SKColors.White); c.Rect(new RefRect(0, 0, 360, 1280), SKColors.Black); });
        using var soft = Draw(c => c.Blurred(() => { c.Fill(SKColors.White); c.Rect(new RefRect(0, 0, 360, 1280), SKColors.Black); }));
        // A point 4 units on the white side of the edge at x 360: sharp it is pure white, blurred
        // it takes in some of the black.
        var nearEdge = At(soft, 364, 640);
        Assert.Equal(SKColors.White, At(sharp, 364, 640));
        Assert.InRange(nearEdge.Red, 40, 200);
        // At 340 units from the edge the blur alone would leave white at 255, so a lower value
        // must come from the veil.
        Assert.True(At(soft, 700, 640).Red < 250, "the veil darkens what lies behind");
    }
}

/// <summary>The comparison that shows a change to the drawing code keeps the pictures' look.</summary>
public class PictureComparisonTests
{
    private static void Png(string file, Action<SKCanvas> draw)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var bitmap = new SKBitmap(10, 10);
        // The canvas is disposed before the bitmap is encoded, so everything drawn has reached the
        // pixels; PNG is lossless, so small colour steps survive.
        using (var c = new SKCanvas(bitmap)) { c.Clear(SKColors.White); draw(c); }
        using var data = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    [Fact]
    public void Counts_pixels_that_differ_at_all_and_visibly_and_lists_pictures_that_came_or_went()
    {
        using var temp = new TempFolder();
        string a = Path.Combine(temp.Path, "before"), b = Path.Combine(temp.Path, "after");
        Png(Path.Combine(a, "Room", "SAME.png"), _ => { });
        Png(Path.Combine(b, "Room", "SAME.png"), _ => { });
        Png(Path.Combine(a, "Room", "X.png"), _ => { });
        Png(Path.Combine(b, "Room", "X.png"), c =>
        {
            using var faint = new SKPaint { Color = new SKColor(250, 250, 250) };
            using var strong = new SKPaint { Color = new SKColor(200, 255, 255) };
            c.DrawRect(0, 0, 10, 1, faint);    // 10 pixels 5 levels off: not visible
            c.DrawRect(0, 5, 2, 1, strong);    // 2 pixels 55 levels off
        });
        Png(Path.Combine(a, "Room", "GONE.png"), _ => { });
        Png(Path.Combine(b, "Item", "NEW.png"), _ => { });
        Png(Path.Combine(b, "sheet-ROOM.png"), _ => { });

        var r = PictureComparison.Compare(a, b, threshold: 8);

        Assert.Equal(2, r.Pictures.Count);
        var x = r.Pictures.Single(p => p.Path == "Room/X.png");
        // Of 100 pixels 10 faint and 2 strong ones differ, 12 in all; the worst step is in red,
        // 255 against 200.
        Assert.Equal((100L, 12L, 2L, 55), (x.Pixels, x.Differing, x.Visible, x.Worst));
        Assert.Equal(0, r.Pictures.Single(p => p.Path == "Room/SAME.png").Differing);
        Assert.Equal(new[] { "Room/GONE.png" }, r.OnlyBefore);
        // The other new picture, sheet-ROOM.png, is left out of the list.
        Assert.Equal(new[] { "Item/NEW.png" }, r.OnlyAfter);
        var text = new StringWriter();
        r.Write(text);
        Assert.Contains("Room/X.png", text.ToString());
        Assert.DoesNotContain("SAME", text.ToString());
    }
}
