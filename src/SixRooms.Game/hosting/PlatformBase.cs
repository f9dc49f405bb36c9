using SixRooms.Game.Core;
using System.Numerics;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Game.Hosting;

/// <summary>What every host's platform shares: the pointer and keys of the current frame (filled in by the
/// <see cref="GameLoop"/>), the game area's size, the seedable random source, the store and the house
/// advertising kit. A host adds only its device: language, browser, screenshots, log, pictures and sound.</summary>
public abstract class PlatformBase : IPlatform, IPointer, IScreen, IKeyboard, IRandomSource, ILocalTime, IDevice,
    IDiagnosticLog, IPictureResources
{
    private readonly HashSet<GameKey> keysDown = new();
    private Random random;

    protected PlatformBase(IKeyValueStore store, HouseAdKit ads, int width, int height, Random random)
    {
        Store = store;
        Ads = ads;
        Width = width;
        Height = height;
        this.random = random;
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

    /// <summary>The game area's size in pixels.</summary>
    public int Width { get; set; }
    public int Height { get; set; }

    public bool MainButtonReleased { get; private set; }

    /// <summary>Where the pointer is, in game-area pixels with the origin at the bottom-left.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>The main button is released at a point of the game area (pixels, origin bottom-left) in this frame.</summary>
    public void Release(float x, float y)
    {
        Position = new Vector3(x, y, 0);
        MainButtonReleased = true;
    }

    public bool KeyDown(GameKey key) => keysDown.Contains(key);

    /// <summary>The key goes down in this frame.</summary>
    public void PressKey(GameKey key) => keysDown.Add(key);

    /// <summary>The frame has run: its release and keys are used up.</summary>
    public void ClearFrameInput()
    {
        MainButtonReleased = false;
        keysDown.Clear();
    }

    public void Seed(int seed) => random = new Random(seed);
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : random.Next(minInclusive, maxExclusive);
    public float Value() => (float)random.NextDouble();

    /// <summary>The device language is Japanese.</summary>
    public bool IsJapanese { get; set; }

    private PlayerSettings? settings;

    /// <summary>The player's settings, read from the store when first wanted; a language chosen there becomes the
    /// device language at once.</summary>
    public PlayerSettings Settings
    {
        get
        {
            if (settings != null) return settings;
            settings = PlayerSettings.Load(Store, WriteLog);
            settings.Changed += s => { if (s.Japanese is { } ja) IsJapanese = ja; };
            return settings;
        }
    }

    public bool HasSoundDevice { get; set; } = true;
    int ILocalTime.Milliseconds => ReadMilliseconds();

    /// <summary>The millisecond part (0 to 999) of the host's local time.</summary>
    protected abstract int ReadMilliseconds();
    public abstract void OpenUrl(string url);
    public abstract void SaveScreenshot(string fileName);
    protected abstract void WriteLog(string line);
    void IDiagnosticLog.Log(string line) => WriteLog(line);
    public abstract void ReleaseUnusedPictures();
    public abstract float ClipLength(string clipName);
    public abstract void OnAudio(AudioEvent audioEvent);
}
