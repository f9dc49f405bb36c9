/*
 * Checks a built .deb in one pass, from the outside in, without installing it. The package's
 * control fields and file listing are read first, then it is unpacked into a temporary work
 * folder, where the files, menu entry and icons are inspected and the game's command is run. Later
 * steps depend on that unpacked tree, so the order matters. The outside validators come last and
 * are skipped with a note in the test output where they are not required.
 */
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The Debian package from ./release: what dpkg-deb says of it, its files where a package puts them, its menu
/// entry and icons, and its program run from the unpacked tree through the command's link, with no .NET on the PATH.
/// desktop-file-validate and lintian check it where they are installed (always under CI).</summary>
public class DebianPackageTests(ITestOutputHelper output)
{
    /// <summary>
    /// With CI set to "true" this holds even when the tool is absent, so the check is attempted
    /// there instead of skipped; elsewhere the tool has to be found.
    /// </summary>
    private static bool Required(string tool) => Environment.GetEnvironmentVariable("CI") == "true" || WindowFactAttribute.Which(tool) != null;

    [WindowFact("dpkg-deb")]
    public void The_package_installs_the_game_its_command_menu_entry_and_icons()
    {
        var release = ReleaseBuild.Get();
        output.WriteLine(release.Log);
        string deb = release.DebianPackage;
        string work = GameRun.NewWorkFolder("six-rooms-deb-");
        try
        {
            // Asked for several fields, dpkg-deb prints each as "Name: value"; asked for one it
            // prints the bare value, which the checks below would not match.
            var info = ReleaseBuild.Run("dpkg-deb", work, null, TimeSpan.FromMinutes(1), "--field", deb, "Package", "Version", "Architecture", "Depends");
            Assert.True(info.Code == 0, info.Output);
            Assert.Contains("Package: six-rooms", info.Output);
            Assert.Contains("Architecture: amd64", info.Output);
            // The file name is the reference for the version: six-rooms_1.2.3_amd64.deb must carry
            // "Version: 1.2.3".
            string version = Regex.Match(Path.GetFileName(deb), @"six-rooms_(.+)_amd64\.deb").Groups[1].Value;
            Assert.Contains("Version: " + version, info.Output);

            var contents = ReleaseBuild.Run("dpkg-deb", work, null, TimeSpan.FromMinutes(1), "--contents", deb);
            Assert.True(contents.Code == 0, contents.Output);
            // Everything belongs to root, as installed.
            Assert.DoesNotMatch(@"^\S+ (?!root/root)", string.Join("\n", contents.Output.Split('\n').Where(l => l.Length > 0)));
            // The link is relative, so from usr/games it leads to usr/lib/six-rooms both on an
            // installed system and inside the unpacked tree.
            Assert.Contains("./usr/games/six-rooms -> ../lib/six-rooms/six-rooms", contents.Output);

            string tree = Path.Combine(work, "tree");
            // -x only extracts the files: nothing is registered with dpkg and no maintainer script
            // runs.
            var unpack = ReleaseBuild.Run("dpkg-deb", work, null, TimeSpan.FromMinutes(2), "-x", deb, tree);
            Assert.True(unpack.Code == 0, unpack.Output);
            // These paths have no leading slash because Path.Combine would drop the tree before a
            // rooted path and look at the real system.
            foreach (var f in new[] { "usr/lib/six-rooms/six-rooms", "usr/lib/six-rooms/assets/fonts/OFL.txt", "usr/share/applications/six-rooms.desktop",
                         "usr/share/doc/six-rooms/copyright", "usr/share/doc/six-rooms/changelog.gz", "usr/share/man/man6/six-rooms.6.gz" })
                Assert.True(File.Exists(Path.Combine(tree, f)), "the package lacks /" + f);
            Assert.Contains("SIL Open Font License, Version 1.1", File.ReadAllText(Path.Combine(tree, "usr/share/doc/six-rooms/copyright")));
            string desktop = File.ReadAllText(Path.Combine(tree, "usr/share/applications/six-rooms.desktop"));
            Assert.Contains("Exec=six-rooms", desktop);
            Assert.Contains("Icon=six-rooms", desktop);
            // The icon at each of the theme's sizes, as the picture book draws it.
            using (var icons = new TempIcons())
            {
                foreach (int size in SixRooms.Art.IconFiles.Sizes)
                {
                    string png = Path.Combine(tree, $"usr/share/icons/hicolor/{size}x{size}/apps/six-rooms.png");
                    Assert.True(File.Exists(png), "no icon of " + size);
                    // Compares file bytes, not pixels, so the same image encoded differently fails
                    // too.
                    Assert.Equal(icons.Png(size), File.ReadAllBytes(png));
                }
            }

            // The command, through its link, with no dotnet to find.
            string command = Path.Combine(tree, "usr", "games", "six-rooms");
            // The command is started by its full path, so it needs no PATH; DOTNET_ROOT names a
            // folder this test never creates.
            var env = new Dictionary<string, string?> { ["PATH"] = "/nowhere", ["DOTNET_ROOT"] = Path.Combine(work, "none"), ["HOME"] = work };
            var help = ReleaseBuild.Run(command, work, env, TimeSpan.FromMinutes(1), "--help");
            Assert.True(help.Code == 0, help.Output);
            Assert.Contains("Usage: six-rooms", help.Output);
            string pictures = Path.Combine(work, "pictures");
            var render = ReleaseBuild.Run(command, work, env, TimeSpan.FromMinutes(2), "--render-pictures", pictures, "--only", "ETC/");
            Assert.True(render.Code == 0, render.Output);
            Assert.True(File.Exists(Path.Combine(pictures, "ETC", "COPYRIGHT.png")), render.Output);

            if (Required("desktop-file-validate"))
            {
                // Output must be empty as well, since the validator can print warnings and still
                // exit with 0.
                var valid = ReleaseBuild.Run("desktop-file-validate", work, null, TimeSpan.FromMinutes(1), Path.Combine(tree, "usr/share/applications/six-rooms.desktop"));
                Assert.True(valid.Code == 0 && valid.Output.Trim().Length == 0, "desktop-file-validate: " + valid.Output);
            }
            else output.WriteLine("desktop-file-validate is not installed: the menu entry was not validated");

            if (Required("lintian"))
            {
                var lint = ReleaseBuild.Run("lintian", work, null, TimeSpan.FromMinutes(5), "--fail-on", "error,warning", deb);
                output.WriteLine("lintian: " + lint.Output);
                // Counts lines such as "W: six-rooms: ..."; tags of lower severity, such as "I: ",
                // do not fail the test.
                var tags = lint.Output.Split('\n').Where(l => Regex.IsMatch(l, @"^[EW]: ")).ToList();
                Assert.True(lint.Code == 0 && tags.Count == 0, "lintian:\n" + lint.Output);
            }
            else output.WriteLine("lintian is not installed: the package was not checked by it");
        }
        finally
        {
            // Runs after a failed assertion too, and takes the unpacked tree and rendered pictures
            // with it.
            GameRun.Remove(work);
        }
    }
}
