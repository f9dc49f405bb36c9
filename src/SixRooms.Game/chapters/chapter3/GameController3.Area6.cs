using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// Area 6, the mystery rooms behind monitor No.2: the locked door with the light switch and the flower pot (6N), the
// computer on the chest of drawers and the dirty wall (6E), the stopped clock and the bank on the locked cabinet
// (6W), the curtained window (6S). With the light off only the switch, the computer and the curtains answer.
public sealed partial class GameController3
{
    private bool TapMysteryRoom()
    {
        switch (directionName)
        {
            case "6N": return TapDoorWall();
            case "6E": return TapChestWall();
            case "6W": return TapBankWall();
            case "6S": return TapWindowWall();
            default: return false;
        }
    }

    private bool TapDoorWall()
    {
        if (Hit(switchPos))
        {
            Play(clickBtnSound);
            switchOn = !switchOn;
            SaveData();
            SetScene();
            return true;
        }
        if (!switchOn) return false;
        if (Hit(mysteryDoorPos))
        {
            if (mysteryDoorOpen) return Started(BombAnime());
            if (Hot(MYSTERY_KEY)) return Started(DoorAnime());
            Play(lockedSound);
            return Say("MYSTERY_LOCKED");
        }
        if (Hit(flowerPos) && Is(WETCLOTH, ORIGIN)) return Open("FLOWER");
        return false;
    }

    private bool TapChestWall()
    {
        if (Hit(mysteryPasoconPos))
        {
            Play(successSound);
            MoveToArea("5E");
            SetScene();
            return true;
        }
        if (!switchOn) return false;
        if (Hit(useClothPos))
        {
            // the wiped wall's panel opens as a close-up, and the same tap is still tested against the drawers
            if (useCloth) Deeper("HINT2");
            else if (Hot(WETCLOTH))
            {
                Play(brushSound);
                useCloth = true;
                UseUp(WETCLOTH);
                return true;
            }
            else if (hotItemName == BLANK) return Say("DIRT");
        }
        int drawer = Array.FindIndex(DrawerPos, Hit) + 1;
        if (drawer == 0) return false;
        if (!drawerLock)
        {
            Play(clickBtnSound);
            PushDrawer(drawer);
            return true;
        }
        if (!Is(COIN800, ORIGIN)) return false;
        Play(drawerSound);
        Open("MYSTERY_DRAWEROPEN");
        SetScene();
        return true;
    }

    private bool TapBankWall()
    {
        if (!switchOn) return false;
        if (Hit(clockPos)) return Say("CLOCK");
        if (Hit(bankPos) || Hit(bankRingViewPos)) Open("BANK");
        if (Hit(cabinetPos) && Is(COIN600, ORIGIN))
        {
            if (!cabinetLock)
            {
                Play(lockedSound);
                Open("CABINETLOCK");
                SetScene();
                return true;
            }
            if (!sceneLook) return SetLook(ref sceneLook, true, shelfOpenSound);
            sceneLook = false;
            return PickUpAndReturn(COIN600);
        }
        return false;
    }

    private bool TapWindowWall()
    {
        bool left = Hit(mysteryCurtainLPos), right = Hit(mysteryCurtainRPos);
        if (!left && !right) return false;
        if (!windowGimmick)
        {
            Play(curtainSound);
            if (left) sceneLook = OpenOrShut(sceneLook, ref gimmickTrigger);
            else sceneLook2 = OpenOrShut(sceneLook2, ref gimmickTrigger2);
            SetScene();
            if (gimmickTrigger == Chapter3Answers.CurtainLeft && gimmickTrigger2 == Chapter3Answers.CurtainRight)
                StartCoroutine(WindowAnime());
            return true;
        }
        if (!sceneLook && !sceneLook2)
        {
            Play(curtainSound);
            sceneLook = sceneLook2 = true;
            SetScene();
            return true;
        }
        if (Is(GLASS, ORIGIN)) return Open("WALL");
        Play(curtainSound);
        sceneLook = sceneLook2 = false;
        SetScene();
        return true;
    }

    /// <summary>A curtain opens (its count goes on, from 11 back to 0) or shuts.</summary>
    private static bool OpenOrShut(bool open, ref int count)
    {
        if (open) return false;
        count = (count + 1) % 12;
        return true;
    }

    // ---- The close-ups, tested one after another ----

    private bool TapMysteryCloseUp()
    {
        switch (sceneName)
        {
            case "CABINETLOCK":
                if (Hit(cabinetPadlockPos)) return Say("PADLOCK");
                int dial = Array.FindIndex(CabinetLockPos, Hit) + 1;
                if (dial == 0) return false;
                TurnDial(dial);
                return true;
            case "BOTTLE":
                return Hit(bottleBreakPos) && TapBottle();
            case "FLOWER":
                if (!Hit(allPos)) return false;
                if (sceneLook && Hot(CLOTH))
                {
                    ClearSceneStock();
                    sceneName = BLANK;
                    SetStatus(CLOTH, DISPOSED);
                    GotItemProcedure(WETCLOTH, true);
                    return true;
                }
                Toggle(ref sceneLook, dropSound);
                // the water under the lifted pot says what it is for
                if (sceneLook && hotItemName == BLANK) Say("WATER");
                return true;
            case "WALL":
                // the bottle opens deeper; the tap is not tested again in the bottle's close-up
                if (Hit(bottlePos)) Deeper("BOTTLE");
                return false;
            case "MYSTERY_DRAWEROPEN":
                return Hit(allPos) && Is(COIN800, ORIGIN) && PickUpAndReturn(COIN800);
            case "BANK":
                return TapBank();
            default:
                return false;
        }
    }

    private bool TapBottle()
    {
        if (bottleBreak)
        {
            if (Is(COIN200, ORIGIN)) return PickUpAndReturn(COIN200);
            if (Is(GLASS, ORIGIN)) return PickUpAndReturn(GLASS);
            return false;
        }
        if (!Hot(MYSTERY_HAMMER)) return hotItemName == BLANK && Say("BOTTLE_WHOLE");
        Play(glassbreakSound);
        bottleBreak = true;
        UseUp(MYSTERY_HAMMER);
        SaveData();
        SetScene();
        return true;
    }

    private bool TapBank()
    {
        if (Hit(useGlassPos))
        {
            // the panel behind the glass opens as a close-up, and the same tap may still turn the bank round
            if (useGlass) Deeper("HINT1");
            else if (Hot(GLASS))
            {
                Play(boxOpenSound);
                useGlass = true;
                UseUp(GLASS);
                return true;
            }
            else if (!Hit(bankUpPos)) return Say("RING");
        }
        if (!Hit(bankUpPos)) return false;
        if (!sceneLook2) return SetLook(ref sceneLook2, true, dropSound);
        string coin = Array.Find(Coins, Hot) ?? BLANK;
        if (coin != BLANK)
        {
            PayIn(coin);
            return true;
        }
        return SetLook(ref sceneLook2, false, dropSound);
    }
}
