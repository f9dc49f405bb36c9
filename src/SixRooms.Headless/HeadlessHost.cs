using System.Numerics;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;

namespace SixRooms.Headless;

/// <summary>The real game minus the device: the same scene switching, controllers and scheduler,
/// a clock that advances one frame per step, and records of everything shown, played and opened.</summary>
public sealed class HeadlessHost
{
    public const float FrameSeconds = 1f / 60f;

    public HeadlessHost(IKeyValueStore? store = null, int width = 720, int height = 1280, bool adFill = true,
        SceneDirectory? scenes = null)
    {
        Ads = new HouseAdKit(adFill);
        Platform = new HeadlessPlatform(store ?? new MemoryStore(), width, height, Ads);
        Ads.Japanese = () => Platform.IsJapanese;
        Runtime = new GameRuntime(Platform, scenes ?? GameScenes.Create());
        Loop = new GameLoop(Platform, Runtime, Ads);
        Runtime.PictureRequested += p => RequestedPictures.Add(p);
        Runtime.SceneLoaded += s => LoadedScenes.Add(s.Name);
        Runtime.SceneRequested += s => RequestedScenes.Add(s);
    }

    public HeadlessPlatform Platform { get; }
    public GameRuntime Runtime { get; }
    public GameLoop Loop { get; }
    public HouseAdKit Ads { get; }
    public IKeyValueStore Store => Platform.Store;

    public List<string> LoadedScenes { get; } = new();

    /// <summary>Every scene a controller asked to load, in order, whether or not it is built.</summary>
    public List<string> RequestedScenes { get; } = new();
    public HashSet<string> RequestedPictures { get; } = new(StringComparer.Ordinal);
    public IReadOnlyList<string> LogLines => Platform.LogLines;
    public IReadOnlyList<string> OpenedUrls => Platform.OpenedUrls;

    /// <summary>Clips started, as "Scene:clip", in order.</summary>
    public IEnumerable<string> SoundsPlayed =>
        Platform.AudioEvents.Where(e => e.Action == AudioAction.Play).Select(e => e.SceneName + ":" + e.ClipName);

    public string? SceneName => Runtime.SceneName;
    public SceneModel Scene => Runtime.Scene ?? throw new InvalidOperationException("no scene loaded");
    public Controller Controller => Runtime.Controller ?? throw new InvalidOperationException("no controller");
    public double Time { get; private set; }

    /// <summary>Every tap and button click a test gives, at the time it is given (before its frame runs).</summary>
    public event Action<HostInput>? Input;

    /// <summary>Load a scene and run its first frame.</summary>
    public HeadlessHost Start(string sceneName = GameScenes.First)
    {
        Runtime.LoadScene(sceneName);
        Step();
        return this;
    }

    /// <summary>After every frame (a test watching what each frame shows).</summary>
    public event Action? Stepped;

    /// <summary>One frame.</summary>
    public void Step()
    {
        Loop.Frame(FrameSeconds);
        Time += FrameSeconds;
        Stepped?.Invoke();
    }

    /// <summary>Run frames for the given seconds of game time (at least one frame).</summary>
    public void Advance(double seconds)
    {
        int frames = Math.Max(1, (int)Math.Ceiling(seconds / FrameSeconds - 1e-6));
        for (int i = 0; i < frames; i++) Step();
    }

    /// <summary>Run frames until no timed sequence (but endless loops) is running and no scene load
    /// is pending, or until <paramref name="maxSeconds"/>; returns false on the time-out.</summary>
    public bool RunUntilIdle(double maxSeconds = 30)
    {
        double until = Time + maxSeconds;
        while (Time < until)
        {
            if (!Runtime.LoadPending && !Runtime.Scheduler.HasFiniteWork && !Ads.IsCovering) return true;
            Step();
        }
        return false;
    }

    /// <summary>Close every advertisement card as soon as it may be closed, as a player would.</summary>
    public void CloseAdCards()
    {
        for (int i = 0; i < 600 && Ads.ActiveCard != null; i++)
        {
            if (!Ads.CloseCard()) Step();
        }
    }

    /// <summary>Screen pixels (origin bottom-left) of a point in the reference frame.</summary>
    public Vector3 ToScreen(float x, float y) =>
        new(x * Platform.Width / ReferenceFrame.refWidth, y * Platform.Height / ReferenceFrame.refHeight, 0);

    /// <summary>A tap at a point of the reference frame, released in the next frame; as a real pointer,
    /// it goes through screen pixels and reaches a button that lies under it as well as the controller.</summary>
    public void Tap(float x, float y)
    {
        Input?.Invoke(new HostInput(Time, x, y, null));
        Loop.Tap(x, y);
        Step();
    }

    public void Tap(TouchPoint hotspot) => Tap(hotspot.CenterX, hotspot.CenterY);

    /// <summary>Click a button of the current scene at its centre. Fails when it is not shown.</summary>
    public void Click(string buttonName)
    {
        var b = Scene.Button(buttonName);
        if (!b.Visible) throw new InvalidOperationException($"button {buttonName} of {SceneName} is hidden");
        Input?.Invoke(new HostInput(Time, b.Rect.CenterX, b.Rect.CenterY, buttonName));
        Loop.Click(buttonName);
        Step();
    }

    public void PressKey(GameKey key)
    {
        Loop.PressKey(key);
        Step();
    }

    /// <summary>The picture a layer of the current scene shows, or null.</summary>
    public string? LayerPicture(string layerName) => Scene.Layer(layerName).PicturePath;

    public void Quit() => Loop.Quit();
}

/// <summary>A tap at a point of the reference frame, or a click of the named button at its centre.</summary>
public readonly record struct HostInput(double Time, float X, float Y, string? Button);
