namespace SixRooms.Game.Platform;

/// <summary>Loads a scene by name. The load happens at the start of the next frame,
/// after the current frame's handlers and sequences have finished.</summary>
public interface ISceneLoader
{
    void LoadScene(string sceneName);
}

/// <summary>What the engine tells the controller of a scene.</summary>
public interface IControllerLifecycle
{
    /// <summary>As soon as the controller exists, before its start-up.</summary>
    void Awake();

    /// <summary>Start-up, when the scene has loaded.</summary>
    void Start();

    /// <summary>Once per frame, before the timed sequences run.</summary>
    void Update();

    /// <summary>The application is quitting: save.</summary>
    void OnApplicationQuit();

    /// <summary>The scene is going away (another scene loads or the game stops).</summary>
    void OnDestroy();
}
