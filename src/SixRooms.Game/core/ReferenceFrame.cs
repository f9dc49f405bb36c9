namespace SixRooms.Game.Core;

/// <summary>The fixed frame every position of the game is given in.</summary>
public static class ReferenceFrame
{
    public const float refWidth = 720f;
    public const float refHeight = 1280f;

    /// <summary>The part of a room's screen above the inventory bar and the buttons.</summary>
    public const float BarHeight = 370f;
}
