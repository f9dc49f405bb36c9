/*
 * Turns taps in the shop's close-ups into pick-ups, code presses and opened or shut views. The
 * handlers combine Hit tests with item statuses and puzzle flags, so the same tap does different
 * things as the chapter advances. The sequences started once a code or puzzle is right set the
 * flags tested here, such as pencilGimmick. sceneLook is shared by the close-ups as their opened
 * state, and both puzzle drawers reset it before handing out their item.
 */
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Table;
namespace SixRooms.Game.Chapters.Chapter1;

// Taps in the close-ups of the shop (area 8): the register, the counter, the bear, the doormat and the displays.
public sealed partial class GameController
{
    /// <summary>
    /// A button only advances gimmickTrigger and shows its press through Enter; the code is judged
    /// when the lever is pulled.
    /// </summary>
    private bool TapClosedCashier()
    {
        for (int b = 1; b <= CashierButtonPos.Length; b++)
        {
            if (!Hit(CashierButtonPos[b - 1])) continue;
            gimmickTrigger = PressCode.Next(gimmickTrigger, b, Chapter1Answers.RegisterCode);
            Enter(b, Chapter1Answers.RegisterCode.Length);
            Play(clickBtnSound);
            MomentAnime("CloseUp/CASHIER_STA_ON_" + b, 0.2f);
            return true;
        }
        if (!Hit(cashierLeverPos)) return false;
        Play(leverSound);
        if (PressCode.IsComplete(gimmickTrigger, Chapter1Answers.RegisterCode))
        {
            entered.Clear();
            SetScene();
            StartCoroutine(CashierAnime());
        }
        else
        {
            MomentAnime("CloseUp/CASHIER_STA_LEVER_ON", 0.2f);
            // A pull with no press showing just redraws; otherwise WrongCode is given the clearing
            // of the windows to carry out.
            if (entered.Count > 0) WrongCode(entered.Clear);
            else SetScene();
        }
        // Right or wrong, a pull starts the code over. The keypad, pencils and cooler count in the
        // same field.
        gimmickTrigger = 0;
        return true;
    }

    private bool TapOpenCashier()
    {
        if (!Hit(allPos)) return false;
        if (Hit(cashierGetPos))
        {
            // One tap yields one item, METER before STICKEY_M; the drawer area toggles the look
            // only when neither is at ORIGIN.
            if (Is(METER, ORIGIN))
            {
                GotItemProcedure(METER, true);
                return true;
            }
            if (Is(STICKEY_M, ORIGIN))
            {
                GotItemProcedure(STICKEY_M, true);
                return true;
            }
            return Toggle(ref sceneLook, paperSound);
        }
        if (!sceneLook) return false;
        return SetLook(ref sceneLook, false, paperSound);
    }

    private bool TapCounter()
    {
        if (!Hit(keyGetPos)) return false;
        if (Is(PEAR, DISPOSED) && Is(KEY, ORIGIN)) return PickUpAndReturn(KEY);
        return true;
    }

    private bool TapBear()
    {
        if (!Hit(bearBubblePos)) return false;
        if (hotItemName == PEAR) return Started(BearTakes(PEAR, "COUNTER_STA"));
        ShowBubble();
        return true;
    }

    private bool TapDoormat()
    {
        if (!Hit(doormatUpPos)) return false;
        return Toggle(ref sceneLook, doormatSound);
    }

    private bool TapDisplayNote()
    {
        // Opening needs a tap on the object, closing takes one anywhere in the picture area.
        if (!(sceneLook ? Hit(allPos) : Hit(displayGetPos))) return false;
        return Toggle(ref sceneLook, paperSound);
    }

    private bool TapDisplayStickey()
    {
        if (!Hit(displayGetPos) || !Is(STICKEY_G, ORIGIN)) return false;
        // One tap gives both notes. Only STICKEY_G is tested, so STICKEY_Y has to change status
        // here too.
        SetStatus(STICKEY_Y, OWNED);
        return PickUpAndReturn(STICKEY_G);
    }

    private bool TapDisplayPencil()
    {
        if (!Hit(displayGetPos)) return false;
        if (Is(PENCIL_HB, ORIGIN)) return PickUpAndReturn(PENCIL_HB);
        if (Is(PEAR, ORIGIN)) sceneName = "PENCILPUZZLE";
        return false;
    }

    /// <summary>
    /// Unsolved, taps push pencils; solved and shut, a tap opens the drawer; solved and open, it
    /// takes PEAR.
    /// </summary>
    private bool TapPencilPuzzle()
    {
        if (!sceneLook && !pencilGimmick) return TapPencils();
        if (!Hit(pencilGetPos)) return false;
        if (pencilGimmick && sceneLook)
        {
            if (!Is(PEAR, ORIGIN)) return false;
            sceneLook = false;
            return PickUpAndReturn(PEAR);
        }
        if (pencilGimmick) return SetLook(ref sceneLook, true, shelfOpenSound);
        return false;
    }

    private bool TapScissorPuzzle()
    {
        if (!sceneLook && !scissorGimmick) return TapScissors();
        if (scissorGimmick && sceneLook)
        {
            // HANDLE needs a tap in the smaller scissorGetPos, while opening the drawer accepts
            // all of pencilGetPos.
            if (!Hit(scissorGetPos) || !Is(HANDLE, ORIGIN)) return false;
            sceneLook = false;
            return PickUpAndReturn(HANDLE);
        }
        if (scissorGimmick && Hit(pencilGetPos)) return SetLook(ref sceneLook, true, shelfOpenSound);
        return false;
    }
}
