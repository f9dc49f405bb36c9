/*
 * Adds a made-up chapter to the registered list and plays it headless from the title to its
 * ending, to show that the definition and its place in the list are enough for the menu, the room
 * and the seal. AtticRoom and Attic refer to each other: the room hands the definition to its base
 * class, and the definition's Create builds the room. A second test checks the menu's card
 * positions from a count alone, without touching the list.
 */
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapters;

/// <summary>A chapter is its folders and one line in the chapter list: a seventh chapter of our own, added to the
/// list, is laid out on the menu, entered from it, played to its ending and sealed as finished.</summary>
public class SeventhChapterTests
{
    /// <summary>The smallest full room: one area, a door that ends the chapter.</summary>
    private sealed class AtticRoom(ControllerContext c) : RoomController(c, Attic)
    {
        public static readonly TouchPoint exitPos = new(260, 600, 460, 1000);

        protected override RoomKeys Keys { get; } = new RoomKeys();
        protected override Item[] CreateItems() => new[] { new Item(CameraItem, OWNED) };
        protected override int DISPOSED_STATUS => 9;

        protected override bool CheckStandingViewAction()
        {
            if (directionName != "AN" || !Hit(exitPos)) return false;
            EndAnime();
            return true;
        }
    }

    /// <summary>
    /// Create is a lambda that runs only when called, so the room it builds finds this field
    /// already set.
    /// </summary>
    private static readonly ChapterDefinition Attic = new()
    {
        Number = 7,
        SceneName = "Main7",
        Title = "The Attic", TitleJa = "屋根裏",
        Sounds = RoomSounds.Common,
        Areas = "A",
        StartDirection = "AN",
        RoomFolder = "Room7/",
        CloseUpFolder = "CloseUp7/",
        Create = c => new AtticRoom(c),
    };

    [Fact]
    public void A_seventh_chapter_in_the_list_is_on_the_menu_and_plays_from_it_to_its_ending()
    {
        // Replaces what GameChapters.All gives until disposed. The using restores it even when a
        // check fails, so chapter 7 does not outlast the test. The Dispose near the end comes
        // early so that the restored list can be checked, which means Dispose has to bear a second
        // call.
        using var list = GameChapters.Use(GameChapters.Game.Append(Attic).ToArray());
        var host = new HeadlessHost(new MemoryStore());
        PlayerPaths.EnterFromTitle(host, 7);
        Assert.Equal("Main7", host.SceneName);
        Assert.Contains("ETC/EP7", host.RequestedPictures);
        Assert.Equal("Room7/AN", host.LayerPicture(SceneLayouts.Room.Base));

        host.Tap(AtticRoom.exitPos);
        Assert.True(host.RunUntilIdle());
        Assert.Equal("End", host.SceneName);
        Assert.Equal("ETC/ENDING7", host.LayerPicture("Ending"));
        Assert.Equal("7", host.Store.GetString(StoreKeys.ChaptersFinished));

        host.Click("INFO");
        Assert.True(host.RunUntilIdle());
        Assert.Equal("Info", host.SceneName);
        Assert.Equal(InfoController.SealPicture(7), host.LayerPicture(SceneLayouts.MenuCard(7)));
        Assert.Null(host.LayerPicture(SceneLayouts.MenuCard(1)));

        list.Dispose();
        Assert.Same(GameChapters.Game, GameChapters.All);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(9)]
    public void The_menu_lays_out_as_many_cards_as_the_list_holds_none_overlapping_all_on_the_board(int count)
    {
        var cards = MenuLayout.Cards(count);
        Assert.Equal(count, cards.Count);
        foreach (var c in cards) Assert.True(c.X1 >= 110 && c.X2 <= 610 && c.Y1 >= 390 && c.Y2 <= 1080, "a card off the board");
        for (int a = 0; a < count; a++)
        {
            for (int b = a + 1; b < count; b++)
            {
                // Cards whose edges just touch count as apart: one ending at X 300 beside one
                // starting at X 300 passes.
                bool apart = cards[a].X2 <= cards[b].X1 || cards[b].X2 <= cards[a].X1 || cards[a].Y2 <= cards[b].Y1 || cards[b].Y2 <= cards[a].Y1;
                Assert.True(apart, $"cards {a + 1} and {b + 1} of {count} overlap");
            }
        }
    }
}
