using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

/// <summary>An endless animation whose cycle is built afresh each time round, so that it can look at the state
/// (is the light on?) and do more than show frames (write a log line). It is one ordinary sequence on the scheduler,
/// made once, paused by <see cref="Stop"/> and continued by <see cref="Start"/> from the step where it was paused;
/// it never takes the room's input lock. <see cref="LoopingSequence"/> is the plain case: a fixed list of frames.</summary>
public sealed class CyclingSequence
{
    private readonly ISequenceHandle handle;

    /// <param name="cycle">one cycle's steps, asked for again at the start of every cycle</param>
    public CyclingSequence(ISequenceRunner runner, Func<IEnumerable<Wait?>> cycle)
    {
        handle = runner.Create(Forever(cycle), endless: true);
    }

    public bool IsRunning => handle.IsRunning;

    /// <summary>Start, or go on from where it was paused; its next step runs at once. Nothing when running.</summary>
    public void Start()
    {
        if (!handle.IsRunning) handle.Resume();
    }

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
            // a cycle without a step still gives the frame back
            if (!waited) yield return Wait.Frame;
        }
    }
}
