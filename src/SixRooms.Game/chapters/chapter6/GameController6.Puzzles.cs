using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Game.Chapters.Chapter6;

// The puzzles' rules: the music box's cylinder and its two tunes, the hat's buttons, the wooden tree, the light
// switches and the cash register.
public sealed partial class GameController6
{
    // ---- The music box ----

    /// <summary>The tune the box listens for: the first until its drawer opened, then the second.</summary>
    public MusicNote[] ActiveTune => musicBoxGimmick ? A.SecondTune : A.FirstTune;

    public static string NotePicture(int position) => "MUSICBOX_ON_" + position;

    /// <summary>A note is heard at its pitch, then fed to the active tune.</summary>
    private void PlayNote(MusicNote note)
    {
        if (note.Turn != ZENMAI_OFF && noteSounds.TryGetValue(A.Midi(note), out var source)) Play(source);
        FeedTune(note);
    }

    /// <summary>The tune's progress: the next note of the tune counts; any other sets the count back to 0, except
    /// the tune's first note, which starts it afresh at 1 (the first tune also ends on its first note, so a failed
    /// attempt would otherwise leave every later attempt one note out of step).</summary>
    public void FeedTune(MusicNote note)
    {
        var tune = ActiveTune;
        int before = gimmickTrigger;
        gimmickTrigger = RestartCode.Next(gimmickTrigger, note, tune);
        if (RestartCode.IsComplete(gimmickTrigger, tune))
        {
            // the count stays full (every lamp lit) while the drawer opens, and starts again at 0 after it
            StartCoroutine(DrawerMusicAnime(second: musicBoxGimmick));
            return;
        }
        // a wrong note shows on the lamps, then the count as it now stands
        if (gimmickTrigger != before + 1) StartCoroutine(TuneWrongAnime());
    }

    /// <summary>One step of the cylinder in the key's direction, round the 24 positions.</summary>
    private void StepCylinder()
    {
        musicPosition = zenmaiTurn == ZENMAI_RIGHT
            ? (musicPosition + 1) % A.CylinderPositions
            : (musicPosition + A.CylinderPositions - 1) % A.CylinderPositions;
    }

    /// <summary>Where the cylinder rests when the key is stopped at <paramref name="position"/>: one step past a
    /// stop (the symbol still overlaps the pointer) it settles back onto that stop; anywhere else it stays, and
    /// runs on from there to the next stop.</summary>
    public static int SettlingStop(int position, int turn)
    {
        int back = turn == ZENMAI_RIGHT
            ? (position + A.CylinderPositions - 1) % A.CylinderPositions
            : (position + 1) % A.CylinderPositions;
        return A.IsStop(back) ? back : position;
    }

    /// <summary>The cylinder turns while the key does; released, it runs on to the next stop and rests there.</summary>
    public IEnumerator<Wait?> OlgolAnime()
    {
        while (zenmaiOn)
        {
            olgolOn = true;
            if (olgolSound is { IsPlaying: false }) olgolSound.Play();
            StepCylinder();
            SetScene();
            yield return Wait.Seconds(0.2f);
        }
        while (!A.IsStop(musicPosition))
        {
            StepCylinder();
            SetScene();
            yield return Wait.Seconds(0.2f);
        }
        olgolSound?.Stop();
        olgolOn = false;
    }

    /// <summary>The note's picture in place of the box for a moment.</summary>
    public IEnumerator<Wait?> MomentAnimeOlgol(string SceneName, float tm)
    {
        SetSceneImage(SceneName, RoomLayer.Base);
        yield return Wait.Seconds(tm);
        SetScene();
    }

    /// <summary>The note lamps on the box: one lit per note of the tune played so far, all red for a moment after
    /// a wrong note.</summary>
    public string TuneLamps()
    {
        int tune = musicBoxGimmick ? 2 : 1;
        if (tuneWrong) return "MUSICBOX_TUNE" + tune + "_WRONG";
        return "MUSICBOX_TUNE" + tune + "_" + Math.Clamp(gimmickTrigger, 0, ActiveTune.Length);
    }

    /// <summary>The lamps show a wrong note for a moment, then the count as it now stands.</summary>
    public IEnumerator<Wait?> TuneWrongAnime()
    {
        tuneWrong = true;
        SetScene();
        yield return Wait.Seconds(1.2f);
        tuneWrong = false;
        if (sceneName == "MUSICBOX") SetScene();
    }

    // ---- The hat's glass case: nine presses, a lamp each ----

    private bool TapHatButtons()
    {
        int button;
        if (Hit(hatGPos)) button = A.GREEN;
        else if (Hit(hatRPos)) button = A.RED;
        else return false;
        Play(moveSound);
        var code = A.HatCode;
        gimmickTrigger = RestartCode.Next(gimmickTrigger, button, code);
        entryCount = CodeEntry.Next(entryCount, code.Length);
        if (RestartCode.IsComplete(gimmickTrigger, code))
        {
            gimmickTrigger = 0;
            // the case opens only while the hat is inside it
            if (Is(HAT, ORIGIN)) return Started(HatAnime(button));
            entryCount = 0;
        }
        SetScene();
        MomentAnime(HatButtonPicture(button), 0.2f);
        // nine presses that are not the code: the lamps say so and go out
        if (entryCount == code.Length) WrongCode(() => entryCount = gimmickTrigger = 0);
        return true;
    }

    private string HatButtonPicture(int button) => CloseUpFolder + (button == A.GREEN ? "ROOM_EL_G" : "ROOM_EL_R");

    // ---- The wooden tree ----

    private bool TapWoodenTree()
    {
        int row = Array.FindIndex(TreeRowPos, Hit);
        if (row < 0) return false;
        if (!treeGimmick)
        {
            SetNum(row + 1, (Num(row + 1) + 1) % A.TreeTurns);
            Play(clickBtnSound);
            SetScene();
            if (num1 == 0 && num2 == 0 && num3 == 0) StartCoroutine(TreeAnime());
            return true;
        }
        if (!Is(ZENMAI, ORIGIN)) return false;
        if (!sceneLook) return SetLook(ref sceneLook, true, moveSound);
        sceneLook = false;
        return PickUpAndReturn(ZENMAI);
    }

    // ---- The light switches: four presses, a lamp each ----

    private static readonly string[] SwitchPictures = { "SWITCH_T", "SWITCH_M", "SWITCH_B" };

    private bool TapSwitches()
    {
        int s = Array.FindIndex(SwitchPos, Hit);
        if (s < 0) return false;
        Play(clickBtnSound);
        if (switchGimmick)
        {
            lightOn = !lightOn;
            SaveData();
            SetScene();
            return true;
        }
        FeedSwitchCode(s);
        entryCount = switchGimmick ? 0 : CodeEntry.Next(entryCount, A.SwitchCode.Length);
        SetScene();
        MomentAnime(CloseUpFolder + SwitchPictures[s], 0.4f);
        // four presses that are not the code: the lamps say so and go out
        if (entryCount == A.SwitchCode.Length) WrongCode(() => entryCount = gimmickTrigger = 0);
        return true;
    }

    /// <summary>The switch code's count: its first switch occurs only once, so pressing it always starts the code
    /// afresh; the fourth right press puts the light out for good.</summary>
    public void FeedSwitchCode(int s)
    {
        gimmickTrigger = RestartCode.Next(gimmickTrigger, s, A.SwitchCode);
        if (!RestartCode.IsComplete(gimmickTrigger, A.SwitchCode)) return;
        gimmickTrigger = 0;
        lightOn = false;
        switchGimmick = true;
        SaveData();
    }

    // ---- The cash register: five keys, then the lever ----

    private bool TapRegister()
    {
        if (cashierGimmick) return Hit(cashierGetPos) && Is(EXTHEAD, ORIGIN) && PickUpAndReturn(EXTHEAD);
        int b = Array.FindIndex(CashierButtonPos, Hit);
        if (b >= 0)
        {
            Play(clickBtnSound);
            FeedRegisterCode(b + 1);
            entryCount = CodeEntry.Next(entryCount, A.RegisterCode.Length);
            SetScene();
            MomentAnime(CloseUpFolder + "CASHIER_CHR_ON" + (b + 1), 0.1f);
            return true;
        }
        if (!Hit(cashierLeverPos)) return false;
        Play(leverSound);
        bool right = PressCode.IsComplete(gimmickTrigger, A.RegisterCode) && !Is(CHRBOOK, ORIGIN);
        bool entered = entryCount > 0;
        gimmickTrigger = 0;
        if (right)
        {
            entryCount = 0;
            return Started(CashierAnime());
        }
        MomentAnime(CloseUpFolder + "CASHIER_CHR_LEVER_ON", 1f);
        if (entered) WrongCode(() => entryCount = 0);
        return true;
    }

    public void FeedRegisterCode(int button) => gimmickTrigger = PressCode.Next(gimmickTrigger, button, A.RegisterCode);
}
