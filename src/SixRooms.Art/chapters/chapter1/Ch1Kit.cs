/*
 * Holds colours, rectangle helpers and painting routines for pictures in a 720 by 1280 frame whose
 * y points down. Hotspots, whose y points up, must go through R before they are used with the
 * other helpers. The shape routines paint a fill and then, if the width is above zero, an outline
 * in Ink over it; they build their paints with Fill and Stroke and dispose of them before
 * returning. Text and TextWidth get their typeface from Ch1Fonts, which keeps measured and drawn
 * text alike. Apart from the canvas, nothing changes between calls.
 */
using SkiaSharp;
using SixRooms.Game.Core;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Chapter 1's palette and the small drawing helpers its pictures share. Pictures are drawn in the
/// reference frame with y pointing down (Skia's way); <see cref="R"/> turns a hotspot (y up) into a rectangle.</summary>
internal static class K
{
    /// <summary>
    /// R flips a hotspot by subtracting from H: y from 100 to 300 becomes top 980 and bottom 1180.
    /// It takes Y1 as the lower value; swapped values would give a rectangle with its top below its
    /// bottom.
    /// </summary>
    public const float W = 720, H = 1280;
    /// <summary>Where the picture area ends (the bar and the buttons lie below), y down.</summary>
    public const float PictureBottom = H - ReferenceFrame.BarHeight;
    /// <summary>Where the walls meet the floor in the standing views.</summary>
    public const float FloorLine = 720;

    // ---- The palette: a warm shop, a sage back room, dark brown outlines ----
    public static readonly SKColor Ink = new(0x3A, 0x2C, 0x24);
    public static readonly SKColor ShopWall = new(0xF3, 0xE3, 0xC3);
    public static readonly SKColor ShopWallStripe = new(0xEA, 0xD4, 0xA8);
    public static readonly SKColor ShopFloor = new(0xB9, 0x87, 0x5A);
    public static readonly SKColor ShopFloorLine = new(0x9A, 0x6C, 0x43);
    public static readonly SKColor BackWall = new(0xD3, 0xE2, 0xD3);
    public static readonly SKColor BackWallLow = new(0xB7, 0xCC, 0xB9);
    public static readonly SKColor BackFloor = new(0x8F, 0x9B, 0xA5);
    public static readonly SKColor BackFloorLine = new(0x78, 0x84, 0x8E);
    public static readonly SKColor Trim = new(0x7A, 0x56, 0x34);
    public static readonly SKColor Wood = new(0xB0, 0x76, 0x45);
    public static readonly SKColor WoodDark = new(0x80, 0x52, 0x2D);
    public static readonly SKColor WoodLight = new(0xD2, 0x9D, 0x6A);
    public static readonly SKColor Paper = new(0xFB, 0xF8, 0xEF);
    public static readonly SKColor PaperLine = new(0xA9, 0xC4, 0xDE);
    /// <summary>
    /// The alpha of 0xB0 lets whatever was painted earlier show through, so glass goes on after the
    /// things behind it.
    /// </summary>
    public static readonly SKColor Glass = new(0xCF, 0xE8, 0xF0, 0xB0);
    public static readonly SKColor Metal = new(0xBC, 0xC4, 0xCC);
    public static readonly SKColor MetalDark = new(0x7D, 0x87, 0x91);
    public static readonly SKColor Teal = new(0x3F, 0x8F, 0x8A);
    public static readonly SKColor TealDark = new(0x2C, 0x6A, 0x66);
    /// <summary>
    /// Red, Yellow, Green, Blue and Purple must stay above PencilColors. Static fields are set in
    /// the order they are written, and an array built earlier would copy colours that are still
    /// empty.
    /// </summary>
    public static readonly SKColor Red = new(0xD9, 0x53, 0x4F);
    public static readonly SKColor Blue = new(0x4A, 0x7F, 0xC1);
    public static readonly SKColor Yellow = new(0xF2, 0xC9, 0x4C);
    public static readonly SKColor Green = new(0x6B, 0xBF, 0x59);
    public static readonly SKColor Purple = new(0x9B, 0x6B, 0xC1);
    public static readonly SKColor Pink = new(0xEE, 0x82, 0xB4);
    public static readonly SKColor Fur = new(0xB0, 0x7A, 0x4A);
    public static readonly SKColor FurDark = new(0x8A, 0x5A, 0x33);
    public static readonly SKColor Muzzle = new(0xEB, 0xCF, 0xA8);
    public static readonly SKColor Night = new(0x1E, 0x27, 0x3A);
    public static readonly SKColor LightOn = new(0x7C, 0xE3, 0x8A);
    public static readonly SKColor White = SKColors.White;

    /// <summary>The five coloured pencils, left to right.</summary>
    public static readonly SKColor[] PencilColors = { Red, Yellow, Green, Blue, Purple };

    // ---- Geometry ----

    /// <summary>A hotspot as a Skia rectangle (y down).</summary>
    public static SKRect R(TouchPoint p) => new(p.X1, H - p.Y2, p.X2, H - p.Y1);

    /// <summary>
    /// Takes a corner and a size, whereas SKRect itself stores four edges.
    /// </summary>
    public static SKRect Rect(float x, float y, float w, float h) => new(x, y, x + w, y + h);

    /// <summary>
    /// A negative d makes the rectangle grow. Nothing limits d, so more than half the width or
    /// height makes the edges cross.
    /// </summary>
    public static SKRect Inset(SKRect r, float d) => new(r.Left + d, r.Top + d, r.Right - d, r.Bottom - d);

    public static SKRect Inset(SKRect r, float dx, float dy) => new(r.Left + dx, r.Top + dy, r.Right - dx, r.Bottom - dy);

    // ---- Painting ----

    public static SKPaint Fill(SKColor c) => new() { Color = c, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>
    /// Skia centres a stroke on the edge, so a width of 4 reaches 2 units outside the shape. Round
    /// caps also lengthen open lines by half the width at both ends. The caller disposes of the
    /// paint.
    /// </summary>
    public static SKPaint Stroke(SKColor c, float w) => new()
    {
        Color = c, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = w,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Here f is the share of brightness that is kept: 1 changes nothing and 0 gives black.
    /// Fractions are cut off, and alpha stays as it was. Keep f between 0 and 1 so the results fit
    /// in a byte.
    /// </summary>
    public static SKColor Darker(SKColor c, float f = 0.8f) =>
        new((byte)(c.Red * f), (byte)(c.Green * f), (byte)(c.Blue * f), c.Alpha);

    /// <summary>
    /// Here f is how far to move towards white, the other way round from Darker: 0 changes nothing
    /// and 1 gives white. A channel of 100 at 0.35 becomes 100 + 155 * 0.35 = 154.
    /// </summary>
    public static SKColor Lighter(SKColor c, float f = 0.35f) =>
        new((byte)(c.Red + (255 - c.Red) * f), (byte)(c.Green + (255 - c.Green) * f), (byte)(c.Blue + (255 - c.Blue) * f), c.Alpha);

    /// <summary>
    /// Replaces the alpha outright instead of scaling the one the colour already has.
    /// </summary>
    public static SKColor WithAlpha(SKColor c, byte a) => c.WithAlpha(a);

    /// <summary>A filled rectangle with soft shading (lighter at the top) and an outline.</summary>
    public static void Box(SKCanvas c, SKRect r, SKColor fill, float radius = 0, float outline = 4, bool shade = true)
    {
        // The gradient runs from 12% towards white at the top to 92% brightness at the bottom, so
        // a channel of 188 goes from 196 to 172. Without shade the shader is null and the paint
        // uses its plain colour.
        using var shader = shade
            ? SKShader.CreateLinearGradient(new SKPoint(r.Left, r.Top), new SKPoint(r.Left, r.Bottom),
                new[] { Lighter(fill, 0.12f), Darker(fill, 0.92f) }, SKShaderTileMode.Clamp)
            : null;
        using var p = Fill(fill);
        p.Shader = shader;
        if (radius > 0) c.DrawRoundRect(r, radius, radius, p); else c.DrawRect(r, p);
        // The test is needed because Skia draws a stroke of width 0 as a hairline, not as nothing.
        if (outline > 0)
        {
            using var s = Stroke(Ink, outline);
            if (radius > 0) c.DrawRoundRect(r, radius, radius, s); else c.DrawRect(r, s);
        }
    }

    /// <summary>
    /// A fill with neither gradient nor outline, for details that lie inside an outlined shape.
    /// </summary>
    public static void Flat(SKCanvas c, SKRect r, SKColor fill, float radius = 0)
    {
        using var p = Fill(fill);
        if (radius > 0) c.DrawRoundRect(r, radius, radius, p); else c.DrawRect(r, p);
    }

    /// <summary>
    /// The outline straddles the edge, so the painted circle has a radius of r + outline / 2.
    /// </summary>
    public static void Circle(SKCanvas c, float x, float y, float r, SKColor fill, float outline = 4)
    {
        using var p = Fill(fill);
        c.DrawCircle(x, y, r, p);
        if (outline > 0)
        {
            using var s = Stroke(Ink, outline);
            c.DrawCircle(x, y, r, s);
        }
    }

    public static void Oval(SKCanvas c, SKRect r, SKColor fill, float outline = 4)
    {
        using var p = Fill(fill);
        c.DrawOval(r, p);
        if (outline > 0)
        {
            using var s = Stroke(Ink, outline);
            c.DrawOval(r, s);
        }
    }

    /// <summary>
    /// Needs at least one point, since pts[0] throws on an empty array. Close joins the last point
    /// to the first, so the first need not be repeated. The caller owns the returned path and
    /// disposes of it, as Poly does.
    /// </summary>
    public static SKPath PathOf(params SKPoint[] pts)
    {
        using var b = new SKPathBuilder();
        b.MoveTo(pts[0]);
        for (int i = 1; i < pts.Length; i++) b.LineTo(pts[i]);
        b.Close();
        return b.Detach();
    }

    /// <summary>
    /// Draws a snapshot, which leaves the builder with the caller, who can add to it and must
    /// dispose of it.
    /// </summary>
    public static void DrawPath(SKCanvas c, SKPathBuilder b, SKColor fill, float outline = 4)
    {
        using var path = b.Snapshot();
        DrawPath(c, path, fill, outline);
    }

    /// <summary>Draw a path that is still being built.</summary>
    public static void DrawPath(this SKCanvas c, SKPathBuilder b, SKPaint paint)
    {
        // Just the snapshot is disposed of here; the builder and the paint still belong to the
        // caller.
        using var path = b.Snapshot();
        c.DrawPath(path, paint);
    }

    public static void Poly(SKCanvas c, SKColor fill, float outline, params SKPoint[] pts)
    {
        using var path = PathOf(pts);
        DrawPath(c, path, fill, outline);
    }

    /// <summary>
    /// The other fill-and-outline path helpers end here. The fill goes first so that the inner half
    /// of the outline stays visible.
    /// </summary>
    public static void DrawPath(SKCanvas c, SKPath path, SKColor fill, float outline = 4)
    {
        using var p = Fill(fill);
        c.DrawPath(path, p);
        if (outline > 0)
        {
            using var s = Stroke(Ink, outline);
            c.DrawPath(path, s);
        }
    }

    public static void Line(SKCanvas c, float x1, float y1, float x2, float y2, SKColor color, float w = 4)
    {
        using var s = Stroke(color, w);
        c.DrawLine(x1, y1, x2, y2, s);
    }

    /// <summary>A soft shadow ellipse on the floor.</summary>
    public static void FloorShadow(SKCanvas c, float cx, float cy, float rx, float ry)
    {
        // The softness comes from the low alpha, 50 of 255, and not from a blur, so the ellipse
        // has a crisp edge. Paint it before the object that stands on it.
        using var p = Fill(new SKColor(0, 0, 0, 50));
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), p);
    }

    /// <summary>The whole frame in one colour (an opaque base).</summary>
    public static void Background(SKCanvas c, SKColor color) => c.Clear(color);

    /// <summary>Draw <paramref name="draw"/> blurred and darkened: the view behind an opened notebook or photo.</summary>
    public static void Blurred(SKCanvas c, Action<SKCanvas> draw, float sigma = 9)
    {
        // The layer collects all that draw paints, and Restore then blurs it as one picture, so
        // edges blend across shapes. The callback must match its own saves and restores, or this
        // Restore would end the wrong level.
        using (var blur = SKImageFilter.CreateBlur(sigma, sigma))
        using (var p = new SKPaint { ImageFilter = blur })
        {
            c.SaveLayer(p);
            draw(c);
            c.Restore();
        }
        // The veil is painted after Restore, so it is not blurred, and it darkens the whole frame
        // evenly.
        using var veil = Fill(new SKColor(0x20, 0x18, 0x10, 90));
        c.DrawRect(0, 0, W, H, veil);
    }

    /// <summary>Soft shade in the corners of a room's wall and under its ceiling, so the wall reads as a space.</summary>
    public static void WallShade(SKCanvas c, float top, float bottom)
    {
        var dark = new SKColor(0x3A, 0x2C, 0x24, 46);
        // This has the same red, green and blue as dark and differs in alpha alone, so the shade
        // fades out without shifting in hue.
        var none = new SKColor(0x3A, 0x2C, 0x24, 0);
        // Gradient points are canvas positions, not offsets in the rectangle, so these 90 and 70
        // unit spans must match the rectangles drawn below. The shades overlap in the upper
        // corners, which makes those darkest.
        using var left = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(90, 0), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var right = SKShader.CreateLinearGradient(new SKPoint(W, 0), new SKPoint(W - 90, 0), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var ceiling = SKShader.CreateLinearGradient(new SKPoint(0, top), new SKPoint(0, top + 70), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = left;
        c.DrawRect(0, top, 90, bottom - top, p);
        p.Shader = right;
        c.DrawRect(W - 90, top, 90, bottom - top, p);
        p.Shader = ceiling;
        c.DrawRect(0, top, W, 70, p);
        p.Shader = null;
    }

    // ---- Text ----

    public static void Text(SKCanvas c, string s, float x, float y, float size, SKColor color,
        bool bold = false, SKTextAlign align = SKTextAlign.Center, bool japanese = false)
    {
        // The y given is the text's baseline, so the letters stand above it, and align decides
        // which part of the text lies at x.
        using var font = new SKFont(Ch1Fonts.Typeface(bold, japanese || HasWideGlyphs(s)), size);
        using var p = Fill(color);
        c.DrawText(s, x, y, align, font, p);
    }

    /// <summary>Lines of text, each centred (or aligned) at x, starting with the first baseline at y.</summary>
    public static void Lines(SKCanvas c, IEnumerable<string> lines, float x, float y, float size, SKColor color,
        bool bold = false, SKTextAlign align = SKTextAlign.Center, float spacing = 1.3f, bool japanese = false)
    {
        foreach (var line in lines)
        {
            // An empty line draws nothing but still moves y on, so it leaves a blank row. At size
            // 20 and spacing 1.3 the baselines are 26 apart.
            if (line.Length > 0) Text(c, line, x, y, size, color, bold, align, japanese);
            y += size * spacing;
        }
    }

    /// <summary>
    /// Chooses typeface and size the way Text does; change both together, or layouts based on this
    /// width will no longer fit the drawn text.
    /// </summary>
    public static float TextWidth(string s, float size, bool bold = false)
    {
        using var font = new SKFont(Ch1Fonts.Typeface(bold, HasWideGlyphs(s)), size);
        return font.MeasureText(s);
    }

    /// <summary>
    /// Looks for a UTF-16 unit from U+3000 up, where kana and the common kanji lie: U+3042 counts,
    /// U+00E9 does not. Surrogate pairs count as well, and an empty string gives false.
    /// </summary>
    private static bool HasWideGlyphs(string s)
    {
        foreach (var ch in s) if (ch >= 0x3000) return true;
        return false;
    }
}
