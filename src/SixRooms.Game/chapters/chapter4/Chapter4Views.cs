namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>The places of chapter 4: area "1" is the bookshop (counter, west and east shelves, the exit), area
/// "2" the loft up the ladder (the fourth shelf, the computer, the fuse box and the box).</summary>
public static class Chapter4Views
{
    public const string Areas = "12";

    public static readonly string[] Directions = { "1N", "1E", "1S", "1W", "2N", "2E", "2S", "2W" };

    /// <summary>A new game starts facing the counter and the bear.</summary>
    public const string StartDirection = "1N";

    public static readonly string[] CloseUps =
    {
        "BEAR", "COUNTER", "CASHIER", "CASHIERSIDE", "POSTER_ANIMAL", "SHELF1_UPPER", "SHELF1_LOWER",
        "SHELF2_UPPER", "SHELF2_LOWER", "SHELF3_UPPER", "SHELF3_LOWER", "POSTER_PINO", "PUZZLE1", "PUZZLE2",
        "WIRE", "SHUTTER", "DOOR", "DOORMAT", "BIRD", "TENKEY",
        "POSTER_ANIMAL2", "SHELF4_UPPER", "SHELF4_LOWER", "POSTER_ALPHABET", "PUZZLE3", "PASOCON", "MONITOR",
        "SLOT", "KEYBOARD", "DRAWER_OPEN", "FUSEBOX", "THREEBOX", "UP3939", "BOX",
    };

    /// <summary>The hint pictures "Tips/TIPS4_1" .. "Tips/TIPS4_12" ("J" appended in Japanese).</summary>
    public const int HintCount = 12;

    /// <summary>A book slot's picture in its standing view ("1W_BOOK3_6": book 6 in slot 3), without folder.</summary>
    public static string SlotStandingPicture(int slot, int digit) => SlotView(slot) + "_BOOK" + slot + "_" + digit;

    /// <summary>A book slot's picture in its shelf close-up ("BOOK3_6"), without folder.</summary>
    public static string SlotCloseUpPicture(int slot, int digit) => "BOOK" + slot + "_" + digit;

    /// <summary>The standing view that shows a slot.</summary>
    public static string SlotView(int slot) => slot switch { 6 => "1E", 8 => "2E", _ => "1W" };
}
