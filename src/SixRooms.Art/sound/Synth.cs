namespace SixRooms.Art.Sound;

public enum Wave { Sine, Triangle, Square, Saw }

/// <summary>A small synthesiser: a mono buffer of samples at 44100 Hz that tones, noise and notes are added into,
/// with envelopes and simple filters. Each clip is one short program of calls.</summary>
public sealed class Synth
{
    public const int Rate = 44100;

    private readonly float[] data;
    private uint noiseState;

    public Synth(float seconds, uint seed = 1)
    {
        data = new float[Math.Max(1, (int)(seconds * Rate))];
        noiseState = seed == 0 ? 1u : seed;
    }

    public float[] Samples => data;
    public float Seconds => data.Length / (float)Rate;

    private int Index(float t) => Math.Clamp((int)(t * Rate), 0, data.Length);

    /// <summary>The envelope at time t of a sound of length dur: a linear attack, an exponential decay with the
    /// given time constant, and a short fade at the very end so nothing clicks.</summary>
    public static float Envelope(float t, float dur, float attack, float decay)
    {
        if (t < 0 || t > dur) return 0;
        float a = attack > 0 && t < attack ? t / attack : 1;
        float d = decay > 0 ? MathF.Exp(-(t - Math.Min(t, attack)) / decay) : 1;
        float tail = Math.Min(1, (dur - t) / 0.004f);
        return a * d * tail;
    }

    public static float Osc(Wave wave, float phase)
    {
        float p = phase - MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(p * 2 * MathF.PI),
            Wave.Triangle => 1 - 4 * MathF.Abs(p - 0.5f),
            Wave.Square => p < 0.5f ? 0.8f : -0.8f,
            _ => 2 * p - 1,
        };
    }

    /// <summary>A tone from f0 to f1 Hz (an exponential glide), starting at <paramref name="at"/> seconds.</summary>
    public Synth Tone(float at, float dur, float f0, float? f1 = null, Wave wave = Wave.Sine, float amp = 0.5f,
        float attack = 0.004f, float decay = 0, float vibrato = 0, float vibratoRate = 6)
    {
        float end = f1 ?? f0;
        int i0 = Index(at), i1 = Index(at + dur);
        int n = i1 - i0;
        if (n <= 0) return this;
        // Frequency glide and decay advance by a constant factor per sample.
        double f = f0, glide = end == f0 ? 1 : Math.Pow(end / f0, 1.0 / n);
        double fall = decay > 0 ? Math.Exp(-1.0 / (decay * Rate)) : 1, level = 1;
        int attackSamples = (int)(attack * Rate), tailSamples = (int)(0.004f * Rate);
        double phase = 0;
        for (int k = 0; k < n; k++)
        {
            double ff = f;
            if (vibrato > 0) ff *= 1 + vibrato * Math.Sin(2 * Math.PI * vibratoRate * k / Rate);
            phase += ff / Rate;
            if (phase >= 1) phase -= Math.Floor(phase);
            float env;
            if (k < attackSamples) env = k / (float)attackSamples;
            else { env = (float)level; level *= fall; }
            int left = n - k;
            if (left < tailSamples) env *= left / (float)tailSamples;
            data[i0 + k] += amp * env * Osc(wave, (float)phase);
            f *= glide;
        }
        return this;
    }

    private float NextNoise()
    {
        noiseState ^= noiseState << 13;
        noiseState ^= noiseState >> 17;
        noiseState ^= noiseState << 5;
        return noiseState / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>Noise through a band: a low-pass at <paramref name="lowpass"/> Hz and a high-pass at
    /// <paramref name="highpass"/> Hz (0 leaves a side open). The cut-offs may glide to the given end values.</summary>
    public Synth Noise(float at, float dur, float amp = 0.4f, float lowpass = 0, float highpass = 0,
        float attack = 0.002f, float decay = 0, float? lowpassEnd = null, float? highpassEnd = null)
    {
        int i0 = Index(at), i1 = Index(at + dur);
        float lp = 0, hpState = 0, hpPrev = 0;
        for (int i = i0; i < i1; i++)
        {
            float t = (i - i0) / (float)Rate;
            float k = dur > 0 ? t / dur : 0;
            float x = NextNoise();
            if (lowpass > 0)
            {
                float fc = lowpass + ((lowpassEnd ?? lowpass) - lowpass) * k;
                float a = 1 - MathF.Exp(-2 * MathF.PI * fc / Rate);
                lp += a * (x - lp);
                x = lp;
            }
            if (highpass > 0)
            {
                float fc = highpass + ((highpassEnd ?? highpass) - highpass) * k;
                float rc = 1 / (2 * MathF.PI * fc), dt = 1f / Rate, alpha = rc / (rc + dt);
                hpState = alpha * (hpState + x - hpPrev);
                hpPrev = x;
                x = hpState;
            }
            data[i] += amp * Envelope(t, dur, attack, decay) * x;
        }
        return this;
    }

    /// <summary>A struck, ringing body (a bell, a metal plate, a glass): a few inharmonic partials decaying at their own rates.</summary>
    public Synth Ring(float at, float dur, float f, float amp = 0.4f, float decay = 0.3f, params float[] partials)
    {
        var ratios = partials.Length > 0 ? partials : new[] { 1f, 2.76f, 5.4f };
        for (int p = 0; p < ratios.Length; p++)
            Tone(at, dur, f * ratios[p], null, Wave.Sine, amp / (p + 1), 0.001f, decay / (1 + p * 0.7f));
        return this;
    }

    /// <summary>A plucked string (Karplus-Strong) at f Hz.</summary>
    public Synth Pluck(float at, float dur, float f, float amp = 0.4f, float damping = 0.996f)
    {
        int period = Math.Max(2, (int)(Rate / f));
        var ring = new float[period];
        for (int i = 0; i < period; i++) ring[i] = NextNoise();
        int i0 = Index(at), i1 = Index(at + dur);
        int pos = 0;
        for (int i = i0; i < i1; i++)
        {
            float t = (i - i0) / (float)Rate;
            int next = (pos + 1) % period;
            float v = ring[pos];
            ring[pos] = damping * 0.5f * (ring[pos] + ring[next]);
            pos = next;
            data[i] += amp * v * Envelope(t, dur, 0.001f, 0);
        }
        return this;
    }

    /// <summary>The frequency of a MIDI note number (69 is A4, 440 Hz).</summary>
    public static float Pitch(float midi) => 440f * MathF.Pow(2, (midi - 69) / 12f);

    /// <summary>A music-box tine: a pure tone with a bright, quickly fading overtone, at a MIDI pitch.</summary>
    public Synth MusicBox(float at, float midi, float amp = 0.35f, float length = 1.2f)
    {
        float f = Pitch(midi);
        Tone(at, length, f, null, Wave.Sine, amp, 0.002f, length * 0.45f);
        Tone(at, length * 0.5f, f * 4.0f, null, Wave.Sine, amp * 0.25f, 0.001f, 0.05f);
        Tone(at, length * 0.7f, f * 2.0f, null, Wave.Sine, amp * 0.2f, 0.001f, 0.2f);
        return this;
    }

    /// <summary>A soft mallet note (marimba-like) at a MIDI pitch.</summary>
    public Synth Mallet(float at, float midi, float amp = 0.3f, float length = 0.5f)
    {
        float f = Pitch(midi);
        Tone(at, length, f, null, Wave.Sine, amp, 0.002f, length * 0.35f);
        Tone(at, length * 0.4f, f * 3.9f, null, Wave.Sine, amp * 0.2f, 0.001f, 0.03f);
        return this;
    }

    /// <summary>A warm held note (a soft organ or pad) at a MIDI pitch.</summary>
    public Synth Pad(float at, float midi, float dur, float amp = 0.12f)
    {
        float f = Pitch(midi);
        Tone(at, dur, f, null, Wave.Triangle, amp, Math.Min(0.08f, dur / 4), dur * 1.5f, 0.003f, 5);
        Tone(at, dur, f * 2.003f, null, Wave.Sine, amp * 0.3f, Math.Min(0.08f, dur / 4), dur);
        return this;
    }

    /// <summary>A round bass note at a MIDI pitch.</summary>
    public Synth Bass(float at, float midi, float dur, float amp = 0.22f)
    {
        Tone(at, dur, Pitch(midi), null, Wave.Triangle, amp, 0.005f, dur * 0.8f);
        return this;
    }

    /// <summary>A small drum: a kick (pitch drop), snare (noise) or hat (bright noise).</summary>
    public Synth Drum(float at, string kind, float amp = 0.3f)
    {
        switch (kind)
        {
            case "kick": Tone(at, 0.18f, 150, 45, Wave.Sine, amp * 1.4f, 0.001f, 0.08f); break;
            case "snare": Noise(at, 0.15f, amp * 0.7f, 6000, 800, 0.001f, 0.05f); Tone(at, 0.08f, 200, 160, Wave.Triangle, amp * 0.4f, 0.001f, 0.03f); break;
            default: Noise(at, 0.05f, amp * 0.35f, 0, 7000, 0.001f, 0.015f); break;
        }
        return this;
    }

    /// <summary>Scales the whole clip so its loudest sample has the given peak.</summary>
    public Synth Normalize(float peak = 0.8f)
    {
        float max = 0;
        foreach (var v in data) max = Math.Max(max, Math.Abs(v));
        if (max < 1e-6f) return this;
        float k = peak / max;
        for (int i = 0; i < data.Length; i++) data[i] *= k;
        return this;
    }

    /// <summary>Fades the last <paramref name="seconds"/> out to silence.</summary>
    public Synth FadeOut(float seconds)
    {
        int n = Math.Min(data.Length, (int)(seconds * Rate));
        for (int i = 0; i < n; i++) data[data.Length - 1 - i] *= i / (float)n;
        return this;
    }

    /// <summary>Mono 16-bit samples, with a few milliseconds of fade at the end so no clip stops on a click.
    /// The samples are taken as they are (the bank has set their level under full scale).</summary>
    public short[] ToPcm()
    {
        FadeOut(0.006f);
        var pcm = new short[data.Length];
        for (int i = 0; i < data.Length; i++) pcm[i] = (short)Math.Clamp(MathF.Round(data[i] * 32767f), -32768f, 32767f);
        return pcm;
    }
}
