using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

/// <summary>Plays chapter 1's room through the headless host the way a player does: taps at hotspot
/// centres, the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public sealed class Chapter1Driver
{
    public Chapter1Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true)
    {
        Host = new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        if (start)
        {
            Host.Start("Main");
            Settle();
        }
    }

    /// <summary>The whole picture above the bar (its centre touches no other hotspot of the item close-ups).</summary>
    public static readonly TouchPoint PictureArea = new(0, 370, 720, 1280);

    public HeadlessHost Host { get; }
    public GameController Room => (GameController)Host.Controller;

    /// <summary>From the title screen, as a player: the tap after the opening, then chapter 1's panel of the
    /// menu twice (or straight into the room when chapter 1 is in progress), through any advertisement card.
    /// <paramref name="watch"/> sees the host before the first frame (to record the inputs).</summary>
    public static Chapter1Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter1Driver(store, adFill, start: false);
        var host = d.Host;
        watch?.Invoke(host);
        PlayerPaths.EnterFromTitle(host, 1);
        Assert.Equal("Main", host.SceneName);
        d.Settle();
        return d;
    }

    public void CloseAdCards()
    {
        Host.CloseAdCards();
        Settle();
    }

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public Chapter1Driver Tap(TouchPoint p)
    {
        Host.Tap(p);
        Settle();
        return this;
    }

    public Chapter1Driver Tap(TouchPoint p, int times)
    {
        for (int i = 0; i < times; i++) Tap(p);
        return this;
    }

    public Chapter1Driver Back()
    {
        Host.Click(SceneLayouts.Room.GoBack);
        Settle();
        return this;
    }

    /// <summary>Leave every item and close-up until a standing view shows.</summary>
    public Chapter1Driver BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != "BLANK"); i++) Back();
        Assert.Equal("BLANK", Room.sceneName);
        return this;
    }

    public Chapter1Driver Face(string direction)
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
            // The item may be on the other page of the bar.
            int arrow = Array.FindIndex(Room.itemBoxes, b => b.itemName is "LeftArrow" or "RightArrow");
            if (arrow < 0) break;
            Host.Click(SceneLayouts.Room.ItemBox(arrow + 1));
            Settle();
        }
        throw new InvalidOperationException(itemName + " is not in the bar");
    }

    /// <summary>Select an item in the bar (it must not be selected yet).</summary>
    public Chapter1Driver Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    /// <summary>Open an item's close-up: select it, then tap its box again.</summary>
    public Chapter1Driver Examine(string itemName)
    {
        Select(itemName);
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.True(Room.itemMode);
        Assert.Equal(itemName, Room.currentItemName);
        return this;
    }

    public Chapter1Driver Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    public int Status(string itemName) => Room.GetItemStatus(itemName);

    /// <summary>The centre of a calendar cell (2 to 20).</summary>
    public static TouchPoint CalendarCell(int cell)
    {
        var (x, y) = T.CalendarCellCentre(cell);
        return new TouchPoint(x - 1, y - 1, x + 1, y + 1);
    }
}
