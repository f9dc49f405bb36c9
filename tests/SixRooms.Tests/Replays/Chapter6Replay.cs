using System.Globalization;
using System.Text;
using SixRooms.Game.Core;
using SixRooms.Headless;
using SixRooms.Tests.Chapter6;

namespace SixRooms.Tests.Replays;

/// <summary>Chapter 6 from the title to the ending as a replay file, recorded from the headless walkthrough on an empty
/// save (the chapter is always open). The waits and margins are chapter 1's (<see cref="Chapter1Replay"/>); the
/// walkthrough releases the music box's key five steps before the stop it wants, so that the replay's later release
/// still lets the cylinder run on to that stop.</summary>
public static class Chapter6Replay
{
    public static string FilePath => Path.Combine(Chapter1Replay.RepoRoot(), "tests", "replays", "chapter6.txt");

    public static (IReadOnlyList<Chapter1Replay.Step> Steps, double EndTime) Record()
    {
        var steps = new List<Chapter1Replay.Step>();
        string? section = "the title, then chapter 6 on the menu";
        var store = new MemoryStore();
        var d = Chapter6Driver.FromTitle(store, adFill: false, watch: host => host.Input += input =>
        {
            steps.Add(new Chapter1Replay.Step(section, input));
            section = null;
        });
        foreach (var (name, run) in Chapter6Walkthrough.Steps)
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
        sb.AppendLine("# Chapter 6 from the title to the ending screen, with --ads off, from an empty save (chapter 6 is");
        sb.AppendLine("# always open). Recorded from the headless walkthrough: each step waits as long as the");
        sb.AppendLine("# walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else");
        sb.AppendLine("# 0.25 s and a tenth). Regenerate it with");
        sb.AppendLine($"#   {Chapter1Replay.WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter6ReplayTests");
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].Section is { } section)
            {
                sb.AppendLine();
                sb.AppendLine("# " + section);
            }
            var input = steps[i].Input;
            string t = times[i].ToString("0.00", CultureInfo.InvariantCulture);
            sb.AppendLine(input.Button is { } button
                ? $"{t} click {button}"
                : string.Create(CultureInfo.InvariantCulture, $"{t} tap {input.X:0.##} {input.Y:0.##}"));
        }
        sb.AppendLine();
        sb.AppendLine("# the ending screen, then quit (saving)");
        sb.AppendLine(times[^1].ToString("0.00", CultureInfo.InvariantCulture) + " quit");
        return sb.ToString();
    }
}
