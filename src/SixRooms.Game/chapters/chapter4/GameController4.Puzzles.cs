using SixRooms.Game.Room;
using SixRooms.Game.Core;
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
        if (OrderStands(Chapter4Answers.Shelf1Order) && !shelf1UGimmick) Shelf1UpperAnime();
        else if (OrderStands(Chapter4Answers.Shelf3Order) && !shelf3UGimmick) Shelf3UpperAnime();
        else if (OrderStands(Chapter4Answers.Shelf2Order) && !shelf2UGimmick && lookBook) Shelf2UpperAnime();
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
        if (Fuses.All(f => Is(f, FuseStatus(Chapter4Answers.FuseSlot(f))))) PowerOnAnime();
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
        else if (!Chapter4Answers.ComputerPassword.Contains(k) && !Chapter4Answers.DrawerCode.Contains(k)) gimmickTrigger = 10;
        PushKey(k);
    }

    private void PressKeyboardEnter()
    {
        if (computerStat == WAIT_PASSWORD && gimmickTrigger == Chapter4Answers.ComputerPassword.Length) PwAnime();
        else if (ActiveKeyboardCode == Chapter4Answers.DrawerCode && gimmickTrigger == Chapter4Answers.DrawerCode.Length) DrawerAnime();
        else
        {
            gimmickTrigger = 0;
            ClearEntry();
            PushKey(10);
        }
    }

    /// <summary>A keyboard key's click and flash (10 is enter).</summary>
    public void PushKey(int whitchButton)
    {
        Play(clickBtnSound);
        SetScene();
        MomentAnime("CloseUp4/KEYBOARD_" + (whitchButton == 10 ? "ON" : whitchButton.ToString()), 0.1f);
    }

    /// <summary>A keypad key's click and flash (10 is enter); with the power on the keys light green.</summary>
    public void PushTenkey(int buttonNum)
    {
        Play(clickBtnSound);
        string prefix = powerSupply ? "CloseUp4/TENKEY_G_" : "CloseUp4/TENKEY_";
        SetScene();
        MomentAnime(prefix + (buttonNum == 10 ? "ON" : buttonNum.ToString()), 0.1f);
    }

    // ---- The calculator ----

    public void PushCalc(string buttonString)
    {
        var error = calculator.Push(buttonString, Chapter4Answers.CalculatorTarget);
        if (error == null) return;
        Play(error.Value ? gameOverSound : clickBtnSound);
        // The display follows at once; the pressed key flashes over it.
        SetScene();
        MomentAnime("CloseUp4/MONITOR_CALC_" + buttonString, 0.1f);
    }

    // ---- The cupboard locks ----

    private bool TapDials(TouchPoint[] dials, TouchPoint onPos, int[] code, string wrongPicture, Action opens)
    {
        for (int i = 0; i < dials.Length; i++)
        {
            if (!In(dials[i])) continue;
            Play(clickBtnSound);
            SetDial(i, (Dial(i) + 1) % 10);
            SetScene();
            return true;
        }
        if (!In(onPos)) return false;
        Play(clickBtnSound);
        bool right = true;
        for (int i = 0; i < code.Length; i++) right &= Dial(i) == code[i];
        if (right) opens();
        else MomentAnime(wrongPicture, 0.1f);
        for (int i = 0; i < dials.Length; i++) SetDial(i, 0);
        return true;
    }

    private int Dial(int i) => i switch { 0 => num1, 1 => num2, 2 => num3, _ => num4 };

    private void SetDial(int i, int v)
    {
        switch (i)
        {
            case 0: num1 = v; break;
            case 1: num2 = v; break;
            case 2: num3 = v; break;
            default: num4 = v; break;
        }
    }

    private bool TapButtonLock()
    {
        int button = In(Chapter4Table.puzzle2LeftPos) ? Chapter4Answers.LEFT : In(Chapter4Table.puzzle2RightPos) ? Chapter4Answers.RIGHT : 0;
        if (button != 0)
        {
            Play(clickBtnSound);
            gimmickTrigger = EnterPress(gimmickTrigger, button, Chapter4Answers.Shelf2ButtonCode);
            SetScene();
            MomentAnime(button == Chapter4Answers.LEFT ? "CloseUp4/PUZZLE2_L" : "CloseUp4/PUZZLE2_R", 0.1f);
            return true;
        }
        if (!In(Chapter4Table.puzzle2OnPos)) return false;
        Play(clickBtnSound);
        if (gimmickTrigger == Chapter4Answers.Shelf2ButtonCode.Length) Shelf2LowerAnime();
        else
        {
            MomentAnime("CloseUp4/PUZZLE2_ON", 0.1f);
            ClearEntry();
        }
        gimmickTrigger = 0;
        return true;
    }
}
