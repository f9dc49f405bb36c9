using static SixRooms.Game.Chapters.Chapter1.Chapter1Table;
using SixRooms.Game.Core;

namespace SixRooms.Game.Chapters.Chapter1;

// The puzzles' mechanics: the keypad, the register code, the door dials, the pencils, the scissors,
// the calendar's sticky notes, the cooler's levers and the sharpener.
public sealed partial class GameController
{
    /// <summary>A wrong input: no later input advances the progress until it is reset to 0.</summary>
    public const int WrongInput = 10;

    /// <summary>The progress of a code entered key by key: the next element matched goes up by one; a wrong
    /// key, or any key once the code is complete, gives <see cref="WrongInput"/>.</summary>
    public static int Advance(int progress, int[] code, int key) =>
        progress >= 0 && progress < code.Length && code[progress] == key ? progress + 1 : WrongInput;

    // ---- Keypad ----

    private bool TapKeypad()
    {
        var keys = new[] { tenkey0Pos, tenkey1Pos, tenkey2Pos, tenkey3Pos, tenkey4Pos, tenkey5Pos, tenkey6Pos, tenkey7Pos, tenkey8Pos, tenkey9Pos };
        for (int k = 0; k <= 9; k++)
        {
            if (!Hit(keys[k])) continue;
            gimmickTrigger = Advance(gimmickTrigger, Chapter1Answers.KeypadCode, k);
            PushTenkey(k);
            return true;
        }
        if (!Hit(tenkeyOnPos)) return false;
        bool exitReady = (calendarGimmick && cashierGimmick && Is(BATTERY, DISPOSED)) || lookHint;
        if (gimmickTrigger == Chapter1Answers.KeypadCode.Length && exitReady) StartCoroutine(SensorOnAnime());
        else PushTenkey(10);
        gimmickTrigger = 0;
        return true;
    }

    /// <summary>Click and flash a key (10 is ON).</summary>
    public void PushTenkey(int buttonNum)
    {
        Play(clickBtnSound);
        MomentAnime("CloseUp/TENKEY_G_" + (buttonNum == 10 ? "ON" : buttonNum.ToString()), 0.1f);
    }

    // ---- Door dials ----

    private bool TapDoorDials()
    {
        var dials = new[]
        {
            (doorPuzzle1Pos, 1), (doorPuzzle1_2Pos, 1), (doorPuzzle2Pos, 2), (doorPuzzle2_2Pos, 2),
            (doorPuzzle3Pos, 3), (doorPuzzle3_2Pos, 3), (doorPuzzle4Pos, 4), (doorPuzzle4_2Pos, 4),
        };
        foreach (var (pos, k) in dials)
        {
            if (!Hit(pos)) continue;
            Play(clickBtnSound);
            SetNum(k, (Num(k) + 1) % 4);
            SetScene();
            return true;
        }
        if (!Hit(doorPuzzleOnPos)) return false;
        Play(clickBtnSound);
        if (NumsEqual(Chapter1Answers.DoorDialSetting)) StartCoroutine(DoorAnime());
        else MomentAnime("CloseUp/DOORPUZZLE_ON", 0.1f);
        num1 = num2 = num3 = num4 = 0;
        return true;
    }

    private bool NumsEqual(int[] target)
    {
        for (int k = 1; k <= target.Length; k++)
        {
            if (Num(k) != target[k - 1]) return false;
        }
        return true;
    }

    // ---- Pencils ----

    private bool TapPencils()
    {
        var areas = new[] { (pencil1LPos, pencil1RPos), (pencil2LPos, pencil2RPos), (pencil3LPos, pencil3RPos), (pencil4LPos, pencil4RPos), (pencil5LPos, pencil5RPos) };
        for (int k = 1; k <= 5; k++)
        {
            int side = Hit(areas[k - 1].Item1) ? 1 : Hit(areas[k - 1].Item2) ? 2 : 0;
            if (side == 0) continue;
            if (Num(k) != 0) return false;
            SetNum(k, side);
            if (side == Chapter1Answers.PencilSide[k - 1] && gimmickTrigger == Chapter1Answers.PencilStepsBefore(k)) gimmickTrigger++;
            Play(boxOpenSound);
            SetScene();
            if (num1 != 0 && num2 != 0 && num3 != 0 && num4 != 0 && num5 != 0) StartCoroutine(PencilAnime());
            return true;
        }
        return false;
    }

    private bool PencilsRight => NumsEqual(Chapter1Answers.PencilSide) && gimmickTrigger == 5;

    // ---- Scissors ----

    private bool TapScissors()
    {
        var pieces = new[] { scissor1Pos, scissor2Pos, scissor3Pos, scissor4Pos, scissor5Pos };
        for (int k = 1; k <= 5; k++)
        {
            if (!Hit(pieces[k - 1])) continue;
            SetNum(k, (Num(k) + 1) % 8);
            Play(boxOpenSound);
            SetScene();
            if (NumsEqual(Chapter1Answers.ScissorSetting) && (Is(PAPER2, OWNED) || lookPaper)) StartCoroutine(ScissorAnime());
            return true;
        }
        return false;
    }

    // ---- Calendar ----

    /// <summary>The calendar cell under the tap (2 to 20), or 0: the row first, top row first, then the column.</summary>
    private int CalendarCellUnderTap()
    {
        var rows = new[] { yoko1Pos, yoko2Pos, yoko3Pos, yoko4Pos };
        var columns = new[] { tate1Pos, tate2Pos, tate3Pos, tate4Pos, tate5Pos };
        for (int r = 0; r < 4; r++)
        {
            if (!Hit(rows[r])) continue;
            for (int c = 0; c < Chapter1Table.CalendarRowLength(r + 1); c++)
            {
                if (Hit(columns[c])) return Chapter1Table.CalendarCell(r + 1, c + 1);
            }
            return 0;
        }
        return 0;
    }

    private bool TapCalendarCells()
    {
        int cell = CalendarCellUnderTap();
        if (cell == 0) return false;
        PutStickey(cell);
        return true;
    }

    private static readonly string[] Notes = Chapter1Items.StickyNotes;

    /// <summary>Stick the selected note on a cell (a note already there goes back to the bar), or with
    /// nothing selected take the note of that cell back.</summary>
    public void PutStickey(int placeNum)
    {
        if (hotItemName == BLANK)
        {
            var there = Array.Find(Notes, n => Is(n, placeNum));
            if (there == null)
            {
                Play(searchSound);
                return;
            }
            SetStatus(there, OWNED);
        }
        else if (Array.IndexOf(Notes, hotItemName) >= 0)
        {
            var selected = hotItemName;
            var other = Array.Find(Notes, n => n != selected && Is(n, placeNum));
            SetStatus(selected, placeNum);
            if (other != null) SetStatus(other, OWNED);
        }
        else
        {
            Play(searchSound);
            return;
        }
        SaveData();
        Play(clickBtnSound);
        ClearSelectedItemBox();
        SetScene();
        if (NotesInPlace && !calendarGimmick) StartCoroutine(CalendarAnime());
    }

    private bool NotesInPlace
    {
        get
        {
            foreach (var note in Notes)
            {
                if (!Is(note, Chapter1Answers.CalendarCells[note])) return false;
            }
            return true;
        }
    }

    // ---- Cooler ----

    private void PullLever(int lever)
    {
        var sequence = Chapter1Answers.LeverSequence;
        if (!coolerReset)
        {
            bool inRange = gimmickTrigger >= 0 && gimmickTrigger < sequence.Length;
            if (inRange && sequence[gimmickTrigger] == lever)
            {
                if (gimmickTrigger == sequence.Length - 1)
                {
                    gimmickTrigger = 0;
                    StartCoroutine(CoolerResetAnime());
                    return;
                }
                gimmickTrigger++;
            }
            else gimmickTrigger = lever == sequence[0] ? 1 : 0;
            ShowLever(lever);
            return;
        }
        if (Is(MAG, PLACED1) && magWater < 6)
        {
            Play(waterSound);
            magTemp[magWater] = Chapter1Answers.Temperature(lever);
            magWater++;
            MomentAnime(lever == Chapter1Answers.COLD ? "CloseUp/COOLERLEVER_COLDWATER" : "CloseUp/COOLERLEVER_HOTWATER", 0.3f);
            StartCoroutine(CoolerBubble());
            SaveData();
            return;
        }
        ShowLever(lever);
    }

    private void ShowLever(int lever)
    {
        Play(coolerLeverSound);
        MomentAnime(LeverPicture(lever), 0.1f);
    }

    private string LeverPicture(int lever)
    {
        var picture = lever == Chapter1Answers.COLD ? "CloseUp/COOLERLEVER_COLD" : "CloseUp/COOLERLEVER_HOT";
        if (!Is(MAG, PLACED1)) return picture;
        return picture + (magWater == 6 ? "_FULL" : "_MAG");
    }

    // ---- Sharpener ----

    private bool TapSharpener()
    {
        if (nowSelect) return TapColourChoice();
        if (!Hit(sharpenerUpPos)) return false;
        if (colorPensilGimmick && Is(BATTERY, ORIGIN))
        {
            if (sceneLook && Hit(getBatteryPos))
            {
                sceneLook = false;
                return PickUpAndReturn(BATTERY);
            }
            Play(drawerSound);
            sceneLook = !sceneLook;
            SetScene();
            return true;
        }
        if (sceneLook)
        {
            Play(dropSound);
            if (hotItemName == HANDLE)
            {
                SetStatus(HANDLE, DISPOSED);
                SaveData();
            }
            else sceneLook = false;
            SetScene();
            return true;
        }
        if (!Is(HANDLE, DISPOSED))
        {
            Play(dropSound);
            sceneLook = true;
            SetScene();
            return true;
        }
        if (hotItemName == PENCIL_HB && pencilLength < 5)
        {
            Play(searchSound);
            pencilLength++;
            StartCoroutine(SharpenerAnime());
            return true;
        }
        if (hotItemName == COLORPENCIL)
        {
            Play(searchSound);
            nowSelect = true;
            SetScene();
            return true;
        }
        return false;
    }

    /// <summary>The colour choice: sharpen one coloured pencil, close the choice, or only click.</summary>
    private bool TapColourChoice()
    {
        var colours = new[] { color1Pos, color2Pos, color3Pos, color4Pos, color5Pos };
        for (int k = 0; k < 5; k++)
        {
            if (!Hit(colours[k]) || colorLength[k] >= 5) continue;
            Play(clickBtnSound);
            colorLength[k]++;
            StartCoroutine(SharpenerAnime());
            return true;
        }
        if (Hit(pencilResetPos))
        {
            Play(clickBtnSound);
            nowSelect = false;
            SetScene();
            return true;
        }
        // A tap on the bar (an item box) is the box's click, not the picture's.
        if (Hit(allPos)) Play(searchSound);
        return true;
    }

    private bool SharpeningDone => colorLength.AsSpan().SequenceEqual(Chapter1Answers.SharpeningTarget);
}
