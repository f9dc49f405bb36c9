using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Tests.Chapter5;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Replays;

/// <summary>The garden from the title to the closing ending as a replay file, recorded from its walkthrough on a
/// save where chapter 4 is finished (so that all four statues and the gate are there). It waits as chapter 1's
/// replay does. With fewer chapters finished the same steps tap where no statue stands and find the gate shut.</summary>
public static class Chapter5Replay
{
    public static string FilePath => Path.Combine(Chapter1Replay.RepoRoot(), "tests", "replays", "chapter5.txt");

    public static void Prepare(SixRooms.Game.Platform.IKeyValueStore store) => store.SetInt("STAGECLEARED", 4);

    public static (IReadOnlyList<Chapter1Replay.Step> Steps, double EndTime) Record()
    {
        var steps = new List<Chapter1Replay.Step>();
        string? section = "the title, then chapter 5 on the menu";
        var store = new MemoryStore();
        Prepare(store);
        var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, store, adFill: false, start: false);
        d.EnterFromTitle(host => host.Input += input =>
        {
            steps.Add(new Chapter1Replay.Step(section, input));
            section = null;
        });
        foreach (var (name, run) in GardenWalkthrough.Steps)
        {
            section = name;
            run(d);
        }
        Assert.Equal("End2", d.Host.SceneName);
        return (steps, d.Host.Time);
    }

    public static string Text(IReadOnlyList<Chapter1Replay.Step> steps, double endTime) => ReplayText.Write(new[]
    {
        "The garden (chapter 5) from the title to the closing ending, with --ads off, from a save where chapter 4",
        "is finished (\"STAGECLEARED\" 4). Recorded from the headless walkthrough: each step waits as long as the",
        "walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else",
        "0.25 s and a tenth). Regenerate it with",
        $"  {Chapter1Replay.WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter5ReplayTests",
    }, steps, Chapter1Replay.Times(steps, endTime), "the closing ending, then quit (saving)");
}
