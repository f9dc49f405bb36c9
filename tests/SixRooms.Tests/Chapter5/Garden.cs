using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapter5;

/// <summary>The garden room on a saved store with a given number of finished chapters, with the moves
/// a player makes in it.</summary>
internal sealed class Garden : IDisposable
{
    private readonly TempFolder folder = new();

    public Garden(int stageCleared, bool open = true)
    {
        Store = new SqliteStore(folder.Path);
        Store.SetInt(StoreKeys.StageCleared, stageCleared);
        Host = open ? Open() : NewHost();
    }

    /// <summary>From the title screen, as a player: the tap after the opening, then the garden's panel
    /// of the menu twice (or straight into the garden when it is the chapter in progress).</summary>
    public void EnterFromTitle()
    {
        Host = NewHost();
        PlayerPaths.EnterFromTitle(Host, 5);
        Assert.Equal("Main5", Host.SceneName);
        Assert.True(Host.RunUntilIdle());
    }

    public SqliteStore Store { get; }

    /// <summary>Every picture asked for while the garden was on screen, over every host of this garden.</summary>
    public HashSet<string> RequestedInGarden { get; } = new(StringComparer.Ordinal);
    public HeadlessHost Host { get; private set; }
    public GameController5 Room => (GameController5)Host.Controller;

    /// <summary>Start the room on the store (the entrance fade runs out).</summary>
    public HeadlessHost Open()
    {
        Host = NewHost();
        Host.Start("Main5");
        Assert.True(Host.RunUntilIdle());
        return Host;
    }

    private HeadlessHost NewHost()
    {
        var host = new HeadlessHost(Store);
        host.Runtime.PictureRequested += p =>
        {
            if (host.SceneName == "Main5") RequestedInGarden.Add(p);
        };
        return host;
    }

    /// <summary>Turn right until facing the view.</summary>
    public void Face(string view)
    {
        for (int i = 0; i < 4 && Room.directionName != view; i++)
        {
            Host.Click("TURNRIGHT");
            Assert.True(Host.RunUntilIdle());
        }
        Assert.Equal(view, Room.directionName);
    }

    public void TapAndSettle(TouchPoint hotspot)
    {
        Host.Tap(hotspot);
        Assert.True(Host.RunUntilIdle());
    }

    /// <summary>Tap a statue in its view and let it finish turning.</summary>
    public void TurnStatue(Statue s)
    {
        Face(Chapter5Table.ViewOf(s));
        TapAndSettle(Chapter5Table.HotspotOf(s));
    }

    public void TapGate()
    {
        Face(Chapter5Table.South);
        TapAndSettle(Chapter5Table.gatePos);
    }

    /// <summary>The effects (not the music or the water) played from the given position of the record on.</summary>
    public List<string> SoundsSince(int mark) =>
        Host.SoundsPlayed.Skip(mark).Where(c => c is not ("Main5:gardenTheme" or "Main5:stream")).ToList();

    public int SoundMark => Host.SoundsPlayed.Count();

    public string? Layer(int i) => Host.LayerPicture(i == 0 ? SceneLayouts.Room.Base : SceneLayouts.Room.Overlay(i));

    public void Dispose()
    {
        Store.Dispose();
        folder.Dispose();
    }
}
