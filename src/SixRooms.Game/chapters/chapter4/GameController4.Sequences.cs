using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;

namespace SixRooms.Game.Chapters.Chapter4;

// The timed sequences a solved puzzle or a used item plays out. Every one holds the input lock from its first step
// to its last. A pressed key, button or lever shown at the start of a sequence stays at least as long as any press.
public sealed partial class GameController4
{
    public IEnumerator<Wait?> BearAppleAnime() => BearTakes(APPLE, "COUNTER");

    public IEnumerator<Wait?> CashierAnime() => PictureThenFinish("CloseUp4/CASHIER_LEVER_ON", cashierSound, () =>
    {
        cashierGimmick = true;
        ClearEntry();
    });

    /// <summary>The drawer's word confirmed: the enter key, the lock's click, the drawer sliding open.</summary>
    public IEnumerator<Wait?> DrawerAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/KEYBOARD_ON", RoomLayer.Pressed);
        yield return Wait.Seconds(PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(0.4f);
        Play(unlockSound);
        yield return Wait.Seconds(0.5f);
        UnlockSequence();
        Play(drawerSound);
        drawerOpen = true;
        ClearEntry();
        sceneName = "DRAWER_OPEN";
        SetScene();
        SaveData();
    }

    public IEnumerator<Wait?> LidAnime()
    {
        LockSequence();
        Play(screwSound);
        SetSceneImage("CloseUp4/FUSEBOX_LID", RoomLayer.Base);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(metallicSound);
        lidOpen = true;
        SetItemStatus(DRIVER, DISPOSED, true);
    }

    /// <summary>The power comes on: the keypad by the exit is shown lighting up, then the player is back by the
    /// fuse box, and the three hidden books are put away for good.</summary>
    public IEnumerator<Wait?> PowerOnAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        sceneName = "TENKEY";
        SetScene();
        yield return Wait.Seconds(1);
        Play(shortSound);
        powerSupply = true;
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        directionName = "2S";
        ClearSceneStock();
        sceneName = BLANK;
        SetItemStatus(DIYBOOK, DISPOSED, true);
        SetItemStatus(PASOBOOK, DISPOSED, true);
        SetItemStatus(STABOOK, DISPOSED, true);
    }

    /// <summary>The password confirmed: the monitor is shown taking it, then the menu.</summary>
    public IEnumerator<Wait?> PwAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/KEYBOARD_ON", RoomLayer.Pressed);
        yield return Wait.Seconds(PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(0.4f);
        sceneName = "MONITOR";
        SetScene();
        yield return Wait.Seconds(1.5f);
        UnlockSequence();
        Play(pasoconSound);
        computerStat = MENULIST;
        ClearEntry();
        SetScene();
        SaveData();
    }

    /// <summary>The keypad code confirmed: the lit enter key, the glass door and its sensor coming on, and the
    /// player back at the exit, where the door has opened onto the shutter.</summary>
    public IEnumerator<Wait?> SensorOnAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/TENKEY_G_ON", RoomLayer.Pressed);
        yield return Wait.Seconds(PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Pressed);
        yield return Wait.Seconds(0.8f);
        SetSceneImage("CloseUp4/DOOR", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        Play(shortSound);
        SetSceneImage("CloseUp4/DOOR_SENSOR", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(autoDoorSound);
        sceneName = BLANK;
        sensorOn = true;
        ClearEntry();
        doorStat = SHUTTER_CLOSE;
        ClearSceneStock();
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> Shelf1LowerAnime() => LowerCupboardOpens("CloseUp4/PUZZLE1_ON", "SHELF1_LOWER", () => shelf1LGimmick = true);
    public IEnumerator<Wait?> Shelf2LowerAnime() => LowerCupboardOpens("CloseUp4/PUZZLE2_ON", "SHELF2_LOWER", () => shelf2LGimmick = true);
    public IEnumerator<Wait?> Shelf4LowerAnime() => LowerCupboardOpens("CloseUp4/PUZZLE3_ON", "SHELF4_LOWER", () => shelf4LGimmick = true);

    /// <summary>A lock's ON with the right code: the button stays down until the lock clicks, then the cupboard
    /// is shown open.</summary>
    private IEnumerator<Wait?> LowerCupboardOpens(string onPicture, string cupboard, Action setFlag)
    {
        LockSequence();
        SetSceneImage(onPicture, RoomLayer.Pressed);
        yield return Wait.Seconds(0.4f);
        ClearSceneImage(RoomLayer.Pressed);
        Play(unlockSound);
        yield return Wait.Seconds(0.7f);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        setFlag();
        ClearEntry();
        ClearSelectedItemBox();
        sceneName = cupboard;
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> Shelf3LowerAnime()
    {
        LockSequence();
        Play(wirecutSound);
        SetSceneImage("CloseUp4/WIRE_NOWIRE", RoomLayer.Base);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        shelf3LGimmick = true;
        sceneName = "SHELF3_LOWER";
        SetItemStatus(NIPPER, DISPOSED, true);
    }

    public IEnumerator<Wait?> Shelf1UpperAnime() => UpperShelfOpens("1W", () => shelf1UGimmick = true);
    public IEnumerator<Wait?> Shelf2UpperAnime() => UpperShelfOpens("1W", () => shelf2UGimmick = true);
    public IEnumerator<Wait?> Shelf3UpperAnime() => UpperShelfOpens("1E", () => shelf3UGimmick = true);

    /// <summary>A book order is right: the player is shown the shelf's wall while its upper shelf opens, then
    /// is back where the book was put (with an empty stock, so going back leads to that wall's standing view).</summary>
    private IEnumerator<Wait?> UpperShelfOpens(string wall, Action setFlag)
    {
        LockSequence();
        yield return Wait.Seconds(1);
        tempDirectionName = directionName;
        tempSceneName = sceneName;
        directionName = wall;
        ClearSceneStock();
        sceneName = BLANK;
        SetScene();
        yield return Wait.Seconds(1);
        Play(karakuriSound);
        yield return Wait.Seconds(1);
        Play(shelfOpenSound);
        setFlag();
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        directionName = tempDirectionName;
        sceneName = tempSceneName;
        ClearSelectedItemBox();
        SaveData();
        SetScene();
    }

    /// <summary>The shutter's frames "Anime/SHUTTERANIME1" .. "Anime/SHUTTERANIME5".</summary>
    public const int ShutterFrames = 5;

    public IEnumerator<Wait?> ShutterAnime()
    {
        LockSequence();
        Play(unlockSound);
        sceneName = BLANK;
        ClearSceneStock();
        SetScene();
        yield return Wait.Seconds(1);
        Play(shutterOpenSound);
        SetSceneImage("Room4/1S_END", RoomLayer.Base);
        for (int frame = 1; frame <= ShutterFrames; frame++)
        {
            SetSceneImage("Anime/SHUTTERANIME" + frame, RoomLayer.Sequence);
            yield return Wait.Seconds(0.2f);
        }
        UnlockSequence();
        Play(unlock2Sound);
        doorStat = SHUTTER_OPEN;
        SetItemStatus(KEY, DISPOSED, true);
    }

    public IEnumerator<Wait?> SlotAnime()
    {
        LockSequence();
        Play(unlockSound);
        SetSceneImage("CloseUp4/SLOT_INSERT", RoomLayer.Base);
        yield return Wait.Seconds(0.5f);
        sceneName = "MONITOR";
        SetScene();
        yield return Wait.Seconds(1.5f);
        UnlockSequence();
        Play(pasoconSound);
        computerStat = WAIT_PASSWORD;
        SetItemStatus(FLOPPY, DISPOSED, true);
    }
}
