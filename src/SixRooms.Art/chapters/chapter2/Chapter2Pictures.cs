namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>Chapter 2's pictures in the picture book: the shop and the backyard, their close-ups and locks, the items
/// and the hints, in the chapter's palette.</summary>
public sealed class Chapter2Pictures : IPictureSet
{
    public void Register(PictureBook pictures)
    {
        var book = new ChapterBook(pictures, 2, Palette.Backyard, "Room2", "CloseUp2");
        ShopViews.Register(book);
        BackyardViews.Register(book);
        ShopCloseUps.Register(book);
        BackyardCloseUps.Register(book);
        Feedback.Register(book);
        Items.Register(book);
        Hints.Register(book);
        BackyardEnding.Register(book);
    }
}
