/*
 * Checks how typed codes and dial locks in chapter 4 show their progress and how they clear it.
 * Entries describes each place a code is typed as an Entry record, and Open puts a new room
 * straight into that close-up, so the same theories run over them all. The room keeps two counts:
 * entryMarks for the presses shown, right or wrong, and gimmickTrigger for the presses that match
 * the code. The remaining tests cover dial locks, the keypad without its enter key, and the
 * computer, whose keyboard and monitor share one entry.
 */
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

/// <summary>Where a code is typed, its entry shows a mark per press (right or wrong) until it is confirmed or the
/// close-up is left.</summary>
public class Chapter4EntryTests
{
    /// <summary>One place a code is typed: how to get there, its keys, the key that confirms, the overlay.</summary>
    public sealed record Entry(string Name, string Direction, string CloseUp, Action<G> Prepare, TouchPoint[] Keys,
        int[] Code, TouchPoint Confirm, int Layer, string Prefix, bool ShowsEmptyMarks = false)
    {
        /// <summary>What the close-up shows before a press: nothing, or the empty marks of the code it waits for.</summary>
        public string? Rest => ShowsEmptyMarks ? Prefix + 0 : null;

        /// <summary>
        /// A record's generated text would list its properties, arrays and delegate included; the
        /// name alone keeps the cases readable.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Codes hold key values while the position tables start at index 0, so this builds a table
    /// that can be indexed by value. With first = 1 and keys a, b, c it gives a, a, b, c: value 2
    /// finds b, and slot 0 is mere filling.
    /// </summary>
    private static TouchPoint[] ByValue(TouchPoint[] keys, int first) =>
        Enumerable.Range(0, first + keys.Length).Select(v => v < first ? keys[0] : keys[v - first]).ToArray();

    /// <summary>
    /// Each Prepare brings the room to the point where the place accepts a code, such as the enter
    /// key or the lever already fitted, or the computer waiting for input. The button lock's table
    /// repeats the left button in slot 0 so that its values 1 and 2 index it directly.
    /// </summary>
    public static TheoryData<Entry> Entries() => new()
    {
        new("the exit keypad", "1S", "TENKEY", r => r.item.First(i => i.itemName == ENTERKEY).itemStatus = DISPOSED,
            TenkeyPos, A.KeypadCode, tenkeyOnPos, 2, "CloseUp4/TENKEY_ENTRY"),
        new("the register", "1N", "CASHIER", r => { r.bearGimmick = true; r.item.First(i => i.itemName == LEVER).itemStatus = DISPOSED; },
            ByValue(CashierButtonPos, 1), A.RegisterCode, cashierLeverPos, 1, "CloseUp4/CASHIER_ENTRY"),
        new("the button lock", "1W", "PUZZLE2", _ => { },
            new[] { puzzle2LeftPos, puzzle2LeftPos, puzzle2RightPos }, A.Shelf2ButtonCode, puzzle2OnPos, 1, "CloseUp4/PUZZLE2_ENTRY"),
        new("the computer's password", "2W", "KEYBOARD", r => r.computerStat = G.WAIT_PASSWORD,
            ByValue(KeyPos, 1), A.ComputerPassword, keyOnPos, 1, "CloseUp4/KEYBOARD_PW_ENTRY", ShowsEmptyMarks: true),
        new("the drawer's word", "2W", "KEYBOARD", r => { r.computerStat = G.MENULIST; r.sensorOn = true; },
            ByValue(KeyPos, 1), A.DrawerCode, keyOnPos, 1, "CloseUp4/KEYBOARD_WORD_ENTRY", ShowsEmptyMarks: true),
    };

    private static Chapter4Driver Open(Entry e)
    {
        var d = new Chapter4Driver();
        // The preparation runs before SetScene because the drawing depends on it, for instance on
        // whether the computer waits for the password or the drawer's word.
        e.Prepare(d.Room);
        d.Room.directionName = e.Direction;
        d.Room.sceneName = e.CloseUp;
        d.Room.SetScene();
        return d;
    }

    /// <summary>
    /// Null means that the overlay holds no picture, which is what Rest expects where no empty
    /// marks are shown.
    /// </summary>
    private static string? Shown(Chapter4Driver d, Entry e) => d.Host.LayerPicture(SceneLayouts.Room.Overlay(e.Layer));

    [Theory]
    [MemberData(nameof(Entries))]
    public void Each_press_shows_one_more_mark_right_or_wrong_and_a_press_after_a_full_entry_starts_a_new_one(Entry e)
    {
        var d = Open(e);
        Assert.Equal(e.Rest, Shown(d, e));
        // a wrong first press counts like a right one, so the marks never tell which press was wrong
        var wrong = e.Keys[e.Code[0] == 1 ? 2 : 1];
        d.Tap(wrong);
        Assert.Equal(e.Prefix + 1, Shown(d, e));
        // n is the number of marks expected after the press, so the key for it is at n - 1 in the
        // code.
        for (int n = 2; n <= e.Code.Length; n++)
        {
            d.Tap(e.Keys[e.Code[n - 1]]);
            Assert.Equal(e.Prefix + n, Shown(d, e));
        }
        // the entry is full and wrong: typing on starts again, and the right code typed now counts in full
        foreach (var (k, n) in e.Code.Select((k, i) => (k, i + 1)))
        {
            d.Tap(e.Keys[k]);
            Assert.Equal(e.Prefix + n, Shown(d, e));
        }
        // The count of matching presses equals the full length only if nothing of the earlier
        // wrong entry was carried over.
        Assert.Equal(e.Code.Length, d.Room.gimmickTrigger);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_wrong_confirmation_or_leaving_the_close_up_clears_the_marks(Entry e)
    {
        var d = Open(e);
        d.Tap(e.Keys[e.Code[0]]).Tap(e.Keys[e.Code[0]]);
        Assert.Equal(e.Prefix + 2, Shown(d, e));
        d.Tap(e.Confirm);
        // Confirming an unfinished entry puts the resting picture back and stays in the close-up.
        Assert.Equal(e.Rest, Shown(d, e));
        Assert.Equal(e.CloseUp, d.Room.sceneName);

        d.Tap(e.Keys[e.Code[0]]);
        Assert.Equal(e.Prefix + 1, Shown(d, e));
        d.Back();
        // Back has left the close-up, so it is entered again by name; the marks must not return
        // with it.
        d.Room.sceneName = e.CloseUp;
        d.Room.SetScene();
        Assert.Equal(e.Rest, Shown(d, e));
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void The_right_code_keeps_its_marks_until_the_puzzle_opens_and_then_they_are_gone(Entry e)
    {
        var d = Open(e);
        foreach (var k in e.Code) d.Tap(e.Keys[k]);
        // The press goes to the host and only 0.05 of its time passes, so the marks are seen
        // before Settle lets the opening finish.
        d.Host.Tap(e.Confirm);
        d.Host.Advance(0.05);
        Assert.Equal(e.Prefix + e.Code.Length, Shown(d, e));
        d.Settle();
        // The count is checked here and not the overlay, because another scene may be using that
        // layer by now.
        Assert.Equal(0, d.Room.entryMarks);
    }

    [Theory]
    [MemberData(nameof(Entries))]
    public void A_full_wrong_entry_confirmed_flashes_with_the_wrong_sign_and_clears(Entry e)
    {
        var d = Open(e);
        // Picks a value that differs from the code's first: 2 if that is 1, otherwise 1. Repeated
        // to the full length, it gives an entry that is complete but wrong from its first press.
        var wrong = e.Keys[e.Code[0] == 1 ? 2 : 1];
        for (int i = 0; i < e.Code.Length; i++) d.Tap(wrong);
        int locked = d.Plays("locked");
        d.Host.Tap(e.Confirm);
        // A single step is enough for the sign to appear; settling first would let the flash pass
        // unseen.
        d.Host.Step();
        Assert.Equal(G.WrongPicture, d.Room.SignShown);
        Assert.Equal(locked + 1, d.Plays("locked"));
        d.Settle();
        Assert.Equal(0, d.Room.entryMarks);
        Assert.Equal(e.Rest, Shown(d, e));
        Assert.Equal(e.CloseUp, d.Room.sceneName);
    }

    [Theory]
    [InlineData("PUZZLE1", "1W")]
    [InlineData("PUZZLE3", "2E")]
    public void A_dial_lock_set_wrong_flashes_with_the_wrong_sign_and_turns_its_dials_back(string closeUp, string direction)
    {
        var d = new Chapter4Driver();
        d.Room.directionName = direction;
        d.Room.sceneName = closeUp;
        d.Room.SetScene();
        var dials = closeUp == "PUZZLE1" ? Puzzle1DialPos : Puzzle3DialPos;
        // The two dials get different settings, one tap and two, so turning back has to be seen on
        // both.
        d.Tap(dials[0]).Tap(dials[1], 2);
        d.Host.Tap(closeUp == "PUZZLE1" ? puzzle1OnPos : puzzle3OnPos);
        d.Host.Step();
        Assert.Equal(G.WrongPicture, d.Room.SignShown);
        d.Settle();
        Assert.Equal(new[] { 0, 0 }, new[] { d.Room.num1, d.Room.num2 });
        // The part after the slash is the picture's name; its last number shows that the first
        // dial is also drawn at 0 again, not just stored as 0.
        Assert.Equal(closeUp + "_1_0", d.Room.ol1Str.Split('/')[1]);
    }

    [Fact]
    public void The_keypad_without_its_enter_key_shows_the_missing_key_after_a_full_entry_and_when_its_socket_is_pressed()
    {
        var d = new Chapter4Driver();
        d.Room.directionName = "1S";
        d.Room.sceneName = "TENKEY";
        d.Room.SetScene();
        foreach (var k in A.KeypadCode) d.Tap(TenkeyPos[k]);
        // The hint has come and gone by the time the last tap returns, so it is looked up among
        // the pictures requested so far and not on its layer.
        Assert.Contains("CloseUp4/TENKEY_NOENTER_ON", d.Host.RequestedPictures);
        int locked = d.Plays("locked");
        d.Host.Tap(tenkeyOnPos);
        d.Host.Step();
        Assert.Equal("CloseUp4/TENKEY_NOENTER_ON", d.Host.LayerPicture(SceneLayouts.Room.Overlay(9)));
        Assert.Equal(locked + 1, d.Plays("locked"));
        // a fifth digit starts a new entry instead of doing nothing
        d.Settle();
        d.Tap(TenkeyPos[A.KeypadCode[0]]);
        // The mark count is 1 and not 5, so the full entry was dropped when the next digit came.
        Assert.Equal(1, d.Room.entryMarks);
    }

    [Theory]
    [InlineData(G.COMPUTER_OFF, false, null)]
    [InlineData(G.WAIT_PASSWORD, false, "CloseUp4/KEYBOARD_PW_ENTRY0")]
    [InlineData(G.MENULIST, false, null)]                      // between the password and the sensor it waits for nothing
    [InlineData(G.MENULIST, true, "CloseUp4/KEYBOARD_WORD_ENTRY0")]
    public void The_keyboards_screen_shows_the_length_of_the_code_it_waits_for(int computer, bool sensor, string? shown)
    {
        var d = new Chapter4Driver();
        d.Room.computerStat = computer;
        d.Room.sensorOn = sensor;
        d.Room.directionName = "2W";
        d.Room.sceneName = "KEYBOARD";
        d.Room.SetScene();
        // The sensor decides in the menu state: without it the overlay stays empty, with it the
        // empty marks of the drawer's word appear.
        Assert.Equal(shown, d.Host.LayerPicture(SceneLayouts.Room.Overlay(1)));
    }

    [Fact]
    public void The_password_typed_on_the_keyboard_shows_in_the_monitors_field_until_the_computer_is_left()
    {
        var d = new Chapter4Driver();
        d.Room.computerStat = G.WAIT_PASSWORD;
        d.Room.directionName = "2W";
        d.Room.sceneName = "KEYBOARD";
        d.Room.SetScene();
        // The password's values start at 1 and KeyPos at 0, hence the - 1, the same shift that
        // ByValue makes.
        d.Tap(KeyPos[A.ComputerPassword[0] - 1]).Tap(KeyPos[A.ComputerPassword[1] - 1]);
        d.Tap(pasoconOverPos);
        Assert.Equal("MONITOR", d.Room.sceneName);
        // Moving from the keyboard to the monitor keeps the entry, so the two presses show as
        // picture 2 of the monitor's own series.
        Assert.Equal("CloseUp4/MONITOR_PW_ENTRY2", d.Host.LayerPicture(SceneLayouts.Room.Overlay(1)));
        d.Back();
        d.Room.sceneName = "MONITOR";
        d.Room.SetScene();
        // The computer still waits for the password, so the empty field comes from the cleared
        // entry and not from a changed state.
        Assert.Null(d.Host.LayerPicture(SceneLayouts.Room.Overlay(1)));
    }
}
