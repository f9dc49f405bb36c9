using SkiaSharp;
using SixRooms.Game.Chapters.Chapter1;
using static SixRooms.Art.Chapters.Chapter1.K;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The shop's close-ups: the bird, the counter and the bear, the register, the displays, the doormat,
/// the keypad, the exit door and the cork board.</summary>
internal static class ShopCloseUps
{
    public static void Register(Ch1Book b)
    {
        b.CloseUp("BIRD_STA", c => Bird(c, japanese: true));
        b.CloseUp("BIRD_STA_E", c => BirdBubble(c, japanese: false));

        b.CloseUp("COUNTER_STA", c => Counter(c, false));
        b.CloseUp("COUNTER_STA_KEY", c => Counter(c, true));
        b.CloseUp("BEAR_STA", c => BearCloseUp(c, false));
        b.CloseUp("BEAR_STA_PEAR", c => BearCloseUp(c, true));
        b.CloseUp("BEAR_BUBBLE_PEAR", c => BearBubble(c, wantsPear: true));
        b.CloseUp("BEAR_BUBBLE_R", c => BearBubble(c, wantsPear: false));

        b.CloseUp("CASHIER_STA", c => Register(c, -1, false));
        for (int k = 1; k <= 3; k++)
        {
            int button = k;
            b.CloseUp("CASHIER_STA_ON_" + k, c => ButtonLit(c, button));
        }
        b.CloseUp("CASHIER_STA_LEVER_ON", LeverDown);
        b.CloseUp("CASHIER_STA_OPEN_METER", c => RegisterOpen(c, meter: true, note: true));
        b.CloseUp("CASHIER_STA_OPEN_STICKEY", c => RegisterOpen(c, meter: false, note: true));
        b.CloseUp("CASHIER_STA_OPEN", c => RegisterOpen(c, meter: false, note: false));
        b.CloseUp("CASHIER_STA_OPEN_BLUR", c => Blurred(c, cv => RegisterOpen(cv, false, false)));
        b.CloseUp("PHOTO_S", c => TeaPhoto(c, A.RegisterPhotoFills, firstHalf: true));

        b.CloseUp("DISPLAY_NOTE", DisplayNote);
        b.CloseUp("DISPLAY_NOTE_BLUR", c => Blurred(c, DisplayNote));
        b.CloseUp("NOTEBOOK_LINE", NotebookLine);
        b.CloseUp("DISPLAY_PENCIL", c => DisplayPencil(c, false));
        b.CloseUp("DISPLAY_PENCIL_HB", c => DisplayPencil(c, true));
        b.CloseUp("DISPLAY_COLOR", DisplayColor);
        b.CloseUp("DISPLAY_STICKEY", DisplayStickey);
        b.CloseUp("DISPLAY_TAPE", c => { DisplayCase(c); ShopViews.TapeDispenser(c, 360, 430, 2.6f, false); CaseShine(c); });
        b.CloseUp("DISPLAY_RULER", c => { DisplayCase(c); c.Save(); c.RotateDegrees(-10, 360, 430); ShopViews.Ruler(c, new SKRect(60, 380, 660, 470), 15, true); c.Restore(); CaseShine(c); });
        b.CloseUp("DISPLAY_SCISSOR", DisplayScissor);

        b.CloseUp("DOORMAT_STA", c => Doormat(c, false));
        b.CloseUp("DOORMAT_STA_UP", c => Doormat(c, true));

        b.CloseUp("TENKEY_STA", Keypad);
        for (int k = 0; k <= 9; k++)
        {
            int key = k;
            b.CloseUp("TENKEY_G_" + k, c => KeyLit(c, Tb.TenkeyPos[key], key.ToString()));
        }
        b.CloseUp("TENKEY_G_ON", c => KeyLit(c, Tb.tenkeyOnPos, "ON"));
        b.CloseUp("DOOR_STA", c => DoorCloseUp(c, false));
        b.CloseUp("DOOR_STA_SENSOR", c => DoorCloseUp(c, true));

        b.CloseUp("CORK", Cork);
    }

    // ---- Backgrounds ----

    /// <summary>A close-up of the shop's wall with the counter or a cabinet top below.</summary>
    public static void ShopWallClose(SKCanvas c, float surfaceY, SKColor surface)
    {
        Background(c, ShopWall);
        for (float x = 0; x < W; x += 120) Flat(c, new SKRect(x + 30, 0, x + 74, surfaceY), ShopWallStripe);
        Box(c, new SKRect(-6, surfaceY, W + 6, H + 6), surface, 0, 5);
        Box(c, new SKRect(-6, surfaceY - 10, W + 6, surfaceY + 24), Darker(surface, 0.8f), 0, 5);
    }

    /// <summary>Inside a display case: glass walls, a felt floor.</summary>
    public static void DisplayCase(SKCanvas c)
    {
        Background(c, new SKColor(0xE8, 0xF1, 0xEE));
        Flat(c, new SKRect(0, 0, W, 120), WoodDark);
        Box(c, new SKRect(-6, 640, W + 6, H + 6), new SKColor(0x2F, 0x6E, 0x6A), 0, 5);
        Poly(c, new SKColor(0x3A, 0x80, 0x7B), 0, new(0, 640), new(W, 640), new(W - 120, 520), new(120, 520));
        Line(c, 120, 520, 0, 640, Ink, 4);
        Line(c, W - 120, 520, W, 640, Ink, 4);
        Line(c, 120, 520, W - 120, 520, Ink, 4);
        Line(c, 120, 120, 120, 520, new SKColor(0xB0, 0xC8, 0xC4), 5);
        Line(c, W - 120, 120, W - 120, 520, new SKColor(0xB0, 0xC8, 0xC4), 5);
    }

    public static void CaseShine(SKCanvas c)
    {
        using var shine = Stroke(new SKColor(255, 255, 255, 110), 16);
        c.DrawLine(40, 330, 170, 150, shine);
        c.DrawLine(70, 420, 240, 180, shine);
    }

    // ---- The bird ----

    private static void Bird(SKCanvas c, bool japanese)
    {
        ShopWallClose(c, 900, Wood);
        var spot = R(Tb.birdHintPos); // 200..520, 350..850
        Box(c, new SKRect(spot.Left + 10, 800, spot.Right - 10, 830), WoodDark, 10, 4);
        T.Bird(c, spot.MidX, 560, 2.1f);
        BirdBubble(c, japanese);
    }

    private static void BirdBubble(SKCanvas c, bool japanese)
    {
        var bubble = new SKRect(60, 90, 660, 290);
        Box(c, bubble, Paper, 40, 5, false);
        Poly(c, Paper, 0, new(300, 285), new(340, 285), new(300, 345));
        Line(c, 300, 288, 300, 345, Ink, 5);
        Line(c, 300, 345, 340, 288, Ink, 5);
        if (japanese)
        {
            Text(c, "ヒントを みる？", bubble.MidX, bubble.MidY - 8, 58, Ink, true, japanese: true);
            Text(c, "（どうがを みると ヒントが でるよ）", bubble.MidX, bubble.MidY + 56, 30, Darker(Ink, 1f), japanese: true);
        }
        else
        {
            Text(c, "Need a hint?", bubble.MidX, bubble.MidY - 8, 62, Ink, true);
            Text(c, "(watch a short ad to see one)", bubble.MidX, bubble.MidY + 56, 32, Ink);
        }
    }

    // ---- Counter and bear ----

    /// <summary>The counter's top seen from above the bear's place, the bear enjoying its pear behind it, and
    /// the key lying on the counter inside keyGetPos.</summary>
    private static void Counter(SKCanvas c, bool key)
    {
        ShopWallClose(c, 330, Wood);
        T.Bear(c, 360, 150, 1.1f, body: false, happy: true);
        T.Pear(c, 445, 250, 0.7f);
        // the counter's top, in perspective, and its front edge
        Poly(c, Wood, 5, new(-10, 330), new(W + 10, 330), new(W + 10, 760), new(-10, 760));
        for (int i = 0; i < 5; i++) Line(c, 0, 380 + i * 80, W, 380 + i * 80, Darker(Wood, 0.9f), 3);
        Box(c, new SKRect(-6, 760, W + 6, 800), WoodDark, 0, 5);
        Box(c, new SKRect(-6, 800, W + 6, H + 6), Darker(Wood, 0.9f), 0, 5);
        if (key)
        {
            var r = R(Tb.keyGetPos); // 120..600, 380..640
            c.Save();
            c.RotateDegrees(-10, r.MidX, r.MidY);
            Flat(c, new SKRect(r.MidX - 130, r.MidY - 10, r.MidX + 140, r.MidY + 40), new SKColor(0, 0, 0, 40), 20);
            ShopViews.Key(c, r.MidX - 110, r.MidY, 2.0f);
            c.Restore();
        }
    }

    private static void BearCloseUp(SKCanvas c, bool pear)
    {
        ShopWallClose(c, 720, Wood);
        Box(c, new SKRect(60, 130, 300, 150), Wood, 3, 3);
        var spot = R(Tb.bearBubblePos); // 90..630, 120..680
        T.Bear(c, spot.MidX, 420, 2.4f, body: false, happy: pear);
        if (pear) T.Pear(c, spot.MidX + 150, 640, 1.2f);
        Box(c, new SKRect(-6, 700, W + 6, 740), WoodDark, 0, 5);
        Box(c, new SKRect(-6, 740, W + 6, H), Wood, 0, 5);
    }

    private static void BearBubble(SKCanvas c, bool wantsPear)
    {
        var bubble = new SKRect(420, 130, 690, 330);
        Box(c, bubble, Paper, 50, 5, false);
        Circle(c, 440, 360, 16, Paper, 4);
        Circle(c, 420, 395, 9, Paper, 3);
        if (wantsPear)
        {
            T.Pear(c, bubble.MidX - 10, bubble.MidY + 5, 1.2f);
            Text(c, "?", bubble.Right - 45, bubble.MidY + 30, 80, Red, true);
        }
        else
        {
            Heart(c, bubble.MidX - 45, bubble.MidY + 5, 1.5f);
            Text(c, "♪", bubble.MidX + 60, bubble.MidY + 35, 90, Teal, true);
        }
    }

    public static void Heart(SKCanvas c, float cx, float cy, float s)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(cx, cy + 35 * s);
        p.CubicTo(cx - 60 * s, cy - 5 * s, cx - 35 * s, cy - 55 * s, cx, cy - 25 * s);
        p.CubicTo(cx + 35 * s, cy - 55 * s, cx + 60 * s, cy - 5 * s, cx, cy + 35 * s);
        p.Close();
        DrawPath(c, p, Red, 4);
    }

    // ---- The cash register ----

    /// <summary>The register's closed face; <paramref name="lit"/> is the pressed button (1..3) or -1.</summary>
    private static void Register(SKCanvas c, int lit, bool leverDown)
    {
        ShopWallClose(c, 820, Wood);
        // body
        Poly(c, Teal, 5, new(70, 820), new(650, 820), new(600, 360), new(120, 360));
        Box(c, new SKRect(150, 90, 570, 340), TealDark, 24, 5);
        // the six windows of the display
        Flat(c, new SKRect(175, 120, 545, 230), new SKColor(0x1F, 0x3A, 0x30), 10);
        for (int i = 0; i < A.RegisterCode.Length; i++) Box(c, Rect(190 + i * 59, 138, 48, 74), new SKColor(0x9F, 0xD8, 0xA8), 6, 3);
        Box(c, new SKRect(175, 250, 545, 320), Lighter(TealDark, 0.15f), 10, 3, false);
        // the three buttons, each with its bubble
        for (int k = 1; k <= 3; k++) RegisterButton(c, k, k == lit);
        // the drawer
        Box(c, R(Tb.cashierGetPos), Darker(Teal, 0.85f), 8, 5);
        var d = R(Tb.cashierGetPos);
        Box(c, new SKRect(d.MidX - 60, d.MidY - 12, d.MidX + 60, d.MidY + 12), MetalDark, 10, 3);
        Lever(c, leverDown);
    }

    private static void RegisterButton(SKCanvas c, int k, bool lit)
    {
        var r = R(Tb.CashierButtonPos[k - 1]);
        float cx = r.MidX, cy = r.MidY;
        Circle(c, cx, cy + 8, 56, Darker(Paper, 0.7f), 5);
        Circle(c, cx, cy + (lit ? 6 : 0), 56, lit ? new SKColor(0xFF, 0xF0, 0xA0) : Paper, 5);
        float br = T.BubbleRadius(k);
        Circle(c, cx, cy + (lit ? 6 : 0), br, new SKColor(0x9C, 0xD3, 0xEE), 4);
        Circle(c, cx - br * 0.35f, cy - br * 0.35f + (lit ? 6 : 0), br * 0.25f, White, 0);
    }

    private static void Lever(SKCanvas c, bool down)
    {
        var r = R(Tb.cashierLeverPos); // 590..720, 180..550
        Box(c, new SKRect(r.Left + 20, r.Bottom - 120, r.Left + 70, r.Bottom - 20), MetalDark, 10, 4);
        if (down)
        {
            Line(c, r.Left + 45, r.Bottom - 70, r.Right - 20, r.Bottom - 30, Ink, 20);
            Line(c, r.Left + 45, r.Bottom - 70, r.Right - 20, r.Bottom - 30, Metal, 12);
            Circle(c, r.Right - 22, r.Bottom - 32, 30, Red, 5);
        }
        else
        {
            Line(c, r.Left + 45, r.Bottom - 70, r.MidX + 20, r.Top + 50, Ink, 20);
            Line(c, r.Left + 45, r.Bottom - 70, r.MidX + 20, r.Top + 50, Metal, 12);
            Circle(c, r.MidX + 20, r.Top + 45, 30, Red, 5);
        }
    }

    private static void ButtonLit(SKCanvas c, int k) => RegisterButton(c, k, true);

    private static void LeverDown(SKCanvas c)
    {
        var r = R(Tb.cashierLeverPos);
        // cover the lever standing up with the wall behind it, then draw it pulled down
        c.Save();
        c.ClipRect(new SKRect(r.Left + 10, 0, W, r.Bottom - 60));
        for (float x = 0; x < W; x += 120) { Flat(c, new SKRect(x, 0, x + 120, 820), ShopWall); Flat(c, new SKRect(x + 30, 0, x + 74, 820), ShopWallStripe); }
        c.Restore();
        Poly(c, Teal, 5, new(r.Left + 10, 820), new(650, 820), new(600, 360), new(r.Left + 10, 360));
        Lever(c, true);
    }

    private static void RegisterOpen(SKCanvas c, bool meter, bool note)
    {
        Register(c, -1, false);
        // the drawer pulled out towards the player
        var d = R(Tb.cashierGetPos); // 140..580, 630..780
        var tray = new SKRect(d.Left - 40, d.Top + 20, d.Right + 40, d.Bottom + 110);
        Box(c, tray, Darker(Teal, 0.85f), 10, 5);
        var inside = Inset(tray, 22, 18);
        Flat(c, inside, new SKColor(0x24, 0x4E, 0x4A), 6);
        for (int i = 1; i < 4; i++) Line(c, inside.Left + inside.Width * i / 4, inside.Top, inside.Left + inside.Width * i / 4, inside.Bottom, Ink, 4);
        // the photo lies at the bottom, under everything
        PhotoSmall(c, new SKRect(inside.Left + 40, inside.Top + 12, inside.Left + 200, inside.Bottom - 12), A.RegisterPhotoFills, 6);
        if (note) T.StickyNote(c, new SKRect(inside.MidX + 10, inside.Top + 10, inside.MidX + 120, inside.Top + 120), Pink, 8);
        if (meter) Items.MeterSmall(c, new SKRect(inside.Left + 20, inside.Top - 10, inside.Left + 190, inside.Bottom), false);
    }

    /// <summary>A photo of a mug of tea seen from the side, the layers of its fills showing.</summary>
    public static void PhotoSmall(SKCanvas c, SKRect r, IReadOnlyList<int> fills, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        Box(c, r, Paper, 4, 3);
        var pic = new SKRect(r.Left + r.Width * 0.08f, r.Top + r.Width * 0.08f, r.Right - r.Width * 0.08f, r.Bottom - r.Height * 0.22f);
        Flat(c, pic, new SKColor(0xF2, 0xE2, 0xC6));
        float mw = pic.Width * 0.42f;
        T.Mug(c, new SKRect(pic.MidX - mw * 0.6f, pic.Top + pic.Height * 0.15f, pic.MidX + mw * 0.4f, pic.Bottom - pic.Height * 0.08f), fills.Count, fills, 2);
        c.Restore();
    }

    /// <summary>A large photo of a tea: the mug with its layers and the keypad strip telling which half of the
    /// exit's code its reading gives.</summary>
    public static void TeaPhoto(SKCanvas c, IReadOnlyList<int> fills, bool firstHalf)
    {
        var photo = new SKRect(90, 200, 630, 920);
        c.Save();
        c.RotateDegrees(firstHalf ? -3 : 3, photo.MidX, photo.MidY);
        Flat(c, new SKRect(photo.Left + 10, photo.Top + 14, photo.Right + 10, photo.Bottom + 14), new SKColor(0, 0, 0, 70), 6);
        Box(c, photo, Paper, 6, 5);
        var pic = new SKRect(photo.Left + 36, photo.Top + 36, photo.Right - 36, photo.Bottom - 170);
        Flat(c, pic, new SKColor(0xF2, 0xE2, 0xC6));
        Flat(c, new SKRect(pic.Left, pic.Bottom - 120, pic.Right, pic.Bottom), WoodLight);
        // a thermometer next to the mug, blank: the reading is for the player to take
        Box(c, new SKRect(pic.Left + 40, pic.Top + 60, pic.Left + 80, pic.Bottom - 140), Paper, 20, 4);
        Circle(c, pic.Left + 60, pic.Bottom - 130, 30, Red, 4);
        Flat(c, new SKRect(pic.Left + 54, pic.Top + 200, pic.Left + 66, pic.Bottom - 150), Red, 4);
        for (int i = 0; i < 6; i++) Line(c, pic.Left + 80, pic.Top + 90 + i * 45, pic.Left + 96, pic.Top + 90 + i * 45, Ink, 3);
        Text(c, "?", pic.Left + 60, pic.Top + 40, 46, Ink, true);
        T.Mug(c, new SKRect(pic.MidX - 90, pic.Top + 90, pic.MidX + 110, pic.Bottom - 110), fills.Count, fills, 5);
        // steam
        using (var st = Stroke(new SKColor(255, 255, 255, 200), 8))
        using (var p = new SKPathBuilder())
        {
            for (int i = 0; i < 3; i++)
            {
                float x = pic.MidX - 40 + i * 45;
                p.MoveTo(x, pic.Top + 80); p.CubicTo(x - 20, pic.Top + 55, x + 20, pic.Top + 40, x, pic.Top + 15);
            }
            c.DrawPath(p, st);
        }
        // the caption: a keypad strip with the half this tea gives lit
        var lit = firstHalf ? new[] { true, true, false, false } : new[] { false, false, true, true };
        T.KeyStrip(c, photo.MidX - 150, photo.Bottom - 140, 60, lit);
        Flat(c, new SKRect(photo.Left + 20, photo.Bottom - 60, photo.Right - 20, photo.Bottom - 50), new SKColor(0, 0, 0, 0));
        // layer legend: a red layer is a hot fill, a blue one a cold fill
        T.Flame(c, photo.Right - 110, photo.Bottom - 100, 22, Red);
        T.Snowflake(c, photo.Right - 60, photo.Bottom - 100, 20, Blue);
        c.Restore();
    }

    // ---- The displays ----

    private static void DisplayNote(SKCanvas c)
    {
        DisplayCase(c);
        // a notebook on a stand, open
        Poly(c, WoodDark, 4, new(220, 600), new(500, 600), new(460, 560), new(260, 560));
        Poly(c, Paper, 5, new(130, 570), new(360, 530), new(360, 230), new(150, 260));
        Poly(c, Paper, 5, new(590, 570), new(360, 530), new(360, 230), new(570, 260));
        using (var line = Stroke(Ink, 5))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(190, 360); path.LineTo(300, 330); path.LineTo(420, 430); path.LineTo(520, 380);
            c.DrawPath(path, line);
        }
        Circle(c, 190, 360, 9, Ink, 0);
        CaseShine(c);
    }

    /// <summary>The notebook's page: five ruled rows like the five pencils of the pencil box, and one line from a
    /// start dot to an arrow head that touches each row once, in the answer's order and on the answer's side.</summary>
    public static void NotebookLine(SKCanvas c)
    {
        var page = new SKRect(70, 110, 650, 880);
        Flat(c, new SKRect(page.Left + 12, page.Top + 14, page.Right + 12, page.Bottom + 14), new SKColor(0, 0, 0, 70), 8);
        Box(c, page, Paper, 8, 5);
        Flat(c, new SKRect(page.Left, page.Top, page.Left + 40, page.Bottom), new SKColor(0xEE, 0xE6, 0xD0), 8);
        for (int i = 0; i < 14; i++) Circle(c, page.Left + 20, page.Top + 40 + i * 54, 7, new SKColor(0xC8, 0xBE, 0xA8), 2);
        // the five rows
        float top = page.Top + 90, rowH = (page.Height - 150) / 5;
        float left = page.Left + 70, right = page.Right - 30, mid = (left + right) / 2;
        for (int r = 0; r <= 5; r++) Line(c, left, top + r * rowH, right, top + r * rowH, PaperLine, 4);
        using (var dashes = SKPathEffect.CreateDash(new[] { 12f, 10f }, 0))
        using (var dash = Stroke(new SKColor(0xE0, 0x9A, 0x9A), 3))
        {
            dash.PathEffect = dashes;
            c.DrawLine(mid, top, mid, top + 5 * rowH, dash);
        }
        // the points the line touches, in order; points on the same side sit at different depths so that
        // the line never runs through a point it does not touch
        var pts = new List<SKPoint>();
        int leftSeen = 0, rightSeen = 0;
        for (int step = 0; step < A.PencilOrder.Length; step++)
        {
            int pencil = A.PencilOrder[step];
            bool isLeft = A.PencilSide[pencil - 1] == A.PENCIL_LEFT;
            float f = 0.22f + 0.28f * (isLeft ? leftSeen++ : rightSeen++);
            float x = isLeft ? left + (mid - left) * f : right - (right - mid) * f;
            pts.Add(new SKPoint(x, top + (pencil - 0.5f) * rowH));
        }
        var ink = new SKColor(0x2B, 0x3F, 0x8C);
        using (var pen = Stroke(ink, 7))
        using (var path = new SKPathBuilder())
        {
            path.MoveTo(pts[0]);
            for (int i = 1; i < pts.Count; i++) path.LineTo(pts[i]);
            c.DrawPath(path, pen);
        }
        Circle(c, pts[0].X, pts[0].Y, 20, ink, 0);
        foreach (var p in pts.Skip(1).SkipLast(1)) Circle(c, p.X, p.Y, 13, Paper, 6);
        // arrow head at the end, pointing on from the last point
        var end = pts[^1]; var before = pts[^2];
        float ang = MathF.Atan2(end.Y - before.Y, end.X - before.X) * 180 / MathF.PI;
        c.Save();
        c.Translate(end.X, end.Y);
        c.RotateDegrees(ang);
        Poly(c, ink, 0, new(24, 0), new(-18, -22), new(-18, 22));
        c.Restore();
        // a little pencil doodle in the corner
        T.PencilH(c, page.Right - 190, page.Top + 45, 150, new SKColor(0x3E, 0x9A, 0x5E), 18, eraser: true);
    }

    /// <summary>The pencil box on its display, with or without the pencil lying on it.</summary>
    public static void DisplayPencil(SKCanvas c, bool pencil)
    {
        DisplayCase(c);
        PencilBoxClosed(c);
        if (pencil)
        {
            c.Save();
            c.RotateDegrees(-6, 360, 300);
            T.PencilH(c, 110, 300, 440, new SKColor(0x3E, 0x9A, 0x5E), 44, eraser: true);
            Text(c, "HB", 400, 312, 30, Paper, true);
            c.Restore();
        }
        CaseShine(c);
    }

    public static void PencilBoxClosed(SKCanvas c)
    {
        Poly(c, WoodLight, 5, new(70, 600), new(650, 600), new(600, 380), new(120, 380));
        Box(c, new SKRect(70, 600, 650, 640), Wood, 4, 5);
        for (int i = 0; i < 5; i++)
        {
            float y = 405 + i * 40;
            float inset = 120 - (y - 380) * 50 / 220;
            Line(c, inset + 30, y, W - inset - 30, y, WoodDark, 8);
        }
    }

    private static void DisplayColor(SKCanvas c)
    {
        DisplayCase(c);
        for (int i = 0; i < 5; i++)
        {
            float x = 270 + i * 45;
            c.Save();
            c.RotateDegrees(-90 + (i - 2) * 7, x, 380);
            T.PencilH(c, x - 230, 380, 300, PencilColors[i], 36);
            c.Restore();
        }
        Box(c, new SKRect(240, 400, 480, 600), Teal, 16, 5);
        Line(c, 250, 430, 470, 430, Lighter(Teal), 6);
        CaseShine(c);
    }

    private static void DisplayStickey(SKCanvas c)
    {
        ShopWallClose(c, 560, WoodDark);
        T.StickyNote(c, new SKRect(110, 300, 330, 520), Green, -6, 5);
        Flat(c, new SKRect(104, 500, 336, 540), Darker(Green), 4);
        T.StickyNote(c, new SKRect(390, 300, 610, 520), Yellow, 5, 5);
        Flat(c, new SKRect(384, 500, 616, 540), Darker(Yellow), 4);
    }

    private static void DisplayScissor(SKCanvas c)
    {
        DisplayCase(c);
        Poly(c, Wood, 5, new(60, 620), new(660, 620), new(620, 300), new(100, 300));
        Box(c, new SKRect(60, 620, 660, 660), WoodDark, 4, 5);
        for (int i = 0; i < 5; i++) T.Scissors(c, 150 + i * 105, 450, 0, 0.9f, PencilColors[i]);
        CaseShine(c);
    }

    // ---- The doormat ----

    private static void Doormat(SKCanvas c, bool lifted)
    {
        Background(c, ShopFloor);
        for (int i = 0; i < 12; i++) Line(c, 0, 60 + i * 90, W, 60 + i * 90, ShopFloorLine, 3);
        var spot = R(Tb.doormatUpPos); // 0..720, 360..700
        // the floor under the mat: four paw prints in a cross, like the four dials of the back door
        var under = new SKRect(60, spot.Top + 10, 660, spot.Bottom + 40);
        if (lifted)
        {
            Flat(c, under, Darker(ShopFloor, 0.9f), 6);
            float cx = under.MidX, cy = under.MidY + 30;
            var print = new SKColor(0x5A, 0x3A, 0x22);
            var at = new[] { (cx, cy - 120f), (cx + 150f, cy), (cx, cy + 120f), (cx - 150f, cy) };
            for (int d = 0; d < 4; d++) T.PawPrint(c, at[d].Item1, at[d].Item2, A.DoorDialSetting[d], 1.1f, print);
            // the mat, rolled back at the top
            Box(c, new SKRect(40, spot.Top - 140, 680, spot.Top + 10), new SKColor(0x8D, 0x5B, 0x3E), 20, 5);
            Box(c, new SKRect(40, spot.Top - 20, 680, spot.Top + 26), new SKColor(0x73, 0x48, 0x30), 23, 5);
        }
        else
        {
            Box(c, new SKRect(40, spot.Top - 20, 680, spot.Bottom + 60), new SKColor(0x8D, 0x5B, 0x3E), 14, 5);
            Box(c, new SKRect(80, spot.Top + 20, 640, spot.Bottom + 20), new SKColor(0xA8, 0x72, 0x50), 10, 3, false);
            for (float x = 100; x < 630; x += 26) Line(c, x, spot.Top + 34, x, spot.Bottom + 6, new SKColor(0x95, 0x62, 0x44), 5);
        }
    }

    // ---- The keypad and the exit ----

    private static void Keypad(SKCanvas c)
    {
        ShopWallClose(c, 1000, WoodLight);
        var panel = new SKRect(90, 40, 630, 800);
        Box(c, panel, MetalDark, 30, 6);
        Box(c, Inset(panel, 14), Metal, 22, 3);
        Flat(c, new SKRect(150, 70, 570, 140), new SKColor(0x2E, 0x3A, 0x36), 10);
        Circle(c, 540, 105, 12, new SKColor(0x9A, 0x3A, 0x36), 3);
        for (int k = 0; k <= 9; k++) KeyFace(c, Tb.TenkeyPos[k], k.ToString(), false);
        KeyFace(c, Tb.tenkeyOnPos, "ON", false);
    }

    private static void KeyFace(SKCanvas c, Game.Core.TouchPoint spot, string label, bool lit)
    {
        var r = Inset(R(spot), 10);
        Box(c, new SKRect(r.Left, r.Top + 8, r.Right, r.Bottom + 8), Darker(MetalDark), 16, 4, false);
        Box(c, new SKRect(r.Left, r.Top + (lit ? 6 : 0), r.Right, r.Bottom + (lit ? 6 : 0)), lit ? LightOn : Paper, 16, 4);
        Text(c, label, r.MidX, r.MidY + 24 + (lit ? 6 : 0), label.Length > 1 ? 56 : 70, label == "ON" ? TealDark : Ink, true);
    }

    private static void KeyLit(SKCanvas c, Game.Core.TouchPoint spot, string label)
    {
        var r = Inset(R(spot), 4);
        Flat(c, new SKRect(r.Left, r.Top, r.Right, r.Bottom + 12), Metal, 18);
        KeyFace(c, spot, label, true);
    }

    private static void DoorCloseUp(SKCanvas c, bool sensor)
    {
        Background(c, ShopWall);
        for (float x = 0; x < W; x += 120) Flat(c, new SKRect(x + 30, 0, x + 74, 1100), ShopWallStripe);
        var door = new SKRect(110, 230, 610, 1100);
        Box(c, new SKRect(door.Left - 30, door.Top - 20, door.Right + 30, door.Bottom), Trim, 6, 5);
        Flat(c, door, new SKColor(0xB8, 0xE0, 0xF5));
        Flat(c, new SKRect(door.Left, door.Bottom - 240, door.Right, door.Bottom), new SKColor(0x8C, 0xC8, 0x78));
        c.Save();
        c.ClipRect(door);
        Circle(c, door.Left + 110, door.Bottom - 300, 100, new SKColor(0x5E, 0xA8, 0x5A), 4);
        Circle(c, door.Right - 120, door.Bottom - 340, 130, new SKColor(0x5E, 0xA8, 0x5A), 4);
        c.Restore();
        using (var g = Fill(new SKColor(0xDD, 0xF1, 0xF8, 0x90))) c.DrawRect(door, g);
        using (var s = Stroke(MetalDark, 14)) { c.DrawRect(Inset(door, 7), s); c.DrawLine(door.MidX, door.Top, door.MidX, door.Bottom, s); }
        Box(c, new SKRect(220, 90, 500, 190), MetalDark, 14, 5);
        Circle(c, 360, 140, 30, sensor ? LightOn : new SKColor(0x9A, 0x3A, 0x36), 5);
        if (sensor)
        {
            using var glow = Fill(new SKColor(0x7C, 0xE3, 0x8A, 110));
            c.DrawCircle(360, 140, 70, glow);
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                Line(c, 360 + MathF.Cos(a) * 50, 140 + MathF.Sin(a) * 50, 360 + MathF.Cos(a) * 75, 140 + MathF.Sin(a) * 75, LightOn, 6);
            }
        }
    }

    // ---- The cork board ----

    /// <summary>The cork board: a drawing of the five coloured pencils, each with the length it should have.</summary>
    public static void Cork(SKCanvas c)
    {
        Background(c, ShopWall);
        var board = new SKRect(40, 80, 680, 860);
        Box(c, board, WoodDark, 10, 6);
        Flat(c, Inset(board, 20), new SKColor(0xC9, 0x9C, 0x66));
        var rnd = new Random(7);
        using (var dots = Fill(new SKColor(0xB0, 0x84, 0x52)))
            for (int i = 0; i < 260; i++) c.DrawCircle(board.Left + 30 + (float)rnd.NextDouble() * (board.Width - 60), board.Top + 30 + (float)rnd.NextDouble() * (board.Height - 60), 3, dots);
        var sheet = new SKRect(90, 140, 630, 700);
        c.Save();
        c.RotateDegrees(-1.5f, sheet.MidX, sheet.MidY);
        Box(c, sheet, Paper, 4, 4);
        var lengths = A.TargetLengthsMm;
        float scale = 2.3f; // units per millimetre
        for (int i = 0; i < 5; i++)
        {
            float y = sheet.Top + 70 + i * 100;
            T.PencilH(c, sheet.Left + 40, y, lengths[i] * scale, PencilColors[i], 34);
            Text(c, lengths[i] + " mm", sheet.Right - 24, y + 13, 38, Ink, true, SKTextAlign.Right);
        }
        c.Restore();
        Circle(c, sheet.MidX, sheet.Top + 6, 12, Red, 3);
        // a sharpener and a ruler doodle pinned beside it
        T.StickyNote(c, new SKRect(110, 720, 290, 840), Yellow, -5);
        ShopViews.Ruler(c, new SKRect(130, 760, 270, 790), 5);
        T.StickyNote(c, new SKRect(430, 720, 610, 840), new SKColor(0xA8, 0xD8, 0xF0), 4);
        Box(c, new SKRect(490, 750, 560, 815), Purple, 8, 3);
        Circle(c, 510, 782, 9, Ink, 0);
        Circle(c, 200, 722, 8, Blue, 2);
        Circle(c, 520, 722, 8, Green, 2);
    }
}
