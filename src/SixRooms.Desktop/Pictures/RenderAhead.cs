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
        // Members of a numbered family on both sides, wrapping round at its ends: an animation's next frames
        // ("Anime/LOGOANIME1" leads to "Anime/LOGOANIME2"), and a dial or a cylinder that turns both ways
        // ("MUSICBOX_0" leads to "MUSICBOX_1" and, turned back, to "MUSICBOX_23").
        foreach (var path in shownSet)
        {
            int end = path.Length;
            while (end > 0 && char.IsDigit(path[end - 1])) end--;
            if (end == path.Length || end == 0) continue;
            if (!int.TryParse(path.AsSpan(end), out int k)) continue;
            string stem = path[..end];
            var members = FamilyNumbers(stem, allPaths);
            int at = members.BinarySearch(k);
            if (at < 0) continue;
            for (int step = 1; step <= 3 && step < members.Count; step++)
            {
                Add(stem + members[(at + step) % members.Count]);
                Add(stem + members[(at - step + members.Count * 3) % members.Count]);
            }
        }
        return result;
    }

    /// <summary>The numbers n, in order, for which stem + n is a picture.</summary>
    private static List<int> FamilyNumbers(string stem, IReadOnlySet<string> allPaths)
    {
        var numbers = new List<int>();
        foreach (var p in allPaths)
        {
            if (p.Length <= stem.Length || !p.StartsWith(stem, StringComparison.OrdinalIgnoreCase)) continue;
            var digits = p.AsSpan(stem.Length);
            bool allDigits = true;
            foreach (char ch in digits) allDigits &= char.IsAsciiDigit(ch);
            if (allDigits && int.TryParse(digits, out int n)) numbers.Add(n);
        }
        numbers.Sort();
        return numbers;
    }
}
