/*
 * Checks the two text parsers of the desktop host: Options.Parse for the command line and
 * ReplayScript.Parse for a script of timed input. The tests call both directly with string arrays,
 * so no window or game has to run. Refused input must throw, with a message that names the option
 * or the script line at fault. A parsed script is then played by calling TakeDue with the current
 * time, which hands out its steps until Finished is true.
 */
using SixRooms.Game.Hosting;
using SixRooms.Desktop;
using SixRooms.Desktop.Host;

namespace SixRooms.Tests.Desktop;

public class OptionsAndReplayTests
{
    [Fact]
    public void Every_option_is_read()
    {
        // --screenshot-every takes two values, the interval and the folder, while switches such as
        // --mute take none and must not swallow the next argument.
        var o = Options.Parse(new[]
        {
            "--save-dir", "saves", "--lang", "ja", "--window", "450x800", "--ads", "off", "--debug-hotspots",
            "--replay", "r.txt", "--exit-after", "12.5", "--screenshot-every", "0.5", "shots", "--frame-log", "f.txt", "--verbose", "--mute",
        });
        Assert.Equal("saves", o.SaveDir);
        Assert.Equal("ja", o.Language);
        Assert.Equal((450, 800), o.Window);
        Assert.False(o.AdsOn);
        Assert.True(o.DebugHotspots);
        Assert.Equal("r.txt", o.ReplayFile);
        Assert.Equal(12.5, o.ExitAfter);
        Assert.Equal(0.5, o.ScreenshotEvery);
        Assert.Equal("shots", o.ScreenshotDir);
        Assert.Equal("f.txt", o.FrameLog);
        Assert.True(o.Verbose);
        Assert.True(o.Mute);
        Assert.True(Options.Parse(Array.Empty<string>()).AdsOn);
        Assert.False(Options.Parse(Array.Empty<string>()).Mute);
    }

    /// <summary>
    /// The option at fault comes first in each row, because the test looks for args[0] in the
    /// message. NaN needs its own row since it parses as a double, and --only is refused here
    /// because no picture tool goes with it.
    /// </summary>
    [Theory]
    [InlineData("--lang", "fr")]
    [InlineData("--window", "540")]
    [InlineData("--window", "10x10")]
    [InlineData("--window", "-540x960")]
    [InlineData("--ads", "maybe")]
    [InlineData("--exit-after", "soon")]
    [InlineData("--exit-after", "NaN")]
    [InlineData("--screenshot-every", "0", "dir")]
    [InlineData("--save-dir")]
    [InlineData("--save-dir", "")]
    [InlineData("--save-dir", "  ")]
    [InlineData("--screenshot-every", "1")]
    [InlineData("--fullscreen")]
    [InlineData("--only", "ETC/")]
    public void A_bad_command_line_is_refused_with_a_message(params string[] args)
    {
        var e = Assert.Throws<OptionsException>(() => Options.Parse(args));
        Assert.Contains(args[0], e.Message);
    }

    [Theory]
    [InlineData("SIXROOMS_SAVE_DIR")]
    [InlineData("XDG_DATA_HOME")]
    [InlineData("--lang ja|en]")] // with --render-pictures
    [InlineData("Exit codes: 0")]
    [InlineData("--mute")]
    [InlineData("M mutes")]
    public void The_help_says_what_the_readme_says(string text) => Assert.Contains(text, Options.Usage);

    [Fact]
    public void Only_goes_with_the_picture_tools()
    {
        Assert.Equal("ETC/", Options.Parse(new[] { "--render-pictures", "out", "--only", "ETC/" }).Only);
        // Here --only stands before its tool, so the pairing must not depend on the order of the
        // arguments.
        Assert.Equal("ETC/", Options.Parse(new[] { "--only", "ETC/", "--compare-pictures", "a", "b" }).Only);
    }

    [Fact]
    public void A_replay_reads_taps_clicks_keys_and_quit_in_time_order()
    {
        // The 4.0 step is written before the 0.5 one, so the result must be sorted by time. The
        // comment, the blank line and the outer spaces must leave no trace, and the key s comes
        // back as S.
        var r = ReplayScript.Parse(new[]
        {
            "# the title, then the menu",
            "",
            "  4.0 click RETURN  ",
            "0.5 tap 360 640",
            "6 key s",
            "7.25 quit",
        });
        Assert.Equal(new[]
        {
            new ReplayStep(0.5, ReplayAction.Tap, 360, 640),
            new ReplayStep(4.0, ReplayAction.Click, Name: "RETURN"),
            new ReplayStep(6, ReplayAction.Key, Name: "S"),
            new ReplayStep(7.25, ReplayAction.Quit),
        }, r.Steps);
    }

    [Fact]
    public void Steps_due_together_come_one_frame_at_a_time()
    {
        var r = ReplayScript.Parse(new[] { "1 tap 10 10", "1 tap 20 20", "3 quit" });
        // Each call removes at most one step. At 1.5 both taps are due, so two calls return them
        // in script order and a third returns null, because quit waits for 3.
        Assert.Null(r.TakeDue(0.99));
        Assert.Equal(10, r.TakeDue(1.5)!.X);
        Assert.Equal(20, r.TakeDue(1.5)!.X);
        Assert.Null(r.TakeDue(1.5));
        Assert.False(r.Finished);
        Assert.Equal(ReplayAction.Quit, r.TakeDue(3)!.Action);
        Assert.True(r.Finished);
    }

    [Theory]
    [InlineData("soon tap 1 1", "a time")]
    [InlineData("-1 tap 1 1", "a time")]
    [InlineData("1", "an action")]
    [InlineData("1 tap 800 10", "tap takes")]
    [InlineData("1 tap 10", "tap takes")]
    [InlineData("1 click", "click takes")]
    [InlineData("1 key Q", "key takes")]
    [InlineData("1 jump", "unknown action")]
    [InlineData("1 quit extra", "quit takes nothing after it, not 'extra'")]
    public void A_bad_replay_line_is_named(string line, string why)
    {
        var e = Assert.Throws<FormatException>(() => ReplayScript.Parse(new[] { "# ok", "0 tap 1 1", line }));
        Assert.Contains("line 3", e.Message);
        Assert.Contains(why, e.Message);
    }
}
