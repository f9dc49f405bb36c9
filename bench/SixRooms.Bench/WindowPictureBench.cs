using BenchmarkDotNet.Attributes;
using SixRooms.Desktop.Pictures;
using SkiaSharp;

namespace SixRooms.Bench;

/// <summary>What the window does to a picture between the book and the graphics memory, at 540 x 960:
/// trimming an overlay to its drawn part, and the whole path of a title picture through the worker.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class WindowPictureBench
{
    private SKBitmap overlay = null!;
    private PictureWorker worker = null!;

    [GlobalSetup]
    public void Setup()
    {
        overlay = new SKBitmap(new SKImageInfo(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul));
        overlay.Erase(SKColors.Transparent);
        using (var c = new SKCanvas(overlay)) c.DrawOval(270, 500, 90, 60, new SKPaint { Color = SKColors.Brown, IsAntialias = true });
        worker = new PictureWorker(SixRooms.Desktop.PictureSources.Create());
    }

    [Benchmark(Baseline = true, Description = "copy a 540x960 overlay (what the trim below includes)")]
    public long Copy()
    {
        using var b = overlay.Copy();
        return b.ByteCount;
    }

    [Benchmark(Description = "copy and trim a 540x960 overlay")]
    public long Trim()
    {
        using var t = Trimmed.From(overlay.Copy());
        return t.Bytes;
    }

    [Benchmark(Description = "title logo frame through the worker, 540x960")]
    public long LogoFrame()
    {
        using var t = worker.Take(new PictureKey("Anime/LOGOANIME15", 540, 960));
        return t?.Bytes ?? 0;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        worker.Dispose();
        overlay.Dispose();
    }

}
