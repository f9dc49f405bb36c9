using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.WholeGame;

/// <summary>Leaving a chapter in the middle: the return button back into it, the change question (NO keeps it, YES
/// gives it up for the other chapter), and "Reset", which gives up the chapter in progress but no opened chapter.</summary>
public class ChangingChaptersTests
{
    private static RoomController Room(WholeGame game) => (RoomController)game.Host.Controller;

    /// <summary>What a room in progress must come back with: where the player stands and what is in the bar.</summary>
    private static string Snapshot(RoomController room) =>
        room.directionName + " " + room.sceneName + " | " + string.Join(",", room.itemBoxes.Select(b => b.itemName));

    private static void Question(WholeGame game, int chapter, string question)
    {
        game.Host.Tap(game.Menu.SelectPositions[chapter - 1]);
        Assert.True(game.Menu.alert.IsShown);
        Assert.Equal(question, game.Host.Scene.Picture(Alert.PanelName).PicturePath);
    }

    /// <summary>With advertisements on, the way back into a room in progress and into another chapter passes the
    /// menu's interstitial.</summary>
    [Theory]
    [InlineData(1, 6, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 5, false)]
    [InlineData(4, 2, true)]
    [InlineData(5, 3, true)]
    [InlineData(6, 4, false)]
    public void A_chapter_left_in_the_middle_is_returned_to_given_up_for_another_and_reset(int chapter, int other, bool ads)
    {
        using var game = new WholeGame(ads);
        game.Store.SetInt(StoreKeys.StageCleared, 4);
        game.StartFromTitle();
        game.EnterFromMenu(chapter);
        Assert.False(Room(game).Resumed);
        string fresh = Snapshot(Room(game));
        game.PlayWalkthrough(chapter, to: 1);
        string progress = Snapshot(Room(game));
        Assert.NotEqual(fresh, progress);

        // The room's information button, then the return button: back where the player was.
        game.ToMenu();
        game.AssertMenu(highlight: chapter, returnButton: true);
        game.Host.Click("RETURN");
        Assert.Equal(ads, game.Host.Ads.ActiveCard?.Kind == Game.Platform.House.AdCardKind.Interstitial);
        game.Settle();
        Assert.Equal(WholeGame.RoomOf(chapter), game.Host.SceneName);
        Assert.True(Room(game).Resumed);
        Assert.Equal(progress, Snapshot(Room(game)));

        // Another chapter asks first; NO keeps everything, and the return button still leads back.
        game.ToMenu();
        Assert.True(game.PanelOpens(other));
        Question(game, other, "ETC/CHANGE");
        game.Host.Click("NO");
        game.Host.Advance(0.6);
        game.AssertMenu(highlight: other, returnButton: true);
        Assert.Equal(chapter, game.ChapterNum);
        Assert.Equal(chapter, game.ChapterSelect);
        game.Host.Click("RETURN");
        game.Settle();
        Assert.True(Room(game).Resumed);
        Assert.Equal(progress, Snapshot(Room(game)));

        // YES gives the chapter up: the other one starts afresh, and so does this one when it is entered again.
        game.ToMenu();
        game.EnterFromMenu(other);
        Assert.False(Room(game).Resumed);
        game.ToMenu();
        game.EnterFromMenu(chapter);
        Assert.False(Room(game).Resumed);
        Assert.Equal(fresh, Snapshot(Room(game)));

        // Reset: no chapter in progress, every chapter opened stays open, and the chapter starts afresh.
        game.PlayWalkthrough(chapter, to: 1);
        game.ToMenu();
        game.Host.Tap(game.Menu.resetPos);
        Assert.Equal(InfoController.RESET, game.Menu.infoMode);
        Assert.Equal("ETC/RESET", game.Host.Scene.Picture(Alert.PanelName).PicturePath);
        game.Host.Click("YES");
        game.Host.Advance(0.6);
        Assert.Equal((0, 0, 4), (game.ChapterNum, game.ChapterSelect, game.StageCleared));
        game.AssertMenu(highlight: chapter, returnButton: false);
        // Every panel highlights (a second tap on the highlighted one would enter it), this chapter's last.
        foreach (int open in Enumerable.Range(chapter, 6).Select(k => k % 6 + 1)) Assert.True(game.PanelOpens(open));
        game.EnterFromMenu(chapter);
        Assert.False(Room(game).Resumed);
        Assert.Equal(fresh, Snapshot(Room(game)));
    }
}
