using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Toolchains.InProcess.Emit;
using SixRooms.Art;
using SixRooms.Art.Sound;

namespace SixRooms.Bench;

/// <summary>Drawing one picture of the book at 540 x 960 (three quarters of the reference size), for every
/// path the book has. The table gives each picture's time; docs/performance.md keeps the median and the slowest.
/// Each picture is drawn cold a few times in the benchmark's own process, as a host draws it once and caches it.</summary>
[Config(typeof(RenderBench.PerPicture))]
[MedianColumn]
[MaxColumn]
public class RenderBench
{
    private static readonly PictureBook Book = new(assetsFolder: "");

    public static IEnumerable<string> Paths() => Book.AllPaths().OrderBy(p => p, StringComparer.Ordinal);

    public sealed class PerPicture : ManualConfig
    {
        public PerPicture() => AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1)
            .WithWarmupCount(2).WithIterationCount(9).WithToolchain(InProcessEmitToolchain.Instance));
    }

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

    [Benchmark(Description = "warm-up: every clip on all cores")]
    public int WarmUp()
    {
        var bank = new SoundBank();
        bank.WarmUp();
        return bank.Pcm("search").Length;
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
