using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

/// <summary>The room driver on chapter 1's room.</summary>
public sealed class Chapter1Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    : RoomDriver<GameController>(Chapter1Definition.Definition, store, adFill, start, host)
{
    /// <summary>From the title screen into chapter 1's room, as a player.</summary>
    public static Chapter1Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter1Driver(store, adFill, start: false);
        d.EnterFromTitle(watch);
        return d;
    }

    /// <summary>The centre of a calendar cell (2 to 20).</summary>
    public static TouchPoint CalendarCell(int cell)
    {
        var (x, y) = T.CalendarCellCentre(cell);
        return new TouchPoint(x - 1, y - 1, x + 1, y + 1);
    }
}
