/*
 * Checks how the scheduler runs sequences, which are iterators that yield a wait and continue once
 * it is over. Frames plays the host's part by advancing the clock and then stepping, at 60 frames
 * a second. Record builds a sequence that logs its start and each resumption, so the log shows
 * both timing and order. The tests cover timed and one-frame waits, interleaving, stopping,
 * resuming, delayed starts and clearing.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Tests.Foundation;

public class SchedulerTests
{
    private const float Dt = 1f / 60f;

    private static void Frames(Scheduler s, int n)
    {
        for (int i = 0; i < n; i++)
        {
            // The clock moves before the step, so a wait that ends within this frame is already
            // over when the sequences are looked at.
            s.AdvanceClock(Dt);
            s.Step();
        }
    }

    /// <summary>
    /// A negative entry stands for a one-frame wait, other entries for seconds. With n waits a
    /// finished sequence has logged n + 1 entries.
    /// </summary>
    private static IEnumerator<Wait?> Record(List<string> log, string name, params float[] waits)
    {
        log.Add(name + ":start");
        for (int i = 0; i < waits.Length; i++)
        {
            yield return waits[i] < 0 ? Wait.Frame : Wait.Seconds(waits[i]);
            log.Add(name + ":" + i);
        }
    }

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_resumes_when_the_wait_is_over()
    {
        var s = new Scheduler();
        var log = new List<string>();
        s.Start(Record(log, "a", 0.5f));
        Assert.Equal(new[] { "a:start" }, log);
        // 29 frames come to about 0.483 s, just short of the 0.5 s wait; the 30th completes it.
        Frames(s, 29);
        Assert.Single(log);
        Frames(s, 1);
        Assert.Equal(new[] { "a:start", "a:0" }, log);
        Assert.Equal(0, s.ActiveCount);
    }

    [Fact]
    public void A_frame_wait_resumes_on_the_frame_after_the_one_it_started_in()
    {
        var s = new Scheduler();
        var log = new List<string>();
        s.Start(Record(log, "a", -1, -1));
        // The first step after the start doesn't resume the sequence, because it belongs to the
        // frame in which the wait began.
        Frames(s, 1);
        Assert.Equal(new[] { "a:start" }, log);
        Frames(s, 1);
        Assert.Equal(new[] { "a:start", "a:0" }, log);
        Frames(s, 1);
        Assert.Equal(3, log.Count);
    }

    [Fact]
    public void Two_sequences_interleave_by_their_own_waits()
    {
        var s = new Scheduler();
        var log = new List<string>();
        s.Start(Record(log, "a", 0.1f, 0.1f, 0.1f));
        s.Start(Record(log, "b", 0.15f, 0.15f));
        Frames(s, 60);
        // Sequence a is due at 0.1, 0.2 and 0.3 s, b at 0.15 and 0.3 s. Where they meet at 0.3 s,
        // a runs first, having been started first.
        Assert.Equal(new[] { "a:start", "b:start", "a:0", "b:0", "a:1", "a:2", "b:1" }, log);
    }

    [Fact]
    public void A_stopped_sequence_waits_and_a_resumed_one_continues_where_it_paused()
    {
        var s = new Scheduler();
        var log = new List<string>();
        var h = s.Start(Record(log, "a", -1, -1, -1, -1));
        Frames(s, 2);
        h.Stop();
        Frames(s, 10);
        Assert.Equal(new[] { "a:start", "a:0" }, log);
        Assert.False(h.IsRunning);
        h.Resume();
        // Resuming continues the sequence at once: a:1 is logged before another frame runs.
        Assert.Equal("a:1", log[^1]);
        Frames(s, 5);
        Assert.Equal("a:3", log[^1]);
        Assert.True(h.IsFinished);
    }

    [Fact]
    public void A_created_sequence_starts_only_when_resumed()
    {
        var s = new Scheduler();
        var log = new List<string>();
        var h = s.Create(Record(log, "a", -1), endless: true);
        Frames(s, 3);
        Assert.Empty(log);
        h.Resume();
        Assert.Equal(new[] { "a:start" }, log);
        // The sequence is still waiting here, but it was created as endless and so doesn't count
        // as finite work.
        Assert.False(s.HasFiniteWork);
    }

    [Fact]
    public void Clearing_ends_every_sequence()
    {
        var s = new Scheduler();
        var log = new List<string>();
        var h = s.Start(Record(log, "a", 1));
        s.Clear();
        // 120 frames are 2 s, twice the wait, so a sequence that had survived the clearing would
        // have logged again.
        Frames(s, 120);
        Assert.True(h.IsFinished);
        Assert.Single(log);
    }
}
