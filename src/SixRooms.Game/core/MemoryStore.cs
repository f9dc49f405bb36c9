using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>A key-value store kept in memory, with the same typing rules as the saved one.</summary>
public sealed class MemoryStore : IKeyValueStore
{
    private readonly Dictionary<string, object> values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) =>
        values.TryGetValue(key, out var v) && v is int i ? i : defaultValue;

    public string GetString(string key, string defaultValue = "") =>
        values.TryGetValue(key, out var v) && v is string s ? s : defaultValue;

    public void SetInt(string key, int value) => values[key] = value;
    public void SetString(string key, string value) => values[key] = value;
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <summary>Memory has no commits: the writes simply happen.</summary>
    public void InOneCommit(Action writes) => writes();

    public IReadOnlyDictionary<string, object> Snapshot() => new Dictionary<string, object>(values);
}
