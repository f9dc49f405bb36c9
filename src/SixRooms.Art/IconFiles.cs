using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The program's icon ("ETC/ICON") as the desktops want it: one PNG per size of the icon theme
/// (NxN/six-rooms.png) and a Windows icon file holding every size. Each size is drawn afresh from the picture
/// book rather than scaled down from the largest, so that the small ones stay sharp.</summary>
public static class IconFiles
{
    public const string IconPath = "ETC/ICON";
    public const string FileName = "six-rooms";

    /// <summary>The sizes written, in pixels; 256 is the largest a Windows icon entry can have.</summary>
    public static readonly int[] Sizes = { 16, 24, 32, 48, 64, 128, 256 };

    /// <summary>Writes NxN/six-rooms.png for every size and six-rooms.ico into <paramref name="folder"/>; returns the
    /// files written.</summary>
    public static IReadOnlyList<string> Write(string folder, PictureBook? book = null)
    {
        book ??= new PictureBook();
        var written = new List<string>();
        var pngs = new List<(int Size, byte[] Png)>();
        foreach (int size in Sizes)
        {
            byte[] png = RenderPng(book, size);
            pngs.Add((size, png));
            string dir = Path.Combine(folder, $"{size}x{size}");
            Directory.CreateDirectory(dir);
            string file = Path.Combine(dir, FileName + ".png");
            File.WriteAllBytes(file, png);
            written.Add(file);
        }
        string ico = Path.Combine(folder, FileName + ".ico");
        File.WriteAllBytes(ico, Ico(pngs));
        written.Add(ico);
        return written;
    }

    /// <summary>The icon drawn at <paramref name="size"/> pixels square, as RGBA bytes (for a window's icon).</summary>
    public static byte[] RenderRgba(PictureBook book, int size)
    {
        using var bitmap = Draw(book, size);
        using var pixmap = bitmap.PeekPixels();
        var bytes = new byte[size * size * 4];
        var info = new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = System.Runtime.InteropServices.GCHandle.Alloc(bytes, System.Runtime.InteropServices.GCHandleType.Pinned);
        try
        {
            if (!pixmap.ReadPixels(info, handle.AddrOfPinnedObject(), size * 4)) throw new InvalidOperationException("the icon could not be read");
        }
        finally
        {
            handle.Free();
        }
        return bytes;
    }

    private static byte[] RenderPng(PictureBook book, int size)
    {
        using var bitmap = Draw(book, size);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Draw(PictureBook book, int size) =>
        book.Render(IconPath, size, size) ?? throw new InvalidOperationException("the picture book has no " + IconPath);

    /// <summary>A Windows icon file whose entries are PNG images (read by every Windows since Vista).</summary>
    public static byte[] Ico(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var ms = new MemoryStream();
        using var w = new BinaryWriter(ms);
        w.Write((ushort)0); // reserved
        w.Write((ushort)1); // an icon, not a cursor
        w.Write((ushort)images.Count);
        int offset = 6 + 16 * images.Count;
        foreach (var (size, png) in images)
        {
            if (size is < 1 or > 256) throw new ArgumentOutOfRangeException(nameof(images), "an icon entry is 1 to 256 pixels");
            w.Write((byte)(size == 256 ? 0 : size)); // 0 stands for 256
            w.Write((byte)(size == 256 ? 0 : size));
            w.Write((byte)0); // no palette
            w.Write((byte)0);
            w.Write((ushort)1); // colour planes
            w.Write((ushort)32); // bits per pixel
            w.Write((uint)png.Length);
            w.Write((uint)offset);
            offset += png.Length;
        }
        foreach (var (_, png) in images) w.Write(png);
        w.Flush();
        return ms.ToArray();
    }
}
