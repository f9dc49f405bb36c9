using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>A chapter from the title to its ending as a replay file, recorded from its headless walkthrough on the
/// save it starts from. Each step waits as long as the walkthrough waited before it, plus a <see cref="Margin"/>, so
/// that a timed sequence started by the step before has finished even with the window's slow frames.</summary>
public sealed class ChapterReplay
{
    /// <summary>Added to a wait of <paramref name="recorded"/> seconds. A step that waited no more than a frame
    /// follows one of the window's longest frames (it clamps a frame to 0.1 s) later; after a timed sequence,
    /// a quarter second more and a tenth of the wait, since every wait of a sequence ends on a frame.</summary>
    public static double Margin(double recorded) => recorded <= 1.5 / 60 ? 0.1 : 0.25 + recorded * 0.1;

    /// <summary>Added before the first tap: the window draws its first pictures then.</summary>
    public const double FirstWait = 1.0;

    /// <summary>How long the ending screen shows before the replay quits.</summary>
    public const double EndingSeconds = 6.0;

    public const string WriteVariable = "SIXROOMS_WRITE_REPLAY";

    public sealed record Step(string? Section, HostInput Input);

    /// <summary>Plays the walkthrough from the title on a store, with a watch on the host and a call as each of
    /// its steps begins (with the step's name); returns the host.</summary>
    private delegate HeadlessHost Walk(IKeyValueStore store, Action<HeadlessHost> watch, Action<string> section);

    private readonly Walk walk;
    private readonly string[] header;

    private ChapterReplay(string file, int chapter, int? cleared, string endScene, string ending, string[] header, Walk walk)
    {
        File = file;
        Chapter = chapter;
        Cleared = cleared;
        EndScene = endScene;
        Ending = ending;
        this.header = header;
        this.walk = walk;
    }

    /// <summary>The file's name in tests/replays.</summary>
    public string File { get; }

    public int Chapter { get; }

    /// <summary>The StoreKeys.StageCleared the replay starts from (none: an empty save).</summary>
    public int? Cleared { get; }

    public string EndScene { get; }

    /// <summary>The comment before the quit.</summary>
    public string Ending { get; }

    public string FilePath => Path.Combine(RepoRoot(), "tests", "replays", File);

    /// <summary>The save the replay starts from.</summary>
    public void Prepare(IKeyValueStore store)
    {
        if (Cleared is { } cleared) store.SetInt(StoreKeys.StageCleared, cleared);
    }

    /// <summary>A chapter recorded from <paramref name="steps"/>, played by the driver <paramref name="fromTitle"/>
    /// gives, from the title. <paramref name="header"/> is the file's comment before the command that writes it.</summary>
    public static ChapterReplay Of<TDriver>(string file, int chapter, int? cleared, string[] header,
        Func<IKeyValueStore, Action<HeadlessHost>, TDriver> fromTitle, IEnumerable<(string Name, Action<TDriver> Do)> steps,
        Func<TDriver, HeadlessHost> host, string endScene = "End", string ending = "the ending screen, then quit (saving)") =>
        new(file, chapter, cleared, endScene, ending, header, (store, watch, section) =>
        {
            var d = fromTitle(store, watch);
            foreach (var (name, run) in steps)
            {
                section(name);
                run(d);
            }
            return host(d);
        });

    /// <summary>The walkthrough's inputs with no advertisements, and the time the ending was reached.</summary>
    public (IReadOnlyList<Step> Steps, double EndTime) Record()
    {
        var steps = new List<Step>();
        string? section = $"the title, then chapter {Chapter} on the menu";
        var store = new MemoryStore();
        Prepare(store);
        var host = walk(store, h => h.Input += input =>
        {
            steps.Add(new Step(section, input));
            section = null;
        }, name => section = name);
        Assert.Equal(EndScene, host.SceneName);
        return (steps, host.Time);
    }

    /// <summary>The replay's time of each recorded step, then of the quit.</summary>
    public static double[] Times(IReadOnlyList<Step> steps, double endTime)
    {
        var times = new double[steps.Count + 1];
        double previous = 0, at = FirstWait;
        for (int i = 0; i <= steps.Count; i++)
        {
            double recorded = i < steps.Count ? steps[i].Input.Time : endTime;
            double wait = recorded - previous;
            at += wait + (i < steps.Count ? Margin(wait) : EndingSeconds);
            // Two decimals, rounded up: never shorter than the wait asked for.
            times[i] = Math.Ceiling(at * 100 - 1e-6) / 100;
            at = times[i];
            previous = recorded;
        }
        return times;
    }

    public string Text(IReadOnlyList<Step> steps, double endTime) => ReplayText.Write(
        header.Append($"  {WriteVariable}=1 dotnet test tests/SixRooms.Tests --filter Chapter{Chapter}ReplayTests"),
        steps, Times(steps, endTime), Ending);

    public static string RepoRoot()
    {
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
        {
            if (System.IO.File.Exists(Path.Combine(d.FullName, "SixRooms.slnx"))) return d.FullName;
        }
        throw new InvalidOperationException("the repository root was not found");
    }

    public override string ToString() => File;
}
