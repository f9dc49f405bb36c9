namespace SixRooms.EndToEnd;

/// <summary>A folder of stand-ins for the desktop's browser launchers (xdg-open, gio, sensible-browser): each writes
/// its name and arguments as one line of a file and ends with the exit code it is given, so that a test sees which
/// ones the game (or Wine's browser bridge) started, in what order, for what address.</summary>
public sealed class FakeLaunchers
{
    public FakeLaunchers(string work, IReadOnlyDictionary<string, int> exitCodes)
    {
        Folder = Path.Combine(work, "launchers");
        Directory.CreateDirectory(Folder);
        Record = Path.Combine(work, "launched.txt");
        foreach (var (name, code) in exitCodes)
        {
            string script = Path.Combine(Folder, name);
            File.WriteAllText(script, $"#!/bin/sh\necho \"{name} $*\" >> '{Record}'\nexit {code}\n");
            if (!OperatingSystem.IsWindows()) File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    public string Folder { get; }
    public string Record { get; }

    /// <summary>A PATH with the stand-ins first, then the system's programs.</summary>
    public string SearchPath => $"{Folder}:/usr/bin:/bin";

    public IReadOnlyList<string> Launched() => File.Exists(Record) ? File.ReadAllLines(Record) : [];
}
