/*
 * Plays the whole chapter from the title on a SQLite store in a temporary folder, once in a single
 * run and once split by a quit. Both tests set STAGECLEARED to 3 so that the menu offers chapter
 * 4, and let Chapter4Walkthrough do the moves. The second disposes the store between the halves,
 * so the game can continue only from what was saved.
 */
using SixRooms.Tests.Kit;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter4;

namespace SixRooms.Tests.Chapter4;

public class WalkthroughTests
{
    [Fact]
    public void The_chapter_is_played_from_the_menu_to_the_ending_and_records_chapter_4()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        store.SetInt("STAGECLEARED", 3);
        var d = Chapter4Driver.FromTitle(store);
        Assert.False(d.Room.Resumed);
        Assert.Equal(Chapter4Items.OWNED, d.Status(Chapter4Items.CAMERA));
        // The camera is owned from the start and every persisted item is still at its origin, so
        // the camera is not among the persisted names.
        Assert.All(Chapter4Items.PersistedNames, n => Assert.Equal(Chapter4Items.ORIGIN, d.Status(n)));
        Chapter4Walkthrough.Run(d);

        Assert.Equal("End", d.Host.SceneName);
        Assert.Equal(4, store.GetInt("STAGECLEARED"));
        Assert.Equal(0, store.GetInt("CHAPTERNUM"));
        Assert.Equal(0, store.GetInt("CHAPTERSELECT"));

        EndingMenu.AssertOpens(d.Host, [4, 5]);
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        // Sixteen steps give 8, so the first half ends with shelf C open. The flags checked after
        // resuming are set by the third and fourth steps and need a half of at least 4.
        int half = Chapter4Walkthrough.Steps.Length / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            store.SetInt("STAGECLEARED", 3);
            var first = Chapter4Driver.FromTitle(store);
            Chapter4Walkthrough.Run(first, 0, half);
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        using (var store = new SqliteStore(dir.Path))
        {
            var second = Chapter4Driver.FromTitle(store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            Assert.True(second.Room.shelf1UGimmick && second.Room.shelf2LGimmick && second.Room.bearGimmick);
            Chapter4Walkthrough.Run(second, half);
            Assert.Equal("End", second.Host.SceneName);
            Assert.Equal(4, store.GetInt("STAGECLEARED"));
        }
    }
}
