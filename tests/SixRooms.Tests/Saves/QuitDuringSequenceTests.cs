using SixRooms.Game.Core;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Saves;

/// <summary>A quit in the middle of a timed sequence (the window closed during the fireplace's five seconds, a
/// stop signal during the exit's fade) saves the state the sequence leads to, so that the save is always a state
/// the game reaches: the same save as a quit just after the sequence ended.</summary>
public class QuitDuringSequenceTests
{
    // Sequences shorter than this are passed over: a quit lands in them rarely, and they change little.
    private const int ShortestFrames = 20;

    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void A_quit_during_a_timed_sequence_saves_what_the_sequence_ends_in(int number)
    {
        var c = ChapterCases.Of(number);
        var middles = SequenceMiddles(c);
        Assert.NotEmpty(middles);
        var wrong = new List<string>();
        foreach (int frame in middles)
        {
            var (quit, where) = QuitAt(c, frame, letItFinish: false);
            var (finished, _) = QuitAt(c, frame, letItFinish: true);
            var differ = quit.Keys.Union(finished.Keys)
                .Where(k => !Equals(quit.GetValueOrDefault(k), finished.GetValueOrDefault(k)))
                .Select(k => $"{k}: {quit.GetValueOrDefault(k) ?? "nothing"} instead of {finished.GetValueOrDefault(k) ?? "nothing"}")
                .ToList();
            if (differ.Count > 0) wrong.Add($"quit at frame {frame} ({where}): " + string.Join(", ", differ));
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    /// <summary>The frame in the middle of every timed sequence of the walkthrough that lasts a while.</summary>
    private static List<int> SequenceMiddles(ChapterCase c)
    {
        var busy = new List<int>();
        var d = Driver(c, out var store);
        int frame = 0;
        d.Host.Stepped += () =>
        {
            frame++;
            if (d.Host.Runtime.Scheduler.HasFiniteWork) busy.Add(frame);
        };
        d.Enter();
        c.Walkthrough.Run(d);
        var middles = new List<int>();
        for (int i = 0; i < busy.Count;)
        {
            int j = i;
            while (j + 1 < busy.Count && busy[j + 1] == busy[j] + 1) j++;
            if (j - i + 1 >= ShortestFrames) middles.Add(busy[(i + j) / 2]);
            i = j + 1;
        }
        return middles;
    }

    /// <summary>The save after quitting at <paramref name="frame"/> of the walkthrough, or after letting the game run
    /// until its sequences have ended and quitting then; with where the walkthrough was.</summary>
    private static (Dictionary<string, object> Save, string Where) QuitAt(ChapterCase c, int frame, bool letItFinish)
    {
        var d = Driver(c, out var store);
        int count = 0;
        bool stopping = false;
        string step = "entering";
        d.Host.Stepped += () =>
        {
            if (stopping || ++count != frame) return;
            stopping = true;
            var runtime = d.Host.Runtime;
            if (letItFinish)
            {
                for (int i = 0; i < 60 * 120 && (runtime.Scheduler.HasFiniteWork || runtime.LoadPending); i++) d.Host.Step();
            }
            d.Host.Quit();
            throw new Stopped();
        };
        try
        {
            d.Enter();
            c.Walkthrough.Run(d, before: i => step = c.Walkthrough.StepNames[i]);
        }
        catch (Exception e) when (e is Stopped || e.InnerException is Stopped)
        {
        }
        Assert.True(stopping, $"the walkthrough ended before frame {frame}");
        return (new Dictionary<string, object>(store.Snapshot()), step);
    }

    private static IRoomDriver Driver(ChapterCase c, out MemoryStore store)
    {
        store = new MemoryStore();
        c.Prepare?.Invoke(store);
        return c.Walkthrough.NewDriver(store, start: false);
    }

    private sealed class Stopped : Exception;
}
