using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Game.Core;
using SixRooms.Headless;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;

namespace SixRooms.Tests.Chapter2;

public class Chapter2MonkeyTests
{
    private static readonly TouchPoint[] Hotspots = Chapter2Table.Hotspots.Select(h => h.Point).ToArray();

    private static readonly string[] RoomButtons =
        { "TURNLEFT", "TURNRIGHT", "GOBACK", "ITEMBOX1", "ITEMBOX2", "ITEMBOX3", "ITEMBOX4", "ITEMBOX5", "ITEMBOX6", "ITEMBOX7" };

    /// <summary>Thousands of random taps and presses from several points of the chapter (a fresh game, during the
    /// alarm, with the cans, near the end): nothing throws, the state stays in range, every picture asked for is
    /// drawn, and input is free again whenever no timed sequence runs and no question is open.</summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(22, 5)]
    [InlineData(33, 9)]
    [InlineData(44, 13)]
    [InlineData(55, 16)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter2Driver();
        Chapter2Walkthrough.Run(d, 0, walkthroughSteps);
        var random = new Random(seed);
        var pictures = new HashSet<string>(d.Host.RequestedPictures);
        var views = new HashSet<string>();
        for (int i = 0; i < 4000; i++)
        {
            var host = d.Host;
            if (host.Ads.ActiveCard != null) host.CloseAdCards();
            else if (host.Scene.Button("YES").Visible) host.Click(random.Next(2) == 0 ? "YES" : "NO");
            else
            {
                int roll = random.Next(100);
                if (roll < 30) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < 70) host.Tap(Hotspots[random.Next(Hotspots.Length)]);
                else if (roll < 97) ClickIfShown(host, RoomButtons[random.Next(RoomButtons.Length)]);
                else ClickIfShown(host, random.Next(2) == 0 ? "TIPS" : "INFO");
            }
            host.Advance(random.Next(4) * 0.1);

            if (host.SceneName != "Main2" || host.Runtime.LoadPending)
            {
                // Handed over (menu, hint or ending): come back as a player would.
                host.CloseAdCards();
                Assert.True(host.RunUntilIdle());
                pictures.UnionWith(host.RequestedPictures);
                host.Start("Main2");
                d.Settle();
                continue;
            }
            AssertInRange(d.Room);
            views.Add(d.Room.directionName + "/" + d.Room.sceneName);
            if (!host.Runtime.Scheduler.HasFiniteWork && !host.Scene.Button("YES").Visible)
                Assert.False(d.Room.InputLocked, $"input locked with nothing running after step {i}");
        }
        pictures.UnionWith(d.Host.RequestedPictures);
        Assert.True(views.Count >= 10, "the monkey hardly moved: " + string.Join(", ", views));
        Chapter2PictureTests.AssertAllDrawn(pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
        Assert.InRange(room.doorStat, Chapter2Views.DOOR_LOCKED, Chapter2Views.DOOR_OPEN);
        Assert.InRange(room.hammerUp, 0, 5);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, room.hammerPlace.Order());
        Assert.InRange(room.cataloguePage, 0, 5);
        Assert.InRange(room.alarmCount, 0, Chapter2Views.AlarmFrames - 1);
        Assert.All(room.blockColor, c => Assert.Contains(c, new[] { "N", "R", "B", "G", "Y" }));
    }

    private static void ClickIfShown(HeadlessHost host, string button)
    {
        if (host.Scene.Button(button).Visible) host.Click(button);
        else host.Step();
    }
}
