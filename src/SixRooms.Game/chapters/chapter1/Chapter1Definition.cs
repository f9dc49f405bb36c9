using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>Chapter 1's room: the shop (area "8", start and exit) and the back room (area "9").</summary>
public static class Chapter1Definition
{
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

    public static readonly ChapterDefinition Definition = new()
    {
        Number = 1,
        Title = "The Little Shop", TitleJa = "ちいさな おみせ", NextOnMenu = 2, EndingInBothLanguages = true,
        SceneName = "Main",
        Options = RoomOptions.Full,
        Sounds = RoomSounds.CommonAnd("screw", "short", "drawer", "coolerLever", "water", "bubble", "brush", "pingpong", "success"),
        Areas = "89",
        // Facing the counter with the bear and the locked back door.
        StartDirection = "8N",
        CloseUps = CloseUps,
        RoomFolder = "Room/",
        CloseUpFolder = "CloseUp/",
        HintCount = 8,
        Hotspots = Chapter1Table.Hotspots,
        Create = c => new GameController(c),
    };
}
