namespace SixRooms.Art.Chapters.Chapter1;

internal static class ShopCloseUps
{
    public static void Register(Ch1Book b) { }
}
