using System.Diagnostics;
using SixRooms.Desktop.Pictures;
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>Keeps the pictures the window shows, and the ones it may show next, coming from the worker: asks
/// ahead when the shown pictures change, uploads finished ones within a frame's budget, and lets go of the rest.</summary>
public sealed class PictureFeed(GameLoop loop, PictureWorker worker, TextureCache textures)
{
    // Uploads per frame stop after this much work, so that a view with many new pictures spreads them out.
    private const double UploadBudgetMs = 9;

    private string? shownSignature;
    private string[] wantedNext = Array.Empty<string>();
    private string[]? uiPictures;

    /// <summary>Every picture the frame shows: the scene's, the banner and an advertisement card.</summary>
    public IEnumerable<string> Shown()
    {
        var scene = loop.Runtime.Scene;
        if (scene == null) yield break;
        foreach (var p in scene.ShownPictures()) yield return p;
        if (scene.Layout.Banner && loop.Ads.ShownBanners.Count > 0) yield return loop.Ads.BannerPictureShown;
        if (loop.Ads.ActiveCard is { } card) yield return card.Picture;
    }

    /// <summary>A new scene: what it shows is asked for again.</summary>
    public void SceneChanged() => shownSignature = null;

    /// <summary>When the shown pictures change, ask the worker for the ones the view can lead to next.</summary>
    public void AskAhead(bool force)
    {
        var shown = Shown().ToArray();
        string sig = string.Join('|', shown);
        if (!force && sig == shownSignature) return;
        shownSignature = sig;
        var all = worker.AllPaths;
        // The small pictures of the buttons and the bar are wanted by every room.
        uiPictures ??= all.Where(p => p.StartsWith("UI/", StringComparison.OrdinalIgnoreCase)
            || p.Equals(SceneLayouts.UiPictures.EmptyItem, StringComparison.OrdinalIgnoreCase)).ToArray();
        wantedNext = RenderAhead.Candidates(shown, all).Concat(uiPictures.Except(shown)).ToArray();
        // The shown ones first (their own view draws them at once if they are not ready), then the next ones.
        // No more than the worker keeps: asking for more would have it drop and draw the same pictures again.
        worker.RenderAheadOf(shown.Concat(wantedNext).Where(p => !textures.Has(p)).Select(textures.KeyFor).Take(worker.ReadyLimit));
    }

    /// <summary>Whether every picture of the frame is at hand: uploads the ones the worker has finished (within
    /// the frame's budget) and asks it for the rest first.</summary>
    public bool Ready(long workStart)
    {
        bool all = true;
        foreach (var path in Shown())
        {
            if (textures.Has(path)) continue;
            var k = textures.KeyFor(path);
            if (worker.IsReady(k) && Stopwatch.GetElapsedTime(workStart).TotalMilliseconds < UploadBudgetMs)
            {
                textures.Get(path);
                continue;
            }
            if (!worker.IsReady(k)) worker.RenderSoon(k);
            all = false;
        }
        return all;
    }

    /// <summary>Uploads one picture the view may lead to; false when there is none left to upload.</summary>
    public bool UploadOneAhead() => textures.UploadOneAhead(wantedNext);

    /// <summary>Lets go of every picture that is neither shown nor wanted next; true when any went.</summary>
    public bool ReleaseUnused() => textures.ReleaseExcept(Shown().Concat(wantedNext)) > 0;
}
