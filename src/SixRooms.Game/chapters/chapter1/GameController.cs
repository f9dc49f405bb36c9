/*
 * Holds chapter 1's progress in public fields that the other parts of this partial class can use,
 * and binds them to persistence through the RoomKeys built in the constructor. The rest is
 * overrides that RoomController calls: some supply the items and sounds, one brings resumed values
 * back into range, and others react to going back or to a changed selection. Progress lives both
 * in these fields and in the item statuses, so several steps read a status to decide a flag. Steps
 * that change persisted progress call SaveData themselves, and do so only when their condition
 * holds.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;

namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>Chapter 1's room: a shop (area 8) with the exit, and a back room (area 9) behind a locked door.
/// This file holds the chapter's state, keys, items, sounds and its start-up and go-back steps.</summary>
public sealed partial class GameController : RoomController
{
    public GameController(ControllerContext context) : base(context, Chapter1Definition.Definition)
    {
        // Assigned after the base constructor has returned, so Keys is still null while that
        // constructor runs. Flags and ints are bound by getter and setter; the two arrays are
        // handed over as objects, so their contents must be changed in place.
        Keys = new RoomKeys()
            .Flag(() => calendarGimmick, v => calendarGimmick = v)
            .Flag(() => cashierGimmick, v => cashierGimmick = v)
            .Flag(() => pencilGimmick, v => pencilGimmick = v)
            .Flag(() => colorPensilGimmick, v => colorPensilGimmick = v)
            .Flag(() => doorOpen, v => doorOpen = v)
            .Flag(() => sensorOn, v => sensorOn = v)
            .Flag(() => coolerReset, v => coolerReset = v)
            .Flag(() => lockerOpen, v => lockerOpen = v)
            .Flag(() => bearGimmick, v => bearGimmick = v)
            .Flag(() => scissorGimmick, v => scissorGimmick = v)
            .Flag(() => lookPaper, v => lookPaper = v)
            .Flag(() => lookHint, v => lookHint = v)
            .Flag(() => firstHB, v => firstHB = v)
            .Flag(() => firstColorPencil, v => firstColorPencil = v)
            .Flag(() => firstStickey, v => firstStickey = v)
            .Int(() => magWater, v => magWater = v)
            .Int(() => pencilLength, v => pencilLength = v)
            .IntArray(magTemp)
            .IntArray(colorLength)
            .Items(PersistedNames);
    }

    // ---- The chapter's fields ----

    public bool calendarGimmick, cashierGimmick, pencilGimmick, colorPensilGimmick, doorOpen, sensorOn,
        coolerReset, lockerOpen, bearGimmick, scissorGimmick, lookPaper, lookHint, firstHB, firstColorPencil,
        firstStickey;

    /// <summary>
    /// Valid from 0 to 6. An invalid value resets magTemp's six entries along with it.
    /// </summary>
    public int magWater;
    public int pencilLength;
    public readonly int[] magTemp = new int[6];
    public readonly int[] colorLength = new int[5];

    /// <summary>The sharpener's colour choice is shown; not persisted.</summary>
    public bool nowSelect;

    /// <summary>Items of the scene that only carry the small pictures of the mug with 1 to 6 fills.</summary>
    public readonly Item[] mag_w = CreateMagWaterItems();

    /// <summary>
    /// Null until SetSound has run.
    /// </summary>
    public IAudioSource? screwSound, shortSound, drawerSound, coolerLeverSound, waterSound, bubbleSound,
        brushSound, pingpongSound, successSound;

    // ---- What the framework asks of the chapter ----

    protected override RoomKeys Keys { get; }
    protected override int DISPOSED_STATUS => DISPOSED;
    protected override IReadOnlyList<string> ItemsDisposedAtEnd => new[] { CAMERA, MAG, METER, PENCIL_HB, RULER15 };

    /// <summary>
    /// Only the camera starts in the player's hands; the other items start at ORIGIN.
    /// </summary>
    protected override Item[] CreateItems() =>
        BarOrder.Select(n => new Item(n, n == CAMERA ? OWNED : ORIGIN)).ToArray();

    protected override void SetSound()
    {
        base.SetSound();
        screwSound = Sound("screw"); shortSound = Sound("short"); drawerSound = Sound("drawer");
        coolerLeverSound = Sound("coolerLever"); waterSound = Sound("water"); bubbleSound = Sound("bubble");
        brushSound = Sound("brush"); pingpongSound = Sound("pingpong"); successSound = Sound("success");
    }

    protected override void EntryLogLine() => Log("ENTRY1=" + FlagText.Format(entryFlag));

    protected override void ChapterStartUp()
    {
        nowSelect = false;
        ReturnPlacedNotes();
    }

    /// <summary>Sticky notes left in calendar cells go back to the bar.</summary>
    private void ReturnPlacedNotes()
    {
        // Collects both cases into a single save, and skips saving when no note qualifies.
        bool changed = false;
        if (IsPlacedOrOwned(STICKEY_M))
        {
            SetStatus(STICKEY_M, OWNED);
            changed = true;
        }
        // The status of STICKEY_G decides for both notes: STICKEY_Y is set to OWNED with it,
        // without a test of its own.
        if (IsPlacedOrOwned(STICKEY_G))
        {
            SetStatus(STICKEY_G, OWNED);
            SetStatus(STICKEY_Y, OWNED);
            changed = true;
        }
        if (changed) SaveData();
    }

    /// <summary>
    /// True for every status except the two named, so a note already OWNED also passes and is
    /// written and saved again.
    /// </summary>
    private bool IsPlacedOrOwned(string name) => GetItemStatus(name) is not ORIGIN and not DISPOSED;

    protected override void RepairResumedState()
    {
        // A stored 7 becomes 0 and empties magTemp, because the entries mean nothing without a
        // valid count.
        if (magWater is < 0 or > 6)
        {
            magWater = 0;
            Array.Clear(magTemp);
        }
        // An invalid length restarts at 0 here, while the colour lengths below go to the nearest
        // bound: 9 becomes 5 and -2 becomes 0.
        if (pencilLength is < 0 or > 5) pencilLength = 0;
        for (int i = 0; i < colorLength.Length; i++) colorLength[i] = Math.Clamp(colorLength[i], 0, 5);
    }

    // ---- Going back ----

    protected override void OnGoBackFromItemCloseUp()
    {
        // Each flag is set once and never cleared here, so later returns cost no save. The two
        // tests are independent, and one return can set both.
        if (!firstHB && Is(PENCIL_HB, OWNED))
        {
            firstHB = true;
            SaveData();
        }
        if (!firstColorPencil && Is(COLORPENCIL, OWNED))
        {
            firstColorPencil = true;
            SaveData();
        }
    }

    protected override void OnLeavingCloseUp(string closeUp)
    {
        if (closeUp == "CALENDAR") ClearSelectedItemBox();
    }

    protected override bool KeepsLooksWhenReturningTo(string view) => view == "LOCKER_STA";

    protected override void OnGoBackReset()
    {
        // The lockers stay open; the notes in the right locker are put back.
        if (sceneName == "LOCKER_STA") sceneLook3 = sceneLook4 = false;
        // Has to cover going back as well as start-up, since notes may have been placed in
        // between.
        ReturnPlacedNotes();
        entered.Clear();
    }

    protected override void OnGoBackChecks()
    {
        // KEY only has to have left ORIGIN, so a key already used up still counts. Testing
        // bearGimmick makes the step run and save once.
        if (coolerReset && colorPensilGimmick && !Is(KEY, ORIGIN) && !bearGimmick)
        {
            bearGimmick = true;
            SaveData();
        }
    }

    protected override void CheckSelect()
    {
        // Testing nowSelect as well means the scene is redrawn only when the choice was actually
        // showing.
        if (hotItemName != COLORPENCIL && nowSelect)
        {
            nowSelect = false;
            SetScene();
        }
    }
}
