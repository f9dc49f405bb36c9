/*
 * Checks how DesktopPlatform.OpenUrl gets a page opened, and when it gives up and raises
 * BrowserFailed. The Platform helper builds one with its process start, program search, clock and
 * system replaced, so no browser runs; the tests read the lists of starts, failures and log lines
 * that those replacements fill. A launcher can fail in two ways, by throwing when started or by
 * ending later with a code other than 0, and each way has its own test.
 */
using System.Diagnostics;
using SixRooms.Desktop.Host;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Tests.Desktop;

/// <summary>The privacy page on each system: the Linux desktop's launchers tried in turn until one starts a browser,
/// the Windows shell, and the notice only when every way failed.</summary>
public class BrowserLauncherTests
{
    private const string Url = "https://example.org/privacy";

    [Theory]
    // Which launchers the PATH holds, and how each one that is started ends (0 = a browser opened).
    [InlineData("xdg-open gio sensible-browser", "0", "xdg-open", false)]
    [InlineData("xdg-open gio sensible-browser", "3 0", "xdg-open gio", false)]
    [InlineData("xdg-open gio sensible-browser", "3 4 0", "xdg-open gio sensible-browser", false)]
    [InlineData("xdg-open gio sensible-browser", "3 4 2", "xdg-open gio sensible-browser", true)]
    [InlineData("gio sensible-browser", "1 0", "gio sensible-browser", false)]
    [InlineData("sensible-browser", "0", "sensible-browser", false)]
    [InlineData("", "", "", true)]
    public void The_desktops_launchers_are_tried_in_turn_until_one_opens_the_page(string onPath, string exits, string started, bool told)
    {
        // Dropping empty entries turns the last row's empty strings into no launchers and no
        // endings; without it int.Parse would throw on the empty text.
        var present = onPath.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToHashSet();
        var endings = new Queue<int>(exits.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
        var (p, starts, failed, _) = Platform(windows: false, name => present.Contains(name) ? "/usr/bin/" + name : null);
        p.OpenUrl(Url);
        // Each launcher ends (as the watcher reports) before the next is tried.
        for (int seen = 0; seen < starts.Count; seen++) p.LauncherEnded(starts[seen], endings.Dequeue());

        Assert.Equal(started, string.Join(" ", starts.Select(s => Path.GetFileName(s.FileName))));
        Assert.All(starts, s => Assert.False(s.UseShellExecute));
        Assert.All(starts, s => Assert.Equal(Url, s.ArgumentList[^1]));
        // gio needs the word "open" before the address, and in some rows it is not started at all.
        var gio = starts.FirstOrDefault(s => s.FileName.EndsWith("/gio", StringComparison.Ordinal));
        if (gio != null) Assert.Equal(new[] { "open", Url }, gio.ArgumentList);
        Assert.Equal(told ? new[] { Url } : [], failed);
    }

    [Fact]
    public void A_launcher_that_cannot_be_started_passes_to_the_next()
    {
        var (p, starts, failed, log) = Platform(windows: false, name => "/usr/bin/" + name);
        p.StartProcess = psi =>
        {
            // This replaces the helper's recorder, so it must record for itself, and before the
            // throw, or the failed attempt would be missing from the list.
            starts.Add(psi);
            if (psi.FileName == "/usr/bin/xdg-open") throw new System.ComponentModel.Win32Exception("permission denied");
            return true;
        };
        p.OpenUrl(Url);
        Assert.Equal(new[] { "/usr/bin/xdg-open", "/usr/bin/gio" }, starts.Select(s => s.FileName));
        Assert.Empty(failed);
        Assert.Contains(log, l => l.Contains("with xdg-open: permission denied"));
    }

    [Fact]
    public void On_windows_the_shell_opens_the_address_and_no_launcher_is_looked_for()
    {
        var (p, starts, failed, _) = Platform(windows: true, name => throw new InvalidOperationException("looked for " + name));
        p.OpenUrl(Url);
        var shell = Assert.Single(starts);
        Assert.True(shell.UseShellExecute);
        // With the shell, the address itself stands as the file to open, so there are no
        // arguments.
        Assert.Equal(Url, shell.FileName);
        Assert.Empty(shell.ArgumentList);
        Assert.Empty(failed);

        // A shell that cannot open addresses (no browser chosen) leads to the notice.
        var (q, _, qFailed, qLog) = Platform(windows: true, _ => null);
        q.StartProcess = _ => throw new System.ComponentModel.Win32Exception("no application is associated");
        q.OpenUrl(Url);
        Assert.Equal(new[] { Url }, qFailed);
        Assert.Contains(qLog, l => l.Contains("with the shell"));
    }

    /// <summary>
    /// Returns the same lists that the platform's callbacks fill, so they show later calls too.
    /// With no asset folder the address is not exchanged for a shipped page.
    /// </summary>
    private static (DesktopPlatform Platform, List<ProcessStartInfo> Starts, List<string> Failed, List<string> Log) Platform(
        bool windows, Func<string, string?> find)
    {
        var starts = new List<ProcessStartInfo>();
        var failed = new List<string>();
        var log = new List<string>();
        var p = new DesktopPlatform(new MemoryStore(), new HouseAdKit(), false, log.Add, _ => 0, _ => { })
        {
            StartProcess = psi => { starts.Add(psi); return true; },
            FindProgram = find,
            AssetFolder = null,
            Windows = windows,
            Clock = () => 0,
        };
        p.BrowserFailed += failed.Add;
        return (p, starts, failed, log);
    }
}
