using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Chapter6;

/// <summary>Stored games of the winter room in progress, for starting the room in a given state.</summary>
internal static class Chapter6Setup
{
    /// <summary>The flag keys by field, as the room saves them.</summary>
    public static readonly string[] FlagFields =
    {
        "bearGimmick", "hatGimmick", "treeGimmick", "switchGimmick", "extHeadGimmick", "musicBoxGimmick", "lightOn",
        "cashierGimmick", "boardOff", "firePlaceGimmick", "musicBoxGimmick2", "exSet",
    };

    public static string Flag(string field) => "FLAG" + Array.IndexOf(FlagFields, field);

    /// <summary>A store holding a game in progress at the view, with the light on and the given flags set and items.</summary>
    public static MemoryStore InProgress(string direction = "BN", string scene = "BLANK", IEnumerable<string>? flags = null,
        IReadOnlyDictionary<string, int>? items = null, bool lightOn = true)
    {
        var s = new MemoryStore();
        s.SetInt(StoreKeys.ChapterNum, 6);
        s.SetInt(StoreKeys.ChapterSelect, 6);
        s.SetString(StoreKeys.Direction, direction);
        s.SetString(StoreKeys.Scene, scene);
        for (int i = 1; i <= 4; i++) s.SetString("SCENESTOCK" + i, "BLANK");
        foreach (var f in FlagFields) s.SetString(Flag(f), "False");
        s.SetString(Flag("lightOn"), lightOn ? "True" : "False");
        foreach (var f in flags ?? Array.Empty<string>()) s.SetString(Flag(f), "True");
        foreach (var (name, status) in items ?? new Dictionary<string, int>()) s.SetInt(name, status);
        return s;
    }

    public static Dictionary<string, int> Items(params (string Name, int Status)[] items) => items.ToDictionary(i => i.Name, i => i.Status);

    /// <summary>The room started on the store, after its entrance fade.</summary>
    public static Chapter6Driver Start(IKeyValueStore store) => new(store);

    public static (string, int) Disposed(string name) => (name, G.DISPOSED);
    public static (string, int) Owned(string name) => (name, G.OWNED);
}
