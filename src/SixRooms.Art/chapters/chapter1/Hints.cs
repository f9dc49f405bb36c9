namespace SixRooms.Art.Chapters.Chapter1;

internal static class Hints
{
    public static void Register(Ch1Book b) { }
}
