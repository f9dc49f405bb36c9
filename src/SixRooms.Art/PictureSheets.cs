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
        // Folders differ only in case ("ITEM", "Item"): one folder on disk, named as first met in the sorted list.
        var folderNames = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var path in paths) folderNames.TryAdd(Split(path).Dir, Split(path).Dir);
        foreach (var dir in folderNames.Values) Directory.CreateDirectory(Path.Combine(folder, dir));

        // Each picture is drawn, written and let go at once, on every core; only a small encoded thumbnail is
        // kept for the contact sheets, so the tool's memory does not grow with the book.
        var thumbs = new (string Dir, string Name, byte[] Png)[paths.Count];
        int done = 0;
        using var progress = new Progress(log, paths.Count);
        Parallel.For(0, paths.Count, i =>
        {
            var path = paths[i];
            var size = book.SizeOf(path)!.Value;
            int w = Math.Max(1, (int)MathF.Round(size.Width)), h = Math.Max(1, (int)MathF.Round(size.Height));
            var (dir, name) = Split(path);
            dir = folderNames[dir];
            using (var bitmap = book.Render(path, w, h)!)
            {
                Save(bitmap, Path.Combine(folder, dir, name + ".png"));
                thumbs[i] = (dir, name, Thumbnail(bitmap));
            }
            progress.Done(Interlocked.Increment(ref done));
        });
        foreach (var group in thumbs.GroupBy(t => t.Dir, StringComparer.OrdinalIgnoreCase))
        {
            using var sheet = ContactSheet(group.Select(t => (t.Name, t.Png)).ToList());
            Save(sheet, Path.Combine(folder, "sheet-" + group.Key.ToUpperInvariant() + ".png"));
        }
        progress.Finish();
        log?.WriteLine($"{paths.Count} pictures written to {folder}");
        return paths.Count;
    }

    private const int CellW = 180, CellH = 352, ThumbH = 300, Cols = 8;

    /// <summary>The picture at its size in a contact sheet's cell, as PNG bytes.</summary>
    private static byte[] Thumbnail(SKBitmap bmp)
    {
        float scale = Math.Min(1f, Math.Min((CellW - 10f) / bmp.Width, (float)ThumbH / bmp.Height));
        var info = new SKImageInfo(Math.Max(1, (int)MathF.Round(bmp.Width * scale)), Math.Max(1, (int)MathF.Round(bmp.Height * scale)), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var small = new SKBitmap(info);
        using (var canvas = new SKCanvas(small))
        {
            canvas.Clear(SKColors.Transparent);
            using var image = SKImage.FromBitmap(bmp);
            canvas.DrawImage(image, new SKRect(0, 0, info.Width, info.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
        }
        using var image2 = SKImage.FromBitmap(small);
        using var encoded = image2.Encode(SKEncodedImageFormat.Png, 90);
        return encoded.ToArray();
    }

    /// <summary>Says how far the tool has come: on one line that updates itself on a terminal, else a line every
    /// few seconds.</summary>
    private sealed class Progress(TextWriter? log, int total) : IDisposable
    {
        private readonly bool terminal = log == Console.Out && !Console.IsOutputRedirected;
        private readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
        private readonly object gate = new();
        private double lastSaid = double.NegativeInfinity;
        private bool onLine;

        public void Done(int done)
        {
            if (log == null) return;
            lock (gate)
            {
                double now = clock.Elapsed.TotalSeconds;
                if (now - lastSaid < (terminal ? 0.2 : 5) && done < total) return;
                lastSaid = now;
                string line = $"rendering pictures: {done} of {total}";
                if (terminal) { log.Write("\r" + line); onLine = true; }
                else log.WriteLine(line);
            }
        }

        public void Finish()
        {
            lock (gate)
            {
                if (onLine) log?.WriteLine();
                onLine = false;
            }
        }

        public void Dispose() => Finish();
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

    private static SKBitmap ContactSheet(List<(string Name, byte[] Png)> pictures)
    {
        int rows = (pictures.Count + Cols - 1) / Cols;
        var sheet = new SKBitmap(Cols * CellW, Math.Max(1, rows) * CellH);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x50, 0x50, 0x58));
        using var font = new SKFont(Fonts.Regular, 14);
        using var text = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var checker = new SKPaint { Color = new SKColor(0x68, 0x68, 0x70) };
        for (int i = 0; i < pictures.Count; i++)
        {
            var (name, png) = pictures[i];
            using var bmp = SKBitmap.Decode(png);
            int x = i % Cols * CellW, y = i / Cols * CellH;
            float w = bmp.Width, h = bmp.Height;
            var dest = new SKRect(x + (CellW - w) / 2, y + 5 + (ThumbH - h) / 2, x + (CellW + w) / 2, y + 5 + (ThumbH + h) / 2);
            for (float cy = dest.Top; cy < dest.Bottom; cy += 10)
                for (float cx = dest.Left + ((int)((cy - dest.Top) / 10) % 2) * 10; cx < dest.Right; cx += 20)
                    canvas.DrawRect(new SKRect(cx, cy, Math.Min(cx + 10, dest.Right), Math.Min(cy + 10, dest.Bottom)), checker);
            using var image = SKImage.FromBitmap(bmp);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
            var lines = LabelLines(name, CellW - 8, font);
            using var small = new SKFont(Fonts.Regular, lines.Size);
            for (int l = 0; l < lines.Lines.Count; l++)
                canvas.DrawText(lines.Lines[l], x + CellW / 2f, y + ThumbH + 24 + l * 18, SKTextAlign.Center, small, text);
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
