/*
 * Plays the chapter 2 walkthrough on a real SqliteStore in a temporary folder, entering from the
 * title screen. One test goes to the ending in a single sitting and checks the progress left in
 * the store. The other quits after half the steps and finishes with a new driver on a reopened
 * store.
 */
using SixRooms.Desktop.Platform;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;

namespace SixRooms.Tests.Chapter2;

public class WalkthroughTests
{
    [Fact]
    public void The_chapter_is_played_from_a_save_with_chapter_1_finished_through_the_menu_to_the_ending_and_unlocks_chapter_3()
    {
        // Disposal runs in reverse order, so the store is closed before its folder is removed.
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        store.SetInt("STAGECLEARED", 1);
        var d = Chapter2Driver.FromTitle(store);
        Assert.False(d.Room.Resumed);
        Chapter2Walkthrough.Run(d);

        Assert.Equal("End", d.Host.SceneName);
        Assert.Equal(2, store.GetInt("STAGECLEARED"));
        Assert.Equal(0, store.GetInt("CHAPTERNUM"));
        Assert.Equal(3, store.GetInt("CHAPTERSELECT"));
        Assert.Equal(DISPOSED, store.GetInt(WOOD_HAMMER));

        EndingMenu.AssertOpens(d.Host, [3], 4);
        Pictures.AssertAllDrawn(d.Host.RequestedPictures);
    }

    [Fact]
    public void A_game_quit_halfway_continues_where_it_stopped()
    {
        using var dir = new TempFolder();
        // With 18 steps this is 9, so the first sitting ends with the scraper and brush taken and
        // the alarm already off.
        int half = Chapter2Walkthrough.Steps.Length / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            store.SetInt("STAGECLEARED", 1);
            var first = Chapter2Driver.FromTitle(store);
            Chapter2Walkthrough.Run(first, 0, half);
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        // The first store is disposed of by now, so the second game can only know what was written
        // to the folder.
        using (var store = new SqliteStore(dir.Path))
        {
            var second = Chapter2Driver.FromTitle(store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            Assert.True(second.Room.tableWestgimmick && second.Room.hammerGimmick && second.Room.endDoorlock);
            Assert.False(second.Room.nowAlarm);
            Chapter2Walkthrough.Run(second, half);
            Assert.Equal("End", second.Host.SceneName);
            Assert.Equal(2, store.GetInt("STAGECLEARED"));
        }
    }
}
