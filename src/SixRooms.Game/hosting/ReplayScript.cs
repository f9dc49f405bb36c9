using System.Globalization;

namespace SixRooms.Game.Hosting;

public enum ReplayAction { Tap, Click, Key, Quit }

/// <summary>One line of a replay: at <see cref="Time"/> seconds after the first frame, tap a point of the
/// reference frame, click a button by name, press a key, or quit.</summary>
public sealed record ReplayStep(double Time, ReplayAction Action, float X = 0, float Y = 0, string Name = "");

/// <summary>A replay file: one step a line, in time order; blank lines and lines starting with # are skipped,
/// and a # after a step starts a comment that runs to the end of the line.
/// <code>
/// 0.5 tap 360 640
/// 4.0 click RETURN     # the return button
/// 9.0 key S
/// 12 quit
/// </code></summary>
public sealed class ReplayScript
{
    private readonly List<ReplayStep> steps;
    private int next;

    public ReplayScript(IEnumerable<ReplayStep> steps) => this.steps = steps.OrderBy(s => s.Time).ToList();

    public IReadOnlyList<ReplayStep> Steps => steps;

    public bool Finished => next >= steps.Count;

    /// <summary>The next step that is due at <paramref name="time"/>, one per call, so that two taps due in
    /// the same frame reach the game in two frames.</summary>
    public ReplayStep? TakeDue(double time)
    {
        if (next >= steps.Count || steps[next].Time > time) return null;
        return steps[next++];
    }

    public static ReplayScript Load(string file) => Parse(File.ReadAllLines(file));

    /// <summary>Reads the lines; throws <see cref="FormatException"/> naming the first bad line.</summary>
    public static ReplayScript Parse(IEnumerable<string> lines)
    {
        var list = new List<ReplayStep>();
        int n = 0;
        foreach (var raw in lines)
        {
            n++;
            int hash = raw.IndexOf('#');
            var line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            var f = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            if (!TryNumber(f[0], out double t) || t < 0) throw Bad(n, "a time in seconds comes first");
            if (f.Length < 2) throw Bad(n, "an action follows the time");
            var step = f[1].ToLowerInvariant() switch
            {
                "tap" when f.Length == 4 && TryNumber(f[2], out double x) && TryNumber(f[3], out double y)
                    && x is >= 0 and <= 720 && y is >= 0 and <= 1280 => new ReplayStep(t, ReplayAction.Tap, (float)x, (float)y),
                "tap" => throw Bad(n, "tap takes x and y in the 720 x 1280 frame, y up"),
                "click" when f.Length == 3 => new ReplayStep(t, ReplayAction.Click, Name: f[2]),
                "click" => throw Bad(n, "click takes one button name"),
                "key" when f.Length == 3 && f[2].Equals("S", StringComparison.OrdinalIgnoreCase) => new ReplayStep(t, ReplayAction.Key, Name: "S"),
                "key" when f.Length == 3 && Enum.TryParse<NavigationKey>(f[2], ignoreCase: true, out var nav) => new ReplayStep(t, ReplayAction.Key, Name: nav.ToString()),
                "key" => throw Bad(n, "key takes S, Left, Right, Down or Escape"),
                "quit" when f.Length == 2 => new ReplayStep(t, ReplayAction.Quit),
                "quit" => throw Bad(n, $"quit takes nothing after it, not '{string.Join(' ', f[2..])}'"),
                _ => throw Bad(n, $"unknown action '{f[1]}' (tap, click, key, quit)"),
            };
            list.Add(step);
        }
        return new ReplayScript(list);
    }

    private static bool TryNumber(string s, out double v) =>
        double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out v) && double.IsFinite(v);

    private static FormatException Bad(int line, string why) => new($"replay line {line}: {why}");
}
