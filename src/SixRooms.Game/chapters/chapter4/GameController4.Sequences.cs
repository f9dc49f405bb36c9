using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;

namespace SixRooms.Game.Chapters.Chapter4;

// The timed sequences a solved puzzle or a used item plays out, and the hint rule. Every sequence but the
// bear's speech bubble holds the input lock from its first step to its last.
public sealed partial class GameController4
{
    public void BearBubble() => StartCoroutine(BearBubbleSequence());
    public void BearAppleAnime() => StartCoroutine(BearAppleSequence());
    public void CashierAnime() => StartCoroutine(CashierSequence());
    public void DrawerAnime() => StartCoroutine(DrawerSequence());
    public void LidAnime() => StartCoroutine(LidSequence());
    public void PowerOnAnime() => StartCoroutine(PowerOnSequence());
    public void PwAnime() => StartCoroutine(PwSequence());
    public void SensorOnAnime() => StartCoroutine(SensorOnSequence());
    public void Shelf1LowerAnime() => StartCoroutine(LowerCupboardSequence("CloseUp4/PUZZLE1_ON", "SHELF1_LOWER", () => shelf1LGimmick = true));
    public void Shelf2LowerAnime() => StartCoroutine(LowerCupboardSequence("CloseUp4/PUZZLE2_ON", "SHELF2_LOWER", () => shelf2LGimmick = true));
    public void Shelf4LowerAnime() => StartCoroutine(LowerCupboardSequence("CloseUp4/PUZZLE3_ON", "SHELF4_LOWER", () => shelf4LGimmick = true));
    public void Shelf3LowerAnime() => StartCoroutine(Shelf3LowerSequence());
    public void Shelf1UpperAnime() => StartCoroutine(UpperShelfSequence("1W", () => shelf1UGimmick = true));
    public void Shelf2UpperAnime() => StartCoroutine(UpperShelfSequence("1W", () => shelf2UGimmick = true));
    public void Shelf3UpperAnime() => StartCoroutine(UpperShelfSequence("1E", () => shelf3UGimmick = true));
    public void ShutterAnime() => StartCoroutine(ShutterSequence());
    public void SlotAnime() => StartCoroutine(SlotSequence());

    private IEnumerator<Wait?> BearBubbleSequence()
    {
        Play(bearVoiceSound);
        sceneLook = true;
        SetScene();
        yield return Wait.Seconds(1);
        // The player may have gone back meanwhile: then the bubble has already gone.
        if (sceneName != "BEAR") yield break;
        sceneLook = false;
        SetScene();
    }

    private IEnumerator<Wait?> BearAppleSequence()
    {
        sceneLook = false;
        LockSequence();
        Play(dropSound);
        SetItemStatus(APPLE, DISPOSED, true);
        yield return Wait.Seconds(1);
        Play(bearVoiceSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        sceneName = "COUNTER";
        SaveData();
        SetScene();
    }

    private IEnumerator<Wait?> CashierSequence()
    {
        LockSequence();
        SetSceneImage("CloseUp4/CASHIER_LEVER_ON", 9);
        yield return Wait.Seconds(0.2f);
        ClearSceneImage(9);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(cashierSound);
        cashierGimmick = true;
        ClearEntry();
        SetScene();
        SaveData();
    }

    private IEnumerator<Wait?> DrawerSequence()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/KEYBOARD_ON", 9);
        yield return Wait.Seconds(0.1f);
        ClearSceneImage(9);
        yield return Wait.Seconds(0.5f);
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

    private IEnumerator<Wait?> LidSequence()
    {
        LockSequence();
        Play(screwSound);
        SetSceneImage("CloseUp4/FUSEBOX_LID", 0);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(metallicSound);
        lidOpen = true;
        SetItemStatus(DRIVER, DISPOSED, true);
    }

    /// <summary>The power comes on: the keypad by the exit is shown lighting up, then the player is back by the
    /// fuse box, and the three hidden books are put away for good.</summary>
    private IEnumerator<Wait?> PowerOnSequence()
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

    private IEnumerator<Wait?> PwSequence()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/KEYBOARD_ON", 9);
        yield return Wait.Seconds(0.1f);
        ClearSceneImage(9);
        yield return Wait.Seconds(0.5f);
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

    private IEnumerator<Wait?> SensorOnSequence()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp4/TENKEY_G_ON", 9);
        yield return Wait.Seconds(0.1f);
        ClearSceneImage(9);
        yield return Wait.Seconds(0.9f);
        SetSceneImage("CloseUp4/DOOR", 5);
        yield return Wait.Seconds(1);
        Play(shortSound);
        SetSceneImage("CloseUp4/DOOR_SENSOR", 5);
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

    private IEnumerator<Wait?> LowerCupboardSequence(string onPicture, string cupboard, Action setFlag)
    {
        LockSequence();
        SetSceneImage(onPicture, 9);
        yield return Wait.Seconds(0.1f);
        ClearSceneImage(9);
        yield return Wait.Seconds(0.3f);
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

    private IEnumerator<Wait?> Shelf3LowerSequence()
    {
        LockSequence();
        Play(wirecutSound);
        SetSceneImage("CloseUp4/WIRE_NOWIRE", 0);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        shelf3LGimmick = true;
        sceneName = "SHELF3_LOWER";
        SetItemStatus(NIPPER, DISPOSED, true);
    }

    /// <summary>A book order is right: the player is shown the shelf's wall while its upper shelf opens, then
    /// is back where the book was put (with an empty stock, so going back leads to that wall's standing view).</summary>
    private IEnumerator<Wait?> UpperShelfSequence(string wall, Action setFlag)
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

    private IEnumerator<Wait?> ShutterSequence()
    {
        LockSequence();
        Play(unlockSound);
        sceneName = BLANK;
        ClearSceneStock();
        SetScene();
        yield return Wait.Seconds(1);
        Play(shutterOpenSound);
        SetSceneImage("Room4/1S_END", 0);
        for (int frame = 1; frame <= ShutterFrames; frame++)
        {
            SetSceneImage("Anime/SHUTTERANIME" + frame, 1);
            yield return Wait.Seconds(0.2f);
        }
        UnlockSequence();
        Play(unlock2Sound);
        doorStat = SHUTTER_OPEN;
        SetItemStatus(KEY, DISPOSED, true);
    }

    /// <summary>The shutter's frames "Anime/SHUTTERANIME1" .. "Anime/SHUTTERANIME5".</summary>
    public const int ShutterFrames = 5;

    private IEnumerator<Wait?> SlotSequence()
    {
        LockSequence();
        Play(unlockSound);
        SetSceneImage("CloseUp4/SLOT_INSERT", 0);
        yield return Wait.Seconds(0.5f);
        sceneName = "MONITOR";
        SetScene();
        yield return Wait.Seconds(1.5f);
        UnlockSequence();
        Play(pasoconSound);
        computerStat = WAIT_PASSWORD;
        SetItemStatus(FLOPPY, DISPOSED, true);
    }

    // ---- Hints ----

    /// <summary>The first step of the chapter not yet done, 1 to 12 (12: open the shutter and leave).</summary>
    protected override int HintNumber()
    {
        if (!shelf1LGimmick) return 1;
        if (!shelf1UGimmick) return 2;
        if (!shelf2LGimmick) return 3;
        if (computerStat < MENULIST) return 4;
        if (!shelf4LGimmick) return 5;
        if (!shelf2UGimmick)
        {
            Shelf2Guard();
            lookBook = true;
            SaveData();
            return 6;
        }
        if (!shelf3UGimmick) return 7;
        if (Is(NIPPER, ORIGIN)) return 8;
        if (!cashierGimmick) return 9;
        if (!powerSupply) return 10;
        if (!sensorOn) return 11;
        return 12;
    }
}
