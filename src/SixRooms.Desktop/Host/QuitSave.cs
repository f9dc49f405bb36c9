using SixRooms.Desktop.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>The save when the game quits: the game's own quit save, then everything still only in memory written
/// to the file (waiting a moment for another program that holds it). A quit save that fails is never passed off as
/// a normal quit: it is said on the console and in the log, and the exit code is 1.</summary>
public static class QuitSave
{
    /// <summary>How long the quit waits for a save another program holds.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>Runs the quit save; returns 0 when everything is saved, 1 when it is not (said once on each).</summary>
    public static int Run(Action gameQuit, SqliteStore? save, Action<string> log, TextWriter console)
    {
        string? failure = null;
        try
        {
            gameQuit();
        }
        catch (Exception e)
        {
            log("saving on quit failed: " + e);
            failure = e.Message;
        }
        if (save != null && !save.SaveEverything(Patience)) failure ??= save.NotSavingBecause ?? "the save could not be written";
        if (failure == null) return 0;
        string line = $"the quit save failed ({failure}): what was done since the last save that worked is lost";
        log(line);
        try
        {
            console.WriteLine("six-rooms: " + line);
        }
        catch (IOException)
        {
        }
        return 1;
    }
}
