using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>A store that notes every key asked for or written.</summary>
public sealed class RecordingStore(IKeyValueStore inner) : IKeyValueStore
{
    public HashSet<string> Keys { get; } = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) { Keys.Add(key); return inner.GetInt(key, defaultValue); }
    public string GetString(string key, string defaultValue = "") { Keys.Add(key); return inner.GetString(key, defaultValue); }
    public void SetInt(string key, int value) { Keys.Add(key); inner.SetInt(key, value); }
    public void SetString(string key, string value) { Keys.Add(key); inner.SetString(key, value); }
    public bool HasKey(string key) { Keys.Add(key); return inner.HasKey(key); }
    public void InOneCommit(Action writes) => inner.InOneCommit(writes);
}

/// <summary>Stores of random values for the keys a chapter's room reads: each key missing, an int or a text
/// (the chapter's own views and close-ups among the texts, and junk; a flag half the time true or false), most of
/// them resuming the chapter.</summary>
public static class RandomStore
{
    private static readonly string[] Junk =
        { "", "True", "False", "true", "BLANK", "1N", "8Q", "Q", "../x", "/etc/passwd", "Room/8N", "Item\\x", "\u0000", "日本語", new string('N', 3000) };

    private static readonly int[] Ints = { 0, 1, 2, 3, 4, 5, 6, 7, 15, 20, 21, 22, -1, 99, int.MaxValue, int.MinValue };

    /// <summary>Every key the room touches when it starts on a fresh store and saves (its own and the framework's).</summary>
    public static IReadOnlyList<string> KeysOf(ChapterDefinition chapter, Action<IKeyValueStore>? prepare = null)
    {
        var store = new RecordingStore(new MemoryStore());
        prepare?.Invoke(store);
        store.Keys.Clear();
        var host = new HeadlessHost(store).Start(chapter.SceneName);
        host.Quit();
        return store.Keys.Order(StringComparer.Ordinal).ToArray();
    }

    /// <param name="moreInts">Values the chapter stores beside the common ones (its bank's sums, its counts).</param>
    /// <param name="moreTexts">Texts the chapter may meet beside the common junk and its own view names.</param>
    public static MemoryStore Build(ChapterDefinition chapter, IReadOnlyList<string> keys, int seed,
        IReadOnlyList<int>? moreInts = null, IReadOnlyList<string>? moreTexts = null)
    {
        var r = new Random(seed);
        var texts = Junk.Concat(chapter.Directions).Concat(chapter.CloseUps).Concat(moreTexts ?? Array.Empty<string>()).ToArray();
        var ints = moreInts == null ? Ints : Ints.Concat(moreInts).Distinct().ToArray();
        var s = new MemoryStore();
        foreach (var k in keys)
        {
            switch (r.Next(5))
            {
                case 0: break;
                case 1:
                case 2: s.SetInt(k, ints[r.Next(ints.Length)]); break;
                default: s.SetString(k, texts[r.Next(texts.Length)]); break;
            }
            // a flag is most often one of its two stored values, so that the flags meet in many combinations
            if (k.StartsWith("FLAG", StringComparison.Ordinal) && r.Next(2) == 0) s.SetString(k, r.Next(2) == 0 ? "True" : "False");
        }
        var directions = chapter.Directions.ToArray();
        if (r.Next(2) == 0) s.SetString(StoreKeys.Direction, directions[r.Next(directions.Length)]);
        if (r.Next(2) == 0 && chapter.CloseUps.Count > 0) s.SetString(StoreKeys.Scene, chapter.CloseUps[r.Next(chapter.CloseUps.Count)]);
        int number = r.Next(5) == 0 ? r.Next(0, 7) : chapter.Number;
        s.SetInt(StoreKeys.ChapterNum, number);
        s.SetInt(StoreKeys.ChapterSelect, r.Next(5) == 0 ? r.Next(0, 7) : number);
        return s;
    }
}
