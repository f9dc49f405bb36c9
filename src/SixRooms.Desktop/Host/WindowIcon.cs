using System.Runtime.InteropServices;
using Raylib_cs;
using SixRooms.Art;

namespace SixRooms.Desktop.Host;

/// <summary>The window's icon (in the task bar, the window switcher and the title bar): the picture book's icon,
/// drawn at the sizes desktops pick from, while the window opens.</summary>
public static class WindowIcon
{
    public static readonly int[] Sizes = { 16, 32, 48, 64, 128 };

    /// <summary>The window's name in the language shown: the game's name as the title screen writes it.</summary>
    public static string Title(bool japanese) => japanese ? "むっつのへや" : "Six Rooms";

    public static Task<IReadOnlyList<(int Size, byte[] Rgba)>> RenderAsync() => Task.Run(() =>
    {
        var book = new PictureBook();
        return (IReadOnlyList<(int, byte[])>)Sizes.Select(s => (s, IconFiles.RenderRgba(book, s))).ToList();
    });

    /// <summary>Gives the icons to the window (the window library copies them).</summary>
    public static unsafe void Set(IReadOnlyList<(int Size, byte[] Rgba)> icons)
    {
        var handles = icons.Select(i => GCHandle.Alloc(i.Rgba, GCHandleType.Pinned)).ToArray();
        try
        {
            var images = new Image[icons.Count];
            for (int i = 0; i < icons.Count; i++)
            {
                images[i] = new Image
                {
                    Data = (void*)handles[i].AddrOfPinnedObject(),
                    Width = icons[i].Size,
                    Height = icons[i].Size,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
            }
            fixed (Image* p = images) Raylib.SetWindowIcons(p, images.Length);
        }
        finally
        {
            foreach (var h in handles) h.Free();
        }
    }
}
