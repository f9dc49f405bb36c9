using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SkiaSharp;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

/// <summary>The chapter's pictures: every path its rules, sequences and bar can name is drawn, bases are
/// opaque and overlays add only a part, and the pieces of the puzzles lie inside their hotspots.</summary>
public class Chapter1PictureBookTests
{
    private static readonly SixRooms.Art.PictureBook Book = Chapter1Pictures.Book;

    private static IEnumerable<string> Range(string prefix, int first, int last) =>
        Enumerable.Range(first, last - first + 1).Select(n => prefix + n);

    /// <summary>The standing views with their variants and overlays, by the composition rules.</summary>
    private static readonly string[] StandingViews =
    {
        "8N", "8N_OPEN", "8N_PEAR", "8N_KEY", "8N_BEAR", "8E", "8E_HB", "8E_COLOR", "8W", "8W_CORRECT", "8W_RULER",
        "8W_TAPE", "8S", "8S_OPEN", "8S_SENSORON", "8S_STICKEY", "9N", "9N_MAG", "9E", "9E_HANDLE", "9W", "9W_OPEN", "9S",
    };

    /// <summary>Close-up bases (opaque) by the composition rules, and the pictures the sequences show full screen.</summary>
    private static readonly string[] CloseUpBases = new[]
    {
        "BIRD_STA", "COUNTER_STA_KEY", "BEAR_STA", "BEAR_STA_PEAR", "COOLER", "TABLE_STA", "TABLE_STA_HANDLE", "TABLE_STA_BLUR",
        "DISPLAY_NOTE", "DISPLAY_NOTE_BLUR", "DISPLAY_PENCIL", "DISPLAY_PENCIL_HB", "CASHIER_STA", "CASHIER_STA_OPEN",
        "CASHIER_STA_OPEN_BLUR", "CASHIER_STA_OPEN_STICKEY", "CASHIER_STA_OPEN_METER", "DOORMAT_STA", "DOORMAT_STA_UP",
        "CALENDAR", "CALENDAR_OPEN", "CALENDAR_OPEN_BLUR", "CALENDAR_BLUR", "PENCILPUZZLE", "PENCILPUZZLE_OPEN",
        "SCISSORPUZZLE", "SCISSORPUZZLE_OPEN", "SCISSORPUZZLE_CORRECT", "DOORPUZZLE", "LOCKER_STA", "LOCKER_STA_OPEN_L",
        "LOCKER_STA_OPEN_R", "LOCKER_STICKEY", "LOCKER_STICKEY2", "LOCKER_STICKEY3", "INSTRUCTION", "INSTRUCTION_JP",
        "COOLERLEVER", "COOLERLEVER_FULL", "COOLERLEVER_MAG", "SHARPENER", "SHARPENER_HANDLE", "SHARPENER_OPEN",
        "SHARPENER_BACK_HANDLE", "SHARPENER_BACK", "DISPLAY_COLOR", "DISPLAY_STICKEY", "DISPLAY_TAPE", "DISPLAY_RULER",
        "DISPLAY_SCISSOR", "TENKEY_STA", "CORK", "DUSTBOX", "CINEMA_POSTER", "PLATE_TEDDY", "PLATE_YOGI",
        "LOCKER_TEDDY_LOCK", "DOOR_STA", "DOOR_STA_SENSOR",
    }.Concat(Chapter1Definition.CloseUps.Where(n => n != "COUNTER_STA")).Distinct().ToArray();

    /// <summary>Close-up overlays: the rules' overlays, the moment pictures and the sequences' layers.</summary>
    private static readonly string[] CloseUpOverlays = new[]
        {
            "BIRD_STA_E", "BEAR_BUBBLE_R", "BEAR_BUBBLE_PEAR", "COOLER_MAG", "NOTEBOOK_YOGI", "NOTEBOOK_TEDDY_JP",
            "NOTEBOOK_TEDDY", "NOTEBOOK_LINE", "PHOTO_S", "PHOTO_C", "CALENDARPUZZLE", "CALENDAR_CORRECT",
            "LOCKER_STA_OPEN_L_MAG", "COLOR_SELECT", "CASHIER_STA_LEVER_ON", "TENKEY_G_ON", "DOORPUZZLE_ON",
            "COOLERLEVER_COLD", "COOLERLEVER_HOT", "COOLERLEVER_COLD_MAG", "COOLERLEVER_HOT_MAG", "COOLERLEVER_COLD_FULL",
            "COOLERLEVER_HOT_FULL", "COOLERLEVER_COLDWATER", "COOLERLEVER_HOTWATER", "COOLERLEVER_DROP",
            "WATERBOTTLE", "WATERBOTTLE_SMALL", "WATERBOTTLE_MEDIUM", "WATERBOTTLE_BIG",
        }
        .Concat(new[] { "M", "G", "Y" }.SelectMany(n => Range("CALENDAR_" + n, 1, 19)))
        .Concat(Range("PENCILPUZZLE_L", 1, 5)).Concat(Range("PENCILPUZZLE_R", 1, 5))
        .Concat(Enumerable.Range(1, 5).SelectMany(k => Range("SCISSORPUZZLE" + k + "_", 0, 7)))
        .Concat(Enumerable.Range(1, 4).SelectMany(k => Range("DOORPUZZLE" + k + "_", 0, 3)))
        .Concat(Range("COLOR_SELECT", 1, 5)).Concat(Range("CASHIER_STA_ON_", 1, 3)).Concat(Range("TENKEY_G_", 0, 9))
        .ToArray();

    private static readonly string[] ItemCloseUps = Chapter1Items.PersistedNames
        .Concat(new[] { "METER_ON", "METER_BACK", "METER_BACK_OPEN", "STICKEY_GY", "RESET_BUTTON" })
        .Concat(Range("MAG_W", 1, 6)).ToArray();

    private static readonly string[] ItemOverlays = new[] { "THERMO_C" }
        .Concat(Range("THERMO1_", 0, 9)).Concat(Range("THERMO2_", 0, 9)).Concat(Range("PENCIL_HB_", 0, 5))
        .Concat(A.PencilLengthMm.Select(mm => "PENCIL" + mm))
        .Concat(Enumerable.Range(1, 5).SelectMany(k => Range("COLORPENCIL_" + k + "_", 0, 5)))
        .ToArray();

    private static IEnumerable<string> Opaque() =>
        StandingViews.Where(v => v.Length == 2 || v.EndsWith("_OPEN") || v.EndsWith("_CORRECT") || v.EndsWith("_SENSORON")).Select(v => "Room/" + v)
            .Concat(CloseUpBases.Select(n => "CloseUp/" + n))
            .Concat(ItemCloseUps.Select(n => "Item/" + n))
            .Concat(Enumerable.Range(1, 8).SelectMany(n => new[] { "Tips/TIPS1_" + n, "Tips/TIPS1_" + n + "J" }));

    private static IEnumerable<string> Overlays() =>
        new[] { "8N_PEAR", "8N_KEY", "8N_BEAR", "8E_HB", "8E_COLOR", "8W_RULER", "8W_TAPE", "8S_STICKEY", "9N_MAG", "9E_HANDLE" }.Select(v => "Room/" + v)
            .Concat(CloseUpOverlays.Select(n => "CloseUp/" + n))
            .Concat(ItemOverlays.Select(n => "Item/" + n))
            .Concat(Range("Anime/SHARPNER_ANIME", 0, 7));

    public static IEnumerable<string> AllPaths() =>
        Opaque().Concat(Overlays()).Concat(Chapter1Items.AllSmallPictures());

    [Fact]
    public void Every_picture_the_chapter_can_ask_for_is_drawn_at_any_size()
    {
        var missing = AllPaths().Where(p => !Book.Has(p)).ToList();
        Assert.True(missing.Count == 0, "missing: " + string.Join(", ", missing));
        foreach (var path in AllPaths())
        {
            var (w, h) = SceneLayouts.PictureSize(path);
            foreach (var scale in new[] { 0.1f, 0.5f })
            {
                using var bmp = Book.Render(path, Math.Max(8, (int)(w * scale)), Math.Max(8, (int)(h * scale)));
                Assert.NotNull(bmp);
                Assert.True(Covered(bmp!) > 0, path + " draws nothing");
            }
        }
    }

    [Fact]
    public void Bases_are_opaque_and_overlays_leave_the_picture_below_visible()
    {
        foreach (var path in Opaque())
        {
            using var bmp = Book.Render(path, 72, 128)!;
            Assert.True(Covered(bmp) == 1.0, $"{path} is not opaque ({Covered(bmp):P1})");
        }
        foreach (var path in Overlays())
        {
            using var bmp = Book.Render(path, 72, 128)!;
            Assert.True(Covered(bmp) < 0.75, $"{path} covers {Covered(bmp):P0} of the picture");
        }
    }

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

    /// <summary>The share of pixels that are not fully transparent (1.0 when every pixel is opaque).</summary>
    private static double Covered(SKBitmap bmp)
    {
        int covered = 0, opaque = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
            {
                byte a = bmp.GetPixel(x, y).Alpha;
                if (a > 0) covered++;
                if (a == 255) opaque++;
            }
        int all = bmp.Width * bmp.Height;
        return opaque == all ? 1.0 : Math.Min(covered, all - 1) / (double)all;
    }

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
