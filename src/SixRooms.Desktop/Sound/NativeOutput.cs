using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Sound;

/// <summary>Catches what native libraries print on the process's standard output and error while a call runs:
/// opening the sound device without a sound card makes the audio libraries print dozens of warnings, which belong
/// in the game's log, not on the player's console.</summary>
public static partial class NativeOutput
{
    /// <summary>Runs <paramref name="call"/> with file descriptors 1 and 2 sent to a temporary file and returns the
    /// lines written meanwhile. Where that cannot be arranged the call runs as it is and nothing is returned.</summary>
    public static IReadOnlyList<string> Capture(Action call)
    {
        if (!OperatingSystem.IsLinux())
        {
            call();
            return Array.Empty<string>();
        }
        string file = Path.Combine(Path.GetTempPath(), $"six-rooms-{Environment.ProcessId}-{Guid.NewGuid():N}.txt");
        int saved1 = -1, saved2 = -1, fd = -1;
        try
        {
            Console.Out.Flush();
            Console.Error.Flush();
            fflush(0);
            fd = open(file, 0x41 | 0x200 | 0x400, 0x180); // O_WRONLY | O_CREAT | O_TRUNC | O_APPEND, 0600
            saved1 = dup(1);
            saved2 = dup(2);
            if (fd < 0 || saved1 < 0 || saved2 < 0 || dup2(fd, 1) < 0 || dup2(fd, 2) < 0)
            {
                Restore(saved1, saved2);
                call();
                return Array.Empty<string>();
            }
            try
            {
                call();
            }
            finally
            {
                fflush(0);
                Restore(saved1, saved2);
            }
            return File.ReadAllLines(file).Where(l => l.Length > 0).ToArray();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or IOException)
        {
            return Array.Empty<string>();
        }
        finally
        {
            if (fd >= 0) close(fd);
            if (saved1 >= 0) close(saved1);
            if (saved2 >= 0) close(saved2);
            try { File.Delete(file); } catch (IOException) { }
        }
    }

    /// <summary>The lines once each, in the order first written, with how many times a repeated one was written:
    /// without a sound card the audio libraries say the same few warnings again and again at every start.</summary>
    public static IReadOnlyList<string> Summarise(IEnumerable<string> lines)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var line in lines)
        {
            if (counts.TryGetValue(line, out int n)) counts[line] = n + 1;
            else
            {
                counts[line] = 1;
                order.Add(line);
            }
        }
        return order.Select(l => counts[l] == 1 ? l : $"{l} (said {counts[l]} times)").ToArray();
    }

    private static void Restore(int saved1, int saved2)
    {
        if (saved1 >= 0) dup2(saved1, 1);
        if (saved2 >= 0) dup2(saved2, 2);
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags, int mode);

    [LibraryImport("libc")]
    private static partial int dup(int fd);

    [LibraryImport("libc")]
    private static partial int dup2(int from, int to);

    [LibraryImport("libc")]
    private static partial int close(int fd);

    [LibraryImport("libc")]
    private static partial int fflush(nint stream);
}
