using SkiaSharp;
using SixRooms.Game.Chapters.Chapter1;
using static SixRooms.Art.Chapters.Chapter1.K;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The back room's four standing views ("Room/9N" .. "Room/9W") and their variants and overlays.</summary>
internal static class BackRoomViews
{
    public static void Register(Ch1Book b)
    {
        b.Room("9N", North);
        b.Room("9N_MAG", c => T.Mug(c, CoolerMugRect, 0, null, 3));
        b.Room("9E", East);
        b.Room("9E_HANDLE", c => SharpenerSmall(c, true));
        b.Room("9W", c => West(c, false));
        b.Room("9W_OPEN", c => West(c, true));
        b.Room("9S", South);
    }

    public static void BackRoom(SKCanvas c)
    {
        Background(c, BackWall);
        WallShade(c, 44, FloorLine - 150);
        Box(c, new SKRect(-4, -4, W + 4, 44), MetalDark, 0, 4);
        // a tiled lower wall
        Flat(c, new SKRect(0, FloorLine - 150, W, FloorLine), BackWallLow);
        for (float y = FloorLine - 150; y < FloorLine; y += 50) Line(c, 0, y, W, y, Darker(BackWallLow, 0.9f), 2);
        for (float x = 0; x < W; x += 50) Line(c, x, FloorLine - 150, x, FloorLine, Darker(BackWallLow, 0.9f), 2);
        Box(c, new SKRect(-4, FloorLine - 6, W + 4, FloorLine + 4), MetalDark, 0, 3);
        using (var f = Fill(BackFloor)) c.DrawRect(0, FloorLine + 4, W, H, f);
        for (int i = 0; i < 8; i++)
        {
            float y = FloorLine + 4 + 14 * i * (i + 1) / 2f;
            Line(c, 0, y, W, y, BackFloorLine, 3);
        }
        for (int i = -6; i <= 6; i++) Line(c, W / 2 + i * 75, FloorLine + 4, W / 2 + i * 190, H, BackFloorLine, 3);
    }

    public static void TubeLight(SKCanvas c, float x)
    {
        Box(c, new SKRect(x - 110, 44, x + 110, 66), Paper, 10, 3);
        using var glow = Fill(new SKColor(255, 255, 240, 60));
        c.DrawOval(new SKRect(x - 170, 50, x + 170, 130), glow);
    }

    // ---- 9N: the water cooler and the dust box ----

    public static readonly SKRect CoolerMugRect = new(335, 610, 380, 655);

    private static void North(SKCanvas c)
    {
        BackRoom(c);
        TubeLight(c, 360);
        // a window
        Box(c, new SKRect(470, 150, 660, 380), Paper, 4, 5);
        Flat(c, new SKRect(482, 162, 648, 368), new SKColor(0xB8, 0xE0, 0xF5));
        Line(c, 565, 162, 565, 368, Paper, 8);
        Line(c, 482, 265, 648, 265, Paper, 8);
        // shelf with boxes
        Box(c, new SKRect(40, 300, 250, 316), Wood, 3, 3);
        Box(c, new SKRect(55, 240, 125, 300), new SKColor(0xD9, 0xB3, 0x82), 4, 3);
        Box(c, new SKRect(135, 255, 230, 300), new SKColor(0xC8, 0x9E, 0x6E), 4, 3);
        Cooler(c);
        DustBox(c);
    }

    private static void Cooler(SKCanvas c)
    {
        var r = R(Tb.coolerPos); // 280..440, 300..780
        // the bottle
        var bottle = new SKRect(r.Left + 30, r.Top + 6, r.Right - 30, r.Top + 140);
        Box(c, bottle, new SKColor(0x9C, 0xD3, 0xEE, 0xD0), 30, 4);
        Line(c, bottle.Left + 8, bottle.Top + 45, bottle.Right - 8, bottle.Top + 45, new SKColor(255, 255, 255, 140), 5);
        Box(c, new SKRect(r.MidX - 22, bottle.Bottom - 2, r.MidX + 22, bottle.Bottom + 18), Blue, 4, 3);
        // the body
        var body = new SKRect(r.Left + 12, r.Top + 150, r.Right - 12, r.Bottom - 10);
        Box(c, body, Paper, 10, 4);
        Box(c, new SKRect(body.Left + 16, body.Top + 40, body.Right - 16, body.Top + 160), new SKColor(0xE3, 0xE6, 0xE8), 8, 3);
        // taps: blue (cold) and red (hot)
        Box(c, Rect(r.MidX - 50, body.Top + 70, 34, 34), Blue, 6, 3);
        Box(c, Rect(r.MidX + 16, body.Top + 70, 34, 34), Red, 6, 3);
        Box(c, new SKRect(body.Left + 20, body.Top + 160, body.Right - 20, body.Top + 172), MetalDark, 3, 3);
        for (float y = body.Top + 210; y < body.Bottom - 20; y += 30) Line(c, body.Left + 25, y, body.Right - 25, y, new SKColor(0xCF, 0xD4, 0xD8), 4);
        // the instruction sheets on both sides
        Flat(c, new SKRect(body.Left - 4, body.Top + 200, body.Left + 6, body.Top + 260), Paper);
        Box(c, new SKRect(body.Left - 2, body.Top + 200, body.Left + 10, body.Top + 270), Yellow, 2, 2);
        Box(c, new SKRect(body.Right - 10, body.Top + 200, body.Right + 2, body.Top + 270), Yellow, 2, 2);
    }

    private static void DustBox(SKCanvas c)
    {
        var r = R(Tb.dustBoxPos); // 160..280, 600..780
        Poly(c, new SKColor(0x6F, 0x9E, 0x8C), 4, new(r.Left + 12, r.Top + 40), new(r.Right - 12, r.Top + 40), new(r.Right - 24, r.Bottom - 12), new(r.Left + 24, r.Bottom - 12));
        Box(c, new SKRect(r.Left + 6, r.Top + 30, r.Right - 6, r.Top + 46), Darker(new SKColor(0x6F, 0x9E, 0x8C)), 6, 4);
        // crumpled paper peeking out
        Poly(c, Paper, 3, new(r.MidX - 25, r.Top + 32), new(r.MidX - 10, r.Top + 8), new(r.MidX + 8, r.Top + 22), new(r.MidX + 24, r.Top + 12), new(r.MidX + 28, r.Top + 32));
    }

    // ---- 9E: the table with the notebooks and the sharpener ----

    private static void East(SKCanvas c)
    {
        BackRoom(c);
        TubeLight(c, 360);
        // a pin board of work notes
        Box(c, new SKRect(150, 150, 570, 360), WoodDark, 4, 4);
        Flat(c, new SKRect(162, 162, 558, 348), new SKColor(0xF4, 0xEF, 0xE0));
        for (int i = 0; i < 7; i++) Line(c, 190, 200 + i * 22, 530 - (i % 3) * 40, 200 + i * 22, PaperLine, 3);
        Table(c);
        var t = R(Tb.tablePos);
        // Yogi's notebook (left, green) and Teddy's (right, blue)
        Notebook(c, new SKPoint(t.Left + 85, 565), Green, -6);
        Notebook(c, new SKPoint(t.Right - 85, 565), Blue, 5);
        SharpenerSmall(c, false);
    }

    private static void Table(SKCanvas c)
    {
        var t = R(Tb.tablePos); // 120..600, 470..800
        Line(c, t.Left + 40, 600, t.Left + 30, t.Bottom - 12, WoodDark, 16);
        Line(c, t.Right - 40, 600, t.Right - 30, t.Bottom - 12, WoodDark, 16);
        Line(c, t.Left + 80, 600, t.Left + 85, t.Bottom - 50, Darker(WoodDark), 12);
        Line(c, t.Right - 80, 600, t.Right - 85, t.Bottom - 50, Darker(WoodDark), 12);
        Poly(c, Wood, 4, new(t.Left + 30, 530), new(t.Right - 30, 530), new(t.Right, 590), new(t.Left, 590));
        Box(c, new SKRect(t.Left, 588, t.Right, 612), WoodDark, 3, 4);
    }

    private static void Notebook(SKCanvas c, SKPoint at, SKColor cover, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, at.X, at.Y);
        Poly(c, cover, 4, new(at.X - 60, at.Y - 18), new(at.X + 55, at.Y - 18), new(at.X + 65, at.Y + 18), new(at.X - 70, at.Y + 18));
        Line(c, at.X - 10, at.Y - 16, at.X - 12, at.Y + 16, Darker(cover), 4);
        c.Restore();
    }

    /// <summary>The pencil sharpener on the table, inside the table's hotspot; with or without its handle.</summary>
    private static void SharpenerSmall(SKCanvas c, bool handle)
    {
        var t = R(Tb.tablePos);
        float cx = t.MidX, cy = 520;
        if (!handle)
        {
            Box(c, new SKRect(cx - 45, cy - 40, cx + 45, cy + 50), Purple, 10, 4);
            Circle(c, cx - 10, cy + 5, 14, Ink, 3);
            Circle(c, cx + 46, cy - 5, 8, MetalDark, 3);
            Box(c, new SKRect(cx - 40, cy + 35, cx + 40, cy + 50), Darker(Purple), 3, 3);
        }
        else
        {
            Line(c, cx + 46, cy - 5, cx + 80, cy - 40, MetalDark, 8);
            Line(c, cx + 80, cy - 40, cx + 80, cy - 70, MetalDark, 8);
            Circle(c, cx + 80, cy - 72, 11, Red, 3);
        }
    }

    // ---- 9W: the lockers and the calendar ----

    private static void West(SKCanvas c, bool calendarOpen)
    {
        BackRoom(c);
        TubeLight(c, 360);
        var lockers = R(Tb.lockerPos); // 80..410, 280..780
        float mid = lockers.MidX;
        Locker(c, new SKRect(lockers.Left + 6, lockers.Top + 8, mid - 2, lockers.Bottom - 14), Blue);
        Locker(c, new SKRect(mid + 2, lockers.Top + 8, lockers.Right - 6, lockers.Bottom - 14), Green);
        var cal = R(Tb.posterPos); // 470..630, 280..500
        if (calendarOpen)
        {
            // the calendar hangs open, folded up on its nail, showing the photo behind it
            Box(c, Inset(cal, 18, 60), new SKColor(0xB7, 0xCC, 0xB9), 2, 3, false);
            Box(c, new SKRect(cal.MidX - 45, cal.Top + 95, cal.MidX + 45, cal.Top + 175), Paper, 3, 3);
            Flat(c, new SKRect(cal.MidX - 37, cal.Top + 103, cal.MidX + 37, cal.Top + 160), new SKColor(0xF2, 0xE2, 0xC6));
            T.Mug(c, new SKRect(cal.MidX - 16, cal.Top + 112, cal.MidX + 10, cal.Top + 150), 4, Chapter1Answers.CalendarPhotoFills, 2);
            Box(c, new SKRect(cal.Left + 14, cal.Top + 10, cal.Right - 14, cal.Top + 62), Paper, 4, 4);
            Flat(c, new SKRect(cal.Left + 14, cal.Top + 10, cal.Right - 14, cal.Top + 30), Red);
        }
        else
        {
            Calendar(c, cal);
        }
        Circle(c, cal.MidX, cal.Top + 6, 5, MetalDark, 2);
    }

    /// <summary>The calendar as the close-up shows it: a red top, a picture of a sunny day with a bear, the days below.</summary>
    private static void Calendar(SKCanvas c, SKRect cal)
    {
        var page = new SKRect(cal.Left + 14, cal.Top + 10, cal.Right - 14, cal.Bottom - 10);
        Box(c, page, Paper, 4, 4);
        Flat(c, new SKRect(page.Left + 2, page.Top + 2, page.Right - 2, page.Top + 28), Red);
        var pic = new SKRect(page.Left + 10, page.Top + 36, page.Right - 10, page.Top + 110);
        Flat(c, pic, new SKColor(0xB8, 0xE0, 0xF5), 3);
        Flat(c, new SKRect(pic.Left, pic.Bottom - 18, pic.Right, pic.Bottom), new SKColor(0x8C, 0xC8, 0x78), 3);
        Circle(c, pic.Right - 20, pic.Top + 18, 9, Yellow, 2);
        T.Bear(c, pic.Left + 30, pic.Bottom - 26, 0.16f, body: false, happy: true, bowTie: false);
        float cw = (page.Width - 20) / 5, ch = (page.Bottom - 8 - (pic.Bottom + 8)) / 4;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < Tb.CalendarRowLength(row + 1); col++)
                Box(c, Rect(page.Left + 10 + col * cw + 2, pic.Bottom + 8 + row * ch + 2, cw - 4, ch - 4), new SKColor(0xEE, 0xEA, 0xDD), 2, 1.5f, false);
    }

    private static void Locker(SKCanvas c, SKRect r, SKColor plateColour)
    {
        Box(c, r, new SKColor(0x9F, 0xB4, 0xC4), 4, 4);
        for (int i = 0; i < 4; i++) Line(c, r.Left + 30, r.Top + 30 + i * 14, r.Right - 30, r.Top + 30 + i * 14, Darker(new SKColor(0x9F, 0xB4, 0xC4), 0.8f), 4);
        Box(c, new SKRect(r.MidX - 42, r.Top + 110, r.MidX + 42, r.Top + 150), Paper, 4, 3);
        Flat(c, new SKRect(r.MidX - 38, r.Top + 114, r.MidX - 28, r.Top + 146), plateColour, 2);
        Box(c, new SKRect(r.Right - 30, r.MidY - 20, r.Right - 16, r.MidY + 40), MetalDark, 4, 3);
        Flat(c, new SKRect(r.Left + 8, r.Bottom - 8, r.Right - 8, r.Bottom + 10), new SKColor(0, 0, 0, 40));
    }

    // ---- 9S: the back door, the bird and the cinema poster ----

    private static void South(SKCanvas c)
    {
        BackRoom(c);
        TubeLight(c, 360);
        ShopViews.BackDoor(c, Tb.backDoor9Pos, false, dialLock: false);
        var bird = R(Tb.bird9Pos); // 260..460, 570..780
        ShopViews.Perch(c, bird.MidX, bird.Bottom - 8, bird.Top + 90);
        T.Bird(c, bird.MidX, bird.Top + 40, 0.62f);
        CinemaPoster(c, R(Tb.posterPos), false);
    }

    /// <summary>The cinema poster: a pink poster of a film about a bear at the pictures, with its first day.</summary>
    public static void CinemaPoster(SKCanvas c, SKRect r, bool large)
    {
        var page = Inset(r, large ? 0 : 14, large ? 0 : 8);
        float u = page.Width / 132f;
        Box(c, page, new SKColor(0x5A, 0x2A, 0x52), 3 * u, 4 * u);
        Flat(c, Inset(page, 6 * u), Pink, 2 * u);
        T.FilmStrip(c, new SKRect(page.Left + 12 * u, page.Top + 14 * u, page.Right - 12 * u, page.Top + 44 * u), new SKColor(0x5A, 0x2A, 0x52));
        T.Bear(c, page.MidX, page.Top + 90 * u, 0.38f * u, body: false, happy: true, bowTie: false);
        Text(c, Chapter1Answers.CinemaDay.ToString(), page.MidX, page.Bottom - 18 * u, 40 * u, new SKColor(0x5A, 0x2A, 0x52), true);
        if (large)
        {
            Text(c, "~", page.MidX + 40 * u, page.Bottom - 22 * u, 24 * u, new SKColor(0x5A, 0x2A, 0x52), true);
        }
    }
}
