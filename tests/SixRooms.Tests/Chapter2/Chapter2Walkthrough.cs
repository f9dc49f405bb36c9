/*
 * Plays chapter 2 from its first view to the exit as an ordered table of named steps that share
 * one Chapter2Driver. Each step turns to a view, taps hotspots from Chapter2Table, and then checks
 * item statuses or flags on the room. Steps lean on what earlier ones left behind: items owned,
 * doors opened, and often the view the player stands in, so they must run in this order from a new
 * game. Lock entries are computed from Chapter2Answers, so changing the clue data changes the taps
 * too.
 */
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using V = SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Tests.Chapter2;

/// <summary>The whole chapter, step by step, by taps at hotspot centres. Every code comes from the clue data
/// the pictures are drawn from, so the walkthrough follows what a player reads off the pictures.</summary>
public static class Chapter2Walkthrough
{
    /// <summary>
    /// The name says which part of the chapter a step covers; the action does the taps and its own
    /// checks. Running the first few entries alone leaves the room in a state part-way through the
    /// chapter, while starting in the middle fails because the items are missing.
    /// </summary>
    public static readonly (string Name, Action<Chapter2Driver> Do)[] Steps =
    {
        ("the three baskets", d =>
        {
            d.Face("3E").Tap(T.basket12Pos).Tap(T.allPos);
            d.Face("3W").Tap(T.basket12Pos).Tap(T.allPos);
            d.Face("3S").Tap(T.basket3Pos).Tap(T.allPos);
            Assert.All(new[] { BASKET1, BASKET2, BASKET3 }, b => Assert.Equal(OWNED, d.Status(b)));
        }),
        ("the west table's lock: the apples in each basket", d =>
        {
            d.Face("3W").Tap(T.tableEWPos).Tap(T.tableOpenPos);
            Assert.Equal("PUZZLE_WEST", d.Room.sceneName);
            for (int k = 0; k < 3; k++)
            {
                // IndexOf turns the dial's ribbon colour back into a basket number. Because
                // DialColourOfWest(k) reads the same ribbon array, the result is k as long as the
                // colours differ; two equal colours would both find the first basket.
                int basket = Array.IndexOf(A.BasketRibbon, DialColourOfWest(k));
                // The second argument is the number of taps, so a basket with 4 apples means 4
                // taps. That sets the right value only on a dial nobody has turned yet.
                d.Tap(T.PuzzleWestPos[k], A.BasketApples[basket]);
            }
            d.Tap(T.puzzleWOnPos);
            Assert.True(d.Room.tableWestgimmick);
            Assert.Equal("TABLE_WEST", d.Room.sceneName);
            Assert.Equal(DISPOSED, d.Status(BASKET1));
            d.Tap(T.tableGetPos).Back();
            Assert.Equal(OWNED, d.Status(MIKAN));
        }),
        ("the bear takes the mikan and drops the catalogue", d =>
        {
            d.Face("3N").Tap(T.bearPos);
            Assert.Equal("BEAR_TOOL", d.Room.sceneName);
            // Giving the mikan moves the room to the catalogue's view by itself, so no tap is
            // needed before the one that takes the catalogue.
            d.Use(MIKAN, T.bearBubblePos);
            Assert.Equal("COUNTER_CATALOGUE", d.Room.sceneName);
            d.Tap(T.counterGetPos).Back();
            Assert.Equal(OWNED, d.Status(CATALOGUE));
        }),
        ("the hammer rack sorted by the catalogue's prices", d =>
        {
            d.Face("3S").Tap(T.hammerRackPos);
            Assert.Equal("HAMMERRACK", d.Room.sceneName);
            var order = PricesFromCatalogue();
            // Sorts the rack by swaps: two taps exchange the hammers at two places. With places
            // 3,1,2,4,5 and order 1,2,3,4,5, p=1 finds hammer 1 at q=2 and swaps to 1,3,2,4,5; p=2
            // finds hammer 2 at q=3 and finishes. Places below p are already settled, so q is
            // never smaller than p. The loop stops once the rack is solved, so that no further tap
            // disturbs it.
            for (int p = 1; p <= 5 && !d.Room.hammerGimmick; p++)
            {
                int q = Array.IndexOf(d.Room.hammerPlace, order[p - 1]) + 1;
                if (q != p) d.Tap(T.HammerPos[p - 1]).Tap(T.HammerPos[q - 1]);
            }
            Assert.True(d.Room.hammerGimmick);
            d.Back();
            Assert.Equal(OWNED, d.Status(HAMMER));
        }),
        ("through the door; the hammer on the alarm box", d =>
        {
            // The door takes two taps: the first opens it, the second, on the same spot, walks
            // through to 4N.
            d.Face("3N").Tap(T.doorPos);
            Assert.Equal(V.DOOR_OPEN, d.Room.doorStat);
            d.Tap(T.doorPos);
            Assert.Equal("4N", d.Room.directionName);
            // Striking the alarm box also locks the door behind the player and sets bearGimmick.
            // The way back is therefore the keypad of the next step.
            d.Face("4W").Tap(T.alarmPos).Use(HAMMER, T.allPos);
            Assert.True(d.Room.nowAlarm && d.Room.bearGimmick);
            Assert.Equal(V.DOOR_LOCKED, d.Room.doorStat);
        }),
        ("the keypad on the back of the door: the lit windows", d =>
        {
            d.Face("4S").Tap(T.doorBackPos);
            Assert.Equal("TENKEY_TOOL", d.Room.sceneName);
            // The lit windows are used directly as indexes into the key positions and pressed in
            // the order of the data; nothing counts until the ON tap.
            foreach (int k in A.LitWindows) d.Tap(T.TenkeyPos[k]);
            d.Tap(T.tenkeyOnPos);
            Assert.True(d.Room.endDoorlock);
            Assert.Equal(V.DOOR_OPEN, d.Room.doorStat);
            Assert.Equal("BLANK", d.Room.sceneName);
        }),
        ("the register: the fireworks' colours", d =>
        {
            // The keypad's view has closed itself, so the same spot now leads through the door,
            // and the player arrives facing 3S.
            d.Tap(T.doorBackPos);
            Assert.Equal("3S", d.Room.directionName);
            // The spot that opened the bear's view before the alarm now opens the register. Once
            // the register is solved and the alarm is off, it opens the back of the counter.
            d.Face("3N").Tap(T.bearPos);
            Assert.Equal("CASHIER_TOOL", d.Room.sceneName);
            foreach (var colour in A.PosterFireworks) d.Tap(T.CashierKeyPos[Array.IndexOf(A.CashierKeyColour, colour)]);
            d.Tap(T.cashierLeverPos);
            Assert.True(d.Room.cashierGimmick);
            d.Tap(T.cashierGetPos).Back();
            Assert.Equal(OWNED, d.Status(KEY2));
        }),
        ("the alarm switched off", d =>
        {
            d.Face("3N").Tap(T.doorPos).Face("4W").Tap(T.alarmPos).Use(KEY2, T.alarmOffPos);
            Assert.False(d.Room.nowAlarm);
            Assert.Equal(DISPOSED, d.Status(KEY2));
        }),
        ("the scraper behind the counter, the brush in the display case", d =>
        {
            d.Face("4S").Tap(T.doorBackPos).Face("3N").Tap(T.bearPos);
            Assert.Equal("COUNTERBACK", d.Room.sceneName);
            d.Tap(T.scraperPos).Back();
            // The hammer serves a second time here, so using it on the alarm box must not have
            // used it up. The first action breaks the case; the tap after it takes the brush.
            d.Face("3W").Tap(T.paintCasePos).Use(HAMMER, T.caseUpPos);
            Assert.True(d.Room.caseBreak);
            d.Tap(T.caseUpPos).Back();
            Assert.Equal(OWNED, d.Status(BRUSH));
            Assert.Equal(OWNED, d.Status(SCRAPER));
        }),
        ("the red can opened; its card", d =>
        {
            d.Face("3E").Tap(T.paintCasePos).Tap(T.allPos);
            Assert.Equal(PAINT_RED, d.Room.currentItemName);
            // The can is opened inside its own close-up: the selected scraper turns it into the
            // open can, and one more tap takes the card.
            d.Select(SCRAPER).Tap(T.allPos);
            Assert.Equal(PAINT_RED_OPEN, d.Room.currentItemName);
            d.Tap(T.allPos).Back();
            Assert.Equal(OWNED, d.Status(REDCARD));
        }),
        ("the backyard poster scraped", d =>
        {
            d.Face("3N").Tap(T.doorPos).Face("4S").Tap(T.posterBackyardPos).Use(SCRAPER, T.allPos);
            Assert.True(d.Room.posterGimmick);
        }),
        ("the shovel board: the mole's tunnel", d =>
        {
            d.Face("4S").Tap(T.doorBackPos).Face("3W").Tap(T.sawShovelPos);
            Assert.Equal("SHOVEL", d.Room.sceneName);
            foreach (int place in A.MoleTunnel) d.Tap(T.ShovelPos[place]);
            Assert.True(d.Room.shovelGimmick);
            d.Back();
            Assert.Equal(OWNED, d.Status(SHOVEL));
        }),
        ("the soil dug; the green can", d =>
        {
            d.Face("3N").Tap(T.doorPos).Tap(T.soilPos).Use(SHOVEL, T.allPos);
            Assert.True(d.Room.soilGimmick);
            d.Tap(T.allPos);
            Assert.Equal(PAINT_GREEN, d.Room.currentItemName);
            d.Select(SCRAPER).Tap(T.allPos).Back();
            Assert.Equal(OWNED, d.Status(PAINT_GREEN_OPEN));
        }),
        ("the east table's lock: the saw board's tags", d =>
        {
            d.Face("4S").Tap(T.doorBackPos).Face("3E").Tap(T.tableEWPos).Tap(T.tableOpenPos);
            Assert.Equal("PUZZLE_EAST", d.Room.sceneName);
            for (int k = 0; k < 4; k++)
            {
                // Single throws unless exactly one tag has this dial's string colour, so a missing
                // or doubled tag stops the step here rather than at the lock.
                var tag = A.SawTags.Single(t => t.String == A.EastDialColour[k]);
                d.Tap(T.PuzzleEastPos[k], A.PairValue(tag.First, tag.Second));
            }
            d.Tap(T.puzzleEOnPos);
            Assert.True(d.Room.tableEastGimmick);
            d.Tap(T.tableGetPos);
            Assert.Equal(PAINT_BLUE, d.Room.currentItemName);
            d.Select(SCRAPER).Tap(T.allPos).Tap(T.allPos).Back();
            Assert.Equal(OWNED, d.Status(BLUECARD));
        }),
        ("the backyard table's lock: the fish on the two cards", d =>
        {
            d.Face("3N").Tap(T.doorPos).Face("4W").Tap(T.tableBPos).Tap(T.tableOpenPos);
            Assert.Equal("PUZZLE_BACKYARD", d.Room.sceneName);
            // The red card's fish come before the blue card's, as one row. A LEFT fish taps the
            // left button and any other character taps the right one.
            foreach (char fish in A.RedCardFish + A.BlueCardFish) d.Tap(fish == A.LEFT ? T.puzzle2LeftPos : T.puzzle2RightPos);
            d.Tap(T.puzzle2OnPos);
            Assert.True(d.Room.tableBackyardGimmick);
            Assert.Equal(DISPOSED, d.Status(REDCARD));
            d.Tap(T.tableGetPos).Select(SCRAPER).Tap(T.allPos).Back();
            Assert.Equal(DISPOSED, d.Status(SCRAPER));
        }),
        ("the blocks painted like the catalogue's cover", d =>
        {
            d.Face("4W").Tap(T.blockPos);
            Assert.Equal("BLOCK", d.Room.sceneName);
            // Five blocks share at most four cans, so at least one can is used twice and must stay
            // owned after its first use.
            for (int k = 1; k <= 5; k++) d.Use(CanOf(A.CoverBlocks[k - 1]), T.BlockPos[k - 1]);
            Assert.True(d.Room.blockGimmick);
            d.Tap(T.block2Pos).Tap(T.block2Pos).Back();
            Assert.Equal(OWNED, d.Status(KEY));
        }),
        ("the locker's wooden hammer", d =>
        {
            d.Face("4E").Tap(T.lockerPos).Use(KEY, T.lockerLockPos);
            // The flag reads true once the key has opened the lock, not while it is locked;
            // emergencyDoorLock in the next step works the same way.
            Assert.True(d.Room.lockerLock);
            d.Tap(T.lockerPos).Back();
            Assert.Equal(OWNED, d.Status(WOOD_HAMMER));
        }),
        ("the emergency exit broken open and out", d =>
        {
            d.Face("4N").Tap(T.emergencyExitPos).Use(WOOD_HAMMER, T.allPos);
            Assert.True(d.Room.emergencyDoorLock);
            d.Tap(T.emergencyExitPos);
            d.Host.Advance(8);
            d.Settle();
        }),
    };

    /// <summary>The west lock's dial colours are the basket ribbons, dial k for basket k.</summary>
    private static string DialColourOfWest(int dial) => A.BasketRibbon[dial];

    /// <summary>The catalogue's pages read as a player reads them: the hammers from the cheapest (rack bottom)
    /// to the dearest (rack top).</summary>
    private static int[] PricesFromCatalogue() =>
        Enumerable.Range(1, 5).OrderBy(h => A.HammerPrices[h - 1]).ToArray();

    /// <summary>
    /// Turns a colour letter of the cover into the opened can that paints it. Any letter other than
    /// R, B or G gives the yellow can.
    /// </summary>
    private static string CanOf(string colour) => colour switch
    {
        "R" => PAINT_RED_OPEN,
        "B" => PAINT_BLUE_OPEN,
        "G" => PAINT_GREEN_OPEN,
        _ => PAINT_YELLOW_OPEN,
    };
}
