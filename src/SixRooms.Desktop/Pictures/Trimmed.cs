using SkiaSharp;

namespace SixRooms.Desktop.Pictures;

/// <summary>A rendered picture made small for the graphics memory: a one-colour picture keeps only its
/// colour, an overlay keeps only the part that is not transparent, with its place in the full picture.</summary>
public sealed class Trimmed : IDisposable
{
    private Trimmed(SKBitmap? bitmap, int x, int y, int fullWidth, int fullHeight, uint? fill, bool opaque = false)
    {
        Opaque = opaque;
        Bitmap = bitmap;
        X = x;
        Y = y;
        FullWidth = fullWidth;
        FullHeight = fullHeight;
        Fill = fill;
    }

    /// <summary>The pixels kept (premultiplied RGBA), or null for a one-colour or empty picture.</summary>
    public SKBitmap? Bitmap { get; }

    /// <summary>Where the kept pixels sit in the full picture (pixels from the top-left).</summary>
    public int X { get; }
    public int Y { get; }
    public int FullWidth { get; }
    public int FullHeight { get; }

    /// <summary>The colour of a one-colour picture, premultiplied RGBA bytes (R lowest).</summary>
    public uint? Fill { get; }

    /// <summary>Every pixel of the full picture is opaque.</summary>
    public bool Opaque { get; }

    /// <summary>Nothing to draw: the picture is fully transparent.</summary>
    public bool IsEmpty => Bitmap == null && Fill == null;

    public long Bytes => Bitmap == null ? 0 : 4L * Bitmap.Width * Bitmap.Height;

    /// <summary>Trims a premultiplied RGBA picture; keeps it whole when trimming would save little.
    /// Takes ownership of <paramref name="full"/>.</summary>
    public static Trimmed From(SKBitmap full)
    {
        int w = full.Width, h = full.Height;
        var px = full.GetPixelSpan();
        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(px);
        int stride = full.RowBytes / 4;
        uint first = pixels.Length > 0 ? pixels[0] : 0;
        bool uniform = true, opaque = true;
        int minX = w, minY = h, maxX = -1, maxY = -1;
        // Premultiplied: a transparent pixel is all zero. The searches below run vectorised.
        for (int y = 0; y < h; y++)
        {
            var row = pixels.Slice(y * stride, w);
            if (uniform && row.IndexOfAnyExcept(first) >= 0) uniform = false;
            if (opaque && !AllOpaque(row)) opaque = false;
            int left = row.IndexOfAnyExcept(0u);
            if (left < 0) continue;
            int right = row.LastIndexOfAnyExcept(0u);
            if (left < minX) minX = left;
            if (right > maxX) maxX = right;
            if (minY == h) minY = y;
            maxY = y;
        }
        if (maxX < 0)
        {
            full.Dispose();
            return new Trimmed(null, 0, 0, w, h, null);
        }
        if (uniform)
        {
            full.Dispose();
            return new Trimmed(null, 0, 0, w, h, first, opaque);
        }
        int bw = maxX - minX + 1, bh = maxY - minY + 1;
        if ((long)bw * bh >= (long)w * h * 85 / 100) return new Trimmed(full, 0, 0, w, h, null, opaque);
        var part = new SKBitmap(new SKImageInfo(bw, bh, SKColorType.Rgba8888, SKAlphaType.Premul));
        var dst = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(part.GetPixelSpan());
        int dstStride = part.RowBytes / 4;
        for (int y = 0; y < bh; y++) pixels.Slice((minY + y) * stride + minX, bw).CopyTo(dst.Slice(y * dstStride, bw));
        full.Dispose();
        return new Trimmed(part, minX, minY, w, h, null);
    }

    /// <summary>Every pixel's alpha (the high byte) is 255; vectorised.</summary>
    private static bool AllOpaque(ReadOnlySpan<uint> row)
    {
        var mask = new System.Numerics.Vector<uint>(0xFF000000u);
        int i = 0, n = System.Numerics.Vector<uint>.Count;
        for (; i + n <= row.Length; i += n)
        {
            if (!System.Numerics.Vector.EqualsAll(new System.Numerics.Vector<uint>(row.Slice(i, n)) & mask, mask)) return false;
        }
        for (; i < row.Length; i++)
        {
            if ((row[i] & 0xFF000000u) != 0xFF000000u) return false;
        }
        return true;
    }

    public void Dispose() => Bitmap?.Dispose();
}
