/*
 * Plays out results over time as coroutines, where each yielded Wait sets the pause before the
 * next step. Tap handlers start most of them once a puzzle is solved or an item is used. Temporary
 * pictures are laid over the scene, usually on layer 10, and go when they are cleared or the scene
 * is redrawn. Solved flags are set near the end, after the pauses, and the new state is then
 * stored and drawn.
 */
using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;

namespace SixRooms.Game.Chapters.Chapter1;

// The chapter's timed sequences. Each one that holds input takes the sequence lock at its start and
// gives it back where the player may tap again.
public sealed partial class GameController
{
    /// <summary>
    /// Holds no lock, so the player can leave the close-up during the second it waits.
    /// </summary>
    public IEnumerator<Wait?> BearBubble()
    {
        Play(bearVoiceSound);
        sceneLook = true;
        SetScene();
        yield return Wait.Seconds(1);
        // sceneLook is shared by all close-ups, so it is cleared only if the bear is still in
        // view. Otherwise this would close something in another scene.
        if (sceneName == "BEAR_STA")
        {
            sceneLook = false;
            SetScene();
        }
    }

    public IEnumerator<Wait?> BearPearAnime()
    {
        LockSequence();
        Play(dropSound);
        SetItemStatus(PEAR, DISPOSED, true);
        yield return Wait.Seconds(1);
        Play(bearVoiceSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        // Back at the counter the key can now be taken, since TapCounter asks for the pear to be
        // DISPOSED.
        sceneName = "COUNTER_STA";
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> CalendarAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        SetSceneImage("CloseUp/CALENDAR_CORRECT", 10);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(paperSound);
        calendarGimmick = true;
        sceneLook = false;
        // DISPOSED takes the notes off their cells as well, because the status was also the cell
        // number.
        SetStatus(STICKEY_M, DISPOSED);
        SetStatus(STICKEY_G, DISPOSED);
        SetItemStatus(STICKEY_Y, DISPOSED, true);
    }

    public IEnumerator<Wait?> CashierAnime()
    {
        LockSequence();
        SetSceneImage("CloseUp/CASHIER_STA_LEVER_ON", 10);
        yield return Wait.Seconds(0.2f);
        ClearSceneImage(10);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(cashierSound);
        // The flag is set before SetScene so that ComposeCashier draws the open register.
        cashierGimmick = true;
        SetScene();
        SaveData();
    }

    public IEnumerator<Wait?> ColorPensilAnime()
    {
        // SharpenerAnime gives up its own lock before starting this, so a new one is taken here.
        LockSequence();
        Play(pingpongSound);
        SetScene();
        // the pencils go into the sharpener's top, where they stay, as they leave the bar
        SetSceneImage("CloseUp/SHARPENER_PENCILS", 10);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneImage(10);
        Play(drawerSound);
        // The drawer is shown open at once, with the battery ready to take.
        sceneLook = true;
        colorPensilGimmick = true;
        SetItemStatus(COLORPENCIL, DISPOSED, true);
    }

    public IEnumerator<Wait?> CoolerBubble()
    {
        LockSequence();
        yield return Wait.Seconds(0.5f);
        SetSceneImage("CloseUp/WATERBOTTLE", 10);
        yield return Wait.Seconds(0.5f);
        // PullLever has already counted this pour, so the bottle shows the level after it. The
        // lock lasts 0.5 + 0.5 + 1 = 2 seconds, which keeps pours from overlapping.
        SetSceneImage(BottlePicture(), 10);
        Play(bubbleSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneImage(10);
    }

    /// <summary>The bottle after the latest fill; always the small one once the register is open.</summary>
    public string BottlePicture() => Chapter1Answers.BottlePicture(magWater, cashierGimmick);

    public IEnumerator<Wait?> CoolerResetAnime()
    {
        LockSequence();
        Play(coolerLeverSound);
        // The last lever pull is shown on layer 1 for 0.3 seconds, until SetScene redraws the
        // cooler.
        SetSceneImage(Is(MAG, PLACED1) ? "CloseUp/COOLERLEVER_HOT_MAG" : "CloseUp/COOLERLEVER_HOT", 1);
        yield return Wait.Seconds(0.3f);
        SetScene();
        yield return Wait.Seconds(1);
        SetSceneImage("CloseUp/WATERBOTTLE_SMALL", 10);
        Play(bubbleSound);
        yield return Wait.Seconds(1);
        ClearSceneImage(10);
        // Set before the lock is released, so the player's next pull already pours water.
        coolerReset = true;
        UnlockSequence();
        SaveData();
    }

    public IEnumerator<Wait?> MagDropAnime()
    {
        LockSequence();
        Play(waterSound);
        SetSceneImage("CloseUp/COOLERLEVER_DROP", 10);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        magWater = 0;
        // The count and the temperatures are cleared together, so the next pour begins at index 0.
        Array.Clear(magTemp);
        SetItemStatus(MAG, PLACED1, true);
    }

    public IEnumerator<Wait?> LockerAnime()
    {
        LockSequence();
        // The stock made on entering the lock's close-up is dropped, because the view jumps
        // straight back to the lockers.
        ClearSceneStock();
        sceneName = "LOCKER_STA";
        Play(unlockSound);
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        sceneLook2 = false;
        // From now on TapLeftLocker opens this door without showing the lock.
        lockerOpen = true;
        SetItemStatus(KEY, DISPOSED, true);
    }

    public IEnumerator<Wait?> DoorAnime()
    {
        LockSequence();
        SetSceneImage("CloseUp/DOORPUZZLE_ON", 10);
        yield return Wait.Seconds(0.1f);
        ClearSceneImage(10);
        yield return Wait.Seconds(0.5f);
        Play(unlockSound);
        // An empty sceneName leaves the close-up. This first redraw still shows the door shut, and
        // it opens at the second one, after doorOpen is set.
        sceneName = BLANK;
        ClearSceneStock();
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(unlock2Sound);
        doorOpen = true;
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> PencilAnime()
    {
        LockSequence();
        // Judged before the dials and counter are cleared. Both branches clear them, so a failed
        // attempt starts again from five untouched pencils.
        if (PencilsRight)
        {
            yield return Wait.Seconds(1);
            Play(karakuriSound);
            yield return Wait.Seconds(1);
            UnlockSequence();
            Play(shelfOpenSound);
            sceneLook = true;
            pencilGimmick = true;
            gimmickTrigger = 0;
            num1 = num2 = num3 = num4 = num5 = 0;
            SaveData();
            SetScene();
        }
        else
        {
            yield return Wait.Seconds(1);
            gimmickTrigger = 0;
            num1 = num2 = num3 = num4 = num5 = 0;
            UnlockSequence();
            Play(boxOpenSound);
            SetScene();
        }
    }

    public IEnumerator<Wait?> ScissorAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(karakuriSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        scissorGimmick = true;
        sceneLook = true;
        // The paper is used up here even when the hint allowed the puzzle to open without it.
        SetItemStatus(PAPER2, DISPOSED, true);
    }

    /// <summary>
    /// Shows the key press, then the door and its sensor on layer 5, over the keypad. The pauses
    /// add up to 3 seconds before taps count again.
    /// </summary>
    public IEnumerator<Wait?> SensorOnAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp/TENKEY_G_ON", 10);
        yield return Wait.Seconds(0.2f);
        ClearSceneImage(10);
        yield return Wait.Seconds(0.8f);
        SetSceneImage("CloseUp/DOOR_STA", 5);
        yield return Wait.Seconds(1);
        Play(shortSound);
        SetSceneImage("CloseUp/DOOR_STA_SENSOR", 5);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        ClearSceneImage(5);
        // Set before SetScene so the standing view already shows the sensor on.
        sensorOn = true;
        SetScene();
        SaveData();
    }

    public IEnumerator<Wait?> SharpenerAnime()
    {
        // Closed before the redraw so the colour choice isn't drawn behind the animation.
        nowSelect = false;
        LockSequence();
        SetScene();
        yield return Wait.Seconds(0.5f);
        Play(brushSound);
        // Eight frames of 0.05 seconds take 0.4 seconds, and then the first frame is put back.
        for (int f = 0; f <= 7; f++)
        {
            SetSceneImage("Anime/SHARPNER_ANIME" + f, 1);
            yield return Wait.Seconds(0.05f);
        }
        SetSceneImage("Anime/SHARPNER_ANIME0", 1);
        yield return Wait.Seconds(0.5f);
        // the pencils as they come out, lying on the sharpener's tray over the dark screen
        SetSceneImage("ETC/DARKBLUE", 0);
        SetSceneImage("Anime/SHARPENER_TRAY", 1);
        if (hotItemName == COLORPENCIL)
        {
            // Layer 1 holds the tray, so pencil k goes on layer k + 1, which makes layers 2 to 6.
            for (int k = 1; k <= 5; k++) SetSceneImage("Item/COLORPENCIL_" + k + "_" + colorLength[k - 1], k + 1);
        }
        else SetSceneImage("Item/PENCIL_HB_" + pencilLength, 2);
        yield return Wait.Seconds(1);
        if (SharpeningDone && !colorPensilGimmick)
        {
            // ColorPensilAnime takes its own lock, so this one is released first.
            UnlockSequence();
            StartCoroutine(ColorPensilAnime());
        }
        else
        {
            UnlockSequence();
            SaveData();
            SetScene();
        }
    }
}
