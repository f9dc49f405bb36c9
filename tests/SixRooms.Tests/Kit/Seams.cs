using SixRooms.Art;
using SkiaSharp;

namespace SixRooms.Tests.Kit;

/// <summary>Finds the edge of a patch laid over a view in nearly, but not exactly, the view's colour: where the
/// overlay is opaque and flat on one side of its edge, the view below flat on the other, and the two differ by a
/// few levels (too little to be a drawn edge, enough to show).</summary>
public static class Seams
{
    public const int Width = 360, Height = 640;

    /// <summary>Seam pixels found where <paramref name="overlay"/> lies over the composed <paramref name="below"/>.</summary>
    public static int Length(PictureBook book, IReadOnlyList<string> below, string overlay)
    {
        using var view = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var sk = new SKCanvas(view))
        {
            sk.Clear(SKColors.Transparent);
            foreach (var path in below)
            {
                using var layer = book.Render(path, Width, Height);
                if (layer == null) continue;
                using var image = SKImage.FromBitmap(layer);
                sk.DrawImage(image, 0, 0, SKSamplingOptions.Default);
            }
        }
        using var over = book.Render(overlay, Width, Height);
        return over == null ? 0 : Length(view, over);
    }

    /// <summary>A seam shorter than this is a corner or a speck, not an edge one would see.</summary>
    public const int Shortest = 16;

    public static int Length(SKBitmap view, SKBitmap over)
    {
        // The view as the player sees it with the overlay on top.
        using var seen = view.Copy();
        using (var sk = new SKCanvas(seen))
        using (var image = SKImage.FromBitmap(over))
            sk.DrawImage(image, 0, 0, SKSamplingOptions.Default);
        int count = 0;
        var dirs = new[] { (1, 0), (-1, 0), (0, 1), (0, -1) };
        for (int y = 3; y < Height - 3; y++)
            for (int x = 3; x < Width - 3; x++)
            {
                byte alpha = over.GetPixel(x, y).Alpha;
                if (alpha < 128) continue;
                var p = seen.GetPixel(x, y);
                foreach (var (dx, dy) in dirs)
                {
                    // Inside: the overlay evenly opaque and the picture flat; then a hard edge to no overlay at all.
                    if (over.GetPixel(x - dx, y - dy).Alpha != alpha || Diff(seen.GetPixel(x - dx, y - dy), p) > 2) continue;
                    if (over.GetPixel(x + 2 * dx, y + 2 * dy).Alpha != 0 || over.GetPixel(x + dx, y + dy).Alpha >= alpha) continue;
                    var q = seen.GetPixel(x + 2 * dx, y + 2 * dy);
                    if (q.Alpha != 255 || Diff(q, seen.GetPixel(x + 3 * dx, y + 3 * dy)) > 2) continue;   // flat outside
                    if (Diff(p, q) is >= 3 and <= 40) { count++; break; }
                }
            }
        return count >= Shortest ? count : 0;
    }

    private static int Diff(SKColor a, SKColor b) =>
        Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue)));
}
