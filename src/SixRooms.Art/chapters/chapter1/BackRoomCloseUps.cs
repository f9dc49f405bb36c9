namespace SixRooms.Art.Chapters.Chapter1;

internal static class BackRoomCloseUps
{
    public static void Register(Ch1Book b) { }
}
