using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

/// <summary>Chapter 2's room: a shop (area 3) with the bear at the counter, and a backyard (area 4) behind a door,
/// with the emergency exit. This file holds the chapter's state, keys, items, sounds and its start-up and
/// go-back steps; the views, the taps, the puzzles and the timed sequences are in the other parts.</summary>
public sealed partial class GameController2 : RoomController
{
    public GameController2(ControllerContext context) : base(context, Chapter2Definition.Definition)
    {
        Keys = new RoomKeys()
            .Flag(() => bearGimmick, v => bearGimmick = v)
            .Flag(() => hammerGimmick, v => hammerGimmick = v)
            .Flag(() => shovelGimmick, v => shovelGimmick = v)
            .Flag(() => tableEastGimmick, v => tableEastGimmick = v)
            .Flag(() => tableWestgimmick, v => tableWestgimmick = v)
            .Flag(() => basketGimmick, v => basketGimmick = v)
            .Flag(() => lockerLock, v => lockerLock = v)
            .Flag(() => emergencyDoorLock, v => emergencyDoorLock = v)
            .Flag(() => posterGimmick, v => posterGimmick = v)
            .Flag(() => blockGimmick, v => blockGimmick = v)
            .Flag(() => soilGimmick, v => soilGimmick = v)
            .Flag(() => nowAlarm, v => nowAlarm = v)
            .Flag(() => cashierGimmick, v => cashierGimmick = v)
            .Flag(() => caseBreak, v => caseBreak = v)
            .Flag(() => tableBackyardGimmick, v => tableBackyardGimmick = v)
            .Flag(() => endDoorlock, v => endDoorlock = v)
            .Int(() => doorStat, v => doorStat = v)
            .Items(PersistedNames);
    }

    public const int PLACED1 = Chapter2Items.PLACED1;
    public const int DISPOSED = Chapter2Items.DISPOSED;

    // ---- The chapter's fields ----

    public bool bearGimmick, hammerGimmick, shovelGimmick, tableEastGimmick, tableWestgimmick, tableBackyardGimmick,
        basketGimmick, lockerLock, emergencyDoorLock, posterGimmick, blockGimmick, soilGimmick, nowAlarm,
        cashierGimmick, caseBreak, endDoorlock;

    /// <summary>The door between the shop and the backyard (<see cref="Chapter2Views.DOOR_LOCKED"/> ..).</summary>
    public int doorStat = StartDoorStat;

    /// <summary>The position (1 to 5) of the lifted hammer, 0 when none is lifted.</summary>
    public int hammerUp;

    /// <summary>The hammer standing at rack position 1 to 5: <c>hammerPlace[p - 1]</c>.</summary>
    public readonly int[] hammerPlace = { 1, 2, 3, 4, 5 };

    public int cataloguePage;

    /// <summary>The presses made on the register or the backyard lock since it was last confirmed or left, shown as
    /// marks on it (right or wrong: the marks only say that each press was taken). Not stored.</summary>
    public int entryCount;
    public readonly bool[] tenkeyStat = new bool[10];

    /// <summary>The colour letter of block 1 to 5: <c>blockColor[k - 1]</c>.</summary>
    public readonly string[] blockColor = { "N", "N", "N", "N", "N" };

    public int alarmCount;
    public bool nowAlarmAnime;

    /// <summary>The one alarm light sequence of the visit, created at start-up; stopping pauses it.</summary>
    public ISequenceHandle? AlarmOn;

    public IAudioSource? alarmSound, moveSound, pingpongSound, breakSound, glassbreakSound, scrapeSound, brushSound,
        digSound, explosionSound;

    // ---- What the framework asks of the chapter ----

    protected override RoomKeys Keys { get; }
    protected override int DISPOSED_STATUS => DISPOSED;

    protected override Item[] CreateItems() => BarOrder.Select(n => new Item(n, n == CAMERA ? OWNED : ORIGIN)).ToArray();

    protected override void SetSound()
    {
        base.SetSound();
        alarmSound = Sound("alarm"); moveSound = Sound("move"); pingpongSound = Sound("pingpong");
        breakSound = Sound("break"); glassbreakSound = Sound("glassbreak"); scrapeSound = Sound("scrape");
        brushSound = Sound("brush"); digSound = Sound("dig"); explosionSound = Sound("explosion");
    }

    protected override void ChapterStartUp()
    {
        AlarmOn = Context.Scheduler.Create(AlarmAnime(), endless: true);
        alarmCount = 0;
        ResetUnfinishedInputs();
        cataloguePage = 0;
    }

    /// <summary>The hammer rack, the keypad and the blocks as they stand when nobody has touched them.</summary>
    private void ResetUnfinishedInputs()
    {
        for (int p = 0; p < 5; p++) hammerPlace[p] = p + 1;
        hammerUp = 0;
        Array.Fill(tenkeyStat, false);
        Array.Fill(blockColor, "N");
        entryCount = 0;
        nowAlarmAnime = false;
    }

    protected override void RepairResumedState()
    {
        // The door's state chooses pictures and what a tap on the door does; a stored value outside its three
        // states becomes the one the rest of the state implies.
        if (doorStat is not (DOOR_LOCKED or DOOR_CLOSE or DOOR_OPEN))
        {
            doorStat = endDoorlock ? DOOR_OPEN : nowAlarm ? DOOR_LOCKED : DOOR_CLOSE;
        }
    }

    // ---- Going back ----

    protected override void OnGoBackFromItemCloseUp()
    {
        cataloguePage = 0;
        bool allCansOpen = Is(PAINT_RED, DISPOSED) && Is(PAINT_BLUE, DISPOSED) && Is(PAINT_GREEN, DISPOSED) && Is(PAINT_YELLOW, DISPOSED);
        if (allCansOpen && !Is(SCRAPER, DISPOSED)) SetItemStatus(SCRAPER, DISPOSED, true);
    }

    protected override void OnGoBackReset()
    {
        ResetUnfinishedInputs();
        alarmCount = 0;
    }

    // ---- Hints ----

    /// <summary>The first unsolved stage, in the order the chapter is played.</summary>
    protected override int HintNumber()
    {
        if (!tableWestgimmick) return 1;
        if (!hammerGimmick) return 2;
        if (!endDoorlock) return 3;
        if (!cashierGimmick) return 4;
        if (!shovelGimmick) return 5;
        if (!tableEastGimmick) return 6;
        if (!tableBackyardGimmick) return 7;
        if (!blockGimmick) return 8;
        return 9;
    }
}
