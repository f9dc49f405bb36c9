/*
 * Runs the walkthrough against a real SQLite store, once in a single sitting and once split by
 * quitting, and checks both the ending and what the store holds afterwards.
 */
using SixRooms.Tests.Kit;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Chapters.Chapter3;

namespace SixRooms.Tests.Chapter3;

public class Chapter3WalkthroughTests
{
    [Fact]
    public void Chapter_3_opens_after_chapter_2_and_is_played_through_the_menu_to_the_ending_which_opens_chapter_4()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        store.SetInt("STAGECLEARED", 2);
        var d = Chapter3Driver.FromTitle(store);
        Assert.False(d.Room.Resumed);
        Assert.Equal("5N", d.Room.directionName);
        Chapter3Walkthrough.Run(d);

        Assert.Equal("End", d.Host.SceneName);
        Assert.Equal(3, store.GetInt("STAGECLEARED"));
        Assert.Equal(0, store.GetInt("CHAPTERNUM"));
        Assert.Equal("True", store.GetString("FLAG14"));
        // INT0 stores the janken machine's state; the walkthrough leaves the result panel
        // standing, so that state is still there at the end.
        Assert.Equal(GameController3.RESULT_JANKEN, store.GetInt("INT0"));
        EndingMenu.AssertOpens(d.Host, [4]);
        Chapter3Pictures.AssertAllDrawn(d.Host.RequestedPictures);
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        // With 18 steps this is 9: the first game stops after the curtains, the second starts at
        // the shop.
        int half = Chapter3Walkthrough.Steps.Length / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            store.SetInt("STAGECLEARED", 2);
            var first = Chapter3Driver.FromTitle(store);
            Chapter3Walkthrough.Run(first, 0, half);
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        // The first store is disposed by now, so the second game can know its progress only from
        // the folder.
        using (var store = new SqliteStore(dir.Path))
        {
            var second = Chapter3Driver.FromTitle(store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            // These flags are set in the second, third, seventh and fifth steps, which must stay
            // in the first half.
            Assert.True(second.Room.powerOn && second.Room.grapeGimmick && second.Room.padGimmick && second.Room.drawerLock);
            Chapter3Walkthrough.Run(second, half);
            Assert.Equal("End", second.Host.SceneName);
            Assert.Equal(3, store.GetInt("STAGECLEARED"));
        }
    }
}
