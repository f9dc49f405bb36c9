using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The shop's close-ups: the bird, the counter and the bear, the register, the displays, the doormat,
/// the keypad, the exit door and the cork board.</summary>
internal static class ShopCloseUps
{
    private static readonly Palette P = Palette.Shop;
    private static readonly SKColor HbGreen = new(0x3E, 0x9A, 0x5E);

    public static void Register(ChapterBook b)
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
            b.CloseUp("CASHIER_STA_ON_" + k, c => RegisterButton(c, button, lit: true));
        }
        for (int i = 1; i <= A.RegisterCode.Length; i++)
        {
            var window = RegisterWindow(i - 1);
            b.CloseUps.AddFamily("CASHIER_WINDOW" + i + "_", 1, 3, (c, button) => WindowBubble(c, window, button));
        }
        b.CloseUp("CASHIER_STA_LEVER_ON", LeverDown);
        b.CloseUp("CASHIER_STA_OPEN_METER", c => RegisterOpen(c, meter: true, note: true));
        b.CloseUp("CASHIER_STA_OPEN_STICKEY", c => RegisterOpen(c, meter: false, note: true));
        b.CloseUp("CASHIER_STA_OPEN", c => RegisterOpen(c, meter: false, note: false));
        b.CloseUp("CASHIER_STA_OPEN_BLUR", c => c.Blurred(() => RegisterOpen(c, false, false)));
        b.CloseUp("PHOTO_S", c => TeaPhoto(c, A.RegisterPhotoFills, firstHalf: true));

        b.CloseUp("DISPLAY_NOTE", DisplayNote);
        b.CloseUp("DISPLAY_NOTE_BLUR", c => c.Blurred(() => DisplayNote(c)));
        b.CloseUp("NOTEBOOK_LINE", NotebookLine);
        b.CloseUp("DISPLAY_PENCIL", c => DisplayPencil(c, false));
        b.CloseUp("DISPLAY_PENCIL_HB", c => DisplayPencil(c, true));
        b.CloseUp("DISPLAY_COLOR", DisplayColor);
        b.CloseUp("DISPLAY_STICKEY", DisplayStickey);
        b.CloseUp("DISPLAY_TAPE", c => { DisplayCase(c); ShopViews.TapeDispenser(c, 360, 850, 2.6f, false); CaseShine(c); });
        b.CloseUp("DISPLAY_RULER", c =>
        {
            DisplayCase(c);
            c.Rotated(10, 360, 850, () => ShopViews.Ruler(c, FromCorners(60, 900, 660, 810), 15, true));
            CaseShine(c);
        });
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
        for (int i = 1; i <= A.KeypadCode.Length; i++)
        {
            var place = KeypadPlace(i - 1);
            b.CloseUps.AddFamily("TENKEY_DIGIT" + i + "_", 0, 9, (c, digit) => KeypadDigit(c, place, digit));
        }
        b.CloseUp("DOOR_STA", c => DoorCloseUp(c, false));
        b.CloseUp("DOOR_STA_SENSOR", c => DoorCloseUp(c, true));

        b.CloseUp("CORK", Cork);
    }

    // ---- Backgrounds ----

    /// <summary>A close-up of the shop's wall with the counter or a cabinet top below, its edge at surfaceTop.</summary>
    public static void ShopWallClose(Canvas c, float surfaceTop, SKColor surface)
    {
        c.Fill(P.Wall);
        for (float x = 0; x < c.Width; x += 120) c.Rect(FromCorners(x + 30, c.Height, x + 74, surfaceTop), P.WallShade);
        c.Panel(FromCorners(-6, surfaceTop, c.Width + 6, -6), surface, 0, 5);
        c.Panel(FromCorners(-6, surfaceTop + 10, c.Width + 6, surfaceTop - 24), surface.Darker(0.2f), 0, 5);
    }

    /// <summary>Inside a display case: glass walls, a felt floor; <paramref name="corners"/> false leaves out the back
    /// corners' edges, for a close-up whose box stands across the whole case and would leave only stubs of them.</summary>
    public static void DisplayCase(Canvas c, bool corners = true)
    {
        c.Fill(new SKColor(0xE8, 0xF1, 0xEE));
        c.Rect(FromCorners(0, 1280, c.Width, 1160), P.WoodDark);
        c.Panel(FromCorners(-6, 640, c.Width + 6, -6), new SKColor(0x2F, 0x6E, 0x6A), 0, 5);
        c.Polygon(new SKColor(0x3A, 0x80, 0x7B), null, 0, 640, c.Width, 640, c.Width - 120, 760, 120, 760);
        c.Line(120, 760, 0, 640, c.Ink, 4);
        c.Line(c.Width - 120, 760, c.Width, 640, c.Ink, 4);
        c.Line(120, 760, c.Width - 120, 760, c.Ink, 4);
        if (!corners) return;
        var edge = new SKColor(0xB0, 0xC8, 0xC4);
        c.Line(120, 1160, 120, 760, edge, 5);
        c.Line(c.Width - 120, 1160, c.Width - 120, 760, edge, 5);
    }

    public static void CaseShine(Canvas c)
    {
        var shine = new SKColor(255, 255, 255, 110);
        c.Line(40, 950, 170, 1130, shine, 16);
        c.Line(70, 860, 240, 1100, shine, 16);
    }

    // ---- The bird ----

    private static void Bird(Canvas c, bool japanese)
    {
        ShopWallClose(c, 380, P.Wood);
        var spot = Tb.birdHintPos.ToRect();
        c.Panel(FromCorners(spot.X + 10, 480, spot.Right - 10, 450), P.WoodDark, 10, 4);
        ShopThings.Bird(c, spot.CenterX, 720, 2.1f);
        BirdBubble(c, japanese);
    }

    private static void BirdBubble(Canvas c, bool japanese)
    {
        var bubble = FromCorners(60, 1190, 660, 990);
        c.Panel(bubble, P.Paper, 40, 5, false);
        c.Polygon(P.Paper, null, 300, 995, 340, 995, 300, 935);
        c.Line(300, 992, 300, 935, c.Ink, 5);
        c.Line(300, 935, 340, 992, c.Ink, 5);
        if (japanese)
        {
            c.TextOnLine("ヒントを みる？", bubble.CenterX, bubble.CenterY + 8, 58, c.Ink, bold: true);
            c.TextOnLine("（どうがを みると ヒントが でるよ）", bubble.CenterX, bubble.CenterY - 56, 30, c.Ink);
        }
        else
        {
            c.TextOnLine("Need a hint?", bubble.CenterX, bubble.CenterY + 8, 62, c.Ink, bold: true);
            c.TextOnLine("(watch a short ad to see one)", bubble.CenterX, bubble.CenterY - 56, 32, c.Ink);
        }
    }

    // ---- Counter and bear ----

    /// <summary>The counter's top seen from above the bear's place, the bear enjoying its pear behind it, and
    /// the key lying on the counter inside keyGetPos.</summary>
    private static void Counter(Canvas c, bool key)
    {
        ShopWallClose(c, 950, P.Wood);
        c.BearBust(360, 1130, 1.1f, happy: true);
        Pear(c, 445, 1030, 0.7f);
        // the counter's top, in perspective, and its front edge
        c.Polygon(P.Wood, c.Ink, 5, new[] { -10, 950, c.Width + 10, 950, c.Width + 10, 520, -10, 520 });
        for (int i = 0; i < 5; i++) c.Line(0, 900 - i * 80, c.Width, 900 - i * 80, P.Wood.Darker(0.1f), 3);
        c.Panel(FromCorners(-6, 520, c.Width + 6, 480), P.WoodDark, 0, 5);
        c.Panel(FromCorners(-6, 480, c.Width + 6, -6), P.Wood.Darker(0.1f), 0, 5);
        if (key)
        {
            var r = Tb.keyGetPos.ToRect();
            c.Rotated(10, r.CenterX, r.CenterY, () =>
            {
                c.Rect(FromCorners(r.CenterX - 130, r.CenterY + 10, r.CenterX + 140, r.CenterY - 40), new SKColor(0, 0, 0, 40), radius: 20);
                ShopViews.Key(c, r.CenterX - 110, r.CenterY, 2.0f);
            });
        }
    }

    private static void BearCloseUp(Canvas c, bool pear)
    {
        ShopWallClose(c, 560, P.Wood);
        // the shelf behind the counter, as the room shows it: on two brackets, with jars
        foreach (var bx in new[] { 80f, 270f }) c.Polygon(P.WoodDark, c.Ink, bx - 8, 1130, bx + 8, 1130, bx + 8, 1100, bx - 8, 1118);
        var jars = new[] { P.Red, P.Yellow, P.Green };
        for (int i = 0; i < jars.Length; i++)
        {
            var jar = new RefRect(78 + i * 76, 1150, 56, 62);
            c.Panel(jar, new SKColor(0xE6, 0xF2, 0xF4), 10, 3);
            c.Rect(jar.Inset(6, 22), jars[i].Lighter(0.3f), radius: 6);
            c.Panel(FromCorners(jar.X + 6, jar.Top + 10, jar.Right - 6, jar.Top - 4), P.WoodDark, 3, 3);
        }
        c.Panel(FromCorners(60, 1150, 300, 1130), P.Wood, 3, 3);
        var spot = Tb.bearBubblePos.ToRect();
        c.BearBust(spot.CenterX, 860, 2.4f, happy: pear);
        if (pear) Pear(c, spot.CenterX + 150, 640, 1.2f);
        c.Panel(FromCorners(-6, 580, c.Width + 6, 540), P.WoodDark, 0, 5);
        c.Panel(FromCorners(-6, 540, c.Width + 6, 0), P.Wood, 0, 5);
    }

    private static void BearBubble(Canvas c, bool wantsPear)
    {
        var bubble = FromCorners(420, 1150, 690, 950);
        c.Panel(bubble, P.Paper, 50, 5, false);
        c.Circle(440, 920, 16, P.Paper, c.Ink, 4);
        c.Circle(420, 885, 9, P.Paper, c.Ink, 3);
        if (wantsPear)
        {
            Pear(c, bubble.CenterX - 10, bubble.CenterY - 5, 1.2f);
            c.TextOnLine("?", bubble.Right - 45, bubble.CenterY - 30, 80, P.Red, bold: true);
        }
        else
        {
            Heart(c, bubble.CenterX - 45, bubble.CenterY - 5, 1.5f);
            c.MusicNote(bubble.CenterX + 62, bubble.CenterY - 2, 80, P.Teal);
        }
    }

    public static void Heart(Canvas c, float cx, float cy, float s)
    {
        var heart = c.NewShape().MoveTo(cx, cy - 35 * s)
            .CubicTo(cx - 60 * s, cy + 5 * s, cx - 35 * s, cy + 55 * s, cx, cy + 25 * s)
            .CubicTo(cx + 35 * s, cy + 55 * s, cx + 60 * s, cy + 5 * s, cx, cy - 35 * s).Close();
        c.Draw(heart, P.Red, c.Ink, 4);
    }

    // ---- The cash register ----

    /// <summary>The register's closed face; <paramref name="lit"/> is the pressed button (1..3) or -1.</summary>
    private static void Register(Canvas c, int lit, bool leverDown)
    {
        ShopWallClose(c, 460, P.Wood);
        // body
        c.Polygon(P.Teal, c.Ink, 5, new float[] { 70, 460, 650, 460, 600, 920, 120, 920 });
        c.Panel(FromCorners(150, 1190, 570, 940), P.TealDark, 24, 5);
        // the six windows of the display
        c.Rect(FromCorners(175, 1160, 545, 1050), new SKColor(0x1F, 0x3A, 0x30), radius: 10);
        for (int i = 0; i < A.RegisterCode.Length; i++) c.Panel(RegisterWindow(i), WindowGlass, 6, 3);
        c.Panel(FromCorners(175, 1030, 545, 960), P.TealDark.Lighter(0.15f), 10, 3, false);
        // the three buttons, each with its bubble
        for (int k = 1; k <= 3; k++) RegisterButton(c, k, k == lit);
        // the drawer
        var d = Tb.cashierGetPos.ToRect();
        c.Panel(d, P.Teal.Darker(0.15f), 8, 5);
        c.Panel(Centered(d.CenterX, d.CenterY, 120, 24), P.MetalDark, 10, 3);
        Lever(c, leverDown);
    }

    private static readonly SKColor WindowGlass = new(0x9F, 0xD8, 0xA8);

    /// <summary>The display's window <paramref name="i"/> (from 0, left to right).</summary>
    private static RefRect RegisterWindow(int i) => new(190 + i * 59, 1068, 48, 74);

    /// <summary>A pressed button's bubble in the window its press fills: the entry as the buttons show it.</summary>
    private static void WindowBubble(Canvas c, RefRect window, int button)
    {
        float r = 9 + (BubbleRadius(button) - BubbleRadius(A.SMALL)) * 0.42f;
        c.Inside(window, () =>
        {
            c.Circle(window.CenterX, window.CenterY, r, new SKColor(0x9C, 0xD3, 0xEE), c.Ink, 3);
            c.Circle(window.CenterX - r * 0.35f, window.CenterY + r * 0.35f, r * 0.28f, SKColors.White);
        }, "register window");
    }

    private static void RegisterButton(Canvas c, int k, bool lit)
    {
        var r = Tb.CashierButtonPos[k - 1].ToRect();
        float cx = r.CenterX, cy = r.CenterY, lift = lit ? 6 : 0;
        c.Circle(cx, cy - 8, 56, P.Paper.Darker(0.3f), c.Ink, 5);
        c.Circle(cx, cy - lift, 56, lit ? new SKColor(0xFF, 0xF0, 0xA0) : P.Paper, c.Ink, 5);
        float br = BubbleRadius(k);
        c.Circle(cx, cy - lift, br, new SKColor(0x9C, 0xD3, 0xEE), c.Ink, 4);
        c.Circle(cx - br * 0.35f, cy + br * 0.35f - lift, br * 0.25f, SKColors.White);
    }

    private static void Lever(Canvas c, bool down)
    {
        var r = Tb.cashierLeverPos.ToRect();
        c.Panel(FromCorners(r.X + 20, r.Y + 120, r.X + 70, r.Y + 20), P.MetalDark, 10, 4);
        float kx = down ? r.Right - 20 : r.CenterX + 20, ky = down ? r.Y + 30 : r.Top - 50;
        c.Line(r.X + 45, r.Y + 70, kx, ky, c.Ink, 20);
        c.Line(r.X + 45, r.Y + 70, kx, ky, P.Metal, 12);
        if (down) c.Circle(r.Right - 22, r.Y + 32, 30, P.Red, c.Ink, 5);
        else c.Circle(r.CenterX + 20, r.Top - 45, 30, P.Red, c.Ink, 5);
    }

    private static void LeverDown(Canvas c)
    {
        var r = Tb.cashierLeverPos.ToRect();
        // cover the lever standing up with the wall behind it, then draw it pulled down
        c.Clipped(FromCorners(r.X + 10, c.Height, c.Width, r.Y + 60), () =>
        {
            for (float x = 0; x < c.Width; x += 120)
            {
                c.Rect(FromCorners(x, c.Height, x + 120, 460), P.Wall);
                c.Rect(FromCorners(x + 30, c.Height, x + 74, 460), P.WallShade);
            }
        });
        c.Polygon(P.Teal, c.Ink, 5, new[] { r.X + 10, 460, 650, 460, 600, 920, r.X + 10, 920 });
        Lever(c, true);
    }

    private static void RegisterOpen(Canvas c, bool meter, bool note)
    {
        Register(c, -1, false);
        // the drawer pulled out towards the player
        var d = Tb.cashierGetPos.ToRect();
        var tray = FromCorners(d.X - 40, d.Top - 20, d.Right + 40, d.Y - 110);
        c.Panel(tray, P.Teal.Darker(0.15f), 10, 5);
        var inside = tray.Inset(22, 18);
        c.Rect(inside, new SKColor(0x24, 0x4E, 0x4A), radius: 6);
        for (int i = 1; i < 4; i++) c.Line(inside.X + inside.Width * i / 4, inside.Top, inside.X + inside.Width * i / 4, inside.Y, c.Ink, 4);
        // the photo lies at the bottom, under everything
        PhotoSmall(c, FromCorners(inside.X + 40, inside.Top - 12, inside.X + 200, inside.Y + 12), A.RegisterPhotoFills, 6);
        if (note) StickyNote(c, FromCorners(inside.CenterX + 10, inside.Top - 10, inside.CenterX + 120, inside.Top - 120), P.Pink, 8);
        if (meter) Items.MeterSmall(c, FromCorners(inside.X + 20, inside.Top + 10, inside.X + 190, inside.Y), false);
    }

    /// <summary>A photo of a mug of tea seen from the side, the layers of its fills showing, turned by degrees clockwise.</summary>
    public static void PhotoSmall(Canvas c, RefRect r, IReadOnlyList<int> fills, float degrees) =>
        c.Rotated(-degrees, r.CenterX, r.CenterY, () =>
        {
            c.Panel(r, P.Paper, 4, 3);
            var pic = FromCorners(r.X + r.Width * 0.08f, r.Top - r.Width * 0.08f, r.Right - r.Width * 0.08f, r.Y + r.Height * 0.22f);
            c.Rect(pic, new SKColor(0xF2, 0xE2, 0xC6));
            float mw = pic.Width * 0.42f;
            Mug(c, FromCorners(pic.CenterX - mw * 0.6f, pic.Top - pic.Height * 0.15f, pic.CenterX + mw * 0.4f, pic.Y + pic.Height * 0.08f), fills.Count, fills, 2);
        });

    /// <summary>A large photo of a tea: the mug with its layers and the keypad strip telling which half of the
    /// exit's code its reading gives.</summary>
    public static void TeaPhoto(Canvas c, IReadOnlyList<int> fills, bool firstHalf)
    {
        var photo = FromCorners(90, 1080, 630, 360);
        c.Rotated(firstHalf ? 3 : -3, photo.CenterX, photo.CenterY, () =>
        {
            c.Rect(photo.Move(10, -14), new SKColor(0, 0, 0, 70), radius: 6);
            c.Panel(photo, P.Paper, 6, 5);
            var pic = FromCorners(photo.X + 36, photo.Top - 36, photo.Right - 36, photo.Y + 170);
            c.Rect(pic, new SKColor(0xF2, 0xE2, 0xC6));
            c.Rect(FromCorners(pic.X, pic.Y + 120, pic.Right, pic.Y), P.WoodLight);
            // a thermometer next to the mug, blank: the reading is for the player to take
            c.Panel(FromCorners(pic.X + 40, pic.Top - 60, pic.X + 80, pic.Y + 140), P.Paper, 20, 4);
            c.Circle(pic.X + 60, pic.Y + 130, 30, P.Red, c.Ink, 4);
            c.Rect(FromCorners(pic.X + 54, pic.Top - 200, pic.X + 66, pic.Y + 150), P.Red, radius: 4);
            for (int i = 0; i < 6; i++) c.Line(pic.X + 80, pic.Top - 90 - i * 45, pic.X + 96, pic.Top - 90 - i * 45, c.Ink, 3);
            c.TextOnLine("?", pic.X + 60, pic.Top - 40, 46, c.Ink, bold: true);
            Mug(c, FromCorners(pic.CenterX - 90, pic.Top - 90, pic.CenterX + 110, pic.Y + 110), fills.Count, fills, 5);
            // steam
            var steam = c.NewShape();
            for (int i = 0; i < 3; i++)
            {
                float x = pic.CenterX - 40 + i * 45;
                steam.MoveTo(x, pic.Top - 80).CubicTo(x - 20, pic.Top - 55, x + 20, pic.Top - 40, x, pic.Top - 15);
            }
            c.Stroke(steam, new SKColor(255, 255, 255, 200), 8);
            // the caption: a keypad strip with the half this tea gives lit
            var lit = firstHalf ? new[] { true, true, false, false } : new[] { false, false, true, true };
            KeyStrip(c, photo.CenterX - 150, photo.Y + 80, 60, lit);
            // layer legend: a red layer is a hot fill, a blue one a cold fill
            Flame(c, photo.Right - 110, photo.Y + 100, 22, P.Red);
            Snowflake(c, photo.Right - 60, photo.Y + 100, 20, P.Blue);
        });
    }

    // ---- The displays ----

    private static void DisplayNote(Canvas c)
    {
        DisplayCase(c);
        // a notebook on a stand, open
        c.Polygon(P.WoodDark, c.Ink, 4, new float[] { 220, 680, 500, 680, 460, 720, 260, 720 });
        c.Polygon(P.Paper, c.Ink, 5, new float[] { 130, 710, 360, 750, 360, 1050, 150, 1020 });
        c.Polygon(P.Paper, c.Ink, 5, new float[] { 590, 710, 360, 750, 360, 1050, 570, 1020 });
        c.Stroke(c.NewShape().MoveTo(190, 920).LineTo(300, 950).LineTo(420, 850).LineTo(520, 900), c.Ink, 5);
        c.Circle(190, 920, 9, c.Ink);
        CaseShine(c);
    }

    /// <summary>The notebook's page: five ruled rows like the five pencils of the pencil box, and one line from a
    /// start dot to an arrow head that touches each row once, in the answer's order and on the answer's side.</summary>
    public static void NotebookLine(Canvas c)
    {
        var page = FromCorners(70, 1170, 650, 400);
        c.Rect(page.Move(12, -14), new SKColor(0, 0, 0, 70), radius: 8);
        c.Panel(page, P.Paper, 8, 5);
        c.Rect(new RefRect(page.X, page.Y, 40, page.Height), new SKColor(0xEE, 0xE6, 0xD0), radius: 8);
        for (int i = 0; i < 14; i++) c.Circle(page.X + 20, page.Top - 40 - i * 54, 7, new SKColor(0xC8, 0xBE, 0xA8), c.Ink, 2);
        // the five rows, counted from the top
        float top = page.Top - 90, rowH = (page.Height - 150) / 5;
        float left = page.X + 70, right = page.Right - 30, mid = (left + right) / 2;
        for (int r = 0; r <= 5; r++) c.Line(left, top - r * rowH, right, top - r * rowH, P.PaperLine, 4);
        c.DashedLine(mid, top, mid, top - 5 * rowH, new SKColor(0xE0, 0x9A, 0x9A), 3, 12, 10);
        // the points the line touches, in order; points on the same side sit at different depths so that
        // the line never runs through a point it does not touch
        var pts = new List<(float X, float Y)>();
        int leftSeen = 0, rightSeen = 0;
        for (int step = 0; step < A.PencilOrder.Length; step++)
        {
            int pencil = A.PencilOrder[step];
            bool isLeft = A.PencilSide[pencil - 1] == A.PENCIL_LEFT;
            float f = 0.22f + 0.28f * (isLeft ? leftSeen++ : rightSeen++);
            float x = isLeft ? left + (mid - left) * f : right - (right - mid) * f;
            pts.Add((x, top - (pencil - 0.5f) * rowH));
        }
        var ink = new SKColor(0x2B, 0x3F, 0x8C);
        var line = c.NewShape().MoveTo(pts[0].X, pts[0].Y);
        for (int i = 1; i < pts.Count; i++) line.LineTo(pts[i].X, pts[i].Y);
        c.Stroke(line, ink, 7);
        c.Circle(pts[0].X, pts[0].Y, 20, ink);
        foreach (var p in pts.Skip(1).SkipLast(1)) c.Circle(p.X, p.Y, 13, P.Paper, c.Ink, 6);
        // arrow head at the end, pointing on from the last point
        var end = pts[^1]; var before = pts[^2];
        float ang = MathF.Atan2(end.Y - before.Y, end.X - before.X) * 180 / MathF.PI;
        c.Moved(end.X, end.Y, () => c.Rotated(ang, 0, 0, () => c.Polygon(ink, null, 24, 0, -18, 22, -18, -22)));
        // a little pencil doodle in the corner
        Pencil(c, page.Right - 190, page.Top - 45, 150, HbGreen, 18, eraser: true);
    }

    /// <summary>The pencil box on its display, with or without the pencil lying on it.</summary>
    public static void DisplayPencil(Canvas c, bool pencil)
    {
        DisplayCase(c);
        PencilBoxClosed(c);
        if (pencil)
            c.Rotated(6, 360, 980, () =>
            {
                Pencil(c, 110, 980, 440, HbGreen, 44, eraser: true);
                c.TextOnLine("HB", 400, 968, 30, P.Paper, bold: true);
            });
        CaseShine(c);
    }

    public static void PencilBoxClosed(Canvas c)
    {
        c.Polygon(P.WoodLight, c.Ink, 5, new float[] { 70, 680, 650, 680, 600, 900, 120, 900 });
        c.Panel(FromCorners(70, 680, 650, 640), P.Wood, 4, 5);
        for (int i = 0; i < 5; i++)
        {
            float y = 875 - i * 40;
            float inset = 120 - (25 + i * 40) * 50 / 220f;
            c.Line(inset + 30, y, c.Width - inset - 30, y, P.WoodDark, 8);
        }
    }

    private static void DisplayColor(Canvas c)
    {
        DisplayCase(c);
        for (int i = 0; i < 5; i++)
        {
            float x = 270 + i * 45;
            int k = i;
            c.Rotated(90 - (i - 2) * 7, x, 900, () => Pencil(c, x - 190, 900, 260, PencilColors[k], 36));
        }
        c.Panel(FromCorners(240, 880, 480, 680), P.Teal, 16, 5);
        c.Line(250, 850, 470, 850, P.Teal.Lighter(0.35f), 6);
        CaseShine(c);
    }

    private static void DisplayStickey(Canvas c)
    {
        ShopWallClose(c, 720, P.WoodDark);
        StickyNote(c, FromCorners(110, 980, 330, 760), P.Green, -6, 5);
        c.Rect(FromCorners(104, 780, 336, 740), P.Green.Darker(0.2f), radius: 4);
        StickyNote(c, FromCorners(390, 980, 610, 760), P.Yellow, 5, 5);
        c.Rect(FromCorners(384, 780, 616, 740), P.Yellow.Darker(0.2f), radius: 4);
    }

    private static void DisplayScissor(Canvas c)
    {
        DisplayCase(c);
        c.Polygon(P.Wood, c.Ink, 5, new float[] { 60, 660, 660, 660, 620, 980, 100, 980 });
        c.Panel(FromCorners(60, 660, 660, 620), P.WoodDark, 4, 5);
        for (int i = 0; i < 5; i++) Scissors(c, 150 + i * 105, 830, 0, 0.9f, PencilColors[i]);
        CaseShine(c);
    }

    // ---- The doormat ----

    private static void Doormat(Canvas c, bool lifted)
    {
        c.Fill(P.Floor);
        for (int i = 0; i < 12; i++) c.Line(0, 1220 - i * 90, c.Width, 1220 - i * 90, P.FloorShade, 3);
        var spot = Tb.doormatUpPos.ToRect();
        // the floor under the mat: four paw prints in a cross, like the four dials of the back door
        var under = FromCorners(60, spot.Top - 10, 660, spot.Y - 40);
        if (lifted)
        {
            c.Rect(under, P.Floor.Darker(0.1f), radius: 6);
            float cx = under.CenterX, cy = under.CenterY - 30;
            var print = new SKColor(0x5A, 0x3A, 0x22);
            var at = new[] { (cx, cy + 120f), (cx + 150f, cy), (cx, cy - 120f), (cx - 150f, cy) };
            for (int d = 0; d < 4; d++) PawPrint(c, at[d].Item1, at[d].Item2, A.DoorDialSetting[d], 1.1f, print);
            // the mat, rolled back at the top
            c.Panel(FromCorners(40, spot.Top + 140, 680, spot.Top - 10), new SKColor(0x8D, 0x5B, 0x3E), 20, 5);
            c.Panel(FromCorners(40, spot.Top + 20, 680, spot.Top - 26), new SKColor(0x73, 0x48, 0x30), 23, 5);
        }
        else
        {
            c.Panel(FromCorners(40, spot.Top + 20, 680, spot.Y - 60), new SKColor(0x8D, 0x5B, 0x3E), 14, 5);
            c.Panel(FromCorners(80, spot.Top - 20, 640, spot.Y - 20), new SKColor(0xA8, 0x72, 0x50), 10, 3, false);
            for (float x = 100; x < 630; x += 26) c.Line(x, spot.Top - 34, x, spot.Y - 6, new SKColor(0x95, 0x62, 0x44), 5);
        }
    }

    // ---- The keypad and the exit ----

    private static void Keypad(Canvas c)
    {
        ShopWallClose(c, 280, P.WoodLight);
        KeypadBody(c);
        for (int k = 0; k <= 9; k++) Key(c, Tb.TenkeyPos[k], k.ToString(), false);
        Key(c, Tb.tenkeyOnPos, "ON", false);
    }

    /// <summary>The keypad's plate and display, behind the keys.</summary>
    private static void KeypadBody(Canvas c)
    {
        var panel = FromCorners(90, 1240, 630, 480);
        c.Panel(panel, P.MetalDark, 30, 6);
        c.Panel(panel.Inset(14), P.Metal, 22, 3);
        c.Rect(FromCorners(150, 1210, 570, 1140), new SKColor(0x2E, 0x3A, 0x36), radius: 10);
        c.Circle(540, 1175, 12, new SKColor(0x9A, 0x3A, 0x36), c.Ink, 3);
        for (int i = 0; i < A.KeypadCode.Length; i++)
        {
            var place = KeypadPlace(i);
            c.Line(place.X + 14, place.Y + 8, place.Right - 14, place.Y + 8, DigitLight.WithAlpha(0.35f), 4);
        }
    }

    private static readonly SKColor DigitLight = new(0x7C, 0xF0, 0x9A);

    /// <summary>The place in the display of the code's digit <paramref name="i"/> (from 0), left of the lamp.</summary>
    private static RefRect KeypadPlace(int i)
    {
        float step = 340f / A.KeypadCode.Length;
        return new RefRect(170 + i * step, 1146, step, 58);
    }

    /// <summary>An entered digit lit in its place of the display, until ON is pressed or the keypad is left.</summary>
    private static void KeypadDigit(Canvas c, RefRect place, int digit) =>
        c.Inside(place, () => c.Text(digit.ToString(), place.CenterX, place.CenterY + 3, 48, DigitLight, bold: true), "keypad display");

    private static void Key(Canvas c, TouchPoint spot, string label, bool lit) =>
        c.KeypadKey(spot.ToRect(), label, lit, text: label == "ON" ? P.TealDark : null, textSize: label.Length > 1 ? 56 : 70);

    private static void KeyLit(Canvas c, TouchPoint spot, string label)
    {
        // the raised key is covered by the plate under it, drawn as in the base, then the key is drawn pressed
        c.Patch(spot.ToRect(), () => KeypadBody(c));
        Key(c, spot, label, true);
    }

    private static void DoorCloseUp(Canvas c, bool sensor)
    {
        c.Fill(P.Wall);
        for (float x = 0; x < c.Width; x += 120) c.Rect(FromCorners(x + 30, 1280, x + 74, 180), P.WallShade);
        var door = FromCorners(110, 1050, 610, 180);
        c.Panel(FromCorners(door.X - 30, door.Top + 20, door.Right + 30, door.Y), P.Trim, 6, 5);
        c.Rect(door, new SKColor(0xB8, 0xE0, 0xF5));
        c.Rect(FromCorners(door.X, door.Y + 240, door.Right, door.Y), new SKColor(0x8C, 0xC8, 0x78));
        c.Clipped(door, () =>
        {
            c.Circle(door.X + 110, door.Y + 300, 100, new SKColor(0x5E, 0xA8, 0x5A), c.Ink, 4);
            c.Circle(door.Right - 120, door.Y + 340, 130, new SKColor(0x5E, 0xA8, 0x5A), c.Ink, 4);
        });
        c.Rect(door, new SKColor(0xDD, 0xF1, 0xF8, 0x90));
        c.StrokeRect(door.Inset(7), P.MetalDark, 14);
        c.Line(door.CenterX, door.Top, door.CenterX, door.Y, P.MetalDark, 14);
        c.Panel(FromCorners(220, 1190, 500, 1090), P.MetalDark, 14, 5);
        c.Circle(360, 1140, 30, sensor ? P.Lit : new SKColor(0x9A, 0x3A, 0x36), c.Ink, 5);
        if (sensor)
        {
            c.Circle(360, 1140, 70, new SKColor(0x7C, 0xE3, 0x8A, 110));
            for (int i = 0; i < 8; i++)
            {
                float a = i * MathF.PI / 4;
                c.Line(360 + MathF.Cos(a) * 50, 1140 + MathF.Sin(a) * 50, 360 + MathF.Cos(a) * 75, 1140 + MathF.Sin(a) * 75, P.Lit, 6);
            }
        }
    }

    // ---- The cork board ----

    /// <summary>The cork board: a drawing of the five coloured pencils, each with the length it should have.</summary>
    public static void Cork(Canvas c)
    {
        c.Fill(P.Wall);
        var board = FromCorners(40, 1200, 680, 420);
        c.Panel(board, P.WoodDark, 10, 6);
        c.Rect(board.Inset(20), new SKColor(0xC9, 0x9C, 0x66));
        var rnd = new Random(7);
        var dot = new SKColor(0xB0, 0x84, 0x52);
        for (int i = 0; i < 260; i++)
        {
            float x = board.X + 30 + (float)rnd.NextDouble() * (board.Width - 60);
            float y = board.Top - 30 - (float)rnd.NextDouble() * (board.Height - 60);
            c.Circle(x, y, 3, dot);
        }
        var sheet = FromCorners(90, 1140, 630, 580);
        c.Rotated(1.5f, sheet.CenterX, sheet.CenterY, () =>
        {
            c.Panel(sheet, P.Paper, 4, 4);
            var lengths = A.TargetLengthsMm;
            float scale = 2.1f; // units per millimetre: the longest pencil stops well short of its label
            for (int i = 0; i < 5; i++)
            {
                float y = sheet.Top - 70 - i * 100;
                Pencil(c, sheet.X + 40, y, lengths[i] * scale, PencilColors[i], 34);
                c.TextOnLine(lengths[i] + " mm", sheet.Right - 24, y - 13, 38, c.Ink, Align.Right, bold: true);
            }
        });
        c.Circle(sheet.CenterX, sheet.Top - 6, 12, P.Red, c.Ink, 3);
        // a sharpener and a ruler doodle pinned beside it
        StickyNote(c, FromCorners(110, 560, 290, 440), P.Yellow, -5);
        ShopViews.Ruler(c, FromCorners(130, 520, 270, 490), 5);
        StickyNote(c, FromCorners(430, 560, 610, 440), new SKColor(0xA8, 0xD8, 0xF0), 4);
        c.Panel(FromCorners(490, 530, 560, 465), P.Purple, 8, 3);
        c.Circle(510, 498, 9, c.Ink);
        c.Circle(200, 558, 8, P.Blue, c.Ink, 2);
        c.Circle(520, 558, 8, P.Green, c.Ink, 2);
    }
}
