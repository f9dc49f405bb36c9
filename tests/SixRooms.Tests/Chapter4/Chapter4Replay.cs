/*
 * Plays the chapter 4 walkthrough through the headless game and turns the inputs it makes into the
 * text of a timed replay. Record starts from an in-memory store set up by Prepare, collects one
 * step per input and returns them with the time at the end; Text takes both and writes one line
 * per step, at the times Chapter1Replay.Times derives from them. A replay of the text must start
 * from a store set up by the same Prepare, because the recorded taps only fit that starting state.
 */
using System.Globalization;
using System.Text;
using SixRooms.Game.Core;
using SixRooms.Headless;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Chapter4;

/// <summary>Chapter 4 from the title to the ending as a replay file, recorded from the headless walkthrough on a save
/// where chapter 3 is finished. The waits and margins are chapter 1's (<see cref="Chapter1Replay"/>).</summary>
public static class Chapter4Replay
{
    public static string FilePath => Path.Combine(Chapter1Replay.RepoRoot(), "tests", "replays", "chapter4.txt");

    /// <summary>The save the replay starts from: chapter 3 finished, so that the menu opens chapter 4.</summary>
    public static void Prepare(SixRooms.Game.Platform.IKeyValueStore store) => store.SetInt("STAGECLEARED", 3);

    public static (IReadOnlyList<Chapter1Replay.Step> Steps, double EndTime) Record()
    {
        var steps = new List<Chapter1Replay.Step>();
        // Held until the next input arrives and then cleared by the handler, so only the first
        // input of a section carries its name and Text writes each heading once.
        string? section = "the title, then chapter 4 on the menu";
        var store = new MemoryStore();
        Prepare(store);
        // The handler is passed in through watch because FromTitle already makes the title and
        // menu inputs; subscribing on the returned driver would miss them.
        var d = Chapter4Driver.FromTitle(store, adFill: false, watch: host => host.Input += input =>
        {
            steps.Add(new Chapter1Replay.Step(section, input));
            section = null;
        });
        foreach (var (name, run) in Chapter4Walkthrough.Steps)
        {
            section = name;
            run(d);
        }
        Assert.Equal("End", d.Host.SceneName);
        return (steps, d.Host.Time);
    }

    public static string Text(IReadOnlyList<Chapter1Replay.Step> steps, double endTime)
    {
        var times = Chapter1Replay.Times(steps, endTime);
        var sb = new StringBuilder();
        sb.AppendLine("# Chapter 4 from the title to the ending screen, with --ads off, from a save where chapter 3 is");
        sb.AppendLine("# finished (\"STAGECLEARED\" 3). Recorded from the headless walkthrough: each step waits as long as the");
        sb.AppendLine("# walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else");
        sb.AppendLine("# 0.25 s and a tenth). Regenerate it with");
        sb.AppendLine($"#   {Chapter1Replay.WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter4ReplayTests");
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].Section is { } section)
            {
                sb.AppendLine();
                sb.AppendLine("# " + section);
            }
            var input = steps[i].Input;
            // Invariant culture keeps the decimal point on machines that use a comma; 1.5 becomes
            // "1.50".
            string t = times[i].ToString("0.00", CultureInfo.InvariantCulture);
            sb.AppendLine(input.Button is { } button
                ? $"{t} click {button}"
                : string.Create(CultureInfo.InvariantCulture, $"{t} tap {input.X:0.##} {input.Y:0.##}"));
        }
        sb.AppendLine();
        sb.AppendLine("# the ending screen, then quit (saving)");
        // The last time belongs to the quit, which gives the file one step more than the
        // recording.
        sb.AppendLine(times[^1].ToString("0.00", CultureInfo.InvariantCulture) + " quit");
        return sb.ToString();
    }
}
