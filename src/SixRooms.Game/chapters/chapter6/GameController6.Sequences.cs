using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Game.Chapters.Chapter6;

// The chapter's timed sequences. Each one that holds input takes the sequence lock at its start and gives it
// back where the player may tap again.
public sealed partial class GameController6
{
    /// <summary>The case opens: the last button lights, a chime, and the hat is taken.</summary>
    public IEnumerator<Wait?> HatAnime(int lastButton)
    {
        LockSequence();
        SetSceneImage(HatButtonPicture(lastButton), RoomLayer.Pressed);
        yield return Wait.Seconds(0.2f);
        SetScene();
        yield return Wait.Seconds(0.8f);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        hatGimmick = true;
        sceneName = BLANK;
        GotItemProcedure(HAT, true);
    }

    public IEnumerator<Wait?> TreeAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(moveSound);
        sceneLook = true;
        treeGimmick = true;
        ClearSelectedItemBox();
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> PlugAnime() => CableAnime("PLUG_CONNECT", "CONCENT", "CONCENT_CONNECT");

    public IEnumerator<Wait?> ConcentAnime() => CableAnime("CONCENT_CONNECT", "PLUG", "PLUG_CONNECT");

    /// <summary>One end of the cable goes in, the view moves to the other end, and that one goes in too.</summary>
    private IEnumerator<Wait?> CableAnime(string firstEnd, string otherView, string otherEnd)
    {
        sceneLook = false;
        LockSequence();
        Play(clickBtnSound);
        SetSceneImage(CloseUpFolder + firstEnd, RoomLayer.Base);
        yield return Wait.Seconds(1);
        sceneName = otherView;
        SetScene();
        yield return Wait.Seconds(1);
        Play(clickBtnSound);
        SetSceneImage(CloseUpFolder + otherEnd, RoomLayer.Base);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        SetItemStatus(CABLE, DISPOSED, true);
    }

    public IEnumerator<Wait?> ExtLockAnime()
    {
        LockSequence();
        Play(unlockSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(shelfOpenSound);
        SetItemStatus(KEY, DISPOSED, true);
    }

    /// <summary>The lever pulled on the right code: the register rings and its drawer opens on the head.</summary>
    public IEnumerator<Wait?> CashierAnime() => PictureThenFinish(CloseUpFolder + "CASHIER_CHR_LEVER_ON", cashierSound, () =>
    {
        cashierGimmick = true;
        SetItemStatus(CHRBOOK, DISPOSED, true);
    }, shown: 0.5f, pause: 0.7f);

    /// <summary>The drawer of the first or the second tune opens after its last note.</summary>
    public IEnumerator<Wait?> DrawerMusicAnime(bool second)
    {
        var tune = second ? A.SecondTune : A.FirstTune;
        LockSequence();
        SetSceneImage(CloseUpFolder + NotePicture(tune[^1].Position), RoomLayer.Base);
        yield return Wait.Seconds(0.2f);
        SetScene();
        yield return Wait.Seconds(0.8f);
        Play(unlockSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(drawerSound);
        ClearSceneStock();
        gimmickTrigger = 0;
        if (second) musicBoxGimmick2 = true;
        else musicBoxGimmick = true;
        sceneName = "DRAWER_MUSIC";
        SaveData();
        SetScene();
    }

    public IEnumerator<Wait?> DrawerMusicAnime2() => DrawerMusicAnime(second: true);

    /// <summary>The extinguisher puts the fire out under a white cloud; the fireplace is the way out.</summary>
    public IEnumerator<Wait?> FireplaceAnime()
    {
        LockSequence();
        Play(clickBtnSound);
        SetScene();
        yield return Wait.Seconds(0.5f);
        Play(spraySound);
        fadingSprite?.SetPicture("ETC/WHITE");
        nowExtinguish = true;
        firePlaceGimmick = true;
        SetScene();
        yield return Wait.Seconds(5);
        UnlockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        SetStatus(EXTINGUISHER2, DISPOSED);
        SetItemStatus(CAMERA, DISPOSED, true);
    }

    // ---- The light loops ----

    public static string TreeLightPicture(int frame, bool light) => (light ? "CHR_TREE_ON_BRIGHT" : "CHR_TREE_DARK_BRIGHT") + frame;
    private string TreeLightPicture(int frame) => TreeLightPicture(frame, lightOn);

    public static string TreeBackLightPicture(int frame, bool light) => (light ? "TREE_BACK_BRIGHT" : "TREE_BACK_DARK_BRIGHT") + frame;
    private string TreeBackLightPicture(int frame) => TreeBackLightPicture(frame, lightOn);

    /// <summary>How long the lights stay dark before each cycle starts again, so that the eye sees where the tune
    /// begins.</summary>
    public const float LoopStartGap = 1.5f;

    /// <summary>How long one light stays lit, and how long all stay dark before the next lights: the gap between
    /// two steps makes the same light twice in a row two blinks instead of one long glow.</summary>
    public const float LoopStepLit = 0.8f, LoopStepGap = 0.25f;

    /// <summary>One cycle of the lit tree: a dark pause, then its ornaments blink one by one with a short dark gap
    /// between them. The light is looked at every step, so a loop resumed after the light changed shows the right
    /// variant at once.</summary>
    private IEnumerable<Wait?> ChrTreeAnime()
    {
        treeLightFrame = 0;
        ClearSceneImage(RoomLayer.Sequence);
        yield return Wait.Seconds(LoopStartGap);
        for (int k = 1; k <= A.TreeLightFrames; k++)
        {
            treeLightFrame = k;
            if (lightOn) Log(k.ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetSceneImage(CloseUpFolder + TreeLightPicture(k), RoomLayer.Sequence);
            yield return Wait.Seconds(LoopStepLit);
            treeLightFrame = 0;
            ClearSceneImage(RoomLayer.Sequence);
            if (k < A.TreeLightFrames) yield return Wait.Seconds(LoopStepGap);
        }
    }

    /// <summary>One cycle of the back of the tree: a dark pause, then its three bulbs light in turn, the third
    /// first, with a short dark gap between them.</summary>
    private IEnumerable<Wait?> ChrTreeBackAnime()
    {
        treeBackLightFrame = 0;
        ClearSceneImage(RoomLayer.Sequence);
        yield return Wait.Seconds(LoopStartGap);
        for (int k = A.TreeBackFrames; k >= 1; k--)
        {
            treeBackLightFrame = k;
            SetSceneImage(CloseUpFolder + TreeBackLightPicture(k), RoomLayer.Sequence);
            yield return Wait.Seconds(LoopStepLit);
            treeBackLightFrame = 0;
            ClearSceneImage(RoomLayer.Sequence);
            if (k > 1) yield return Wait.Seconds(LoopStepGap);
        }
    }
}
