using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using V = SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Tests.Chapter2;

/// <summary>What new players ran into: a keypad that seemed dead, a register that opened the bear, items that came
/// into the bar at different places.</summary>
public class Chapter2FindingsTests
{
    private static string Layers(Chapter2Driver d) =>
        string.Join(" ", d.Room.layerStr.Select((p, i) => (p, i)).Where(x => x.p != "BLANK").Select(x => x.i + ":" + x.p));

    [Fact]
    public void The_keypad_behind_an_unlocked_door_opens_shows_its_green_lamp_and_answers_a_key_without_lighting_it()
    {
        var d = Chapter2PuzzleTests.At("BLANK", r => r.doorStat = V.DOOR_CLOSE, "4S");
        d.Tap(T.tenkeyPos);
        Assert.Equal("TENKEY_TOOL", d.Room.sceneName);
        Assert.Equal("CloseUp2/TENKEY_TOOL_IDLE", d.Room.baseStr);
        d.Host.Advance(0.05f);
        var requested = d.Host.RequestedPictures.Count;
        d.Tap(T.TenkeyPos[A.LitWindows[0]]);
        Assert.False(d.Room.tenkeyStat[A.LitWindows[0]]);
        Assert.Contains("CloseUp2/TENKEY_IDLE_ON", d.Host.RequestedPictures.Skip(requested));
        // the code does nothing while the door is not locked
        foreach (int k in A.LitWindows) d.Tap(T.TenkeyPos[k]);
        d.Tap(T.tenkeyOnPos);
        d.Host.Advance(3);
        Assert.False(d.Room.endDoorlock);
        Assert.Equal(V.DOOR_CLOSE, d.Room.doorStat);
    }

    [Fact]
    public void The_keypad_behind_the_locked_door_takes_the_code()
    {
        var d = Chapter2PuzzleTests.At("BLANK", r => { r.doorStat = V.DOOR_LOCKED; r.nowAlarm = true; }, "4S");
        d.Tap(T.tenkeyPos);
        Assert.Equal("CloseUp2/TENKEY_TOOL", d.Room.baseStr);
        foreach (int k in A.LitWindows) d.Tap(T.TenkeyPos[k]);
        d.Tap(T.tenkeyOnPos);
        d.Host.Advance(3);
        d.Settle();
        Assert.True(d.Room.endDoorlock);
    }

    [Theory]
    [InlineData(false, "BEAR_TOOL", "CloseUp2/BEAR_BUBBLE_REGISTER")]
    [InlineData(true, "CASHIER_TOOL", null)]
    public void The_register_while_the_bear_minds_the_counter_shows_the_bear_saying_so(bool bearLeft, string closeUp, string? bubble)
    {
        var d = Chapter2PuzzleTests.At("BLANK", r => r.bearGimmick = bearLeft);
        d.Tap(T.registerPos);
        Assert.Equal(closeUp, d.Room.sceneName);
        if (bubble != null) Assert.Contains(bubble, d.Host.RequestedPictures);
        else Assert.DoesNotContain(d.Host.RequestedPictures, p => p.StartsWith("CloseUp2/BEAR_BUBBLE"));
    }

    [Fact]
    public void The_bear_itself_still_asks_for_a_mikan()
    {
        var d = Chapter2PuzzleTests.At("BLANK");
        d.Tap(new SixRooms.Game.Core.TouchPoint(300, 700, 460, 940));
        Assert.Equal("BEAR_TOOL", d.Room.sceneName);
        d.Host.Tap(T.bearBubblePos);
        d.Host.Advance(0.5f);
        Assert.Equal("CloseUp2/BEAR_BUBBLE_MIKAN", d.Room.layerStr[SixRooms.Game.Room.RoomLayer.Bubble]);
        // the bubble stays long enough to read
        d.Host.Advance(2);
        Assert.Equal("CloseUp2/BEAR_BUBBLE_MIKAN", d.Room.layerStr[SixRooms.Game.Room.RoomLayer.Bubble]);
        Assert.DoesNotContain("CloseUp2/BEAR_BUBBLE_REGISTER", d.Host.RequestedPictures);
    }

    private static string[] Bar(Chapter2Driver d) =>
        d.Room.ownItem.Select(i => i.itemName).Where(n => n != "BLANK").ToArray();

    [Fact]
    public void A_new_item_goes_to_the_end_of_the_bar_and_an_opened_can_stays_where_the_closed_one_was()
    {
        var d = Chapter2PuzzleTests.At("BLANK", direction: "3E");
        d.Tap(T.paintCasePos).Tap(T.allPos).Back();
        d.Tap(T.basket12Pos).Tap(T.allPos).Back();
        Assert.Equal(new[] { CAMERA, PAINT_RED, BASKET1 }, Bar(d));
        Chapter2PuzzleTests.Status(d.Room, SCRAPER, OWNED);
        d.Room.SetScene();
        Assert.Equal(new[] { CAMERA, PAINT_RED, BASKET1, SCRAPER }, Bar(d));
        d.Examine(PAINT_RED).Select(SCRAPER).Tap(T.allPos);
        Assert.Equal(new[] { CAMERA, PAINT_RED_OPEN, BASKET1, SCRAPER }, Bar(d));
    }
}
