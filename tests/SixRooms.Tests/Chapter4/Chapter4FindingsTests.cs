/*
 * Checks chapter 4's hints to the player: the bear's speech, books that reopen, the button lock's
 * lamps, emptied cupboards, bookcase hotspots and translated signs. The tests skip the puzzles by
 * writing item statuses or room fields into a new room, then call SetScene or move so that the
 * picture follows the data. Most results are read from overlay layers by picture name. Where
 * something must appear at once, the tap goes to the host and is followed by one step instead of a
 * full settling.
 */
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using SixRooms.Game.Chapters.Chapter4;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

/// <summary>What new players ran into: the bear's wishes that were never seen, the books that could not be read
/// again, the button lock's lamps that did not say which button was pressed.</summary>
public class Chapter4FindingsTests
{
    /// <summary>
    /// First throws when no item has the name, so a misspelt one fails here. Only the status
    /// changes; what is drawn follows at the next SetScene or move.
    /// </summary>
    private static void SetStatus(G room, string name, int status) => room.item.First(i => i.itemName == name).itemStatus = status;

    public static TheoryData<string, bool, bool, string> BearMoments() => new()
    {
        // where the player taps in 1N, whether the apple is given (and the book taken), what the bear says at once
        { nameof(bearPos), false, false, "CloseUp4/BEAR_BUBBLE_APPLE" },
        { nameof(bearPos), true, true, "CloseUp4/BEAR_BUBBLE_1" },
        { nameof(cashierPos), false, false, "CloseUp4/BEAR_BUBBLE_APPLE" },
        { nameof(ladderPos), true, true, "CloseUp4/BEAR_BUBBLE_1" },
        { nameof(counterPos), true, true, "CloseUp4/BEAR_BUBBLE_1" },
    };

    [Theory]
    [MemberData(nameof(BearMoments))]
    public void The_bear_speaks_as_soon_as_it_is_visited_from_anything_it_keeps(string hotspot, bool apple, bool book, string bubble)
    {
        var d = new Chapter4Driver();
        if (apple) SetStatus(d.Room, APPLE, DISPOSED);
        if (book) SetStatus(d.Room, BOOK2, OWNED);
        d.Face("1N");
        // The case carries the hotspot's name, and reflection reads the static field behind it,
        // which is why GetValue takes null. The name must belong to a public field of the table,
        // or the lookup yields null and the test breaks on this line.
        d.Host.Tap((TouchPoint)typeof(Chapter4Table).GetField(hotspot)!.GetValue(null)!);
        d.Host.Step();
        Assert.Equal("BEAR", d.Room.sceneName);
        // With just one step since the tap, the bubble has to be part of the first picture of the
        // close-up.
        Assert.Equal(bubble, d.Room.ol8Str);
    }

    [Fact]
    public void A_player_who_comes_with_the_apple_in_hand_gives_it_with_the_first_tap()
    {
        var d = new Chapter4Driver();
        SetStatus(d.Room, APPLE, OWNED);
        d.Room.SetScene();
        d.Face("1N").Select(APPLE);
        d.Host.Tap(bearPos);
        d.Host.Step();
        Assert.Equal("BEAR", d.Room.sceneName);
        // With the apple selected no wish is shown first, so the next tap on the bubble's place
        // hands the apple over instead of closing a bubble.
        Assert.False(d.Room.bubbleShown);
        d.Host.Tap(bearBubblePos);
        d.Settle();
        Assert.Equal(DISPOSED, d.Status(APPLE));
        Assert.Equal("COUNTER", d.Room.sceneName);
    }

    [Fact]
    public void The_poster_still_wins_over_the_bear_where_they_overlap()
    {
        var d = new Chapter4Driver();
        // A small rectangle in the area that the poster and the bear share; the scene it opens
        // tells which hotspot is tested first.
        d.Face("1N").Tap(new TouchPoint(260, 800, 290, 820));
        Assert.Equal("POSTER_ANIMAL", d.Room.sceneName);
    }

    [Theory]
    [InlineData(PASOBOOK, FLOPPY)]
    [InlineData(STABOOK, CUTTER)]
    [InlineData(DIYBOOK, DRIVER)]
    public void A_hidden_book_opens_again_to_its_page_once_what_it_held_is_taken(string bookName, string inside)
    {
        var d = new Chapter4Driver();
        SetStatus(d.Room, bookName, OWNED);
        d.Room.SetScene();
        d.Examine(bookName).Tap(allPos);
        Assert.Equal("Item/" + bookName + "_OPEN_" + inside, d.Host.LayerPicture(SceneLayouts.Room.Overlay(2)));
        // The first tap opened the book with the thing inside it, and this one takes the thing.
        d.Tap(allPos);
        Assert.Equal(OWNED, d.Status(inside));
        d.Back().Examine(bookName);
        // Counted after the book is examined again, so that the sounds of the first reading stay
        // out of the sum below.
        int pages = d.Plays("paper");
        d.Tap(allPos);
        Assert.True(d.Room.itemLook);
        Assert.Equal("Item/" + bookName + "_OPEN", d.Host.LayerPicture(SceneLayouts.Room.Overlay(1)));
        Assert.Null(d.Host.LayerPicture(SceneLayouts.Room.Overlay(2)));
        Assert.Equal("Item/" + bookName + "_PAGE" + (d.Room.japanMode ? "_JP" : "_E"), d.Host.LayerPicture(SceneLayouts.Room.Overlay(3)));
        d.Tap(allPos);
        Assert.False(d.Room.itemLook);
        // Two paper sounds, one for opening the book and one for closing it.
        Assert.Equal(pages + 2, d.Plays("paper"));
        Assert.Equal(OWNED, d.Status(inside));
    }

    [Fact]
    public void The_button_locks_lamps_show_which_button_each_press_was_and_start_again_after_five()
    {
        var d = new Chapter4Driver();
        d.Room.directionName = "1W";
        d.Room.sceneName = "PUZZLE2";
        d.Room.SetScene();
        d.Tap(puzzle2LeftPos).Tap(puzzle2RightPos);
        // Press n lights layer n + 1, so two presses fill layers 2 and 3 and leave layer 4 empty.
        Assert.Equal(new[] { "CloseUp4/PUZZLE2_PRESS1_1", "CloseUp4/PUZZLE2_PRESS2_2", null },
            new[] { 2, 3, 4 }.Select(l => d.Host.LayerPicture(SceneLayouts.Room.Overlay(l))));
        // Three more presses make five and fill the lock; the left press is the sixth, so it
        // becomes the first of a new entry and layer 3 goes dark.
        d.Tap(puzzle2RightPos, 3).Tap(puzzle2LeftPos);
        Assert.Equal("CloseUp4/PUZZLE2_PRESS1_1", d.Host.LayerPicture(SceneLayouts.Room.Overlay(2)));
        Assert.Null(d.Host.LayerPicture(SceneLayouts.Room.Overlay(3)));
        // That left press already counts as the first of the code, so only the rest is typed. This
        // holds as long as the code begins with LEFT.
        foreach (var b in A.Shelf2ButtonCode.Skip(1)) d.Tap(b == A.LEFT ? puzzle2LeftPos : puzzle2RightPos);
        d.Tap(puzzle2OnPos);
        Assert.True(d.Room.shelf2LGimmick);
    }

    [Theory]
    [InlineData("1W", APPLE, 4, "Room4/1W_SHELF1_LOWER_OPEN")]
    [InlineData("1W", LEVER, 5, "Room4/1W_SHELF2_LOWER_OPEN")]
    [InlineData("1E", FUSE_R, 2, "Room4/1E_SHELF3_LOWER_OPEN")]
    [InlineData("2E", FUSE_G, 2, "Room4/2E_SHELF4_LOWER_OPEN")]
    public void A_cupboard_whose_thing_is_taken_stands_open_and_empty_in_its_room(string view, string inside, int layer, string picture)
    {
        var d = new Chapter4Driver();
        d.Room.directionName = view;
        d.Room.SetScene();
        // Checked before the status changes, to show that the open cupboard comes from taking the
        // thing and is not there from the start.
        Assert.Null(d.Host.LayerPicture(SceneLayouts.Room.Overlay(layer)));
        SetStatus(d.Room, inside, OWNED);
        d.Room.SetScene();
        Assert.Equal(picture, d.Host.LayerPicture(SceneLayouts.Room.Overlay(layer)));
    }

    [Theory]
    [InlineData("1E", 200, 1000, "SHELF3_UPPER")]                    // the top shelf's books
    [InlineData("1E", 200, 760, "SHELF3_UPPER")]                     // the "C" plate
    [InlineData("1W", 450, 770, "SHELF2_UPPER")]                     // the "B-1" plate
    [InlineData("1W", 200, 1050, "SHELF1_UPPER")]
    [InlineData("2E", 300, 1000, "SHELF4_UPPER")]
    public void The_top_shelf_and_the_plate_of_a_bookcase_open_its_compartment(string view, int x, int y, string closeUp)
    {
        var d = new Chapter4Driver();
        d.Room.directionName = view;
        d.Room.SetScene();
        // Turns the point into a rectangle of 2 by 2 around it, since a tap is given as left, top,
        // right and bottom.
        d.Tap(new TouchPoint(x - 1, y - 1, x + 1, y + 1));
        Assert.Equal(closeUp, d.Room.sceneName);
    }

    [Theory]
    [InlineData("1N", "BLANK", 1, "Room4/1N_POSTER")]
    [InlineData("1N", "BLANK", 2, "Room4/1N_SIGN")]
    [InlineData("2N", "BLANK", 1, "Room4/2N_POSTER")]
    [InlineData("1N", "POSTER_ANIMAL", 1, "CloseUp4/POSTER_ANIMAL")]
    [InlineData("2N", "POSTER_ANIMAL2", 1, "CloseUp4/POSTER_ANIMAL2")]
    public void Each_language_reads_its_own_words_on_the_posters_and_the_sign(string view, string closeUp, int layer, string prefix)
    {
        // Both languages run for each case, each in a new room, so no picture drawn in the first
        // can satisfy the check for the second.
        foreach (var (japanese, suffix) in new[] { (false, "_E"), (true, "_JP") })
        {
            var d = new Chapter4Driver();
            // The language is set before SetScene because the suffix is chosen when the picture is
            // drawn.
            d.Room.japanMode = japanese;
            d.Room.directionName = view;
            d.Room.sceneName = closeUp;
            d.Room.SetScene();
            Assert.Equal(prefix + suffix, d.Host.LayerPicture(SceneLayouts.Room.Overlay(layer)));
        }
    }
}
