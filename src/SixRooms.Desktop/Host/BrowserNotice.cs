namespace SixRooms.Desktop.Host;

/// <summary>The line the window shows for a moment when no browser could be started for a page: where the page is,
/// so that the player can open it by hand. (Set from the thread that watched the browser start.)</summary>
public sealed class BrowserNotice(bool japanese, Func<double> clock)
{
    public const double Seconds = 8;

    private readonly object gate = new();
    private string? text;
    private double until;

    public void Show(string page)
    {
        lock (gate)
        {
            text = japanese ? $"ブラウザーを開けませんでした。ページはこちらです：{page}" : $"No web browser could be started. The page is at {page}";
            until = clock() + Seconds;
        }
    }

    /// <summary>The text to show now, or null.</summary>
    public string? Text
    {
        get
        {
            lock (gate) return text != null && clock() < until ? text : null;
        }
    }
}
