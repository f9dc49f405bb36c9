using SixRooms.Game.Core;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Game.Chapters.Chapter1;

// The puzzles' mechanics: the keypad, the register code, the door dials, the pencils, the scissors,
// the calendar's sticky notes, the cooler's levers and the sharpener.
public sealed partial class GameController
{

    // ---- Keypad ----

    private bool TapKeypad()
    {
        for (int k = 0; k <= 9; k++)
        {
            if (!Hit(TenkeyPos[k])) continue;
            gimmickTrigger = PressCode.Next(gimmickTrigger, k, Chapter1Answers.KeypadCode);
            Enter(k, Chapter1Answers.KeypadCode.Length);
            PushTenkey(k);
            return true;
        }
        if (!Hit(tenkeyOnPos)) return false;
        bool exitReady = (calendarGimmick && cashierGimmick && Is(BATTERY, DISPOSED)) || lookHint;
        bool right = PressCode.IsComplete(gimmickTrigger, Chapter1Answers.KeypadCode);
        gimmickTrigger = 0;
        if (right && exitReady)
        {
            entered.Clear();
            SetScene();
            StartCoroutine(SensorOnAnime());
            return true;
        }
        PushTenkey(10);
        // The right code on a keypad without power is no wrong code: the entry only clears.
        if (right || entered.Count == 0)
        {
            entered.Clear();
            SetScene();
        }
        else WrongCode(entered.Clear);
        return true;
    }

    // ---- What a code's display shows ----

    /// <summary>The presses the keypad's display or the register's windows show: those since the code was last
    /// confirmed or the close-up entered, as many as the code has places. Only shown, never stored.</summary>
    private readonly List<int> entered = new();

    private void Enter(int press, int places)
    {
        // Presses past the last place are not displayed, though the callers have already passed
        // them to PressCode.Next.
        if (entered.Count < places) entered.Add(press);
        SetScene();
    }

    /// <summary>Each entered press as one overlay: "{prefix}{place}_{press}", place from 1, on the state's overlays.</summary>
    private void ComposeEntry(string prefix)
    {
        for (int i = 0; i < entered.Count; i++) layerStr[RoomLayer.FirstOverlay + i] = prefix + (i + 1) + "_" + entered[i];
    }

    /// <summary>Click and flash a key (10 is ON).</summary>
    public void PushTenkey(int buttonNum)
    {
        Play(clickBtnSound);
        MomentAnime("CloseUp/TENKEY_G_" + (buttonNum == 10 ? "ON" : buttonNum.ToString()), 0.2f);
    }

    // ---- Door dials ----

    private bool TapDoorDials()
    {
        for (int k = 1; k <= DoorDialPos.Length; k++)
        {
            if (!DoorDialPos[k - 1].Any(Hit)) continue;
            Play(clickBtnSound);
            SetNum(k, (Num(k) + 1) % 4);
            SetScene();
            return true;
        }
        if (!Hit(doorPuzzleOnPos)) return false;
        Play(clickBtnSound);
        if (NumsAre(Chapter1Answers.DoorDialSetting))
        {
            ClearNums();
            StartCoroutine(DoorAnime());
        }
        else
        {
            MomentAnime("CloseUp/DOORPUZZLE_ON", 0.2f);
            WrongCode(ClearNums);
        }
        return true;
    }

    // ---- Pencils ----

    private bool TapPencils()
    {
        for (int k = 1; k <= 5; k++)
        {
            int side = Hit(PencilLPos[k - 1]) ? 1 : Hit(PencilRPos[k - 1]) ? 2 : 0;
            if (side == 0) continue;
            // A pencil already pushed can't be changed. It stays until PencilAnime resets all
            // five.
            if (Num(k) != 0) return false;
            SetNum(k, side);
            // The counter rises only if the pencil goes to its right side and exactly the required
            // number of steps came before it. One push out of turn therefore leaves the total
            // below 5.
            if (side == Chapter1Answers.PencilSide[k - 1] && gimmickTrigger == Chapter1Answers.PencilStepsBefore(k)) gimmickTrigger++;
            Play(boxOpenSound);
            SetScene();
            // The attempt is judged only when no pencil is left at 0, whether or not the pushes
            // were right.
            if (!nums.Contains(0)) StartCoroutine(PencilAnime());
            return true;
        }
        return false;
    }

    /// <summary>
    /// The sides alone don't solve it. The counter must also have reached 5, which proves the
    /// order.
    /// </summary>
    private bool PencilsRight => NumsAre(Chapter1Answers.PencilSide) && gimmickTrigger == 5;

    // ---- Scissors ----

    private bool TapScissors()
    {
        for (int k = 1; k <= 5; k++)
        {
            if (!Hit(ScissorPos[k - 1])) continue;
            // Eight positions, 0 to 7, with 7 wrapping round to 0.
            SetNum(k, (Num(k) + 1) % 8);
            Play(boxOpenSound);
            SetScene();
            // The setting is checked only after a turn. If it was reached without the taped paper
            // or the hint, getting the paper later opens nothing until a turn arrives at the
            // setting again.
            if (NumsAre(Chapter1Answers.ScissorSetting) && (Is(PAPER2, OWNED) || lookPaper)) StartCoroutine(ScissorAnime());
            return true;
        }
        return false;
    }

    // ---- Calendar ----

    /// <summary>The calendar cell under the tap (2 to 20), or 0: the row first, top row first, then the column.</summary>
    private int CalendarCellUnderTap()
    {
        for (int r = 0; r < YokoPos.Length; r++)
        {
            if (!Hit(YokoPos[r])) continue;
            // Only as many columns are tried as this row has cells, so a tap beyond a short row's
            // end gives 0.
            for (int c = 0; c < CalendarRowLength(r + 1); c++)
            {
                if (Hit(TatePos[c])) return CalendarCell(r + 1, c + 1);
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
            NothingHappens();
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
            gimmickTrigger = RestartCode.Next(gimmickTrigger, lever, sequence);
            if (RestartCode.IsComplete(gimmickTrigger, sequence))
            {
                gimmickTrigger = 0;
                StartCoroutine(CoolerResetAnime());
                return;
            }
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
        MomentAnime(LeverPicture(lever), 0.3f);
    }

    private string LeverPicture(int lever)
    {
        var picture = lever == Chapter1Answers.COLD ? "CloseUp/COOLERLEVER_COLD" : "CloseUp/COOLERLEVER_HOT";
        if (!Is(MAG, PLACED1)) return picture;
        // Only a placed mug changes the lever's picture, and at six pours it is drawn full.
        return picture + (magWater == 6 ? "_FULL" : "_MAG");
    }

    // ---- Sharpener ----

    private bool TapSharpener()
    {
        // While the colour choice is open it takes the tap, ahead of the sharpener's own areas.
        if (nowSelect) return TapColourChoice();
        if (!Hit(sharpenerUpPos)) return false;
        // With the colours solved and the battery still inside, sceneLook means the drawer is
        // open. Otherwise it means the sharpener is seen from behind.
        if (colorPensilGimmick && Is(BATTERY, ORIGIN))
        {
            if (sceneLook && Hit(getBatteryPos))
            {
                sceneLook = false;
                return PickUpAndReturn(BATTERY);
            }
            return Toggle(ref sceneLook, drawerSound);
        }
        if (sceneLook)
        {
            Play(dropSound);
            // Fitting the handle leaves the back in view, and a further tap turns the sharpener
            // round again.
            if (hotItemName == HANDLE)
            {
                SetStatus(HANDLE, DISPOSED);
                SaveData();
            }
            else sceneLook = false;
            SetScene();
            return true;
        }
        if (!Is(HANDLE, DISPOSED)) return SetLook(ref sceneLook, true, dropSound);
        if (hotItemName == PENCIL_HB && pencilLength < 5)
        {
            Play(searchSound);
            pencilLength++;
            StartCoroutine(SharpenerAnime());
            return true;
        }
        if (hotItemName == COLORPENCIL) return SetLook(ref nowSelect, true, searchSound);
        return false;
    }

    /// <summary>The colour choice: sharpen one coloured pencil, close the choice, or only click.</summary>
    private bool TapColourChoice()
    {
        for (int k = 0; k < 5; k++)
        {
            // A pencil sharpened five times is skipped, so tapping it only makes the click sound.
            if (!Hit(ColorPos[k]) || colorLength[k] >= 5) continue;
            Play(clickBtnSound);
            colorLength[k]++;
            StartCoroutine(SharpenerAnime());
            return true;
        }
        if (Hit(pencilResetPos)) return SetLook(ref nowSelect, false, clickBtnSound);
        // A tap on the bar (an item box) is the box's click, not the picture's.
        if (Hit(allPos)) Play(searchSound);
        return true;
    }

    /// <summary>
    /// Every colour must match its target exactly. One sharpening too many breaks the match, just
    /// as one too few does.
    /// </summary>
    private bool SharpeningDone => colorLength.AsSpan().SequenceEqual(Chapter1Answers.SharpeningTarget);
}
