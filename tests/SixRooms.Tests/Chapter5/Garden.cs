using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter5;

/// <summary>The garden room on a saved store with a given number of finished chapters, played through the kit's
/// room driver, with the moves a player makes in it.</summary>
internal sealed class Garden : IDisposable
{
    private readonly TempFolder folder = new();

    public Garden(int stageCleared, bool open = true)
    {
        Store = new SqliteStore(folder.Path);
        Store.SetInt(StoreKeys.StageCleared, stageCleared);
        Driver = NewDriver();
        if (open) Driver.Enter();
    }

    /// <summary>From the title screen, as a player: the tap after the opening, then the garden's panel
    /// of the menu twice (or straight into the garden when it is the chapter in progress).</summary>
    public void EnterFromTitle()
    {
        Driver = NewDriver();
        Driver.EnterFromTitle();
    }

    public SqliteStore Store { get; }

    /// <summary>The driver of the garden's current host.</summary>
    public RoomDriver<GameController5> Driver { get; private set; }

    /// <summary>Every picture asked for while the garden was on screen, over every host of this garden.</summary>
    public HashSet<string> RequestedInGarden { get; } = new(StringComparer.Ordinal);
    public HeadlessHost Host => Driver.Host;
    public GameController5 Room => Driver.Room;

    /// <summary>Start the room on the store anew (the entrance fade runs out).</summary>
    public HeadlessHost Open()
    {
        Driver = NewDriver();
        Driver.Enter();
        return Host;
    }

    private RoomDriver<GameController5> NewDriver()
    {
        var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, Store, start: false);
        d.Host.Runtime.PictureRequested += p =>
        {
            if (d.Host.SceneName == Chapter5Definition.Definition.SceneName) RequestedInGarden.Add(p);
        };
        return d;
    }

    /// <summary>Turn right until facing the view.</summary>
    public void Face(string view) => Driver.Face(view);

    public void TapAndSettle(TouchPoint hotspot) => Driver.Tap(hotspot);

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
