namespace SixRooms.Desktop.Sound;

/// <summary>Where the window gets its clips: mono 16-bit PCM at 44100 Hz by clip name.</summary>
public interface ISoundSource
{
    /// <summary>The clip's length in seconds, 0 for an unknown clip.</summary>
    float Length(string clip);

    /// <summary>The clip's samples, or null for an unknown clip.</summary>
    short[]? Pcm(string clip);
}

/// <summary>A stand-in without clips: every sound lasts half a second and is silent.</summary>
public sealed class SilentSounds : ISoundSource
{
    public float Length(string clip) => string.IsNullOrEmpty(clip) ? 0 : 0.5f;
    public short[]? Pcm(string clip) => null;
}
