/*
 * Drives the sound bank through real files: each test makes its own temporary folder, puts a file
 * or a path in it, and checks the samples, log lines or return values that come back. Wav builds
 * the input byte by byte, so a test can vary one header field at a time. A bank given an empty
 * replacement folder supplies the game's own clips for the write-and-read-back check.
 */
using SixRooms.Art.Sound;
using SixRooms.Desktop;

namespace SixRooms.Tests.Art;

/// <summary>A WAV file in the sounds folder replaces its clip; a file the game cannot read is said in the log
/// and the game's own clip plays; the tool that writes the clips checks its folder first.</summary>
public class SoundReplacementTests
{
    /// <summary>
    /// The frames array holds interleaved samples, so stereo needs two entries per frame. The bits
    /// and format arguments change only their header fields; the samples are written as 16-bit
    /// whatever they say.
    /// </summary>
    private static byte[] Wav(short[] frames, int channels, int rate, short bits = 16, short format = 1)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + frames.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write(format); w.Write((short)channels); w.Write(rate); w.Write(rate * channels * 2);
        w.Write((short)(channels * 2)); w.Write(bits);
        // The chunk states a length of 3 but takes 4 bytes, since RIFF pads to an even offset; a
        // reader that ignores the pad byte misses the data chunk.
        w.Write("LIST"u8); w.Write(3); w.Write("abc"u8); w.Write((byte)0); // an odd-sized chunk before the data
        w.Write("data"u8); w.Write(frames.Length * 2);
        foreach (var s in frames) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }

    [Fact]
    public void A_wav_in_the_sounds_folder_replaces_its_clip_as_mono_at_the_game_rate()
    {
        using var dir = new TempFolder();
        // Stereo at half the game's rate: left 1000, right 3000, for 100 frames.
        var frames = Enumerable.Range(0, 200).Select(i => (short)(i % 2 == 0 ? 1000 : 3000)).ToArray();
        File.WriteAllBytes(Path.Combine(dir.Path, "drop.wav"), Wav(frames, 2, 22050));
        var lines = new List<string>();
        var pcm = new SoundBank(dir.Path, lines.Add).Pcm("drop");
        // 100 stereo frames at 22050 Hz become 200 mono samples at 44100 Hz, each (1000 + 3000) /
        // 2 = 2000. The level is constant, so interpolation between frames cannot disturb the
        // exact comparison.
        Assert.Equal(200, pcm.Length);
        Assert.All(pcm, v => Assert.Equal(2000, v));
        Assert.Contains(lines, l => l.Contains("drop") && l.Contains("drop.wav"));
        Assert.NotEqual(pcm, new SoundBank(dir.Path).Pcm("search")[..200]);
    }

    [Theory]
    [InlineData("garbage")]
    [InlineData("8-bit")]
    [InlineData("float")]
    [InlineData("empty")]
    public void A_replacement_that_cannot_be_read_leaves_the_games_own_clip(string kind)
    {
        using var dir = new TempFolder();
        byte[] file = kind switch
        {
            "garbage" => "not a sound at all"u8.ToArray(),
            "8-bit" => Wav(new short[10], 1, 44100, bits: 8),
            "float" => Wav(new short[10], 1, 44100, bits: 16, format: 3),
            _ => Wav([], 1, 44100),
        };
        File.WriteAllBytes(Path.Combine(dir.Path, "drop.wav"), file);
        var lines = new List<string>();
        var pcm = new SoundBank(dir.Path, lines.Add).Pcm("drop");
        // Comparing with a second synthesis relies on Synthesise giving identical samples on every
        // call.
        Assert.Equal(SoundBank.Synthesise("drop"), pcm);
        Assert.Contains(lines, l => l.Contains("drop.wav") && l.Contains("not used"));
    }

    [Fact]
    public void Every_clip_is_written_as_a_wav_that_reads_back_the_same()
    {
        using var dir = new TempFolder();
        var bank = new SoundBank(replacementFolder: "");
        int n = bank.WriteAll(Path.Combine(dir.Path, "out"));
        Assert.Equal(bank.Names.Count(), n);
        Assert.Equal(bank.Pcm("camera"), WavFile.Read(File.ReadAllBytes(Path.Combine(dir.Path, "out", "camera.wav")), SoundBank.SampleRate));
    }

    [Fact]
    public void The_sound_folder_is_checked_before_anything_is_written()
    {
        using var dir = new TempFolder();
        string file = Path.Combine(dir.Path, "a-file");
        File.WriteAllText(file, "x");
        Assert.Contains("is a file", OutputFolder.Problem(file));
        // A path that runs through an existing file can never become a folder, while missing
        // nested folders are acceptable and give null.
        Assert.NotNull(OutputFolder.Problem(Path.Combine(file, "below")));
        Assert.NotNull(OutputFolder.Problem(""));
        Assert.Null(OutputFolder.Problem(Path.Combine(dir.Path, "new", "folder")));
        Assert.Equal(2, Program.Main(["--render-sounds", file]));
    }
}
