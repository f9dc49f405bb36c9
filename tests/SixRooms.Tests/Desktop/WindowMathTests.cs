using SixRooms.Desktop.Host;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Desktop;

public class WindowMathTests
{
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]     // exactly 9:16
    [InlineData(1000, 960, 230, 0, 540, 960)]  // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]  // tall: bars above and below
    [InlineData(1, 1, 0, 0, 1, 1)]             // never an empty area
    public void The_game_area_keeps_nine_by_sixteen_centred(int ww, int wh, int x, int y, int w, int h) =>
        Assert.Equal(new GameArea(x, y, w, h), GameArea.Fit(ww, wh));

    [Theory]
    [InlineData(1920, 1080, 540, 960)]
    [InlineData(1366, 768, 388, 691)]   // a short screen gets a smaller window
    [InlineData(0, 0, 540, 960)]        // no monitor reported
    public void The_first_window_fits_the_monitor(int mw, int mh, int w, int h) =>
        Assert.Equal((w, h), GameArea.InitialWindow(mw, mh));

    [Fact]
    public void A_mouse_position_becomes_game_pixels_from_the_bottom_left_and_bars_are_outside()
    {
        var a = GameArea.Fit(1000, 960); // area at x 230..770
        Assert.Equal((0f, 960f), a.ToGamePixels(230, 0));
        Assert.Equal((539f, 1f), a.ToGamePixels(769, 959));
        Assert.Null(a.ToGamePixels(229, 500));   // left bar
        Assert.Null(a.ToGamePixels(770, 500));   // right bar
        Assert.Null(a.ToGamePixels(400, 960));   // below the window
    }

    [Theory]
    [InlineData(360, 640)]
    [InlineData(235, 947.5f)]
    [InlineData(10, 1270)]
    public void A_reference_point_survives_the_trip_through_window_pixels(float rx, float ry)
    {
        var a = GameArea.Fit(700, 960);
        var (gx, gy) = a.RefToGamePixels(rx, ry);
        var (wx, wy, _, _) = a.RefRectToWindow(rx, ry, 0, 0);
        Assert.Equal((gx, gy), a.ToGamePixels(wx, wy)!.Value, new PointComparer());
        var (bx, by) = a.GamePixelsToRef(gx, gy);
        Assert.Equal(rx, bx, 2);
        Assert.Equal(ry, by, 2);
    }

    [Fact]
    public void A_reference_rectangle_is_drawn_top_down_in_the_window()
    {
        var a = GameArea.Fit(1000, 960);
        // The bottom bar of a room (y 0..370) lies at the bottom of the window.
        var (x, y, w, h) = a.RefRectToWindow(0, 0, 720, ReferenceFrame.BarHeight);
        Assert.Equal(230, x, 3);
        Assert.Equal(960 - 370 * 0.75f, y, 3);
        Assert.Equal(540, w, 3);
        Assert.Equal(370 * 0.75f, h, 3);
    }

    private sealed class PointComparer : IEqualityComparer<(float, float)>
    {
        public bool Equals((float, float) a, (float, float) b) => Math.Abs(a.Item1 - b.Item1) < 0.01 && Math.Abs(a.Item2 - b.Item2) < 0.01;
        public int GetHashCode((float, float) obj) => 0;
    }

    [Theory]
    [InlineData(540, 960, 1280, 1024, 540, 960)]    // fits: as asked
    [InlineData(1080, 1920, 1280, 1024, 518, 921)]  // too tall: 90% of the screen's height, same shape
    [InlineData(3000, 1000, 1280, 1024, 1152, 384)] // too wide
    [InlineData(540, 960, 0, 0, 540, 960)]          // the screen's size is unknown
    public void A_window_larger_than_the_screen_is_made_to_fit(int w, int h, int sw, int sh, int fw, int fh) =>
        Assert.Equal((fw, fh), GameArea.FitToScreen(w, h, sw, sh));
}
