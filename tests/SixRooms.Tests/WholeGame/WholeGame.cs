using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Game.Screens;
using SixRooms.Headless;
using SixRooms.Tests.Chapter1;
using SixRooms.Tests.Chapter2;
using SixRooms.Tests.Chapter3;
using SixRooms.Tests.Chapter4;
using SixRooms.Tests.Chapter5;
using SixRooms.Tests.Chapter6;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Tests.WholeGame;

/// <summary>One game on one host and one save file, played as a player plays it: through the title and the menu,
/// each chapter by its own walkthrough (the chapters' drivers on this host), and back to the menu from every
/// ending. Every move checks what the screens show on the way.</summary>
public sealed class WholeGame : IDisposable
{
    private readonly TempFolder folder = new();

    /// <param name="adFill">Advertisements are there (the menu's interstitial covers the way into a room in
    /// progress, and is closed as a player closes it).</param>
    public WholeGame(bool adFill = false)
    {
        Store = new SqliteStore(folder.Path);
        Host = new HeadlessHost(Store, adFill: adFill);
    }

    public SqliteStore Store { get; }
    public HeadlessHost Host { get; }
    public InfoController Menu => (InfoController)Host.Controller;

    public int StageCleared => Store.GetInt(StoreKeys.StageCleared);
    public int ChapterNum => Store.GetInt(StoreKeys.ChapterNum);
    public int ChapterSelect => Store.GetInt(StoreKeys.ChapterSelect);

    public static string RoomOf(int chapter) => chapter == 1 ? "Main" : "Main" + chapter;

    public void Settle()
    {
        Host.CloseAdCards();
        Assert.True(Host.RunUntilIdle(), $"the game never became idle in {Host.SceneName}");
    }

    /// <summary>The title's opening, then the tap that leaves it.</summary>
    public void StartFromTitle()
    {
        Host.Start("Title");
        Host.Advance(3.6);
        Host.Tap(360, 640);
        Settle();
    }

    /// <summary>The menu as it must show with <paramref name="highlight"/> (0: none) and the return button or not.</summary>
    public void AssertMenu(int highlight, bool returnButton)
    {
        Assert.Equal("Info", Host.SceneName);
        Assert.Equal(InfoController.LockPicture(StageCleared), Host.LayerPicture("OW"));
        Assert.Equal(highlight == 0 ? null : "ETC/SELECT" + highlight, Host.LayerPicture("OW2"));
        Assert.Equal(returnButton, Host.Scene.Button("RETURN").Visible);
    }

    /// <summary>Whether the chapter's panel takes a tap: a tap on a locked one only clicks.</summary>
    public bool PanelOpens(int chapter)
    {
        int before = Menu.nowSelect;
        Host.Tap(Menu.SelectPositions[chapter - 1]);
        bool opens = Host.LayerPicture("OW2") == "ETC/SELECT" + chapter;
        Assert.Equal(opens ? chapter : before, Menu.nowSelect);
        return opens;
    }

    /// <summary>From the menu into a chapter's room: its panel once to highlight it (unless it is), once more to
    /// enter; when another chapter is in progress the change question comes and is answered YES.</summary>
    public void EnterFromMenu(int chapter)
    {
        Assert.Equal("Info", Host.SceneName);
        int inProgress = ChapterNum;
        if (Menu.nowSelect != chapter) Assert.True(PanelOpens(chapter), $"chapter {chapter} is locked");
        Host.Tap(Menu.SelectPositions[chapter - 1]);
        bool asked = inProgress != 0 && inProgress != chapter;
        Assert.Equal(asked, Menu.infoMode == InfoController.CHANGE);
        if (asked)
        {
            Assert.True(Menu.alert.IsShown);
            Assert.Equal(Alert.InLanguage("ETC/CHANGE", Menu.japanMode), Host.Scene.Picture(Alert.PanelName).PicturePath);
            Host.Click("YES");
        }
        Settle();
        Assert.Equal(RoomOf(chapter), Host.SceneName);
        Assert.Equal(chapter, ChapterNum);
    }

    /// <summary>A chapter's walkthrough (or its steps from <paramref name="from"/> to before <paramref name="to"/>)
    /// in the room on screen, on this host.</summary>
    public void PlayWalkthrough(int chapter, int from = 0, int to = int.MaxValue)
    {
        var walkthrough = ChapterCases.Of(chapter).Walkthrough;
        walkthrough.Run(walkthrough.NewDriver(host: Host, start: false), from, to);
        Settle();
    }

    public RoomDriver<GameController5> GardenDriver => new(Chapter5Definition.Definition, start: false, host: Host);

    /// <summary>A chapter of 1 to 4 or 6 entered from the menu and played to its ending, which records it: the
    /// ending's pictures and keys, then back to the menu, which shows what the chapter opened.</summary>
    public void FinishChapter(int chapter)
    {
        int stageBefore = StageCleared;
        EnterFromMenu(chapter);
        PlayWalkthrough(chapter);
        Assert.Equal("End", Host.SceneName);
        Assert.Equal("ETC/ENDING" + chapter, Host.LayerPicture("Ending"));
        Assert.Equal(chapter == 6 ? null : "ETC/CONGRATS", Host.LayerPicture("Congrats"));
        Assert.Equal(Math.Max(stageBefore, chapter), StageCleared);
        Assert.Equal(0, ChapterNum);
        // Entered from the menu, the chapter was the one selected: after 1 to 3 the next one is preselected.
        int next = chapter < 4 ? chapter + 1 : 0;
        Assert.Equal(next, ChapterSelect);
        ToMenu();
        AssertMenu(highlight: next, returnButton: false);
    }

    /// <summary>The ending's or the room's information button.</summary>
    public void ToMenu()
    {
        Host.Click("INFO");
        Settle();
        Assert.Equal("Info", Host.SceneName);
    }

    /// <summary>The garden entered from the menu with the chapters finished so far: the statues that stand are
    /// those the count gives, each is turned in the statue order, and the gate is tried. With all four standing it
    /// opens and leads to the closing ending; otherwise it refuses and the player goes back to the menu, leaving
    /// the garden in progress.</summary>
    public void VisitGarden()
    {
        int stage = StageCleared;
        EnterFromMenu(5);
        var g = GardenDriver;
        foreach (var s in StatueOrder)
        {
            Assert.Equal(stage >= StandsFrom(s), g.Room.IsStanding(s));
        }
        ChapterCases.Of(5).Walkthrough.Run(g, to: GardenWalkthrough.ThroughTheGate);
        bool opens = stage >= 4;
        if (!opens)
        {
            Assert.Equal("Main5", Host.SceneName);
            Assert.Equal("Room5/AS", Host.LayerPicture("BASE"));
            Assert.Equal("Main5:locked", Host.SoundsPlayed.Last(c => c is not ("Main5:gardenTheme" or "Main5:stream")));
            Assert.Equal(0, g.Room.statueStat);
            ToMenu();
            AssertMenu(highlight: 5, returnButton: true);
            return;
        }
        Assert.Equal("Room5/AS_OPEN", Host.LayerPicture("BASE"));
        ChapterCases.Of(5).Walkthrough.Run(g, from: GardenWalkthrough.ThroughTheGate);
        Assert.Equal("End2", Host.SceneName);
        Assert.Equal("ETC/CONGRATS2", Host.LayerPicture("Congrats"));
        Assert.Equal("ETC/ENDING5", Host.LayerPicture("Ending"));
        Assert.Contains("End2:endingTheme", Host.SoundsPlayed);
        Assert.Equal(stage, StageCleared);
        Assert.Equal(0, ChapterNum);
        Assert.Equal(0, ChapterSelect);
        ToMenu();
        AssertMenu(highlight: 0, returnButton: false);
    }

    public void Dispose()
    {
        Store.Dispose();
        folder.Dispose();
    }
}
