using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Tests.Saves;

/// <summary>A store in memory that records every write with the frame it was made in and the commit it belongs
/// to (a write outside a group is a commit of its own), so that a test can rebuild the store as it stood at
/// every commit.</summary>
public sealed class CommitRecorder : IKeyValueStore
{
    private readonly MemoryStore inner = new();
    private int depth, group, nextGroup;

    public readonly record struct Write(double Frame, int Commit, string Key, object Value);

    /// <summary>The time of the frame being run; writes made in one frame share it.</summary>
    public Func<double> Clock { get; set; } = () => 0;

    public List<Write> Writes { get; } = new();

    public int GetInt(string key, int defaultValue = 0) => inner.GetInt(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => inner.GetString(key, defaultValue);
    public bool HasKey(string key) => inner.HasKey(key);

    public void SetInt(string key, int value)
    {
        inner.SetInt(key, value);
        Record(key, value);
    }

    public void SetString(string key, string value)
    {
        inner.SetString(key, value);
        Record(key, value);
    }

    public void InOneCommit(Action writes)
    {
        if (depth == 0) group = nextGroup++;
        depth++;
        try
        {
            writes();
        }
        finally
        {
            depth--;
        }
    }

    private void Record(string key, object value) =>
        Writes.Add(new Write(Clock(), depth > 0 ? group : nextGroup++, key, value));

    /// <summary>The frames that wrote anything, each with the store before it and its commits in order.</summary>
    public IEnumerable<(double Frame, Dictionary<string, object> Before, List<List<Write>> Commits)> Frames()
    {
        var state = new Dictionary<string, object>(StringComparer.Ordinal);
        foreach (var frame in Writes.GroupBy(w => w.Frame))
        {
            var before = new Dictionary<string, object>(state);
            var commits = frame.GroupBy(w => w.Commit).Select(c => c.ToList()).ToList();
            foreach (var w in frame) state[w.Key] = w.Value;
            yield return (frame.Key, before, commits);
        }
    }

    public static Dictionary<string, object> Apply(Dictionary<string, object> state, IEnumerable<Write> writes)
    {
        var next = new Dictionary<string, object>(state, StringComparer.Ordinal);
        foreach (var w in writes) next[w.Key] = w.Value;
        return next;
    }

    public static bool Same(IReadOnlyDictionary<string, object> a, IReadOnlyDictionary<string, object> b) =>
        a.Count == b.Count && a.All(kv => b.TryGetValue(kv.Key, out var v) && Equals(v, kv.Value));
}
