namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>Every picture of the winter room: its four views in the light and at night, their close-ups, the
/// items and the hints.</summary>
public sealed class Chapter6Pictures : IPictureSet
{
    public void Register(PictureBook book)
    {
        var b = new ChapterBook(book, 6, Palette.Winter, "Room6", "CloseUp6");
        WinterViews.Register(b);
        WinterCloseUps.Register(b);
        WinterDoors.Register(b);
        WinterMusicBox.Register(b);
        WinterItems.Register(b);
        WinterHints.Register(b);
        WinterEnding.Register(b);
        WinterGlints.Register(b);
    }
}
