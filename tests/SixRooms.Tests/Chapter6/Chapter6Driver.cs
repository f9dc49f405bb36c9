using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>Plays the winter room through the headless host the way a player does: taps at hotspot centres,
/// the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public sealed class Chapter6Driver
{
    public Chapter6Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        Host.Runtime.PictureRequested += p =>
        {
            if (Host.SceneName == "Main6") RequestedInRoom.Add(p);
        };
        if (start)
        {
            Host.Start("Main6");
            Settle();
        }
    }

    public HeadlessHost Host { get; }
    public GameController6 Room => (GameController6)Host.Controller;

    /// <summary>Every picture asked for while the room was on screen.</summary>
    public HashSet<string> RequestedInRoom { get; } = new(StringComparer.Ordinal);

    /// <summary>From the title screen, as a player, through the menu's chapter 6 panel (or straight back into it).</summary>
    public static Chapter6Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter6Driver(store, adFill, start: false);
        watch?.Invoke(d.Host);
        PlayerPaths.EnterFromTitle(d.Host, 6);
        Assert.Equal("Main6", d.Host.SceneName);
        d.Settle();
        return d;
    }

    /// <summary>A point of the reference frame as a tiny hotspot, for taps that must miss a hotspot inside another.</summary>
    public static TouchPoint At(float x, float y) => new(x - 1, y - 1, x + 1, y + 1);

    /// <summary>Where the extinguisher panel's outer dial, inner dial and set switch take a tap.</summary>
    public static readonly TouchPoint OuterDial = At(150, T.PanelCY);
    public static readonly TouchPoint InnerDial = At(250, T.PanelCY);

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public Chapter6Driver Tap(TouchPoint p)
    {
        Host.Tap(p);
        Settle();
        return this;
    }

    public Chapter6Driver Tap(TouchPoint p, int times)
    {
        for (int i = 0; i < times; i++) Tap(p);
        return this;
    }

    public Chapter6Driver Back()
    {
        Host.Click(SceneLayouts.Room.GoBack);
        Settle();
        return this;
    }

    public Chapter6Driver BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != "BLANK"); i++) Back();
        Assert.Equal("BLANK", Room.sceneName);
        return this;
    }

    public Chapter6Driver Face(string direction)
    {
        BackToStanding();
        for (int i = 0; i < 4 && Room.directionName != direction; i++)
        {
            Host.Click(SceneLayouts.Room.TurnRight);
            Settle();
        }
        Assert.Equal(direction, Room.directionName);
        return this;
    }

    public int BoxOf(string itemName)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int i = Array.FindIndex(Room.itemBoxes, b => b.itemName == itemName);
            if (i >= 0) return i + 1;
            int arrow = Array.FindIndex(Room.itemBoxes, b => b.itemName is "LeftArrow" or "RightArrow");
            if (arrow < 0) break;
            Host.Click(SceneLayouts.Room.ItemBox(arrow + 1));
            Settle();
        }
        throw new InvalidOperationException(itemName + " is not in the bar");
    }

    public Chapter6Driver Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    public Chapter6Driver Examine(string itemName)
    {
        Select(itemName);
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.True(Room.itemMode);
        Assert.Equal(itemName, Room.currentItemName);
        return this;
    }

    public Chapter6Driver Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    public int Status(string itemName) => Room.GetItemStatus(itemName);

    /// <summary>Run frames while the music box's cylinder moves (its sequence never counts as finite work).</summary>
    public void WaitForCylinder()
    {
        for (int i = 0; i < 60 * 10 && Room.olgolOn; i++) Host.Step();
        Assert.False(Room.olgolOn, "the cylinder never came to rest");
        Settle();
    }

    /// <summary>Turn the key one way and release it so that the cylinder comes to rest at the stop.</summary>
    public Chapter6Driver TurnTo(int turn, int stop)
    {
        Tap(turn == A.ZENMAI_LEFT ? T.zenmaiLeftPos : T.zenmaiRightPos);
        int Distance() => turn == A.ZENMAI_RIGHT
            ? (stop - Room.musicPosition + A.CylinderPositions) % A.CylinderPositions
            : (Room.musicPosition - stop + A.CylinderPositions) % A.CylinderPositions;
        for (int i = 0; i < 60 * 10 && Distance() is 0 or >= A.StopEvery; i++) Host.Step();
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
