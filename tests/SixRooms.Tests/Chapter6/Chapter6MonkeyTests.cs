using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Chapter6;

public class Chapter6MonkeyTests
{
    private static readonly TouchPoint[] Hotspots = Chapter6Table.Hotspots.Select(h => h.Point).ToArray();

    private static readonly string[] RoomButtons =
        { "TURNLEFT", "TURNRIGHT", "GOBACK", "ITEMBOX1", "ITEMBOX2", "ITEMBOX3", "ITEMBOX4", "ITEMBOX5", "ITEMBOX6", "ITEMBOX7" };

    /// <summary>Random taps and presses from several points of the chapter (a fresh game, the key in the box, the light
    /// out, the register open): nothing throws, the state stays in range, every picture asked for is drawn, and input
    /// is free again whenever no timed sequence runs and no question is open (the light loops and the turning cylinder
    /// never hold it).</summary>
    [Theory]
    [InlineData(61, 0)]
    [InlineData(62, 3)]
    [InlineData(63, 6)]
    [InlineData(64, 9)]
    [InlineData(65, 12)]
    [InlineData(66, 15)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter6Driver();
        Chapter6Walkthrough.Run(d, 0, walkthroughSteps);
        var random = new Random(seed);
        var pictures = new HashSet<string>(d.Host.RequestedPictures);
        var views = new HashSet<string>();
        for (int i = 0; i < 3000; i++)
        {
            var host = d.Host;
            if (host.Ads.ActiveCard != null) { host.CloseAdCards(); d.Settle(); }
            else if (host.Scene.Button("YES").Visible) host.Click(random.Next(5) == 0 ? "YES" : "NO");
            else
            {
                int roll = random.Next(100);
                if (roll < 25) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < 75) host.Tap(Hotspots[random.Next(Hotspots.Length)]);
                else if (roll < 87) ClickIfShown(d, RoomButtons[random.Next(RoomButtons.Length)]);
                else if (roll < 98) ClickIfShown(d, "GOBACK");
                else ClickIfShown(d, random.Next(2) == 0 ? "TIPS" : "INFO");
            }
            host.Advance(random.Next(4) * 0.1);

            if (host.SceneName != "Main6" || host.Runtime.LoadPending)
            {
                host.CloseAdCards();
                d.Settle();
                pictures.UnionWith(host.RequestedPictures);
                host.Start("Main6");
                d.Settle();
                continue;
            }
            AssertInRange(d.Room);
            views.Add(d.Room.directionName + "/" + d.Room.sceneName);
            if (!host.Runtime.Scheduler.HasFiniteWork && !host.Scene.Button("YES").Visible)
                Assert.False(d.Room.InputLocked, $"input locked with nothing running after step {i}");
        }
        pictures.UnionWith(d.Host.RequestedPictures);
        Assert.True(views.Count >= 8, "the monkey hardly moved: " + string.Join(", ", views));
        Chapter6Pictures.AssertAllDrawn(pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.InRange(room.musicPosition, 0, Chapter6Answers.CylinderPositions - 1);
        Assert.InRange(room.exPuzzleM, 0, Chapter6Answers.DialPositions - 1);
        Assert.InRange(room.exPuzzleIn, 0, Chapter6Answers.DialPositions - 1);
        Assert.InRange(room.chrBookPage, 0, Chapter6Answers.BookPages);
        Assert.InRange(room.gimmickTrigger, 0, Chapter6Answers.RegisterSpoiled);
        Assert.All(new[] { room.num1, room.num2, room.num3 }, n => Assert.InRange(n, 0, Chapter6Answers.TreeTurns - 1));
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
    }

    private static void ClickIfShown(Chapter6Driver d, string button)
    {
        if (d.Host.Scene.Button(button).Visible) d.Host.Click(button);
        else d.Host.Step();
    }
}
