/*
 * Implements a RoomController small enough for tests to steer through all its views. The base
 * class calls the overrides: Keys lists the state to save and load, the Compose methods choose
 * pictures from that state, and the Check methods answer taps by changing it. State lives in the
 * public fields and the item statuses, so tests can read it directly. The public wrappers near the
 * end start the base class's protected sequences, which the tests could not call themselves.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;

namespace SixRooms.Tests.RoomFramework;

/// <summary>A small room of our own for testing the framework: two areas joined by a door, a desk whose
/// drawer holds a box inside a box, a lever that runs a timed sequence, an exit, thirteen items and the camera.</summary>
public sealed class FixtureRoom : RoomController
{
    /// <summary>
    /// Status of a used-up item. DISPOSED_STATUS hands the same number to the base class, so both
    /// must agree.
    /// </summary>
    public const int DISPOSED = 21;

    /// <summary>
    /// Corners are x, y, then the opposite x, y. Areas of different views may overlap, because the
    /// Check methods test an area only in its own view.
    /// </summary>
    public static readonly TouchPoint doorPos = new(300, 700, 420, 1000);
    public static readonly TouchPoint deskPos = new(100, 500, 400, 800);
    public static readonly TouchPoint drawerPos = new(100, 400, 300, 600);
    public static readonly TouchPoint coinPos = new(500, 900, 650, 1100);
    public static readonly TouchPoint deeperPos = new(300, 600, 500, 800);
    public static readonly TouchPoint keyPos = new(500, 500, 650, 700);
    public static readonly TouchPoint exitPos = new(250, 600, 470, 1100);
    public static readonly TouchPoint leverPos = new(50, 800, 200, 1000);
    public static readonly TouchPoint bookPagePos = new(100, 400, 620, 1200);

    /// <summary>Close-ups that each open the next one by <see cref="deeperPos"/>.</summary>
    public static readonly string[] Chain = { "DESK", "DRAWER", "BOX", "LID", "GEM", "STONE" };

    public bool doorOpen;
    public bool leverPulled;
    /// <summary>
    /// No rule of the room reads this; it gives Keys a plain integer to save.
    /// </summary>
    public int counter;
    public readonly int[] marks = new int[2];

    /// <summary>
    /// Must stay below Chain: static fields are initialised in textual order, and CloseUps would
    /// otherwise be given null.
    /// </summary>
    public static readonly ChapterDefinition Fixture = new()
    {
        Number = 1,
        SceneName = "Main",
        Sounds = RoomSounds.Common,
        Areas = "12",
        StartDirection = "1N",
        CloseUps = Chain,
        RoomFolder = "Room/",
        CloseUpFolder = "CloseUp/",
        Create = c => new FixtureRoom(c),
    };

    public FixtureRoom(ControllerContext c) : base(c, Fixture) { }

    protected override int DISPOSED_STATUS => DISPOSED;
    protected override IReadOnlyList<string> ItemsDisposedAtEnd => new[] { "CAMERA", "KEY", "BOOK" };

    /// <summary>
    /// Shared by Keys and CreateItems, so a name added here is both saved and created. The camera
    /// is left out because it starts OWNED, while these start at ORIGIN.
    /// </summary>
    public static readonly string[] ItemKeyNames =
        { "KEY", "COIN", "BOOK", "F1", "F2", "F3", "F4", "F5", "F6", "F7", "F8", "F9" };

    private RoomKeys? keys;
    /// <summary>
    /// Built on first use and then kept. The order of the Flag calls gives the stored index
    /// (leverPulled is flag 1), so swapping them would change what an existing save means.
    /// </summary>
    protected override RoomKeys Keys => keys ??= new RoomKeys()
        .Items(ItemKeyNames)
        .Flag(() => doorOpen, v => doorOpen = v)
        .Flag(() => leverPulled, v => leverPulled = v)
        .Int(() => counter, v => counter = v)
        .IntArray(marks);

    protected override Item[] CreateItems() =>
        new[] { new Item("CAMERA", OWNED) }.Concat(ItemKeyNames.Select(n => new Item(n, ORIGIN))).ToArray();

    protected override int HintNumber() => doorOpen ? 2 : 1;

    protected override void ComposeStandingView()
    {
        if (directionName == "1N")
        {
            // Names carry no folder here; the definition's RoomFolder is put in front, so "1N_KEY"
            // is shown as "Room/1N_KEY".
            if (doorOpen) baseStr = "1N_OPEN";
            if (GetItemStatus("KEY") == ORIGIN) ol1Str = "1N_KEY";
        }
    }

    protected override void ComposeCloseUp()
    {
        if (sceneName == "DRAWER" && GetItemStatus("COIN") == ORIGIN) ol1Str = "DRAWER_COIN";
        // The desk's bear speaks; the box has a two-mark code lock.
        if (sceneName == "DESK" && bubbleShown) layerStr[RoomLayer.Bubble] = "DESK_BUBBLE";
        // Zero marks leave the layer empty, so resetting marks[0] removes the picture at the next
        // composition.
        if (sceneName == "BOX" && marks[0] > 0) layerStr[RoomLayer.FirstOverlay + 1] = "BOX_MARKS" + marks[0];
    }

    protected override void ComposeItemCloseUp()
    {
        if (currentItemName == "BOOK" && itemLook) ol2Str = "Item/BOOK_OPEN";
    }

    protected override bool CheckItemCloseUpAction()
    {
        if (currentItemName == "BOOK" && CheckTouchPos(bookPagePos)) itemLook = !itemLook;
        return false;
    }

    /// <summary>
    /// Returns true when the tap did something within the view, such as a locked door's sound.
    /// Moves through ChangeArea or OpenCloseUp return false, as does a tap that hits nothing.
    /// </summary>
    protected override bool CheckStandingViewAction()
    {
        switch (directionName)
        {
            case "1N" when CheckTouchPos(doorPos):
                // Tested before the key, so an open door leads on to 2S whatever item is selected.
                if (doorOpen)
                {
                    ChangeArea("2S");
                    return false;
                }
                if (hotItemName == "KEY")
                {
                    doorOpen = true;
                    Play(unlockSound);
                    SetItemStatus("KEY", DISPOSED, true);
                    return true;
                }
                Play(lockedSound);
                return true;
            case "1E" when CheckTouchPos(deskPos):
                OpenCloseUp("DESK");
                return false;
            case "1S" when CheckTouchPos(exitPos) && doorOpen:
                EndAnime();
                return true;
            case "2N" when CheckTouchPos(leverPos) && !leverPulled:
                StartCoroutine(LeverAnime());
                return true;
            case "2S" when CheckTouchPos(doorPos):
                ChangeArea("1N");
                return false;
        }
        return false;
    }

    protected override bool CheckCloseUpAction()
    {
        // The ORIGIN test keeps a coin already taken from being picked up again.
        if (sceneName == "DRAWER" && CheckTouchPos(coinPos) && GetItemStatus("COIN") == ORIGIN)
        {
            GotItemProcedure("COIN", true);
            return true;
        }
        if (sceneName == "GEM" && CheckTouchPos(keyPos) && GetItemStatus("KEY") == ORIGIN)
        {
            // Closes the close-up and forgets the stacked ones before the key is received, so the
            // player ends in the standing view rather than in GEM.
            sceneName = BLANK;
            ClearSceneStock();
            GotItemProcedure("KEY", true);
            return true;
        }
        int at = Array.IndexOf(Chain, sceneName);
        // From DESK (0) this opens DRAWER (1). A scene outside Chain gives -1 and STONE, the last,
        // has no successor, so both are left alone.
        if (at >= 0 && at + 1 < Chain.Length && CheckTouchPos(deeperPos)) OpenCloseUp(Chain[at + 1]);
        return false;
    }

    private IEnumerator<Wait?> LeverAnime()
    {
        LockSequence();
        Play(leverSound);
        SetSceneImage("Anime/LEVER", 10);
        yield return Wait.Seconds(2f);
        // Set after the two seconds and before SaveData, so the save includes it; SetScene then
        // replaces the animation with the view.
        leverPulled = true;
        UnlockSequence();
        SaveData();
        SetScene();
    }

    // ---- The framework's shared sequences and feedback, run by the tests ----

    public void Speak() => ShowBubble();
    /// <summary>
    /// The lambda runs when the sequence finishes, not when the picture appears, so leverPulled
    /// stays false meanwhile.
    /// </summary>
    public void PullLever() => StartCoroutine(PictureThenFinish("CloseUp/LEVER_ON", cashierSound, () => leverPulled = true));
    public void GiveCoinToBear() => StartCoroutine(BearTakes("COIN", "DRAWER"));
    public void PressMark()
    {
        marks[0] = CodeEntry.Next(marks[0], 2);
        // Changing marks draws nothing by itself; the view has to be composed again.
        SetScene();
    }
    public void ConfirmWrongMarks() => WrongCode(() => marks[0] = 0);

    /// <summary>Test access to protected parts.</summary>
    public new bool InputLocked => base.InputLocked;
    public void Give(string name, int status) => SetItemStatus(name, status, false);
}

/// <summary>A screen that does nothing, standing in for the real ones.</summary>
public sealed class StubScreen(ControllerContext c) : Controller(c)
{
    public override void Start() { }
}
