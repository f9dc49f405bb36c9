using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Screens;

public sealed partial class ScreenPictures
{
    /// <summary>The program's icon: the six chapters' doors under the night sky of the title, the first one ajar.</summary>
    private static void Icon(Canvas c)
    {
        var tile = new RefRect(8, 8, c.Width - 16, c.Height - 16);
        c.Rect(tile, new SKColor(0x24, 0x2a, 0x52), c.Ink, 6, 40);
        c.Circle(196, 220, 13, Cream);
        c.Circle(203, 225, 11, new SKColor(0x24, 0x2a, 0x52));
        float w = 46, h = 64, gapX = (c.Width - 3 * w) / 4;
        for (int k = 0; k < 6; k++)
        {
            int row = k / 3, col = k % 3;
            var r = new RefRect(gapX + col * (w + gapX), 124 - row * (h + 26), w, h);
            c.Door(r, ChapterColors[k], open: k == 0 ? 0.5f : 0, behind: new SKColor(0xff, 0xd8, 0x8a));
        }
    }
}
