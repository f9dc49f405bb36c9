/*
 * Turns taps in the shop's close-ups into pick-ups, book moves, typed codes and timed sequences.
 * An item's status steers most branches: ORIGIN means it still lies where it started, and DISPOSED
 * means it has been used, which for the lever and the enter key means fitted in place. The
 * register and the keypad collect presses through EnterPress in gimmickTrigger and compare them
 * when the lever or enter key confirms. Solved codes start a sequence, which sets the lasting flag
 * itself.
 */
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Game.Chapters.Chapter4;

// Taps in the close-ups of the shop (area 1): the bear, the register, the shelves and cupboards of the west and
// east walls, and the exit's keypad.
public sealed partial class GameController4
{
    private bool TapBear()
    {
        if (!Hit(bearBubblePos)) return false;
        if (Selected(APPLE)) return Started(BearAppleAnime());
        BearBubble();
        return true;
    }

    /// <summary>The bear says its next wish (after the apple), or what it wants (before).</summary>
    public void BearBubble()
    {
        // Runs 1 to 5 and round again: 0 gives 1, 4 gives 5, and 5 gives 1. The dial locks turn
        // the same number, so a leftover 8 also restarts at 1.
        num1 = num1 + 1 > 5 ? 1 : num1 + 1;
        ShowBubble();
    }

    private bool TapCashier()
    {
        // Once the register is open, its buttons and lever are dead and just the enter key can be
        // taken.
        if (cashierGimmick) return Hit(cashierGetPos) && Is(ENTERKEY, ORIGIN) && PickUpAndReturn(ENTERKEY);
        for (int b = 1; b <= CashierButtonPos.Length; b++)
        {
            if (!Hit(CashierButtonPos[b - 1])) continue;
            Play(clickBtnSound);
            gimmickTrigger = EnterPress(gimmickTrigger, b, Chapter4Answers.RegisterCode);
            SetScene();
            MomentAnime("CloseUp4/CASHIER_ON_" + b, PressedMinimumSeconds);
            return true;
        }
        if (!Hit(cashierLeverPos)) return false;
        // With no lever fitted yet, the tap leads to the register's side, where TapCashierSide
        // fits it.
        if (!Is(LEVER, DISPOSED)) return Deeper("CASHIERSIDE");
        Play(leverSound);
        if (PressCode.IsComplete(gimmickTrigger, Chapter4Answers.RegisterCode)) StartCoroutine(CashierAnime());
        else
        {
            MomentAnime("CloseUp4/CASHIER_LEVER_ON", PressedMinimumSeconds);
            AnswerWrong();
        }
        // Right or wrong, the pull ends the attempt, so the count restarts; this must follow the
        // IsComplete test that reads it.
        gimmickTrigger = 0;
        return true;
    }

    private bool TapCashierSide()
    {
        if (Hit(sideToCashierPos))
        {
            // Emptying the stock first keeps the side view out of the way back from the register.
            ClearSceneStock();
            return Open("CASHIER");
        }
        if (!Hit(setLeverPos) || !Selected(LEVER)) return false;
        Play(unlockSound);
        SetItemStatus(LEVER, DISPOSED, true);
        return true;
    }

    private bool TapShelf1Upper()
    {
        if (Shelf1Showing) return TakeHiddenBook(PASOBOOK);
        if (!Hit(rightBookPos)) return false;
        // A book in its starting place has the status ORIGIN, not that of the slot. PutBook would
        // not find it there and would lay a second book into the same slot, so it is picked up
        // here first.
        if (Is(BOOK3, ORIGIN)) GotItemProcedure(BOOK3, true);
        else PutBook(2);
        return true;
    }

    private bool TapShelf2Upper()
    {
        if (Shelf2Showing) return TakeHiddenBook(STABOOK);
        if (Hit(leftBookPos))
        {
            if (Is(BOOK4, ORIGIN)) GotItemProcedure(BOOK4, true);
            else PutBook(3);
            return true;
        }
        if (!Hit(rightBookPos)) return false;
        if (Is(BOOK6, ORIGIN)) GotItemProcedure(BOOK6, true);
        else PutBook(4);
        return true;
    }

    private bool TapShelf3Upper()
    {
        if (Shelf3Showing) return TakeHiddenBook(DIYBOOK);
        if (!Hit(rightBookPos)) return false;
        PutBook(6);
        return true;
    }

    /// <summary>
    /// Callers come here just while the shelf's Showing property holds, which requires the book to
    /// be at ORIGIN.
    /// </summary>
    private bool TakeHiddenBook(string book)
    {
        if (!Hit(upperGetPos)) return false;
        sceneLook = false;
        return PickUpAndReturn(book);
    }

    /// <summary>A lower cupboard: locked, a tap shows its lock; unlocked, a tap opens its door, then takes
    /// what lies inside.</summary>
    private bool TapCupboard(bool unlocked, string lockView, string itemInside)
    {
        if (!Hit(lowerOpenPos)) return false;
        if (!unlocked)
        {
            Play(lockedSound);
            sceneName = lockView;
            SetScene();
            return true;
        }
        // Opening the door and taking the item need separate taps, except right after the lock is
        // solved: LowerCupboardOpens leaves sceneLook true, so the first tap can take the item.
        if (!sceneLook) return SetLook(ref sceneLook, true, shelfOpenSound);
        if (!Hit(lowerGetPos) || !Is(itemInside, ORIGIN)) return false;
        sceneLook = false;
        return PickUpAndReturn(itemInside);
    }

    private bool TapKeypad()
    {
        for (int n = 0; n <= 9; n++)
        {
            // TenkeyPos is indexed by the digit itself, from 0, unlike the register's buttons,
            // which count from 1.
            if (!Hit(TenkeyPos[n])) continue;
            gimmickTrigger = EnterPress(gimmickTrigger, n, Chapter4Answers.KeypadCode);
            PushTenkey(n);
            // A full entry without the enter key to confirm it: the empty socket says what is missing.
            if (entryMarks == Chapter4Answers.KeypadCode.Length && !Is(ENTERKEY, DISPOSED)) StartCoroutine(EnterKeyMissing(true));
            return true;
        }
        if (!Hit(tenkeyOnPos)) return false;
        // Fitting the key uses up this tap; a further tap on it confirms the code.
        if (Selected(ENTERKEY))
        {
            Play(unlockSound);
            SetItemStatus(ENTERKEY, DISPOSED, true);
            return true;
        }
        if (!Is(ENTERKEY, DISPOSED))
        {
            StartCoroutine(EnterKeyMissing(false));
            return true;
        }
        if (PressCode.IsComplete(gimmickTrigger, Chapter4Answers.KeypadCode)) StartCoroutine(SensorOnAnime());
        else
        {
            PushTenkey(10);
            AnswerWrong();
        }
        gimmickTrigger = 0;
        return true;
    }
}
