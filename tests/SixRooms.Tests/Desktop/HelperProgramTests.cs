using System.Diagnostics;
using System.Runtime.Versioning;
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Tests.Desktop;

/// <summary>The programs the game starts come only from PATH's absolute folders, never from the folder it was
/// started in: an unpacked download with a file called "xdg-open" in it must not run that file.</summary>
[SupportedOSPlatform("linux")]
public class HelperProgramTests
{
    private const UnixFileMode Executable = (UnixFileMode)0b111_101_101;

    [Theory]
    [InlineData("good", "good")]
    [InlineData(".:good", "good")]                 // the current folder is never looked in
    [InlineData("::good", "good")]                 // nor is an empty entry, which means the same
    [InlineData("bin:relative/bin:good", "good")]  // nor a relative one
    [InlineData("notexec:folder:good", "good")]    // a file that is not executable, or a folder of that name, is passed over
    [InlineData("first:good", "first")]            // the first absolute folder that holds it wins
    [InlineData(".:bin:notexec", null)]
    [InlineData("", null)]
    public void A_helper_is_found_only_in_absolute_path_entries(string entries, string? found)
    {
        using var dir = new TempFolder();
        foreach (var d in new[] { "good", "first", "notexec", "folder", "bin", "relative/bin" }) Directory.CreateDirectory(Path.Combine(dir.Path, d));
        foreach (var d in new[] { "good", "first", "bin", "relative/bin" }) Script(Path.Combine(dir.Path, d, "xdg-open"));
        File.WriteAllText(Path.Combine(dir.Path, "notexec", "xdg-open"), "#!/bin/sh\n");
        Directory.CreateDirectory(Path.Combine(dir.Path, "folder", "xdg-open"));

        // Entries named "bin" and "." stand for folders relative to wherever the game runs; absolute ones are under dir.
        string path = string.Join(':', entries.Split(':').Select(e => e is "good" or "first" or "notexec" or "folder" ? Path.Combine(dir.Path, e) : e));
        Assert.Equal(found == null ? null : Path.Combine(dir.Path, found, "xdg-open"), HelperPrograms.Find("xdg-open", path));
    }

    [Theory]
    [InlineData("")]
    [InlineData("./xdg-open")]
    [InlineData("/usr/bin/xdg-open")]
    public void Only_a_bare_name_is_looked_up(string name) => Assert.Null(HelperPrograms.Find(name, "/usr/bin:/bin"));

    [Fact]
    public void The_privacy_page_starts_the_opener_by_its_full_path_or_says_there_is_none()
    {
        var starts = new List<ProcessStartInfo>();
        var log = new List<string>();
        var failed = new List<string>();
        string? opener = "/opt/desk/bin/xdg-open";
        var clock = 0.0;
        var p = new DesktopPlatform(new MemoryStore(), new HouseAdKit(), false, log.Add, _ => 0, _ => { })
        {
            StartProcess = psi => { starts.Add(psi); return true; },
            FindProgram = _ => opener,
            Clock = () => clock,
            AssetFolder = null,
        };
        p.BrowserFailed += failed.Add;
        p.OpenUrl("https://example.org/");
        Assert.Equal("/opt/desk/bin/xdg-open", Assert.Single(starts).FileName);

        opener = null;
        clock += 10;
        p.OpenUrl("https://example.org/");
        Assert.Single(starts);
        Assert.Equal("https://example.org/", Assert.Single(failed));
        Assert.Contains(log, l => l.Contains("no xdg-open in the folders of PATH"));
    }

    private static void Script(string file)
    {
        File.WriteAllText(file, "#!/bin/sh\nexit 0\n");
        File.SetUnixFileMode(file, Executable);
    }
}
