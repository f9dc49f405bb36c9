using SixRooms.Desktop.Host;
using SixRooms.Desktop.Pictures;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Tests.Desktop;

public class PictureTests
{
    /// <summary>A picture source that paints each picture one colour in the platform's own byte order and
    /// notices when it is entered from two threads at once.</summary>
    private sealed class CountingSource(params string[] paths) : IPictureSource
    {
        private int inside;
        public int Renders;
        public bool Overlapped;

        public bool Has(string path) => paths.Contains(path, StringComparer.OrdinalIgnoreCase);
        public IEnumerable<string> AllPaths() => paths;

        public SKBitmap? Render(string path, int w, int h)
        {
            if (Interlocked.Increment(ref inside) > 1) Overlapped = true;
            try
            {
                Thread.Sleep(2);
                Interlocked.Increment(ref Renders);
                var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul));
                bmp.Erase(new SKColor(200, 10, 30));
                return bmp;
            }
            finally
            {
                Interlocked.Decrement(ref inside);
            }
        }
    }

    [Fact]
    public void A_picture_comes_back_as_rgba_with_its_colours_in_place()
    {
        using var worker = new PictureWorker(new CountingSource("Room/8N"));
        using var bmp = worker.Take(new PictureKey("Room/8N", 4, 3))!;
        Assert.Equal(SKColorType.Rgba8888, bmp.ColorType);
        Assert.Equal((4, 3), (bmp.Width, bmp.Height));
        var bytes = bmp.GetPixelSpan();
        Assert.Equal(new byte[] { 200, 10, 30, 255 }, bytes[..4].ToArray());
    }

    [Fact]
    public void A_missing_path_gives_no_picture()
    {
        var source = new CountingSource("Room/8N");
        using var worker = new PictureWorker(source);
        Assert.Null(worker.Take(new PictureKey("Room/NOPE", 4, 4)));
        Assert.Equal(0, source.Renders);
    }

    [Fact]
    public void A_picture_rendered_ahead_is_taken_without_drawing_it_again_and_the_source_never_runs_twice_at_once()
    {
        var paths = Enumerable.Range(0, 12).Select(i => "CloseUp/P" + i).ToArray();
        var source = new CountingSource(paths);
        using var worker = new PictureWorker(source);
        var keys = paths.Select(p => new PictureKey(p, 8, 8)).ToArray();
        worker.RenderAheadOf(keys);
        // The main thread asks for some of them meanwhile.
        for (int i = 11; i >= 6; i--) worker.Take(keys[i])?.Dispose();
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!(worker.Idle && keys.Take(6).All(worker.IsReady)) && DateTime.UtcNow < deadline) Thread.Sleep(5);
        Assert.All(keys.Take(6), k => Assert.True(worker.IsReady(k)));
        int before = source.Renders;
        foreach (var k in keys.Take(6)) worker.Take(k)?.Dispose();
        Assert.Equal(before, source.Renders);
        Assert.False(source.Overlapped);
    }

    [Fact]
    public void Pictures_rendered_ahead_are_kept_only_up_to_the_limit()
    {
        var paths = Enumerable.Range(0, 10).Select(i => "Room/" + i + "N").ToArray();
        using var worker = new PictureWorker(new CountingSource(paths), readyLimit: 3);
        var keys = paths.Select(p => new PictureKey(p, 4, 4)).ToArray();
        worker.RenderAheadOf(keys);
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (worker.RenderedAhead < keys.Length && DateTime.UtcNow < deadline) Thread.Sleep(5);
        Assert.Equal(3, keys.Count(worker.IsReady));
        Assert.True(worker.IsReady(keys[^1]));
    }

    [Fact]
    public void Turning_and_the_next_animation_frames_are_rendered_ahead()
    {
        var all = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
        {
            "Room/8N", "Room/8E", "Room/8S", "Room/8W", "Room/8E_DOOR", "Room/9N", "CloseUp/TENKEY_STA",
            "Anime/LOGOANIME1", "Anime/LOGOANIME2", "Anime/LOGOANIME3", "Anime/LOGOANIME4", "Anime/LOGOANIME5",
        };
        var next = RenderAhead.Candidates(new[] { "Room/8N", "Anime/LOGOANIME1" }, all).ToHashSet();
        Assert.Equal(new HashSet<string> { "Room/8E", "Room/8S", "Room/8W", "Room/8E_DOOR", "Anime/LOGOANIME2", "Anime/LOGOANIME3", "Anime/LOGOANIME4" }, next);
        Assert.Empty(RenderAhead.Candidates(new[] { "ETC/INFOLIST" }, all));
        Assert.Equal(2, RenderAhead.Candidates(new[] { "Room/8N" }, all, limit: 2).Count());
    }

    [Fact]
    public void The_stand_in_draws_every_path_but_none()
    {
        var plates = new NamePlates();
        using var bmp = plates.Render("Room/8N", 45, 80);
        Assert.NotNull(bmp);
        Assert.Null(plates.Render("BLANK", 45, 80));
    }

    private sealed class HotspotHolder
    {
        public TouchPoint allPos = new(0, 370, 720, 1280);
        public TouchPoint doorPos = new(10, 400, 100, 500);
        public TouchPoint?[] keyPos = { new(1, 2, 3, 4), null };
        private readonly TouchPoint hiddenPos = new(5, 6, 7, 8);
        public int notAHotspot = 3;
        public override string ToString() => hiddenPos.ToString();
    }

    [Fact]
    public void The_debug_outline_lists_the_controllers_hotspots_but_the_whole_picture()
    {
        var names = GameWindow.Hotspots(new HotspotHolder()).Select(h => h.Name).ToHashSet();
        Assert.Equal(new HashSet<string> { "doorPos", "keyPos[0]", "hiddenPos" }, names);
    }
}
