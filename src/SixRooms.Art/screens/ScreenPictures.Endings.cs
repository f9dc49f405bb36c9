using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    /// <summary>A chapter's ending: its room with the exit wide open, light pouring in, and the bear walking out.</summary>
    private static void Ending(Canvas c, int k, bool japanese)
    {
        var p = ChapterPalettes[k - 1];
        var wall = c.RoomBox(p, k == 4 ? WallPattern.Panels : k == 3 ? WallPattern.Dots : k == 6 ? WallPattern.Plain : WallPattern.Stripes,
            k == 3 ? FloorPattern.Checker : FloorPattern.Planks, floorTop: 520, ceilingBottom: 1230);
        // The open exit in the middle of the back wall, daylight (or winter light) behind it.
        var door = Rects.Centered(wall.CenterX, 520 + 200, 230, 400).Move(0, 0);
        door = new RefRect(door.X, 520, door.Width, 400);
        var outside = k == 6 ? new SKColor(0xe8, 0xf2, 0xff) : new SKColor(0xff, 0xf0, 0xc0);
        c.Door(door, p.Wood, open: 1, behind: outside, beyond: d =>
        {
            c.Gradient(d, outside, outside.Lighter(0.4f));
            c.Rect(new RefRect(d.X, d.Y, d.Width, 90), k == 6 ? SKColors.White : new SKColor(0xa8, 0xd8, 0x7a));
            c.Glow(d.CenterX, d.Y + 150, 200, SKColors.White.WithAlpha(0.8f));
        });
        // Light spilling onto the floor.
        c.Polygon(outside.WithAlpha(0.45f), null, door.X, 520, door.Right, 520, door.Right + 120, 200, door.X - 120, 200);
        ChapterScenes.Signature(c, k, 560, 460, 0.9f);
        if (k == 6)
        {
            var r = new Random(6);
            for (int i = 0; i < 40; i++) c.Circle(door.X + (float)r.NextDouble() * door.Width, door.Y + 90 + (float)r.NextDouble() * 300, 3, SKColors.White, new SKColor(0xae, 0xc2, 0xd6), 1);
        }
        // The bear strides out toward us, waving goodbye to the room.
        c.Bear(300, 330, 300, BearPose.Walk, 0.2f);
        c.SpeechBubble(new RefRect(50, 750, 270, 130), 230, 690, japanese ? "でられた！" : "We're out!", 36);
    }

    /// <summary>The closing picture of the whole game: the garden gate open at dusk, the six shop doors in a row
    /// behind it, fireworks, and the bear walking home.</summary>
    private static void FinalEnding(Canvas c)
    {
        c.Gradient(c.Bounds, new SKColor(0x2b, 0x2f, 0x6e), new SKColor(0xf2, 0x9a, 0x6a));
        var r = new Random(12);
        for (int i = 0; i < 40; i++) c.Circle((float)r.NextDouble() * c.Width, 900 + (float)r.NextDouble() * 380, 1.5f, SKColors.White.WithAlpha(0.7f));
        foreach (var (x, y, col) in new[] { (170f, 1060f, 0), (520f, 1120f, 4), (380f, 960f, 2) })
            Firework(c, x, y, ChapterColors[col].Lighter(0.3f));
        // The street of the chapters' shops, all doors open.
        var chapters = Chapters;
        float step = 690f / chapters.Count, scale = step / 115;
        for (int i = 0; i < chapters.Count; i++)
        {
            var color = ChapterColor(chapters[i]);
            var front = new RefRect(20 + i * step, 560, 105 * scale, 180 + (i % 2) * 30);
            c.Rect(front, color.Darker(0.35f), c.Ink, 2.5f, 4);
            c.Polygon(color, c.Ink, front.X - 6, front.Top, front.Right + 6, front.Top, front.Right - 4, front.Top + 28, front.X + 4, front.Top + 28);
            c.Door(new RefRect(front.X + 30 * scale, front.Y, 46 * scale, 100), color.Lighter(0.2f), 0.9f, new SKColor(0xff, 0xe0, 0x90));
            c.Glow(front.CenterX, front.Y + 50, 70 * scale, new SKColor(0xff, 0xe0, 0x90, 0x70));
            c.Text(chapters[i].ToString(), front.CenterX, front.Top + 14, 24, SKColors.White, bold: true);
        }
        // The garden in front, the gate wide open.
        c.Floor(new RefRect(0, 0, c.Width, 560), Palette.Garden.Floor, FloorPattern.Grass);
        c.Polygon(new SKColor(0xd8, 0xc8, 0xa0), null, 300, 560, 420, 560, 560, 0, 160, 0);
        foreach (var side in new[] { -1, 1 })
        {
            float px = 360 + side * 170;
            // The pillars stop below the houses' numbers (on the fronts' upper edge, from 754 up).
            c.Rect(new RefRect(px - 22, 380, 44, 270), new SKColor(0xbd, 0xc3, 0xc7), c.Ink, 3, 4);
            c.Circle(px, 666, 28, new SKColor(0xbd, 0xc3, 0xc7), c.Ink, 3);
            var leaf = new RefRect(side < 0 ? px - 150 : px + 22, 400, 128, 250);
            for (float x = leaf.X + 10; x < leaf.Right; x += 24) c.Line(x, leaf.Y, x, leaf.Top, new SKColor(0x3a, 0x3a, 0x44), 5);
            c.Line(leaf.X, leaf.Y + 20, leaf.Right, leaf.Y + 20, new SKColor(0x3a, 0x3a, 0x44), 6);
            c.Line(leaf.X, leaf.Top - 20, leaf.Right, leaf.Top - 20, new SKColor(0x3a, 0x3a, 0x44), 6);
        }
        c.Bear(360, 200, 280, BearPose.Back);
        c.Bear(150, 120, 150, BearPose.Wave, fur: new SKColor(0xe8, 0xe0, 0xd6), apron: false);
        c.Bear(590, 140, 140, BearPose.Wave, fur: new SKColor(0x7a, 0x52, 0x36), apron: false);
    }

    private static void Firework(Canvas c, float x, float y, SKColor color)
    {
        c.Glow(x, y, 90, color.WithAlpha(0.35f));
        for (int i = 0; i < 14; i++)
        {
            float a = i * MathF.PI * 2 / 14;
            c.Line(x + MathF.Cos(a) * 18, y + MathF.Sin(a) * 18, x + MathF.Cos(a) * 62, y + MathF.Sin(a) * 62, color, 4);
            c.Circle(x + MathF.Cos(a) * 70, y + MathF.Sin(a) * 70, 4, SKColors.White);
        }
    }

    /// <summary>A ribbon banner across the top of the screen, its tails and its text kept inside the picture with a
    /// margin; the rest stays transparent. <paramref name="title"/> is the main line, <paramref name="line"/> the small one.</summary>
    private static void Ribbon(Canvas c, string title, string line)
    {
        const float margin = 28, tail = 56;
        var band = new RefRect(margin + tail, 1030, c.Width - 2 * (margin + tail), 140);
        foreach (var side in new[] { -1, 1 })
        {
            float x = side < 0 ? band.X + 10 : band.Right - 10;
            float end = x + side * (tail + 10);
            c.Polygon(Gold.Darker(0.35f), c.Ink, x, band.Y + 14, end, band.Y - 14, end - side * 22, band.Y + 42, end, band.Y + 98, x, band.Y + 76);
            c.Polygon(Gold.Darker(0.55f), null, x, band.Y + 14, x - side * 0, band.Y + 2, x + side * 14, band.Y + 14);
        }
        c.Shadow(band, 10, 14, 0, -8, 0.4f);
        c.Gradient(band, Gold.Lighter(0.2f), Gold.Darker(0.1f), 10, c.Ink, 4);
        var inner = band.Inset(22, 10);
        float titleSize = Fit(c, title, inner.Width, 64, bold: true);
        float lineSize = Fit(c, line, inner.Width, 26, bold: true);
        c.Inside(band, () =>
        {
            c.Text(title, band.CenterX, band.CenterY + 20, titleSize, SKColors.White, bold: true, outline: Brown, outlineWidth: 8);
            c.Text(line, band.CenterX, band.Y + 28, lineSize, Brown, bold: true);
        }, "the banner's text");
        for (int i = 0; i < 5; i++) c.Star(110 + i * 125, 1210 + (i % 2) * 18, 16, new SKColor(0xff, 0xe6, 0x9c), c.Ink, i * 15);
    }

    /// <summary>The largest size up to <paramref name="size"/> at which the line fits the width.</summary>
    private static float Fit(Canvas c, string text, float width, float size, bool bold)
    {
        float w = c.MeasureText(text, size, bold);
        return w <= width ? size : size * width / w;
    }
}
