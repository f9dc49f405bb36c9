using SixRooms.Tests.Kit;
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

public class Chapter4MonkeyTests
{
    private static readonly TouchPoint[] Hotspots = Chapter4Table.Hotspots.Select(h => h.Point).ToArray();

    private static readonly string[] RoomButtons =
        // going back weighs more: the computer's screens would otherwise hold the monkey for most of a run
        { "TURNLEFT", "TURNRIGHT", "GOBACK", "GOBACK", "GOBACK", "ITEMBOX1", "ITEMBOX2", "ITEMBOX3", "ITEMBOX4", "ITEMBOX5", "ITEMBOX6", "ITEMBOX7" };

    /// <summary>Thousands of random taps and presses from several points of the chapter (a fresh game, after the
    /// first shelf, with the computer on, after the power, by the shutter): nothing throws, the state stays in
    /// range, every picture asked for is drawn, and input is free again whenever no timed sequence runs and no
    /// question is open.</summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(24, 3)]
    [InlineData(34, 6)]
    [InlineData(44, 12)]
    [InlineData(54, 15)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter4Driver();
        ChapterCases.Of(4).Walkthrough.Run(d, 0, walkthroughSteps);
        var random = new Random(seed);
        var pictures = new HashSet<string>(d.Host.RequestedPictures);
        var views = new HashSet<string>();
        for (int i = 0; i < 4000; i++)
        {
            var host = d.Host;
            if (host.Ads.ActiveCard != null) host.CloseAdCards();
            else if (host.Scene.Button("NO").Visible) host.Click(host.Scene.Button("YES").Visible && random.Next(2) == 0 ? "YES" : "NO");
            else
            {
                int roll = random.Next(100);
                if (roll < 25) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < 72) host.Tap(Hotspots[random.Next(Hotspots.Length)]);
                else if (roll < 97) ClickIfShown(host, RoomButtons[random.Next(RoomButtons.Length)]);
                else ClickIfShown(host, random.Next(2) == 0 ? "TIPS" : "INFO");
            }
            host.Advance(random.Next(4) * 0.1);

            if (host.SceneName != "Main4" || host.Runtime.LoadPending)
            {
                host.CloseAdCards();
                Assert.True(host.RunUntilIdle());
                pictures.UnionWith(host.RequestedPictures);
                host.Start("Main4");
                d.Settle();
                continue;
            }
            AssertInRange(d.Room);
            views.Add(d.Room.directionName + "/" + d.Room.sceneName);
            if (!host.Runtime.Scheduler.HasFiniteWork && !host.Scene.Button("NO").Visible)
                Assert.False(d.Room.InputLocked, $"input locked with nothing running after step {i}");
        }
        pictures.UnionWith(d.Host.RequestedPictures);
        Assert.True(views.Count >= 10, "the monkey hardly moved: " + string.Join(", ", views));
        Chapter4PictureTests.AssertAllDrawn(pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
        Assert.InRange(room.doorStat, G.SIGN_OPEN, G.SHUTTER_OPEN);
        Assert.InRange(room.computerStat, G.COMPUTER_OFF, G.CALC_MODE);
        Assert.InRange(room.calcStat, Calculator.ZERO_MODE, Calculator.ERROR2_MODE);
        Assert.All(new[] { room.num1, room.num2, room.num3, room.num4 }, n => Assert.InRange(n, 0, 9));
        foreach (var it in room.item)
            Assert.True(it.itemStatus is >= Chapter4Items.ORIGIN and <= Chapter4Items.DISPOSED, it.ToString());
    }

    private static void ClickIfShown(HeadlessHost host, string button)
    {
        if (host.Scene.Button(button).Visible) host.Click(button);
        else host.Step();
    }
}
