using SixRooms.Game.Core;

namespace SixRooms.Game.Room;

/// <summary>The one keypad the exit doors share: three columns of keys 1 to 9 above a row of 0 and a wide
/// confirm key (ON). A chapter's table names its keys from here (<c>tenkey5Pos = KeypadLayout.Digit[5]</c>) and
/// the pictures draw the keys in the same rectangles.</summary>
public static class KeypadLayout
{
    /// <summary>The digit keys by digit: <c>Digit[k]</c> is key k.</summary>
    public static readonly TouchPoint[] Digit =
    {
        new(140, 530, 290, 675),
        new(140, 675, 290, 820), new(290, 675, 430, 820), new(430, 675, 580, 820),
        new(140, 820, 290, 970), new(290, 820, 430, 970), new(430, 820, 580, 970),
        new(140, 970, 290, 1120), new(290, 970, 430, 1120), new(430, 970, 580, 1120),
    };

    /// <summary>The confirm key right of 0.</summary>
    public static readonly TouchPoint On = new(290, 530, 580, 675);

    /// <summary>The keys as one list, 0 to 9 then ON (the eleven rectangles).</summary>
    public static IReadOnlyList<TouchPoint> AllKeys => Digit.Append(On).ToArray();
}
