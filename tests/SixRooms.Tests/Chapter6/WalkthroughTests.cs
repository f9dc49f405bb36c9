/*
 * Runs the chapter 6 walkthrough from the title screen against a real SQLite store in a temporary
 * folder. One test plays it in one go and checks the ending and the saved progress; the other
 * quits halfway, opens the folder again with a new store and driver, and plays the rest.
 */
using SixRooms.Tests.Kit;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter6;

namespace SixRooms.Tests.Chapter6;

public class Chapter6WalkthroughTests
{
    [Fact]
    public void The_chapter_is_played_from_an_empty_save_through_the_menu_to_the_ending()
    {
        using var dir = new TempFolder();
        // Declared after the folder, so it is closed before the folder is disposed.
        using var store = new SqliteStore(dir.Path);
        var d = Chapter6Driver.FromTitle(store);
        Assert.False(d.Room.Resumed);
        Assert.True(d.Room.lightOn);
        Chapter6Walkthrough.Run(d);

        Assert.Equal("End", d.Host.SceneName);
        Assert.Equal(6, store.GetInt("STAGECLEARED"));
        Assert.Equal(0, store.GetInt("CHAPTERNUM"));
        Assert.Equal(0, store.GetInt("CHAPTERSELECT"));
        Assert.Equal("True", store.GetString("FLAG9"));
        // the chapter's own ending, without the congratulation picture
        Assert.Equal("ETC/ENDING6", d.Host.LayerPicture("Ending"));
        Assert.Null(d.Host.LayerPicture("Congrats"));

        EndingMenu.AssertOpens(d.Host, [6, 5]);
        // Covers the pictures asked for during the whole run, not just those on screen at the end.
        Pictures.AssertAllDrawn(d.Host.RequestedPictures);
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        // With 16 steps this is 8, so the first half ends with the extinguisher in hand and the
        // light still on.
        int half = Chapter6Walkthrough.Steps.Length / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            var first = Chapter6Driver.FromTitle(store);
            Chapter6Walkthrough.Run(first, 0, half);
            // Noted before quitting, to be compared with the view the second game opens on.
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        // The first store is closed by now, so what the second driver knows can only have come
        // from disk.
        using (var store = new SqliteStore(dir.Path))
        {
            var second = Chapter6Driver.FromTitle(store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            Assert.True(second.Room.musicBoxGimmick && second.Room.hatGimmick && second.Room.treeGimmick);
            Assert.True(second.Room.bearGimmick);
            Assert.Equal(GameController6.OWNED, second.Status(GameController6.EXTINGUISHER));
            Assert.Equal(GameController6.OWNED, second.Status(GameController6.CAMERA));
            Chapter6Walkthrough.Run(second, half);
            Assert.Equal("End", second.Host.SceneName);
            Assert.Equal(6, store.GetInt("STAGECLEARED"));
        }
    }
}
