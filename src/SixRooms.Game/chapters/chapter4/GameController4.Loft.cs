/*
 * Turns taps in the loft's close-ups into pick-ups, changes of view, key presses and timed
 * sequences. Every method tests its touch areas in turn and acts on the first that fits, so the
 * order of the tests matters. The puzzle rules sit in PutBook, AttatchFuse and the keyboard
 * methods, which are called from here with slot and key numbers counted from 1. computerStat
 * decides where the computer's views lead; gimmickTrigger counts the box's folds and also the
 * progress of a typed code.
 */
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Game.Chapters.Chapter4;

// Taps in the close-ups of the loft (area 2): shelf D, the fuse box, the box, and the computer with its monitor,
// disk slot, keyboard and drawer.
public sealed partial class GameController4
{
    private bool TapShelf4Upper()
    {
        if (!Hit(rightBookPos)) return false;
        if (!Is(BOOK8, ORIGIN)) PutBook(8);
        else
        {
            // The guard must run before lookBook is set: if the shelf-2 order already stands, it
            // swaps slots 3 and 4. Otherwise the next book move would open that shelf without the
            // order being laid again.
            Shelf2Guard();
            lookBook = true;
            GotItemProcedure(BOOK8, true);
        }
        return true;
    }

    private bool TapFuseBox()
    {
        // Until LidAnime has set lidOpen, a tap can do no more than use the driver on the screw;
        // the fuse slots are not tested.
        if (!lidOpen) return Hit(fuseUpPos) && Selected(DRIVER) && Started(LidAnime());
        for (int s = 1; s <= FusePos.Length; s++)
        {
            if (!Hit(FusePos[s - 1])) continue;
            AttatchFuse(s);
            return true;
        }
        return false;
    }

    /// <summary>The box: cut open with the cutter, then each tap unfolds it a step, giving the blue fuse and,
    /// at the bottom, the nipper. Going back refolds it.</summary>
    private bool TapBox()
    {
        if (!Hit(boxOpenPos)) return false;
        if (!boxOpen)
        {
            if (!Selected(CUTTER)) return false;
            Play(boxOpenSound);
            boxOpen = true;
            SetItemStatus(CUTTER, DISPOSED, true);
            return true;
        }
        // step is the count before this tap. With the fuse inside, taps 1 and 2 raise the count to
        // 2, and tap 3 (step 2) takes the fuse and refolds to 0. With the fuse gone, tap 3 goes on
        // to 3, and tap 4 makes 4 and gives the nipper.
        int step = gimmickTrigger++;
        if (step == 2 && Is(FUSE_B, ORIGIN))
        {
            gimmickTrigger = 0;
            return PickUpAndReturn(FUSE_B);
        }
        if (gimmickTrigger > 3)
        {
            gimmickTrigger = 0;
            return PickUpAndReturn(NIPPER);
        }
        return false;
    }

    private bool TapComputer()
    {
        // The open drawer is tested first, but just while the key lies in it; afterwards the same
        // tap falls through to the other areas.
        if (Hit(drawerOpenPos) && drawerOpen && Is(KEY, ORIGIN))
        {
            SceneStock();
            Play(drawerSound);
            sceneName = "DRAWER_OPEN";
            SetScene();
            return true;
        }
        if (Hit(monitorPos))
        {
            MenuOnEntering();
            return Deeper("MONITOR");
        }
        if (Hit(slotPos)) return computerStat == COMPUTER_OFF && Deeper("SLOT");
        return Hit(keyboardPos) && Deeper("KEYBOARD");
    }

    /// <summary>The monitor shows the menu again whenever it is entered from another part of the computer.</summary>
    private void MenuOnEntering()
    {
        // Relies on the menu's pages being numbered above MENULIST and the off and password states
        // below it, so those two survive a change of view.
        if (computerStat > MENULIST) computerStat = MENULIST;
    }

    private bool TapMonitor()
    {
        if (Hit(pasoconUnderPos)) return Open(computerStat == COMPUTER_OFF ? "SLOT" : "KEYBOARD");
        switch (computerStat)
        {
            case MENULIST:
                int next = Hit(bookListPos) ? BOOKLIST : Hit(securityPos) ? SECURITY_MODE : Hit(calcPos) ? CALC_MODE : -1;
                if (next < 0) return false;
                // The calculator starts empty each time it is chosen from the menu.
                if (next == CALC_MODE) calculator.Clear();
                computerStat = next;
                Play(pasoconClickSound);
                SetScene();
                return true;
            case BOOKLIST when Hit(booklistReturnPos):
            case SECURITY_MODE when Hit(securityReturnPos):
            case CALC_MODE when Hit(calcReturnPos):
                Play(clickBtnSound);
                computerStat = MENULIST;
                SetScene();
                return true;
            case CALC_MODE:
                foreach (var (pos, key) in CalcKeys)
                {
                    if (!Hit(pos)) continue;
                    PushCalc(key);
                    return true;
                }
                return false;
        }
        return false;
    }

    private bool TapSlot()
    {
        if (Hit(pasoconOverPos))
        {
            MenuOnEntering();
            return Open("MONITOR");
        }
        if (Hit(pasoconUnderPos)) return Open("KEYBOARD");
        // SlotAnime uses up the floppy and moves computerStat on to WAIT_PASSWORD.
        return Hit(insertSlotPos) && Selected(FLOPPY) && Started(SlotAnime());
    }

    private bool TapKeyboard()
    {
        if (Hit(pasoconOverPos))
        {
            if (computerStat == COMPUTER_OFF) return Open("SLOT");
            MenuOnEntering();
            return Open("MONITOR");
        }
        for (int k = 1; k <= KeyPos.Length; k++)
        {
            if (!Hit(KeyPos[k - 1])) continue;
            PressKeyboardKey(k);
            return true;
        }
        if (!Hit(keyOnPos)) return false;
        PressKeyboardEnter();
        return true;
    }
}
