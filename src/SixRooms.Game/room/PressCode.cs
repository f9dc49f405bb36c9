namespace SixRooms.Game.Room;

/// <summary>The count of a code entered press by press (a register's keys, a lock's left and right): each press
/// that is the one the code expects at this step counts one more; any other press, or a press after the code is
/// complete, spoils the count until the puzzle resets it.</summary>
public static class PressCode
{
    /// <summary>The value of a spoiled count. Codes are shorter than this, so no count of a code reaches it.</summary>
    public const int Spoiled = 10;

    public static int Next<T>(int count, T press, IReadOnlyList<T> code) =>
        count >= 0 && count < code.Count && EqualityComparer<T>.Default.Equals(code[count], press) ? count + 1 : Spoiled;

    /// <summary>Whether the count has every press of the code.</summary>
    public static bool IsComplete<T>(int count, IReadOnlyList<T> code) => count == code.Count;
}

/// <summary>The count of a code where a wrong press starts the code again (a tune played note by note, a switch
/// row): a press that is the expected one counts one more; any other press counts as the first press of a new try
/// when it is the code's first, otherwise as none. Unlike <see cref="PressCode"/>, the player never has to leave
/// the close-up to try again.</summary>
public static class RestartCode
{
    public static int Next<T>(int count, T press, IReadOnlyList<T> code)
    {
        var same = EqualityComparer<T>.Default;
        if (count >= 0 && count < code.Count && same.Equals(code[count], press)) return count + 1;
        return code.Count > 0 && same.Equals(code[0], press) ? 1 : 0;
    }

    /// <summary>Whether the count has every press of the code.</summary>
    public static bool IsComplete<T>(int count, IReadOnlyList<T> code) => count == code.Count;
}
