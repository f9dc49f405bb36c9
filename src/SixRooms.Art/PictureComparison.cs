using SkiaSharp;

namespace SixRooms.Art;

/// <summary>Two renders of the book (from <see cref="PictureSheets.Render"/>) compared pixel by pixel: how many pixels
/// differ at all, how many by more than a few levels (what the eye can see), and which pictures differ most. This is
/// how a change to the drawing code is shown to keep the pictures' look.</summary>
public sealed class PictureComparison
{
    public sealed record Picture(string Path, long Pixels, long Differing, long Visible, int Worst)
    {
        public double VisibleShare => Pixels == 0 ? 0 : (double)Visible / Pixels;
    }

    /// <summary>A pixel counts as visibly different when one of its channels moved by more than this many levels.</summary>
    public int Threshold { get; }
    public IReadOnlyList<Picture> Pictures { get; }
    public IReadOnlyList<string> OnlyBefore { get; }
    public IReadOnlyList<string> OnlyAfter { get; }
    /// <summary>Pictures whose sizes differ (not compared).</summary>
    public IReadOnlyList<string> Resized { get; }

    public long Pixels => Pictures.Sum(p => p.Pixels);
    public long Differing => Pictures.Sum(p => p.Differing);
    public long Visible => Pictures.Sum(p => p.Visible);

    private PictureComparison(int threshold, List<Picture> pictures, List<string> onlyBefore, List<string> onlyAfter, List<string> resized)
    {
        Threshold = threshold;
        Pictures = pictures;
        OnlyBefore = onlyBefore;
        OnlyAfter = onlyAfter;
        Resized = resized;
    }

    /// <summary>Compares every picture under <paramref name="before"/> with the one at the same place under
    /// <paramref name="after"/> (contact sheets left out); <paramref name="keep"/> picks the paths to compare.</summary>
    public static PictureComparison Compare(string before, string after, int threshold = 8, Func<string, bool>? keep = null)
    {
        static IEnumerable<string> Pngs(string root) =>
            Directory.EnumerateFiles(root, "*.png", SearchOption.AllDirectories)
                .Select(f => Path.GetRelativePath(root, f).Replace('\\', '/'))
                .Where(p => p.Contains('/'));
        var a = Pngs(before).Where(p => keep?.Invoke(p) ?? true).ToHashSet();
        var b = Pngs(after).Where(p => keep?.Invoke(p) ?? true).ToHashSet();
        var pictures = new List<Picture>();
        var resized = new List<string>();
        foreach (var path in a.Where(b.Contains).OrderBy(p => p, StringComparer.Ordinal))
        {
            using var x = SKBitmap.Decode(Path.Combine(before, path));
            using var y = SKBitmap.Decode(Path.Combine(after, path));
            if (x == null || y == null || x.Width != y.Width || x.Height != y.Height) { resized.Add(path); continue; }
            var px = x.Pixels;
            var py = y.Pixels;
            long differing = 0, visible = 0;
            int worst = 0;
            for (int i = 0; i < px.Length; i++)
            {
                var p = px[i];
                var q = py[i];
                int d = Math.Max(Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)), Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));
                if (d == 0) continue;
                differing++;
                if (d > threshold) visible++;
                worst = Math.Max(worst, d);
            }
            pictures.Add(new Picture(path, px.Length, differing, visible, worst));
        }
        return new PictureComparison(threshold, pictures,
            a.Except(b).OrderBy(p => p, StringComparer.Ordinal).ToList(),
            b.Except(a).OrderBy(p => p, StringComparer.Ordinal).ToList(), resized);
    }

    /// <summary>The summary and the pictures that differ most.</summary>
    public void Write(TextWriter output, int top = 20)
    {
        output.WriteLine($"{Pictures.Count} pictures, {Pixels} pixels: {Percent(Differing, Pixels)} differ at all, " +
                         $"{Percent(Visible, Pixels)} by more than {Threshold} levels ({Pictures.Count(p => p.Visible > 0)} pictures)");
        foreach (var p in Pictures.Where(p => p.Visible > 0).OrderByDescending(p => p.VisibleShare).Take(top))
            output.WriteLine($"  {p.Path}: {Percent(p.Visible, p.Pixels)} by more than {Threshold}, worst {p.Worst} levels");
        foreach (var p in OnlyBefore) output.WriteLine("  gone: " + p);
        foreach (var p in OnlyAfter) output.WriteLine("  new: " + p);
        foreach (var p in Resized) output.WriteLine("  size changed: " + p);
    }

    private static string Percent(long part, long whole) =>
        (whole == 0 ? 0 : 100.0 * part / whole).ToString("0.0000", System.Globalization.CultureInfo.InvariantCulture) + "%";
}
