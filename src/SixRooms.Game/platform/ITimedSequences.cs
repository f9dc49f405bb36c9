namespace SixRooms.Game.Platform;

/// <summary>What a timed sequence yields: wait some seconds, or one frame (<c>null</c> also waits one frame).</summary>
public abstract class Wait
{
    public static Wait Seconds(float seconds) => new WaitSeconds(seconds);
    public static readonly Wait Frame = new WaitFrame();
}

public sealed class WaitSeconds(float seconds) : Wait
{
    public float Duration { get; } = seconds;
}

public sealed class WaitFrame : Wait;

/// <summary>A running timed sequence.</summary>
public interface ISequenceHandle
{
    /// <summary>Pause the sequence where it is.</summary>
    void Stop();

    /// <summary>Continue a stopped sequence where it paused; its next step runs at once.</summary>
    void Resume();

    bool IsRunning { get; }
    bool IsFinished { get; }
}

/// <summary>Starts timed sequences on the frame clock.</summary>
public interface ISequenceRunner
{
    /// <summary>Run the sequence up to its first wait now, the rest between later frames.
    /// <paramref name="endless"/> marks a sequence that never ends by itself (a looping animation).</summary>
    ISequenceHandle Start(IEnumerator<Wait?> sequence, bool endless = false);

    /// <summary>Create a sequence without running it; <see cref="ISequenceHandle.Resume"/> starts it.</summary>
    ISequenceHandle Create(IEnumerator<Wait?> sequence, bool endless = false);
}

/// <summary>The frame clock.</summary>
public interface IFrameClock
{
    /// <summary>The duration of the last frame, in seconds.</summary>
    float DeltaTime { get; }

    /// <summary>Seconds since the game started, by the game's clock.</summary>
    double Time { get; }
}
