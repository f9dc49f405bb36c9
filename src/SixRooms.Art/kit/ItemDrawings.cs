using SixRooms.Art.Framework;

namespace SixRooms.Art;

/// <summary>Where an item's drawing (centred on the origin, y up) goes: on the close-up backdrop, or fitted into
/// the bar's 80 x 80 box.</summary>
public static class ItemDrawings
{
    /// <summary>Where an item close-up's drawing is centred.</summary>
    public const float CenterX = 360, CenterY = 780;

    /// <summary>The size the bar's small pictures are drawn at, and how far from its centre a drawing may reach there.</summary>
    public const float SmallSize = 80, SmallReach = 36;

    public static void Big(Canvas c, Action draw) => FrameworkPictures.ItemCloseUp(c, () => c.Moved(CenterX, CenterY, draw));

    public static void Small(Canvas c, Action draw, float reach, float tilt = 0) =>
        c.Moved(SmallSize / 2, SmallSize / 2, () => c.Rotated(tilt, 0, 0, () => c.Scaled(SmallReach / reach, SmallReach / reach, 0, 0, draw)));
}
