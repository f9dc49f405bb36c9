namespace SixRooms.Game.Chapters.Chapter4;

// Which hint a player asking for one gets: the first step of the chapter not yet done.
public sealed partial class GameController4
{
    /// <summary>The first step of the chapter not yet done, 1 to 12 (12: open the shutter and leave).</summary>
    protected override int HintNumber()
    {
        if (!shelf1LGimmick) return 1;
        if (!shelf1UGimmick) return 2;
        if (!shelf2LGimmick) return 3;
        if (computerStat < MENULIST) return 4;
        if (!shelf4LGimmick) return 5;
        if (!shelf2UGimmick)
        {
            // The hint about the loft book's back counts as having seen it: the order it shows must be laid again.
            Shelf2Guard();
            lookBook = true;
            SaveData();
            return 6;
        }
        if (!shelf3UGimmick) return 7;
        if (Is(Chapter4Items.NIPPER, Chapter4Items.ORIGIN)) return 8;
        if (!cashierGimmick) return 9;
        if (!powerSupply) return 10;
        if (!sensorOn) return 11;
        return 12;
    }
}
