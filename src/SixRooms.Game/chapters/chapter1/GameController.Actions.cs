/*
 * Decides what a tap does from where the player is: an item close-up is handled by the item on
 * show and hotItemName, a standing view by directionName, and a scene close-up by sceneName. The
 * view methods pass close-up names to Open, and the sceneName switch later picks the handler by
 * the same string, so both spellings must match. A name without a case there, such as "CORK" or
 * "CINEMA_POSTER", has no action of its own and yields false. Item statuses and puzzle flags
 * decide which hotspots still respond, and within a method the first test that returns wins.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Game.Chapters.Chapter1;

// What a tap does: in the item close-up, in the standing views, and the dispatch to each close-up.
// A test returns true when it finished the tap; false lets the tap fall through (click and compose).
public sealed partial class GameController
{
    // ---- Item close-up ----

    protected override bool CheckItemCloseUpAction()
    {
        bool onPicture = Hit(allPos);
        // BATTERY becomes DISPOSED when TapMeter fits it, so the mug reacts to the meter only
        // after that. This branch does not return, but no later test matches MAG, so the method
        // still ends with false.
        if (currentItemName == MAG && onPicture && hotItemName == METER && Is(BATTERY, DISPOSED))
        {
            Play(successSound);
            itemLook = true;
            SetScene();
        }
        if (currentItemName == METER && onPicture && TapMeter()) return true;
        // The pair combines whichever of the two is on show; both are used up and PAPER2 replaces
        // them.
        if (onPicture && ((currentItemName == DISPENSER && hotItemName == PAPER) || (currentItemName == PAPER && hotItemName == DISPENSER)))
        {
            SetStatus(DISPENSER, DISPOSED);
            SetStatus(PAPER, DISPOSED);
            GotItemProcedure(PAPER2, true);
            return true;
        }
        if (currentItemName == PENCIL_HB && onPicture)
        {
            // Tested before the ruler because the reset button lies inside allPos: with RULER15
            // chosen, a tap on the button must reset, not measure.
            if (Hit(pencilResetPos))
            {
                Play(clickBtnSound);
                itemLook = false;
                pencilLength = 0;
                SaveData();
                SetScene();
                return true;
            }
            if (hotItemName == RULER15) return SetLook(ref itemLook, true, dropSound);
        }
        // Needs no onPicture test, as the button's rectangle (525, 510)-(640, 630) lies wholly
        // inside allPos.
        if (currentItemName == COLORPENCIL && Hit(pencilResetPos))
        {
            Play(clickBtnSound);
            Array.Clear(colorLength);
            SaveData();
            SetScene();
            return true;
        }
        return false;
    }

    /// <summary>The meter: turn it over, open the lid, fit the battery. True when the tap is finished.</summary>
    private bool TapMeter()
    {
        // The order of the tests makes the steps: from the start, one tap sets itemLook, a second
        // on the lid sets itemLook2, and a third on the lid with BATTERY chosen fits it. Without
        // the battery that third tap shuts the lid again, and a tap off the lid clears both flags.
        if (!itemLook) itemLook = true;
        else if (!Hit(meterLidPos)) itemLook = itemLook2 = false;
        else if (!itemLook2) itemLook2 = true;
        else if (hotItemName == BATTERY)
        {
            SetStatus(BATTERY, DISPOSED);
            Play(clickBtnSound);
            sceneLook = sceneLook2 = false;
            SetScene();
            SaveData();
            return true;
        }
        else itemLook2 = false;
        return false;
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction() => directionName switch
    {
        "8N" => TapNorth8(),
        "8E" => TapEast8(),
        "8W" => TapWest8(),
        "8S" => TapSouth8(),
        "9N" => TapNorth9(),
        "9E" => Hit(tablePos) && Open("TABLE_STA"),
        "9W" => TapWest9(),
        "9S" => TapSouth9(),
        _ => false,
    };

    private bool TapNorth8()
    {
        if (Hit(bearPos))
        {
            // Until PEAR is used up the bear opens only while bearGimmick is unset. Afterwards an
            // untaken KEY comes first and leads to the counter instead.
            if (!Is(PEAR, DISPOSED))
            {
                if (!bearGimmick) return Open("BEAR_STA");
            }
            else if (Is(KEY, ORIGIN)) return Open("COUNTER_STA");
            else if (!bearGimmick) return Open("BEAR_STA");
        }
        if (Hit(cashierPos) && bearGimmick) return Open("CASHIER_STA");
        if (Hit(backDoorPos))
        {
            // A locked door leads to its dial puzzle; once doorOpen is set, the same hotspot
            // changes area instead and the method goes on to return false.
            if (!doorOpen)
            {
                Play(lockedSound);
                sceneName = "DOORPUZZLE";
                SetScene();
                return true;
            }
            ChangeArea("9N");
        }
        return false;
    }

    /// <summary>
    /// Each display stops opening once its condition is spent: pencilGimmick for the right one, and
    /// for the others an item that has left ORIGIN.
    /// </summary>
    private bool TapEast8()
    {
        if (Hit(rightPos) && !pencilGimmick) return Open("DISPLAY_NOTE");
        if (Hit(centerPos) && Is(PEAR, ORIGIN)) return Open("DISPLAY_PENCIL");
        if (Hit(leftPos) && Is(COLORPENCIL, ORIGIN)) return Open("DISPLAY_COLOR");
        return false;
    }

    private bool TapWest8()
    {
        if (Hit(rightPos) && Is(DISPENSER, ORIGIN)) return Open("DISPLAY_TAPE");
        // scissorGimmick skips the display and goes straight to the puzzle, which is otherwise
        // reached by a tap inside "DISPLAY_SCISSOR".
        if (Hit(centerPos) && Is(HANDLE, ORIGIN)) return Open(scissorGimmick ? "SCISSORPUZZLE" : "DISPLAY_SCISSOR");
        if (Hit(leftPos) && Is(RULER15, ORIGIN)) return Open("DISPLAY_RULER");
        return false;
    }

    private bool TapSouth8()
    {
        if (Hit(tenkeyPos)) return Open("TENKEY_STA");
        // The exit responds only while sensorOn is set, and takes two taps: the first sets
        // sceneLook with the door sound, the second finds it set and starts the ending.
        if (Hit(doorPos) && sensorOn)
        {
            if (sceneLook)
            {
                Play(searchSound);
                EndAnime();
                return true;
            }
            return SetLook(ref sceneLook, true, autoDoorSound);
        }
        if (Hit(bird8Pos)) return Open("BIRD_STA");
        if (Hit(corkPos) && !calendarGimmick) return Open("CORK");
        if (Hit(rightPos) && Is(STICKEY_G, ORIGIN)) return Open("DISPLAY_STICKEY");
        if (Hit(doormatPos) && !bearGimmick) return Open("DOORMAT_STA");
        return false;
    }

    private bool TapNorth9()
    {
        // coolerReset selects which of the two cooler close-ups opens, so "COOLER" is no longer
        // reached from here once it is set.
        if (Hit(coolerPos)) return Open(coolerReset ? "COOLERLEVER" : "COOLER");
        if (Hit(dustBoxPos) && Is(PAPER, ORIGIN)) return Open("DUSTBOX");
        return false;
    }

    private bool TapWest9()
    {
        // The lockers stay reachable until both flags are set; with coolerReset alone they still
        // open.
        if (Hit(lockerPos) && !(coolerReset && calendarGimmick)) return Open("LOCKER_STA");
        if (Hit(posterPos)) return Open("CALENDAR");
        return false;
    }

    private bool TapSouth9()
    {
        if (Hit(backDoor9Pos))
        {
            // Going in from "8N" arrives at "9N", so coming back through the door seen from "9S"
            // arrives at "8S", keeping the player's facing.
            ChangeArea("8S");
            return false;
        }
        if (Hit(bird9Pos)) return Open("BIRD_STA");
        // posterPos also serves "9W", where it opens the calendar; the view decides which picture
        // it means.
        if (Hit(posterPos) && !calendarGimmick) return Open("CINEMA_POSTER");
        return false;
    }

    // ---- Close-ups ----

    protected override bool CheckCloseUpAction() => sceneName switch
    {
        "BIRD_STA" => TapBird(),
        "CASHIER_STA" => cashierGimmick ? TapOpenCashier() : TapClosedCashier(),
        "COOLER" => TapCooler(),
        "COOLERLEVER" => TapCoolerLever(),
        "COUNTER_STA" => TapCounter(),
        "SHARPENER" => TapSharpener(),
        "TABLE_STA" => TapTable(),
        "BEAR_STA" => TapBear(),
        "LOCKER_TEDDY_LOCK" => Hit(lockerLockPos) && hotItemName == KEY && Started(LockerAnime()),
        "LOCKER_STA" => TapLockers(),
        "LOCKER_STICKEY" => TapLockerNotes(),
        "DOORMAT_STA" => TapDoormat(),
        "DUSTBOX" => Hit(getPaperPos) && Is(PAPER, ORIGIN) && PickUpAndReturn(PAPER),
        "DISPLAY_NOTE" => TapDisplayNote(),
        "DISPLAY_COLOR" => Hit(displayGetPos) && Is(COLORPENCIL, ORIGIN) && PickUpAndReturn(COLORPENCIL),
        "DISPLAY_STICKEY" => TapDisplayStickey(),
        "DISPLAY_TAPE" => Hit(displayGetPos) && Is(DISPENSER, ORIGIN) && PickUpAndReturn(DISPENSER),
        "DISPLAY_RULER" => Hit(displayGetPos) && Is(RULER15, ORIGIN) && PickUpAndReturn(RULER15),
        "DISPLAY_PENCIL" => TapDisplayPencil(),
        "PENCILPUZZLE" => TapPencilPuzzle(),
        "DISPLAY_SCISSOR" => Hit(displayGetPos) && Open("SCISSORPUZZLE"),
        "SCISSORPUZZLE" => TapScissorPuzzle(),
        "TENKEY_STA" => TapKeypad(),
        "CALENDAR" => TapCalendar(),
        "DOORPUZZLE" => TapDoorDials(),
        _ => false,
    };

    private bool TapBird()
    {
        if (!Hit(birdHintPos)) return false;
        OnTipsButtonClicked();
        return true;
    }
}
