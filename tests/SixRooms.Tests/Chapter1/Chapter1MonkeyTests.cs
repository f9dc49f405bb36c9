using System.Reflection;
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter1;

public class Chapter1MonkeyTests
{
    /// <summary>Every hotspot of the chapter table, so that random taps often land on something.</summary>
    internal static readonly TouchPoint[] Hotspots = typeof(Chapter1Table)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(f => f.FieldType == typeof(TouchPoint))
        .Select(f => (TouchPoint)f.GetValue(null)!)
        .ToArray();

    private static readonly string[] RoomButtons =
        { "TURNLEFT", "TURNRIGHT", "GOBACK", "ITEMBOX1", "ITEMBOX2", "ITEMBOX3", "ITEMBOX4", "ITEMBOX5", "ITEMBOX6", "ITEMBOX7" };

    /// <summary>Thousands of random taps and presses from several points of the chapter (a fresh game, and
    /// part-way through the walkthrough): nothing throws, the state stays in range, every picture asked for
    /// is drawn, and input is free again whenever no timed sequence runs and no question is open.</summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(22, 4)]
    [InlineData(33, 8)]
    [InlineData(44, 11)]
    [InlineData(55, 13)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter1Driver();
        Chapter1Walkthrough.Run(d, 0, walkthroughSteps);
        var random = new Random(seed);
        var pictures = new HashSet<string>(d.Host.RequestedPictures);
        var views = new HashSet<string>();
        for (int i = 0; i < 4000; i++)
        {
            var host = d.Host;
            if (host.Ads.ActiveCard != null) d.CloseAdCards();
            else if (host.Scene.Button("YES").Visible) host.Click(random.Next(2) == 0 ? "YES" : "NO");
            else
            {
                int roll = random.Next(100);
                if (roll < 30) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < 70) host.Tap(Hotspots[random.Next(Hotspots.Length)]);
                else if (roll < 97) ClickIfShown(d, RoomButtons[random.Next(RoomButtons.Length)]);
                else ClickIfShown(d, random.Next(2) == 0 ? "TIPS" : "INFO");
            }
            host.Advance(random.Next(4) * 0.1);

            if (host.SceneName != "Main" || host.Runtime.LoadPending)
            {
                // Handed over (menu, hint or ending): come back as a player would.
                d.CloseAdCards();
                pictures.UnionWith(host.RequestedPictures);
                host.Start("Main");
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
        Chapter1Pictures.AssertAllDrawn(pictures);
    }

    internal static void AssertInRange(GameController room)
    {
        Assert.InRange(room.magWater, 0, 6);
        Assert.InRange(room.pencilLength, 0, 5);
        Assert.All(room.colorLength, n => Assert.InRange(n, 0, 5));
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
    }

    private static void ClickIfShown(Chapter1Driver d, string button)
    {
        if (d.Host.Scene.Button(button).Visible) d.Host.Click(button);
        else d.Host.Step();
    }
}
