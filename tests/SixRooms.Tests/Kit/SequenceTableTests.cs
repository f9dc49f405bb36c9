using SixRooms.Game.Core;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Kit;

/// <summary>What each timed sequence of a chapter shows, step by step: the pictures of every layer and the input
/// lock after each press of the chapter's walkthrough and of its other plays, against the chapter's table in
/// Kit/Sequences. A picture on another layer, two pictures swapped, a wait cut short or a lock given back early
/// changes a line. After a change that is meant (a new timing, a new picture), write the tables again with
/// SIXROOMS_WRITE_SEQUENCES=1 and read the difference before committing it.</summary>
public class SequenceTableTests
{
    public const string WriteVariable = "SIXROOMS_WRITE_SEQUENCES";

    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void Every_timed_sequence_shows_what_its_table_says(int number)
    {
        var c = ChapterCases.Of(number);
        string actual = Film(c);
        var path = TablePath(number);
        if (Environment.GetEnvironmentVariable(WriteVariable) == "1")
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, actual);
            return;
        }
        Assert.True(File.Exists(path), $"no table at {path}: write it with {WriteVariable}=1");
        var expected = File.ReadAllText(path).ReplaceLineEndings("\n");
        if (expected == actual) return;
        Assert.Fail(FirstDifference(expected, actual));
    }

    public static string TablePath(int number) =>
        Path.Combine(ChapterReplay.RepoRoot(), "tests", "SixRooms.Tests", "Kit", "Sequences", "chapter" + number + ".txt");

    /// <summary>The chapter's walkthrough from a new game, then each of its other plays on a game of its own.</summary>
    public static string Film(ChapterCase c)
    {
        var text = new System.Text.StringBuilder();
        var store = new MemoryStore();
        c.Prepare?.Invoke(store);
        var d = c.Walkthrough.NewDriver(store, start: false);
        var film = new SequenceFilm(d.Host, c.Chapter);
        film.Section("entering the room");
        d.Enter();
        c.Walkthrough.Run(d, before: i => film.Section(c.Walkthrough.StepNames[i]));
        text.Append(film.Text());
        foreach (var play in c.SequencePlays)
        {
            var playStore = new MemoryStore();
            c.Prepare?.Invoke(playStore);
            var p = c.Walkthrough.NewDriver(playStore);
            c.Walkthrough.Run(p, to: play.AfterStep);
            var playFilm = new SequenceFilm(p.Host, c.Chapter);
            playFilm.Section($"{play.Name}, after {play.AfterStep} steps of the walkthrough");
            play.Do(p);
            var shown = playFilm.Text();
            // a play that no longer starts a sequence tests nothing: its setting-up has gone stale
            Assert.True(shown.Length > 0, $"{play.Name}: no timed sequence ran");
            text.Append('\n').Append(shown);
        }
        return text.ToString().ReplaceLineEndings("\n");
    }

    /// <summary>The press where the film first differs from the table, with both versions of it.</summary>
    private static string FirstDifference(string expected, string actual)
    {
        var e = expected.Split('\n');
        var a = actual.Split('\n');
        int i = 0;
        while (i < e.Length && i < a.Length && e[i] == a[i]) i++;
        int press = i;
        while (press > 0 && !(a.ElementAtOrDefault(press) ?? "").StartsWith("> ") && !(a[press].StartsWith("## "))) press--;
        string heading = Enumerable.Range(0, press + 1).Reverse().Select(k => a.ElementAtOrDefault(k) ?? "").FirstOrDefault(l => l.StartsWith("## ")) ?? "";
        string Block(string[] lines) => string.Join("\n", lines.Skip(press).Take(Math.Max(i - press + 6, 8)));
        return $"the sequence differs from its table at line {i + 1} ({heading.TrimStart('#', ' ')}):\n--- table\n{Block(e)}\n--- now\n{Block(a)}";
    }
}
