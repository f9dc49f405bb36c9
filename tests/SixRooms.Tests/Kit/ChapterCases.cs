using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using SixRooms.Headless;
using G2 = SixRooms.Game.Chapters.Chapter2.GameController2;
using G3 = SixRooms.Game.Chapters.Chapter3.GameController3;
using G4 = SixRooms.Game.Chapters.Chapter4.GameController4;
using G6 = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Kit;

/// <summary>What the kit's checks need to know of a chapter beyond its definition. A chapter adds one entry.</summary>
public sealed record ChapterCase(ChapterDefinition Chapter)
{
    /// <summary>Stored values every run starts from (the garden: how many chapters are finished).</summary>
    public Action<IKeyValueStore>? Prepare { get; init; }

    /// <summary>The chapter's own values that index pictures or arrays stay in range.</summary>
    public Action<RoomController>? AssertInRange { get; init; }

    /// <summary>Plays the chapter in every way its tests know (walkthroughs, tours of its states) on the given
    /// composition record, and returns every picture asked for.</summary>
    public Func<CompositionRecord, IReadOnlySet<string>>? Tours { get; init; }

    /// <summary>The chapter's walkthrough on its own driver, from a new game to its ending.</summary>
    public required Walkthrough Walkthrough { get; init; }

    /// <summary>Where the walkthrough's end leaves the save and the menu.</summary>
    public required ChapterEnding Ending { get; init; }

    /// <summary>What a new game of the chapter starts with, beyond the framework's rules.</summary>
    public Action<RoomController>? AtStart { get; init; }

    /// <summary>What a game quit after half of the walkthrough has achieved, as it resumes (null: the chapter does not
    /// resume half-way).</summary>
    public Action<RoomController>? Halfway { get; init; }

    /// <summary>Plays for the timed sequences the walkthrough never starts (<see cref="SequenceTableTests"/>).</summary>
    public IReadOnlyList<SequencePlay> SequencePlays { get; init; } = [];

    /// <summary>The chapter's keys that may lag behind the room in some of its states, each with the reason.</summary>
    public IReadOnlyList<LaggingKey> Lagging { get; init; } = [];

    /// <summary>The chapter's own values for the random stores, beside the kit's (its sums and counts, views of its
    /// other areas).</summary>
    public IReadOnlyList<int> StoreInts { get; init; } = [];
    public IReadOnlyList<string> StoreTexts { get; init; } = [];

    /// <summary>Taps at the picture's centre right after a start from random values (a close-up's own answer to a tap).</summary>
    public int TapsAfterStart { get; init; }

    /// <summary>Where an item close-up is tapped before its centre, in the start from random values (the panel's dials).</summary>
    public IReadOnlyList<TouchPoint> ItemCloseUpTaps { get; init; } = [];

    /// <summary>The pixel size at which bases must be opaque and overlays clear.</summary>
    public (int Width, int Height) CheckedSize { get; init; } = (72, 128);

    /// <summary>Pictures laid over a view that cover it whole (they must be opaque like a base).</summary>
    public IReadOnlySet<string> FullViewsOnTop { get; init; } = new HashSet<string>();

    /// <summary>Pictures laid over the whole view as a tint (a coloured light): they must let the view through
    /// everywhere.</summary>
    public IReadOnlySet<string> Veils { get; init; } = new HashSet<string>();

    /// <summary>Drawings no view shows, with the reason they are drawn.</summary>
    public IReadOnlyDictionary<string, string> NeverShown { get; init; } = new Dictionary<string, string>();

    public override string ToString() => "chapter " + Chapter.Number;
}

/// <summary>The save after the chapter's ending: StoreKeys.StageCleared, the chapter the menu preselects (null: not checked), the
/// chapters the menu then opens and keeps shut, and the chapter's own keys and pictures (<see cref="Check"/>).</summary>
public sealed record ChapterEnding(int Cleared, int? Select, int[] Opens, int[] Shut)
{
    public Action<HeadlessHost>? Check { get; init; }
}

/// <summary>A key whose stored value may differ from the room's while <see cref="While"/> holds for the room and the
/// stored value (always when it is null): the room does not need it to resume, for <see cref="Reason"/>.</summary>
public sealed record LaggingKey(string Key, string Reason, Func<RoomController, object?, bool>? While = null);

public static class ChapterCases
{
    public static readonly IReadOnlyList<ChapterCase> All = new[]
    {
        new ChapterCase(Chapter1Definition.Definition)
        {
            Walkthrough = Walkthrough.Of(Chapter1.Chapter1Walkthrough.Steps, (s, h, start) => new Chapter1.Chapter1Driver(s, true, start, h)),
            SequencePlays = SequencePlays.Chapter1,
            Ending = new ChapterEnding(1, 2, [2], [3]),
            // the hints' shortcuts: asking for hint 4 or 8 opens a way round the paper or the keypad's clues
            Lagging = new[] { 10, 11 }.Select(k => new LaggingKey(StoreKeys.Flag(k),
                "set as the hint's question opens, whatever the answer, and kept with the next save (the hint screen's hand-over saves)")).ToArray(),
            Halfway = r =>
            {
                var g = (GameController)r;
                Assert.True(g.doorOpen && g.pencilGimmick && g.coolerReset);
                Assert.Equal(GameController.OWNED, g.GetItemStatus(Chapter1Items.MAG));
            },
            AssertInRange = room => Chapter1.Chapter1MonkeyTests.AssertInRange((GameController)room),
            Tours = Chapter1.Chapter1Tours.All,
            FullViewsOnTop = new HashSet<string> { "CloseUp/DOOR_STA", "CloseUp/DOOR_STA_SENSOR" },
            NeverShown = new Dictionary<string, string>
            {
                // the counter is only ever opened while the key lies on it
                ["CloseUp/COUNTER_STA"] = "the counter without the key, against which the key's place is checked",
            },
        },
        new ChapterCase(Chapter5Definition.Definition)
        {
            Walkthrough = Walkthrough.Of(Chapter5.GardenWalkthrough.Steps,
                (s, h, start) => new RoomDriver<GameController5>(Chapter5Definition.Definition, s, true, start, h)),
            SequencePlays = SequencePlays.Chapter5,
            // the closing ending leaves the chapters finished as they were; every start of the garden sets its statues
            // up again, so it has no half-way to resume
            Ending = new ChapterEnding(4, 0, [5, 4], []),
            // the statues that stand ("FLAG0" to "FLAG3"), those turned ("FLAG4" to "FLAG7") and how far the order has got
            Lagging = Enumerable.Range(0, 8).Select(StoreKeys.Flag).Append(StoreKeys.Int(0)).Select(k => new LaggingKey(k,
                "every start of the garden sets its statues up anew: those that stand follow the chapters finished, none is turned")).ToArray(),
            Prepare = s => s.SetInt(StoreKeys.StageCleared, 4),
            AssertInRange = room => Assert.InRange(((GameController5)room).statueStat, 0, 4),
            Tours = Chapter5.GardenTours.All,
            // The sky's thin bands let the background through below a quarter of the size: to mend in its drawing.
            CheckedSize = (180, 320),
            // the fountain's frames replace the whole north view while it runs
            FullViewsOnTop = Enumerable.Range(1, Chapter5Table.FountainFrames).Select(k => "Room5/" + Chapter5Table.FountainFrame(k)).ToHashSet(),
        },
        new ChapterCase(Game.Chapters.Chapter2.Chapter2Definition.Definition)
        {
            Walkthrough = Walkthrough.Of(Chapter2.Chapter2Walkthrough.Steps, (s, h, start) => new Chapter2.Chapter2Driver(s, true, start, h)),
            SequencePlays = SequencePlays.Chapter2,
            Ending = new ChapterEnding(2, 3, [3], [4])
            {
                Check = h => Assert.Equal(G2.DISPOSED, h.Store.GetInt(Game.Chapters.Chapter2.Chapter2Items.WOOD_HAMMER)),
            },
            Halfway = r =>
            {
                var g = (G2)r;
                Assert.True(g.tableWestgimmick && g.hammerGimmick && g.endDoorlock);
                Assert.False(g.nowAlarm);
            },
            Prepare = s => s.SetInt(StoreKeys.StageCleared, 1),
            AssertInRange = room => Chapter2.Chapter2MonkeyTests.AssertInRange((Game.Chapters.Chapter2.GameController2)room),
            Tours = Chapter2.Chapter2Tours.All,
            FullViewsOnTop = Chapter2.Chapter2Tours.FullViewsOnTop,
            // the alarm's red light over the shop
            Veils = new HashSet<string> { "Room2/ALARM_COVER" },
        },
        new ChapterCase(Game.Chapters.Chapter3.Chapter3Definition.Definition)
        {
            Prepare = s => s.SetInt(StoreKeys.StageCleared, 2),
            Walkthrough = Walkthrough.Of(Chapter3.Chapter3Walkthrough.Steps, (s, h, start) => new Chapter3.Chapter3Driver(s, true, start, h)),
            SequencePlays = SequencePlays.Chapter3,
            // the counts the curtains leave (up to 11), the bank's sums in and out of its range and off its step
            StoreInts = [11, 12, 100, 150, 1600, 1700, -100],
            StoreTexts = ["5N", "6S", "7W", "8N", "5Q", "MONITOR4", "PADUP", "CABINETLOCK", "LEAFLET", "Room3/5N"],
            TapsAfterStart = 2,
            Ending = new ChapterEnding(3, 4, [4], [])
            {
                Check = h =>
                {
                    Assert.Equal("True", h.Store.GetString(StoreKeys.Flag(14)));
                    Assert.Equal(G3.RESULT_JANKEN, h.Store.GetInt(StoreKeys.Int(0)));
                },
            },
            AtStart = r => Assert.Equal("5N", r.directionName),
            Halfway = r =>
            {
                var g = (G3)r;
                Assert.True(g.powerOn && g.grapeGimmick && g.padGimmick && g.drawerLock);
            },
            // the janken machine's state and its table of bouts
            Lagging = Enumerable.Range(0, 6).Select(k => new LaggingKey(StoreKeys.Int(k),
                "a battle in progress is not kept (the room's start and going back begin it again); its end saves",
                (r, _) => ((Game.Chapters.Chapter3.GameController3)r).jankenStat != Game.Chapters.Chapter3.GameController3.RESULT_JANKEN)).ToArray(),
            AssertInRange = room => Chapter3.Chapter3MonkeyTests.AssertInRange((Game.Chapters.Chapter3.GameController3)room),
            Tours = Chapter3.Chapter3Tours.All,
            // the timed sequences put these over the whole view: the bomb counting down, the grape's slot, the lit monitor
            FullViewsOnTop = Enumerable.Range(0, 10).Select(n => "Anime/BOMB" + n)
                .Concat(new[] { "Anime/BOMB_BLACK", "Room3/6N_BOMB", "CloseUp3/SLOT_COMP_NODISK", "CloseUp3/MONITOR12" }).ToHashSet(),
        },
        new ChapterCase(Game.Chapters.Chapter4.Chapter4Definition.Definition)
        {
            Walkthrough = Walkthrough.Of(Chapter4.Chapter4Walkthrough.Steps, (s, h, start) => new Chapter4.Chapter4Driver(s, true, start, h)),
            SequencePlays = SequencePlays.Chapter4,
            StoreInts = [9, 10],
            StoreTexts = ["2W", "1Q", "8N", "Room4/1N"],
            Ending = new ChapterEnding(4, 0, [4, 5], []),
            AtStart = r =>
            {
                Assert.Equal(G4.OWNED, r.GetItemStatus(RoomController.CameraItem));
                Assert.All(Game.Chapters.Chapter4.Chapter4Items.PersistedNames, n => Assert.Equal(G4.ORIGIN, r.GetItemStatus(n)));
            },
            Halfway = r =>
            {
                var g = (G4)r;
                Assert.True(g.shelf1UGimmick && g.shelf2LGimmick && g.bearGimmick);
            },
            Lagging =
            [
                new LaggingKey(StoreKeys.Int(0), "with the sensor on, the shutter down and the closed sign are one state: a turn and "
                    + "every start of the room show the sign again",
                    (r, stored) => r is G4 { sensorOn: true } g && ShutterDown(g.doorStat) && ShutterDown(stored)),
                new LaggingKey(StoreKeys.Int(1), "the page of the computer's menu on show: opening the monitor again shows the menu",
                    (r, stored) => ((G4)r).computerStat >= G4.MENULIST && stored is >= G4.MENULIST),
            ],
            Prepare = s => s.SetInt(StoreKeys.StageCleared, 3),
            AssertInRange = room => Chapter4.Chapter4MonkeyTests.AssertInRange((Game.Chapters.Chapter4.GameController4)room),
            Tours = Chapter4.Chapter4Tours.All,
            // the exit's door while the sensor comes on, the register with its lever pulled, and the pictures the
            // sequences put in place of a close-up's base cover the view whole
            FullViewsOnTop = new HashSet<string>
            {
                "CloseUp4/DOOR", "CloseUp4/DOOR_SENSOR", "CloseUp4/CASHIER_LEVER_ON", "CloseUp4/SLOT_INSERT", "CloseUp4/FUSEBOX_LID",
                "CloseUp4/WIRE_NOWIRE",
            },
        },
        new ChapterCase(Game.Chapters.Chapter6.Chapter6Definition.Definition)
        {
            Walkthrough = Walkthrough.Of(Chapter6.Chapter6Walkthrough.Steps, (s, h, start) => new Chapter6.Chapter6Driver(s, true, start, h)),
            SequencePlays = SequencePlays.Chapter6,
            StoreInts = [8, 10, 23, 24, 100, -100],
            StoreTexts = ["BQ", "8N", "Room6/BN"],
            TapsAfterStart = 1,
            // the extinguisher panel's dial turns in its close-up
            ItemCloseUpTaps = [Game.Chapters.Chapter6.Chapter6Table.extheadPos],
            Ending = new ChapterEnding(6, 0, [6, 5], [])
            {
                Check = h =>
                {
                    Assert.Equal("True", h.Store.GetString(StoreKeys.Flag(9)));
                    // the chapter's own ending, without the congratulation picture
                    Assert.Equal("ETC/ENDING6", h.LayerPicture("Ending"));
                    Assert.Null(h.LayerPicture("Congrats"));
                },
            },
            AtStart = r => Assert.True(((G6)r).lightOn),
            Halfway = r =>
            {
                var g = (G6)r;
                Assert.True(g.musicBoxGimmick && g.hatGimmick && g.treeGimmick && g.bearGimmick);
                Assert.Equal(G6.OWNED, g.GetItemStatus(G6.EXTINGUISHER));
                Assert.Equal(G6.OWNED, g.GetItemStatus(G6.CAMERA));
            },
            AssertInRange = room => Chapter6.Chapter6MonkeyTests.AssertInRange((Game.Chapters.Chapter6.GameController6)room),
            Tours = Chapter6.Chapter6Tours.All,
            FullViewsOnTop = Chapter6.Chapter6Tours.FullViewsOnTop,
        },
    };

    private static bool ShutterDown(object? doorStat) => doorStat is G4.SHUTTER_CLOSE or G4.SIGN_CLOSED;

    public static TheoryData<int> Numbers()
    {
        var data = new TheoryData<int>();
        foreach (var c in All) data.Add(c.Chapter.Number);
        return data;
    }

    /// <summary>The chapters whose tours are written (the picture checks need them).</summary>
    public static TheoryData<int> Toured()
    {
        var data = new TheoryData<int>();
        foreach (var c in All.Where(c => c.Tours != null)) data.Add(c.Chapter.Number);
        return data;
    }

    public static ChapterCase Of(int number) => All.Single(c => c.Chapter.Number == number);
}
