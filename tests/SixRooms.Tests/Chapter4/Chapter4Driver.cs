using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Tests.Chapter4;

/// <summary>Plays chapter 4's room through the headless host the way a player does: taps at hotspot centres,
/// the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public sealed class Chapter4Driver
{
    public Chapter4Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        if (start)
        {
            Host.Start("Main4");
            Settle();
        }
    }

    public HeadlessHost Host { get; }
    public GameController4 Room => (GameController4)Host.Controller;

    /// <summary>From the title screen, through chapter 4's panel of the menu (or straight into the room when it is in progress).</summary>
    public static Chapter4Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter4Driver(store, adFill, start: false);
        watch?.Invoke(d.Host);
        PlayerPaths.EnterFromTitle(d.Host, 4);
        Assert.Equal("Main4", d.Host.SceneName);
        d.Settle();
        return d;
    }

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public Chapter4Driver Tap(TouchPoint p, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Host.Tap(p);
            Settle();
        }
        return this;
    }

    public Chapter4Driver Back()
    {
        Host.Click(SceneLayouts.Room.GoBack);
        Settle();
        return this;
    }

    public Chapter4Driver BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != "BLANK"); i++) Back();
        Assert.False(Room.itemMode);
        Assert.Equal("BLANK", Room.sceneName);
        return this;
    }

    /// <summary>Turn right until facing the view (of the current area).</summary>
    public Chapter4Driver Face(string direction)
    {
        BackToStanding();
        if (Room.directionName[0] != direction[0]) Climb();
        for (int i = 0; i < 4 && Room.directionName != direction; i++)
        {
            Host.Click(SceneLayouts.Room.TurnRight);
            Settle();
        }
        Assert.Equal(direction, Room.directionName);
        return this;
    }

    /// <summary>Up or down the ladder.</summary>
    public Chapter4Driver Climb()
    {
        bool up = Room.directionName[0] == '1';
        Face(up ? "1N" : "2N");
        Tap(up ? ladderPos : ladder2Pos);
        Assert.Equal(up ? "2N" : "1N", Room.directionName);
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

    public Chapter4Driver Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    public Chapter4Driver Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    /// <summary>Open an item's close-up: select it, then tap its box again.</summary>
    public Chapter4Driver Examine(string itemName)
    {
        Select(itemName);
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.True(Room.itemMode);
        return this;
    }

    public int Status(string itemName) => Room.GetItemStatus(itemName);

    /// <summary>How often a clip has been played so far.</summary>
    public int Plays(string clip) => Host.Platform.AudioEvents.Count(e => e.ClipName == clip && e.Action == AudioAction.Play);
}
