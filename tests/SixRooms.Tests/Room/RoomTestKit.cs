using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.RoomFramework;

/// <summary>Starts the fixture room in the headless host on a real save file.</summary>
public sealed class RoomTestKit : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly List<SqliteStore> stores = new();

    public string SaveFolder => folder.Path;

    public SqliteStore Store()
    {
        var s = new SqliteStore(folder.Path);
        stores.Add(s);
        return s;
    }

    public static SceneDirectory Scenes() => new SceneDirectory()
        .Register("Main", c => new FixtureRoom(c))
        .Register("Tips", c => new StubScreen(c))
        .Register("Info", c => new StubScreen(c))
        .Register("End", c => new StubScreen(c));

    /// <summary>A host on the same save file, in the room, after its entrance fade.</summary>
    public HeadlessHost Enter(Action<IKeyValueStore>? prepare = null, bool adFill = true, bool settle = true, int width = 720, int height = 1280)
    {
        var store = Store();
        prepare?.Invoke(store);
        var host = new HeadlessHost(store, width, height, adFill, Scenes()).Start("Main");
        if (settle) host.Advance(2);
        return host;
    }

    public static FixtureRoom Room(HeadlessHost host) => (FixtureRoom)host.Controller;

    /// <summary>Stored values of a game of the fixture chapter in progress.</summary>
    public static void InProgress(IKeyValueStore s, string direction = "1N", string scene = "BLANK")
    {
        s.SetInt(StoreKeys.ChapterNum, 1);
        s.SetInt(StoreKeys.ChapterSelect, 1);
        s.SetString(StoreKeys.Direction, direction);
        s.SetString(StoreKeys.Scene, scene);
        for (int i = 1; i <= 4; i++) s.SetString("SCENESTOCK" + i, "BLANK");
    }

    public void Dispose()
    {
        foreach (var s in stores) s.Dispose();
        folder.Dispose();
    }
}
