using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// Area 5, the game room where the chapter begins and ends: the computer and the pad (5N), the four grape monitors
// with their nameplates (5E, 5W), the exit with its grape keys, the doormat and the leaflets (5S). The monitors'
// close-ups serve area 7 too.
public sealed partial class GameController3
{
    private bool TapGameRoom()
    {
        switch (directionName)
        {
            case "5N":
                if (Hit(computerPos)) return Open("COMPUTER");
                if (Hit(padPos)) return Open(!Is(STYLUS, ORIGIN) && !Is("CARD3", ORIGIN) ? "PADUP" : "PAD");
                if (Hit(posterPos)) return Say("POSTER");
                return false;
            case "5E":
                if (Hit(leftPos) || Hit(plate1ViewPos)) return Open("GRAPE1");
                if (Hit(rightPos) || Hit(plate2ViewPos)) return Open("GRAPE2");
                return false;
            case "5W":
                if (Hit(leftPos) || Hit(plate3ViewPos)) return Open("GRAPE3");
                if (Hit(rightPos) || Hit(plate4ViewPos)) return Open("GRAPE4");
                return false;
            case "5S":
                return TapExitWall();
            default:
                return false;
        }
    }

    private bool TapExitWall()
    {
        if (sensorOn && Hit(doorPos))
        {
            if (sceneLook)
            {
                Play(searchSound);
                EndAnime();
                return true;
            }
            return SetLook(ref sceneLook, true, autoDoorSound);
        }
        if (Hit(grapeKeyPos)) return Open("GRAPEKEY");
        if (Hit(leafletPos) && !drawerLock) return Open("LEAFLET");
        if (Hit(doormatPos) && Is("CARD1", ORIGIN)) return Open("DOORMAT_GRAPE");
        // The shut door answers too: its sensor is off until the grape keys are entered.
        if (Hit(doorPos)) return Say("DOOR_SHUT");
        return false;
    }

    // ---- The close-ups, tested one after another ----

    private bool TapGameRoomCloseUp()
    {
        if (TapGrapeMonitor()) return true;
        if (sceneName == "RESET" && Hit(resetPos) && Hot(STYLUS)) return Started(ResetAnime());
        if (sceneName is "NAMEPLATE1" or "NAMEPLATE2" or "NAMEPLATE3" or "NAMEPLATE4" && Hit(plateUpPos))
        {
            int plate = sceneName[^1] - '0';
            if (plate == 1 && Is("CARD4", ORIGIN)) GotItemProcedure("CARD4", true);
            else if (plate == 4 && Is("CARD2", ORIGIN)) GotItemProcedure("CARD2", true);
            else ChangeCard(plate);
            return true;
        }
        if (sceneName == "PAD")
        {
            // the pad opens with its screen already on: the same tap goes on to the pad's own test below
            if (Hit(padUpPos)) Open("PADUP");
            else if (Hit(stylusPos) && Is(STYLUS, ORIGIN)) return PickUpHere(STYLUS);
            else if (Hit(padCardPos) && Is("CARD3", ORIGIN)) return PickUpHere("CARD3");
        }
        if (sceneName == "PADUP" && Hit(padDisplayPos) && TapPad()) return true;
        if (sceneName.StartsWith("MONITOR", StringComparison.Ordinal) && Hit(monitorAllPos) && TapMonitor()) return true;
        if (sceneName == "DOORMAT_GRAPE" && Hit(doormatUpPos))
        {
            if (sceneLook && Hit(doormatCardPos) && Is("CARD1", ORIGIN))
            {
                sceneLook = false;
                return PickUpAndReturn("CARD1");
            }
            return Toggle(ref sceneLook, doormatSound);
        }
        if (sceneName == "LEAFLET" && TapLeaflet()) return true;
        if (sceneName == "GRAPEKEY")
        {
            int key = Array.FindIndex(GrapeKeyPos, Hit) + 1;
            if (key == 0) return false;
            PushGrapeKeyCode(key);
            return true;
        }
        return TapComputer();
    }

    /// <summary>Take an item and stay in the close-up (the pad's stylus and card, the cards on the plates).</summary>
    private bool PickUpHere(string itemName)
    {
        GotItemProcedure(itemName, true);
        return true;
    }

    /// <summary>The four grape monitors' close-ups: the plate below each, the monitor above, grape 2's slot and
    /// its reset panel.</summary>
    private bool TapGrapeMonitor()
    {
        switch (sceneName)
        {
            case "GRAPE1":
                if (Hit(plate1Pos) && !powerOn) return OpenFromGrape("NAMEPLATE1", push: true);
                if (Hit(monitor12Pos)) return OpenFromGrape("MONITOR1", push: !powerOn);
                return false;
            case "GRAPE2":
                if (Hit(toResetPos) && !bombGimmick) return Say("RESET_HOLE");
                if (Hit(toResetPos) && !resetGimmick) return Deeper("RESET");
                if (Hit(slot2Pos) && Hot(FLOPPY) && powerOn) return Started(Slot2Anime());
                if (Hit(plate2Pos) && !powerOn) return OpenFromGrape("NAMEPLATE2", push: true);
                if (Hit(monitor12Pos)) return OpenFromGrape("MONITOR2", push: !resetGimmick);
                return false;
            case "GRAPE3":
                if (Hit(plate3Pos) && !powerOn) return OpenFromGrape("NAMEPLATE3", push: true);
                if (Hit(monitor34Pos)) return OpenFromGrape("MONITOR3", push: !powerOn);
                return false;
            case "GRAPE4":
                if (Hit(plate4Pos) && !powerOn) return OpenFromGrape("NAMEPLATE4", push: true);
                if (Hit(monitor34Pos)) return OpenFromGrape("MONITOR4", push: !powerOn);
                return false;
            default:
                return false;
        }
    }

    /// <summary>A grape monitor's plate or screen, opened at once with its click; whether going back returns to the
    /// monitor's close-up depends on the power (and for No.2 on the reset).</summary>
    private bool OpenFromGrape(string name, bool push)
    {
        if (push) Deeper(name);
        else Open(name);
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
                if (!sceneLook) return SetLook(ref sceneLook, true, pasoconSound);
                TapJanken();
                return true;
            case "MONITOR4" when powerOn:
                if (sceneLook) bearStart = !bearStart;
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
    /// bomb, into area 7 and back after the reset. None of these changes of area fades.</summary>
    private void MonitorPassage()
    {
        if (bombGimmick && !resetGimmick)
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
        if (!bombGimmick && !diskGimmick)
        {
            Play(searchSound);
            return;
        }
        if (!bombGimmick)
        {
            Play(mysterySound);
            switchOn = true;
            MoveToArea("6N");
            return;
        }
        if (directionName == "5E")
        {
            Play(mysterySound);
            MoveToArea("7N");
        }
        else
        {
            Play(successSound);
            MoveToArea("5E");
        }
    }

    /// <summary>Through a monitor or the mystery computer into another area: the items follow the area, the
    /// screen is off again, the stock emptied, saved.</summary>
    private void MoveToArea(string direction)
    {
        directionName = direction;
        ChangeItem();
        sceneLook = false;
        sceneName = BLANK;
        ClearSceneStock();
        SaveData();
    }

    private bool TapLeaflet()
    {
        if (sceneLook && Hit(allPos))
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
            int leaf = Array.FindIndex(LeafletPos, Hit) + 1;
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
                if (Hit(monitorPos)) return Deeper("MONITOR_COMP");
                if (Hit(keyboardPos)) return Deeper(!grapeGimmick ? "KEYBOARD_COMP" : Is(FLOPPY, ORIGIN) ? "SLOT_COMP" : "MONITOR_COMP");
                return false;
            case "MONITOR_COMP":
                if (Hit(pasoconUnderPos)) return Open(grapeGimmick && Is(FLOPPY, ORIGIN) ? "SLOT_COMP" : "KEYBOARD_COMP");
                if (Hit(bearBubblePos))
                {
                    ShowBubble();
                    return true;
                }
                return false;
            case "KEYBOARD_COMP":
                if (Hit(pasoconOverPos)) return Open("MONITOR_COMP");
                int key = Array.FindIndex(KeyPos, Hit) + 1;
                if (key > 0)
                {
                    PushKeyboardCode(key);
                    return true;
                }
                if (Hit(keyOnPos))
                {
                    PushKeyboardOn();
                    return true;
                }
                return false;
            case "SLOT_COMP":
                if (Hit(insertSlotPos) && Is(FLOPPY, ORIGIN)) return PickUpAndReturn(FLOPPY);
                return false;
            default:
                return false;
        }
    }
}
