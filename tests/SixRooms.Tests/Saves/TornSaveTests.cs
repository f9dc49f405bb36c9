using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using SixRooms.Game.Chapters.Chapter1;
using System.Globalization;
using SixRooms.Desktop.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Chapter1;
using SixRooms.Tests.Chapter2;
using SixRooms.Tests.Chapter3;
using SixRooms.Tests.Chapter6;
using SixRooms.Tests.RoomFramework;
using SixRooms.Game.Hosting;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Saves;

/// <summary>A save is on disk whole or not at all: a process killed at any moment of a save leaves the store as it
/// was before that save or after it. The tours are recorded once in memory; a child process then writes a chosen
/// frame's commits into a real save file and is killed at every boundary between them.</summary>
public class TornSaveTests
{
    private static readonly Lazy<CommitRecorder> Chapter1Tour = new(() =>
    {
        var rec = new CommitRecorder();
        var d = Chapter1Driver.FromTitle(rec, adFill: false, watch: h => rec.Clock = () => h.Time);
        ChapterCases.Of(1).Walkthrough.Run(d);
        return rec;
    });

    private static readonly Lazy<CommitRecorder> FixtureTour = new(() =>
    {
        var rec = new CommitRecorder();
        var host = new HeadlessHost(rec, scenes: RoomTestKit.Scenes());
        rec.Clock = () => host.Time;
        host.Start("Main");
        host.Advance(2);
        host.Click("TURNRIGHT");
        host.Tap(FixtureRoom.deskPos);
        host.Tap(FixtureRoom.deeperPos);
        host.Tap(FixtureRoom.coinPos);                      // the coin: a pick-up saves
        host.Click("GOBACK");
        for (int i = 0; i < 3; i++) host.Tap(FixtureRoom.deeperPos);
        host.Tap(FixtureRoom.keyPos);
        host.Click("GOBACK");
        host.Click("TURNLEFT");
        host.Click("ITEMBOX2");
        host.Tap(FixtureRoom.doorPos);                      // the key opens the door and is used up
        Assert.True(host.RunUntilIdle());
        // The kill test finds its frame by a write of DISPOSED to KEY. Checking it here makes a
        // route that no longer uses up the key fail at its cause.
        Assert.Equal(FixtureRoom.DISPOSED, rec.GetInt("KEY"));
        host.Tap(FixtureRoom.doorPos);
        Assert.True(host.RunUntilIdle());
        host.Quit();
        return rec;
    });

    /// <summary>A chapter's walkthrough from the title, recorded; <paramref name="cleared"/> opens it on the menu.</summary>
    private static CommitRecorder Walk(int cleared, Func<CommitRecorder, Action<HeadlessHost>, IRoomDriver> enter, Action<IRoomDriver> walk)
    {
        var rec = new CommitRecorder();
        rec.SetInt(StoreKeys.StageCleared, cleared);
        walk(enter(rec, h => rec.Clock = () => h.Time));
        return rec;
    }

    public static TheoryData<string> Tours => new() { "chapter 1", "chapter 2", "chapter 3", "chapter 6", "fixture room", "the whole game" };

    /// <summary>The whole game's replay, from an empty save to the closing ending, quit at its end.</summary>
    private static readonly Lazy<CommitRecorder> WholeGameTour = new(() =>
    {
        var rec = new CommitRecorder();
        var host = new HeadlessHost(rec, adFill: false);
        // The replay drives the loop itself: its frames (a scene's loading among them) are counted here.
        int frame = 0;
        rec.Clock = () => frame;
        Assert.True(HeadlessReplay.Play(host, ReplayScript.Load(WholeGameReplay.FilePath), 1.0 / 60, beforeFrame: () => frame++),
            "the replay ended without its quit step");
        Assert.Equal(6, rec.GetInt(StoreKeys.StageCleared));
        return rec;
    });

    private static readonly Lazy<CommitRecorder> Chapter2Tour =
        new(() => Walk(1, (s, w) => Chapter2Driver.FromTitle(s, adFill: false, watch: w), d => ChapterCases.Of(2).Walkthrough.Run(d)));

    private static CommitRecorder Tour(string name) => name switch
    {
        "chapter 1" => Chapter1Tour.Value,
        "chapter 2" => Chapter2Tour.Value,
        "chapter 3" => Walk(2, (s, w) => Chapter3Driver.FromTitle(s, adFill: false, watch: w), d => ChapterCases.Of(3).Walkthrough.Run(d)),
        "chapter 6" => Walk(0, (s, w) => Chapter6Driver.FromTitle(s, adFill: false, watch: w), d => ChapterCases.Of(6).Walkthrough.Run(d)),
        "the whole game" => WholeGameTour.Value,
        _ => FixtureTour.Value,
    };

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_commit_of_a_tour_leaves_the_store_as_it_was_before_a_frame_or_after_it(string tour)
    {
        var torn = new List<string>();
        foreach (var (frame, before, commits) in Tour(tour).Frames())
        {
            // The whole frame counts as one save: its commits are flattened and applied in order,
            // so a later write to the same key wins.
            var after = CommitRecorder.Apply(before, commits.SelectMany(c => c));
            var state = before;
            // The state after the last commit is the frame's end by construction, so it is
            // skipped. A frame with three commits is checked after the first and second, and a
            // frame with one commit has nothing to check.
            foreach (var c in commits.SkipLast(1))
            {
                state = CommitRecorder.Apply(state, c);
                // A commit that changes nothing yet, or one that already completes the frame, is
                // allowed. What fails is a mixture of old and new values.
                if (!CommitRecorder.Same(state, before) && !CommitRecorder.Same(state, after))
                    torn.Add($"at {frame:0.000} s, after commit {commits.IndexOf(c) + 1} of {commits.Count}: " +
                        string.Join(", ", after.Where(kv => !Equals(state.GetValueOrDefault(kv.Key), kv.Value)).Select(kv => $"{kv.Key} {state.GetValueOrDefault(kv.Key)} not yet {kv.Value}")));
            }
        }
        Assert.True(torn.Count == 0, string.Join("\n", torn));
    }

    public static TheoryData<string> Saves => new()
    {
        "chapter 1: the room's first start",
        "chapter 1: the key opens the locker",
        "chapter 2: a tin of red paint is opened",
        "fixture room: the key opens the door",
    };

    [Theory]
    [MemberData(nameof(Saves))]
    public void A_kill_at_every_commit_boundary_of_a_save_leaves_the_store_before_or_after_it(string save)
    {
        var (rec, isTheSave) = save switch
        {
            "chapter 1: the room's first start" => (Chapter1Tour.Value, (Func<CommitRecorder.Write, bool>)(w => w.Key == StoreKeys.Photo(1, 0))),
            "chapter 1: the key opens the locker" => (Chapter1Tour.Value, w => w.Key == Chapter1Items.KEY && Equals(w.Value, Chapter1Items.DISPOSED)),
            "chapter 2: a tin of red paint is opened" => (Chapter2Tour.Value, w => w.Key == "PAINT_RED_OPEN" && Equals(w.Value, 1)),
            _ => (FixtureTour.Value, w => w.Key == "KEY" && Equals(w.Value, FixtureRoom.DISPOSED)),
        };
        var (frame, before, commits) = rec.Frames().First(f => f.Commits.Any(c => c.Any(isTheSave)));
        var after = CommitRecorder.Apply(before, commits.SelectMany(c => c));
        Assert.False(CommitRecorder.Same(before, after));

        using var dir = new TempFolder();
        var script = Path.Combine(dir.Path, "script.txt");
        var lines = before.Select(kv => Line("b", kv.Key, kv.Value)).ToList();
        foreach (var c in commits)
        {
            lines.AddRange(c.Select(w => Line("w", w.Key, w.Value)));
            lines.Add("c");
        }
        File.WriteAllLines(script, lines);

        // A point after every write and after every commit; the last one is after the save has returned.
        int points = commits.Sum(c => c.Count + 1);
        var found = new string?[points];
        Parallel.For(0, points, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount }, p =>
        {
            var saveDir = Path.Combine(dir.Path, "kill" + p);
            string said = StoreProbe.RunAndKill(saveDir, "--script", script, p.ToString(CultureInfo.InvariantCulture));
            if (said != "paused")
            {
                found[p] = "the probe said " + said;
                return;
            }
            using var store = new SqliteStore(saveDir);
            var onDisk = store.Snapshot();
            bool last = p == points - 1;
            if (CommitRecorder.Same(onDisk, after) || (!last && CommitRecorder.Same(onDisk, before))) return;
            found[p] = last ? "not all of the save was on disk when it returned" : "a state between the two";
        });
        var bad = found.Select((f, p) => f == null ? null : $"point {p}: {f}").Where(f => f != null).ToList();
        Assert.True(bad.Count == 0, $"{save} (frame {frame:0.000} s, {commits.Count} commits, {points} points): " + string.Join("; ", bad.Take(5)));
    }

    /// <summary>The whole game's save written by a child process, commit after commit as the replay made them, and
    /// killed after one of its writes or commits, at points spread over the whole game: the file then holds every
    /// commit that had returned and nothing of the one under way.</summary>
    [Fact]
    public void A_kill_at_any_write_of_the_whole_games_save_leaves_every_returned_commit_and_nothing_half_written()
    {
        var rec = WholeGameTour.Value;
        // The commits in the order they were made (the writes of one are together).
        var commits = new List<List<CommitRecorder.Write>>();
        foreach (var w in rec.Writes)
        {
            if (commits.Count == 0 || commits[^1][0].Commit != w.Commit) commits.Add(new List<CommitRecorder.Write>());
            commits[^1].Add(w);
        }
        using var dir = new TempFolder();
        var script = Path.Combine(dir.Path, "script.txt");
        var lines = new List<string>();
        foreach (var c in commits)
        {
            lines.AddRange(c.Select(w => Line("w", w.Key, w.Value)));
            lines.Add("c");
        }
        File.WriteAllLines(script, lines);

        // What the file must hold at each point: after a write, the commits before its own; after a commit, that one too.
        int points = commits.Sum(c => c.Count + 1);
        const int Kills = 48;
        var chosen = Enumerable.Range(0, Kills).Select(k => (int)((long)k * (points - 1) / (Kills - 1))).Concat(new Random(28).GetItems(Enumerable.Range(0, points).ToArray(), 16)).Distinct().Order().ToArray();
        var expected = new Dictionary<int, Dictionary<string, object>>();
        var state = new Dictionary<string, object>(StringComparer.Ordinal);
        int point = 0;
        foreach (var c in commits)
        {
            foreach (var _ in c)
            {
                if (chosen.Contains(point)) expected[point] = new Dictionary<string, object>(state);
                point++;
            }
            state = CommitRecorder.Apply(state, c);
            if (chosen.Contains(point)) expected[point] = new Dictionary<string, object>(state);
            point++;
        }

        var found = new string?[chosen.Length];
        Parallel.For(0, chosen.Length, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) }, i =>
        {
            int p = chosen[i];
            var saveDir = Path.Combine(dir.Path, "kill" + p);
            string said = StoreProbe.RunAndKill(saveDir, "--script", script, p.ToString(CultureInfo.InvariantCulture));
            if (said != "paused")
            {
                found[i] = "the probe said " + said;
                return;
            }
            using var store = new SqliteStore(saveDir);
            var onDisk = store.Snapshot();
            if (!CommitRecorder.Same(onDisk, expected[p]))
                found[i] = string.Join(", ", expected[p].Keys.Union(onDisk.Keys).Where(k => !Equals(onDisk.GetValueOrDefault(k), expected[p].GetValueOrDefault(k)))
                    .Take(5).Select(k => $"{k} {onDisk.GetValueOrDefault(k) ?? "missing"} not {expected[p].GetValueOrDefault(k) ?? "missing"}"));
        });
        var bad = found.Select((f, i) => f == null ? null : $"point {chosen[i]} of {points}: {f}").Where(f => f != null).ToList();
        Assert.True(bad.Count == 0, $"{commits.Count} commits: " + string.Join("; ", bad.Take(5)));
    }

    private static string Line(string what, string key, object value)
    {
        // Values are int or string, and another type fails at the cast. A tab or line feed inside
        // a key or text would shift the script's fields or lines, so it is refused here.
        string text = value is int i ? i.ToString(CultureInfo.InvariantCulture) : (string)value;
        Assert.DoesNotContain('\t', key + text);
        Assert.DoesNotContain('\n', key + text);
        return $"{what}\t{(value is int ? "int" : "text")}\t{key}\t{text}";
    }
}
