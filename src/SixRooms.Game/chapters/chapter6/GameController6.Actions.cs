using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Game.Chapters.Chapter6;

// What a tap does: in the item close-up, in the standing views, and the dispatch to each close-up.
// A test returns true when it finished the tap; false lets the tap fall through (click and compose).
public sealed partial class GameController6
{
    /// <summary>Go deeper and start the close-up's code afresh.</summary>
    private bool DeeperCounterReset(string closeUp)
    {
        gimmickTrigger = 0;
        entryCount = 0;
        return Deeper(closeUp);
    }

    /// <summary>Pick an item up from a close-up and return to the standing view.</summary>
    private bool PickUp(string name)
    {
        sceneName = BLANK;
        ClearSceneStock();
        GotItemProcedure(name, true);
        return true;
    }

    // ---- Item close-up ----

    protected override bool CheckItemCloseUpAction()
    {
        if (!Hit(allPos)) return false;
        if (currentItemName == EXTINGUISHER2 && TapExtinguisher2()) return true;
        // the head is fitted by selecting it and tapping the extinguisher (or the other way round), anywhere on it
        if ((currentItemName == EXTINGUISHER && hotItemName == EXTHEAD) || (currentItemName == EXTHEAD && hotItemName == EXTINGUISHER))
        {
            Play(clickBtnSound);
            SetStatus(EXTINGUISHER, DISPOSED);
            SetStatus(EXTHEAD, DISPOSED);
            GotItemProcedure(EXTINGUISHER2, false);
            return true;
        }
        if (currentItemName == EXTINGUISHER) itemLook = !itemLook;
        if (currentItemName != CHRBOOK) chrBookPage = 0;
        else
        {
            Play(paperSound);
            chrBookPage = (chrBookPage + 1) % (Chapter6Answers.BookPages + 1);
            SetScene();
            return true;
        }
        if (currentItemName == CHRBOOK_LOCK && Hit(bookLockPos) && hotItemName == BOOKKEY)
        {
            Play(unlockSound);
            SetStatus(BOOKKEY, DISPOSED);
            SetStatus(CHRBOOK_LOCK, DISPOSED);
            GotItemProcedure(CHRBOOK, false);
            return true;
        }
        return false;
    }

    /// <summary>The joined extinguisher: its panel's set switch and two dials, or the hose and the panel shown in turn.</summary>
    private bool TapExtinguisher2()
    {
        if (itemLook)
        {
            if (Hit(exPuzzleSetPos))
            {
                Play(clickBtnSound);
                exSet = !exSet;
                SaveData();
                SetScene();
                return true;
            }
            if (!exSet && Hit(exPuzzleIPos))
            {
                Play(clickBtnSound);
                exPuzzleIn = (exPuzzleIn + 1) % Chapter6Answers.DialPositions;
                SaveData();
                SetScene();
                return true;
            }
            if (!exSet && Hit(exPuzzleMPos))
            {
                Play(clickBtnSound);
                exPuzzleM = (exPuzzleM + 1) % Chapter6Answers.DialPositions;
                SaveData();
                SetScene();
                return true;
            }
        }
        else if (itemLook2)
        {
            itemLook2 = false;
            if (Hit(extheadPos)) itemLook = true;
        }
        else if (Hit(extheadPos)) itemLook = true;
        else itemLook2 = true;
        return false;
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction()
    {
        switch (directionName)
        {
            case "BN":
                TapNorth();
                return false;
            case "BE":
                if (!lightOn) return false;
                if (Hit(doorLeftPos)) return Open("DOOR_EL");
                if (Hit(doorRightPos)) return Open("DOOR_ER");
                if (Hit(birdPos) && !firePlaceGimmick) return Open("BIRD_CHR");
                return false;
            case "BW":
                if (!lightOn) return Hit(wallHolePos) && Is(CHRBOOK_LOCK, ORIGIN) && Open("WALLHOLE");
                if (Hit(doorLeftPos)) return Open("DOOR_WL");
                if (Hit(doorRightPos)) return Open("DOOR_WR");
                if (Hit(wallHolePos) && boardOff && Is(CHRBOOK_LOCK, ORIGIN)) return Open("WALLHOLE");
                return false;
            case "BS":
                if (lightOn && Hit(musicBoxPos) && Is(BOOKKEY, ORIGIN))
                {
                    gimmickTrigger = 0;
                    return Open("MUSICBOX");
                }
                if (Hit(firePlacePos))
                {
                    if (!firePlaceGimmick) return Open("FIREPLACE");
                    Play(searchSound);
                    EndAnime();
                    return true;
                }
                return false;
        }
        return false;
    }

    /// <summary>The counter: the bear (or, once it has left, the way behind the counter), the tree, the socket.</summary>
    private void TapNorth()
    {
        string? choice = null;
        if (bearGimmick)
        {
            if (Hit(goCounterBackPos) && (Is(EXTHEAD, ORIGIN) || Is(EXTINGUISHER, ORIGIN))) choice = "COUNTER_BACK";
        }
        else if (Hit(bearPos))
        {
            choice = Is(HAT, DISPOSED) && Is(CABLE, ORIGIN) ? "COUNTER_CHR" : "BEAR_CHR";
        }
        if (Hit(chrTreePos))
        {
            if (!bearGimmick) choice = "CHR_TREE";
            else if (Is(EXTHEAD, ORIGIN)) choice = "COUNTER_BACK";
        }
        else if (Hit(concentPos) && !Is(CABLE, DISPOSED)) choice = "CONCENT";
        if (choice != null) sceneName = choice;
    }

    // ---- Close-ups ----

    protected override bool CheckCloseUpAction() => sceneName switch
    {
        "MUSICBOX" => TapMusicBox(),
        "BIRD_CHR" => TapBird(),
        "BEAR_CHR" => TapBear(),
        "FIREPLACE" => TapFireplace(),
        "WALLHOLE" => TapWallHole(),
        "EXTBASE" => TapExtBase(),
        "DOOR_EL" => TapDoor("ROOM_EL", resetsCounter: true),
        "ROOM_EL" => TapHatButtons(),
        "DOOR_ER" => TapDoor("ROOM_ER"),
        "DOOR_WL" => TapDoor("ROOM_WL"),
        "ROOM_WL" => TapWoodenTree(),
        "DOOR_WR" => TapDoor("ROOM_WR"),
        "CHR_TREE" => Hit(plugPos) && !Is(CABLE, DISPOSED) && Deeper("PLUG"),
        "PLUG" => TapCableEnd(PlugAnime()),
        "CONCENT" => TapCableEnd(ConcentAnime()),
        "COUNTER_CHR" => Hit(counterGetPos) && Is(CABLE, ORIGIN) && PickUp(CABLE),
        "DRAWER_MUSIC" => TapDrawer(),
        "SWITCH" => TapSwitches(),
        "CASHIER_CHR" => TapRegister(),
        "COUNTER_BACK" => TapCounterBack(),
        _ => false,
    };

    private bool TapBird()
    {
        if (!Hit(birdHintPos)) return false;
        OnTipsButtonClicked();
        return true;
    }

    private bool TapBear()
    {
        if (Hit(bearTreePos)) return Deeper("CHR_TREE");
        if (!Hit(bearBubblePos)) return false;
        if (hotItemName == HAT) StartCoroutine(BearHatAnime());
        else if (!sceneLook) StartCoroutine(BearBubble());
        // while the bubble shows, a tap on it does nothing at all
        return true;
    }

    private bool TapFireplace()
    {
        // once the fire is out the extinguisher has done its work: it cannot put it out a second time
        if (!Hit(allPos) || firePlaceGimmick || hotItemName != EXTINGUISHER2 || !exSet
            || exPuzzleM != Chapter6Answers.ExtinguisherOuter || exPuzzleIn != Chapter6Answers.ExtinguisherInner) return false;
        StartCoroutine(FireplaceAnime());
        return true;
    }

    private bool TapWallHole()
    {
        if (!Hit(wallGetPos)) return false;
        if (boardOff) return PickUp(CHRBOOK_LOCK);
        Play(boxOpenSound);
        boardOff = true;
        SaveData();
        SetScene();
        return true;
    }

    private bool TapExtBase()
    {
        if (Is(KEY, DISPOSED)) return Hit(extGetPos) && Is(EXTINGUISHER, ORIGIN) && PickUp(EXTINGUISHER);
        if (!Hit(extLockPos) || hotItemName != KEY) return false;
        StartCoroutine(ExtLockAnime());
        return true;
    }

    /// <summary>A door close-up: the first tap opens the door, the next goes through into the room behind.</summary>
    private bool TapDoor(string room, bool resetsCounter = false)
    {
        if (!Hit(doorOpenPos)) return false;
        if (!sceneLook)
        {
            Play(shelfOpenSound);
            sceneLook = true;
            SetScene();
            return true;
        }
        if (resetsCounter) gimmickTrigger = entryCount = 0;
        sceneLook = false;
        sceneName = room;
        if (room == "ROOM_WL")
        {
            num1 = Chapter6Answers.TreeStart[0];
            num2 = Chapter6Answers.TreeStart[1];
            num3 = Chapter6Answers.TreeStart[2];
        }
        return false;
    }

    private bool TapCableEnd(IEnumerator<Platform.Wait?> sequence)
    {
        if (!Hit(allPos) || hotItemName != CABLE) return false;
        StartCoroutine(sequence);
        return true;
    }

    private bool TapDrawer()
    {
        if (!Hit(drawerMusicGetPos)) return false;
        if (Is(KEY, ORIGIN))
        {
            bearGimmick = true;
            return PickUp(KEY);
        }
        return Is(BOOKKEY, ORIGIN) && PickUp(BOOKKEY);
    }

    private bool TapCounterBack()
    {
        if (lightOn)
        {
            if (Hit(extBasePos) && Is(EXTINGUISHER, ORIGIN)) return Deeper("EXTBASE");
            if (Hit(cashierPos) && Is(EXTHEAD, ORIGIN)) return DeeperCounterReset("CASHIER_CHR");
        }
        if (Hit(treeBackPos) && Hit(treeBack2Pos) && !musicBoxGimmick2) return Deeper("TREE_BACK");
        if (Hit(switchPos)) return DeeperCounterReset("SWITCH");
        return false;
    }
}
