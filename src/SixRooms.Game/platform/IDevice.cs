namespace SixRooms.Game.Platform;

/// <summary>Device services: language, browser, screenshots.</summary>
public interface IDevice
{
    /// <summary>The device language is Japanese.</summary>
    bool IsJapanese { get; }

    /// <summary>The player's settings, kept with the save; the host applies them when they change.</summary>
    Core.PlayerSettings Settings { get; }

    /// <summary>A sound device plays the game's sounds (false: the game runs silently, and says so where the
    /// volume is shown).</summary>
    bool HasSoundDevice { get; }

    /// <summary>Open a web address in the device's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Save a screenshot of the screen under this file name.</summary>
    void SaveScreenshot(string fileName);
}

/// <summary>The diagnostic log.</summary>
public interface IDiagnosticLog
{
    void Log(string line);
}
