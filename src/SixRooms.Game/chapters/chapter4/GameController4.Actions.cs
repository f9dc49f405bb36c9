using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Game.Chapters.Chapter4;

// What a tap does in the item close-up and in each standing view, and which close-up's taps are whose: the shop's
// in .Shop.cs, the loft's in .Loft.cs. A test that returns false falls through: the search click when the tap is
// on the picture, then the composition.
public sealed partial class GameController4
{
    protected override bool CheckItemCloseUpAction()
    {
        if (HiddenBookContents(currentItemName) is string inside && Hit(allPos))
        {
            if (itemLook && Is(inside, ORIGIN))
            {
                itemLook = false;
                GotItemProcedure(inside, true);
                return true;
            }
            // Opened (and, once what it held is taken, closed and opened again to read its page).
            return Toggle(ref itemLook, paperSound);
        }
        if (Array.IndexOf(Books, currentItemName) >= 0 && Hit(allPos))
        {
            // Turn the book over, look closely at the sticker on its back, then turn it back.
            if (!itemLook) itemLook = true;
            else if (Hit(bookUpPos) && !itemLook2) itemLook2 = true;
            else itemLook = itemLook2 = false;
        }
        return false;
    }

    /// <summary>While either hidden book of the upper shelves is still to be found, the upper shelves open.</summary>
    private bool UpperShelvesOpen => Is(STABOOK, ORIGIN) || Is(DIYBOOK, ORIGIN);

    protected override bool CheckStandingViewAction() => directionName switch
    {
        "1N" => Tap1N(),
        "1E" => LeftShelf && UpperShelvesOpen ? Open("SHELF3_UPPER")
            : Hit(leftLowerPos) && Is(FUSE_R, ORIGIN) ? Open("SHELF3_LOWER")
            : Hit(posterRightPos) && !(shelf1LGimmick && shelf4LGimmick) && Open("POSTER_PINO"),
        "1W" => LeftShelf && UpperShelvesOpen ? Open("SHELF1_UPPER")
            : Hit(leftLowerPos) && Is(APPLE, ORIGIN) ? Open("SHELF1_LOWER")
            : (Hit(rightUpperPos) || Hit(rightShelfPos)) && UpperShelvesOpen ? Open("SHELF2_UPPER")
            : Hit(rightLowerPos) && Is(LEVER, ORIGIN) && Open("SHELF2_LOWER"),
        "1S" => Tap1S(),
        "2N" => Hit(ladder2Pos) ? ClimbDown()
            : Hit(bird2Pos) ? Open("BIRD")
            : Hit(posterLeftPos) && !(cashierGimmick && shelf4LGimmick) && Open("POSTER_ANIMAL2"),
        "2E" => LeftShelf && UpperShelvesOpen ? Open("SHELF4_UPPER")
            : Hit(leftLowerPos) && Is(FUSE_G, ORIGIN) ? Open("SHELF4_LOWER")
            : Hit(posterRightPos) && Is(KEY, ORIGIN) && Open("POSTER_ALPHABET"),
        "2W" => Hit(pasoconPos) && Is(KEY, ORIGIN) && Open("PASOCON"),
        "2S" => Hit(fuseBoxPos) && !powerSupply ? Open("FUSEBOX")
            : Hit(threeBoxPos) && !sensorOn ? Open("THREEBOX")
            : Hit(up3939Pos) && !sensorOn ? Open("UP3939")
            : Hit(boxPos) && (Is(NIPPER, ORIGIN) ? Open("BOX") : !sensorOn && Open("UP3939")),
        _ => false,
    };

    /// <summary>A tap on a bookcase's upper part: its compartment, or the top shelf or the plate around it.</summary>
    private bool LeftShelf => Hit(leftUpperPos) || Hit(leftShelfPos);

    private bool Tap1N()
    {
        // While the bear keeps the counter, the register, the ladder behind its rope and the counter itself are
        // the bear's: a tap on any of them goes to the bear, who says what it wants.
        if (!bearGimmick && (Hit(bearPos) || Hit(cashierPos) || Hit(ladderPos) || Hit(counterPos)))
        {
            if (Is(APPLE, DISPOSED) && Is(BOOK2, ORIGIN)) Open("COUNTER");
            else
            {
                num1 = 1;
                Open("BEAR");
            }
            if (!Hit(posterLeftPos)) return MeetBear();
        }
        if (bearGimmick)
        {
            if (Is(ENTERKEY, ORIGIN) && (Hit(bearPos) || Hit(cashierPos))) Open("CASHIER");
            else if (Hit(ladderPos))
            {
                Play(ladderSound);
                ChangeArea("2N");
                SetScene();
                return true;
            }
        }
        // The poster wins over a close-up chosen above while it is still on the wall.
        if (Hit(posterLeftPos) && !(cashierGimmick && shelf4LGimmick)) Open("POSTER_ANIMAL");
        return false;
    }

    /// <summary>The bear's close-up opens with the bear already speaking: what it wants before the apple, its
    /// first wish after it, so the wishes are found by looking at the bear.</summary>
    private bool MeetBear()
    {
        Play(searchSound);
        SetScene();
        // its sentence number is 1 on arriving, so the first wish is the one that shows; a player who comes with
        // the apple in hand gives it with the first tap (a tap while the bear speaks would only close its bubble)
        if (sceneName == "BEAR" && !Selected(APPLE)) ShowBubble();
        return true;
    }

    private bool Tap1S()
    {
        if (Hit(doorPos))
        {
            switch (doorStat)
            {
                case SHUTTER_OPEN:
                    Play(searchSound);
                    EndAnime();
                    return true;
                case SIGN_CLOSED:
                    Play(autoDoorSound);
                    doorStat = SHUTTER_CLOSE;
                    SetScene();
                    return true;
                case SHUTTER_CLOSE:
                    return Open("SHUTTER");
                default:
                    // the glass door, its sign and its sensor close up: the sensor is dark, so the door stays shut
                    return Open("DOOR");
            }
        }
        return Hit(doormatPos) && !bearGimmick ? Open("DOORMAT")
            : Hit(bird1Pos) ? Open("BIRD")
            : Hit(tenkeyPos) && !sensorOn && Open("TENKEY");
    }

    /// <summary>Down the ladder. Once both hidden books of the upper shelves are out, the five books go back
    /// to their places of the shelf-3 order, wherever they were.</summary>
    private bool ClimbDown()
    {
        if (!UpperShelvesOpen)
        {
            foreach (var (slot, digit) in Chapter4Answers.Shelf3Order) SetItemStatus(Book(digit), SlotStatus(slot), false);
        }
        Play(ladderSound);
        ChangeArea("1N");
        SetScene();
        return true;
    }

    protected override bool CheckCloseUpAction() => sceneName switch
    {
        "SHUTTER" => Hit(shutterOpenPos) && Selected(KEY) && Started(ShutterAnime()),
        "DOORMAT" => Hit(doormatUpPos) && Toggle(ref sceneLook, doormatSound),
        "BIRD" => Hit(birdHintPos) && AskForHint(),
        "BEAR" => TapBear(),
        "COUNTER" => Hit(book2GetPos) && Is(BOOK2, ORIGIN) && PickUpAndReturn(BOOK2),
        "CASHIER" => TapCashier(),
        "CASHIERSIDE" => TapCashierSide(),
        "SHELF1_UPPER" => TapShelf1Upper(),
        "SHELF2_UPPER" => TapShelf2Upper(),
        "SHELF3_UPPER" => TapShelf3Upper(),
        "SHELF1_LOWER" => TapCupboard(shelf1LGimmick, "PUZZLE1", APPLE),
        "SHELF2_LOWER" => TapCupboard(shelf2LGimmick, "PUZZLE2", LEVER),
        "SHELF3_LOWER" => TapCupboard(shelf3LGimmick, "WIRE", FUSE_R),
        "PUZZLE1" => TapDials(Puzzle1DialPos, puzzle1OnPos, Chapter4Answers.Shelf1DialCode, "CloseUp4/PUZZLE1_ON", Shelf1LowerAnime),
        "PUZZLE2" => TapButtonLock(),
        "WIRE" => Hit(allPos) && Selected(NIPPER) && Started(Shelf3LowerAnime()),
        "TENKEY" => TapKeypad(),
        "SHELF4_UPPER" => TapShelf4Upper(),
        "SHELF4_LOWER" => TapCupboard(shelf4LGimmick, "PUZZLE3", FUSE_G),
        "PUZZLE3" => TapDials(Puzzle3DialPos, puzzle3OnPos, Chapter4Answers.Shelf4DialCode, "CloseUp4/PUZZLE3_ON", Shelf4LowerAnime),
        "FUSEBOX" => TapFuseBox(),
        "BOX" => TapBox(),
        "DRAWER_OPEN" => Hit(drawerGetPos) && Is(KEY, ORIGIN) && PickUpAndReturn(KEY),
        "PASOCON" => TapComputer(),
        "MONITOR" => TapMonitor(),
        "SLOT" => TapSlot(),
        "KEYBOARD" => TapKeyboard(),
        _ => false,
    };

    private bool AskForHint()
    {
        OnTipsButtonClicked();
        return true;
    }
}
