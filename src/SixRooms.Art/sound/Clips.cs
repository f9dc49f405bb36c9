/*
 * Makes sound clips from code, with a table from clip name to a function that builds the clip. A
 * function starts a Synth of a given length in seconds, lays tones, noise and rings on it at
 * chosen times, and sets its loudness with Normalize. The helpers below serve patterns that recur:
 * Arp for a run of notes, Repeat for evenly spaced hits, Bubbles and Shards for scattered ones,
 * and LowPass for softening. Repeat, Bubbles, Shards and LowPass change the Synth they are given
 * and return it, so calls can be chained and their order matters.
 */
namespace SixRooms.Art.Sound;

/// <summary>The program of every named clip. Effects stay under a second; music is longer.</summary>
internal static class Clips
{
    /// <summary>
    /// Holds functions rather than finished sounds, so filling the table synthesises nothing; the
    /// work is done when an entry is called, and the entries written out here start a new Synth on
    /// each call. Names are compared exactly, including case, so clickBtn and clickbtn differ.
    /// Writing the same name twice would not fail: the later entry would silently replace the
    /// earlier one. When changing an entry, keep start plus length inside the clip, as in pingpong,
    /// where the second ring ends at 0.32 + 0.6 = 0.92 of 0.95 seconds.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Synth>> All = new Dictionary<string, Func<Synth>>(StringComparer.Ordinal)
    {
        // ---- taps and the interface ----
        ["search"] = () => new Synth(0.07f).Tone(0, 0.06f, 1800, 1200, Wave.Sine, 0.5f, 0.001f, 0.015f).Noise(0, 0.01f, 0.15f, 8000, 2000).Normalize(0.55f),
        ["clickBtn"] = () => new Synth(0.09f).Tone(0, 0.08f, 900, 700, Wave.Square, 0.3f, 0.001f, 0.02f).Noise(0, 0.015f, 0.3f, 5000, 1500, 0.0005f, 0.005f).Normalize(0.6f),
        ["pasoconClick"] = () => new Synth(0.06f).Noise(0, 0.03f, 0.5f, 9000, 2500, 0.0005f, 0.006f).Tone(0, 0.02f, 3000, null, Wave.Sine, 0.2f, 0.0005f, 0.005f).Normalize(0.55f),
        ["reset"] = () => new Synth(0.7f).Tone(0, 0.6f, 900, 220, Wave.Triangle, 0.4f, 0.005f, 0.3f).Noise(0, 0.5f, 0.2f, 3000, 300, 0.02f, 0.2f, 600).Normalize(0.65f),
        ["getItem"] = () => Arp(new[] { 76f, 81, 88 }, 0.07f, 0.45f, 0.6f),
        ["success"] = () => Arp(new[] { 72f, 76, 79, 84 }, 0.09f, 0.55f, 0.7f),
        ["win"] = () => Arp(new[] { 72f, 76, 79, 84, 88, 91 }, 0.08f, 0.9f, 0.75f),
        ["pingpong"] = () => new Synth(0.95f).Ring(0, 0.5f, Synth.Pitch(79), 0.5f, 0.35f, 1, 2.0f, 3.0f).Ring(0.32f, 0.6f, Synth.Pitch(76), 0.5f, 0.4f, 1, 2.0f, 3.0f).Normalize(0.7f),
        ["mystery"] = () => new Synth(0.95f).Pad(0, 63, 0.9f, 0.3f).Pad(0, 66, 0.9f, 0.25f).Tone(0, 0.9f, Synth.Pitch(82), null, Wave.Sine, 0.15f, 0.2f, 0.6f, 0.02f, 7).Normalize(0.6f),
        ["gameOver"] = () => new Synth(0.95f).Tone(0, 0.25f, Synth.Pitch(67), null, Wave.Square, 0.3f, 0.005f, 0.2f).Tone(0.25f, 0.25f, Synth.Pitch(63), null, Wave.Square, 0.3f, 0.005f, 0.2f)
            .Tone(0.5f, 0.45f, Synth.Pitch(60), Synth.Pitch(58), Wave.Square, 0.3f, 0.005f, 0.4f).LowPass(4000).Normalize(0.45f),
        ["bearVoice"] = () => new Synth(0.5f).Tone(0, 0.22f, 180, 260, Wave.Saw, 0.35f, 0.02f, 0.2f, 0.03f, 9).Tone(0.22f, 0.26f, 240, 170, Wave.Saw, 0.35f, 0.02f, 0.2f, 0.03f, 9)
            .Noise(0, 0.48f, 0.05f, 1200).Normalize(0.55f).LowPass(1600),
        ["camera"] = () => new Synth(0.35f).Noise(0, 0.03f, 0.7f, 8000, 1500, 0.0005f, 0.01f).Tone(0.005f, 0.03f, 2200, 1400, Wave.Square, 0.15f, 0.0005f, 0.01f)
            .Noise(0.12f, 0.05f, 0.6f, 7000, 1000, 0.0005f, 0.015f).Noise(0.17f, 0.15f, 0.15f, 3000, 500, 0.01f, 0.05f).Normalize(0.7f),
        ["timer"] = () => new Synth(0.5f).Tone(0, 0.03f, 2400, null, Wave.Square, 0.2f, 0.001f, 0.01f).Tone(0.25f, 0.03f, 2000, null, Wave.Square, 0.2f, 0.001f, 0.01f).Normalize(0.5f),
        ["alarm"] = () => Repeat(new Synth(0.95f), 4, 0.22f, (s, t, i) => s.Tone(t, 0.2f, i % 2 == 0 ? 1320 : 990, null, Wave.Square, 0.25f, 0.003f, 0)).LowPass(5000).Normalize(0.35f),

        // ---- locks, doors and furniture ----
        ["unlock"] = () => new Synth(0.35f).Noise(0, 0.02f, 0.6f, 6000, 1200, 0.0005f, 0.005f).Ring(0.01f, 0.2f, 2600, 0.3f, 0.05f, 1, 1.7f)
            .Noise(0.14f, 0.03f, 0.8f, 4000, 600, 0.0005f, 0.008f).Tone(0.14f, 0.06f, 500, 300, Wave.Square, 0.2f, 0.001f, 0.015f).Normalize(0.7f),
        ["unlock2"] = () => new Synth(0.6f).Noise(0, 0.03f, 0.6f, 5000, 900, 0.0005f, 0.008f).Ring(0.02f, 0.4f, 1800, 0.3f, 0.12f, 1, 2.4f)
            .Tone(0.18f, 0.4f, Synth.Pitch(84), null, Wave.Sine, 0.25f, 0.003f, 0.15f).Tone(0.26f, 0.3f, Synth.Pitch(91), null, Wave.Sine, 0.2f, 0.003f, 0.12f).Normalize(0.7f),
        ["locked"] = () => new Synth(0.32f).Noise(0, 0.04f, 0.7f, 3000, 400, 0.0005f, 0.01f).Tone(0, 0.05f, 240, 160, Wave.Square, 0.3f, 0.001f, 0.02f)
            .Noise(0.12f, 0.05f, 0.7f, 2800, 350, 0.0005f, 0.012f).Tone(0.12f, 0.06f, 220, 150, Wave.Square, 0.3f, 0.001f, 0.02f).Normalize(0.7f),
        ["closeDoor"] = () => new Synth(0.7f).Tone(0, 0.3f, 90, 50, Wave.Sine, 0.8f, 0.002f, 0.1f).Noise(0, 0.25f, 0.6f, 900, 60, 0.001f, 0.06f)
            .Noise(0.02f, 0.05f, 0.3f, 4000, 1500, 0.0005f, 0.01f).Ring(0.03f, 0.4f, 420, 0.1f, 0.1f, 1, 1.5f).Normalize(0.8f),
        ["autoDoor"] = () => new Synth(0.95f).Noise(0, 0.9f, 0.35f, 1400, 150, 0.1f, 0, 700).Tone(0, 0.9f, 110, 140, Wave.Saw, 0.08f, 0.1f, 0).LowPass(900)
            .Ring(0, 0.5f, Synth.Pitch(88), 0.15f, 0.2f, 1, 2).Ring(0.25f, 0.5f, Synth.Pitch(84), 0.15f, 0.2f, 1, 2).Normalize(0.6f),
        ["shelfOpen"] = () => new Synth(0.5f).Noise(0, 0.35f, 0.4f, 1800, 200, 0.02f, 0, 900).Tone(0, 0.35f, 300, 420, Wave.Saw, 0.06f, 0.02f, 0).LowPass(1800)
            .Noise(0.36f, 0.06f, 0.6f, 2000, 150, 0.001f, 0.02f).Normalize(0.65f),
        ["drawer"] = () => new Synth(0.55f).Noise(0, 0.4f, 0.5f, 1200, 120, 0.03f, 0, 700).Tone(0, 0.4f, 80, 100, Wave.Saw, 0.1f, 0.02f, 0).LowPass(1100)
            .Tone(0.42f, 0.1f, 120, 60, Wave.Sine, 0.6f, 0.001f, 0.04f).Normalize(0.7f),
        ["boxOpen"] = () => new Synth(0.4f).Noise(0, 0.08f, 0.5f, 2500, 300, 0.001f, 0.03f).Tone(0.02f, 0.2f, 320, 520, Wave.Triangle, 0.2f, 0.01f, 0.1f)
            .Tone(0.25f, 0.12f, 180, 110, Wave.Sine, 0.4f, 0.001f, 0.04f).Normalize(0.65f),
        ["lever"] = () => new Synth(0.4f).Noise(0, 0.15f, 0.3f, 2500, 400, 0.01f, 0, 1200).Tone(0.16f, 0.15f, 700, 350, Wave.Square, 0.3f, 0.001f, 0.03f)
            .Ring(0.16f, 0.22f, 1500, 0.2f, 0.06f, 1, 2.2f).Normalize(0.65f),
        ["coolerLever"] = () => new Synth(0.35f).Tone(0, 0.1f, 500, 300, Wave.Square, 0.25f, 0.001f, 0.03f).Noise(0, 0.04f, 0.4f, 3000, 500, 0.0005f, 0.01f)
            .Ring(0.02f, 0.3f, 1100, 0.15f, 0.08f, 1, 2.7f).Normalize(0.6f),
        ["karakuri"] = () => Repeat(new Synth(0.9f), 8, 0.1f, (s, t, i) => s.Noise(t, 0.03f, 0.6f, 4000, 900, 0.0005f, 0.008f).Ring(t, 0.08f, 1500 + 100 * (i % 3), 0.12f, 0.02f, 1, 2.3f))
            .Tone(0.8f, 0.08f, 600, 300, Wave.Square, 0.25f, 0.001f, 0.03f).Normalize(0.65f),
        ["doormat"] = () => new Synth(0.4f).Noise(0, 0.35f, 0.6f, 1600, 150, 0.03f, 0.12f, 600).Normalize(0.6f),
        ["curtain"] = () => new Synth(0.8f).Noise(0, 0.75f, 0.5f, 4000, 400, 0.1f, 0.3f, 2500, 800).Normalize(0.55f),
        ["window"] = () => new Synth(0.7f).Noise(0, 0.5f, 0.4f, 2000, 250, 0.03f, 0, 1200).Tone(0, 0.5f, 600, 900, Wave.Saw, 0.05f, 0.03f, 0).LowPass(2200)
            .Noise(0.5f, 0.08f, 0.7f, 3000, 200, 0.001f, 0.025f).Ring(0.5f, 0.18f, 1900, 0.1f, 0.05f, 1, 2.1f).Normalize(0.65f),
        ["ladder"] = () => Repeat(new Synth(0.9f), 3, 0.28f, (s, t, i) => s.Tone(t, 0.12f, 180, 120, Wave.Triangle, 0.5f, 0.001f, 0.04f).Noise(t, 0.06f, 0.4f, 2500, 200, 0.0005f, 0.02f)).Normalize(0.7f),
        ["shutterOpen"] = () => Repeat(new Synth(0.95f), 12, 0.07f, (s, t, i) => s.Noise(t, 0.05f, 0.45f, 3500, 500, 0.001f, 0.015f).Ring(t, 0.06f, 900 + 30 * i, 0.08f, 0.02f, 1, 2.6f))
            .Noise(0.85f, 0.08f, 0.7f, 2000, 200, 0.001f, 0.03f).Normalize(0.65f),
        ["gate"] = () => new Synth(0.95f).Noise(0, 0.9f, 0.35f, 1200, 80, 0.05f, 0.5f, 500).Tone(0, 0.8f, 420, 300, Wave.Saw, 0.12f, 0.05f, 0.4f, 0.01f, 11).LowPass(1500)
            .Tone(0.82f, 0.12f, 90, 50, Wave.Sine, 0.5f, 0.001f, 0.05f).Normalize(0.7f),
        ["rockwall"] = () => new Synth(0.95f).Noise(0, 0.9f, 0.6f, 500, 30, 0.05f, 0.5f, 250).Tone(0, 0.9f, 55, 40, Wave.Sine, 0.5f, 0.05f, 0.5f)
            .Noise(0.2f, 0.05f, 0.3f, 3000, 800, 0.001f, 0.02f).Noise(0.55f, 0.05f, 0.25f, 3000, 800, 0.001f, 0.02f).Normalize(0.75f),

        // ---- things and materials ----
        ["drop"] = () => new Synth(0.25f).Tone(0, 0.15f, 220, 90, Wave.Sine, 0.7f, 0.001f, 0.05f).Noise(0, 0.05f, 0.4f, 2500, 200, 0.0005f, 0.015f).Normalize(0.7f),
        ["paper"] = () => new Synth(0.35f).Noise(0, 0.3f, 0.6f, 7000, 1500, 0.02f, 0.08f, 4000, 2500).Noise(0.05f, 0.12f, 0.3f, 9000, 3000, 0.005f, 0.03f).Normalize(0.55f),
        ["cashier"] = () => new Synth(0.9f).Noise(0, 0.03f, 0.5f, 5000, 800, 0.0005f, 0.01f).Noise(0.08f, 0.2f, 0.4f, 2500, 300, 0.01f, 0.08f)
            .Ring(0.28f, 0.6f, 2637, 0.35f, 0.35f, 1, 2.0f, 3.01f).Ring(0.3f, 0.6f, 3136, 0.25f, 0.3f, 1, 2.0f).Normalize(0.7f),
        ["screw"] = () => Repeat(new Synth(0.8f), 6, 0.12f, (s, t, i) => s.Noise(t, 0.08f, 0.5f, 6000, 1500, 0.005f, 0.03f).Tone(t, 0.06f, 2100, 1800, Wave.Square, 0.05f, 0.002f, 0.02f)).Normalize(0.55f),
        ["short"] = () => new Synth(0.6f).Noise(0, 0.5f, 0.6f, 9000, 1000, 0.0005f, 0.15f).Tone(0, 0.45f, 120, null, Wave.Square, 0.2f, 0.001f, 0.15f)
            .Noise(0.05f, 0.02f, 0.7f, 0, 2000, 0.0005f, 0.005f).Noise(0.17f, 0.02f, 0.6f, 0, 2000, 0.0005f, 0.005f).Normalize(0.7f),
        ["water"] = () => Bubbles(new Synth(0.95f, 5), 14, 0.9f).Noise(0, 0.9f, 0.25f, 3000, 400, 0.05f, 0, 1800).Normalize(0.6f),
        ["bubble"] = () => Bubbles(new Synth(0.6f, 9), 5, 0.5f).Normalize(0.6f),
        ["stream"] = () => Bubbles(new Synth(0.95f, 3), 20, 0.9f).Noise(0, 0.95f, 0.35f, 2200, 300, 0.1f).Normalize(0.5f),
        ["brush"] = () => Repeat(new Synth(0.8f), 3, 0.25f, (s, t, i) => s.Noise(t, 0.22f, 0.5f, 5000, 1200, 0.05f, 0.08f, 2500)).Normalize(0.55f),
        ["spray"] = () => new Synth(0.8f).Noise(0, 0.75f, 0.6f, 0, 3000, 0.02f, 0.4f).Tone(0, 0.05f, 800, 400, Wave.Square, 0.2f, 0.001f, 0.01f).Normalize(0.55f),
        ["dig"] = () => new Synth(0.45f).Noise(0, 0.08f, 0.7f, 5000, 1200, 0.001f, 0.03f).Noise(0.05f, 0.35f, 0.5f, 1200, 100, 0.01f, 0.1f).Tone(0.05f, 0.1f, 110, 70, Wave.Sine, 0.4f, 0.001f, 0.04f).Normalize(0.7f),
        ["scrape"] = () => new Synth(0.6f).Noise(0, 0.55f, 0.5f, 3500, 700, 0.03f, 0, 2500).Tone(0, 0.55f, 900, 700, Wave.Saw, 0.06f, 0.03f, 0, 0.05f, 23).Normalize(0.6f),
        ["move"] = () => new Synth(0.5f).Noise(0, 0.45f, 0.5f, 900, 80, 0.05f, 0.25f, 500).Tone(0, 0.45f, 70, 60, Wave.Saw, 0.08f, 0.05f, 0.25f).LowPass(700).Normalize(0.65f),
        ["break"] = () => new Synth(0.7f).Tone(0, 0.2f, 140, 60, Wave.Sine, 0.6f, 0.001f, 0.07f).Noise(0, 0.6f, 0.7f, 2500, 150, 0.001f, 0.15f)
            .Noise(0.1f, 0.03f, 0.4f, 4000, 800, 0.0005f, 0.01f).Noise(0.22f, 0.03f, 0.3f, 4000, 800, 0.0005f, 0.01f).Normalize(0.8f),
        ["glassbreak"] = () => Shards(new Synth(0.9f, 17)).Noise(0, 0.2f, 0.6f, 0, 2500, 0.0005f, 0.06f).Normalize(0.75f),
        ["metallic"] = () => new Synth(0.9f).Ring(0, 0.85f, 620, 0.5f, 0.35f, 1, 2.32f, 4.25f, 6.63f).Noise(0, 0.02f, 0.4f, 6000, 1500, 0.0005f, 0.005f).Normalize(0.7f),
        ["wirecut"] = () => new Synth(0.3f).Noise(0, 0.03f, 0.8f, 0, 2000, 0.0005f, 0.01f).Ring(0.005f, 0.25f, 3100, 0.3f, 0.06f, 1, 1.8f).Tone(0.02f, 0.2f, 300, 200, Wave.Square, 0.1f, 0.001f, 0.05f).Normalize(0.7f),
        ["explosion"] = () => new Synth(0.95f).Noise(0, 0.95f, 0.9f, 1800, 0, 0.002f, 0.3f, 200).Tone(0, 0.6f, 80, 30, Wave.Sine, 0.8f, 0.002f, 0.25f).Normalize(0.85f),
        ["pasocon"] = () => new Synth(0.95f).Tone(0, 0.9f, Synth.Pitch(60), null, Wave.Sine, 0.2f, 0.02f, 0.6f).Tone(0, 0.9f, Synth.Pitch(67), null, Wave.Sine, 0.2f, 0.02f, 0.6f)
            .Tone(0, 0.9f, Synth.Pitch(72), null, Wave.Sine, 0.2f, 0.02f, 0.6f).Tone(0.05f, 0.85f, Synth.Pitch(76), null, Wave.Triangle, 0.15f, 0.05f, 0.5f).Normalize(0.6f),
        ["olgol"] = () => Repeat(new Synth(0.95f, 21), 8, 0.115f, (s, t, i) => s.Noise(t, 0.02f, 0.25f, 5000, 1500, 0.0005f, 0.006f).Tone(t, 0.05f, 3200, null, Wave.Sine, 0.04f, 0.0005f, 0.01f))
            .Noise(0, 0.95f, 0.05f, 1500, 200, 0.05f).Normalize(0.45f),

        // ---- music ----
        ["titleTheme"] = Music.Title,
        ["endingTheme"] = Music.Ending,
        ["gardenTheme"] = Music.Garden,
        ["danceTheme"] = Music.Dance,
        // The phrase the settings panel plays as the music's volume moves.
        ["sampleTheme"] = () => Arp(new[] { 72f, 76, 79, 84, 79 }, 0.18f, 1.4f, 0.7f),
    };

    /// <summary>
    /// Plays the notes one after another, step seconds apart, and lets them ring on over each
    /// other. The clip must be longer than the last note's start, or that note has no time left:
    /// win starts its sixth note at 5 * 0.08 = 0.4 and has 0.5 of its 0.9 seconds to sound.
    /// </summary>
    private static Synth Arp(float[] notes, float step, float seconds, float peak)
    {
        var s = new Synth(seconds);
        // Each note lasts to the end of the clip, so later notes get less time. For getItem, with
        // a clip of 0.45 and a step of 0.07, the three notes start at 0, 0.07 and 0.14 and last
        // 0.45, 0.38 and 0.31.
        for (int i = 0; i < notes.Length; i++) s.MusicBox(i * step, notes[i], 0.4f, seconds - i * step);
        // Done after the loop, because overlapping notes add up and the loudness can only be set
        // once all of them are in.
        return s.Normalize(peak);
    }

    /// <summary>
    /// Calls hit count times with the Synth, the start time and the index. The index lets a hit
    /// vary: alarm uses it to alternate 1320 and 990, and shutterOpen to raise each ring by 30.
    /// What hit returns is dropped, so it has to work on the Synth it receives.
    /// </summary>
    private static Synth Repeat(Synth s, int count, float every, Action<Synth, float, int> hit)
    {
        // The first hit is at 0 and the last at (count - 1) * every, so the clip must hold that
        // time plus one hit. In karakuri the eighth starts at 0.7 and ends by 0.78, just before
        // the closing tone at 0.8.
        for (int i = 0; i < count; i++) hit(s, i * every, i);
        return s;
    }

    /// <summary>
    /// Scatters short rising tones over the first over seconds, where they may overlap. The value
    /// of over must be above 0.12, or start times turn negative.
    /// </summary>
    private static Synth Bubbles(Synth s, int count, float over)
    {
        // The seed comes from the arguments alone, so a clip has the same bubbles each time it is
        // built, while clips with other counts or lengths get their own pattern: bubble, with 5
        // over 0.5 seconds, uses 155 + 50 = 205. Changing count or over therefore moves all the
        // bubbles, not just the added ones.
        var r = new Random(count * 31 + (int)(over * 100));
        for (int i = 0; i < count; i++)
        {
            // The longest bubble lasts 0.08 + 0.04 = 0.12, so taking that off the range makes even
            // the last one end in time: with over at 0.9, starts stay below 0.78.
            float t = (float)r.NextDouble() * (over - 0.12f);
            // Start, pitch and length are drawn from r in this order; an added or moved draw
            // changes every bubble after it.
            float f = 500 + (float)r.NextDouble() * 900;
            // The pitch slides up to 1.8 times its start, so the lowest bubble goes from 500 to
            // 900 and the highest from about 1400 to 2520. The rise is what makes a plain sine
            // sound like a bubble.
            s.Tone(t, 0.08f + (float)r.NextDouble() * 0.04f, f, f * 1.8f, Wave.Sine, 0.25f, 0.002f, 0.03f);
        }
        return s;
    }

    /// <summary>
    /// Adds twelve short high rings for splinters of glass. They begin before 0.6 and last 0.25, so
    /// the clip needs about 0.85 seconds; glassbreak gives it 0.9.
    /// </summary>
    private static Synth Shards(Synth s)
    {
        // A fixed seed, so the glass breaks the same way each time the clip is built.
        var r = new Random(5);
        for (int i = 0; i < 12; i++)
        {
            // Squaring a number between 0 and 1 pulls it towards 0, so the splinters crowd at the
            // start and thin out: a draw of 0.5 gives 0.25 * 0.6 = 0.15 seconds, and so about half
            // of the draws fall in the first quarter of the time.
            float t = (float)Math.Pow(r.NextDouble(), 2) * 0.6f;
            // Base pitches spread from 2500 to 6000, and the multiples 2.4 and 3.9 are not whole
            // numbers, which gives a glassy clink rather than a musical note.
            s.Ring(t, 0.25f, 2500 + (float)r.NextDouble() * 3500, 0.2f, 0.05f + (float)r.NextDouble() * 0.08f, 1, 2.4f, 3.9f);
        }
        return s;
    }

    /// <summary>A one-pole low-pass over the whole clip, to round off bright waves.</summary>
    internal static Synth LowPass(this Synth s, float cutoff)
    {
        // Works in place on the samples present at this moment. Sounds chained after LowPass stay
        // bright, as the two rings of autoDoor do, so moving the call along the chain changes the
        // clip.
        var d = s.Samples;
        // The share of the way y moves towards each new sample. A cutoff at a tenth of the sample
        // rate gives 1 - exp(-0.628), about 0.47; a lower cutoff gives a smaller share and a
        // duller sound, and 0 gives silence.
        float a = 1 - MathF.Exp(-2 * MathF.PI * cutoff / Synth.Rate), y = 0;
        // Each output depends on the one before it, so the samples must be taken in order. With a
        // share of 0.47, an input that jumps from 0 to 1 comes out as about 0.47, 0.72, 0.85:
        // sharp edges are rounded while slow movement passes. The filter can only lower the peaks,
        // so a clip filtered after Normalize may end up quieter than the level asked for.
        for (int i = 0; i < d.Length; i++) { y += a * (d[i] - y); d[i] = y; }
        return s;
    }
}
