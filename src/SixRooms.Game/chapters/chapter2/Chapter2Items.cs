using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter2;

/// <summary>Chapter 2's items and their statuses.</summary>
public static class Chapter2Items
{
    public const int ORIGIN = 0;
    public const int OWNED = 1;
    /// <summary>A basket put down (no step of the chapter puts one down; a stored value may).</summary>
    public const int PLACED1 = 2;
    public const int DISPOSED = 3;

    public const string BASKET1 = "BASKET1", BASKET2 = "BASKET2", BASKET3 = "BASKET3", CATALOGUE = "CATALOGUE",
        BRUSH = "BRUSH", HAMMER = "HAMMER", MIKAN = "MIKAN",
        PAINT_BLUE_OPEN = "PAINT_BLUE_OPEN", PAINT_BLUE = "PAINT_BLUE", PAINT_GREEN_OPEN = "PAINT_GREEN_OPEN",
        PAINT_GREEN = "PAINT_GREEN", PAINT_RED_OPEN = "PAINT_RED_OPEN", PAINT_RED = "PAINT_RED",
        PAINT_YELLOW_OPEN = "PAINT_YELLOW_OPEN", PAINT_YELLOW = "PAINT_YELLOW", SCRAPER = "SCRAPER", SHOVEL = "SHOVEL",
        WOOD_HAMMER = "WOOD_HAMMER", KEY = "KEY", KEY2 = "KEY2", REDCARD = "REDCARD", BLUECARD = "BLUECARD",
        CAMERA = RoomController.CameraItem;

    /// <summary>The persisted items, in the order of their keys.</summary>
    public static readonly string[] PersistedNames =
    {
        BASKET1, BASKET2, BASKET3, CATALOGUE, BRUSH, HAMMER, MIKAN, PAINT_BLUE_OPEN, PAINT_BLUE, PAINT_GREEN_OPEN,
        PAINT_GREEN, PAINT_RED_OPEN, PAINT_RED, PAINT_YELLOW_OPEN, PAINT_YELLOW, SCRAPER, SHOVEL, WOOD_HAMMER, KEY,
        KEY2, REDCARD, BLUECARD,
    };

    /// <summary>Every item in bar order: the camera first, then the persisted ones.</summary>
    public static readonly string[] BarOrder = new[] { CAMERA }.Concat(PersistedNames).ToArray();

    /// <summary>The four closed cans, in the order the scraper looks for a selected one.</summary>
    public static readonly string[] CansForScraper = { PAINT_YELLOW, PAINT_RED, PAINT_BLUE, PAINT_GREEN };

    /// <summary>The open can of a closed one.</summary>
    public static string Opened(string can) => can + "_OPEN";

    /// <summary>The colour letter an open can paints, or null for anything else.</summary>
    public static string? PaintColour(string itemName) => itemName switch
    {
        PAINT_RED_OPEN => "R",
        PAINT_BLUE_OPEN => "B",
        PAINT_GREEN_OPEN => "G",
        PAINT_YELLOW_OPEN => "Y",
        _ => null,
    };
}

/// <summary>The places of chapter 2: area "3" is the shop (start), area "4" the backyard with the exit.</summary>
public static class Chapter2Views
{
    public const string Areas = "34";

    public static readonly string[] Directions = { "3N", "3E", "3S", "3W", "4N", "4E", "4S", "4W" };

    /// <summary>Where a new game starts: facing the counter with the bear and the door to the backyard.</summary>
    public const string StartDirection = "3N";

    /// <summary>Every close-up of the chapter (the names a stored view may hold).</summary>
    public static readonly string[] CloseUps =
    {
        "ALARM", "BASKET1_TABLE", "BASKET2_TABLE", "BASKET3_FLOOR", "BEAR_TOOL", "BIRD3", "BIRD4", "BLOCK",
        "CASHIER_TOOL", "COUNTERBACK", "COUNTER_CATALOGUE", "DISPLAYCASE", "DOORMAT_TOOL", "EMERGENCYDOOR_LOCK",
        "HAMMERRACK", "LOCKER_LOCK", "PAINT_RED_TABLE", "POSTER_FES", "POSTER_FES_ROOM", "PREMIUM",
        "PUZZLE_BACKYARD", "PUZZLE_EAST", "PUZZLE_WEST", "REGULAR", "SAW", "SHOVEL", "SOIL", "TABLE_BACKYARD",
        "TABLE_EAST", "TABLE_WEST", "TENKEY_TOOL",
    };

    /// <summary>The hint pictures: "Tips/TIPS2_1" .. "Tips/TIPS2_9", with "J" appended in Japanese.</summary>
    public const int HintCount = 9;

    /// <summary>The door between the shop and the backyard.</summary>
    public const int DOOR_LOCKED = 0, DOOR_CLOSE = 1, DOOR_OPEN = 2;

    /// <summary>The door's state in a new game: unlocked and closed, so that the backyard can be reached before
    /// its keypad is solved (the alarm locks it later).</summary>
    public const int StartDoorStat = DOOR_CLOSE;

    /// <summary>The alarm light's picture (without folder) for a step of its cycle of thirteen.</summary>
    public static string AlarmLightName(int alarmCount) => alarmCount switch
    {
        1 or 7 => "ALARM_RED_1",
        3 or 9 => "ALARM_RED_3",
        5 => "ALARM_RED_2",
        _ => "ALARM_RED",
    };

    public const int AlarmFrames = 13;

    /// <summary>The frame the alarm light holds when the player has asked for reduced flashing.</summary>
    public const int SteadyAlarmFrame = 1;
    public const float AlarmFrameSeconds = 0.42f;
}
