using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace SixRooms.Tests.Replays;

/// <summary>The whole game as one replay file, put together from the chapters' own replays: chapters 1 to 4, the
/// garden, chapter 6, from an empty save to the closing ending. The garden is visited before chapter 1 and after
/// each chapter that changes what stands there (0 to 3 chapters finished: the gate refuses and the player goes back
/// to the menu, leaving the garden in progress, so the next chapter is entered through the change question); with 4
/// it is played to its ending, and after chapter 6 once more to the closing ending. Each chapter's steps keep their
/// times after the input that enters its room; the menu's steps are written here.</summary>
public static class WholeGameReplay
{
    public static string FilePath => Path.Combine(ChapterReplay.RepoRoot(), "tests", "replays", "whole-game.txt");

    /// <summary>The chapters' files in the order they are played, 5 being the garden.</summary>
    public static readonly int[] Order = { 5, 1, 5, 2, 5, 3, 5, 4, 5, 6, 5 };

    /// <summary>From an input that hands over to the menu to the first tap on it, as in the chapters' replays.</summary>
    public const double ToMenu = 1.37;
    public const double BetweenTaps = 0.12;
    public const double ToAnswer = 0.6;

    /// <summary>How long after its last step a garden whose gate refused is left by its information button.</summary>
    public const double GardenLeft = 1.5;

    private static readonly Regex StepLine = new(@"^(?<t>\d+(\.\d+)?)\s+(?<rest>(tap|click|key|quit)\b.*)$");

    /// <summary>A chapter's replay: the panel of the menu it taps, its room's steps (time from the input that
    /// entered the room) with their section comments, and when it quits after the entering input.</summary>
    public sealed record Chapter(int Number, string PanelTap, double FirstTap, IReadOnlyList<(double At, string Line)> Room, double QuitAt);

    public static Chapter Read(int number)
    {
        var steps = new List<(double T, string Action, string? Section)>();
        string? section = null;
        foreach (var raw in File.ReadLines(Path.Combine(ChapterReplay.RepoRoot(), "tests", "replays", $"chapter{number}.txt")))
        {
            var line = raw.Trim();
            if (line.StartsWith('#'))
            {
                section = line;
                continue;
            }
            var m = StepLine.Match(line);
            if (!m.Success) continue;
            steps.Add((double.Parse(m.Groups["t"].Value, CultureInfo.InvariantCulture), m.Groups["rest"].Value, section));
            section = null;
        }
        // The title's tap, then the chapter's panel twice; the quit last.
        Assert.True(steps.Count > 4 && steps[0].Action == "tap 360 640" && steps[1].Action == steps[2].Action && steps[^1].Action == "quit",
            $"chapter{number}.txt does not start from the title with its panel tapped twice, or does not end with quit");
        double entered = steps[2].T;
        var room = new List<(double, string)>();
        for (int i = 3; i < steps.Count - 1; i++)
        {
            if (steps[i].Section is { } s) room.Add((-1, s));
            room.Add((steps[i].T - entered, steps[i].Action));
        }
        return new Chapter(number, steps[1].Action, steps[0].T, room, steps[^1].T - entered);
    }

    public static string Text()
    {
        var chapters = Order.Distinct().ToDictionary(n => n, Read);
        var sb = new StringBuilder();
        foreach (var line in new[]
        {
            "The whole game from an empty save to the closing ending, with --ads off: the chapters' own replays",
            "(tests/replays/chapterN.txt) one after another in one game, joined through the menu. The garden is",
            "visited before chapter 1 and after chapters 1, 2 and 3 (its gate refuses, so the player leaves it for",
            "the menu and enters the next chapter through the change question), played to its ending after",
            "chapter 4, and once more after chapter 6 to the closing ending. Written from the chapters' replays:",
            $"  {ChapterReplay.WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter WholeGameReplayTests",
        }) sb.AppendLine("# " + line);

        int stageCleared = 0, inProgress = 0, highlighted = 0;
        double now = chapters[Order[0]].FirstTap;
        sb.AppendLine();
        sb.AppendLine("# the title");
        sb.AppendLine(ReplayText.Time(now) + " tap 360 640");
        for (int k = 0; k < Order.Length; k++)
        {
            var c = chapters[Order[k]];
            bool last = k == Order.Length - 1;
            bool refused = c.Number == 5 && stageCleared < 4;
            sb.AppendLine();
            sb.AppendLine(c.Number == 5
                ? $"# the menu: the garden with {stageCleared} chapter{(stageCleared == 1 ? "" : "s")} finished"
                : $"# the menu: chapter {c.Number}");
            now += ToMenu;
            if (highlighted != c.Number)
            {
                sb.AppendLine($"{ReplayText.Time(now)} {c.PanelTap}");
                now += BetweenTaps;
            }
            sb.AppendLine($"{ReplayText.Time(now)} {c.PanelTap}");
            if (inProgress != 0 && inProgress != c.Number)
            {
                now += ToAnswer;
                sb.AppendLine($"{ReplayText.Time(now)} click YES");
            }
            double entered = now;
            double lastStep = entered;
            foreach (var (at, line) in c.Room)
            {
                if (at < 0)
                {
                    sb.AppendLine(line);
                    continue;
                }
                lastStep = entered + at;
                sb.AppendLine($"{ReplayText.Time(lastStep)} {line}");
            }
            if (refused)
            {
                now = Math.Round(lastStep + GardenLeft, 2);
                sb.AppendLine("# the gate stays shut: back to the menu");
                sb.AppendLine($"{ReplayText.Time(now)} click INFO");
                inProgress = 5;
                highlighted = 5;
                continue;
            }
            now = Math.Round(entered + c.QuitAt, 2);
            if (last)
            {
                sb.AppendLine();
                sb.AppendLine("# the closing ending, then quit (saving)");
                sb.AppendLine($"{ReplayText.Time(now)} quit");
                break;
            }
            sb.AppendLine("# the ending, then the menu");
            sb.AppendLine($"{ReplayText.Time(now)} click INFO");
            if (c.Number != 5) stageCleared = Math.Max(stageCleared, c.Number);
            inProgress = 0;
            highlighted = c.Number is >= 1 and <= 3 ? c.Number + 1 : 0;
        }
        return sb.ToString();
    }
}
