namespace SixRooms.EndToEnd;

/// <summary>A test of the real window. Without the programs it needs it is reported as skipped, never as passed;
/// under CI (CI=true) it runs anyway, so that the missing program fails it.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute(params string[] programs)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true") return;
        var missing = new[] { "Xvfb" }.Concat(programs).Where(p => Which(p) == null).ToArray();
        if (missing.Length > 0) Skip = "not installed: " + string.Join(", ", missing) + " (the window test did not run)";
    }

    public static string? Which(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "/usr/bin").Split(':').Select(d => Path.Combine(d, name)).FirstOrDefault(File.Exists);
}
