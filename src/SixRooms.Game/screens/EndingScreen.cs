/*
 * Runs an ending screen from start-up to the return to the menu. Start binds the scene's objects,
 * loads three progress numbers from the store and hands over to the subclass's ShowAndRecord,
 * which changes those numbers and saves them. The information button saves again and loads "Info"
 * after a short wait.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>What the two ending screens share: their layers, their three keys, the banner, and the
/// information button that leads back to the menu. Each ending says what it records at start-up.</summary>
public abstract class EndingScreen : Controller
{
    public IPictureRenderer baseSprite = null!, endingSprite = null!, congratsSprite = null!;
    public int chapterNum;
    public int chapterSelect;
    public int stageCleared;
    public IAudioSource searchSound = null!;
    public IButton informationButton = null!;

    private readonly BannerAdManager banner;

    protected EndingScreen(ControllerContext context) : base(context)
    {
        banner = new BannerAdManager(Platform.Ads);
    }

    public sealed override void Start()
    {
        baseSprite = Scene.Layer("BASE");
        endingSprite = Scene.Layer("Ending");
        congratsSprite = Scene.Layer("Congrats");
        informationButton = Scene.Button("INFO");
        informationButton.Clicked += OnInformationButtonClicked;
        SetSound();
        // Must come before ShowAndRecord, which may compare against stageCleared and then saves
        // all three numbers; unloaded zeros would overwrite the player's progress. SetSound comes
        // earlier still because an ending may play its theme there.
        LoadData();
        baseSprite.SetPicture(SceneLayouts.DarkBlue);
        ShowAndRecord();
        banner.Start();
    }

    /// <summary>The ending's pictures and what it writes to the store.</summary>
    protected abstract void ShowAndRecord();

    /// <summary>
    /// Sources are taken by position, so the scene's list must keep the tap sound first.
    /// </summary>
    public virtual void SetSound() => searchSound = Scene.AudioSources[0];

    public void LoadData()
    {
        chapterNum = Store.GetInt(StoreKeys.ChapterNum, 0);
        chapterSelect = Store.GetInt(StoreKeys.ChapterSelect, 0);
        stageCleared = Store.GetInt(StoreKeys.StageCleared, 0);
    }

    public void SaveData() => Store.InOneCommit(() =>
    {
        Store.SetInt(StoreKeys.ChapterNum, chapterNum);
        Store.SetInt(StoreKeys.ChapterSelect, chapterSelect);
        Store.SetInt(StoreKeys.StageCleared, stageCleared);
    });

    public void OnInformationButtonClicked()
    {
        searchSound.Play();
        SaveData();
        StartCoroutine(GoInfo());
    }

    public IEnumerator<Wait?> GoInfo()
    {
        // The half second lets the tap sound be heard before the scene changes.
        yield return Wait.Seconds(0.5f);
        LoadScene("Info");
    }

    public override void OnApplicationQuit() => SaveData();

    /// <summary>
    /// Also works when Start never requested a banner, since Destroy skips a null view.
    /// </summary>
    public override void OnDestroy() => banner.Destroy();
}
