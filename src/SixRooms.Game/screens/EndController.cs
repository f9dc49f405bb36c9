using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The ending of chapters 1 to 4 and 6: shows the chapter's ending, records it as finished so the
/// menu unlocks the next chapter, closes the chapter, and leads back to the menu. Carries the banner.</summary>
public sealed class EndController : Controller
{
    public IPictureRenderer baseSprite = null!, endingSprite = null!, congratsSprite = null!;
    public int chapterNum;
    public int chapterSelect;
    public int stageCleared;
    public IAudioSource searchSound = null!;
    public IButton informationButton = null!;

    private readonly BannerAdManager banner;

    public EndController(ControllerContext context) : base(context)
    {
        banner = new BannerAdManager(Platform.Ads);
    }

    public override void Start()
    {
        baseSprite = Scene.Layer("BASE");
        endingSprite = Scene.Layer("Ending");
        congratsSprite = Scene.Layer("Congrats");
        informationButton = Scene.Button("INFO");
        informationButton.Clicked += OnInformationButtonClicked;
        SetSound();
        LoadData();

        baseSprite.SetPicture(SceneLayouts.DarkBlue);
        endingSprite.SetPicture("ETC/ENDING" + chapterNum);
        if (chapterNum == 6) congratsSprite.RemovePicture();
        else congratsSprite.SetPicture("ETC/CONGRATS");

        if (chapterNum >= stageCleared) stageCleared = chapterNum;
        chapterNum = 0;
        chapterSelect = chapterSelect < 4 ? chapterSelect + 1 : 0;
        SaveData();

        banner.Start();
    }

    public void SetSound() => searchSound = Scene.AudioSources[0];

    public void LoadData() => EndingKeys.Load(Store, out chapterNum, out chapterSelect, out stageCleared);

    public void SaveData() => EndingKeys.Save(Store, chapterNum, chapterSelect, stageCleared);

    public void OnInformationButtonClicked()
    {
        searchSound.Play();
        SaveData();
        StartCoroutine(GoInfo());
    }

    public IEnumerator<Wait?> GoInfo() => EndingKeys.GoInfo(LoadScene);

    public override void OnApplicationQuit() => SaveData();

    public override void OnDestroy() => banner.Destroy();
}

/// <summary>What the two ending screens share: their three keys and the way back to the menu.</summary>
internal static class EndingKeys
{
    public static void Load(IKeyValueStore store, out int chapterNum, out int chapterSelect, out int stageCleared)
    {
        chapterNum = store.GetInt("CHAPTERNUM", 0);
        chapterSelect = store.GetInt("CHAPTERSELECT", 0);
        stageCleared = store.GetInt("STAGECLEARED", 0);
    }

    public static void Save(IKeyValueStore store, int chapterNum, int chapterSelect, int stageCleared)
    {
        store.SetInt("CHAPTERNUM", chapterNum);
        store.SetInt("CHAPTERSELECT", chapterSelect);
        store.SetInt("STAGECLEARED", stageCleared);
    }

    public static IEnumerator<Wait?> GoInfo(Action<string> loadScene)
    {
        yield return Wait.Seconds(0.5f);
        loadScene("Info");
    }
}
