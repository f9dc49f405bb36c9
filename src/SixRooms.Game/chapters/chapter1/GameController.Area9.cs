/*
 * Routes taps in the back room's close-ups, either going Deeper into a further close-up or
 * changing state on the spot. In the locker view sceneLook means the left door is open and
 * sceneLook2 the right, while on the table the same two flags stand for the two notebooks. Clue
 * close-ups stop opening once the puzzle they serve is solved. Lever pulls go on to PullLever and
 * calendar taps to TapCalendarCells.
 */
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Table;
namespace SixRooms.Game.Chapters.Chapter1;

// Taps in the close-ups of the back room (area 9): the cooler, the table, the lockers and the calendar.
public sealed partial class GameController
{
    private bool TapCooler()
    {
        if (Hit(coolerLeverPos)) return Deeper("COOLERLEVER");
        // The instruction sheet can be opered from either side of the cooler, but only until the
        // cooler has been reset.
        if ((Hit(coolerSideLPos) || Hit(coolerSideRPos)) && !coolerReset) return Deeper("INSTRUCTION");
        return false;
    }

    private bool TapCoolerLever()
    {
        if (Hit(coolerMagPos))
        {
            PlaceOrTakeMug();
            return true;
        }
        if (Hit(leverBPos))
        {
            PullLever(Chapter1Answers.COLD);
            return true;
        }
        if (Hit(leverRPos))
        {
            PullLever(Chapter1Answers.HOT);
            return true;
        }
        return false;
    }

    private void PlaceOrTakeMug()
    {
        if (hotItemName == MAG)
        {
            // A selected mug that holds water is emptied first. MagDropAnime then clears the
            // temperatures and sets the mug down itself, so this path returns without placing it.
            if (magWater > 0)
            {
                magWater = 0;
                StartCoroutine(MagDropAnime());
                return;
            }
            SetStatus(MAG, PLACED1);
            Play(dropSound);
            SaveData();
            SetScene();
        }
        else if (Is(MAG, PLACED1))
        {
            // Taking the mug back leaves magWater and magTemp alone, so the water stays in it.
            SetStatus(MAG, OWNED);
            SaveData();
            Play(dropSound);
            SetScene();
        }
    }

    private bool TapTable()
    {
        if (Hit(sharpnerPos)) return Deeper("SHARPENER");
        if (!Hit(allPos)) return false;
        // With a notebook open, a tap anywhere else in the picture closes it, so both flags are
        // cleared together.
        if (sceneLook || sceneLook2)
        {
            Play(paperSound);
            sceneLook = sceneLook2 = false;
            SetScene();
            return true;
        }
        if (Hit(noteYogiPos) && !calendarGimmick) return SetLook(ref sceneLook, true, paperSound);
        if (Hit(noteTedPos) && !scissorGimmick) return SetLook(ref sceneLook2, true, paperSound);
        return false;
    }

    private bool TapLockers()
    {
        if (Hit(lockerTeddyPos)) return TapLeftLocker();
        if (Hit(lockerYogiPos)) return TapRightLocker();
        return false;
    }

    private bool TapLeftLocker()
    {
        if (sceneLook)
        {
            // The mug is tested before the door, because any other tap on the open left locker
            // shuts it.
            if (Hit(magPos) && Is(MAG, ORIGIN))
            {
                GotItemProcedure(MAG, true);
                return true;
            }
            return SetLook(ref sceneLook, false, shelfOpenSound);
        }
        if (Hit(plateTeddyPos) && !coolerReset) return Deeper("PLATE_TEDDY");
        if (lockerOpen)
        {
            Play(shelfOpenSound);
            sceneLook = true;
            // Opening one locker shuts the other, which keeps at most one of the two flags set.
            sceneLook2 = false;
            SetScene();
            return true;
        }
        Play(lockedSound);
        // SceneStock runs while sceneName still names the lockers, before the switch to the lock's
        // close-up. LockerAnime clears the stock again when the key works.
        SceneStock();
        sceneName = "LOCKER_TEDDY_LOCK";
        SetScene();
        return true;
    }

    private bool TapRightLocker()
    {
        if (sceneLook2)
        {
            if (Hit(plateYogiPos) && !calendarGimmick) return Deeper("LOCKER_STICKEY");
            return SetLook(ref sceneLook2, false, shelfOpenSound);
        }
        if (Hit(plateYogiPos) && !coolerReset) return Deeper("PLATE_YOGI");
        Play(shelfOpenSound);
        sceneLook2 = true;
        sceneLook = false;
        SetScene();
        return true;
    }

    private bool TapLockerNotes()
    {
        // The notes unfold in two steps: the second can be opened only after the first.
        if (!sceneLook3 && Hit(stickey1Pos)) return SetLook(ref sceneLook3, true, paperSound);
        if (sceneLook3 && !sceneLook4 && Hit(stickey2Pos)) return SetLook(ref sceneLook4, true, paperSound);
        return false;
    }

    private bool TapCalendar()
    {
        if (calendarGimmick)
        {
            if (sceneLook)
            {
                if (Hit(allPos))
                {
                    Play(paperSound);
                    sceneLook = false;
                }
            }
            else if (Hit(calendarPhotoPos))
            {
                Play(paperSound);
                sceneLook = true;
            }
            return false;
        }
        // An unsolved calendar must be raised first. After that, taps go to its cells.
        if (sceneLook) return TapCalendarCells();
        if (!Hit(calendarUpPos)) return false;
        return SetLook(ref sceneLook, true, paperSound);
    }
}
