using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Tests.Kit;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;

namespace SixRooms.Tests.Chapter3;

public class Chapter3MonkeyTests
{
    /// <summary>The first monitor asks the hint question at almost every tap: say no mostly, and go back often.</summary>
    private static readonly MonkeyMix Mix = new(RandomTaps: 25, Hotspots: 50, Buttons: 10, WaitSeconds: 0.1, MaxWaits: 3)
    {
        GoBack = 13,
        YesOneIn = 5,
    };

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
        ChapterCases.Of(3).Walkthrough.Run(d, 0, walkthroughSteps);
        var run = MonkeyRun.Run(d, seed, 3000, AssertInRange, Mix);
        Assert.True(run.Views.Count >= 8, $"the monkey hardly moved (scene {d.Host.SceneName}): " + string.Join(", ", run.Views));
        Chapter3Pictures.AssertAllDrawn(run.Pictures);
    }

    internal static void AssertInRange(G room)
    {
        Assert.InRange(room.jankenStat, G.START_JANKEN, G.RESULT_JANKEN);
        Assert.All(room.jankenData, n => Assert.InRange(n, 0, 3));
        Assert.InRange(room.coinAmount, 0, G.MaxCoinAmount);
        Assert.InRange(room.gimmickTrigger, 0, 11);
        Assert.InRange(room.gimmickTrigger2, 0, 11);
        Assert.InRange(room.entryCount, 0, Chapter3Answers.DrawerCode.Length);
        Assert.True(room.IsOwnDirection(room.directionName), room.directionName);
        Assert.True(room.sceneName == "BLANK" || room.CloseUpNames.Contains(room.sceneName), room.sceneName);
    }
}
