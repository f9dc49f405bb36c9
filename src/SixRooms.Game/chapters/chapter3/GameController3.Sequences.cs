using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;

namespace SixRooms.Game.Chapters.Chapter3;

// The chapter's timed sequences. Each holds the room's input lock from its first step to where it gives it back.
public sealed partial class GameController3
{
    /// <summary>The cards are right: the four grape monitors come to life.</summary>
    private IEnumerator<Wait?> PowerOnAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        SetSceneImage("CloseUp3/MONITOR12", PowerOnMonitorLayer);
        yield return Wait.Seconds(1);
        Play(pasoconSound);
        SetSceneImage("CloseUp3/MONITOR_GRAPE", PowerOnGrapeLayer);
        yield return Wait.Seconds(1);
        powerOn = true;
        UnlockSequence();
        SaveData();
        // the lit monitor passes quickly: say what happened
        Say("POWER_ON");
    }

    /// <summary>The keyboard code is entered: the grape appears on the computer and the floppy comes out.</summary>
    private IEnumerator<Wait?> GrapeAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp3/KEYBOARD_COMP_ON", RoomLayer.Pressed);
        yield return Wait.Seconds(RoomController.PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(0.5f);
        sceneName = "MONITOR_COMP";
        SetScene();
        yield return Wait.Seconds(1);
        Play(bearVoiceSound);
        SetSceneImage("CloseUp3/MONITOR_COMP_GRAPE", RoomLayer.Base);
        yield return Wait.Seconds(1);
        SetSceneImage("CloseUp3/SLOT_COMP_NODISK", RoomLayer.Base);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        grapeGimmick = true;
        // The keyboard's finished count must not be left for the pad, where ON alone would then open it.
        gimmickTrigger = entryCount = 0;
        sceneName = "SLOT_COMP";
        SaveData();
        Say("DISK_OUT");
    }

    /// <summary>The floppy goes into grape monitor 2.</summary>
    private IEnumerator<Wait?> Slot2Anime()
    {
        LockSequence();
        Play(dropSound);
        SetSceneImage("CloseUp3/SLOT2_INSERT", RoomLayer.Pressed);
        yield return Wait.Seconds(1);
        Play(unlockSound);
        SetSceneImage("CloseUp3/SLOT2", RoomLayer.Pressed);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneImage(RoomLayer.Pressed);
        diskGimmick = true;
        SetItemStatus(FLOPPY, DISPOSED, true);
    }

    /// <summary>The pad's password is entered: the pad opens its shop.</summary>
    private IEnumerator<Wait?> PadAnime() =>
        PictureThenFinish("CloseUp3/PADUP_PW_ON", pasoconSound, () => padGimmick = true, pause: 0.5f, startSound: clickBtnSound);

    /// <summary>The drawers' order is complete: they unlock and the middle one opens.</summary>
    private IEnumerator<Wait?> DrawerAnime()
    {
        LockSequence();
        SetSceneImage("Room3/6E_DRAWER" + DrawerCode[^1], RoomLayer.Pressed);
        yield return Wait.Seconds(RoomController.PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        // Between the last pull and the drawer opening, the chest's lamp shows the lock giving way.
        SetSceneImage("Room3/6E_UNLOCKING", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        Play(unlockSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(drawerSound);
        drawerLock = true;
        sceneName = "MYSTERY_DRAWEROPEN";
        SaveData();
        Say("DRAWER_OPEN");
    }

    /// <summary>The curtains show the clock's time: the window behind them opens.</summary>
    private IEnumerator<Wait?> WindowAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        Play(windowSound);
        // In the dark the opening window is as dark as the room.
        string dark = switchOn ? "" : "_DARK";
        SetSceneImage("Room3/6S_W1" + dark, SashLayer);
        yield return Wait.Seconds(0.2f);
        SetSceneImage("Room3/6S_W2" + dark, SashLayer);
        yield return Wait.Seconds(0.2f);
        SetSceneImage("Room3/6S_W3" + dark, SashLayer);
        yield return Wait.Seconds(0.2f);
        windowGimmick = true;
        UnlockSequence();
        SaveData();
        SetScene();
    }

    /// <summary>The dials are right and both hints are uncovered: the cabinet opens.</summary>
    private IEnumerator<Wait?> CabinetAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(unlockSound);
        sceneName = BLANK;
        ClearSceneStock();
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        cabinetLock = true;
        SaveData();
        SetScene();
    }

    /// <summary>The key opens the door of 6N.</summary>
    private IEnumerator<Wait?> DoorAnime()
    {
        LockSequence();
        Play(unlockSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(unlock2Sound);
        mysteryDoorOpen = true;
        SetItemStatus(MYSTERY_KEY, DISPOSED, true);
    }

    /// <summary>Behind the door waits a bomb: it counts down from 9 and throws the player back to 5N.</summary>
    private IEnumerator<Wait?> BombAnime()
    {
        LockSequence();
        Play(unlock2Sound);
        SetSceneImage("Room3/6N_BOMB", RoomLayer.Base);
        yield return Wait.Seconds(1);
        Play(timerSound);
        for (int n = 9; n >= 0; n--)
        {
            SetSceneImage("Anime/BOMB" + n, RoomLayer.Base);
            yield return Wait.Seconds(0.5f);
        }
        SetSceneImage("Anime/BOMB_BLACK", RoomLayer.Base);
        yield return Wait.Seconds(3);
        bombGimmick = true;
        UnlockSequence();
        directionName = "5N";
        ChangeItem();
        nowBomb = true;
        SaveData();
        // where the player lands, and where the way on lies
        Say("AFTER_BOMB");
    }

    /// <summary>The stylus presses RESET behind grape monitor 2: the bomb is defused and the monitor opens a way.</summary>
    private IEnumerator<Wait?> ResetAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp3/RESET_ON", RoomLayer.Pressed);
        yield return Wait.Seconds(RoomController.PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(1);
        sceneName = "MONITOR2";
        SetScene();
        yield return Wait.Seconds(1);
        Play(pasoconSound);
        resetGimmick = true;
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        SetItemStatus(STYLUS, DISPOSED, true);
        Say("RESET_DONE");
    }

    /// <summary>The grape keys are entered after the reset: the exit door's sensor comes on.</summary>
    private IEnumerator<Wait?> SensorOnAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp3/GRAPEKEY_ON" + GrapeKeyCode[^1], RoomLayer.Pressed);
        yield return Wait.Seconds(RoomController.PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(0.9f);
        SetSceneImage("CloseUp3/DOOR_COMP", DoorDisplayLayer);
        yield return Wait.Seconds(1);
        Play(shortSound);
        SetSceneImage("CloseUp3/DOOR_COMP_SENSOR", DoorDisplayLayer);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        sensorOn = true;
        sceneName = BLANK;
        SaveData();
        SetScene();
    }

    // ---- The layers the sequences paint over the view ----

    /// <summary>The monitors coming to life: the lit frame, then the grape on it, above the cards' overlays.</summary>
    public const int PowerOnMonitorLayer = RoomLayer.Bubble, PowerOnGrapeLayer = RoomLayer.Pressed;

    /// <summary>The window's sash: the overlay of 6S that the composition fills with the open window.</summary>
    public const int SashLayer = 3;

    /// <summary>The door's display coming on over the grape keys.</summary>
    public const int DoorDisplayLayer = 5;

    // ---- Hints ----

    protected override int HintNumber()
    {
        if (!powerOn) return 1;
        if (!grapeGimmick) return 2;
        if (!drawerLock) return 3;
        if (!padGimmick) return 4;
        if (!Is(COIN800, DISPOSED)) return 5;
        if (!windowGimmick) return 6;
        if (!cabinetLock) return 7;
        if (!resetGimmick) return 8;
        return 9;
    }
}
