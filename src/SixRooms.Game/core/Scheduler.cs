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
