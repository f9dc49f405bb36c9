using System.Numerics;

namespace SixRooms.Game.Platform;

/// <summary>The pointer (mouse or touch).</summary>
public interface IPointer
{
    /// <summary>The main button was released during this frame.</summary>
    bool MainButtonReleased { get; }

    /// <summary>Position in screen pixels, origin at the bottom-left, y upwards; z is 0.</summary>
    Vector3 Position { get; }
}

/// <summary>The game area's size in pixels.</summary>
public interface IScreen
{
    int Width { get; }
    int Height { get; }
}

public enum GameKey { S }

public interface IKeyboard
{
    /// <summary>The key went down during this frame.</summary>
    bool KeyDown(GameKey key);
}
