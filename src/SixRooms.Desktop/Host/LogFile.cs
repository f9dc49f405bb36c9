namespace SixRooms.Desktop.Host;

/// <summary>The diagnostic log: "six-rooms.log" in the save folder, and the console with --verbose.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "six-rooms.log";
    private readonly StreamWriter? writer;
    private readonly bool console;
    private readonly object gate = new();

    public LogFile(string folder, bool console)
    {
        this.console = console;
        try
        {
            Directory.CreateDirectory(folder);
            writer = new StreamWriter(new FileStream(Path.Combine(folder, FileName), FileMode.Append, FileAccess.Write, FileShare.ReadWrite))
            {
                AutoFlush = true,
            };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"six-rooms: cannot write the log in {folder}: {e.Message}");
        }
    }

    public void Write(string line)
    {
        string stamped = DateTime.Now.ToString("HH:mm:ss.fff ") + line;
        lock (gate)
        {
            writer?.WriteLine(stamped);
            if (console) Console.WriteLine(stamped);
        }
    }

    public void Dispose()
    {
        lock (gate) writer?.Dispose();
    }
}
