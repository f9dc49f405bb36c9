using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter5;

public class GardenMonkeyTests
{
    /// <summary>Thousands of random taps and button presses, leaving and coming back now and then: nothing
    /// throws, the progress stays in range, and input always comes back once the timed sequences end.</summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(2, 55)]
    [InlineData(6, 555)]
    public void Random_play_never_breaks_the_garden(int stageCleared, int seed)
    {
        using var g = new Garden(stageCleared);
        var random = new Random(seed);
        for (int i = 0; i < 3000; i++)
        {
            int roll = random.Next(100);
            if (roll < 60) g.Host.Tap(random.Next(0, 720), random.Next(0, 1280));
            else if (roll < 75) g.Host.Tap(HotspotNear(random));
            else if (roll < 85) ClickIfShown(g, "TURNLEFT");
            else if (roll < 97) ClickIfShown(g, "TURNRIGHT");
            else ClickIfShown(g, "INFO");
            g.Host.Advance(random.Next(3) * 0.05);

            if (g.Host.RequestedScenes.Count > 1)
            {
                // The room has handed over (to the menu or the ending): come back as a player would.
                Assert.True(g.Host.RunUntilIdle());
                g.Open();
                continue;
            }
            var room = g.Room;
            Assert.InRange(room.statueStat, 0, 4);
            Assert.Contains(room.directionName, new[] { "AN", "AE", "AS", "AW" });
            Assert.Equal("BLANK", room.sceneName);
            if (!g.Host.Runtime.Scheduler.HasFiniteWork) Assert.False(room.InputLocked);
        }
        Assert.True(g.Host.RunUntilIdle());
        if (g.Host.RequestedScenes.Count == 1) Assert.False(g.Room.InputLocked);
        GardenPictures.AssertAllDrawn(g.RequestedInGarden);
    }

    private static TouchPoint HotspotNear(Random random) => random.Next(3) switch
    {
        0 => Chapter5Table.statueLeftPos,
        1 => Chapter5Table.statueRightPos,
        _ => Chapter5Table.gatePos,
    };

    private static void ClickIfShown(Garden g, string button)
    {
        if (g.Host.Scene.Button(button).Visible) g.Host.Click(button);
        else g.Host.Step();
    }
}
