/*
 * Draws a labelled card for any path that is neither empty nor "BLANK". Colours and stripes come
 * from a hash of the path, so a path keeps its look from run to run.
 */
using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>A stand-in picture source that draws each path's name on a tinted card, for a window
/// without the picture book.</summary>
public sealed class NamePlates : IPictureSource
{
    public bool Has(string path) => !string.IsNullOrEmpty(path) && path != "BLANK";

    /// <summary>
    /// Any name is accepted, so there is no list to give.
    /// </summary>
    public IEnumerable<string> AllPaths() => Array.Empty<string>();

    /// <summary>
    /// The caller owns the returned bitmap. Its premultiplied RGBA layout lets PictureWorker.AsRgba
    /// pass it on without a copy.
    /// </summary>
    public SKBitmap? Render(string path, int pixelWidth, int pixelHeight)
    {
        if (!Has(path)) return null;
        var bmp = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        if (path.Equals("ETC/DARKBLUE", StringComparison.OrdinalIgnoreCase))
        {
            // The hand-over picture is plain dark.
            canvas.Clear(new SKColor(12, 18, 44));
            return bmp;
        }
        // An FNV-1a style hash is computed here because string.GetHashCode changes between runs.
        uint hash = 2166136261;
        foreach (char c in path) hash = (hash ^ c) * 16777619;
        var tint = SKColor.FromHsv(hash % 360, 35, 80);
        canvas.Clear(tint);
        // A gradient and a stripe pattern of the path's own, so that different pictures look different.
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, pixelHeight),
            new[] { tint, SKColor.FromHsv((hash >> 9) % 360, 50, 40) }, SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, pixelWidth, pixelHeight, paint);
        // While a shader is set it overrides the paint's colour, so it must go before the stripes.
        paint.Shader = null;
        paint.Color = SKColor.FromHsv((hash >> 3) % 360, 60, 95).WithAlpha(160);
        // Gives 3 to 7 stripes. Each starts at a tenth of the width and is 0.2 to 0.8 of it long,
        // so it ends by 0.9.
        int stripes = 3 + (int)(hash % 5);
        for (int i = 0; i < stripes; i++)
        {
            float y = pixelHeight * (i + 0.5f) / stripes;
            canvas.DrawRect(pixelWidth * 0.1f, y, pixelWidth * (0.2f + 0.1f * ((hash >> (i * 2)) % 7)), Math.Max(1, pixelHeight * 0.02f), paint);
        }
        paint.Color = SKColors.Black;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = 2;
        // The 2-pixel stroke is centred on this line, so the inset of 1 keeps it wholly inside the
        // bitmap.
        canvas.DrawRect(1, 1, pixelWidth - 2, pixelHeight - 2, paint);
        using var font = new SKFont(SKTypeface.FromFamilyName("DejaVu Sans") ?? SKTypeface.Default, Math.Max(8, Math.Min(pixelWidth / 10f, pixelHeight / 3f)));
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(path, pixelWidth / 2f, pixelHeight / 2f, SKTextAlign.Center, font, paint);
        return bmp;
    }
}
