using BenchmarkDotNet.Attributes;
using SixRooms.Art;
using SixRooms.Art.Sound;

namespace SixRooms.Bench;

/// <summary>Drawing one picture of the book at 540 x 960 (a window of half the reference size), for every
/// path the book has. The table gives each picture's time; docs/performance.md keeps the median and the slowest.</summary>
[MemoryDiagnoser]
[MedianColumn]
[ShortRunJob]
public class RenderBench
{
    private static readonly PictureBook Book = new(assetsFolder: "");

    public static IEnumerable<string> Paths() => Book.AllPaths().OrderBy(p => p, StringComparer.Ordinal);

    [ParamsSource(nameof(Paths))]
    public string Path { get; set; } = "";

    [Benchmark(Description = "render at 540 x 960")]
    public int Render()
    {
        var size = Book.SizeOf(Path)!.Value;
        int w = (int)(size.Width * 0.75f), h = (int)(size.Height * 0.75f);
        using var b = Book.Render(Path, Math.Max(1, w), Math.Max(1, h))!;
        return b.Width;
    }
}

/// <summary>Synthesising every clip of the sound bank from nothing, as at start-up.</summary>
[MemoryDiagnoser]
[MedianColumn]
[ShortRunJob]
public class SynthBench
{
    [Benchmark(Description = "synthesise every clip")]
    public int AllClips()
    {
        var bank = new SoundBank();
        int total = 0;
        foreach (var name in bank.Names) total += bank.Pcm(name).Length;
        return total;
    }

    [Benchmark(Description = "synthesise the effects (no music)")]
    public int Effects()
    {
        var bank = new SoundBank();
        int total = 0;
        foreach (var name in bank.Names.Where(n => !n.EndsWith("Theme", StringComparison.Ordinal))) total += bank.Pcm(name).Length;
        return total;
    }
}
