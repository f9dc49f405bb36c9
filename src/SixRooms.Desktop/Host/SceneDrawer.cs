using System.Globalization;
using System.Numerics;
using Raylib_cs;
using SixRooms.Desktop.Pictures;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>Draws one frame of the game into the window: the scene's pictures in their order (the runs that stay
/// the same while others change come composed from the layer cache), an advertisement card with its close button
/// and countdown, and the hotspot overlay.</summary>
public sealed class SceneDrawer(TextureCache textures, HotspotOverlay? overlay) : IDisposable
{
    private readonly LayerCache cache = new();
    private readonly List<DrawItem> visible = new();
    private readonly ComposedRun underRun = new(), overRun = new();

    /// <summary>Pictures drawn from the cache's textures in the last frame (for the measurements).</summary>
    public int CachedLast { get; private set; }

    public void Draw(List<DrawItem> items, Controller? controller, AdCard? card, GameArea area, double now, Action? beforePresent = null)
    {
        textures.NextFrame(now);
        // Runs are composed before the frame begins: a texture is drawn into outside of the window's frame.
        var origin = area with { X = 0, Y = 0 };
        // What lies under an opaque picture that fills the game area is not drawn at all.
        visible.Clear();
        for (int i = FirstSeen(items); i < items.Count; i++) visible.Add(items[i]);
        items = visible;
        var (under, overStart) = cache.Plan(items, area.Width, area.Height,
            (place, run) => Compose(place == LayerCache.Place.Under ? underRun : overRun, run, origin));
        CachedLast = under + items.Count - overStart;
        for (int i = 0; i < under; i++) textures.Touch(items[i].Path);
        for (int i = overStart; i < items.Count; i++) textures.Touch(items[i].Path);

        Raylib.BeginDrawing();
        // An opaque first picture (or composed run) over the whole window leaves nothing of the old frame to clear.
        bool opaqueBase = items.Count > 0 && items[0].Rect == RefRect.FullScreen && items[0].Alpha >= 1
            && textures.Get(items[0].Path) is { Opaque: true };
        bool covered = opaqueBase && area.X == 0 && area.Y == 0 && area.Width == Raylib.GetScreenWidth() && area.Height == Raylib.GetScreenHeight();
        if (!covered) Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        if (under > 0) DrawRun(underRun, area, replace: opaqueBase);
        for (int i = under; i < overStart; i++) DrawPicture(area, items[i]);
        if (overStart < items.Count) DrawRun(overRun, area, replace: false);
        overlay?.Draw(controller, area);
        if (card != null) DrawCard(area, card);
        Raylib.EndBlendMode();
        beforePresent?.Invoke();
        Raylib.EndDrawing();
        if (textures.TrimToBudget() > 0) MemoryTrim.Soon();
    }

    public void Dispose()
    {
        underRun.Dispose();
        overRun.Dispose();
    }

    /// <summary>The topmost item that hides everything under it (a fully opaque picture over the whole area), or 0.</summary>
    private int FirstSeen(List<DrawItem> items)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            var it = items[i];
            if (it.Alpha < 1f || it.Rect != RefRect.FullScreen) continue;
            if (textures.Get(it.Path) is { Opaque: true }) return i;
        }
        return 0;
    }

    /// <summary>A run of pictures composed into a texture of the game area's size.</summary>
    private sealed class ComposedRun : IDisposable
    {
        public RenderTexture2D? Texture;

        /// <summary>The part of the texture the run drew into (pixels of the game area, origin top-left).</summary>
        public Rectangle Bounds;

        public RenderTexture2D Target(int width, int height)
        {
            if (Texture is { } old && (old.Texture.Width != width || old.Texture.Height != height)) Dispose();
            if (Texture is { } t) return t;
            var made = Raylib.LoadRenderTexture(width, height);
            Raylib.SetTextureFilter(made.Texture, TextureFilter.Point);
            Texture = made;
            return made;
        }

        public void Dispose()
        {
            if (Texture is { } t) Raylib.UnloadRenderTexture(t);
            Texture = null;
        }
    }

    /// <summary>Draws a run of pictures into its texture and notes the part it drew into.</summary>
    private void Compose(ComposedRun into, List<DrawItem> run, GameArea origin)
    {
        var target = into.Target(origin.Width, origin.Height);
        Raylib.BeginTextureMode(target);
        Raylib.ClearBackground(new Color(0, 0, 0, 0));
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rectangle? bounds = null;
        foreach (var item in run)
        {
            if (DrawPicture(origin, item) is { } r) bounds = bounds is { } b ? Union(b, r) : r;
        }
        Raylib.EndBlendMode();
        Raylib.EndTextureMode();
        into.Bounds = bounds ?? new Rectangle(0, 0, 0, 0);
    }

    private static void DrawRun(ComposedRun run, GameArea area, bool replace)
    {
        if (run.Texture is not { } rt) return;
        var t = rt.Texture;
        var b = Clip(run.Bounds, t.Width, t.Height);
        if (b.Width <= 0 || b.Height <= 0) return;
        // A render texture's rows run bottom-up: its source rectangle is flipped.
        var source = new Rectangle(b.X, t.Height - b.Y - b.Height, b.Width, -b.Height);
        if (replace) BlendOff();
        Raylib.DrawTexturePro(t, source, new Rectangle(area.X + b.X, area.Y + b.Y, b.Width, b.Height), Vector2.Zero, 0, Color.White);
        if (replace) BlendOn();
    }

    private static Rectangle Clip(Rectangle r, int width, int height)
    {
        float x0 = Math.Max(0, r.X), y0 = Math.Max(0, r.Y);
        float x1 = Math.Min(width, r.X + r.Width), y1 = Math.Min(height, r.Y + r.Height);
        return new Rectangle(x0, y0, Math.Max(0, x1 - x0), Math.Max(0, y1 - y0));
    }

    private static Rectangle Union(Rectangle a, Rectangle b)
    {
        float x = Math.Min(a.X, b.X), y = Math.Min(a.Y, b.Y);
        return new Rectangle(x, y, Math.Max(a.X + a.Width, b.X + b.Width) - x, Math.Max(a.Y + a.Height, b.Y + b.Height) - y);
    }

    private Rectangle? DrawPicture(GameArea area, DrawItem item) => DrawPicture(area, item.Path, item.Rect, item.Alpha);

    /// <summary>Draws a picture into a rectangle of the reference frame; returns the window pixels it covered.</summary>
    private Rectangle? DrawPicture(GameArea area, string path, RefRect rect, float alpha)
    {
        var pic = textures.Get(path);
        if (pic == null) return null;
        var (x, y, w, h) = area.RefRectToWindow(rect.X, rect.Y, rect.Width, rect.Height);
        float a = Math.Clamp(alpha, 0f, 1f);
        if (pic.Fill is { } fill)
        {
            // Premultiplied colour: the opacity scales every channel.
            var c = new Color(Scale(fill, 0, a), Scale(fill, 8, a), Scale(fill, 16, a), Scale(fill, 24, a));
            var r = new Rectangle(x, y, w, h);
            Raylib.DrawRectangleRec(r, c);
            return Snap(r);
        }
        if (pic.Texture is not { } t) return null;
        byte ab = (byte)MathF.Round(a * 255);
        float sx = w / pic.FullWidth, sy = h / pic.FullHeight;
        var dest = new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy);
        // An opaque picture replaces what is under it: without blending the software renderer only copies.
        bool replace = pic.Opaque && ab == 255;
        if (replace) BlendOff();
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), dest, Vector2.Zero, 0, new Color(ab, ab, ab, ab));
        if (replace) BlendOn();
        return Snap(dest);
    }

    private static void BlendOff()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
    }

    private static void BlendOn()
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    /// <summary>The whole pixels a rectangle touches.</summary>
    private static Rectangle Snap(Rectangle r)
    {
        float x0 = MathF.Floor(r.X), y0 = MathF.Floor(r.Y);
        return new Rectangle(x0, y0, MathF.Ceiling(r.X + r.Width) - x0, MathF.Ceiling(r.Y + r.Height) - y0);
    }

    private static byte Scale(uint rgba, int shift, float a) => (byte)MathF.Round(((rgba >> shift) & 0xFF) * a);

    private void DrawCard(GameArea area, AdCard card)
    {
        var (x, y, w, h) = area.RefRectToWindow(0, 0, 720, 1280);
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), Color.Black);
        DrawPicture(area, card.Picture, RefRect.FullScreen, 1f);
        // The card's picture leaves room for the close button (top right) and the countdown (top left).
        var cb = HouseAdKit.CloseButton;
        var (bx, by, bw, bh) = area.RefRectToWindow(cb.X, cb.Y, cb.Width, cb.Height);
        var centre = new Vector2(bx + bw / 2, by + bh / 2);
        float d = Math.Min(bw, bh) * 0.2f, thick = Math.Max(2, bw * 0.07f);
        var face = card.CanClose ? new Color(255, 255, 255, 255) : new Color(110, 110, 110, 110);
        Raylib.DrawLineEx(centre - new Vector2(d, d), centre + new Vector2(d, d), thick, face);
        Raylib.DrawLineEx(centre + new Vector2(-d, d), centre + new Vector2(d, -d), thick, face);
        if (card.SecondsLeft > 0) DrawCountdown(area, card.SecondsLeft);
    }

    /// <summary>The seconds left, in the game's own bold face, in the circle at the card's top left.</summary>
    private void DrawCountdown(GameArea area, int seconds)
    {
        var box = new RefRect(40, 1160, 100, 100);
        var (_, _, pw, ph) = area.RefRectToWindow(box.X, box.Y, box.Width, box.Height);
        int w = Math.Max(8, (int)pw), h = Math.Max(8, (int)ph);
        string text = seconds.ToString(CultureInfo.InvariantCulture);
        var pic = textures.GetOrMake($"#countdown{text}@{w}x{h}", () =>
        {
            var bmp = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
            using var canvas = new SkiaSharp.SKCanvas(bmp);
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            using var font = new SkiaSharp.SKFont(SixRooms.Art.Fonts.Bold, h * 0.62f);
            using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0xff, 0xe6, 0x9c), IsAntialias = true };
            font.MeasureText(text, out var bounds);
            canvas.DrawText(text, w / 2f, h / 2f - bounds.MidY, SkiaSharp.SKTextAlign.Center, font, paint);
            return bmp;
        });
        if (pic?.Texture is not { } t) return;
        var (x, y, dw, dh) = area.RefRectToWindow(box.X, box.Y, box.Width, box.Height);
        float sx = dw / pic.FullWidth, sy = dh / pic.FullHeight;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy),
            Vector2.Zero, 0, Color.White);
    }
}
