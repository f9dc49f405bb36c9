using System.Buffers.Binary;

namespace SixRooms.Art.Sound;

/// <summary>16-bit PCM WAV files: the bank's clips written out, and a replacement clip read back in. A file
/// that is not 16-bit PCM WAV is refused with a reason, never half read.</summary>
public static class WavFile
{
    /// <summary>Mono 16-bit samples at <paramref name="rate"/> as a WAV file.</summary>
    public static byte[] Write(ReadOnlySpan<short> pcm, int rate)
    {
        using var ms = new MemoryStream(44 + pcm.Length * 2);
        using var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + pcm.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2);
        w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(pcm.Length * 2);
        foreach (var s in pcm) w.Write(s);
        w.Flush();
        return ms.ToArray();
    }

    /// <summary>Reads a 16-bit PCM WAV (mono or stereo, any rate) as mono samples at <paramref name="rate"/>:
    /// channels are averaged and the rate converted by linear interpolation.</summary>
    /// <exception cref="FormatException">The bytes are not a 16-bit PCM WAV file.</exception>
    public static short[] Read(ReadOnlySpan<byte> file, int rate)
    {
        if (file.Length < 12 || !file[..4].SequenceEqual("RIFF"u8) || !file[8..12].SequenceEqual("WAVE"u8))
            throw new FormatException("not a WAV file");
        int channels = 0, sourceRate = 0, bits = 0, format = 0;
        ReadOnlySpan<byte> data = default;
        bool haveData = false;
        for (int at = 12; at + 8 <= file.Length;)
        {
            var id = file.Slice(at, 4);
            long size = BinaryPrimitives.ReadUInt32LittleEndian(file.Slice(at + 4, 4));
            int body = at + 8;
            int length = (int)Math.Min(size, file.Length - body);
            if (id.SequenceEqual("fmt "u8) && length >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 2, 2));
                sourceRate = BinaryPrimitives.ReadInt32LittleEndian(file.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(file.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                data = file.Slice(body, length);
                haveData = true;
            }
            at = body + length + (length & 1);
        }
        if (format != 1 || bits != 16) throw new FormatException("not 16-bit PCM (format " + format + ", " + bits + " bits)");
        if (channels is < 1 or > 8 || sourceRate is < 4000 or > 384000) throw new FormatException("unusable channels or rate");
        if (!haveData) throw new FormatException("no sound data");
        int frames = data.Length / (2 * channels);
        if (frames == 0) throw new FormatException("no sound data");
        var mono = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            int sum = 0;
            for (int c = 0; c < channels; c++) sum += BinaryPrimitives.ReadInt16LittleEndian(data.Slice((f * channels + c) * 2, 2));
            mono[f] = sum / (float)channels;
        }
        if (sourceRate == rate) return Array.ConvertAll(mono, v => (short)Math.Round(v));
        int outFrames = Math.Max(1, (int)((long)frames * rate / sourceRate));
        var result = new short[outFrames];
        for (int i = 0; i < outFrames; i++)
        {
            double pos = i * (double)sourceRate / rate;
            int j = (int)pos;
            double t = pos - j;
            float a = mono[Math.Min(j, frames - 1)], b = mono[Math.Min(j + 1, frames - 1)];
            result[i] = (short)Math.Round(a + (b - a) * t);
        }
        return result;
    }
}
