namespace SixRooms.Desktop.Platform;

/// <summary>Where the save file and the log live: the --save-dir option, else SIXROOMS_SAVE_DIR, else the system's
/// folder for a program's data: on Linux $XDG_DATA_HOME/six-rooms, else ~/.local/share/six-rooms; on Windows
/// %APPDATA%\six-rooms, else the local application data folder.</summary>
public static class SaveFolder
{
    public const string EnvironmentVariable = "SIXROOMS_SAVE_DIR";
    public const string Name = "six-rooms";

    /// <param name="windows">Whether the Windows folders apply (null: this system); for tests.</param>
    public static string Resolve(string? option, Func<string, string?>? env = null, bool? windows = null)
    {
        env ??= Environment.GetEnvironmentVariable;
        if (!string.IsNullOrWhiteSpace(option)) return Path.GetFullPath(option);
        var fromEnv = env(EnvironmentVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        return windows ?? OperatingSystem.IsWindows() ? OnWindows(env) : OnLinux(env);
    }

    private static string OnLinux(Func<string, string?> env)
    {
        var xdg = env("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, Name);
        var home = env("HOME");
        if (string.IsNullOrWhiteSpace(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", Name);
    }

    /// <summary>The roaming application data folder, where Windows keeps a program's settings and saves for the
    /// player; the local one when the roaming one is not set (a service account, a stripped-down system).</summary>
    private static string OnWindows(Func<string, string?> env)
    {
        foreach (var candidate in new[] { env("APPDATA"), env("LOCALAPPDATA") })
        {
            if (!string.IsNullOrWhiteSpace(candidate) && Path.IsPathFullyQualified(candidate)) return Path.Combine(candidate, Name);
        }
        foreach (var folder in new[] { Environment.SpecialFolder.ApplicationData, Environment.SpecialFolder.LocalApplicationData })
        {
            var path = Environment.GetFolderPath(folder);
            if (!string.IsNullOrEmpty(path)) return Path.Combine(path, Name);
        }
        return Path.Combine(AppContext.BaseDirectory, "saves");
    }

    /// <summary>Whether the folder is the game's own default one, not one the player named (option or environment).</summary>
    public static bool IsDefault(string? option, Func<string, string?>? env = null) =>
        string.IsNullOrWhiteSpace(option) && string.IsNullOrWhiteSpace((env ?? Environment.GetEnvironmentVariable)(EnvironmentVariable));
}
