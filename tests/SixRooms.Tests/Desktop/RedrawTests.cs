using SixRooms.Desktop.Host;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Desktop;

/// <summary>What the window redraws while one layer animates: when an opacity change is worth a frame, and which
/// runs of pictures come composed from the layer cache.</summary>
public class RedrawTests
{
    private static DrawItem Item(string path, float alpha = 1) => new(path, RefRect.FullScreen, alpha);

    private sealed class Composer
    {
        public List<string> Made { get; } = new();
        public void Compose(LayerCache.Place place, List<DrawItem> run) => Made.Add(place + ":" + string.Join(",", run.Select(i => i.Path)));
    }

    [Theory]
    [InlineData(0.5f, 0.5f, 0.0, false)]
    [InlineData(0.5f, 0.504f, 0.02, false)] // a pulse's step of one frame is not visible
    [InlineData(0.5f, 0.504f, 0.3, true)] // but a change never waits long
    [InlineData(0.5f, 0.52f, 0.02, true)] // a visible step is drawn at once
    public void An_opacity_change_is_drawn_once_it_is_visible(float before, float now, double since, bool drawn)
    {
        var change = FrameItems.OpacityChange(new[] { Item("BASE"), Item("CAPTION", before) }, new[] { Item("BASE"), Item("CAPTION", now) });
        Assert.NotNull(change);
        Assert.Equal(drawn, RedrawPacing.Due(change!.Value, since));
    }

    [Fact]
    public void A_new_picture_or_a_changed_set_is_not_an_opacity_change()
    {
        Assert.Null(FrameItems.OpacityChange(new[] { Item("A"), Item("B") }, new[] { Item("A"), Item("C") }));
        Assert.Null(FrameItems.OpacityChange(new[] { Item("A") }, new[] { Item("A"), Item("B") }));
        Assert.Null(FrameItems.OpacityChange(new[] { Item("A") }, new[] { new DrawItem("A", new RefRect(0, 0, 10, 10), 1) }));
    }

    [Fact]
    public void A_pulsing_top_layer_draws_the_layers_under_it_from_one_composition()
    {
        var cache = new LayerCache();
        var c = new Composer();
        var frame = new List<DrawItem> { Item("BASE"), Item("LOGO"), Item("CAPTION", 0.1f) };
        Assert.Equal((0, 3), cache.Plan(frame, 540, 960, c.Compose));
        Assert.Empty(c.Made);

        for (int k = 2; k <= 5; k++)
        {
            frame[2] = Item("CAPTION", 0.1f * k);
            Assert.Equal((2, 3), cache.Plan(frame, 540, 960, c.Compose));
        }
        Assert.Equal(new[] { "Under:BASE,LOGO" }, c.Made);
    }

    [Fact]
    public void A_loop_in_the_middle_keeps_the_layers_over_it_composed_and_a_new_view_draws_everything()
    {
        var cache = new LayerCache();
        var c = new Composer();
        List<DrawItem> Frame(int k) => new() { Item("VIEW"), Item("FOUNTAIN" + k), Item("BAR"), Item("LEFT"), Item("RIGHT") };
        cache.Plan(Frame(1), 540, 960, c.Compose);
        for (int k = 2; k <= 9; k++) Assert.Equal((0, 2), cache.Plan(Frame(k % 8 + 1), 540, 960, c.Compose));
        Assert.Equal(new[] { "Over:BAR,LEFT,RIGHT" }, c.Made);

        var other = new List<DrawItem> { Item("EAST"), Item("BAR"), Item("BACK") };
        Assert.Equal((0, 3), cache.Plan(other, 540, 960, c.Compose));

        // A new size composes again.
        cache.Plan(Frame(1), 450, 800, c.Compose);
        cache.Plan(Frame(2), 450, 800, c.Compose);
        Assert.Equal("Over:BAR,LEFT,RIGHT", c.Made[^1]);
        Assert.Equal(2, c.Made.Count);
    }

    [Fact]
    public void The_runs_never_overlap()
    {
        var cache = new LayerCache();
        var c = new Composer();
        var a = new List<DrawItem> { Item("A"), Item("B"), Item("X1"), Item("C"), Item("D") };
        var b = new List<DrawItem> { Item("A"), Item("B"), Item("X2"), Item("C"), Item("D") };
        cache.Plan(a, 10, 10, c.Compose);
        var (under, overStart) = cache.Plan(b, 10, 10, c.Compose);
        Assert.Equal((2, 3), (under, overStart));
        // The same pictures again, with the changing one gone: the over run no longer fits after the under one.
        var shorter = new List<DrawItem> { Item("A"), Item("B"), Item("C"), Item("D") };
        (under, overStart) = cache.Plan(shorter, 10, 10, c.Compose);
        Assert.True(overStart >= under);
    }
}
