using SixRooms.Art.Framework;
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Chapter 1's items: the item close-ups ("Item/..."), their overlays (the mug's water and the
/// thermometer, the meter's sides, the pencils' lengths and the ruler's readings) and the bar's small
/// pictures ("ItemSmall/...").</summary>
internal static class Items
{
    private static readonly Palette P = Palette.Shop;

    /// <summary>Where a close-up item is centred, and the scale pencils are measured at (units per millimetre).</summary>
    private const float CX = ItemDrawings.CenterX, CY = ItemDrawings.CenterY, MmUnits = 4;

    /// <summary>The left end of a measured pencil and the ruler's zero.</summary>
    private const float PencilBackX = 80;

    private static readonly SKColor HbGreen = new(0x3E, 0x9A, 0x5E);

    public static void Register(ChapterBook b)
    {
        // each item's drawing centred on the origin, how far it reaches from there, and a tilt for the bar
        // that lays long things along the box's diagonal
        var items = new (string Name, Action<Canvas> Draw, float Reach, float Tilt)[]
        {
            ("PEAR", c => Pear(c, 0, -20, 3.2f), 210, 0),
            ("STICKEY_Y", c => StickyNote(c, FromCorners(-150, 150, 150, -150), P.Yellow, -4, 5), 165, 0),
            ("STICKEY_M", c => StickyNote(c, FromCorners(-150, 150, 150, -150), P.Pink, 3, 5), 165, 0),
            ("STICKEY_G", c => StickyNote(c, FromCorners(-150, 150, 150, -150), P.Green, -3, 5), 165, 0),
            ("DISPENSER", c => ShopViews.TapeDispenser(c, 0, 0, 2.4f, false), 220, 0),
            ("HANDLE", Handle, 250, 0),
            ("RULER15", c => c.Rotated(8, 0, 0, () => ShopViews.Ruler(c, FromCorners(-310, 45, 310, -45), 15, true)), 250, 45),
            ("PAPER", c => TornPieces(c, FromCorners(-250, 200, 250, -200)), 250, 0),
            ("PAPER2", TapedPaper, 320, 0),
            ("MAG", c => Mug(c, FromCorners(-120, 150, 110, -150), 0, null, 6), 170, 0),
            ("METER", c => Meter(c, MeterSide.Front), 300, 0),
            ("KEY", c => ShopViews.Key(c, -130, 0, 2.4f), 150, 30),
            ("PENCIL_HB", c => HbPencil(c, -260, 0, 520, 44), 230, 45),
            ("COLORPENCIL", c => { for (int k = 0; k < 5; k++) Pencil(c, -240, 180 - k * 90, 480, PencilColors[k], 44); }, 250, 0),
            ("BATTERY", c => BatteryDrawing(c, FromCorners(-90, 170, 90, -170), 0), 175, 0),
        };
        foreach (var (name, draw, reach, tilt) in items)
        {
            // the pencils' first close-up lies as their measured ones do, so nothing jumps once they are known
            if (name == "PENCIL_HB")
            {
                b.Items.Add(name, c => { Backdrop(c); HbPencil(c, PencilBackX, 880, LengthUnits(0), 40, pointRight: true); });
                b.SmallItem(name, draw, reach, tilt);
            }
            else if (name == "COLORPENCIL")
            {
                b.Items.Add(name, c => { Backdrop(c); for (int k = 1; k <= 5; k++) ColourPencilRow(c, k, 0); });
                b.SmallItem(name, draw, reach, tilt);
            }
            else b.Item(name, draw, reach, tilt);
        }

        // the mug with water, in the close-up and in the bar
        for (int n = 1; n <= 6; n++)
        {
            int fills = n;
            Action<Canvas> mug = c => Mug(c, FromCorners(-120, 150, 110, -150), fills, null, 6);
            b.Items.Add("MAG_W" + n, c => ItemDrawings.Big(c, () => mug(c)));
            b.Add(Chapter1Items.MagWaterSmallPicture(n), c => ItemDrawings.Small(c, () => mug(c), 170));
        }
        // the thermometer's reading over the mug
        b.Items.AddFamily("THERMO1_", 0, 9, (c, digit) => ThermoDigit(c, digit, tens: false));
        b.Items.AddFamily("THERMO2_", 0, 9, (c, digit) => ThermoDigit(c, digit, tens: true));
        b.Items.Add("THERMO_C", ThermoFrame);

        b.Items.Add("METER_ON", c => ItemDrawings.Big(c, () => Meter(c, MeterSide.On)));
        b.Items.Add("METER_BACK", c => ItemDrawings.Big(c, () => Meter(c, MeterSide.Back)));
        b.Items.Add("METER_BACK_OPEN", c => ItemDrawings.Big(c, () => Meter(c, MeterSide.BackOpen)));
        b.Items.Add("STICKEY_GY", c => ItemDrawings.Big(c, () =>
        {
            StickyNote(c, FromCorners(-250, 140, 30, -140), P.Green, -6, 5);
            StickyNote(c, FromCorners(-10, 120, 270, -160), P.Yellow, 5, 5);
        }));

        // the pencils: lengths, the ruler's readings, the reset button
        b.Items.Add("RESET_BUTTON", ResetButton);
        for (int n = 0; n <= 5; n++)
        {
            int times = n;
            b.Items.Add("PENCIL_HB_" + n, c => HbPencil(c, PencilBackX, 880, LengthUnits(times), 40, pointRight: true));
            b.Add(A.PencilMeasurePicture(n), c => RulerReading(c, times));
            for (int k = 1; k <= 5; k++)
            {
                int pencil = k;
                b.Items.Add("COLORPENCIL_" + k + "_" + n, c => ColourPencilRow(c, pencil, times));
            }
        }
    }

    private static float LengthUnits(int sharpenings) => A.PencilLengthMm[sharpenings] * MmUnits;

    /// <summary>The item close-up's backdrop, shared with the camera's: a dark cloth with a spot of light.</summary>
    private static void Backdrop(Canvas c) => FrameworkPictures.ItemCloseUp(c, () => { });

    // ---- Drawings ----

    /// <summary>The torn drawing: four pieces of paper with bits of the scissors on them, jumbled.</summary>
    public static void TornPieces(Canvas c, RefRect r)
    {
        float u = r.Width / 500f;
        var pieces = new[]
        {
            (r.X + 10 * u, r.Top - 40 * u, 14f),
            (r.X + 250 * u, r.Top - 10 * u, -20f),
            (r.X + 60 * u, r.Top - 210 * u, -8f),
            (r.X + 280 * u, r.Top - 200 * u, 25f),
        };
        for (int i = 0; i < pieces.Length; i++)
        {
            var (x, y, deg) = pieces[i];
            int piece = i;
            c.Moved(x, y, () => c.Rotated(-deg, 0, 0, () => c.Scaled(u, u, 0, 0, () =>
            {
                c.Polygon(P.Paper, c.Ink, 4, new float[] { 0, -10, 90, 0, 120, -30, 200, -15, 190, -110, 210, -170, 110, -160, 20, -180, 35, -90 });
                Scissors(c, 100, -95, (piece * 3) % 8, 0.6f, PencilColors[(piece * 2) % 5]);
            })));
        }
    }

    /// <summary>The torn drawing taped together: the five pairs of scissors of the scissor box, each turned the
    /// way the box needs it.</summary>
    private static void TapedPaper(Canvas c)
    {
        c.Panel(FromCorners(-320, 200, 320, -200), P.Paper, 4, 5);
        // the tears
        var tears = c.NewShape()
            .MoveTo(-20, 180).LineTo(10, 90).LineTo(-15, 0).LineTo(20, -90).LineTo(-5, -180)
            .MoveTo(-300, -10).LineTo(-150, 10).LineTo(0, -15).LineTo(150, 5).LineTo(300, -20);
        c.Stroke(tears, new SKColor(0xB0, 0xA8, 0x98), 3);
        for (int k = 0; k < 5; k++) Scissors(c, -250 + k * 125, -10, A.ScissorSetting[k], 0.7f, PencilColors[k]);
        // tape strips over the tears
        var tape = new SKColor(0xF0, 0xEE, 0xD8, 0xB0);
        foreach (var (x, y, deg) in new[] { (0f, 120f, 80f), (5f, -120f, 95f), (-150f, 0f, 5f), (150f, -5f, -5f) })
            c.Rotated(-deg, x, y, () => c.Rect(FromCorners(x - 60, y + 16, x + 60, y - 16), tape));
    }

    private static void HbPencil(Canvas c, float x, float y, float length, float thick, bool pointRight = false)
    {
        if (pointRight)
        {
            // mirrored: the back end at x, the point at x + length
            c.Scaled(-1, 1, x + length / 2, 0, () => Pencil(c, x, y, length, HbGreen, thick));
            c.TextOnLine("HB", x + 50, y - thick * 0.3f, thick * 0.7f, P.Paper, bold: true);
        }
        else
        {
            Pencil(c, x, y, length, HbGreen, thick, eraser: true);
            c.TextOnLine("HB", x + length - 70, y - thick * 0.3f, thick * 0.7f, P.Paper, bold: true);
        }
    }

    /// <summary>The ruler laid under the measured pencil, a mark at its point and the length read off.</summary>
    private static void RulerReading(Canvas c, int sharpenings)
    {
        // the ruler's 0 lies exactly at the pencil's back end, with room before it for the number
        float lead = ShopViews.RulerNumberRoom(FromCorners(0, 840, 1, 760), 15);
        var ruler = FromCorners(PencilBackX - 4 - lead, 840, PencilBackX + 150 * MmUnits + 24, 760);
        ShopViews.Ruler(c, ruler, 15, true, tail: 20, lead: lead);
        float tipX = PencilBackX + LengthUnits(sharpenings);
        c.Line(tipX, 885, tipX, 740, P.Red, 5);
        var label = FromCorners(tipX - 110, 720, tipX + 110, 640);
        if (label.Right > c.Width - 10) label = label.Move(c.Width - 10 - label.Right, 0);
        if (label.X < 10) label = label.Move(10 - label.X, 0);
        c.Panel(label, P.Paper, 14, 4);
        c.TextOnLine(A.PencilLengthMm[sharpenings] + " mm", label.CenterX, label.CenterY - 18, 50, c.Ink, bold: true);
    }

    private static void ColourPencilRow(Canvas c, int pencil, int sharpenings)
    {
        float y = 1080 - (pencil - 1) * 95;
        float length = LengthUnits(sharpenings);
        c.Scaled(-1, 1, PencilBackX + length / 2, 0, () => Pencil(c, PencilBackX, y, length, PencilColors[pencil - 1], 40));
    }

    private static void ResetButton(Canvas c)
    {
        Backdrop(c);
        var r = Tb.pencilResetPos.ToRect();
        c.Circle(r.CenterX, r.CenterY - 6, 50, P.Red.Darker(0.4f), c.Ink, 5);
        c.Circle(r.CenterX, r.CenterY, 50, P.Red, c.Ink, 5);
        c.Arc(r.CenterX, r.CenterY, 26, 60, -290, P.Paper, 9);
        c.Polygon(P.Paper, null, r.CenterX + 10, r.CenterY + 40, r.CenterX + 34, r.CenterY + 22, r.CenterX + 6, r.CenterY + 12);
    }

    // ---- The meter ----

    private enum MeterSide { Front, On, Back, BackOpen }

    /// <summary>The meter, centred: a yellow thermometer with a probe; its back has the battery lid (meterLidPos).</summary>
    private static void Meter(Canvas c, MeterSide side)
    {
        if (side is MeterSide.Front or MeterSide.On)
        {
            // the probe on its cable, hanging at the meter's right side
            var cable = c.NewShape().MoveTo(110, 246).CubicTo(120, 340, 222, 330, 222, 240);
            c.Stroke(cable, c.Ink, 12);
            c.Stroke(cable, new SKColor(0x55, 0x55, 0x5A), 6);
            c.Line(222, 170, 222, -30, c.Ink, 12);
            c.Line(222, 170, 222, -30, P.Metal, 7);
            c.Polygon(P.Metal, c.Ink, 3, new float[] { 217, -30, 227, -30, 222, -52 });
            c.Panel(FromCorners(208, 250, 236, 160), P.MetalDark, 8, 4);
            c.Panel(FromCorners(-170, 250, 170, -250), P.Yellow, 40, 6);
            c.Panel(FromCorners(-120, 190, 120, 40), side == MeterSide.On ? new SKColor(0xB8, 0xF0, 0xC0) : new SKColor(0x5E, 0x6E, 0x62), 14, 5);
            if (side == MeterSide.On) c.TextOnLine("-- °C", 0, 95, 64, c.Ink, bold: true);
            c.Circle(0, -90, 60, P.MetalDark, c.Ink, 5);
            c.Circle(0, -90, 36, P.Metal, c.Ink, 4);
            c.Panel(FromCorners(-100, -180, 100, -215), P.Yellow.Darker(0.2f), 12, 4);
        }
        else
        {
            c.Panel(FromCorners(-290, 250, 50, -250), P.Yellow.Darker(0.1f), 40, 6);
            // the lid sits where meterLidPos is, in the close-up's frame
            var lid = Tb.meterLidPos.ToRect().Move(-CX, -CY);
            if (side == MeterSide.BackOpen)
            {
                var slot = lid.Inset(6);
                c.Rect(slot, new SKColor(0x3A, 0x30, 0x22), radius: 8);
                c.Line(slot.CenterX, slot.Top - 10, slot.CenterX, slot.Top - 30, P.Metal, 6);
                c.Line(slot.CenterX, slot.Y + 30, slot.CenterX, slot.Y + 10, P.Metal, 6);
                c.Polygon(P.Yellow.Darker(0.25f), c.Ink, 4, new[] { lid.X, lid.Top, lid.X - 60, lid.Top - 20, lid.X - 60, lid.Y + 20, lid.X, lid.Y });
            }
            else
            {
                c.Panel(lid, P.Yellow.Darker(0.2f), 10, 5);
                c.Line(lid.CenterX - 20, lid.CenterY, lid.CenterX + 20, lid.CenterY, c.Ink, 6);
                // an arrow on the back pointing at the lid, inside the meter's outline
                Arrow(c, lid.Right + 56, lid.CenterY, 3, 50, P.Paper, 3);
            }
            for (int i = 0; i < 4; i++) c.Line(-80, 150 - i * 40, 10, 150 - i * 40, P.Yellow.Darker(0.3f), 8);
        }
    }

    /// <summary>The meter for the register's drawer, drawn inside r.</summary>
    public static void MeterSmall(Canvas c, RefRect r, bool on)
    {
        float s = MathF.Min(r.Width / 420f, r.Height / 680f);
        c.Moved(r.CenterX, r.CenterY, () => c.Scaled(s, s, 0, 0, () => Meter(c, on ? MeterSide.On : MeterSide.Front)));
    }

    // ---- The thermometer reading over the mug ----

    private static readonly RefRect ThermoWindow = FromCorners(220, 1130, 460, 1010);

    private static void ThermoDigit(Canvas c, int digit, bool tens)
    {
        var w = ThermoWindow;
        var cell = tens ? FromCorners(w.X + 10, w.Top - 10, w.CenterX - 5, w.Y + 10) : FromCorners(w.CenterX + 5, w.Top - 10, w.Right - 10, w.Y + 10);
        c.Rect(cell, new SKColor(0xB8, 0xF0, 0xC0), radius: 8);
        c.TextOnLine(digit.ToString(), cell.CenterX, cell.Y + 18, 92, c.Ink, bold: true);
    }

    /// <summary>The meter held over the mug: its frame around the reading's window, the degree sign and the probe
    /// dipped into the mug. The window stays open so the digits below it show.</summary>
    private static void ThermoFrame(Canvas c)
    {
        var w = ThermoWindow;
        var body = FromCorners(w.X - 40, w.Top + 50, w.Right + 130, w.Y - 40);
        c.Draw(c.NewShape().AddRect(body, 30).Cut(w, 10), P.Yellow, c.Ink, 5);
        c.StrokeRect(w, c.Ink, 4, 10);
        c.TextOnLine("°C", w.Right + 65, w.CenterY - 26, 64, c.Ink, bold: true);
        // the probe down into the mug
        c.Line(w.Right + 60, body.Y, w.Right + 40, CY + 60, P.MetalDark, 14);
    }

    // ---- The battery ----

    public static void BatteryDrawing(Canvas c, RefRect r, float degrees) =>
        c.Rotated(-degrees, r.CenterX, r.CenterY, () =>
        {
            c.Panel(FromCorners(r.CenterX - r.Width * 0.2f, r.Top, r.CenterX + r.Width * 0.2f, r.Top - r.Height * 0.08f), P.MetalDark, 4, 3);
            var body = FromCorners(r.X, r.Top - r.Height * 0.07f, r.Right, r.Y);
            float round = r.Width * 0.18f;
            c.Panel(body, new SKColor(0x3C, 0x3C, 0x44), round, 4);
            c.Rect(FromCorners(body.X, body.Top, body.Right, body.Top - body.Height * 0.35f), P.Red, radius: round);
            c.Rect(FromCorners(body.X, body.Top - body.Height * 0.2f, body.Right, body.Top - body.Height * 0.35f), P.Red);
            c.StrokeRect(body, c.Ink, 4, round);
            c.TextOnLine("+", body.CenterX, body.Top - body.Height * 0.27f, body.Width * 0.5f, P.Paper, bold: true);
        });
}
