using SkiaSharp;

namespace SixRooms.Tests.Kit;

public static class Coverage
{
    /// <summary>The average opacity of the pixels, from 0 (clear) to 1 (opaque).</summary>
    public static double MeanAlpha(SKBitmap bmp)
    {
        double sum = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
                sum += bmp.GetPixel(x, y).Alpha;
        return sum / (255.0 * bmp.Width * bmp.Height);
    }

    /// <summary>The share of pixels that are not fully transparent (1.0 only when every pixel is opaque).</summary>
    public static double Of(SKBitmap bmp)
    {
        int covered = 0, opaque = 0;
        for (int y = 0; y < bmp.Height; y++)
            for (int x = 0; x < bmp.Width; x++)
            {
                byte a = bmp.GetPixel(x, y).Alpha;
                if (a > 0) covered++;
                if (a == 255) opaque++;
            }
        int all = bmp.Width * bmp.Height;
        return opaque == all ? 1.0 : Math.Min(covered, all - 1) / (double)all;
    }
}
