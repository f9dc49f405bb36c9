/*
 * Plays chapter 1 through its driver and checks what the room and the SQLite store hold
 * afterwards. One test runs the whole step list in a single session. The other cuts the list at
 * its middle, quits, disposes the store and opens a new one on the same folder, so the second
 * driver has to pick the game up from the save.
 */
using SixRooms.Tests.Kit;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter1;

namespace SixRooms.Tests.Chapter1;

public class WalkthroughTests
{
    [Fact]
    public void The_chapter_is_played_from_an_empty_save_through_the_menu_to_the_ending_and_unlocks_chapter_2()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        var d = Chapter1Driver.FromTitle(store);
        Assert.False(d.Room.Resumed);
        Chapter1Walkthrough.Run(d);

        Assert.Equal("End", d.Host.SceneName);
        Assert.Equal(1, store.GetInt("STAGECLEARED"));
        Assert.Equal(0, store.GetInt("CHAPTERNUM"));
        Assert.Equal(2, store.GetInt("CHAPTERSELECT"));

        EndingMenu.AssertOpens(d.Host, [2], 3);
        Pictures.AssertAllDrawn(d.Host.RequestedPictures);
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        int half = Chapter1Walkthrough.Steps.Length / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            var first = Chapter1Driver.FromTitle(store);
            Chapter1Walkthrough.Run(first, 0, half);
            // Taken before Quit, to be compared with the view of the resumed room.
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        using (var store = new SqliteStore(dir.Path))
        {
            var second = Chapter1Driver.FromTitle(store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            Assert.True(second.Room.doorOpen && second.Room.pencilGimmick && second.Room.coolerReset);
            Assert.Equal(GameController.OWNED, second.Status(Chapter1Items.MAG));
            // Goes on at the index where the first run stopped; with 7 steps, half is 3 and this
            // run plays the remaining 4.
            Chapter1Walkthrough.Run(second, half);
            Assert.Equal("End", second.Host.SceneName);
            Assert.Equal(1, store.GetInt("STAGECLEARED"));
        }
    }
}
