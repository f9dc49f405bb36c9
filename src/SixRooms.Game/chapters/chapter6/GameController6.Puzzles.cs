using SixRooms.Game.Platform;
using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Game.Chapters.Chapter6;

// The puzzles: the music box and its two tunes, the hat's buttons, the wooden tree, the light switches and the
// cash register; and the hint rule.
public sealed partial class GameController6
{
    // ---- The music box ----

    /// <summary>The tune the box listens for: the first until its drawer opened, then the second.</summary>
    public MusicNote[] ActiveTune => musicBoxGimmick ? A.SecondTune : A.FirstTune;

    private bool TapMusicBox()
    {
        // an open drawer with its item still inside: only the drawer reacts
        if ((musicBoxGimmick && Is(KEY, ORIGIN)) || (musicBoxGimmick && musicBoxGimmick2 && Is(BOOKKEY, ORIGIN)))
        {
            if (!Hit(drawerMusicPos)) return false;
            Play(drawerSound);
            sceneName = "DRAWER_MUSIC";
            return false;
        }
        if (!Is(ZENMAI, DISPOSED))
        {
            if (!Hit(zenmaiPos) || hotItemName != ZENMAI) return false;
            Play(clickBtnSound);
            SetItemStatus(ZENMAI, DISPOSED, true);
            return true;
        }
        if (zenmaiOn)
        {
            if (Hit(musicButtonPos)) return PressNoteButtonForNothing();
            if (!Hit(zenmaiPos)) return false;
            Play(clickBtnSound);
            zenmaiOn = false;
            // a stop the disc has only just left is the one the player saw under the pointer: it settles back on it
            musicPosition = SettlingStop(musicPosition, zenmaiTurn);
            SetScene();
            return true;
        }
        if (Hit(musicButtonPos))
        {
            if (!A.IsStop(musicPosition)) return PressNoteButtonForNothing();
            Play(clickBtnSound);
            PlayNote(new MusicNote(zenmaiTurn, musicPosition));
            SetScene();
            StartCoroutine(MomentAnimeOlgol(CloseUpFolder + NotePicture(musicPosition), 0.3f));
            return true;
        }
        if (!olgolOn && (Hit(zenmaiLeftPos) || Hit(zenmaiRightPos)))
        {
            zenmaiTurn = Hit(zenmaiLeftPos) ? ZENMAI_LEFT : ZENMAI_RIGHT;
            zenmaiOn = true;
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        return false;
    }

    /// <summary>The note button pressed while no symbol rests under the pointer: it goes down, and no note sounds.</summary>
    private bool PressNoteButtonForNothing()
    {
        Play(clickBtnSound);
        MomentAnime(CloseUpFolder + "MUSICBOX_BUTTON_DOWN", 0.2f);
        return true;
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
        yield return Wait.Seconds(0.7f);
        tuneWrong = false;
        if (sceneName == "MUSICBOX") SetScene();
    }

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
        if (gimmickTrigger >= 0 && gimmickTrigger < tune.Length && tune[gimmickTrigger] == note)
        {
            gimmickTrigger++;
            if (gimmickTrigger < tune.Length) return;
            // the count stays full (every lamp lit) while the drawer opens, and starts again at 0 after it
            StartCoroutine(DrawerMusicAnime(second: musicBoxGimmick));
        }
        else
        {
            bool hadNotes = gimmickTrigger > 0;
            gimmickTrigger = note == tune[0] ? 1 : 0;
            // a wrong note shows on the lamps (a first note played again after only itself is no news)
            if (hadNotes || gimmickTrigger == 0) StartCoroutine(TuneWrongAnime());
        }
    }

    /// <summary>One step of the cylinder in the key's direction, round the 24 positions.</summary>
    private void StepCylinder()
    {
        musicPosition = zenmaiTurn == ZENMAI_RIGHT
            ? (musicPosition + 1) % A.CylinderPositions
            : (musicPosition + A.CylinderPositions - 1) % A.CylinderPositions;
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
        SetSceneImage(SceneName, 0);
        yield return Wait.Seconds(tm);
        SetScene();
    }

    // ---- The hat's glass case ----

    private bool TapHatButtons()
    {
        int button;
        if (Hit(hatGPos)) button = A.GREEN;
        else if (Hit(hatRPos)) button = A.RED;
        else return false;
        Play(moveSound);
        var code = A.HatCode;
        if (gimmickTrigger >= 0 && gimmickTrigger < code.Length && code[gimmickTrigger] == button)
        {
            gimmickTrigger++;
            if (gimmickTrigger == code.Length)
            {
                gimmickTrigger = 0;
                // the case opens only while the hat is inside it
                if (Is(HAT, ORIGIN))
                {
                    entryCount = code.Length;
                    StartCoroutine(HatAnime(button));
                    return true;
                }
            }
        }
        else gimmickTrigger = button == code[0] ? 1 : 0;
        entryCount = entryCount % code.Length + 1;
        SetScene();
        MomentAnime(HatButtonPicture(button), 0.2f);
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
            switch (row)
            {
                case 0: num1 = (num1 + 1) % A.TreeTurns; break;
                case 1: num2 = (num2 + 1) % A.TreeTurns; break;
                default: num3 = (num3 + 1) % A.TreeTurns; break;
            }
            Play(clickBtnSound);
            SetScene();
            if (num1 == 0 && num2 == 0 && num3 == 0) StartCoroutine(TreeAnime());
            return true;
        }
        if (!Is(ZENMAI, ORIGIN)) return false;
        if (!sceneLook)
        {
            Play(moveSound);
            sceneLook = true;
            SetScene();
            return true;
        }
        sceneLook = false;
        return PickUp(ZENMAI);
    }

    // ---- The light switches ----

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
        entryCount = switchGimmick ? 0 : entryCount % A.SwitchCode.Length + 1;
        SetScene();
        MomentAnime(CloseUpFolder + SwitchPictures[s], 0.1f);
        return true;
    }

    public void FeedSwitchCode(int s)
    {
        var code = A.SwitchCode;
        if (s == code[0]) gimmickTrigger = 1;
        else if (gimmickTrigger >= 0 && gimmickTrigger < code.Length && code[gimmickTrigger] == s)
        {
            gimmickTrigger++;
            if (gimmickTrigger < code.Length) return;
            gimmickTrigger = 0;
            lightOn = false;
            switchGimmick = true;
            SaveData();
        }
        else gimmickTrigger = 0;
    }

    // ---- The cash register ----

    private bool TapRegister()
    {
        if (cashierGimmick) return Hit(cashierGetPos) && Is(EXTHEAD, ORIGIN) && PickUp(EXTHEAD);
        int b = Array.FindIndex(CashierButtonPos, Hit);
        if (b >= 0)
        {
            Play(clickBtnSound);
            FeedRegisterCode(b + 1);
            entryCount = Math.Min(entryCount + 1, A.RegisterCode.Length);
            SetScene();
            MomentAnime(CloseUpFolder + "CASHIER_CHR_ON" + (b + 1), 0.1f);
            return true;
        }
        if (!Hit(cashierLeverPos)) return false;
        if (gimmickTrigger == A.RegisterCode.Length && !Is(CHRBOOK, ORIGIN)) StartCoroutine(CashierAnime());
        else MomentAnime(CloseUpFolder + "CASHIER_CHR_LEVER_ON", 0.2f);
        gimmickTrigger = 0;
        entryCount = 0;
        Play(leverSound);
        return true;
    }

    public void FeedRegisterCode(int button)
    {
        var code = A.RegisterCode;
        gimmickTrigger = gimmickTrigger >= 0 && gimmickTrigger < code.Length && code[gimmickTrigger] == button
            ? gimmickTrigger + 1
            : A.RegisterSpoiled;
    }

    // ---- Hints ----

    protected override int HintNumber()
    {
        if (!hatGimmick) return 1;
        if (!treeGimmick) return 2;
        if (!Is(CABLE, DISPOSED)) return 3;
        if (!musicBoxGimmick) return 4;
        if (!switchGimmick) return 5;
        if (!boardOff) return 6;
        if (!musicBoxGimmick2) return 7;
        if (!cashierGimmick) return 8;
        return 9;
    }
}
