using System.Globalization;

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
    {
        this.console = console;
        now = clock ?? (() => DateTime.Now);
        path = Path.Combine(folder, FileName);
        lock (gate) TryOpen();
    }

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
            if (File.Exists(path) && new FileInfo(path).Length >= MaxFileBytes) Rotate();
            var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            size = stream.Length;
            writer = new StreamWriter(stream);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Fail(e);
            return false;
        }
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
