using SkiaSharp;

namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    /// <summary>Frame n (1..30) of the logo animation over the title: six little doors appear and open one
    /// after the other, light spills out, then the name "Six Rooms" drops in and settles with a bounce.</summary>
    private static void Logo(Canvas c, int frame) => Logo(c, frame, japanese: false);

    /// <summary>The logo's frame n; in Japanese the name drops in as 「むっつのへや」 and "Six Rooms" comes last.</summary>
    private static void Logo(Canvas c, int frame, bool japanese)
    {
        // Transparent: it lies over the copyright picture.
        float t = (frame - 1) / 29f;
        const float doorsY = 590;
        var chapters = Chapters;
        float step = 672f / chapters.Count, width = 76 * step / 112;
        for (int i = 0; i < chapters.Count; i++)
        {
            float appear = Math.Clamp((frame - 1 - i * 2) / 3f, 0, 1);   // frames 1..14: doors pop up
            float open = Math.Clamp((frame - 6 - i * 2) / 4f, 0, 1);     // frames 6..20: doors open
            if (appear <= 0) continue;
            float x = 360 + (i - (chapters.Count - 1) / 2f) * step;
            float h = 200 * Ease(appear);
            var d = new SixRooms.Game.Core.RefRect(x - width / 2, doorsY, width, h);
            if (h < 8) continue;
            int chapter = chapters[i];
            c.Door(d, ChapterColor(chapter), open, new SKColor(0xff, 0xe9, 0xb8), beyond: inside => ChapterScenes.Vignette(c, chapter, inside));
            if (open > 0) c.Glow(d.CenterX, d.CenterY, 90, new SKColor(0xff, 0xe0, 0x90).WithAlpha(0.5f * open));
            c.Text(chapter.ToString(), d.CenterX, d.Top + 30, 24, SKColors.White.WithAlpha(appear), bold: true, outline: c.Ink.WithAlpha(appear), outlineWidth: 3);
        }

        // The name drops from above between frames 16 and 26 and bounces into place.
        float drop = Math.Clamp((frame - 16) / 10f, 0, 1);
        if (drop > 0)
        {
            float y = 1010 + (1 - Bounce(drop)) * 360;
            float alpha = Math.Clamp(drop * 3, 0, 1);
            c.Glow(c.Width / 2, y, 300, Gold.WithAlpha(0.25f * alpha));
            string name = japanese ? "むっつのへや" : "Six Rooms";
            float size = japanese ? 92 : 108;
            c.Text(name, c.Width / 2 + 4, y - 6, size, Brown.WithAlpha(0.6f * alpha), bold: true);
            c.Text(name, c.Width / 2, y, size, Cream.WithAlpha(alpha), bold: true, outline: Brown.WithAlpha(alpha), outlineWidth: 12);
        }
        // A sparkle runs over the name in the last frames.
        if (frame >= 25)
        {
            float sx = 140 + (frame - 25) / 5f * 440;
            c.Star(sx, 1045, 22, SKColors.White.WithAlpha(0.9f), null, frame * 12);
            c.Glow(sx, 1045, 50, SKColors.White.WithAlpha(0.5f));
        }
        if (frame >= 27)
            c.Text(japanese ? "Six Rooms" : "むっつのへや", c.Width / 2, 880, 34, Cream.WithAlpha(Math.Clamp((frame - 26) / 3f, 0, 1)), bold: true);
        _ = t;
    }

    private static float Ease(float x) => 1 - (1 - x) * (1 - x);

    private static float Bounce(float x)
    {
        if (x < 0.6f) return x / 0.6f * (x / 0.6f);
        float k = (x - 0.6f) / 0.4f;
        return 1 + MathF.Sin(k * MathF.PI) * 0.08f * (1 - k);
    }
}
