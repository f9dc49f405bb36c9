using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>Runs the game's scenes on a host's frame loop: loads scenes by name, gives the
/// controller its frames, delivers button clicks, and runs the timed sequences. Both the
/// desktop window and the headless test host drive it the same way.</summary>
public sealed class GameRuntime : ISceneLoader
{
    private readonly IPlatform platform;
    private readonly SceneDirectory directory;
    private string? pendingScene;

    public GameRuntime(IPlatform platform, SceneDirectory directory)
    {
        this.platform = platform;
        this.directory = directory;
    }

    public SceneModel? Scene { get; private set; }
    public Controller? Controller { get; private set; }
    public Scheduler Scheduler { get; private set; } = new();
    public string? SceneName => Scene?.Name;
    public int FrameCount { get; private set; }

    /// <summary>A scene has been loaded and its controller started.</summary>
    public event Action<SceneModel>? SceneLoaded;

    /// <summary>Any scene asked for a picture.</summary>
    public event Action<string>? PictureRequested;

    public bool LoadPending => pendingScene != null;

    /// <summary>A controller asked for a scene (built or not).</summary>
    public event Action<string>? SceneRequested;

    public void LoadScene(string sceneName)
    {
        pendingScene = sceneName;
        SceneRequested?.Invoke(sceneName);
    }

    /// <summary>One frame. While <paramref name="paused"/> (an advertisement covers the screen)
    /// the game's clock stands still and no input reaches the game.</summary>
    /// <summary>Everything a frame writes is one commit: a tap that uses an item up and gives another, or a
    /// controller that saves twice, never leaves the save halfway between.</summary>
    public void Frame(float dt, bool paused = false)
    {
        frameDt = dt;
        framePaused = paused;
        platform.Store.InOneCommit(runFrame ??= RunFrame);
    }

    private float frameDt;
    private bool framePaused;
    private Action? runFrame;

    private void RunFrame()
    {
        float dt = frameDt;
        bool paused = framePaused;
        if (pendingScene != null) DoLoad();
        if (paused || Scene == null) return;
        FrameCount++;
        Scheduler.AdvanceClock(dt);
        DeliverButtonClick();
        Controller?.Update();
        Scheduler.Step();
    }

    /// <summary>The application quits: the timed sequences under way run to their end (with the scene one of them
    /// asked for, as the next frame would load it), then the controller saves, all as one commit; so a quit in the
    /// middle of a sequence saves a state the game reaches.</summary>
    public void Quit() => platform.Store.InOneCommit(() =>
    {
        Scheduler.RunToEnd();
        if (pendingScene != null) DoLoad();
        Controller?.OnApplicationQuit();
    });

    private void DeliverButtonClick()
    {
        if (!platform.Pointer.MainButtonReleased || Scene == null) return;
        var p = platform.Pointer.Position;
        float x = p.X * ReferenceFrame.refWidth / Math.Max(1, platform.Screen.Width);
        float y = p.Y * ReferenceFrame.refHeight / Math.Max(1, platform.Screen.Height);
        Scene.ButtonAt(x, y)?.Click();
    }

    private void DoLoad()
    {
        var name = pendingScene!;
        pendingScene = null;
        // Every scene the game hands over to exists; a name from elsewhere (a host's first scene) is said in the
        // log and the current scene stays.
        if (!directory.IsBuilt(name))
        {
            platform.Log.Log($"scene {name} does not exist; staying in {Scene?.Name ?? "no scene"}");
            return;
        }
        Controller?.OnDestroy();
        Scene?.StopAllAudio();
        Scheduler.Clear();
        Scheduler = new Scheduler();
        var scene = new SceneModel(SceneLayouts.Get(name), platform, Scheduler);
        scene.PictureRequested += path => PictureRequested?.Invoke(path);
        Scene = scene;
        Controller = directory.Create(name, new ControllerContext(platform, scene, this, Scheduler));
        Controller!.Awake();
        Controller.Start();
        SceneLoaded?.Invoke(scene);
    }
}
