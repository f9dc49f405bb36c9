using System.Numerics;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Headless;

/// <summary>The platform without a device: input comes from the test, output goes into records.</summary>
public sealed class HeadlessPlatform : IPlatform, IPointer, IScreen, IKeyboard, IRandomSource, ILocalTime, IDevice,
    IDiagnosticLog, IPictureResources
{
    private Random random = new(1);
    private readonly HashSet<GameKey> keysDown = new();

    public HeadlessPlatform(IKeyValueStore store, int width, int height, HouseAdKit ads)
    {
        Store = store;
        Width = width;
        Height = height;
        Ads = ads;
    }

    public IPointer Pointer => this;
    public IScreen Screen => this;
    public IKeyboard Keyboard => this;
    public IRandomSource Random => this;
    public ILocalTime LocalTime => this;
    public IDevice Device => this;
    public IDiagnosticLog Log => this;
    public IKeyValueStore Store { get; set; }
    public HouseAdKit Ads { get; }
    IAdKit IPlatform.Ads => Ads;
    public IPictureResources Pictures => this;

    public int Width { get; set; }
    public int Height { get; set; }

    public bool MainButtonReleased { get; set; }
    public Vector3 Position { get; set; }

    public bool IsJapanese { get; set; }
    public int Milliseconds { get; set; }

    public List<string> LogLines { get; } = new();
    public List<string> OpenedUrls { get; } = new();
    public List<string> Screenshots { get; } = new();
    public List<AudioEvent> AudioEvents { get; } = new();
    public int ReleaseRequests { get; private set; }

    /// <summary>The clip length a source reports as playing; tests may give real lengths.</summary>
    public Func<string, float> ClipLengths { get; set; } = _ => 0.5f;

    public bool KeyDown(GameKey key) => keysDown.Contains(key);
    public void PressKey(GameKey key) => keysDown.Add(key);
    public void ClearFrameInput()
    {
        MainButtonReleased = false;
        keysDown.Clear();
    }

    public void Seed(int seed) => random = new Random(seed);
    public int Range(int minInclusive, int maxExclusive) => random.Next(minInclusive, maxExclusive);
    public float Value() => (float)random.NextDouble();

    public void OpenUrl(string url) => OpenedUrls.Add(url);
    public void SaveScreenshot(string fileName) => Screenshots.Add(fileName);
    void IDiagnosticLog.Log(string line) => LogLines.Add(line);
    public void ReleaseUnusedPictures() => ReleaseRequests++;

    public float ClipLength(string clipName) => ClipLengths(clipName);
    public void OnAudio(AudioEvent audioEvent) => AudioEvents.Add(audioEvent);
}
