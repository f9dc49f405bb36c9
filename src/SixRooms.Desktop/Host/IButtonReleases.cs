namespace SixRooms.Desktop.Host;

/// <summary>Releases of the left button as the system reports them, each one, however quick the click.</summary>
public interface IButtonReleases : IDisposable
{
    /// <summary>What the releases are read from, for the log.</summary>
    string Source { get; }

    /// <summary>The releases reported since the last call.</summary>
    int TakeReleases();
}
