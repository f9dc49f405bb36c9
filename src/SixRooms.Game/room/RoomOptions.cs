namespace SixRooms.Game.Room;

/// <summary>Which parts of the room framework a chapter's room has. The closing chapter's room is the
/// reduced one: no items, camera, photos, scene stock, hints or advertisement.</summary>
public sealed record RoomOptions
{
    public bool HasInventory { get; init; } = true;
    public bool HasPhotos { get; init; } = true;
    public bool HasSceneStock { get; init; } = true;
    public bool HasHints { get; init; } = true;

    /// <summary>Whether <c>SaveData</c> writes "TIPSNUM".</summary>
    public bool SavesTipsNum { get; init; } = true;

    public static readonly RoomOptions Full = new();

    public static readonly RoomOptions Reduced = new()
    {
        HasInventory = false, HasPhotos = false, HasSceneStock = false, HasHints = false, SavesTipsNum = false,
    };
}
