using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>Runs timed sequences (coroutines) on the host's frame clock. One per scene: loading
/// another scene discards it with every sequence it runs. Single-threaded by design.</summary>
public sealed class Scheduler : ISequenceRunner, IFrameClock
{
    private readonly List<Sequence> running = new();
    private double time;

    public float DeltaTime { get; private set; }
    public double Time => time;

    /// <summary>Sequences that have not finished and are not stopped.</summary>
    public int ActiveCount => running.Count(s => s.IsRunning);

    /// <summary>Active sequences that end by themselves (not endless loops).</summary>
    public bool HasFiniteWork => running.Any(s => s.IsRunning && !s.Endless);

    public ISequenceHandle Start(IEnumerator<Wait?> sequence, bool endless = false)
    {
        var s = Create(sequence, endless);
        s.Resume();
        return s;
    }

    public ISequenceHandle Create(IEnumerator<Wait?> sequence, bool endless = false) =>
        new Sequence(this, sequence, endless);

    /// <summary>Advance the clock by one frame of <paramref name="dt"/> seconds.</summary>
    public void AdvanceClock(float dt)
    {
        DeltaTime = dt;
        time += dt;
    }

    /// <summary>Run the steps of every sequence whose wait is over. Sequences started
    /// during this call take their next step on a later frame.</summary>
    public void Step()
    {
        if (running.Count == 0) return;
        var snapshot = running.ToArray();
        foreach (var s in snapshot)
        {
            if (s.IsRunning && s.Due(time) && !s.StartedThisFrame) s.MoveNext();
        }
        foreach (var s in running) s.StartedThisFrame = false;
        running.RemoveAll(s => s.IsFinished);
    }

    /// <summary>The longest stretch of game time <see cref="RunToEnd"/> plays before it gives up on a sequence.</summary>
    public const double MaxRunToEndSeconds = 300;

    /// <summary>Runs every sequence that ends by itself to its end at once, as though its time had passed (endless
    /// loops are left as they are): a game quit in the middle of a timed sequence then saves the state the sequence
    /// leads to, which the game reaches, and never one halfway through it.</summary>
    public void RunToEnd()
    {
        const float frame = 1f / 60;
        double until = time + MaxRunToEndSeconds;
        while (time < until)
        {
            var finite = running.Where(s => s.IsRunning && !s.Endless).ToArray();
            if (finite.Length == 0) return;
            // Straight to the next sequence's wake-up when none waits for a frame, else one frame on.
            double next = finite.Any(s => s.WaitsForFrame) ? time + frame : finite.Min(s => s.ResumeAt);
            AdvanceClock((float)Math.Max(next - time, 0));
            foreach (var s in finite)
            {
                if (s.IsRunning && s.Due(time)) s.MoveNext();
            }
            running.RemoveAll(s => s.IsFinished);
        }
    }

    public void Clear()
    {
        foreach (var s in running) s.Kill();
        running.Clear();
    }

    private sealed class Sequence(Scheduler owner, IEnumerator<Wait?> body, bool endless) : ISequenceHandle
    {
        private double resumeAt;
        private bool waitingFrame;
        private bool stopped = true;
        private bool stepping;

        public bool Endless { get; } = endless;
        public bool StartedThisFrame { get; set; }
        public bool IsFinished { get; private set; }
        public bool IsRunning => !stopped && !IsFinished;

        public bool Due(double now) => waitingFrame || now + 1e-9 >= resumeAt;

        public bool WaitsForFrame => waitingFrame;

        public double ResumeAt => resumeAt;

        public void Stop() => stopped = true;

        public void Resume()
        {
            if (IsFinished || !stopped) return;
            stopped = false;
            if (!owner.running.Contains(this)) owner.running.Add(this);
            StartedThisFrame = true;
            MoveNext();
        }

        public void Kill()
        {
            IsFinished = true;
            body.Dispose();
        }

        public void MoveNext()
        {
            if (stepping || IsFinished) return;
            stepping = true;
            try
            {
                if (!body.MoveNext())
                {
                    IsFinished = true;
                    return;
                }
                switch (body.Current)
                {
                    case WaitSeconds w:
                        waitingFrame = false;
                        resumeAt = owner.time + w.Duration;
                        break;
                    default:
                        waitingFrame = true;
                        break;
                }
            }
            finally
            {
                stepping = false;
            }
        }
    }
}
