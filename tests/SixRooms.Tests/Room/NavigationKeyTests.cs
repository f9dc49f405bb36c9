/*
 * Sends navigation keys through the host's loop and checks the room's view, the hint question and
 * the advertisement card afterwards. Tests about the effect of a key use the Key helper, which
 * also runs a frame, while the test of refused keys reads the result of Navigate directly. The
 * last test covers the replay script, which names the same keys in text.
 */
using SixRooms.Game.Hosting;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

/// <summary>Left, Right, Down and Escape do what the room's buttons do, and nothing where those buttons are not shown.</summary>
public class NavigationKeyTests
{
    /// <summary>
    /// Drops the result of Navigate, so a caller learns whether the key worked only from the room's
    /// state after the one frame run here.
    /// </summary>
    private static void Key(SixRooms.Headless.HeadlessHost host, NavigationKey key)
    {
        host.Loop.Navigate(key);
        host.Step();
    }

    [Fact]
    public void The_arrows_turn_the_view_and_Down_or_Escape_leave_a_close_up()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        Key(host, NavigationKey.Right);
        Assert.Equal("1E", room.directionName);
        Key(host, NavigationKey.Left);
        Key(host, NavigationKey.Left);
        Assert.Equal("1W", room.directionName);
        // From 1W two right turns pass 1N and end at 1E, the view from which the desk can be
        // tapped.
        Key(host, NavigationKey.Right);
        Key(host, NavigationKey.Right);

        // Leaving must bring the scene back to BLANK with the direction still 1E, otherwise the
        // second pass could not tap the desk again.
        foreach (var leave in new[] { NavigationKey.Down, NavigationKey.Escape })
        {
            host.Tap(FixtureRoom.deskPos);
            Assert.Equal("DESK", room.sceneName);
            Key(host, NavigationKey.Right);             // no turning inside a close-up: its arrows are hidden
            Assert.Equal(("DESK", "1E"), (room.sceneName, room.directionName));
            Key(host, leave);
            Assert.Equal("BLANK", room.sceneName);
        }
    }

    [Fact]
    public void Escape_answers_a_question_no_and_never_yes()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("TIPS");
        Assert.True(host.Scene.Picture("ALERT").Visible);
        Key(host, NavigationKey.Escape);
        host.Advance(0.6);
        Assert.False(host.Scene.Picture("ALERT").Visible);
        // Advertisements are available in this host, so a key taken as YES would have opened a
        // card.
        Assert.Null(host.Ads.ActiveCard);
        Assert.DoesNotContain("Tips", host.RequestedScenes);
    }

    [Fact]
    public void Keys_do_nothing_on_a_screen_without_the_buttons_and_under_an_advertisement()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("TIPS");
        host.Click("YES");
        Assert.NotNull(host.Ads.ActiveCard);
        foreach (var key in Enum.GetValues<NavigationKey>()) Assert.False(host.Loop.Navigate(key));
        Assert.True(host.Ads.CloseCard());

        // A second host, started without naming a scene, stands for a screen that lacks the room's
        // buttons.
        var title = new SixRooms.Headless.HeadlessHost().Start();
        foreach (var key in Enum.GetValues<NavigationKey>()) Assert.False(title.Loop.Navigate(key));
    }

    [Theory]
    [InlineData("3 key Right", "Right")]
    [InlineData("3 key escape", "Escape")]
    [InlineData("3 key s", "S")]
    public void A_replay_presses_the_navigation_keys(string line, string name)
    {
        // The line is due at 3, so asking at 5 returns it. The name comes back in the key's own
        // spelling: escape becomes Escape and s becomes S. An unknown key such as Up already fails
        // in Parse, before any step is taken.
        var step = ReplayScript.Parse([line]).TakeDue(5)!;
        Assert.Equal((ReplayAction.Key, name), (step.Action, step.Name));
        Assert.Throws<FormatException>(() => ReplayScript.Parse(["3 key Up"]));
    }
}
