namespace SixRooms.Art.Chapters.Chapter1;

internal static class Puzzles
{
    public static void Register(Ch1Book b) { }
}
