using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>Chapter 4's items and what their statuses mean: a book's status is the slot it stands in, a
/// fuse's the fuse-box slot it is plugged into.</summary>
public static class Chapter4Items
{
    public const int ORIGIN = 0;
    public const int OWNED = 1;
    public const int PLACED1 = 2, PLACED2 = 3, PLACED3 = 4, PLACED4 = 5, PLACED5 = 6, PLACED6 = 7, PLACED7 = 8, PLACED8 = 9;
    public const int DISPOSED = 10;

    public const string APPLE = "APPLE", BOOK2 = "BOOK2", BOOK3 = "BOOK3", BOOK4 = "BOOK4", BOOK6 = "BOOK6",
        BOOK8 = "BOOK8", PASOBOOK = "PASOBOOK", STABOOK = "STABOOK", DIYBOOK = "DIYBOOK", KEY = "KEY",
        CUTTER = "CUTTER", DRIVER = "DRIVER", NIPPER = "NIPPER", FLOPPY = "FLOPPY", FUSE_R = "FUSE_R",
        FUSE_G = "FUSE_G", FUSE_B = "FUSE_B", LEVER = "LEVER", ENTERKEY = "ENTERKEY", CAMERA = RoomController.CameraItem;

    /// <summary>The persisted items, in the order of their keys; the bar lists the camera first, then these.</summary>
    public static readonly string[] PersistedNames =
    {
        APPLE, BOOK2, BOOK3, BOOK4, BOOK6, BOOK8, PASOBOOK, STABOOK, DIYBOOK, KEY, CUTTER, DRIVER, NIPPER,
        FLOPPY, FUSE_R, FUSE_G, FUSE_B, LEVER, ENTERKEY,
    };

    public static readonly string[] BarOrder = new[] { CAMERA }.Concat(PersistedNames).ToArray();

    /// <summary>The five shelf books, in the order the slots look for them; each named after its digit.</summary>
    public static readonly string[] Books = { BOOK2, BOOK3, BOOK4, BOOK6, BOOK8 };

    /// <summary>The five book slots: 2 on shelf A, 3 and 4 on shelf B (the west wall), 6 on shelf C (east), 8 on shelf D (loft).</summary>
    public static readonly int[] BookSlots = { 2, 3, 4, 6, 8 };

    public static bool IsBookSlot(int slot) => Array.IndexOf(BookSlots, slot) >= 0;

    /// <summary>The status of a book standing in slot k: PLACEDk.</summary>
    public static int SlotStatus(int slot) => slot + 1;

    /// <summary>The book's digit: "BOOK6" is 6.</summary>
    public static int Digit(string book) => book[^1] - '0';

    public static string Book(int digit) => "BOOK" + digit;

    /// <summary>The book that stands in a slot while its starting book is untouched, or null (slot 6 starts empty).</summary>
    public static string? StartingBook(int slot) => slot switch
    {
        2 => BOOK3, 3 => BOOK4, 4 => BOOK6, 8 => BOOK8, _ => null,
    };

    /// <summary>What each of the three hidden books holds between its pages, or null for any other item.</summary>
    public static string? HiddenBookContents(string item) => item switch
    {
        PASOBOOK => FLOPPY, STABOOK => CUTTER, DIYBOOK => DRIVER, _ => null,
    };

    /// <summary>The three fuses, in the order the fuse slots look for them.</summary>
    public static readonly string[] Fuses = { FUSE_R, FUSE_G, FUSE_B };

    /// <summary>"R", "G" or "B", as the fuse pictures name them.</summary>
    public static string FuseLetter(string fuse) => fuse[^1].ToString();

    /// <summary>The status of a fuse in fuse slot s: PLACEDs.</summary>
    public static int FuseStatus(int slot) => slot + 1;

    public static Item[] Create() => BarOrder.Select(n => new Item(n, n == CAMERA ? OWNED : ORIGIN)).ToArray();
}
