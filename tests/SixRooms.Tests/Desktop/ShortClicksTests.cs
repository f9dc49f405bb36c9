using SixRooms.Desktop.Host;

namespace SixRooms.Tests.Desktop;

/// <summary>The clicks too quick for the window's once-a-frame look: a release the X server reports that the window
/// did not see counts once, and one the window saw never counts twice.</summary>
public class ShortClicksTests
{
    private const double Frame = 1.0 / 60;

    [Fact]
    public void A_release_the_window_missed_counts_once_after_a_few_frames()
    {
        var c = ShortClicks.ForRules(() => 0);
        c.RawRelease(1.0);
        Assert.False(c.Settle(1.0 + Frame));
        Assert.True(c.Settle(1.0 + ShortClicks.MatchSeconds + 0.001));
        Assert.False(c.Settle(1.0 + ShortClicks.MatchSeconds + Frame));
    }

    [Theory]
    [InlineData(true)] // the server's report comes first
    [InlineData(false)] // the window's comes first
    public void A_release_both_saw_is_not_counted_again(bool serverFirst)
    {
        var c = ShortClicks.ForRules(() => 0);
        if (serverFirst) c.RawRelease(1.0);
        else c.WindowRelease(1.0);
        Assert.False(c.Settle(1.0 + Frame));
        if (serverFirst) c.WindowRelease(1.0 + Frame);
        else c.RawRelease(1.0 + Frame);
        for (double t = 1.0 + Frame; t < 2; t += Frame) Assert.False(c.Settle(t));
    }

    [Fact]
    public void Without_the_servers_reports_the_windows_releases_are_all_there_is()
    {
        var c = ShortClicks.ForRules(() => 0);
        for (int i = 0; i < 5; i++) c.WindowRelease(i * 0.3);
        for (double t = 0; t < 3; t += Frame) Assert.False(c.Settle(t));
        // Much later, a release only the server saw is still found.
        c.RawRelease(5);
        Assert.True(c.Settle(5 + ShortClicks.MatchSeconds + 0.001));
    }
}
