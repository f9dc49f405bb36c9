using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapter2;

/// <summary>Plays chapter 2's room through the headless host the way a player does: taps at hotspot centres,
/// the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public sealed class Chapter2Driver
{
    public Chapter2Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        if (start)
        {
            Host.Start("Main2");
            Settle();
        }
    }

    public HeadlessHost Host { get; }
    public GameController2 Room => (GameController2)Host.Controller;

    /// <summary>From the title screen, as a player, into chapter 2's room (the menu's panel, or straight in when
    /// the chapter is in progress).</summary>
    public static Chapter2Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter2Driver(store, adFill, start: false);
        watch?.Invoke(d.Host);
        PlayerPaths.EnterFromTitle(d.Host, 2);
        Assert.Equal("Main2", d.Host.SceneName);
        d.Settle();
        return d;
    }

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public Chapter2Driver Tap(TouchPoint p, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Host.Tap(p);
            Settle();
        }
        return this;
    }

    public Chapter2Driver Back()
    {
        Host.Click(SceneLayouts.Room.GoBack);
        Settle();
        return this;
    }

    public Chapter2Driver BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != "BLANK"); i++) Back();
        Assert.Equal("BLANK", Room.sceneName);
        Assert.False(Room.itemMode);
        return this;
    }

    public Chapter2Driver Face(string direction)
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

    /// <summary>Select an item in the bar.</summary>
    public Chapter2Driver Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    /// <summary>Open an item's close-up: select it, then tap its box again.</summary>
    public Chapter2Driver Examine(string itemName)
    {
        Select(itemName);
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.True(Room.itemMode);
        Assert.Equal(itemName, Room.currentItemName);
        return this;
    }

    public Chapter2Driver Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    public int Status(string itemName) => Room.GetItemStatus(itemName);
}
