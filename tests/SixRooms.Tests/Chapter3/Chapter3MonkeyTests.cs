using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;

namespace SixRooms.Tests.Chapter3;

public class Chapter3MonkeyTests
{
    private static readonly TouchPoint[] Hotspots = Chapter3Table.Hotspots.Select(h => h.Point).ToArray();

    private static readonly string[] RoomButtons =
        { "TURNLEFT", "TURNRIGHT", "GOBACK", "ITEMBOX1", "ITEMBOX2", "ITEMBOX3", "ITEMBOX4", "ITEMBOX5", "ITEMBOX6", "ITEMBOX7" };

    /// <summary>Random taps and presses from several points of the chapter (a fresh game, the monitors lit, the mystery
    /// rooms, after the bomb): nothing throws, the state stays in range, every picture asked for is drawn, and input is
    /// free again whenever no timed sequence runs and no question is open (the dances never hold it).</summary>
    [Theory]
    [InlineData(31, 0)]
    [InlineData(32, 2)]
    [InlineData(33, 4)]
    [InlineData(34, 9)]
    [InlineData(35, 14)]
    [InlineData(36, 16)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter3Driver();
        Chapter3Walkthrough.Run(d, 0, walkthroughSteps);
        var random = new Random(seed);
        var pictures = new HashSet<string>(d.Host.RequestedPictures);
        var views = new HashSet<string>();
        int restarts = 0;
        for (int i = 0; i < 3000; i++)
        {
            var host = d.Host;
            if (host.Ads.ActiveCard != null) { host.CloseAdCards(); d.Settle(); }
            // The first monitor asks the hint question at almost every tap: say no mostly, and go back often.
            else if (host.Scene.Button("NO").Visible) host.Click(host.Scene.Button("YES").Visible && random.Next(5) == 0 ? "YES" : "NO");
            else
            {
                int roll = random.Next(100);
                if (roll < 25) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < 75) host.Tap(Hotspots[random.Next(Hotspots.Length)]);
                else if (roll < 85) ClickIfShown(d, RoomButtons[random.Next(RoomButtons.Length)]);
                else if (roll < 98) ClickIfShown(d, "GOBACK");
                else ClickIfShown(d, random.Next(2) == 0 ? "TIPS" : "INFO");
            }
            host.Advance(random.Next(4) * 0.1);

            if (host.SceneName != "Main3" || host.Runtime.LoadPending)
            {
                host.CloseAdCards();
                d.Settle();
                pictures.UnionWith(host.RequestedPictures);
                host.Start("Main3");
                restarts++;
                d.Settle();
                continue;
            }
            AssertInRange(d.Room);
            views.Add(d.Room.directionName + "/" + d.Room.sceneName);
            if (!host.Runtime.Scheduler.HasFiniteWork && !host.Scene.Button("NO").Visible)
                Assert.False(d.Room.InputLocked, $"input locked with nothing running after step {i}");
        }
        pictures.UnionWith(d.Host.RequestedPictures);
        Assert.True(views.Count >= 8, $"the monkey hardly moved ({restarts} restarts, scene {d.Host.SceneName}): " + string.Join(", ", views));
        Chapter3Pictures.AssertAllDrawn(pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.InRange(room.jankenStat, G.START_JANKEN, G.RESULT_JANKEN);
        Assert.All(room.jankenData, n => Assert.InRange(n, 0, 3));
        Assert.InRange(room.coinAmount, 0, G.MaxCoinAmount);
        Assert.InRange(room.gimmickTrigger, 0, 11);
        Assert.InRange(room.gimmickTrigger2, 0, 11);
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
    }

    private static void ClickIfShown(Chapter3Driver d, string button)
    {
        if (d.Host.Scene.Button(button).Visible) d.Host.Click(button);
        else d.Host.Step();
    }
}
