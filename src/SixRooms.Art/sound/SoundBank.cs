using System.Collections.Concurrent;

namespace SixRooms.Art.Sound;

/// <summary>Every clip the game's sound slots are bound to, synthesised on first use and kept. A clip is named
/// after its sound field without "Sound" ("unlock2", "drop"); music has its own names ("titleTheme").
/// Music-box notes at real pitches are the family "note" + a MIDI number (48 to 96; "note69" is A4).
/// Safe to use from any thread.</summary>
public sealed class SoundBank
{
    public const int SampleRate = Synth.Rate;
    public const int FirstNote = 48, LastNote = 96;

    private readonly ConcurrentDictionary<string, Lazy<short[]>> cache = new(StringComparer.Ordinal);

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
    public byte[] Wav(string clip)
    {
        var pcm = Pcm(clip);
        using var ms = new MemoryStream(44 + pcm.Length * 2);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + pcm.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(SampleRate); w.Write(SampleRate * 2);
        w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(pcm.Length * 2);
        foreach (var s in pcm) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }

    private static short[] Make(string name)
    {
        if (NoteOf(name) is { } midi) return new Synth(1.3f, (uint)midi).MusicBox(0, midi, 0.6f).Normalize(0.7f).ToPcm();
        return Clips.All[name]().ToPcm();
    }

    private static int? NoteOf(string clip)
    {
        if (!clip.StartsWith("note", StringComparison.Ordinal) || clip.Length < 6 || clip.Length > 6) return null;
        if (!int.TryParse(clip.AsSpan(4), System.Globalization.NumberStyles.None, null, out var n)) return null;
        return n is >= FirstNote and <= LastNote ? n : null;
    }
}
