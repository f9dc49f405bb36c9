namespace SixRooms.Tests.WholeGame;

/// <summary>The whole game on one save, from an empty store to the closing ending, in the order a player meets
/// the chapters and in the order that starts with chapter 6.</summary>
public class WholeGameTests
{
    [Fact]
    public void Whole_game_in_order_with_the_garden_after_every_count_of_chapters_finished()
    {
        using var game = new WholeGame();
        game.StartFromTitle();
        game.AssertMenu(highlight: 0, returnButton: false);
        foreach (int locked in new[] { 2, 3, 4 }) Assert.False(game.PanelOpens(locked));

        // The garden after 0 chapters, then after each of chapters 1 to 4: the fifth visit is chapter 5 itself.
        foreach (int chapter in new[] { 1, 2, 3, 4 })
        {
            game.VisitGarden();
            if (chapter < 4) Assert.False(game.PanelOpens(chapter + 1));
            game.FinishChapter(chapter);
        }
        game.VisitGarden();
        Assert.Equal(4, game.StageCleared);

        // Five chapters finished: the garden again, then chapter 6, then the garden once more to the closing ending.
        game.VisitGarden();
        game.FinishChapter(6);
        Assert.Equal(6, game.StageCleared);
        game.VisitGarden();
        string[] garden = { "Main5", "Info" }, gardenToEnd = { "Main5", "End2", "Info" };
        string[] Chapter(string room) => new[] { room, "End", "Info" };
        Assert.Equal(new[] { "Title", "Info" }
            .Concat(garden).Concat(Chapter("Main")).Concat(garden).Concat(Chapter("Main2"))
            .Concat(garden).Concat(Chapter("Main3")).Concat(garden).Concat(Chapter("Main4"))
            .Concat(gardenToEnd).Concat(gardenToEnd).Concat(Chapter("Main6")).Concat(gardenToEnd), game.Host.LoadedScenes);
    }

    /// <summary>Chapter 6 first opens chapters 2 to 4 with it; chapter 1 then leaves the count at 6 (and still
    /// preselects chapter 2); the garden has all four statues and its gate.</summary>
    [Fact]
    public void Whole_game_from_chapter_6_then_1_then_the_garden()
    {
        using var game = new WholeGame();
        game.StartFromTitle();
        game.FinishChapter(6);
        Assert.Equal(6, game.StageCleared);
        foreach (int opened in new[] { 2, 3, 4 }) Assert.True(game.PanelOpens(opened));

        game.FinishChapter(1);
        Assert.Equal(6, game.StageCleared);
        game.VisitGarden();
        Assert.Equal("ETC/LOCK5", game.Host.LayerPicture("OW"));
    }
}
