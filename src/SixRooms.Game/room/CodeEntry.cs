namespace SixRooms.Game.Room;

/// <summary>The marks a code's entry shows while it is typed: one per press, right or wrong (so the marks never
/// tell which press was wrong), up to the code's length; the puzzle clears them when the code is confirmed or
/// the close-up is left.</summary>
public static class CodeEntry
{
    /// <summary>The marks after one more press.</summary>
    public static int Next(int marks, int length) => Math.Clamp(marks + 1, 0, length);

    /// <summary>The overlay that shows <paramref name="marks"/> (the prefix followed by the count), or none
    /// before the first press.</summary>
    public static string Overlay(string prefix, int marks, int length) =>
        marks > 0 ? prefix + Math.Min(marks, length) : RoomController.BLANK;
}
