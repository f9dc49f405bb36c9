namespace SixRooms.Game.Platform;

/// <summary>Every machine service a controller may use, in one place. Hosts implement it;
/// the game logic never names a host type.</summary>
public interface IPlatform
{
    IPointer Pointer { get; }
    IScreen Screen { get; }
    IKeyboard Keyboard { get; }
    IRandomSource Random { get; }
    ILocalTime LocalTime { get; }
    IDevice Device { get; }
    IDiagnosticLog Log { get; }
    IKeyValueStore Store { get; }
    IAdKit Ads { get; }
    IPictureResources Pictures { get; }

    /// <summary>How long a sound clip lasts, so that a source reports "playing" for that long
    /// with or without a sound device; 0 for an unknown clip.</summary>
    float ClipLength(string clipName);

    /// <summary>Sound output: a source started or stopped its clip, or changed its volume.</summary>
    void OnAudio(AudioEvent audioEvent);
}

public enum AudioAction { Play, Stop, Volume }

/// <summary>A source's change; <paramref name="Loop"/> marks music and ambient sounds that repeat until stopped.</summary>
public readonly record struct AudioEvent(AudioAction Action, string SceneName, int Slot, string ClipName, float Volume, bool Loop = false);
