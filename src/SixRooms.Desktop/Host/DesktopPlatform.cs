using System.Diagnostics;
using System.Numerics;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>The platform of the desktop window. The window fills in the pointer, keys and game-area
/// size every frame; the rest are the desktop's services.</summary>
public sealed class DesktopPlatform : IPlatform, IPointer, IScreen, IKeyboard, IRandomSource, ILocalTime, IDevice,
    IDiagnosticLog, IPictureResources
{
    private readonly Action<string> log;
    private readonly Func<string, float> clipLength;
    private readonly Action<AudioEvent> audio;
    private readonly HashSet<GameKey> keysDown = new();
    private Random random = new();

    public DesktopPlatform(IKeyValueStore store, HouseAdKit ads, bool japanese, Action<string> log,
        Func<string, float> clipLength, Action<AudioEvent> audio)
    {
        Store = store;
        Ads = ads;
        IsJapanese = japanese;
        this.log = log;
        this.clipLength = clipLength;
        this.audio = audio;
    }

    public IPointer Pointer => this;
    public IScreen Screen => this;
    public IKeyboard Keyboard => this;
    public IRandomSource Random => this;
    public ILocalTime LocalTime => this;
    public IDevice Device => this;
    public IDiagnosticLog Log => this;
    public IKeyValueStore Store { get; }
    public HouseAdKit Ads { get; }
    IAdKit IPlatform.Ads => Ads;
    public IPictureResources Pictures => this;

    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    public bool MainButtonReleased { get; set; }
    public Vector3 Position { get; set; }
    public bool IsJapanese { get; }
    public int Milliseconds => DateTime.Now.Millisecond;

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

    public void SetInput(bool released, Vector3 position, bool sDown)
    {
        MainButtonReleased = released;
        Position = position;
        keysDown.Clear();
        if (sDown) keysDown.Add(GameKey.S);
    }

    public bool KeyDown(GameKey key) => keysDown.Contains(key);

    public void Seed(int seed) => random = new Random(seed);
    public int Range(int minInclusive, int maxExclusive) => maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
    public float Value() => (float)random.NextDouble();

    public void OpenUrl(string url)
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
    public void SaveScreenshot(string fileName) => ScreenshotRequested = fileName;

    void IDiagnosticLog.Log(string line) => log(line);

    public void ReleaseUnusedPictures() => ReleaseRequested = true;

    public float ClipLength(string clipName) => clipLength(clipName);

    public void OnAudio(AudioEvent audioEvent) => audio(audioEvent);
}
