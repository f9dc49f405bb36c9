using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Game.Chapters.Chapter2;

// Taps in the shop's close-ups (area 3): the hammer rack, the register, the baskets, the tables, the display case
// and the bear.
public sealed partial class GameController2
{
    private bool TapHammerRack()
    {
        if (Hit(premiumPos)) return Deeper("PREMIUM");
        if (Hit(regularPos)) return Deeper("REGULAR");
        if (hammerGimmick) return false;
        for (int p = 1; p <= 5; p++)
        {
            if (!Hit(HammerPos[p - 1])) continue;
            HammerChange(p);
            return true;
        }
        return false;
    }

    private bool TapCashier()
    {
        for (int k = 1; k <= 3; k++)
        {
            if (!Hit(CashierKeyPos[k - 1])) continue;
            PushCashierKey(k);
            return true;
        }
        if (!Hit(cashierLeverPos)) return false;
        PullCashierLever();
        return true;
    }

    /// <summary>A basket where it stands: taken into the bar, or (one put down) taken back without its close-up.</summary>
    private bool TapBasket(string basket)
    {
        if (!Hit(allPos)) return false;
        if (Is(basket, ORIGIN)) return PickUpAndReturn(basket);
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
        if (sceneLook) return Hit(tableGetPos) && Is(inDrawer, ORIGIN) && PickUpAndReturn(inDrawer);
        if (!Hit(tableOpenPos)) return false;
        if (unlocked) return SetLook(ref sceneLook, true, shelfOpenSound);
        Play(lockedSound);
        sceneName = lockCloseUp;
        SetScene();
        return true;
    }

    /// <summary>The display case: the hammer breaks it once the alarm is off (before that the bear at the counter
    /// will not have it); bare-handed, a knock on the glass shows it is solid.</summary>
    private bool TapDisplayCase()
    {
        if (!Hit(caseUpPos)) return false;
        if (caseBreak) return Is(BRUSH, ORIGIN) && PickUpAndReturn(BRUSH);
        if (hotItemName == BLANK)
        {
            Play(searchSound);
            MomentAnime("CloseUp2/DISPLAYCASE_KNOCK", 0.5f);
            return true;
        }
        if (hotItemName != HAMMER) return false;
        if (!Is(KEY2, DISPOSED)) return Started(BearAngry());
        Play(glassbreakSound);
        caseBreak = true;
        SetItemStatus(HAMMER, DISPOSED, true);
        return true;
    }

    /// <summary>The bear at the counter: the hammer angers it, a basket only gets a shake of its head, the mikan is
    /// what it wants; anything else and it asks for the mikan (or thanks the player once it has one).</summary>
    private bool TapBear()
    {
        if (hotItemName == HAMMER) return Started(BearAngry());
        foreach (var (basket, n) in new[] { (BASKET1, 1), (BASKET2, 2), (BASKET3, 3) })
        {
            if (hotItemName == basket) return Started(BearBasketAnime(n));
        }
        if (hotItemName == MIKAN) return Started(BearTakes(MIKAN, "COUNTER_CATALOGUE"));
        gimmickTrigger = Is(MIKAN, DISPOSED) ? BubbleThanks : BubbleMikan;
        ShowBubble();
        return true;
    }
}
