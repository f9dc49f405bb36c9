/*
 * Turns the headless walkthrough of chapter 3 into the text of a replay file. Record plays the
 * walkthrough on a prepared in-memory save and notes each input under its section name; Text then
 * gives the inputs times from Chapter1Replay.Times and writes one line for each. Prepare is public
 * because whoever plays the file has to start from the same save.
 */
using System.Globalization;
using System.Text;
using SixRooms.Game.Core;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Chapter3;

/// <summary>Chapter 3 from the title to the ending as a replay file, recorded from the headless walkthrough on a save
/// where chapter 2 is finished (so that the menu opens chapter 3). It waits as chapter 1's replay does.</summary>
public static class Chapter3Replay
{
    public static string FilePath => Path.Combine(Chapter1Replay.RepoRoot(), "tests", "replays", "chapter3.txt");

    /// <summary>The save the replay starts from: chapter 2 finished, nothing else.</summary>
    public static void Prepare(SixRooms.Game.Platform.IKeyValueStore store) => store.SetInt("STAGECLEARED", 2);

    public static (IReadOnlyList<Chapter1Replay.Step> Steps, double EndTime) Record()
    {
        var steps = new List<Chapter1Replay.Step>();
        string? section = "the title, then chapter 3 on the menu";
        var store = new MemoryStore();
        Prepare(store);
        // The watcher is handed in through FromTitle, so that the inputs on the title and the menu
        // are recorded as well.
        var d = Chapter3Driver.FromTitle(store, adFill: false, watch: host => host.Input += input =>
        {
            steps.Add(new Chapter1Replay.Step(section, input));
            // Only the first input of a section carries its name; the null that follows keeps Text
            // from repeating the heading above every line.
            section = null;
        });
        foreach (var (name, run) in Chapter3Walkthrough.Steps)
        {
            section = name;
            run(d);
        }
        // A walkthrough that stops short must not become a replay.
        Assert.Equal("End", d.Host.SceneName);
        return (steps, d.Host.Time);
    }

    public static string Text(IReadOnlyList<Chapter1Replay.Step> steps, double endTime)
    {
        var times = Chapter1Replay.Times(steps, endTime);
        var sb = new StringBuilder();
        sb.AppendLine("# Chapter 3 from the title to the ending screen, on a save where chapter 2 is finished, with --ads off.");
        sb.AppendLine("# Recorded from the headless walkthrough: each step waits as long as the walkthrough waited,");
        sb.AppendLine("# plus a margin for the window's slower frames (0.1 s after an instant step, else 0.25 s and a tenth).");
        sb.AppendLine("# Regenerate it with");
        sb.AppendLine($"#   {Chapter1Replay.WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter3ReplayTests");
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].Section is { } s)
            {
                sb.AppendLine();
                sb.AppendLine("# " + s);
            }
            var input = steps[i].Input;
            // The invariant culture keeps the decimal point, so the file is the same under any
            // regional setting.
            string t = times[i].ToString("0.00", CultureInfo.InvariantCulture);
            // An input with a button name becomes a click; any other is a tap at its coordinates,
            // with at most two decimals (360 stays 360).
            sb.AppendLine(input.Button is { } button
                ? $"{t} click {button}"
                : string.Create(CultureInfo.InvariantCulture, $"{t} tap {input.X:0.##} {input.Y:0.##}"));
        }
        sb.AppendLine();
        sb.AppendLine("# the ending screen, then quit (saving)");
        // The last time belongs to the quit, after those of the inputs.
        sb.AppendLine(times[^1].ToString("0.00", CultureInfo.InvariantCulture) + " quit");
        return sb.ToString();
    }
}
