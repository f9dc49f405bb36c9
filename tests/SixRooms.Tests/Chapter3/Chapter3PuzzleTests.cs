/*
 * Tests chapter 3's puzzles at their edges by placing a room directly in a state, tapping, and
 * reading flags, item statuses and layer pictures. At does the placing and SetStatus hands out
 * items. Several puzzles share the counter gimmickTrigger: it holds the progress of a code, the
 * article chosen in the shop and the left curtain's count, so many checks ask what one puzzle
 * leaves in it for the next. Expected values are worked out from Chapter3Answers where they depend
 * on the codes, so the tests hold when a code changes.
 */
using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;
using I = SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Tests.Chapter3;

/// <summary>The puzzles' mechanics and the edges where they meet: the codes, the cards, the shop, the area swap,
/// the dark mystery rooms and the hint rule.</summary>
public class Chapter3PuzzleTests
{
    /// <summary>
    /// Starts a new room, applies setUp, then stands the player in the view and draws it. Flags set
    /// this way skip whatever else solving the puzzle would have changed, so a test must set each
    /// state it relies on.
    /// </summary>
    private static Chapter3Driver At(string view, string scene = "BLANK", Action<G>? setUp = null)
    {
        var d = new Chapter3Driver();
        setUp?.Invoke(d.Room);
        d.Room.directionName = view;
        d.Room.sceneName = scene;
        d.Room.SetScene();
        return d;
    }

    /// <summary>
    /// Find gives null for a name that is not in the list, and the assignment then throws, so a
    /// misspelt item fails at once.
    /// </summary>
    private static void SetStatus(G room, string item, int status) => Array.Find(room.item, i => i.itemName == item)!.itemStatus = status;

    // ---- The keyboard and the pad ----

    [Fact]
    public void The_keyboard_code_leaves_no_count_behind_so_the_pads_ON_alone_does_not_open_it()
    {
        var d = At("5N", "KEYBOARD_COMP");
        // The codes number the keys from 1 while the positions start at 0, hence k - 1. The pad's
        // digits are used as they are, because its positions begin with digit 0.
        foreach (int k in A.KeyboardCode) d.Tap(T.KeyPos[k - 1]);
        d.Tap(T.keyOnPos);
        Assert.True(d.Room.grapeGimmick);
        // The pad counts its digits in the same field. A full count left behind here would let the
        // pad's ON pass as if its code had been entered.
        Assert.Equal(0, d.Room.gimmickTrigger);
        // Straight on to the pad, without going back from a view in between.
        d.Room.sceneName = "PADUP";
        d.Room.sceneLook = true;
        d.Room.SetScene();
        d.Tap(T.padOnPos);
        Assert.False(d.Room.padGimmick);
        // And the keyboard's ON after the grape only flashes.
        d.Room.sceneName = "KEYBOARD_COMP";
        // Sets a full count by hand after the keyboard is solved, the state in which a second ON
        // could do harm. It must only click and bring the count back to zero.
        d.Room.gimmickTrigger = A.KeyboardCode.Length;
        d.Room.SetScene();
        // Remembers how many sounds have played so far, so that Skip(mark) leaves just the ones
        // made by the tap.
        int mark = d.Host.SoundsPlayed.Count();
        d.Tap(T.keyOnPos);
        Assert.Equal(new[] { "Main3:clickBtn" }, d.Host.SoundsPlayed.Skip(mark));
        Assert.Equal(0, d.Room.gimmickTrigger);
    }

    public static TheoryData<string, int[], bool> PadEntries() => new()
    {
        { "the code", A.PadCode, true },
        { "the code and one more digit", A.PadCode.Append(1).ToArray(), false },
        { "a wrong first digit, then the code", new[] { (A.PadCode[0] + 1) % 10 }.Concat(A.PadCode).ToArray(), false },
        { "four digits", A.PadCode.Take(4).ToArray(), false },
    };

    [Theory]
    [MemberData(nameof(PadEntries))]
    public void The_pad_opens_only_for_its_five_digits_then_ON(string entry, int[] digits, bool opens)
    {
        var d = At("5N", "PADUP", r => { SetStatus(r, I.STYLUS, I.OWNED); SetStatus(r, "CARD3", I.OWNED); });
        d.Tap(T.padDisplayPos);
        foreach (int digit in digits) d.Tap(T.PadPos[digit]);
        // The dots stop at five. The code plus one more digit is six presses: it still shows
        // PADUP_DOT5, yet ON must refuse it, so the dots alone do not tell the player about the
        // extra digit.
        Assert.Equal($"CloseUp3/PADUP_DOT{Math.Min(5, digits.Length)}", d.Layer(1));
        d.Tap(T.padOnPos);
        Assert.True(opens == d.Room.padGimmick, entry);
        Assert.Equal(opens ? "CloseUp3/PADUP_SH" : "CloseUp3/PADUP_PW", d.Layer(0));
    }

    // ---- The grape keys and the drawers restart with their first element ----

    [Fact]
    public void The_grape_keys_entered_before_the_reset_do_nothing_and_their_last_key_counts_as_wrong()
    {
        var d = At("5S", "GRAPEKEY");
        foreach (int k in A.GrapeKeyCode) d.Tap(T.GrapeKeyPos[k - 1]);
        Assert.False(d.Room.sensorOn);
        // A wrong press drops the progress but may itself begin a new entry. With the sensor not
        // yet reset the last key counts as wrong, so one step remains if that key is also the
        // code's first, and none otherwise.
        Assert.Equal(A.GrapeKeyCode[^1] == A.GrapeKeyCode[0] ? 1 : 0, d.Room.gimmickTrigger);
        // From here the same keys open the lock. If a step was left over, pressing the first key
        // again merely starts the code anew, so the full entry works either way.
        d.Room.resetGimmick = true;
        foreach (int k in A.GrapeKeyCode) d.Tap(T.GrapeKeyPos[k - 1]);
        Assert.True(d.Room.sensorOn);
        Assert.Equal("BLANK", d.Room.sceneName);
    }

    [Fact]
    public void A_wrong_drawer_restarts_the_order_and_the_first_drawer_begins_it_again()
    {
        var d = At("6E", setUp: r => r.switchOn = true);
        // Picks the lowest drawer that is not the fourth in the order, so three right presses are
        // followed by a wrong one whatever the code is.
        int wrong = Enumerable.Range(1, 3).First(k => k != A.DrawerCode[3]);
        foreach (int k in A.DrawerCode.Take(3).Append(wrong)) d.Tap(T.DrawerPos[k - 1]);
        // If the order begins with drawer 1 and its fourth is 2, the wrong drawer is 1 and counts
        // as a new first step, leaving 1. If its fourth is 1, the wrong drawer is 2 and 0 remains.
        Assert.Equal(wrong == A.DrawerCode[0] ? 1 : 0, d.Room.gimmickTrigger);
        foreach (int k in A.DrawerCode) d.Tap(T.DrawerPos[k - 1]);
        Assert.True(d.Room.drawerLock);
        Assert.Equal("MYSTERY_DRAWEROPEN", d.Room.sceneName);
    }

    // ---- Entry marks: one per press, right or wrong, none before the first press, cleared when the entry is confirmed or the view left ----

    /// <summary>Where a code is pressed, the picture its marks are drawn from, and presses that never solve it.</summary>
    public static TheoryData<string, string, string, string, int[]> EntryCodes() => new()
    {
        // the keyboard's marks stop at the code's length until ON
        { "the keyboard", "5N", "KEYBOARD_COMP", "CloseUp3/KEYBOARD_ENTRY", new[] { 1, 2, 3, 4, 5, 5, 5 } },
        // no confirming key: a full row that opened nothing flashes as wrong and clears (0: no marks)
        { "the grape keys", "5S", "GRAPEKEY", "CloseUp3/GRAPEKEY_ENTRY", new[] { 1, 2, 3, 4, 5, 0, 1 } },
        { "the drawers", "6E", "BLANK", "Room3/6E_ENTRY", new[] { 1, 2, 3, 4, 5, 6, 0, 1 } },
    };

    /// <summary>
    /// Gives the points to press in turn for entries that must not solve anything. The keyboard's
    /// ON is never among them, and the grape keys cannot open because these tests leave
    /// resetGimmick unset.
    /// </summary>
    private static TouchPoint[] EntryKeys(string puzzle) => puzzle switch
    {
        "the keyboard" => T.KeyPos,
        "the grape keys" => T.GrapeKeyPos,
        // never the order's first drawer, so the order never starts and the drawers never open
        _ => new[] { T.DrawerPos[A.DrawerCode[0] % 3] },
    };

    [Theory]
    [MemberData(nameof(EntryCodes))]
    public void Every_press_of_a_code_shows_one_more_mark_until_the_row_is_full(string puzzle, string view, string scene, string marks, int[] shown)
    {
        var d = At(view, scene, r => r.switchOn = true);
        Assert.Null(d.Layer(1));
        var keys = EntryKeys(puzzle);
        for (int press = 0; press < shown.Length; press++)
        {
            // The modulo starts the keys over when a puzzle has fewer of them than the test has
            // presses; for the drawers, with one point, it is the same drawer each time.
            d.Tap(keys[press % keys.Length]);
            // A zero in the data stands for an empty layer. The sixth grape key fills the row and
            // clears it, so null is expected, and the seventh press shows mark 1 again.
            string? expected = shown[press] == 0 ? null : marks + shown[press];
            Assert.True(expected == d.Layer(1), $"{puzzle}, press {press + 1}: {d.Layer(1)}");
        }
    }

    [Theory]
    [MemberData(nameof(EntryCodes))]
    public void Leaving_the_view_clears_its_marks(string puzzle, string view, string scene, string marks, int[] shown)
    {
        var d = At(view, scene, r => r.switchOn = true);
        // The same key twice gives two marks: the row counts presses, not correct ones.
        d.Tap(EntryKeys(puzzle)[0], times: 2);
        Assert.Equal(marks + 2, d.Layer(1));
        // The drawers are pressed in the room view itself, which is left by turning away and then
        // back. The close-ups are left with Back and opened again by setting the scene.
        if (scene == "BLANK")
        {
            d.Host.Click(SceneLayouts.Room.TurnRight);
            d.Settle();
            d.Face(view);
        }
        else
        {
            d.Back();
            d.Room.sceneName = scene;
            d.Room.SetScene();
        }
        Assert.Equal(view, d.Room.directionName);
        Assert.Null(d.Layer(1));
        Assert.True(shown.Length > 2);
    }

    [Fact]
    public void The_keyboards_ON_clears_a_wrong_entry_and_a_solved_code_shows_its_full_row()
    {
        var d = At("5N", "KEYBOARD_COMP");
        d.Tap(T.KeyPos[0], times: 3).Tap(T.keyOnPos);
        Assert.Null(d.Layer(1));

        var drawers = At("6E", setUp: r => r.switchOn = true);
        // One wrong drawer goes in before the order, so the row already holds a mark when the
        // right code starts; solving it must still show the full row.
        drawers.Tap(T.DrawerPos[A.DrawerCode[0] % 3]);
        var shownWhileOpening = new List<string?>();
        // The full row is visible only for a moment before the open drawer replaces it, so it
        // cannot be read from the layer afterwards. Recording the requested pictures catches it.
        drawers.Host.Runtime.PictureRequested += p => { if (p.StartsWith("Room3/6E_ENTRY", StringComparison.Ordinal)) shownWhileOpening.Add(p); };
        foreach (int k in A.DrawerCode) drawers.Tap(T.DrawerPos[k - 1]);
        Assert.True(drawers.Room.drawerLock);
        Assert.Contains("Room3/6E_ENTRY" + A.DrawerCode.Length, shownWhileOpening);
        drawers.Back();
        Assert.Null(drawers.Layer(1));
    }

    // ---- The cards ----

    [Fact]
    public void An_occupied_nameplate_tapped_with_another_card_only_gives_its_card_back()
    {
        var d = At("5E", "NAMEPLATE2", r =>
        {
            // All cards are handed out first and card 1 is then put on the plate; the other way
            // round, the loop would take it off again.
            foreach (var card in I.Cards) SetStatus(r, card, I.OWNED);
            SetStatus(r, "CARD1", I.PLACED2);
        });
        d.Select("CARD3").Tap(T.plateUpPos);
        Assert.Equal(I.OWNED, d.Status("CARD1"));
        Assert.Equal(I.OWNED, d.Status("CARD3"));
        // Taking a card back also drops the selection. Card 3 is not placed by the same tap and
        // has to be selected again below.
        Assert.Equal("BLANK", d.Room.hotItemName);
        Assert.Null(d.Layer(1));
        d.Select("CARD3").Tap(T.plateUpPos);
        Assert.Equal(I.PLACED2, d.Status("CARD3"));
        Assert.Equal("CloseUp3/NAMEPLATE_CARD3", d.Layer(1));
    }

    [Fact]
    public void A_new_game_shows_card_4_on_plate_1_and_card_2_on_plate_4_until_they_are_taken()
    {
        var d = At("5E");
        // The picture's name gives the plate first and then the card: plate 1 holding card 4.
        // Plate 2 has its own layer, empty in a new game.
        Assert.Equal("Room3/5E_PLATE1_4", d.Layer(1));
        Assert.Null(d.Layer(2));
        d.Room.directionName = "5W";
        d.Room.SetScene();
        Assert.Equal("Room3/5W_PLATE4_2", d.Layer(2));
        d.Tap(T.rightPos).Tap(T.plate4Pos).Tap(T.plateUpPos).Back();
        // Back returns to the nameplate's close-up and not to the room view, so the layer checked
        // next is the one that would show the card on the plate.
        Assert.Equal("NAMEPLATE4", d.Room.sceneName);
        Assert.Null(d.Layer(1));
    }

    // ---- The shop ----

    [Theory]
    [InlineData(500, true)]
    [InlineData(400, false)]
    public void Buying_with_exactly_the_price_succeeds_and_one_coin_step_less_clears_the_choice(int coins, bool bought)
    {
        // The article costs 500. The first row pays exactly that and ends at 0; the second has 400
        // and must be refused without the question being asked.
        var d = At("5N", "PADUP", r => { r.padGimmick = true; r.coinAmount = coins; });
        d.Tap(T.padDisplayPos).Tap(T.select2Pos).Tap(T.select2Pos);
        Assert.Equal(bought, d.Room.nowCheck);
        // While the question is open the counter holds the number of the chosen article, 2; a
        // refusal sets it back to 0.
        Assert.Equal(bought ? 2 : 0, d.Room.gimmickTrigger);
        if (!bought) return;
        d.Tap(T.yesPos);
        Assert.Equal(I.PLACED1, d.Status(I.MYSTERY_HAMMER));
        Assert.Equal(0, d.Room.coinAmount);
        Assert.Equal("CloseUp3/PADUP_SH_SOLD2", d.Layer(4));
    }

    // ---- Areas ----

    [Fact]
    public void After_the_bomb_the_player_stands_on_5N_with_the_camera_and_the_stylus_and_the_mystery_items_set_aside()
    {
        var d = At("6N", setUp: r =>
        {
            // Covers each kind of item: stylus and camera set aside, glass, coin and second camera
            // in hand, and the cloth untouched.
            r.switchOn = r.mysteryDoorOpen = true;
            SetStatus(r, I.STYLUS, I.PLACED1);
            SetStatus(r, I.GLASS, I.OWNED);
            SetStatus(r, I.COIN600, I.OWNED);
            SetStatus(r, I.CAMERA, I.PLACED1);
            SetStatus(r, I.CAMERA_BW, I.OWNED);
        });
        // Tapped through the host so that the test can stop part-way, at 9.5 s, while the arrival
        // is still fading in.
        d.Host.Tap(T.mysteryDoorPos);
        // the count-down (9 s), then the arrival fading in from dark blue, with the remark that says where the way on lies
        d.Host.Advance(9.5);
        Assert.Equal("ETC/DARKBLUE", d.Host.LayerPicture(SceneLayouts.Room.Mask));
        Assert.Equal("CloseUp3/SAY_AFTER_BOMB", d.Layer(G.RemarkLayer));
        d.Settle();
        Assert.True(d.Room.bombGimmick);
        Assert.Equal("5N", d.Room.directionName);
        Assert.Equal(I.OWNED, d.Status(I.CAMERA));
        Assert.Equal(I.OWNED, d.Status(I.STYLUS));
        // The two sets change places: what was set aside is owned again, and what was owned is set
        // aside. The cloth was never obtained, so it must stay at ORIGIN and not be moved along
        // with them.
        Assert.All(new[] { I.GLASS, I.COIN600, I.CAMERA_BW }, n => Assert.Equal(I.PLACED1, d.Status(n)));
        Assert.Equal(I.ORIGIN, d.Status(I.CLOTH));
    }

    public static TheoryData<string, TouchPoint, bool> DarkRoomTaps() => new()
    {
        { "6N", T.switchPos, true }, { "6N", T.mysteryDoorPos, false }, { "6N", T.flowerPos, false },
        { "6E", T.mysteryPasoconPos, true }, { "6E", T.drawer2Pos, false }, { "6E", T.useClothPos, false },
        { "6W", T.bankPos, false }, { "6W", T.cabinetPos, false },
        { "6S", T.mysteryCurtainLPos, true }, { "6S", T.mysteryCurtainRPos, true },
    };

    [Theory]
    [MemberData(nameof(DarkRoomTaps))]
    public void With_the_light_off_only_the_switch_the_computer_and_the_curtains_react(string view, TouchPoint spot, bool reacts)
    {
        var d = At(view);
        int mark = d.Host.SoundsPlayed.Count();
        // Joins the fields a tap here could change into one string, so any reaction shows up as a
        // difference without naming which field it was.
        string before = d.Room.directionName + d.Room.sceneName + d.Room.switchOn + d.Room.sceneLook + d.Room.sceneLook2;
        d.Tap(spot);
        string after = d.Room.directionName + d.Room.sceneName + d.Room.switchOn + d.Room.sceneLook + d.Room.sceneLook2;
        Assert.Equal(reacts, before != after);
        // A spot that does not react still answers with one search sound and nothing more.
        if (!reacts) Assert.Equal(new[] { "Main3:search" }, d.Host.SoundsPlayed.Skip(mark));
    }

    [Fact]
    public void In_the_dark_the_curtains_show_their_counts_turning_keeps_them_and_going_back_clears_them()
    {
        var d = At("6S");
        // Each tap opens or closes a curtain, and the counts fit opening alone: left open, shut,
        // open makes 2, right open makes 1. The left one ends up open, as layer 4 shows.
        d.Tap(T.mysteryCurtainLPos).Tap(T.mysteryCurtainLPos).Tap(T.mysteryCurtainLPos).Tap(T.mysteryCurtainRPos);
        Assert.Equal("Room3/6S_L2", d.Layer(1));
        Assert.Equal("Room3/6S_R1", d.Layer(2));
        Assert.Equal("Room3/6S_OPEN_L_DARK", d.Layer(4));
        d.Host.Click(SceneLayouts.Room.TurnRight);
        d.Host.Click(SceneLayouts.Room.TurnLeft);
        d.Settle();
        // The counts live apart from the curtains' position: turning away closes the left curtain
        // but keeps 2 and 1.
        Assert.Equal((2, 1), (d.Room.gimmickTrigger, d.Room.gimmickTrigger2));
        Assert.Equal("Room3/6S_CLOSE_L_DARK", d.Layer(4));
        d.Room.switchOn = true;
        d.Room.SetScene();
        // With the light on the counts are no longer drawn, and the curtain uses its lit picture.
        Assert.Null(d.Layer(1));
        Assert.Equal("Room3/6S_CLOSE_L", d.Layer(4));
    }

    // ---- Hints ----

    public static TheoryData<string, int> HintStages() => new()
    {
        { "", 1 }, { "powerOn", 2 }, { "powerOn grapeGimmick", 3 }, { "powerOn grapeGimmick drawerLock", 4 },
        { "powerOn grapeGimmick drawerLock padGimmick", 5 }, { "powerOn grapeGimmick drawerLock padGimmick coin", 6 },
        { "powerOn grapeGimmick drawerLock padGimmick coin windowGimmick", 7 },
        { "powerOn grapeGimmick drawerLock padGimmick coin windowGimmick cabinetLock", 8 },
        { "powerOn grapeGimmick drawerLock padGimmick coin windowGimmick cabinetLock resetGimmick", 9 },
        { "grapeGimmick drawerLock padGimmick coin windowGimmick cabinetLock resetGimmick", 1 },
    };

    [Theory]
    [MemberData(nameof(HintStages))]
    public void The_hint_follows_the_first_step_not_yet_done(string done, int tip)
    {
        // The words name the steps already done. An empty text sets nothing and expects tip 1. The
        // last data row has everything but the power and still expects 1, so a gap early in the
        // order wins over later progress.
        var d = At("5E", "MONITOR1", r =>
        {
            foreach (var flag in done.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                // The coin step is told by an item's status, not by a flag, so it is handled
                // apart. The rest are public fields found by name: renaming one still compiles,
                // but the lookup gives null and the test throws.
                if (flag == "coin") SetStatus(r, I.COIN800, I.DISPOSED);
                else typeof(G).GetField(flag)!.SetValue(r, true);
            }
        });
        d.Tap(T.monitorAllPos);
        Assert.Equal(tip, d.Room.tipsNum);
    }
    // ---- The hint screen and back ----

    [Fact]
    public void Coming_back_from_the_hint_screen_or_the_menu_skips_the_entrance_card()
    {
        var d = At("5E", "MONITOR1", r => r.powerOn = true);
        d.Tap(T.monitorAllPos);
        d.Host.Click("YES");
        // The card shown after YES can be closed only once this time has run, and CloseCard must
        // report that it did close.
        d.Host.Advance(5.1);
        Assert.True(d.Host.Ads.CloseCard());
        d.Host.Advance(0.6);
        d.Settle();
        Assert.Equal("Tips", d.Host.SceneName);
        // The mark that the player left for the hints is kept in the store, where it outlives the
        // room; coming back reads it and, as checked below, leaves fromTip false.
        Assert.Equal("True", d.Host.Store.GetString(G.FROMTIP));
        d.Host.Click("RETURN");
        d.Settle();
        Assert.Equal("Main3", d.Host.SceneName);
        Assert.False(d.Room.entryFlag);
        Assert.Null(d.Host.LayerPicture("FADE"));
        Assert.Equal("MONITOR1", d.Room.sceneName);
        Assert.False(d.Room.fromTip);
        // Leaving by the menu and coming back does not play it either: it plays on entering the chapter.
        d.Host.Click("INFO");
        d.Settle();
        d.Host.Start("Main3");
        // The layer may hold some other picture at this moment, so only the entrance card is ruled
        // out.
        Assert.NotEqual("ETC/EP3", d.Host.LayerPicture("FADE"));
    }
}
