using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Kit;

/// <summary>Every chapter played by its walkthrough from the title on a real save file: through the menu to its
/// ending, and quit half-way then continued from the title where it stopped.</summary>
public class WalkthroughTests
{
    /// <summary>From the save the chapter opens on, through the title and the menu, the whole walkthrough to the
    /// ending screen: the ending's keys, what the menu then opens, and every picture asked for drawn.</summary>
    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void The_chapter_is_played_from_the_title_through_the_menu_to_its_ending(int number)
    {
        var c = ChapterCases.Of(number);
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        c.Prepare?.Invoke(store);
        var d = FromTitle(c, store);
        Assert.False(d.Room.Resumed);
        c.AtStart?.Invoke(d.Room);
        c.Walkthrough.Run(d);

        Assert.Equal(c.Chapter.EndScene, d.Host.SceneName);
        Assert.Equal(c.Ending.Cleared, store.GetInt(StoreKeys.StageCleared));
        Assert.Equal(0, store.GetInt(StoreKeys.ChapterNum));
        if (c.Ending.Select is { } select) Assert.Equal(select, store.GetInt(StoreKeys.ChapterSelect));
        c.Ending.Check?.Invoke(d.Host);
        var pictures = d.Host.RequestedPictures.ToList();
        EndingMenu.AssertOpens(d.Host, c.Ending.Opens, c.Ending.Shut);
        Pictures.AssertAllDrawn(pictures);
    }

    /// <summary>Half the walkthrough, then the game quits; a new start from the title goes straight back into the
    /// chapter at the same view with what was achieved, and the rest of the walkthrough finishes it.</summary>
    [Theory]
    [MemberData(nameof(Resuming))]
    public void A_game_quit_halfway_continues_where_it_stopped(int number)
    {
        var c = ChapterCases.Of(number);
        using var dir = new TempFolder();
        int half = c.Walkthrough.Count / 2;
        string view;
        using (var store = new SqliteStore(dir.Path))
        {
            c.Prepare?.Invoke(store);
            var first = FromTitle(c, store);
            c.Walkthrough.Run(first, 0, half);
            view = first.Room.directionName + "/" + first.Room.sceneName;
            first.Host.Quit();
        }
        using (var store = new SqliteStore(dir.Path))
        {
            var second = FromTitle(c, store);
            Assert.True(second.Room.Resumed);
            Assert.Equal(view, second.Room.directionName + "/" + second.Room.sceneName);
            c.Halfway!(second.Room);
            c.Walkthrough.Run(second, half);
            Assert.Equal(c.Chapter.EndScene, second.Host.SceneName);
            Assert.Equal(c.Ending.Cleared, store.GetInt(StoreKeys.StageCleared));
        }
    }

    public static TheoryData<int> Resuming()
    {
        var data = new TheoryData<int>();
        foreach (var c in ChapterCases.All.Where(c => c.Halfway != null)) data.Add(c.Chapter.Number);
        return data;
    }

    private static IRoomDriver FromTitle(ChapterCase c, SqliteStore store)
    {
        var d = c.Walkthrough.NewDriver(store, start: false);
        d.EnterFromTitle();
        return d;
    }
}
