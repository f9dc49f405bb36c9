namespace SixRooms.Desktop.Pictures;

/// <summary>Which pictures a view can lead to next, guessed from the paths shown now: the same view
/// seen from the other compass directions (turning), and the close-ups and overlays that share a
/// shown picture's name as a prefix (a close-up's states and animation frames).</summary>
public static class RenderAhead
{
    private static readonly char[] Compass = { 'N', 'E', 'S', 'W' };

    public static IEnumerable<string> Candidates(IEnumerable<string> shown, IReadOnlySet<string> allPaths, int limit = 24)
    {
        var shownSet = new HashSet<string>(shown, StringComparer.OrdinalIgnoreCase);
        var result = new List<string>();
        var seen = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        void Add(string p)
        {
            if (result.Count < limit && !shownSet.Contains(p) && seen.Add(p)) result.Add(p);
        }
        foreach (var path in shownSet)
        {
            int slash = path.IndexOf('/');
            if (slash < 0) continue;
            string folder = path[..(slash + 1)];
            string name = path[(slash + 1)..];
            // A standing view: area character(s) and a compass letter ("8N", "AS").
            if (name.Length is >= 2 and <= 3 && Array.IndexOf(Compass, char.ToUpperInvariant(name[^1])) >= 0)
            {
                string area = name[..^1];
                // The other directions' own pictures first, then their overlays.
                foreach (var c in Compass)
                {
                    if (allPaths.Contains(folder + area + c)) Add(folder + area + c);
                }
                foreach (var c in Compass)
                {
                    string turned = folder + area + c;
                    foreach (var p in allPaths)
                    {
                        if (p.StartsWith(turned, StringComparison.OrdinalIgnoreCase)) Add(p);
                    }
                }
            }
        }
        // Frames of a numbered family ("Anime/LOGOANIME1" leads to "Anime/LOGOANIME2").
        foreach (var path in shownSet)
        {
            int end = path.Length;
            while (end > 0 && char.IsDigit(path[end - 1])) end--;
            if (end == path.Length || end == 0) continue;
            if (!int.TryParse(path.AsSpan(end), out int k)) continue;
            string stem = path[..end];
            for (int j = k + 1; j <= k + 3; j++)
            {
                string p = stem + j;
                if (allPaths.Contains(p)) Add(p);
            }
        }
        return result;
    }
}
