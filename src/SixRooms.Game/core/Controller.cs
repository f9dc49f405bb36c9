using System.Numerics;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>What a controller is given when its scene loads.</summary>
public sealed record ControllerContext(IPlatform Platform, SceneModel Scene, ISceneLoader Loader, Scheduler Scheduler);

/// <summary>The base of every screen and room controller: the scene it drives, the platform,
/// timed sequences, and the touch helpers that all controllers share.</summary>
public abstract class Controller : IControllerLifecycle
{
    protected Controller(ControllerContext context)
    {
        Context = context;
    }

    protected ControllerContext Context { get; }
    protected IPlatform Platform => Context.Platform;
    protected SceneModel Scene => Context.Scene;
    protected IKeyValueStore Store => Context.Platform.Store;
    protected IFrameClock Clock => Context.Scheduler;

    /// <summary>Pointer position of the last tap, in screen pixels (origin bottom-left).</summary>
    public Vector3 touchPos;

    public float adjustWidth;
    public float adjustHeight;

    public virtual void Awake() { }
    public abstract void Start();
    public virtual void Update() { }
    public virtual void OnApplicationQuit() { }
    public virtual void OnDestroy() { }

    protected ISequenceHandle StartCoroutine(IEnumerator<Wait?> sequence, bool endless = false) =>
        Context.Scheduler.Start(sequence, endless);

    protected void LoadScene(string sceneName) => Context.Loader.LoadScene(sceneName);

    protected void Log(string line) => Platform.Log.Log(line);

    /// <summary>The screen-to-reference scale.</summary>
    public void AdjustTouchPoint()
    {
        adjustWidth = ReferenceFrame.refWidth / Math.Max(1, Platform.Screen.Width);
        adjustHeight = ReferenceFrame.refHeight / Math.Max(1, Platform.Screen.Height);
    }

    /// <summary>True when the pointer lies strictly inside the rectangle, in the reference frame.</summary>
    public bool CheckTouchPos(TouchPoint? touchPoint)
    {
        var p = touchPoint ?? TouchPoint.Nowhere;
        touchPos = Platform.Pointer.Position;
        AdjustTouchPoint();
        float y = touchPos.Y * adjustHeight;
        float x = touchPos.X * adjustWidth;
        return p.Holds(x, y);
    }

    public static bool StrToBool(string? str) => FlagText.Parse(str);

    /// <summary>The pointer's main button was released in this frame; if so its position is stored in <see cref="touchPos"/>.</summary>
    protected bool TakeTap()
    {
        if (!Platform.Pointer.MainButtonReleased) return false;
        touchPos = Platform.Pointer.Position;
        return true;
    }

    /// <summary>The hand-over every screen uses: cover the given layers with the plain dark picture,
    /// wait half a second, load the next scene.</summary>
    protected IEnumerator<Wait?> HandOver(string sceneName, params IPictureRenderer[] layers) =>
        HandOver(sceneName, null, layers);

    /// <summary>The hand-over with a last step (a save) between the wait and the load.</summary>
    protected IEnumerator<Wait?> HandOver(string sceneName, Action? beforeLoad, params IPictureRenderer[] layers)
    {
        foreach (var l in layers) l.SetPicture(SceneLayouts.DarkBlue);
        yield return Wait.Seconds(0.5f);
        beforeLoad?.Invoke();
        LoadScene(sceneName);
    }

    /// <summary>The room scene of a chapter number, or "Info" for a number no chapter has.</summary>
    public static string RoomOrInfo(int chapter) => SceneLayouts.RoomSceneFor(chapter) ?? "Info";
}
