using System.Globalization;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>The chapters a player has finished, kept beside "STAGECLEARED" (the highest finished, which the
/// opening rules and the garden read and the endings keep writing as before). A save from before the set was kept
/// has finished chapters 1 to its "STAGECLEARED".</summary>
public static class FinishedChapters
{
    /// <summary>The finished chapters in the store. <paramref name="problem"/> says what was wrong with a stored
    /// value that could not be read whole (the readable numbers are kept), or is null.</summary>
    public static SortedSet<int> Read(IKeyValueStore store, out string? problem)
    {
        problem = null;
        var text = store.GetString(StoreKeys.ChaptersFinished);
        var set = new SortedSet<int>();
        if (text.Length == 0)
        {
            int highest = store.GetInt(StoreKeys.StageCleared, 0);
            for (int k = 1; k <= Math.Min(highest, 99); k++) set.Add(k);
            return set;
        }
        foreach (var part in text.Split(','))
        {
            if (int.TryParse(part, NumberStyles.None, CultureInfo.InvariantCulture, out int k) && k is >= 1 and <= 99) set.Add(k);
            else problem = $"the stored list of finished chapters \"{Shorten(text)}\" has an entry that is no chapter; it is left out";
        }
        return set;
    }

    /// <summary>Record <paramref name="chapter"/> as finished (with the chapters finished before it).</summary>
    public static void Add(IKeyValueStore store, int chapter)
    {
        var set = Read(store, out _);
        set.Add(chapter);
        store.SetString(StoreKeys.ChaptersFinished, Format(set));
    }

    public static string Format(IEnumerable<int> chapters) =>
        string.Join(",", chapters.Select(k => k.ToString(CultureInfo.InvariantCulture)));

    private static string Shorten(string text) => text.Length <= 40 ? text : text[..40] + "...";
}
