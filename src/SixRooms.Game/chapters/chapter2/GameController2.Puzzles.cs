using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// The chapter's puzzles: the three table locks, the register, the shovel board, the hammer rack, the blocks,
// the keypad on the back of the door, and the alarm. A wrong code on any lock is answered with the room's "wrong".
public sealed partial class GameController2
{
    // ---- West table: three dials 0 to 9 ----

    private bool TapWestLock()
    {
        for (int k = 1; k <= 3; k++)
        {
            if (!Hit(PuzzleWestPos[k - 1])) continue;
            SetNum(k, (Num(k) + 1) % 10);
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        if (!Hit(puzzleWOnPos)) return false;
        Play(clickBtnSound);
        if (NumsAre(WestAnswer))
        {
            ClearNums();
            return Started(TableAnime(TableLock.West));
        }
        MomentAnime("CloseUp2/PUZZLE_WEST_ON", 0.1f);
        WrongCode(ClearNums);
        return true;
    }

    // ---- East table: four dials 0 to 16, each value a pair of fruit ----

    private bool TapEastLock()
    {
        for (int k = 1; k <= 4; k++)
        {
            if (!Hit(PuzzleEastPos[k - 1])) continue;
            SetNum(k, (Num(k) + 1) % 17);
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        if (!Hit(puzzleEOnPos)) return false;
        Play(clickBtnSound);
        if (NumsAre(EastAnswer))
        {
            ClearNums();
            return Started(TableAnime(TableLock.East));
        }
        MomentAnime("CloseUp2/PUZZLE_EAST_ON", 0.1f);
        WrongCode(ClearNums);
        return true;
    }

    // ---- Backyard table: eight presses of left and right ----

    private bool TapBackyardLock()
    {
        foreach (var (spot, press) in new[] { (puzzle2LeftPos, LEFT), (puzzle2RightPos, RIGHT) })
        {
            if (!Hit(spot)) continue;
            Play(clickBtnSound);
            gimmickTrigger = PressCode.Next(gimmickTrigger, press, BackyardAnswer);
            entryCount = CodeEntry.Next(entryCount, BackyardAnswer.Length);
            SetScene();
            MomentAnime(press == LEFT ? "CloseUp2/PUZZLE2_L" : "CloseUp2/PUZZLE2_R", 0.1f);
            return true;
        }
        if (!Hit(puzzle2OnPos)) return false;
        Play(clickBtnSound);
        bool complete = PressCode.IsComplete(gimmickTrigger, BackyardAnswer);
        gimmickTrigger = 0;
        if (complete)
        {
            entryCount = 0;
            return Started(TableAnime(TableLock.Backyard));
        }
        MomentAnime("CloseUp2/PUZZLE2_ON", 0.1f);
        if (entryCount > 0) WrongCode(() => entryCount = 0);
        return true;
    }

    // ---- Register: five presses of keys 1 to 3, then the lever ----

    private void PushCashierKey(int key)
    {
        Play(clickBtnSound);
        gimmickTrigger = PressCode.Next(gimmickTrigger, key, CashierAnswer);
        entryCount = CodeEntry.Next(entryCount, CashierAnswer.Length);
        SetScene();
        MomentAnime("CloseUp2/CASHIER_TOOL_ON_" + key, 0.1f);
    }

    private void PullCashierLever()
    {
        bool complete = PressCode.IsComplete(gimmickTrigger, CashierAnswer);
        gimmickTrigger = 0;
        Play(leverSound);
        if (complete)
        {
            entryCount = 0;
            StartCoroutine(PictureThenFinish("CloseUp2/CASHIER_TOOL_LEVER_ON", cashierSound, () => cashierGimmick = true));
            return;
        }
        MomentAnime("CloseUp2/CASHIER_TOOL_LEVER_ON", 0.2f);
        if (entryCount > 0) WrongCode(() => entryCount = 0);
    }

    // ---- Shovel board: six places in the mole's order; a wrong place starts the order again ----

    private bool TapShovel()
    {
        for (int place = 0; place < ShovelPos.Length; place++)
        {
            if (!Hit(ShovelPos[place])) continue;
            Play(moveSound);
            gimmickTrigger = RestartCode.Next(gimmickTrigger, place, ShovelAnswer);
            if (RestartCode.IsComplete(gimmickTrigger, ShovelAnswer))
            {
                gimmickTrigger = 0;
                return Started(ShovelAnime());
            }
            MomentAnime("CloseUp2/" + ShovelPlacePicture(place), 0.2f);
            return true;
        }
        return false;
    }

    // ---- Hammer rack ----

    /// <summary>Lift the hammer at a position, or put the lifted one down there (swapping the two).</summary>
    public void HammerChange(int place)
    {
        if (hammerUp == 0)
        {
            hammerUp = place;
        }
        else
        {
            if (place != hammerUp) (hammerPlace[place - 1], hammerPlace[hammerUp - 1]) = (hammerPlace[hammerUp - 1], hammerPlace[place - 1]);
            hammerUp = 0;
        }
        Play(moveSound);
        SetScene();
        if (hammerPlace.SequenceEqual(HammerAnswer) && Is(CATALOGUE, OWNED)) StartCoroutine(HammerAnime());
    }

    // ---- Blocks ----

    /// <summary>Paint block 1 to 5 with the selected open can, when the brush is carried. Without the brush, or
    /// without an open can, the block shows what painting it takes: a brush dipped in an open can.</summary>
    public void PaintBlock(int block)
    {
        string? colour = Is(BRUSH, OWNED) ? PaintColour(hotItemName) : null;
        if (colour == null)
        {
            Play(searchSound);
            MomentAnime("CloseUp2/BLOCK_NEEDS_PAINT", 1.2f);
            return;
        }
        blockColor[block - 1] = colour;
        Play(brushSound);
        SetScene();
        if (blockColor.SequenceEqual(BlockAnswer)) StartCoroutine(BlockAnime());
    }

    // ---- Keypad on the back of the door ----

    /// <summary>Keys 0 to 9 light and darken; 10 is the confirm key. While the door is not locked the keypad takes
    /// nothing: its green lamp blinks.</summary>
    public void PushTenkey(int button)
    {
        Play(clickBtnSound);
        if (!KeypadAwake)
        {
            MomentAnime("CloseUp2/TENKEY_IDLE_ON", 0.3f);
            return;
        }
        if (button is >= 0 and <= 9)
        {
            tenkeyStat[button] = !tenkeyStat[button];
            SetScene();
            return;
        }
        bool exact = Enumerable.Range(0, 10).All(k => tenkeyStat[k] == KeypadAnswer.Contains(k));
        if (exact)
        {
            StartCoroutine(DoorOpenAnime());
            return;
        }
        MomentAnime("CloseUp2/TENKEY_G_ON", 0.1f);
        WrongCode(() => Array.Fill(tenkeyStat, false));
    }

    // ---- The alarm ----

    /// <summary>The hammer on the alarm box: it rings, the bear runs off and the door locks.</summary>
    private void StartAlarm()
    {
        Play(breakSound);
        bearGimmick = true;
        nowAlarm = true;
        doorStat = DOOR_LOCKED;
        SetScene();
        SaveData();
    }
}
