/*
 * Exercises chapter 1's puzzles through taps on a driven room and checks room fields, drawn
 * layers, sounds and stored values. Most tests start from At, which places the room straight into
 * a close-up with a chosen state, so a puzzle can be tested without playing up to it. Driver taps
 * are used where only the outcome matters. Taps on the Host leave a timed sequence running, so a
 * test can look at its middle with Advance and then finish it with Settle. Codes and orders mostly
 * come from Chapter1Answers.
 */
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;
using G = SixRooms.Game.Chapters.Chapter1.GameController;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

public class Chapter1PuzzleTests
{
    /// <summary>A room on a fresh save, put into a close-up with the given state.</summary>
    private static Chapter1Driver At(string scene, Action<G>? state = null, string direction = "8N")
    {
        // The fields are written before SetScene because that call composes the picture from them.
        // A state applied afterwards would not show in the layers the tests read. The callback
        // runs after direction and scene are set, so it can override both.
        var d = new Chapter1Driver();
        d.Room.directionName = direction;
        d.Room.sceneName = scene;
        state?.Invoke(d.Room);
        d.Room.SetScene();
        return d;
    }

    /// <summary>
    /// Writes the status field directly, without SetItemStatus, so it belongs before the SetScene
    /// that should show it. First throws if the room has no item of that name.
    /// </summary>
    private static void Status(G r, string item, int status) => r.item.First(i => i.itemName == item).itemStatus = status;

    /// <summary>
    /// Counts over the whole life of the host, so a test about one action must take the count
    /// before it and compare.
    /// </summary>
    private static int Played(Chapter1Driver d, string clip) => d.Host.SoundsPlayed.Count(s => s == "Main:" + clip);

    // ---- Codes entered key by key ----

    [Theory]
    [InlineData(0, 6, 1)]   // the first digit
    [InlineData(2, 2, 3)]   // the third digit
    [InlineData(1, 5, 10)]  // a wrong digit
    [InlineData(10, 6, 10)] // nothing advances a wrong entry
    [InlineData(4, 6, 10)]  // a key after the complete code is wrong, and reads nothing past the code
    [InlineData(-3, 6, 10)]
    public void A_keypad_key_advances_the_code_only_in_order(int progress, int key, int expected)
    {
        // Pins the code the cases above are written against. With 6, 6, 2, 7, progress 2 and key 2
        // give 3, while progress 4 has no digit left to compare and gives 10.
        Assert.Equal(new[] { 6, 6, 2, 7 }, A.KeypadCode);
        Assert.Equal(expected, PressCode.Next(progress, key, A.KeypadCode));
    }

    /// <summary>
    /// Each number is used as an index into TenkeyPos, so that table must stay ordered by digit for
    /// the code to be typed correctly.
    /// </summary>
    private static void Keys(Chapter1Driver d, params int[] keys)
    {
        foreach (int k in keys) d.Tap(T.TenkeyPos[k]);
    }

    /// <summary>
    /// Covers the rule that a wrong entry stays wrong: 1 followed by 6, 6, 2, 7 does not count as
    /// the code, although its last four keys match. ON is the way back to progress 0.
    /// </summary>
    [Fact]
    public void After_a_wrong_key_even_the_right_digits_fail_until_ON_resets_the_entry()
    {
        // lookHint alone makes the exit ready, as OnCases shows, so here the sensor depends only
        // on the keys entered.
        var d = At("TENKEY_STA", r => r.lookHint = true);
        Keys(d, 1);
        Keys(d, A.KeypadCode);
        Assert.Equal(PressCode.Spoiled, d.Room.gimmickTrigger);
        d.Host.Tap(T.tenkeyOnPos);
        // The pressed ON button is drawn only during the sequence, so it is checked before Settle
        // runs that out.
        Assert.Equal("CloseUp/TENKEY_G_ON", d.Host.LayerPicture("OL9"));
        d.Settle();
        Assert.False(d.Room.sensorOn);
        Assert.Equal(0, d.Room.gimmickTrigger);
        Keys(d, A.KeypadCode);
        d.Tap(T.tenkeyOnPos);
        Assert.True(d.Room.sensorOn);
    }

    [Fact]
    public void A_key_pressed_after_the_complete_code_spoils_it_instead_of_failing()
    {
        // With the exit made ready by lookHint, a sensor that stays off can only be due to the
        // extra key.
        var d = At("TENKEY_STA", r => r.lookHint = true);
        Keys(d, A.KeypadCode);
        Keys(d, 0);
        Assert.Equal(PressCode.Spoiled, d.Room.gimmickTrigger);
        d.Tap(T.tenkeyOnPos);
        Assert.False(d.Room.sensorOn);
    }

    /// <summary>What the keypad's display or the register's windows show, in order: the layers over the close-up.</summary>
    private static string[] Entry(Chapter1Driver d, string prefix) =>
        d.Room.layerStr.Where(p => p.StartsWith("CloseUp/" + prefix, StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The keys are picked by index. For the keypad the index is the digit itself; the register has
    /// three buttons, so the first is repeated to make index 3 valid. The view must be the one
    /// holding the opener, because the test leaves the close-up and taps its way back in.
    /// </summary>
    public static readonly TheoryData<string, string, TouchPoint[], TouchPoint, TouchPoint, string> EntryCases = new()
    {
        // close-up, overlay prefix, the keys, the confirming press, where the close-up opens from, its view
        { "TENKEY_STA", "TENKEY_DIGIT", T.TenkeyPos, T.tenkeyOnPos, T.tenkeyPos, "8S" },
        { "CASHIER_STA", "CASHIER_WINDOW", new[] { T.cashier1Pos, T.cashier2Pos, T.cashier3Pos, T.cashier1Pos }, T.cashierLeverPos, T.cashierPos, "8N" },
    };

    [Theory]
    [MemberData(nameof(EntryCases))]
    public void The_entry_shows_each_press_in_its_place_until_it_is_confirmed_or_the_close_up_is_left(
        string scene, string prefix, TouchPoint[] keys, TouchPoint confirm, TouchPoint opener, string view)
    {
        // The display has as many places as its code has digits: four on the keypad, six on the
        // register.
        int places = scene == "TENKEY_STA" ? A.KeypadCode.Length : A.RegisterCode.Length;
        var d = At(scene, r => r.bearGimmick = true, view);
        // Builds the expected layer path from a place counted from 1 and an index into keys. Index
        // 3 in place 2 is TENKEY_DIGIT2_3 on the keypad, but CASHIER_WINDOW2_1 on the register,
        // since 3 % 3 + 1 is 1.
        string Shown(int place, int key) => "CloseUp/" + prefix + place + "_" + (scene == "TENKEY_STA" ? key : key % 3 + 1);

        Assert.Empty(Entry(d, prefix));
        d.Tap(keys[1]).Tap(keys[3]);
        Assert.Equal(new[] { Shown(1, 1), Shown(2, 3) }, Entry(d, prefix));

        // presses past the code's length are taken but the display is full
        for (int i = 0; i < places + 2; i++) d.Tap(keys[i % keys.Length]);
        var full = Entry(d, prefix);
        Assert.Equal(places, full.Length);
        // Two places were filled before the loop, so place p holds the loop's press p - 3. The
        // keypad's fourth place shows index 1, and the register's sixth shows index 3, which is
        // button 1. Later presses must not replace them.
        Assert.Equal(Shown(places, (places - 3) % keys.Length), full[^1]);

        d.Tap(confirm);
        Assert.Empty(Entry(d, prefix));

        // A single unconfirmed press is left behind on purpose: reopening the close-up must show
        // an empty display, not the half-typed entry.
        d.Tap(keys[2]);
        Assert.Single(Entry(d, prefix));
        d.Back();
        d.Tap(opener);
        Assert.Equal(scene, d.Room.sceneName);
        Assert.Empty(Entry(d, prefix));
    }

    /// <summary>
    /// Each row holds the failure message, the state and whether ON should work. Either lookHint is
    /// set, or the calendar and register are solved and the battery's status is DISPOSED. The
    /// second row shows that the two solved puzzles do not suffice without the battery.
    /// </summary>
    public static readonly TheoryData<string, Action<G>, bool> OnCases = new()
    {
        { "nothing solved", _ => { }, false },
        { "calendar and register but no battery", r => { r.calendarGimmick = r.cashierGimmick = true; }, false },
        { "calendar, register and the fitted battery", r => { r.calendarGimmick = r.cashierGimmick = true; Status(r, Chapter1Items.BATTERY, Chapter1Items.DISPOSED); }, true },
        { "the last hint asked for", r => r.lookHint = true, true },
    };

    [Theory]
    [MemberData(nameof(OnCases))]
    public void ON_after_the_full_code_switches_the_sensor_on_only_when_the_exit_is_ready(string because, Action<G> state, bool switchesOn)
    {
        var d = At("TENKEY_STA", state, "8S");
        Keys(d, A.KeypadCode);
        d.Tap(T.tenkeyOnPos);
        Assert.True(switchesOn == d.Room.sensorOn, because);
        if (!switchesOn) return;
        // Success also leaves the close-up for the plain view, redraws the wall with the sensor on
        // and stores the flag as the text "True".
        Assert.Equal("BLANK", d.Room.sceneName);
        Assert.Equal("Room/8S_SENSORON", d.Host.LayerPicture("BASE"));
        Assert.Equal("True", d.Host.Store.GetString(StoreKeys.Flag(5)));
    }

    [Fact]
    public void The_register_lever_with_an_incomplete_code_flashes_and_resets_the_entry()
    {
        var d = At("CASHIER_STA");
        var buttons = new[] { T.cashier1Pos, T.cashier2Pos, T.cashier3Pos };
        // The register code numbers its buttons from 1, hence b - 1. Five of the six presses are
        // correct, so only the missing last one makes the entry fail.
        foreach (int b in A.RegisterCode.Take(5)) d.Tap(buttons[b - 1]);
        d.Host.Tap(T.cashierLeverPos);
        Assert.Equal("CloseUp/CASHIER_STA_LEVER_ON", d.Host.LayerPicture("OL9"));
        // The progress is already back to 0 while the pulled lever is still drawn, before the
        // sequence has run out.
        Assert.Equal(0, d.Room.gimmickTrigger);
        d.Settle();
        Assert.False(d.Room.cashierGimmick);

        // A seventh press spoils a complete code.
        foreach (int b in A.RegisterCode.Append(1)) d.Tap(buttons[b - 1]);
        // This pull both fails and clears the spoiled entry, which is why the correct code works
        // directly afterwards.
        d.Tap(T.cashierLeverPos);
        Assert.False(d.Room.cashierGimmick);
        foreach (int b in A.RegisterCode) d.Tap(buttons[b - 1]);
        d.Tap(T.cashierLeverPos);
        Assert.True(d.Room.cashierGimmick);
        Assert.Equal("CloseUp/CASHIER_STA_OPEN_METER", d.Host.LayerPicture("BASE"));
    }

    /// <summary>
    /// The last column differs because the keypad and register draw nothing for an empty entry, so
    /// the first overlay disappears, while the door's dials are always drawn and go back to
    /// position 0.
    /// </summary>
    public static TheoryData<string, TouchPoint[], TouchPoint, string?> WrongCodes() => new()
    {
        // the close-up, the presses of a wrong entry, the confirm, what the first overlay shows once it cleared
        { "TENKEY_STA", new[] { T.tenkey1Pos, T.tenkey1Pos, T.tenkey1Pos }, T.tenkeyOnPos, null },
        { "CASHIER_STA", new[] { T.cashier1Pos, T.cashier1Pos }, T.cashierLeverPos, null },
        { "DOORPUZZLE", new[] { T.doorPuzzle1_2Pos }, T.doorPuzzleOnPos, "CloseUp/DOORPUZZLE1_0" },
    };

    [Theory]
    [MemberData(nameof(WrongCodes))]
    public void Every_code_lock_answers_a_wrong_code_with_the_wrong_flash_then_clears_its_entry(string closeUp, TouchPoint[] presses, TouchPoint confirm, string? cleared)
    {
        var d = At(closeUp);
        foreach (var p in presses) d.Tap(p);
        // Kept from before the confirming tap, since the same picture has to come back in the
        // middle of the flash. The check that it differs from the cleared one ensures the later
        // comparison proves something.
        var entered = d.Host.LayerPicture("OL1");
        Assert.NotEqual(cleared, entered);
        d.Host.Tap(confirm);
        Assert.Equal(G.WrongPicture, d.Room.SignShown);
        Assert.True(d.Room.InputLocked);
        // One and a half flash lengths stops inside a phase and not on the moment of change, where
        // the result would hang on rounding.
        d.Host.Advance(G.WrongFlashSeconds * 1.5);
        Assert.Equal(entered, d.Host.LayerPicture("OL1"));   // the entry flashes back once
        d.Settle();
        Assert.Equal(cleared, d.Host.LayerPicture("OL1"));
        Assert.False(d.Room.InputLocked);
        Assert.Null(d.Room.SignShown);
    }

    // ---- Pencils, scissors, dials ----

    private static readonly TouchPoint[][] PencilAreas =
    {
        new[] { T.pencil1LPos, T.pencil2LPos, T.pencil3LPos, T.pencil4LPos, T.pencil5LPos },
        new[] { T.pencil1RPos, T.pencil2RPos, T.pencil3RPos, T.pencil4RPos, T.pencil5RPos },
    };

    /// <summary>
    /// Pencils and sides both count from 1, with side 1 the left row and side 2 the right. Pencil 2
    /// on side 2 is PencilAreas[1][1], the right-hand area of the second pencil.
    /// </summary>
    private static TouchPoint PencilArea(int pencil) => PencilAreas[A.PencilSide[pencil - 1] - 1][pencil - 1];

    /// <summary>
    /// Every pencil goes to its correct side and only the order is reversed, so a failure here is
    /// about order alone. The fifth tap locks input at once; the positions return to 0 just after
    /// one second, with a single click, and the flash follows.
    /// </summary>
    [Fact]
    public void Pencils_on_their_sides_in_a_wrong_order_spring_back_after_a_second_with_the_wrong_flash()
    {
        var d = At("PENCILPUZZLE");
        foreach (int k in A.PencilOrder.Reverse()) d.Host.Tap(PencilArea(k));
        Assert.True(d.Room.InputLocked);
        // Taken after the five taps, so that the one extra boxOpen counted below belongs to the
        // spring-back.
        int clicks = Played(d, "boxOpen");
        d.Host.Advance(1.1);
        Assert.Equal(clicks + 1, Played(d, "boxOpen"));
        Assert.Equal(new[] { 0, 0, 0, 0, 0 }, new[] { d.Room.num1, d.Room.num2, d.Room.num3, d.Room.num4, d.Room.num5 });
        Assert.Equal(G.WrongPicture, d.Room.SignShown);
        Assert.True(d.Room.InputLocked);             // while the wrong order flashes
        d.Settle();
        Assert.False(d.Room.pencilGimmick);
        Assert.False(d.Room.InputLocked);
    }

    /// <summary>
    /// The left tap sets position 1. If the right tap were still accepted, num2 would change.
    /// </summary>
    [Fact]
    public void A_set_pencil_ignores_further_taps()
    {
        var d = At("PENCILPUZZLE");
        d.Tap(T.pencil2LPos).Tap(T.pencil2RPos);
        Assert.Equal(1, d.Room.num2);
    }

    /// <summary>
    /// ScissorSetting gives the number of taps for each piece, counted from position 0. It
    /// therefore reaches the right setting only in a room whose pieces have not been turned yet.
    /// </summary>
    private static void SetScissors(Chapter1Driver d)
    {
        var pieces = new[] { T.scissor1Pos, T.scissor2Pos, T.scissor3Pos, T.scissor4Pos, T.scissor5Pos };
        for (int k = 0; k < 5; k++) d.Tap(pieces[k], A.ScissorSetting[k]);
    }

    /// <summary>
    /// The pieces are set correctly in all three cases. The first case shows that this is not
    /// enough: PAPER2 must be OWNED or lookPaper set.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void The_scissors_open_only_with_the_taped_paper_carried_or_the_hint_asked_for(bool paper, bool hint, bool opens)
    {
        var d = At("SCISSORPUZZLE", r =>
        {
            if (paper) Status(r, Chapter1Items.PAPER2, G.OWNED);
            r.lookPaper = hint;
        });
        SetScissors(d);
        Assert.Equal(opens, d.Room.scissorGimmick);
        if (opens) Assert.Equal("CloseUp/SCISSORPUZZLE_OPEN", d.Host.LayerPicture("BASE"));
    }

    [Fact]
    public void A_piece_turned_past_its_last_position_comes_round_to_the_first()
    {
        var d = At("SCISSORPUZZLE");
        // A piece has eight positions, 0 to 7, so nine taps from 0 end at 9 - 8 = 1. Going one
        // past the wrap shows that turning continues normally after it.
        d.Tap(T.scissor2Pos, 9);
        Assert.Equal(1, d.Room.num2);
        Assert.Equal("CloseUp/SCISSORPUZZLE2_1", d.Host.LayerPicture("OL2"));
    }

    [Fact]
    public void Wrong_dials_only_flash_and_start_again_from_zero()
    {
        var d = At("DOORPUZZLE");
        // A dial has four positions, so five taps leave it at 1. It must not stand at 0 here, or
        // the reset checked at the end would be invisible.
        d.Tap(T.doorPuzzle1_2Pos, 5);
        Assert.Equal(1, d.Room.num1);
        d.Host.Tap(T.doorPuzzleOnPos);
        Assert.Equal("CloseUp/DOORPUZZLE_ON", d.Host.LayerPicture("OL9"));
        d.Settle();
        Assert.False(d.Room.doorOpen);
        Assert.Equal("CloseUp/DOORPUZZLE1_0", d.Host.LayerPicture("OL1"));
    }

    // ---- The calendar ----

    [Fact]
    public void A_note_stuck_on_another_notes_cell_sends_that_note_back_to_the_bar()
    {
        var d = At("CALENDAR", r =>
        {
            r.sceneLook = true;
            foreach (var n in Chapter1Items.StickyNotes) Status(r, n, G.OWNED);
        });
        // A placed note's status is its cell number, and the picture number is one lower: cell 7
        // is status 7 and CALENDAR_Y6. Placing the second note has to change two statuses, or both
        // notes would claim the same cell.
        d.Use(Chapter1Items.STICKEY_G, Chapter1Driver.CalendarCell(7));
        d.Use(Chapter1Items.STICKEY_Y, Chapter1Driver.CalendarCell(7));
        Assert.Equal(7, d.Status(Chapter1Items.STICKEY_Y));
        Assert.Equal(G.OWNED, d.Status(Chapter1Items.STICKEY_G));
        Assert.Equal("CloseUp/CALENDAR_Y6", d.Host.LayerPicture("OL4"));

        // With nothing selected a tap takes the note back; an empty cell only clicks.
        d.Tap(Chapter1Driver.CalendarCell(7));
        Assert.Equal(G.OWNED, d.Status(Chapter1Items.STICKEY_Y));
        d.Tap(Chapter1Driver.CalendarCell(20));
        Assert.All(Chapter1Items.StickyNotes, n => Assert.Equal(G.OWNED, d.Status(n)));
    }

    /// <summary>
    /// Two notes are placed and the third is only selected, so leaving has both kinds of state to
    /// undo. The stored value is checked as well, because a cell number left in the save would
    /// outlive the visit.
    /// </summary>
    [Fact]
    public void Leaving_the_calendar_returns_every_placed_note_and_clears_the_selection()
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        foreach (var n in Chapter1Items.StickyNotes) Status(r, n, G.OWNED);
        r.directionName = "9W";
        r.SetScene();
        d.Tap(T.posterPos).Tap(T.calendarUpPos);
        d.Use(Chapter1Items.STICKEY_M, Chapter1Driver.CalendarCell(3));
        d.Use(Chapter1Items.STICKEY_G, Chapter1Driver.CalendarCell(4));
        d.Select(Chapter1Items.STICKEY_Y);
        d.Back();
        Assert.All(Chapter1Items.StickyNotes, n => Assert.Equal(G.OWNED, d.Status(n)));
        Assert.Equal("BLANK", r.hotItemName);
        Assert.All(r.itemBoxes, b => Assert.False(b.isSelected));
        Assert.Equal(G.OWNED, d.Host.Store.GetInt(Chapter1Items.STICKEY_M));
    }

    /// <summary>
    /// Both drivers share one store and the calendar is never left with Back. The check is on the
    /// second room, so it holds whether the notes are returned on quitting or on starting.
    /// </summary>
    [Fact]
    public void Notes_left_on_the_calendar_are_back_in_the_bar_when_the_room_starts_again()
    {
        var store = new MemoryStore();
        var first = new Chapter1Driver(store);
        first.Room.SetItemStatus(Chapter1Items.STICKEY_M, 9, false);
        first.Room.SetItemStatus(Chapter1Items.STICKEY_G, 5, false);
        first.Room.SetItemStatus(Chapter1Items.STICKEY_Y, 17, false);
        first.Host.Quit();
        var second = new Chapter1Driver(store);
        Assert.All(Chapter1Items.StickyNotes, n => Assert.Equal(G.OWNED, second.Status(n)));
    }

    // ---- The cooler ----

    [Fact]
    public void A_wrong_pull_equal_to_the_first_one_starts_the_sequence_again_at_one()
    {
        // Pins the first two pulls as cold, then hot, which the taps below rely on. Progress runs
        // 1, 1, 2, 3, 0: a wrong pull counts as a new first pull only if it is cold.
        Assert.Equal(A.COLD, A.LeverSequence[0]);
        Assert.Equal(A.HOT, A.LeverSequence[1]);
        var d = At("COOLERLEVER");
        d.Tap(T.leverBPos);
        Assert.Equal(1, d.Room.gimmickTrigger);
        d.Tap(T.leverBPos); // cold again: wrong, but a first pull
        Assert.Equal(1, d.Room.gimmickTrigger);
        d.Tap(T.leverRPos).Tap(T.leverRPos).Tap(T.leverRPos); // hot, hot (right), hot (wrong, not a first pull)
        Assert.Equal(0, d.Room.gimmickTrigger);
        Assert.False(d.Room.coolerReset);
    }

    [Fact]
    public void The_full_mug_takes_no_more_water_and_is_emptied_when_put_back()
    {
        var d = At("COOLERLEVER", r =>
        {
            r.coolerReset = true;
            Status(r, Chapter1Items.MAG, Chapter1Items.PLACED1);
        });
        // Seven pulls alternate from hot to cold, but the mug holds six. The last one adds no
        // water, temperature or sound; hot is stored as 98 and cold as 4.
        for (int i = 0; i < 7; i++) d.Tap(i % 2 == 0 ? T.leverRPos : T.leverBPos);
        Assert.Equal(6, d.Room.magWater);
        Assert.Equal(6, Played(d, "water"));
        Assert.Equal(new[] { 98, 4, 98, 4, 98, 4 }, d.Room.magTemp);
        Assert.Equal("CloseUp/COOLERLEVER_FULL", d.Host.LayerPicture("BASE"));

        d.Tap(T.coolerMagPos);
        Assert.Equal(G.OWNED, d.Status(Chapter1Items.MAG));
        // Putting the mug back empties it, which plays the water sound a seventh time.
        d.Use(Chapter1Items.MAG, T.coolerMagPos);
        Assert.Equal(0, d.Room.magWater);
        Assert.All(d.Room.magTemp, t => Assert.Equal(0, t));
        Assert.Equal(Chapter1Items.PLACED1, d.Status(Chapter1Items.MAG));
        Assert.Equal(7, Played(d, "water"));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 2)]
    public void The_bubble_after_a_fill_follows_the_clue_until_the_register_is_open(bool registerOpen, int fills)
    {
        var d = At("COOLERLEVER", r =>
        {
            r.coolerReset = true;
            r.cashierGimmick = registerOpen;
            Status(r, Chapter1Items.MAG, Chapter1Items.PLACED1);
        });
        // Earlier fills are tapped through to their end, and only the last uses the Host, so that
        // its bubble is still up after 1.2 seconds. With one fill the loop does nothing.
        for (int i = 1; i < fills; i++) d.Tap(T.leverBPos);
        d.Host.Tap(T.leverBPos);
        d.Host.Advance(1.2);
        string expected = registerOpen ? "CloseUp/WATERBOTTLE_SMALL" : A.BottlePicture(fills, false);
        Assert.Equal(expected, d.Host.LayerPicture("OL10"));
        d.Settle();
        Assert.Null(d.Host.LayerPicture("OL10"));
        Assert.False(d.Room.InputLocked);
    }

    // ---- Places that do nothing, or keep their state ----

    [Fact]
    public void The_key_place_on_the_counter_does_nothing_before_the_bear_has_the_pear()
    {
        var d = At("COUNTER_STA");
        // Compares all sounds, not one clip, so even an ordinary search click would fail the test.
        int sounds = d.Host.SoundsPlayed.Count();
        d.Tap(T.keyGetPos);
        Assert.Equal(sounds, d.Host.SoundsPlayed.Count());
        Assert.Equal(G.ORIGIN, d.Status(Chapter1Items.KEY));
    }

    [Fact]
    public void In_the_colour_choice_a_tap_off_the_pencils_only_clicks()
    {
        var d = At("SHARPENER", r =>
        {
            Status(r, Chapter1Items.COLORPENCIL, G.OWNED);
            Status(r, Chapter1Items.HANDLE, Chapter1Items.DISPOSED);
        });
        d.Use(Chapter1Items.COLORPENCIL, T.sharpenerUpPos);
        Assert.True(d.Room.nowSelect);
        // An unchanged scene version shows that the tap redrew nothing, which comparing a few
        // layers could not prove.
        long version = d.Host.Scene.Version;
        int clicks = Played(d, "search");
        d.Tap(new TouchPoint(340, 1000, 342, 1002));
        Assert.Equal(clicks + 1, Played(d, "search"));
        Assert.Equal(version, d.Host.Scene.Version);
        Assert.True(d.Room.nowSelect);
    }

    /// <summary>After each turn the pencils are shown lying on the sharpener's tray; the turn that makes them right
    /// shows them going into the sharpener as they leave the bar, and they stay there.</summary>
    [Fact]
    public void The_sharpened_pencils_lie_on_the_tray_and_when_right_go_into_the_sharpener()
    {
        var d = At("SHARPENER", r =>
        {
            Status(r, Chapter1Items.COLORPENCIL, G.OWNED);
            Status(r, Chapter1Items.HANDLE, Chapter1Items.DISPOSED);
            r.firstColorPencil = true;
            A.SharpeningTarget.CopyTo(r.colorLength, 0);
            // Leaves the first pencil one step short of its target, so a single turn of it
            // completes the set.
            r.colorLength[0]--;
        }, "9E");
        d.Use(Chapter1Items.COLORPENCIL, T.sharpenerUpPos);
        d.Host.Tap(T.ColorPos[0]);
        d.Host.Advance(1.5);
        Assert.Equal("ETC/DARKBLUE", d.Host.LayerPicture("BASE"));
        Assert.Equal("Anime/SHARPENER_TRAY", d.Host.LayerPicture("OL1"));
        for (int k = 1; k <= 5; k++)
            Assert.Equal("Item/COLORPENCIL_" + k + "_" + A.SharpeningTarget[k - 1], d.Host.LayerPicture("OL" + (k + 1)));

        // At 2.7 seconds the pencils are drawn going in but are still OWNED. The status becomes
        // DISPOSED only when the sequence ends.
        d.Host.Advance(1.2);
        Assert.Equal(G.OWNED, d.Status(Chapter1Items.COLORPENCIL));
        Assert.Equal("CloseUp/SHARPENER_PENCILS", d.Host.LayerPicture("OL10"));
        d.Settle();
        Assert.Equal(Chapter1Items.DISPOSED, d.Status(Chapter1Items.COLORPENCIL));
        Assert.Equal("CloseUp/SHARPENER_OPEN", d.Host.LayerPicture("BASE"));
        Assert.Equal("CloseUp/SHARPENER_PENCILS", d.Host.LayerPicture("OL2"));
        d.Back();
        // Reopens the close-up by field, so SetScene has to draw the pencils again from the saved
        // state of the room.
        d.Room.sceneName = "SHARPENER";
        d.Room.SetScene();
        Assert.Equal("CloseUp/SHARPENER_HANDLE", d.Host.LayerPicture("BASE"));
        Assert.Equal("CloseUp/SHARPENER_PENCILS", d.Host.LayerPicture("OL2"));
    }

    [Fact]
    public void Going_back_from_a_name_plate_keeps_the_locker_open()
    {
        var d = At("LOCKER_STA", direction: "9W");
        d.Tap(T.lockerYogiPos);
        Assert.True(d.Room.sceneLook2);
        d.Tap(T.plateTeddyPos);
        Assert.Equal("PLATE_TEDDY", d.Room.sceneName);
        // Back from the plate goes up one level and must leave sceneLook2 alone; only the next
        // Back, out of the locker itself, clears it.
        d.Back();
        Assert.Equal("LOCKER_STA", d.Room.sceneName);
        Assert.True(d.Room.sceneLook2);
        Assert.Equal("CloseUp/LOCKER_STA_OPEN_R", d.Host.LayerPicture("BASE"));
        d.Back();
        Assert.False(d.Room.sceneLook2);
    }

    [Fact]
    public void The_back_door_shows_its_lock_until_it_is_open_then_leads_to_the_back_room()
    {
        var d = new Chapter1Driver();
        d.Tap(T.backDoorPos);
        Assert.Equal("DOORPUZZLE", d.Room.sceneName);
        Assert.Equal(1, Played(d, "locked"));
        d.Back();
        d.Room.doorOpen = true;
        // The new direction is set and stored while the fade still covers the view, so quitting
        // during the fade would already find 9N in the store.
        d.Host.Tap(T.backDoorPos);
        Assert.Equal("9N", d.Room.directionName);
        Assert.Equal("9N", d.Host.Store.GetString(StoreKeys.Direction));
        Assert.Equal(SceneLayouts.DarkBlue, d.Host.LayerPicture("FADE"));
        Assert.True(d.Room.InputLocked);
        d.Settle();
        Assert.False(d.Room.InputLocked);
    }

    [Fact]
    public void The_pear_goes_to_the_bear_while_input_waits_and_the_counter_shows_the_key()
    {
        var d = At("BEAR_STA", r => Status(r, Chapter1Items.PEAR, G.OWNED));
        // The pear is owned but not selected, so this tap only shows the bubble for a moment.
        // Giving it needs the selection made below.
        d.Host.Tap(T.bearBubblePos);
        Assert.Equal("CloseUp/BEAR_BUBBLE_PEAR", d.Host.LayerPicture("OL8"));
        d.Settle();
        Assert.Null(d.Host.LayerPicture("OL8"));
        d.Select(Chapter1Items.PEAR);
        d.Host.Tap(T.bearBubblePos);
        d.Host.Advance(1);
        Assert.True(d.Room.InputLocked);
        d.Settle();
        Assert.Equal("COUNTER_STA", d.Room.sceneName);
        Assert.Equal(Chapter1Items.DISPOSED, d.Status(Chapter1Items.PEAR));
        d.Tap(T.keyGetPos);
        Assert.Equal(G.OWNED, d.Status(Chapter1Items.KEY));
        Assert.Equal("BLANK", d.Room.sceneName);
    }

    /// <summary>The two notes in the right locker lie one over the other: the lower one cannot be peeled while
    /// the upper one covers it, and each peels once.</summary>
    [Fact]
    public void The_second_sticky_note_peels_only_after_the_first()
    {
        var d = At("LOCKER_STICKEY", direction: "9W");
        d.Tap(T.stickey2Pos);
        Assert.False(d.Room.sceneLook4);
        Assert.Equal("CloseUp/LOCKER_STICKEY", d.Host.LayerPicture("BASE"));
        d.Tap(T.stickey1Pos);
        Assert.Equal("CloseUp/LOCKER_STICKEY2", d.Host.LayerPicture("BASE"));
        d.Tap(T.stickey2Pos);
        Assert.Equal("CloseUp/LOCKER_STICKEY3", d.Host.LayerPicture("BASE"));
        // Counted once both notes are off, so any further paper sound would mean a note had peeled
        // twice.
        int peels = Played(d, "paper");
        d.Tap(T.stickey1Pos).Tap(T.stickey2Pos);
        Assert.Equal(peels, Played(d, "paper"));
        Assert.Equal("CloseUp/LOCKER_STICKEY3", d.Host.LayerPicture("BASE"));
    }
}
