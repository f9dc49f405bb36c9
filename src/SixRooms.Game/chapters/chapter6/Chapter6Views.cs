using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>The places and things of the winter room: one area "B" with four standing views, its close-ups,
/// its items and its hints.</summary>
public static class Chapter6Views
{
    public const string Areas = "B";
    public static readonly string[] Directions = { "BN", "BE", "BS", "BW" };

    /// <summary>Where a new game starts: facing the bear behind the counter and the tree.</summary>
    public const string StartDirection = "BN";

    /// <summary>Every close-up of the chapter (the names a stored view may hold).</summary>
    public static readonly string[] CloseUps =
    {
        "BEAR_CHR", "COUNTER_CHR", "CHR_TREE", "PLUG", "CONCENT", "COUNTER_BACK", "EXTBASE", "CASHIER_CHR",
        "TREE_BACK", "SWITCH", "DOOR_EL", "ROOM_EL", "DOOR_ER", "ROOM_ER", "BIRD_CHR", "MUSICBOX", "DRAWER_MUSIC",
        "FIREPLACE", "DOOR_WL", "ROOM_WL", "DOOR_WR", "ROOM_WR", "WALLHOLE",
    };

    // ---- Items ----

    public const int ORIGIN = RoomController.ORIGIN;
    public const int OWNED = RoomController.OWNED;
    public const int PLACED1 = 2;
    public const int PLACED19 = 20;
    public const int DISPOSED = 21;

    public const string BOOKKEY = "BOOKKEY", CHRBOOK = "CHRBOOK", CHRBOOK_LOCK = "CHRBOOK_LOCK", CABLE = "CABLE",
        EXTHEAD = "EXTHEAD", EXTINGUISHER = "EXTINGUISHER", EXTINGUISHER2 = "EXTINGUISHER2", HAT = "HAT",
        ZENMAI = "ZENMAI", KEY = "KEY", CAMERA = "CAMERA";

    /// <summary>The persisted items in the order of their keys; the camera (carried, not saved) follows in the bar.</summary>
    public static readonly string[] PersistedItems =
        { BOOKKEY, CHRBOOK, CHRBOOK_LOCK, CABLE, EXTHEAD, EXTINGUISHER, EXTINGUISHER2, HAT, ZENMAI, KEY };

    public static readonly string[] BarOrder = PersistedItems.Append(CAMERA).ToArray();

    /// <summary>The hint pictures: "Tips/TIPS6_1" .. "Tips/TIPS6_9", with "J" appended in Japanese.</summary>
    public const int HintCount = 9;
}
