using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>What a picture's drawing did that the bar forbids, noted while a <see cref="PictureChecks"/> is open on
/// the rendering thread: text sizes in pixels, and parts drawn outside an outline the drawing declared.</summary>
public sealed class PictureChecks : IDisposable
{
    [ThreadStatic] private static PictureChecks? current;

    private readonly PictureChecks? outer;

    private PictureChecks()
    {
        outer = current;
        current = this;
    }

    /// <summary>Start noting on this thread; dispose to stop. Drawing without one open costs nothing.</summary>
    public static PictureChecks Open() => new();

    internal static PictureChecks? Current => current;

    /// <summary>Every line of text drawn: its text and its size in pixels of the rendered picture.</summary>
    public List<(string Text, float Pixels)> Texts { get; } = new();

    /// <summary>Every paragraph the kit wrapped onto more than one line, with its lines.</summary>
    public List<(string Paragraph, List<string> Lines)> Wrapped { get; } = new();

    /// <summary>Every declared outline that a part crossed: what the outline holds, and how far past it the
    /// drawing reached, in pixels.</summary>
    public List<(string What, float Pixels)> Outside { get; } = new();

    public void Dispose() => current = outer;
}

public sealed partial class Canvas
{
    /// <summary>Pixels per reference unit where the canvas draws now (rotations and scalings included).</summary>
    private float DeviceScale()
    {
        var m = Skia.TotalMatrix;
        return MathF.Sqrt(MathF.Abs(m.ScaleX * m.ScaleY - m.SkewX * m.SkewY));
    }

    private void NoteText(string text, float size, SKColor color)
    {
        if (PictureChecks.Current is { } checks && color.Alpha > 0 && text.Trim().Length > 0)
            checks.Texts.Add((text, size * DeviceScale()));
    }

    /// <summary>Draws parts that belong inside an outline (the letters on a plate, the pencils in a cup). The
    /// picture is the same as drawing them plainly; while the tests check pictures, any part that reaches more
    /// than <paramref name="tolerance"/> units past the outline is noted as a fault.</summary>
    public void Inside(RefRect outline, Action draw, string what = "", float tolerance = 2)
    {
        var checks = PictureChecks.Current;
        if (checks == null)
        {
            draw();
            return;
        }
        var m = Skia.TotalMatrix;
        var device = m.MapRect(Sk(outline));
        float pad = Math.Max(device.Width, device.Height) + 16;
        var area = SKRectI.Round(new SKRect(device.Left - pad, device.Top - pad, device.Right + pad, device.Bottom + pad));
        var clip = Skia.DeviceClipBounds;
        using (var surface = SKSurface.Create(new SKImageInfo(Math.Max(1, area.Width), Math.Max(1, area.Height), SKColorType.Rgba8888, SKAlphaType.Premul)))
        {
            var off = surface.Canvas;
            off.Clear(SKColors.Transparent);
            off.Translate(-area.Left, -area.Top);
            off.ClipRect(clip);
            off.Concat(in m);
            var real = Skia;
            Skia = off;
            int notedTexts = checks.Texts.Count;
            try { draw(); }
            finally { Skia = real; }
            checks.Texts.RemoveRange(notedTexts, checks.Texts.Count - notedTexts);   // noted again below
            float reach = Overreach(surface, area, device, tolerance * DeviceScale());
            if (reach > 0) checks.Outside.Add((what.Length > 0 ? what : $"outline {outline}", reach));
        }
        draw();
    }

    /// <summary>How far (pixels) past the device rectangle, grown by the tolerance, anything visible was drawn.</summary>
    private static float Overreach(SKSurface surface, SKRectI area, SKRect device, float tolerance)
    {
        using var image = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(image);
        var allowed = new SKRect(device.Left - tolerance, device.Top - tolerance, device.Right + tolerance, device.Bottom + tolerance);
        float worst = 0;
        int strays = 0;
        for (int y = 0; y < pixels.Height; y++)
        {
            float py = y + area.Top + 0.5f;
            bool rowOut = py < allowed.Top || py > allowed.Bottom;
            for (int x = 0; x < pixels.Width; x++)
            {
                float px = x + area.Left + 0.5f;
                if (!rowOut && px >= allowed.Left && px <= allowed.Right) continue;
                if (pixels.GetPixel(x, y).Alpha < 64) continue;
                strays++;
                float dx = Math.Max(0, Math.Max(device.Left - px, px - device.Right));
                float dy = Math.Max(0, Math.Max(device.Top - py, py - device.Bottom));
                worst = Math.Max(worst, Math.Max(dx, dy));
            }
        }
        return strays > 2 ? worst : 0;
    }
}
