namespace SixRooms.Game.Room;

// A room can hold more than one camera: each takes photos (see IsCamera) and frames them its own way.
public abstract partial class RoomController
{
    /// <summary>The photo frame pictures of a camera's close-up, followed by the photo's number 1 to 5.</summary>
    protected virtual string PhotoFramePrefix(string cameraName) => "Item/PHOTOFRAME";
}
