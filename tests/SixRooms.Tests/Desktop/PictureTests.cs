/*
 * Tests how pictures are rendered, stored and chosen ahead of time. PictureWorker is driven with a
 * CountingSource that counts its renders and notices overlapping calls; Trimmed is given small
 * bitmaps with known pixels; RenderAhead.Candidates is asked which pictures should follow those on
 * screen. The last tests cover the plates drawn in place of pictures and the hotspot names shown
 * by the debug outline. Tests that wait for the worker poll it against a deadline.
 */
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
        /// <summary>
        /// The number of threads inside Render at this moment. Both threads change it, so it is
        /// touched only through Interlocked.
        /// </summary>
        private int inside;
        public int Renders;
        public bool Overlapped;

        public bool Has(string path) => paths.Contains(path, StringComparer.OrdinalIgnoreCase);
        public IEnumerable<string> AllPaths() => paths;

        public SKBitmap? Render(string path, int w, int h)
        {
            // Increment returns the new value, so a second thread entering before the first has
            // left sees 2. The flag is not cleared again, so one overlap is enough to fail the
            // test at its end.
            if (Interlocked.Increment(ref inside) > 1) Overlapped = true;
            try
            {
                // Keeps the thread inside for a moment, so that a second caller would really be
                // caught overlapping.
                Thread.Sleep(2);
                Interlocked.Increment(ref Renders);
                var bmp = new SKBitmap(new SKImageInfo(w, h, SKColorType.Bgra8888, SKAlphaType.Premul));
                bmp.Erase(new SKColor(200, 10, 30));
                return bmp;
            }
            finally
            {
                // Runs after a failure too; otherwise the count would stay up and later calls
                // would look like overlaps.
                Interlocked.Decrement(ref inside);
            }
        }
    }

    [Fact]
    public void A_picture_comes_back_as_rgba_with_its_colours_in_place()
    {
        using var worker = new PictureWorker(new CountingSource("Room/8N"));
        using var bgra = new SKBitmap(new SKImageInfo(4, 3, SKColorType.Bgra8888, SKAlphaType.Premul));
        bgra.Erase(new SKColor(200, 10, 30));
        bgra.SetPixel(1, 1, new SKColor(1, 2, 3));
        // A copy goes in, so bgra remains this test's own to dispose whatever becomes of the
        // argument.
        using var bmp = PictureWorker.AsRgba(bgra.Copy());
        Assert.Equal(SKColorType.Rgba8888, bmp.ColorType);
        Assert.Equal((4, 3), (bmp.Width, bmp.Height));
        var bytes = bmp.GetPixelSpan();
        Assert.Equal(new byte[] { 200, 10, 30, 255 }, bytes[..4].ToArray());
        // Pixel (1, 1) in a picture 4 wide is number 1 * 4 + 1 = 5, and at 4 bytes a pixel it
        // starts at byte 20.
        Assert.Equal(new byte[] { 1, 2, 3, 255 }, bytes.Slice((1 * 4 + 1) * 4, 4).ToArray());
        // Through the worker a one-colour picture keeps only its colour, R in the lowest byte.
        using var plain = worker.Take(new PictureKey("Room/8N", 4, 3))!;
        Assert.Null(plain.Bitmap);
        // Read from the lowest byte up: C8 is 200 red, 0A is 10 green, 1E is 30 blue and FF is
        // full alpha.
        Assert.Equal(0xFF1E0AC8u, plain.Fill);
    }

    [Fact]
    public void A_missing_path_gives_no_picture()
    {
        var source = new CountingSource("Room/8N");
        using var worker = new PictureWorker(source);
        Assert.Null(worker.Take(new PictureKey("Room/NOPE", 4, 4)));
        // The worker must find out from Has that the path is unknown, without calling Render.
        Assert.Equal(0, source.Renders);
    }

    [Fact]
    public void A_picture_rendered_ahead_is_taken_without_drawing_it_again_and_the_source_never_runs_twice_at_once()
    {
        var paths = Enumerable.Range(0, 12).Select(i => "CloseUp/P" + i).ToArray();
        var source = new CountingSource(paths);
        // Room for all twelve, so that none is let go when the worker outruns the main thread.
        using var worker = new PictureWorker(source, readyLimit: 16);
        var keys = paths.Select(p => new PictureKey(p, 8, 8)).ToArray();
        // The main thread now takes keys 11 down to 6 while the worker is busy with the same list,
        // which is where two renders could collide.
        worker.RenderAheadOf(keys);
        // The main thread asks for some of them meanwhile.
        for (int i = 11; i >= 6; i--) worker.Take(keys[i])?.Dispose();
        // The wait ends after ten seconds at the latest, so a stuck worker fails the assertion
        // below instead of hanging the run.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (!(worker.Idle && keys.Take(6).All(worker.IsReady)) && DateTime.UtcNow < deadline) Thread.Sleep(5);
        Assert.All(keys.Take(6), k => Assert.True(worker.IsReady(k)));
        // Counted once the worker is idle, so any rise afterwards could only come from taking the
        // six ready pictures.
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
        // RenderedAhead has reached 10 by now, as it counts finished renders and not kept ones;
        // only 3 of them may still be ready.
        Assert.Equal(3, keys.Count(worker.IsReady));
        // The last picture rendered must be among those kept, so the limit drops earlier ones and
        // doesn't turn new ones away.
        Assert.True(worker.IsReady(keys[^1]));
    }

    [Fact]
    public void An_overlay_keeps_only_its_drawn_part_with_its_place()
    {
        var full = new SKBitmap(new SKImageInfo(100, 80, SKColorType.Rgba8888, SKAlphaType.Premul));
        full.Erase(SKColors.Transparent);
        using (var c = new SKCanvas(full)) c.DrawRect(30, 20, 10, 5, new SKPaint { Color = SKColors.Red });
        full.SetPixel(45, 40, new SKColor(0, 0, 255, 128));
        using var t = Trimmed.From(full);
        // The red box covers columns 30 to 39 and rows 20 to 24, and the single pixel is at (45,
        // 40). The smallest frame around both starts at (30, 20) and is 45 - 30 + 1 = 16 wide and
        // 40 - 20 + 1 = 21 high.
        Assert.Equal((30, 20, 100, 80), (t.X, t.Y, t.FullWidth, t.FullHeight));
        Assert.Equal((16, 21), (t.Bitmap!.Width, t.Bitmap.Height));
        Assert.Equal(SKColors.Red, t.Bitmap.GetPixel(0, 0));
        // This corner lies inside the frame but was never drawn on, so it must stay transparent.
        // The lone pixel moves to (45 - 30, 40 - 20) = (15, 20).
        Assert.Equal(0, t.Bitmap.GetPixel(15, 0).Alpha);
        Assert.Equal(128, t.Bitmap.GetPixel(15, 20).Alpha);
    }

    [Fact]
    public void Empty_one_colour_and_nearly_full_pictures()
    {
        var empty = new SKBitmap(new SKImageInfo(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        empty.Erase(SKColors.Transparent);
        using (var t = Trimmed.From(empty)) Assert.True(t.IsEmpty);

        var full = new SKBitmap(new SKImageInfo(10, 10, SKColorType.Rgba8888, SKAlphaType.Premul));
        full.Erase(SKColors.Green);
        // One white corner stops the picture from being reduced to a single fill colour.
        full.SetPixel(0, 0, SKColors.White);
        using var whole = Trimmed.From(full);
        // Nothing can be cut off here, so the same bitmap object is kept instead of a copy.
        Assert.Same(full, whole.Bitmap);
        Assert.Equal((0, 0), (whole.X, whole.Y));
    }

    [Fact]
    public void Turning_and_the_next_animation_frames_are_rendered_ahead()
    {
        // The pictures that exist; only these may be proposed. Room/9N and the keypad close-up are
        // here to show that another room number or an unrelated picture is not drawn in.
        var all = new HashSet<string>(StringComparer.OrdinalIgnoreCase)
        {
            "Room/8N", "Room/8E", "Room/8S", "Room/8W", "Room/8E_DOOR", "Room/9N", "CloseUp/TENKEY_STA",
            "Anime/LOGOANIME1", "Anime/LOGOANIME2", "Anime/LOGOANIME3", "Anime/LOGOANIME4", "Anime/LOGOANIME5",
        };
        var next = RenderAhead.Candidates(new[] { "Room/8N", "Anime/LOGOANIME1" }, all).ToHashSet();
        // the family wraps round: the frame before the first is the last
        Assert.Equal(new HashSet<string> { "Room/8E", "Room/8S", "Room/8W", "Room/8E_DOOR", "Anime/LOGOANIME2", "Anime/LOGOANIME3", "Anime/LOGOANIME4", "Anime/LOGOANIME5" }, next);
        // A picture that belongs to no direction or numbered family has nothing to follow it.
        Assert.Empty(RenderAhead.Candidates(new[] { "ETC/INFOLIST" }, all));
        // With little room, the other directions' own pictures come before any overlay.
        Assert.Equal(new[] { "Room/8E", "Room/8S", "Room/8W" }, RenderAhead.Candidates(new[] { "Room/8N" }, all, limit: 3));
    }

    /// <summary>
    /// The order goes outwards, one step forward and then one back, up to three steps each way,
    /// with numbers wrapping at 24. From 0 the first step back is 23, and from 23 the first step
    /// forward is 0.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 1, 23, 2, 22, 3, 21 })]
    [InlineData(23, new[] { 0, 22, 1, 21, 2, 20 })]
    [InlineData(12, new[] { 13, 11, 14, 10, 15, 9 })]
    public void A_cylinder_that_turns_both_ways_has_its_neighbours_rendered_ahead_on_both_sides_and_across_the_wrap(int shown, int[] expected)
    {
        // The three extra names begin like the cylinder's pictures but are not its numbered
        // positions, so they must not appear or upset the wrap.
        var all = Enumerable.Range(0, 24).Select(i => "CloseUp6/MUSICBOX_" + i)
            .Concat(new[] { "CloseUp6/MUSICBOX", "CloseUp6/MUSICBOX_ON_0", "CloseUp6/MUSICBOX_KEY" })
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
        // Compared as a sequence, because the nearest positions have to be rendered first.
        Assert.Equal(expected.Select(i => "CloseUp6/MUSICBOX_" + i), RenderAhead.Candidates(new[] { "CloseUp6/MUSICBOX_" + shown }, all));
    }

    [Fact]
    public void The_stand_in_draws_every_path_but_none()
    {
        var plates = new NamePlates();
        using var bmp = plates.Render("Room/8N", 45, 80);
        Assert.NotNull(bmp);
        // "BLANK" is the name for showing nothing, so even a source that draws any other name
        // gives null for it.
        Assert.Null(plates.Render("BLANK", 45, 80));
    }

    /// <summary>
    /// Each field is one case for the overlay's search: allPos is left out by name, a null array
    /// entry is skipped, a private field is still found and a field of another type is ignored.
    /// </summary>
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
        // An array entry is listed under its field name and index, so the one filled place of
        // keyPos appears as keyPos[0].
        var names = HotspotOverlay.Hotspots(new HotspotHolder()).Select(h => h.Name).ToHashSet();
        Assert.Equal(new HashSet<string> { "doorPos", "keyPos[0]", "hiddenPos" }, names);
    }
}
