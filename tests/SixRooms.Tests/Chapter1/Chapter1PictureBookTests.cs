using SixRooms.Tests.Kit;
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SkiaSharp;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

/// <summary>Chapter 1's pictures agree with its table: the pieces of the puzzles lie inside their hotspots, the
/// key where it is picked up, the solved box shows the answer. (That every picture the chapter asks for is drawn,
/// bases opaque and overlays clear, the chapter kit checks for every chapter.)</summary>
public class Chapter1PictureBookTests
{
    private static readonly SixRooms.Art.PictureBook Book = Pictures.Book;

    /// <summary>Each overlay that shows one piece of a puzzle, and the flash of a pressed key, stays inside the
    /// hotspot that moves that piece, so what the player sees is what the tap hits.</summary>
    public static IEnumerable<object[]> PiecesAndHotspots()
    {
        for (int k = 0; k <= 9; k++) yield return new object[] { "CloseUp/TENKEY_G_" + k, T.TenkeyPos[k] };
        yield return new object[] { "CloseUp/TENKEY_G_ON", T.tenkeyOnPos };
        for (int b = 1; b <= 3; b++) yield return new object[] { "CloseUp/CASHIER_STA_ON_" + b, T.CashierButtonPos[b - 1] };
        for (int k = 1; k <= 5; k++)
        {
            var row = new TouchPoint(0, T.PencilLPos[k - 1].Y1, 720, T.PencilLPos[k - 1].Y2);
            yield return new object[] { "CloseUp/PENCILPUZZLE_L" + k, row };
            yield return new object[] { "CloseUp/PENCILPUZZLE_R" + k, row };
            for (int p = 0; p <= 7; p += 3) yield return new object[] { "CloseUp/SCISSORPUZZLE" + k + "_" + p, T.ScissorPos[k - 1] };
            yield return new object[] { "CloseUp/COLOR_SELECT" + k, T.ColorPos[k - 1] };
        }
        for (int k = 1; k <= 4; k++)
        {
            var both = T.DoorDialPos[k - 1];
            var union = new TouchPoint(Math.Min(both[0].X1, both[1].X1), Math.Min(both[0].Y1, both[1].Y1), Math.Max(both[0].X2, both[1].X2), Math.Max(both[0].Y2, both[1].Y2));
            for (int p = 0; p <= 3; p++) yield return new object[] { "CloseUp/DOORPUZZLE" + k + "_" + p, union };
        }
        yield return new object[] { "CloseUp/DOORPUZZLE_ON", T.doorPuzzleOnPos };
        // the things lying in the views until they are taken
        yield return new object[] { "Room/8E_HB", T.centerPos };
        yield return new object[] { "Room/8E_COLOR", T.leftPos };
        yield return new object[] { "Room/8W_RULER", T.leftPos };
        yield return new object[] { "Room/8W_TAPE", T.rightPos };
        yield return new object[] { "Room/8S_STICKEY", T.rightPos };
        yield return new object[] { "Room/9N_MAG", T.coolerPos };
        yield return new object[] { "CloseUp/LOCKER_STA_OPEN_L_MAG", T.magPos };
        foreach (var (note, day) in new[] { ("M", 1), ("G", 8), ("Y", 19) })
        {
            var (row, column) = T.CalendarCellPlace(A.CalendarCellOfDay(day));
            var cell = new TouchPoint(T.TatePos[column - 1].X1, T.YokoPos[row - 1].Y1, T.TatePos[column - 1].X2, T.YokoPos[row - 1].Y2);
            yield return new object[] { "CloseUp/CALENDAR_" + note + day, cell };
        }
    }

    [Theory]
    [MemberData(nameof(PiecesAndHotspots))]
    public void A_piece_is_drawn_inside_its_hotspot(string path, TouchPoint hotspot)
    {
        using var bmp = Book.Render(path, 360, 640)!;
        var drawn = DrawnBounds(bmp);
        // the bitmap is half the reference size, y down; allow a few units of outline and shadow
        var allowed = new SKRect(hotspot.X1 / 2 - 6, (1280 - hotspot.Y2) / 2 - 6, hotspot.X2 / 2 + 6, (1280 - hotspot.Y1) / 2 + 6);
        Assert.True(allowed.Contains(drawn), $"{path} draws at {drawn}, its hotspot is {allowed}");
    }

    [Fact]
    public void The_key_on_the_counter_lies_where_it_is_picked_up()
    {
        using var with = Book.Render("CloseUp/COUNTER_STA_KEY", 180, 320)!;
        using var without = Book.Render("CloseUp/COUNTER_STA", 180, 320)!;
        int inside = 0, outside = 0;
        for (int y = 0; y < 320; y++)
            for (int x = 0; x < 180; x++)
            {
                if (Distance(with.GetPixel(x, y), without.GetPixel(x, y)) < 40) continue;
                if (T.keyGetPos.Holds(x * 4 + 2, 1280 - y * 4 - 2)) inside++; else outside++;
            }
        Assert.True(inside > 100 && outside == 0, $"the key differs in {inside} pixels inside its hotspot and {outside} outside");
    }

    [Fact]
    public void The_solved_scissor_box_shows_the_answer()
    {
        // the solved picture must look like the box with every piece turned to the answer
        using var solved = Book.Render("CloseUp/SCISSORPUZZLE_CORRECT", 180, 320)!;
        using var composed = new SKBitmap(new SKImageInfo(180, 320, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(composed))
        {
            using var box = Book.Render("CloseUp/SCISSORPUZZLE", 180, 320)!;
            using (var image = SKImage.FromBitmap(box)) canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            for (int k = 1; k <= 5; k++)
            {
                using var piece = Book.Render("CloseUp/SCISSORPUZZLE" + k + "_" + A.ScissorSetting[k - 1], 180, 320)!;
                using var image = SKImage.FromBitmap(piece);
                canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            }
        }
        int differing = 0;
        for (int y = (int)((1280 - T.scissor1Pos.Y2) / 4); y < (1280 - T.scissor1Pos.Y1) / 4; y++)
            for (int x = 0; x < 180; x++)
                if (Distance(solved.GetPixel(x, y), composed.GetPixel(x, y)) > 40) differing++;
        Assert.True(differing < 20, $"{differing} pixels of the pieces differ");
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static SKRect DrawnBounds(SKBitmap bmp)
    {
        int minX = int.MaxValue, minY = int.MaxValue, maxX = -1, maxY = -1;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
            {
                if (bmp.GetPixel(x, y).Alpha < 40) continue;
                minX = Math.Min(minX, x); maxX = Math.Max(maxX, x);
                minY = Math.Min(minY, y); maxY = Math.Max(maxY, y);
            }
        Assert.True(maxX >= 0, "nothing drawn");
        return new SKRect(minX, minY, maxX + 1, maxY + 1);
    }
}
