using System.Collections.Concurrent;
using System.Reflection;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>Every resource path of the game mapped to the code that draws it. A path is a folder and a name
/// ("Room/8N"); folders match without regard to case, names exactly. Families cover a prefix followed by a
/// whole number in a range ("Anime/LOGOANIME" 1..30). A PNG at assets/&lt;path&gt;.png wins over the drawing.
/// Registration happens while the book is built; rendering is safe from any thread.</summary>
public sealed class PictureBook
{
    private sealed record Entry(string Path, Action<Canvas> Draw, float Width, float Height);
    private sealed record Family(string Prefix, int First, int Last, Action<Canvas, int> Draw, float? Width, float? Height);

    private readonly Dictionary<string, Entry> entries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<Family>> families = new(StringComparer.Ordinal);
    private readonly string? assetsFolder;
    private readonly ConcurrentDictionary<string, string?> overrideFiles = new(StringComparer.Ordinal);

    /// <summary>The book with every picture set of the game. <paramref name="assetsFolder"/> is where override
    /// PNGs are looked for (null: the default assets folder; an empty text: no overrides).</summary>
    public PictureBook(string? assetsFolder = null) : this(assetsFolder, registerAll: true) { }

    private PictureBook(string? assetsFolder, bool registerAll)
    {
        this.assetsFolder = assetsFolder == null ? AssetFolder.Default : assetsFolder.Length == 0 ? null : assetsFolder;
        if (!registerAll) return;
        foreach (var set in PictureSets()) set.Register(this);
    }

    /// <summary>An empty book (for tests of the book itself and for one-off drawings).</summary>
    public static PictureBook Empty(string? assetsFolder = "") => new(assetsFolder, registerAll: false);

    private static IEnumerable<IPictureSet> PictureSets() =>
        typeof(PictureBook).Assembly.GetTypes()
            .Where(t => typeof(IPictureSet).IsAssignableFrom(t) && t is { IsAbstract: false, IsInterface: false }
                        && t.GetConstructor(Type.EmptyTypes) != null)
            .OrderBy(t => t.FullName, StringComparer.Ordinal)
            .Select(t => (IPictureSet)Activator.CreateInstance(t)!);

    /// <summary>Registers one picture, drawn at the size <see cref="SceneLayouts.PictureSize"/> gives for its path
    /// unless a size in reference units is given.</summary>
    public void Add(string path, Action<Canvas> draw, float? width = null, float? height = null)
    {
        var key = Key(path);
        var size = SceneLayouts.PictureSize(path);
        if (!entries.TryAdd(key, new Entry(path, draw, width ?? size.Width, height ?? size.Height)))
            throw new InvalidOperationException("picture registered twice: " + path);
    }

    /// <summary>Registers prefix + n for every n from first to last (written without leading zeros).</summary>
    public void AddFamily(string prefix, int first, int last, Action<Canvas, int> draw, float? width = null, float? height = null)
    {
        if (last < first) throw new ArgumentException("empty family " + prefix);
        var key = Key(prefix);
        if (!families.TryGetValue(key, out var list)) families[key] = list = new List<Family>();
        if (list.Any(f => f.First <= last && first <= f.Last))
            throw new InvalidOperationException("family ranges overlap: " + prefix);
        list.Add(new Family(prefix, first, last, draw, width, height));
    }

    /// <summary>Registers prefix + state for each of the given states ("Item/KEY" + "_OPEN", ...).</summary>
    public void AddStates(string prefix, IEnumerable<string> states, Action<Canvas, string> draw, float? width = null, float? height = null)
    {
        foreach (var s in states) Add(prefix + s, c => draw(c, s), width, height);
    }

    public bool Has(string path) => Find(path) != null || OverrideFile(path) != null;

    public IEnumerable<string> AllPaths()
    {
        foreach (var e in entries.Values) yield return e.Path;
        foreach (var list in families.Values)
        foreach (var f in list)
            for (int n = f.First; n <= f.Last; n++) yield return f.Prefix + n;
    }

    /// <summary>The size in reference units the path is drawn at, or null when the book lacks it.</summary>
    public (float Width, float Height)? SizeOf(string path)
    {
        var e = Find(path);
        if (e != null) return (e.Width, e.Height);
        return OverrideFile(path) != null ? SceneLayouts.PictureSize(path) : null;
    }

    /// <summary>The picture drawn at the given pixel size (premultiplied RGBA), or null when the book has no
    /// such path. The caller owns the bitmap.</summary>
    public SKBitmap? Render(string path, int pixelWidth, int pixelHeight)
    {
        if (pixelWidth <= 0 || pixelHeight <= 0) throw new ArgumentOutOfRangeException(nameof(pixelWidth), "pixel size must be positive");
        var file = OverrideFile(path);
        if (file != null)
        {
            var fromFile = RenderFile(file, pixelWidth, pixelHeight);
            if (fromFile != null) return fromFile;
        }
        var entry = Find(path);
        if (entry == null) return null;
        var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var sk = new SKCanvas(bitmap))
        {
            sk.Clear(SKColors.Transparent);
            sk.Scale(pixelWidth / entry.Width, pixelHeight / entry.Height);
            var canvas = new Canvas(sk, entry.Width, entry.Height);
            try { entry.Draw(canvas); }
            finally { canvas.ReleaseShapes(); }
        }
        return bitmap;
    }

    /// <summary>Draws a path into an existing canvas (a picture reusing another one), if the book has it.</summary>
    public bool DrawInto(Canvas canvas, string path)
    {
        var entry = Find(path);
        if (entry == null) return false;
        entry.Draw(canvas);
        return true;
    }

    /// <summary>The folder of every picture's grey version: "Grey/Room3/6N" is "Room3/6N" in black and white (the
    /// photos of a black-and-white camera).</summary>
    public const string GreyFolder = "Grey/";

    private Entry? Find(string path)
    {
        if (path.StartsWith(GreyFolder, StringComparison.OrdinalIgnoreCase))
        {
            var colour = Find(path.Substring(GreyFolder.Length));
            return colour == null ? null : new Entry(path, c => c.InGrey(() => colour.Draw(c)), colour.Width, colour.Height);
        }
        var key = Key(path);
        if (entries.TryGetValue(key, out var e)) return e;
        int digits = 0;
        while (digits < key.Length && char.IsAsciiDigit(key[key.Length - 1 - digits])) digits++;
        if (digits == 0 || digits > 9) return null;
        var numberText = key.Substring(key.Length - digits);
        if (numberText.Length > 1 && numberText[0] == '0') return null;
        if (!families.TryGetValue(key.Substring(0, key.Length - digits), out var list)) return null;
        int n = int.Parse(numberText);
        var f = list.FirstOrDefault(f => f.First <= n && n <= f.Last);
        if (f == null) return null;
        var size = SceneLayouts.PictureSize(path);
        return new Entry(f.Prefix + n, c => f.Draw(c, n), f.Width ?? size.Width, f.Height ?? size.Height);
    }

    /// <summary>The lookup key: the folder upper-cased, the name as written.</summary>
    internal static string Key(string path)
    {
        int slash = path.IndexOf('/');
        return slash < 0 ? path : path.Substring(0, slash).ToUpperInvariant() + path.Substring(slash);
    }

    private string? OverrideFile(string path)
    {
        if (assetsFolder == null) return null;
        return overrideFiles.GetOrAdd(Key(path), _ => LocateOverride(path));
    }

    private string? LocateOverride(string path)
    {
        if (path.Contains("..", StringComparison.Ordinal) || Path.IsPathRooted(path)) return null;
        int slash = path.IndexOf('/');
        if (slash <= 0) return null;
        var folder = path.Substring(0, slash);
        var name = path.Substring(slash + 1) + ".png";
        if (!Directory.Exists(assetsFolder)) return null;
        foreach (var dir in Directory.EnumerateDirectories(assetsFolder!))
        {
            if (!string.Equals(Path.GetFileName(dir), folder, StringComparison.OrdinalIgnoreCase)) continue;
            var file = Path.Combine(dir, name);
            if (File.Exists(file)) return file;
        }
        return null;
    }

    private static SKBitmap? RenderFile(string file, int pixelWidth, int pixelHeight)
    {
        using var decoded = SKBitmap.Decode(file);
        if (decoded == null) return null;
        var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var sk = new SKCanvas(bitmap);
        sk.Clear(SKColors.Transparent);
        using var image = SKImage.FromBitmap(decoded);
        sk.DrawImage(image, new SKRect(0, 0, pixelWidth, pixelHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        return bitmap;
    }
}
