using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The review sheets: every picture of the book written as a PNG (full-screen pictures at 720 x 1280,
/// UI pictures at their size in reference units) plus one contact sheet per folder.</summary>
public static class PictureSheets
{
    /// <summary>Renders into <paramref name="folder"/>; <paramref name="onlyPrefix"/> keeps paths that start with it
    /// (case-insensitive); <paramref name="lang"/> "ja" leaves out the English variants of pictures that have a Japanese
    /// one, "en" the Japanese ones, null keeps both. Returns the number of pictures written.</summary>
    public static int Render(string folder, string? onlyPrefix = null, string? lang = null, PictureBook? book = null, TextWriter? log = null)
    {
        book ??= new PictureBook();
        var all = book.AllPaths().ToHashSet(StringComparer.Ordinal);
        var paths = all
            .Where(p => onlyPrefix == null || p.StartsWith(onlyPrefix, StringComparison.OrdinalIgnoreCase))
            .Where(p => KeepForLanguage(p, lang, all))
            .OrderBy(p => p, NaturalOrder.Instance)
            .ToList();
        Directory.CreateDirectory(folder);
        var byFolder = new Dictionary<string, List<(string Name, SKBitmap Bitmap)>>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in paths)
        {
            var size = book.SizeOf(path)!.Value;
            int w = Math.Max(1, (int)MathF.Round(size.Width)), h = Math.Max(1, (int)MathF.Round(size.Height));
            var bitmap = book.Render(path, w, h)!;
            var (dir, name) = Split(path);
            // Folders differ only in case ("ITEM", "Item"): one folder on disk, named as first met.
            dir = byFolder.Keys.FirstOrDefault(k => string.Equals(k, dir, StringComparison.OrdinalIgnoreCase)) ?? dir;
            var outDir = Path.Combine(folder, dir);
            Directory.CreateDirectory(outDir);
            Save(bitmap, Path.Combine(outDir, name + ".png"));
            if (!byFolder.TryGetValue(dir, out var list)) byFolder[dir] = list = new();
            list.Add((name, bitmap));
        }
        foreach (var (dir, list) in byFolder)
        {
            using var sheet = ContactSheet(list);
            Save(sheet, Path.Combine(folder, "sheet-" + dir.ToUpperInvariant() + ".png"));
            foreach (var (_, b) in list) b.Dispose();
        }
        log?.WriteLine($"{paths.Count} pictures written to {folder}");
        return paths.Count;
    }

    /// <summary>Whether a path belongs to the chosen language's set.</summary>
    public static bool KeepForLanguage(string path, string? lang, ISet<string> all)
    {
        if (lang == null) return true;
        bool japanese = path.EndsWith("_J", StringComparison.Ordinal) || path.EndsWith("_JP", StringComparison.Ordinal)
                        || (path.StartsWith("Tips/", StringComparison.OrdinalIgnoreCase) && path.EndsWith("J", StringComparison.Ordinal));
        if (lang == "ja")
        {
            if (japanese) return true;
            if (path.EndsWith("_E", StringComparison.Ordinal)) return false;
            return !(all.Contains(path + "_J") || all.Contains(path + "J") || all.Contains(path + "_JP"));
        }
        return !japanese;
    }

    private static (string Dir, string Name) Split(string path)
    {
        int slash = path.IndexOf('/');
        return slash < 0 ? ("_", path) : (path.Substring(0, slash), path.Substring(slash + 1).Replace('/', '_'));
    }

    private static void Save(SKBitmap bitmap, string file)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 90);
        using var stream = File.Create(file);
        data.SaveTo(stream);
    }

    private static SKBitmap ContactSheet(List<(string Name, SKBitmap Bitmap)> pictures)
    {
        const int cellW = 180, cellH = 352, thumbH = 300, cols = 8;
        int rows = (pictures.Count + cols - 1) / cols;
        var sheet = new SKBitmap(cols * cellW, Math.Max(1, rows) * cellH);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x50, 0x50, 0x58));
        using var font = new SKFont(Fonts.Regular, 14);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var checker = new SKPaint { Color = new SKColor(0x68, 0x68, 0x70) };
        for (int i = 0; i < pictures.Count; i++)
        {
            var (name, bmp) = pictures[i];
            int x = i % cols * cellW, y = i / cols * cellH;
            float scale = Math.Min((cellW - 10f) / bmp.Width, (float)thumbH / bmp.Height);
            float w = bmp.Width * scale, h = bmp.Height * scale;
            var dest = new SKRect(x + (cellW - w) / 2, y + 5 + (thumbH - h) / 2, x + (cellW + w) / 2, y + 5 + (thumbH + h) / 2);
            for (float cy = dest.Top; cy < dest.Bottom; cy += 10)
                for (float cx = dest.Left + ((int)((cy - dest.Top) / 10) % 2) * 10; cx < dest.Right; cx += 20)
                    canvas.DrawRect(new SKRect(cx, cy, Math.Min(cx + 10, dest.Right), Math.Min(cy + 10, dest.Bottom)), checker);
            using var image = SKImage.FromBitmap(bmp);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            var lines = LabelLines(name, cellW - 8, font);
            using var small = new SKFont(Fonts.Regular, lines.Size);
            for (int l = 0; l < lines.Lines.Count; l++)
                canvas.DrawText(lines.Lines[l], x + cellW / 2f, y + thumbH + 24 + l * 18, SKTextAlign.Center, small, text);
        }
        return sheet;
    }

    /// <summary>A picture's name as the contact sheet writes it under its thumbnail: on one line, or broken after
    /// an underscore onto two, at the largest size up to 14 at which every line fits the width (never cut).</summary>
    public static (List<string> Lines, float Size) LabelLines(string name, float width, SKFont font)
    {
        using var f = new SKFont(font.Typeface, 14);
        if (f.MeasureText(name) <= width) return (new List<string> { name }, 14);
        // The break that makes the longer of the two lines the shortest.
        var best = (Lines: new List<string> { name }, Widest: f.MeasureText(name));
        for (int i = 1; i < name.Length; i++)
        {
            if (name[i - 1] != '_' && !(char.IsAsciiDigit(name[i]) && !char.IsAsciiDigit(name[i - 1]))) continue;
            var two = new List<string> { name[..i], name[i..] };
            float widest = two.Max(l => f.MeasureText(l));
            if (widest < best.Widest) best = (two, widest);
        }
        float size = best.Widest <= width ? 14 : Math.Max(6, 14 * width / best.Widest * 0.97f);
        return (best.Lines, size);
    }

    /// <summary>Prints every path of the book, one a line, sorted.</summary>
    public static void List(TextWriter output, PictureBook? book = null)
    {
        foreach (var p in (book ?? new PictureBook()).AllPaths().OrderBy(p => p, NaturalOrder.Instance)) output.WriteLine(p);
    }
}

/// <summary>Orders names as people read them: the numbers in them by their value (LOGOANIME2 before LOGOANIME10),
/// the rest by character.</summary>
public sealed class NaturalOrder : IComparer<string>
{
    public static readonly NaturalOrder Instance = new();

    public int Compare(string? a, string? b)
    {
        if (a == null || b == null) return a == null ? (b == null ? 0 : -1) : 1;
        int i = 0, j = 0;
        while (i < a.Length && j < b.Length)
        {
            if (char.IsAsciiDigit(a[i]) && char.IsAsciiDigit(b[j]))
            {
                int si = i, sj = j;
                while (i < a.Length && char.IsAsciiDigit(a[i])) i++;
                while (j < b.Length && char.IsAsciiDigit(b[j])) j++;
                var da = a[si..i].TrimStart('0');
                var db = b[sj..j].TrimStart('0');
                int c = da.Length != db.Length ? da.Length.CompareTo(db.Length) : string.CompareOrdinal(da, db);
                if (c != 0) return c;
                c = (i - si).CompareTo(j - sj);   // "01" after "1"
                if (c != 0) return c;
                continue;
            }
            if (a[i] != b[j]) return a[i].CompareTo(b[j]);
            i++;
            j++;
        }
        return (a.Length - i).CompareTo(b.Length - j);
    }
}
