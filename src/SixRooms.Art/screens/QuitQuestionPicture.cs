using SixRooms.Game.Core;
using SkiaSharp;
using L = SixRooms.Game.Core.QuitQuestionLayout;

namespace SixRooms.Art.Screens;

/// <summary>The window's question when it is closed while progress is not being saved: a cream card like the
/// settings panel, a title, two lines on what would be lost, and two buttons, the safe one (keep playing) in green
/// on the left. Each language has its own words.</summary>
internal static class QuitQuestionPicture
{
    private static readonly SKColor Cream = ScreenPictures.Cream, Brown = ScreenPictures.Brown;
    private static readonly SKColor Green = new(0x5b, 0xb3, 0x6a), Red = new(0xc4, 0x5a, 0x4a);

    public static void Register(PictureBook book)
    {
        book.Add(L.Picture, c => Draw(c, japanese: false), L.Box.Width, L.Box.Height);
        book.Add(L.Picture + "_J", c => Draw(c, japanese: true), L.Box.Width, L.Box.Height);
    }

    private static void Draw(Canvas c, bool japanese)
    {
        var r = c.Bounds.Inset(8);
        c.Shadow(r, 24, 16, 0, -8, 0.5f);
        c.Rect(r, Cream, c.Ink, 4, 28);
        var band = new RefRect(r.X, r.Top - 104, r.Width, 104);
        c.Rect(band, new SKColor(0x8e, 0x5e, 0x3a), null, 0, 28);
        c.Rect(new RefRect(r.X, band.Y, r.Width, 40), new SKColor(0x8e, 0x5e, 0x3a), null, 0);
        c.StrokeRect(r, c.Ink, 4, 28);
        string title = japanese ? "セーブせずに おわりますか？" : "Quit without saving?";
        c.Text(title, c.Width / 2, band.CenterY, Fit(c, title, r.Width - 64, 44), Cream, bold: true, outline: Brown.Darker(0.3f), outlineWidth: 6);
        // Lines broken by hand, so that a Japanese word is never split.
        string[] body = japanese
            ? ["いま、しんこうが セーブされていません。", "さいごに セーブできた ときから", "あとの ことは きえます。"]
            : ["Progress is not being saved just now.", "What you did since the last save", "that worked would be lost."];
        float size = body.Min(line => Fit(c, line, r.Width - 72, 32)), gap = size * 1.45f;
        float top = (band.Y + L.KeepPlaying.Top) / 2 + gap * (body.Length - 1) / 2;
        for (int i = 0; i < body.Length; i++) c.Text(body[i], c.Width / 2, top - i * gap, size, Brown, bold: true);
        Button(c, L.KeepPlaying, japanese ? "あそびつづける" : "Keep playing", Green);
        Button(c, L.Quit, japanese ? "おわる" : "Quit", Red);
    }

    /// <summary>The size at which a line fits the width, at most <paramref name="size"/>.</summary>
    private static float Fit(Canvas c, string text, float width, float size) => Math.Min(size, size * width / c.MeasureText(text, size, bold: true));

    private static void Button(Canvas c, RefRect r, string label, SKColor face)
    {
        c.Rect(r.Move(0, -5), face.Darker(0.4f), null, 0, 22);
        c.Gradient(r, face.Lighter(0.15f), face, 22, c.Ink, 3);
        c.Text(label, r.CenterX, r.CenterY + 2, Fit(c, label, r.Width - 40, 40), SKColors.White, bold: true, outline: face.Darker(0.45f), outlineWidth: 5);
    }
}
