using BenchmarkDotNet.Attributes;
using SixRooms.Art;

namespace SixRooms.Bench;

/// <summary>The garden's busiest pictures drawn at a window's size: a frame of the running fountain (eight are
/// needed, one every 0.125 s) and a statue's turning frame (six in under half a second).</summary>
[MemoryDiagnoser]
[MedianColumn]
public class GardenPicturesBench
{
    private readonly PictureBook book = new("");

    [Params(450, 720)]
    public int Width;

    private int Height => Width * 16 / 9;

    [Benchmark(Description = "garden: draw a fountain frame")]
    public void FountainFrame()
    {
        using var b = book.Render("Room5/AN_3", Width, Height);
    }

    [Benchmark(Description = "garden: draw a statue's turning frame")]
    public void StatueFrame()
    {
        using var b = book.Render("Room5/STATUE_EAST_L_3", Width, Height);
    }
}
