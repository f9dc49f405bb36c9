namespace SixRooms.Game.Room;

/// <summary>The room framework's own sound slots. A full room's sound list starts with them; its own
/// clips follow. The framework binds its sound fields to these clips by name.</summary>
public static class RoomSounds
{
    public static readonly string[] Common =
    {
        "search", "getItem", "clickBtn", "unlock", "unlock2", "drop", "shelfOpen", "paper", "locked",
        "bearVoice", "karakuri", "lever", "doormat", "autoDoor", "closeDoor", "cashier", "camera", "boxOpen",
    };

    /// <summary>The common slots followed by a chapter's own.</summary>
    public static IReadOnlyList<string> CommonAnd(params string[] own) => Common.Concat(own).ToArray();
}
