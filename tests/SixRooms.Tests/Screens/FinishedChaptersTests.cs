/*
 * Checks which chapters the game records as finished and which menu cards then carry a seal. The
 * tests write the save keys through ScreenWorld, start an ending or the menu, and read back either
 * the store or the card pictures. Two keys are involved: ChaptersFinished, a comma-separated list,
 * and StageCleared, a single number that stands in for the list when none is stored. Keys have to
 * be written before the scene starts, because the scene works from what it finds then.
 */
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.Screens;

/// <summary>The set of finished chapters beside StoreKeys.StageCleared: what the endings record and what the menu's seals show.</summary>
public class FinishedChaptersTests
{
    /// <summary>
    /// Compares each menu card's picture with the one InfoController.SealPicture gives for that
    /// chapter, so the result follows the order of GameChapters.All and can be compared with a
    /// sorted array.
    /// </summary>
    private static int[] Sealed(SixRooms.Headless.HeadlessHost h) =>
        GameChapters.All.Select(c => c.Number).Where(k => h.LayerPicture(SceneLayouts.MenuCard(k)) == InfoController.SealPicture(k)).ToArray();

    /// <summary>
    /// With no list, a StageCleared of 3 seals 1, 2 and 3; with the list "6" and a StageCleared of
    /// 6, only card 6 is sealed, so a list with entries outranks the number.
    /// </summary>
    [Theory]
    // the stored list (null: a save from before it was kept), StoreKeys.StageCleared, the cards sealed
    [InlineData(null, 0, new int[0])]
    [InlineData(null, 3, new[] { 1, 2, 3 })]
    [InlineData(null, 6, new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData("", 2, new[] { 1, 2 })]
    [InlineData("6", 6, new[] { 6 })]
    [InlineData("1,6", 6, new[] { 1, 6 })]
    [InlineData("5", 0, new[] { 5 })]
    public void The_menu_seals_exactly_the_chapters_finished(string? stored, int stageCleared, int[] sealedCards)
    {
        using var w = new ScreenWorld();
        w.Keys(stageCleared: stageCleared);
        if (stored != null) w.Store.SetString(StoreKeys.ChaptersFinished, stored);
        var h = w.Host.Start("Info");
        Assert.Equal(sealedCards, Sealed(h));
    }

    [Fact]
    public void A_stored_list_with_an_entry_that_is_no_chapter_keeps_the_rest_and_says_so()
    {
        using var w = new ScreenWorld();
        w.Keys(stageCleared: 3);
        // Falling back to StageCleared would seal 1, 2 and 3. The missing 2 proves that the list
        // was still used, with only "x" and "-2" dropped.
        w.Store.SetString(StoreKeys.ChaptersFinished, "1,x,3,-2");
        var h = w.Host.Start("Info");
        Assert.Equal(new[] { 1, 3 }, Sealed(h));
        Assert.Contains(h.LogLines, l => l.Contains("finished chapters", StringComparison.Ordinal));
    }

    [Fact]
    public void Finishing_chapter_six_first_seals_six_only_and_later_chapters_join_it()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 6, chapterSelect: 6);
        var h = w.Host.Start("End");
        Assert.Equal("6", w.Store.GetString(StoreKeys.ChaptersFinished));
        Assert.Equal(6, w.Store.GetInt(StoreKeys.StageCleared));
        h.Click("INFO");
        h.RunUntilIdle();
        Assert.Equal(new[] { 6 }, Sealed(h));

        // Keys rewrites StageCleared on each call, so the 6 must be passed again or it would fall
        // to 0. It leaves ChaptersFinished alone, which is why the stored "6" grows to "1,6".
        w.Keys(chapterNum: 1, chapterSelect: 1, stageCleared: 6);
        w.Host.Start("End");
        Assert.Equal("1,6", w.Store.GetString(StoreKeys.ChaptersFinished));
        Assert.Equal(6, w.Store.GetInt(StoreKeys.StageCleared));  // kept written as before: the highest finished
    }

    [Fact]
    public void A_save_from_before_the_list_keeps_its_chapters_when_the_next_one_is_finished()
    {
        using var w = new ScreenWorld();
        // No list is stored, so chapters 1 and 2 are derived from StageCleared before 3 is added.
        w.Keys(chapterNum: 3, chapterSelect: 3, stageCleared: 2);
        w.Host.Start("End");
        Assert.Equal("1,2,3", w.Store.GetString(StoreKeys.ChaptersFinished));
        Assert.Equal(3, w.Store.GetInt(StoreKeys.StageCleared));
    }

    [Fact]
    public void The_closing_ending_adds_its_chapter_and_leaves_the_highest_finished_alone()
    {
        using var w = new ScreenWorld();
        // Chapters 1 to 4 come from StageCleared and End2 adds 5, yet the number itself stays at
        // 4.
        w.Keys(chapterNum: 5, chapterSelect: 5, stageCleared: 4);
        w.Host.Start("End2");
        Assert.Equal("1,2,3,4,5", w.Store.GetString(StoreKeys.ChaptersFinished));
        Assert.Equal(4, w.Store.GetInt(StoreKeys.StageCleared));
    }
}
