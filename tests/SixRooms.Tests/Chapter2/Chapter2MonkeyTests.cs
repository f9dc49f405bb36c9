using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Tests.Kit;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;

namespace SixRooms.Tests.Chapter2;

public class Chapter2MonkeyTests
{
    /// <summary>The kit's monkey run from several points of the chapter (a fresh game, during the alarm, with the
    /// cans, near the end): nothing throws, the state stays in range, every picture asked for is drawn, and input
    /// is free again whenever no timed sequence runs and no question is open.</summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(22, 5)]
    [InlineData(33, 9)]
    [InlineData(44, 13)]
    [InlineData(55, 16)]
    public void Random_play_from_points_of_the_walkthrough_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter2Driver();
        ChapterCases.Of(2).Walkthrough.Run(d, 0, walkthroughSteps);
        var result = MonkeyRun.Run(d, seed, 4000, AssertInRange);
        Assert.True(result.Views.Count >= 10, "the monkey hardly moved: " + string.Join(", ", result.Views));
        Pictures.AssertAllDrawn(result.Pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.InRange(room.doorStat, Chapter2Views.DOOR_LOCKED, Chapter2Views.DOOR_OPEN);
        Assert.InRange(room.hammerUp, 0, 5);
        Assert.Equal(new[] { 1, 2, 3, 4, 5 }, room.hammerPlace.Order());
        Assert.InRange(room.cataloguePage, 0, 5);
        Assert.InRange(room.alarmCount, 0, Chapter2Views.AlarmFrames - 1);
        Assert.All(room.blockColor, c => Assert.Contains(c, new[] { "N", "R", "B", "G", "Y" }));
    }
}
