using System.Globalization;
using System.Text;
using SixRooms.Game.Core;
using SixRooms.Headless;
using SixRooms.Tests.Chapter1;

namespace SixRooms.Tests.Replays;

/// <summary>Chapter 1 from the title to the ending as a replay file, recorded from the headless walkthrough.
/// Each step waits as long as the walkthrough waited before it, plus a <see cref="Margin"/>, so that a timed
/// sequence started by the step before has finished even with the window's slow frames.</summary>
public static class Chapter1Replay
{
    /// <summary>Added to a wait of <paramref name="recorded"/> seconds. A step that waited no more than a frame
    /// follows one of the window's longest frames (it clamps a frame to 0.1 s) later; after a timed sequence,
    /// a quarter second more and a tenth of the wait, since every wait of a sequence ends on a frame.</summary>
    public static double Margin(double recorded) => recorded <= 1.5 / 60 ? 0.1 : 0.25 + recorded * 0.1;

    /// <summary>Added before the first tap: the window draws its first pictures then.</summary>
    public const double FirstWait = 1.0;

    /// <summary>How long the ending screen shows before the replay quits.</summary>
    public const double EndingSeconds = 6.0;

    public const string WriteVariable = "SIXROOMS_WRITE_REPLAY";

    public static string FilePath => Path.Combine(RepoRoot(), "tests", "replays", "chapter1.txt");

    public sealed record Step(string? Section, HostInput Input);

    /// <summary>The walkthrough's inputs from an empty save with no advertisements, and the time the ending was reached.</summary>
    public static (IReadOnlyList<Step> Steps, double EndTime) Record()
    {
        var steps = new List<Step>();
        string? section = "the title, then chapter 1 on the menu";
        var d = Chapter1Driver.FromTitle(new MemoryStore(), adFill: false, watch: host => host.Input += input =>
        {
            steps.Add(new Step(section, input));
            section = null;
        });
        foreach (var (name, run) in Chapter1Walkthrough.Steps)
        {
            section = name;
            run(d);
        }
        Assert.Equal("End", d.Host.SceneName);
        return (steps, d.Host.Time);
    }

    /// <summary>The replay's time of each recorded step, then of the quit.</summary>
    public static double[] Times(IReadOnlyList<Step> steps, double endTime)
    {
        var times = new double[steps.Count + 1];
        double previous = 0, at = FirstWait;
        for (int i = 0; i <= steps.Count; i++)
        {
            double recorded = i < steps.Count ? steps[i].Input.Time : endTime;
            double wait = recorded - previous;
            at += wait + (i < steps.Count ? Margin(wait) : EndingSeconds);
            // Two decimals, rounded up: never shorter than the wait asked for.
            times[i] = Math.Ceiling(at * 100 - 1e-6) / 100;
            at = times[i];
            previous = recorded;
        }
        return times;
    }

    public static string Text(IReadOnlyList<Step> steps, double endTime)
    {
        var times = Times(steps, endTime);
        var sb = new StringBuilder();
        sb.AppendLine("# Chapter 1 from the title to the ending screen, from an empty save, with --ads off.");
        sb.AppendLine("# Recorded from the headless walkthrough: each step waits as long as the walkthrough waited,");
        sb.AppendLine("# plus a margin for the window's slower frames (0.1 s after an instant step, else 0.25 s and a tenth).");
        sb.AppendLine("# Regenerate it with");
        sb.AppendLine($"#   {WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter1ReplayTests");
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

    public static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (File.Exists(Path.Combine(d.FullName, "SixRooms.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("the repository root was not found");
    }
}
