/*
 * Plays the second chapter's puzzles one at a time through a driver and checks the room's fields,
 * item statuses, layer pictures and sounds afterwards. At builds a driver on a fresh save, writes
 * direction, scene and extra state straight into the room, composes and settles, so a test can
 * begin inside a close-up without playing up to it. Codes come from the answer class and tap
 * positions from the touch table, so most tests follow a changed answer by themselves. The view
 * tests call At, Status and Played too, so a change to those helpers reaches them.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using V = SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Tests.Chapter2;

public class Chapter2PuzzleTests
{
    /// <summary>A room on a fresh save, put into a view with the given state.</summary>
    internal static Chapter2Driver At(string scene, Action<G>? state = null, string direction = "3N")
    {
        // The state callback runs after direction and scene are set, so it can override both, and
        // before SetScene, so the first composition already shows it. Settle then runs out
        // whatever that composition started.
        var d = new Chapter2Driver();
        d.Room.directionName = direction;
        d.Room.sceneName = scene;
        state?.Invoke(d.Room);
        d.Room.SetScene();
        d.Settle();
        return d;
    }

    /// <summary>
    /// Writes the field and nothing else: no composition and no puzzle check follows until the room
    /// next does one. First throws on an unknown name, so a mistyped item fails the test instead of
    /// passing unnoticed.
    /// </summary>
    internal static void Status(G r, string item, int status) => r.item.First(i => i.itemName == item).itemStatus = status;

    /// <summary>
    /// Counts from the driver's creation, including sounds made while At set the room up, so a
    /// second use of a lever or key adds to the first.
    /// </summary>
    internal static int Played(Chapter2Driver d, string clip) => d.Host.SoundsPlayed.Count(s => s == "Main2:" + clip);

    // ---- The answers agree with their clues ----

    [Fact]
    public void The_answers_are_worked_out_from_the_clue_data()
    {
        // These literals pin what the clue data works out to. Later tests read the answers from A
        // and would follow a changed clue without complaint, so an unintended change shows here.
        Assert.Equal(new[] { 4, 7, 2 }, A.WestAnswer);
        Assert.Equal(new[] { 2, 4, 1, 5, 3 }, A.HammerAnswer);
        Assert.Equal(new[] { 2, 1, 3, 3, 1 }, A.CashierAnswer);
        Assert.Equal(new[] { 10, 4, 13, 7 }, A.EastAnswer);
        Assert.Equal("LLRLRRLR", new string(A.BackyardAnswer));
        // every place of the board once, so that each tap has one step of the answer
        Assert.Equal(Enumerable.Range(0, 6), A.ShovelAnswer.Order());
        // Round trip for each east value: splitting it into its pair and joining the pair again
        // must give the same number back, for 10, 4, 13 and 7 alike.
        Assert.All(A.EastAnswer, v => Assert.Equal(v, A.PairValue(A.PairOf(v).First, A.PairOf(v).Second)));
        Assert.All(A.BlockAnswer, c => Assert.Contains(c, A.BlockColours));
        Assert.Equal(4, A.BlockAnswer.Distinct().Count()); // all four cans are needed
    }

    // ---- Codes pressed one by one (the register and the backyard lock) ----

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(3, 3, 4)]
    [InlineData(4, 1, 5)]
    [InlineData(1, 3, PressCode.Spoiled)]  // a wrong key
    [InlineData(5, 1, PressCode.Spoiled)]  // a key after the complete code
    [InlineData(PressCode.Spoiled, 2, PressCode.Spoiled)]
    public void A_register_key_counts_only_in_order(int count, int key, int expected) =>
        Assert.Equal(expected, PressCode.Next(count, key, A.CashierAnswer));

    [Fact]
    public void A_wrong_press_on_the_backyard_lock_spoils_every_later_press_until_the_confirm_key()
    {
        // The first tap is deliberately the opposite of the answer's first letter, so the count is
        // spoiled at once. The eight right presses that follow can't mend it.
        var d = At("PUZZLE_BACKYARD", direction: "4W");
        d.Tap(A.BackyardAnswer[0] == A.LEFT ? T.puzzle2RightPos : T.puzzle2LeftPos);
        foreach (char press in A.BackyardAnswer) d.Tap(press == A.LEFT ? T.puzzle2LeftPos : T.puzzle2RightPos);
        Assert.Equal(PressCode.Spoiled, d.Room.gimmickTrigger);
        // The confirm key finds a spoiled count: the lock stays shut, but the count returns to 0,
        // which is why the same eight presses succeed the second time.
        d.Tap(T.puzzle2OnPos);
        Assert.False(d.Room.tableBackyardGimmick);
        Assert.Equal(0, d.Room.gimmickTrigger);
        foreach (char press in A.BackyardAnswer) d.Tap(press == A.LEFT ? T.puzzle2LeftPos : T.puzzle2RightPos);
        d.Tap(T.puzzle2OnPos);
        Assert.True(d.Room.tableBackyardGimmick);
        Assert.Equal("TABLE_BACKYARD", d.Room.sceneName);
        Assert.True(d.Room.sceneLook);
    }

    [Fact]
    public void The_register_lever_in_any_state_but_complete_flashes_and_restarts_the_count_with_its_sound()
    {
        // With the bear gone the lever is first pulled after one right key, a count of 1 out of 5,
        // and then after all five. Key numbers start at 1 and the position table at 0, hence the
        // subtraction.
        var d = At("CASHIER_TOOL", r => r.bearGimmick = true);
        d.Tap(T.CashierKeyPos[A.CashierAnswer[0] - 1]).Tap(T.cashierLeverPos);
        Assert.Equal(0, d.Room.gimmickTrigger);
        Assert.False(d.Room.cashierGimmick);
        Assert.Equal(1, Played(d, "lever"));
        foreach (int key in A.CashierAnswer) d.Tap(T.CashierKeyPos[key - 1]);
        d.Tap(T.cashierLeverPos);
        Assert.True(d.Room.cashierGimmick);
        // The total is 2 because the failed pull sounded as well; the lever is heard whether or
        // not the drawer opens.
        Assert.Equal(2, Played(d, "lever"));
        Assert.Equal("CloseUp2/CASHIER_TOOL_OPEN", d.Host.LayerPicture("BASE"));
    }

    /// <summary>Every press on the register or the backyard lock shows a mark, right or wrong, up to the code's
    /// length; the lever or OK clears the marks, and so does leaving the close-up.</summary>
    [Theory]
    [InlineData("CASHIER_TOOL", "3N", "CASHIER_TOOL_ENTRY")]
    [InlineData("PUZZLE_BACKYARD", "4W", "PUZZLE2_ENTRY")]
    public void Each_press_of_a_code_shows_a_mark_until_it_is_confirmed_or_left(string closeUp, string direction, string entry)
    {
        bool register = closeUp == "CASHIER_TOOL";
        var keys = register ? T.CashierKeyPos : new[] { T.puzzle2LeftPos, T.puzzle2RightPos };
        var confirm = register ? T.cashierLeverPos : T.puzzle2OnPos;
        int length = register ? A.CashierAnswer.Length : A.BackyardAnswer.Length;
        var d = At(closeUp, r => r.bearGimmick = true, direction);
        string Marks() => d.Room.ol1Str;
        Assert.Equal("BLANK", Marks());
        // Runs two presses past the code's length to prove the cap: the register's marks stop at 5
        // although 7 keys are pressed, the lock's at 8 although 10 are.
        for (int press = 1; press <= length + 2; press++)
        {
            // Cycles through the keys without regard to the answer. On the backyard lock the first
            // press is right where the answer wants left, so the marks go on counting after the
            // code is spoiled.
            d.Tap(keys[press % keys.Length]);
            Assert.Equal("CloseUp2/" + entry + Math.Min(press, length), Marks());
        }
        d.Tap(confirm);
        Assert.Equal("BLANK", Marks());
        d.Tap(keys[0]);
        Assert.Equal("CloseUp2/" + entry + 1, Marks());
        d.Back();
        // Checks the counter and not the picture, because the close-up whose overlay held the
        // marks has been left.
        Assert.Equal(0, d.Room.entryCount);
    }

    // ---- The shovel board ----

    [Theory]
    [InlineData(new[] { 0, 1, 2 }, 3)]          // the answer's first three places
    [InlineData(new[] { 0, 1, 3 }, 0)]          // a place out of turn resets
    [InlineData(new[] { 0, 1, 0 }, 1)]          // the first place always restarts at 1
    [InlineData(new[] { 0, 1, 2, 3, 4, 0 }, 1)]
    [InlineData(new[] { 5 }, 0)]                // the last place without the others
    public void The_shovel_board_counts_the_answers_places_in_turn(int[] steps, int expected)
    {
        // The steps are indices into the answer, not places on the board. For 0, 1, 3 the count
        // goes 1, 2 and back to 0, since step 2 was due; for 0, 1, 0 it goes 1, 2, 1. No row taps
        // all six in order, so the board stays unsolved.
        var d = At("SHOVEL", direction: "3W");
        foreach (int step in steps) d.Tap(T.ShovelPos[A.ShovelAnswer[step]]);
        Assert.Equal(expected, d.Room.gimmickTrigger);
        Assert.False(d.Room.shovelGimmick);
    }

    /// <summary>
    /// Six taps in answer order solve the board and hand over the shovel without a further tap.
    /// Each tap sounds once, the last included, which gives the 6.
    /// </summary>
    [Fact]
    public void The_whole_shovel_answer_gives_the_shovel()
    {
        var d = At("SHOVEL", direction: "3W");
        foreach (int place in A.ShovelAnswer) d.Tap(T.ShovelPos[place]);
        Assert.True(d.Room.shovelGimmick);
        Assert.Equal(OWNED, d.Status(SHOVEL));
        Assert.Equal(6, Played(d, "move"));
    }

    // ---- The hammer rack ----

    [Fact]
    public void The_right_order_without_the_catalogue_does_nothing_until_one_more_move_with_it()
    {
        var d = At("HAMMERRACK", direction: "3S");
        // Sorts the rack by swaps: q is the place that now holds the hammer wanted at p, and
        // tapping p and then q exchanges the two. From 1 2 3 4 5 the rack goes 2 1 3 4 5, 2 4 3 1
        // 5, 2 4 1 3 5 and 2 4 1 5 3. Places left of p are already right, so q never falls there,
        // and a hammer in its place is skipped.
        for (int p = 1; p <= 5; p++)
        {
            int q = Array.IndexOf(d.Room.hammerPlace, A.HammerAnswer[p - 1]) + 1;
            if (q != p) d.Tap(T.HammerPos[p - 1]).Tap(T.HammerPos[q - 1]);
        }
        Assert.Equal(A.HammerAnswer, d.Room.hammerPlace);
        Assert.False(d.Room.hammerGimmick);
        // Owning the catalogue is a condition of the solution, but setting the status triggers no
        // check. The rack is judged again at the next tap, even one that only lifts a hammer and
        // leaves the order alone.
        Status(d.Room, CATALOGUE, OWNED);
        d.Tap(T.hammer3Pos);   // a lift is enough
        Assert.True(d.Room.hammerGimmick);
        Assert.Equal(HAMMER, d.Room.currentItemName);
    }

    [Fact]
    public void Leaving_the_rack_with_a_hammer_lifted_puts_every_hammer_back()
    {
        // The first two taps swap hammers 1 and 4, and the third lifts the one at place 2. In the
        // picture's name the first number is the place and the last the hammer, both 2 here.
        // Leaving must undo the finished swap as well as the lift.
        var d = At("HAMMERRACK", direction: "3S");
        d.Tap(T.hammer1Pos).Tap(T.hammer4Pos).Tap(T.hammer2Pos);
        Assert.Equal(2, d.Room.hammerUp);
        Assert.Equal("CloseUp2/HAMMERRACK2_UP_2", d.Host.LayerPicture("OL2"));
        d.Back();
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, d.Room.hammerPlace);
        Assert.Equal(0, d.Room.hammerUp);
    }

    // ---- The blocks ----

    public static IEnumerable<object[]> Blocks() => Enumerable.Range(1, 5).Select(k => new object[] { k });

    /// <summary>Block k is painted through its own entry and shown on its own overlay, block 5 included.</summary>
    [Theory]
    [MemberData(nameof(Blocks))]
    public void A_block_is_painted_in_its_own_entry_and_shown_on_its_own_overlay(int block)
    {
        // Checking all five entries catches a colour written to a neighbour. Block 3, for example,
        // must change blockColor[2] alone and appear on OL3 as BLOCK_3_G.
        var d = At("BLOCK", r => { Status(r, BRUSH, OWNED); Status(r, PAINT_GREEN_OPEN, OWNED); }, "4W");
        d.Use(PAINT_GREEN_OPEN, T.BlockPos[block - 1]);
        for (int k = 1; k <= 5; k++) Assert.Equal(k == block ? "G" : "N", d.Room.blockColor[k - 1]);
        Assert.Equal("CloseUp2/BLOCK_" + block + "_G", d.Host.LayerPicture("OL" + block));
        Assert.Equal(1, Played(d, "brush"));
    }

    /// <summary>
    /// Each row leaves out one condition: the brush, an opened can, or a can at all. The selected
    /// item is owned in every row, so a missing item can't be the reason for the refusal.
    /// </summary>
    [Theory]
    [InlineData(false, PAINT_RED_OPEN)]  // no brush
    [InlineData(true, PAINT_RED)]        // a closed can
    [InlineData(true, SCRAPER)]
    public void Painting_without_the_brush_or_an_open_can_only_clicks(bool brush, string selected)
    {
        var d = At("BLOCK", r =>
        {
            if (brush) Status(r, BRUSH, OWNED);
            Status(r, selected, OWNED);
        }, "4W");
        // Taken after the setup, and only growth is asserted later, so the test doesn't depend on
        // how many clicks were made before or along the way.
        int clicks = Played(d, "search");
        d.Use(selected, T.block3Pos);
        Assert.All(d.Room.blockColor, c => Assert.Equal("N", c));
        Assert.Equal(0, Played(d, "brush"));
        Assert.True(Played(d, "search") > clicks);
    }

    [Fact]
    public void The_block_answer_opens_the_pillar_and_uses_up_the_paints_the_brush_and_the_catalogue()
    {
        // All six items start as owned, so finding them disposed at the end shows that the
        // solution used them up and that they weren't merely absent.
        var d = At("BLOCK", r =>
        {
            foreach (var n in new[] { BRUSH, CATALOGUE, PAINT_RED_OPEN, PAINT_BLUE_OPEN, PAINT_GREEN_OPEN, PAINT_YELLOW_OPEN }) Status(r, n, OWNED);
        }, "4W");
        for (int k = 1; k <= 5; k++) d.Use(Opened(A.BlockAnswer[k - 1]), T.BlockPos[k - 1]);
        Assert.True(d.Room.blockGimmick);
        Assert.All(new[] { BRUSH, CATALOGUE, PAINT_RED_OPEN, PAINT_BLUE_OPEN, PAINT_GREEN_OPEN, PAINT_YELLOW_OPEN }, n => Assert.Equal(DISPOSED, d.Status(n)));
        Assert.Equal("CloseUp2/BLOCK_OPEN", d.Host.LayerPicture("BASE"));
        // The solved heap stays on screen, opened, and the tap that used to paint block 2 now
        // takes the key.
        d.Tap(T.block2Pos);
        Assert.Equal(OWNED, d.Status(KEY));
    }

    /// <summary>
    /// Turns a colour letter of the answer into the open can that paints it. Any letter but R, B or
    /// G yields the yellow can, so a further colour would need its own arm or be painted yellow
    /// unnoticed.
    /// </summary>
    private static string Opened(string letter) => letter switch
    {
        "R" => PAINT_RED_OPEN, "B" => PAINT_BLUE_OPEN, "G" => PAINT_GREEN_OPEN, _ => PAINT_YELLOW_OPEN,
    };

    // ---- The keypad on the back of the door ----

    [Fact]
    public void The_keypad_takes_its_keys_in_any_order()
    {
        // The door must be locked for the keypad to take keys. They are pressed in reverse to show
        // that the set of lit keys counts and not their order; success opens the door at once and
        // leaves the close-up.
        var d = At("TENKEY_TOOL", r => r.doorStat = V.DOOR_LOCKED, "4S");
        foreach (int k in A.LitWindows.Reverse()) d.Tap(T.TenkeyPos[k]);
        d.Tap(T.tenkeyOnPos);
        Assert.True(d.Room.endDoorlock);
        Assert.Equal(V.DOOR_OPEN, d.Room.doorStat);
        Assert.Equal("BLANK", d.Room.sceneName);
    }

    [Fact]
    public void One_key_too_many_fails_and_darkens_every_key()
    {
        var d = At("TENKEY_TOOL", r => r.doorStat = V.DOOR_LOCKED, "4S");
        // Picks the lowest digit outside the answer. Every right key is lit too, so the failure
        // proves that the lit keys must match the answer exactly and not merely contain it.
        int extra = Enumerable.Range(0, 10).First(k => !A.KeypadAnswer.Contains(k));
        foreach (int k in A.LitWindows.Append(extra)) d.Tap(T.TenkeyPos[k]);
        d.Tap(T.tenkeyOnPos);
        Assert.False(d.Room.endDoorlock);
        Assert.All(d.Room.tenkeyStat, lit => Assert.False(lit));
    }

    // ---- The door between the areas ----

    [Fact]
    public void The_locked_door_gives_no_sound_and_no_composition_from_the_shop()
    {
        var d = At("BLANK", r => r.doorStat = V.DOOR_LOCKED);
        int sounds = d.Host.SoundsPlayed.Count();
        // Written after At, whose own SetScene would have replaced it. The sound count is likewise
        // taken as a baseline here, so only what the tap on the door does is measured.
        d.Room.ol5Str = "marker";
        d.Tap(T.doorPos);
        Assert.Equal("marker", d.Room.ol5Str);   // no composition cleared it
        Assert.Equal(sounds, d.Host.SoundsPlayed.Count());
        Assert.Equal("3N", d.Room.directionName);
    }

    /// <summary>
    /// From the shop the first tap opens the closed door and the second walks through. The door
    /// stays open behind the player, so on the way back a single tap is enough.
    /// </summary>
    [Fact]
    public void A_new_game_can_walk_to_the_backyard_and_back_through_the_closed_door()
    {
        var d = new Chapter2Driver();
        Assert.Equal(V.DOOR_CLOSE, d.Room.doorStat);
        d.Tap(T.doorPos);
        Assert.Equal(V.DOOR_OPEN, d.Room.doorStat);
        d.Tap(T.doorPos);
        Assert.Equal("4N", d.Room.directionName);
        d.Face("4S").Tap(T.doorBackPos);
        Assert.Equal("3S", d.Room.directionName);
    }

    /// <summary>
    /// The same lock acts differently by side: from the shop a tap is ignored, while from the
    /// backyard it sounds once and opens the keypad, the way out.
    /// </summary>
    [Fact]
    public void From_the_backyard_the_locked_door_shows_its_keypad()
    {
        var d = At("BLANK", r => r.doorStat = V.DOOR_LOCKED, "4S");
        d.Tap(T.doorBackPos);
        Assert.Equal("TENKEY_TOOL", d.Room.sceneName);
        Assert.Equal(1, Played(d, "locked"));
    }

    [Theory]
    [InlineData(7, false, false, V.DOOR_CLOSE)]    // nothing solved: unlocked and closed
    [InlineData(-1, true, false, V.DOOR_LOCKED)]   // the alarm rings: locked
    [InlineData(99, true, true, V.DOOR_OPEN)]      // the keypad was solved: open
    public void A_stored_door_outside_its_three_states_becomes_the_one_the_rest_implies(int stored, bool alarm, bool keypad, int expected)
    {
        // Builds a save by hand: integer 0 holds the door, flag 11 the alarm and flag 15 the
        // solved keypad, with flags kept as the texts True and False. When alarm and keypad are
        // both set, as in the last row, the keypad decides and the door is open.
        var s = new SixRooms.Game.Core.MemoryStore();
        s.SetInt(StoreKeys.ChapterNum, 2);
        s.SetInt(StoreKeys.ChapterSelect, 2);
        s.SetString(StoreKeys.Direction, "3N");
        s.SetString(StoreKeys.Scene, "BLANK");
        s.SetInt(StoreKeys.Int(0), stored);
        s.SetString(StoreKeys.Flag(11), alarm ? "True" : "False");
        s.SetString(StoreKeys.Flag(15), keypad ? "True" : "False");
        var d = new Chapter2Driver(s);
        // Guards the first row: a new game also starts with the door closed, so without this check
        // a save that was not taken up could pass.
        Assert.True(d.Room.Resumed);
        Assert.Equal(expected, d.Room.doorStat);
    }

    // ---- The alarm ----

    [Fact]
    public void The_hammer_on_the_alarm_box_rings_it_sends_the_bear_away_and_locks_the_door()
    {
        var d = At("ALARM", r => Status(r, HAMMER, OWNED), "4W");
        d.Use(HAMMER, T.allPos);
        Assert.True(d.Room.nowAlarm && d.Room.bearGimmick);
        Assert.Equal(V.DOOR_LOCKED, d.Room.doorStat);
        Assert.True(d.Room.nowAlarmAnime);
        // The alarm is already in the store while the close-up is still open, so a game broken off
        // at this point resumes with it ringing.
        Assert.Equal("True", d.Host.Store.GetString(StoreKeys.Flag(11)));
        // the light turns while the close-up is shown, one frame each 0.42 s
        d.Host.Advance(0.43);
        Assert.Equal(1, d.Room.alarmCount);
        Assert.Equal("CloseUp2/ALARM_RED_1", d.Host.LayerPicture("OL10"));
        d.Back();
        Assert.False(d.Room.nowAlarmAnime);
        Assert.Equal(0, d.Room.alarmCount);
        // Two seconds would be enough for four more frames, so a count still at 0 shows that
        // leaving stopped the timer and didn't just reset it once.
        d.Host.Advance(2);
        Assert.Equal(0, d.Room.alarmCount);
    }

    [Fact]
    public void The_key_from_the_register_switches_the_alarm_off_and_the_bell_stops()
    {
        // The alarm is set before the scene is composed, and composing alone starts the bell. The
        // audio source is looked up once and kept, so the same one is seen playing and later
        // silent.
        var d = At("ALARM", r => { r.nowAlarm = true; r.bearGimmick = true; Status(r, KEY2, OWNED); }, "4W");
        var bell = d.Host.Scene.AudioSources.First(s => s.ClipName == "alarm");
        Assert.True(bell.IsPlaying);
        d.Tap(T.allPos);   // anywhere but the keyhole only clicks
        Assert.True(d.Room.nowAlarm);
        d.Use(KEY2, T.alarmOffPos);
        Assert.False(d.Room.nowAlarm);
        Assert.Equal(DISPOSED, d.Status(KEY2));
        Assert.False(bell.IsPlaying);
    }

    [Theory]
    [InlineData("3N", false, true)]
    [InlineData("3S", false, true)]
    [InlineData("3W", true, true)]
    [InlineData("4W", false, false)]
    [InlineData("4S", false, false)]
    public void During_the_alarm_the_shop_is_covered_by_its_light_but_not_the_backyard_or_an_item(string direction, bool itemMode, bool shop)
    {
        var d = At("BLANK", r => { r.nowAlarm = true; r.bearGimmick = true; r.doorStat = V.DOOR_LOCKED; }, direction);
        Assert.Equal(shop ? "Room2/ALARM_COVER" : null, d.Host.LayerPicture("OL10"));
        // The second composition tests the exceptions: on 3N the register's close-up is still
        // covered, as part of the shop, while on 3W the examined camera removes the cover. The
        // bell must ring in every row, backyard and item included.
        d.Room.sceneName = direction == "3N" ? "CASHIER_TOOL" : "BLANK";
        d.Room.itemMode = itemMode;
        d.Room.currentItemName = CAMERA;
        d.Room.SetScene();
        Assert.Equal(shop && !itemMode ? "Room2/ALARM_COVER" : null, d.Host.LayerPicture("OL10"));
        Assert.True(d.Host.Scene.AudioSources.First(s => s.ClipName == "alarm").IsPlaying);
    }

    [Theory]
    [InlineData("3E", nameof(T.basket12Pos))]
    [InlineData("3W", nameof(T.tableEWPos))]
    [InlineData("3S", nameof(T.hammerRackPos))]
    public void During_the_alarm_the_shops_things_only_click(string direction, string hotspot)
    {
        var d = At("BLANK", r => { r.nowAlarm = true; r.bearGimmick = true; }, direction);
        // A touch point can't be an attribute argument, so the rows carry field names and the
        // point is fetched by reflection. Through nameof, a renamed field breaks the build and not
        // the run.
        var spot = (SixRooms.Game.Core.TouchPoint)typeof(T).GetField(hotspot)!.GetValue(null)!;
        d.Tap(spot);
        Assert.Equal("BLANK", d.Room.sceneName);
        Assert.Equal(1, Played(d, "search"));
    }

    /// <summary>
    /// The counterpart of the things that only click. With bearGimmick set, a tap on the bear's
    /// place leads to the register, which has to stay reachable because the key that ends the alarm
    /// comes from it.
    /// </summary>
    [Fact]
    public void During_the_alarm_the_bird_and_the_register_still_open()
    {
        var d = At("BLANK", r => { r.nowAlarm = true; r.bearGimmick = true; }, "3S");
        d.Tap(T.birdPos);
        Assert.Equal("BIRD3", d.Room.sceneName);
        d.Face("3N").Tap(T.bearPos);
        Assert.Equal("CASHIER_TOOL", d.Room.sceneName);
    }

    // ---- Cans, tables, the bear ----

    [Fact]
    public void Opening_the_fourth_can_and_leaving_its_close_up_uses_up_the_scraper()
    {
        // Three cans are already used up, which makes yellow the last one the scraper is needed
        // for.
        var d = At("BLANK", r =>
        {
            foreach (var n in new[] { PAINT_RED, PAINT_BLUE, PAINT_GREEN }) Status(r, n, DISPOSED);
            Status(r, PAINT_YELLOW, OWNED);
            Status(r, SCRAPER, OWNED);
        }, "4W");
        // The can is opened inside the scraper's close-up, by selecting it and tapping. The
        // scraper remains owned while it is being looked at and is disposed of only by Back.
        d.Examine(SCRAPER).Select(PAINT_YELLOW).Tap(T.allPos);
        Assert.Equal(PAINT_YELLOW_OPEN, d.Room.currentItemName);
        Assert.Equal(OWNED, d.Status(SCRAPER));
        d.Back();
        Assert.Equal(DISPOSED, d.Status(SCRAPER));
    }

    [Theory]
    [InlineData("3W", "TABLE_WEST", "PUZZLE_WEST")]
    [InlineData("3E", "TABLE_EAST", "PUZZLE_EAST")]
    [InlineData("4W", "TABLE_BACKYARD", "PUZZLE_BACKYARD")]
    public void A_tables_lock_is_shown_without_a_stock_push(string direction, string table, string lockName)
    {
        var d = new Chapter2Driver();
        d.Room.directionName = direction;
        d.Room.SetScene();
        // Both shop tables share one touch point, told apart by direction, while the backyard
        // table has its own. One Back from the lock leads straight to the room, not to the table
        // in between.
        d.Tap(direction == "4W" ? T.tableBPos : T.tableEWPos);
        Assert.Equal(table, d.Room.sceneName);
        d.Tap(T.tableOpenPos);
        Assert.Equal(lockName, d.Room.sceneName);
        d.Back();
        Assert.Equal("BLANK", d.Room.sceneName);
    }

    [Fact]
    public void A_basket_given_to_the_bear_shows_its_bubble_for_a_second_and_stays_carried()
    {
        var d = At("BEAR_TOOL", r => Status(r, BASKET2, OWNED));
        d.Select(BASKET2);
        // Tapped through the host so that the clock can be stepped by hand: at 1.1 seconds the
        // bubble is still up, and Settle then runs the sequence to its end.
        d.Host.Tap(T.bearBubblePos);
        d.Host.Advance(1.1);
        Assert.Equal("CloseUp2/BEAR_BUBBLE_BASKET2", d.Host.LayerPicture("OL8"));
        d.Settle();
        Assert.Null(d.Host.LayerPicture("OL8"));
        Assert.Equal(OWNED, d.Status(BASKET2));
    }

    /// <summary>
    /// On a fresh save the alarm has not been dealt with, so the blow is refused: the glass holds,
    /// the hammer is kept for later and the bear's voice is heard once.
    /// </summary>
    [Fact]
    public void The_hammer_on_the_display_case_before_the_alarm_is_off_only_angers_the_bear()
    {
        var d = At("DISPLAYCASE", r => Status(r, HAMMER, OWNED), "3W");
        d.Use(HAMMER, T.caseUpPos);
        Assert.False(d.Room.caseBreak);
        Assert.Equal(OWNED, d.Status(HAMMER));
        Assert.Equal(1, Played(d, "bearVoice"));
    }

    // ---- The hint ----

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(7, 8)]
    [InlineData(8, 9)]
    public void The_hint_is_the_first_unsolved_stage(int solved, int hint)
    {
        var d = new Chapter2Driver();
        var r = d.Room;
        // The array's order is the order of the hints. With the first three flags set the register
        // is next, which gives hint 4; with all eight set hint 9 remains. A new stage must be
        // inserted at its place here and the rows extended.
        var stages = new Action[]
        {
            () => r.tableWestgimmick = true, () => r.hammerGimmick = true, () => r.endDoorlock = true,
            () => r.cashierGimmick = true, () => r.shovelGimmick = true, () => r.tableEastGimmick = true,
            () => r.tableBackyardGimmick = true, () => r.blockGimmick = true,
        };
        for (int i = 0; i < solved; i++) stages[i]();
        d.Host.Click("TIPS");
        d.Settle();
        Assert.Equal(hint, r.tipsNum);
    }
}
