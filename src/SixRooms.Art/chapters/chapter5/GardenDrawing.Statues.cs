using SixRooms.Game.Chapters.Chapter5;
using SkiaSharp;
using static SixRooms.Art.Rects;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>The four statues: a painted stone fruit on a turning pedestal.</summary>
public static partial class GardenDrawing
{
    /// <summary>A statue on its pedestal at turning frame 0 (its back to the viewer) to 5 (facing the viewer, turned).</summary>
    public static void StatueOnPedestal(Canvas c, Statue s, int frame)
    {
        var r = HotspotOf(s).ToRect();
        float cx = r.CenterX;
        float turn = Math.Clamp(frame, 0, TurnedFrame) / (float)TurnedFrame;
        // Pedestal: a column on the slab, with a turning ring.
        var column = FromCorners(cx - 52, r.Y + 200, cx + 52, r.Y + 36);
        c.Rect(column, P.Wall, c.Ink, 4, 6);
        c.Rect(FromCorners(column.Right - 24, column.Top - 3, column.Right - 3, column.Y + 3), P.WallShade);
        var ring = FromCorners(cx - 66, r.Y + 224, cx + 66, r.Y + 190);
        c.Rect(ring, P.WallShade, c.Ink, 4, 8);
        // The ring's notch travels round as the statue turns.
        float notch = cx + (float)Math.Cos(Math.PI * turn) * -54;
        c.Rect(FromCorners(notch - 5, ring.Top - 4, notch + 5, ring.Y + 4), P.StoneDark, c.Ink, 2, 2);
        c.Rect(FromCorners(cx - 60, r.Y + 48, cx + 60, r.Y + 28), P.WallShade, c.Ink, 4, 6);
        if (frame >= TurnedFrame) c.Glow(cx, r.Top - 130, 110, P.Accent.WithAlpha((byte)0xb0));
        Fruit(c, s, cx, r.Top - 140, 1f, (float)(Math.PI * (1 - turn)));
    }

    /// <summary>A painted stone fruit centred at (x, y), about 150 units tall at scale 1, turned by
    /// <paramref name="angle"/> from facing the viewer (0: its face to the viewer, pi: its back): the carved face
    /// and the swirl on its back travel round it as it turns.</summary>
    private static void Fruit(Canvas c, Statue s, float x, float y, float scale, float angle) =>
        c.Moved(x, y, () => c.Scaled(scale, scale, 0, 0, () => FruitAtOrigin(c, s, scale, angle)));

    private static void FruitAtOrigin(Canvas c, Statue s, float scale, float angle)
    {
        float facing = (float)Math.Cos(angle);
        var (body, dark) = s switch
        {
            Statue.Pear => (new SKColor(0xc9, 0xd8, 0x4e), new SKColor(0x93, 0xa6, 0x2c)),
            Statue.Grape => (new SKColor(0x8a, 0x4f, 0xb0), new SKColor(0x5c, 0x2f, 0x7e)),
            Statue.Apple => (new SKColor(0xe0, 0x3c, 0x3c), new SKColor(0xa3, 0x22, 0x28)),
            _ => (new SKColor(0xf5, 0x94, 0x2a), new SKColor(0xc8, 0x6a, 0x14)),
        };
        float outline = scale < 0.6f ? 6 : 4;
        // the fruit's outline: its shading is kept inside it
        Shape fruit;
        switch (s)
        {
            case Statue.Pear:
            {
                fruit = c.NewShape().MoveTo(0, 74)
                    .CubicTo(26, 74, 34, 44, 32, 18).CubicTo(30, -4, 62, -18, 60, -46).CubicTo(58, -76, 30, -88, 0, -88)
                    .CubicTo(-30, -88, -58, -76, -60, -46).CubicTo(-62, -18, -30, -4, -32, 18).CubicTo(-34, 44, -26, 74, 0, 74).Close();
                c.Draw(fruit, body, c.Ink, outline);
                Stalk(c, 0, 74, facing, outline);
                break;
            }
            case Statue.Grape:
            {
                var berries = new List<(float X, float Y)>();
                float[] rows = { 40, 8, -24, -54 };
                int[] counts = { 4, 3, 2, 1 };
                for (int row = 0; row < rows.Length; row++)
                    for (int k = 0; k < counts[row]; k++)
                        berries.Add(((k - (counts[row] - 1) / 2f) * 34, rows[row]));
                fruit = c.NewShape();
                foreach (var (bx, by) in berries) fruit.AddOval(bx, by, 20, 20);
                foreach (var (bx, by) in berries) c.Oval(Centered(bx, by, 40, 40), body, c.Ink, outline);
                foreach (var (bx, by) in berries) c.Circle(bx - 7, by + 7, 5, new SKColor(0xff, 0xff, 0xff, 0x60));
                Stalk(c, 0, 62, facing, outline);
                break;
            }
            case Statue.Apple:
            {
                fruit = c.NewShape().MoveTo(0, 40)
                    .CubicTo(30, 70, 78, 50, 72, -5).CubicTo(68, -55, 30, -72, 0, -60)
                    .CubicTo(-30, -72, -68, -55, -72, -5).CubicTo(-78, 50, -30, 70, 0, 40).Close();
                c.Draw(fruit, body, c.Ink, outline);
                Stalk(c, 0, 44, facing, outline);
                break;
            }
            default:
            {
                fruit = c.NewShape().AddOval(0, -4, 72, 56);
                c.Draw(fruit, body, c.Ink, outline);
                for (int k = 0; k < 9; k++) c.Circle(-40 + (k * 29) % 80, 24 - (k * 17) % 60, 2.5f, dark.WithAlpha((byte)0x70));
                c.Circle(0, 50, 8, new SKColor(0x4f, 0x8a, 0x3c));
                Stalk(c, 0, 54, facing, outline);
                break;
            }
        }
        // Shading on the far side, and the carved face when it turns towards the viewer.
        c.Clipped(fruit, () => c.Oval(FromCorners(18, 20, 60, -50), dark.WithAlpha((byte)0x55)));
        float across = (float)Math.Sin(angle);
        float squeeze = Math.Max(0.25f, Math.Abs(facing));
        if (facing > 0.05f) Face(c, across * 40, squeeze, s == Statue.Grape ? 6 : -12);
        if (facing < -0.05f)
        {
            // The back: a carved swirl, on the side opposite the face.
            float sx = -across * 40;
            c.Stroke(c.NewShape().ArcTo(FromCorners(sx - 20 * squeeze, 2, sx + 20 * squeeze, -38), 0, -300, startNew: true), dark, 5);
        }
    }

    /// <summary>A leaf on the stalk, pointing to the viewer's left when the fruit faces away and right when it faces the viewer.</summary>
    private static void Stalk(Canvas c, float x, float y, float facing, float outline)
    {
        c.Line(x, y - 6, x + 4, y + 18, P.WoodDark, 7);
        float dir = facing >= 0 ? 1 : -1;
        float len = 12 + 30 * Math.Abs(facing);
        var leaf = c.NewShape().MoveTo(x + 3, y + 10).CurveTo(x + dir * len * 0.5f, y + 34, x + dir * len, y + 16).CurveTo(x + dir * len * 0.5f, y + 2, x + 3, y + 10);
        c.Draw(leaf, new SKColor(0x5c, 0xa0, 0x44), c.Ink, outline * 0.75f);
    }

    /// <summary>The carved face: eyes at height dy, cheeks and a smile below them.</summary>
    private static void Face(Canvas c, float off, float squeeze, float dy)
    {
        c.Oval(Centered(-24 * squeeze + off, dy, 12, 18), c.Ink);
        c.Oval(Centered(24 * squeeze + off, dy, 12, 18), c.Ink);
        var cheek = new SKColor(0xff, 0x9a, 0xa8, 0x90);
        c.Oval(FromCorners(-42 * squeeze - 9 + off, dy - 10, -42 * squeeze + 9 + off, dy - 20), cheek);
        c.Oval(FromCorners(42 * squeeze - 9 + off, dy - 10, 42 * squeeze + 9 + off, dy - 20), cheek);
        c.Stroke(c.NewShape().ArcTo(FromCorners(-12 * squeeze + off, dy - 6, 12 * squeeze + off, dy - 24), -20, -140, startNew: true), c.Ink, 4);
    }
}
