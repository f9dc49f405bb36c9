using SixRooms.Tests.Kit;
using SkiaSharp;

namespace SixRooms.Tests.Chapter1;

/// <summary>Faults seen when the chapter was played in the window: drawings that ran into each other or off
/// the thing they belong to.</summary>
public class Chapter1PictureLookTests
{
    private static readonly SixRooms.Art.PictureBook Book = Pictures.Book;

    [Theory]
    [InlineData("CloseUp/PLATE_TEDDY")]
    [InlineData("CloseUp/PLATE_YOGI")]
    public void A_name_plate_leaves_paper_between_the_name_and_the_bear(string path)
    {
        using var bmp = Book.Render(path, 720, 1280)!;
        // The rows of the name and the bear's head: between them some columns must be bare paper, like the
        // paper just right of the plate's coloured strip.
        bool Bare(int x) => Enumerable.Range(430, 90).All(y => Near(bmp.GetPixel(x, y), bmp.GetPixel(150, y)));
        int bareRun = 0, best = 0;
        for (int x = 400; x < 560; x++)
        {
            bareRun = Bare(x) ? bareRun + 1 : 0;
            best = Math.Max(best, bareRun);
        }
        Assert.True(best >= 12, $"the name touches the bear ({best} px of paper between them)");
    }

    [Fact]
    public void The_calendar_boards_rings_stay_on_the_board()
    {
        using var bmp = Book.Render("CloseUp/CALENDARPUZZLE", 720, 1280)!;
        var outside = bmp.GetPixel(710, 1000);
        for (int y = 0; y < 60; y++)
        {
            for (int x = 700; x < 720; x++) Assert.True(Near(bmp.GetPixel(x, y), outside), $"a ring hangs off the board at {x}, {y}");
        }
    }

    [Theory]
    [InlineData("CloseUp/NOTEBOOK_TEDDY")]
    [InlineData("CloseUp/NOTEBOOK_TEDDY_JP")]
    public void Teddys_notes_stop_short_of_the_notebooks_spine(string path)
    {
        using var bmp = Book.Render(path, 720, 1280)!;
        // Left of the spine (x 360) the text rows must be bare paper, like the page's margin in the same row.
        for (int y = 140; y < 680; y++)
        {
            for (int x = 344; x < 354; x++) Assert.True(Near(bmp.GetPixel(x, y), bmp.GetPixel(56, y)), $"the text runs into the spine at {x}, {y}");
        }
    }

    /// <summary>The yellow note of the film and the days after it, in Yogi's locker and in hint 7: the note's
    /// last columns, in the rows of the days, show only the note's yellow.</summary>
    [Theory]
    [InlineData("CloseUp/LOCKER_STICKEY2", 600, 380, 676, 694, 225, 335)]
    [InlineData("Tips/TIPS1_7", 560, 1040, 620, 626, 950, 1000)]
    public void The_days_on_the_yellow_note_stay_inside_the_note(string path, int noteX, int noteY, int x0, int x1, int y0, int y1)
    {
        using var bmp = Book.Render(path, 720, 1280)!;
        var note = bmp.GetPixel(noteX, noteY);
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++) Assert.True(Near(bmp.GetPixel(x, y), note), $"the days run off the note at {x}, {y}");
        }
    }

    /// <summary>A moment picture that covers a piece of its base (the lever standing up, the key not yet pressed) and
    /// draws it again changed: along the edge of what it covers, the picture laid over its base must match the base,
    /// or the patch shows as a seam. The rectangles (pixels, y down) lie just inside the covered area; their top edge and
    /// their sides are checked (what is drawn again, the lever pulled down or the key sunk in, reaches the bottom).</summary>
    [Theory]
    [InlineData("CloseUp/COOLERLEVER", "CloseUp/COOLERLEVER_COLD", 186, 64, 354, 340)]
    [InlineData("CloseUp/COOLERLEVER_MAG", "CloseUp/COOLERLEVER_HOT_MAG", 366, 64, 534, 340)]
    [InlineData("CloseUp/TENKEY_STA", "CloseUp/TENKEY_G_ON", -1, -1, -1, -1)]
    [InlineData("CloseUp/TENKEY_STA", "CloseUp/TENKEY_G_5", -1, -1, -1, -1)]
    public void A_patched_piece_leaves_no_seam_on_its_base(string basePath, string overlayPath, int x0, int y0, int x1, int y1)
    {
        if (x0 < 0)
        {
            // a key: a ring just inside its hotspot, between it and the key
            var spot = overlayPath.EndsWith("_ON") ? SixRooms.Game.Chapters.Chapter1.Chapter1Table.tenkeyOnPos : SixRooms.Game.Chapters.Chapter1.Chapter1Table.TenkeyPos[5];
            (x0, y0, x1, y1) = ((int)spot.X1 + 6, 1280 - (int)spot.Y2 + 6, (int)spot.X2 - 6, 1280 - (int)spot.Y1 - 6);
        }
        using var under = Book.Render(basePath, 720, 1280)!;
        using var over = Book.Render(overlayPath, 720, 1280)!;
        using var both = new SKBitmap(720, 1280);
        using (var c = new SKCanvas(both))
        using (var a = SKImage.FromBitmap(under))
        using (var b = SKImage.FromBitmap(over))
        {
            c.DrawImage(a, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            c.DrawImage(b, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
        }
        var border = Enumerable.Range(x0, x1 - x0 + 1).Select(x => (x, y0))
            .Concat(Enumerable.Range(y0, y1 - y0 - 14).SelectMany(y => new[] { (x0, y), (x1, y) }));
        foreach (var (x, y) in border)
        {
            var a = under.GetPixel(x, y);
            var b = both.GetPixel(x, y);
            int d = Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
            Assert.True(d <= 3, $"{overlayPath} leaves a seam at {x}, {y}: {a} under, {b} over");
        }
    }

    private static bool Near(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) < 24;
}
