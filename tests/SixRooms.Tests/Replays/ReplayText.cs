/*
 * Turns recorded steps and their times into the text of a replay file, with numbers in the
 * invariant culture so that a decimal comma never appears.
 */
using System.Globalization;
using System.Text;

namespace SixRooms.Tests.Replays;

/// <summary>Writes recorded steps as a replay file: a header, each section under its comment, the quit last.</summary>
public static class ReplayText
{
    /// <summary>
    /// times[i] belongs to steps[i], and the last entry of times also dates the quit, so times must
    /// be neither empty nor shorter than steps.
    /// </summary>
    public static string Write(IEnumerable<string> header, IReadOnlyList<ChapterReplay.Step> steps, double[] times, string ending)
    {
        var sb = new StringBuilder();
        foreach (var line in header) sb.AppendLine("# " + line);
        for (int i = 0; i < steps.Count; i++)
        {
            if (steps[i].Section is { } section)
            {
                sb.AppendLine();
                sb.AppendLine("# " + section);
            }
            sb.AppendLine(Line(times[i], steps[i].Input.Button, steps[i].Input.X, steps[i].Input.Y));
        }
        sb.AppendLine();
        sb.AppendLine("# " + ending);
        sb.AppendLine(Time(times[^1]) + " quit");
        return sb.ToString();
    }

    public static string Time(double t) => t.ToString("0.00", CultureInfo.InvariantCulture);

    /// <summary>
    /// A step with a button leaves x and y out, as in "1.50 click YES"; without one, 360 and 640.5
    /// give "1.50 tap 360 640.5".
    /// </summary>
    public static string Line(double time, string? button, float x, float y) => button is { } b
        ? $"{Time(time)} click {b}"
        : string.Create(CultureInfo.InvariantCulture, $"{Time(time)} tap {x:0.##} {y:0.##}");
}
