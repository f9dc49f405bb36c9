using SixRooms.Game.Room;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;

namespace SixRooms.Game.Chapters.Chapter4;

// The book shelves and their three orders, the fuse box, the keyboard, the keypad, the calculator and the locks.
public sealed partial class GameController4
{
    // ---- Books ----

    /// <summary>A tap on book slot <paramref name="bookPosition"/>: an occupied slot gives its book back to the
    /// bar; an empty one takes the selected book. The orders are tested after every move.</summary>
    public void PutBook(int bookPosition)
    {
        if (Shelf1Showing || Shelf2Showing || Shelf3Showing || !IsBookSlot(bookPosition))
        {
            Play(searchSound);
            return;
        }
        int status = SlotStatus(bookPosition);
        bool moved = false;
        var standing = Array.Find(Books, b => Is(b, status));
        if (standing != null)
        {
            SetItemStatus(standing, OWNED, true);
            moved = true;
        }
        if (Array.IndexOf(Books, hotItemName) >= 0)
        {
            SetItemStatus(hotItemName, status, true);
            Play(dropSound);
            BookCheck();
            return;
        }
        if (moved)
        {
            Play(dropSound);
            BookCheck();
        }
        else
        {
            Play(searchSound);
        }
    }

    /// <summary>Whether the books of an order (slot -> book digit) stand in their slots.</summary>
    public bool OrderStands(IReadOnlyDictionary<int, int> order) =>
        order.All(p => BookInSlot(p.Key) == p.Value);

    /// <summary>Test the three orders, the first that stands and has not opened its shelf yet opens it.</summary>
    public void BookCheck()
    {
        if (OrderStands(Chapter4Answers.Shelf1Order) && !shelf1UGimmick) StartCoroutine(Shelf1UpperAnime());
        else if (OrderStands(Chapter4Answers.Shelf3Order) && !shelf3UGimmick) StartCoroutine(Shelf3UpperAnime());
        else if (OrderStands(Chapter4Answers.Shelf2Order) && !shelf2UGimmick && lookBook) StartCoroutine(Shelf2UpperAnime());
    }

    /// <summary>Until the loft's book has been seen, the shelf-2 order must not be laid by chance: if it stands,
    /// the books of slots 3 and 4 change places.</summary>
    public void Shelf2Guard()
    {
        if (!OrderStands(Chapter4Answers.Shelf2Order)) return;
        var in3 = BookInSlot(3);
        var in4 = BookInSlot(4);
        if (in3 is not int b3 || in4 is not int b4) return;
        SetItemStatus(Book(b3), SlotStatus(4), false);
        SetItemStatus(Book(b4), SlotStatus(3), false);
    }

    // ---- Fuses ----

    /// <summary>A tap on fuse slot 1 to 3: a fuse in it comes out, the selected fuse goes in; with all three
    /// in the fuse order the power comes on.</summary>
    public void AttatchFuse(int slotNumber)
    {
        bool moved = false;
        if (slotNumber is >= 1 and <= 3)
        {
            var plugged = Array.Find(Fuses, f => Is(f, FuseStatus(slotNumber)));
            if (plugged != null)
            {
                SetItemStatus(plugged, OWNED, true);
                moved = true;
            }
            if (Array.IndexOf(Fuses, hotItemName) >= 0)
            {
                SetItemStatus(hotItemName, FuseStatus(slotNumber), true);
                moved = true;
            }
        }
        if (!moved)
        {
            Play(searchSound);
            return;
        }
        Play(dropSound);
        if (Fuses.All(f => Is(f, FuseStatus(Chapter4Answers.FuseSlot(f))))) StartCoroutine(PowerOnAnime());
    }

    // ---- The computer's keyboard ----

    /// <summary>The code the keyboard listens for: the password at the prompt, the drawer's code once the
    /// sensor works, or none.</summary>
    private int[]? ActiveKeyboardCode =>
        computerStat == WAIT_PASSWORD ? Chapter4Answers.ComputerPassword
        : sensorOn && !drawerOpen ? Chapter4Answers.DrawerCode
        : null;

    private void PressKeyboardKey(int k)
    {
        var code = ActiveKeyboardCode;
        if (code != null)
        {
            gimmickTrigger = EnterPress(gimmickTrigger, k, code);
        }
        else if (!Chapter4Answers.ComputerPassword.Contains(k) && !Chapter4Answers.DrawerCode.Contains(k)) gimmickTrigger = PressCode.Spoiled;
        PushKey(k);
    }

    private void PressKeyboardEnter()
    {
        if (computerStat == WAIT_PASSWORD && PressCode.IsComplete(gimmickTrigger, Chapter4Answers.ComputerPassword)) StartCoroutine(PwAnime());
        else if (ActiveKeyboardCode == Chapter4Answers.DrawerCode && PressCode.IsComplete(gimmickTrigger, Chapter4Answers.DrawerCode)) StartCoroutine(DrawerAnime());
        else
        {
            gimmickTrigger = 0;
            PushKey(10);
            AnswerWrong();
        }
    }

    /// <summary>A keyboard key's click and flash (10 is enter).</summary>
    public void PushKey(int whitchButton)
    {
        Play(clickBtnSound);
        SetScene();
        MomentAnime("CloseUp4/KEYBOARD_" + (whitchButton == 10 ? "ON" : whitchButton.ToString()), PressedMinimumSeconds);
    }

    /// <summary>A keypad key's click and flash (10 is enter); with the power on the keys light green.</summary>
    public void PushTenkey(int buttonNum)
    {
        Play(clickBtnSound);
        string prefix = powerSupply ? "CloseUp4/TENKEY_G_" : "CloseUp4/TENKEY_";
        SetScene();
        MomentAnime(prefix + (buttonNum == 10 ? "ON" : buttonNum.ToString()), PressedMinimumSeconds);
    }

    // ---- The calculator ----

    public void PushCalc(string buttonString)
    {
        var error = calculator.Push(buttonString, Chapter4Answers.CalculatorTarget);
        if (error == null) return;
        Play(error.Value ? gameOverSound : clickBtnSound);
        // The display follows at once; the pressed key flashes over it.
        SetScene();
        MomentAnime("CloseUp4/MONITOR_CALC_" + buttonString, PressedMinimumSeconds);
    }

    /// <summary>A confirm that is not the code: what was typed flashes and clears with the locked sound and the
    /// "wrong" sign; with nothing typed only the pressed key shows.</summary>
    private void AnswerWrong()
    {
        if (entryMarks == 0) SetScene();
        else WrongCode(ClearEntry);
    }

    /// <summary>The keypad has no enter key yet: its empty socket lights up with the outline of the missing key,
    /// after the digit's own press when a full entry was just typed.</summary>
    private IEnumerator<Wait?> EnterKeyMissing(bool afterDigit)
    {
        if (afterDigit) yield return Wait.Seconds(PressedMinimumSeconds);
        if (itemMode || sceneName != "TENKEY") yield break;
        Play(lockedSound);
        MomentAnime("CloseUp4/TENKEY_NOENTER_ON", 0.8f);
    }

    // ---- The cupboard locks ----

    /// <summary>A dial lock: each dial turns one step a tap; ON opens with the right setting, and any other
    /// setting flashes and turns the dials back to 0.</summary>
    private bool TapDials(TouchPoint[] dials, TouchPoint onPos, int[] code, string onPicture, Func<IEnumerator<Wait?>> opens)
    {
        for (int i = 0; i < dials.Length; i++)
        {
            if (!Hit(dials[i])) continue;
            Play(clickBtnSound);
            SetNum(i + 1, (Num(i + 1) + 1) % 10);
            SetScene();
            return true;
        }
        if (!Hit(onPos)) return false;
        Play(clickBtnSound);
        if (NumsAre(code))
        {
            StartCoroutine(opens());
            ClearNums();
        }
        else
        {
            MomentAnime(onPicture, PressedMinimumSeconds);
            WrongCode(ClearNums);
        }
        return true;
    }

    private bool TapButtonLock()
    {
        int button = Hit(Chapter4Table.puzzle2LeftPos) ? Chapter4Answers.LEFT : Hit(Chapter4Table.puzzle2RightPos) ? Chapter4Answers.RIGHT : 0;
        if (button != 0)
        {
            Play(clickBtnSound);
            gimmickTrigger = EnterPress(gimmickTrigger, button, Chapter4Answers.Shelf2ButtonCode);
            SetScene();
            MomentAnime(button == Chapter4Answers.LEFT ? "CloseUp4/PUZZLE2_L" : "CloseUp4/PUZZLE2_R", PressedMinimumSeconds);
            return true;
        }
        if (!Hit(Chapter4Table.puzzle2OnPos)) return false;
        Play(clickBtnSound);
        if (PressCode.IsComplete(gimmickTrigger, Chapter4Answers.Shelf2ButtonCode)) StartCoroutine(Shelf2LowerAnime());
        else
        {
            MomentAnime("CloseUp4/PUZZLE2_ON", PressedMinimumSeconds);
            AnswerWrong();
        }
        gimmickTrigger = 0;
        return true;
    }
}
