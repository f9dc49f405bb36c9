namespace SixRooms.Art;

/// <summary>Finds the game's assets folder: next to the executable (where the build copies it), else the
/// repository's own assets folder above the working or executable folder.</summary>
public static class AssetFolder
{
    private static readonly Lazy<string?> found = new(Find);

    /// <summary>The folder, or null when none exists.</summary>
    public static string? Default => found.Value;

    private static string? Find()
    {
        foreach (var start in new[] { AppContext.BaseDirectory, Directory.GetCurrentDirectory() })
        {
            for (var dir = new DirectoryInfo(start); dir != null; dir = dir.Parent)
            {
                var candidate = Path.Combine(dir.FullName, "assets");
                if (File.Exists(Path.Combine(candidate, "fonts", Fonts.RegularFile))) return candidate;
            }
        }
        return null;
    }
}
