using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;

namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>Chapter 4's room: a bookshop (area 1) with a bear at the counter, shelves on the west and east walls
/// and the exit, and a loft up the ladder (area 2) with a fourth shelf, a computer, a fuse box and a box.
/// This file holds the chapter's state, keys, items, sounds, and its start-up, turning and going-back steps.</summary>
public sealed partial class GameController4 : RoomController
{
    public GameController4(ControllerContext context) : base(context, Chapter4Definition.Definition)
    {
        Keys = new RoomKeys()
            .Flag(() => bearGimmick, v => bearGimmick = v)
            .Flag(() => powerSupply, v => powerSupply = v)
            .Flag(() => shelf1UGimmick, v => shelf1UGimmick = v)
            .Flag(() => shelf2UGimmick, v => shelf2UGimmick = v)
            .Flag(() => shelf3UGimmick, v => shelf3UGimmick = v)
            .Flag(() => shelf1LGimmick, v => shelf1LGimmick = v)
            .Flag(() => shelf2LGimmick, v => shelf2LGimmick = v)
            .Flag(() => shelf3LGimmick, v => shelf3LGimmick = v)
            .Flag(() => shelf4LGimmick, v => shelf4LGimmick = v)
            .Flag(() => lidOpen, v => lidOpen = v)
            .Flag(() => boxOpen, v => boxOpen = v)
            .Flag(() => cashierGimmick, v => cashierGimmick = v)
            .Flag(() => sensorOn, v => sensorOn = v)
            .Flag(() => drawerOpen, v => drawerOpen = v)
            .Flag(() => lookBook, v => lookBook = v)
            .Int(() => doorStat, v => doorStat = v)
            .Int(() => computerStat, v => computerStat = v)
            .Items(PersistedNames);
    }

    // ---- The exit and the computer ----

    public const int SIGN_OPEN = 0, SHUTTER_CLOSE = 1, SIGN_CLOSED = 2, SHUTTER_OPEN = 3;
    public const int COMPUTER_OFF = 0, WAIT_PASSWORD = 1, MENULIST = 2, BOOKLIST = 3, SECURITY_MODE = 4, CALC_MODE = 5;

    // ---- The chapter's persisted fields ----

    public bool bearGimmick, powerSupply, shelf1UGimmick, shelf2UGimmick, shelf3UGimmick, shelf1LGimmick,
        shelf2LGimmick, shelf3LGimmick, shelf4LGimmick, lidOpen, boxOpen, cashierGimmick, sensorOn, drawerOpen, lookBook;

    public int doorStat, computerStat;

    /// <summary>The marks the code being typed shows (the keypad, the keyboard, the register, the button lock):
    /// one per press, cleared when the code is confirmed or the close-up is left. Not persisted.</summary>
    public int entryMarks;

    // ---- The calculator (not persisted) ----

    public readonly Calculator calculator = new();
    public int tempValue { get => calculator.tempValue; set => calculator.tempValue = value; }
    public int tempValue2 { get => calculator.tempValue2; set => calculator.tempValue2 = value; }
    public int totalValue { get => calculator.totalValue; set => calculator.totalValue = value; }
    public int calcStat { get => calculator.calcStat; set => calculator.calcStat = value; }
    public bool displayTotal { get => calculator.displayTotal; set => calculator.displayTotal = value; }

    public IAudioSource? ladderSound, pasoconSound, pasoconClickSound, screwSound, metallicSound, wirecutSound,
        shortSound, gameOverSound, drawerSound, shutterOpenSound;

    // ---- What the framework asks of the chapter ----

    protected override RoomKeys Keys { get; }
    protected override int DISPOSED_STATUS => DISPOSED;

    protected override Item[] CreateItems() => Chapter4Items.Create();

    protected override void SetSound()
    {
        base.SetSound();
        ladderSound = Sound("ladder"); pasoconSound = Sound("pasocon"); pasoconClickSound = Sound("pasoconClick");
        screwSound = Sound("screw"); metallicSound = Sound("metallic"); wirecutSound = Sound("wirecut");
        shortSound = Sound("short"); gameOverSound = Sound("gameOver"); drawerSound = Sound("drawer");
        shutterOpenSound = Sound("shutterOpen");
    }

    protected override void ChapterStartUp()
    {
        calculator.Clear();
        ClearEntry();
        tempDirectionName = BLANK;
        tempSceneName = BLANK;
        CloseDoorSign();
    }

    /// <summary>Once the sensor works, the shutter that came down shows the closed sign again when the player
    /// looks away (a turn, or the next start of the room).</summary>
    private void CloseDoorSign()
    {
        if (sensorOn && doorStat == SHUTTER_CLOSE) doorStat = SIGN_CLOSED;
    }

    protected override void OnTurn() => CloseDoorSign();

    protected override void OnGoBackReset() => ClearEntry();

    /// <summary>The presses of the entry being typed, in order (the button lock's lamps show which was pressed).</summary>
    public readonly List<int> entryPresses = new();

    private void ClearEntry()
    {
        entryMarks = 0;
        entryPresses.Clear();
    }

    /// <summary>One press of a code being typed: one more mark, and the code's count. Once an entry is complete
    /// the next press starts a new one, so a player can always type again without leaving the close-up.</summary>
    private int EnterPress(int count, int press, int[] code)
    {
        if (entryMarks >= code.Length)
        {
            ClearEntry();
            count = 0;
        }
        entryMarks = CodeEntry.Next(entryMarks, code.Length);
        entryPresses.Add(press);
        return PressCode.Next(count, press, code);
    }

    protected override void OnGoBackChecks()
    {
        if (!Is(PASOBOOK, ORIGIN) && !Is(LEVER, ORIGIN))
        {
            bearGimmick = true;
            SaveData();
        }
    }

    /// <summary>Stored values that would lose an item or name no picture are brought back into range: a book or
    /// fuse (or any item) with a status that is no place of its own comes back to the bar, so nothing is lost.</summary>
    protected override void RepairResumedState()
    {
        foreach (var it in item)
        {
            int s = it.itemStatus;
            bool ok = it.itemName switch
            {
                BOOK2 or BOOK3 or BOOK4 or BOOK6 or BOOK8 => s is ORIGIN or OWNED || BookSlots.Any(k => SlotStatus(k) == s),
                FUSE_R or FUSE_G or FUSE_B => s is >= ORIGIN and <= PLACED3,
                CAMERA => true,
                _ => s is ORIGIN or OWNED or DISPOSED,
            };
            if (ok) continue;
            Log($"stored status {s} of {it.itemName} is not one of its places; it comes back to the bar");
            it.itemStatus = OWNED;
        }
        if (doorStat is < SIGN_OPEN or > SHUTTER_OPEN)
        {
            Log($"stored door state {doorStat} is unknown; the exit starts closed");
            doorStat = SIGN_OPEN;
        }
        if (computerStat is < COMPUTER_OFF or > CALC_MODE)
        {
            Log($"stored computer state {computerStat} is unknown; the computer starts off");
            computerStat = COMPUTER_OFF;
        }
    }

    // ---- Small helpers ----

    private bool Selected(string name) => hotItemName == name;
}
