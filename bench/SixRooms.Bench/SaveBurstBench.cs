/*
 * Compares the same batch of writes to a SqliteStore in a temporary folder, called directly and
 * wrapped in InOneCommit.
 */
using BenchmarkDotNet.Attributes;
using SixRooms.Desktop.Platform;

namespace SixRooms.Bench;

/// <summary>A room's save: about 120 key writes on the real save file, one commit each and as the game does it, in one.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBurstBench
{
    private string folder = "";
    private SqliteStore store = null!;
    private string[] keys = Array.Empty<string>();
    private int round;

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "six-rooms-bench-" + Guid.NewGuid().ToString("N"));
        store = new SqliteStore(folder);
        // The names run FLAG0 to FLAG59, then INT60 to INT119, but Write picks the type by parity,
        // so FLAG1 receives an int.
        keys = Enumerable.Range(0, 120).Select(i => i < 60 ? "FLAG" + i : "INT" + i).ToArray();
    }

    [Benchmark(Description = "save burst: 120 key writes, a commit each")]
    public void SaveBurst() => Write();

    [Benchmark(Description = "save burst: 120 key writes in one commit")]
    public void SaveBurstInOneCommit() => store.InOneCommit(Write);

    private void Write()
    {
        // Advancing round changes each value from the previous pass: key 0 goes from "False" in
        // round 1 to "True" in round 2, key 1 from 2 to 3.
        round++;
        for (int i = 0; i < keys.Length; i++)
        {
            if (i % 2 == 0) store.SetString(keys[i], (round + i) % 2 == 0 ? "True" : "False");
            else store.SetInt(keys[i], round + i);
        }
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // Disposed before the delete, since an open database file can block removing its folder.
        store.Dispose();
        Directory.Delete(folder, true);
    }
}
