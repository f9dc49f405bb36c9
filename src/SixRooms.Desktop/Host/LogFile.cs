using System.Globalization;
using SixRooms.Desktop.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>The diagnostic log: "six-rooms.log" in the save folder, and the console with --verbose. A line is cut
/// after <see cref="MaxLineLength"/> characters; past <see cref="MaxFileBytes"/> the log becomes "six-rooms.log.1"
/// (replacing the one before) and a new one starts, so that the two stay within a few megabytes across runs.
/// Writing never throws: a line that cannot be written is dropped, the console hears so once, and the file is
/// tried again a second later.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "six-rooms.log";
    public const int MaxLineLength = 4000;
    public const long MaxFileBytes = 2 * 1024 * 1024;
    private static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(1);

    private readonly string path;
    private readonly bool console;
    private readonly Func<DateTime> now;
    private readonly object gate = new();
    private StreamWriter? writer;
    private long size;
    private DateTime retryAt = DateTime.MinValue;
    private bool failing;

    public LogFile(string folder, bool console, Func<DateTime>? clock = null)
        : this(Path.Combine(folder, FileName), clock, console)
    {
    }

    private LogFile(string file, Func<DateTime>? clock, bool console)
    {
        this.console = console;
        now = clock ?? (() => DateTime.Now);
        path = file;
        lock (gate) TryOpen();
    }

    /// <summary>For tests: a log written into this very file (a device such as /dev/full, say).</summary>
    internal static LogFile AtFile(string file) => new(file, null, console: false);

    public void Write(string line)
    {
        string stamped = now().ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + Cut(line);
        lock (gate)
        {
            WriteToFile(stamped);
            if (!console) return;
            try
            {
                Console.WriteLine(stamped);
            }
            catch (IOException)
            {
                // A console that went away is no reason to stop the game.
            }
        }
    }

    /// <summary>A line of at most <see cref="MaxLineLength"/> characters, saying how much was cut.</summary>
    public static string Cut(string line) =>
        line.Length <= MaxLineLength ? line : line[..MaxLineLength] + $" ... ({line.Length - MaxLineLength} more characters)";

    public void Dispose()
    {
        lock (gate) Close();
    }

    private void WriteToFile(string line)
    {
        if (writer == null && (now() < retryAt || !TryOpen())) return;
        try
        {
            if (size >= MaxFileBytes)
            {
                Close();
                Rotate();
                if (!TryOpen()) return;
            }
            writer!.WriteLine(line);
            writer.Flush();
            size += System.Text.Encoding.UTF8.GetByteCount(line) + 1;
            if (failing)
            {
                failing = false;
                Say($"writing the log in {path} works again");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException)
        {
            Fail(e);
        }
    }

    private bool TryOpen()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // A link in the log's place would make the game write wherever it leads: it is kept aside, not followed.
            string? linkAside = SaveFolderFiles.MoveAsideIfLink(path);
            if (File.Exists(path) && new FileInfo(path).Length >= MaxFileBytes) Rotate();
            var options = new FileStreamOptions { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite };
            if (!OperatingSystem.IsWindows()) options.UnixCreateMode = SaveFolderFiles.FileMode;
            var stream = new FileStream(path, options);
            SaveFolderFiles.MakePrivate(path);
            size = stream.Length;
            writer = new StreamWriter(stream);
            if (linkAside != null) WriteOpened($"{path} was a link, which the game does not follow: moved it to {linkAside}");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
            return false;
        }
    }

    private void WriteOpened(string line)
    {
        string stamped = now().ToString("HH:mm:ss.fff ", CultureInfo.InvariantCulture) + line;
        writer!.WriteLine(stamped);
        writer.Flush();
        size += System.Text.Encoding.UTF8.GetByteCount(stamped) + 1;
    }

    private void Rotate()
    {
        try
        {
            File.Move(path, path + ".1", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Without the rename the log starts again from empty, which also keeps it small.
            try
            {
                File.WriteAllBytes(path, Array.Empty<byte>());
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                Fail(e);
            }
        }
    }

    private void Fail(Exception e)
    {
        Close();
        retryAt = now() + RetryAfter;
        if (failing) return;
        failing = true;
        Say($"cannot write the log in {path}: {e.Message}");
    }

    private void Close()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // What was still buffered is lost with the disk that refused it.
        }
        writer = null;
    }

    private static void Say(string message)
    {
        try
        {
            Console.Error.WriteLine("six-rooms: " + message);
        }
        catch (IOException)
        {
        }
    }
}
