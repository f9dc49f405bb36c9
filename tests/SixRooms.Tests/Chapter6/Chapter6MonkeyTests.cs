using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Tests.Kit;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Chapter6;

public class Chapter6MonkeyTests
{
    /// <summary>The kit's monkey run from several points of the chapter (a fresh game, the key in the box, the light
    /// out, the register open): nothing throws, the state stays in range, every picture asked for is drawn, and input
    /// is free whenever no timed sequence runs (the light loops and the turning cylinder never hold it).</summary>
    [Theory]
    [InlineData(61, 3)]
    [InlineData(62, 6)]
    [InlineData(63, 9)]
    [InlineData(64, 12)]
    [InlineData(65, 15)]
    public void Random_play_from_points_of_the_walkthrough_never_breaks_the_room(int seed, int walkthroughSteps)
    {
        var d = new Chapter6Driver();
        ChapterCases.Of(6).Walkthrough.Run(d, 0, walkthroughSteps);
        var result = MonkeyRun.Run(d, seed, 3000, AssertInRange);
        Assert.True(result.Views.Count >= 8, "the monkey hardly moved: " + string.Join(", ", result.Views));
        Pictures.AssertAllDrawn(result.Pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.InRange(room.musicPosition, 0, Chapter6Answers.CylinderPositions - 1);
        Assert.InRange(room.exPuzzleM, 0, Chapter6Answers.DialPositions - 1);
        Assert.InRange(room.exPuzzleIn, 0, Chapter6Answers.DialPositions - 1);
        Assert.InRange(room.chrBookPage, 0, Chapter6Answers.BookPages);
        Assert.InRange(room.gimmickTrigger, 0, Chapter6Answers.RegisterSpoiled);
        Assert.All(new[] { room.num1, room.num2, room.num3 }, n => Assert.InRange(n, 0, Chapter6Answers.TreeTurns - 1));
    }
}
