using System.Globalization;
using SixRooms.Game;
using Xunit.Abstractions;

namespace SixRooms.EndToEnd;

/// <summary>The window keeps as textures only what a scene shows and what it may show next: the title's and the
/// menu's pictures are let go once the room is on screen, and the views the player turned away from are let go
/// while the room stays. The frame log counts the textures held at every frame.</summary>
public class TextureReleaseWindowTests(ITestOutputHelper output)
{
    private const string Replay = """
        # the title, the menu and chapter 1's room, then once round the room and a while in its first view
        4.5 tap 360 640
        6.5 tap 235 947
        7.5 tap 235 947
        11.0 click TURNRIGHT
        12.0 click TURNRIGHT
        13.0 click TURNRIGHT
        14.0 click TURNRIGHT
        """;

    /// <summary>The cache's allowance, in full screens, for pictures no layer shows (TextureCache.BudgetScreens).</summary>
    private const int Budget = 3;

    [WindowFact]
    public void Pictures_a_scene_no_longer_shows_are_let_go()
    {
        if (!GameScenes.Create().IsBuilt("Main")) return;
        var xvfb = VirtualDisplay.FindXvfb()!;
        string exe = GameRun.Executable();
        Assert.True(File.Exists(exe), "build the game in Release first: " + exe);
        string work = GameRun.NewWorkFolder();
        try
        {
            string replay = Path.Combine(work, "replay.txt"), frames = Path.Combine(work, "frames.txt");
            File.WriteAllText(replay, Replay);
            using var display = VirtualDisplay.Start(xvfb);
            int code = GameRun.Run(exe, display.Name, TimeSpan.FromSeconds(90), null, "--save-dir", Path.Combine(work, "save"),
                "--window", "540x960", "--lang", "en", "--ads", "off", "--replay", replay, "--frame-log", frames, "--exit-after", "18");
            Assert.Equal(0, code);

            var rows = File.ReadLines(frames).Where(l => !l.StartsWith('#')).Select(l => l.Split(' '))
                .Select(f => (Time: double.Parse(f[0], CultureInfo.InvariantCulture), Scene: f[3], Textures: int.Parse(f[5]), Bytes: long.Parse(f[6]))).ToList();
            foreach (var g in rows.GroupBy(r => (int)r.Time)) output.WriteLine($"{g.Key,3} s {g.Last().Scene,-6} {g.Max(r => r.Textures)} textures, {g.Max(r => r.Bytes) / 1e6:0.0} MB");

            // Before the room: the most the title and the menu held.
            long beforeRoom = rows.TakeWhile(r => r.Scene != "Main").Max(r => r.Bytes);
            var end = rows.Last();
            Assert.Equal("Main", end.Scene);
            output.WriteLine($"before the room at most {beforeRoom / 1e6:0.0} MB, standing in the room at the end {end.Bytes / 1e6:0.0} MB");
            // Standing in one view, what is held fits the cache's allowance for pictures not shown beside one screen's
            // worth shown: the title's, the menu's and the other views' pictures have been let go.
            long screen = 4L * 540 * 960;
            Assert.True(end.Bytes <= (Budget + 1) * screen,
                $"standing in one view the window holds {end.Bytes / 1e6:0.0} MB of textures, more than {Budget + 1} screens");
            Assert.True(end.Bytes < beforeRoom, "the room holds more than the title and the menu did: their pictures were kept");
        }
        finally
        {
            GameRun.Remove(work);
        }
    }
}
