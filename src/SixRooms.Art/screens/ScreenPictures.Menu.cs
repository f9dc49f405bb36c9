using SixRooms.Game.Core;
using SixRooms.Game.Screens;
using SkiaSharp;

namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    /// <summary>The menu's hotspots: the chapter panels 1 to 6, the reset and privacy-policy buttons.</summary>
    public static readonly RefRect[] ChapterPanels =
    {
        Rects.FromCorners(110, 815, 360, 1080), Rects.FromCorners(360, 815, 610, 1080),
        Rects.FromCorners(110, 545, 360, 815), Rects.FromCorners(360, 545, 610, 815),
        Rects.FromCorners(110, 390, 360, 545), Rects.FromCorners(360, 390, 610, 545),
    };

    public static readonly RefRect ResetButton = Rects.FromCorners(240, 300, 480, 390);
    public static readonly RefRect PolicyButton = Rects.FromCorners(240, 200, 480, 300);

    /// <summary>The chapters still locked under lock picture n (1..5): the lock pictures follow the number of
    /// chapters finished, 0 to 3, and the fifth stands for every other count.</summary>
    public static IEnumerable<int> LockedUnder(int lockPicture)
    {
        int stageCleared = lockPicture is >= 1 and <= 4 ? lockPicture - 1 : 4;
        return Enumerable.Range(1, 6).Where(k => !InfoController.IsOpen(k, stageCleared));
    }

    private static void RegisterMenu(PictureBook book)
    {
        book.Add("ETC/INFOLIST", InfoList);
        book.AddFamily("ETC/LOCK", 1, 5, (c, n) => { foreach (var k in LockedUnder(n)) Lock(c, ChapterPanels[k - 1]); });
        book.AddFamily("ETC/SELECT", 1, 6, (c, n) => Highlight(c, ChapterPanels[n - 1]));
    }

    private static void InfoList(Canvas c)
    {
        NightSky(c, moon: false);
        // The strip at the top holds the home and return buttons; the title sits between them.
        c.Text("CHAPTERS", c.Width / 2, 1205, 44, Cream, bold: true, outline: Brown, outlineWidth: 6);
        c.Text("チャプターをえらぶ", c.Width / 2, 1150, 24, Cream);
        // The board the panels hang on.
        var board = Rects.FromCorners(96, 376, 624, 1094);
        c.Shadow(board, 18, 20, 0, -10, 0.5f);
        c.Wood(board, new SKColor(0x8e, 0x5e, 0x3a), upright: true, planks: 8, radius: 18);
        for (int k = 1; k <= 6; k++) Panel(c, k, ChapterPanels[k - 1]);
        Pill(c, ResetButton.Inset(12, 14), "RESET", "リセット", new SKColor(0xe3, 0x6d, 0x5b));
        Pill(c, PolicyButton.Inset(6, 22), "Privacy policy", "プライバシーポリシー", new SKColor(0x5a, 0x7f, 0xb0));
        c.Text("Tap a chapter, then tap it again to play", c.Width / 2, 178, 22, Cream.WithAlpha(0.85f));
        c.Text("チャプターを選んで、もう一度タップでスタート", c.Width / 2, 148, 20, Cream.WithAlpha(0.85f));
    }

    private static void Panel(Canvas c, int k, RefRect hotspot)
    {
        var r = hotspot.Inset(9);
        var color = ChapterColors[k - 1];
        c.Shadow(r, 14, 10, 3, -6, 0.45f);
        c.Rect(r, Cream, c.Ink, 3, 14);
        bool tall = r.Height > 200;
        float caption = tall ? 62 : 46;
        var picture = new RefRect(r.X + 8, r.Y + caption, r.Width - 16, r.Height - caption - 8);
        c.Clipped(picture, () => ChapterScenes.Vignette(c, k, picture), 9);
        c.StrokeRect(picture, color.Darker(0.3f), 2.5f, 9);
        c.Circle(picture.X + 22, picture.Top - 22, 17, color, c.Ink, 2.5f);
        c.Text(k.ToString(), picture.X + 22, picture.Top - 21, 22, SKColors.White, bold: true);
        c.Text(ChapterNames[k - 1], r.CenterX, r.Y + caption * (tall ? 0.64f : 0.66f), tall ? 21 : 19, Brown, bold: true);
        c.Text(ChapterNamesJa[k - 1], r.CenterX, r.Y + caption * 0.25f, tall ? 16 : 14, Brown.Lighter(0.25f));
    }

    private static void Pill(Canvas c, RefRect r, string en, string ja, SKColor color)
    {
        c.Rect(r.Move(0, -4), color.Darker(0.4f), null, 0, r.Height / 2);
        c.Gradient(r, color.Lighter(0.15f), color, r.Height / 2, c.Ink, 3);
        c.Text(en, r.CenterX, r.CenterY + r.Height * 0.15f, r.Height * 0.36f, SKColors.White, bold: true);
        c.Text(ja, r.CenterX, r.CenterY - r.Height * 0.24f, r.Height * 0.22f, SKColors.White);
    }

    private static void Lock(Canvas c, RefRect hotspot)
    {
        var r = hotspot.Inset(9);
        c.Rect(r, new SKColor(0x10, 0x14, 0x28, 0xc8), null, 0, 14);
        float size = Math.Min(r.Width, r.Height) * 0.42f;
        c.Padlock(Rects.Centered(r.CenterX, r.CenterY + 6, size * 0.8f, size), new SKColor(0xe0, 0xb0, 0x4a));
    }

    private static void Highlight(Canvas c, RefRect hotspot)
    {
        var r = hotspot.Inset(3);
        c.Glow(r.CenterX, r.CenterY, Math.Max(r.Width, r.Height) * 0.75f, Gold.WithAlpha(0.25f));
        c.StrokeRect(r, Gold, 9, 18);
        c.StrokeRect(r.Inset(-4), SKColors.White.WithAlpha(0.7f), 2.5f, 20);
        var tag = Rects.Centered(r.CenterX, r.Top - 4, 150, 36);
        c.Rect(tag, Gold, c.Ink, 2.5f, 18);
        c.Text("TAP TO PLAY", tag.CenterX, tag.CenterY + 5, 16, SKColors.White, bold: true);
        c.Text("もう一度タップ", tag.CenterX, tag.CenterY - 10, 11, SKColors.White);
        c.Star(r.Right - 10, r.Top - 10, 16, Gold, c.Ink);
    }

    private static void RegisterEndings(PictureBook book)
    {
        // chapter 6 draws its own ending (the way out through the fireplace)
        foreach (var k in new[] { 1, 2, 3, 4 }) book.Add("ETC/ENDING" + k, c => Ending(c, k));
        book.Add(SceneLayouts.UiPictures.FinalEnding, FinalEnding);
        book.Add("ETC/CONGRATS", c => Ribbon(c, "CONGRATULATIONS!", "Chapter cleared  ―  クリアおめでとう！"));
        book.Add("ETC/CONGRATS2", c => Ribbon(c, "THE END", "Thank you for playing!  ―  遊んでくれてありがとう！"));
    }
}
