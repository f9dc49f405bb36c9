using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// What a tap does in each view. A test that returns false lets the tap go on to the final click and composition.
public sealed partial class GameController3
{
    private bool Hot(string itemName) => hotItemName == itemName;

    /// <summary>Open a deeper close-up, keeping the current one on the scene stock.</summary>
    private void Push(string name)
    {
        SceneStock();
        sceneName = name;
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction()
    {
        ForgetRemark();
        switch (directionName)
        {
            case "5N":
                if (CheckTouchPos(computerPos)) sceneName = "COMPUTER";
                if (CheckTouchPos(padPos)) sceneName = !Is(STYLUS, ORIGIN) && !Is("CARD3", ORIGIN) ? "PADUP" : "PAD";
                if (Hit(posterPos)) return Say("POSTER");
                return false;
            case "5E":
                if (CheckTouchPos(leftPos) || Hit(plate1ViewPos)) sceneName = "GRAPE1";
                if (CheckTouchPos(rightPos) || Hit(plate2ViewPos)) sceneName = "GRAPE2";
                return false;
            case "5W":
                if (CheckTouchPos(leftPos) || Hit(plate3ViewPos)) sceneName = "GRAPE3";
                if (CheckTouchPos(rightPos) || Hit(plate4ViewPos)) sceneName = "GRAPE4";
                return false;
            case "5S":
                return Tap5S();
            case "6N":
                return Tap6N();
            case "6E":
                return Tap6E();
            case "6W":
                return Tap6W();
            case "6S":
                return Tap6S();
            case "7N":
                if (CheckTouchPos(computerPos))
                {
                    BearBubble();
                    return true;
                }
                if (CheckTouchPos(padPos))
                {
                    sceneLook = false;
                    sceneName = "PADUP";
                }
                return false;
            case "7E":
                if (CheckTouchPos(leftPos)) sceneName = "MONITOR1";
                if (CheckTouchPos(rightPos)) sceneName = "MONITOR2";
                return false;
            case "7W":
                if (CheckTouchPos(leftPos)) sceneName = "MONITOR3";
                if (CheckTouchPos(rightPos)) sceneName = "MONITOR4";
                return false;
            default:
                return false;
        }
    }

    private bool Tap5S()
    {
        if (sensorOn && CheckTouchPos(doorPos))
        {
            if (sceneLook)
            {
                Play(searchSound);
                EndAnime();
            }
            else
            {
                Play(autoDoorSound);
                sceneLook = true;
                SetScene();
            }
            return true;
        }
        if (CheckTouchPos(grapeKeyPos)) sceneName = "GRAPEKEY";
        if (CheckTouchPos(leafletPos) && !drawerLock) sceneName = "LEAFLET";
        if (CheckTouchPos(doormatPos) && Is("CARD1", ORIGIN)) sceneName = "DOORMAT_GRAPE";
        // The shut door answers too: its sensor is off until the grape keys are entered.
        if (sceneName == BLANK && Hit(doorPos)) return Say("DOOR_SHUT");
        return false;
    }

    private bool Tap6N()
    {
        if (CheckTouchPos(switchPos))
        {
            Play(clickBtnSound);
            switchOn = !switchOn;
            SaveData();
            SetScene();
            return true;
        }
        if (!switchOn) return false;
        if (CheckTouchPos(mysteryDoorPos))
        {
            if (mysteryDoorOpen) StartCoroutine(BombAnime());
            else if (Hot(MYSTERY_KEY)) StartCoroutine(DoorAnime());
            else
            {
                Play(lockedSound);
                return Say("MYSTERY_LOCKED");
            }
            return true;
        }
        if (CheckTouchPos(flowerPos) && Is(WETCLOTH, ORIGIN)) sceneName = "FLOWER";
        return false;
    }

    private bool Tap6E()
    {
        if (CheckTouchPos(mysteryPasoconPos))
        {
            Play(successSound);
            directionName = "5E";
            ChangeItem();
            sceneName = BLANK;
            ClearSceneStock();
            SaveData();
            SetScene();
            return true;
        }
        if (!switchOn) return false;
        if (CheckTouchPos(useClothPos))
        {
            if (useCloth)
            {
                Push("HINT2");
            }
            else if (Hot(WETCLOTH))
            {
                Play(brushSound);
                useCloth = true;
                ClearItem(WETCLOTH);
                return true;
            }
        }
        for (int k = 1; k <= 3; k++)
        {
            if (!CheckTouchPos(DrawerPos[k - 1])) continue;
            if (!drawerLock)
            {
                Play(clickBtnSound);
                PushDrawer(k);
                return true;
            }
            if (Is(COIN800, ORIGIN))
            {
                Play(drawerSound);
                sceneName = "MYSTERY_DRAWEROPEN";
                SetScene();
                return true;
            }
        }
        return false;
    }

    private bool Tap6W()
    {
        if (!switchOn) return false;
        if (Hit(clockPos)) return Say("CLOCK");
        if (CheckTouchPos(bankPos)) sceneName = "BANK";
        if (CheckTouchPos(cabinetPos) && Is(COIN600, ORIGIN))
        {
            if (!cabinetLock)
            {
                Play(lockedSound);
                sceneName = "CABINETLOCK";
                SetScene();
            }
            else if (!sceneLook)
            {
                Play(shelfOpenSound);
                sceneLook = true;
                SetScene();
            }
            else
            {
                sceneLook = false;
                TakeItem(COIN600);
            }
            return true;
        }
        return false;
    }

    private bool Tap6S()
    {
        bool left = CheckTouchPos(mysteryCurtainLPos), right = CheckTouchPos(mysteryCurtainRPos);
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
        if (Is(GLASS, ORIGIN))
        {
            sceneName = "WALL";
            return false;
        }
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

    // ---- Close-ups, tested one after another ----

    protected override bool CheckItemCloseUpAction()
    {
        ForgetRemark();
        return false;
    }

    protected override bool CheckCloseUpAction()
    {
        ForgetRemark();
        if (sceneName == "CABINETLOCK")
        {
            if (Hit(cabinetPadlockPos)) return Say("PADLOCK");
            int dial = Array.FindIndex(CabinetLockPos, p => CheckTouchPos(p)) + 1;
            if (dial == 0) return false;
            TurnDial(dial);
            return true;
        }
        if (sceneName == "BOTTLE" && CheckTouchPos(bottleBreakPos))
        {
            if (bottleBreak)
            {
                if (Is(COIN200, ORIGIN)) TakeItem(COIN200);
                else if (Is(GLASS, ORIGIN)) TakeItem(GLASS);
                else return false;
                return true;
            }
            if (Hot(MYSTERY_HAMMER))
            {
                Play(glassbreakSound);
                bottleBreak = true;
                ClearItem(MYSTERY_HAMMER);
                SaveData();
                SetScene();
                return true;
            }
        }
        if (sceneName == "FLOWER" && CheckTouchPos(allPos))
        {
            if (sceneLook && Hot(CLOTH))
            {
                ClearSceneStock();
                sceneName = BLANK;
                SetStatus(CLOTH, DISPOSED);
                GotItemProcedure(WETCLOTH, true);
                return true;
            }
            Play(dropSound);
            sceneLook = !sceneLook;
            SetScene();
            return true;
        }
        if (sceneName == "WALL" && CheckTouchPos(bottlePos)) Push("BOTTLE");
        if (sceneName == "MYSTERY_DRAWEROPEN" && CheckTouchPos(allPos) && Is(COIN800, ORIGIN))
        {
            TakeItem(COIN800);
            return true;
        }
        if (sceneName == "BANK" && TapBank()) return true;
        if (TapGrapeMonitor()) return true;
        if (sceneName == "RESET" && CheckTouchPos(resetPos) && Hot(STYLUS))
        {
            StartCoroutine(ResetAnime());
            return true;
        }
        if (sceneName is "NAMEPLATE1" or "NAMEPLATE2" or "NAMEPLATE3" or "NAMEPLATE4" && CheckTouchPos(plateUpPos))
        {
            int plate = sceneName[^1] - '0';
            if (plate == 1 && Is("CARD4", ORIGIN)) GotItemProcedure("CARD4", true);
            else if (plate == 4 && Is("CARD2", ORIGIN)) GotItemProcedure("CARD2", true);
            else ChangeCard(plate);
            return true;
        }
        if (sceneName == "PAD")
        {
            if (CheckTouchPos(padUpPos)) sceneName = "PADUP";
            else if (CheckTouchPos(stylusPos) && Is(STYLUS, ORIGIN))
            {
                GotItemProcedure(STYLUS, true);
                return true;
            }
            else if (CheckTouchPos(padCardPos) && Is("CARD3", ORIGIN))
            {
                GotItemProcedure("CARD3", true);
                return true;
            }
        }
        if (sceneName == "PADUP" && CheckTouchPos(padDisplayPos) && TapPad()) return true;
        if (sceneName.StartsWith("MONITOR", StringComparison.Ordinal) && CheckTouchPos(monitorAllPos) && TapMonitor()) return true;
        if (sceneName == "DOORMAT_GRAPE" && CheckTouchPos(doormatUpPos))
        {
            if (sceneLook && CheckTouchPos(doormatCardPos) && Is("CARD1", ORIGIN))
            {
                sceneLook = false;
                TakeItem("CARD1");
            }
            else
            {
                Play(doormatSound);
                sceneLook = !sceneLook;
                SetScene();
            }
            return true;
        }
        if (sceneName == "LEAFLET" && TapLeaflet()) return true;
        if (sceneName == "GRAPEKEY")
        {
            int key = Array.FindIndex(GrapeKeyPos, p => CheckTouchPos(p)) + 1;
            if (key == 0) return false;
            PushGrapeKeyCode(key);
            return true;
        }
        return TapComputer();
    }

    private bool TapBank()
    {
        if (CheckTouchPos(useGlassPos))
        {
            if (useGlass)
            {
                Push("HINT1");
            }
            else if (Hot(GLASS))
            {
                Play(boxOpenSound);
                useGlass = true;
                ClearItem(GLASS);
                return true;
            }
            else if (!Hit(bankUpPos))
            {
                return Say("RING");
            }
        }
        if (sceneName != "BANK" && sceneName != "HINT1") return false;
        if (!CheckTouchPos(bankUpPos)) return false;
        if (!sceneLook2)
        {
            Play(dropSound);
            sceneLook2 = true;
            SetScene();
            return true;
        }
        string coin = Array.Find(Coins, Hot) ?? BLANK;
        if (coin != BLANK)
        {
            PayIn(coin);
            return true;
        }
        Play(dropSound);
        sceneLook2 = false;
        SetScene();
        return true;
    }

    /// <summary>The four grape monitors' close-ups: the plate below each, the monitor above, grape 2's slot and
    /// its reset panel.</summary>
    private bool TapGrapeMonitor()
    {
        if (sceneName == "GRAPE1")
        {
            if (CheckTouchPos(plate1Pos) && !powerOn) return OpenFromGrape("NAMEPLATE1", push: true);
            if (CheckTouchPos(monitor12Pos)) return OpenFromGrape("MONITOR1", push: !powerOn);
        }
        if (sceneName == "GRAPE2")
        {
            if (CheckTouchPos(toResetPos) && !bombGimmick) return Say("RESET_HOLE");
            if (CheckTouchPos(toResetPos) && bombGimmick && !resetGimmick) Push("RESET");
            else if (CheckTouchPos(slot2Pos) && Hot(FLOPPY) && powerOn)
            {
                StartCoroutine(Slot2Anime());
                return true;
            }
            else if (CheckTouchPos(plate2Pos) && !powerOn) return OpenFromGrape("NAMEPLATE2", push: true);
            else if (CheckTouchPos(monitor12Pos)) return OpenFromGrape("MONITOR2", push: !resetGimmick);
        }
        if (sceneName == "GRAPE3")
        {
            if (CheckTouchPos(plate3Pos) && !powerOn) return OpenFromGrape("NAMEPLATE3", push: true);
            if (CheckTouchPos(monitor34Pos)) return OpenFromGrape("MONITOR3", push: !powerOn);
        }
        if (sceneName == "GRAPE4")
        {
            if (CheckTouchPos(plate4Pos) && !powerOn) return OpenFromGrape("NAMEPLATE4", push: true);
            if (CheckTouchPos(monitor34Pos)) return OpenFromGrape("MONITOR4", push: !powerOn);
        }
        return false;
    }

    private bool OpenFromGrape(string name, bool push)
    {
        if (push) SceneStock();
        sceneName = name;
        Play(searchSound);
        SetScene();
        return true;
    }

    private bool TapMonitor()
    {
        switch (sceneName)
        {
            case "MONITOR1":
                OnTipsButtonClicked();
                return true;
            case "MONITOR2" when powerOn:
                MonitorPassage();
                SetScene();
                return true;
            case "MONITOR3" when powerOn:
                if (!sceneLook)
                {
                    Play(pasoconSound);
                    sceneLook = true;
                    SetScene();
                }
                else
                {
                    TapJanken();
                }
                return true;
            case "MONITOR4" when powerOn:
                if (sceneLook)
                {
                    bearStart = !bearStart;
                }
                else
                {
                    Play(pasoconSound);
                    sceneLook = true;
                }
                SetScene();
                return true;
            default:
                return false;
        }
    }

    /// <summary>The second monitor is the way between the areas: into the mystery rooms with the disk before the
    /// bomb, into area 7 and back after the reset.</summary>
    private void MonitorPassage()
    {
        if (!bombGimmick)
        {
            if (!sceneLook)
            {
                Play(pasoconSound);
                sceneLook = true;
            }
            else if (diskGimmick)
            {
                Play(mysterySound);
                switchOn = true;
                sceneLook = false;
                directionName = "6N";
                ChangeItem();
                sceneName = BLANK;
                ClearSceneStock();
                SaveData();
            }
            else
            {
                Play(searchSound);
            }
            return;
        }
        if (!resetGimmick)
        {
            Play(searchSound);
            return;
        }
        if (!sceneLook)
        {
            Play(pasoconSound);
            sceneLook = true;
            return;
        }
        if (directionName == "5E")
        {
            Play(mysterySound);
            directionName = "7N";
        }
        else
        {
            Play(successSound);
            directionName = "5E";
        }
        ChangeItem();
        sceneLook = false;
        sceneName = BLANK;
        ClearSceneStock();
        SaveData();
    }

    private bool TapLeaflet()
    {
        if (sceneLook && CheckTouchPos(allPos))
        {
            if (sceneLook2)
            {
                sceneLook = sceneLook2 = false;
                gimmickTrigger = 0;
            }
            else
            {
                sceneLook2 = true;
            }
        }
        else if (!sceneLook)
        {
            int leaf = Array.FindIndex(LeafletPos, p => CheckTouchPos(p)) + 1;
            if (leaf == 0) return false;
            gimmickTrigger = leaf;
            sceneLook = true;
        }
        else
        {
            return false;
        }
        Play(paperSound);
        SetScene();
        return true;
    }

    private bool TapComputer()
    {
        switch (sceneName)
        {
            case "COMPUTER":
                if (CheckTouchPos(monitorPos)) Push("MONITOR_COMP");
                if (CheckTouchPos(keyboardPos))
                {
                    SceneStock();
                    sceneName = !grapeGimmick ? "KEYBOARD_COMP" : Is(FLOPPY, ORIGIN) ? "SLOT_COMP" : "MONITOR_COMP";
                }
                return false;
            case "MONITOR_COMP":
                if (CheckTouchPos(pasoconUnderPos))
                {
                    sceneName = grapeGimmick && Is(FLOPPY, ORIGIN) ? "SLOT_COMP" : "KEYBOARD_COMP";
                    return false;
                }
                if (CheckTouchPos(bearBubblePos))
                {
                    BearBubble();
                    return true;
                }
                return false;
            case "KEYBOARD_COMP":
                if (CheckTouchPos(pasoconOverPos))
                {
                    sceneName = "MONITOR_COMP";
                    return false;
                }
                for (int k = 1; k <= 7; k++)
                {
                    if (CheckTouchPos(KeyPos[k - 1]))
                    {
                        PushKeyboardCode(k);
                        return true;
                    }
                }
                if (CheckTouchPos(keyOnPos))
                {
                    PushKeyboardOn();
                    return true;
                }
                return false;
            case "SLOT_COMP":
                if (CheckTouchPos(insertSlotPos) && Is(FLOPPY, ORIGIN))
                {
                    TakeItem(FLOPPY);
                    return true;
                }
                return false;
            default:
                return false;
        }
    }
}
