namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>Chapter 4's pictures in the picture book: the bookshop and its loft, their close-ups, the locks and the
/// computer, the items and the hints. Everything is drawn from the chapter's hotspot and answers tables.</summary>
public sealed class Chapter4Pictures : IPictureSet
{
    public void Register(PictureBook book)
    {
        BookshopViews.Register(book);
        ShopCloseUps.Register(book);
        LockPictures.Register(book);
        LoftCloseUps.Register(book);
        ItemDrawings.Register(book);
        Chapter4Hints.Register(book);
    }
}
