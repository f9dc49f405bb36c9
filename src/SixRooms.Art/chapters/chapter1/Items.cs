using SkiaSharp;
using SixRooms.Game.Chapters.Chapter1;
using static SixRooms.Art.Chapters.Chapter1.K;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Chapter 1's items: the item close-ups ("Item/..."), their overlays (the mug's water and the
/// thermometer, the meter's sides, the pencils' lengths and the ruler's readings) and the bar's small
/// pictures ("ItemSmall/...").</summary>
internal static class Items
{
    /// <summary>Where a close-up item is centred, and the scale pencils are measured at (units per millimetre).</summary>
    private const float CX = 360, CY = 500, MmUnits = 4;

    /// <summary>The left end of a measured pencil and the ruler's zero.</summary>
    private const float PencilBackX = 80;

    private static readonly SKColor HbGreen = new(0x3E, 0x9A, 0x5E);

    public static void Register(Ch1Book b)
    {
        // each item's drawing centred on the origin, how far it reaches from there, and a tilt for the bar
        // that lays long things along the box's diagonal
        var items = new (string Name, Action<SKCanvas> Draw, float Reach, float Tilt)[]
        {
            ("PEAR", c => T.Pear(c, 0, 20, 3.2f), 210, 0),
            ("STICKEY_Y", c => T.StickyNote(c, new SKRect(-150, -150, 150, 150), Yellow, -4, 5), 165, 0),
            ("STICKEY_M", c => T.StickyNote(c, new SKRect(-150, -150, 150, 150), Pink, 3, 5), 165, 0),
            ("STICKEY_G", c => T.StickyNote(c, new SKRect(-150, -150, 150, 150), Green, -3, 5), 165, 0),
            ("DISPENSER", c => ShopViews.TapeDispenser(c, 0, 0, 2.4f, false), 220, 0),
            ("HANDLE", Handle, 250, 0),
            ("RULER15", c => { c.RotateDegrees(-8); ShopViews.Ruler(c, new SKRect(-310, -45, 310, 45), 15, true); }, 250, -45),
            ("PAPER", c => TornPieces(c, new SKRect(-250, -200, 250, 200)), 250, 0),
            ("PAPER2", TapedPaper, 320, 0),
            ("MAG", c => T.Mug(c, new SKRect(-120, -150, 110, 150), 0, null, 6), 170, 0),
            ("METER", c => Meter(c, MeterSide.Front), 300, 0),
            ("KEY", c => ShopViews.Key(c, -130, 0, 2.4f), 150, -30),
            ("PENCIL_HB", c => HbPencil(c, -260, 0, 520, 44), 230, -45),
            ("COLORPENCIL", c => { for (int k = 0; k < 5; k++) T.PencilH(c, -240, -180 + k * 90, 480, PencilColors[k], 44); }, 250, 0),
            ("BATTERY", c => BatteryDrawing(c, new SKRect(-90, -170, 90, 170), 0), 175, 0),
        };
        foreach (var (name, draw, reach, tilt) in items)
        {
            // the pencils' first close-up lies as their measured ones do, so nothing jumps once they are known
            if (name == "PENCIL_HB") b.Item(name, c => { Backdrop(c); HbPencil(c, PencilBackX, 400, LengthUnits(0), 40, pointRight: true); });
            else if (name == "COLORPENCIL") b.Item(name, c => { Backdrop(c); for (int k = 1; k <= 5; k++) ColourPencilRow(c, k, 0); });
            else b.Item(name, c => Big(c, draw));
            b.Add("ItemSmall/" + name, c => Small(c, draw, reach, tilt));
        }

        // the mug with water, in the close-up and in the bar
        for (int n = 1; n <= 6; n++)
        {
            int fills = n;
            Action<SKCanvas> mug = c => T.Mug(c, new SKRect(-120, -150, 110, 150), fills, null, 6);
            b.Item("MAG_W" + n, c => Big(c, mug));
            b.Add(Chapter1Items.MagWaterSmallPicture(n), c => Small(c, mug, 170, 0));
        }
        // the thermometer's reading over the mug
        for (int d = 0; d <= 9; d++)
        {
            int digit = d;
            b.Item("THERMO1_" + d, c => ThermoDigit(c, digit, tens: false));
            b.Item("THERMO2_" + d, c => ThermoDigit(c, digit, tens: true));
        }
        b.Item("THERMO_C", ThermoFrame);

        b.Item("METER_ON", c => Big(c, cv => Meter(cv, MeterSide.On)));
        b.Item("METER_BACK", c => Big(c, cv => Meter(cv, MeterSide.Back)));
        b.Item("METER_BACK_OPEN", c => Big(c, cv => Meter(cv, MeterSide.BackOpen)));
        b.Item("STICKEY_GY", c => Big(c, cv =>
        {
            T.StickyNote(cv, new SKRect(-250, -140, 30, 140), Green, -6, 5);
            T.StickyNote(cv, new SKRect(-10, -120, 270, 160), Yellow, 5, 5);
        }));

        // the pencils: lengths, the ruler's readings, the reset button
        b.Item("RESET_BUTTON", ResetButton);
        for (int n = 0; n <= 5; n++)
        {
            int times = n;
            b.Item("PENCIL_HB_" + n, c => HbPencil(c, PencilBackX, 400, LengthUnits(times), 40, pointRight: true));
            b.Add(A.PencilMeasurePicture(n), c => RulerReading(c, times));
            for (int k = 1; k <= 5; k++)
            {
                int pencil = k;
                b.Item("COLORPENCIL_" + k + "_" + n, c => ColourPencilRow(c, pencil, times));
            }
        }
    }

    private static float LengthUnits(int sharpenings) => A.PencilLengthMm[sharpenings] * MmUnits;

    // ---- Frames ----

    /// <summary>The item close-up's backdrop (a dark cloth with a spot of light) and the item at its centre.</summary>
    public static void Big(SKCanvas c, Action<SKCanvas> draw)
    {
        Backdrop(c);
        c.Save();
        c.Translate(CX, CY);
        draw(c);
        c.Restore();
    }

    /// <summary>The item close-up's backdrop, shared with the camera's: a dark cloth with a spot of light.</summary>
    public static void Backdrop(SKCanvas c) => SixRooms.Art.Framework.FrameworkPictures.ItemCloseUp(new Canvas(c, W, H), () => { });

    /// <summary>The bar's small picture: the same drawing fitted into 80 x 80 units.</summary>
    private static void Small(SKCanvas c, Action<SKCanvas> draw, float reach, float tilt)
    {
        c.Save();
        c.Translate(40, 40);
        c.RotateDegrees(tilt);
        c.Scale(36f / reach);
        draw(c);
        c.Restore();
    }

    // ---- Drawings ----

    private static void Handle(SKCanvas c)
    {
        Line(c, -180, 120, 60, -60, Ink, 44);
        Line(c, -180, 120, 60, -60, Metal, 32);
        Line(c, 60, -60, 60, -180, Ink, 44);
        Line(c, 60, -60, 60, -180, Metal, 32);
        Box(c, new SKRect(-220, 90, -150, 160), MetalDark, 8, 5);
        Circle(c, 60, -195, 48, Red, 5);
        Circle(c, 45, -210, 12, Lighter(Red, 0.5f), 0);
    }

    /// <summary>The torn drawing: four pieces of paper with bits of the scissors on them, jumbled.</summary>
    public static void TornPieces(SKCanvas c, SKRect r)
    {
        float u = r.Width / 500f;
        var pieces = new[]
        {
            (new SKPoint(r.Left + 10 * u, r.Top + 40 * u), 14f),
            (new SKPoint(r.Left + 250 * u, r.Top + 10 * u), -20f),
            (new SKPoint(r.Left + 60 * u, r.Top + 210 * u), -8f),
            (new SKPoint(r.Left + 280 * u, r.Top + 200 * u), 25f),
        };
        for (int i = 0; i < pieces.Length; i++)
        {
            var (at, deg) = pieces[i];
            c.Save();
            c.Translate(at.X, at.Y);
            c.RotateDegrees(deg);
            c.Scale(u);
            Poly(c, Paper, 4, new(0, 10), new(90, 0), new(120, 30), new(200, 15), new(190, 110), new(210, 170), new(110, 160), new(20, 180), new(35, 90));
            T.Scissors(c, 100, 95, (i * 3) % 8, 0.6f, PencilColors[(i * 2) % 5]);
            c.Restore();
        }
    }

    /// <summary>The torn drawing taped together: the five pairs of scissors of the scissor box, each turned the
    /// way the box needs it.</summary>
    private static void TapedPaper(SKCanvas c)
    {
        var sheet = new SKRect(-320, -200, 320, 200);
        Box(c, sheet, Paper, 4, 5);
        // the tears
        using (var tear = Stroke(new SKColor(0xB0, 0xA8, 0x98), 3))
        using (var p = new SKPathBuilder())
        {
            p.MoveTo(-20, -180); p.LineTo(10, -90); p.LineTo(-15, 0); p.LineTo(20, 90); p.LineTo(-5, 180);
            p.MoveTo(-300, 10); p.LineTo(-150, -10); p.LineTo(0, 15); p.LineTo(150, -5); p.LineTo(300, 20);
            c.DrawPath(p, tear);
        }
        for (int k = 0; k < 5; k++) T.Scissors(c, -250 + k * 125, 10, A.ScissorSetting[k], 0.7f, PencilColors[k]);
        // tape strips over the tears
        var tape = new SKColor(0xF0, 0xEE, 0xD8, 0xB0);
        foreach (var (x, y, deg) in new[] { (0f, -120f, 80f), (5f, 120f, 95f), (-150f, 0f, 5f), (150f, 5f, -5f) })
        {
            c.Save();
            c.RotateDegrees(deg, x, y);
            Flat(c, new SKRect(x - 60, y - 16, x + 60, y + 16), tape);
            c.Restore();
        }
    }

    private static void HbPencil(SKCanvas c, float x, float y, float length, float thick, bool pointRight = false)
    {
        if (pointRight)
        {
            // mirrored: the back end at x, the point at x + length
            c.Save();
            c.Translate(2 * x + length, 0);
            c.Scale(-1, 1);
            T.PencilH(c, x, y, length, HbGreen, thick);
            c.Restore();
            Text(c, "HB", x + 50, y + thick * 0.3f, thick * 0.7f, Paper, true);
        }
        else
        {
            T.PencilH(c, x, y, length, HbGreen, thick, eraser: true);
            Text(c, "HB", x + length - 70, y + thick * 0.3f, thick * 0.7f, Paper, true);
        }
    }

    /// <summary>The ruler laid under the measured pencil, a mark at its point and the length read off.</summary>
    private static void RulerReading(SKCanvas c, int sharpenings)
    {
        var ruler = new SKRect(PencilBackX - 4, 440, PencilBackX + 150 * MmUnits + 24, 520);
        ShopViews.Ruler(c, ruler, 15, true, tail: 20);
        float tipX = PencilBackX + LengthUnits(sharpenings);
        Line(c, tipX, 395, tipX, 540, Red, 5);
        var label = new SKRect(tipX - 110, 560, tipX + 110, 640);
        if (label.Right > W - 10) label.Offset(W - 10 - label.Right, 0);
        if (label.Left < 10) label.Offset(10 - label.Left, 0);
        Box(c, label, Paper, 14, 4);
        Text(c, A.PencilLengthMm[sharpenings] + " mm", label.MidX, label.MidY + 18, 50, Ink, true);
    }

    private static void ColourPencilRow(SKCanvas c, int pencil, int sharpenings)
    {
        float y = 200 + (pencil - 1) * 95;
        float length = LengthUnits(sharpenings);
        c.Save();
        c.Translate(2 * PencilBackX + length, 0);
        c.Scale(-1, 1);
        T.PencilH(c, PencilBackX, y, length, PencilColors[pencil - 1], 40);
        c.Restore();
    }

    private static void ResetButton(SKCanvas c)
    {
        Backdrop(c);
        var r = R(Tb.pencilResetPos); // 525..640, 650..770
        Circle(c, r.MidX, r.MidY + 6, 50, Darker(Red, 0.6f), 5);
        Circle(c, r.MidX, r.MidY, 50, Red, 5);
        using var arrow = Stroke(Paper, 9);
        c.DrawArc(new SKRect(r.MidX - 26, r.MidY - 26, r.MidX + 26, r.MidY + 26), -60, 290, false, arrow);
        Poly(c, Paper, 0, new(r.MidX + 10, r.MidY - 40), new(r.MidX + 34, r.MidY - 22), new(r.MidX + 6, r.MidY - 12));
    }

    // ---- The meter ----

    private enum MeterSide { Front, On, Back, BackOpen }

    /// <summary>The meter, centred: a yellow thermometer with a probe; its back has the battery lid (meterLidPos).</summary>
    private static void Meter(SKCanvas c, MeterSide side)
    {
        var body = new SKRect(-170, -250, 170, 250);
        if (side is MeterSide.Front or MeterSide.On)
        {
            Line(c, 120, -250, 200, -330, Ink, 16);
            Line(c, 200, -330, 200, -100, MetalDark, 14);
            Box(c, body, Yellow, 40, 6);
            var screen = new SKRect(-120, -190, 120, -40);
            Box(c, screen, side == MeterSide.On ? new SKColor(0xB8, 0xF0, 0xC0) : new SKColor(0x5E, 0x6E, 0x62), 14, 5);
            if (side == MeterSide.On) Text(c, "-- °C", 0, -95, 64, Ink, true);
            Circle(c, 0, 90, 60, MetalDark, 5);
            Circle(c, 0, 90, 36, Metal, 4);
            Box(c, new SKRect(-100, 180, 100, 215), Darker(Yellow), 12, 4);
        }
        else
        {
            body = new SKRect(-290, -250, 50, 250);
            Box(c, body, Darker(Yellow, 0.9f), 40, 6);
            // the lid sits where meterLidPos is, in the close-up's frame
            var lid = R(Tb.meterLidPos);
            lid.Offset(-CX, -CY);
            if (side == MeterSide.BackOpen)
            {
                var slot = Inset(lid, 6);
                Flat(c, slot, new SKColor(0x3A, 0x30, 0x22), 8);
                Line(c, slot.MidX, slot.Top + 10, slot.MidX, slot.Top + 30, Metal, 6);
                Line(c, slot.MidX, slot.Bottom - 30, slot.MidX, slot.Bottom - 10, Metal, 6);
                Poly(c, Darker(Yellow, 0.75f), 4, new(lid.Left, lid.Top), new(lid.Left - 60, lid.Top + 20), new(lid.Left - 60, lid.Bottom - 20), new(lid.Left, lid.Bottom));
            }
            else
            {
                Box(c, lid, Darker(Yellow, 0.8f), 10, 5);
                Line(c, lid.MidX - 20, lid.MidY, lid.MidX + 20, lid.MidY, Ink, 6);
                T.Arrow(c, lid.MidX, lid.Bottom + 50, 1, 50, Paper, 3);
            }
            for (int i = 0; i < 4; i++) Line(c, -80, -150 + i * 40, 10, -150 + i * 40, Darker(Yellow, 0.7f), 8);
        }
    }

    /// <summary>The meter for the register's drawer, drawn inside r.</summary>
    public static void MeterSmall(SKCanvas c, SKRect r, bool on)
    {
        c.Save();
        c.Translate(r.MidX, r.MidY);
        float s = MathF.Min(r.Width / 420f, r.Height / 680f);
        c.Scale(s);
        Meter(c, on ? MeterSide.On : MeterSide.Front);
        c.Restore();
    }

    // ---- The thermometer reading over the mug ----

    private static readonly SKRect ThermoWindow = new(220, 150, 460, 270);

    private static void ThermoDigit(SKCanvas c, int digit, bool tens)
    {
        var w = ThermoWindow;
        var cell = tens ? new SKRect(w.Left + 10, w.Top + 10, w.MidX - 5, w.Bottom - 10) : new SKRect(w.MidX + 5, w.Top + 10, w.Right - 10, w.Bottom - 10);
        Flat(c, cell, new SKColor(0xB8, 0xF0, 0xC0), 8);
        Text(c, digit.ToString(), cell.MidX, cell.Bottom - 18, 92, Ink, true);
    }

    /// <summary>The meter held over the mug: its frame around the reading's window, the degree sign and the probe
    /// dipped into the mug. The window stays open so the digits below it show.</summary>
    private static void ThermoFrame(SKCanvas c)
    {
        var w = ThermoWindow;
        var body = new SKRect(w.Left - 40, w.Top - 50, w.Right + 130, w.Bottom + 40);
        using (var path = new SKPathBuilder())
        {
            path.AddRoundRect(new SKRoundRect(body, 30), SKPathDirection.Clockwise);
            path.AddRoundRect(new SKRoundRect(w, 10), SKPathDirection.CounterClockwise);
            using var p = path.Snapshot();
            DrawPath(c, p, Yellow, 5);
        }
        using (var s = Stroke(Ink, 4)) c.DrawRoundRect(w, 10, 10, s);
        Text(c, "°C", w.Right + 65, w.MidY + 26, 64, Ink, true);
        // the probe down into the mug
        Line(c, w.Right + 60, body.Bottom, w.Right + 40, CY - 60, MetalDark, 14);
    }

    // ---- The battery ----

    public static void BatteryDrawing(SKCanvas c, SKRect r, float degrees)
    {
        c.Save();
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        Box(c, new SKRect(r.MidX - r.Width * 0.2f, r.Top, r.MidX + r.Width * 0.2f, r.Top + r.Height * 0.08f), MetalDark, 4, 3);
        var body = new SKRect(r.Left, r.Top + r.Height * 0.07f, r.Right, r.Bottom);
        Box(c, body, new SKColor(0x3C, 0x3C, 0x44), r.Width * 0.18f, 4);
        Flat(c, new SKRect(body.Left, body.Top, body.Right, body.Top + body.Height * 0.35f), Red, r.Width * 0.18f);
        Flat(c, new SKRect(body.Left, body.Top + body.Height * 0.2f, body.Right, body.Top + body.Height * 0.35f), Red);
        using (var s = Stroke(Ink, 4)) c.DrawRoundRect(body, r.Width * 0.18f, r.Width * 0.18f, s);
        Text(c, "+", body.MidX, body.Top + body.Height * 0.27f, body.Width * 0.5f, Paper, true);
        c.Restore();
    }
}
