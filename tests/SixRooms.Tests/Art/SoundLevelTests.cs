using SixRooms.Art.Sound;

namespace SixRooms.Tests.Art;

/// <summary>Every clip sits at one level: nothing clips between samples, the effects stay in one band and the
/// tunes in a narrower one, and the music box plays in tune.</summary>
public class SoundLevelTests
{
    private static readonly SoundBank Bank = new(replacementFolder: "");

    private static float[] Samples(string clip) => Array.ConvertAll(Bank.Pcm(clip), v => v / 32767f);

    [Fact]
    public void No_clip_reaches_full_scale_between_its_samples()
    {
        var over = Bank.Names.Select(n => (n, db: Levels.TruePeakDb(Samples(n)))).Where(x => x.db > -1.0).ToList();
        Assert.True(over.Count == 0, "over -1 dBTP: " + string.Join(", ", over.Select(x => $"{x.n} {x.db:0.0}")));
    }

    [Fact]
    public void Effects_lie_within_eight_decibels_and_the_tunes_within_three()
    {
        var rms = Bank.Names.ToDictionary(n => n, n => Levels.RmsDb(Samples(n)));
        var effects = rms.Where(x => !SoundBank.IsMusic(x.Key)).Select(x => x.Value).ToList();
        var music = rms.Where(x => SoundBank.IsMusic(x.Key)).Select(x => x.Value).ToList();
        Assert.Equal(5, music.Count); // the four tunes and the settings panel's sample
        Assert.InRange(effects.Max() - effects.Min(), 0, 8);
        Assert.InRange(music.Max() - music.Min(), 0, 3);
    }

    [Fact]
    public void A_quiet_bright_clip_is_raised_into_its_band_without_going_over()
    {
        // Sparse clicks of bright noise: a low RMS and a waveform that rebuilds far above its samples.
        var s = new Synth(0.5f, 7);
        for (int i = 0; i < 3; i++) s.Noise(i * 0.15f, 0.01f, 0.9f, 0, 6000, 0.0005f, 0.003f);
        var samples = s.Samples;
        Assert.True(Levels.RmsDb(samples) < Levels.EffectsBand.Low - 6);
        Levels.Level(samples, Levels.EffectsBand);
        Assert.InRange(Levels.RmsDb(samples), Levels.EffectsBand.Low - 0.5, Levels.EffectsBand.High);
        Assert.True(Levels.TruePeakDb(samples) <= Levels.CeilingDb + 0.01);
    }

    [Fact]
    public void The_true_peak_sees_what_lies_between_samples()
    {
        // A sine at a quarter of the rate, sampled at 45 degrees off its crests: every sample reads 0.707.
        var s = Enumerable.Range(0, 400).Select(i => (float)Math.Sin(Math.PI / 2 * i + Math.PI / 4)).ToArray();
        Assert.InRange(s.Max(), 0.70f, 0.71f);
        Assert.InRange(Levels.TruePeak(s.AsSpan(50, 300)), 0.97f, 1.03f);
    }

    [Theory]
    [InlineData(48)]
    [InlineData(60)]
    [InlineData(67)]
    [InlineData(69)]
    [InlineData(76)]
    [InlineData(84)]
    [InlineData(96)]
    public void Music_box_notes_are_within_five_cents_of_equal_temperament(int midi)
    {
        double expected = 440 * Math.Pow(2, (midi - 69) / 12.0);
        var s = Samples("note" + midi).AsSpan(0, 22050).ToArray();
        for (int i = 0; i < s.Length; i++) s[i] *= (float)(0.5 - 0.5 * Math.Cos(2 * Math.PI * i / (s.Length - 1)));
        // The strongest frequency within half a semitone, found in tenth-of-a-cent steps.
        double best = 0, bestPower = -1;
        for (double cents = -50; cents <= 50; cents += 0.1)
        {
            double f = expected * Math.Pow(2, cents / 1200), power = Goertzel(s, f);
            if (power > bestPower) { bestPower = power; best = cents; }
        }
        Assert.InRange(best, -5, 5);
    }

    private static double Goertzel(float[] s, double f)
    {
        double w = 2 * Math.PI * f / SoundBank.SampleRate, c = 2 * Math.Cos(w), a = 0, b = 0;
        foreach (var x in s) { double n = x + c * a - b; b = a; a = n; }
        return a * a + b * b - c * a * b;
    }
}
