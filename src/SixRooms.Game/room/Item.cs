namespace SixRooms.Game.Room;

/// <summary>One of a chapter's items: its name (also its key in the store), its status and the
/// small picture shown in the inventory bar.</summary>
public sealed class Item(string itemName, int itemStatus, string? itemImageSmall = null)
{
    public string itemName = itemName;
    public int itemStatus = itemStatus;
    public string itemImageSmall = itemImageSmall ?? ItemPictures.Small(itemName);

    public override string ToString() => $"{itemName}={itemStatus}";
}

/// <summary>Where item pictures live.</summary>
public static class ItemPictures
{
    public const string CloseUpFolder = "Item/";
    public const string SmallFolder = "ItemSmall/";
    public static string Small(string itemName) => SmallFolder + itemName;
    public static string CloseUp(string itemName) => CloseUpFolder + itemName;
}
