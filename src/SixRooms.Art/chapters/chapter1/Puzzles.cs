using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.K;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The pencil box, the scissor box and the back door's dial lock, with every position of their pieces.
/// Each piece is drawn inside its hotspot; a piece's overlay covers the piece of the base picture under it.</summary>
internal static class Puzzles
{
    public static void Register(Ch1Book b)
    {
        b.CloseUp("PENCILPUZZLE", c => PencilBox(c, false));
        b.CloseUp("PENCILPUZZLE_OPEN", c => PencilBox(c, true));
        for (int k = 1; k <= 5; k++)
        {
            int pencil = k;
            b.CloseUp("PENCILPUZZLE_L" + k, c => PencilSet(c, pencil, A.PENCIL_LEFT));
            b.CloseUp("PENCILPUZZLE_R" + k, c => PencilSet(c, pencil, A.PENCIL_RIGHT));
        }

        b.CloseUp("SCISSORPUZZLE", c => ScissorBox(c, null, false));
        b.CloseUp("SCISSORPUZZLE_CORRECT", c => ScissorBox(c, A.ScissorSetting, false));
        b.CloseUp("SCISSORPUZZLE_OPEN", c => ScissorBox(c, A.ScissorSetting, true));
        for (int k = 1; k <= 5; k++)
            for (int p = 0; p <= 7; p++)
            {
                int piece = k, position = p;
                b.CloseUp("SCISSORPUZZLE" + k + "_" + p, c => ScissorPiece(c, piece, position));
            }

        b.CloseUp("DOORPUZZLE", DialLock);
        for (int k = 1; k <= 4; k++)
            for (int p = 0; p <= 3; p++)
            {
                int dial = k, position = p;
                b.CloseUp("DOORPUZZLE" + k + "_" + p, c => Dial(c, dial, position));
            }
        b.CloseUp("DOORPUZZLE_ON", c => OnButton(c, true));
    }

    // ---- The pencil box: five pencils in five grooves, pushed left or right ----

    private static SKRect Row(int pencil)
    {
        var l = R(Tb.PencilLPos[pencil - 1]);
        var r = R(Tb.PencilRPos[pencil - 1]);
        return new SKRect(l.Left, l.Top, r.Right, l.Bottom);
    }

    private static void Groove(SKCanvas c, int pencil)
    {
        var row = Row(pencil);
        var groove = new SKRect(row.Left + 40, row.MidY - 34, row.Right - 40, row.MidY + 34);
        Flat(c, groove, new SKColor(0x6E, 0x45, 0x26), 30);
        using var s = Stroke(Ink, 4);
        c.DrawRoundRect(groove, 30, 30, s);
        // the arrows at both ends that show a pencil can be pushed either way
        Poly(c, WoodLight, 0, new(row.Left + 14, row.MidY), new(row.Left + 34, row.MidY - 16), new(row.Left + 34, row.MidY + 16));
        Poly(c, WoodLight, 0, new(row.Right - 14, row.MidY), new(row.Right - 34, row.MidY - 16), new(row.Right - 34, row.MidY + 16));
    }

    private static void PencilInGroove(SKCanvas c, int pencil, float offset)
    {
        var row = Row(pencil);
        float length = 400;
        float x = row.MidX - length / 2 + offset;
        T.PencilH(c, x, row.MidY, length, PencilShade(pencil), 44);
    }

    private static SKColor PencilShade(int pencil) => Lerp(new SKColor(0x3E, 0x9A, 0x5E), new SKColor(0x2E, 0x6E, 0x9A), (pencil - 1) / 4f);

    private static SKColor Lerp(SKColor a, SKColor b, float t) =>
        new((byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t), (byte)(a.Blue + (b.Blue - a.Blue) * t));

    private static void PencilBox(SKCanvas c, bool open)
    {
        ShopCloseUps.DisplayCase(c);
        var box = new SKRect(20, 100, 700, 800);
        Box(c, box, WoodLight, 18, 6);
        Box(c, Inset(box, 16), Wood, 12, 3);
        for (int k = 1; k <= 5; k++) Groove(c, k);
        if (open)
        {
            var drawer = R(Tb.pencilGetPos); // 140..580, 160..750
            Flat(c, Inset(drawer, -10), new SKColor(0, 0, 0, 80), 16);
            Box(c, drawer, WoodDark, 14, 5);
            Flat(c, Inset(drawer, 22), new SKColor(0x4A, 0x2E, 0x18), 8);
            T.Pear(c, drawer.MidX, drawer.MidY + 20, 2.6f);
            return;
        }
        for (int k = 1; k <= 5; k++) PencilInGroove(c, k, 0);
    }

    /// <summary>Pencil k pushed to one side: the groove drawn again over the centred pencil, then the pencil moved.</summary>
    private static void PencilSet(SKCanvas c, int pencil, int side)
    {
        var row = Row(pencil);
        Flat(c, new SKRect(38, row.Top + 2, W - 38, row.Bottom - 2), Wood, 4);
        Groove(c, pencil);
        PencilInGroove(c, pencil, side == A.PENCIL_LEFT ? -120 : 120);
    }

    // ---- The scissor box: five pairs of scissors on turning discs ----

    private static void ScissorBox(SKCanvas c, int[]? positions, bool open)
    {
        ShopCloseUps.DisplayCase(c);
        var box = new SKRect(0, 240, W, 760);
        Box(c, box, Wood, 16, 6);
        Box(c, new SKRect(20, 300, 700, 640), WoodDark, 10, 3);
        for (int k = 1; k <= 5; k++)
        {
            if (positions == null) Disc(c, k);
            else ScissorPiece(c, k, positions[k - 1]);
        }
        // the drawer front below the discs
        Box(c, new SKRect(160, 660, 560, 740), WoodLight, 10, 4);
        Box(c, new SKRect(320, 690, 400, 710), MetalDark, 6, 3);
        if (open)
        {
            var grab = R(Tb.scissorGetPos); // 240..480, 360..580
            var drawer = new SKRect(120, 330, 600, 760);
            Flat(c, Inset(drawer, -10), new SKColor(0, 0, 0, 90), 16);
            Box(c, drawer, WoodLight, 14, 5);
            Flat(c, Inset(drawer, 24), new SKColor(0x4A, 0x2E, 0x18), 8);
            c.Save();
            c.Translate(grab.MidX, grab.MidY);
            c.Scale(0.8f);
            Line(c, -160, 100, 40, -40, Ink, 44);
            Line(c, -160, 100, 40, -40, Metal, 32);
            Line(c, 40, -40, 40, -140, Ink, 44);
            Line(c, 40, -40, 40, -140, Metal, 32);
            Box(c, new SKRect(-200, 70, -130, 140), MetalDark, 8, 5);
            Circle(c, 40, -155, 48, Red, 5);
            c.Restore();
        }
    }

    private static void Disc(SKCanvas c, int piece)
    {
        var r = R(Tb.ScissorPos[piece - 1]); // y 320..620
        float radius = MathF.Min(r.Width, 150) / 2 - 4;
        Flat(c, new SKRect(r.Left + 2, 310, r.Right - 2, 630), WoodDark);
        Circle(c, r.MidX, r.MidY, radius, WoodLight, 5);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            Circle(c, r.MidX + MathF.Sin(a) * (radius - 10), r.MidY - MathF.Cos(a) * (radius - 10), i == 0 ? 6 : 3.5f, Ink, 0);
        }
    }

    private static void ScissorPiece(SKCanvas c, int piece, int position)
    {
        Disc(c, piece);
        var r = R(Tb.ScissorPos[piece - 1]);
        T.Scissors(c, r.MidX, r.MidY + 6, position, 0.55f, PencilColors[piece - 1]);
    }

    // ---- The dial lock of the back door ----

    /// <summary>The centre of dial k: the middle of its two rectangles together.</summary>
    private static SKPoint DialCentre(int dial)
    {
        var a = R(Tb.DoorDialPos[dial - 1][0]);
        var b = R(Tb.DoorDialPos[dial - 1][1]);
        var u = SKRect.Union(a, b);
        return new SKPoint(u.MidX, u.MidY);
    }

    private const float DialRadius = 56;

    private static void DialLock(SKCanvas c)
    {
        Background(c, WoodLight);
        for (float y = 0; y < H; y += 80) Line(c, 0, y, W, y + 20, Darker(WoodLight, 0.92f), 3);
        var plate = new SKRect(60, 220, 670, 700);
        Box(c, plate, Metal, 30, 6);
        Box(c, Inset(plate, 16), Lighter(Metal, 0.2f), 22, 3);
        var centre = DialCentre(1);
        float cx = centre.X, cy = (DialCentre(2).Y + DialCentre(4).Y) / 2;
        Circle(c, cx, cy, 34, MetalDark, 4);
        T.Bear(c, cx, cy + 4, 0.22f, body: false, bowTie: false);
        for (int k = 1; k <= 4; k++) Dial(c, k, 0);
        OnButton(c, false);
        // the door's knob below
        Circle(c, 560, 860, 46, Yellow, 5);
    }

    private static void Dial(SKCanvas c, int dial, int position)
    {
        var p = DialCentre(dial);
        Circle(c, p.X, p.Y + 4, DialRadius, Darker(MetalDark), 0);
        Circle(c, p.X, p.Y, DialRadius, Paper, 5);
        Circle(c, p.X, p.Y, DialRadius - 12, new SKColor(0xEE, 0xEA, 0xDD), 2);
        T.Arrow(c, p.X, p.Y, position, 70, Teal, 4);
    }

    private static void OnButton(SKCanvas c, bool lit)
    {
        var r = Inset(R(Tb.doorPuzzleOnPos), 10);
        Circle(c, r.MidX, r.MidY + 6, r.Width / 2, Darker(Red, 0.6f), 5);
        Circle(c, r.MidX, r.MidY + (lit ? 4 : 0), r.Width / 2, lit ? new SKColor(0xFF, 0x9A, 0x8A) : Red, 5);
        Text(c, "ON", r.MidX, r.MidY + 18 + (lit ? 4 : 0), 50, Paper, true);
    }
}
