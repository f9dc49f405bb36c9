using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter3;

/// <summary>The kit's room driver for the game room and the mystery rooms, with the pictures asked for while the
/// room was on screen and the layers it shows.</summary>
public sealed class Chapter3Driver : RoomDriver<GameController3>
{
    public Chapter3Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
        : base(Chapter3Definition.Definition, store, adFill, start: false, host: host)
    {
        Host.Runtime.PictureRequested += p =>
        {
            if (Host.SceneName == Chapter.SceneName) RequestedInRoom.Add(p);
        };
        if (start) Enter();
    }

    /// <summary>Every picture asked for while the room was on screen.</summary>
    public HashSet<string> RequestedInRoom { get; } = new(StringComparer.Ordinal);

    /// <summary>From the title screen, as a player, through the menu's chapter 3 panel (or straight back into it).</summary>
    public static Chapter3Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter3Driver(store, adFill, start: false);
        d.EnterFromTitle(watch);
        return d;
    }

    public string? Layer(int i) => Host.LayerPicture(i == 0 ? SceneLayouts.Room.Base : SceneLayouts.Room.Overlay(i));

    // ---- The kit's moves, answering this driver so that its own checks chain after them ----

    public new Chapter3Driver Tap(TouchPoint p) { base.Tap(p); return this; }
    public new Chapter3Driver Tap(TouchPoint p, int times) { base.Tap(p, times); return this; }
    public new Chapter3Driver Back() { base.Back(); return this; }
    public new Chapter3Driver BackToStanding() { base.BackToStanding(); return this; }
    public new Chapter3Driver Select(string itemName) { base.Select(itemName); return this; }
    public new Chapter3Driver Use(string itemName, TouchPoint on) { base.Use(itemName, on); return this; }

    /// <summary>Turn to a view of the area the room stands in (the three areas are joined only by the monitors and
    /// the computer, never by turning).</summary>
    public new Chapter3Driver Face(string direction)
    {
        base.BackToStanding();
        Assert.Equal(direction[0], Room.directionName[0]);
        base.Face(direction);
        return this;
    }
}
