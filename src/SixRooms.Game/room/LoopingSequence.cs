using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

/// <summary>An endless animation that shows one frame after another on the room's layers and can be paused and
/// continued: <see cref="Start"/> goes on from the frame where <see cref="Stop"/> left it. It is a
/// <see cref="CyclingSequence"/> whose cycle is one frame, so it too is one ordinary sequence on the scheduler, made
/// once when the room starts, and never takes the room's input lock.</summary>
public sealed class LoopingSequence
{
    private readonly CyclingSequence loop;
    private readonly IReadOnlyList<(int Layer, string Picture)[]> frames;
    private readonly Action<string, int> show;

    /// <param name="frames">each frame's pictures, by layer (full paths)</param>
    /// <param name="frameSeconds">how long each frame stays</param>
    /// <param name="show">puts a picture on a layer</param>
    public LoopingSequence(ISequenceRunner runner, IReadOnlyList<(int Layer, string Picture)[]> frames, float frameSeconds,
        Action<string, int> show)
    {
        if (frames.Count == 0) throw new ArgumentException("a loop needs frames", nameof(frames));
        this.frames = frames;
        this.show = show;
        FrameSeconds = frameSeconds;
        loop = new CyclingSequence(runner, ShowFrame);
    }

    public float FrameSeconds { get; }

    /// <summary>The frame on screen (0-based), or the one the loop shows next after a pause.</summary>
    public int Frame { get; private set; }

    public bool IsRunning => loop.IsRunning;

    public void Start() => loop.Start();

    public void Stop() => loop.Stop();

    /// <summary>The pictures of the frame on screen, for a composition made while the loop runs.</summary>
    public IReadOnlyList<(int Layer, string Picture)> Current => frames[Frame];

    /// <summary>One cycle: the frame on screen, its time, and the next frame chosen (a pause during the time
    /// goes on with the next frame).</summary>
    private IEnumerable<Wait?> ShowFrame()
    {
        foreach (var (layer, picture) in frames[Frame]) show(picture, layer);
        yield return Wait.Seconds(FrameSeconds);
        Frame = (Frame + 1) % frames.Count;
    }
}
