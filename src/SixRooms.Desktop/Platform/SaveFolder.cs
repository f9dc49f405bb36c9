namespace SixRooms.Desktop.Platform;

/// <summary>Where the save file and the log live: the --save-dir option, else SIXROOMS_SAVE_DIR,
/// else $XDG_DATA_HOME/six-rooms, else ~/.local/share/six-rooms.</summary>
public static class SaveFolder
{
    public const string EnvironmentVariable = "SIXROOMS_SAVE_DIR";

    public static string Resolve(string? option, Func<string, string?>? env = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        var fromEnv = env(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        var xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "six-rooms");
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "six-rooms");
    }

    /// <summary>Whether the folder is the game's own default one, not one the player named (option or environment).</summary>
    public static bool IsDefault(string? option, Func<string, string?>? env = null) =>
        string.IsNullOrWhiteSpace(option) && string.IsNullOrWhiteSpace((env ?? Environment.GetEnvironmentVariable)(EnvironmentVariable));
}
