using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>Whole-view pieces: the blurred view behind an opened note or photo, the shade that makes a wall read as
/// a space, and drawings placed into a hotspot's rectangle.</summary>
public sealed partial class Canvas
{
    /// <summary>The veil laid over a blurred view.</summary>
    public static readonly SKColor BlurVeil = new(0x20, 0x18, 0x10, 90);

    /// <summary>Draws <paramref name="draw"/> blurred and darkened: the view behind an opened note, notebook or photo
    /// (the note itself is the overlay above it).</summary>
    public void Blurred(Action draw, float sigma = 9, SKColor? veil = null)
    {
        using (var blur = SKImageFilter.CreateBlur(sigma, sigma))
        using (var p = new SKPaint { ImageFilter = blur })
        {
            Skia.SaveLayer(p);
            draw();
            Skia.Restore();
        }
        using var v = FillPaint(veil ?? BlurVeil);
        Skia.DrawRect(Sk(Bounds), v);
    }

    /// <summary>Draws <paramref name="draw"/> in black and white (its light kept, its colour taken out).</summary>
    public void InGrey(Action draw)
    {
        float[] grey =
        {
            0.299f, 0.587f, 0.114f, 0, 0,
            0.299f, 0.587f, 0.114f, 0, 0,
            0.299f, 0.587f, 0.114f, 0, 0,
            0, 0, 0, 1, 0,
        };
        using var filter = SKColorFilter.CreateColorMatrix(grey);
        using var p = new SKPaint { ColorFilter = filter };
        Skia.SaveLayer(p);
        draw();
        Skia.Restore();
    }

    /// <summary>Soft shade along the sides of a wall and under its top edge, so that a flat wall reads as the inside
    /// of a room. <paramref name="side"/> and <paramref name="top"/> are how far the shade reaches.</summary>
    public void WallShade(RefRect wall, float side = 90, float top = 70, SKColor? shade = null)
    {
        var dark = shade ?? Ink.WithAlpha((byte)46);
        var none = dark.WithAlpha((byte)0);
        var sr = Sk(wall);
        using var left = SKShader.CreateLinearGradient(new SKPoint(sr.Left, 0), new SKPoint(sr.Left + side, 0), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var right = SKShader.CreateLinearGradient(new SKPoint(sr.Right, 0), new SKPoint(sr.Right - side, 0), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var ceiling = SKShader.CreateLinearGradient(new SKPoint(0, sr.Top), new SKPoint(0, sr.Top + top), new[] { dark, none }, SKShaderTileMode.Clamp);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = left;
        Skia.DrawRect(sr.Left, sr.Top, side, sr.Height, p);
        p.Shader = right;
        Skia.DrawRect(sr.Right - side, sr.Top, side, sr.Height, p);
        p.Shader = ceiling;
        Skia.DrawRect(sr.Left, sr.Top, sr.Width, top, p);
        p.Shader = null;
    }

    /// <summary>Runs a drawing made for a <paramref name="width"/> x <paramref name="height"/> box (origin at its
    /// bottom-left, y up) scaled evenly to fit and centred in <paramref name="target"/>, e.g. a hotspot's rectangle.</summary>
    public void Into(RefRect target, float width, float height, Action draw)
    {
        float k = Math.Min(target.Width / width, target.Height / height);
        float dx = target.X + (target.Width - width * k) / 2, dy = target.Y + (target.Height - height * k) / 2;
        Moved(dx, dy, () => Scaled(k, k, 0, 0, draw));
    }

    /// <summary>A hotspot's rectangle, the same as <c>spot.ToRect()</c>, for drawing exactly under it.</summary>
    public static RefRect At(TouchPoint spot) => spot.ToRect();
}
