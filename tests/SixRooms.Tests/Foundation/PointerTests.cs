/*
 * Checks that taps given in reference coordinates hit the same hotspots at different screen sizes.
 * Start runs a host of a chosen size with a probe controller as its scene. On each tap the probe
 * tests two rectangles and records the results with the raw touch position. The tests then compare
 * those records with the expected edges.
 */
using SixRooms.Game.Core;
using SixRooms.Headless;

namespace SixRooms.Tests.Foundation;

public class PointerTests
{
    /// <summary>Records, for every tap, whether it held a few rectangles.</summary>
    private sealed class ProbeController(ControllerContext c) : Controller(c)
    {
        /// <summary>
        /// The rectangles are given as two corners in the 720 by 1280 reference frame, so this one
        /// covers everything above the bar, from y 370 up.
        /// </summary>
        public static readonly TouchPoint AllPos = new(0, 370, 720, 1280);
        public static readonly TouchPoint Box = new(240, 570, 480, 1010);
        public readonly List<(float X, float Y, bool InAll, bool InBox)> Taps = new();

        public override void Start() => AdjustTouchPoint();

        public override void Update()
        {
            // Frames without a tap add no record, so the list lines up one to one with the taps
            // made.
            if (!TakeTap()) return;
            bool inAll = CheckTouchPos(AllPos);
            bool inBox = CheckTouchPos(Box);
            Taps.Add((touchPos.X, touchPos.Y, inAll, inBox));
        }
    }

    private static (HeadlessHost Host, ProbeController Probe) Start(int w, int h)
    {
        var dir = new SceneDirectory().Register("Title", c => new ProbeController(c));
        var host = new HeadlessHost(width: w, height: h, scenes: dir).Start("Title");
        return (host, (ProbeController)host.Controller);
    }

    [Fact]
    public void On_a_1080_by_1920_screen_pixel_540_960_is_reference_360_640()
    {
        var (host, probe) = Start(1080, 1920);
        host.Tap(360, 640);
        var t = probe.Taps.Single();
        // The touch position is in screen pixels: 360 * 1080 / 720 is 540. The factor checked
        // below, 720 / 1080, is the way back to reference units.
        Assert.Equal((540f, 960f), (t.X, t.Y));
        Assert.True(t.InAll);
        Assert.Equal(0.6666667f, probe.adjustWidth, 5);
    }

    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(540, 960)]
    [InlineData(450, 800)]
    public void Hotspot_edges_are_outside_at_every_screen_size(int w, int h)
    {
        var (host, probe) = Start(w, h);
        host.Tap(360, 370);   // the bar's top edge
        host.Tap(360, 371);
        host.Tap(240, 570);   // a rectangle's corner
        host.Tap(241, 571);
        // Edges are exclusive: y 370 misses while 371 hits. The corner (240, 570) lies on the edge
        // of Box but well inside AllPos, hence true here and false below. At 450 pixels wide, one
        // reference unit is just 0.625 of a pixel, so rounding to whole pixels could blur this.
        Assert.Equal(new[] { false, true, true, true }, probe.Taps.Select(t => t.InAll));
        Assert.Equal(new[] { false, false, false, true }, probe.Taps.Select(t => t.InBox));
    }

    [Fact]
    public void A_missing_hotspot_never_holds()
    {
        var (host, probe) = Start(720, 1280);
        host.Tap(0, 0);
        Assert.False(probe.CheckTouchPos(null));
    }
}
