using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Game.Chapters.Chapter2;

// Taps in the backyard's close-ups (area 4): the festival poster, the locker's and the exit's locks, the soil, the
// blocks, the alarm box and the keypad on the back of the door. A lock tapped without its key rattles.
public sealed partial class GameController2
{
    private bool TapFestivalPoster()
    {
        if (!Hit(allPos) || posterGimmick) return false;
        if (hotItemName == BLANK)
        {
            // the corner that has come unstuck lifts a little: there is older paper under this year's poster
            Play(paperSound);
            MomentAnime("CloseUp2/POSTER_FES_CURL", 0.6f);
            return true;
        }
        if (hotItemName != SCRAPER) return false;
        Play(scrapeSound);
        posterGimmick = true;
        SaveData();
        fadeFlag = true;
        SetScene();
        return true;
    }

    private bool TapLockerLock()
    {
        if (Hit(lockerLockPos) && hotItemName == KEY) return Started(LockerAnime());
        if (!Hit(allPos)) return false;
        if (hotItemName == HAMMER) return Clang();
        return hotItemName == BLANK && Hit(lockerLockPos) && Rattle("CloseUp2/LOCKER_LOCK_RATTLE");
    }

    private bool TapExitLock()
    {
        if (!Hit(allPos)) return false;
        if (hotItemName == WOOD_HAMMER)
        {
            Play(breakSound);
            ClearSceneStock();
            sceneName = BLANK;
            emergencyDoorLock = true;
            SetItemStatus(WOOD_HAMMER, DISPOSED, true);
            SaveData();
            SetScene();
            return true;
        }
        if (hotItemName == HAMMER) return Clang();
        return hotItemName == BLANK && Rattle("CloseUp2/EMERGENCYDOOR_LOCK_RATTLE");
    }

    /// <summary>A lock tapped bare-handed: it rattles on its hasp, locked.</summary>
    private bool Rattle(string picture)
    {
        Play(lockedSound);
        MomentAnime(picture, 0.4f);
        return true;
    }

    /// <summary>The little hammer against something it cannot break: a clang, and nothing happens.</summary>
    private bool Clang()
    {
        Play(breakSound);
        NothingHappens();
        return true;
    }

    private bool TapSoil()
    {
        if (!Hit(allPos)) return false;
        if (soilGimmick) return Is(PAINT_GREEN, ORIGIN) && PickUpAndReturn(PAINT_GREEN);
        if (hotItemName == HAMMER) return Clang();
        if (hotItemName == BLANK)
        {
            // bare hands only scratch the hard earth round the sprout
            Play(digSound);
            MomentAnime("CloseUp2/SOIL_SCRATCH", 0.6f);
            return true;
        }
        if (hotItemName != SHOVEL) return false;
        Play(digSound);
        soilGimmick = true;
        SetStatus(SHOVEL, DISPOSED);
        fadeFlag = true;
        SetScene();
        SaveData();
        return true;
    }

    private bool TapBlocks()
    {
        if (!blockGimmick)
        {
            if (Hit(allPos) && hotItemName == HAMMER) return Clang();
            for (int k = 1; k <= 5; k++)
            {
                if (!Hit(BlockPos[k - 1])) continue;
                PaintBlock(k);
                return true;
            }
            return false;
        }
        if (!Hit(block2Pos)) return false;
        if (!sceneLook) return SetLook(ref sceneLook, true, unlock2Sound);
        return Is(KEY, ORIGIN) && PickUpAndReturn(KEY);
    }

    /// <summary>The alarm box: the hammer breaks its glass and starts it; its key switches it off. Tapped
    /// bare-handed, its glass or its keyhole shows the player what it wants.</summary>
    private bool TapAlarm()
    {
        if (nowAlarm)
        {
            if (Hit(alarmOffPos) && hotItemName == KEY2)
            {
                Play(unlockSound);
                nowAlarm = false;
                SetItemStatus(KEY2, DISPOSED, true);
                return true;
            }
            Play(searchSound);
            if (Hit(alarmOffPos) && hotItemName == BLANK) MomentAnime("CloseUp2/ALARM_KEYHOLE_RATTLE", 0.4f);
            else NothingHappens();
            return true;
        }
        if (!Hit(allPos)) return false;
        if (hotItemName == HAMMER && !Is(KEY2, DISPOSED))
        {
            StartAlarm();
            return true;
        }
        Play(searchSound);
        if (hotItemName != BLANK) NothingHappens();
        else if (Hit(alarmOffPos)) MomentAnime("CloseUp2/ALARM_KEYHOLE_RATTLE", 0.4f);
        else MomentAnime("CloseUp2/ALARM_GLASS_KNOCK", 0.5f);
        return true;
    }

    private bool TapKeypad()
    {
        for (int k = 0; k <= 9; k++)
        {
            if (!Hit(TenkeyPos[k])) continue;
            PushTenkey(k);
            return true;
        }
        if (!Hit(tenkeyOnPos)) return false;
        PushTenkey(10);
        return true;
    }
}
