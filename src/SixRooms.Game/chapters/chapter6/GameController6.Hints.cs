namespace SixRooms.Game.Chapters.Chapter6;

// The hint rule: the first step of the chapter not done yet (the hint button and the bird both ask it).
public sealed partial class GameController6
{
    protected override int HintNumber()
    {
        if (!hatGimmick) return 1;
        if (!treeGimmick) return 2;
        if (!Is(CABLE, DISPOSED)) return 3;
        if (!musicBoxGimmick) return 4;
        if (!switchGimmick) return 5;
        if (!boardOff) return 6;
        if (!musicBoxGimmick2) return 7;
        if (!cashierGimmick) return 8;
        return 9;
    }
}
