/*
 * Shows a cover picture and, after a tap on the picture area, the hint whose number the store
 * holds as TipsNum. Start loads the keys and draws; Update sends taps to CheckAction, which moves
 * nowTips from 0 to tipsNum and redraws. The return button saves the keys and hands over by
 * chapterNum.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The hint screen: a cover picture, the hint chosen by the room after a tap on the picture area,
/// and the return button back into the same room.</summary>
public sealed class TipsController : Controller
{
    public IPictureRenderer baseSprite = null!;
    public IButton returnButton = null!;
    public bool japanMode;
    public int chapterNum;
    public int nowTips;
    public int tipsNum;
    public IAudioSource searchSound = null!;
    public TouchPoint allPos = TouchPoint.Nowhere;

    public TipsController(ControllerContext context) : base(context) { }

    /// <summary>The cover picture, or hint <paramref name="tips"/> of <paramref name="chapter"/>.</summary>
    public static string TipsPicture(int chapter, int tips, bool japanese) =>
        (tips == 0 ? "Tips/TIPS0" : "Tips/TIPS" + chapter + "_" + tips) + (japanese ? "J" : "");

    public override void Start()
    {
        baseSprite = Scene.Layer("BASE");
        returnButton = Scene.Button("RETURN");
        returnButton.Clicked += OnReturnButtonClicked;
        returnButton.Show();
        SetSound();
        AdjustTouchPoint();
        SetPos();
        LoadData();
        nowTips = 0;
        // Has to follow LoadData, which fills the same field from the store; the device's language
        // wins and SaveData writes it back.
        japanMode = Platform.Device.IsJapanese;
        SetScene();
    }

    public void SetSound() => searchSound = Scene.AudioSources[0];

    /// <summary>The picture area; the strip above it holds the return button.</summary>
    public void SetPos() => allPos = new TouchPoint(0, 0, 720, 1100);

    public void LoadData()
    {
        chapterNum = Store.GetInt(StoreKeys.ChapterNum, 0);
        tipsNum = Store.GetInt(StoreKeys.TipsNum, 0);
        japanMode = StrToBool(Store.GetString(StoreKeys.JapanMode));
    }

    public void SaveData() => Store.InOneCommit(() =>
    {
        Store.SetInt(StoreKeys.ChapterNum, chapterNum);
        Store.SetInt(StoreKeys.TipsNum, tipsNum);
        Store.SetString(StoreKeys.JapanMode, FlagText.Format(japanMode));
    });

    public void SetScene()
    {
        returnButton.Show();
        baseSprite.SetPicture(TipsPicture(chapterNum, nowTips, japanMode));
    }

    public override void Update()
    {
        if (TakeTap()) CheckAction();
    }

    public void CheckAction()
    {
        if (!CheckTouchPos(allPos)) return;
        // With chapterNum 3 and tipsNum 2 the picture becomes Tips/TIPS3_2, with a J added in
        // Japanese. Later taps only play the sound. With tipsNum 0 the cover stays.
        if (nowTips == 0)
        {
            nowTips = tipsNum;
            SetScene();
        }
        searchSound.Play();
    }

    public void OnReturnButtonClicked()
    {
        searchSound.Play();
        SaveData();
        StartCoroutine(returnGame());
    }

    /// <summary>
    /// Has no yield, so the button is hidden as soon as this is called, not at the coroutine's
    /// first step.
    /// </summary>
    public IEnumerator<Wait?> returnGame()
    {
        returnButton.Hide();
        return HandOver(RoomOrInfo(chapterNum), baseSprite);
    }

    public override void OnApplicationQuit() => SaveData();
}
