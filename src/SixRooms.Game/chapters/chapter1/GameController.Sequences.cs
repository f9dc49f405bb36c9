/*
 * Plays the chapter's timed sequences as iterators that show pictures and sounds between waits and
 * then record the result. The tap handlers start them after checking the puzzle, and the flags set
 * at the end, such as doorOpen or coolerReset, decide what later taps and hints do. Statements
 * between two waits run in one step, so flags set just after UnlockSequence change together with
 * it. Temporary pictures mostly go on RoomLayer.Sequence and are cleared or replaced by a redraw.
 * SharpenerAnime can hand over to ColorPensilAnime.
 */
using SixRooms.Game.Room;
using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;

namespace SixRooms.Game.Chapters.Chapter1;

// The chapter's timed sequences. Each one that holds input takes the sequence lock at its start and
// gives it back where the player may tap again.
public sealed partial class GameController
{
    /// <summary>
    /// Started by PutStickey once every note is in its cell. All three notes are used up at the
    /// end, and calendarGimmick becomes one of the keypad's conditions.
    /// </summary>
    public IEnumerator<Wait?> CalendarAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        SetSceneImage("CloseUp/CALENDAR_CORRECT", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(paperSound);
        calendarGimmick = true;
        sceneLook = false;
        SetStatus(STICKEY_M, DISPOSED);
        SetStatus(STICKEY_G, DISPOSED);
        SetItemStatus(STICKEY_Y, DISPOSED, true);
    }

    /// <summary>
    /// The flag is set in a callback given to PictureThenFinish, not when this method is called. It
    /// opens the drawer taps, counts towards the keypad and fixes the bottle picture to the small
    /// one.
    /// </summary>
    public IEnumerator<Wait?> CashierAnime() =>
        PictureThenFinish("CloseUp/CASHIER_STA_LEVER_ON", cashierSound, () => cashierGimmick = true, layer: RoomLayer.Sequence);

    /// <summary>
    /// Runs after SharpenerAnime has released the lock, so it takes the lock again itself. It
    /// leaves sceneLook true with colorPensilGimmick set, the state in which TapSharpener lets the
    /// battery be taken.
    /// </summary>
    public IEnumerator<Wait?> ColorPensilAnime()
    {
        LockSequence();
        Play(pingpongSound);
        SetScene();
        // the pencils go into the sharpener's top, where they stay, as they leave the bar
        SetSceneImage("CloseUp/SHARPENER_PENCILS", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneImage(RoomLayer.Sequence);
        Play(drawerSound);
        sceneLook = true;
        colorPensilGimmick = true;
        SetItemStatus(COLORPENCIL, DISPOSED, true);
    }

    public IEnumerator<Wait?> CoolerBubble()
    {
        LockSequence();
        // PullLever has just shown the lever's water picture for 0.3 seconds, so this wait lets it
        // end before the bottle appears.
        yield return Wait.Seconds(0.5f);
        SetSceneImage("CloseUp/WATERBOTTLE", RoomLayer.Sequence);
        yield return Wait.Seconds(0.5f);
        // magWater was already raised by PullLever, so this picture counts the new fill.
        SetSceneImage(BottlePicture(), RoomLayer.Sequence);
        Play(bubbleSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneImage(RoomLayer.Sequence);
    }

    /// <summary>The bottle after the latest fill; always the small one once the register is open.</summary>
    public string BottlePicture() => Chapter1Answers.BottlePicture(magWater, cashierGimmick);

    /// <summary>
    /// PullLever returns without calling ShowLever when the sequence is complete, so the last
    /// pull's sound and picture are made here.
    /// </summary>
    public IEnumerator<Wait?> CoolerResetAnime()
    {
        LockSequence();
        Play(coolerLeverSound);
        // the hot lever pulled: the lever's own overlay shows it down
        SetSceneImage(Is(MAG, PLACED1) ? "CloseUp/COOLERLEVER_HOT_MAG" : "CloseUp/COOLERLEVER_HOT", RoomLayer.FirstOverlay);
        yield return Wait.Seconds(0.3f);
        SetScene();
        yield return Wait.Seconds(1);
        SetSceneImage("CloseUp/WATERBOTTLE_SMALL", RoomLayer.Sequence);
        Play(bubbleSound);
        yield return Wait.Seconds(1);
        ClearSceneImage(RoomLayer.Sequence);
        // From here PullLever stops checking the lever sequence and fills the mug instead.
        coolerReset = true;
        UnlockSequence();
        SaveData();
    }

    public IEnumerator<Wait?> MagDropAnime()
    {
        LockSequence();
        Play(waterSound);
        SetSceneImage("CloseUp/COOLERLEVER_DROP", RoomLayer.Sequence);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(dropSound);
        // The count and the temperatures are emptied together, because magWater is also the index
        // of the next entry in magTemp. After six fills, this lets PullLever write from index 0
        // again.
        magWater = 0;
        Array.Clear(magTemp);
        SetItemStatus(MAG, PLACED1, true);
    }

    public IEnumerator<Wait?> LockerAnime()
    {
        LockSequence();
        ClearSceneStock();
        sceneName = "LOCKER_STA";
        Play(unlockSound);
        // lockerOpen is still false here, so the locker is first drawn as it was before opening
        // and stays so for a second.
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        sceneLook2 = false;
        lockerOpen = true;
        SetItemStatus(KEY, DISPOSED, true);
    }

    /// <summary>
    /// TapDoorDials has cleared the dials before this starts. The pressed ON button is held for
    /// PressedMinimumSeconds, then the close-up is left, and doorOpen is set a second later.
    /// </summary>
    public IEnumerator<Wait?> DoorAnime()
    {
        LockSequence();
        SetSceneImage("CloseUp/DOORPUZZLE_ON", RoomLayer.Sequence);
        yield return Wait.Seconds(PressedMinimumSeconds);
        ClearSceneImage(RoomLayer.Sequence);
        yield return Wait.Seconds(0.5f);
        Play(unlockSound);
        // The close-up is dropped before the redraw, so the unlocking is heard in the room view.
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

    /// <summary>
    /// Started when no pencil is left unpushed, whether the result is right or wrong.
    /// </summary>
    public IEnumerator<Wait?> PencilAnime()
    {
        LockSequence();
        // Sides alone are not enough. Each pencil is pushed once and adds one to gimmickTrigger
        // only on the right side and in turn, so one push out of turn leaves at most 4 where 5 is
        // needed.
        if (PencilsRight)
        {
            yield return Wait.Seconds(1);
            Play(karakuriSound);
            yield return Wait.Seconds(1);
            UnlockSequence();
            Play(shelfOpenSound);
            sceneLook = true;
            pencilGimmick = true;
            // The counter and the pencil positions go back to zero, since other puzzles use them
            // too; pencilGimmick alone now keeps the solved state.
            gimmickTrigger = 0;
            num1 = num2 = num3 = num4 = num5 = 0;
            SaveData();
            SetScene();
        }
        else
        {
            // the last pencil stays a moment before the wrong order flashes and the pencils spring back
            yield return Wait.Seconds(1);
            UnlockSequence();
            Play(boxOpenSound);
            // The reset is handed to WrongCode as a callback. Both the counter and the positions
            // must go, or the next try would start with pencils that refuse a push.
            WrongCode(() =>
            {
                gimmickTrigger = 0;
                ClearNums();
            });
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
        // After the scissor hint the puzzle opens without PAPER2 being owned; it becomes DISPOSED
        // in that case as well.
        SetItemStatus(PAPER2, DISPOSED, true);
    }

    /// <summary>
    /// TapKeypad skips PushTenkey for the accepted code, so the click and the 0.2-second ON flash
    /// are made here. The input stays locked for 3 seconds in all: 0.2 + 0.8 + 1 + 1.
    /// </summary>
    public IEnumerator<Wait?> SensorOnAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage("CloseUp/TENKEY_G_ON", RoomLayer.Sequence);
        yield return Wait.Seconds(0.2f);
        ClearSceneImage(RoomLayer.Sequence);
        yield return Wait.Seconds(0.8f);
        // the door's full view over the keypad, its sensor lighting up
        SetSceneImage("CloseUp/DOOR_STA", DoorViewLayer);
        yield return Wait.Seconds(1);
        Play(shortSound);
        // Same layer as the plain door, so this picture replaces it.
        SetSceneImage("CloseUp/DOOR_STA_SENSOR", DoorViewLayer);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        ClearSceneImage(DoorViewLayer);
        sensorOn = true;
        SetScene();
        SaveData();
    }

    /// <summary>The exit's door shown over the keypad: above the entered digits, under a pressed key.</summary>
    private const int DoorViewLayer = RoomLayer.FirstOverlay + 4;

    /// <summary>
    /// The caller has already raised pencilLength or colorLength, so the pencils are shown at their
    /// new length. hotItemName must still name the sharpened item, as it picks the pictures for the
    /// tray.
    /// </summary>
    public IEnumerator<Wait?> SharpenerAnime()
    {
        // Cleared before SetScene so that the colour choice is gone when the sharpening is drawn.
        nowSelect = false;
        LockSequence();
        SetScene();
        yield return Wait.Seconds(0.5f);
        Play(brushSound);
        // Eight frames of 0.05 seconds make 0.4 seconds; frame 0 then stands still for another
        // 0.5.
        for (int f = 0; f <= 7; f++)
        {
            SetSceneImage("Anime/SHARPNER_ANIME" + f, RoomLayer.FirstOverlay);
            yield return Wait.Seconds(0.05f);
        }
        SetSceneImage("Anime/SHARPNER_ANIME0", RoomLayer.FirstOverlay);
        yield return Wait.Seconds(0.5f);
        // the pencils as they come out, lying on the sharpener's tray over the dark screen
        SetSceneImage("ETC/DARKBLUE", RoomLayer.Base);
        SetSceneImage("Anime/SHARPENER_TRAY", RoomLayer.FirstOverlay);
        if (hotItemName == COLORPENCIL)
        {
            // Pencil k takes overlay k above the tray and reads colorLength[k - 1]; pencil 3 at
            // length 2 shows "Item/COLORPENCIL_3_2".
            for (int k = 1; k <= 5; k++) SetSceneImage("Item/COLORPENCIL_" + k + "_" + colorLength[k - 1], RoomLayer.FirstOverlay + k);
        }
        else SetSceneImage("Item/PENCIL_HB_" + pencilLength, RoomLayer.FirstOverlay + 1);
        yield return Wait.Seconds(1);
        // The five lengths must equal the target exactly; a pencil sharpened too far does not
        // count. The flag check keeps the finish from playing twice.
        if (SharpeningDone && !colorPensilGimmick)
        {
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
