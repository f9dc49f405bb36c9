using System.Globalization;
using SixRooms.Desktop.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>The --frame-log file: every frame's time, for the benchmarks. Opened, with its first line written,
/// before the window opens, so that a place that takes no file is said at once; a write that fails later stops the
/// frame log (said once in the log), never the game.</summary>
public sealed class FrameLog : IDisposable
{
    public const string Header = "# time_s work_ms drew scene rendered_on_main textures texture_bytes";

    private readonly string file;
    private StreamWriter? writer;

    private FrameLog(string file, StreamWriter writer)
    {
        this.file = file;
        this.writer = writer;
    }

    /// <summary>Where a write that failed is said (the game's log, once it is open).</summary>
    public Action<string> Log { get; set; } = _ => { };

    /// <summary>The frame log, or a line saying why <paramref name="file"/> cannot be one.</summary>
    public static FrameLog? Open(string file, out string? problem)
    {
        problem = CommandLineFiles.NotAFileToWrite("--frame-log", file);
        if (problem != null) return null;
        StreamWriter? w = null;
        try
        {
            w = new StreamWriter(file, false) { AutoFlush = false };
            w.WriteLine(Header);
            w.Flush();
            return new FrameLog(file, w);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"--frame-log: cannot write {file}: {e.Message}";
            try { w?.Dispose(); } catch (IOException) { }
            return null;
        }
    }

    public void Frame(double now, double workMs, bool drew, string? scene, int renderedOnMain, int textures, long textureBytes)
    {
        if (writer == null) return;
        try
        {
            writer.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{now:0.0000} {workMs:0.000} {(drew ? 1 : 0)} {scene} {renderedOnMain} {textures} {textureBytes}"));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop(e);
        }
    }

    public void Dispose()
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"the frame log {file} could not be finished: {e.Message}");
        }
        writer = null;
    }

    private void Stop(Exception e)
    {
        Log($"the frame log {file} stopped: {e.Message}");
        try { writer?.Dispose(); } catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        writer = null;
    }
}
