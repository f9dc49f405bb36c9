/*
 * Solves chapter 4 on a Chapter4Driver through named delegates that tap hotspots, use items and
 * assert the room's state. The steps share one running room: an item, scene or flag gained by an
 * earlier step is what a later one works with, so they need to run in array order on the same
 * driver. Codes, book orders and fuse order come from Chapter4Answers, so a changed answer changes
 * the taps with it. Dials turns code dials, while TakeBooksFor and PlaceOrder clear and fill the
 * bookshelf slots, finding their way through SlotPlace.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Chapters.Chapter4;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;

namespace SixRooms.Tests.Chapter4;

/// <summary>Chapter 4 solved from a new game, step by step, with every code taken from the answers table that
/// the clue pictures are drawn from. Each step leaves the room idle.</summary>
public static class Chapter4Walkthrough
{
    /// <summary>
    /// The array order is the solution order: the apple from the first step feeds the bear in the
    /// second, FLOPPY starts the computer two steps after it is won, and ENTERKEY from the register
    /// goes into the keypad. Moving a step means checking which items and flags it takes for
    /// granted.
    /// </summary>
    public static readonly (string Name, Action<Chapter4Driver> Do)[] Steps =
    {
        ("the puppet poster's shapes open the west cupboard", d =>
        {
            d.Face("1E").Tap(posterRightPos);
            Assert.Equal("POSTER_PINO", d.Room.sceneName);
            d.Face("1W").Tap(leftLowerPos).Tap(lowerOpenPos);
            Assert.Equal("PUZZLE1", d.Room.sceneName);
            Dials(d, Puzzle1DialPos, A.Shelf1DialCode);
            // Setting the dials is not enough; the gimmick flag is checked after this confirming
            // tap.
            d.Tap(puzzle1OnPos);
            Assert.True(d.Room.shelf1LGimmick);
            d.Tap(lowerGetPos);
            Assert.Equal(OWNED, d.Status(APPLE));
        }),
        ("the bear takes the apple and leaves a book", d =>
        {
            d.Face("1N").Tap(bearPos);
            Assert.Equal("BEAR", d.Room.sceneName);
            // Giving the apple moves the scene from BEAR to COUNTER, and it is there that the book
            // can be picked up.
            d.Use(APPLE, bearBubblePos);
            Assert.Equal("COUNTER", d.Room.sceneName);
            d.Tap(book2GetPos);
            Assert.Equal(OWNED, d.Status(BOOK2));
        }),
        ("the shelf-1 order opens shelf A", d =>
        {
            // Taking comes before placing, because PlaceOrder needs the order's slots empty and
            // its books in hand.
            TakeBooksFor(d, A.Shelf1Order);
            PlaceOrder(d, A.Shelf1Order);
            Assert.True(d.Room.shelf1UGimmick);
            d.Face("1W").Tap(leftUpperPos).Tap(upperGetPos);
            Assert.Equal(PASOBOOK, d.Room.currentItemName);
            // The cupboard yields a book as the current item; FLOPPY counts as owned after two
            // more taps. Shelves B and C give CUTTER and DRIVER in the same way.
            d.Tap(allPos).Tap(allPos);
            Assert.Equal(OWNED, d.Status(FLOPPY));
        }),
        ("the bear's wishes open the button lock", d =>
        {
            d.Face("1W").Tap(rightLowerPos).Tap(lowerOpenPos);
            Assert.Equal("PUZZLE2", d.Room.sceneName);
            // The code is a run of left and right presses, and any entry other than LEFT presses
            // the right button.
            foreach (var b in A.Shelf2ButtonCode) d.Tap(b == A.LEFT ? puzzle2LeftPos : puzzle2RightPos);
            d.Tap(puzzle2OnPos);
            Assert.True(d.Room.shelf2LGimmick);
            // The bear's flag is checked after stepping back from the cupboard, not while its
            // close-up is still open.
            d.Tap(lowerGetPos).BackToStanding();
            Assert.True(d.Room.bearGimmick);
        }),
        ("the floppy and the password start the computer", d =>
        {
            d.Face("2W").Tap(pasoconPos).Tap(slotPos);
            Assert.Equal("SLOT", d.Room.sceneName);
            d.Use(FLOPPY, insertSlotPos);
            Assert.Equal(GameController4.WAIT_PASSWORD, d.Room.computerStat);
            d.Tap(pasoconUnderPos);
            Assert.Equal("KEYBOARD", d.Room.sceneName);
            // Key numbers in the password count from 1 and the position array from 0, so key 1 is
            // KeyPos[0].
            foreach (var k in A.ComputerPassword) d.Tap(KeyPos[k - 1]);
            d.Tap(keyOnPos);
            Assert.Equal(GameController4.MENULIST, d.Room.computerStat);
            d.Tap(bookListPos);
            // The list is recognised by the picture on the base layer, since it is what the player
            // has to read.
            Assert.Equal("CloseUp4/MONITOR_LIST", d.Host.LayerPicture("BASE"));
        }),
        ("the counting poster opens the loft cupboard", d =>
        {
            d.Face("2E").Tap(leftLowerPos).Tap(lowerOpenPos);
            Dials(d, Puzzle3DialPos, A.Shelf4DialCode);
            d.Tap(puzzle3OnPos);
            Assert.True(d.Room.shelf4LGimmick);
            d.Tap(lowerGetPos);
            Assert.Equal(OWNED, d.Status(FUSE_G));
            // BOOK8 is collected from its shelf here, before the remaining book orders are laid
            // out.
            d.Face("2E").Tap(leftUpperPos).Tap(rightBookPos);
            Assert.Equal(OWNED, d.Status(BOOK8));
            Assert.True(d.Room.lookBook);
        }),
        ("the shelf-2 order opens shelf B", d =>
        {
            // Books used for the previous order may be needed again, so they are fetched back from
            // whichever slots they stand in.
            TakeBooksFor(d, A.Shelf2Order);
            PlaceOrder(d, A.Shelf2Order);
            Assert.True(d.Room.shelf2UGimmick);
            d.Face("1W").Tap(rightUpperPos).Tap(upperGetPos);
            Assert.Equal(STABOOK, d.Room.currentItemName);
            d.Tap(allPos).Tap(allPos);
            Assert.Equal(OWNED, d.Status(CUTTER));
        }),
        ("the book list's order opens shelf C", d =>
        {
            TakeBooksFor(d, A.Shelf3Order);
            PlaceOrder(d, A.Shelf3Order);
            Assert.True(d.Room.shelf3UGimmick);
            d.Face("1E").Tap(leftUpperPos).Tap(upperGetPos);
            Assert.Equal(DIYBOOK, d.Room.currentItemName);
            d.Tap(allPos).Tap(allPos);
            Assert.Equal(OWNED, d.Status(DRIVER));
        }),
        ("the box gives a fuse and the nipper", d =>
        {
            d.Face("2S").Tap(boxPos).Use(CUTTER, boxOpenPos);
            Assert.True(d.Room.boxOpen);
            // The box is emptied over two visits: three taps bring FUSE_B, then stepping back,
            // returning and tapping four times brings NIPPER.
            d.Tap(boxOpenPos, 3);
            Assert.Equal(OWNED, d.Status(FUSE_B));
            d.BackToStanding().Tap(boxPos).Tap(boxOpenPos, 4);
            Assert.Equal(OWNED, d.Status(NIPPER));
        }),
        ("the nipper cuts the wire of the east cupboard", d =>
        {
            d.Face("1E").Tap(leftLowerPos).Tap(lowerOpenPos);
            Assert.Equal("WIRE", d.Room.sceneName);
            d.Use(NIPPER, allPos);
            Assert.True(d.Room.shelf3LGimmick);
            d.Tap(lowerGetPos);
            Assert.Equal(OWNED, d.Status(FUSE_R));
        }),
        ("the parade's wheels open the register", d =>
        {
            d.Face("1N").Tap(bearPos).Tap(cashierLeverPos);
            Assert.Equal("CASHIERSIDE", d.Room.sceneName);
            d.Use(LEVER, setLeverPos).Tap(sideToCashierPos);
            Assert.Equal("CASHIER", d.Room.sceneName);
            // Register buttons count from 1, hence the shift by one; the lever tap that follows
            // submits the code.
            foreach (var b in A.RegisterCode) d.Tap(CashierButtonPos[b - 1]);
            d.Tap(cashierLeverPos);
            Assert.True(d.Room.cashierGimmick);
            d.Tap(cashierGetPos);
            Assert.Equal(OWNED, d.Status(ENTERKEY));
        }),
        ("the fuses in the wiring plan's order bring the power", d =>
        {
            d.Face("2S").Tap(fuseBoxPos).Use(DRIVER, fuseUpPos);
            Assert.True(d.Room.lidOpen);
            // The loop counts fuse places from 1 to 3, so the first fuse of the order goes into
            // FusePos[0]. The lid has to be open first, which is why DRIVER is used above.
            for (int s = 1; s <= 3; s++) d.Use(A.FuseOrder[s - 1], FusePos[s - 1]);
            Assert.True(d.Room.powerSupply);
            // Restoring the power also closes the close-up and puts the player back in the
            // standing view.
            Assert.Equal(("2S", "BLANK"), (d.Room.directionName, d.Room.sceneName));
            Assert.Equal(DISPOSED, d.Status(PASOBOOK));
        }),
        ("the parcels' total on the calculator shows the keypad code", d =>
        {
            d.Face("2S").Tap(threeBoxPos);
            Assert.Equal("THREEBOX", d.Room.sceneName);
            d.Face("2W").Tap(pasoconPos).Tap(monitorPos).Tap(calcPos);
            for (int i = 0; i < A.ParcelNumbers.Length; i++)
            {
                // Each number is typed digit by digit: 407 would tap the positions for 4, 0 and 7.
                // Subtracting '0' turns the character into the array index.
                foreach (var ch in A.ParcelNumbers[i].ToString()) d.Tap(CalcDigitPos[ch - '0']);
                // Add follows each number but the last, which is followed by total; with three
                // numbers that makes two adds and one total.
                d.Tap(i < A.ParcelNumbers.Length - 1 ? calcAddPos : calcTotalPos);
            }
            Assert.Equal(Calculator.ERROR2_MODE, d.Room.calcStat);
            // The code is read off the screen as a player would: the last character of each of the
            // four overlay pictures' names is its digit, so a name ending in 7 gives 7. Renaming
            // those pictures would break this.
            var shown = Enumerable.Range(1, 4).Select(i => d.Host.LayerPicture(SceneLayouts.Room.Overlay(i))![^1] - '0').ToArray();
            Assert.Equal(A.KeypadCode, shown);
        }),
        ("the keypad code switches the door sensor on", d =>
        {
            d.Face("1S").Tap(tenkeyPos).Use(ENTERKEY, tenkeyOnPos);
            // Keypad positions are indexed by the digit itself, without the shift by one that
            // KeyPos needs.
            foreach (var n in A.KeypadCode) d.Tap(TenkeyPos[n]);
            d.Tap(tenkeyOnPos);
            Assert.True(d.Room.sensorOn);
            Assert.Equal(GameController4.SHUTTER_CLOSE, d.Room.doorStat);
        }),
        ("the alphabet chart's word opens the drawer", d =>
        {
            d.Face("2W").Tap(pasoconPos).Tap(keyboardPos);
            // The drawer is opened from the computer's keyboard, with the same keys counted from 1
            // but a different word.
            foreach (var k in A.DrawerCode) d.Tap(KeyPos[k - 1]);
            d.Tap(keyOnPos);
            Assert.Equal("DRAWER_OPEN", d.Room.sceneName);
            d.Tap(drawerGetPos);
            Assert.Equal(OWNED, d.Status(KEY));
        }),
        ("the key opens the shutter and the door leads out", d =>
        {
            d.Face("1S");
            // The door has moved on from SHUTTER_CLOSE, its state when the sensor came on, to
            // SIGN_CLOSED; the two door taps below start from that state.
            Assert.Equal(GameController4.SIGN_CLOSED, d.Room.doorStat);
            d.Tap(doorPos).Tap(doorPos);
            Assert.Equal("SHUTTER", d.Room.sceneName);
            d.Use(KEY, shutterOpenPos);
            Assert.Equal(GameController4.SHUTTER_OPEN, d.Room.doorStat);
            d.Host.Tap(doorPos);
            d.Settle();
        }),
    };

    private static void Dials(Chapter4Driver d, TouchPoint[] dials, int[] code)
    {
        // Taps dial i as many times as its digit says, so the code 3, 0, 2 means three taps, none
        // and two. The taps add to wherever a dial already stands, so call this once on untouched
        // dials.
        for (int i = 0; i < code.Length; i++) d.Tap(dials[i], code[i]);
    }

    /// <summary>Where a player taps to reach a slot: its standing view, its shelf close-up and the book's place in it.</summary>
    public static (string View, TouchPoint Shelf, TouchPoint Book) SlotPlace(int slot) => slot switch
    {
        2 => ("1W", leftUpperPos, rightBookPos),
        3 => ("1W", rightUpperPos, leftBookPos),
        4 => ("1W", rightUpperPos, rightBookPos),
        6 => ("1E", leftUpperPos, rightBookPos),
        _ => ("2E", leftUpperPos, rightBookPos),
    };

    /// <summary>The books standing in an order's slots, and the order's books standing elsewhere, come back to the bar.</summary>
    public static void TakeBooksFor(Chapter4Driver d, IReadOnlyDictionary<int, int> order)
    {
        foreach (var slot in BookSlots)
        {
            var standing = d.Room.BookInSlot(slot);
            // An empty slot is skipped, and so is a book that neither occupies one of the order's
            // slots nor belongs to the order. For an order of slot 2 with book 5, whatever stands
            // in slot 2 is taken, and book 5 from wherever it stands. A book already in its right
            // place is taken too, which leaves PlaceOrder with empty slots.
            if (standing == null || (!order.ContainsKey(slot) && !order.Values.Contains(standing.Value))) continue;
            var (view, shelf, book) = SlotPlace(slot);
            d.Face(view).Tap(shelf).Tap(book);
            Assert.Null(d.Room.BookInSlot(slot));
        }
        d.BackToStanding();
    }

    /// <summary>Put the books of an order into their empty slots, the last one opening its shelf.</summary>
    public static void PlaceOrder(Chapter4Driver d, IReadOnlyDictionary<int, int> order)
    {
        foreach (var (slot, digit) in order)
        {
            var (view, shelf, book) = SlotPlace(slot);
            d.Face(view).Tap(shelf).Use(Book(digit), book);
            // This is checked after the last book as well, so the slot must still report its book
            // once the shelf has opened.
            Assert.Equal(digit, d.Room.BookInSlot(slot));
        }
        d.BackToStanding();
    }
}
