namespace SixRooms.Game.Room;

/// <summary>The progress of a code entered key by key (a keypad, a register's buttons): the next key of the code
/// moves it on by one; a wrong key, or any key once the code is complete, spoils it until it is set back to 0.</summary>
public static class CodeEntry
{
    /// <summary>The spoiled progress. Codes are shorter than this, so no progress of a code reaches it.</summary>
    public const int Spoiled = 10;

    public static int Advance(int progress, IReadOnlyList<int> code, int key) =>
        progress >= 0 && progress < code.Count && code[progress] == key ? progress + 1 : Spoiled;

    public static bool IsComplete(int progress, IReadOnlyList<int> code) => progress == code.Count;
}
