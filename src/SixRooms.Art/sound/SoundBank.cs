using System.Collections.Concurrent;

namespace SixRooms.Art.Sound;

/// <summary>Every clip the game's sound slots are bound to, synthesised on first use and kept. A clip is named
/// after its sound field without "Sound" ("unlock2", "drop"); music has its own names ("titleTheme").
/// Music-box notes at real pitches are the family "note" + a MIDI number (48 to 96; "note69" is A4).
/// A WAV file at "sounds/&lt;clip&gt;.wav" under the assets folder replaces that clip, as a PNG replaces a
/// picture; it is played as it is, at its own level. Safe to use from any thread.</summary>
public sealed class SoundBank
{
    public const int SampleRate = Synth.Rate;
    public const int FirstNote = 48, LastNote = 96;

    private readonly ConcurrentDictionary<string, Lazy<short[]>> cache = new(StringComparer.Ordinal);
    private readonly string? replacements;
    private readonly Action<string>? log;

    /// <summary>A bank whose clips may be replaced by WAV files in <paramref name="replacementFolder"/> (by
    /// default the assets folder's "sounds"; an empty name: none); <paramref name="log"/> hears which
    /// replacements are played and why one was not used.</summary>
    public SoundBank(string? replacementFolder = null, Action<string>? log = null)
    {
        replacements = replacementFolder == null
            ? (AssetFolder.Default is { } assets ? Path.Combine(assets, "sounds") : null)
            : replacementFolder.Length == 0 ? null : replacementFolder;
        this.log = log;
    }

    /// <summary>Whether the clip is the game's own music (set at the music's level) rather than an effect.</summary>
    public static bool IsMusic(string clip) => clip.EndsWith("Theme", StringComparison.Ordinal);

    public IEnumerable<string> Names => Clips.All.Keys.Concat(Enumerable.Range(FirstNote, LastNote - FirstNote + 1).Select(n => "note" + n));

    public bool Has(string clip) => Clips.All.ContainsKey(clip) || NoteOf(clip) != null;

    /// <summary>The clip as mono 16-bit samples at 44100 Hz (the same array every time: do not change it).</summary>
    public short[] Pcm(string clip)
    {
        if (!Has(clip)) throw new KeyNotFoundException("no sound clip named " + clip);
        return cache.GetOrAdd(clip, name => new Lazy<short[]>(() => Make(name), LazyThreadSafetyMode.ExecutionAndPublication)).Value;
    }

    /// <summary>Synthesises every clip now, on all cores (a host calls it at start-up, off the main thread).</summary>
    public void WarmUp() => Parallel.ForEach(Names.ToArray(), name => Pcm(name));

    /// <summary>The clip's length in seconds.</summary>
    public float Length(string clip) => Pcm(clip).Length / (float)SampleRate;

    /// <summary>The clip as a WAV file (16-bit mono PCM), for hosts and tools that play files.</summary>
    public byte[] Wav(string clip) => WavFile.Write(Pcm(clip), SampleRate);

    /// <summary>Writes every clip as "&lt;clip&gt;.wav" into <paramref name="folder"/> (made if missing), on all
    /// cores; returns how many were written.</summary>
    public int WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var names = Names.ToArray();
        Parallel.ForEach(names, name => File.WriteAllBytes(Path.Combine(folder, name + ".wav"), Wav(name)));
        return names.Length;
    }

    private short[] Make(string name) => Replacement(name) ?? Synthesise(name);

    /// <summary>The synthesised clip, set at its kind's level.</summary>
    public static short[] Synthesise(string name)
    {
        var synth = NoteOf(name) is { } midi ? new Synth(1.3f, (uint)midi).MusicBox(0, midi, 0.6f) : Clips.All[name]();
        Levels.Level(synth.Samples, IsMusic(name) ? Levels.MusicBand : Levels.EffectsBand);
        return synth.ToPcm();
    }

    private short[]? Replacement(string name)
    {
        if (replacements == null) return null;
        string path = Path.Combine(replacements, name + ".wav");
        if (!File.Exists(path)) return null;
        try
        {
            var pcm = WavFile.Read(File.ReadAllBytes(path), SampleRate);
            log?.Invoke($"sound {name}: played from {path}");
            return pcm;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            log?.Invoke($"sound {name}: {path} was not used ({e.Message}); the game's own clip plays");
            return null;
        }
    }

    private static int? NoteOf(string clip)
    {
        if (!clip.StartsWith("note", StringComparison.Ordinal) || clip.Length < 6 || clip.Length > 6) return null;
        if (!int.TryParse(clip.AsSpan(4), System.Globalization.NumberStyles.None, null, out var n)) return null;
        return n is >= FirstNote and <= LastNote ? n : null;
    }
}
