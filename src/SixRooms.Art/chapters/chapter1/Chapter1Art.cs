using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Chapter 1's pictures in the picture book: the shop and the back room, their close-ups and puzzles, the
/// items and the hints. The drawings paint into the book's canvas in reference units with y pointing down.</summary>
public sealed class Chapter1PictureSet : IPictureSet
{
    public void Register(PictureBook book)
    {
        foreach (var (path, draw) in Chapter1Art.Pictures) book.Add(path, c => draw(c.Skia));
    }
}

/// <summary>Every drawing of chapter 1 by resource path.</summary>
internal static class Chapter1Art
{
    private static readonly Lazy<Dictionary<string, Action<SKCanvas>>> pictures = new(Build);

    public static IReadOnlyDictionary<string, Action<SKCanvas>> Pictures => pictures.Value;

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
