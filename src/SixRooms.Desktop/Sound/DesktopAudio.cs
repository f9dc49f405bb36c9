using System.Collections.Concurrent;
using Raylib_cs;
using SixRooms.Game.Platform;

namespace SixRooms.Desktop.Sound;

/// <summary>Plays the scene's audio sources through raylib. Each (scene, slot) has its own voice on
/// its clip; a clip is synthesised off the main thread the first time it is wanted and plays as soon
/// as it is ready. Without a sound device nothing is played; the game's sources still report playing
/// for their clip's length.</summary>
public sealed class DesktopAudio : IDisposable
{
    public const int SampleRate = 44100;
    private readonly ISoundSource source;
    private readonly Action<string> log;
    private readonly ConcurrentDictionary<string, Task<short[]?>> synth = new();
    private readonly Dictionary<string, Raylib_cs.Sound?> clips = new();
    private readonly Dictionary<(string Scene, int Slot), Voice> voices = new();
    private readonly List<(Voice Voice, float Volume)> waiting = new();
    private readonly List<AudioEvent> beforeStart = new();
    private volatile bool started;

    public DesktopAudio(ISoundSource source, Action<string> log)
    {
        this.source = source;
        this.log = log;
    }

    /// <summary>A sound device was opened.</summary>
    public bool Ready { get; private set; }

    public void Open()
    {
        // What the audio libraries print while the device opens goes into the log (and on the console only with
        // --verbose, which the log does itself).
        foreach (var line in NativeOutput.Summarise(NativeOutput.Capture(Raylib.InitAudioDevice))) log("sound device: " + line);
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready) log("no sound device: the game runs silently");
    }

    private float effectsVolume = 1f, musicVolume = 1f;

    /// <summary>The player's volumes, 0 to 1: the effects' and the music's (the tunes); a voice plays at its own
    /// volume times its kind's.</summary>
    public void SetVolumes(float effects, float music)
    {
        effectsVolume = Math.Clamp(effects, 0f, 1f);
        musicVolume = Math.Clamp(music, 0f, 1f);
        if (!Ready) return;
        foreach (var v in voices.Values)
        {
            if (v.Sound.HasValue) Raylib.SetSoundVolume(v.Sound.Value, Heard(v, v.Volume));
        }
    }

    /// <summary>The volume a voice is heard at: the scene's volume for it times the player's for its kind.</summary>
    private float Heard(Voice v, float volume) => volume * (Art.Sound.SoundBank.IsMusic(v.ClipName) ? musicVolume : effectsVolume);

    /// <summary>After the device is open and the first scene has started (on the main thread): play what the
    /// first scene asked for while the device was opening.</summary>
    public void Started()
    {
        AudioEvent[] early;
        lock (beforeStart)
        {
            started = true;
            early = beforeStart.ToArray();
            beforeStart.Clear();
        }
        foreach (var e in early) OnAudio(e);
    }

    public float Length(string clip) => source.Length(clip);

    /// <summary>Start synthesising clips in the background (a scene's list, so that its first sounds, and the
    /// lengths its sources report, are ready), with or without a sound device.</summary>
    public void Prepare(IEnumerable<string> clipNames)
    {
        foreach (var c in clipNames)
        {
            if (Ready) Synth(c);
            else Task.Run(() => source.Length(c));
        }
    }

    public void OnAudio(AudioEvent e)
    {
        if (!started)
        {
            lock (beforeStart)
            {
                if (!started)
                {
                    beforeStart.Add(e);
                    return;
                }
            }
        }
        if (!Ready) return;
        var key = (e.SceneName, e.Slot);
        if (!voices.TryGetValue(key, out var v))
        {
            v = new Voice(e.ClipName);
            voices[key] = v;
        }
        switch (e.Action)
        {
            case AudioAction.Play:
                v.Loop = e.Loop;
                v.Wanted = true;
                waiting.RemoveAll(w => w.Voice == v);
                waiting.Add((v, e.Volume));
                Update();
                break;
            case AudioAction.Stop:
                v.Wanted = false;
                waiting.RemoveAll(w => w.Voice == v);
                if (v.Sound.HasValue) Raylib.StopSound(v.Sound.Value);
                break;
            case AudioAction.Volume:
                v.Volume = e.Volume;
                if (v.Sound.HasValue) Raylib.SetSoundVolume(v.Sound.Value, Heard(v, e.Volume));
                break;
        }
    }

    /// <summary>Once per frame: start the voices whose clip has become ready, and start looping ones again.</summary>
    public void Update()
    {
        if (!Ready) return;
        foreach (var v in voices.Values)
        {
            if (v is { Loop: true, Wanted: true, Sound: { } snd } && !Raylib.IsSoundPlaying(snd)) Raylib.PlaySound(snd);
        }
        if (waiting.Count == 0) return;
        for (int i = waiting.Count - 1; i >= 0; i--)
        {
            var (v, volume) = waiting[i];
            if (!TryClip(v.ClipName, out var clip)) continue;
            waiting.RemoveAt(i);
            if (clip == null) continue;
            v.Sound ??= Raylib.LoadSoundAlias(clip.Value);
            v.Volume = volume;
            Raylib.SetSoundVolume(v.Sound.Value, Heard(v, volume));
            Raylib.PlaySound(v.Sound.Value);
            if (v.Loop) log("sound: " + v.ClipName + " playing");
        }
    }

    /// <summary>A scene went away: its voices stop and are released.</summary>
    public void ReleaseScene(string sceneName)
    {
        if (!Ready) return;
        foreach (var key in voices.Keys.Where(k => k.Scene == sceneName).ToArray())
        {
            var v = voices[key];
            waiting.RemoveAll(w => w.Voice == v);
            if (v.Sound.HasValue)
            {
                Raylib.StopSound(v.Sound.Value);
                Raylib.UnloadSoundAlias(v.Sound.Value);
            }
            voices.Remove(key);
        }
    }

    /// <summary>Let go of the clips the current scene does not use (after its predecessors' voices were released).</summary>
    public void KeepOnly(IEnumerable<string> clipNames)
    {
        if (!Ready) return;
        var keep = new HashSet<string>(clipNames, StringComparer.Ordinal);
        foreach (var v in voices.Values) keep.Add(v.ClipName);
        foreach (var name in clips.Keys.Where(n => !keep.Contains(n)).ToArray())
        {
            if (clips[name] is { } snd) Raylib.UnloadSound(snd);
            clips.Remove(name);
        }
    }

    public void Dispose()
    {
        if (!Ready) return;
        foreach (var v in voices.Values)
        {
            if (v.Sound.HasValue) Raylib.UnloadSoundAlias(v.Sound.Value);
        }
        foreach (var c in clips.Values)
        {
            if (c.HasValue) Raylib.UnloadSound(c.Value);
        }
        Raylib.CloseAudioDevice();
        Ready = false;
    }

    /// <summary>False while the clip is being synthesised; then the loaded clip, or null when it has no samples.</summary>
    private bool TryClip(string name, out Raylib_cs.Sound? clip)
    {
        if (clips.TryGetValue(name, out clip)) return true;
        var task = Synth(name);
        if (!task.IsCompleted) return false;
        var pcm = task.IsCompletedSuccessfully ? task.Result : null;
        clip = pcm == null || pcm.Length == 0 ? null : Load(pcm);
        clips[name] = clip;
        // The device holds its own copy now.
        synth.TryRemove(name, out _);
        return true;
    }

    private Task<short[]?> Synth(string name) => synth.GetOrAdd(name, n => Task.Run(() => source.Pcm(n)));

    private static unsafe Raylib_cs.Sound Load(short[] pcm)
    {
        fixed (short* p = pcm)
        {
            var wave = new Wave
            {
                SampleCount = (uint)pcm.Length,
                SampleRate = SampleRate,
                SampleSize = 16,
                Channels = 1,
                Data = p,
            };
            return Raylib.LoadSoundFromWave(wave);
        }
    }

    private sealed class Voice(string clipName)
    {
        public string ClipName { get; } = clipName;
        public Raylib_cs.Sound? Sound { get; set; }
        public float Volume { get; set; } = 1f;
        public bool Loop { get; set; }

        /// <summary>Played and not stopped since.</summary>
        public bool Wanted { get; set; }
    }
}
