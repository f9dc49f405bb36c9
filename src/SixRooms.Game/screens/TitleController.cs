/*
 * Start binds the three picture layers, reads the hand-over values from the store and starts the
 * opening coroutine, which blocks taps while the logo plays and then turns on the caption's pulse.
 * From then on Update drives both the pulse and the input: a tap the settings panel leaves alone
 * reaches CheckAction, which starts the hand-over to the next scene. The flags stopTouch and
 * flickerOn are how the coroutine steers Update. The hand-over values are written back on leaving
 * and on quitting.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The title screen: the logo animation over the base picture, then a flickering start caption;
/// a tap anywhere goes straight back into the chapter in progress, or to the menu when there is none.</summary>
public sealed class TitleController : Controller
{
    public const string BasePicture = "ETC/COPYRIGHT";
    public const string LogoFrame = "Anime/LOGOANIME";
    public const int LogoFrames = 30;
    public const string StartCaption = "ETC/START";

    public IAudioSource searchSound = null!, themeSound = null!;
    public IPictureRenderer baseSprite = null!, owSprite = null!, ow2Sprite = null!;
    public int chapterNum;
    public int chapterSelect;
    public bool entryFlag;
    public bool fromTitle;
    public bool stopTouch;
    public float time;
    public float flickerAlpha;
    public bool flicker;
    public bool flickerOn;
    public TouchPoint allPos = TouchPoint.Nowhere;

    public TitleController(ControllerContext context) : base(context) { }

    public override void Start()
    {
        baseSprite = Scene.Layer("BASE");
        owSprite = Scene.Layer("OW");
        ow2Sprite = Scene.Layer("OW2");

        baseSprite.SetPicture(BasePicture);
        owSprite.SetPicture(LogoFrame + 1);
        ow2Sprite.SetPicture(StartCaption);
        // Fully transparent until the opening ends; the first pulse step then brings the caption
        // in.
        ow2Sprite.SetWhiteTint(0);

        SetSound();
        AdjustTouchPoint();
        SetPos();
        LoadData();

        stopTouch = false;
        // Replaces the value LoadData has just read, so it must stay after that call; the next
        // SaveData stores true.
        entryFlag = true;
        // The pulse starts halfway: 2 * 0.25 gives step 0.5, an opacity of 0.85.
        time = 2;
        flickerAlpha = 0;
        flicker = false;
        flickerOn = false;

        themeSound.Play();
        StartCoroutine(OpeningProcedure());
        // Needs SetSound first, because the panel keeps the sound it is given. After a language
        // change the scene is loaded again and the new panel opens itself.
        settingsPanel = new SettingsPanel(Scene, Platform.Device, Platform.Log, searchSound, Scene.AudioSources[2], () => LoadScene("Title"));
    }

    private SettingsPanel? settingsPanel;

    /// <summary>
    /// Disposing unsubscribes the panel from the device's settings, which would otherwise go on
    /// calling it after the screen is gone.
    /// </summary>
    public override void OnDestroy() => settingsPanel?.Dispose();

    public void SetSound()
    {
        searchSound = Scene.AudioSources[0];
        themeSound = Scene.AudioSources[1];
    }

    public void SetPos() => allPos = new TouchPoint(0, 0, ReferenceFrame.refWidth, ReferenceFrame.refHeight);

    public void LoadData()
    {
        HandOverKeys.Load(Store, out chapterNum, out chapterSelect, out entryFlag, out fromTitle);
    }

    public void SaveData()
    {
        HandOverKeys.Save(Store, chapterNum, chapterSelect, entryFlag, fromTitle);
    }

    public override void Update()
    {
        if (flickerOn) FlickerStep(Clock.DeltaTime);
        // Asked even while stopTouch holds, since asking also clears the panel's mark for the
        // frame. The pulse above runs on behind an open panel.
        if (settingsPanel?.TakesTap() == true) return;
        if (!stopTouch && TakeTap()) CheckAction();
    }

    /// <summary>The caption never fades further than this, so that it stays readable through its pulse.</summary>
    public const float DimmestPulse = 0.7f;

    /// <summary>The caption's opacity for a step of the pulse (0 to 1): between <see cref="DimmestPulse"/> and full.</summary>
    public static float PulseOpacity(float step) => DimmestPulse + (1 - DimmestPulse) * Math.Clamp(step, 0f, 1f);

    /// <summary>
    /// Moves time up to about 4 and back to about 0, so each full sweep lasts four seconds. A long
    /// frame may overshoot either end; PulseOpacity clamps the step.
    /// </summary>
    private void FlickerStep(float dt)
    {
        if (flicker)
        {
            time -= dt;
            flickerAlpha = time * 0.25f;
            ow2Sprite.SetWhiteTint(PulseOpacity(flickerAlpha));
            if (flickerAlpha <= 0) flicker = false;
        }
        else
        {
            time += dt;
            flickerAlpha = time * 0.25f;
            ow2Sprite.SetWhiteTint(PulseOpacity(flickerAlpha));
            if (flickerAlpha >= 1) flicker = true;
        }
    }

    public void CheckAction()
    {
        if (stopTouch || !CheckTouchPos(allPos)) return;
        searchSound.Play();
        StartCoroutine(LoadingGame());
    }

    public IEnumerator<Wait?> OpeningProcedure()
    {
        stopTouch = true;
        themeSound.Play();
        StartCoroutine(OpeningAnime());
        // Thirty logo frames of 0.1 seconds take about 3 seconds, so the last one stands for
        // roughly half a second before taps count.
        yield return Wait.Seconds(3.5f);
        stopTouch = false;
        flickerOn = true;
    }

    public IEnumerator<Wait?> OpeningAnime()
    {
        for (int k = 1; k <= LogoFrames; k++)
        {
            owSprite.SetPicture(LogoFrame + k);
            yield return Wait.Seconds(0.1f);
        }
    }

    public IEnumerator<Wait?> LoadingGame() =>
        HandOver(RoomOrInfo(chapterNum), () =>
        {
            // Recorded and saved as part of the hand-over, so that the next scene can read it from
            // the store.
            fromTitle = true;
            SaveData();
        }, ow2Sprite, owSprite, baseSprite);

    public override void OnApplicationQuit()
    {
        themeSound.Stop();
        SaveData();
    }
}
