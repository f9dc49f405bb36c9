using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>What a press shows where it changes nothing yet: a lock that rattles, glass that is knocked on, a poster's
/// corner that lifts, earth that hands only scratch, blocks that want a brush and paint, and the bear's anger at the
/// hammer. Each is an overlay of its close-up, shown for a moment; none of them prints a word, so one picture serves
/// both languages.</summary>
internal static class Feedback
{
    public static void Register(ChapterBook b)
    {
        b.CloseUp("LOCKER_LOCK_RATTLE", c => RattleMarks(c, T.lockerLockPos.ToRect().Inset(-20)));
        b.CloseUp("EMERGENCYDOOR_LOCK_RATTLE", c => RattleMarks(c, new RefRect(230, 470, 260, 380)));
        b.CloseUp("ALARM_KEYHOLE_RATTLE", c => RattleMarks(c, Rects.Centered(T.alarmOffPos.CenterX, T.alarmOffPos.CenterY, 104, 104)));
        b.CloseUp("ALARM_GLASS_KNOCK", c =>
        {
            var glass = new RefRect(230, 720, 260, 150);
            Knock(c, glass);
            // the sign of such boxes: a small hammer striking the glass
            c.Rotated(-30, 560, 860, () => Hammer(c, 1, 560, 860, 130));
            foreach (var (x1, y1, x2, y2) in new[] { (500f, 800f, 490f, 770f), (512f, 796f, 514f, 764f), (524f, 800f, 538f, 774f) }) c.Line(x1, y1, x2, y2, c.Ink, 5);
        });
        b.CloseUp("DISPLAYCASE_KNOCK", c => Knock(c, new RefRect(T.caseUpPos.X1, 640, T.caseUpPos.X2 - T.caseUpPos.X1, T.caseUpPos.Y2 - 660)));
        b.CloseUp("POSTER_FES_CURL", PosterCurl);
        b.CloseUp("SOIL_SCRATCH", SoilScratch);
        b.CloseUp("BLOCK_NEEDS_PAINT", NeedsPaint);
    }

    /// <summary>Short strokes either side of a thing that shakes in place.</summary>
    private static void RattleMarks(Canvas c, RefRect r)
    {
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side < 0 ? r.X - 24 : r.Right + 24;
            for (int i = -1; i <= 1; i++)
            {
                float y = r.CenterY + i * r.Height * 0.22f;
                c.Arc(x - side * 30, y, 40, side < 0 ? 150 : -30, 60, c.Ink, 7);
            }
        }
        c.StrokeRect(r.Inset(-6), SKColors.White.WithAlpha(0.7f), 5, 14);
    }

    /// <summary>A knuckle's knock on glass: a bright glint across it and rings where it was struck.</summary>
    private static void Knock(Canvas c, RefRect glass)
    {
        c.Line(glass.X + glass.Width * 0.15f, glass.Y + glass.Height * 0.2f, glass.X + glass.Width * 0.5f, glass.Top - glass.Height * 0.15f, SKColors.White.WithAlpha(0.9f), 12);
        c.Line(glass.X + glass.Width * 0.32f, glass.Y + glass.Height * 0.15f, glass.X + glass.Width * 0.62f, glass.Top - glass.Height * 0.3f, SKColors.White.WithAlpha(0.7f), 6);
        float cx = glass.X + glass.Width * 0.7f, cy = glass.CenterY;
        for (int i = 1; i <= 3; i++) c.Arc(cx, cy, 14 * i, 200, 140, SKColors.White.WithAlpha(1f - i * 0.2f), 5);
    }

    private static void PosterCurl(Canvas c)
    {
        // this year's poster lies at (110, 430)-(610, 1110): its lower right corner lifts further than it hangs,
        // showing last year's paper and the edge of one of its beds
        var r = new RefRect(110, 430, 500, 680);
        float k = 190;
        c.Polygon(new SKColor(0xf6, 0xe7, 0xb0), c.Ink, 4, new[] { r.Right - k, r.Y, r.Right, r.Y, r.Right, r.Y + k });
        c.Rect(new RefRect(r.Right - 70, r.Y + 30, 50, 40), new SKColor(0x8a, 0x63, 0x42), null, 0, 6);
        c.Polygon(new SKColor(0x3a, 0x44, 0x7a), c.Ink, 4, new[] { r.Right - k, r.Y, r.Right, r.Y + k, r.Right - k * 0.95f, r.Y + k * 0.95f });
        c.Line(r.Right - k * 0.85f, r.Y + k * 0.2f, r.Right - k * 0.25f, r.Y + k * 0.8f, SKColors.White.WithAlpha(0.35f), 5);
    }

    private static void SoilScratch(Canvas c)
    {
        var earth = new SKColor(0x5a, 0x3a, 0x22);
        for (int i = 0; i < 4; i++) c.Line(250 + i * 26, 700, 280 + i * 26, 640, earth, 9);
        var rnd = new Random(4);
        for (int i = 0; i < 8; i++) c.Circle(230 + (float)rnd.NextDouble() * 160, 600 + (float)rnd.NextDouble() * 40, 7, new SKColor(0x8a, 0x5e, 0x3c), c.Ink, 2);
    }

    /// <summary>A thought over the blocks: a brush dipped in an open can.</summary>
    private static void NeedsPaint(Canvas c)
    {
        var r = new RefRect(230, 1060, 260, 170);
        c.Shadow(r, 40);
        c.Rect(r, SKColors.White, c.Ink, 4, 70);
        c.Circle(300, 1040, 16, SKColors.White, c.Ink, 3);
        c.Circle(280, 1010, 9, SKColors.White, c.Ink, 3);
        Can(c, 410, 1085, 80, "R", open: true);
        c.Rotated(-55, 320, 1150, () => ShopViews.Brush(c, 320, 1150, 150));
    }

    /// <summary>The bear's "not with the hammer!": its cross face and the hammer struck through, in a bubble where the
    /// bear's bubbles show.</summary>
    public static void BearAngry(Canvas c)
    {
        var r = new RefRect(300, 1040, 390, 180);
        c.Shadow(r, 30);
        c.Rect(r, new SKColor(0xff, 0xe4, 0xdc), c.Ink, 4, 60);
        c.Polygon(new SKColor(0xff, 0xe4, 0xdc), c.Ink, 360, 1044, 410, 1044, 350, 985);
        c.Rect(new RefRect(356, 1038, 58, 12), new SKColor(0xff, 0xe4, 0xdc));
        float hx = 390, hy = 1120;
        c.BearHead(hx, hy, 0.7f);
        // frowning brows and the cross mark of anger
        c.Line(hx - 34, hy + 30, hx - 12, hy + 22, c.Ink, 6);
        c.Line(hx + 34, hy + 30, hx + 12, hy + 22, c.Ink, 6);
        foreach (var (dx, dy) in new[] { (0f, 1f), (1f, 0f), (0f, -1f), (-1f, 0f) })
            c.Arc(hx + 40 + dx * 11, hy + 44 + dy * 11, 9, 0, 360, c.Palette.Red, 5);
        Hammer(c, 3, 560, 1130, 150);
        c.Line(505, 1075, 620, 1190, c.Palette.Red, 12);
        c.Line(505, 1190, 620, 1075, c.Palette.Red, 12);
    }
}
