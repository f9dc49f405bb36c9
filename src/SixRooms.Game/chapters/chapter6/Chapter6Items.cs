using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>The winter room's items, their statuses and their order in the store and the bar.</summary>
public static class Chapter6Items
{
    public const int ORIGIN = RoomController.ORIGIN;
    public const int OWNED = RoomController.OWNED;
    public const int PLACED1 = 2;
    public const int PLACED19 = 20;
    public const int DISPOSED = 21;

    public const string BOOKKEY = "BOOKKEY", CHRBOOK = "CHRBOOK", CHRBOOK_LOCK = "CHRBOOK_LOCK", CABLE = "CABLE",
        EXTHEAD = "EXTHEAD", EXTINGUISHER = "EXTINGUISHER", EXTINGUISHER2 = "EXTINGUISHER2", HAT = "HAT",
        ZENMAI = "ZENMAI", KEY = "KEY", CAMERA = RoomController.CameraItem;

    /// <summary>The persisted items in the order of their keys; the camera (carried, not saved) follows in the bar.</summary>
    public static readonly string[] PersistedItems =
        { BOOKKEY, CHRBOOK, CHRBOOK_LOCK, CABLE, EXTHEAD, EXTINGUISHER, EXTINGUISHER2, HAT, ZENMAI, KEY };

    /// <summary>The bar: the camera first, so that every item found joins after it instead of pushing it along.</summary>
    public static readonly string[] BarOrder = PersistedItems.Prepend(CAMERA).ToArray();
}
