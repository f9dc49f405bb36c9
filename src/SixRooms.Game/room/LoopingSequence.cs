using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

/// <summary>A timed sequence that repeats one cycle for ever (a blinking light, a running fountain) and can be
/// stopped and started again; started again, it goes on from the step where it was stopped. It is created once
/// and never locks input.</summary>
public sealed class LoopingSequence
{
    private readonly ISequenceHandle handle;

    /// <param name="cycle">One cycle's steps; asked again at the start of every cycle, so it may look at the
    /// state (the light, say) each time round.</param>
    public LoopingSequence(ISequenceRunner runner, Func<IEnumerable<Wait?>> cycle)
    {
        handle = runner.Create(Forever(cycle), endless: true);
    }

    public bool IsRunning => handle.IsRunning;

    /// <summary>Start, or go on from where it was stopped; its next step runs at once. Nothing when running.</summary>
    public void Start()
    {
        if (!handle.IsRunning) handle.Resume();
    }

    /// <summary>Pause where it is.</summary>
    public void Stop() => handle.Stop();

    private static IEnumerator<Wait?> Forever(Func<IEnumerable<Wait?>> cycle)
    {
        while (true)
        {
            bool waited = false;
            foreach (var step in cycle())
            {
                waited = true;
                yield return step;
            }
            // a cycle with no step must still give the frame back
            if (!waited) yield return Wait.Frame;
        }
    }
}
