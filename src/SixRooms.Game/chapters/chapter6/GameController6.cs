using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using V = SixRooms.Game.Chapters.Chapter6.Chapter6Items;

namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>Chapter 6's room: one winter room with a bear behind a counter, a decorated tree, four doors, a
/// music box with a wind-up key and the fireplace that is the way out. Its light can be switched off.
/// This file holds the chapter's state, keys, items, sounds and its start-up and go-back steps.</summary>
public sealed partial class GameController6 : RoomController
{
    public GameController6(ControllerContext context) : base(context, Chapter6Definition.Definition)
    {
        Keys = new RoomKeys()
            .Flag(() => bearGimmick, v => bearGimmick = v)
            .Flag(() => hatGimmick, v => hatGimmick = v)
            .Flag(() => treeGimmick, v => treeGimmick = v)
            .Flag(() => switchGimmick, v => switchGimmick = v)
            .Flag(() => extHeadGimmick, v => extHeadGimmick = v)
            .Flag(() => musicBoxGimmick, v => musicBoxGimmick = v)
            .Flag(() => lightOn, v => lightOn = v)
            .Flag(() => cashierGimmick, v => cashierGimmick = v)
            .Flag(() => boardOff, v => boardOff = v)
            .Flag(() => firePlaceGimmick, v => firePlaceGimmick = v)
            .Flag(() => musicBoxGimmick2, v => musicBoxGimmick2 = v)
            .Flag(() => exSet, v => exSet = v)
            .Int(() => exPuzzleM, v => exPuzzleM = v)
            .Int(() => exPuzzleIn, v => exPuzzleIn = v)
            .Items(V.PersistedItems);
    }

    public const int PLACED1 = V.PLACED1, PLACED19 = V.PLACED19, DISPOSED = V.DISPOSED;
    public const int ZENMAI_OFF = A.ZENMAI_OFF, ZENMAI_RIGHT = A.ZENMAI_RIGHT, ZENMAI_LEFT = A.ZENMAI_LEFT;

    public const string BOOKKEY = V.BOOKKEY, CHRBOOK = V.CHRBOOK, CHRBOOK_LOCK = V.CHRBOOK_LOCK, CABLE = V.CABLE,
        EXTHEAD = V.EXTHEAD, EXTINGUISHER = V.EXTINGUISHER, EXTINGUISHER2 = V.EXTINGUISHER2, HAT = V.HAT,
        ZENMAI = V.ZENMAI, KEY = V.KEY, CAMERA = V.CAMERA;

    // ---- The chapter's persisted fields ----

    public bool lightOn, bearGimmick, hatGimmick, treeGimmick, switchGimmick, musicBoxGimmick, musicBoxGimmick2,
        cashierGimmick, boardOff, firePlaceGimmick, exSet, extHeadGimmick;

    public int exPuzzleM, exPuzzleIn;

    // ---- Not persisted ----

    /// <summary>The music box's key is turning.</summary>
    public bool zenmaiOn;

    /// <summary>The music box's cylinder is moving.</summary>
    public bool olgolOn;

    /// <summary>The way the key last turned: <see cref="ZENMAI_OFF"/>, <see cref="ZENMAI_RIGHT"/> or <see cref="ZENMAI_LEFT"/>.</summary>
    public int zenmaiTurn;

    /// <summary>The cylinder's position, 0 to 23.</summary>
    public int musicPosition;

    /// <summary>The page open in the story book's close-up, 0 (closed) to 5.</summary>
    public int chrBookPage;

    /// <summary>The next composition plays the white fade of the fireplace.</summary>
    public bool nowExtinguish;

    /// <summary>The two light loops: the lit tree and the back of the tree, created once at start-up.</summary>
    public CyclingSequence CTreeAnime = null!, CTreeBackAnime = null!;
    public bool nowTreeAnime, nowTreeBackAnime;

    /// <summary>The frame each light loop shows (1 to 5, 1 to 3; 0 before its first), so that a composition in
    /// the middle of a cycle keeps the light where the loop has it.</summary>
    public int treeLightFrame, treeBackLightFrame;

    /// <summary>Presses of the code in view since it was entered (or the lever pulled), shown as marks; it says
    /// only that a press was taken, not whether it was right.</summary>
    public int entryCount;

    /// <summary>The music box's lamps show a wrong note.</summary>
    public bool tuneWrong;

    /// <summary>The running cylinder, while it moves.</summary>
    private ISequenceHandle? olgolAnime;

    public IAudioSource? spraySound, olgolSound, drawerSound, pingpongSound, moveSound;

    /// <summary>The music box's notes, by pitch (see <see cref="Chapter6Answers.Pitches"/>).</summary>
    public readonly Dictionary<int, IAudioSource?> noteSounds = new();

    // ---- What the framework asks of the chapter ----

    protected override RoomKeys Keys { get; }
    protected override int DISPOSED_STATUS => DISPOSED;

    protected override Item[] CreateItems() => V.BarOrder.Select(n => new Item(n, ORIGIN)).ToArray();

    protected override void SetSound()
    {
        base.SetSound();
        spraySound = Sound("spray"); olgolSound = Sound("olgol"); drawerSound = Sound("drawer");
        pingpongSound = Sound("pingpong"); moveSound = Sound("move");
        foreach (int pitch in A.Pitches) noteSounds[pitch] = Sound("note" + pitch);
    }

    protected override void ChapterStartUp()
    {
        zenmaiOn = olgolOn = false;
        zenmaiTurn = musicPosition = chrBookPage = 0;
        nowExtinguish = false;
        tuneWrong = false;
        entryCount = 0;
        CTreeAnime = new CyclingSequence(Context.Scheduler, ChrTreeAnime);
        CTreeBackAnime = new CyclingSequence(Context.Scheduler, ChrTreeBackAnime);
        treeLightFrame = treeBackLightFrame = 0;
        if (!firePlaceGimmick && !Is(CAMERA, OWNED))
        {
            SetStatus(CAMERA, OWNED);
            SaveData();
        }
        nowTreeAnime = nowTreeBackAnime = false;
    }

    /// <summary>A new game starts in the light; every other flag is clear.</summary>
    protected override void LoadExtraKeys(bool resuming)
    {
        if (!resuming) lightOn = true;
    }

    protected override void RepairResumedState()
    {
        if (exPuzzleM is < 0 or >= A.DialPositions) exPuzzleM = 0;
        if (exPuzzleIn is < 0 or >= A.DialPositions) exPuzzleIn = 0;
        foreach (var it in item)
        {
            if (it.itemStatus is < ORIGIN or > DISPOSED) it.itemStatus = ORIGIN;
        }
    }

    // ---- Going back ----

    protected override void OnGoBackFromItemCloseUp() => chrBookPage = 0;

    protected override void OnGoBackReset()
    {
        // a turning cylinder finds itself at a stop and comes to rest at its next step
        zenmaiTurn = 0;
        musicPosition = 0;
        entryCount = 0;
    }

    /// <summary>While the cylinder moves the bar takes no taps.</summary>
    protected override bool ItemBoxesIgnored => olgolOn;

    // ---- The S key: a screenshot ----

    public const string ScreenshotFile = "episode6.png";

    protected override void ChapterUpdate()
    {
        if (!Platform.Keyboard.KeyDown(GameKey.S)) return;
        Platform.Device.SaveScreenshot(ScreenshotFile);
        Log("screenshot");
    }
}
