using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The back room's close-ups: the cooler and its levers, the instruction sheet, the dust box, the table
/// and its notebooks, the sharpener, the lockers and their plates and notes, the calendar, the poster.</summary>
internal static class BackRoomCloseUps
{
    private static readonly Palette P = Palette.Shop, Back = Palette.ShopBack;
    private static readonly SKColor Steel = new(0x9F, 0xB4, 0xC4), Panel = new(0xE3, 0xE6, 0xE8);

    public static void Register(ChapterBook b)
    {
        b.CloseUp("COOLER", Cooler);
        b.CloseUp("COOLER_MAG", c => Mug(c, CoolerMugRect, 0, null, 5));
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
        b.CloseUp("TABLE_STA_BLUR", c => c.Blurred(() => Table(c, false)));
        b.CloseUp("NOTEBOOK_YOGI", NotebookYogi);
        b.CloseUp("NOTEBOOK_TEDDY", c => NotebookTeddy(c, false));
        b.CloseUp("NOTEBOOK_TEDDY_JP", c => NotebookTeddy(c, true));

        b.CloseUp("SHARPENER", c => Sharpener(c, handle: false, back: false, drawer: false));
        b.CloseUp("SHARPENER_HANDLE", c => Sharpener(c, handle: true, back: false, drawer: false));
        b.CloseUp("SHARPENER_BACK", c => Sharpener(c, handle: false, back: true, drawer: false));
        b.CloseUp("SHARPENER_BACK_HANDLE", c => Sharpener(c, handle: true, back: true, drawer: false));
        b.CloseUp("SHARPENER_OPEN", c => Sharpener(c, handle: true, back: false, drawer: true));
        b.CloseUp("COLOR_SELECT", ColorSelect);
        b.CloseUps.AddFamily("COLOR_SELECT", 1, 5, ColorSelectPencil);
        b.Folder("Anime").AddFamily("SHARPNER_ANIME", 0, 7, SharpenerFrame);
        b.Folder("Anime").Add("SHARPENER_TRAY", SharpenerTray);
        b.CloseUp("SHARPENER_PENCILS", SharpenerPencils);
        b.CloseUp("TABLE_STA_PENCILS", TablePencils);

        b.CloseUp("LOCKER_STA", c => Lockers(c, 0));
        b.CloseUp("LOCKER_STA_OPEN_L", c => Lockers(c, 1));
        b.CloseUp("LOCKER_STA_OPEN_R", c => Lockers(c, 2));
        b.CloseUp("LOCKER_STA_OPEN_L_MAG", c =>
        {
            var m = Tb.magPos.ToRect();
            Mug(c, FromCorners(m.X + 8, m.Top - 20, m.X + 90, m.Y + 12), 0, null, 4);
        });
        b.CloseUp("LOCKER_TEDDY_LOCK", LockerLock);
        b.CloseUp("PLATE_TEDDY", c => Plate(c, "TEDDY", A.TeddyPlateMarks, P.Blue));
        b.CloseUp("PLATE_YOGI", c => Plate(c, "YOGI", A.YogiPlateMarks, P.Green));
        b.CloseUp("LOCKER_STICKEY", c => LockerNotes(c, 0));
        b.CloseUp("LOCKER_STICKEY2", c => LockerNotes(c, 1));
        b.CloseUp("LOCKER_STICKEY3", c => LockerNotes(c, 2));

        b.CloseUp("CALENDAR", c => Calendar(c, false));
        b.CloseUp("CALENDAR_BLUR", c => c.Blurred(() => Calendar(c, false)));
        b.CloseUp("CALENDAR_OPEN", c => Calendar(c, true));
        b.CloseUp("CALENDAR_OPEN_BLUR", c => c.Blurred(() => Calendar(c, true)));
        b.CloseUp("PHOTO_C", c => ShopCloseUps.TeaPhoto(c, A.CalendarPhotoFills, firstHalf: false));
        b.CloseUp("CALENDARPUZZLE", CalendarBoard);
        foreach (var (letter, colour) in new[] { ("M", P.Pink), ("G", P.Green), ("Y", P.Yellow) })
            b.CloseUps.AddFamily("CALENDAR_" + letter, 1, 19, (c, day) => NoteInCell(c, A.CalendarCellOfDay(day), colour));
        b.CloseUp("CALENDAR_CORRECT", CalendarCorrect);

        b.CloseUp("CINEMA_POSTER", Poster);
    }

    // ---- Backgrounds ----

    /// <summary>A close-up of the back room's tiled wall, the floor below floorTop.</summary>
    public static void BackWallClose(Canvas c, float floorTop)
    {
        c.Fill(Back.Wall);
        c.Rect(FromCorners(0, floorTop + 260, c.Width, floorTop), Back.WallShade);
        for (float y = floorTop + 260; y > floorTop; y -= 65) c.Line(0, y, c.Width, y, Back.WallShade.Darker(0.1f), 3);
        for (float x = 0; x < c.Width; x += 65) c.Line(x, floorTop + 260, x, floorTop, Back.WallShade.Darker(0.1f), 3);
        c.Panel(FromCorners(-6, floorTop, c.Width + 6, -6), Back.Floor, 0, 5);
    }

    /// <summary>The sharpener's table top, across the lower part of the close-up.</summary>
    private static void TableTop(Canvas c) => c.Polygon(P.Wood, c.Ink, 5, new[] { -10, 980, c.Width + 10, 980, c.Width + 10, 0, -10, 0 });

    // ---- The cooler ----

    private static readonly RefRect CoolerMugRect = FromCorners(300, 590, 400, 490);

    private static void Cooler(Canvas c)
    {
        BackWallClose(c, 280);
        // the sides, turned a little towards the player, each with its sheet
        c.Polygon(P.Paper.Darker(0.14f), c.Ink, 5, new float[] { 60, 1110, 150, 1160, 150, 300, 60, 340 });
        c.Polygon(P.Paper.Darker(0.14f), c.Ink, 5, new float[] { 660, 1110, 570, 1160, 570, 300, 660, 340 });
        SideSheet(c, FromCorners(70, 950, 140, 720), -1);
        SideSheet(c, FromCorners(580, 950, 650, 720), 1);
        // the front
        c.Panel(FromCorners(150, 1160, 570, 300), P.Paper, 14, 5);
        var panel = Tb.coolerLeverPos.ToRect();
        c.Panel(panel, Panel, 14, 4);
        c.Panel(FromCorners(panel.X + 40, panel.Top - 60, panel.CenterX - 20, panel.Top - 200), P.Blue, 12, 4);
        c.Panel(FromCorners(panel.CenterX + 20, panel.Top - 60, panel.Right - 40, panel.Top - 200), P.Red, 12, 4);
        Snowflake(c, panel.X + 100, panel.Top - 130, 32, P.Paper);
        Flame(c, panel.Right - 100, panel.Top - 130, 36, P.Paper);
        c.Panel(FromCorners(panel.CenterX - 20, panel.Y + 100, panel.CenterX + 20, panel.Y + 40), P.MetalDark, 6, 4);
        c.Panel(FromCorners(200, 480, 520, 450), P.MetalDark, 6, 4);
        for (float y = 410; y > 320; y -= 28) c.Line(200, y, 520, y, new SKColor(0xCF, 0xD4, 0xD8), 5);
        // the bottle's neck at the top
        c.Panel(FromCorners(300, 1240, 420, 1150), new SKColor(0x9C, 0xD3, 0xEE, 0xD0), 20, 5);
        c.Panel(FromCorners(320, 1170, 400, 1140), P.Blue, 6, 4);
    }

    private static void SideSheet(Canvas c, RefRect r, int side)
    {
        c.Panel(r, P.Paper, 2, 3);
        for (int i = 0; i < 6; i++) c.Line(r.X + 10, r.Top - 30 - i * 30, r.Right - 10, r.Top - 30 - i * 30 - side * 3, P.MetalDark, 3);
        c.Rect(FromCorners(r.X + 15, r.Top + 8, r.Right - 15, r.Top - 10), new SKColor(0xF5, 0xE9, 0xA8, 0xD0));
    }

    /// <summary>The instruction sheet on the cooler's side.</summary>
    private static void Instruction(Canvas c, bool japanese)
    {
        BackWallClose(c, 180);
        var sheet = FromCorners(60, 1220, 660, 400);
        c.Rect(sheet.Move(12, -14), new SKColor(0, 0, 0, 60), radius: 6);
        c.Panel(sheet, P.Paper, 6, 5);
        c.Rect(FromCorners(sheet.CenterX - 80, sheet.Top + 14, sheet.CenterX + 80, sheet.Top - 18), new SKColor(0xF5, 0xE9, 0xA8, 0xD0));
        c.Rect(FromCorners(sheet.X + 20, sheet.Top - 30, sheet.Right - 20, sheet.Top - 110), P.Blue, radius: 8);
        if (japanese)
        {
            c.TextOnLine("ウォーターサーバーの リセット", sheet.CenterX, sheet.Top - 84, 36, P.Paper, bold: true);
            c.TextLines(new[] { "そうじの あとは かならず", "リセットして ください。", "", "スタッフの なふだの しるしの", "じゅんに レバーを ひきます。", "ひだりの ロッカーが さき、", "つぎに みぎの ロッカー。" },
                sheet.X + 40, sheet.Top - 180, 36, c.Ink, Align.Left);
        }
        else
        {
            c.TextOnLine("WATER COOLER: RESET", sheet.CenterX, sheet.Top - 86, 42, P.Paper, bold: true);
            c.TextLines(new[] { "After cleaning, always reset", "the cooler.", "", "Pull the levers in the order of", "the marks on the staff name", "plates: the left locker's plate", "first, then the right one's." },
                sheet.X + 40, sheet.Top - 180, 35, c.Ink, Align.Left);
        }
        // the legend: which mark means which lever
        float y = sheet.Y + 190;
        Snowflake(c, sheet.X + 110, y, 44, P.Blue);
        c.TextOnLine("=", sheet.X + 185, y - 18, 56, c.Ink, bold: true);
        LeverIcon(c, sheet.X + 250, y, P.Blue);
        Flame(c, sheet.X + 390, y, 46, P.Red);
        c.TextOnLine("=", sheet.X + 465, y - 18, 56, c.Ink, bold: true);
        LeverIcon(c, sheet.X + 530, y, P.Red);
        c.TextOnLine(japanese ? "つめたい" : "cold", sheet.X + 180, y - 110, 36, P.Blue, bold: true);
        c.TextOnLine(japanese ? "あつい" : "hot", sheet.X + 460, y - 110, 36, P.Red, bold: true);
    }

    private static void LeverIcon(Canvas c, float cx, float cy, SKColor colour)
    {
        c.Panel(FromCorners(cx - 14, cy + 10, cx + 14, cy - 50), P.MetalDark, 6, 3);
        c.Line(cx, cy - 10, cx, cy + 50, c.Ink, 14);
        c.Line(cx, cy - 10, cx, cy + 50, P.Metal, 8);
        c.Circle(cx, cy + 56, 20, colour, c.Ink, 4);
    }

    // ---- The cooler's levers ----

    private static void Levers(Canvas c, bool mug, int fills)
    {
        BackWallClose(c, 130);
        c.Panel(FromCorners(60, 1240, 660, 280), P.Paper, 20, 5);
        c.Panel(LeverPanel, Panel, 16, 4);
        LeverUp(c, Tb.leverBPos, P.Blue);
        LeverUp(c, Tb.leverRPos, P.Red);
        Tap(c);
        // the tray
        var tray = Tb.coolerMagPos.ToRect();
        c.Panel(FromCorners(tray.X + 30, tray.Y + 80, tray.Right - 30, tray.Y + 30), P.MetalDark, 10, 5);
        for (float x = tray.X + 60; x < tray.Right - 50; x += 40) c.Line(x, tray.Y + 72, x, tray.Y + 38, P.Metal, 6);
        if (mug) Mug(c, LeverMugRect, fills, null, 5);
    }

    /// <summary>The grey panel the two levers stand on.</summary>
    private static readonly RefRect LeverPanel = FromCorners(120, 1220, 600, 780);

    /// <summary>Where the mug stands on the cooler's tray.</summary>
    public static readonly RefRect LeverMugRect = FromCorners(270, 680, 430, 480);

    private static void LeverBase(Canvas c, RefRect r) =>
        c.Panel(FromCorners(r.CenterX - 40, r.Y + 110, r.CenterX + 40, r.Y + 20), P.MetalDark, 12, 4);

    private static void LeverUp(Canvas c, TouchPoint spot, SKColor colour)
    {
        var r = spot.ToRect();
        LeverBase(c, r);
        c.Line(r.CenterX, r.Y + 70, r.CenterX, r.Top - 90, c.Ink, 30);
        c.Line(r.CenterX, r.Y + 70, r.CenterX, r.Top - 90, P.Metal, 20);
        c.Circle(r.CenterX, r.Top - 70, 52, colour, c.Ink, 5);
        c.Circle(r.CenterX - 16, r.Top - 54, 12, colour.Lighter(0.5f));
    }

    private static void LeverDown(Canvas c, TouchPoint spot, SKColor colour)
    {
        var r = spot.ToRect();
        LeverBase(c, r);
        c.Line(r.CenterX, r.Y + 70, r.CenterX, r.Y - 30, c.Ink, 30);
        c.Line(r.CenterX, r.Y + 70, r.CenterX, r.Y - 30, P.Metal, 20);
        c.Circle(r.CenterX, r.Y - 40, 50, colour, c.Ink, 5);
    }

    private static void Tap(Canvas c)
    {
        c.Panel(FromCorners(330, 780, 390, 720), P.MetalDark, 8, 4);
        c.Panel(FromCorners(345, 725, 375, 695), P.MetalDark.Darker(0.2f), 4, 4);
    }

    /// <summary>A lever pulled down (a moment picture over the lever close-up): the panel behind the lever is
    /// drawn again, exactly as in the base, over the lever standing up.</summary>
    private static void LeverPulled(Canvas c, int lever)
    {
        var spot = lever == A.HOT ? Tb.leverRPos : Tb.leverBPos;
        var r = spot.ToRect();
        c.Patch(FromCorners(r.X + 4, 1218, r.Right - 4, 782), () => c.Panel(LeverPanel, Panel, 16, 4));
        LeverDown(c, spot, lever == A.HOT ? P.Red : P.Blue);
        Tap(c);
        // the swing the knob just made: where it stood, faint, and an arrow down beside the rod
        var ink = c.Ink.WithAlpha(0.4f);
        c.Circle(r.CenterX, r.Top - 70, 52, SKColors.Transparent, ink, 4);
        c.DashedLine(r.CenterX, r.Top - 124, r.CenterX, r.Y + 116, ink, 4, 14, 10);
        float side = lever == A.HOT ? 1 : -1;
        Arrow(c, r.CenterX + side * 48, r.Y + 220, 2, 56, P.Paper, 4);
    }

    private static void Pouring(Canvas c, int lever)
    {
        LeverPulled(c, lever);
        var water = lever == A.HOT ? new SKColor(0xF2, 0x9C, 0x8C, 0xE0) : new SKColor(0x8C, 0xC8, 0xF2, 0xE0);
        c.Rect(FromCorners(350, 695, 370, 640), water, radius: 8);
        if (lever == A.HOT)
        {
            var steam = c.NewShape();
            for (int i = 0; i < 3; i++) { float x = 300 + i * 60; steam.MoveTo(x, 680).CubicTo(x - 18, 705, x + 18, 720, x, 750); }
            c.Stroke(steam, new SKColor(255, 255, 255, 200), 7);
        }
        for (int i = 0; i < 5; i++) c.Circle(330 + i * 15, 640 - (i % 2) * 8, 5, new SKColor(255, 255, 255, 200));
    }

    private static void Drop(Canvas c)
    {
        // the mug tipped over the tray's grid, its water splashing into the drain
        c.Rotated(-100, 350, 580, () => Mug(c, FromCorners(280, 660, 420, 500), 0, null, 5));
        var water = new SKColor(0x8C, 0xC8, 0xF2, 0xE0);
        var splash = c.NewShape().MoveTo(280, 580).CubicTo(250, 520, 300, 480, 230, 460).LineTo(500, 460).CubicTo(420, 480, 400, 520, 330, 580).Close();
        c.Draw(splash, water, c.Ink, 3);
        for (int i = 0; i < 8; i++) c.Circle(220 + i * 40, 470 + (i % 3) * 18, 9, water, c.Ink, 2);
    }

    /// <summary>A window at the top right showing the cooler's bottle, with no bubble or a small, medium or big one
    /// rising (the same sizes as on the register's buttons).</summary>
    private static void BottleInset(Canvas c, int size)
    {
        var frame = FromCorners(540, 1210, 705, 810);
        c.Panel(frame, P.Paper, 20, 5);
        var bottle = frame.Inset(22, 30);
        c.Panel(bottle, new SKColor(0x9C, 0xD3, 0xEE), 26, 4);
        c.Line(bottle.X + 12, bottle.Top - 40, bottle.X + 12, bottle.Y + 40, new SKColor(255, 255, 255, 150), 6);
        c.Panel(FromCorners(frame.CenterX - 25, frame.Y + 30, frame.CenterX + 25, frame.Y + 6), P.Blue, 4, 3);
        if (size > 0)
        {
            float r = BubbleRadius(size) * 1.1f;
            Bubble(c, bottle.CenterX, bottle.CenterY, r);
            Bubble(c, bottle.CenterX + 20, bottle.Y + 30, 5);
        }
    }

    // ---- The dust box ----

    /// <summary>Looking down into the dust box: the torn paper lies at the bottom, inside getPaperPos.</summary>
    private static void DustBox(Canvas c)
    {
        c.Fill(Back.Floor);
        for (int i = 0; i < 10; i++) c.Line(0, 1200 - i * 110, c.Width, 1200 - i * 110, Back.FloorShade, 3);
        var bin = new SKColor(0x6F, 0x9E, 0x8C);
        c.Oval(FromCorners(40, 1030, 680, 330), bin, c.Ink, 6);
        c.Oval(FromCorners(80, 990, 640, 370), bin.Darker(0.3f), c.Ink, 5);
        c.Oval(FromCorners(170, 880, 550, 480), new SKColor(0x2C, 0x40, 0x39));
        Items.TornPieces(c, Tb.getPaperPos.ToRect().Inset(10, 6));
    }

    // ---- The table, the notebooks ----

    private static void Table(Canvas c, bool handle)
    {
        BackWallClose(c, 850);
        // the table top fills the lower part
        TableTop(c);
        for (int i = 0; i < 6; i++) c.Line(0, 920 - i * 120, c.Width, 920 - i * 120, P.Wood.Darker(0.1f), 3);
        // Yogi's notebook (left, green) and Teddy's (right, blue), each labelled with a drawing of its owner's plate colour
        ClosedNotebook(c, Tb.noteYogiPos.ToRect(), P.Green, -5);
        ClosedNotebook(c, Tb.noteTedPos.ToRect(), P.Blue, 4);
        SharpenerOnTable(c, handle);
    }

    private static void ClosedNotebook(Canvas c, RefRect spot, SKColor cover, float degrees) =>
        c.Rotated(-degrees, spot.CenterX, spot.CenterY, () =>
        {
            var r = spot.Inset(24, 16);
            c.Rect(r.Move(10, -12), new SKColor(0, 0, 0, 60), radius: 8);
            c.Panel(r, cover, 8, 5);
            c.Rect(new RefRect(r.X, r.Y, 26, r.Height), cover.Darker(0.2f), radius: 8);
            c.Panel(FromCorners(r.CenterX - 40, r.Top - 40, r.CenterX + 70, r.Top - 100), P.Paper, 4, 3);
            c.BearBust(r.CenterX + 15, r.Top - 75, 0.2f, bowTie: false);
        });

    /// <summary>The pencils in the top of the sharpener on the table, as the sharpener's close-up shows them.</summary>
    private static void TablePencils(Canvas c)
    {
        var r = Tb.sharpnerPos.ToRect();
        float left = r.X + 30, right = r.Right - 60;
        PencilsInTop(c, (left + right) / 2, r.Top - 90, (right - left) / SharpenerBodyRect.Width);
    }

    private static void SharpenerOnTable(Canvas c, bool handle)
    {
        var r = Tb.sharpnerPos.ToRect();
        c.Rect(FromCorners(r.X + 30, r.Y + 30, r.Right - 20, r.Y + 5), new SKColor(0, 0, 0, 60), radius: 10);
        c.Panel(FromCorners(r.X + 30, r.Top - 90, r.Right - 60, r.Y + 20), P.Purple, 20, 5);
        c.Circle(r.X + 100, r.Top - 190, 26, c.Ink, c.Ink, 4);
        c.Panel(FromCorners(r.X + 40, r.Y + 80, r.Right - 70, r.Y + 30), P.Purple.Darker(0.2f), 6, 4);
        c.Circle(r.Right - 60, r.Top - 180, 16, P.MetalDark, c.Ink, 4);
        if (handle)
        {
            c.Line(r.Right - 60, r.Top - 180, r.Right - 10, r.Top - 110, P.MetalDark, 14);
            c.Line(r.Right - 10, r.Top - 110, r.Right - 10, r.Top - 50, P.MetalDark, 14);
            c.Circle(r.Right - 10, r.Top - 45, 20, P.Red, c.Ink, 4);
        }
    }

    private static RefRect OpenPages(Canvas c)
    {
        var book = FromCorners(40, 1160, 680, 380);
        c.Rect(book.Move(12, -14), new SKColor(0, 0, 0, 80), radius: 10);
        c.Panel(book, P.Paper, 10, 5);
        c.Line(book.CenterX, book.Top - 4, book.CenterX, book.Y + 4, new SKColor(0xC8, 0xBE, 0xA8), 6);
        for (float y = book.Top - 70; y > book.Y + 30; y -= 52)
        {
            c.Line(book.X + 30, y, book.CenterX - 20, y, P.PaperLine, 3);
            c.Line(book.CenterX + 20, y, book.Right - 30, y, P.PaperLine, 3);
        }
        return book;
    }

    /// <summary>Yogi's notebook: a small drawing of the calendar's grid with one square circled in green.</summary>
    private static void NotebookYogi(Canvas c)
    {
        var book = OpenPages(c);
        // left page: Yogi's face and a green heart
        c.BearBust(book.X + 160, book.Top - 200, 0.9f, happy: true, bowTie: false);
        c.Panel(FromCorners(book.X + 110, book.Top - 320, book.X + 210, book.Top - 340), P.Green, 4, 3);
        ShopCloseUps.Heart(c, book.X + 160, book.Top - 480, 1.4f);
        // right page: the grid, its top edge at gy
        float gx = book.CenterX + 40, gy = book.Top - 180, cell = 50;
        for (int row = 1; row <= 4; row++)
            for (int col = 1; col <= Tb.CalendarRowLength(row); col++)
                c.StrokeRect(new RefRect(gx + (col - 1) * cell, gy - row * cell, cell, cell), c.Ink, 3);
        var mark = new RefRect(gx + (A.GreenColumn - 1) * cell, gy - A.GreenRow * cell, cell, cell);
        var ring = mark.Inset(-6);
        c.Stroke(c.NewShape().AddOval(ring.CenterX, ring.CenterY, ring.Width / 2, ring.Height / 2), P.Green, 8);
        c.Rect(mark.Inset(12), P.Green.WithAlpha((byte)140), radius: 4);
        // a red calendar header over the grid, so it reads as the calendar
        c.Rect(FromCorners(gx, gy + 40, gx + 5 * cell, gy + 6), P.Red, radius: 4);
    }

    /// <summary>Teddy's notebook: he drew how the scissors go, tore the drawing up and threw it away.</summary>
    private static void NotebookTeddy(Canvas c, bool japanese)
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
        c.TextLines(left, book.X + 34, book.Top - 60, size, c.Ink, Align.Left, spacing: spacing);
        c.TextLines(right, book.CenterX + 40, book.Top - 60, size, c.Ink, Align.Left, spacing: spacing);
        ShopViews.TapeDispenser(c, book.CenterX + 150, book.Top - 400, 1.1f, false);
        Scissors(c, book.CenterX + 120, book.Top - 640, 1, 0.9f, P.Blue);
        Items.TornPieces(c, FromCorners(book.CenterX + 180, book.Top - 560, book.Right - 30, book.Top - 720));
    }

    // ---- The sharpener ----

    /// <summary>The big sharpener inside sharpenerUpPos: a crank sharpener seen from the front (the pencil hole),
    /// or turned round (the back, with the socket for the handle), with the drawer at the bottom.</summary>
    private static void Sharpener(Canvas c, bool handle, bool back, bool drawer)
    {
        BackWallClose(c, 860);
        TableTop(c);
        SharpenerBody(c, back);
        if (handle) Crank(c, back ? 2 : 0);
        if (drawer)
        {
            var d = SharpenerDrawer;
            c.Panel(FromCorners(d.X - 20, d.Top - 40, d.Right + 20, d.Y - 130), P.Purple.Darker(0.2f), 10, 5);
            c.Rect(FromCorners(d.X, d.Top - 56, d.Right, d.Y - 112), new SKColor(0x3A, 0x2A, 0x4A), radius: 6);
            Items.BatteryDrawing(c, Tb.getBatteryPos.ToRect().Inset(-10, 4), 0);
        }
    }

    private static readonly RefRect SharpenerBodyRect = FromCorners(200, 1160, 520, 680);
    private static readonly RefRect SharpenerDrawer = FromCorners(220, 720, 500, 620);
    private const float HubX = 520, HubY = 980;

    private static void SharpenerBody(Canvas c, bool back)
    {
        var body = SharpenerBodyRect;
        c.Rect(FromCorners(body.X + 10, body.Y - 50, body.Right + 30, body.Y - 90), new SKColor(0, 0, 0, 60), radius: 20);
        c.Panel(FromCorners(body.X, body.Top, body.Right, body.Y - 70), P.Purple, 40, 6);
        c.Rect(FromCorners(body.X + 24, body.Top - 20, body.X + 60, body.Y + 20), P.Purple.Lighter(0.25f), radius: 18);
        if (back)
        {
            c.Circle(body.CenterX, body.Top - 180, 56, P.Purple.Darker(0.2f), c.Ink, 5);
            c.Circle(body.CenterX, body.Top - 180, 24, P.MetalDark, c.Ink, 4);
            Arrow(c, body.CenterX, body.Top - 330, 1, 70, P.Paper, 4);
        }
        else
        {
            c.Circle(body.CenterX - 20, body.Top - 170, 60, P.Purple.Darker(0.3f), c.Ink, 5);
            c.Circle(body.CenterX - 20, body.Top - 170, 30, c.Ink);
            for (int i = 0; i < 5; i++)
            {
                // each colour on a white ring, so that the purple one shows on the purple sharpener too
                c.Circle(body.X + 90 + i * 35, body.Top - 300, 15, P.Paper, c.Ink, 2);
                c.Circle(body.X + 90 + i * 35, body.Top - 300, 9, PencilColors[i], c.Ink, 2);
            }
        }
        c.Circle(HubX, HubY, 22, P.MetalDark, c.Ink, 5);
        // the drawer front
        c.Panel(SharpenerDrawer, P.Purple.Darker(0.2f), 10, 5);
        c.Panel(Centered(SharpenerDrawer.CenterX, SharpenerDrawer.CenterY, 80, 16), P.MetalDark, 6, 3);
    }

    /// <summary>The handle at one of eight angles (0 pointing up, clockwise).</summary>
    private static void Crank(Canvas c, int angle)
    {
        float a = angle * MathF.PI / 4;
        float ex = HubX + MathF.Sin(a) * 120, ey = HubY + MathF.Cos(a) * 120;
        c.Line(HubX, HubY, ex, ey, c.Ink, 30);
        c.Line(HubX, HubY, ex, ey, P.Metal, 20);
        c.Circle(HubX, HubY, 22, P.MetalDark, c.Ink, 5);
        c.Circle(ex, ey, 36, P.Red, c.Ink, 5);
    }

    /// <summary>One frame of the sharpening: the handle turned one eighth further, shavings falling.</summary>
    private static void SharpenerFrame(Canvas c, int frame)
    {
        // cover the resting handle with what lies behind it (a hard-edged patch, so that no edge shows when the
        // window scales it), then draw the handle at this frame's angle
        c.Patch(Centered(HubX, HubY, 340, 340), () =>
        {
            BackWallClose(c, 860);
            TableTop(c);
            SharpenerBody(c, false);
        });
        Crank(c, frame);
        var rnd = new Random(frame + 1);
        for (int i = 0; i < 6; i++)
        {
            float x = 260 + (float)rnd.NextDouble() * 140, y = 720 - (float)rnd.NextDouble() * 60;
            c.Polygon(P.WoodLight, c.Ink, 2, new[] { x, y, x + 14, y - 6, x + 4, y - 16 });
        }
    }

    /// <summary>What the sharpened pencils lie on when they are shown after a turn (over the dark screen, under the
    /// pencils' own pictures): the sharpener's tray, pulled out of the machine's foot, seen from above. It stays above
    /// the item bar, which covers the screen's lower part.</summary>
    private static void SharpenerTray(Canvas c)
    {
        // the machine's foot at the top, going on beyond the picture's edge, with the slot the tray slides out of
        var foot = FromCorners(130, 1300, 590, 1176);
        c.Shadow(foot, radius: 24, blur: 14, dx: 0, dy: -10, opacity: 0.4f);
        c.Panel(foot, P.Purple, 24, 5);
        c.Rect(FromCorners(foot.X + 34, foot.Top - 40, foot.X + 60, foot.Y + 16), P.Purple.Lighter(0.25f), radius: 12);
        for (int i = 0; i < 5; i++) c.Circle(foot.CenterX - 70 + i * 35, foot.Top - 66, 9, PencilColors[i], c.Ink, 2);
        c.Rect(FromCorners(foot.X + 20, foot.Y + 22, foot.Right - 20, foot.Y - 4), new SKColor(0x3A, 0x2A, 0x4A), radius: 6);
        var tray = FromCorners(36, 1170, 684, 630);
        c.Shadow(tray, radius: 28, blur: 16, dx: 0, dy: -14, opacity: 0.45f);
        c.Panel(tray, P.Purple.Darker(0.15f), 28, 5);
        c.Panel(tray.Inset(22), Colors.Mix(P.Paper, P.Purple, 0.18f), 18, 3, shade: false);
        c.Panel(Centered(tray.CenterX, tray.Y + 11, 120, 14), P.MetalDark, 6, 3);
        var rnd = new Random(7);
        for (int i = 0; i < 9; i++)
        {
            float x = 80 + (float)rnd.NextDouble() * 560, y = 652 + (float)rnd.NextDouble() * 14;
            c.Polygon(P.WoodLight, c.Ink, 2, new[] { x, y, x + 14, y - 6, x + 4, y - 14 });
        }
    }

    /// <summary>The five coloured pencils left standing in the sharpener's top once they are right: where the
    /// pencils went when they leave the bar and the drawer opens.</summary>
    private static void SharpenerPencils(Canvas c)
    {
        var body = SharpenerBodyRect;
        PencilsInTop(c, body.CenterX, body.Top, 1);
    }

    /// <summary>The pencils in the sharpener's top, centred on <paramref name="cx"/> over a top at <paramref name="top"/>,
    /// <paramref name="scale"/> times the close-up's size: the same drawing in the close-up, on the table and in the room.</summary>
    public static void PencilsInTop(Canvas c, float cx, float top, float scale)
    {
        for (int k = 0; k < 5; k++)
        {
            float x = cx + (k - 2) * 46 * scale, len = (36 + (5 - A.SharpeningTarget[k]) * 10) * scale, h = 17 * scale;
            c.Rect(FromCorners(x - h, top + len, x + h, top - 14 * scale), PencilColors[k], c.Ink, Math.Max(2, 4 * scale), 4 * scale);
            if (scale > 0.5f) c.Line(x - 6 * scale, top + len - 8 * scale, x - 6 * scale, top - 6 * scale, PencilColors[k].Lighter(0.35f), 5 * scale);
        }
        c.Rect(FromCorners(cx - 130 * scale, top + 4 * scale, cx + 130 * scale, top - 22 * scale), P.Purple.Darker(0.35f), c.Ink, Math.Max(2, 4 * scale), 10 * scale);
    }

    /// <summary>The colour choice: a tray of five slots over the sharpener, with a close button.</summary>
    private static void ColorSelect(Canvas c)
    {
        var first = Tb.color1Pos.ToRect();
        var strip = FromCorners(first.X - 10, first.Top + 40, Tb.color5Pos.ToRect().Right + 10, first.Y - 10);
        c.Rect(strip.Move(8, -10), new SKColor(0, 0, 0, 80), radius: 16);
        c.Panel(strip, P.Paper, 16, 5);
        for (int k = 0; k < 5; k++) c.Panel(Tb.ColorPos[k].ToRect().Inset(8), new SKColor(0xEE, 0xEA, 0xDD), 10, 3);
        var close = Tb.pencilResetPos.ToRect();
        c.Circle(close.CenterX, close.CenterY, 44, P.Red, c.Ink, 5);
        c.Line(close.CenterX - 18, close.CenterY + 18, close.CenterX + 18, close.CenterY - 18, P.Paper, 10);
        c.Line(close.CenterX + 18, close.CenterY + 18, close.CenterX - 18, close.CenterY - 18, P.Paper, 10);
    }

    private static void ColorSelectPencil(Canvas c, int k)
    {
        var slot = Tb.ColorPos[k - 1].ToRect().Inset(8);
        c.Rotated(90, slot.CenterX, slot.CenterY, () => Pencil(c, slot.CenterX - 52, slot.CenterY, 104, PencilColors[k - 1], 30));
    }

    // ---- The lockers ----

    /// <summary>The two lockers: 0 both closed, 1 the left one open, 2 the right one open.</summary>
    private static void Lockers(Canvas c, int open)
    {
        BackWallClose(c, 180);
        var left = Tb.lockerTeddyPos.ToRect();
        var right = Tb.lockerYogiPos.ToRect();
        foreach (var (r, isOpen, plateColour, name) in new[] { (left, open == 1, P.Blue, "TEDDY"), (right, open == 2, P.Green, "YOGI") })
        {
            var body = r.Inset(8, 4);
            c.Panel(body, Steel, 8, 5);
            if (isOpen)
            {
                var inside = body.Inset(18);
                c.Rect(inside, new SKColor(0x5C, 0x6C, 0x7A), radius: 4);
                // Teddy's lower shelf carries the mug (magPos), his upper one clears its rim
                float upper = name == "TEDDY" ? MugShelfTop + 164 : inside.Top - 330;
                float lower = name == "TEDDY" ? MugShelfTop : inside.Top - 520;
                c.Panel(FromCorners(inside.X, upper, inside.Right, upper - 16), Steel, 2, 3);
                c.Panel(FromCorners(inside.X, lower, inside.Right, lower - 16), Steel, 2, 3);
                if (name == "YOGI")
                {
                    // Yogi's notes, stuck inside at the height of the plate
                    var notes = Tb.plateYogiPos.ToRect();
                    StickyNote(c, notes.Inset(24, 20), P.Yellow, 6, 3);
                    StickyNote(c, notes.Inset(14, 10), new SKColor(0xA8, 0xD8, 0xF0), -4, 3);
                    c.Panel(FromCorners(inside.X + 30, inside.Top - 430, inside.X + 140, inside.Top - 520), P.Green, 10, 4);
                }
                else
                {
                    c.Panel(FromCorners(inside.Right - 130, inside.Y + 100, inside.Right - 30, inside.Y), new SKColor(0xD9, 0xB3, 0x82), 4, 3);
                }
                // the open door, seen edge-on
                float hinge = name == "TEDDY" ? body.X : body.Right;
                float dir = name == "TEDDY" ? -1 : 1;
                c.Polygon(new SKColor(0x8A, 0x9E, 0xAE), c.Ink, 4, new[] { hinge, body.Top, hinge + dir * 34, body.Top + 24, hinge + dir * 34, body.Y - 24, hinge, body.Y });
            }
            else
            {
                for (int i = 0; i < 5; i++) c.Line(body.X + 50, body.Top - 40 - i * 18, body.Right - 50, body.Top - 40 - i * 18, Steel.Darker(0.2f), 5);
                var plate = (name == "TEDDY" ? Tb.plateTeddyPos : Tb.plateYogiPos).ToRect().Inset(6, 30);
                c.Panel(plate, P.Paper, 6, 4);
                c.Rect(FromCorners(plate.X + 6, plate.Top - 6, plate.X + 20, plate.Y + 6), plateColour, radius: 3);
                c.TextOnLine(name, plate.CenterX + 8, plate.Top - 34, 26, c.Ink, bold: true);
                var marks = name == "TEDDY" ? A.TeddyPlateMarks : A.YogiPlateMarks;
                for (int m = 0; m < marks.Length; m++) LeverMark(c, marks[m], plate.X + 40 + m * 24, plate.Y + 18, 10);
                c.Panel(FromCorners(body.Right - 50, body.CenterY + 60, body.Right - 26, body.CenterY - 60), P.MetalDark, 8, 4);
                if (name == "TEDDY")
                {
                    c.Circle(body.Right - 38, body.CenterY - 90, 16, P.Yellow, c.Ink, 4);
                    c.Polygon(c.Ink, null, body.Right - 42, body.CenterY - 88, body.Right - 34, body.CenterY - 88, body.Right - 32, body.CenterY - 102, body.Right - 44, body.CenterY - 102);
                }
            }
        }
    }

    /// <summary>Where the mug in Teddy's locker stands: the bottom of the mug drawn in magPos.</summary>
    private static float MugShelfTop => Tb.magPos.ToRect().Y + 12;

    private static void LockerLock(Canvas c)
    {
        c.Fill(Steel);
        for (int i = 0; i < 6; i++) c.Line(120, 1160 - i * 34, 600, 1160 - i * 34, Steel.Darker(0.2f), 8);
        c.Panel(FromCorners(560, 900, 640, 380), P.MetalDark, 14, 5);
        var spot = Tb.lockerLockPos.ToRect();
        c.Circle(spot.CenterX, spot.CenterY, 90, P.Yellow, c.Ink, 6);
        c.Circle(spot.CenterX, spot.CenterY, 68, P.Yellow.Darker(0.15f), c.Ink, 4);
        c.Circle(spot.CenterX, spot.CenterY + 14, 20, c.Ink);
        c.Polygon(c.Ink, null, spot.CenterX - 10, spot.CenterY + 10, spot.CenterX + 10, spot.CenterY + 10, spot.CenterX + 16, spot.CenterY - 40, spot.CenterX - 16, spot.CenterY - 40);
    }

    /// <summary>A name plate: the name and four marks, a snowflake for the cold lever or a flame for the hot one.</summary>
    private static void Plate(Canvas c, string name, int[] marks, SKColor colour)
    {
        c.Fill(Steel);
        for (int i = 0; i < 8; i++) c.Line(60, 1200 - i * 30, 660, 1200 - i * 30, Steel.Darker(0.2f), 8);
        var plate = FromCorners(70, 900, 650, 500);
        c.Rect(plate.Move(10, -12), new SKColor(0, 0, 0, 60), radius: 16);
        c.Panel(plate, P.Paper, 16, 6);
        c.Rect(FromCorners(plate.X + 16, plate.Top - 16, plate.X + 56, plate.Y + 16), colour, radius: 8);
        foreach (var y in new[] { plate.Top - 30, plate.Y + 30 }) c.Circle(plate.X + 36, y, 8, P.MetalDark, c.Ink, 3);
        // The name is centred between the coloured strip and the bear's head, clear of both.
        c.TextOnLine(name, (plate.X + 56 + plate.Right - 120) / 2, plate.Top - 130, 96, c.Ink, bold: true);
        c.BearBust(plate.Right - 70, plate.Top - 70, 0.4f, bowTie: false);
        for (int m = 0; m < marks.Length; m++) LeverMark(c, marks[m], plate.X + 160 + m * 115, plate.Y + 100, 44);
    }

    /// <summary>The notes inside Yogi's locker: 0 all three, 1 the top one peeled off (the yellow note with the
    /// film and the days after it), 2 the yellow one peeled off too.</summary>
    private static void LockerNotes(Canvas c, int peeled)
    {
        c.Fill(new SKColor(0x5C, 0x6C, 0x7A));
        c.Panel(FromCorners(-6, 300, c.Width + 6, 270), Steel, 2, 4);
        var second = Tb.stickey2Pos.ToRect();
        var first = Tb.stickey1Pos.ToRect();
        // the last note, under the yellow one
        var last = second.Inset(40, 60);
        StickyNote(c, last, P.Paper, 2);
        c.BearBust(last.CenterX, last.CenterY + 40, 0.6f, happy: true, bowTie: false);
        FilmStrip(c, FromCorners(last.X + 60, last.CenterY - 60, last.Right - 60, last.CenterY - 130), P.Pink);
        if (peeled < 2)
        {
            var yellow = second.Inset(16, 20);
            StickyNote(c, yellow, P.Yellow, -3, 4);
            // the film, then the days after it, both well inside the note
            FilmStrip(c, FromCorners(yellow.X + 30, yellow.Top - 110, yellow.CenterX + 10, yellow.Top - 220), P.Pink);
            c.TextOnLine("+" + A.YellowDaysAfterCinema, yellow.CenterX + 78, yellow.Top - 200, 96, c.Ink, bold: true);
            c.TextOnLine("=", yellow.CenterX - 20, yellow.Y + 100, 80, c.Ink, bold: true);
            StickyNote(c, FromCorners(yellow.CenterX + 40, yellow.Y + 170, yellow.CenterX + 150, yellow.Y + 60), P.Yellow, 6, 3);
        }
        if (peeled < 1)
        {
            var top = first.Inset(20, 30);
            StickyNote(c, top, new SKColor(0xA8, 0xD8, 0xF0), 5, 4);
            c.BearBust(top.CenterX, top.CenterY + 20, 0.9f, bowTie: false);
            c.MusicNote(top.Right - 72, top.Y + 82, 70, c.Ink);
        }
    }

    // ---- The calendar ----

    private static readonly RefRect CalendarRect = FromCorners(150, 1150, 570, 500);

    private static void Calendar(Canvas c, bool open)
    {
        BackWallClose(c, 180);
        var cal = CalendarRect;
        if (open)
        {
            // the calendar pushed aside on its nail: behind it a recess with the photo
            var photo = Tb.calendarPhotoPos.ToRect();
            var recess = photo.Inset(-30, -20);
            c.Rect(recess, new SKColor(0x8E, 0xA4, 0x90), c.Ink, 4, 8);
            ShopCloseUps.PhotoSmall(c, photo.Inset(6, 0), A.CalendarPhotoFills, 4);
            c.Rotated(14, cal.X, cal.Top, () => CalendarPage(c, cal.Move(-110, -40)));
        }
        else
        {
            CalendarPage(c, cal);
        }
        c.Circle(cal.CenterX, cal.Top + 30, 10, P.MetalDark, c.Ink, 3);
    }

    /// <summary>The calendar's front page: a picture of a cinema evening over the hidden grid of days.</summary>
    private static void CalendarPage(Canvas c, RefRect cal)
    {
        c.Rect(cal.Move(12, -14), new SKColor(0, 0, 0, 60), radius: 8);
        c.Panel(cal, P.Paper, 8, 5);
        c.Rect(FromCorners(cal.X + 4, cal.Top - 4, cal.Right - 4, cal.Top - 70), P.Red, radius: 6);
        for (int i = 0; i < 8; i++) c.Circle(cal.X + 40 + i * 48, cal.Top - 4, 8, P.MetalDark, c.Ink, 3);
        var pic = FromCorners(cal.X + 30, cal.Top - 100, cal.Right - 30, cal.Top - 380);
        c.Rect(pic, new SKColor(0xB8, 0xE0, 0xF5), radius: 6);
        c.Rect(FromCorners(pic.X, pic.Y + 70, pic.Right, pic.Y), new SKColor(0x8C, 0xC8, 0x78), radius: 6);
        c.Circle(pic.Right - 70, pic.Top - 70, 36, P.Yellow, c.Ink, 4);
        c.BearBust(pic.X + 110, pic.Y + 110, 0.6f, happy: true, bowTie: false);
        // the day grid below the picture, small, with a tab to lift the page; gy is the grid's top edge
        float gx = cal.X + 40, gy = cal.Top - 410, cw = (cal.Width - 80) / 5, ch = 50;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < Tb.CalendarRowLength(row + 1); col++)
            {
                var r = new RefRect(gx + col * cw + 3, gy - row * ch - ch + 3, cw - 6, ch - 6);
                c.Rect(r, new SKColor(0xEE, 0xEA, 0xDD), radius: 3);
                c.TextOnLine((row * 5 + col + 1).ToString(), r.CenterX, r.CenterY - 10, 26, P.MetalDark);
            }
    }

    /// <summary>The note board, pulled up: the 19 days in the hotspot grid of the board's cells.</summary>
    private static void CalendarBoard(Canvas c)
    {
        var board = FromCorners(Tb.tate1Pos.X1 - 20, Tb.yoko1Pos.Y2 + 110, Tb.tate5Pos.X2 + 20, Tb.yoko4Pos.Y1 - 20);
        c.Rect(board.Move(12, -14), new SKColor(0, 0, 0, 70), radius: 10);
        c.Panel(board, P.Paper, 10, 5);
        c.Rect(FromCorners(board.X + 4, board.Top - 4, board.Right - 4, board.Top - 90), P.Red, radius: 8);
        // The binding rings, spread evenly over the board's top edge.
        for (int i = 0; i < 9; i++) c.Circle(board.X + 40 + i * (board.Width - 80) / 8, board.Top - 4, 9, P.MetalDark, c.Ink, 3);
        for (int cell = 2; cell <= 20; cell++)
        {
            var (row, col) = Tb.CalendarCellPlace(cell);
            var r = FromCorners(Tb.TatePos[col - 1].X1, Tb.YokoPos[row - 1].Y2, Tb.TatePos[col - 1].X2, Tb.YokoPos[row - 1].Y1).Inset(6);
            c.Panel(r, new SKColor(0xF4, 0xF0, 0xE4), 6, 3, false);
            c.TextOnLine(A.CalendarDay(cell).ToString(), r.X + 14, r.Top - 42, 36, c.Ink, Align.Left, bold: true);
        }
    }

    private static void NoteInCell(Canvas c, int cell, SKColor colour)
    {
        var (x, y) = Tb.CalendarCellCentre(cell);
        // below and right of the cell's day number, so that the number stays readable under the note
        StickyNote(c, FromCorners(x - 30, y + 10, x + 46, y - 66), colour, 4, 3);
    }

    private static void CalendarCorrect(Canvas c)
    {
        foreach (var note in Chapter1Items.StickyNotes)
        {
            var (x, y) = Tb.CalendarCellCentre(A.CalendarCells[note]);
            c.Circle(x, y - 14, 80, new SKColor(255, 250, 200, 150));
        }
        c.Stroke(c.NewShape().AddCircle(360, 640, 200), P.Lit, 18);
        c.Stroke(c.NewShape().MoveTo(270, 640).LineTo(340, 570).LineTo(470, 720), P.Lit, 34);
    }

    // ---- The cinema poster ----

    private static void Poster(Canvas c)
    {
        BackWallClose(c, 180);
        BackRoomViews.CinemaPoster(c, FromCorners(120, 1210, 600, 410), true);
    }
}
