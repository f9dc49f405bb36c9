using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter5;

/// <summary>The four fruit statues of the garden. This order is also the order of their keys in the store.</summary>
public enum Statue { Pear, Grape, Apple, Mikan }

/// <summary>The garden's one table: its hotspots, where each statue stands, and the statue order.
/// The controller reads its hotspots from it and the pictures draw the statues, the gate and the
/// fountain's clue from it, so what is drawn always sits under its hotspot and the clue always agrees
/// with the order.</summary>
public static class Chapter5Table
{
    public const string North = "AN";
    public const string East = "AE";
    public const string South = "AS";
    public const string West = "AW";

    /// <summary>The left statue of the east and west views (pear on the east, apple on the west).</summary>
    public static readonly TouchPoint statueLeftPos = new(40, 550, 200, 1000);

    /// <summary>The right statue of the east and west views (grape on the east, mikan on the west).</summary>
    public static readonly TouchPoint statueRightPos = new(520, 550, 680, 1000);

    /// <summary>The gate on the south view.</summary>
    public static readonly TouchPoint gatePos = new(220, 640, 500, 1100);

    /// <summary>The order in which the statues must be turned to open the gate. The fountain tells it:
    /// each fruit on its basin pours as many streams of water as its place in this order.</summary>
    public static readonly IReadOnlyList<Statue> StatueOrder = new[] { Statue.Apple, Statue.Pear, Statue.Mikan, Statue.Grape };

    /// <summary>The statue's place in the order, 1 to 4.</summary>
    public static int Place(Statue s)
    {
        for (int i = 0; i < StatueOrder.Count; i++)
        {
            if (StatueOrder[i] == s) return i + 1;
        }
        throw new ArgumentOutOfRangeException(nameof(s), s, "not in the statue order");
    }

    /// <summary>The view a statue stands in.</summary>
    public static string ViewOf(Statue s) => s is Statue.Pear or Statue.Grape ? East : West;

    /// <summary>Whether the statue stands on the left of its view (else on the right).</summary>
    public static bool StandsLeft(Statue s) => s is Statue.Pear or Statue.Apple;

    public static TouchPoint HotspotOf(Statue s) => StandsLeft(s) ? statueLeftPos : statueRightPos;

    /// <summary>The layer the statue is shown on: the first overlay on the left, the next on the right.</summary>
    public static int LayerOf(Statue s) => StandsLeft(s) ? RoomLayer.FirstOverlay : RoomLayer.FirstOverlay + 1;

    /// <summary>The fountain's running water over its still basin, above the statues' layers.</summary>
    public const int FountainLayer = RoomLayer.FirstOverlay + 2;

    /// <summary>The trees in front of the statues on the east and west views.</summary>
    public const int TreeLayer = RoomLayer.FirstOverlay + 4;

    /// <summary>The signpost on the south lawn, which says what the garden waits for.</summary>
    public const int SignLayer = RoomLayer.FirstOverlay;

    /// <summary>The signpost's picture: which chapter raises the next statue while fewer than four stand, then that
    /// the statues' order opens the gate; none once the gate is open. In the player's language.</summary>
    public static string? SignPicture(int stageCleared, bool gateOpen, bool japanese)
    {
        if (gateOpen) return null;
        string name = stageCleared >= GateFrom ? "AS_SIGN_ORDER" : "AS_SIGN" + (Math.Max(0, stageCleared) + 1);
        return name + (japanese ? "_J" : "_E");
    }

    /// <summary>The picture of a statue turning, frame 0 (at rest) to 5 (turned), without folder.</summary>
    public static string StatueFrame(Statue s, int frame) =>
        "STATUE_" + (ViewOf(s) == East ? "EAST" : "WEST") + "_" + (StandsLeft(s) ? "L" : "R") + "_" + frame;

    public const int TurnedFrame = 5;

    /// <summary>The lowest finished chapter ("STAGECLEARED") at which the statue stands.</summary>
    public static int StandsFrom(Statue s) => s switch
    {
        Statue.Pear => 1,
        Statue.Mikan => 2,
        Statue.Grape => 3,
        _ => 4,
    };

    /// <summary>From this many finished chapters on, the gate stands on the south view.</summary>
    public const int GateFrom = 4;

    /// <summary>The fountain's frames "AN_1" to "AN_8" and the time each is shown.</summary>
    public const int FountainFrames = 8;
    public const float FountainFrameSeconds = 0.125f;
    public static string FountainFrame(int k) => "AN_" + k;

    /// <summary>The time each frame of a turning statue is shown.</summary>
    public const float StatueFrameSeconds = 0.08f;

    private static IReadOnlyList<(string Name, TouchPoint Point)>? hotspots;

    /// <summary>Every hotspot above by name.</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => hotspots ??= HotspotTable.Of(typeof(Chapter5Table));
}
