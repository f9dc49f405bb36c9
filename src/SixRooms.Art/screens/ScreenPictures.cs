using SixRooms.Game;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Screens;

/// <summary>The pictures of the title, menu, hint and ending screens.</summary>
public sealed partial class ScreenPictures : IPictureSet
{
    /// <summary>Each chapter's door colour, used wherever the six chapters appear together.</summary>
    public static readonly SKColor[] ChapterColors =
    {
        new(0xd9, 0x4f, 0x3d), new(0x4f, 0x8a, 0x3c), new(0x7b, 0x4f, 0xb0),
        new(0x2f, 0x5d, 0x8a), new(0xe0, 0x9a, 0x2a), new(0x3f, 0x8f, 0x8c),
    };

    public static readonly Palette[] ChapterPalettes =
        { Palette.Shop, Palette.Backyard, Palette.GameRoom, Palette.Bookshop, Palette.Garden, Palette.Winter };

    /// <summary>The chapters the screens show, in menu order: the chapter list.</summary>
    public static IReadOnlyList<int> Chapters => GameChapters.All.Select(c => c.Number).ToArray();

    /// <summary>A chapter's door colour; a chapter beyond the six gets one of its own round the colour wheel.</summary>
    public static SKColor ChapterColor(int chapter) =>
        chapter is >= 1 and <= 6 ? ChapterColors[chapter - 1] : SKColor.FromHsl(chapter * 47 % 360, 45, 45);

    /// <summary>A chapter's palette (the shop's for a chapter beyond the six).</summary>
    public static Palette ChapterPalette(int chapter) => chapter is >= 1 and <= 6 ? ChapterPalettes[chapter - 1] : Palette.Shop;

    /// <summary>A chapter's name from the chapter list, in English and in Japanese.</summary>
    public static string ChapterName(int chapter) => GameChapters.ByNumber(chapter)?.Title is { Length: > 0 } t ? t : "Chapter " + chapter;
    public static string ChapterNameJa(int chapter) => GameChapters.ByNumber(chapter)?.TitleJa is { Length: > 0 } t ? t : "第" + chapter + "話";

    public static readonly SKColor Cream = new(0xff, 0xf3, 0xd6);
    public static readonly SKColor Gold = new(0xf2, 0xa6, 0x3b);
    public static readonly SKColor Brown = new(0x5a, 0x3a, 0x22);

    public void Register(PictureBook book)
    {
        book.Add("ETC/COPYRIGHT", Copyright);
        book.Add("ETC/ICON", Icon);
        book.AddFamily("Anime/LOGOANIME", 1, 30, Logo);
        for (int n = 1; n <= 30; n++)
        {
            int frame = n;
            book.Add("Anime/LOGOANIME" + frame + "_J", c => Logo(c, frame, japanese: true));
        }
        book.Add("ETC/START", c => Start(c, japanese: false));
        book.Add("ETC/START_J", c => Start(c, japanese: true));
        foreach (int chapter in Chapters)
        {
            book.Add("ETC/EP" + chapter, c => EntranceCard(c, chapter, japanese: false));
            book.Add("ETC/EP" + chapter + "_J", c => EntranceCard(c, chapter, japanese: true));
        }
        book.Add("Tips/TIPS0", c => TipsCover(c, "Click to see the hint", "Click anywhere on the picture"));
        book.Add("Tips/TIPS0J", c => TipsCover(c, "クリックして ヒントを みる", "がめんの どこかを クリックしてね"));
        RegisterMenu(book);
        RegisterEndings(book);
        SettingsPictures.Register(book);
        QuitQuestionPicture.Register(book);
    }

    /// <summary>The night sky behind the title and the menu.</summary>
    public static void NightSky(Canvas c, bool moon = true)
    {
        c.Gradient(c.Bounds, new SKColor(0x1b, 0x25, 0x4a), new SKColor(0x3b, 0x2f, 0x5a));
        // The fixed seed puts the stars in the same places on each draw. Each star takes four
        // random numbers in the order x, y, radius, opacity, so adding or reordering a draw moves
        // the whole sky.
        var r = new Random(42);
        for (int i = 0; i < 70; i++)
        {
            // Stars start at height 500, just above the tallest roof in Street, whose top is 262 +
            // 198 + 26 = 486.
            float x = (float)r.NextDouble() * c.Width, y = 500 + (float)r.NextDouble() * (c.Height - 500);
            c.Circle(x, y, 1 + (float)r.NextDouble() * 2.2f, SKColors.White.WithAlpha(0.35f + (float)r.NextDouble() * 0.5f));
        }
        if (!moon) return;
        // A crescent: the bright disc with a smaller disc cut out of it, so the sky shows through the cut.
        c.Glow(600, 1150, 160, new SKColor(0xff, 0xf3, 0xc8, 0x30));
        // Save and Restore confine the clip to the disc; without Restore, later drawing would also
        // be kept out of the cut. The glow is painted before the clip, so it stays whole.
        c.Skia.Save();
        c.Skia.ClipPath(c.NewShape().AddCircle(622, 1166, 40).Path, SKClipOperation.Difference, true);
        c.Circle(600, 1150, 46, new SKColor(0xff, 0xf3, 0xc8));
        c.Skia.Restore();
    }

    private static void Copyright(Canvas c)
    {
        NightSky(c);
        // A street of little shop fronts along the bottom, under the logo.
        Street(c, 1f);
        c.Text("© Six Rooms studio", c.Width / 2, 50, 24, Cream.WithAlpha(0.8f));
    }

    /// <summary>The row of shop fronts on the title, one per chapter; lit 0..1.</summary>
    public static void Street(Canvas c, float lit)
    {
        c.Rect(new RefRect(0, 0, c.Width, 260), new SKColor(0x2a, 0x22, 0x30));
        c.Rect(new RefRect(0, 250, c.Width, 14), new SKColor(0x4a, 0x3c, 0x48));
        var chapters = Chapters;
        float step = 708f / chapters.Count, scale = step / 118;
        for (int i = 0; i < chapters.Count; i++)
        {
            var color = ChapterColor(chapters[i]);
            float x = 12 + i * step;
            var front = new RefRect(x, 262, 110 * scale, 150 + (i % 3) * 24);
            c.Rect(front, color.Darker(0.45f), c.Ink, 2, 4);
            c.Polygon(color.Darker(0.2f), c.Ink, front.X - 6, front.Top, front.Right + 6, front.Top, front.Right - 6, front.Top + 26, front.X + 6, front.Top + 26);
            var win = new RefRect(front.X + 14 * scale, front.Y + 16, 40 * scale, 60);
            c.Rect(win, Colors.Mix(new SKColor(0x30, 0x30, 0x40), new SKColor(0xff, 0xd8, 0x8a), lit), c.Ink, 2, 3);
            if (lit > 0) c.Glow(win.CenterX, win.CenterY, 70 * scale, new SKColor(0xff, 0xd8, 0x8a).WithAlpha(0.25f * lit));
            c.Rect(new RefRect(front.X + 64 * scale, front.Y, 32 * scale, 70), color.Darker(0.1f), c.Ink, 2, 3);
        }
    }

    /// <summary>The caption under the title: on the street's pavement, clear of the roofs, both lines inside its pill;
    /// the Japanese variant makes the Japanese line the main one.</summary>
    private static void Start(Canvas c, bool japanese)
    {
        var r = new RefRect(150, 104, 420, 112);
        c.Shadow(r, 56, 12, 0, -6, 0.45f);
        c.Rect(r, new SKColor(0x14, 0x10, 0x24, 0xd8), Cream.WithAlpha(0.55f), 3, 56);
        string label = japanese ? "クリックして スタート" : "CLICK TO START";
        c.Inside(r, () => c.Text(label, c.Width / 2, r.CenterY + 2, Fit(c, label, r.Width - 60, japanese ? 40 : 44, bold: true), Cream, bold: true,
            outline: Brown, outlineWidth: 6), "the start caption");
    }

    private static void EntranceCard(Canvas c, int chapter, bool japanese)
    {
        var p = ChapterPalette(chapter);
        var color = ChapterColor(chapter);
        c.Gradient(c.Bounds, color.Darker(0.55f), color.Darker(0.75f));
        c.Glow(c.Width / 2, 760, 520, color.Lighter(0.2f).WithAlpha(0.35f));
        // The chapter's door, slightly open with light behind it.
        var door = Rects.Centered(c.Width / 2, 620, 260, 400);
        c.Rect(new RefRect(0, 0, c.Width, 420), color.Darker(0.65f));
        c.Door(door.Move(0, 40 - door.Y + 420), p.Wood, 0.45f, new SKColor(0xff, 0xe9, 0xb8), beyond: inside => ChapterScenes.Vignette(c, chapter, inside));
        if (japanese)
        {
            c.Text("チャプター " + chapter, c.Width / 2, 1080, 44, Cream.WithAlpha(0.85f), bold: true);
            c.Text(ChapterNameJa(chapter), c.Width / 2, 1000, 66, SKColors.White, bold: true, outline: color.Darker(0.6f), outlineWidth: 8);
        }
        else
        {
            c.Text("CHAPTER " + chapter, c.Width / 2, 1080, 44, Cream.WithAlpha(0.85f), bold: true);
            c.Text(ChapterName(chapter), c.Width / 2, 1000, 62, SKColors.White, bold: true, outline: color.Darker(0.6f), outlineWidth: 8);
        }
        c.Bear(c.Width / 2 + 190, 260, 190, BearPose.Wave);
    }

    private static void TipsCover(Canvas c, string title, string line)
    {
        c.Gradient(c.Bounds, new SKColor(0x2b, 0x3d, 0x6e), new SKColor(0x1b, 0x25, 0x44));
        // The strip above 1100 holds the return button; the cover fills the picture area below it.
        c.Rect(new RefRect(0, 1100, c.Width, 180), new SKColor(0x14, 0x1c, 0x36));
        var card = new RefRect(70, 300, 580, 680);
        c.Shadow(card, 30, 20, 0, -12, 0.45f);
        c.Rect(card, new SKColor(0xff, 0xfb, 0xf0), c.Ink, 4, 30);
        c.Glow(c.Width / 2, 760, 160, new SKColor(0xff, 0xe0, 0x82, 0xa0));
        c.Circle(c.Width / 2, 770, 90, new SKColor(0xff, 0xe0, 0x82), c.Ink, 4);
        // The grey base spans 640 to 680 and meets the bottom of the circle, 770 - 90 = 680, so
        // the two read as one light bulb.
        c.Rect(new RefRect(c.Width / 2 - 40, 640, 80, 40), new SKColor(0xb8, 0xbf, 0xc9), c.Ink, 3, 8);
        c.Text("?", c.Width / 2, 770, 110, Brown, bold: true);
        c.TextBox(new RefRect(100, 460, 520, 110), title, 46, Brown, bold: true);
        c.TextBox(new RefRect(100, 360, 520, 80), line, 28, Brown.Lighter(0.2f));
    }
}
