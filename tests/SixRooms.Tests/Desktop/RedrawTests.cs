using SixRooms.Desktop.Host;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Desktop;

/// <summary>When a frame whose only change is an opacity is worth drawing.</summary>
public class RedrawTests
{
    private static DrawItem Item(string path, float alpha = 1) => new(path, RefRect.FullScreen, alpha);

    [Theory]
    [InlineData(0.5f, 0.5f, 0.0, false)]
    [InlineData(0.5f, 0.504f, 0.02, false)] // a pulse's step of one frame is not visible
    [InlineData(0.5f, 0.504f, 0.3, true)] // but a change never waits long
    [InlineData(0.5f, 0.53f, 0.02, true)] // a visible step is drawn at once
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
    public void A_question_on_the_menu_dims_the_banner_too()
    {
        var host = new SixRooms.Headless.HeadlessHost().Start("Info");
        host.Advance(1);
        var items = new List<DrawItem>();
        FrameItems.Collect(host.Loop, items);
        Assert.Equal(Game.Platform.House.HouseAdKit.BannerPicture, items[^1].Path);   // on top while nothing is asked

        host.Tap(((Game.Screens.InfoController)host.Controller).resetPos);
        FrameItems.Collect(host.Loop, items);
        var paths = items.Select(i => i.Path).ToList();
        Assert.True(paths.IndexOf(Game.Platform.House.HouseAdKit.BannerPicture) < paths.IndexOf(Alert.VeilPicture), string.Join(", ", paths));
        Assert.Equal(1, paths.Count(p => p == Game.Platform.House.HouseAdKit.BannerPicture));
    }
}
