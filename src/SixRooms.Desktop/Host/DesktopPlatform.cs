using System.Diagnostics;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>The platform of the desktop window: the shared pointer, keys and game-area size, which the game
/// loop fills in every frame, and the desktop's own services.</summary>
public sealed class DesktopPlatform : PlatformBase
{
    private readonly Action<string> log;
    private readonly Func<string, float> clipLength;
    private readonly Action<AudioEvent> audio;

    public DesktopPlatform(IKeyValueStore store, HouseAdKit ads, bool japanese, Action<string> log,
        Func<string, float> clipLength, Action<AudioEvent> audio)
        : base(store, ads, 540, 960, new Random())
    {
        IsJapanese = japanese;
        StartProcess = StartAndWatch;
        this.log = log;
        this.clipLength = clipLength;
        this.audio = audio;
    }

    protected override int ReadMilliseconds() => DateTime.Now.Millisecond;

    /// <summary>The game asked to release the pictures no layer shows.</summary>
    public bool ReleaseRequested { get; set; }

    /// <summary>The file a screenshot was asked for, not yet taken.</summary>
    public string? ScreenshotRequested { get; set; }

    /// <summary>The shortest time between two browser starts: a player tapping the privacy button again and again
    /// gets one browser, not one a tap.</summary>
    public const double BrowserStartSeconds = 1;

    private double lastBrowserStart = double.NegativeInfinity;

    /// <summary>The clock of the browser starts, in seconds; replaced by tests.</summary>
    public Func<double> Clock { get; set; } = () => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>Where the pages shipped with the game are looked for (the assets folder).</summary>
    public string? AssetFolder { get; set; } = SixRooms.Art.AssetFolder.Default;

    /// <summary>No browser could be started for a page (its address, or its file on this computer).</summary>
    public event Action<string>? BrowserFailed;

    /// <summary>Finds a helper program by name in PATH's absolute folders (null when none has it); replaced by tests.</summary>
    public Func<string, string?> FindProgram { get; set; } = name => HelperPrograms.Find(name);

    /// <summary>Starts the browser; replaced by tests.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; set; }

    /// <summary>Whether the page is opened the Windows way (through the shell); replaced by tests.</summary>
    public bool Windows { get; set; } = OperatingSystem.IsWindows();

    /// <summary>Starts the opener; when it ends in failure (no browser is set up) the next launcher is tried. The
    /// shell on Windows gives nothing to watch: it says at once when it cannot open an address.</summary>
    private bool StartAndWatch(ProcessStartInfo psi)
    {
        if (psi.UseShellExecute)
        {
            Process.Start(psi)?.Dispose();
            return true;
        }
        var p = Process.Start(psi);
        if (p == null) return false;
        Task.Run(() =>
        {
            using (p)
            {
                if (p.WaitForExit(60_000)) LauncherEnded(psi, p.ExitCode);
            }
        });
        return true;
    }

    /// <summary>A launcher that was started ended with <paramref name="exitCode"/>: on a failure the next one is
    /// tried, and after the last the player is told where the page is.</summary>
    public void LauncherEnded(ProcessStartInfo psi, int exitCode)
    {
        if (exitCode == 0) return;
        var address = new Uri(psi.ArgumentList[^1]);
        string name = Path.GetFileName(psi.FileName);
        int index = DeviceServices.Launchers.ToList().FindIndex(l => l.Program == name);
        log($"the browser could not be started for {address.AbsoluteUri} ({name} ended with {exitCode})");
        Launch(address, index < 0 ? DeviceServices.Launchers.Count : index + 1);
    }

    /// <summary>Tries the launchers from <paramref name="first"/> on until one starts.</summary>
    private void Launch(Uri address, int first)
    {
        string shown = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        if (Windows)
        {
            if (first == 0 && TryStart(address, DeviceServices.ShellStart(address), "the shell")) return;
            BrowserFailed?.Invoke(shown);
            return;
        }
        for (int i = first; i < DeviceServices.Launchers.Count; i++)
        {
            var launcher = DeviceServices.Launchers[i];
            if (FindProgram(launcher.Program) is not { } path)
            {
                log($"could not start the browser for {address.AbsoluteUri}: no {launcher.Program} in the folders of PATH");
                continue;
            }
            if (TryStart(address, DeviceServices.BrowserStart(address, path, launcher.Leading), launcher.Program)) return;
        }
        BrowserFailed?.Invoke(shown);
    }

    private bool TryStart(Uri address, ProcessStartInfo psi, string what)
    {
        try
        {
            if (StartProcess(psi)) return true;
            log($"could not start the browser for {address.AbsoluteUri} with {what}");
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log($"could not start the browser for {address.AbsoluteUri} with {what}: {e.Message}");
        }
        return false;
    }

    public override void OpenUrl(string url)
    {
        // The privacy page is the one shipped with the game; any other address must be a web address.
        var address = DeviceServices.ShippedPage(url, AssetFolder) ?? DeviceServices.OpenableAddress(url);
        if (address == null)
        {
            log($"not opening '{url}': only http and https addresses are opened");
            return;
        }
        double now = Clock();
        if (now - lastBrowserStart < BrowserStartSeconds)
        {
            log("not opening " + address.AbsoluteUri + ": the browser was started a moment ago");
            return;
        }
        lastBrowserStart = now;
        Launch(address, 0);
    }

    /// <summary>The screenshot is taken when the next frame is drawn, into the save folder under the file's own name.</summary>
    public override void SaveScreenshot(string fileName) => ScreenshotRequested = fileName;

    protected override void WriteLog(string line) => log(line);

    public override void ReleaseUnusedPictures() => ReleaseRequested = true;

    public override float ClipLength(string clipName) => clipLength(clipName);

    public override void OnAudio(AudioEvent audioEvent) => audio(audioEvent);
}
