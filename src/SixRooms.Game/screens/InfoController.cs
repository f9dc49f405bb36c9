using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The menu: a card for every chapter of the list with its lock or its seal, entering a chapter by two taps, the question before
/// another chapter's progress is given up, reset, the privacy page, the way back to the title and to the room
/// in progress. An interstitial may be shown on the way into a room; the screen carries the banner.</summary>
public sealed class InfoController : Controller
{
    public const int COVER = 0;
    public const int CHANGE = 1;
    public const int RESET = 2;

    public IInterstitialAd? interstitial;
    public AdRequest? request;
    public bool is_close_interstitial;
    public IPictureRenderer baseSprite = null!, owSprite = null!, ow2Sprite = null!;
    public bool japanMode;
    public bool disabledUI;
    public bool entryFlag;
    public bool fromTitle;
    public int chapterNum;
    public int chapterSelect;
    public int stageCleared;
    public int infoMode;
    public Alert alert = null!;
    public IButton homeButton = null!, returnButton = null!;
    public string adUnitId = AdSettings.InterstitialUnitId;
    public int nowSelect;
    public IAudioSource searchSound = null!, resetSound = null!;
    public TouchPoint allPos = TouchPoint.Nowhere, resetPos = TouchPoint.Nowhere, policyPos = TouchPoint.Nowhere;
    public TouchPoint[] selectPos = Array.Empty<TouchPoint>();

    /// <summary>The chapters finished, each card's seal.</summary>
    public IReadOnlySet<int> finished = new HashSet<int>();
    private IPictureRenderer[] cardSprites = Array.Empty<IPictureRenderer>();

    /// <summary>A hand-over to a room or the title has begun: input stays locked until the scene goes.</summary>
    private bool leaving;
    private bool interstitialDestroyed;
    private readonly BannerAdManager banner;

    public InfoController(ControllerContext context) : base(context)
    {
        banner = new BannerAdManager(Platform.Ads);
    }

    /// <summary>The chapter cards in the order of the chapter list (card k - 1 is chapter k's).</summary>
    public IReadOnlyList<TouchPoint> SelectPositions => selectPos;

    public override void Awake() => RequestInterstitial();

    public void RequestInterstitial()
    {
        // The closed ad has to go before the field is overwritten, or its handler would stay
        // attached and nothing could destroy it later.
        if (is_close_interstitial) DestroyInterstitial();
        interstitial = Platform.Ads.CreateInterstitial(adUnitId);
        interstitialDestroyed = false;
        request = AdRequest.Empty();
        interstitial.Load(request);
        interstitial.Closed += HandleAdClosed;
        is_close_interstitial = false;
    }

    /// <summary>The interstitial's closed notification only sets a flag; the next frame destroys it.</summary>
    public void HandleAdClosed() => is_close_interstitial = true;

    private void DestroyInterstitial()
    {
        // is_close_interstitial stays true after a close, so Update calls this on each later
        // frame, and OnDestroy calls it again. The flag turns those repeats into no-ops.
        if (interstitial == null || interstitialDestroyed) return;
        interstitial.Closed -= HandleAdClosed;
        interstitial.Destroy();
        interstitialDestroyed = true;
    }

    public override void Start()
    {
        baseSprite = Scene.Layer("BASE");
        owSprite = Scene.Layer("OW");
        ow2Sprite = Scene.Layer("OW2");
        cardSprites = GameChapters.All.Select(c => Scene.Layer(SceneLayouts.MenuCard(c.Number))).ToArray();
        homeButton = Scene.Button("HOME");
        returnButton = Scene.Button("RETURN");
        alert = new Alert(Scene, OnLeftButtonClicked, OnRightButtonClicked);
        homeButton.Clicked += OnHomeButtonClicked;
        returnButton.Clicked += OnReturnButtonClicked;

        baseSprite.SetPicture("ETC/INFOLIST");
        owSprite.RemovePicture();
        ow2Sprite.RemovePicture();

        SetSound();
        AdjustTouchPoint();
        SetPos();
        LoadData();

        japanMode = Platform.Device.IsJapanese;
        homeButton.Show();
        // The return button is there whenever a chapter is in progress, also after a restart that came in through
        // the title: without it the only way back into the room would be entering the chapter again.
        fromTitle = false;
        if (chapterNum == 0) returnButton.Hide();
        else returnButton.Show();
        infoMode = COVER;
        nowSelect = chapterSelect;
        SaveData();
        SetScene();

        banner.Start();
        settingsPanel = new SettingsPanel(Scene, Platform.Device, Platform.Log, searchSound, Scene.AudioSources[2], () => LoadScene("Info"));
    }

    private SettingsPanel? settingsPanel;

    public void SetSound()
    {
        searchSound = Scene.AudioSources[0];
        resetSound = Scene.AudioSources[1];
    }

    public void SetPos()
    {
        allPos = new TouchPoint(0, 0, 720, 1280);
        resetPos = new TouchPoint(240, 300, 480, 390);
        policyPos = new TouchPoint(240, 200, 480, 300);
        selectPos = MenuLayout.ChapterCards().ToArray();
    }

    public void LoadData()
    {
        HandOverKeys.Load(Store, out chapterNum, out chapterSelect, out entryFlag, out fromTitle);
        stageCleared = Store.GetInt(StoreKeys.StageCleared, 0);
        finished = FinishedChapters.Read(Store, out var problem);
        if (problem != null) Log(problem);
    }

    public void SaveData()
    {
        HandOverKeys.Save(Store, chapterNum, chapterSelect, entryFlag, fromTitle);
    }

    /// <summary>The seal on a finished chapter's card.</summary>
    public static string SealPicture(int chapter) => "ETC/CLEARED" + chapter;

    /// <summary>The lock picture for the chapters finished so far.</summary>
    public static string LockPicture(int stageCleared) =>
        stageCleared is >= 0 and <= 3 ? "ETC/LOCK" + (stageCleared + 1) : "ETC/LOCK5";

    /// <summary>Whether chapter <paramref name="chapter"/> can be chosen with <paramref name="stageCleared"/> the
    /// highest chapter finished (each chapter's opening rule is in the chapter list).</summary>
    public static bool IsOpen(int chapter, int stageCleared) => GameChapters.IsOpen(chapter, stageCleared);

    public void SetScene()
    {
        homeButton.Show();
        switch (infoMode)
        {
            case COVER:
                baseSprite.SetPicture("ETC/INFOLIST");
                owSprite.SetPicture(LockPicture(stageCleared));
                for (int i = 0; i < cardSprites.Length; i++)
                {
                    int k = GameChapters.All[i].Number;
                    if (finished.Contains(k)) cardSprites[i].SetPicture(SealPicture(k));
                    else cardSprites[i].RemovePicture();
                }
                if (GameChapters.ByNumber(nowSelect) != null) ow2Sprite.SetPicture("ETC/SELECT" + nowSelect);
                else ow2Sprite.RemovePicture();
                HideAlert();
                break;
            case CHANGE:
            case RESET:
                string question = Alert.InLanguage(infoMode == CHANGE ? "ETC/CHANGE" : "ETC/RESET", japanMode);
                disabledUI = true;
                alert.Show(question, Alert.GiveUpYes(japanMode), Alert.KeepNo(japanMode));
                break;
        }
    }

    /// <summary>Close the question; taps on the menu count again half a second later.</summary>
    public void HideAlert()
    {
        StartCoroutine(DelayFalse());
        alert.Hide();
    }

    public override void Update()
    {
        if (is_close_interstitial) DestroyInterstitial();
        if (settingsPanel?.TakesTap() == true) return;
        if (TakeTap()) CheckAction();
    }

    public void CheckAction()
    {
        if (disabledUI || leaving || infoMode != COVER || !CheckTouchPos(allPos)) return;

        var panels = SelectPositions;
        for (int i = 0; i < panels.Count && i < GameChapters.All.Count; i++)
        {
            int k = GameChapters.All[i].Number;
            if (!IsOpen(k, stageCleared) || !CheckTouchPos(panels[i])) continue;
            searchSound.Play();
            if (nowSelect == k)
            {
                StartGame();
            }
            else
            {
                nowSelect = k;
                SetScene();
            }
            return;
        }

        if (CheckTouchPos(resetPos))
        {
            searchSound.Play();
            infoMode = RESET;
            SetScene();
            return;
        }

        searchSound.Play();
        if (CheckTouchPos(policyPos)) StartCoroutine(GoPrivacy());
    }

    public void StartGame()
    {
        // With chapter 2 in progress, choosing 4 asks first, while choosing 2 goes straight in.
        // With chapterNum 0 there is nothing to give up, so no question comes.
        if (chapterNum != 0 && chapterNum != nowSelect)
        {
            infoMode = CHANGE;
            SetScene();
        }
        else
        {
            chapterSelect = nowSelect;
            StartCoroutine(GoRoom());
        }
    }

    public void OnLeftButtonClicked()
    {
        searchSound.Play();
        if (infoMode == RESET)
        {
            ResetGame();
        }
        else if (infoMode == CHANGE)
        {
            // chapterNum still holds the old chapter here; the room is picked from chapterSelect
            // alone.
            chapterSelect = nowSelect;
            StartCoroutine(GoRoom());
        }
        // After a yes to CHANGE this also schedules DelayFalse, but GoRoom has set leaving by
        // then, so input stays locked.
        HideAlert();
    }

    /// <summary>
    /// Gives up the chapter in progress but not stageCleared, so the locks stay as they were.
    /// infoMode has to be COVER before SetScene, which would otherwise put the question up again.
    /// </summary>
    public void ResetGame()
    {
        chapterNum = 0;
        chapterSelect = 0;
        resetSound.Play();
        returnButton.Hide();
        infoMode = COVER;
        SaveData();
        SetScene();
    }

    public void OnRightButtonClicked()
    {
        searchSound.Play();
        // nowSelect is kept, so the panel stays highlighted and another tap on it asks again.
        infoMode = COVER;
        HideAlert();
    }

    public void OnHomeButtonClicked()
    {
        if (disabledUI || leaving) return;
        searchSound.Play();
        SaveData();
        StartCoroutine(GoTitle());
    }

    /// <summary>Back to the room in progress: always the chapter that is in progress, whatever is highlighted.</summary>
    public void OnReturnButtonClicked()
    {
        if (disabledUI || leaving) return;
        searchSound.Play();
        // GoRoom reads chapterSelect, which may still name another chapter, so it is overwritten
        // first.
        chapterSelect = chapterNum;
        SaveData();
        StartCoroutine(GoRoom());
    }

    public IEnumerator<Wait?> GoRoom()
    {
        // Only a real chapter is entered; anything else keeps the player on the menu.
        var room = SceneLayouts.RoomSceneFor(chapterSelect);
        if (room == null) yield break;
        leaving = true;
        disabledUI = true;
        if (interstitial is { IsLoaded: true } && chapterNum != 0) interstitial.Show();
        // The title card plays when a chapter is entered, not when the player comes back to the one in progress
        // (its room keeps the flag set until the card has played).
        if (chapterSelect != chapterNum) entryFlag = true;
        SaveData();
        homeButton.Hide();
        returnButton.Hide();
        var handOver = HandOver(room, ow2Sprite, owSprite, baseSprite);
        while (handOver.MoveNext()) yield return handOver.Current;
    }

    public IEnumerator<Wait?> GoTitle()
    {
        // Saves nothing itself; OnHomeButtonClicked has done that before starting it.
        leaving = true;
        disabledUI = true;
        homeButton.Hide();
        returnButton.Hide();
        var handOver = HandOver("Title", ow2Sprite, owSprite, baseSprite);
        while (handOver.MoveNext()) yield return handOver.Current;
    }

    public IEnumerator<Wait?> GoPrivacy()
    {
        yield return Wait.Seconds(0.5f);
        Platform.Device.OpenUrl(japanMode ? AdSettings.PrivacyPolicyJapanese : AdSettings.PrivacyPolicyEnglish);
    }

    public IEnumerator<Wait?> DelayFalse()
    {
        yield return Wait.Seconds(0.5f);
        // A tap on a button also reaches the controller, so the half second keeps the tap that
        // answered a question from choosing a panel beneath it. Once leaving is set, an unlock
        // scheduled earlier must not reopen the menu.
        if (!leaving) disabledUI = false;
    }

    public override void OnApplicationQuit() => SaveData();

    public override void OnDestroy()
    {
        DestroyInterstitial();
        banner.Destroy();
        settingsPanel?.Dispose();
    }
}
