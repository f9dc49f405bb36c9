/*
 * Draws the props that chapter 1's pictures share, on an SKCanvas whose y axis points down. The
 * methods keep no state between calls: position and size come in as arguments, and the shapes go
 * largely through the helpers of K. Later shapes cover earlier ones, so the order of calls inside
 * a method is part of the drawing. Props that turn change the canvas's transform between Save and
 * Restore; the others add offsets to the position or rectangle they are given.
 */
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.K;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Things that appear in several of chapter 1's pictures: the bear, pencils, scissors, arrows,
/// sticky notes, the mug, the bird, paw prints, the lever marks.</summary>
internal static class T
{
    /// <summary>The shop's bear, head centre at (cx, cy), head radius 60 * s. With <paramref name="body"/> false only
    /// the head and the paws resting on a counter at y = cy + 120 * s are drawn.</summary>
    public static void Bear(SKCanvas c, float cx, float cy, float s, bool body = true, bool happy = false, bool bowTie = true)
    {
        // The outline follows the size but stops thinning at s = 0.6, so a tiny bear keeps a
        // visible edge: s = 1 gives 4, s = 0.3 gives 2.4 and not 1.2.
        float o = 4 * MathF.Max(0.6f, s);
        if (body)
        {
            // The torso goes first because the head is painted over it: it starts at cy + 40 * s
            // and the head reaches down to cy + 60 * s, which hides the join. The feet end at cy +
            // 245 * s, the lowest point of the figure.
            Oval(c, new SKRect(cx - 85 * s, cy + 40 * s, cx + 85 * s, cy + 230 * s), Fur, o);
            Oval(c, new SKRect(cx - 50 * s, cy + 90 * s, cx + 50 * s, cy + 210 * s), Muzzle, 0);
            Oval(c, new SKRect(cx - 110 * s, cy + 90 * s, cx - 50 * s, cy + 170 * s), Fur, o);
            Oval(c, new SKRect(cx + 50 * s, cy + 90 * s, cx + 110 * s, cy + 170 * s), Fur, o);
            Oval(c, new SKRect(cx - 80 * s, cy + 200 * s, cx - 10 * s, cy + 245 * s), Fur, o);
            Oval(c, new SKRect(cx + 10 * s, cy + 200 * s, cx + 80 * s, cy + 245 * s), Fur, o);
        }
        else
        {
            Oval(c, new SKRect(cx - 80 * s, cy + 40 * s, cx + 80 * s, cy + 150 * s), Fur, o);
        }
        // Ears come before the head so that its circle covers their inner edge. Their centres lie
        // about 71 * s from the head's, less than the two radii together (84 * s), so about 13 * s
        // of overlap joins them.
        Circle(c, cx - 52 * s, cy - 48 * s, 24 * s, Fur, o);
        Circle(c, cx + 52 * s, cy - 48 * s, 24 * s, Fur, o);
        Circle(c, cx - 52 * s, cy - 48 * s, 12 * s, Muzzle, 0);
        Circle(c, cx + 52 * s, cy - 48 * s, 12 * s, Muzzle, 0);
        Circle(c, cx, cy, 60 * s, Fur, o);
        Oval(c, new SKRect(cx - 30 * s, cy + 2 * s, cx + 30 * s, cy + 44 * s), Muzzle, o * 0.6f);
        Oval(c, new SKRect(cx - 11 * s, cy + 6 * s, cx + 11 * s, cy + 20 * s), Ink, 0);
        if (happy)
        {
            using var e = Stroke(Ink, 5 * s);
            using var arc = new SKPathBuilder();
            arc.MoveTo(cx - 32 * s, cy - 10 * s); arc.QuadTo(cx - 22 * s, cy - 24 * s, cx - 12 * s, cy - 10 * s);
            arc.MoveTo(cx + 12 * s, cy - 10 * s); arc.QuadTo(cx + 22 * s, cy - 24 * s, cx + 32 * s, cy - 10 * s);
            c.DrawPath(arc, e);
        }
        else
        {
            Circle(c, cx - 22 * s, cy - 14 * s, 7 * s, Ink, 0);
            Circle(c, cx + 22 * s, cy - 14 * s, 7 * s, Ink, 0);
            // Both highlights are shifted the same way, 2 * s right and 2 * s up from the eye's
            // centre, so the light comes from one side; they are not mirrored like the eyes.
            Circle(c, cx - 20 * s, cy - 16 * s, 2.2f * s, White, 0);
            Circle(c, cx + 24 * s, cy - 16 * s, 2.2f * s, White, 0);
        }
        using (var m = Stroke(Ink, 3.5f * s))
        using (var mouth = new SKPathBuilder())
        {
            mouth.MoveTo(cx - 12 * s, cy + 28 * s);
            mouth.QuadTo(cx, cy + 38 * s, cx + 12 * s, cy + 28 * s);
            c.DrawPath(mouth, m);
        }
        Circle(c, cx - 38 * s, cy + 14 * s, 8 * s, new SKColor(0xE9, 0x8F, 0x8A, 0x90), 0);
        Circle(c, cx + 38 * s, cy + 14 * s, 8 * s, new SKColor(0xE9, 0x8F, 0x8A, 0x90), 0);
        if (bowTie)
        {
            // The two wings meet just under the chin and their upper corners reach up to cy + 48 *
            // s, so the tie has to follow the head. The knot comes last and hides the point where
            // they touch.
            Poly(c, Red, o * 0.7f, new(cx, cy + 62 * s), new(cx - 30 * s, cy + 48 * s), new(cx - 30 * s, cy + 78 * s));
            Poly(c, Red, o * 0.7f, new(cx, cy + 62 * s), new(cx + 30 * s, cy + 48 * s), new(cx + 30 * s, cy + 78 * s));
            Circle(c, cx, cy + 62 * s, 8 * s, Darker(Red), o * 0.5f);
        }
        if (!body)
        {
            // The paws are painted last so that they lie on top of the torso, and they straddle
            // the counter line.
            Oval(c, new SKRect(cx - 95 * s, cy + 105 * s, cx - 35 * s, cy + 140 * s), Fur, o);
            Oval(c, new SKRect(cx + 35 * s, cy + 105 * s, cx + 95 * s, cy + 140 * s), Fur, o);
        }
    }

    /// <summary>A pear, centred at (cx, cy), about 100 * s tall.</summary>
    public static void Pear(SKCanvas c, float cx, float cy, float s)
    {
        using var path = new SKPathBuilder();
        // The outline starts at the neck, goes down the right side, round the bottom and up the
        // left with mirrored x offsets. An end point moved on one side needs its twin moved too,
        // or the pear turns lopsided.
        path.MoveTo(cx, cy - 45 * s);
        path.CubicTo(cx + 20 * s, cy - 45 * s, cx + 18 * s, cy - 15 * s, cx + 28 * s, cy + 5 * s);
        path.CubicTo(cx + 50 * s, cy + 35 * s, cx + 35 * s, cy + 55 * s, cx, cy + 55 * s);
        path.CubicTo(cx - 35 * s, cy + 55 * s, cx - 50 * s, cy + 35 * s, cx - 28 * s, cy + 5 * s);
        path.CubicTo(cx - 18 * s, cy - 15 * s, cx - 20 * s, cy - 45 * s, cx, cy - 45 * s);
        path.Close();
        DrawPath(c, path, new SKColor(0xC8, 0xD8, 0x4A), 4 * s);
        Line(c, cx, cy - 45 * s, cx + 6 * s, cy - 62 * s, WoodDark, 5 * s);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(cx + 4 * s, cy - 55 * s);
        leaf.QuadTo(cx + 24 * s, cy - 72 * s, cx + 34 * s, cy - 56 * s);
        leaf.QuadTo(cx + 18 * s, cy - 48 * s, cx + 4 * s, cy - 55 * s);
        DrawPath(c, leaf, Green, 3 * s);
        Oval(c, new SKRect(cx - 22 * s, cy + 8 * s, cx - 8 * s, cy + 30 * s), new SKColor(255, 255, 255, 90), 0);
    }

    /// <summary>A pencil lying horizontally from x (the sharpened tip at the left) with its body
    /// <paramref name="length"/> long, centred on y.</summary>
    public static void PencilH(SKCanvas c, float x, float y, float length, SKColor body, float thick = 28, bool eraser = false)
    {
        // The tip is part of length, not added to it. It is 60 long but shrinks to 30 percent on
        // short pencils, so some body is left: length 100 gives a tip of 30 and a body of 70,
        // length 400 gives 60 and 340.
        float tip = MathF.Min(60, length * 0.3f);
        float h = thick / 2;
        Poly(c, WoodLight, 3, new(x, y), new(x + tip, y - h), new(x + tip, y + h));
        // The lead is the wooden cone shrunk to 0.3 in both directions from the same point, so its
        // edges run along the cone's.
        Poly(c, Ink, 0, new(x, y), new(x + tip * 0.3f, y - h * 0.3f), new(x + tip * 0.3f, y + h * 0.3f));
        var r = new SKRect(x + tip, y - h, x + length, y + h);
        Box(c, r, body, 0, 3);
        Line(c, r.Left + 2, y - h / 3, r.Right - 2, y - h / 3, Lighter(body, 0.3f), 3);
        if (eraser)
        {
            // The metal band (14) and the eraser (20) lie beyond length, so the pencil then ends
            // at x + length + 34.
            Box(c, new SKRect(x + length, y - h, x + length + 14, y + h), Metal, 0, 3);
            Box(c, new SKRect(x + length + 14, y - h, x + length + 34, y + h), Pink, 4, 3);
        }
    }

    /// <summary>A pair of scissors centred at (cx, cy), blades pointing at <paramref name="position"/> x 45 degrees
    /// clockwise from straight up.</summary>
    public static void Scissors(SKCanvas c, float cx, float cy, int position, float s, SKColor handle)
    {
        c.Save();
        // Skia applies these to the shape in reverse: it is scaled, turned about its pivot, then
        // moved to (cx, cy). Position 2 turns it 90 degrees, so the blades point right. The scale
        // also works on outlines: a width of 3 becomes 1.5 at s = 0.5.
        c.Translate(cx, cy);
        c.RotateDegrees(position * 45);
        c.Scale(s);
        // blades point up (negative y)
        Poly(c, Metal, 3, new(-4, 10), new(-14, -10), new(-2, -95), new(6, -12));
        // The second blade is the first with x mirrored. The origin is the pivot, not the middle
        // of the shape: the tips reach 95 from it, the finger rings 65.
        Poly(c, Lighter(Metal, 0.3f), 3, new(4, 10), new(14, -10), new(2, -95), new(-6, -12));
        Circle(c, 0, 0, 6, MetalDark, 3);
        using var ring = Stroke(Ink, 4);
        Circle(c, -22, 45, 20, handle, 4);
        Circle(c, 22, 45, 20, handle, 4);
        // The finger holes are Paper-coloured discs painted on the rings, not openings, so the
        // background does not show through them.
        Circle(c, -22, 45, 10, Paper, 3);
        Circle(c, 22, 45, 10, Paper, 3);
        Poly(c, handle, 3, new(-6, 8), new(6, 8), new(16, 28), new(-16, 28));
        c.Restore();
    }

    /// <summary>An arrow centred at (cx, cy) pointing UP, RIGHT, DOWN or LEFT (0..3), <paramref name="size"/> long.</summary>
    public static void Arrow(SKCanvas c, float cx, float cy, int direction, float size, SKColor color, float outline = 4)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(direction * 90);
        // For size 100 the tip is at y = -50, the head's base at y = -8 and 84 wide, and the shaft
        // is 44 wide. The size goes into the points and not into the canvas scale, so the outline
        // keeps its given width.
        float h = size / 2, w = size * 0.22f;
        Poly(c, color, outline, new(0, -h), new(size * 0.42f, -h + size * 0.42f), new(w, -h + size * 0.42f),
            new(w, h), new(-w, h), new(-w, -h + size * 0.42f), new(-size * 0.42f, -h + size * 0.42f));
        c.Restore();
    }

    /// <summary>A square sticky note with a curled corner.</summary>
    public static void StickyNote(SKCanvas c, SKRect r, SKColor color, float degrees = 0, float outline = 3)
    {
        c.Save();
        // Turning about the middle keeps the note in place at any angle. The shadow is drawn
        // inside the turned frame, so its offset turns too.
        c.RotateDegrees(degrees, r.MidX, r.MidY);
        Flat(c, new SKRect(r.Left + 5, r.Top + 6, r.Right + 5, r.Bottom + 6), new SKColor(0, 0, 0, 40));
        // The curl takes 18 percent of the width off both edges at the lower right corner: 18 on a
        // note 100 wide. The note's outline leaves that triangle out, and the flap drawn last is
        // its mirror image folded inwards along the slanting edge.
        float k = r.Width * 0.18f;
        Poly(c, color, outline, new(r.Left, r.Top), new(r.Right, r.Top), new(r.Right, r.Bottom - k), new(r.Right - k, r.Bottom), new(r.Left, r.Bottom));
        Flat(c, new SKRect(r.Left, r.Top, r.Right, r.Top + r.Height * 0.16f), Darker(color, 0.9f));
        Poly(c, Darker(color, 0.8f), outline, new(r.Right, r.Bottom - k), new(r.Right - k, r.Bottom), new(r.Right - k, r.Bottom - k));
        c.Restore();
    }

    /// <summary>The mug: a white mug with a teal band, in rectangle r (the handle to the right, outside r).
    /// <paramref name="fills"/> layers of water (0..6) are seen from the side as a glass window, each layer hot
    /// (red) or cold (blue) when <paramref name="layers"/> is given, else plain water.</summary>
    public static void Mug(SKCanvas c, SKRect r, int fills = 0, IReadOnlyList<int>? layers = null, float outline = 4)
    {
        // The handle is an ink arc with a thinner paper-coloured arc on top: at outline 4 they are
        // 18 and 10 wide, which leaves an ink edge of 4 on either side. Starting at -90 and
        // sweeping 180 degrees draws the right half of the oval.
        using (var h = Stroke(Ink, outline * 4.5f))
            c.DrawArc(new SKRect(r.Right - r.Width * 0.25f, r.Top + r.Height * 0.2f, r.Right + r.Width * 0.3f, r.Top + r.Height * 0.75f), -90, 180, false, h);
        using (var h = Stroke(Paper, outline * 2.5f))
            c.DrawArc(new SKRect(r.Right - r.Width * 0.25f, r.Top + r.Height * 0.2f, r.Right + r.Width * 0.3f, r.Top + r.Height * 0.75f), -90, 180, false, h);
        Box(c, r, Paper, r.Width * 0.12f, outline);
        var window = Inset(r, r.Width * 0.16f, r.Height * 0.12f);
        Flat(c, window, new SKColor(0xE8, 0xEE, 0xF0));
        float layerH = window.Height / 6;
        // More than six fills are drawn as six; zero or fewer leave the window empty. When layers
        // is given it needs an entry for each layer drawn, where 1 means hot and any other value
        // cold.
        for (int i = 0; i < Math.Min(6, fills); i++)
        {
            var col = layers == null ? new SKColor(0x9C, 0xD3, 0xEE) : layers[i] == 1 ? Lighter(Red, 0.25f) : Lighter(Blue, 0.25f);
            // Layers stack upwards with entry 0 at the bottom: in a window 240 high, layer 1 lies
            // between 40 and 80 above the bottom edge. The extra 0.5 overlaps the layer below so
            // that no seam shows.
            Flat(c, new SKRect(window.Left, window.Bottom - layerH * (i + 1), window.Right, window.Bottom - layerH * i + 0.5f), col);
            // The pale line keeps two neighbouring layers of the same temperature countable; plain
            // water has none and reads as one body.
            if (i > 0 && layers != null) Line(c, window.Left, window.Bottom - layerH * i, window.Right, window.Bottom - layerH * i, new SKColor(255, 255, 255, 160), 2);
        }
        using (var s = Stroke(Ink, outline * 0.7f)) c.DrawRect(window, s);
        Flat(c, new SKRect(r.Left + 2, r.Top + r.Height * 0.02f, r.Right - 2, r.Top + r.Height * 0.1f), Teal);
    }

    /// <summary>The hint bird: a round blue bird standing on a perch, head at (cx, cy), size scale s.</summary>
    public static void Bird(SKCanvas c, float cx, float cy, float s)
    {
        // The bird faces left, hence the one eye. The perch itself is not drawn here: the legs end
        // at cy + 112 * s, the height at which a caller's perch has to be.
        Oval(c, new SKRect(cx - 55 * s, cy - 20 * s, cx + 50 * s, cy + 95 * s), new SKColor(0x6C, 0xB4, 0xE6), 4 * s);
        Oval(c, new SKRect(cx - 30 * s, cy + 25 * s, cx + 30 * s, cy + 90 * s), new SKColor(0xF6, 0xE7, 0xC1), 0);
        using (var wing = new SKPathBuilder())
        {
            wing.MoveTo(cx + 10 * s, cy + 20 * s);
            wing.QuadTo(cx + 75 * s, cy + 40 * s, cx + 55 * s, cy + 90 * s);
            wing.QuadTo(cx + 25 * s, cy + 70 * s, cx + 10 * s, cy + 20 * s);
            DrawPath(c, wing, new SKColor(0x4C, 0x94, 0xCC), 4 * s);
        }
        // The head follows body, belly and wing because it covers the root of the wing and the
        // tops of the other two.
        Circle(c, cx, cy - 10 * s, 42 * s, new SKColor(0x6C, 0xB4, 0xE6), 4 * s);
        Circle(c, cx - 14 * s, cy - 18 * s, 7 * s, Ink, 0);
        Circle(c, cx - 12 * s, cy - 20 * s, 2.2f * s, White, 0);
        Poly(c, Yellow, 3 * s, new(cx - 40 * s, cy - 10 * s), new(cx - 70 * s, cy - 2 * s), new(cx - 40 * s, cy + 6 * s));
        Poly(c, Darker(Blue), 3 * s, new(cx + 5 * s, cy - 52 * s), new(cx + 18 * s, cy - 72 * s), new(cx + 22 * s, cy - 48 * s));
        Line(c, cx - 15 * s, cy + 95 * s, cx - 18 * s, cy + 112 * s, new SKColor(0xE0, 0x8A, 0x30), 5 * s);
        Line(c, cx + 15 * s, cy + 95 * s, cx + 18 * s, cy + 112 * s, new SKColor(0xE0, 0x8A, 0x30), 5 * s);
    }

    /// <summary>A bear's paw print centred at (cx, cy), toes pointing UP, RIGHT, DOWN or LEFT.</summary>
    public static void PawPrint(SKCanvas c, float cx, float cy, int direction, float s, SKColor color)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(direction * 90);
        Oval(c, new SKRect(-30 * s, -5 * s, 30 * s, 40 * s), color, 0);
        Circle(c, -30 * s, -22 * s, 11 * s, color, 0);
        Circle(c, -11 * s, -38 * s, 11 * s, color, 0);
        Circle(c, 11 * s, -38 * s, 11 * s, color, 0);
        Circle(c, 30 * s, -22 * s, 11 * s, color, 0);
        c.Restore();
    }

    /// <summary>The mark of the cold lever: a snowflake.</summary>
    public static void Snowflake(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.PI / 3;
            float dx = MathF.Cos(a) * r, dy = MathF.Sin(a) * r;
            Line(c, cx - dx, cy - dy, cx + dx, cy + dy, color, r * 0.22f);
        }
        // The twigs start at 0.6 * r and lean 0.8 radians (about 46 degrees) to either side of the
        // arm. They end about 0.81 * r along it, so the arm's tip stays outermost. With r = 24
        // they start 14.4 out and are 7.2 long.
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.PI / 3;
            float px = cx + MathF.Cos(a) * r * 0.6f, py = cy + MathF.Sin(a) * r * 0.6f;
            float b1 = a + 0.8f, b2 = a - 0.8f;
            Line(c, px, py, px + MathF.Cos(b1) * r * 0.3f, py + MathF.Sin(b1) * r * 0.3f, color, r * 0.14f);
            Line(c, px, py, px + MathF.Cos(b2) * r * 0.3f, py + MathF.Sin(b2) * r * 0.3f, color, r * 0.14f);
        }
    }

    /// <summary>The mark of the hot lever: a flame.</summary>
    public static void Flame(SKCanvas c, float cx, float cy, float r, SKColor color)
    {
        using var p = new SKPathBuilder();
        // The outline runs from the tip down the right side and back up the left, with different
        // control points on each side, so the flame is uneven. Its bottom lies at cy + 0.875 * r,
        // short of the control points at cy + r.
        p.MoveTo(cx, cy - r);
        p.CubicTo(cx + r * 0.4f, cy - r * 0.4f, cx + r * 0.9f, cy - r * 0.1f, cx + r * 0.7f, cy + r * 0.5f);
        p.CubicTo(cx + r * 0.55f, cy + r, cx - r * 0.55f, cy + r, cx - r * 0.7f, cy + r * 0.5f);
        p.CubicTo(cx - r * 0.85f, cy, cx - r * 0.3f, cy - r * 0.3f, cx, cy - r);
        p.Close();
        DrawPath(c, p, color, r * 0.1f);
        using var inner = new SKPathBuilder();
        inner.MoveTo(cx, cy - r * 0.1f);
        inner.CubicTo(cx + r * 0.3f, cy + r * 0.2f, cx + r * 0.35f, cy + r * 0.75f, cx, cy + r * 0.75f);
        inner.CubicTo(cx - r * 0.35f, cy + r * 0.75f, cx - r * 0.3f, cy + r * 0.3f, cx, cy - r * 0.1f);
        DrawPath(c, inner, Yellow, 0);
    }

    /// <summary>
    /// Draws a lever's mark: HOT gives the red flame, and any other value, not just the cold
    /// lever's, gives the blue snowflake.
    /// </summary>
    public static void LeverMark(SKCanvas c, int lever, float cx, float cy, float r)
    {
        if (lever == Game.Chapters.Chapter1.Chapter1Answers.HOT) Flame(c, cx, cy, r, Red);
        else Snowflake(c, cx, cy, r, Blue);
    }

    /// <summary>A film strip icon (the cinema).</summary>
    public static void FilmStrip(SKCanvas c, SKRect r, SKColor color)
    {
        Box(c, r, color, 6, 3, false);
        // The hole is the unit for the rest of the strip, so r must have a height above zero: the
        // loop needs a positive step to reach the right edge.
        float hole = r.Height * 0.14f;
        // x is a hole's left edge, so the test keeps the whole hole inside r. With r 200 wide and
        // 100 high the hole is 14 and the step 30.8, which gives six columns, the last starting at
        // 168.
        for (float x = r.Left + hole; x < r.Right - hole; x += hole * 2.2f)
        {
            Flat(c, new SKRect(x, r.Top + hole * 0.5f, x + hole, r.Top + hole * 1.5f), Paper, 2);
            Flat(c, new SKRect(x, r.Bottom - hole * 1.5f, x + hole, r.Bottom - hole * 0.5f), Paper, 2);
        }
        Flat(c, new SKRect(r.Left + hole, r.Top + hole * 2, r.MidX - hole * 0.4f, r.Bottom - hole * 2), Lighter(color, 0.6f), 3);
        Flat(c, new SKRect(r.MidX + hole * 0.4f, r.Top + hole * 2, r.Right - hole, r.Bottom - hole * 2), Lighter(color, 0.6f), 3);
    }

    /// <summary>The radius of a small, medium or big bubble, the same on the register's buttons as in the bottle.</summary>
    public static float BubbleRadius(int size) => size switch
    {
        Game.Chapters.Chapter1.Chapter1Answers.SMALL => 10,
        Game.Chapters.Chapter1.Chapter1Answers.MEDIUM => 22,
        _ => 38,
    };

    /// <summary>A bubble (a ring with a shine).</summary>
    public static void Bubble(SKCanvas c, float cx, float cy, float r)
    {
        // The ring is a tenth of the radius but at least 2, so small bubbles keep an edge: r = 10
        // gives 2, r = 38 gives 3.8.
        Circle(c, cx, cy, r, new SKColor(255, 255, 255, 110), MathF.Max(2, r * 0.1f));
        Circle(c, cx - r * 0.35f, cy - r * 0.35f, r * 0.22f, new SKColor(255, 255, 255, 220), 0);
    }

    /// <summary>A small keypad strip of four keys with the ones in <paramref name="lit"/> glowing.</summary>
    public static void KeyStrip(SKCanvas c, float x, float y, float key, bool[] lit)
    {
        // lit needs at least four entries. The keys start 1.15 * key apart, so the strip is 4.45 *
        // key wide: 178 for a key of 40.
        for (int i = 0; i < 4; i++)
        {
            var r = Rect(x + i * key * 1.15f, y, key, key);
            Box(c, r, lit[i] ? LightOn : new SKColor(0xD8, 0xD8, 0xD0), key * 0.15f, 3);
            if (lit[i]) Text(c, "?", r.MidX, r.MidY + key * 0.2f, key * 0.55f, Ink, true);
        }
    }
}
