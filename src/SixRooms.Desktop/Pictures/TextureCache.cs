using Raylib_cs;
using SixRooms.Game.Core;

namespace SixRooms.Desktop.Pictures;

/// <summary>A picture as the window draws it: a texture of its kept part, or one colour, or nothing.</summary>
public sealed class DrawablePicture
{
    internal DrawablePicture(Texture2D? texture, int x, int y, int fullWidth, int fullHeight, uint? fill, bool opaque)
    {
        Opaque = opaque;
        Texture = texture;
        X = x;
        Y = y;
        FullWidth = fullWidth;
        FullHeight = fullHeight;
        Fill = fill;
    }

    public Texture2D? Texture { get; }
    public int X { get; }
    public int Y { get; }
    public int FullWidth { get; }
    public int FullHeight { get; }
    public uint? Fill { get; }

    /// <summary>Every pixel of the full picture is opaque: nothing under it shows.</summary>
    public bool Opaque { get; }
    public long Bytes => Texture is { } t ? 4L * t.Width * t.Height : 0;
    internal long LastUsed { get; set; }
    internal double LastShownAt { get; set; }

    /// <summary>It came back on screen soon after it left: a frame of a loop.</summary>
    internal bool Returns { get; set; }
}

/// <summary>The pictures of the window as textures, by path, at the game area's pixel size. A picture
/// is drawn at most once per size: rendered ahead by the worker or at once when a view needs it,
/// uploaded, and kept while memory allows (the least recently shown go first) or until the game
/// releases the pictures no layer shows.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly PictureWorker worker;
    private readonly Dictionary<string, DrawablePicture?> textures = new(StringComparer.Ordinal);
    private int areaWidth, areaHeight;
    private long frame;
    private readonly Dictionary<string, double> left = new(StringComparer.Ordinal);
    private double now;

    public TextureCache(PictureWorker worker) => this.worker = worker;

    public int Count => textures.Count;

    /// <summary>Bytes of picture memory held as textures.</summary>
    public long Bytes { get; private set; }

    /// <summary>Pictures not shown are let go beyond this many full-screen pictures' worth of texture memory.</summary>
    public int BudgetScreens { get; set; } = 3;

    /// <summary>A picture that comes back on screen within this time of leaving it is a frame of a loop, and it is
    /// kept whatever the budget while it keeps coming back: an animation that loops through its frames keeps them
    /// all, instead of letting the oldest go and drawing it again a moment later. (A sequence that plays once,
    /// such as the title's opening, does not come back and is let go as usual.)</summary>
    public const double RecentSeconds = 3;

    /// <summary>Pictures drawn on the main thread because nothing had rendered them ahead.</summary>
    public int RenderedOnDemand { get; private set; }

    /// <summary>Set the game area's size; a new size drops every picture so they are drawn again.</summary>
    public void SetArea(int width, int height)
    {
        if (width == areaWidth && height == areaHeight) return;
        areaWidth = width;
        areaHeight = height;
        Clear();
        worker.DropReady();
    }

    /// <summary>The pixel size a picture is drawn at in the current game area.</summary>
    public PictureKey KeyFor(string path)
    {
        var (w, h) = SceneLayouts.PictureSize(path);
        int pw = Math.Max(1, (int)MathF.Round(w * areaWidth / ReferenceFrame.refWidth));
        int ph = Math.Max(1, (int)MathF.Round(h * areaHeight / ReferenceFrame.refHeight));
        return new PictureKey(path, pw, ph);
    }

    private long KeptBytes()
    {
        long n = 0;
        foreach (var e in textures.Values)
        {
            if (e != null && !Trimmable(e)) n += e.Bytes;
        }
        return n;
    }

    private bool Trimmable(DrawablePicture e) => e.LastUsed < frame && (!e.Returns || now - e.LastShownAt >= RecentSeconds);

    private long Budget => (long)BudgetScreens * 4 * areaWidth * areaHeight;

    public void NextFrame(double now)
    {
        frame++;
        this.now = now;
    }

    /// <summary>A picture drawn from a composition of it counts as shown.</summary>
    public void Touch(string path)
    {
        if (textures.TryGetValue(path, out var e) && e != null) Used(e);
    }

    private void Used(DrawablePicture e)
    {
        if (e.LastUsed < frame - 1 && now - e.LastShownAt < RecentSeconds) e.Returns = true;
        e.LastUsed = frame;
        e.LastShownAt = now;
    }

    /// <summary>The picture is uploaded (or known to be missing).</summary>
    public bool Has(string path) => textures.ContainsKey(path);

    /// <summary>The picture to draw, or null when the path has no picture.</summary>
    public DrawablePicture? Get(string path)
    {
        if (textures.TryGetValue(path, out var e))
        {
            if (e != null) Used(e);
            return e;
        }
        var key = KeyFor(path);
        if (!worker.IsReady(key)) RenderedOnDemand++;
        e = Upload(worker.Take(key));
        Add(path, e);
        if (e != null) Used(e);
        return e;
    }

    /// <summary>A picture the window draws itself (not from the book), made once per name.</summary>
    public DrawablePicture? GetOrMake(string name, Func<SkiaSharp.SKBitmap?> make)
    {
        if (textures.TryGetValue(name, out var e))
        {
            if (e != null) Used(e);
            return e;
        }
        var bmp = make();
        e = bmp == null ? null : Upload(Trimmed.From(PictureWorker.AsRgba(bmp)));
        Add(name, e);
        if (e != null) Used(e);
        return e;
    }

    /// <summary>Upload one picture that the worker rendered ahead, so that entering its view costs only a draw.</summary>
    public bool UploadOneAhead(IEnumerable<string> paths)
    {
        foreach (var p in paths)
        {
            if (textures.ContainsKey(p)) continue;
            var key = KeyFor(p);
            if (!worker.IsReady(key)) continue;
            // Ahead of use only what fits the budget beside the pictures that may not be let go (those shown just now,
            // a loop's frames): otherwise it would be let go at once, and uploaded again.
            if (KeptBytes() + 4L * key.Width * key.Height > Budget) return false;
            var e = Upload(worker.Take(key));
            if (e != null)
            {
                e.LastUsed = frame - 1;
                e.LastShownAt = double.NegativeInfinity;
            }
            Add(p, e);
            TrimToBudget();
            return true;
        }
        return false;
    }

    /// <summary>Let the least recently shown pictures go until the ones not shown in this frame fit the budget.</summary>
    public int TrimToBudget()
    {
        long budget = Budget;
        if (Bytes <= budget) return 0;
        int n = 0;
        foreach (var (path, e) in textures.Where(kv => kv.Value != null && Trimmable(kv.Value))
                     .OrderBy(kv => kv.Value!.LastUsed).ToArray())
        {
            if (Bytes <= budget) break;
            Unload(path);
            n++;
        }
        return n;
    }

    /// <summary>Release every picture but the ones given (those shown now and those wanted next).</summary>
    public int ReleaseExcept(IEnumerable<string> keep)
    {
        var k = new HashSet<string>(keep, StringComparer.Ordinal);
        int n = 0;
        foreach (var path in textures.Keys.ToArray())
        {
            if (k.Contains(path)) continue;
            Unload(path);
            n++;
        }
        return n;
    }

    public void Clear()
    {
        foreach (var path in textures.Keys.ToArray()) Unload(path);
    }

    public void Dispose() => Clear();

    private void Add(string path, DrawablePicture? e)
    {
        textures[path] = e;
        if (e == null) return;
        Bytes += e.Bytes;
        if (left.Remove(path, out double shownAt))
        {
            e.LastShownAt = shownAt;
            e.LastUsed = long.MinValue;
        }
    }

    private void Unload(string path)
    {
        if (!textures.Remove(path, out var e) || e == null) return;
        Bytes -= e.Bytes;
        // Remembered for a moment, so that a loop's frame let go before it came back is known when it does.
        if (e.LastShownAt > double.NegativeInfinity)
        {
            if (left.Count > 64) left.Clear();
            left[path] = e.LastShownAt;
        }
        if (e.Texture is { } t) Raylib.UnloadTexture(t);
    }

    private static unsafe DrawablePicture? Upload(Trimmed? picture)
    {
        if (picture == null) return null;
        using (picture)
        {
            Texture2D? tex = null;
            if (picture.Bitmap is { } bmp)
            {
                var image = new Image
                {
                    Data = (void*)bmp.GetPixels(),
                    Width = bmp.Width,
                    Height = bmp.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                var t = Raylib.LoadTextureFromImage(image);
                // A picture is rendered at the size it is drawn at, so its pixels map one to one.
                Raylib.SetTextureFilter(t, TextureFilter.Point);
                tex = t;
            }
            return new DrawablePicture(tex, picture.X, picture.Y, picture.FullWidth, picture.FullHeight, picture.Fill, picture.Opaque);
        }
    }
}
