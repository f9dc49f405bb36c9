using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// What a tap does in the item close-up and in the standing views, and the dispatch to each close-up (the shop's
// in .Shop.cs, the backyard's in .Backyard.cs). A test returns true when it finished the tap; false lets it fall
// through (a click on the picture, then a composition).
public sealed partial class GameController2
{
    // ---- Item close-up: the catalogue's pages, the paint cans and the scraper ----

    protected override bool CheckItemCloseUpAction()
    {
        if (!Hit(allPos)) return false;
        string shown = currentItemName;
        if (shown == CATALOGUE)
        {
            cataloguePage = cataloguePage >= 5 ? 0 : cataloguePage + 1;
            Play(paperSound);
            SetScene();
            return true;
        }
        if (shown == PAINT_RED && hotItemName == SCRAPER) return OpenCan(PAINT_RED);
        if (shown == PAINT_RED_OPEN && Is(REDCARD, ORIGIN)) return TakeFromCan(REDCARD);
        if (shown == PAINT_BLUE_OPEN && Is(BLUECARD, ORIGIN)) return TakeFromCan(BLUECARD);
        foreach (var can in new[] { PAINT_BLUE, PAINT_GREEN, PAINT_YELLOW })
        {
            if (shown == can && hotItemName == SCRAPER) return OpenCan(can);
        }
        if (shown == SCRAPER)
        {
            foreach (var can in CansForScraper)
            {
                if (hotItemName == can && Is(can, OWNED)) return OpenCan(can);
            }
        }
        return false;
    }

    /// <summary>
    /// Swaps a closed can for its opened form: the closed one becomes DISPOSED and the item named
    /// by Opened is given. It returns true in all cases, so callers can return its result directly
    /// as the end of the tap.
    /// </summary>
    private bool OpenCan(string can)
    {
        Play(boxOpenSound);
        SetItemStatus(can, DISPOSED, true);
        GotItemProcedure(Opened(can), false);
        return true;
    }

    private bool TakeFromCan(string card)
    {
        GotItemProcedure(card, true);
        return true;
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction() => directionName switch
    {
        "3N" => TapCounterWall(),
        "3E" => TapEastWall(),
        "3W" => TapWestWall(),
        "3S" => TapFrontWall(),
        "4N" => TapExitWall(),
        "4E" => TapLockerWall(),
        "4W" => TapAlarmWall(),
        "4S" => TapDoorBack(),
        _ => false,
    };

    private bool TapCounterWall()
    {
        if (Hit(bearPos))
        {
            bool catalogueDropped = Is(MIKAN, DISPOSED) && Is(CATALOGUE, ORIGIN);
            if (!bearGimmick)
            {
                if (!catalogueDropped && Hit(registerPos)) return BearMindsTheRegister();
                return Open(catalogueDropped ? "COUNTER_CATALOGUE" : "BEAR_TOOL");
            }
            if (Is(KEY2, ORIGIN)) return Open("CASHIER_TOOL");
            if (Is(SCRAPER, ORIGIN) && !nowAlarm) return Open("COUNTERBACK");
            return NothingHere();
        }
        if (Hit(doorPos)) return TapDoor(fromShop: true);
        if (Hit(shopSignPos) || Hit(jarsPos) || Hit(cupboardsPos)) return NothingHere();
        return false;
    }

    /// <summary>The register while the bear stands behind it: the bear's close-up, the bear saying the register is
    /// its own for now (the register opens once the bear has left the counter).</summary>
    private bool BearMindsTheRegister()
    {
        Play(searchSound);
        sceneName = "BEAR_TOOL";
        gimmickTrigger = BubbleRegister;
        ShowBubble();
        return true;
    }

    private bool TapEastWall()
    {
        if (nowAlarm) return AlarmHoldsTheShop();
        if (Hit(sawShovelPos)) return !tableEastGimmick ? Open("SAW") : NothingHere();
        if (Hit(basket12Pos)) return OnShelf(BASKET1) ? Open("BASKET1_TABLE") : NothingHere();
        if (Hit(paintCasePos)) return Is(PAINT_RED, ORIGIN) ? Open("PAINT_RED_TABLE") : NothingHere();
        if (Hit(tableEWPos)) return Is(PAINT_BLUE, ORIGIN) ? Open("TABLE_EAST") : NothingHere();
        return false;
    }

    private bool TapWestWall()
    {
        if (nowAlarm) return AlarmHoldsTheShop();
        if (Hit(sawShovelPos)) return !shovelGimmick ? Open("SHOVEL") : NothingHere();
        if (Hit(basket12Pos)) return OnShelf(BASKET2) ? Open("BASKET2_TABLE") : NothingHere();
        if (Hit(paintCasePos)) return Is(BRUSH, ORIGIN) ? Open("DISPLAYCASE") : NothingHere();
        if (Hit(tableEWPos)) return Is(MIKAN, ORIGIN) ? Open("TABLE_WEST") : NothingHere();
        return false;
    }

    private bool TapFrontWall()
    {
        if (nowAlarm && Hit(allPos) && !Hit(birdPos)) return AlarmHoldsTheShop();
        if (Hit(doormatPos)) return !bearGimmick ? Open("DOORMAT_TOOL") : NothingHere();
        if (Hit(birdPos)) return Open("BIRD3");
        if (Hit(hammerRackPos)) return !hammerGimmick ? Open("HAMMERRACK") : NothingHere();
        if (Hit(posterRoomPos)) return !shovelGimmick ? Open("POSTER_FES_ROOM") : NothingHere();
        if (Hit(basket3Pos)) return OnShelf(BASKET3) ? Open("BASKET3_FLOOR") : NothingHere();
        if (Hit(frontDoorPos)) return NothingHere();
        return false;
    }

    private bool TapExitWall()
    {
        if (Hit(soilPos)) return Is(PAINT_GREEN, ORIGIN) ? Open("SOIL") : NothingHere();
        if (Hit(emergencyExitPos))
        {
            if (!emergencyDoorLock) return ShowLocked("EMERGENCYDOOR_LOCK");
            Play(searchSound);
            EndAnime();
            return true;
        }
        if (Hit(flowerPotPos)) return NothingHere();
        return false;
    }

    private bool TapLockerWall()
    {
        if (Hit(lockerPos) && Is(WOOD_HAMMER, ORIGIN)) return TapLocker();
        if (Hit(birdPos)) return Open("BIRD4");
        if (Hit(lockerPos) || Hit(benchPos)) return NothingHere();
        return false;
    }

    private bool TapAlarmWall()
    {
        if (Hit(tableBPos)) return Is(PAINT_YELLOW, ORIGIN) ? Open("TABLE_BACKYARD") : NothingHere();
        if (Hit(blockPos)) return Is(KEY, ORIGIN) ? Open("BLOCK") : NothingHere();
        if (Hit(alarmPos)) return !Is(KEY2, DISPOSED) ? Open("ALARM") : NothingHere();
        if (Hit(wateringCanPos)) return NothingHere();
        return false;
    }

    private bool TapDoorBack()
    {
        if (Hit(doorBackPos)) return TapDoor(fromShop: false);
        if (Hit(tenkeyPos)) return Open("TENKEY_TOOL");
        if (Hit(posterBackyardPos)) return !shovelGimmick ? Open("POSTER_FES") : NothingHere();
        if (Hit(cratePos)) return NothingHere();
        return false;
    }

    /// <summary>A basket still where it was put: on its table or on the floor (taken, or used up, it is not).</summary>
    private bool OnShelf(string basket) => Is(basket, ORIGIN) || Is(basket, PLACED1);

    /// <summary>During the alarm the shop's things only click: the red light and the bell leave no room for
    /// anything else, and the small sign says so.</summary>
    private bool AlarmHoldsTheShop()
    {
        if (!Hit(allPos)) return false;
        return NothingHere();
    }

    /// <summary>A thing that only looks, or one that has nothing more to give: a click and the small
    /// "nothing happens" sign, so that no press goes unanswered.</summary>
    private bool NothingHere()
    {
        Play(searchSound);
        NothingHappens();
        return true;
    }

    private bool ShowLocked(string closeUp)
    {
        Play(lockedSound);
        sceneName = closeUp;
        SetScene();
        return true;
    }

    /// <summary>The door between the areas: locked, it ignores the shop side and shows the keypad on the
    /// backyard side; closed, it opens; open, the player walks through.</summary>
    private bool TapDoor(bool fromShop)
    {
        switch (doorStat)
        {
            case DOOR_OPEN:
                Play(searchSound);
                ChangeArea(fromShop ? "4N" : "3S");
                SetScene();
                SaveData();
                return true;
            case DOOR_CLOSE:
                Play(unlock2Sound);
                doorStat = DOOR_OPEN;
                SetScene();
                SaveData();
                return true;
            default:
                if (!fromShop) ShowLocked("TENKEY_TOOL");
                return true;
        }
    }

    private bool TapLocker()
    {
        if (!lockerLock) return ShowLocked("LOCKER_LOCK");
        if (!sceneLook) return SetLook(ref sceneLook, true, unlock2Sound);
        sceneLook = false;
        GotItemProcedure(WOOD_HAMMER, true);
        return true;
    }

    // ---- Close-ups ----

    protected override bool CheckCloseUpAction() => sceneName switch
    {
        "COUNTERBACK" => Hit(scraperPos) && Is(SCRAPER, ORIGIN) && PickUpAndReturn(SCRAPER),
        "COUNTER_CATALOGUE" => Hit(counterGetPos) && Is(CATALOGUE, ORIGIN) && PickUpAndReturn(CATALOGUE),
        "HAMMERRACK" => TapHammerRack(),
        "CASHIER_TOOL" => cashierGimmick ? Hit(cashierGetPos) && Is(KEY2, ORIGIN) && PickUpAndReturn(KEY2) : TapCashier(),
        "DOORMAT_TOOL" => Hit(doormatUpPos) && Toggle(ref sceneLook, doormatSound),
        "PAINT_RED_TABLE" => Hit(allPos) && Is(PAINT_RED, ORIGIN) && PickUpAndReturn(PAINT_RED),
        "BASKET1_TABLE" => TapBasket(BASKET1),
        "BASKET2_TABLE" => TapBasket(BASKET2),
        "BASKET3_FLOOR" => TapBasket(BASKET3),
        "TABLE_EAST" => TapTable(tableEastGimmick, PAINT_BLUE, "PUZZLE_EAST"),
        "TABLE_WEST" => TapTable(tableWestgimmick, MIKAN, "PUZZLE_WEST"),
        "TABLE_BACKYARD" => TapTable(tableBackyardGimmick, PAINT_YELLOW, "PUZZLE_BACKYARD"),
        "PUZZLE_EAST" => TapEastLock(),
        "PUZZLE_WEST" => TapWestLock(),
        "PUZZLE_BACKYARD" => TapBackyardLock(),
        "SHOVEL" => !shovelGimmick && TapShovel(),
        "BIRD3" or "BIRD4" => TapBird(),
        "DISPLAYCASE" => TapDisplayCase(),
        "BEAR_TOOL" => Hit(bearBubblePos) && TapBear(),
        "POSTER_FES" => TapFestivalPoster(),
        "LOCKER_LOCK" => TapLockerLock(),
        "EMERGENCYDOOR_LOCK" => TapExitLock(),
        "SOIL" => TapSoil(),
        "BLOCK" => TapBlocks(),
        "ALARM" => TapAlarm(),
        "TENKEY_TOOL" => TapKeypad(),
        _ => false,
    };

    private bool TapBird()
    {
        if (!Hit(birdHintPos)) return false;
        OnTipsButtonClicked();
        return true;
    }
}
