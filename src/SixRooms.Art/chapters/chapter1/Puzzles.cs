using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The pencil box, the scissor box and the back door's dial lock, with every position of their pieces.
/// Each piece is drawn inside its hotspot; a piece's overlay covers the piece of the base picture under it.</summary>
internal static class Puzzles
{
    private static readonly Palette P = Palette.Shop;

    public static void Register(ChapterBook b)
    {
        b.CloseUp("PENCILPUZZLE", c => PencilBox(c, false));
        b.CloseUp("PENCILPUZZLE_OPEN", c => PencilBox(c, true));
        b.CloseUps.AddFamily("PENCILPUZZLE_L", 1, 5, (c, pencil) => PencilSet(c, pencil, A.PENCIL_LEFT));
        b.CloseUps.AddFamily("PENCILPUZZLE_R", 1, 5, (c, pencil) => PencilSet(c, pencil, A.PENCIL_RIGHT));

        b.CloseUp("SCISSORPUZZLE", c => ScissorBox(c, null, false));
        b.CloseUp("SCISSORPUZZLE_CORRECT", c => ScissorBox(c, A.ScissorSetting, false));
        b.CloseUp("SCISSORPUZZLE_OPEN", c => ScissorBox(c, A.ScissorSetting, true));
        for (int k = 1; k <= 5; k++)
        {
            int piece = k;
            b.CloseUps.AddFamily("SCISSORPUZZLE" + k + "_", 0, 7, (c, position) => ScissorPiece(c, piece, position));
        }

        b.CloseUp("DOORPUZZLE", DialLock);
        for (int k = 1; k <= 4; k++)
        {
            int dial = k;
            b.CloseUps.AddFamily("DOORPUZZLE" + k + "_", 0, 3, (c, position) => Dial(c, dial, position));
        }
        b.CloseUp("DOORPUZZLE_ON", c => OnButton(c, true));
    }

    // ---- The pencil box: five pencils in five grooves, pushed left or right ----

    private static RefRect Row(int pencil)
    {
        var l = Tb.PencilLPos[pencil - 1].ToRect();
        var r = Tb.PencilRPos[pencil - 1].ToRect();
        return FromCorners(l.X, l.Top, r.Right, l.Y);
    }

    private static void Groove(Canvas c, int pencil)
    {
        var row = Row(pencil);
        var groove = FromCorners(row.X + 40, row.CenterY + 34, row.Right - 40, row.CenterY - 34);
        c.Rect(groove, new SKColor(0x6E, 0x45, 0x26), c.Ink, 4, 30);
        // the arrows inside both ends of the groove that show a pencil can be pushed either way
        c.Polygon(P.WoodLight, null, groove.X + 14, row.CenterY, groove.X + 34, row.CenterY + 16, groove.X + 34, row.CenterY - 16);
        c.Polygon(P.WoodLight, null, groove.Right - 14, row.CenterY, groove.Right - 34, row.CenterY + 16, groove.Right - 34, row.CenterY - 16);
    }

    private static void PencilInGroove(Canvas c, int pencil, float offset)
    {
        var row = Row(pencil);
        float length = 400;
        Pencil(c, row.CenterX - length / 2 + offset, row.CenterY, length, PencilShade(pencil), 44);
    }

    private static SKColor PencilShade(int pencil) => Colors.Mix(new SKColor(0x3E, 0x9A, 0x5E), new SKColor(0x2E, 0x6E, 0x9A), (pencil - 1) / 4f);

    private static void PencilBox(Canvas c, bool open)
    {
        ShopCloseUps.DisplayCase(c);
        c.Panel(PencilBoxRect, P.WoodLight, 18, 6);
        PencilBoxInside(c);
        for (int k = 1; k <= 5; k++) Groove(c, k);
        if (open)
        {
            var drawer = Tb.pencilGetPos.ToRect();
            c.Rect(drawer.Inset(-10), new SKColor(0, 0, 0, 80), radius: 16);
            c.Panel(drawer, P.WoodDark, 14, 5);
            c.Rect(drawer.Inset(22), new SKColor(0x4A, 0x2E, 0x18), radius: 8);
            Pear(c, drawer.CenterX, drawer.CenterY - 20, 2.6f);
            return;
        }
        for (int k = 1; k <= 5; k++) PencilInGroove(c, k, 0);
    }

    private static readonly RefRect PencilBoxRect = FromCorners(20, 1180, 700, 480);

    private static void PencilBoxInside(Canvas c) => c.Panel(PencilBoxRect.Inset(16), P.Wood, 12, 3);

    /// <summary>Pencil k pushed to one side: the box's inside drawn again over the centred pencil, exactly as in the
    /// base, then the groove and the pencil moved.</summary>
    private static void PencilSet(Canvas c, int pencil, int side)
    {
        var row = Row(pencil);
        c.Patch(FromCorners(38, row.Top - 2, c.Width - 38, row.Y + 2), () => PencilBoxInside(c));
        Groove(c, pencil);
        PencilInGroove(c, pencil, side == A.PENCIL_LEFT ? -120 : 120);
    }

    // ---- The scissor box: five pairs of scissors on turning discs ----

    private static void ScissorBox(Canvas c, int[]? positions, bool open)
    {
        ShopCloseUps.DisplayCase(c, corners: false);
        c.FloorShadow(360, 522, 370, 22);
        c.Shadow(FromCorners(3, 1040, c.Width - 3, 520), radius: 16, blur: 18, dx: 0, dy: 10, opacity: 0.22f);
        ScissorBoxFace(c);
        for (int k = 1; k <= 5; k++)
        {
            if (positions == null) Disc(c, k);
            else ScissorPiece(c, k, positions[k - 1]);
        }
        // the drawer front below the discs
        c.Panel(FromCorners(160, 620, 560, 540), P.WoodLight, 10, 4);
        c.Panel(FromCorners(320, 590, 400, 570), P.MetalDark, 6, 3);
        if (open)
        {
            var grab = Tb.scissorGetPos.ToRect();
            var drawer = FromCorners(120, 950, 600, 520);
            c.Rect(drawer.Inset(-10), new SKColor(0, 0, 0, 90), radius: 16);
            c.Panel(drawer, P.WoodLight, 14, 5);
            c.Rect(drawer.Inset(24), new SKColor(0x4A, 0x2E, 0x18), radius: 8);
            // the sharpener's handle, the same drawing as the item
            c.Moved(grab.CenterX, grab.CenterY, () => c.Scaled(HandleInDrawer, HandleInDrawer, 0, 0, () => Handle(c)));
        }
    }

    /// <summary>How big the handle lies in the scissor box's drawer.</summary>
    private const float HandleInDrawer = 0.72f;

    /// <summary>One size for the five discs, small enough that the outer ones stay on the dark panel and large enough
    /// for the scissors on them.</summary>
    private const float DiscRadius = 52;

    /// <summary>The scissor box's face, whole inside the picture, and the dark panel the discs turn on.</summary>
    private static void ScissorBoxFace(Canvas c)
    {
        c.Panel(FromCorners(3, 1040, c.Width - 3, 520), P.Wood, 16, 6);
        c.Panel(FromCorners(11, 980, c.Width - 11, 640), P.WoodDark, 10, 3);
    }

    private static void Disc(Canvas c, int piece)
    {
        var r = Tb.ScissorPos[piece - 1].ToRect();
        float radius = DiscRadius;
        // the face under the disc drawn again exactly as in the base, so that a turned disc leaves no seam
        // (inside the dark panel's outline, so that the patch's edge crosses only its flat fill)
        c.Patch(FromCorners(Math.Max(r.X + 2, 14), 970, Math.Min(r.Right - 2, c.Width - 14), 650), () => ScissorBoxFace(c));
        c.Circle(r.CenterX, r.CenterY, radius, P.WoodLight, c.Ink, 5);
        for (int i = 0; i < 8; i++)
        {
            float a = i * MathF.PI / 4;
            c.Circle(r.CenterX + MathF.Sin(a) * (radius - 10), r.CenterY + MathF.Cos(a) * (radius - 10), i == 0 ? 6 : 3.5f, c.Ink);
        }
    }

    private static void ScissorPiece(Canvas c, int piece, int position)
    {
        Disc(c, piece);
        var r = Tb.ScissorPos[piece - 1].ToRect();
        Scissors(c, r.CenterX, r.CenterY - 5, position, 0.5f, PencilColors[piece - 1]);
    }

    // ---- The dial lock of the back door ----

    /// <summary>The centre of dial k: the middle of its two rectangles together.</summary>
    private static (float X, float Y) DialCentre(int dial)
    {
        var a = Tb.DoorDialPos[dial - 1][0];
        var b = Tb.DoorDialPos[dial - 1][1];
        return ((Math.Min(a.X1, b.X1) + Math.Max(a.X2, b.X2)) / 2, (Math.Min(a.Y1, b.Y1) + Math.Max(a.Y2, b.Y2)) / 2);
    }

    private const float DialRadius = 56;

    private static void DialLock(Canvas c)
    {
        c.Fill(P.WoodLight);
        for (float y = c.Height; y > 0; y -= 80) c.Line(0, y, c.Width, y - 20, P.WoodLight.Darker(0.08f), 3);
        var plate = FromCorners(60, 1060, 670, 580);
        c.Panel(plate, P.Metal, 30, 6);
        c.Panel(plate.Inset(16), P.Metal.Lighter(0.2f), 22, 3);
        float cx = DialCentre(1).X, cy = (DialCentre(2).Y + DialCentre(4).Y) / 2;
        c.Circle(cx, cy, 34, P.MetalDark, c.Ink, 4);
        c.BearBust(cx, cy - 4, 0.22f, bowTie: false);
        for (int k = 1; k <= 4; k++) Dial(c, k, 0);
        OnButton(c, false);
        // the door's knob below
        c.Circle(560, 420, 46, P.Yellow, c.Ink, 5);
    }

    private static void Dial(Canvas c, int dial, int position)
    {
        var (x, y) = DialCentre(dial);
        c.Circle(x, y - 4, DialRadius, P.MetalDark.Darker(0.2f));
        c.Circle(x, y, DialRadius, P.Paper, c.Ink, 5);
        c.Circle(x, y, DialRadius - 12, new SKColor(0xEE, 0xEA, 0xDD), c.Ink, 2);
        Arrow(c, x, y, position, 70, P.Teal, 4);
    }

    private static void OnButton(Canvas c, bool lit)
    {
        var r = Tb.doorPuzzleOnPos.ToRect().Inset(10);
        float lift = lit ? 4 : 0;
        c.Circle(r.CenterX, r.CenterY - 6, r.Width / 2, P.Red.Darker(0.4f), c.Ink, 5);
        c.Circle(r.CenterX, r.CenterY - lift, r.Width / 2, lit ? new SKColor(0xFF, 0x9A, 0x8A) : P.Red, c.Ink, 5);
        c.TextOnLine("ON", r.CenterX, r.CenterY - 18 - lift, 50, P.Paper, bold: true);
    }
}
