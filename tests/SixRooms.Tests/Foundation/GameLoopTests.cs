/*
 * Drives the frame loop through the headless host to check tap routing, clicks by button name,
 * scene changes and replay scripts. A tap goes either to a covering ad card or to the game, where
 * it stays pending until a frame consumes it. Replay steps go through the same loop and are held
 * back while a tap is pending, so these tests alternate ReplayStep with Frame. The last test
 * parses the README's replay example, which ties the documentation to the parser.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;
using SixRooms.Headless;
using SixRooms.Tests.Replays;

namespace SixRooms.Tests.Foundation;

/// <summary>The one frame loop every host drives: where a tap goes, clicks by name, and replay steps.</summary>
public class GameLoopTests
{
    /// <summary>
    /// Loads the card before showing it and confirms that it covers the screen, so a later routing
    /// check can't pass merely because no card was up.
    /// </summary>
    private static IRewardedAd ShowRewardedCard(HouseAdKit ads)
    {
        var card = ads.CreateRewarded("test");
        card.Load(new AdRequest());
        card.Show();
        Assert.True(ads.IsCovering);
        return card;
    }

    [Fact]
    public void A_tap_goes_to_the_card_that_covers_the_screen_and_not_to_the_game()
    {
        var host = new HeadlessHost().Start();
        ShowRewardedCard(host.Ads);
        // Time is moved past the reward period first, so that the tap on the close button below
        // can dismiss the card.
        host.Ads.Update(HouseAdKit.RewardSeconds + 1);

        // This point misses the close button: the card takes the tap, stays up, and leaves nothing
        // pending for the game.
        Assert.Equal(TapTarget.AdCard, host.Loop.Tap(100, 100));
        Assert.False(host.Loop.TapPending);
        Assert.True(host.Ads.IsCovering);

        Assert.Equal(TapTarget.AdCard, host.Loop.Tap(HouseAdKit.CloseButton.CenterX, HouseAdKit.CloseButton.CenterY));
        Assert.False(host.Ads.IsCovering);
        // The same point that the card swallowed now reaches the game, and the following step
        // consumes it.
        Assert.Equal(TapTarget.Game, host.Loop.Tap(100, 100));
        Assert.True(host.Loop.TapPending);
        host.Step();
        Assert.False(host.Loop.TapPending);
    }

    /// <summary>No screen asks for a scene that does not exist; if anything does, the game says so and stays.</summary>
    [Fact]
    public void A_scene_that_does_not_exist_is_logged_and_the_current_one_stays()
    {
        var host = new HeadlessHost().Start("Info");
        host.Runtime.LoadScene("Main7");
        host.Step();
        Assert.Equal("Info", host.SceneName);
        Assert.Contains("scene Main7 does not exist; staying in Info", host.LogLines);
        // The failed request must not be recorded as a load, so the list still holds the starting
        // scene alone.
        Assert.Equal(new[] { "Info" }, host.LoadedScenes);
    }

    [Theory]
    [InlineData(720, 1280)]
    [InlineData(450, 800)]
    public void A_tap_reaches_the_game_at_its_point_of_the_reference_frame_whatever_the_window(int width, int height)
    {
        var host = new HeadlessHost(width: width, height: height).Start();
        host.Loop.Tap(360, 947);
        var p = host.Platform.Position;
        // The platform holds window pixels, so they are scaled back before comparing. In the 450
        // by 800 window, x 360 becomes pixel 225, and 225 * 720 / 450 is 360 again.
        Assert.Equal(360, p.X * ReferenceFrame.refWidth / width, 2);
        Assert.Equal(947, p.Y * ReferenceFrame.refHeight / height, 2);
    }

    [Fact]
    public void A_click_by_name_needs_the_button_to_be_shown()
    {
        var host = new HeadlessHost().Start("Info");
        var button = host.Scene.DrawOrder.OfType<UiButton>().First();
        // A hidden button is refused just like an unknown name, and neither leaves a tap pending.
        button.Hide();
        Assert.False(host.Loop.Click(button.Name));
        Assert.False(host.Loop.TapPending);
        Assert.False(host.Loop.Click("NO-SUCH-BUTTON"));

        button.Show();
        Assert.True(host.Loop.Click(button.Name));
        Assert.True(host.Loop.TapPending);
    }

    [Fact]
    public void Replay_steps_wait_for_a_pending_tap_and_come_one_a_frame()
    {
        var host = new HeadlessHost().Start();
        // Each step is due at time 0 and the script is polled at time 1, so any delay seen below
        // comes from the loop and not from the schedule.
        var script = ReplayScript.Parse(new[] { "0 tap 10 10", "0 key S", "0 click NO-SUCH-BUTTON", "0 quit" });

        host.Loop.Tap(500, 500);
        // The tap made by hand is still pending, so the script must not advance until a frame has
        // run.
        Assert.Equal(ReplayOutcome.None, host.Loop.ReplayStep(script, 1, out _));
        host.Loop.Frame(HeadlessHost.FrameSeconds);

        Assert.Equal(ReplayOutcome.Done, host.Loop.ReplayStep(script, 1, out var tap));
        Assert.Equal(ReplayAction.Tap, tap!.Action);
        // The replayed tap is now pending itself and blocks the key step in the same way.
        Assert.Equal(ReplayOutcome.None, host.Loop.ReplayStep(script, 1, out _));
        host.Loop.Frame(HeadlessHost.FrameSeconds);

        Assert.Equal(ReplayOutcome.Done, host.Loop.ReplayStep(script, 1, out _));
        Assert.True(host.Platform.KeyDown(GameKey.S));
        host.Loop.Frame(HeadlessHost.FrameSeconds);
        // A replayed key is held for one frame, so it reads as up once that frame has run.
        Assert.False(host.Platform.KeyDown(GameKey.S));

        // A missing button is reported but its step is used up. No tap is left pending, so the
        // quit step follows without a frame in between.
        Assert.Equal(ReplayOutcome.NoSuchButton, host.Loop.ReplayStep(script, 1, out var missing));
        Assert.Equal("NO-SUCH-BUTTON", missing!.Name);
        Assert.Equal(ReplayOutcome.Quit, host.Loop.ReplayStep(script, 1, out _));
        Assert.True(script.Finished);
    }

    [Fact]
    public void The_readme_replay_example_reads_as_written()
    {
        var readme = File.ReadAllLines(Path.Combine(ChapterReplay.RepoRoot(), "README.md"));
        int heading = Array.IndexOf(readme, "### Replay files");
        Assert.True(heading >= 0, "the README has no replay section");
        // Takes the first indented block after the heading. Blank lines inside the block are kept,
        // and the first unindented text ends it.
        var example = readme.Skip(heading + 1).SkipWhile(l => !l.StartsWith("    ")).TakeWhile(l => l.StartsWith("    ") || l.Length == 0)
            .ToList();
        // Requires a step with a trailing comment, so that parsing the example also exercises text
        // after a # on the same line.
        Assert.Contains(example, l => l.Contains('#') && !l.TrimStart().StartsWith('#'));

        var steps = ReplayScript.Parse(example).Steps;
        Assert.Equal(new[] { ReplayAction.Tap, ReplayAction.Tap, ReplayAction.Tap, ReplayAction.Click, ReplayAction.Key, ReplayAction.Quit },
            steps.Select(s => s.Action));
        Assert.Equal("TURNRIGHT", steps[3].Name);
    }
}
