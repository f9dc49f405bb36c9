namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>The places of chapter 1: area "8" is the shop (start and exit), area "9" the back room.</summary>
public static class Chapter1Views
{
    public const string Areas = "89";

    public static readonly string[] Directions = { "8N", "8E", "8S", "8W", "9N", "9E", "9S", "9W" };

    /// <summary>Where a new game starts: facing the counter with the bear and the locked back door.</summary>
    public const string StartDirection = "8N";

    /// <summary>Every close-up of the chapter (the names a stored view may hold).</summary>
    public static readonly string[] CloseUps =
    {
        "BIRD_STA", "COUNTER_STA", "BEAR_STA", "CASHIER_STA", "DOORMAT_STA", "TENKEY_STA", "CORK",
        "DISPLAY_NOTE", "DISPLAY_PENCIL", "DISPLAY_COLOR", "DISPLAY_STICKEY", "DISPLAY_TAPE", "DISPLAY_RULER",
        "DISPLAY_SCISSOR", "PENCILPUZZLE", "SCISSORPUZZLE", "DOORPUZZLE",
        "COOLER", "COOLERLEVER", "INSTRUCTION", "DUSTBOX", "TABLE_STA", "SHARPENER",
        "LOCKER_STA", "LOCKER_TEDDY_LOCK", "LOCKER_STICKEY", "PLATE_TEDDY", "PLATE_YOGI",
        "CALENDAR", "CINEMA_POSTER",
    };

    /// <summary>The hint pictures: "Tips/TIPS1_1" .. "Tips/TIPS1_8", with "J" appended in Japanese.</summary>
    public const int HintCount = 8;
}
