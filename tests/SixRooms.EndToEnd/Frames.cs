using SkiaSharp;

namespace SixRooms.EndToEnd;

/// <summary>What a screenshot shows, in a few numbers.</summary>
public sealed class Frame
{
    private readonly byte[] grey;
    private readonly byte[] rgb;

    public Frame(string path)
    {
        Path = path;
        using var bmp = SKBitmap.Decode(path) ?? throw new InvalidDataException("not a picture: " + path);
        Width = bmp.Width;
        Height = bmp.Height;
        // Sampled on a 90 x 160 grid: enough to tell pictures apart.
        grey = new byte[90 * 160];
        rgb = new byte[90 * 160 * 3];
        var colours = new HashSet<uint>();
        for (int gy = 0; gy < 160; gy++)
        {
            for (int gx = 0; gx < 90; gx++)
            {
                var c = bmp.GetPixel(gx * bmp.Width / 90, gy * bmp.Height / 160);
                grey[gy * 90 + gx] = (byte)((c.Red * 30 + c.Green * 59 + c.Blue * 11) / 100);
                rgb[(gy * 90 + gx) * 3] = c.Red;
                rgb[(gy * 90 + gx) * 3 + 1] = c.Green;
                rgb[(gy * 90 + gx) * 3 + 2] = c.Blue;
                colours.Add((uint)c >> 2 & 0x3F3F3F3F);
            }
        }
        Colours = colours.Count;
        double mean = grey.Average(b => (double)b);
        Spread = Math.Sqrt(grey.Average(b => (b - mean) * (b - mean)));
    }

    public string Path { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Distinct colours among the samples.</summary>
    public int Colours { get; }

    /// <summary>Standard deviation of the brightness: 0 for a uniform frame.</summary>
    public double Spread { get; }

    /// <summary>A picture, not a blank or one-colour frame.</summary>
    public bool ShowsAPicture => Colours >= 8 && Spread >= 8;

    /// <summary>Mean absolute difference of the colour channels to another frame, 0 to 255.</summary>
    public double DifferenceTo(Frame other) => rgb.Zip(other.rgb, (a, b) => Math.Abs(a - b)).Average();
}
