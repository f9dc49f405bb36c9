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

    /// <summary>Starts the opener; when it ends in failure (no browser is set up) the player is told.</summary>
    private bool StartAndWatch(ProcessStartInfo psi)
    {
        var p = Process.Start(psi);
        if (p == null) return false;
        var address = new Uri(psi.ArgumentList[0]);
        Task.Run(() =>
        {
            using (p)
            {
                if (p.WaitForExit(60_000) && p.ExitCode != 0)
                {
                    log($"the browser could not be started for {address.AbsoluteUri} (the opener ended with {p.ExitCode})");
                    BrowserFailed?.Invoke(address.IsFile ? address.LocalPath : address.AbsoluteUri);
                }
            }
        });
        return true;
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
        string shown = address.IsFile ? address.LocalPath : address.AbsoluteUri;
        if (FindProgram(DeviceServices.Opener) is not { } opener)
        {
            log($"could not start the browser for {address.AbsoluteUri}: no {DeviceServices.Opener} in the folders of PATH");
            BrowserFailed?.Invoke(shown);
            return;
        }
        try
        {
            if (StartProcess(DeviceServices.BrowserStart(address, opener))) return;
            log("could not start the browser for " + address.AbsoluteUri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log($"could not start the browser for {address.AbsoluteUri}: {e.Message}");
        }
        BrowserFailed?.Invoke(shown);
    }

    /// <summary>The screenshot is taken when the next frame is drawn, into the save folder under the file's own name.</summary>
    public override void SaveScreenshot(string fileName) => ScreenshotRequested = fileName;

    protected override void WriteLog(string line) => log(line);

    public override void ReleaseUnusedPictures() => ReleaseRequested = true;

    public override float ClipLength(string clipName) => clipLength(clipName);

    public override void OnAudio(AudioEvent audioEvent) => audio(audioEvent);
}
