using System.Diagnostics;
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
        this.log = log;
        this.clipLength = clipLength;
        this.audio = audio;
    }

    protected override int ReadMilliseconds() => DateTime.Now.Millisecond;

    /// <summary>The game asked to release the pictures no layer shows.</summary>
    public bool ReleaseRequested { get; set; }

    /// <summary>The file a screenshot was asked for, not yet taken.</summary>
    public string? ScreenshotRequested { get; set; }

    /// <summary>Starts the browser; replaced by tests.</summary>
    public Func<ProcessStartInfo, bool> StartProcess { get; set; } = psi =>
    {
        using var p = Process.Start(psi);
        return p != null;
    };

    public override void OpenUrl(string url)
    {
        var address = DeviceServices.OpenableAddress(url);
        if (address == null)
        {
            log($"not opening '{url}': only http and https addresses are opened");
            return;
        }
        try
        {
            if (!StartProcess(DeviceServices.BrowserStart(address))) log("could not start the browser for " + address.AbsoluteUri);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log($"could not start the browser for {address.AbsoluteUri}: {e.Message}");
        }
    }

    /// <summary>The screenshot is taken when the next frame is drawn, into the save folder under the file's own name.</summary>
    public override void SaveScreenshot(string fileName) => ScreenshotRequested = fileName;

    protected override void WriteLog(string line) => log(line);

    public override void ReleaseUnusedPictures() => ReleaseRequested = true;

    public override float ClipLength(string clipName) => clipLength(clipName);

    public override void OnAudio(AudioEvent audioEvent) => audio(audioEvent);
}
