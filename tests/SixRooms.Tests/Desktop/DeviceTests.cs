using System.Diagnostics;
using SixRooms.Desktop.Host;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Tests.Desktop;

public class DeviceTests
{
    [Theory]
    [InlineData(null, null, null, null, false)]
    [InlineData(null, null, null, "ja_JP.UTF-8", true)]
    [InlineData(null, null, "ja_JP.UTF-8", "en_GB.UTF-8", true)]
    [InlineData(null, "C", "ja_JP.UTF-8", "ja_JP.UTF-8", false)]   // LC_ALL wins
    [InlineData(null, "", "", "ja", true)]                          // empty ones are skipped
    [InlineData("en", null, null, "ja_JP.UTF-8", false)]            // the option wins
    [InlineData("ja", null, null, "en_US.UTF-8", true)]
    public void The_language_comes_from_the_option_or_the_environment(string? option, string? lcAll, string? lcMessages, string? lang, bool japanese)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(japanese, DeviceServices.IsJapanese(option, n => env.GetValueOrDefault(n)));
    }

    [Theory]
    [InlineData("https://six-rooms.example.org/privacy/en", true)]
    [InlineData("http://example.org/a?b=c;d", true)]
    [InlineData("HTTPS://EXAMPLE.ORG/", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/privacy", false)]
    [InlineData("--help", false)]
    [InlineData("ftp://example.org/", false)]
    [InlineData("", false)]
    public void Only_absolute_web_addresses_are_opened(string url, bool opened)
    {
        var starts = new List<ProcessStartInfo>();
        var logLines = new List<string>();
        var p = new DesktopPlatform(new MemoryStore(), new HouseAdKit(), false, logLines.Add, _ => 0, _ => { })
        {
            StartProcess = psi => { starts.Add(psi); return true; },
        };
        p.OpenUrl(url);
        Assert.Equal(opened ? 1 : 0, starts.Count);
        if (!opened) Assert.Single(logLines);
    }

    [Fact]
    public void The_browser_gets_the_address_as_one_argument_without_a_shell()
    {
        var psi = DeviceServices.BrowserStart(DeviceServices.OpenableAddress("https://example.org/a b;rm -rf x&y=$(z)")!);
        Assert.False(psi.UseShellExecute);
        Assert.Equal("xdg-open", psi.FileName);
        var arg = Assert.Single(psi.ArgumentList);
        Assert.StartsWith("https://example.org/", arg);
        Assert.Empty(psi.Arguments);
    }

    [Theory]
    [InlineData("episode6.png", "episode6.png")]
    [InlineData("../../elsewhere/episode6.png", "episode6.png")]
    [InlineData("/any/absolute/x.png", "x.png")]
    [InlineData("..\\..\\win.png", "win.png")]
    [InlineData("..", "screenshot.png")]
    [InlineData("shot", "shot.png")]
    public void A_screenshot_lands_in_the_save_folder(string requested, string file) =>
        Assert.Equal(Path.Combine("saves", file), DeviceServices.ScreenshotFile("saves", requested));

    [Fact]
    public void A_browser_that_cannot_start_is_logged_not_thrown()
    {
        var logLines = new List<string>();
        var p = new DesktopPlatform(new MemoryStore(), new HouseAdKit(), false, logLines.Add, _ => 0, _ => { })
        {
            StartProcess = _ => throw new System.ComponentModel.Win32Exception("no such file"),
        };
        p.OpenUrl("https://example.org/");
        Assert.Contains(logLines, l => l.Contains("could not start the browser"));
    }
}
