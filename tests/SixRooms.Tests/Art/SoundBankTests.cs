/*
 * Tests the bank that synthesises the game's sounds and hands them out by name as samples at 44100
 * per second. One bank is shared, and the tests measure the samples themselves: length, loudness,
 * last value and pitch. GameClips and the scene layouts together say which names must exist.
 * Music-box notes form a numbered range beside the named clips.
 */
using SixRooms.Art.Sound;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Art;

public class SoundBankTests
{
    private static readonly SoundBank Bank = new();

    /// <summary>Every clip a sound field of the game is bound to, screens, framework and all six chapters.</summary>
    public static readonly string[] GameClips =
    {
        "search", "getItem", "clickBtn", "unlock", "unlock2", "drop", "shelfOpen", "paper", "locked", "bearVoice",
        "karakuri", "lever", "doormat", "autoDoor", "closeDoor", "cashier", "camera", "boxOpen",
        "screw", "short", "drawer", "coolerLever", "water", "bubble", "brush", "pingpong", "success",
        "alarm", "move", "break", "glassbreak", "scrape", "dig", "explosion",
        "pasocon", "pasoconClick", "mystery", "curtain", "window", "timer", "win", "danceTheme",
        "ladder", "metallic", "wirecut", "gameOver", "shutterOpen",
        "rockwall", "gardenTheme", "stream", "gate", "spray", "olgol",
        "reset", "titleTheme", "endingTheme",
    };

    /// <summary>
    /// These clips may last 6 to 40 seconds; any other name in GameClips must stay within one
    /// second.
    /// </summary>
    private static readonly HashSet<string> Music = new() { "titleTheme", "endingTheme", "gardenTheme", "danceTheme" };

    [Fact]
    public void Every_scene_slot_and_every_sound_field_has_a_clip()
    {
        // Layout slots and GameClips overlap, so the names are merged first; missing then lists
        // each absent clip once.
        var wanted = SceneLayouts.AllSceneNames.SelectMany(s => SceneLayouts.Get(s).Sounds).Concat(GameClips).Distinct();
        var missing = wanted.Where(n => !Bank.Has(n)).ToList();
        Assert.Empty(missing);
        Assert.False(Bank.Has("nosuch"));
        // Has answers false for an unknown name, but Pcm throws, so ask Has first when a name may
        // be absent.
        Assert.Throws<KeyNotFoundException>(() => Bank.Pcm("nosuch"));
    }

    [Fact]
    public void Clips_are_audible_short_effects_or_longer_music()
    {
        foreach (var name in GameClips)
        {
            var pcm = Bank.Pcm(name);
            float seconds = Bank.Length(name);
            Assert.Equal(pcm.Length / 44100f, seconds, 4);
            if (Music.Contains(name)) Assert.InRange(seconds, 6f, 40f);
            else Assert.InRange(seconds, 0.03f, 1f);
            // The cast comes before Abs because the absolute value of -32768 does not fit in 16
            // bits and Math.Abs would throw.
            int peak = pcm.Max(s => Math.Abs((int)s));
            Assert.True(peak > 6000, $"{name} is too quiet ({peak})");
            // A clip that stops far from zero makes the speaker jump, which is heard as a click.
            Assert.True(Math.Abs((int)pcm[^1]) < 2500, $"{name} ends with a click ({pcm[^1]})");
        }
    }

    /// <summary>
    /// Twelve numbers make an octave, so note81 is twice note69. Note60 lies nine below: 440 /
    /// 2^(9/12) = 261.63.
    /// </summary>
    [Theory]
    [InlineData("note69", 440.0)]
    [InlineData("note60", 261.63)]
    [InlineData("note81", 880.0)]
    public void Music_box_notes_sound_at_their_pitch(string clip, double hertz)
    {
        var pcm = Bank.Pcm(clip);
        // The period is the first lag whose autocorrelation comes close to the strongest one.
        const int window = 4096;
        // Lags of 22 to 882 samples cover pitches from about 2000 down to 50 Hz.
        int minLag = 44100 / 2000, maxLag = 44100 / 50;
        var corr = new double[maxLag + 1];
        // Each lag sums the same 4096 products, so the sums can be compared. The clip must hold at
        // least 4096 + 882 samples.
        for (int lag = minLag; lag <= maxLag; lag++)
            for (int i = 0; i < window; i++) corr[lag] += (double)pcm[i] * pcm[i + lag];
        double best = corr.Max();
        // Multiples of the period match almost as well, so taking the strongest lag could give a
        // pitch an octave too low. The first local peak within 90 % of the best avoids that.
        int period = Enumerable.Range(minLag, maxLag - minLag + 1).First(l => corr[l] >= 0.9 * best && corr[l] >= corr[l - 1] && corr[l] >= corr[l + 1]);
        // Whole-sample periods are slightly off, hence the 2 %: for note69 a period of 100 gives
        // 441 Hz.
        Assert.InRange(44100.0 / period, hertz * 0.98, hertz * 1.02);
    }

    [Fact]
    public void Notes_are_a_family_with_bounds()
    {
        Assert.True(Bank.Has("note48"));
        Assert.True(Bank.Has("note96"));
        Assert.False(Bank.Has("note47"));
        Assert.False(Bank.Has("note97"));
        // Integer parsing usually accepts a leading plus, so the name must be checked more
        // strictly than that.
        Assert.False(Bank.Has("note+60"));
        Assert.False(Bank.Has("note"));
        Assert.Contains("note72", Bank.Names);
        Assert.All(Bank.Names, n => Assert.True(Bank.Has(n)));
    }

    [Fact]
    public void Banks_synthesise_the_same_samples_and_write_a_valid_wav()
    {
        var other = new SoundBank();
        // Any noise in the synthesis must be repeatable, or two banks would differ here.
        Assert.Equal(Bank.Pcm("water"), other.Pcm("water"));
        var wav = other.Wav("search");
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(wav, 0, 4));
        Assert.Equal("WAVE", System.Text.Encoding.ASCII.GetString(wav, 8, 4));
        Assert.Equal(44100, BitConverter.ToInt32(wav, 24));
        // Offset 40 holds the byte count of the samples, two bytes each; offset 24 holds the
        // sample rate. Offset 4 counts everything after the first 8 bytes.
        Assert.Equal(other.Pcm("search").Length * 2, BitConverter.ToInt32(wav, 40));
        Assert.Equal(wav.Length - 8, BitConverter.ToInt32(wav, 4));
    }
}
