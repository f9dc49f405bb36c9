using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Game.Chapters.Chapter6;

// The close-ups of the counter's side: the bear, the cable's two ends, the place behind the counter with the
// extinguisher's case, the register and the light switches (their codes are in .Puzzles.cs).
public sealed partial class GameController6
{
    private bool TapBear()
    {
        if (Hit(bearTreePos)) return Deeper("CHR_TREE");
        if (!Hit(bearBubblePos)) return false;
        if (hotItemName == HAT) return Started(BearTakes(HAT, "COUNTER_CHR"));
        ShowBubble();
        return true;
    }

    /// <summary>The cable used on either end: it goes in there, then at the other end.</summary>
    private bool TapCableEnd(Func<IEnumerator<Platform.Wait?>> sequence) =>
        Hit(allPos) && hotItemName == CABLE && Started(sequence());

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

    private bool TapExtBase()
    {
        if (Is(KEY, DISPOSED)) return Hit(extGetPos) && Is(EXTINGUISHER, ORIGIN) && PickUpAndReturn(EXTINGUISHER);
        return Hit(extLockPos) && hotItemName == KEY && Started(ExtLockAnime());
    }
}
