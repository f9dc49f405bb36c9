namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>Chapter 4's pictures in the picture book: the bookshop and its loft, their close-ups, the locks and the
/// computer, the items and the hints. Everything is drawn from the chapter's hotspot and answers tables.</summary>
public sealed class Chapter4Pictures : IPictureSet
{
    public void Register(PictureBook book)
    {
        var chapter = new ChapterBook(book, 4, Palette.Bookshop, "Room4", "CloseUp4");
        BookshopViews.Register(chapter);
        ShopCloseUps.Register(chapter);
        LockPictures.Register(chapter);
        LoftCloseUps.Register(chapter);
        BookshopItems.Register(chapter);
        Chapter4Hints.Register(chapter);
    }

    /// <summary>A numbered family by its full path prefix ("CloseUp4/PUZZLE1_1_" 0..9).</summary>
    internal static void Family(ChapterBook book, string prefix, int first, int last, Action<Canvas, int> draw)
    {
        int slash = prefix.IndexOf('/');
        book.Folder(prefix[..slash]).AddFamily(prefix[(slash + 1)..], first, last, draw);
    }
}
