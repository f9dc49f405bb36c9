using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>The kit's room driver for the winter room, with the music box's moves: turning the key to a stop and
/// playing a tune.</summary>
public sealed class Chapter6Driver : RoomDriver<GameController6>
{
    public Chapter6Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
        : base(Chapter6Definition.Definition, store, adFill, start: false, host: host)
    {
        Host.Runtime.PictureRequested += p =>
        {
            if (Host.SceneName == Chapter.SceneName) RequestedInRoom.Add(p);
        };
        if (start) Enter();
    }

    /// <summary>Every picture asked for while the room was on screen.</summary>
    public HashSet<string> RequestedInRoom { get; } = new(StringComparer.Ordinal);

    /// <summary>From the title screen, as a player, through the menu's chapter 6 panel (or straight back into it).</summary>
    public static Chapter6Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter6Driver(store, adFill, start: false);
        d.EnterFromTitle(watch);
        return d;
    }

    /// <summary>A point of the reference frame as a tiny hotspot, for taps that must miss a hotspot inside another.</summary>
    public static TouchPoint At(float x, float y) => new(x - 1, y - 1, x + 1, y + 1);

    /// <summary>Where the extinguisher panel's outer dial and inner dial take a tap outside the ones inside them.</summary>
    public static readonly TouchPoint OuterDial = At(150, T.PanelCY);
    public static readonly TouchPoint InnerDial = At(250, T.PanelCY);

    // ---- The kit's moves, answering this driver so that the music box's moves chain after them ----

    public new Chapter6Driver Tap(TouchPoint p) { base.Tap(p); return this; }
    public new Chapter6Driver Tap(TouchPoint p, int times) { base.Tap(p, times); return this; }
    public new Chapter6Driver Back() { base.Back(); return this; }
    public new Chapter6Driver BackToStanding() { base.BackToStanding(); return this; }
    public new Chapter6Driver Face(string direction) { base.Face(direction); return this; }
    public new Chapter6Driver Select(string itemName) { base.Select(itemName); return this; }
    public new Chapter6Driver Examine(string itemName) { base.Examine(itemName); return this; }
    public new Chapter6Driver Use(string itemName, TouchPoint on) { base.Use(itemName, on); return this; }

    // ---- The music box ----

    /// <summary>Run frames while the cylinder moves (its sequence never counts as finite work).</summary>
    public void WaitForCylinder()
    {
        for (int i = 0; i < 60 * 10 && Room.olgolOn; i++) Host.Step();
        Assert.False(Room.olgolOn, "the cylinder never came to rest");
        Settle();
    }

    /// <summary>Turn the key one way and release it as soon as the cylinder is within a stop's reach, so that it
    /// comes to rest at that stop (a later release, as the replay's, still reaches it). One step past the stop
    /// before it, the disc would settle back there, so the release waits for the step after.</summary>
    public Chapter6Driver TurnTo(int turn, int stop)
    {
        Tap(turn == A.ZENMAI_LEFT ? T.zenmaiLeftPos : T.zenmaiRightPos);
        int Distance() => turn == A.ZENMAI_RIGHT
            ? (stop - Room.musicPosition + A.CylinderPositions) % A.CylinderPositions
            : (Room.musicPosition - stop + A.CylinderPositions) % A.CylinderPositions;
        for (int i = 0; i < 60 * 10 && Distance() is 0 or >= A.StopEvery - 1; i++) Host.Step();
        Tap(T.zenmaiPos);
        WaitForCylinder();
        Assert.Equal(stop, Room.musicPosition);
        return this;
    }

    /// <summary>Play a tune on the music box, note by note: turn to the note's stop, then press the button.</summary>
    public Chapter6Driver PlayTune(IEnumerable<MusicNote> tune)
    {
        foreach (var note in tune)
        {
            TurnTo(note.Turn, note.Position);
            Tap(T.musicButtonPos);
        }
        return this;
    }
}
