namespace SixRooms.Desktop.Host;

/// <summary>When a frame whose only change is opacity is worth drawing: a pulse or a slow fade moves a layer's
/// opacity by a fraction of a step each frame, far less than the eye sees, so it is drawn once the change adds
/// up to a visible step, or after a short while so that a fade always reaches its end.</summary>
public static class RedrawPacing
{
    /// <summary>The smallest opacity change drawn at once (4 of 255 levels).</summary>
    public const float VisibleStep = 6f / 255;

    /// <summary>The longest a smaller opacity change waits.</summary>
    public const double MaxWaitSeconds = 0.25;

    public static bool Due(float opacityChange, double sinceLastDraw) =>
        opacityChange >= VisibleStep || (opacityChange > 0 && sinceLastDraw >= MaxWaitSeconds);
}
