using System.Globalization;
using System.Numerics;
using Raylib_cs;
using SixRooms.Desktop.Pictures;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>Draws one frame of the game into the window: the scene's pictures in their order (but those hidden
/// under an opaque picture that fills the area), an advertisement card with its close button and countdown, and
/// the hotspot overlay, and the notice that progress is not being saved.</summary>
public sealed class SceneDrawer(TextureCache textures, HotspotOverlay? overlay)
{
    private readonly List<DrawItem> visible = new();

    public void Draw(List<DrawItem> items, Controller? controller, AdCard? card, GameArea area, double now, Action? beforePresent = null,
        string? notice = null, SoundControls? sound = null, string? question = null)
    {
        textures.NextFrame(now);
        // What lies under an opaque picture that fills the game area is not drawn at all.
        visible.Clear();
        for (int i = FirstSeen(items); i < items.Count; i++) visible.Add(items[i]);
        items = visible;

        Raylib.BeginDrawing();
        // An opaque first picture over the whole window leaves nothing of the old frame to clear.
        bool covered = items.Count > 0 && items[0].Rect == RefRect.FullScreen && items[0].Alpha >= 1
            && textures.Get(items[0].Path) is { Opaque: true }
            && area.X == 0 && area.Y == 0 && area.Width == Raylib.GetScreenWidth() && area.Height == Raylib.GetScreenHeight();
        if (!covered) Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (var item in items) DrawPicture(area, item);
        overlay?.Draw(controller, area);
        if (card != null) DrawCard(area, card);
        if (question != null) DrawQuestion(area, question);
        if (notice != null) DrawNotice(area, notice);
        Raylib.EndBlendMode();
        sound?.Draw(area);
        // What is still batched reaches the frame before a screenshot reads it.
        Rlgl.DrawRenderBatchActive();
        beforePresent?.Invoke();
        Raylib.EndDrawing();
        if (textures.TrimToBudget() > 0) MemoryTrim.Soon();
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

    private void DrawPicture(GameArea area, DrawItem item) => DrawPicture(area, item.Path, item.Rect, item.Alpha);

    /// <summary>Draws a picture into a rectangle of the reference frame.</summary>
    private void DrawPicture(GameArea area, string path, RefRect rect, float alpha)
    {
        var pic = textures.Get(path);
        if (pic == null) return;
        var (x, y, w, h) = area.RefRectToWindow(rect.X, rect.Y, rect.Width, rect.Height);
        float a = Math.Clamp(alpha, 0f, 1f);
        if (pic.Fill is { } fill)
        {
            // Premultiplied colour: the opacity scales every channel.
            var c = new Color(Scale(fill, 0, a), Scale(fill, 8, a), Scale(fill, 16, a), Scale(fill, 24, a));
            Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), c);
            return;
        }
        if (pic.Texture is not { } t) return;
        byte ab = (byte)MathF.Round(a * 255);
        float sx = w / pic.FullWidth, sy = h / pic.FullHeight;
        var dest = new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy);
        // An opaque picture replaces what is under it: without blending the software renderer only copies.
        bool replace = pic.Opaque && ab == 255;
        if (replace) BlendOff();
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), dest, Vector2.Zero, 0, new Color(ab, ab, ab, ab));
        if (replace) BlendOn();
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
        else if (card.Kind == AdCardKind.Rewarded && card.RewardEarned) DrawCountdown(area, 0);
    }

    /// <summary>The window's question over the dimmed game (the pictures of the book, at their place).</summary>
    private void DrawQuestion(GameArea area, string picture)
    {
        // The same veil as the game's own questions.
        DrawPicture(area, Alert.VeilPicture, RefRect.FullScreen, 1f);
        DrawPicture(area, picture, QuitQuestionLayout.Box, 1f);
    }

    private void DrawNotice(GameArea area, string text)
    {
        var r = SaveNotice.Strip;
        var (x, y, w, h) = area.RefRectToWindow(r.X, r.Y, r.Width, r.Height);
        int pw = Math.Max(8, (int)w), ph = Math.Max(8, (int)h);
        var pic = textures.GetOrMake($"#notice{text.GetHashCode():x8}@{pw}x{ph}", () => SaveNotice.Render(text, pw, ph));
        if (pic?.Texture is not { } t) return;
        float sx = w / pic.FullWidth, sy = h / pic.FullHeight;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy),
            Vector2.Zero, 0, Color.White);
    }

    /// <summary>The seconds left, in the game's own bold face, in the circle at the card's top left; once the
    /// countdown is over (0) a tick says the hint is earned, so the ring is never left empty.</summary>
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
            if (seconds > 0)
            {
                font.MeasureText(text, out var bounds);
                canvas.DrawText(text, w / 2f, h / 2f - bounds.MidY, SkiaSharp.SKTextAlign.Center, font, paint);
            }
            else
            {
                using var tick = new SkiaSharp.SKPaint
                {
                    Color = paint.Color, IsAntialias = true, Style = SkiaSharp.SKPaintStyle.Stroke, StrokeWidth = w * 0.1f,
                    StrokeCap = SkiaSharp.SKStrokeCap.Round, StrokeJoin = SkiaSharp.SKStrokeJoin.Round,
                };
                canvas.DrawLine(w * 0.28f, h * 0.52f, w * 0.45f, h * 0.68f, tick);
                canvas.DrawLine(w * 0.45f, h * 0.68f, w * 0.74f, h * 0.34f, tick);
            }
            return bmp;
        });
        if (pic?.Texture is not { } t) return;
        var (x, y, dw, dh) = area.RefRectToWindow(box.X, box.Y, box.Width, box.Height);
        float sx = dw / pic.FullWidth, sy = dh / pic.FullHeight;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy),
            Vector2.Zero, 0, Color.White);
    }
}
