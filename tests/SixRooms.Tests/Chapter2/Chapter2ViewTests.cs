/*
 * Checks which pictures the second chapter's views, close-ups and item close-ups lay over each
 * other in a given state. Each row of Views names a direction, a scene, a state change and the
 * expected layers; the theory passes it through Layers, which builds the room with the puzzle
 * tests' At and writes its visible layers as one line of text. The last two tests look at the item
 * close-up, whose picture is read from the first overlay.
 */
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;
using V = SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Tests.Chapter2;

public class Chapter2ViewTests
{
    /// <summary>The layers a view shows in a state: the base and every overlay that has a picture.</summary>
    private static string Layers(string direction, string scene, Action<G> state)
    {
        var d = Chapter2PuzzleTests.At(scene, state, direction);
        // The index is attached before blank layers are dropped, so the numbers stay true layer
        // numbers: a view with only its base and the alarm light reads 0 and 10, not 0 and 1.
        return string.Join(" ", d.Room.layerStr.Select((p, i) => (p, i)).Where(x => x.p != "BLANK").Select(x => x.i + ":" + x.p));
    }

    /// <summary>
    /// Each row starts from a fresh save, so whatever its action leaves alone has its starting
    /// value, such as a closed door. An east dial fills two layers, one per fruit: num2 at 16 gives
    /// picture 4 on layers 3 and 4, num3 at 1 gives picture 1 on layers 5 and 6. In the rack row
    /// places 1 and 2 are swapped and place 2 is lifted, so layer 2 shows hammer 1 raised.
    /// </summary>
    public static TheoryData<string, string, Action<G>, string> Views() => new()
    {
        { "3S", "BLANK", r => { r.hammerGimmick = true; Chapter2PuzzleTests.Status(r, BASKET3, OWNED); }, "0:Room2/3S_CORRECT" },
        { "3S", "BLANK", r => { r.hammerGimmick = true; Chapter2PuzzleTests.Status(r, BASKET3, PLACED1); }, "0:Room2/3S_CORRECT_BASKET" },
        { "3S", "BLANK", r => r.nowAlarm = true, "0:Room2/3S_BASKET 1:Room2/3S_SHUTTER 10:Room2/ALARM_COVER" },
        { "4S", "BLANK", r => { r.nowAlarm = true; r.doorStat = V.DOOR_LOCKED; }, "0:Room2/4S 2:Room2/4S_TENKEY_LOCKED" },
        { "4S", "BLANK", r => { r.nowAlarm = true; r.doorStat = V.DOOR_OPEN; }, "0:Room2/4S_ALARM" },
        { "4S", "BLANK", r => r.doorStat = V.DOOR_OPEN, "0:Room2/4S_OPEN 1:Room2/4S_2020" },
        { "4S", "BLANK", r => r.posterGimmick = true, "0:Room2/4S" },
        { "4N", "BLANK", r => r.soilGimmick = true, "0:Room2/4N_PAINT" },
        { "4N", "BLANK", r => { r.soilGimmick = true; r.emergencyDoorLock = true; }, "0:Room2/4N_OPEN" },
        { "3N", "BLANK", r => { Chapter2PuzzleTests.Status(r, MIKAN, DISPOSED); r.doorStat = V.DOOR_OPEN; }, "0:Room2/3N_OPEN 1:Room2/3N_BEAR_MIKAN 2:Room2/3N_CATALOGUE" },
        { "3W", "BLANK", r => { r.shovelGimmick = true; r.caseBreak = true; }, "0:Room2/3W_CORRECT 2:Room2/3W_BREAK" },
        // a solved heap shows only its base, whatever the colours
        { "4W", "BLOCK", r => { r.blockGimmick = true; r.blockColor[0] = "R"; }, "0:CloseUp2/BLOCK_CORRECT" },
        // an east dial at 0 shows nothing; 16 is the last pair of fruit
        { "3E", "PUZZLE_EAST", r => { r.num1 = 0; r.num2 = 16; r.num3 = 1; }, "0:CloseUp2/PUZZLE_EAST 3:CloseUp2/PUZZLE_EAST_3_4 4:CloseUp2/PUZZLE_EAST_4_4 5:CloseUp2/PUZZLE_EAST_5_1 6:CloseUp2/PUZZLE_EAST_6_1" },
        { "3W", "PUZZLE_WEST", r => { r.num2 = 9; }, "0:CloseUp2/PUZZLE_WEST 1:CloseUp2/PUZZLE_WEST_1_0 2:CloseUp2/PUZZLE1_2_9 3:CloseUp2/PUZZLE_WEST_3_0" },
        { "4S", "TENKEY_TOOL", r => { r.doorStat = V.DOOR_LOCKED; r.tenkeyStat[0] = true; r.tenkeyStat[9] = true; }, "0:CloseUp2/TENKEY_TOOL 1:CloseUp2/TENKEY_G_0 10:CloseUp2/TENKEY_G_9" },
        // while the door is not locked the keypad's lamp is green and no key lights
        { "4S", "TENKEY_TOOL", r => { r.doorStat = V.DOOR_CLOSE; r.tenkeyStat[0] = true; }, "0:CloseUp2/TENKEY_TOOL_IDLE" },
        { "4S", "BLANK", r => r.doorStat = V.DOOR_CLOSE, "0:Room2/4S 1:Room2/4S_2020" },
        // baskets used up on the west lock stand where they were, empty, and the solved tables' drawers stay out
        { "3E", "BLANK", r => { Chapter2PuzzleTests.Status(r, BASKET1, DISPOSED); r.tableEastGimmick = true; Chapter2PuzzleTests.Status(r, PAINT_RED, OWNED); },
            "0:Room2/3E 1:Room2/3E_BASKET_EMPTY 3:Room2/3E_DRAWER_OPEN" },
        { "3W", "BLANK", r => { Chapter2PuzzleTests.Status(r, BASKET2, DISPOSED); r.tableWestgimmick = true; }, "0:Room2/3W 1:Room2/3W_BASKET_EMPTY 3:Room2/3W_DRAWER_OPEN" },
        { "3S", "BLANK", r => Chapter2PuzzleTests.Status(r, BASKET3, DISPOSED), "0:Room2/3S_BASKET_EMPTY" },
        { "3S", "BLANK", r => { r.hammerGimmick = true; Chapter2PuzzleTests.Status(r, BASKET3, DISPOSED); }, "0:Room2/3S_CORRECT_BASKET_EMPTY" },
        { "4W", "BLANK", r => r.tableBackyardGimmick = true, "0:Room2/4W 2:Room2/4W_DRAWER_OPEN" },
        { "3W", "TABLE_WEST", r => { Chapter2PuzzleTests.Status(r, BASKET2, DISPOSED); r.sceneLook = true; }, "0:CloseUp2/TABLE_WEST_BASKET_EMPTY 1:CloseUp2/TABLE_WEST_OPEN" },
        { "3E", "TABLE_EAST", r => Chapter2PuzzleTests.Status(r, BASKET1, DISPOSED), "0:CloseUp2/TABLE_EAST_BASKET_EMPTY" },
        { "3N", "CASHIER_TOOL", r => { r.cashierGimmick = true; r.bearGimmick = true; r.nowAlarm = true; }, "0:CloseUp2/CASHIER_TOOL_OPEN 10:Room2/ALARM_COVER" },
        { "3S", "HAMMERRACK", r => { r.hammerUp = 2; r.hammerPlace[0] = 2; r.hammerPlace[1] = 1; },
            "0:CloseUp2/HAMMERRACK 1:CloseUp2/HAMMERRACK1_2 2:CloseUp2/HAMMERRACK2_UP_1 3:CloseUp2/HAMMERRACK3_3 4:CloseUp2/HAMMERRACK4_4 5:CloseUp2/HAMMERRACK5_5" },
    };

    /// <summary>
    /// The whole text is compared, so an overlay too many fails just as a missing or misplaced one
    /// does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Views))]
    public void A_view_shows_the_pictures_of_its_state(string direction, string scene, Action<G> state, string expected) =>
        Assert.Equal(expected, Layers(direction, scene, state));

    /// <summary>
    /// Page 0 is the catalogue's cover and a higher page has its own picture. The cans have no
    /// pages; on a fresh save their card has not been taken out, so the picture with the card is
    /// due.
    /// </summary>
    [Theory]
    [InlineData(CATALOGUE, 3, "Item/CATALOGUE_P3")]
    [InlineData(CATALOGUE, 0, "Item/CATALOGUE")]
    [InlineData(PAINT_RED_OPEN, 0, "Item/PAINT_RED_CARD")]
    [InlineData(PAINT_BLUE_OPEN, 0, "Item/PAINT_BLUE_CARD")]
    public void An_item_close_up_shows_its_page_or_the_card_still_in_its_can(string itemName, int page, string expected)
    {
        var d = Chapter2PuzzleTests.At("BLANK", r =>
        {
            // The item need not be owned for this: itemMode and currentItemName alone decide what
            // is composed, whatever view lies beneath.
            r.itemMode = true;
            r.currentItemName = itemName;
            r.cataloguePage = page;
        });
        Assert.Equal(expected, d.Room.ol1Str);
    }

    [Fact]
    public void The_catalogue_turns_its_pages_and_closes_at_the_end()
    {
        var d = Chapter2PuzzleTests.At("BLANK", r => Chapter2PuzzleTests.Status(r, CATALOGUE, OWNED));
        d.Examine(CATALOGUE);
        // Five taps turn to pages 1 to 5, each shown at once on the first overlay. The sixth,
        // after the loop, finds no further page and returns to the cover.
        for (int page = 1; page <= 5; page++)
        {
            d.Tap(SixRooms.Game.Chapters.Chapter2.Chapter2Table.allPos);
            Assert.Equal("Item/CATALOGUE_P" + page, d.Room.ol1Str);
        }
        d.Tap(SixRooms.Game.Chapters.Chapter2.Chapter2Table.allPos);
        Assert.Equal("Item/CATALOGUE", d.Room.ol1Str);
        // Five turns and the closing make 6, so closing sounds like a turn and opening the
        // close-up with Examine adds no paper sound.
        Assert.Equal(6, Chapter2PuzzleTests.Played(d, "paper"));
    }
}
