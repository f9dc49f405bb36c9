using SixRooms.Game.Core;

namespace SixRooms.Game.Room;

// The panel under the inventory and the information button's face, for a chapter whose areas change them.
public abstract partial class RoomController
{
    /// <summary>Show <paramref name="panel"/> behind the bar and <paramref name="informationFace"/> on the
    /// information button, until the next call or the end of the scene.</summary>
    protected void SetBackdrop(string panel, string informationFace)
    {
        Scene.Picture(SceneLayouts.Room.Bar).SetPicture(panel);
        informationButton?.Face.SetPicture(informationFace);
    }
}
