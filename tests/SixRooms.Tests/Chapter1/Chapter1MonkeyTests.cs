using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter1;

public class Chapter1MonkeyTests
{
    /// <summary>Thousands of random taps and presses from several points of the chapter (a fresh game, and
    /// part-way through the walkthrough): the monkey run's checks hold, the chapter's counts stay in range,
    /// every picture asked for is drawn, and the run gets around the room.</summary>
    [Theory]
    [InlineData(11, 0)]
    [InlineData(22, 4)]
    [InlineData(33, 8)]
    [InlineData(44, 11)]
    [InlineData(55, 13)]
    public void Random_play_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter1Driver();
        ChapterCases.Of(1).Walkthrough.Run(d, 0, walkthroughSteps);
        var run = MonkeyRun.Run(d, seed, 4000, AssertInRange);
        Assert.True(run.Views.Count >= 10, "the monkey hardly moved: " + string.Join(", ", run.Views));
        Pictures.AssertAllDrawn(run.Pictures);
    }

    internal static void AssertInRange(GameController room)
    {
        Assert.InRange(room.magWater, 0, 6);
        Assert.InRange(room.pencilLength, 0, 5);
        Assert.All(room.colorLength, n => Assert.InRange(n, 0, 5));
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
    }
}
