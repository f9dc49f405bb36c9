/*
 * Plays chapter 4 headless through Chapter4Driver to check its book orders, codes, moves between
 * views and hints. A test that plays gets its own game from Fresh, writes flags and item statuses
 * straight into the room to skip earlier steps, then taps or clicks and reads the room's fields,
 * pictures and sounds. Taps through the driver serve where the outcome matters; taps through
 * d.Host, followed by Step or Advance, catch a picture shown briefly, and Settle then lets the
 * sequence finish. Expected codes and orders come mainly from Chapter4Answers, with literals where
 * a test pins the answer itself.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

public class Chapter4PuzzleTests
{
    private static Chapter4Driver Fresh() => new();

    /// <summary>
    /// Lays books by writing their statuses, with order mapping a slot to a book's digit. It
    /// neither checks the order nor redraws the view, so a caller that wants a shelf to open must
    /// run BookCheck itself.
    /// </summary>
    private static void Place(G room, IReadOnlyDictionary<int, int> order)
    {
        // All books go to the bar first, so none left from the starting layout can share a slot
        // with one placed below.
        foreach (var b in Books) room.item.First(i => i.itemName == b).itemStatus = OWNED;
        foreach (var (slot, digit) in order) room.item.First(i => i.itemName == Book(digit)).itemStatus = SlotStatus(slot);
    }

    // ---- Books ----

    [Fact]
    public void A_new_game_shows_the_starting_books_and_an_empty_slot_6()
    {
        var d = Fresh();
        Assert.Equal(OWNED, d.Status(CAMERA));
        d.Face("1W");
        // Layer 0 is the wall and the next three are its slots, named slot then digit: 1W_BOOK2_3
        // is slot 2 holding BOOK3.
        Assert.Equal(new[] { "Room4/1W", "Room4/1W_BOOK2_3", "Room4/1W_BOOK3_4", "Room4/1W_BOOK4_6" },
            Enumerable.Range(0, 4).Select(i => d.Room.layerStr[i]));
        d.Face("1E");
        Assert.Equal("BLANK", d.Room.ol1Str);
        Assert.Null(d.Room.BookInSlot(6));
        Assert.Equal(8, d.Room.BookInSlot(8));
    }

    [Fact]
    public void A_taken_starting_book_leaves_its_slot_empty()
    {
        var d = Fresh();
        // The right place on the left upper shelf is slot 2, whose starting book is BOOK3; that
        // slot is drawn on ol1Str, checked below.
        d.Face("1W").Tap(leftUpperPos).Tap(rightBookPos);
        Assert.Equal(OWNED, d.Status(BOOK3));
        d.BackToStanding();
        Assert.Equal("BLANK", d.Room.ol1Str);
    }

    /// <summary>An occupied slot gives its book back even with another book selected; a second tap with nothing
    /// selected puts nothing and only clicks.</summary>
    [Fact]
    public void A_tap_on_an_occupied_slot_returns_its_book_and_keeps_the_selected_one()
    {
        var d = Fresh();
        d.Face("1W").Tap(rightUpperPos).Tap(leftBookPos).Back();      // BOOK4 into the bar
        Assert.Equal("SHELF2_UPPER", d.Room.sceneName);
        // BOOK2 is put in the bar by hand, and SetScene brings the view up to date before the book
        // is selected.
        d.Room.item.First(i => i.itemName == BOOK2).itemStatus = OWNED;
        d.Room.SetScene();
        d.Select(BOOK2).Tap(rightBookPos);                            // slot 4 holds BOOK6
        Assert.Equal(OWNED, d.Status(BOOK6));
        Assert.Equal(OWNED, d.Status(BOOK2));
        // The tap drops the selection although BOOK2 stays owned, which is why the next tap on the
        // emptied slot has nothing to put there.
        Assert.Equal("BLANK", d.Room.hotItemName);
        int clicks = d.Plays("search");
        d.Tap(rightBookPos);
        Assert.Null(d.Room.BookInSlot(4));
        Assert.Equal(clicks + 1, d.Plays("search"));
    }

    /// <summary>Each order opens its own shelf, only the first that stands counts, and the shelf-2 order only
    /// once the loft's book has been seen.</summary>
    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 0)]
    [InlineData(2, true, 2)]
    [InlineData(3, false, 3)]
    public void A_book_order_opens_its_upper_shelf(int order, bool lookBook, int opens)
    {
        var d = Fresh();
        var room = d.Room;
        room.lookBook = lookBook;
        // The flag and the books are both in place before the check runs, since the shelf 2 order
        // counts by the two together: the same books give 0 without lookBook and 2 with it.
        Place(room, order switch { 1 => A.Shelf1Order, 2 => A.Shelf2Order, _ => A.Shelf3Order });
        room.BookCheck();
        d.Settle();
        // Comparing all three flags also proves that no other shelf opened; opens = 0 expects
        // three times false.
        Assert.Equal(new[] { opens == 1, opens == 2, opens == 3 }, new[] { room.shelf1UGimmick, room.shelf2UGimmick, room.shelf3UGimmick });
    }

    [Fact]
    public void The_three_orders_differ_where_they_share_slots_and_no_order_is_the_starting_one()
    {
        var orders = new[] { A.Shelf1Order, A.Shelf2Order, A.Shelf3Order };
        // Each pair of orders must disagree in at least one slot they share, so two of them can
        // never stand at once and one layout cannot open two shelves.
        for (int i = 0; i < 3; i++)
        for (int j = i + 1; j < 3; j++)
            Assert.Contains(orders[i].Keys.Intersect(orders[j].Keys), k => orders[i][k] != orders[j][k]);
        // A slot without a starting book counts as different, so an order that uses one, such as
        // slot 6, passes by that alone. Otherwise some digit must differ from the starting one, or
        // a new game would begin with the order already laid.
        foreach (var o in orders) Assert.Contains(o, p => StartingBook(p.Key) is not { } start || Digit(start) != p.Value);
        Assert.Equal(new[] { 2, 3, 4, 6 }, A.Shelf1Order.Keys.Order());
        Assert.Equal(new[] { 2, 3, 4 }, A.Shelf2Order.Keys.Order());
        Assert.Equal(BookSlots, A.Shelf3Order.Keys.Order());
        // The values are the slot numbers themselves, so the shelf 3 order uses each book exactly
        // once.
        Assert.Equal(BookSlots, A.Shelf3Order.Values.Order());
        // Neither of the first two orders may ask for BOOK8, the book the player takes in the
        // loft.
        Assert.DoesNotContain(8, A.Shelf1Order.Values.Concat(A.Shelf2Order.Values));
    }

    [Fact]
    public void The_shelf_2_order_laid_before_the_loft_book_is_seen_is_spoiled_when_it_is_taken()
    {
        var d = Fresh();
        Place(d.Room, A.Shelf2Order);
        // Place moved BOOK8 to the bar with the rest; back at ORIGIN it can be taken from the loft
        // shelf by the taps below.
        d.Room.item.First(i => i.itemName == BOOK8).itemStatus = ORIGIN;
        d.Room.bearGimmick = true;
        d.Face("2E").Tap(leftUpperPos).Tap(rightBookPos);
        Assert.True(d.Room.lookBook);
        // Spoiling swaps the books of slots 3 and 4: each now holds the digit the order wants in
        // the other, so the player has to lay the order anew with lookBook set.
        Assert.Equal(A.Shelf2Order[4], d.Room.BookInSlot(3));
        Assert.Equal(A.Shelf2Order[3], d.Room.BookInSlot(4));
    }

    [Fact]
    public void Asking_for_hint_6_spoils_a_standing_shelf_2_order_even_when_the_hint_is_declined()
    {
        var d = Fresh();
        var room = d.Room;
        // With the computer status below, these are the five steps before the shelf 2 order, so
        // the first step not done is number 6.
        room.shelf1LGimmick = room.shelf1UGimmick = room.shelf2LGimmick = room.shelf4LGimmick = true;
        room.computerStat = G.MENULIST;
        Place(room, A.Shelf2Order);
        d.Host.Click("TIPS");
        d.Settle();
        Assert.Equal(6, room.tipsNum);
        // Declining comes after the question has opened, and the order is already spoiled by then:
        // lookBook is set whatever the answer.
        d.Host.Click("NO");
        d.Settle();
        Assert.True(room.lookBook);
        Assert.False(room.OrderStands(A.Shelf2Order));
    }

    [Fact]
    public void Climbing_down_after_both_hidden_books_puts_every_book_in_its_shelf_3_place()
    {
        var d = Fresh();
        var room = d.Room;
        foreach (var it in room.item.Where(i => Books.Contains(i.itemName))) it.itemStatus = OWNED;
        room.item.First(i => i.itemName == STABOOK).itemStatus = OWNED;
        room.item.First(i => i.itemName == DIYBOOK).itemStatus = OWNED;
        room.bearGimmick = true;
        // The first Climb goes up and the second comes down; the books are rearranged by the end
        // of the way down.
        d.Climb().Climb();
        Assert.True(room.OrderStands(A.Shelf3Order));
        // Reads the statuses as well as OrderStands, so the test does not rest on the room's own
        // check alone.
        Assert.All(A.Shelf3Order, p => Assert.Equal(SlotStatus(p.Key), d.Status(Book(p.Value))));
    }

    // ---- Codes ----

    [Theory]
    [InlineData(new[] { 3 }, 1)]
    [InlineData(new[] { 3, 1 }, 2)]
    [InlineData(new[] { 3, 2 }, 10)]
    [InlineData(new[] { 3, 2, 3 }, 10)]            // a wrong press spoils it until the next reset
    [InlineData(new[] { 3, 1, 2, 2, 1, 3, 1 }, 7)]
    [InlineData(new[] { 3, 1, 2, 2, 1, 3, 1, 1 }, 10)] // a press after the whole code spoils it too
    public void The_register_counts_right_presses_and_a_wrong_one_spoils_the_count(int[] presses, int counter)
    {
        // The counter equals the number of right presses so far, and 10 marks a spoiled entry, out
        // of reach of the seven-press code. For 3, 2, 3 it goes 1, then 10 because 1 was due, and
        // stays 10.
        var d = Fresh();
        d.Room.bearGimmick = true;
        d.Face("1N").Tap(cashierPos);
        Assert.Equal(A.RegisterCode, new[] { 3, 1, 2, 2, 1, 3, 1 });
        // Buttons are numbered from 1 and their places from 0.
        foreach (var b in presses) d.Tap(CashierButtonPos[b - 1]);
        Assert.Equal(counter, d.Room.gimmickTrigger);
    }

    [Fact]
    public void A_wrong_password_key_reads_10_until_enter_resets_it_with_a_flash()
    {
        var d = Fresh();
        d.Room.computerStat = G.WAIT_PASSWORD;
        d.Room.bearGimmick = true;
        d.Face("2W").Tap(pasoconPos).Tap(keyboardPos);
        var pw = A.ComputerPassword;
        d.Tap(KeyPos[pw[0] - 1]);
        // Keys count from 1 and KeyPos from 0, so the remainder picks the next key round: 3 gives
        // index 3, which is key 4, and 7 gives index 0, which is key 1.
        d.Tap(KeyPos[(pw[1] % 7)]);                         // a key that is not the second of the password
        d.Tap(KeyPos[pw[2] - 1]);
        Assert.Equal(10, d.Room.gimmickTrigger);
        // Tapped through the host so that the flash is still on its layer for the next line;
        // Settle then runs it out and the count returns to 0.
        d.Host.Tap(keyOnPos);
        Assert.Equal("CloseUp4/KEYBOARD_ON", d.Host.LayerPicture(SceneLayouts.Room.Overlay(9)));
        d.Settle();
        Assert.Equal(0, d.Room.gimmickTrigger);
        Assert.Equal(G.WAIT_PASSWORD, d.Room.computerStat);
    }

    [Fact]
    public void The_keypad_takes_its_code_before_the_power_and_lights_green_while_the_sensor_comes_on()
    {
        var d = Fresh();
        // DISPOSED stands for the enter key fitted to the keypad. The power stays off throughout,
        // so the sensor is shown to come on without it.
        d.Room.item.First(i => i.itemName == ENTERKEY).itemStatus = DISPOSED;
        d.Face("1S").Tap(tenkeyPos);
        // TenkeyPos is indexed by the digit itself, unlike the register and keyboard places, which
        // need one taken off.
        foreach (var n in A.KeypadCode) d.Tap(TenkeyPos[n]);
        d.Host.Tap(tenkeyOnPos);
        // A twentieth of a second lands inside the sequence, while the green light shows; after
        // Settle the player is back at the standing view.
        d.Host.Advance(0.05);
        Assert.Equal("CloseUp4/TENKEY_G_ON", d.Host.LayerPicture(SceneLayouts.Room.Overlay(9)));
        d.Settle();
        Assert.True(d.Room.sensorOn);
        Assert.Equal(("1S", "BLANK"), (d.Room.directionName, d.Room.sceneName));
        Assert.Equal("Room4/1S_SHUTTER", d.Room.baseStr);
    }

    [Fact]
    public void The_enter_key_does_nothing_until_it_is_fitted()
    {
        var d = Fresh();
        d.Face("1S").Tap(tenkeyPos);
        // The right code is typed, so the unfitted enter key is the only thing that keeps the
        // sensor off.
        foreach (var n in A.KeypadCode) d.Tap(TenkeyPos[n]);
        d.Tap(tenkeyOnPos);
        Assert.False(d.Room.sensorOn);
        Assert.Equal("CloseUp4/TENKEY_NOENTER", d.Room.ol1Str);
    }

    [Theory]
    [InlineData(new[] { 4, 2, 5 }, true)]
    [InlineData(new[] { 4, 2, 4 }, false)]
    [InlineData(new[] { 14, 2, 5 }, true)]          // a dial goes round: 9 is followed by 0
    public void The_shelf_1_dials_open_at_their_code(int[] turns, bool opens)
    {
        var d = Fresh();
        d.Face("1W").Tap(leftLowerPos).Tap(lowerOpenPos);
        // Each tap turns a dial one on from 0, so 14 taps pass 9 and stop at 4, the same as 4
        // taps.
        for (int i = 0; i < 3; i++) d.Tap(Puzzle1DialPos[i], turns[i]);
        d.Tap(puzzle1OnPos);
        Assert.Equal(opens, d.Room.shelf1LGimmick);
        Assert.Equal(opens ? "SHELF1_LOWER" : "PUZZLE1", d.Room.sceneName);
        // The dials read 0 after either result, so a wrong try has to be dialled again from the
        // start.
        Assert.Equal((0, 0, 0), (d.Room.num1, d.Room.num2, d.Room.num3));
    }

    [Fact]
    public void The_dial_code_is_the_puppets_shapes()
    {
        // The literal pins the answer because the dial test above writes 4, 2, 5 into its rows;
        // changing the code means changing both.
        Assert.Equal(new[] { 4, 2, 5 }, A.Shelf1DialCode);
        Assert.Equal(A.Shelf1DialCode.Length, Puzzle1DialPos.Length);
    }

    // ---- Navigation ----

    [Fact]
    public void Before_the_bear_leaves_a_tap_on_both_bear_and_poster_opens_the_poster()
    {
        var d = Fresh();
        d.Face("1N");
        // This small area lies where the bear and the poster overlap, so the result shows which of
        // them is tried first.
        d.Tap(new TouchPoint(270, 900, 290, 920));
        Assert.Equal("POSTER_ANIMAL", d.Room.sceneName);
        Assert.Equal(1, d.Room.num1);
    }

    [Fact]
    public void In_an_open_cupboard_the_item_is_taken_only_inside_its_place()
    {
        var d = Fresh();
        // With the lock already open, the same two taps lead into the cupboard; in a new game they
        // end at the lock, PUZZLE1.
        d.Room.shelf1LGimmick = true;
        d.Face("1W").Tap(leftLowerPos).Tap(lowerOpenPos);
        Assert.True(d.Room.sceneLook);
        int clicks = d.Plays("search");
        d.Tap(new TouchPoint(300, 680, 310, 690));
        Assert.Equal(ORIGIN, d.Status(APPLE));
        Assert.Equal(clicks + 1, d.Plays("search"));
        d.Tap(lowerGetPos);
        Assert.Equal(OWNED, d.Status(APPLE));
    }

    [Fact]
    public void Going_back_from_the_monitor_returns_to_the_computer_however_the_player_switched_views()
    {
        var d = Fresh();
        d.Room.bearGimmick = true;
        d.Face("2W").Tap(pasoconPos).Tap(monitorPos).Back();
        Assert.Equal("PASOCON", d.Room.sceneName);
        // The second tap on the same place moves on from the slot to the keyboard, yet one Back
        // skips both and the monitor, since it does not retrace the views passed.
        d.Tap(monitorPos).Tap(pasoconUnderPos);
        Assert.Equal("SLOT", d.Room.sceneName);
        d.Tap(pasoconUnderPos);
        Assert.Equal("KEYBOARD", d.Room.sceneName);
        d.Back();
        Assert.Equal("PASOCON", d.Room.sceneName);
    }

    [Fact]
    public void Leaving_a_lock_returns_to_the_standing_view()
    {
        var d = Fresh();
        // Two taps lead in but a single Back leads out, past the shelf close-up.
        d.Face("1W").Tap(leftLowerPos).Tap(lowerOpenPos).Back();
        Assert.Equal(("1W", "BLANK"), (d.Room.directionName, d.Room.sceneName));
    }

    [Fact]
    public void The_exit_goes_from_the_shutter_to_the_closed_sign_by_turning_and_back_by_a_tap()
    {
        var d = Fresh();
        var room = d.Room;
        d.Face("1S").Tap(doorPos);
        Assert.Equal("DOOR", room.sceneName);                       // the open sign: the door close up, its sensor dark
        Assert.Equal("CloseUp4/DOOR", room.baseStr);
        d.Back();
        room.sensorOn = true;
        room.doorStat = G.SHUTTER_CLOSE;
        // Turning away and back is what changes the door from SHUTTER_CLOSE to SIGN_CLOSED; the
        // first tap on the door undoes that, and the second opens the shutter close-up.
        d.Host.Click(SceneLayouts.Room.TurnLeft);
        d.Host.Click(SceneLayouts.Room.TurnRight);
        d.Settle();
        Assert.Equal(G.SIGN_CLOSED, room.doorStat);
        Assert.Equal("Room4/1S_CLOSED", room.baseStr);
        d.Tap(doorPos);
        Assert.Equal(G.SHUTTER_CLOSE, room.doorStat);
        d.Tap(doorPos);
        Assert.Equal("SHUTTER", room.sceneName);
    }

    [Fact]
    public void The_bears_wishes_come_round_in_turn_from_the_first_and_only_the_first_once_the_lock_is_open()
    {
        var d = Fresh();
        d.Room.item.First(i => i.itemName == APPLE).itemStatus = DISPOSED;
        d.Room.item.First(i => i.itemName == BOOK2).itemStatus = OWNED;
        d.Face("1N");
        d.Host.Tap(bearPos);
        // A single step keeps the bubble up to be read; settling would let it run out, as the
        // check after the loop shows.
        d.Host.Step();
        var seen = new List<string> { d.Room.ol8Str };
        // Each round closes the current wish and asks for the next, so five rounds after wish 1
        // read 2, 3, 4, 5 and then 1 again.
        for (int i = 0; i < 5; i++)
        {
            d.Host.Tap(bearBubblePos);                              // a tap while the bear speaks only closes its bubble
            d.Host.Step();
            Assert.Equal("BLANK", d.Room.ol8Str);
            d.Host.Tap(bearBubblePos);
            d.Host.Step();
            seen.Add(d.Room.ol8Str);
        }
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 1 }.Select(k => "CloseUp4/BEAR_BUBBLE_" + k), seen);
        d.Settle();
        Assert.Equal("BLANK", d.Room.ol8Str);
        // The wish after the last one seen would be 2, so reading 1 here shows that the open lock
        // stops the round.
        d.Room.shelf2LGimmick = true;
        d.Host.Tap(bearBubblePos);
        d.Host.Step();
        Assert.Equal("CloseUp4/BEAR_BUBBLE_1", d.Room.ol8Str);
    }

    [Fact]
    public void Going_back_while_the_bear_speaks_leaves_the_bubble_behind()
    {
        var d = Fresh();
        d.Face("1N");
        d.Host.Tap(bearPos);
        d.Host.Step();
        Assert.True(d.Room.bubbleShown);
        d.Back();
        Assert.Equal("BLANK", d.Room.sceneName);
        Assert.False(d.Room.bubbleShown);
        Assert.Equal("BLANK", d.Room.ol8Str);
    }

    [Fact]
    public void After_the_power_comes_on_the_player_stands_by_the_fuse_box_without_the_hidden_books()
    {
        var d = Fresh();
        var room = d.Room;
        room.bearGimmick = room.lidOpen = true;
        // The fuses and the three hidden books start in the bar, so the books' DISPOSED status at
        // the end comes from the power coming on.
        foreach (var f in Fuses) room.item.First(i => i.itemName == f).itemStatus = OWNED;
        foreach (var b in new[] { PASOBOOK, STABOOK, DIYBOOK }) room.item.First(i => i.itemName == b).itemStatus = OWNED;
        d.Face("2S").Tap(fuseBoxPos);
        // Slot s takes the fuse at s - 1 in FuseOrder; the third one completes the order and
        // starts the power sequence.
        for (int s = 1; s <= 3; s++) d.Use(A.FuseOrder[s - 1], FusePos[s - 1]);
        Assert.True(room.powerSupply);
        Assert.Equal(("2S", "BLANK"), (room.directionName, room.sceneName));
        Assert.All(new[] { PASOBOOK, STABOOK, DIYBOOK }, b => Assert.Equal(DISPOSED, d.Status(b)));
    }

    [Fact]
    public void A_fuse_in_the_wrong_slot_comes_out_when_its_slot_is_tapped()
    {
        var d = Fresh();
        var room = d.Room;
        room.bearGimmick = room.lidOpen = true;
        foreach (var f in Fuses) room.item.First(i => i.itemName == f).itemStatus = OWNED;
        // The second fuse of the order goes into the first slot, so it is placed but wrong, and
        // stays removable.
        d.Face("2S").Tap(fuseBoxPos).Use(A.FuseOrder[1], FusePos[0]);
        Assert.Equal(FuseStatus(1), d.Status(A.FuseOrder[1]));
        d.Tap(FusePos[0]);
        Assert.Equal(OWNED, d.Status(A.FuseOrder[1]));
        Assert.False(room.powerSupply);
    }

    // ---- Hints ----

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(6, 7)]
    [InlineData(7, 8)]
    [InlineData(8, 9)]
    [InlineData(9, 10)]
    [InlineData(10, 11)]
    [InlineData(11, 12)]
    public void The_hint_names_the_first_step_not_done(int stepsDone, int hint)
    {
        var d = Fresh();
        var r = d.Room;
        // The order matters: entry i is the step that hint i + 1 names, so doing the first n
        // leaves hint n + 1. Hint 6, after five steps, is checked by the test on the standing
        // shelf 2 order, as asking for it also moves books.
        var done = new Action[]
        {
            () => r.shelf1LGimmick = true, () => r.shelf1UGimmick = true, () => r.shelf2LGimmick = true,
            () => r.computerStat = G.MENULIST, () => r.shelf4LGimmick = true, () => r.shelf2UGimmick = true,
            () => r.shelf3UGimmick = true, () => r.item.First(i => i.itemName == NIPPER).itemStatus = OWNED,
            () => r.cashierGimmick = true, () => r.powerSupply = true, () => r.sensorOn = true,
        };
        for (int i = 0; i < stepsDone; i++) done[i]();
        d.Host.Click("TIPS");
        d.Settle();
        Assert.Equal(hint, r.tipsNum);
    }
}
