using Raylib_cs;
using SixRooms.Desktop.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>The screenshots of a frame: the one the game asked for (into the save folder) and the developer's
/// regular ones (--screenshot-every), cut to the game area.</summary>
public sealed class Screenshots(Options options, string saveDir, Action<string> log)
{
    private int index;
    private double next = options.ScreenshotEvery ?? 0;

    /// <summary>The file to save this frame into, or null when no screenshot is due.</summary>
    public string? Due(DesktopPlatform platform, double gameTime, string? sceneName)
    {
        if (platform.ScreenshotRequested is { } requested)
        {
            platform.ScreenshotRequested = null;
            return DeviceServices.ScreenshotFile(saveDir, requested);
        }
        if (options.ScreenshotEvery is { } every && options.ScreenshotDir is { } dir && gameTime >= next)
        {
            next += every;
            index++;
            Directory.CreateDirectory(dir);
            return Path.Combine(dir, $"shot-{index:0000}-{sceneName ?? "none"}.png");
        }
        return null;
    }

    /// <summary>Saves what has been drawn (before it is presented) as a PNG of the game area.</summary>
    public void Save(GameArea area, string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width != area.Width || image.Height != area.Height)
                Raylib.ImageCrop(ref image, new Rectangle(area.X, area.Y, area.Width, area.Height));
            try
            {
                // The image library would write through a link: one in the file's place is kept aside instead.
                if (SaveFolderFiles.MoveAsideIfLink(path) is { } aside) log($"{path} was a link, which the game does not follow: moved it to {aside}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                log($"could not save the screenshot {path}: it is a link that could not be moved aside ({e.Message})");
                return;
            }
            if (!Raylib.ExportImage(image, path)) log("could not save the screenshot " + path);
            else if (Path.GetDirectoryName(path) == saveDir) SaveFolderFiles.MakePrivate(path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
