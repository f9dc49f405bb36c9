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

    public Garden(int stageCleared)
    {
        Store = new SqliteStore(folder.Path);
        Store.SetInt("STAGECLEARED", stageCleared);
        Host = Open();
    }

    public SqliteStore Store { get; }
    public HeadlessHost Host { get; private set; }
    public GameController5 Room => (GameController5)Host.Controller;

    /// <summary>Start the room on the store (the entrance fade runs out).</summary>
    public HeadlessHost Open()
    {
        Host = new HeadlessHost(Store);
        Host.Start("Main5");
        Assert.True(Host.RunUntilIdle());
        return Host;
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
