using SixRooms.Game.Core;

namespace SixRooms.Game;

/// <summary>Every scene of the game with the controller that drives it. A scene that is not
/// registered here is not built yet: loading it logs a line and shows the information screen.</summary>
public static class GameScenes
{
    public const string First = "Title";

    public static SceneDirectory Create()
    {
        var d = new SceneDirectory();
        // screens
        // rooms
        return d;
    }
}
