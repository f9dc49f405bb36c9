using Raylib_cs;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>The pictures of the window as textures, by path, at the game area's pixel size. A picture
/// is drawn at most once per size: rendered ahead by the worker or at once when a view needs it,
/// uploaded, and kept until the game releases the pictures no layer shows.</summary>
public sealed class TextureCache : IDisposable
{
    private readonly PictureWorker worker;
    private readonly Dictionary<string, Entry> textures = new(StringComparer.Ordinal);
    private int areaWidth, areaHeight;
    private long frame;

    public TextureCache(PictureWorker worker) => this.worker = worker;

    public int Count => textures.Count;

    /// <summary>Bytes of picture memory held as textures.</summary>
    public long Bytes => textures.Values.Sum(e => e.Texture.HasValue ? 4L * e.Texture.Value.Width * e.Texture.Value.Height : 0);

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

    public void NextFrame() => frame++;

    /// <summary>The texture of a picture, or null when the path has no picture.</summary>
    public Texture2D? Get(string path)
    {
        if (textures.TryGetValue(path, out var e))
        {
            e.LastUsed = frame;
            return e.Texture;
        }
        var key = KeyFor(path);
        if (!worker.IsReady(key)) RenderedOnDemand++;
        var bmp = worker.Take(key);
        var tex = bmp == null ? (Texture2D?)null : Upload(bmp);
        bmp?.Dispose();
        textures[path] = new Entry(tex) { LastUsed = frame };
        return tex;
    }

    /// <summary>Upload one picture that the worker rendered ahead, so that entering its view costs only a draw.</summary>
    public bool UploadOneAhead(IEnumerable<string> paths)
    {
        foreach (var p in paths)
        {
            if (textures.ContainsKey(p)) continue;
            var key = KeyFor(p);
            if (!worker.IsReady(key)) continue;
            var bmp = worker.Take(key);
            textures[p] = new Entry(bmp == null ? null : Upload(bmp)) { LastUsed = frame };
            bmp?.Dispose();
            return true;
        }
        return false;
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

    private void Unload(string path)
    {
        if (textures.Remove(path, out var e) && e.Texture.HasValue) Raylib.UnloadTexture(e.Texture.Value);
    }

    private static unsafe Texture2D Upload(SKBitmap bmp)
    {
        var image = new Image
        {
            Data = (void*)bmp.GetPixels(),
            Width = bmp.Width,
            Height = bmp.Height,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var tex = Raylib.LoadTextureFromImage(image);
        Raylib.SetTextureFilter(tex, TextureFilter.Bilinear);
        return tex;
    }

    private sealed class Entry(Texture2D? texture)
    {
        public Texture2D? Texture { get; } = texture;
        public long LastUsed { get; set; }
    }
}
