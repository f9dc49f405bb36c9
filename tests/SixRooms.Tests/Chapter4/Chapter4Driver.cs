using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Tests.Chapter4;

/// <summary>The kit's room driver for the bookshop and its loft, with the ladder between the two areas.</summary>
public sealed class Chapter4Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    : RoomDriver<GameController4>(Chapter4Definition.Definition, store, adFill, start, host)
{
    /// <summary>From the title screen, through chapter 4's panel of the menu (or straight into the room when it is in progress).</summary>
    public static Chapter4Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter4Driver(store, adFill, start: false);
        d.EnterFromTitle(watch);
        return d;
    }

    // ---- The kit's moves, answering this driver so that the ladder's moves chain after them ----

    public new Chapter4Driver Tap(TouchPoint p) { base.Tap(p); return this; }
    public new Chapter4Driver Tap(TouchPoint p, int times) { base.Tap(p, times); return this; }
    public new Chapter4Driver Back() { base.Back(); return this; }
    public new Chapter4Driver BackToStanding() { base.BackToStanding(); return this; }
    public new Chapter4Driver Select(string itemName) { base.Select(itemName); return this; }
    public new Chapter4Driver Examine(string itemName) { base.Examine(itemName); return this; }
    public new Chapter4Driver Use(string itemName, TouchPoint on) { base.Use(itemName, on); return this; }

    /// <summary>Turn right until facing the view, climbing the ladder first when it lies in the other area.</summary>
    public new Chapter4Driver Face(string direction)
    {
        BackToStanding();
        if (Room.directionName[0] != direction[0]) Climb();
        base.Face(direction);
        return this;
    }

    /// <summary>Up or down the ladder.</summary>
    public Chapter4Driver Climb()
    {
        bool up = Room.directionName[0] == '1';
        base.Face(up ? "1N" : "2N");
        Tap(up ? ladderPos : ladder2Pos);
        Assert.Equal(up ? "2N" : "1N", Room.directionName);
        return this;
    }

    /// <summary>How often a clip has been played so far.</summary>
    public int Plays(string clip) => Host.Platform.AudioEvents.Count(e => e.ClipName == clip && e.Action == AudioAction.Play);
}
