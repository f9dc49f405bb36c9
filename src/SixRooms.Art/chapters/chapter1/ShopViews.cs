using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.K;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The shop's four standing views ("Room/8N" .. "Room/8W") and their variants and overlays.</summary>
internal static class ShopViews
{
    public static void Register(Ch1Book b)
    {
        b.Room("8N", c => North(c, false));
        b.Room("8N_OPEN", c => North(c, true));
        b.Room("8N_BEAR", c => CounterBear(c, pear: false, key: false));
        b.Room("8N_KEY", c => CounterBear(c, pear: true, key: true));
        b.Room("8N_PEAR", c => CounterBear(c, pear: true, key: false));

        b.Room("8E", East);
        b.Room("8E_HB", c => HbOnDisplay(c));
        b.Room("8E_COLOR", c => ColoursOnDisplay(c));

        b.Room("8W", c => West(c, false));
        b.Room("8W_CORRECT", c => West(c, true));
        b.Room("8W_RULER", RulerOnDisplay);
        b.Room("8W_TAPE", TapeOnDisplay);

        b.Room("8S", c => South(c, sensorOn: false, open: false));
        b.Room("8S_SENSORON", c => South(c, sensorOn: true, open: false));
        b.Room("8S_OPEN", c => South(c, sensorOn: true, open: true));
        b.Room("8S_STICKEY", StickyPads);
    }

    // ---- The room itself ----

    public static void ShopRoom(SKCanvas c)
    {
        Background(c, ShopWall);
        for (float x = 20; x < W; x += 60) Flat(c, new SKRect(x, 50, x + 22, FloorLine), ShopWallStripe);
        WallShade(c, 50, FloorLine - 90);
        // ceiling with a trim and lamps
        Box(c, new SKRect(-4, -4, W + 4, 50), Trim, 0, 4);
        // wainscot
        Box(c, new SKRect(-4, FloorLine - 90, W + 4, FloorLine), WoodLight, 0, 3);
        for (float x = 30; x < W; x += 90) Box(c, new SKRect(x, FloorLine - 75, x + 60, FloorLine - 15), Darker(WoodLight, 0.95f), 4, 2, false);
        Box(c, new SKRect(-4, FloorLine - 8, W + 4, FloorLine + 4), Trim, 0, 3);
        // floor planks in a little perspective
        using (var f = Fill(ShopFloor)) c.DrawRect(0, FloorLine + 4, W, H, f);
        for (int i = 0; i < 8; i++)
        {
            float y = FloorLine + 4 + 12 * i * (i + 1) / 2f;
            Line(c, 0, y, W, y, ShopFloorLine, 2);
        }
        for (int i = -6; i <= 6; i++)
        {
            float top = W / 2 + i * 70, bottom = W / 2 + i * 160;
            Line(c, top, FloorLine + 4, bottom, H, ShopFloorLine, 2);
        }
    }

    public static void Lamp(SKCanvas c, float x)
    {
        Line(c, x, 50, x, 90, Ink, 4);
        Poly(c, Teal, 4, new(x - 40, 130), new(x - 16, 90), new(x + 16, 90), new(x + 40, 130));
        using var glow = Fill(new SKColor(255, 240, 180, 70));
        c.DrawOval(new SKRect(x - 70, 120, x + 70, 170), glow);
        Circle(c, x, 132, 9, new SKColor(0xFF, 0xF3, 0xB0), 3);
    }

    // ---- 8N: counter, register, bear, back door ----

    private static void North(SKCanvas c, bool doorOpen)
    {
        ShopRoom(c);
        Lamp(c, 150);
        Lamp(c, 420);
        // shelf with jars behind the counter
        Box(c, new SKRect(30, 240, 440, 258), Wood, 3, 3);
        var jarColors = new[] { Red, Yellow, Green, Pink, Blue };
        for (int i = 0; i < 5; i++)
        {
            var r = Rect(50 + i * 80, 175, 56, 65);
            Box(c, r, new SKColor(0xE6, 0xF2, 0xF4), 10, 3);
            Flat(c, Inset(r, 6, 25), Lighter(jarColors[i], 0.3f), 6);
            Box(c, new SKRect(r.Left + 6, r.Top - 10, r.Right - 6, r.Top + 4), WoodDark, 3, 3);
        }
        BackDoor(c, Tb.backDoorPos, doorOpen);
        Counter(c, null);
        Register(c);
    }

    /// <summary>The counter; with a clip it is redrawn only there (in front of the bear).</summary>
    public static void Counter(SKCanvas c, SKRect? clip)
    {
        c.Save();
        if (clip is SKRect r) c.ClipRect(r);
        Box(c, new SKRect(-6, 600, 478, 790), Wood, 0, 4);
        for (float x = 40; x < 470; x += 110) Box(c, new SKRect(x, 630, x + 80, 760), Darker(Wood, 0.93f), 6, 3, false);
        Box(c, new SKRect(-10, 586, 486, 608), WoodDark, 6, 4);
        c.Restore();
    }

    private static void Register(SKCanvas c)
    {
        var hot = R(Tb.cashierPos); // 0..250, 440..600
        Poly(c, Teal, 4, new(hot.Left + 20, hot.Bottom - 8), new(hot.Right - 14, hot.Bottom - 8), new(hot.Right - 30, hot.Top + 60), new(hot.Left + 36, hot.Top + 60));
        Box(c, new SKRect(hot.Left + 55, hot.Top + 12, hot.Right - 60, hot.Top + 62), TealDark, 8, 4);
        Flat(c, new SKRect(hot.Left + 68, hot.Top + 22, hot.Right - 73, hot.Top + 52), new SKColor(0x9F, 0xD8, 0xA8), 4);
        for (int i = 0; i < 3; i++) Circle(c, hot.Left + 70 + i * 45, hot.Top + 100, 14, Paper, 3);
        Box(c, new SKRect(hot.Left + 20, hot.Bottom - 30, hot.Right - 14, hot.Bottom - 8), Darker(Teal, 0.8f), 3, 3);
        Line(c, hot.Right - 22, hot.Top + 90, hot.Right - 4, hot.Top + 40, Ink, 6);
        Circle(c, hot.Right - 4, hot.Top + 36, 10, Red, 3);
    }

    public static void BackDoor(SKCanvas c, Game.Core.TouchPoint spot, bool open, bool dialLock = true)
    {
        var hot = R(spot);
        var frame = new SKRect(hot.Left + 8, hot.Top + 8, hot.Right - 8, FloorLine - 6);
        Box(c, new SKRect(frame.Left - 14, frame.Top - 14, frame.Right + 14, frame.Bottom + 2), Trim, 4, 4);
        if (open)
        {
            Flat(c, frame, new SKColor(0x4E, 0x5E, 0x55));
            using (var light = Fill(new SKColor(0xD3, 0xE2, 0xD3, 140))) c.DrawRect(Inset(frame, 30, 10), light);
            Line(c, frame.Left, frame.Bottom - 60, frame.Right, frame.Bottom - 90, BackFloorLine, 4);
            Poly(c, WoodLight, 4, new(frame.Right, frame.Top), new(frame.Right + 40, frame.Top - 20), new(frame.Right + 40, frame.Bottom + 20), new(frame.Right, frame.Bottom));
        }
        else
        {
            Box(c, frame, WoodLight, 0, 4);
            Box(c, Inset(new SKRect(frame.Left, frame.Top, frame.Right, frame.MidY - 10), 18), Darker(WoodLight, 0.93f), 6, 3, false);
            Box(c, Inset(new SKRect(frame.Left, frame.MidY + 30, frame.Right, frame.Bottom), 18), Darker(WoodLight, 0.93f), 6, 3, false);
            Circle(c, frame.Right - 22, frame.MidY + 10, 10, Yellow, 3);
            if (!dialLock) return;
            // the dial lock: four small arrows in a cross
            float lx = frame.MidX - 10, ly = frame.MidY + 10;
            Box(c, new SKRect(lx - 38, ly - 38, lx + 38, ly + 38), Metal, 10, 3);
            foreach (var (dx, dy) in new[] { (0, -20), (20, 0), (0, 20), (-20, 0) }) Circle(c, lx + dx, ly + dy, 8, Paper, 2);
        }
    }

    private static void CounterBear(SKCanvas c, bool pear, bool key)
    {
        var hot = R(Tb.bearPos); // 250..470, 330..600
        T.Bear(c, hot.MidX, 455, 0.95f, body: false, happy: pear);
        if (pear) T.Pear(c, hot.MidX + 62, 540, 0.55f);
        Counter(c, new SKRect(hot.Left - 20, 600, hot.Right + 20, 800));
        if (key) Key(c, hot.Left + 30, 592, 0.5f);
    }

    /// <summary>A brass key lying flat, its bow at (x, y).</summary>
    public static void Key(SKCanvas c, float x, float y, float s)
    {
        Circle(c, x, y, 22 * s, Yellow, 4 * s);
        Circle(c, x, y, 9 * s, Wood, 3 * s);
        Box(c, new SKRect(x + 18 * s, y - 7 * s, x + 110 * s, y + 7 * s), Yellow, 3 * s, 4 * s, false);
        Box(c, new SKRect(x + 80 * s, y + 5 * s, x + 92 * s, y + 24 * s), Yellow, 2 * s, 3 * s, false);
        Box(c, new SKRect(x + 98 * s, y + 5 * s, x + 108 * s, y + 18 * s), Yellow, 2 * s, 3 * s, false);
    }

    // ---- 8E and 8W: three displays each ----

    /// <summary>The long display cabinet with three glass cases under the three hotspots.</summary>
    public static void Cabinet(SKCanvas c)
    {
        Box(c, new SKRect(-6, 650, W + 6, 790), Wood, 0, 4);
        for (int i = 0; i < 3; i++) Box(c, new SKRect(30 + i * 240, 675, 210 + i * 240, 765), Darker(Wood, 0.93f), 6, 3, false);
        Box(c, new SKRect(-6, 640, W + 6, 656), WoodDark, 0, 4);
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos })
        {
            var r = R(spot);
            var glass = new SKRect(r.Left + 10, 470, r.Right - 10, 640);
            using (var g = Fill(new SKColor(0xE4, 0xF3, 0xF6, 0x70))) c.DrawRect(glass, g);
            using (var s = Stroke(Ink, 4)) c.DrawRect(glass, s);
            Box(c, new SKRect(glass.Left - 4, glass.Top - 10, glass.Right + 4, glass.Top + 2), WoodDark, 2, 3);
        }
    }

    /// <summary>The reflections on the displays' glass, drawn over what stands inside.</summary>
    public static void GlassShine(SKCanvas c, SKRect r)
    {
        var glass = new SKRect(r.Left + 10, 470, r.Right - 10, 640);
        using var shine = Stroke(new SKColor(255, 255, 255, 150), 6);
        c.DrawLine(glass.Left + 20, glass.Top + 60, glass.Left + 60, glass.Top + 15, shine);
        c.DrawLine(glass.Left + 30, glass.Top + 90, glass.Left + 95, glass.Top + 22, shine);
    }

    private static void WallFrame(SKCanvas c, SKRect r, Action<SKCanvas, SKRect> inside)
    {
        Box(c, r, WoodDark, 4, 4);
        var pic = Inset(r, 12);
        Flat(c, pic, Paper);
        inside(c, pic);
        using var s = Stroke(Ink, 3);
        c.DrawRect(pic, s);
    }

    private static void East(SKCanvas c)
    {
        ShopRoom(c);
        Lamp(c, 200);
        Lamp(c, 520);
        WallFrame(c, new SKRect(90, 190, 300, 380), (cv, p) =>
        {
            for (int i = 0; i < 5; i++) T.PencilH(cv, p.Left + 20, p.Top + 30 + i * 28, 120 + i * 12, PencilColors[i], 16);
        });
        WallFrame(c, new SKRect(420, 200, 630, 370), (cv, p) =>
        {
            T.Bear(cv, p.MidX, p.MidY - 10, 0.45f, body: false);
        });
        Cabinet(c);
        // left: the coloured pencils' empty cup
        var left = R(Tb.leftPos);
        Box(c, new SKRect(left.MidX - 40, 575, left.MidX + 40, 640), Teal, 6, 4);
        // centre: the pencil box (the puzzle)
        var mid = R(Tb.centerPos);
        Box(c, new SKRect(mid.Left + 30, 560, mid.Right - 30, 638), WoodLight, 6, 4);
        for (int i = 0; i < 5; i++) Line(c, mid.Left + 45, 572 + i * 14, mid.Right - 45, 572 + i * 14, WoodDark, 4);
        // right: the notebook on a stand
        var right = R(Tb.rightPos);
        Poly(c, WoodDark, 3, new(right.MidX - 60, 640), new(right.MidX + 60, 640), new(right.MidX + 40, 620), new(right.MidX - 40, 620));
        Poly(c, Paper, 4, new(right.MidX - 80, 625), new(right.MidX, 610), new(right.MidX, 520), new(right.MidX - 75, 535));
        Poly(c, Paper, 4, new(right.MidX + 80, 625), new(right.MidX, 610), new(right.MidX, 520), new(right.MidX + 75, 535));
        using (var line = Stroke(Ink, 3))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(right.MidX - 60, 560); path.LineTo(right.MidX - 20, 545); path.LineTo(right.MidX + 30, 580); path.LineTo(right.MidX + 60, 560);
            c.DrawPath(path, line);
        }
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos }) GlassShine(c, R(spot));
    }

    private static void HbOnDisplay(SKCanvas c)
    {
        var mid = R(Tb.centerPos);
        c.Save();
        c.RotateDegrees(-8, mid.MidX, 545);
        T.PencilH(c, mid.Left + 45, 545, 150, new SKColor(0x3E, 0x9A, 0x5E), 18, eraser: true);
        c.Restore();
        GlassShine(c, mid);
    }

    private static void ColoursOnDisplay(SKCanvas c)
    {
        var left = R(Tb.leftPos);
        for (int i = 0; i < 5; i++)
        {
            float x = left.MidX - 32 + i * 16;
            c.Save();
            c.RotateDegrees(-90 + (i - 2) * 6, x, 560);
            T.PencilH(c, x - 60, 560, 95, PencilColors[i], 14);
            c.Restore();
        }
        Box(c, new SKRect(left.MidX - 40, 575, left.MidX + 40, 640), Teal, 6, 4);
        GlassShine(c, left);
    }

    private static void West(SKCanvas c, bool solved)
    {
        ShopRoom(c);
        Lamp(c, 200);
        Lamp(c, 520);
        // a wall clock and a plant
        Circle(c, 360, 270, 70, Paper, 5);
        Circle(c, 360, 270, 60, Paper, 2);
        Line(c, 360, 270, 360, 225, Ink, 6);
        Line(c, 360, 270, 392, 285, Ink, 6);
        Circle(c, 360, 270, 6, Ink, 0);
        Cabinet(c);
        var mid = R(Tb.centerPos);
        // the scissor box
        Box(c, new SKRect(mid.Left + 22, 540, mid.Right - 22, 638), solved ? WoodLight : Wood, 6, 4);
        for (int i = 0; i < 5; i++)
        {
            float x = mid.Left + 48 + i * 36;
            int pos = solved ? SixRooms.Game.Chapters.Chapter1.Chapter1Answers.ScissorSetting[i] : 0;
            T.Scissors(c, x, 588, pos, 0.22f, PencilColors[i]);
        }
        if (solved) Box(c, new SKRect(mid.Left + 40, 620, mid.Right - 40, 650), WoodLight, 3, 3);
        // left and right: empty stands
        var left = R(Tb.leftPos);
        Box(c, new SKRect(left.Left + 40, 620, left.Right - 40, 640), WoodDark, 3, 3);
        var right = R(Tb.rightPos);
        Box(c, new SKRect(right.Left + 50, 620, right.Right - 50, 640), WoodDark, 3, 3);
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos }) GlassShine(c, R(spot));
    }

    private static void RulerOnDisplay(SKCanvas c)
    {
        var left = R(Tb.leftPos);
        c.Save();
        c.RotateDegrees(-12, left.MidX, 590);
        Ruler(c, new SKRect(left.Left + 25, 572, left.Right - 25, 606), 15);
        c.Restore();
        GlassShine(c, left);
    }

    /// <summary>A ruler in r with <paramref name="cm"/> centimetres marked; <paramref name="tail"/> units of it lie past the last mark.</summary>
    public static void Ruler(SKCanvas c, SKRect r, int cm, bool numbers = false, float tail = 0)
    {
        Box(c, r, new SKColor(0xF6, 0xE2, 0x8A), 3, 3);
        float step = (r.Width - 8 - tail) / (cm * 10f);
        for (int mm = 0; mm <= cm * 10; mm++)
        {
            float x = r.Left + 4 + mm * step;
            float len = mm % 10 == 0 ? r.Height * 0.45f : mm % 5 == 0 ? r.Height * 0.3f : r.Height * 0.18f;
            if (step < 2 && mm % 5 != 0) continue;
            Line(c, x, r.Top, x, r.Top + len, Ink, mm % 10 == 0 ? 2 : 1.2f);
            if (numbers && mm % 10 == 0) Text(c, (mm / 10).ToString(), x, r.Bottom - 6, r.Height * 0.3f, Ink);
        }
    }

    private static void TapeOnDisplay(SKCanvas c) => TapeDispenser(c, R(Tb.rightPos).MidX, 600, 0.8f, true);

    public static void TapeDispenser(SKCanvas c, float cx, float cy, float s, bool shine)
    {
        Poly(c, Red, 4 * s, new(cx - 80 * s, cy + 38 * s), new(cx + 85 * s, cy + 38 * s), new(cx + 85 * s, cy + 5 * s), new(cx + 30 * s, cy - 40 * s), new(cx - 55 * s, cy - 40 * s), new(cx - 80 * s, cy - 10 * s));
        Circle(c, cx - 15 * s, cy - 10 * s, 36 * s, new SKColor(0xE9, 0xE4, 0xCF, 0xE0), 4 * s);
        Circle(c, cx - 15 * s, cy - 10 * s, 20 * s, Paper, 3 * s);
        Poly(c, MetalDark, 3 * s, new(cx + 60 * s, cy - 10 * s), new(cx + 92 * s, cy - 10 * s), new(cx + 92 * s, cy + 2 * s), new(cx + 60 * s, cy + 2 * s));
        if (shine) GlassShine(c, R(Tb.rightPos));
    }

    // ---- 8S: the exit ----

    private static void South(SKCanvas c, bool sensorOn, bool open)
    {
        ShopRoom(c);
        Lamp(c, 360);
        var door = R(Tb.doorPos); // 240..480, 270..710
        // the outside, seen through the glass
        var opening = new SKRect(door.Left + 12, door.Top + 40, door.Right - 12, FloorLine - 4);
        Box(c, new SKRect(door.Left, door.Top + 30, door.Right, FloorLine), Trim, 0, 4);
        Flat(c, opening, new SKColor(0xB8, 0xE0, 0xF5));
        Flat(c, new SKRect(opening.Left, opening.Bottom - 90, opening.Right, opening.Bottom), new SKColor(0x8C, 0xC8, 0x78));
        Circle(c, opening.Left + 50, opening.Bottom - 120, 45, new SKColor(0x5E, 0xA8, 0x5A), 3);
        Circle(c, opening.Right - 60, opening.Bottom - 140, 55, new SKColor(0x5E, 0xA8, 0x5A), 3);
        float half = opening.Width / 2;
        float slide = open ? half - 14 : 0;
        foreach (int side in new[] { -1, 1 })
        {
            float x0 = side < 0 ? opening.Left - slide : opening.MidX + slide;
            var pane = new SKRect(x0, opening.Top, x0 + half, opening.Bottom);
            c.Save();
            c.ClipRect(opening);
            using (var g = Fill(new SKColor(0xDD, 0xF1, 0xF8, 0x90))) c.DrawRect(pane, g);
            using (var s = Stroke(MetalDark, 8)) c.DrawRect(Inset(pane, 4), s);
            using (var sh = Stroke(new SKColor(255, 255, 255, 170), 7)) c.DrawLine(pane.Left + 30, pane.Top + 120, pane.Left + 90, pane.Top + 40, sh);
            c.Restore();
        }
        // the sensor above the door
        Box(c, new SKRect(door.MidX - 60, door.Top - 2, door.MidX + 60, door.Top + 28), MetalDark, 6, 4);
        Circle(c, door.MidX, door.Top + 13, 9, sensorOn ? LightOn : new SKColor(0x9A, 0x3A, 0x36), 3);
        if (sensorOn)
        {
            using var glow = Fill(new SKColor(0x7C, 0xE3, 0x8A, 90));
            c.DrawCircle(door.MidX, door.Top + 13, 22, glow);
        }
        // the doormat
        var mat = R(Tb.doormatPos); // 240..480, 710..780
        Poly(c, new SKColor(0x8D, 0x5B, 0x3E), 4, new(mat.Left + 20, mat.Top + 4), new(mat.Right - 20, mat.Top + 4), new(mat.Right - 2, mat.Bottom - 8), new(mat.Left + 2, mat.Bottom - 8));
        Poly(c, new SKColor(0xA8, 0x72, 0x50), 0, new(mat.Left + 36, mat.Top + 14), new(mat.Right - 36, mat.Top + 14), new(mat.Right - 22, mat.Bottom - 18), new(mat.Left + 22, mat.Bottom - 18));
        // the keypad
        var pad = R(Tb.tenkeyPos); // 90..230, 350..480
        Box(c, Inset(pad, 10, 6), MetalDark, 10, 4);
        Flat(c, new SKRect(pad.Left + 24, pad.Top + 16, pad.Right - 24, pad.Top + 36), new SKColor(0x2E, 0x3A, 0x36), 3);
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                Box(c, Rect(pad.Left + 28 + col * 30, pad.Top + 46 + row * 24, 22, 18), Paper, 3, 2, false);
        // the cork board
        CorkBoardSmall(c, R(Tb.corkPos));
        // the bird on its perch
        var bird = R(Tb.bird8Pos); // 90..240, 570..780
        Perch(c, bird.MidX, bird.Bottom - 8, bird.Top + 90);
        T.Bird(c, bird.MidX, bird.Top + 40, 0.62f);
        // the sticky-note stand
        var stand = R(Tb.rightPos); // 480..720, 480..680
        Box(c, new SKRect(stand.Left + 30, 600, stand.Right - 30, 618), WoodDark, 3, 4);
        Line(c, stand.Left + 50, 618, stand.Left + 45, 780, WoodDark, 10);
        Line(c, stand.Right - 50, 618, stand.Right - 45, 780, WoodDark, 10);
        Line(c, stand.Left + 46, 700, stand.Right - 46, 700, WoodDark, 8);
    }

    public static void Perch(SKCanvas c, float x, float floorY, float top)
    {
        Line(c, x, top + 40, x, floorY - 6, WoodDark, 10);
        Box(c, new SKRect(x - 48, floorY - 14, x + 48, floorY), WoodDark, 5, 3);
        Box(c, new SKRect(x - 50, top + 34, x + 50, top + 46), Wood, 5, 3);
    }

    private static void CorkBoardSmall(SKCanvas c, SKRect r)
    {
        var board = Inset(r, 4);
        Box(c, board, WoodDark, 4, 4);
        Flat(c, Inset(board, 8), new SKColor(0xC9, 0x9C, 0x66));
        // the pencil chart and two notes
        Flat(c, new SKRect(board.Left + 16, board.Top + 14, board.Left + 78, board.Bottom - 14), Paper);
        for (int i = 0; i < 5; i++) Flat(c, Rect(board.Left + 22, board.Top + 22 + i * 16, 14 + i * 7, 8), PencilColors[i]);
        T.StickyNote(c, Rect(board.Left + 88, board.Top + 18, 36, 36), Yellow, 6, 2);
        Circle(c, board.Left + 47, board.Top + 17, 4, Red, 2);
    }

    private static void StickyPads(SKCanvas c)
    {
        var stand = R(Tb.rightPos);
        T.StickyNote(c, Rect(stand.Left + 50, 545, 58, 58), Green, -6, 3);
        Flat(c, Rect(stand.Left + 48, 594, 62, 10), Darker(Green), 2);
        T.StickyNote(c, Rect(stand.Left + 130, 545, 58, 58), Yellow, 5, 3);
        Flat(c, Rect(stand.Left + 128, 594, 62, 10), Darker(Yellow), 2);
    }
}
