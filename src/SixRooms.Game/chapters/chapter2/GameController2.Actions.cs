using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// What a tap does in the item close-up, in each close-up and in each standing view. A test that returns
// false lets the tap fall through (a click on the picture, then a composition).
public sealed partial class GameController2
{
    // ---- Item close-up: the catalogue's pages, the paint cans and the scraper ----

    protected override bool CheckItemCloseUpAction()
    {
        if (!CheckTouchPos(allPos)) return false;
        string shown = currentItemName;
        if (shown == CATALOGUE)
        {
            cataloguePage = cataloguePage >= 5 ? 0 : cataloguePage + 1;
            Play(paperSound);
            SetScene();
            return true;
        }
        if (shown == PAINT_RED && Selected(SCRAPER)) return OpenCan(PAINT_RED);
        if (shown == PAINT_RED_OPEN && Is(REDCARD, ORIGIN))
        {
            GotItemProcedure(REDCARD, true);
            return true;
        }
        if (shown == PAINT_BLUE_OPEN && Is(BLUECARD, ORIGIN))
        {
            GotItemProcedure(BLUECARD, true);
            return true;
        }
        foreach (var can in new[] { PAINT_BLUE, PAINT_GREEN, PAINT_YELLOW })
        {
            if (shown == can && Selected(SCRAPER)) return OpenCan(can);
        }
        if (shown == SCRAPER)
        {
            foreach (var can in CansForScraper)
            {
                if (Selected(can) && Is(can, OWNED)) return OpenCan(can);
            }
        }
        return false;
    }

    private bool OpenCan(string can)
    {
        Play(boxOpenSound);
        SetItemStatus(can, DISPOSED, true);
        GotItemProcedure(Opened(can), false);
        return true;
    }

    // ---- Close-ups ----

    protected override bool CheckCloseUpAction()
    {
        switch (sceneName)
        {
            case "COUNTERBACK":
                return Try(CheckTouchPos(scraperPos) && Is(SCRAPER, ORIGIN), () => PickUp(SCRAPER));
            case "POSTER_FES":
                return Try(CheckTouchPos(allPos) && Selected(SCRAPER) && !posterGimmick, ScrapePoster);
            case "HAMMERRACK":
                return TapHammerRack();
            case "COUNTER_CATALOGUE":
                return Try(CheckTouchPos(counterGetPos) && Is(CATALOGUE, ORIGIN), () => PickUp(CATALOGUE));
            case "CASHIER_TOOL":
                return TapCashier();
            case "DOORMAT_TOOL":
                return Try(CheckTouchPos(doormatUpPos), () =>
                {
                    Play(doormatSound);
                    sceneLook = !sceneLook;
                    SetScene();
                });
            case "PAINT_RED_TABLE":
                return Try(CheckTouchPos(allPos) && Is(PAINT_RED, ORIGIN), () => PickUp(PAINT_RED));
            case "BASKET1_TABLE":
                return TapBasket(BASKET1);
            case "BASKET2_TABLE":
                return TapBasket(BASKET2);
            case "BASKET3_FLOOR":
                return TapBasket(BASKET3);
            case "TABLE_EAST":
                return TapTable(tableEastGimmick, PAINT_BLUE, "PUZZLE_EAST");
            case "TABLE_WEST":
                return TapTable(tableWestgimmick, MIKAN, "PUZZLE_WEST");
            case "TABLE_BACKYARD":
                return TapTable(tableBackyardGimmick, PAINT_YELLOW, "PUZZLE_BACKYARD");
            case "PUZZLE_EAST":
                return TapEastLock();
            case "PUZZLE_WEST":
                return TapWestLock();
            case "PUZZLE_BACKYARD":
                return TapBackyardLock();
            case "SHOVEL":
                return !shovelGimmick && TapShovel();
            case "BIRD3":
            case "BIRD4":
                return Try(CheckTouchPos(birdHintPos), OnTipsButtonClicked);
            case "DISPLAYCASE":
                return TapDisplayCase();
            case "LOCKER_LOCK":
                if (CheckTouchPos(lockerLockPos) && Selected(KEY))
                {
                    StartCoroutine(LockerAnime());
                    return true;
                }
                return Try(CheckTouchPos(allPos) && Selected(HAMMER), () => Play(breakSound));
            case "EMERGENCYDOOR_LOCK":
                return TapEmergencyLock();
            case "SOIL":
                return TapSoil();
            case "BLOCK":
                return TapBlocks();
            case "ALARM":
                return TapAlarm();
            case "TENKEY_TOOL":
                for (int k = 0; k <= 9; k++)
                {
                    if (CheckTouchPos(TenkeyPos[k])) return Try(true, () => PushTenkey(k));
                }
                return Try(CheckTouchPos(tenkeyOnPos), () => PushTenkey(10));
            case "BEAR_TOOL":
                return Try(CheckTouchPos(bearBubblePos), TapBear);
            default:
                return false;
        }
    }

    /// <summary>Run the action when the test holds; the tap is then finished.</summary>
    private static bool Try(bool test, Action action)
    {
        if (test) action();
        return test;
    }

    private void ScrapePoster()
    {
        Play(scrapeSound);
        posterGimmick = true;
        SaveData();
        fadeFlag = true;
        SetScene();
    }

    private bool TapHammerRack()
    {
        if (CheckTouchPos(premiumPos))
        {
            OpenCloseUp("PREMIUM");
            return false;
        }
        if (CheckTouchPos(regularPos))
        {
            OpenCloseUp("REGULAR");
            return false;
        }
        if (hammerGimmick) return false;
        for (int p = 1; p <= 5; p++)
        {
            if (CheckTouchPos(HammerPos[p - 1]))
            {
                HammerChange(p);
                return true;
            }
        }
        return false;
    }

    private bool TapCashier()
    {
        if (cashierGimmick) return Try(CheckTouchPos(cashierGetPos) && Is(KEY2, ORIGIN), () => PickUp(KEY2));
        for (int k = 1; k <= 3; k++)
        {
            if (CheckTouchPos(CashierKeyPos[k - 1])) return Try(true, () => PushCashierKey(k));
        }
        return Try(CheckTouchPos(cashierLeverPos), PullCashierLever);
    }

    private bool TapBasket(string basket)
    {
        if (!CheckTouchPos(allPos)) return false;
        if (Is(basket, ORIGIN)) return Try(true, () => PickUp(basket));
        if (!Is(basket, PLACED1)) return false;
        sceneName = BLANK;
        ClearSceneStock();
        SetItemStatus(basket, OWNED, true);
        Play(dropSound);
        SetScene();
        return true;
    }

    /// <summary>A table: an open drawer gives its thing; a closed one opens when the table is unlocked and
    /// shows the table's lock otherwise (without a stock push: going back returns to the standing view).</summary>
    private bool TapTable(bool unlocked, string inDrawer, string lockCloseUp)
    {
        if (sceneLook) return Try(CheckTouchPos(tableGetPos) && Is(inDrawer, ORIGIN), () => PickUp(inDrawer));
        if (!CheckTouchPos(tableOpenPos)) return false;
        if (unlocked)
        {
            Play(shelfOpenSound);
            sceneLook = true;
        }
        else
        {
            Play(lockedSound);
            sceneName = lockCloseUp;
        }
        SetScene();
        return true;
    }

    private bool TapDisplayCase()
    {
        if (!CheckTouchPos(caseUpPos)) return false;
        if (caseBreak) return Try(Is(BRUSH, ORIGIN), () => PickUp(BRUSH));
        if (!Selected(HAMMER)) return false;
        if (Is(KEY2, DISPOSED))
        {
            Play(glassbreakSound);
            caseBreak = true;
            SetItemStatus(HAMMER, DISPOSED, true);
        }
        else
        {
            StartCoroutine(BearAngry());
        }
        return true;
    }

    private bool TapEmergencyLock()
    {
        if (!CheckTouchPos(allPos)) return false;
        if (Selected(WOOD_HAMMER))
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
        return Try(Selected(HAMMER), () => Play(breakSound));
    }

    private bool TapSoil()
    {
        if (!CheckTouchPos(allPos)) return false;
        if (!soilGimmick)
        {
            if (Selected(HAMMER)) return Try(true, () => Play(breakSound));
            if (!Selected(SHOVEL)) return false;
            Play(digSound);
            soilGimmick = true;
            SetStatus(SHOVEL, DISPOSED);
            fadeFlag = true;
            SetScene();
            SaveData();
            return true;
        }
        return Try(Is(PAINT_GREEN, ORIGIN), () => PickUp(PAINT_GREEN));
    }

    private bool TapBlocks()
    {
        if (!blockGimmick)
        {
            if (CheckTouchPos(allPos) && Selected(HAMMER)) return Try(true, () => Play(breakSound));
            for (int k = 1; k <= 5; k++)
            {
                if (CheckTouchPos(BlockPos[k - 1])) return Try(true, () => PaintBlock(k));
            }
            return false;
        }
        if (!CheckTouchPos(block2Pos)) return false;
        if (!sceneLook)
        {
            Play(unlock2Sound);
            sceneLook = true;
            SetScene();
            return true;
        }
        return Try(Is(KEY, ORIGIN), () => PickUp(KEY));
    }

    private bool TapAlarm()
    {
        if (nowAlarm)
        {
            if (CheckTouchPos(alarmOffPos) && Selected(KEY2))
            {
                Play(unlockSound);
                nowAlarm = false;
                SetItemStatus(KEY2, DISPOSED, true);
            }
            else
            {
                Play(searchSound);
            }
            return true;
        }
        if (!CheckTouchPos(allPos)) return false;
        if (Selected(HAMMER) && !Is(KEY2, DISPOSED)) StartAlarm();
        else Play(searchSound);
        return true;
    }

    private void TapBear()
    {
        if (Selected(HAMMER))
        {
            StartCoroutine(BearAngry());
            return;
        }
        foreach (var (basket, n) in new[] { (BASKET1, 1), (BASKET2, 2), (BASKET3, 3) })
        {
            if (Selected(basket))
            {
                StartCoroutine(BearBasketAnime(n));
                return;
            }
        }
        if (Selected(MIKAN))
        {
            StartCoroutine(BearMikanAnime());
            return;
        }
        if (sceneLook) return;
        gimmickTrigger = Is(MIKAN, DISPOSED) ? 5 : 4;
        StartCoroutine(BearBubble());
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction()
    {
        switch (directionName)
        {
            case "3N":
                return TapCounterAndDoor();
            case "3E":
                if (nowAlarm) return Try(CheckTouchPos(allPos), () => Play(searchSound));
                if (CheckTouchPos(sawShovelPos)) return OpenIf(!tableEastGimmick, "SAW");
                if (CheckTouchPos(basket12Pos)) return OpenIf(Is(BASKET1, ORIGIN) || Is(BASKET1, PLACED1), "BASKET1_TABLE");
                if (CheckTouchPos(paintCasePos)) return OpenIf(Is(PAINT_RED, ORIGIN), "PAINT_RED_TABLE");
                if (CheckTouchPos(tableEWPos)) return OpenIf(Is(PAINT_BLUE, ORIGIN), "TABLE_EAST");
                return false;
            case "3W":
                if (nowAlarm) return Try(CheckTouchPos(allPos), () => Play(searchSound));
                if (CheckTouchPos(sawShovelPos)) return OpenIf(!shovelGimmick, "SHOVEL");
                if (CheckTouchPos(basket12Pos)) return OpenIf(Is(BASKET2, ORIGIN) || Is(BASKET2, PLACED1), "BASKET2_TABLE");
                if (CheckTouchPos(paintCasePos)) return OpenIf(Is(BRUSH, ORIGIN), "DISPLAYCASE");
                if (CheckTouchPos(tableEWPos)) return OpenIf(Is(MIKAN, ORIGIN), "TABLE_WEST");
                return false;
            case "3S":
                if (nowAlarm && CheckTouchPos(allPos) && !CheckTouchPos(birdPos)) return Try(true, () => Play(searchSound));
                if (CheckTouchPos(doormatPos)) return OpenIf(!bearGimmick, "DOORMAT_TOOL");
                if (CheckTouchPos(birdPos)) return OpenIf(true, "BIRD3");
                if (CheckTouchPos(hammerRackPos)) return OpenIf(!hammerGimmick, "HAMMERRACK");
                if (CheckTouchPos(posterRoomPos)) return OpenIf(!shovelGimmick, "POSTER_FES_ROOM");
                if (CheckTouchPos(basket3Pos)) return OpenIf(Is(BASKET3, ORIGIN) || Is(BASKET3, PLACED1), "BASKET3_FLOOR");
                return false;
            case "4N":
                if (CheckTouchPos(soilPos)) return OpenIf(Is(PAINT_GREEN, ORIGIN), "SOIL");
                if (!CheckTouchPos(emergencyExitPos)) return false;
                if (emergencyDoorLock)
                {
                    Play(searchSound);
                    EndAnime();
                }
                else
                {
                    ShowLocked("EMERGENCYDOOR_LOCK");
                }
                return true;
            case "4E":
                if (CheckTouchPos(lockerPos) && Is(WOOD_HAMMER, ORIGIN)) return TapLocker();
                if (CheckTouchPos(birdPos)) return OpenIf(true, "BIRD4");
                return false;
            case "4W":
                if (CheckTouchPos(tableBPos)) return OpenIf(Is(PAINT_YELLOW, ORIGIN), "TABLE_BACKYARD");
                if (CheckTouchPos(blockPos)) return OpenIf(Is(KEY, ORIGIN), "BLOCK");
                if (CheckTouchPos(alarmPos)) return OpenIf(!Is(KEY2, DISPOSED), "ALARM");
                return false;
            case "4S":
                if (CheckTouchPos(doorBackPos)) return TapDoor(from3: false);
                if (CheckTouchPos(tenkeyPos)) return OpenIf(true, "TENKEY_TOOL");
                if (CheckTouchPos(posterBackyardPos)) return OpenIf(!shovelGimmick, "POSTER_FES");
                return false;
            default:
                return false;
        }
    }

    /// <summary>Open a close-up from a standing view when the condition holds; the tap then falls through
    /// (a click and the composition) either way.</summary>
    private bool OpenIf(bool condition, string closeUp)
    {
        if (condition) sceneName = closeUp;
        return false;
    }

    private void ShowLocked(string closeUp)
    {
        Play(lockedSound);
        sceneName = closeUp;
        SetScene();
    }

    private bool TapCounterAndDoor()
    {
        if (CheckTouchPos(bearPos))
        {
            bool catalogueDropped = Is(MIKAN, DISPOSED) && Is(CATALOGUE, ORIGIN);
            if (!bearGimmick && !catalogueDropped && CheckTouchPos(registerPos)) return BearMindsTheRegister();
            if (!bearGimmick) return OpenIf(true, catalogueDropped ? "COUNTER_CATALOGUE" : "BEAR_TOOL");
            if (Is(KEY2, ORIGIN)) return OpenIf(true, "CASHIER_TOOL");
            return OpenIf(Is(SCRAPER, ORIGIN) && !nowAlarm, "COUNTERBACK");
        }
        if (CheckTouchPos(doorPos)) return TapDoor(from3: true);
        return false;
    }

    /// <summary>The register while the bear stands behind it: the bear's close-up, the bear saying the register is
    /// its own for now (the register opens once the bear has left the counter).</summary>
    private bool BearMindsTheRegister()
    {
        Play(searchSound);
        sceneName = "BEAR_TOOL";
        gimmickTrigger = BubbleRegister;
        StartCoroutine(BearBubble());
        return true;
    }

    /// <summary>The door between the areas: locked, it ignores the shop side and shows the keypad on the
    /// backyard side; closed, it opens; open, the player walks through.</summary>
    private bool TapDoor(bool from3)
    {
        switch (doorStat)
        {
            case DOOR_OPEN:
                Play(searchSound);
                ChangeArea(from3 ? "4N" : "3S");
                SetScene();
                SaveData();
                return true;
            case DOOR_CLOSE:
                Play(unlock2Sound);
                doorStat = DOOR_OPEN;
                SetScene();
                // an opened door stays open in a game that is lost before the next save
                SaveData();
                return true;
            default:
                if (!from3) ShowLocked("TENKEY_TOOL");
                return true;
        }
    }

    private bool TapLocker()
    {
        if (!lockerLock)
        {
            ShowLocked("LOCKER_LOCK");
            return true;
        }
        if (!sceneLook)
        {
            Play(unlock2Sound);
            sceneLook = true;
            SetScene();
        }
        else
        {
            sceneLook = false;
            GotItemProcedure(WOOD_HAMMER, true);
        }
        return true;
    }
}
