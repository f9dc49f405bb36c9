/*
 * Plays the janken machine and the dancing monitor of chapter 3 through a driven room and checks
 * its fields, drawn layers and sounds. AtMonitor writes the room's fields directly, redraws and
 * switches the screen on; from there the tests mostly tap, and overwrite a field or call a room
 * method only to reach a state that is awkward to play into. One button moves a game from start to
 * select, battle and result, with gimmickTrigger as the zero-based index of the current bout and
 * jankenData holding the hands that won. View 5W plays by the usual rules, 7W by the reversed
 * ones.
 */
using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Tests.Chapter3;

/// <summary>The janken machine of the third monitor and the dance of the fourth.</summary>
public class JankenAndDanceTests
{
    /// <summary>
    /// These must stay constants, because HandPos uses GU and PA as switch patterns.
    /// </summary>
    private const int GU = A.GU_JANKEN, PA = A.PA_JANKEN, CHOKI = A.CHOKI_JANKEN;

    /// <summary>A room at a machine's monitor with the power on and its screen switched on.</summary>
    private static Chapter3Driver AtMonitor(string view, string monitor, bool padOpen = false)
    {
        var store = new MemoryStore();
        var d = new Chapter3Driver(store);
        d.Room.powerOn = true;
        d.Room.padGimmick = padOpen;
        d.Room.directionName = view;
        d.Room.sceneName = monitor;
        // The fields above were written without a move, so the room has to be redrawn before the
        // tap can land on the monitor's own hotspot.
        d.Room.SetScene();
        d.Tap(T.monitorAllPos);
        Assert.True(d.Room.sceneLook);
        return d;
    }

    /// <summary>
    /// Whatever is neither GU nor PA falls through to choki, even the 0 that Array.Find returns
    /// when no hand matches.
    /// </summary>
    private static TouchPoint HandPos(int hand) => hand switch { GU => T.guPos, PA => T.paPos, _ => T.chokiPos };

    // ---- The bouts ----

    public static TheoryData<string, int, int, int> Bouts() => new()
    {
        // machine A (5W): the usual rules
        { "5W", GU, CHOKI, G.WIN_RESULT }, { "5W", CHOKI, PA, G.WIN_RESULT }, { "5W", PA, GU, G.WIN_RESULT },
        { "5W", CHOKI, GU, G.LOSE_RESULT }, { "5W", PA, CHOKI, G.LOSE_RESULT }, { "5W", GU, PA, G.LOSE_RESULT },
        { "5W", GU, GU, G.EVEN_RESULT }, { "5W", PA, PA, G.EVEN_RESULT }, { "5W", CHOKI, CHOKI, G.EVEN_RESULT },
        // machine B (7W): the reversed rules
        { "7W", GU, PA, G.WIN_RESULT }, { "7W", PA, CHOKI, G.WIN_RESULT }, { "7W", CHOKI, GU, G.WIN_RESULT },
        { "7W", PA, GU, G.LOSE_RESULT }, { "7W", CHOKI, PA, G.LOSE_RESULT }, { "7W", GU, CHOKI, G.LOSE_RESULT },
        { "7W", GU, GU, G.EVEN_RESULT }, { "7W", PA, PA, G.EVEN_RESULT }, { "7W", CHOKI, CHOKI, G.EVEN_RESULT },
    };

    [Theory]
    [MemberData(nameof(Bouts))]
    public void A_bout_is_won_lost_or_even_by_the_rules_of_its_machine(string view, int player, int opponent, int result)
    {
        var d = AtMonitor(view, "MONITOR3");
        d.Room.jankenStat = G.SELECT_JANKEN;
        d.Room.num1 = player;
        // The machine's fixed hands give the opponent's hand of the current bout.
        int bout = Array.IndexOf(A.OpponentSequence, opponent);
        // IndexOf gives the first bout in which the machine shows this hand. The pad is closed
        // here, so on both machines the hand comes from the fixed sequence and not from chance.
        d.Room.gimmickTrigger = bout;
        d.Room.JankenBattle();
        Assert.Equal(opponent, d.Room.num2);
        Assert.Equal(result, d.Room.jankenResult);
        // Only a win moves the index on; a loss or an even bout leaves it where it was.
        Assert.Equal(result == G.WIN_RESULT ? bout + 1 : bout, d.Room.gimmickTrigger);
        // A win writes the player's hand into the slot of its bout. Won at index 2, for example,
        // the data reads 0, 0, hand, 0, 0 and the index becomes 3; otherwise all five slots stay
        // 0.
        int[] expected = new int[5];
        if (result == G.WIN_RESULT) expected[bout] = player;
        Assert.Equal(expected, d.Room.jankenData);
    }

    [Theory]
    [InlineData(false, "5W", "JANKEN_RESULT_WIN", "JANKEN_RESULT_")]
    [InlineData(true, "7W", "JANKEN_RESULT_WIN2", "JANKEN_RESULT2_")]
    public void Five_wins_in_a_row_end_with_the_win_sound_and_the_panel_of_five_hands(bool padOpen, string view, string panel, string marks)
    {
        var d = AtMonitor(view, "MONITOR3", padOpen);
        d.Tap(T.jankenButtonPos);
        Assert.Equal(G.SELECT_JANKEN, d.Room.jankenStat);
        int wins = 0;
        // The cap of 200 tries ends the loop if five wins never come, and the check for the result
        // state after it then fails instead of the test hanging.
        for (int tries = 0; wins < 5 && tries < 200; tries++)
        {
            // With the pad open the machine plays at random: play until five bouts are won in a row.
            int ms = tries * 37 % 1000;
            // The clock is set before the battle tap because the machine reads its seed there.
            // Steps of 37 modulo 1000 (0, 37, 74 ... 999, 36) give a different seed on each of the
            // 200 tries.
            d.Host.Platform.Milliseconds = ms;
            // The random machine seeds the host's generator with the milliseconds of the clock: the same seed foretells it.
            int opponent = padOpen ? new[] { GU, PA, CHOKI }[new Random(ms).Next(0, 3)] : A.OpponentSequence[wins];
            int hand = Array.Find(new[] { GU, PA, CHOKI }, h => A.Beats(h, opponent, reversed: view != "5W"));
            d.Tap(HandPos(hand)).Tap(T.jankenButtonPos);
            Assert.Equal(G.BATTLE_JANKEN, d.Room.jankenStat);
            if (d.Room.jankenResult == G.WIN_RESULT) wins++;
            if (d.Room.jankenResult == G.LOSE_RESULT)
            {
                // Three taps lead from a lost battle to a new game: the first shows the result
                // panel, the second returns to the start, the third opens the selection again.
                d.Tap(T.jankenButtonPos).Tap(T.jankenButtonPos).Tap(T.jankenButtonPos);
                wins = 0;
                continue;
            }
            // Counting the sounds before the tap lets Skip leave out earlier ones, so the win
            // sound must come from the tap that follows the fifth win.
            int mark = d.Host.SoundsPlayed.Count();
            d.Tap(T.jankenButtonPos);
            if (wins == 5) Assert.Contains("Main3:win", d.Host.SoundsPlayed.Skip(mark));
        }
        Assert.Equal(G.RESULT_JANKEN, d.Room.jankenStat);
        Assert.Equal("CloseUp3/" + panel, d.Layer(1));
        // Bout r is drawn on layer r + 1, above the panel on layer 1: the hand in slot 0 is on
        // layer 2 and the one in slot 4 on layer 6.
        for (int r = 1; r <= 5; r++) Assert.Equal("CloseUp3/" + marks + G.HandName(d.Room.jankenData[r - 1]) + r, d.Layer(r + 1));
    }

    [Fact]
    public void A_loss_in_bout_three_shows_two_hands_a_cross_and_nothing_after_it()
    {
        var d = AtMonitor("5W", "MONITOR3");
        d.Tap(T.jankenButtonPos);
        // One round takes three taps: choose the hand, fight the bout, go on to the next
        // selection.
        for (int b = 0; b < 2; b++) d.Tap(HandPos(A.WinningHand(A.OpponentSequence[b]))).Tap(T.jankenButtonPos).Tap(T.jankenButtonPos);
        // The arguments are turned round compared with the winning case: this looks for the hand
        // that the machine's third hand beats.
        int losing = Array.Find(new[] { GU, PA, CHOKI }, h => A.Beats(A.OpponentSequence[2], h, reversed: false));
        d.Tap(HandPos(losing)).Tap(T.jankenButtonPos).Tap(T.jankenButtonPos);
        Assert.Equal(G.RESULT_JANKEN, d.Room.jankenStat);
        Assert.Equal("CloseUp3/JANKEN_RESULT_LOSE", d.Layer(1));
        Assert.StartsWith("CloseUp3/JANKEN_RESULT_", d.Layer(2));
        Assert.StartsWith("CloseUp3/JANKEN_RESULT_", d.Layer(3));
        // The cross takes the layer of the lost bout, 3 + 1, and the layers of bouts four and five
        // stay empty.
        Assert.Equal("CloseUp3/JANKEN_RESULT_BATSU3", d.Layer(4));
        Assert.Null(d.Layer(5));
        Assert.Null(d.Layer(6));
        // The panel survives going back; its button clears it.
        d.Back().Tap(T.leftPos).Tap(T.monitor34Pos).Tap(T.monitorAllPos);
        Assert.Equal("CloseUp3/JANKEN_RESULT_BATSU3", d.Layer(4));
        d.Tap(T.jankenButtonPos);
        Assert.Equal(G.START_JANKEN, d.Room.jankenStat);
        Assert.Equal(new int[5], d.Room.jankenData);
    }

    // ---- The bout index and the hands, mended ----

    [Theory]
    [InlineData(11)]
    [InlineData(5)]
    [InlineData(7)]
    public void A_battle_starts_at_bout_one_whatever_count_another_puzzle_left(int leftOver)
    {
        var d = AtMonitor("5W", "MONITOR3");
        d.Room.gimmickTrigger = leftOver;
        d.Tap(T.jankenButtonPos);
        // The tap that opens the selection resets the shared counter. The left-over values 5, 7
        // and 11 all lie outside slots 0 to 4 of the results.
        Assert.Equal(0, d.Room.gimmickTrigger);
        d.Tap(HandPos(A.WinningHand(A.OpponentSequence[0]))).Tap(T.jankenButtonPos);
        Assert.Equal(G.WIN_RESULT, d.Room.jankenResult);
        Assert.Equal(1, d.Room.gimmickTrigger);
    }

    [Fact]
    public void A_dial_value_left_in_the_players_hand_neither_starts_a_bout_nor_draws_a_hand()
    {
        var d = AtMonitor("5W", "MONITOR3");
        d.Tap(T.jankenButtonPos);
        // 6 is none of the three hands, so the button must act as if nothing had been chosen.
        d.Room.num1 = 6;
        d.Tap(T.jankenButtonPos);
        Assert.Equal(G.SELECT_JANKEN, d.Room.jankenStat);
        // The battle state is forced with a foreign number on both sides: the background is still
        // drawn, but layers 2 and 3 get no hand.
        d.Room.jankenStat = G.BATTLE_JANKEN;
        d.Room.num2 = 9;
        d.Room.SetScene();
        Assert.Equal("CloseUp3/JANKEN_BATTLE", d.Layer(1));
        Assert.Null(d.Layer(2));
        Assert.Null(d.Layer(3));
    }

    [Theory]
    [InlineData(7, 0)]
    [InlineData(-1, 0)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Stored_bout_results_outside_the_hands_are_cleared_on_resume(int stored, int resumed)
    {
        var store = new MemoryStore();
        // The first driver only leaves a saved room behind; three of its stored numbers are then
        // overwritten, the state and the first two bout results.
        new Chapter3Driver(store).Host.Quit();
        store.SetInt(StoreKeys.Int(0), G.RESULT_JANKEN);
        store.SetInt(StoreKeys.Int(1), GU);
        store.SetInt(StoreKeys.Int(2), stored);
        var d = new Chapter3Driver(store);
        Assert.True(d.Room.Resumed);
        // A stored 7 or -1 comes back as 0 while a stored 3 is kept, and the valid hand beside it
        // and the state survive in either case.
        Assert.Equal(new[] { GU, resumed, 0, 0, 0 }, d.Room.jankenData);
        Assert.Equal(G.RESULT_JANKEN, d.Room.jankenStat);
    }

    // ---- The dance ----

    [Theory]
    [InlineData("5W", "CloseUp3/BEARDANCE")]
    [InlineData("7W", "CloseUp3/GRAPEDANCE")]
    public void The_dance_loops_while_switched_on_and_goes_on_from_where_it_was_stopped(string view, string framePrefix)
    {
        var d = AtMonitor(view, "MONITOR4");
        Assert.Equal("CloseUp3/BEARDANCE", d.Layer(1));
        // The tap inside AtMonitor switched the screen on; this second one starts the dance.
        d.Tap(T.monitorAllPos);
        var loop = view == "5W" ? d.Room.BearDAnime : d.Room.GrapeDAnime;
        Assert.True(loop.IsRunning);
        Assert.True(d.Room.nowBearDance);
        Assert.True(d.Room.themeSound!.IsPlaying);
        var seen = new HashSet<string>();
        for (int i = 0; i < 40; i++)
        {
            d.Host.Step();
            seen.Add(d.Layer(view == "5W" ? 7 : 8)!);
        }
        // The set keeps each picture once, so 40 steps must show at least four different frames.
        Assert.True(seen.Count >= 4, "the dance did not move: " + string.Join(", ", seen));
        Assert.All(seen, p => Assert.Matches("^" + framePrefix + "[1-5]$", p));
        Assert.True(d.Host.RunUntilIdle(), "an endless dance must not keep the room busy");

        d.Tap(T.monitorAllPos);
        Assert.False(loop.IsRunning);
        Assert.False(d.Room.themeSound!.IsPlaying);
        Assert.Equal("CloseUp3/BEARDANCE", d.Layer(11));
        // The stopped dance leaves a still on layer 1 that differs by machine: frame 0 for the
        // bear, frame 5 for the grapes.
        Assert.Equal(view == "5W" ? "CloseUp3/BEARDANCE0" : "CloseUp3/GRAPEDANCE5", d.Layer(1));
        int paused = loop.Frame;
        d.Host.Advance(1);
        Assert.Equal(paused, loop.Frame);
        d.Tap(T.monitorAllPos);
        // Restarting moves one frame on from the pause and wraps at the loop's length, 16 for the
        // bear and 8 for the grapes: a bear paused at 15 goes on at 0.
        Assert.Equal((paused + 1) % (view == "5W" ? 16 : 8), loop.Frame);
    }

    [Fact]
    public void Leaving_the_monitor_for_an_item_stops_the_dance_and_its_music_and_it_returns_switched_off()
    {
        var d = AtMonitor("5W", "MONITOR4");
        d.Tap(T.monitorAllPos);
        Assert.True(d.Room.BearDAnime.IsRunning);
        // Naming the item and displaying it directly stands for opening it from the inventory
        // while the dance is still running.
        d.Room.hotItemName = "CAMERA";
        d.Room.DisplayCurrentItem();
        Assert.False(d.Room.BearDAnime.IsRunning);
        Assert.False(d.Room.themeSound!.IsPlaying);
        d.Back();
        Assert.Equal("MONITOR4", d.Room.sceneName);
        Assert.False(d.Room.bearStart);
        Assert.Equal("CloseUp3/BEARDANCE", d.Layer(11));
    }
}
