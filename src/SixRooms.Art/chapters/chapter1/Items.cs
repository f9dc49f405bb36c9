namespace SixRooms.Art.Chapters.Chapter1;

internal static class Items
{
    public static void Register(Ch1Book b) { }
}
