/*
 * Runs the two ending scenes, End and End2, in a ScreenWorld whose store keys are set before the
 * scene starts, then checks the pictures shown, the sounds played and the keys left behind. Two
 * tests go on through the INFO button to the chapter menu, which must reflect what the ending
 * stored.
 */
using SixRooms.Game.Core;

namespace SixRooms.Tests.Screens;

public class EndScreenTests
{
    /// <summary>
    /// Columns follow the parameters. In these rows the cleared value becomes the larger of its old
    /// value and the chapter: chapter 1 with 3 stays 3, chapter 6 with 0 becomes 6. Chapters 1 to 3
    /// select the next one, 4 and 6 select 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 1, 2, "ETC/CONGRATS")]   // first finish of chapter 1: chapter 2 preselected
    [InlineData(1, 1, 3, 3, 2, "ETC/CONGRATS")]   // chapter 1 again after chapter 3: nothing lost
    [InlineData(2, 2, 1, 2, 3, "ETC/CONGRATS")]
    [InlineData(3, 3, 2, 3, 4, "ETC/CONGRATS")]
    [InlineData(4, 4, 3, 4, 0, "ETC/CONGRATS")]   // after chapter 4 nothing is preselected
    [InlineData(6, 6, 0, 6, 0, null)]             // chapter 6: no congratulation, opens chapters 2 to 4 too
    [InlineData(6, 6, 6, 6, 0, null)]
    public void The_ending_records_the_chapter_closes_it_and_preselects_the_next(int chapter, int chapterSelect,
        int clearedBefore, int clearedAfter, int selectAfter, string? congrats)
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: chapter, chapterSelect: chapterSelect, stageCleared: clearedBefore);
        var h = w.Host.Start("End");

        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("BASE"));
        Assert.Equal("ETC/ENDING" + chapter, h.LayerPicture("Ending"));
        Assert.Equal(congrats, h.LayerPicture("Congrats"));
        // Checked without advancing time, so the keys must already be stored when Start returns.
        Assert.Equal(clearedAfter, w.Store.GetInt(StoreKeys.StageCleared));
        Assert.Equal(0, w.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(selectAfter, w.Store.GetInt(StoreKeys.ChapterSelect));
    }

    [Fact]
    public void After_chapter_one_the_menu_shows_chapter_two_open_and_highlighted_and_one_tap_enters_it()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 1, chapterSelect: 1);
        var h = w.Host.Start("End");

        h.Tap(360, 900); // taps off the button do nothing
        h.Advance(1);
        Assert.Equal("End", h.SceneName);
        Assert.Equal(0, w.Played("End:search"));

        h.Click("INFO");
        Assert.Equal(1, w.Played("End:search"));
        h.RunUntilIdle();
        Assert.Equal("Info", h.SceneName);
        // One chapter cleared gives LOCK2, and the stored selection of 2 gives SELECT2.
        Assert.Equal("ETC/LOCK2", h.LayerPicture("OW"));
        Assert.Equal("ETC/SELECT2", h.LayerPicture("OW2"));
        Assert.False(h.Scene.Button("RETURN").Visible);

        w.TapChapter(2);
        // No advert card may stand between the tap and the chapter.
        Assert.Null(h.Ads.ActiveCard);
        h.RunUntilIdle();
        Assert.Equal("Main2", h.SceneName);
        // ChapterNum was set to 0 by the ending, and the room must start afresh, not resume.
        Assert.False(w.Room.Resumed);
    }

    [Fact]
    public void The_closing_ending_keeps_the_chapters_finished_closes_the_chapter_and_plays_the_theme()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 5, chapterSelect: 5, stageCleared: 4);
        var h = w.Host.Start("End2");

        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("BASE"));
        Assert.Equal("ETC/ENDING5", h.LayerPicture("Ending"));
        Assert.Equal("ETC/CONGRATS2", h.LayerPicture("Congrats"));
        Assert.Equal(1, w.Played("End2:endingTheme"));
        // Stays at 4 although chapter 5 was played: unlike End, this scene does not raise it.
        Assert.Equal(4, w.Store.GetInt(StoreKeys.StageCleared));
        Assert.Equal(0, w.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(0, w.Store.GetInt(StoreKeys.ChapterSelect));

        h.Quit();
        // Quitting must stop the theme, not just leave it to run out.
        Assert.Contains(h.Platform.AudioEvents, e => e.Action == Game.Platform.AudioAction.Stop && e.ClipName == "endingTheme");

        h.Click("INFO");
        h.RunUntilIdle();
        Assert.Equal("Info", h.SceneName);
        // Four cleared gives LOCK5, and with a selection of 0 no chapter is highlighted.
        Assert.Equal("ETC/LOCK5", h.LayerPicture("OW"));
        Assert.Null(h.LayerPicture("OW2"));
    }
}
