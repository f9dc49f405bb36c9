namespace SixRooms.Desktop.Host;

/// <summary>The notice the window shows when no browser could be started for a page: where the page is, whole and
/// wrapped, long enough for the player to open it by hand. (Set from the thread that watched the browser start.)</summary>
public sealed class BrowserNotice(bool japanese, Func<double> clock)
{
    public const double Seconds = 30;

    private readonly object gate = new();
    private string? text;
    private double until;

    public void Show(string page)
    {
        lock (gate)
        {
            text = japanese ? $"ブラウザーを ひらけなかったよ。ページは ここに あるよ：\n{page}" : $"No web browser could be started. The page is at\n{page}";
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
