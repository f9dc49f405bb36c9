using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>Chapter 1's items, their statuses and their small pictures for the inventory bar.</summary>
public static class Chapter1Items
{
    public const int ORIGIN = 0;
    public const int OWNED = 1;
    /// <summary>The mug on the cooler; for the sticky notes, the calendar's first cell.</summary>
    public const int PLACED1 = 2;
    /// <summary>The calendar's last cell.</summary>
    public const int PLACED19 = 20;
    public const int DISPOSED = 21;

    /// <summary>The camera, carried from the start and not persisted.</summary>
    public const string Camera = RoomController.CameraItem, CAMERA = Camera;

    // The item names, which are also their keys in the store and their pictures' names.
    public const string PEAR = "PEAR", STICKEY_Y = "STICKEY_Y", STICKEY_M = "STICKEY_M", STICKEY_G = "STICKEY_G",
        DISPENSER = "DISPENSER", HANDLE = "HANDLE", RULER15 = "RULER15", PAPER = "PAPER", PAPER2 = "PAPER2",
        MAG = "MAG", METER = "METER", KEY = "KEY", PENCIL_HB = "PENCIL_HB", COLORPENCIL = "COLORPENCIL",
        BATTERY = "BATTERY";

    /// <summary>The persisted items, in the order of their keys; this is also the order of the bar
    /// (the camera first, then these).</summary>
    public static readonly string[] PersistedNames =
    {
        PEAR, STICKEY_Y, STICKEY_M, STICKEY_G, DISPENSER, HANDLE, RULER15, PAPER, PAPER2,
        MAG, METER, KEY, PENCIL_HB, COLORPENCIL, BATTERY,
    };

    /// <summary>Every item of the chapter in bar order.</summary>
    public static readonly string[] BarOrder = new[] { Camera }.Concat(PersistedNames).ToArray();

    /// <summary>The three sticky notes that go on the calendar, in the order the calendar looks for them.</summary>
    public static readonly string[] StickyNotes = { STICKEY_M, STICKEY_G, STICKEY_Y };

    /// <summary>The small picture of an item in the bar: "ItemSmall/" + its name.</summary>
    public static string SmallPicture(string itemName) => ItemPictures.Small(itemName);

    /// <summary>Names of the six picture-only items that show the mug holding 1..6 fills in the bar.</summary>
    public static string MagWaterItemName(int fills) => "mag_w" + fills;

    /// <summary>The bar picture of the mug holding 1..6 fills: "ItemSmall/MAG_W1" .. "ItemSmall/MAG_W6".</summary>
    public static string MagWaterSmallPicture(int fills) => ItemPictures.SmallFolder + "MAG_W" + fills;

    /// <summary>The six mug items of the bar rule, for the controller's scene objects.</summary>
    public static Item[] CreateMagWaterItems() =>
        Enumerable.Range(1, 6).Select(n => new Item(MagWaterItemName(n), ORIGIN, MagWaterSmallPicture(n))).ToArray();

    /// <summary>Every small picture the bar can show in this chapter.</summary>
    public static IEnumerable<string> AllSmallPictures() =>
        BarOrder.Select(SmallPicture).Concat(Enumerable.Range(1, 6).Select(MagWaterSmallPicture));
}
