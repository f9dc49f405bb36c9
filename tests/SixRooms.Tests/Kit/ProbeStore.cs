using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Tests.Kit;

/// <summary>A store in memory that can run writes as a probe: they land on a scratch layer that is handed back and
/// dropped, so a test learns what a save would write without writing it.</summary>
public sealed class ProbeStore : IKeyValueStore
{
    private readonly MemoryStore inner = new();
    private Dictionary<string, object>? probe;

    public IReadOnlyDictionary<string, object> Snapshot() => inner.Snapshot();

    /// <summary>Writes made so far (a probe's not counted).</summary>
    public int Writes { get; private set; }

    private readonly Dictionary<string, int> lastWrite = new(StringComparer.Ordinal);

    /// <summary>The number of writes made when the key was last written (0: never).</summary>
    public int LastWriteOf(string key) => lastWrite.GetValueOrDefault(key);

    /// <summary>The values <paramref name="writes"/> would store, each key with its last value; the store is unchanged.</summary>
    public IReadOnlyDictionary<string, object> Probe(Action writes)
    {
        probe = new Dictionary<string, object>(StringComparer.Ordinal);
        try
        {
            writes();
            return probe;
        }
        finally
        {
            probe = null;
        }
    }

    public int GetInt(string key, int defaultValue = 0) =>
        probe != null && probe.TryGetValue(key, out var v) ? v is int i ? i : defaultValue : inner.GetInt(key, defaultValue);

    public string GetString(string key, string defaultValue = "") =>
        probe != null && probe.TryGetValue(key, out var v) ? v as string ?? defaultValue : inner.GetString(key, defaultValue);

    public void SetInt(string key, int value)
    {
        if (probe != null) probe[key] = value;
        else
        {
            inner.SetInt(key, value);
            lastWrite[key] = ++Writes;
        }
    }

    public void SetString(string key, string value)
    {
        if (probe != null) probe[key] = value;
        else
        {
            inner.SetString(key, value);
            lastWrite[key] = ++Writes;
        }
    }

    public bool HasKey(string key) => (probe?.ContainsKey(key) ?? false) || inner.HasKey(key);

    public void InOneCommit(Action writes) => writes();
}
