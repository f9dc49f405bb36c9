using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;

namespace SixRooms.Game.Chapters.Chapter3;

// What a tap does: the dispatch to the three areas' files. A test that returns false lets the tap go on to the
// final click and composition; a close-up test that opens another close-up without stopping lets the later tests
// see the new name in the same tap (the pad's screen switches on with the tap that opens it).
public sealed partial class GameController3
{
    /// <summary>Whether the item is the one selected in the bar.</summary>
    private bool Hot(string itemName) => hotItemName == itemName;

    /// <summary>Use an item up.</summary>
    private void UseUp(string name) => SetItemStatus(name, DISPOSED, true);

    protected override bool CheckStandingViewAction()
    {
        ForgetRemark();
        return directionName[0] switch
        {
            '5' => TapGameRoom(),
            '6' => TapMysteryRoom(),
            '7' => TapSecondGameRoom(),
            _ => false,
        };
    }

    protected override bool CheckItemCloseUpAction()
    {
        ForgetRemark();
        return false;
    }

    /// <summary>The close-ups of the mystery rooms first, then those of the game room, in the order their taps
    /// were always tested.</summary>
    protected override bool CheckCloseUpAction()
    {
        ForgetRemark();
        return TapMysteryCloseUp() || TapGameRoomCloseUp();
    }
}
