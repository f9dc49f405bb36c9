/*
 * Checks the desktop host's dealings with the system around it: the language, the addresses it
 * will open and how the browser is started, the screenshot's file name, the shipped privacy pages
 * and the sound library's warnings. The pure decisions are called directly on DeviceServices,
 * BrowserNotice and NativeOutput. The rest goes through DesktopPlatform with its process start and
 * program search replaced, so that no browser runs, and in some tests with a clock that the test
 * moves by hand.
 */
using System.Diagnostics;
using SixRooms.Desktop.Host;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Tests.Desktop;

public class DeviceTests
{
    /// <summary>
    /// The first value that is neither null nor empty decides, in the order option, LC_ALL,
    /// LC_MESSAGES, LANG. In the fourth row "C" in LC_ALL settles it as not Japanese, though both
    /// variables after it say ja_JP.
    /// </summary>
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
        // Stands in for the process environment, so the result does not hang on the machine's own
        // language; a null value means the variable is not set.
        var env = new Dictionary<string, string?> { ["LC_ALL"] = lcAll, ["LC_MESSAGES"] = lcMessages, ["LANG"] = lang };
        Assert.Equal(japanese, DeviceServices.IsJapanese(option, n => env.GetValueOrDefault(n)));
    }

    /// <summary>
    /// Only http and https pass, in capitals or not. A bare path or something shaped like a
    /// command-line option is refused as well as the other schemes.
    /// </summary>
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
            FindProgram = FakeOpener,
        };
        p.OpenUrl(url);
        Assert.Equal(opened ? 1 : 0, starts.Count);
        // A refused address must leave one line in the log, so the tap does not fail in silence.
        if (!opened) Assert.Single(logLines);
    }

    [Fact]
    public void The_browser_gets_the_address_as_one_argument_without_a_shell()
    {
        // OpenableAddress gives null for an address it refuses, hence the mark after the call. The
        // space, semicolon and other shell signs must all stay inside one argument.
        var psi = DeviceServices.BrowserStart(DeviceServices.OpenableAddress("https://example.org/a b;rm -rf x&y=$(z)")!, "/usr/bin/xdg-open");
        Assert.False(psi.UseShellExecute);
        Assert.Equal("/usr/bin/xdg-open", psi.FileName);
        var arg = Assert.Single(psi.ArgumentList);
        // Only the beginning is compared, so the test does not fix how the space and signs after
        // it are written.
        Assert.StartsWith("https://example.org/", arg);
        Assert.Empty(psi.Arguments);
    }

    /// <summary>
    /// Folders are dropped whether written with slashes or backslashes, so a request cannot leave
    /// the save folder. A request of ".." leaves no usable name and gets screenshot.png; a name
    /// without an ending gets .png.
    /// </summary>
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
            FindProgram = FakeOpener,
        };
        p.OpenUrl("https://example.org/");
        Assert.Contains(logLines, l => l.Contains("could not start the browser"));
    }

    /// <summary>
    /// Finds every program asked for, so the tests do not depend on what the machine has installed.
    /// </summary>
    private static string? FakeOpener(string name) => "/usr/bin/" + name;

    /// <summary>
    /// The clock is an array so that a test can move the time after the platform is built: the
    /// lambda reads element 0 at each call.
    /// </summary>
    private static (DesktopPlatform Platform, List<ProcessStartInfo> Starts, List<string> Log) Platform(double[] clock, string? assets = null)
    {
        var starts = new List<ProcessStartInfo>();
        var log = new List<string>();
        var p = new DesktopPlatform(new MemoryStore(), new HouseAdKit(), false, log.Add, _ => 0, _ => { })
        {
            StartProcess = psi => { starts.Add(psi); return true; },
            Clock = () => clock[0],
            AssetFolder = assets,
            FindProgram = FakeOpener,
        };
        return (p, starts, log);
    }

    [Fact]
    public void Tapping_the_privacy_button_again_and_again_starts_one_browser_a_second()
    {
        var clock = new[] { 100.0 };
        var (p, starts, log) = Platform(clock);
        // The twenty taps fall between 100.00 and 100.76, all within a second of the first, so
        // only the first starts a browser. The clock then stands at 100.80, and one more second
        // makes 101.80: more than a second after both the first start and the last tap.
        for (int i = 0; i < 20; i++)
        {
            p.OpenUrl(SixRooms.Game.Platform.AdSettings.PrivacyPolicyEnglish);
            clock[0] += 0.04;
        }
        Assert.Single(starts);
        clock[0] += 1;
        p.OpenUrl(SixRooms.Game.Platform.AdSettings.PrivacyPolicyEnglish);
        Assert.Equal(2, starts.Count);
        Assert.Contains(log, l => l.Contains("a moment ago"));
    }

    [Theory]
    [InlineData(SixRooms.Game.Platform.AdSettings.PrivacyPolicyEnglish, "en.html")]
    [InlineData(SixRooms.Game.Platform.AdSettings.PrivacyPolicyJapanese, "ja.html")]
    [InlineData("https://example.org/privacy/en", null)]
    public void The_privacy_page_opened_is_the_one_shipped_with_the_game(string url, string? file)
    {
        // A temporary folder plays the asset folder. Both pages are written in each case, so the
        // third row shows that an address other than the game's own two is left alone even when
        // shipped pages are there.
        using var dir = new TempFolder();
        Directory.CreateDirectory(Path.Combine(dir.Path, "privacy"));
        File.WriteAllText(Path.Combine(dir.Path, "privacy", "en.html"), "<p>en</p>");
        File.WriteAllText(Path.Combine(dir.Path, "privacy", "ja.html"), "<p>ja</p>");
        var (p, starts, _) = Platform(new[] { 0.0 }, dir.Path);
        p.OpenUrl(url);
        var arg = Assert.Single(Assert.Single(starts).ArgumentList);
        // The shipped page is opened as a file address, a kind that OpenUrl refuses when it is
        // handed in from outside.
        if (file == null) Assert.Equal(url, arg);
        else Assert.Equal(new Uri(Path.Combine(dir.Path, "privacy", file)).AbsoluteUri, arg);

        // Without the shipped page the address is opened as it is.
        var (bare, bareStarts, _) = Platform(new[] { 0.0 }, Path.Combine(dir.Path, "nowhere"));
        bare.OpenUrl(url);
        Assert.Equal(url, Assert.Single(Assert.Single(bareStarts).ArgumentList));
    }

    [Fact]
    public void When_no_browser_starts_the_player_is_told_where_the_page_is()
    {
        var (p, _, _) = Platform(new[] { 0.0 });
        // FakeOpener finds each launcher and each start throws, so the single failure below also
        // shows that the player is told once, not once for each launcher tried.
        p.StartProcess = _ => throw new System.ComponentModel.Win32Exception("no such file");
        var failed = new List<string>();
        p.BrowserFailed += failed.Add;
        p.OpenUrl("https://example.org/");
        Assert.Equal("https://example.org/", Assert.Single(failed));

        var clock = 0.0;
        // The lambda reads the local variable itself, so setting clock further down moves the
        // notice's time as well.
        var notice = new BrowserNotice(japanese: false, () => clock);
        notice.Show(failed[0]);
        Assert.Contains("https://example.org/", notice.Text);
        // One second past the notice's time, counted from Show at 0; the text must then be null,
        // not empty.
        clock = BrowserNotice.Seconds + 1;
        Assert.Null(notice.Text);
    }

    [Theory]
    [InlineData("en.html")]
    [InlineData("ja.html")]
    public void The_shipped_privacy_pages_say_what_is_kept_and_where(string page)
    {
        // Reads the real pages from the repository, not copies. The words looked for are file,
        // folder and variable names, which stay the same in both languages.
        var text = File.ReadAllText(Path.Combine(Replays.ChapterReplay.RepoRoot(), "assets", "privacy", page));
        foreach (var word in new[] { "save.db", "six-rooms.log", "SIXROOMS_SAVE_DIR", ".local/share/six-rooms" }) Assert.Contains(word, text);
    }

    [Fact]
    public void The_sound_librarys_repeated_warnings_are_logged_once_each_with_their_count()
    {
        // Repeats are counted even with other lines between them: the first text stands at places
        // 1, 3 and 5 and the second at 2 and 6, giving 3 and 2. The result keeps the order of
        // first appearance, and a line said once gets no count.
        string[] said =
        {
            "ALSA lib confmisc.c:855:(parse_card) cannot find card '0'",
            "ALSA lib conf.c:5180:(_snd_config_evaluate) function snd_func_card_id returned error",
            "ALSA lib confmisc.c:855:(parse_card) cannot find card '0'",
            "WARNING: AUDIO: Failed to initialize playback device",
            "ALSA lib confmisc.c:855:(parse_card) cannot find card '0'",
            "ALSA lib conf.c:5180:(_snd_config_evaluate) function snd_func_card_id returned error",
        };
        Assert.Equal(new[]
        {
            "ALSA lib confmisc.c:855:(parse_card) cannot find card '0' (said 3 times)",
            "ALSA lib conf.c:5180:(_snd_config_evaluate) function snd_func_card_id returned error (said 2 times)",
            "WARNING: AUDIO: Failed to initialize playback device",
        }, SixRooms.Desktop.Sound.NativeOutput.Summarise(said));
    }
}
