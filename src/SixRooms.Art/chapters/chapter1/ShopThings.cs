using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Things that appear in several of chapter 1's pictures: the pear, pencils, scissors, arrows, sticky notes,
/// the mug, the bird, paw prints, the lever marks, the film strip, the bubbles.</summary>
internal static class ShopThings
{
    private static readonly Palette P = Palette.Shop;

    /// <summary>The five coloured pencils, left to right.</summary>
    public static readonly SKColor[] PencilColors = { P.Red, P.Yellow, P.Green, P.Blue, P.Purple };

    /// <summary>A pear, centred at (cx, cy), about 100 * s tall.</summary>
    public static void Pear(Canvas c, float cx, float cy, float s)
    {
        var pear = c.NewShape().MoveTo(cx, cy + 45 * s)
            .CubicTo(cx + 20 * s, cy + 45 * s, cx + 18 * s, cy + 15 * s, cx + 28 * s, cy - 5 * s)
            .CubicTo(cx + 50 * s, cy - 35 * s, cx + 35 * s, cy - 55 * s, cx, cy - 55 * s)
            .CubicTo(cx - 35 * s, cy - 55 * s, cx - 50 * s, cy - 35 * s, cx - 28 * s, cy - 5 * s)
            .CubicTo(cx - 18 * s, cy + 15 * s, cx - 20 * s, cy + 45 * s, cx, cy + 45 * s).Close();
        c.Draw(pear, new SKColor(0xC8, 0xD8, 0x4A), c.Ink, 4 * s);
        c.Line(cx, cy + 45 * s, cx + 6 * s, cy + 62 * s, P.WoodDark, 5 * s);
        var leaf = c.NewShape().MoveTo(cx + 4 * s, cy + 55 * s).CurveTo(cx + 24 * s, cy + 72 * s, cx + 34 * s, cy + 56 * s)
            .CurveTo(cx + 18 * s, cy + 48 * s, cx + 4 * s, cy + 55 * s);
        c.Draw(leaf, P.Green, c.Ink, 3 * s);
        c.Oval(FromCorners(cx - 22 * s, cy - 8 * s, cx - 8 * s, cy - 30 * s), new SKColor(255, 255, 255, 90));
    }

    /// <summary>A pencil lying across from x (the sharpened tip at the left) with its body <paramref name="length"/>
    /// long, centred on y.</summary>
    public static void Pencil(Canvas c, float x, float y, float length, SKColor body, float thick = 28, bool eraser = false)
    {
        float tip = MathF.Min(60, length * 0.3f);
        float h = thick / 2;
        c.Polygon(P.WoodLight, c.Ink, x, y, x + tip, y + h, x + tip, y - h);
        c.Polygon(c.Ink, null, x, y, x + tip * 0.3f, y + h * 0.3f, x + tip * 0.3f, y - h * 0.3f);
        var r = FromCorners(x + tip, y + h, x + length, y - h);
        c.Panel(r, body, 0, 3);
        c.Line(r.X + 2, y + h / 3, r.Right - 2, y + h / 3, body.Lighter(0.3f), 3);
        if (eraser)
        {
            c.Panel(FromCorners(x + length, y + h, x + length + 14, y - h), P.Metal, 0, 3);
            c.Panel(FromCorners(x + length + 14, y + h, x + length + 34, y - h), P.Pink, 4, 3);
        }
    }

    /// <summary>The sharpener's handle, centred on the origin: the crank with its socket at the lower left and its red
    /// knob at the top right. The item, and the handle lying in the scissor box.</summary>
    public static void Handle(Canvas c)
    {
        c.Line(-180, -120, 60, 60, c.Ink, 44);
        c.Line(-180, -120, 60, 60, P.Metal, 32);
        c.Line(60, 60, 60, 180, c.Ink, 44);
        c.Line(60, 60, 60, 180, P.Metal, 32);
        c.Panel(FromCorners(-220, -90, -150, -160), P.MetalDark, 8, 5);
        c.Circle(60, 195, 48, P.Red, c.Ink, 5);
        c.Circle(45, 210, 12, P.Red.Lighter(0.5f));
    }

    /// <summary>A pair of scissors centred at (cx, cy), blades pointing at <paramref name="position"/> x 45 degrees
    /// clockwise from straight up.</summary>
    public static void Scissors(Canvas c, float cx, float cy, int position, float s, SKColor handle) =>
        c.Moved(cx, cy, () => c.Rotated(-position * 45, 0, 0, () => c.Scaled(s, s, 0, 0, () =>
        {
            c.Polygon(P.Metal, c.Ink, -4, -10, -14, 10, -2, 95, 6, 12);
            c.Polygon(P.Metal.Lighter(0.3f), c.Ink, 4, -10, 14, 10, 2, 95, -6, 12);
            c.Circle(0, 0, 6, P.MetalDark, c.Ink, 3);
            c.Circle(-22, -45, 20, handle, c.Ink, 4);
            c.Circle(22, -45, 20, handle, c.Ink, 4);
            c.Circle(-22, -45, 10, P.Paper, c.Ink, 3);
            c.Circle(22, -45, 10, P.Paper, c.Ink, 3);
            c.Polygon(handle, c.Ink, -6, -8, 6, -8, 16, -28, -16, -28);
        })));

    /// <summary>A block arrow centred at (cx, cy) pointing up, right, down or left (0..3), <paramref name="size"/> long.</summary>
    public static void Arrow(Canvas c, float cx, float cy, int direction, float size, SKColor color, float outline = 4) =>
        c.Moved(cx, cy, () => c.Rotated(-direction * 90, 0, 0, () =>
        {
            float h = size / 2, w = size * 0.22f, shoulder = h - size * 0.42f;
            c.Polygon(color, outline > 0 ? c.Ink : null, outline,
                new[] { 0, h, size * 0.42f, shoulder, w, shoulder, w, -h, -w, -h, -w, shoulder, -size * 0.42f, shoulder });
        }));

    /// <summary>A square sticky note with a curled corner, turned by <paramref name="degrees"/> clockwise.</summary>
    public static void StickyNote(Canvas c, RefRect r, SKColor color, float degrees = 0, float outline = 3) =>
        c.Rotated(-degrees, r.CenterX, r.CenterY, () =>
        {
            SKColor? ink = outline > 0 ? c.Ink : null;
            c.Rect(r.Move(5, -6), new SKColor(0, 0, 0, 40));
            float k = r.Width * 0.18f;
            c.Polygon(color, ink, outline, new[] { r.X, r.Top, r.Right, r.Top, r.Right, r.Y + k, r.Right - k, r.Y, r.X, r.Y });
            c.Rect(new RefRect(r.X, r.Top - r.Height * 0.16f, r.Width, r.Height * 0.16f), color.Darker(0.1f));
            c.Polygon(color.Darker(0.2f), ink, outline, new[] { r.Right, r.Y + k, r.Right - k, r.Y, r.Right - k, r.Y + k });
        });

    /// <summary>The mug: a white mug with a teal band, in rectangle r (the handle to the right, outside r).
    /// <paramref name="fills"/> layers of water (0..6) are seen from the side as a glass window, each layer hot
    /// (red) or cold (blue) when <paramref name="layers"/> is given, else plain water.</summary>
    public static void Mug(Canvas c, RefRect r, int fills = 0, IReadOnlyList<int>? layers = null, float outline = 4)
    {
        var handleOval = FromCorners(r.Right - r.Width * 0.25f, r.Top - r.Height * 0.2f, r.Right + r.Width * 0.3f, r.Top - r.Height * 0.75f);
        c.Stroke(c.NewShape().ArcTo(handleOval, 90, -180, startNew: true), c.Ink, outline * 4.5f);
        c.Stroke(c.NewShape().ArcTo(handleOval, 90, -180, startNew: true), P.Paper, outline * 2.5f);
        c.Panel(r, P.Paper, r.Width * 0.12f, outline);
        var window = r.Inset(r.Width * 0.16f, r.Height * 0.12f);
        c.Rect(window, new SKColor(0xE8, 0xEE, 0xF0));
        float layerH = window.Height / 6;
        for (int i = 0; i < Math.Min(6, fills); i++)
        {
            var col = layers == null ? new SKColor(0x9C, 0xD3, 0xEE) : layers[i] == 1 ? P.Red.Lighter(0.25f) : P.Blue.Lighter(0.25f);
            c.Rect(FromCorners(window.X, window.Y + layerH * (i + 1), window.Right, window.Y + layerH * i - 0.5f), col);
            if (i > 0 && layers != null) c.Line(window.X, window.Y + layerH * i, window.Right, window.Y + layerH * i, new SKColor(255, 255, 255, 160), 2);
        }
        c.StrokeRect(window, c.Ink, outline * 0.7f);
        c.Rect(FromCorners(r.X + 2, r.Top - r.Height * 0.02f, r.Right - 2, r.Top - r.Height * 0.1f), P.Teal);
    }

    /// <summary>The hint bird: a round blue bird standing on a perch, head at (cx, cy), size scale s.</summary>
    public static void Bird(Canvas c, float cx, float cy, float s)
    {
        var blue = new SKColor(0x6C, 0xB4, 0xE6);
        c.Oval(FromCorners(cx - 55 * s, cy + 20 * s, cx + 50 * s, cy - 95 * s), blue, c.Ink, 4 * s);
        c.Oval(FromCorners(cx - 30 * s, cy - 25 * s, cx + 30 * s, cy - 90 * s), new SKColor(0xF6, 0xE7, 0xC1));
        var wing = c.NewShape().MoveTo(cx + 10 * s, cy - 20 * s).CurveTo(cx + 75 * s, cy - 40 * s, cx + 55 * s, cy - 90 * s)
            .CurveTo(cx + 25 * s, cy - 70 * s, cx + 10 * s, cy - 20 * s);
        c.Draw(wing, new SKColor(0x4C, 0x94, 0xCC), c.Ink, 4 * s);
        c.Circle(cx, cy + 10 * s, 42 * s, blue, c.Ink, 4 * s);
        c.Circle(cx - 14 * s, cy + 18 * s, 7 * s, c.Ink);
        c.Circle(cx - 12 * s, cy + 20 * s, 2.2f * s, SKColors.White);
        c.Polygon(P.Yellow, c.Ink, 3 * s, new[] { cx - 40 * s, cy + 10 * s, cx - 70 * s, cy + 2 * s, cx - 40 * s, cy - 6 * s });
        c.Polygon(P.Blue.Darker(0.2f), c.Ink, 3 * s, new[] { cx + 5 * s, cy + 52 * s, cx + 18 * s, cy + 72 * s, cx + 22 * s, cy + 48 * s });
        var legs = new SKColor(0xE0, 0x8A, 0x30);
        c.Line(cx - 15 * s, cy - 95 * s, cx - 18 * s, cy - 112 * s, legs, 5 * s);
        c.Line(cx + 15 * s, cy - 95 * s, cx + 18 * s, cy - 112 * s, legs, 5 * s);
    }

    /// <summary>A bear's paw print centred at (cx, cy), toes pointing up, right, down or left (0..3).</summary>
    public static void PawPrint(Canvas c, float cx, float cy, int direction, float s, SKColor color) =>
        c.Moved(cx, cy, () => c.Rotated(-direction * 90, 0, 0, () =>
        {
            c.Oval(FromCorners(-30 * s, 5 * s, 30 * s, -40 * s), color);
            c.Circle(-30 * s, 22 * s, 11 * s, color);
            c.Circle(-11 * s, 38 * s, 11 * s, color);
            c.Circle(11 * s, 38 * s, 11 * s, color);
            c.Circle(30 * s, 22 * s, 11 * s, color);
        }));

    /// <summary>The mark of the cold lever: a snowflake.</summary>
    public static void Snowflake(Canvas c, float cx, float cy, float r, SKColor color)
    {
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3;
            float dx = MathF.Cos(a) * r, dy = MathF.Sin(a) * r;
            c.Line(cx - dx, cy - dy, cx + dx, cy + dy, color, r * 0.22f);
        }
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float px = cx + MathF.Cos(a) * r * 0.6f, py = cy + MathF.Sin(a) * r * 0.6f;
            float b1 = a + 0.8f, b2 = a - 0.8f;
            c.Line(px, py, px + MathF.Cos(b1) * r * 0.3f, py + MathF.Sin(b1) * r * 0.3f, color, r * 0.14f);
            c.Line(px, py, px + MathF.Cos(b2) * r * 0.3f, py + MathF.Sin(b2) * r * 0.3f, color, r * 0.14f);
        }
    }

    /// <summary>The mark of the hot lever: a flame.</summary>
    public static void Flame(Canvas c, float cx, float cy, float r, SKColor color)
    {
        var flame = c.NewShape().MoveTo(cx, cy + r)
            .CubicTo(cx + r * 0.4f, cy + r * 0.4f, cx + r * 0.9f, cy + r * 0.1f, cx + r * 0.7f, cy - r * 0.5f)
            .CubicTo(cx + r * 0.55f, cy - r, cx - r * 0.55f, cy - r, cx - r * 0.7f, cy - r * 0.5f)
            .CubicTo(cx - r * 0.85f, cy, cx - r * 0.3f, cy + r * 0.3f, cx, cy + r).Close();
        c.Draw(flame, color, c.Ink, r * 0.1f);
        var inner = c.NewShape().MoveTo(cx, cy + r * 0.1f)
            .CubicTo(cx + r * 0.3f, cy - r * 0.2f, cx + r * 0.35f, cy - r * 0.75f, cx, cy - r * 0.75f)
            .CubicTo(cx - r * 0.35f, cy - r * 0.75f, cx - r * 0.3f, cy - r * 0.3f, cx, cy + r * 0.1f);
        c.Draw(inner, P.Yellow);
    }

    public static void LeverMark(Canvas c, int lever, float cx, float cy, float r)
    {
        if (lever == A.HOT) Flame(c, cx, cy, r, P.Red);
        else Snowflake(c, cx, cy, r, P.Blue);
    }

    /// <summary>A film strip icon (the cinema).</summary>
    public static void FilmStrip(Canvas c, RefRect r, SKColor color)
    {
        c.Panel(r, color, 6, 3, shade: false);
        float hole = r.Height * 0.14f;
        for (float x = r.X + hole; x < r.Right - hole; x += hole * 2.2f)
        {
            c.Rect(new RefRect(x, r.Top - hole * 1.5f, hole, hole), P.Paper, radius: 2);
            c.Rect(new RefRect(x, r.Y + hole * 0.5f, hole, hole), P.Paper, radius: 2);
        }
        // two frames of the film: a sunny sky over grass with a little bear, and a heart
        var left = FromCorners(r.X + hole, r.Top - hole * 2, r.CenterX - hole * 0.4f, r.Y + hole * 2);
        var right = FromCorners(r.CenterX + hole * 0.4f, r.Top - hole * 2, r.Right - hole, r.Y + hole * 2);
        foreach (var frame in new[] { left, right })
        {
            c.Rect(frame, new SKColor(0xCF, 0xEA, 0xF6), radius: 3);
            c.Rect(new RefRect(frame.X, frame.Y, frame.Width, frame.Height * 0.3f), new SKColor(0x9C, 0xD0, 0x8A), radius: 3);
        }
        float u = left.Height;
        c.Circle(left.Right - u * 0.22f, left.Top - u * 0.24f, u * 0.13f, P.Yellow);
        c.BearHead(left.X + left.Width * 0.38f, left.Y + u * 0.42f, u * 0.22f / 60, happy: true);
        c.Heart(right.CenterX, right.CenterY + u * 0.06f, u * 0.5f, P.Red);
    }

    /// <summary>The radius of a small, medium or big bubble, the same on the register's buttons as in the bottle.</summary>
    public static float BubbleRadius(int size) => size switch
    {
        A.SMALL => 10,
        A.MEDIUM => 22,
        _ => 38,
    };

    /// <summary>A bubble (a ring with a shine).</summary>
    public static void Bubble(Canvas c, float cx, float cy, float r)
    {
        c.Circle(cx, cy, r, new SKColor(255, 255, 255, 110), c.Ink, MathF.Max(2, r * 0.1f));
        c.Circle(cx - r * 0.35f, cy + r * 0.35f, r * 0.22f, new SKColor(255, 255, 255, 220));
    }

    /// <summary>A small keypad strip of four keys standing on y, the ones in <paramref name="lit"/> glowing.</summary>
    public static void KeyStrip(Canvas c, float x, float y, float key, bool[] lit)
    {
        for (int i = 0; i < 4; i++)
        {
            var r = new RefRect(x + i * key * 1.15f, y, key, key);
            c.Panel(r, lit[i] ? P.Lit : new SKColor(0xD8, 0xD8, 0xD0), key * 0.15f, 3);
            if (lit[i]) c.TextOnLine("?", r.CenterX, r.CenterY - key * 0.2f, key * 0.55f, c.Ink, bold: true);
        }
    }
}
