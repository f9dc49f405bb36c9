using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>Where the window gets its pictures: a resource path drawn at a pixel size.</summary>
public interface IPictureSource
{
    bool Has(string path);

    /// <summary>The picture at the pixel size, or null when the path has none.</summary>
    SKBitmap? Render(string path, int pixelWidth, int pixelHeight);

    IEnumerable<string> AllPaths();
}
