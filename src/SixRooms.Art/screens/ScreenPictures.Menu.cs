namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    private static void RegisterMenu(PictureBook book) { }
    private static void RegisterEndings(PictureBook book) { }
}
