using SkiaSharp;
using SixRooms.Game.Chapters.Chapter1;
using static SixRooms.Art.Chapters.Chapter1.K;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The back room's close-ups: the cooler and its levers, the instruction sheet, the dust box, the table
/// and its notebooks, the sharpener, the lockers and their plates and notes, the calendar, the poster.</summary>
internal static class BackRoomCloseUps
{
    public static void Register(Ch1Book b)
    {
        b.CloseUp("COOLER", Cooler);
        b.CloseUp("COOLER_MAG", c => T.Mug(c, CoolerMugRect, 0, null, 5));
        b.CloseUp("INSTRUCTION", c => Instruction(c, false));
        b.CloseUp("INSTRUCTION_JP", c => Instruction(c, true));

        b.CloseUp("COOLERLEVER", c => Levers(c, false, 0));
        b.CloseUp("COOLERLEVER_MAG", c => Levers(c, true, 0));
        b.CloseUp("COOLERLEVER_FULL", c => Levers(c, true, 6));
        foreach (var suffix in new[] { "", "_MAG", "_FULL" })
        {
            b.CloseUp("COOLERLEVER_COLD" + suffix, c => LeverPulled(c, A.COLD));
            b.CloseUp("COOLERLEVER_HOT" + suffix, c => LeverPulled(c, A.HOT));
        }
        b.CloseUp("COOLERLEVER_COLDWATER", c => Pouring(c, A.COLD));
        b.CloseUp("COOLERLEVER_HOTWATER", c => Pouring(c, A.HOT));
        b.CloseUp("COOLERLEVER_DROP", Drop);
        b.CloseUp("WATERBOTTLE", c => BottleInset(c, 0));
        b.CloseUp("WATERBOTTLE_SMALL", c => BottleInset(c, A.SMALL));
        b.CloseUp("WATERBOTTLE_MEDIUM", c => BottleInset(c, A.MEDIUM));
        b.CloseUp("WATERBOTTLE_BIG", c => BottleInset(c, A.BIG));

        b.CloseUp("DUSTBOX", DustBox);

        b.CloseUp("TABLE_STA", c => Table(c, false));
        b.CloseUp("TABLE_STA_HANDLE", c => Table(c, true));
        b.CloseUp("TABLE_STA_BLUR", c => Blurred(c, cv => Table(cv, false)));
        b.CloseUp("NOTEBOOK_YOGI", NotebookYogi);
        b.CloseUp("NOTEBOOK_TEDDY", c => NotebookTeddy(c, false));
        b.CloseUp("NOTEBOOK_TEDDY_JP", c => NotebookTeddy(c, true));

        b.CloseUp("SHARPENER", c => Sharpener(c, handle: false, back: false, drawer: false));
        b.CloseUp("SHARPENER_HANDLE", c => Sharpener(c, handle: true, back: false, drawer: false));
        b.CloseUp("SHARPENER_BACK", c => Sharpener(c, handle: false, back: true, drawer: false));
        b.CloseUp("SHARPENER_BACK_HANDLE", c => Sharpener(c, handle: true, back: true, drawer: false));
        b.CloseUp("SHARPENER_OPEN", c => Sharpener(c, handle: true, back: false, drawer: true));
        b.CloseUp("COLOR_SELECT", ColorSelect);
        for (int k = 1; k <= 5; k++)
        {
            int pencil = k;
            b.CloseUp("COLOR_SELECT" + k, c => ColorSelectPencil(c, pencil));
        }
        for (int f = 0; f <= 7; f++)
        {
            int frame = f;
            b.Add("Anime/SHARPNER_ANIME" + f, c => SharpenerFrame(c, frame));
        }

        b.CloseUp("LOCKER_STA", c => Lockers(c, 0));
        b.CloseUp("LOCKER_STA_OPEN_L", c => Lockers(c, 1));
        b.CloseUp("LOCKER_STA_OPEN_R", c => Lockers(c, 2));
        b.CloseUp("LOCKER_STA_OPEN_L_MAG", c => { var m = R(Tb.magPos); T.Mug(c, new SKRect(m.Left + 8, m.Top + 20, m.Left + 90, m.Bottom - 12), 0, null, 4); });
        b.CloseUp("LOCKER_TEDDY_LOCK", LockerLock);
        b.CloseUp("PLATE_TEDDY", c => Plate(c, "TEDDY", A.TeddyPlateMarks, Blue));
        b.CloseUp("PLATE_YOGI", c => Plate(c, "YOGI", A.YogiPlateMarks, Green));
        b.CloseUp("LOCKER_STICKEY", c => LockerNotes(c, 0));
        b.CloseUp("LOCKER_STICKEY2", c => LockerNotes(c, 1));
        b.CloseUp("LOCKER_STICKEY3", c => LockerNotes(c, 2));

        b.CloseUp("CALENDAR", c => Calendar(c, false));
        b.CloseUp("CALENDAR_BLUR", c => Blurred(c, cv => Calendar(cv, false)));
        b.CloseUp("CALENDAR_OPEN", c => Calendar(c, true));
        b.CloseUp("CALENDAR_OPEN_BLUR", c => Blurred(c, cv => Calendar(cv, true)));
        b.CloseUp("PHOTO_C", c => ShopCloseUps.TeaPhoto(c, A.CalendarPhotoFills, firstHalf: false));
        b.CloseUp("CALENDARPUZZLE", CalendarBoard);
        foreach (var (letter, colour) in new[] { ("M", Pink), ("G", Green), ("Y", Yellow) })
        {
            for (int day = 1; day <= 19; day++)
            {
                int d = day;
                var col = colour;
                b.CloseUp("CALENDAR_" + letter + day, c => NoteInCell(c, A.CalendarCellOfDay(d), col));
            }
        }
        b.CloseUp("CALENDAR_CORRECT", CalendarCorrect);

        b.CloseUp("CINEMA_POSTER", Poster);
    }

    // ---- Backgrounds ----

    public static void BackWallClose(SKCanvas c, float floorY)
    {
        Background(c, BackWall);
        Flat(c, new SKRect(0, floorY - 260, W, floorY), BackWallLow);
        for (float y = floorY - 260; y < floorY; y += 65) Line(c, 0, y, W, y, Darker(BackWallLow, 0.9f), 3);
        for (float x = 0; x < W; x += 65) Line(c, x, floorY - 260, x, floorY, Darker(BackWallLow, 0.9f), 3);
        Box(c, new SKRect(-6, floorY, W + 6, H + 6), BackFloor, 0, 5);
    }

    // ---- The cooler ----

    private static readonly SKRect CoolerMugRect = new(300, 690, 400, 790);

    private static void Cooler(SKCanvas c)
    {
        BackWallClose(c, 1000);
        // the sides, turned a little towards the player, each with its sheet
        Poly(c, Darker(Paper, 0.86f), 5, new(60, 170), new(150, 120), new(150, 980), new(60, 940));
        Poly(c, Darker(Paper, 0.86f), 5, new(660, 170), new(570, 120), new(570, 980), new(660, 940));
        SideSheet(c, new SKRect(70, 330, 140, 560), -1);
        SideSheet(c, new SKRect(580, 330, 650, 560), 1);
        // the front
        Box(c, new SKRect(150, 120, 570, 980), Paper, 14, 5);
        var panel = R(Tb.coolerLeverPos); // 200..520, 280..640
        Box(c, panel, new SKColor(0xE3, 0xE6, 0xE8), 14, 4);
        Box(c, new SKRect(panel.Left + 40, panel.Top + 60, panel.MidX - 20, panel.Top + 200), Blue, 12, 4);
        Box(c, new SKRect(panel.MidX + 20, panel.Top + 60, panel.Right - 40, panel.Top + 200), Red, 12, 4);
        T.Snowflake(c, panel.Left + 100, panel.Top + 130, 32, Paper);
        T.Flame(c, panel.Right - 100, panel.Top + 130, 36, Paper);
        Box(c, new SKRect(panel.MidX - 20, panel.Bottom - 100, panel.MidX + 20, panel.Bottom - 40), MetalDark, 6, 4);
        Box(c, new SKRect(200, 800, 520, 830), MetalDark, 6, 4);
        for (float y = 870; y < 960; y += 28) Line(c, 200, y, 520, y, new SKColor(0xCF, 0xD4, 0xD8), 5);
        // the bottle's neck at the top
        Box(c, new SKRect(300, 40, 420, 130), new SKColor(0x9C, 0xD3, 0xEE, 0xD0), 20, 5);
        Box(c, new SKRect(320, 110, 400, 140), Blue, 6, 4);
    }

    private static void SideSheet(SKCanvas c, SKRect r, int side)
    {
        Box(c, r, Paper, 2, 3);
        for (int i = 0; i < 6; i++) Line(c, r.Left + 10, r.Top + 30 + i * 30, r.Right - 10, r.Top + 30 + i * 30 + side * 3, MetalDark, 3);
        Flat(c, new SKRect(r.Left + 15, r.Top - 8, r.Right - 15, r.Top + 10), new SKColor(0xF5, 0xE9, 0xA8, 0xD0));
    }

    /// <summary>The instruction sheet on the cooler's side.</summary>
    private static void Instruction(SKCanvas c, bool japanese)
    {
        BackWallClose(c, 1100);
        var sheet = new SKRect(60, 60, 660, 880);
        Flat(c, new SKRect(sheet.Left + 12, sheet.Top + 14, sheet.Right + 12, sheet.Bottom + 14), new SKColor(0, 0, 0, 60), 6);
        Box(c, sheet, Paper, 6, 5);
        Flat(c, new SKRect(sheet.MidX - 80, sheet.Top - 14, sheet.MidX + 80, sheet.Top + 18), new SKColor(0xF5, 0xE9, 0xA8, 0xD0));
        Flat(c, new SKRect(sheet.Left + 20, sheet.Top + 30, sheet.Right - 20, sheet.Top + 110), Blue, 8);
        if (japanese)
        {
            Text(c, "ウォーターサーバーの リセット", sheet.MidX, sheet.Top + 84, 36, Paper, true);
            Lines(c, new[] { "そうじの あとは かならず", "リセットして ください。", "", "スタッフの なふだの しるしの", "じゅんに レバーを ひきます。", "ひだりの ロッカーが さき、", "つぎに みぎの ロッカー。" },
                sheet.Left + 40, sheet.Top + 180, 36, Ink, align: SKTextAlign.Left);
        }
        else
        {
            Text(c, "WATER COOLER: RESET", sheet.MidX, sheet.Top + 86, 42, Paper, true);
            Lines(c, new[] { "After cleaning, always reset", "the cooler.", "", "Pull the levers in the order of", "the marks on the staff name", "plates: the left locker's plate", "first, then the right one's." },
                sheet.Left + 40, sheet.Top + 180, 35, Ink, align: SKTextAlign.Left);
        }
        // the legend: which mark means which lever
        float y = sheet.Bottom - 190;
        T.Snowflake(c, sheet.Left + 110, y, 44, Blue);
        Text(c, "=", sheet.Left + 185, y + 18, 56, Ink, true);
        LeverIcon(c, sheet.Left + 250, y, Blue);
        T.Flame(c, sheet.Left + 390, y, 46, Red);
        Text(c, "=", sheet.Left + 465, y + 18, 56, Ink, true);
        LeverIcon(c, sheet.Left + 530, y, Red);
        Text(c, japanese ? "つめたい" : "cold", sheet.Left + 180, y + 110, 36, Blue, true);
        Text(c, japanese ? "あつい" : "hot", sheet.Left + 460, y + 110, 36, Red, true);
    }

    private static void LeverIcon(SKCanvas c, float cx, float cy, SKColor colour)
    {
        Box(c, new SKRect(cx - 14, cy - 10, cx + 14, cy + 50), MetalDark, 6, 3);
        Line(c, cx, cy + 10, cx, cy - 50, Ink, 14);
        Line(c, cx, cy + 10, cx, cy - 50, Metal, 8);
        Circle(c, cx, cy - 56, 20, colour, 4);
    }

    // ---- The cooler's levers ----

    private static void Levers(SKCanvas c, bool mug, int fills)
    {
        BackWallClose(c, 1150);
        Box(c, new SKRect(60, 40, 660, 1000), Paper, 20, 5);
        Box(c, new SKRect(120, 60, 600, 500), new SKColor(0xE3, 0xE6, 0xE8), 16, 4);
        LeverUp(c, Tb.leverBPos, Blue);
        LeverUp(c, Tb.leverRPos, Red);
        Tap(c);
        // the tray
        var tray = R(Tb.coolerMagPos); // 100..620, 480..880
        Box(c, new SKRect(tray.Left + 30, tray.Bottom - 80, tray.Right - 30, tray.Bottom - 30), MetalDark, 10, 5);
        for (float x = tray.Left + 60; x < tray.Right - 50; x += 40) Line(c, x, tray.Bottom - 72, x, tray.Bottom - 38, Metal, 6);
        if (mug) T.Mug(c, LeverMugRect, fills, null, 5);
    }

    /// <summary>Where the mug stands on the cooler's tray.</summary>
    public static readonly SKRect LeverMugRect = new(270, 600, 430, 800);

    private static void LeverUp(SKCanvas c, Game.Core.TouchPoint spot, SKColor colour)
    {
        var r = R(spot); // x 180..360 / 360..540, y 80..480
        Box(c, new SKRect(r.MidX - 40, r.Bottom - 110, r.MidX + 40, r.Bottom - 20), MetalDark, 12, 4);
        Line(c, r.MidX, r.Bottom - 70, r.MidX, r.Top + 90, Ink, 30);
        Line(c, r.MidX, r.Bottom - 70, r.MidX, r.Top + 90, Metal, 20);
        Circle(c, r.MidX, r.Top + 70, 52, colour, 5);
        Circle(c, r.MidX - 16, r.Top + 54, 12, Lighter(colour, 0.5f), 0);
    }

    private static void LeverDown(SKCanvas c, Game.Core.TouchPoint spot, SKColor colour)
    {
        var r = R(spot);
        Box(c, new SKRect(r.MidX - 40, r.Bottom - 110, r.MidX + 40, r.Bottom - 20), MetalDark, 12, 4);
        Line(c, r.MidX, r.Bottom - 70, r.MidX, r.Bottom + 30, Ink, 30);
        Line(c, r.MidX, r.Bottom - 70, r.MidX, r.Bottom + 30, Metal, 20);
        Circle(c, r.MidX, r.Bottom + 40, 50, colour, 5);
    }

    private static void Tap(SKCanvas c)
    {
        Box(c, new SKRect(330, 500, 390, 560), MetalDark, 8, 4);
        Box(c, new SKRect(345, 555, 375, 585), Darker(MetalDark), 4, 4);
    }

    /// <summary>A lever pulled down (a moment picture over the lever close-up): the panel behind the lever is
    /// drawn again over the lever standing up.</summary>
    private static void LeverPulled(SKCanvas c, int lever)
    {
        var spot = lever == A.HOT ? Tb.leverRPos : Tb.leverBPos;
        var r = R(spot);
        Flat(c, new SKRect(r.Left + 4, 62, r.Right - 4, 498), new SKColor(0xE3, 0xE6, 0xE8));
        LeverDown(c, spot, lever == A.HOT ? Red : Blue);
        Tap(c);
    }

    private static void Pouring(SKCanvas c, int lever)
    {
        LeverPulled(c, lever);
        var water = lever == A.HOT ? new SKColor(0xF2, 0x9C, 0x8C, 0xE0) : new SKColor(0x8C, 0xC8, 0xF2, 0xE0);
        Flat(c, new SKRect(350, 585, 370, 640), water, 8);
        if (lever == A.HOT)
        {
            using var st = Stroke(new SKColor(255, 255, 255, 200), 7);
            using var p = new SKPathBuilder();
            for (int i = 0; i < 3; i++) { float x = 300 + i * 60; p.MoveTo(x, 600); p.CubicTo(x - 18, 575, x + 18, 560, x, 530); }
            c.DrawPath(p, st);
        }
        for (int i = 0; i < 5; i++) Circle(c, 330 + i * 15, 640 + (i % 2) * 8, 5, new SKColor(255, 255, 255, 200), 0);
    }

    private static void Drop(SKCanvas c)
    {
        // the mug tipped over the tray's grid, its water splashing into the drain
        c.Save();
        c.RotateDegrees(100, 350, 700);
        T.Mug(c, new SKRect(280, 620, 420, 780), 0, null, 5);
        c.Restore();
        var water = new SKColor(0x8C, 0xC8, 0xF2, 0xE0);
        using var p = new SKPathBuilder();
        p.MoveTo(280, 700); p.CubicTo(250, 760, 300, 800, 230, 820); p.LineTo(500, 820); p.CubicTo(420, 800, 400, 760, 330, 700); p.Close();
        DrawPath(c, p, water, 3);
        for (int i = 0; i < 8; i++) Circle(c, 220 + i * 40, 810 - (i % 3) * 18, 9, water, 2);
    }

    /// <summary>A window at the top right showing the cooler's bottle, with no bubble or a small, medium or big one
    /// rising (the same sizes as on the register's buttons).</summary>
    private static void BottleInset(SKCanvas c, int size)
    {
        var frame = new SKRect(540, 70, 705, 470);
        Box(c, frame, Paper, 20, 5);
        var bottle = Inset(frame, 22, 30);
        Box(c, bottle, new SKColor(0x9C, 0xD3, 0xEE), 26, 4);
        Line(c, bottle.Left + 12, bottle.Top + 40, bottle.Left + 12, bottle.Bottom - 40, new SKColor(255, 255, 255, 150), 6);
        Box(c, new SKRect(frame.MidX - 25, frame.Bottom - 30, frame.MidX + 25, frame.Bottom - 6), Blue, 4, 3);
        if (size > 0)
        {
            float r = T.BubbleRadius(size) * 1.1f;
            T.Bubble(c, bottle.MidX, bottle.MidY, r);
            T.Bubble(c, bottle.MidX + 20, bottle.Bottom - 30, 5);
        }
    }

    // ---- The dust box ----

    /// <summary>Looking down into the dust box: the torn paper lies at the bottom, inside getPaperPos.</summary>
    private static void DustBox(SKCanvas c)
    {
        Background(c, BackFloor);
        for (int i = 0; i < 10; i++) Line(c, 0, 80 + i * 110, W, 80 + i * 110, BackFloorLine, 3);
        var bin = new SKColor(0x6F, 0x9E, 0x8C);
        Oval(c, new SKRect(40, 250, 680, 950), bin, 6);
        Oval(c, new SKRect(80, 290, 640, 910), Darker(bin, 0.7f), 5);
        Oval(c, new SKRect(170, 400, 550, 800), new SKColor(0x2C, 0x40, 0x39), 0);
        var spot = R(Tb.getPaperPos); // 200..520, 490..710
        Items.TornPieces(c, Inset(spot, 10, 6));
    }

    // ---- The table, the notebooks ----

    private static void Table(SKCanvas c, bool handle)
    {
        BackWallClose(c, 430);
        // the table top fills the lower part
        Poly(c, Wood, 5, new(-10, 300), new(W + 10, 300), new(W + 10, H), new(-10, H));
        for (int i = 0; i < 6; i++) Line(c, 0, 360 + i * 120, W, 360 + i * 120, Darker(Wood, 0.9f), 3);
        // Yogi's notebook (left, green) and Teddy's (right, blue), each labelled with a drawing of its owner's plate colour
        ClosedNotebook(c, R(Tb.noteYogiPos), Green, -5);
        ClosedNotebook(c, R(Tb.noteTedPos), Blue, 4);
        SharpenerOnTable(c, handle);
    }

    private static void ClosedNotebook(SKCanvas c, SKRect spot, SKColor cover, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, spot.MidX, spot.MidY);
        var r = Inset(spot, 24, 16);
        Flat(c, new SKRect(r.Left + 10, r.Top + 12, r.Right + 10, r.Bottom + 12), new SKColor(0, 0, 0, 60), 8);
        Box(c, r, cover, 8, 5);
        Flat(c, new SKRect(r.Left, r.Top, r.Left + 26, r.Bottom), Darker(cover), 8);
        Box(c, new SKRect(r.MidX - 40, r.Top + 40, r.MidX + 70, r.Top + 100), Paper, 4, 3);
        T.Bear(c, r.MidX + 15, r.Top + 75, 0.2f, body: false, bowTie: false);
        c.Restore();
    }

    private static void SharpenerOnTable(SKCanvas c, bool handle)
    {
        var r = R(Tb.sharpnerPos); // 280..540, 120..420
        Flat(c, new SKRect(r.Left + 30, r.Bottom - 30, r.Right - 20, r.Bottom - 5), new SKColor(0, 0, 0, 60), 10);
        Box(c, new SKRect(r.Left + 30, r.Top + 90, r.Right - 60, r.Bottom - 20), Purple, 20, 5);
        Circle(c, r.Left + 100, r.Top + 190, 26, Ink, 4);
        Box(c, new SKRect(r.Left + 40, r.Bottom - 80, r.Right - 70, r.Bottom - 30), Darker(Purple), 6, 4);
        Circle(c, r.Right - 60, r.Top + 180, 16, MetalDark, 4);
        if (handle)
        {
            Line(c, r.Right - 60, r.Top + 180, r.Right - 10, r.Top + 110, MetalDark, 14);
            Line(c, r.Right - 10, r.Top + 110, r.Right - 10, r.Top + 50, MetalDark, 14);
            Circle(c, r.Right - 10, r.Top + 45, 20, Red, 4);
        }
    }

    private static SKRect OpenPages(SKCanvas c)
    {
        var book = new SKRect(40, 120, 680, 900);
        Flat(c, new SKRect(book.Left + 12, book.Top + 14, book.Right + 12, book.Bottom + 14), new SKColor(0, 0, 0, 80), 10);
        Box(c, book, Paper, 10, 5);
        Line(c, book.MidX, book.Top + 4, book.MidX, book.Bottom - 4, new SKColor(0xC8, 0xBE, 0xA8), 6);
        for (float y = book.Top + 70; y < book.Bottom - 30; y += 52)
        {
            Line(c, book.Left + 30, y, book.MidX - 20, y, PaperLine, 3);
            Line(c, book.MidX + 20, y, book.Right - 30, y, PaperLine, 3);
        }
        return book;
    }

    /// <summary>Yogi's notebook: a small drawing of the calendar's grid with one square circled in green.</summary>
    private static void NotebookYogi(SKCanvas c)
    {
        var book = OpenPages(c);
        // left page: Yogi's face and a green heart
        T.Bear(c, book.Left + 160, book.Top + 200, 0.9f, body: false, happy: true, bowTie: false);
        Box(c, new SKRect(book.Left + 110, book.Top + 320, book.Left + 210, book.Top + 340), Green, 4, 3);
        ShopCloseUps.Heart(c, book.Left + 160, book.Top + 480, 1.4f);
        // right page: the grid
        float gx = book.MidX + 40, gy = book.Top + 180, cell = 50;
        for (int row = 1; row <= 4; row++)
            for (int col = 1; col <= Tb.CalendarRowLength(row); col++)
            {
                var r = Rect(gx + (col - 1) * cell, gy + (row - 1) * cell, cell, cell);
                using var s = Stroke(Ink, 3);
                c.DrawRect(r, s);
            }
        var mark = Rect(gx + (A.GreenColumn - 1) * cell, gy + (A.GreenRow - 1) * cell, cell, cell);
        using (var g = Stroke(Green, 8)) c.DrawOval(Inset(mark, -6), g);
        Flat(c, Inset(mark, 12), new SKColor(Green.Red, Green.Green, Green.Blue, 140), 4);
        // a red calendar header over the grid, so it reads as the calendar
        Flat(c, new SKRect(gx, gy - 40, gx + 5 * cell, gy - 6), Red, 4);
    }

    /// <summary>Teddy's notebook: he drew how the scissors go, tore the drawing up and threw it away.</summary>
    private static void NotebookTeddy(SKCanvas c, bool japanese)
    {
        var book = OpenPages(c);
        string[] left = japanese
            ? new[] { "テディの メモ", "", "はさみの はこの", "あけかたを かみに", "かいておいた。", "", "でも まちがえて", "やぶって", "ゴミばこに", "すてちゃった！" }
            : new[] { "Teddy's notes", "", "I drew how the", "scissors in the", "box must point.", "", "Then I tore the", "drawing up and", "threw it in the", "bin. Oops!" };
        string[] right = japanese
            ? new[] { "だいじょうぶ。", "テープで はれば", "もとどおり！" }
            : new[] { "Never mind:", "tape fixes", "everything!" };
        // The Japanese lines are wider: a little smaller, so that they stop short of the spine.
        float size = japanese ? 31 : 34, spacing = 1.53f * 34 / size;
        Lines(c, left, book.Left + 34, book.Top + 60, size, Ink, align: SKTextAlign.Left, spacing: spacing);
        Lines(c, right, book.MidX + 40, book.Top + 60, size, Ink, align: SKTextAlign.Left, spacing: spacing);
        ShopViews.TapeDispenser(c, book.MidX + 150, book.Top + 400, 1.1f, false);
        T.Scissors(c, book.MidX + 120, book.Top + 640, 1, 0.9f, Blue);
        Items.TornPieces(c, new SKRect(book.MidX + 180, book.Top + 560, book.Right - 30, book.Top + 720));
    }

    // ---- The sharpener ----

    /// <summary>The big sharpener inside sharpenerUpPos: a crank sharpener seen from the front (the pencil hole),
    /// or turned round (the back, with the socket for the handle), with the drawer at the bottom.</summary>
    private static void Sharpener(SKCanvas c, bool handle, bool back, bool drawer)
    {
        BackWallClose(c, 420);
        Poly(c, Wood, 5, new(-10, 300), new(W + 10, 300), new(W + 10, H), new(-10, H));
        SharpenerBody(c, back);
        if (handle) Crank(c, back ? 2 : 0);
        if (drawer)
        {
            var d = SharpenerDrawer;
            Box(c, new SKRect(d.Left - 20, d.Top + 40, d.Right + 20, d.Bottom + 130), Darker(Purple), 10, 5);
            Flat(c, new SKRect(d.Left, d.Top + 56, d.Right, d.Bottom + 112), new SKColor(0x3A, 0x2A, 0x4A), 6);
            Items.BatteryDrawing(c, Inset(R(Tb.getBatteryPos), -10, 4), 0);
        }
    }

    private static readonly SKRect SharpenerBodyRect = new(200, 120, 520, 600);
    private static readonly SKRect SharpenerDrawer = new(220, 560, 500, 660);
    private static readonly SKPoint CrankHub = new(520, 300);

    private static void SharpenerBody(SKCanvas c, bool back)
    {
        var body = SharpenerBodyRect;
        Flat(c, new SKRect(body.Left + 10, body.Bottom + 50, body.Right + 30, body.Bottom + 90), new SKColor(0, 0, 0, 60), 20);
        Box(c, new SKRect(body.Left, body.Top, body.Right, body.Bottom + 70), Purple, 40, 6);
        Flat(c, new SKRect(body.Left + 24, body.Top + 20, body.Left + 60, body.Bottom - 20), Lighter(Purple, 0.25f), 18);
        if (back)
        {
            Circle(c, body.MidX, body.Top + 180, 56, Darker(Purple), 5);
            Circle(c, body.MidX, body.Top + 180, 24, MetalDark, 4);
            T.Arrow(c, body.MidX, body.Top + 330, 1, 70, Paper, 4);
        }
        else
        {
            Circle(c, body.MidX - 20, body.Top + 170, 60, Darker(Purple, 0.7f), 5);
            Circle(c, body.MidX - 20, body.Top + 170, 30, Ink, 0);
            for (int i = 0; i < 5; i++) Circle(c, body.Left + 90 + i * 35, body.Top + 300, 10, PencilColors[i], 3);
        }
        Circle(c, CrankHub.X, CrankHub.Y, 22, MetalDark, 5);
        // the drawer front
        Box(c, SharpenerDrawer, Darker(Purple), 10, 5);
        Box(c, new SKRect(SharpenerDrawer.MidX - 40, SharpenerDrawer.MidY - 8, SharpenerDrawer.MidX + 40, SharpenerDrawer.MidY + 8), MetalDark, 6, 3);
    }

    /// <summary>The handle at one of eight angles (0 pointing up, clockwise).</summary>
    private static void Crank(SKCanvas c, int angle)
    {
        float a = angle * MathF.PI / 4;
        float ex = CrankHub.X + MathF.Sin(a) * 120, ey = CrankHub.Y - MathF.Cos(a) * 120;
        Line(c, CrankHub.X, CrankHub.Y, ex, ey, Ink, 30);
        Line(c, CrankHub.X, CrankHub.Y, ex, ey, Metal, 20);
        Circle(c, CrankHub.X, CrankHub.Y, 22, MetalDark, 5);
        Circle(c, ex, ey, 36, Red, 5);
    }

    /// <summary>One frame of the sharpening: the handle turned one eighth further, shavings falling.</summary>
    private static void SharpenerFrame(SKCanvas c, int frame)
    {
        // cover the resting handle with what lies behind it, then draw the handle at this frame's angle
        var region = new SKRect(CrankHub.X - 170, CrankHub.Y - 170, CrankHub.X + 170, CrankHub.Y + 170);
        c.Save();
        c.ClipRect(region);
        BackWallClose(c, 420);
        Poly(c, Wood, 5, new(-10, 300), new(W + 10, 300), new(W + 10, H), new(-10, H));
        SharpenerBody(c, false);
        c.Restore();
        Crank(c, frame);
        var rnd = new Random(frame + 1);
        for (int i = 0; i < 6; i++)
        {
            float x = 260 + (float)rnd.NextDouble() * 140, y = 560 + (float)rnd.NextDouble() * 60;
            Poly(c, WoodLight, 2, new(x, y), new(x + 14, y + 6), new(x + 4, y + 16));
        }
    }

    /// <summary>The colour choice: a tray of five slots over the sharpener, with a close button.</summary>
    private static void ColorSelect(SKCanvas c)
    {
        var strip = new SKRect(R(Tb.color1Pos).Left - 10, R(Tb.color1Pos).Top - 40, R(Tb.color5Pos).Right + 10, R(Tb.color1Pos).Bottom + 10);
        Flat(c, new SKRect(strip.Left + 8, strip.Top + 10, strip.Right + 8, strip.Bottom + 10), new SKColor(0, 0, 0, 80), 16);
        Box(c, strip, Paper, 16, 5);
        for (int k = 0; k < 5; k++)
        {
            var slot = Inset(R(Tb.ColorPos[k]), 8);
            Box(c, slot, new SKColor(0xEE, 0xEA, 0xDD), 10, 3);
        }
        var close = R(Tb.pencilResetPos); // 525..640, 650..770
        Circle(c, close.MidX, close.MidY, 44, Red, 5);
        Line(c, close.MidX - 18, close.MidY - 18, close.MidX + 18, close.MidY + 18, Paper, 10);
        Line(c, close.MidX + 18, close.MidY - 18, close.MidX - 18, close.MidY + 18, Paper, 10);
    }

    private static void ColorSelectPencil(SKCanvas c, int k)
    {
        var slot = Inset(R(Tb.ColorPos[k - 1]), 8);
        c.Save();
        c.RotateDegrees(-90, slot.MidX, slot.MidY);
        T.PencilH(c, slot.MidX - 52, slot.MidY, 104, PencilColors[k - 1], 30);
        c.Restore();
    }

    // ---- The lockers ----

    /// <summary>The two lockers: 0 both closed, 1 the left one open, 2 the right one open.</summary>
    private static void Lockers(SKCanvas c, int open)
    {
        BackWallClose(c, 1100);
        var left = R(Tb.lockerTeddyPos); // 40..360, 130..910
        var right = R(Tb.lockerYogiPos); // 360..680
        foreach (var (r, isOpen, plateColour, name) in new[] { (left, open == 1, Blue, "TEDDY"), (right, open == 2, Green, "YOGI") })
        {
            var body = Inset(r, 8, 4);
            Box(c, body, new SKColor(0x9F, 0xB4, 0xC4), 8, 5);
            if (isOpen)
            {
                var inside = Inset(body, 18);
                Flat(c, inside, new SKColor(0x5C, 0x6C, 0x7A), 4);
                Box(c, new SKRect(inside.Left, inside.Top + 330, inside.Right, inside.Top + 346), new SKColor(0x9F, 0xB4, 0xC4), 2, 3);
                Box(c, new SKRect(inside.Left, inside.Top + 520, inside.Right, inside.Top + 536), new SKColor(0x9F, 0xB4, 0xC4), 2, 3);
                if (name == "YOGI")
                {
                    // Yogi's notes, stuck inside at the height of the plate
                    var notes = R(Tb.plateYogiPos);
                    T.StickyNote(c, Inset(notes, 24, 20), Yellow, 6, 3);
                    T.StickyNote(c, Inset(notes, 14, 10), new SKColor(0xA8, 0xD8, 0xF0), -4, 3);
                    Box(c, new SKRect(inside.Left + 30, inside.Top + 430, inside.Left + 140, inside.Top + 520), Green, 10, 4);
                }
                else
                {
                    Box(c, new SKRect(inside.Right - 130, inside.Top + 600, inside.Right - 30, inside.Top + 700), new SKColor(0xD9, 0xB3, 0x82), 4, 3);
                }
                // the open door, seen edge-on
                float hinge = name == "TEDDY" ? body.Left : body.Right;
                float dir = name == "TEDDY" ? -1 : 1;
                Poly(c, new SKColor(0x8A, 0x9E, 0xAE), 4, new(hinge, body.Top), new(hinge + dir * 34, body.Top - 24), new(hinge + dir * 34, body.Bottom + 24), new(hinge, body.Bottom));
            }
            else
            {
                for (int i = 0; i < 5; i++) Line(c, body.Left + 50, body.Top + 40 + i * 18, body.Right - 50, body.Top + 40 + i * 18, Darker(new SKColor(0x9F, 0xB4, 0xC4), 0.8f), 5);
                var plate = Inset(name == "TEDDY" ? R(Tb.plateTeddyPos) : R(Tb.plateYogiPos), 6, 30);
                Box(c, plate, Paper, 6, 4);
                Flat(c, new SKRect(plate.Left + 6, plate.Top + 6, plate.Left + 20, plate.Bottom - 6), plateColour, 3);
                Text(c, name, plate.MidX + 8, plate.Top + 34, 26, Ink, true);
                var marks = name == "TEDDY" ? A.TeddyPlateMarks : A.YogiPlateMarks;
                for (int m = 0; m < marks.Length; m++) T.LeverMark(c, marks[m], plate.Left + 40 + m * 24, plate.Bottom - 18, 10);
                Box(c, new SKRect(body.Right - 50, body.MidY - 60, body.Right - 26, body.MidY + 60), MetalDark, 8, 4);
                if (name == "TEDDY")
                {
                    var lk = R(Tb.lockerLockPos);
                    Circle(c, body.Right - 38, body.MidY + 90, 16, Yellow, 4);
                    Poly(c, Ink, 0, new(body.Right - 42, body.MidY + 88), new(body.Right - 34, body.MidY + 88), new(body.Right - 32, body.MidY + 102), new(body.Right - 44, body.MidY + 102));
                    _ = lk;
                }
            }
        }
    }

    private static void LockerLock(SKCanvas c)
    {
        Background(c, new SKColor(0x9F, 0xB4, 0xC4));
        for (int i = 0; i < 6; i++) Line(c, 120, 120 + i * 34, 600, 120 + i * 34, Darker(new SKColor(0x9F, 0xB4, 0xC4), 0.8f), 8);
        Box(c, new SKRect(560, 380, 640, 900), MetalDark, 14, 5);
        var spot = R(Tb.lockerLockPos); // 280..440, 540..680
        Circle(c, spot.MidX, spot.MidY, 90, Yellow, 6);
        Circle(c, spot.MidX, spot.MidY, 68, Darker(Yellow, 0.85f), 4);
        Circle(c, spot.MidX, spot.MidY - 14, 20, Ink, 0);
        Poly(c, Ink, 0, new(spot.MidX - 10, spot.MidY - 10), new(spot.MidX + 10, spot.MidY - 10), new(spot.MidX + 16, spot.MidY + 40), new(spot.MidX - 16, spot.MidY + 40));
    }

    /// <summary>A name plate: the name and four marks, a snowflake for the cold lever or a flame for the hot one.</summary>
    private static void Plate(SKCanvas c, string name, int[] marks, SKColor colour)
    {
        Background(c, new SKColor(0x9F, 0xB4, 0xC4));
        for (int i = 0; i < 8; i++) Line(c, 60, 80 + i * 30, 660, 80 + i * 30, Darker(new SKColor(0x9F, 0xB4, 0xC4), 0.8f), 8);
        var plate = new SKRect(70, 380, 650, 780);
        Flat(c, new SKRect(plate.Left + 10, plate.Top + 12, plate.Right + 10, plate.Bottom + 12), new SKColor(0, 0, 0, 60), 16);
        Box(c, plate, Paper, 16, 6);
        Flat(c, new SKRect(plate.Left + 16, plate.Top + 16, plate.Left + 56, plate.Bottom - 16), colour, 8);
        foreach (var (x, y) in new[] { (plate.Left + 36, plate.Top + 30), (plate.Left + 36, plate.Bottom - 30) }) Circle(c, x, y, 8, MetalDark, 3);
        // The name is centred between the coloured strip and the bear's head, clear of both.
        Text(c, name, (plate.Left + 56 + plate.Right - 120) / 2, plate.Top + 130, 96, Ink, true);
        T.Bear(c, plate.Right - 70, plate.Top + 70, 0.4f, body: false, bowTie: false);
        for (int m = 0; m < marks.Length; m++) T.LeverMark(c, marks[m], plate.Left + 160 + m * 115, plate.Bottom - 100, 44);
    }

    /// <summary>The notes inside Yogi's locker: 0 all three, 1 the top one peeled off (the yellow note with the
    /// film and the days after it), 2 the yellow one peeled off too.</summary>
    private static void LockerNotes(SKCanvas c, int peeled)
    {
        Background(c, new SKColor(0x5C, 0x6C, 0x7A));
        Box(c, new SKRect(-6, 980, W + 6, 1010), new SKColor(0x9F, 0xB4, 0xC4), 2, 4);
        var second = R(Tb.stickey2Pos); // 330..720, 100..590
        var first = R(Tb.stickey1Pos); // 0..440, 300..750
        // the last note, under the yellow one
        var last = Inset(second, 40, 60);
        T.StickyNote(c, last, Paper, 2);
        T.Bear(c, last.MidX, last.MidY - 40, 0.6f, body: false, happy: true, bowTie: false);
        T.FilmStrip(c, new SKRect(last.Left + 60, last.MidY + 60, last.Right - 60, last.MidY + 130), Pink);
        if (peeled < 2)
        {
            var yellow = Inset(second, 16, 20);
            T.StickyNote(c, yellow, Yellow, -3, 4);
            // the film, then the days after it, both well inside the note
            T.FilmStrip(c, new SKRect(yellow.Left + 30, yellow.Top + 110, yellow.MidX + 10, yellow.Top + 220), Pink);
            Text(c, "+" + A.YellowDaysAfterCinema, yellow.MidX + 78, yellow.Top + 200, 96, Ink, true);
            Text(c, "=", yellow.MidX - 20, yellow.Bottom - 100, 80, Ink, true);
            T.StickyNote(c, new SKRect(yellow.MidX + 40, yellow.Bottom - 170, yellow.MidX + 150, yellow.Bottom - 60), Yellow, 6, 3);
        }
        if (peeled < 1)
        {
            var top = Inset(first, 20, 30);
            T.StickyNote(c, top, new SKColor(0xA8, 0xD8, 0xF0), 5, 4);
            T.Bear(c, top.MidX, top.MidY - 20, 0.9f, body: false, bowTie: false);
            Text(c, "♪", top.Right - 70, top.Bottom - 60, 90, Ink, true);
        }
    }

    // ---- The calendar ----

    private static readonly SKRect CalendarRect = new(150, 130, 570, 780);

    private static void Calendar(SKCanvas c, bool open)
    {
        BackWallClose(c, 1100);
        var cal = CalendarRect;
        if (open)
        {
            // the calendar pushed aside on its nail: behind it a recess with the photo
            var recess = Inset(R(Tb.calendarPhotoPos), -30, -20);
            Flat(c, recess, new SKColor(0x8E, 0xA4, 0x90), 8);
            using (var s = Stroke(Ink, 4)) c.DrawRoundRect(recess, 8, 8, s);
            ShopCloseUps.PhotoSmall(c, Inset(R(Tb.calendarPhotoPos), 6, 0), A.CalendarPhotoFills, 4);
            c.Save();
            c.RotateDegrees(-14, cal.Left, cal.Top);
            CalendarPage(c, new SKRect(cal.Left - 110, cal.Top + 40, cal.Right - 110, cal.Bottom + 40));
            c.Restore();
        }
        else
        {
            CalendarPage(c, cal);
        }
        Circle(c, cal.MidX, cal.Top - 30, 10, MetalDark, 3);
    }

    /// <summary>The calendar's front page: a picture of a cinema evening over the hidden grid of days.</summary>
    private static void CalendarPage(SKCanvas c, SKRect cal)
    {
        Flat(c, new SKRect(cal.Left + 12, cal.Top + 14, cal.Right + 12, cal.Bottom + 14), new SKColor(0, 0, 0, 60), 8);
        Box(c, cal, Paper, 8, 5);
        Flat(c, new SKRect(cal.Left + 4, cal.Top + 4, cal.Right - 4, cal.Top + 70), Red, 6);
        for (int i = 0; i < 8; i++) Circle(c, cal.Left + 40 + i * 48, cal.Top + 4, 8, MetalDark, 3);
        var pic = new SKRect(cal.Left + 30, cal.Top + 100, cal.Right - 30, cal.Top + 380);
        Flat(c, pic, new SKColor(0xB8, 0xE0, 0xF5), 6);
        Flat(c, new SKRect(pic.Left, pic.Bottom - 70, pic.Right, pic.Bottom), new SKColor(0x8C, 0xC8, 0x78), 6);
        Circle(c, pic.Right - 70, pic.Top + 70, 36, Yellow, 4);
        T.Bear(c, pic.Left + 110, pic.Bottom - 110, 0.6f, body: false, happy: true, bowTie: false);
        // the day grid below the picture, small, with a tab to lift the page
        float gx = cal.Left + 40, gy = cal.Top + 410, cw = (cal.Width - 80) / 5, ch = 50;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < Tb.CalendarRowLength(row + 1); col++)
            {
                var r = Rect(gx + col * cw + 3, gy + row * ch + 3, cw - 6, ch - 6);
                Flat(c, r, new SKColor(0xEE, 0xEA, 0xDD), 3);
                Text(c, (row * 5 + col + 1).ToString(), r.MidX, r.MidY + 10, 26, MetalDark);
            }
    }

    /// <summary>The note board, pulled up: the 19 days in the hotspot grid of the board's cells.</summary>
    private static void CalendarBoard(SKCanvas c)
    {
        var board = new SKRect(Tb.tate1Pos.X1 - 20, H - Tb.yoko1Pos.Y2 - 110, Tb.tate5Pos.X2 + 20, H - Tb.yoko4Pos.Y1 + 20);
        Flat(c, new SKRect(board.Left + 12, board.Top + 14, board.Right + 12, board.Bottom + 14), new SKColor(0, 0, 0, 70), 10);
        Box(c, board, Paper, 10, 5);
        Flat(c, new SKRect(board.Left + 4, board.Top + 4, board.Right - 4, board.Top + 90), Red, 8);
        // The binding rings, spread evenly over the board's top edge.
        for (int i = 0; i < 9; i++) Circle(c, board.Left + 40 + i * (board.Width - 80) / 8, board.Top + 4, 9, MetalDark, 3);
        for (int cell = 2; cell <= 20; cell++)
        {
            var (row, col) = Tb.CalendarCellPlace(cell);
            var r = Inset(new SKRect(Tb.TatePos[col - 1].X1, H - Tb.YokoPos[row - 1].Y2, Tb.TatePos[col - 1].X2, H - Tb.YokoPos[row - 1].Y1), 6);
            Box(c, r, new SKColor(0xF4, 0xF0, 0xE4), 6, 3, false);
            Text(c, A.CalendarDay(cell).ToString(), r.Left + 14, r.Top + 42, 36, Ink, true, SKTextAlign.Left);
        }
    }

    private static void NoteInCell(SKCanvas c, int cell, SKColor colour)
    {
        var (x, y) = Tb.CalendarCellCentre(cell);
        float sy = H - y;
        T.StickyNote(c, new SKRect(x - 44, sy - 30, x + 44, sy + 58), colour, 4, 3);
    }

    private static void CalendarCorrect(SKCanvas c)
    {
        foreach (var note in Chapter1Items.StickyNotes)
        {
            var (x, y) = Tb.CalendarCellCentre(A.CalendarCells[note]);
            using var glow = Fill(new SKColor(255, 250, 200, 150));
            c.DrawCircle(x, H - y + 14, 80, glow);
            T.Arrow(c, x, H - y - 70, 2, 0, Yellow, 0);
        }
        using var ring = Stroke(LightOn, 18);
        c.DrawCircle(360, 640, 200, ring);
        using var tick = Stroke(LightOn, 34);
        using var p = new SKPathBuilder();
        p.MoveTo(270, 640); p.LineTo(340, 710); p.LineTo(470, 560);
        c.DrawPath(p, tick);
    }

    // ---- The cinema poster ----

    private static void Poster(SKCanvas c)
    {
        BackWallClose(c, 1100);
        BackRoomViews.CinemaPoster(c, new SKRect(120, 70, 600, 870), true);
    }
}
