namespace SixRooms.Game.Platform;

/// <summary>Device services: language, browser, screenshots.</summary>
public interface IDevice
{
    /// <summary>The device language is Japanese.</summary>
    bool IsJapanese { get; }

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
