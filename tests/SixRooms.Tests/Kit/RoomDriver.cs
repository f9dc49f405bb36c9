using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>Plays a chapter's room through the headless host the way a player does: taps at hotspot centres,
/// the room's buttons and the item boxes, each followed by waiting until the room is idle.</summary>
public class RoomDriver<TRoom> : IRoomDriver where TRoom : RoomController
{
    /// <param name="host">A game already running (the whole game plays every chapter on one host); else a new one.</param>
    public RoomDriver(ChapterDefinition chapter, IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    {
        Chapter = chapter;
        Host = host ?? new HeadlessHost(store ?? new MemoryStore(), adFill: adFill);
        if (start) Enter();
    }

    /// <summary>The whole picture above the bar (its centre touches no other hotspot of the item close-ups).</summary>
    public static readonly TouchPoint PictureArea = new(0, 370, 720, 1280);

    public ChapterDefinition Chapter { get; }
    public HeadlessHost Host { get; }
    public TRoom Room => (TRoom)Host.Controller;

    RoomController IRoomDriver.Room => Room;
    void IRoomDriver.Tap(TouchPoint p) => Tap(p);
    void IRoomDriver.Select(string itemName) => Select(itemName);

    /// <summary>Start the room's scene on the host (again, after a hand-over) and let its entrance fade end.</summary>
    public void Enter()
    {
        Host.Start(Chapter.SceneName);
        Settle();
    }

    /// <summary>From the title screen, as a player: the tap after the opening, then the chapter's panel of the
    /// menu twice (or straight into the room when the chapter is in progress), through any advertisement card.
    /// <paramref name="watch"/> sees the host before the first frame (to record the inputs).</summary>
    public void EnterFromTitle(Action<HeadlessHost>? watch = null)
    {
        watch?.Invoke(Host);
        PlayerPaths.EnterFromTitle(Host, Chapter.Number);
        Assert.Equal(Chapter.SceneName, Host.SceneName);
        Settle();
    }

    public void CloseAdCards()
    {
        Host.CloseAdCards();
        Settle();
    }

    public void Settle() => Assert.True(Host.RunUntilIdle(), "the room never became idle");

    public RoomDriver<TRoom> Tap(TouchPoint p)
    {
        Host.Tap(p);
        Settle();
        return this;
    }

    public RoomDriver<TRoom> Tap(TouchPoint p, int times)
    {
        for (int i = 0; i < times; i++) Tap(p);
        return this;
    }

    public RoomDriver<TRoom> Click(string button)
    {
        Host.Click(button);
        Settle();
        return this;
    }

    public RoomDriver<TRoom> Back() => Click(SceneLayouts.Room.GoBack);

    /// <summary>Leave every item and close-up until a standing view shows.</summary>
    public RoomDriver<TRoom> BackToStanding()
    {
        for (int i = 0; i < 8 && (Room.itemMode || Room.sceneName != RoomController.BLANK); i++) Back();
        Assert.False(Room.itemMode);
        Assert.Equal(RoomController.BLANK, Room.sceneName);
        return this;
    }

    /// <summary>Every item of the bar shown close up, with a tap on each of <paramref name="taps"/> and on its
    /// picture's centre, and the close-up closed again.</summary>
    public void ExamineEveryBarItem(IEnumerable<TouchPoint>? taps = null)
    {
        for (int box = 1; box <= Room.itemBoxes.Length; box++)
        {
            if (Room.itemBoxes[box - 1].itemName is "BLANK" or "LeftArrow" or "RightArrow") continue;
            Host.Click(SceneLayouts.Room.ItemBox(box));
            Host.Click(SceneLayouts.Room.ItemBox(box));
            Settle();
            if (!Room.itemMode) continue;
            foreach (var p in taps ?? []) Host.Tap(p);
            Host.Tap(360, 825);
            Settle();
            if (Room.itemMode) Back();
        }
    }

    /// <summary>Back to a standing view, then once round the area, composing each of its views.</summary>
    public void TurnRound()
    {
        BackToStanding();
        for (int turn = 0; turn < 4; turn++) Click(SceneLayouts.Room.TurnRight);
    }

    public RoomDriver<TRoom> Face(string direction)
    {
        BackToStanding();
        for (int i = 0; i < 4 && Room.directionName != direction; i++) Click(SceneLayouts.Room.TurnRight);
        Assert.Equal(direction, Room.directionName);
        return this;
    }

    /// <summary>The bar box (1 to 7) that shows the item, turning the bar's page when it is on the other one.</summary>
    public int BoxOf(string itemName)
    {
        for (int attempt = 0; attempt < 2; attempt++)
        {
            int i = Array.FindIndex(Room.itemBoxes, b => b.itemName == itemName);
            if (i >= 0) return i + 1;
            int arrow = Array.FindIndex(Room.itemBoxes, b => b.itemName is "LeftArrow" or "RightArrow");
            if (arrow < 0) break;
            Click(SceneLayouts.Room.ItemBox(arrow + 1));
        }
        throw new InvalidOperationException(itemName + " is not in the bar");
    }

    /// <summary>Select an item in the bar.</summary>
    public RoomDriver<TRoom> Select(string itemName)
    {
        if (Room.hotItemName == itemName) return this;
        Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Assert.Equal(itemName, Room.hotItemName);
        return this;
    }

    /// <summary>Open an item's close-up: select it, then tap its box again.</summary>
    public RoomDriver<TRoom> Examine(string itemName)
    {
        Select(itemName);
        Click(SceneLayouts.Room.ItemBox(BoxOf(itemName)));
        Assert.True(Room.itemMode);
        Assert.Equal(itemName, Room.currentItemName);
        return this;
    }

    public RoomDriver<TRoom> Use(string itemName, TouchPoint on) => Select(itemName).Tap(on);

    public int Status(string itemName) => Room.GetItemStatus(itemName);
}

/// <summary>A room driver of any chapter, as the kit's theories hold it.</summary>
public interface IRoomDriver
{
    ChapterDefinition Chapter { get; }
    HeadlessHost Host { get; }
    RoomController Room { get; }
    void Enter();
    void EnterFromTitle(Action<HeadlessHost>? watch = null);
    void Settle();
    void Tap(TouchPoint p);
    void Select(string itemName);
}
