using SixRooms.Desktop.Platform;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests.Screens;

/// <summary>A stand-in for a chapter room: it records what it found in the store on entry and, like a
/// real room, takes over the save slot when it does not resume.</summary>
public sealed class StandInRoom(ControllerContext context, int chapter) : Controller(context)
{
    public int Chapter { get; } = chapter;
    public int FoundChapterNum { get; private set; }
    public int FoundChapterSelect { get; private set; }
    public bool Resumed { get; private set; }

    public override void Start()
    {
        FoundChapterNum = Store.GetInt(StoreKeys.ChapterNum);
        FoundChapterSelect = Store.GetInt(StoreKeys.ChapterSelect);
        Resumed = FoundChapterSelect == FoundChapterNum && FoundChapterNum != 0;
        if (!Resumed) Store.SetInt(StoreKeys.ChapterNum, Chapter);
    }
}

/// <summary>The screens on the saved store, with stand-in rooms.</summary>
public sealed class ScreenWorld : IDisposable
{
    private readonly TempFolder folder = new();

    public ScreenWorld(bool adFill = true, bool japanese = false)
    {
        Store = new SqliteStore(folder.Path);
        var scenes = GameScenes.Create();
        for (int k = 1; k <= 6; k++)
        {
            int chapter = k;
            scenes.Register(SixRooms.Game.GameChapters.RoomSceneName(k), c => new StandInRoom(c, chapter));
        }
        Host = new HeadlessHost(Store, adFill: adFill, scenes: scenes);
        Host.Platform.IsJapanese = japanese;
    }

    public SqliteStore Store { get; }
    public HeadlessHost Host { get; }

    public InfoController Info => (InfoController)Host.Controller;
    public StandInRoom Room => (StandInRoom)Host.Controller;

    public ScreenWorld Keys(int chapterNum = 0, int chapterSelect = 0, int stageCleared = 0, bool fromTitle = false)
    {
        Store.SetInt(StoreKeys.ChapterNum, chapterNum);
        Store.SetInt(StoreKeys.ChapterSelect, chapterSelect);
        Store.SetInt(StoreKeys.StageCleared, stageCleared);
        Store.SetString(StoreKeys.FromTitle, FlagText.Format(fromTitle));
        return this;
    }

    /// <summary>How many times a clip of the current scene was started.</summary>
    public int Played(string sceneAndClip) => Host.SoundsPlayed.Count(s => s == sceneAndClip);

    /// <summary>Let an interstitial card that covers the screen run to its close button and close it.</summary>
    public bool CloseInterstitialIfShown()
    {
        if (Host.Ads.ActiveCard == null) return false;
        while (!Host.Ads.CloseCard()) Host.Step();
        return true;
    }

    /// <summary>Tap a chapter panel of the menu.</summary>
    public void TapChapter(int chapter) => Host.Tap(Info.SelectPositions[chapter - 1]);

    public void Dispose()
    {
        Store.Dispose();
        folder.Dispose();
    }
}
