using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Tests.Chapter5;

/// <summary>The garden played through, as the replays and the whole game play it: every statue tapped in the
/// statue order (those that do not stand only click), the gate tried, and the open gate passed. With fewer than
/// four chapters finished the gate refuses; the last step then finds it shut and only tries it again.</summary>
public static class GardenWalkthrough
{
    public static readonly (string Name, Action<RoomDriver<GameController5>> Do)[] Steps =
    {
        ("the statues in the order of the fountain's streams, the fewest first", d =>
        {
            foreach (var s in StatueOrder) d.Face(ViewOf(s)).Tap(HotspotOf(s));
        }),
        ("the gate", d => d.Face(South).Tap(gatePos)),
        ("through the open gate", d => d.Tap(gatePos)),
    };

    /// <summary>The index of the step that passes the gate.</summary>
    public const int ThroughTheGate = 2;
}
