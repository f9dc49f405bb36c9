namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>The places of chapter 3: area "5" with the computer, the pad, the grape monitors and the exit;
/// area "6", the mystery rooms behind a monitor; area "7", the second copy of the monitors and the pad.</summary>
public static class Chapter3Views
{
    public const string Areas = "567";

    public static readonly string[] Directions =
        { "5N", "5E", "5S", "5W", "6N", "6E", "6S", "6W", "7N", "7E", "7S", "7W" };

    /// <summary>Where a new game starts: facing the computer and the pad.</summary>
    public const string StartDirection = "5N";

    public static readonly string[] CloseUps =
    {
        "COMPUTER", "MONITOR_COMP", "KEYBOARD_COMP", "SLOT_COMP", "PAD", "PADUP", "GRAPE1", "GRAPE2", "GRAPE3",
        "GRAPE4", "NAMEPLATE1", "NAMEPLATE2", "NAMEPLATE3", "NAMEPLATE4", "MONITOR1", "MONITOR2", "MONITOR3",
        "MONITOR4", "RESET", "GRAPEKEY", "LEAFLET", "DOORMAT_GRAPE", "FLOWER", "HINT1", "HINT2",
        "MYSTERY_DRAWEROPEN", "WALL", "BOTTLE", "BANK", "CABINETLOCK",
    };

    /// <summary>The hint pictures: "Tips/TIPS3_1" .. "Tips/TIPS3_9", with "J" appended in Japanese.</summary>
    public const int HintCount = 9;
}
