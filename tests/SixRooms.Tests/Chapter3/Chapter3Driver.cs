using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapter3;

/// <summary>Plays chapter 3's room through the headless host the way a player does: taps at hotspot centres,
/// the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public sealed class Chapter3Driver
{
    public Chapter3Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    {
        Host = host ?? new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        Host.Runtime.PictureRequested += p =>
        {
            if (Host.SceneName == "Main3") RequestedInRoom.Add(p);
        };
        if (start)
        {
            Host.Start("Main3");
            Settle();
        }
    }

    public HeadlessHost Host { get; }
    public GameController3 Room => (GameController3)Host.Controller;

    /// <summary>Every picture asked for while the room was on screen.</summary>
    public HashSet<string> RequestedInRoom { get; } = new(StringComparer.Ordinal);

    public static Chapter3Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter3Driver(store, adFill, start: false);
        watch?.Invoke(d.Host);
        PlayerPaths.EnterFromTitle(d.Host, 3);
        Assert.Equal("Main3", d.Host.SceneName);
        d.Settle();
        return d;
    }

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public Chapter3Driver Tap(TouchPoint p, int times = 1)
    {
        for (int i = 0; i < times; i++)
        {
            Host.Tap(p);
            Settle();
        }
        return this;
    }

    public Chapter3Driver Back()
    {
        Host.Click(SceneLayouts.Room.GoBack);
        Settle();
        return this;
    }

    public Chapter3Driver BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != "BLANK"); i++) Back();
        Assert.Equal("BLANK", Room.sceneName);
        return this;
    }

    public Chapter3Driver Face(string direction)
    {
        BackToStanding();
        Assert.Equal(direction[0], Room.directionName[0]);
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

    public Chapter3Driver Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Host.Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Settle();
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    public Chapter3Driver Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    public int Status(string itemName) => Room.GetItemStatus(itemName);

    public string? Layer(int i) => Host.LayerPicture(i == 0 ? SceneLayouts.Room.Base : SceneLayouts.Room.Overlay(i));
}
