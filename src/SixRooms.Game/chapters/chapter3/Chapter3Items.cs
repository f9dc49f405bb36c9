using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>Chapter 3's items and their statuses. The numbers are this chapter's own.</summary>
public static class Chapter3Items
{
    public const int ORIGIN = 0;
    public const int OWNED = 1;
    /// <summary>For a card: lying on nameplate 1. For the items bound to an area: owned, but set aside while the
    /// player is in the other kind of area.</summary>
    public const int PLACED1 = 2;
    public const int PLACED2 = 3;
    public const int PLACED3 = 4;
    public const int PLACED4 = 5;
    public const int DISPOSED = 6;

    public const string CAMERA = RoomController.CameraItem, CAMERA_BW = "CAMERA_BW", STYLUS = "STYLUS", FLOPPY = "FLOPPY",
        COIN800 = "COIN800", COIN600 = "COIN600", COIN200 = "COIN200", MYSTERY_KEY = "MYSTERY_KEY",
        MYSTERY_HAMMER = "MYSTERY_HAMMER", CLOTH = "CLOTH", WETCLOTH = "WETCLOTH", GLASS = "GLASS";

    public static readonly string[] Cards = { "CARD1", "CARD2", "CARD3", "CARD4" };

    public static string Card(int k) => "CARD" + k;

    /// <summary>The persisted items, in the order of their keys (the cameras have none).</summary>
    public static readonly string[] PersistedNames =
    {
        "CARD1", "CARD2", "CARD3", "CARD4", STYLUS, FLOPPY, COIN800, COIN600, COIN200, MYSTERY_KEY, MYSTERY_HAMMER,
        CLOTH, WETCLOTH, GLASS,
    };

    /// <summary>Every item in bar order.</summary>
    public static readonly string[] BarOrder = PersistedNames.Concat(new[] { CAMERA, CAMERA_BW }).ToArray();

    /// <summary>Items that belong to area 5 and are set aside in areas 6 and 7.</summary>
    public static readonly string[] Area5Items = { CAMERA, STYLUS };

    /// <summary>Items that belong to areas 6 and 7 and are set aside in area 5.</summary>
    public static readonly string[] Area67Items = { COIN800, COIN600, COIN200, MYSTERY_KEY, MYSTERY_HAMMER, CLOTH, WETCLOTH, GLASS, CAMERA_BW };

    public static readonly string[] Coins = { COIN800, COIN600, COIN200 };
}
