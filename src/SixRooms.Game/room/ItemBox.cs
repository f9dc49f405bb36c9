using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

/// <summary>One box of the inventory bar: which item it shows and whether it is selected.
/// Every frame its frame picture follows the selection.</summary>
public sealed class ItemBox(UiButton box, UiPicture itemImage)
{
    public bool isSelected;
    public string itemName = RoomController.BLANK;
    public readonly IUiPicture ItemBoxImage = box.Face;
    public string normalBox = SceneLayouts.UiPictures.ItemBox;
    public string selectedBox = SceneLayouts.UiPictures.ItemBoxSelected;

    public UiButton Button { get; } = box;
    public UiPicture ItemImage { get; } = itemImage;

    public void Update() => ItemBoxImage.SetPicture(isSelected ? selectedBox : normalBox);
}
