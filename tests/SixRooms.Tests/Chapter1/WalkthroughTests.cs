using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter1;

namespace SixRooms.Tests.Chapter1;

public class WalkthroughTests
{
    [Fact]
    public void The_chapter_is_played_from_a_fresh_save_to_its_exit()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        var d = new Chapter1Driver(store);
        Chapter1Walkthrough.Run(d);
        Assert.Equal(1, store.GetInt("CHAPTERNUM"));
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        int half = Chapter1Walkthrough.Steps.Length / 2;
        using (var store = new SqliteStore(dir.Path))
        {
            var first = new Chapter1Driver(store);
            Chapter1Walkthrough.Run(first, 0, half);
            first.Host.Quit();
        }
        using (var store = new SqliteStore(dir.Path))
        {
            var second = new Chapter1Driver(store);
            Assert.True(second.Room.Resumed);
            Assert.True(second.Room.doorOpen && second.Room.pencilGimmick && second.Room.coolerReset);
            Assert.Equal(2, second.Room.magWater);
            Assert.Equal(GameController.OWNED, second.Status(GameController.MAG));
            Chapter1Walkthrough.Run(second, half);
        }
    }
}
