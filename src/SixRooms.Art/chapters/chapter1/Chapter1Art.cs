using SkiaSharp;
using SixRooms.Game.Core;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Every picture of chapter 1 by resource path. Each drawing paints into a canvas laid out in reference
/// units (720 x 1280 for full-screen pictures, the size <see cref="SceneLayouts.PictureSize"/> gives for the rest).</summary>
public static class Chapter1Art
{
    private static readonly Lazy<Dictionary<string, Action<SKCanvas>>> pictures = new(Build);

    /// <summary>Every path of the chapter's pictures.</summary>
    public static IEnumerable<string> Paths => pictures.Value.Keys;

    public static bool Has(string path) => pictures.Value.ContainsKey(path);

    /// <summary>Paint the picture at <paramref name="path"/> into a canvas already scaled to reference units.</summary>
    public static bool TryDraw(string path, SKCanvas canvas)
    {
        if (!pictures.Value.TryGetValue(path, out var draw)) return false;
        draw(canvas);
        return true;
    }

    /// <summary>Draw the picture at a pixel size into a new premultiplied bitmap (null when there is none).</summary>
    public static SKBitmap? Render(string path, int pixelWidth, int pixelHeight)
    {
        if (!pictures.Value.TryGetValue(path, out var draw)) return null;
        var (w, h) = SceneLayouts.PictureSize(path);
        var bmp = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bmp);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelWidth / w, pixelHeight / h);
        draw(canvas);
        canvas.Flush();
        return bmp;
    }

    private static Dictionary<string, Action<SKCanvas>> Build()
    {
        var book = new Ch1Book();
        ShopViews.Register(book);
        BackRoomViews.Register(book);
        ShopCloseUps.Register(book);
        BackRoomCloseUps.Register(book);
        Puzzles.Register(book);
        Items.Register(book);
        Hints.Register(book);
        return book.Pictures;
    }
}

/// <summary>Collects the chapter's drawings while they register.</summary>
internal sealed class Ch1Book
{
    public readonly Dictionary<string, Action<SKCanvas>> Pictures = new(StringComparer.OrdinalIgnoreCase);

    public void Add(string path, Action<SKCanvas> draw)
    {
        if (!Pictures.TryAdd(path, draw)) throw new InvalidOperationException("picture registered twice: " + path);
    }

    /// <summary>A standing view's picture, "Room/" + name.</summary>
    public void Room(string name, Action<SKCanvas> draw) => Add("Room/" + name, draw);

    /// <summary>A close-up's picture, "CloseUp/" + name.</summary>
    public void CloseUp(string name, Action<SKCanvas> draw) => Add("CloseUp/" + name, draw);

    public void Item(string name, Action<SKCanvas> draw) => Add("Item/" + name, draw);
}
