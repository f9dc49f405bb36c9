using SixRooms.Art;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Desktop.Host;

/// <summary>The line the window shows over the top of the game when progress stops being saved (a full disk), and
/// for a moment when it is saved again. The store says each once per run of failures.</summary>
public sealed class SaveNotice
{
    public const double StoppedSeconds = 8;
    public const double ResumedSeconds = 3;

    /// <summary>Where the strip lies, in the 720 x 1280 frame (y up): across the top.</summary>
    public static readonly RefRect Strip = new(0, 1140, 720, 140);

    private readonly bool japanese;
    private readonly Func<double> clock;
    private string? text;
    private double until;

    public SaveNotice(bool japanese, Func<double> clock)
    {
        this.japanese = japanese;
        this.clock = clock;
    }

    public void Watch(SqliteStore store)
    {
        store.SavingStopped += reason => Show(Stopped(reason, japanese), StoppedSeconds);
        store.SavingResumed += () => Show(japanese ? "進行状況はまた保存されています。" : "Progress is being saved again.", ResumedSeconds);
    }

    /// <summary>The save could not be used and was moved aside: the player starts again, and is told where it went.</summary>
    public void MovedAside(string aside) => Show(japanese
        ? $"セーブを読めなかったので、{Path.GetFileName(aside)} として残し、新しく始めます。"
        : $"The save could not be read. It was kept as {Path.GetFileName(aside)} and a new game begins.", StoppedSeconds);

    /// <summary>The text to show now, or null.</summary>
    public string? Text => text != null && clock() < until ? text : null;

    public static string Stopped(string reason, bool japanese) => japanese
        ? $"進行状況が保存されていません（{Japanese(reason)}）。次のセーブでもう一度試します。"
        : $"Progress is not being saved ({reason}). The game tries again at the next save.";

    /// <summary>The strip at a size in pixels: the text in the game's bold face on a dark band.</summary>
    public static SKBitmap Render(string text, int width, int height)
    {
        var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var skia = new SKCanvas(bmp);
        skia.Clear(SKColors.Transparent);
        skia.Scale(width / Strip.Width, height / Strip.Height);
        var c = new Canvas(skia, Strip.Width, Strip.Height);
        c.Rect(new RefRect(12, 12, Strip.Width - 24, Strip.Height - 24), new SKColor(20, 24, 44, 230), new SKColor(255, 214, 120), 3, 18);
        c.TextBox(new RefRect(36, 20, Strip.Width - 72, Strip.Height - 40), text, 30, SKColors.White, bold: true);
        return bmp;
    }

    private void Show(string line, double seconds)
    {
        text = line;
        until = clock() + seconds;
    }

    private static string Japanese(string reason) => reason switch
    {
        "the disk is full" => "ディスクがいっぱいです",
        "the save is read-only" => "セーブが読み取り専用です",
        "the disk could not be written" => "ディスクに書き込めません",
        SaveProblem.InUse => "ほかのプログラムがセーブを使っています",
        _ => "セーブを書き込めません",
    };
}
