namespace SixRooms.Art.Sound;

/// <summary>Sets every clip at one level, so that no sound jumps out of the others and none clips: effects
/// sit in one band of RMS level and the tunes in a narrower one, and no clip's true peak (the waveform
/// between samples, as a player's output rebuilds it) comes within <see cref="CeilingDb"/> of full scale.
/// A clip already inside its band keeps its own level, so the effects keep some of their dynamics; a quiet
/// one is raised through a soft limiter, a loud one lowered.</summary>
public static class Levels
{
    /// <summary>The highest true peak any clip may have, in dB under full scale. Meters allow -1 dBTP;
    /// half a decibel more covers the difference between our estimate and theirs.</summary>
    public const double CeilingDb = -1.5;

    /// <summary>The band of RMS levels (dBFS, over the whole clip) that effects are set into.</summary>
    public static readonly (double Low, double High) EffectsBand = (-22, -16);

    /// <summary>The band the tunes are set into: narrow, since they follow each other on the same screens.</summary>
    public static readonly (double Low, double High) MusicBand = (-20, -18);

    /// <summary>Brings <paramref name="s"/> into <paramref name="band"/> and under the ceiling, in place.</summary>
    public static void Level(float[] s, (double Low, double High) band)
    {
        if (Rms(s) < 1e-9) return;
        float ceiling = (float)Db(CeilingDb);
        Scale(s, ceiling / Math.Max(1e-9f, TruePeak(s)));
        double rms = RmsDb(s);
        if (rms > band.High) Scale(s, (float)Db(band.High - rms));
        else if (rms < band.Low)
        {
            // The limiter works on samples, and bright clips rebuild higher between them: lower the limiter's
            // ceiling until the true peak stays under the clip's.
            var original = (float[])s.Clone();
            float limit = ceiling;
            for (int attempt = 0; attempt < 6; attempt++)
            {
                Raise(original, s, band.Low, limit);
                float peak = TruePeak(s);
                if (peak <= ceiling) break;
                limit *= ceiling / peak * 0.99f;
            }
        }
        float tp = TruePeak(s);
        if (tp > ceiling) Scale(s, ceiling / tp);
    }

    /// <summary>The RMS level over the whole clip, in dBFS (as sox's "RMS lev dB" reads it).</summary>
    public static double RmsDb(ReadOnlySpan<float> s) => 20 * Math.Log10(Math.Max(1e-12, Rms(s)));

    /// <summary>The true peak in dBFS.</summary>
    public static double TruePeakDb(ReadOnlySpan<float> s) => 20 * Math.Log10(Math.Max(1e-12, TruePeak(s)));

    /// <summary>The highest absolute value of the waveform rebuilt at four times the sample rate (a windowed
    /// sinc interpolation, as true-peak meters do).</summary>
    public static float TruePeak(ReadOnlySpan<float> s)
    {
        const int taps = 16, over = 4;
        var kernel = Kernel(taps, over);
        float max = 0;
        for (int i = 0; i < s.Length; i++)
        {
            max = Math.Max(max, Math.Abs(s[i]));
            for (int phase = 1; phase < over; phase++)
            {
                double v = 0;
                for (int k = -taps + 1; k <= taps; k++)
                {
                    int j = i + k;
                    if ((uint)j < (uint)s.Length) v += s[j] * kernel[phase][k + taps - 1];
                }
                max = Math.Max(max, (float)Math.Abs(v));
            }
        }
        return max;
    }

    private static double Rms(ReadOnlySpan<float> s)
    {
        double sum = 0;
        foreach (var v in s) sum += (double)v * v;
        return s.Length == 0 ? 0 : Math.Sqrt(sum / s.Length);
    }

    private static double Db(double db) => Math.Pow(10, db / 20);

    private static void Scale(float[] s, float k)
    {
        for (int i = 0; i < s.Length; i++) s[i] *= k;
    }

    /// <summary>Raises a clip to <paramref name="targetDb"/> through a soft-knee limiter under
    /// <paramref name="ceiling"/>: the gain is found by halving the interval, since the limiter's output
    /// grows with the gain.</summary>
    private static void Raise(float[] original, float[] s, double targetDb, float ceiling)
    {
        double lo = 1, hi = Db(30);
        for (int step = 0; step < 30; step++)
        {
            double mid = Math.Sqrt(lo * hi);
            Limit(original, s, (float)mid, ceiling);
            if (RmsDb(s) < targetDb) lo = mid; else hi = mid;
        }
        Limit(original, s, (float)hi, ceiling);
    }

    private static void Limit(float[] from, float[] to, float gain, float ceiling)
    {
        float knee = ceiling * 0.6f, room = ceiling - knee;
        for (int i = 0; i < from.Length; i++)
        {
            float x = from[i] * gain, a = Math.Abs(x);
            to[i] = a <= knee ? x : MathF.CopySign(knee + room * MathF.Tanh((a - knee) / room), x);
        }
    }

    private static double[][] Kernel(int taps, int over)
    {
        var k = new double[over][];
        for (int phase = 0; phase < over; phase++)
        {
            k[phase] = new double[2 * taps];
            double frac = phase / (double)over;
            for (int n = -taps + 1; n <= taps; n++)
            {
                double x = n - frac; // the distance from sample i + n to the point between samples
                double sinc = Math.Abs(x) < 1e-12 ? 1 : Math.Sin(Math.PI * x) / (Math.PI * x);
                double window = 0.5 + 0.5 * Math.Cos(Math.PI * x / taps);
                k[phase][n + taps - 1] = sinc * window;
            }
        }
        return k;
    }
}
