using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The closing ending after the last chapter: the final picture, a congratulation and the ending
/// theme. It closes the chapter but records nothing as finished. Carries the banner.</summary>
public sealed class EndController2 : Controller
{
    public IPictureRenderer baseSprite = null!, endingSprite = null!, congratsSprite = null!;
    public int chapterNum;
    public int chapterSelect;
    public int stageCleared;
    public IAudioSource searchSound = null!, themeSound = null!;
    public IButton informationButton = null!;

    private readonly BannerAdManager banner;

    public EndController2(ControllerContext context) : base(context)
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

        // The "Ending" layer keeps the final picture the scene gives it.
        baseSprite.SetPicture(SceneLayouts.DarkBlue);
        congratsSprite.SetPicture("ETC/CONGRATS2");

        chapterNum = 0;
        chapterSelect = 0;
        SaveData();
        themeSound.Play();

        banner.Start();
    }

    public void SetSound()
    {
        searchSound = Scene.AudioSources[0];
        themeSound = Scene.AudioSources[1];
    }

    public void LoadData() => EndingKeys.Load(Store, out chapterNum, out chapterSelect, out stageCleared);

    public void SaveData() => EndingKeys.Save(Store, chapterNum, chapterSelect, stageCleared);

    public void OnInformationButtonClicked()
    {
        searchSound.Play();
        SaveData();
        StartCoroutine(GoInfo());
    }

    public IEnumerator<Wait?> GoInfo() => EndingKeys.GoInfo(LoadScene);

    public override void OnApplicationQuit()
    {
        themeSound.Stop();
        SaveData();
    }

    public override void OnDestroy() => banner.Destroy();
}
