/*
 * Exercises the drawn picture library: finding pictures by path, rendering them, replacing them
 * from a folder of PNGs, wrapping text, exporting sheets, and the rectangle arithmetic beneath the
 * drawings. Tests of the real drawings read one static PictureBook, while tests that register
 * pictures start from PictureBook.Empty(), so their additions stay local. Drawings use reference
 * units with y up, normally 720 by 1280, but bitmap rows count downwards, so pixel checks flip y.
 * Render returns a bitmap for the caller to dispose, or null for an unknown path.
 */
using SixRooms.Art;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Tests.Art;

public class PictureBookTests
{
    /// <summary>
    /// xUnit makes a new test object per case, so a static field lets them share one book. Don't
    /// Add to it here: the other tests would see the addition.
    /// </summary>
    private static readonly PictureBook Book = new();

    private static SKColor Pixel(SKBitmap b, int x, int y) => b.GetPixel(x, y);

    [Fact]
    public void Folders_match_without_case_but_names_exactly()
    {
        Assert.True(Book.Has("ETC/DARKBLUE"));
        Assert.True(Book.Has("etc/DARKBLUE"));
        Assert.True(Book.Has("Item/PHOTOBLACK"));
        Assert.True(Book.Has("ITEM/PHOTOBLACK"));
        Assert.True(Book.Has("ui/ITEMBOX"));
        Assert.False(Book.Has("ETC/darkblue"));
        // The folder is part of the key; a bare name is not searched for across folders.
        Assert.False(Book.Has("DARKBLUE"));
        Assert.False(Book.Has(""));
        Assert.Null(Book.Render("ETC/NOSUCHPICTURE", 10, 10));
    }

    [Theory]
    [InlineData("Anime/LOGOANIME", 1, 30)]
    [InlineData("ETC/EP", 1, 6)]
    [InlineData("Item/PHOTOFRAME", 1, 5)]
    public void Families_cover_exactly_their_range(string prefix, int first, int last)
    {
        for (int n = first; n <= last; n++) Assert.True(Book.Has(prefix + n), prefix + n);
        // In each row first is 1, so this asks for number 0, just below the range.
        Assert.False(Book.Has(prefix + (first - 1)));
        Assert.False(Book.Has(prefix + (last + 1)));
        // A number has one spelling: EP01 must not answer for EP1, or one picture would have two
        // paths.
        Assert.False(Book.Has(prefix + "0" + first), "leading zero");
        Assert.False(Book.Has(prefix));
        Assert.False(Book.Has(prefix + "-1"));
        // The number exceeds int.MaxValue (2147483647), so it must come back as a plain false and
        // not as an overflow exception.
        Assert.False(Book.Has(prefix + "99999999999"));
    }

    [Fact]
    public void Y_up_reference_units_land_at_the_bottom_of_the_bitmap()
    {
        var book = PictureBook.Empty();
        book.Add("Test/FULL", c => c.Rect(new RefRect(0, 0, 720, 128), SKColors.Red));
        // The last two arguments give this picture its own 100 by 100 frame; the one above,
        // without them, is drawn on the 720 by 1280 frame.
        book.Add("Test/UI", c => c.Rect(new RefRect(0, 0, 50, 50), SKColors.Blue), 100, 100);
        // One pixel is 10 units here, so the 128-unit strip covers 12.8 rows, from about row 115
        // to row 127.
        using var full = book.Render("Test/FULL", 72, 128)!;
        Assert.Equal(SKColors.Red, Pixel(full, 10, 125));   // bottom rows
        Assert.Equal(0, Pixel(full, 10, 2).Alpha);          // top rows stay transparent
        Assert.Equal(0, Pixel(full, 10, 110).Alpha);        // 128 units of 1280 is the bottom tenth
        // At 0.4 pixels per unit the 50-unit square covers columns 0 to 19 and rows 20 to 39. The
        // last check, at (5, 5), is in the right columns but the upper half, so it fails if y is
        // not flipped.
        using var ui = book.Render("Test/UI", 40, 40)!;
        Assert.Equal(SKColors.Blue, Pixel(ui, 5, 35));      // bottom-left quadrant
        Assert.Equal(0, Pixel(ui, 35, 5).Alpha);
        Assert.Equal(0, Pixel(ui, 5, 5).Alpha);
    }

    [Fact]
    public void A_key_drawn_into_a_hotspot_sits_under_it()
    {
        var hotspot = new TouchPoint(400, 900, 520, 1000);
        var book = PictureBook.Empty();
        book.Add("Test/KEYPAD", c => c.Key(hotspot.ToRect(), "7"));
        // One pixel per unit, so hotspot coordinates can be used directly once y is subtracted
        // from 1280.
        using var b = book.Render("Test/KEYPAD", 720, 1280)!;
        // The centre is (460, 950), so the row is 1280 - 950 - 20 = 310, which is y 970 and still
        // within 900 to 1000. The two checks after it look 10 units above the top edge and 10
        // units left of the left edge.
        Assert.NotEqual(0, Pixel(b, (int)hotspot.CenterX, 1280 - (int)hotspot.CenterY - 20).Alpha);
        Assert.Equal(0, Pixel(b, (int)hotspot.CenterX, 1280 - 1010).Alpha);
        Assert.Equal(0, Pixel(b, 390, 1280 - 950).Alpha);
    }

    [Fact]
    public void Registration_refuses_duplicates_and_overlapping_families()
    {
        var book = PictureBook.Empty();
        book.Add("Room/8N", _ => { });
        // Folders match without case, so this path would be the same key as the one just added.
        Assert.Throws<InvalidOperationException>(() => book.Add("ROOM/8N", _ => { }));
        book.AddFamily("Anime/DOOR", 1, 5, (_, _) => { });
        // The ranges 1 to 5 and 5 to 8 share number 5, and one shared number is enough to refuse
        // the whole family.
        Assert.Throws<InvalidOperationException>(() => book.AddFamily("anime/DOOR", 5, 8, (_, _) => { }));
        // This succeeds only if the refused call left none of 6 to 8 behind.
        book.AddFamily("Anime/DOOR", 6, 8, (_, _) => { });
        Assert.True(book.Has("Anime/DOOR8"));
        // Families are counted member by member: 1 single picture + 5 + 3 = 9.
        Assert.Equal(9, book.AllPaths().Count());
    }

    [Fact]
    public void An_override_png_wins_over_the_drawing_and_adds_missing_paths()
    {
        using var folder = new TempFolder();
        // The folder is lower case on disk but asked for as ETC below, so the match must not
        // depend on the file system ignoring case.
        Directory.CreateDirectory(Path.Combine(folder.Path, "etc"));
        using (var red = new SKBitmap(4, 4))
        {
            red.Erase(SKColors.Red);
            using var data = SKImage.FromBitmap(red).Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(Path.Combine(folder.Path, "etc", "DARKBLUE.png"), data.ToArray());
            File.WriteAllBytes(Path.Combine(folder.Path, "etc", "EXTRA.png"), data.ToArray());
        }
        var book = new PictureBook(folder.Path);
        using var drawn = Book.Render("ETC/DARKBLUE", 20, 20)!;
        using var overridden = book.Render("ETC/DARKBLUE", 20, 20)!;
        // Guards the next assertion: if the drawing were red itself, a red pixel would not prove
        // that the PNG was used.
        Assert.NotEqual(SKColors.Red, Pixel(drawn, 10, 10));
        Assert.Equal(SKColors.Red, Pixel(overridden, 10, 10));
        Assert.True(book.Has("ETC/EXTRA"));
        Assert.False(Book.Has("ETC/EXTRA"));
        // On disk such a path can lead to EXTRA.png, so the lookup must go by registered names and
        // not by resolving file paths.
        Assert.False(book.Has("ETC/../etc/EXTRA"));
        // A broken file falls back to the drawing.
        File.WriteAllText(Path.Combine(folder.Path, "etc", "WHITE.png"), "not a picture");
        using var white = new PictureBook(folder.Path).Render("ETC/WHITE", 8, 8)!;
        Assert.Equal(SKColors.White, Pixel(white, 4, 4));
    }

    [Fact]
    public void Rendering_from_several_threads_gives_the_same_pictures()
    {
        string[] paths = { "ETC/EP3", "ETC/RESET_J", "UI/ITEMBOX_SELECTED", "Anime/LOGOANIME22", "ETC/TIPSSELECT", "ADS/REWARDED" };
        // The reference pictures are rendered one after another on this thread, before any
        // parallel work starts.
        var expected = paths.Select(p => Book.Render(p, 90, 160)!.Bytes).ToArray();
        var results = new byte[paths.Length * 4][];
        // There are 24 renders, four of each path. Each iteration writes only its own slot of
        // results, so no lock is needed.
        Parallel.For(0, results.Length, new ParallelOptions { MaxDegreeOfParallelism = 8 }, i =>
        {
            using var b = Book.Render(paths[i % paths.Length], 90, 160)!;
            results[i] = b.Bytes;
        });
        for (int i = 0; i < results.Length; i++) Assert.Equal(expected[i % paths.Length], results[i]);
    }

    [Fact]
    public void The_shipped_font_is_found_and_has_japanese_glyphs()
    {
        Assert.True(Fonts.Shipped);
        Assert.Contains("M PLUS", Fonts.Regular.FamilyName, StringComparison.OrdinalIgnoreCase);
        using var regular = new SKFont(Fonts.Regular, 20);
        using var bold = new SKFont(Fonts.Bold, 20);
        // The string mixes hiragana, katakana, kanji and Latin letters, so a font covering only
        // some of these scripts fails, and the message shows the character.
        foreach (var ch in "はいチャプター脱出Six") Assert.True(regular.ContainsGlyph(ch), ch.ToString());
        Assert.True(bold.ContainsGlyph('部'));
    }

    [Fact]
    public void Text_wraps_english_at_spaces_and_japanese_anywhere()
    {
        var book = PictureBook.Empty();
        // Wrap needs a canvas, which exists only while a picture is drawn, so the drawing hands
        // its lines out through these captured variables.
        List<string>? en = null, ja = null;
        book.Add("Test/T", c =>
        {
            en = c.Wrap("Reset the chapter in progress?", 260, 30);
            ja = c.Wrap("プレイ中のチャプターをリセットしますか？", 200, 30);
        });
        // Rendering is what runs the drawing above; the bitmap itself is not looked at.
        book.Render("Test/T", 10, 10)!.Dispose();
        Assert.True(en!.Count > 1);
        Assert.All(en, line => Assert.DoesNotContain("  ", line));
        // Joining with single spaces restores the sentence: a break replaces exactly one space and
        // loses no word. Japanese has no spaces to drop, so its lines are joined with nothing
        // between them.
        Assert.Equal("Reset the chapter in progress?", string.Join(" ", en));
        Assert.True(ja!.Count > 1);
        Assert.Equal("プレイ中のチャプターをリセットしますか？", string.Concat(ja));
        // Breaking anywhere has one exception: a closing question mark may not be pushed to the
        // start of a line.
        Assert.DoesNotContain(ja, l => l.StartsWith('？'));
    }
}

public class PictureSheetsTests
{
    /// <summary>
    /// The filter must know which sibling paths exist: ETC/RESET is dropped for "ja" because
    /// ETC/RESET_J is here, while Room/8N has no sibling and stays. The set covers the suffix pairs
    /// none/_J, none/J and _E/_JP.
    /// </summary>
    private static readonly HashSet<string> All = new(StringComparer.Ordinal)
    {
        "ETC/RESET", "ETC/RESET_J", "Tips/TIPS0", "Tips/TIPS0J", "Tips/TIPS2_5", "Tips/TIPS2_5J", "Room2/SIGN_E", "Room2/SIGN_JP", "Room/8N", "ETC/EP1",
    };

    [Theory]
    [InlineData("ETC/RESET", null, true)]
    [InlineData("ETC/RESET_J", null, true)]
    [InlineData("ETC/RESET", "en", true)]
    [InlineData("ETC/RESET_J", "en", false)]
    [InlineData("Tips/TIPS2_5J", "en", false)]
    [InlineData("Room2/SIGN_JP", "en", false)]
    [InlineData("Room2/SIGN_E", "en", true)]
    [InlineData("ETC/RESET", "ja", false)]
    [InlineData("ETC/RESET_J", "ja", true)]
    [InlineData("Tips/TIPS0", "ja", false)]
    [InlineData("Tips/TIPS2_5J", "ja", true)]
    [InlineData("Room2/SIGN_E", "ja", false)]
    [InlineData("Room/8N", "ja", true)]
    [InlineData("ETC/EP1", "en", true)]
    public void A_language_keeps_its_own_variants_and_every_picture_without_variants(string path, string? lang, bool kept) =>
        Assert.Equal(kept, PictureSheets.KeepForLanguage(path, lang, All));

    [Fact]
    public void Sheets_write_each_picture_at_its_size_and_a_contact_sheet_per_folder()
    {
        using var folder = new TempFolder();
        // The filter ignores case and matches the start of the name. The count covers pictures
        // only, not the contact sheet checked at the end.
        int written = PictureSheets.Render(folder.Path, "etc/yes", "ja");
        Assert.Equal(1, written);   // ETC/YES_J only: the English one has a Japanese variant
        using var png = SkiaSharp.SKBitmap.Decode(Path.Combine(folder.Path, "ETC", "YES_J.png"));
        Assert.Equal((230, 120), (png.Width, png.Height));
        Assert.True(File.Exists(Path.Combine(folder.Path, "sheet-ETC.png")));
    }

    [Fact]
    public void Numbers_in_names_sort_by_their_value()
    {
        // B01 and B1 hold the same value, yet B01 comes after both B1_9 and B1_10, so the spelling
        // of the number decides before the rest of the name is compared.
        var names = new[] { "LOGOANIME10", "LOGOANIME2", "LOGOANIME1", "LOGOANIME", "B1_10", "B1_9", "B01", "A" };
        Assert.Equal(new[] { "A", "B1_9", "B1_10", "B01", "LOGOANIME", "LOGOANIME1", "LOGOANIME2", "LOGOANIME10" },
            names.Order(NaturalOrder.Instance));
    }

    /// <summary>
    /// The three rows are the three outcomes: the name fits on one line, is broken in two, or has
    /// no place to break and is shrunk on one line.
    /// </summary>
    [Theory]
    [InlineData("TENKEY_G_ON", 1)]
    [InlineData("PENCILPUZZLE_OPEN_BLUR_PENCIL_HB", 2)]
    [InlineData("AVERYLONGNAMEWITHOUTANYBREAKATALLINIT", 1)]
    public void A_long_name_under_its_thumbnail_is_broken_or_made_smaller_never_cut(string name, int lines)
    {
        using var font = new SkiaSharp.SKFont(Fonts.Regular, 14);
        var label = PictureSheets.LabelLines(name, 172, font);
        Assert.Equal(lines, label.Lines.Count);
        Assert.Equal(name, string.Concat(label.Lines));
        // Measured at the size LabelLines returned, which can be below the 14 passed in. The extra
        // 0.5 in the limit allows for rounding.
        using var sized = new SkiaSharp.SKFont(Fonts.Regular, label.Size);
        Assert.All(label.Lines, l => Assert.True(sized.MeasureText(l) <= 172.5f, l));
    }
}

public class RectsTests
{
    /// <summary>
    /// In the last row a gap of 10 leaves (300 - 2 * 10) / 3 = 93.33 for the width and (200 - 10) /
    /// 2 = 95 for the height. Column 1 then starts at 93.33 + 10 = 103.33, and the top row at 200 -
    /// 95 = 105.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 100, 100, 100)]     // row 0 is the top row (y up)
    [InlineData(2, 1, 0, 200, 0, 100, 100)]
    [InlineData(1, 0, 10, 103.33f, 105, 93.33f, 95)]
    public void Grid_cells_count_from_the_top_left(int col, int row, float gap, float x, float y, float w, float h)
    {
        var cell = new SixRooms.Game.Core.RefRect(0, 0, 300, 200).Cell(col, row, 3, 2, gap);
        Assert.Equal(x, cell.X, 1);
        Assert.Equal(y, cell.Y, 1);
        Assert.Equal(w, cell.Width, 1);
        Assert.Equal(h, cell.Height, 1);
    }

    [Fact]
    public void Hotspot_rectangles_and_corners_agree()
    {
        var tp = new SixRooms.Game.Core.TouchPoint(110, 815, 360, 1080);
        Assert.Equal(new SixRooms.Game.Core.RefRect(110, 815, 250, 265), tp.ToRect());
        // The corners are given in reverse, so FromCorners must sort them; otherwise the width and
        // height would be negative.
        Assert.Equal(tp.ToRect(), Rects.FromCorners(360, 1080, 110, 815));
        // Inset moves every edge in by 10, so the origin shifts by 10 and both sides shrink by 20:
        // 250 to 230 and 265 to 245.
        Assert.Equal(new SixRooms.Game.Core.RefRect(120, 825, 230, 245), tp.ToRect().Inset(10));
    }
}
