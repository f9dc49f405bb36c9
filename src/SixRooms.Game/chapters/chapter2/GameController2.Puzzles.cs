using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// The chapter's puzzles: the three table locks, the register, the shovel board, the hammer rack, the blocks,
// the keypad on the back of the door, and the alarm.
public sealed partial class GameController2
{
    // ---- West table: three dials 0 to 9 ----

    private bool TapWestLock()
    {
        int[] dials = { num1, num2, num3 };
        for (int k = 0; k < 3; k++)
        {
            if (!CheckTouchPos(PuzzleWestPos[k])) continue;
            dials[k] = (dials[k] + 1) % 10;
            (num1, num2, num3) = (dials[0], dials[1], dials[2]);
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        if (!CheckTouchPos(puzzleWOnPos)) return false;
        Play(clickBtnSound);
        if (dials.SequenceEqual(WestAnswer)) StartCoroutine(TableAnime(TableLock.West));
        else MomentAnime("CloseUp2/PUZZLE_WEST_ON", 0.1f);
        num1 = num2 = num3 = 0;
        return true;
    }

    // ---- East table: four dials 0 to 16, each value a pair of fruit ----

    private bool TapEastLock()
    {
        int[] dials = { num1, num2, num3, num4 };
        for (int k = 0; k < 4; k++)
        {
            if (!CheckTouchPos(PuzzleEastPos[k])) continue;
            dials[k] = (dials[k] + 1) % 17;
            (num1, num2, num3, num4) = (dials[0], dials[1], dials[2], dials[3]);
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        if (!CheckTouchPos(puzzleEOnPos)) return false;
        Play(clickBtnSound);
        if (dials.SequenceEqual(EastAnswer)) StartCoroutine(TableAnime(TableLock.East));
        else MomentAnime("CloseUp2/PUZZLE_EAST_ON", 0.1f);
        num1 = num2 = num3 = num4 = 0;
        return true;
    }

    // ---- Backyard table: eight presses of left and right ----

    private bool TapBackyardLock()
    {
        foreach (var (spot, press) in new[] { (puzzle2LeftPos, LEFT), (puzzle2RightPos, RIGHT) })
        {
            if (!CheckTouchPos(spot)) continue;
            Play(clickBtnSound);
            gimmickTrigger = PressCode.Next(gimmickTrigger, press, BackyardAnswer);
            entryCount = Math.Min(entryCount + 1, BackyardAnswer.Length);
            SetScene();
            MomentAnime(press == LEFT ? "CloseUp2/PUZZLE2_L" : "CloseUp2/PUZZLE2_R", 0.1f);
            return true;
        }
        if (!CheckTouchPos(puzzle2OnPos)) return false;
        Play(clickBtnSound);
        entryCount = 0;
        if (gimmickTrigger == BackyardAnswer.Length) StartCoroutine(TableAnime(TableLock.Backyard));
        else MomentAnime("CloseUp2/PUZZLE2_ON", 0.1f);
        gimmickTrigger = 0;
        return true;
    }

    // ---- Register: five presses of keys 1 to 3, then the lever ----

    private void PushCashierKey(int key)
    {
        Play(clickBtnSound);
        gimmickTrigger = PressCode.Next(gimmickTrigger, key, CashierAnswer);
        entryCount = Math.Min(entryCount + 1, CashierAnswer.Length);
        SetScene();
        MomentAnime("CloseUp2/CASHIER_TOOL_ON_" + key, 0.1f);
    }

    private void PullCashierLever()
    {
        entryCount = 0;
        if (gimmickTrigger == CashierAnswer.Length) StartCoroutine(CashierAnime());
        else MomentAnime("CloseUp2/CASHIER_TOOL_LEVER_ON", 0.2f);
        gimmickTrigger = 0;
        Play(leverSound);
    }

    // ---- Shovel board: six places in the mole's order ----

    private bool TapShovel()
    {
        for (int place = 0; place < ShovelPos.Length; place++)
        {
            if (!CheckTouchPos(ShovelPos[place])) continue;
            Play(moveSound);
            int step = Array.IndexOf(ShovelAnswer, place);
            int last = ShovelAnswer.Length - 1;
            if (step == 0) gimmickTrigger = 1;
            else if (step > 0 && step < last) gimmickTrigger = gimmickTrigger == step ? step + 1 : 0;
            else if (step == last && gimmickTrigger == last)
            {
                gimmickTrigger = 0;
                StartCoroutine(ShovelAnime());
                return true;
            }
            else gimmickTrigger = 0;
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

    /// <summary>Paint block 1 to 5 with the selected open can, when the brush is carried.</summary>
    public void PaintBlock(int block)
    {
        string? colour = Is(BRUSH, OWNED) ? PaintColour(hotItemName) : null;
        if (colour == null)
        {
            Play(searchSound);
            return;
        }
        blockColor[block - 1] = colour;
        Play(brushSound);
        SetScene();
        if (blockColor.SequenceEqual(BlockAnswer)) StartCoroutine(BlockAnime());
    }

    // ---- Keypad on the back of the door ----

    /// <summary>Keys 0 to 9 light and darken; 10 is the confirm key.</summary>
    public void PushTenkey(int button)
    {
        Play(clickBtnSound);
        if (!KeypadAwake)
        {
            // the door is not locked: the keys take nothing, the green lamp blinks to say the door is open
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
        }
        else
        {
            Array.Fill(tenkeyStat, false);
            StartCoroutine(MomentTenKey());
        }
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
