using SixRooms.Art;
using SixRooms.Desktop.Platform;
using SkiaSharp;

namespace SixRooms.Tests.Desktop;

/// <summary>What the game is on each desktop: where Windows keeps its saves and the icon files the packages and the
/// window carry.</summary>
public class WindowsFolderAndIconTests
{
    [Fact]
    public void On_windows_saves_go_to_the_roaming_then_the_local_application_data_folder()
    {
        var env = new Dictionary<string, string?> { ["HOME"] = "/home/p", ["XDG_DATA_HOME"] = "/xdg" };
        string Resolve(string? option = null) => SaveFolder.Resolve(option, k => env.GetValueOrDefault(k), windows: true);
        env["LOCALAPPDATA"] = "/local";
        Assert.Equal(Path.Combine("/local", "six-rooms"), Resolve());
        env["APPDATA"] = "/roaming";
        Assert.Equal(Path.Combine("/roaming", "six-rooms"), Resolve());
        // A relative value is no folder of the system's (it would follow the folder the game was started from).
        env["APPDATA"] = "roaming";
        Assert.Equal(Path.Combine("/local", "six-rooms"), Resolve());
        env[SaveFolder.EnvironmentVariable] = "/saves";
        Assert.Equal("/saves", Resolve());
        Assert.Equal("/opt/x", Resolve("/opt/x"));
        // The Linux folders are not used on Windows, nor the Windows ones on Linux.
        env.Remove(SaveFolder.EnvironmentVariable);
        Assert.Equal(Path.Combine("/xdg", "six-rooms"), SaveFolder.Resolve(null, k => env.GetValueOrDefault(k), windows: false));
    }

    [Fact]
    public void The_icon_files_hold_every_size_drawn_from_the_picture_book()
    {
        using var dir = new TempFolder();
        var files = IconFiles.Write(dir.Path);
        Assert.Equal(IconFiles.Sizes.Length + 1, files.Count);
        foreach (int size in IconFiles.Sizes)
        {
            using var png = SKBitmap.Decode(Path.Combine(dir.Path, $"{size}x{size}", "six-rooms.png"));
            Assert.Equal((size, size), (png.Width, png.Height));
        }

        // The Windows icon: its directory names each size once, and each entry is a PNG of that size.
        byte[] ico = File.ReadAllBytes(Path.Combine(dir.Path, "six-rooms.ico"));
        Assert.Equal(new byte[] { 0, 0, 1, 0 }, ico[..4]);
        int count = BitConverter.ToUInt16(ico, 4);
        Assert.Equal(IconFiles.Sizes.Length, count);
        var sizes = new List<int>();
        for (int i = 0; i < count; i++)
        {
            int e = 6 + 16 * i;
            int w = ico[e] == 0 ? 256 : ico[e], h = ico[e + 1] == 0 ? 256 : ico[e + 1];
            int length = (int)BitConverter.ToUInt32(ico, e + 8), offset = (int)BitConverter.ToUInt32(ico, e + 12);
            Assert.True(offset + length <= ico.Length, $"entry {i} runs past the file");
            using var image = SKBitmap.Decode(ico.AsSpan(offset, length));
            Assert.NotNull(image);
            Assert.Equal((w, h), (image.Width, image.Height));
            Assert.Equal(w, h);
            sizes.Add(w);
        }
        Assert.Equal(IconFiles.Sizes, sizes);
    }

    [Fact]
    public void The_window_icon_is_straight_rgba_with_its_corners_clear()
    {
        byte[] rgba = IconFiles.RenderRgba(new PictureBook(), 32);
        Assert.Equal(32 * 32 * 4, rgba.Length);
        // The rounded tile leaves the corner see-through and fills the middle.
        Assert.Equal(0, rgba[3]);
        int middle = (16 * 32 + 16) * 4;
        Assert.Equal(255, rgba[middle + 3]);
    }
}
