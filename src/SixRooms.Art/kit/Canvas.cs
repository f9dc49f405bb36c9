using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

public enum Align { Left, Center, Right }

/// <summary>The drawing kit. Every position is in the picture's reference units with y UP and the origin at
/// the bottom-left, exactly like the game's tables, so a key drawn into a hotspot's rectangle sits under it.
/// A full-screen picture is 720 x 1280; a UI picture is as big as its layout slot. The conversion to Skia
/// (y down) happens only here, in <see cref="Y"/> and <see cref="Sk(RefRect)"/>.</summary>
public sealed partial class Canvas
{
    /// <summary>Default outline width in reference units.</summary>
    public const float OutlineWidth = 3f;

    public Canvas(SKCanvas skia, float width, float height)
    {
        Skia = skia;
        Width = width;
        Height = height;
    }

    /// <summary>The underlying Skia canvas, scaled to reference units, y DOWN. For drawings the kit lacks.</summary>
    public SKCanvas Skia { get; private set; }

    public float Width { get; }
    public float Height { get; }

    /// <summary>The whole picture as a rectangle.</summary>
    public RefRect Bounds => new(0, 0, Width, Height);

    /// <summary>The palette of the picture being drawn (a chapter's book sets its own); the pieces take their
    /// default colours from it.</summary>
    public Palette Palette { get; set; } = Palette.Screens;

    /// <summary>Outline colour used when a call gives none.</summary>
    public SKColor Ink { get; set; } = Palette.Screens.Outline;

    // ---- the one place where y up becomes y down ----

    /// <summary>Skia's y for a reference y.</summary>
    public float Y(float y) => Height - y;

    public SKPoint Sk(float x, float y) => new(x, Height - y);

    public SKRect Sk(RefRect r) => new(r.X, Height - r.Top, r.Right, Height - r.Y);

    // ---- paints (new for every call: rendering may run on several threads) ----

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
    };

    // ---- state ----

    /// <summary>Runs a drawing with opacity 0..1 applied to all of it.</summary>
    public void WithOpacity(float opacity, Action draw)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(opacity) };
        Skia.SaveLayer(layer);
        draw();
        Skia.Restore();
    }

    /// <summary>Runs a drawing clipped to a rectangle (optionally rounded).</summary>
    public void Clipped(RefRect r, Action draw, float radius = 0)
    {
        Skia.Save();
        if (radius > 0) Skia.ClipRoundRect(new SKRoundRect(Sk(r), radius), SKClipOperation.Intersect, true);
        else Skia.ClipRect(Sk(r), SKClipOperation.Intersect, true);
        draw();
        Skia.Restore();
    }

    /// <summary>Draws the base again inside <paramref name="area"/> with a hard edge: the patch under a piece that a
    /// moment picture changes (a lever pulled, a key pressed, a disc turned). A hard edge leaves no half-covered
    /// pixels, so the patch cannot show as a seam on the base, at any window size.</summary>
    public void Patch(RefRect area, Action drawBase)
    {
        Skia.Save();
        Skia.ClipRect(Sk(area), SKClipOperation.Intersect, false);
        drawBase();
        Skia.Restore();
    }

    /// <summary>Runs a drawing clipped to a path.</summary>
    public void Clipped(Shape shape, Action draw)
    {
        Skia.Save();
        Skia.ClipPath(shape.Path, SKClipOperation.Intersect, true);
        draw();
        Skia.Restore();
    }

    /// <summary>Runs a drawing rotated by degrees (counter-clockwise, as y is up) around a point.</summary>
    public void Rotated(float degrees, float cx, float cy, Action draw)
    {
        Skia.Save();
        Skia.RotateDegrees(-degrees, cx, Y(cy));
        draw();
        Skia.Restore();
    }

    /// <summary>Runs a drawing scaled around a point (mirror with a negative factor).</summary>
    public void Scaled(float sx, float sy, float cx, float cy, Action draw)
    {
        Skia.Save();
        Skia.Scale(sx, sy, cx, Y(cy));
        draw();
        Skia.Restore();
    }

    /// <summary>Runs a drawing moved by dx, dy (y up).</summary>
    public void Moved(float dx, float dy, Action draw)
    {
        Skia.Save();
        Skia.Translate(dx, -dy);
        draw();
        Skia.Restore();
    }

    // ---- plain shapes ----

    /// <summary>Fills everything inside the current clip, past the picture's edges too, so that a blurred layer
    /// keeps its edges opaque.</summary>
    public void Fill(SKColor color) => Skia.DrawColor(color, SKBlendMode.SrcOver);

    /// <summary>A rectangle, optionally rounded and outlined.</summary>
    public void Rect(RefRect r, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth, float radius = 0)
    {
        var sr = Sk(r);
        using (var p = FillPaint(fill))
        {
            if (radius > 0) Skia.DrawRoundRect(sr, radius, radius, p); else Skia.DrawRect(sr, p);
        }
        if (outline is { } o && stroke > 0) StrokeRect(r, o, stroke, radius);
    }

    public void Rect(float x, float y, float w, float h, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth, float radius = 0) =>
        Rect(new RefRect(x, y, w, h), fill, outline, stroke, radius);

    public void StrokeRect(RefRect r, SKColor color, float stroke = OutlineWidth, float radius = 0)
    {
        using var p = StrokePaint(color, stroke);
        if (radius > 0) Skia.DrawRoundRect(Sk(r), radius, radius, p); else Skia.DrawRect(Sk(r), p);
    }

    /// <summary>A rectangle filled with a vertical gradient from top colour to bottom colour.</summary>
    public void Gradient(RefRect r, SKColor top, SKColor bottom, float radius = 0, SKColor? outline = null, float stroke = OutlineWidth)
    {
        var sr = Sk(r);
        using (var p = FillPaint(SKColors.White))
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, sr.Top), new SKPoint(0, sr.Bottom), new[] { top, bottom }, SKShaderTileMode.Clamp);
            p.Shader = shader;
            if (radius > 0) Skia.DrawRoundRect(sr, radius, radius, p); else Skia.DrawRect(sr, p);
        }
        if (outline is { } o) StrokeRect(r, o, stroke, radius);
    }

    /// <summary>A rectangle filled with a horizontal gradient.</summary>
    public void GradientAcross(RefRect r, SKColor left, SKColor right, float radius = 0)
    {
        var sr = Sk(r);
        using var p = FillPaint(SKColors.White);
        using var shader = SKShader.CreateLinearGradient(new SKPoint(sr.Left, 0), new SKPoint(sr.Right, 0), new[] { left, right }, SKShaderTileMode.Clamp);
        p.Shader = shader;
        if (radius > 0) Skia.DrawRoundRect(sr, radius, radius, p); else Skia.DrawRect(sr, p);
    }

    /// <summary>A soft radial light (or shade) fading to transparent at the radius.</summary>
    public void Glow(float cx, float cy, float radius, SKColor color)
    {
        using var p = FillPaint(SKColors.White);
        using var shader = SKShader.CreateRadialGradient(Sk(cx, cy), radius, new[] { color, color.WithAlpha(0) }, SKShaderTileMode.Clamp);
        p.Shader = shader;
        Skia.DrawCircle(Sk(cx, cy), radius, p);
    }

    public void Circle(float cx, float cy, float radius, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth)
    {
        using (var p = FillPaint(fill)) Skia.DrawCircle(Sk(cx, cy), radius, p);
        if (outline is { } o && stroke > 0)
        {
            using var s = StrokePaint(o, stroke);
            Skia.DrawCircle(Sk(cx, cy), radius, s);
        }
    }

    public void Ellipse(float cx, float cy, float rx, float ry, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth)
    {
        var r = new SKRect(cx - rx, Y(cy) - ry, cx + rx, Y(cy) + ry);
        using (var p = FillPaint(fill)) Skia.DrawOval(r, p);
        if (outline is { } o && stroke > 0)
        {
            using var s = StrokePaint(o, stroke);
            Skia.DrawOval(r, s);
        }
    }

    public void Line(float x1, float y1, float x2, float y2, SKColor color, float width = OutlineWidth)
    {
        using var p = StrokePaint(color, width);
        Skia.DrawLine(Sk(x1, y1), Sk(x2, y2), p);
    }

    /// <summary>A shape's outline in dashes <paramref name="dash"/> long with gaps of <paramref name="gap"/>, shifted along
    /// the shape by <paramref name="phase"/> (moving dashes: drops running down a stream).</summary>
    public void StrokeDashed(Shape shape, SKColor color, float width, float dash, float gap, float phase = 0)
    {
        using var dashes = SKPathEffect.CreateDash(new[] { dash, gap }, phase);
        using var p = StrokePaint(color, width);
        p.PathEffect = dashes;
        Skia.DrawPath(shape.Path, p);
    }

    /// <summary>A dashed line: dashes <paramref name="dash"/> long with gaps of <paramref name="gap"/>, from the first point.</summary>
    public void DashedLine(float x1, float y1, float x2, float y2, SKColor color, float width, float dash, float gap)
    {
        using var dashes = SKPathEffect.CreateDash(new[] { dash, gap }, 0);
        using var p = StrokePaint(color, width);
        p.PathEffect = dashes;
        Skia.DrawLine(Sk(x1, y1), Sk(x2, y2), p);
    }

    /// <summary>A closed polygon through points given as x, y pairs.</summary>
    public void Polygon(SKColor fill, SKColor? outline, params float[] xy) => Draw(Shape.Polygon(this, xy), fill, outline);

    /// <summary>A closed polygon with an outline of the given width.</summary>
    public void Polygon(SKColor fill, SKColor? outline, float stroke, float[] xy) => Draw(Shape.Polygon(this, xy), fill, outline, stroke);

    /// <summary>The ellipse inside a rectangle.</summary>
    public void Oval(RefRect r, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth) =>
        Ellipse(r.CenterX, r.CenterY, r.Width / 2, r.Height / 2, fill, outline, stroke);

    /// <summary>An arc outline: centre, radius, start and sweep in degrees (counter-clockwise from east, y up).</summary>
    public void Arc(float cx, float cy, float radius, float startDegrees, float sweepDegrees, SKColor color, float width = OutlineWidth)
    {
        using var p = StrokePaint(color, width);
        Skia.DrawArc(new SKRect(cx - radius, Y(cy) - radius, cx + radius, Y(cy) + radius), -startDegrees, -sweepDegrees, false, p);
    }

    /// <summary>A pie slice: centre, radius, start and sweep in degrees (counter-clockwise from east, y up).</summary>
    public void Pie(float cx, float cy, float radius, float startDegrees, float sweepDegrees, SKColor fill)
    {
        using var p = FillPaint(fill);
        Skia.DrawArc(new SKRect(cx - radius, Y(cy) - radius, cx + radius, Y(cy) + radius), -startDegrees, -sweepDegrees, true, p);
    }

    private readonly List<Shape> shapes = new();

    /// <summary>A new shape to build with MoveTo/LineTo/CurveTo in reference units (y up). The canvas frees it
    /// when the picture is done.</summary>
    public Shape NewShape()
    {
        var s = new Shape(this);
        shapes.Add(s);
        return s;
    }

    /// <summary>Frees the native paths of the shapes made on this canvas.</summary>
    internal void ReleaseShapes()
    {
        foreach (var s in shapes) s.Release();
        shapes.Clear();
    }

    public void Draw(Shape shape, SKColor fill, SKColor? outline = null, float stroke = OutlineWidth)
    {
        using (var p = FillPaint(fill)) Skia.DrawPath(shape.Path, p);
        if (outline is { } o && stroke > 0)
        {
            using var s = StrokePaint(o, stroke);
            Skia.DrawPath(shape.Path, s);
        }
    }

    public void Stroke(Shape shape, SKColor color, float stroke = OutlineWidth)
    {
        using var s = StrokePaint(color, stroke);
        Skia.DrawPath(shape.Path, s);
    }

    // ---- shadows ----

    /// <summary>A soft shadow of a (rounded) rectangle, offset down-right by default; draw it before the thing.</summary>
    public void Shadow(RefRect r, float radius = 6, float blur = 10, float dx = 6, float dy = -8, float opacity = 0.3f)
    {
        using var p = FillPaint(SKColors.Black.WithAlpha(opacity));
        using var softEdge = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        p.MaskFilter = softEdge;
        var sr = Sk(new RefRect(r.X + dx, r.Y + dy, r.Width, r.Height));
        Skia.DrawRoundRect(sr, radius, radius, p);
    }

    /// <summary>A soft oval shadow on the floor under a thing standing at (cx, y).</summary>
    public void FloorShadow(float cx, float y, float rx, float ry, float opacity = 0.28f)
    {
        using var p = FillPaint(SKColors.Black.WithAlpha(opacity));
        using var softEdge = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry / 2 + 2);
        p.MaskFilter = softEdge;
        Skia.DrawOval(new SKRect(cx - rx, Y(y) - ry, cx + rx, Y(y) + ry), p);
    }

    /// <summary>A shape's soft shadow.</summary>
    public void Shadow(Shape shape, float blur = 10, float dx = 6, float dy = -8, float opacity = 0.3f)
    {
        using var p = FillPaint(SKColors.Black.WithAlpha(opacity));
        using var softEdge = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur / 2);
        p.MaskFilter = softEdge;
        Skia.Save();
        Skia.Translate(dx, -dy);
        Skia.DrawPath(shape.Path, p);
        Skia.Restore();
    }

    /// <summary>A panel lit from above: its fill a little lighter at the top and darker at the bottom (or flat when
    /// <paramref name="shade"/> is false), outlined in <see cref="Ink"/> unless <paramref name="outline"/> is 0.
    /// The plain face of furniture, boards, plates and keys.</summary>
    public void Panel(RefRect r, SKColor fill, float radius = 0, float outline = 4, bool shade = true)
    {
        var sr = Sk(r);
        using (var p = FillPaint(fill))
        {
            // A see-through fill stays as see-through as its colour says, shaded or not.
            using var shader = shade
                ? SKShader.CreateLinearGradient(new SKPoint(0, sr.Top), new SKPoint(0, sr.Bottom), new[] { fill.Lighter(0.12f), fill.Darker(0.08f) }, SKShaderTileMode.Clamp)
                : null;
            p.Shader = shader;
            if (radius > 0) Skia.DrawRoundRect(sr, radius, radius, p); else Skia.DrawRect(sr, p);
        }
        if (outline > 0) StrokeRect(r, Ink, outline, radius);
    }

    /// <summary>A shaded box: a fill with a light top edge and a darker bottom band, outlined. The common
    /// look of furniture and panels.</summary>
    public void Box(RefRect r, SKColor fill, float radius = 6, bool shadow = true, SKColor? outline = null)
    {
        if (shadow) Shadow(r, radius);
        Gradient(r, fill.Lighter(0.12f), fill.Darker(0.1f), radius);
        Clipped(r, () =>
        {
            Rect(new RefRect(r.X, r.Top - Math.Min(8, r.Height / 6), r.Width, Math.Min(8, r.Height / 6)), fill.Lighter(0.3f).WithAlpha(0.6f));
        }, radius);
        StrokeRect(r, outline ?? Ink, OutlineWidth, radius);
    }
}

/// <summary>A path in reference units with y up, built for one canvas.</summary>
public sealed class Shape
{
    private readonly Canvas canvas;
    private readonly SKPathBuilder builder = new();
    private SKPath? snapshot;

    internal Shape(Canvas canvas) => this.canvas = canvas;

    /// <summary>The Skia path (y down) as built so far.</summary>
    public SKPath Path => snapshot ??= builder.Snapshot();

    private readonly List<SKPath> older = new();

    private Shape Changed()
    {
        // A path handed out earlier stays valid until the picture is done.
        if (snapshot != null) older.Add(snapshot);
        snapshot = null;
        return this;
    }

    public Shape MoveTo(float x, float y) { builder.MoveTo(canvas.Sk(x, y)); return Changed(); }
    public Shape LineTo(float x, float y) { builder.LineTo(canvas.Sk(x, y)); return Changed(); }

    /// <summary>A quadratic curve through control point (cx, cy) to (x, y).</summary>
    public Shape CurveTo(float cx, float cy, float x, float y) { builder.QuadTo(canvas.Sk(cx, cy), canvas.Sk(x, y)); return Changed(); }

    public Shape CubicTo(float c1x, float c1y, float c2x, float c2y, float x, float y)
    {
        builder.CubicTo(canvas.Sk(c1x, c1y), canvas.Sk(c2x, c2y), canvas.Sk(x, y));
        return Changed();
    }

    /// <summary>An arc of the oval inside r: start and sweep in degrees, counter-clockwise from east (y up). With
    /// <paramref name="startNew"/> the arc starts a new figure instead of joining the last point.</summary>
    public Shape ArcTo(RefRect r, float startDegrees, float sweepDegrees, bool startNew = false)
    {
        builder.ArcTo(canvas.Sk(r), -startDegrees, -sweepDegrees, startNew);
        return Changed();
    }

    public Shape Close() { builder.Close(); return Changed(); }

    public Shape AddRect(RefRect r, float radius = 0)
    {
        if (radius > 0) builder.AddRoundRect(canvas.Sk(r), radius, radius, SKPathDirection.Clockwise);
        else builder.AddRect(canvas.Sk(r), SKPathDirection.Clockwise);
        return Changed();
    }

    /// <summary>Cuts a (rounded) rectangle out of the rectangle or shape it lies inside: a window in a frame.</summary>
    public Shape Cut(RefRect r, float radius = 0)
    {
        if (radius > 0) builder.AddRoundRect(new SKRoundRect(canvas.Sk(r), radius), SKPathDirection.CounterClockwise);
        else builder.AddRect(canvas.Sk(r), SKPathDirection.CounterClockwise);
        return Changed();
    }

    /// <summary>The shape with its overlapping parts merged into one outline (circles of a bush, a tree's crown).</summary>
    public Shape Merged()
    {
        var merged = canvas.NewShape();
        using var simplified = Path.Simplify();
        merged.builder.AddPath(simplified ?? Path);
        return merged.Changed();
    }

    public Shape AddCircle(float cx, float cy, float radius) { builder.AddCircle(cx, canvas.Y(cy), radius, SKPathDirection.Clockwise); return Changed(); }

    public Shape AddOval(float cx, float cy, float rx, float ry)
    {
        builder.AddOval(new SKRect(cx - rx, canvas.Y(cy) - ry, cx + rx, canvas.Y(cy) + ry), SKPathDirection.Clockwise);
        return Changed();
    }

    internal void Release()
    {
        foreach (var p in older) p.Dispose();
        older.Clear();
        snapshot?.Dispose();
        snapshot = null;
        builder.Dispose();
    }

    public static Shape Polygon(Canvas c, float[] xy)
    {
        if (xy.Length < 6 || xy.Length % 2 != 0) throw new ArgumentException("a polygon needs at least three x, y pairs");
        var s = c.NewShape().MoveTo(xy[0], xy[1]);
        for (int i = 2; i < xy.Length; i += 2) s.LineTo(xy[i], xy[i + 1]);
        return s.Close();
    }
}

/// <summary>Rectangle helpers for drawing into layout rectangles and hotspots.</summary>
public static class Rects
{
    /// <summary>A hotspot's rectangle.</summary>
    public static RefRect ToRect(this TouchPoint t) => new(t.X1, t.Y1, t.X2 - t.X1, t.Y2 - t.Y1);

    public static RefRect Inset(this RefRect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);

    public static RefRect Inset(this RefRect r, float byX, float byY) => new(r.X + byX, r.Y + byY, r.Width - 2 * byX, r.Height - 2 * byY);

    public static RefRect Move(this RefRect r, float dx, float dy) => new(r.X + dx, r.Y + dy, r.Width, r.Height);

    /// <summary>A rectangle from two corners.</summary>
    public static RefRect FromCorners(float x1, float y1, float x2, float y2) =>
        new(Math.Min(x1, x2), Math.Min(y1, y2), Math.Abs(x2 - x1), Math.Abs(y2 - y1));

    /// <summary>A rectangle of the given size centred at (cx, cy).</summary>
    public static RefRect Centered(float cx, float cy, float w, float h) => new(cx - w / 2, cy - h / 2, w, h);

    /// <summary>One cell of a grid of cols x rows over r, counted from the top-left (row 0 is the top row).</summary>
    public static RefRect Cell(this RefRect r, int col, int row, int cols, int rows, float gap = 0)
    {
        float w = (r.Width - gap * (cols - 1)) / cols, h = (r.Height - gap * (rows - 1)) / rows;
        return new RefRect(r.X + col * (w + gap), r.Top - (row + 1) * h - row * gap, w, h);
    }
}
