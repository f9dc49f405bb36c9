namespace SixRooms.Game.Platform;

/// <summary>An audio source of a controller's object, bound to one clip.</summary>
public interface IAudioSource
{
    void Play();
    void Stop();
    float Volume { get; set; }

    /// <summary>True while the clip plays (for its length, with or without a sound device).</summary>
    bool IsPlaying { get; }
}
