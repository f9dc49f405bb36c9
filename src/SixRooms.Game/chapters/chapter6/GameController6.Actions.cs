using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Game.Chapters.Chapter6;

// What a tap does in the item close-up and in the four standing views, and which close-up's tests take a tap.
// The close-ups' own tests are in the files of their side of the room: .Counter.cs (the bear, the tree and behind
// the counter), .Walls.cs (the four little doors, the bird and the wall hole), .Fireplace.cs (the music box and the
// fireplace). A test returns true when it finished the tap; false lets it fall through (click and compose).
public sealed partial class GameController6
{
    // ---- Item close-up ----

    protected override bool CheckItemCloseUpAction()
    {
        if (!Hit(allPos)) return false;
        if (currentItemName == EXTINGUISHER2 && TapExtinguisher2()) return true;
        // the head is fitted by selecting it and tapping the extinguisher (or the other way round), anywhere on it
        if ((currentItemName == EXTINGUISHER && hotItemName == EXTHEAD) || (currentItemName == EXTHEAD && hotItemName == EXTINGUISHER))
        {
            Play(clickBtnSound);
            SetStatus(EXTINGUISHER, DISPOSED);
            SetStatus(EXTHEAD, DISPOSED);
            GotItemProcedure(EXTINGUISHER2, false);
            return true;
        }
        if (currentItemName == EXTINGUISHER) itemLook = !itemLook;
        if (currentItemName != CHRBOOK) chrBookPage = 0;
        else
        {
            Play(paperSound);
            chrBookPage = (chrBookPage + 1) % (Chapter6Answers.BookPages + 1);
            SetScene();
            return true;
        }
        if (currentItemName == CHRBOOK_LOCK && Hit(bookLockPos) && hotItemName == BOOKKEY)
        {
            Play(unlockSound);
            SetStatus(BOOKKEY, DISPOSED);
            SetStatus(CHRBOOK_LOCK, DISPOSED);
            GotItemProcedure(CHRBOOK, false);
            return true;
        }
        return false;
    }

    /// <summary>The joined extinguisher: its panel's set switch and two dials, or the hose and the panel shown in turn.</summary>
    private bool TapExtinguisher2()
    {
        if (itemLook)
        {
            if (Hit(exPuzzleSetPos)) return SetPanel(() => exSet = !exSet);
            if (!exSet && Hit(exPuzzleIPos)) return SetPanel(() => exPuzzleIn = (exPuzzleIn + 1) % Chapter6Answers.DialPositions);
            if (!exSet && Hit(exPuzzleMPos)) return SetPanel(() => exPuzzleM = (exPuzzleM + 1) % Chapter6Answers.DialPositions);
        }
        else if (itemLook2)
        {
            itemLook2 = false;
            if (Hit(extheadPos)) itemLook = true;
        }
        else if (Hit(extheadPos)) itemLook = true;
        else itemLook2 = true;
        return false;
    }

    /// <summary>A dial turned or the set switch flipped: a click, saved, composed.</summary>
    private bool SetPanel(Action change)
    {
        Play(clickBtnSound);
        change();
        SaveData();
        SetScene();
        return true;
    }

    // ---- Standing views ----

    protected override bool CheckStandingViewAction() => Glimpsed(directionName, directionName switch
    {
        "BN" => TapNorth(),
        "BE" => TapEast(),
        "BW" => TapWest(),
        "BS" => TapSouth(),
        _ => false,
    });

    /// <summary>The counter: the bear (or, once he has left, the way behind the counter), the tree, the socket.
    /// The tests run in turn and the last choice wins, so the tree and the socket take a tap over the counter.</summary>
    private bool TapNorth()
    {
        string? choice = null;
        if (bearGimmick)
        {
            if (Hit(goCounterBackPos) && (Is(EXTHEAD, ORIGIN) || Is(EXTINGUISHER, ORIGIN))) choice = "COUNTER_BACK";
        }
        else if (Hit(bearPos))
        {
            choice = Is(HAT, DISPOSED) && Is(CABLE, ORIGIN) ? "COUNTER_CHR" : "BEAR_CHR";
        }
        if (Hit(chrTreePos))
        {
            if (!bearGimmick) choice = "CHR_TREE";
            else if (Is(EXTHEAD, ORIGIN)) choice = "COUNTER_BACK";
        }
        else if (Hit(concentPos) && !Is(CABLE, DISPOSED)) choice = "CONCENT";
        return choice != null && Open(choice);
    }

    /// <summary>The two little doors and the bird, only in the light.</summary>
    private bool TapEast()
    {
        if (!lightOn) return false;
        if (Hit(doorLeftPos)) return Open("DOOR_EL");
        if (Hit(doorRightPos)) return Open("DOOR_ER");
        if (Hit(birdPos) && !firePlaceGimmick) return Open("BIRD_CHR");
        return false;
    }

    /// <summary>The other two little doors in the light; the boarded hole, which shines in the dark.</summary>
    private bool TapWest()
    {
        if (!lightOn) return Hit(wallHolePos) && Is(CHRBOOK_LOCK, ORIGIN) && Open("WALLHOLE");
        if (Hit(doorLeftPos)) return Open("DOOR_WL");
        if (Hit(doorRightPos)) return Open("DOOR_WR");
        if (Hit(wallHolePos) && boardOff && Is(CHRBOOK_LOCK, ORIGIN)) return Open("WALLHOLE");
        return false;
    }

    /// <summary>The music box on the mantel (in the light) and the fireplace, which is the way out once the fire is out.</summary>
    private bool TapSouth()
    {
        if (lightOn && Hit(musicBoxPos) && Is(BOOKKEY, ORIGIN))
        {
            gimmickTrigger = 0;
            return Open("MUSICBOX");
        }
        if (!Hit(firePlacePos)) return false;
        if (!firePlaceGimmick) return Open("FIREPLACE");
        Play(searchSound);
        EndAnime();
        return true;
    }

    // ---- Close-ups ----

    protected override bool CheckCloseUpAction() => Glimpsed(sceneName, sceneName switch
    {
        "MUSICBOX" => TapMusicBox(),
        "BIRD_CHR" => TapBird(),
        "BEAR_CHR" => TapBear(),
        "FIREPLACE" => TapFireplace(),
        "WALLHOLE" => TapWallHole(),
        "EXTBASE" => TapExtBase(),
        "DOOR_EL" => TapDoor("ROOM_EL", resetsCounter: true),
        "ROOM_EL" => TapHatButtons(),
        "DOOR_ER" => TapDoor("ROOM_ER"),
        "DOOR_WL" => TapDoor("ROOM_WL"),
        "ROOM_WL" => TapWoodenTree(),
        "DOOR_WR" => TapDoor("ROOM_WR"),
        "CHR_TREE" => Hit(plugPos) && !Is(CABLE, DISPOSED) && Deeper("PLUG"),
        "PLUG" => TapCableEnd(PlugAnime),
        "CONCENT" => TapCableEnd(ConcentAnime),
        "COUNTER_CHR" => Hit(counterGetPos) && Is(CABLE, ORIGIN) && PickUpAndReturn(CABLE),
        "DRAWER_MUSIC" => TapDrawer(),
        "SWITCH" => TapSwitches(),
        "CASHIER_CHR" => TapRegister(),
        "COUNTER_BACK" => TapCounterBack(),
        _ => false,
    });

    // ---- Things only to look at ----

    /// <summary>After a view's tests: a tap they let fall through, that left the view as it was and carried no
    /// item, on a thing there only to be looked at, shows a glint over that thing (and a rattle where it is shut
    /// fast), so that no press of the picture goes unanswered.</summary>
    private bool Glimpsed(string view, bool done)
    {
        if (done || hotItemName != BLANK || itemMode || (sceneName == BLANK ? directionName : sceneName) != view) return done;
        foreach (var g in Glimpses)
        {
            if (g.View != view || !Hit(g.Spot)) continue;
            if (g.Shut) Play(lockedSound);
            MomentAnime((sceneName == BLANK ? RoomFolder : CloseUpFolder) + GlimpsePicture(g), GlimpseSeconds);
            break;
        }
        return false;
    }

    public static string GlimpsePicture(Glimpse g) => "GLINT_" + g.Name;

    public const float GlimpseSeconds = 1.5f;

    /// <summary>Go deeper and start the close-up's code afresh.</summary>
    private bool DeeperCounterReset(string closeUp)
    {
        // The switches, register, hat buttons and tunes use gimmickTrigger as an index into their
        // own codes. A count left at 2 by the switches would make the register expect its third
        // value, 4, as the first press.
        gimmickTrigger = 0;
        entryCount = 0;
        return Deeper(closeUp);
    }
}
