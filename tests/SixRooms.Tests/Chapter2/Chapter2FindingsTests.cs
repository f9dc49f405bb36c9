/*
 * Checks that chapter 2 answers the player visibly, even when a press achieves nothing.
 * Chapter2PuzzleTests.At puts a driver straight into a scene, direction and state, and the tests
 * then tap and look at the room's fields or at the host's list of requested pictures. That list
 * keeps growing, so tests concerned with one press note its length first and skip the earlier
 * entries. Short-lived pictures are caught by tapping through the host and advancing its clock in
 * small amounts.
 */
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

    /// <summary>
    /// With the door closed but not locked, the keypad uses its idle picture and a key press
    /// flashes without being recorded in tenkeyStat. Entering the whole code and pressing ON must
    /// then leave both endDoorlock and doorStat as they were.
    /// </summary>
    [Fact]
    public void The_keypad_behind_an_unlocked_door_opens_shows_its_green_lamp_and_answers_a_key_without_lighting_it()
    {
        var d = Chapter2PuzzleTests.At("BLANK", r => r.doorStat = V.DOOR_CLOSE, "4S");
        d.Tap(T.tenkeyPos);
        Assert.Equal("TENKEY_TOOL", d.Room.sceneName);
        Assert.Equal("CloseUp2/TENKEY_TOOL_IDLE", d.Room.baseStr);
        d.Host.Advance(0.05f);
        // Marks the end of the pictures requested so far, so that the check below accepts the lit
        // key only if this press asked for it.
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

    /// <summary>
    /// The counterpart of the idle keypad: the same keys and ON button, but with doorStat locked
    /// and the alarm running, end with endDoorlock set. The advance and Settle let the response
    /// play out before the flag is read.
    /// </summary>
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

    /// <summary>
    /// bearGimmick decides what a tap on the register opens. While it is false the bear's close-up
    /// appears with the register bubble; once true the register itself opens, and the null bubble
    /// means that no bear bubble of any kind may have been requested.
    /// </summary>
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

    /// <summary>
    /// Tapping the bear rather than the register must still lead to the mikan bubble. The bubble is
    /// checked 0.5 and again 2.5 after the tap, so shortening its display below that breaks the
    /// test.
    /// </summary>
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

    /// <summary>
    /// Names in the bar from first to last. Empty places hold "BLANK" and are dropped, so the
    /// result shows the order of the items but not any gaps.
    /// </summary>
    private static string[] Bar(Chapter2Driver d) =>
        d.Room.ownItem.Select(i => i.itemName).Where(n => n != "BLANK").ToArray();

    /// <summary>
    /// The camera is in the bar from the start, and the can, the basket and the scraper line up
    /// behind it. Opening the can swaps PAINT_RED for PAINT_RED_OPEN in second place, without
    /// moving the basket or the scraper.
    /// </summary>
    [Fact]
    public void A_new_item_goes_to_the_end_of_the_bar_and_an_opened_can_stays_where_the_closed_one_was()
    {
        var d = Chapter2PuzzleTests.At("BLANK", direction: "3E");
        d.Tap(T.paintCasePos).Tap(T.allPos).Back();
        d.Tap(T.basket12Pos).Tap(T.allPos).Back();
        Assert.Equal(new[] { CAMERA, PAINT_RED, BASKET1 }, Bar(d));
        Chapter2PuzzleTests.Status(d.Room, SCRAPER, OWNED);
        // The status was written directly, so the bar takes in the scraper only with this redraw.
        d.Room.SetScene();
        Assert.Equal(new[] { CAMERA, PAINT_RED, BASKET1, SCRAPER }, Bar(d));
        d.Examine(PAINT_RED).Select(SCRAPER).Tap(T.allPos);
        Assert.Equal(new[] { CAMERA, PAINT_RED_OPEN, BASKET1, SCRAPER }, Bar(d));
    }
}

/// <summary>Presses new players saw change nothing: each now answers on screen, with the small "nothing happens"
/// sign or a picture of its own.</summary>
public class Chapter2PressAnswerTests
{
    /// <summary>
    /// Each row gives direction, scene, hotspot field name, optional change to the state, and the
    /// expected answer. A null change keeps the state that At sets up. The answer "sign" stands for
    /// the shared sign; any other text is the picture that must be requested.
    /// </summary>
    public static TheoryData<string, string, string, Action<G>?, string> Presses() => new()
    {
        // things that only look
        { "3N", "BLANK", nameof(T.jarsPos), null, "sign" },
        { "3N", "BLANK", nameof(T.shopSignPos), null, "sign" },
        { "3N", "BLANK", nameof(T.cupboardsPos), null, "sign" },
        { "3S", "BLANK", nameof(T.frontDoorPos), null, "sign" },
        { "4N", "BLANK", nameof(T.flowerPotPos), null, "sign" },
        { "4E", "BLANK", nameof(T.benchPos), null, "sign" },
        { "4S", "BLANK", nameof(T.cratePos), null, "sign" },
        { "4W", "BLANK", nameof(T.wateringCanPos), null, "sign" },
        // things with nothing more to give, and the shop during the alarm
        { "3E", "BLANK", nameof(T.paintCasePos), r => Chapter2PuzzleTests.Status(r, PAINT_RED, OWNED), "sign" },
        { "3E", "BLANK", nameof(T.basket12Pos), r => r.nowAlarm = true, "sign" },
        // locks tapped bare-handed rattle; glass is knocked on; the poster's corner lifts; hands scratch the soil
        { "4E", "LOCKER_LOCK", nameof(T.lockerLockPos), null, "CloseUp2/LOCKER_LOCK_RATTLE" },
        { "4N", "EMERGENCYDOOR_LOCK", nameof(T.allPos), null, "CloseUp2/EMERGENCYDOOR_LOCK_RATTLE" },
        { "4W", "ALARM", nameof(T.alarmOffPos), null, "CloseUp2/ALARM_KEYHOLE_RATTLE" },
        { "4W", "ALARM", nameof(T.alarmOffPos), r => r.nowAlarm = true, "CloseUp2/ALARM_KEYHOLE_RATTLE" },
        { "4W", "ALARM", nameof(T.block1Pos), null, "CloseUp2/ALARM_GLASS_KNOCK" },
        { "3W", "DISPLAYCASE", nameof(T.caseUpPos), null, "CloseUp2/DISPLAYCASE_KNOCK" },
        { "4S", "POSTER_FES", nameof(T.allPos), null, "CloseUp2/POSTER_FES_CURL" },
        { "4N", "SOIL", nameof(T.allPos), null, "CloseUp2/SOIL_SCRATCH" },
        // a block without the brush, or with the brush but no open can
        { "4W", "BLOCK", nameof(T.block1Pos), null, "CloseUp2/BLOCK_NEEDS_PAINT" },
        { "4W", "BLOCK", nameof(T.block3Pos), r => Chapter2PuzzleTests.Status(r, BRUSH, OWNED), "CloseUp2/BLOCK_NEEDS_PAINT" },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_that_changes_nothing_still_answers(string direction, string scene, string hotspot, Action<G>? state, string answer)
    {
        var d = Chapter2PuzzleTests.At(scene, state, direction);
        // Looks the hotspot up by name among the public static fields of the table. A hotspot
        // turned into a property would still satisfy nameof in the rows but would not be found
        // here.
        var spot = (SixRooms.Game.Core.TouchPoint)typeof(T).GetField(hotspot)!.GetValue(null)!;
        int asked = d.Host.RequestedPictures.Count;
        d.Host.Tap(spot);
        // The clock moves only 0.1, so the answer has to come almost at once and the sign is still
        // up when it is read.
        d.Host.Advance(0.1f);
        if (answer == "sign") Assert.Equal(SixRooms.Game.Room.RoomController.NothingHappensPicture, d.Room.SignShown);
        else Assert.Contains(answer, d.Host.RequestedPictures.Skip(asked));
    }

    /// <summary>
    /// The anger must hold the input lock past 1.5 and release it by 3.0 on the host's clock. The
    /// display case stays whole, so the hammer has no effect here beyond the bear's reaction.
    /// </summary>
    [Fact]
    public void The_hammer_where_the_bear_will_not_have_it_shows_its_anger_long_enough_to_see()
    {
        var d = Chapter2PuzzleTests.At("DISPLAYCASE", r => Chapter2PuzzleTests.Status(r, HAMMER, OWNED), "3W");
        d.Select(HAMMER);
        d.Host.Tap(T.caseUpPos);
        d.Host.Advance(1.5f);
        Assert.Contains("CloseUp2/BEAR_ANGRY", d.Host.RequestedPictures);
        Assert.True(d.Room.InputLocked);
        d.Host.Advance(1.5f);
        Assert.False(d.Room.InputLocked);
        Assert.False(d.Room.caseBreak);
    }
}
