using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter5;

public class GardenMonkeyTests
{
    /// <summary>Mostly taps anywhere: the garden has few hotspots and no items.</summary>
    private static readonly MonkeyMix GardenMix = new(RandomTaps: 60, Hotspots: 15, Buttons: 22, WaitSeconds: 0.05, MaxWaits: 2);

    /// <summary>Thousands of random taps and button presses, leaving and coming back now and then, with this
    /// many chapters finished: the monkey run's checks hold, the progress stays in range, every picture asked
    /// for is drawn.</summary>
    [Theory]
    [InlineData(4, 5)]
    [InlineData(2, 55)]
    [InlineData(6, 555)]
    public void Random_play_never_breaks_the_garden(int stageCleared, int seed)
    {
        var store = new MemoryStore();
        store.SetInt(StoreKeys.StageCleared, stageCleared);
        var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, store);
        var run = MonkeyRun.Run(d, seed, 3000, room => Assert.InRange(room.statueStat, 0, 4), GardenMix);
        Pictures.AssertAllDrawn(run.Pictures);
    }
}
