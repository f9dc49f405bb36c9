namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>Chapter 1's pictures in the picture book: the shop and the back room, their close-ups and puzzles, the
/// items and the hints, drawn with the kit in the shop's palette.</summary>
public sealed class Chapter1Pictures : IPictureSet
{
    public void Register(PictureBook pictures)
    {
        var book = new ChapterBook(pictures, 1, Palette.Shop);
        ShopViews.Register(book);
        BackRoomViews.Register(book);
        ShopCloseUps.Register(book);
        BackRoomCloseUps.Register(book);
        Puzzles.Register(book);
        Items.Register(book);
        Hints.Register(book);
    }
}
