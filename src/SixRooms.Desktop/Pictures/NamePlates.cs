using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>A stand-in picture source that draws each path's name on a tinted card, for a window
/// without the picture book.</summary>
public sealed class NamePlates : IPictureSource
{
    public bool Has(string path) => !string.IsNullOrEmpty(path) && path != "BLANK";

    public IEnumerable<string> AllPaths() => Array.Empty<string>();

    public SKBitmap? Render(string path, int pixelWidth, int pixelHeight)
    {
        if (!Has(path)) return null;
        var bmp = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        uint hash = 2166136261;
        foreach (char c in path) hash = (hash ^ c) * 16777619;
        var tint = SKColor.FromHsv(hash % 360, 35, 80);
        canvas.Clear(tint);
        using var paint = new SKPaint { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        canvas.DrawRect(1, 1, pixelWidth - 2, pixelHeight - 2, paint);
        using var font = new SKFont(SKTypeface.Default, Math.Max(8, Math.Min(pixelWidth / 10f, pixelHeight / 3f)));
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawText(path, pixelWidth / 2f, pixelHeight / 2f, SKTextAlign.Center, font, paint);
        return bmp;
    }
}
