/*
 * Chooses the pictures that make up a standing view, a close-up or an item close-up from the
 * current game state. The three Compose overrides switch on directionName, sceneName and
 * currentItemName and write picture names into the base, the overlays or layerStr; whatever a case
 * leaves alone keeps the value it had before the call. Nothing here moves an item or sets a puzzle
 * flag, so a change of state shows up when the scene is composed again. BookInSlot also serves the
 * puzzles: OrderStands compares its digits with the book orders, and the Showing properties block
 * book moves in PutBook.
 */
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;

namespace SixRooms.Game.Chapters.Chapter4;

// What each view, close-up and item close-up shows for the current state.
public sealed partial class GameController4
{
    /// <summary>The digit of the book standing in a slot, or null: the book that starts there while it is
    /// untouched, otherwise the first book placed there.</summary>
    public int? BookInSlot(int slot)
    {
        // The starting book is tested apart because at ORIGIN it doesn't carry the slot's status
        // and the loop below would miss it.
        var start = StartingBook(slot);
        if (start != null && Is(start, ORIGIN)) return Digit(start);
        foreach (var b in Books)
        {
            if (Is(b, SlotStatus(slot))) return Digit(b);
        }
        // Null for an empty slot equals no digit, so OrderStands fails while a slot of its order
        // is empty.
        return null;
    }

    /// <summary>
    /// The slot's picture for the wall seen from afar; an empty slot gives BLANK, so nothing is
    /// drawn over the shelf.
    /// </summary>
    private string SlotStanding(int slot) =>
        BookInSlot(slot) is int d ? Chapter4Views.SlotStandingPicture(slot, d) : BLANK;

    /// <summary>
    /// As SlotStanding, with the larger pictures of the shelf's close-up.
    /// </summary>
    private string SlotCloseUp(int slot) =>
        BookInSlot(slot) is int d ? Chapter4Views.SlotCloseUpPicture(slot, d) : BLANK;

    /// <summary>The ending of the pictures whose text is in the player's language.</summary>
    private string LanguageSuffix => japanMode ? "_JP" : "_E";

    /// <summary>An upper shelf stands open with its hidden book still inside.</summary>
    public bool Shelf1Showing => shelf1UGimmick && Is(PASOBOOK, ORIGIN);
    /// <summary>
    /// Turns false again once the hidden book is taken; from then on TapShelf2Upper treats taps as
    /// book moves again.
    /// </summary>
    public bool Shelf2Showing => shelf2UGimmick && Is(STABOOK, ORIGIN);
    public bool Shelf3Showing => shelf3UGimmick && Is(DIYBOOK, ORIGIN);

    /// <summary>
    /// Names carry no folder here, whereas sequences that set a picture directly write it out, as
    /// in "Room4/1S_END".
    /// </summary>
    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case "1N":
                // While the bear is there, the picture goes from bear, to the book it leaves once
                // the apple is used, to the bear with its apple once that book is taken.
                if (!bearGimmick) baseStr = !Is(APPLE, DISPOSED) ? "1N_BEAR" : Is(BOOK2, ORIGIN) ? "1N_BOOK" : "1N_BEAR_APPLE";
                else baseStr = Is(LEVER, DISPOSED) ? "1N_LEVER" : "1N";
                // the poster's heading and the rope's sign in the player's language
                ol1Str = "1N_POSTER" + LanguageSuffix;
                if (!bearGimmick) ol2Str = "1N_SIGN" + LanguageSuffix;
                break;
            case "1E":
                baseStr = shelf3LGimmick ? "1E" : "1E_WIRE";
                ol1Str = SlotStanding(6);
                if (!Is(FUSE_R, ORIGIN)) ol2Str = "1E_SHELF3_LOWER_OPEN";
                // The open shelf replaces the whole base, so the slot's overlay is blanked or the
                // book would be drawn over it. The book keeps its slot and shows again once the
                // hidden book is taken.
                if (Shelf3Showing)
                {
                    baseStr = shelf3LGimmick ? "1E_SHELF3_OPEN" : "1E_SHELF3_OPEN_WIRE";
                    ol1Str = BLANK;
                }
                break;
            case "1W":
                ol1Str = SlotStanding(2);
                ol2Str = SlotStanding(3);
                ol3Str = SlotStanding(4);
                // a lower cupboard whose thing is taken stands open and empty
                if (!Is(APPLE, ORIGIN)) ol4Str = "1W_SHELF1_LOWER_OPEN";
                if (!Is(LEVER, ORIGIN)) ol5Str = "1W_SHELF2_LOWER_OPEN";
                if (Shelf1Showing)
                {
                    baseStr = "1W_SHELF1_OPEN";
                    ol1Str = BLANK;
                }
                // This test would win over shelf 1's, but PutBook refuses moves while a hidden
                // book waits, so book moves can't open both shelves at once.
                if (Shelf2Showing)
                {
                    baseStr = "1W_SHELF2_OPEN";
                    ol2Str = ol3Str = BLANK;
                }
                break;
            case "1S":
                // Arms are tried from the top: with SIGN_OPEN and power on, the sensor decides
                // first and then the enter key; the plain SIGN_OPEN arm is reached without power.
                baseStr = doorStat switch
                {
                    SIGN_OPEN when powerSupply => sensorOn ? "1S_SENSOR" : Is(ENTERKEY, DISPOSED) ? "1S_ON" : "1S_ON_NOENTER",
                    SIGN_OPEN => Is(ENTERKEY, DISPOSED) ? "1S" : "1S_NOENTER",
                    SHUTTER_CLOSE => "1S_SHUTTER",
                    SIGN_CLOSED => "1S_CLOSED",
                    SHUTTER_OPEN => "1S_END",
                    _ => "1S",
                };
                break;
            case "2N":
                ol1Str = "2N_POSTER" + LanguageSuffix;
                break;
            case "2E":
                ol1Str = SlotStanding(8);
                if (!Is(FUSE_G, ORIGIN)) ol2Str = "2E_SHELF4_LOWER_OPEN";
                break;
            case "2W":
                if (computerStat != COMPUTER_OFF) baseStr = "2W_ON";
                break;
            case "2S":
                // The closed lid covers the slots, so the fuses are skipped.
                if (!lidOpen)
                {
                    baseStr = "2S_LID";
                    break;
                }
                for (int f = 0; f < 3; f++)
                {
                    // A fuse's status is its slot number plus 1: status 3 gives s = 2, so it is
                    // drawn in slot 2. A result outside 1 to 3 means it is not plugged in. The
                    // layer follows the fuse and the slot goes into the name, so two fuses never
                    // share a layer.
                    int s = GetItemStatus(Fuses[f]) - 1;
                    if (s is >= 1 and <= 3) layerStr[RoomLayer.FirstOverlay + f] = "2S_" + Fuses[f] + "_" + s;
                }
                break;
        }
    }

    protected override void ComposeCloseUp()
    {
        switch (sceneName)
        {
            case "BOX":
                if (boxOpen)
                {
                    // Follows the count that TapBox keeps. At 2 the fuse shows if it is still
                    // inside; taking it returns the count to 0, so the box is seen at its first
                    // fold again.
                    baseStr = gimmickTrigger switch
                    {
                        0 => "BOX_OPEN1",
                        1 => "BOX_OPEN2",
                        2 => Is(FUSE_B, ORIGIN) ? "BOX_OPEN3_FUSE" : "BOX_OPEN3",
                        3 => "BOX_OPEN4",
                        _ => "BOX",
                    };
                }
                break;
            case "PASOCON":
                if (computerStat != COMPUTER_OFF) baseStr = "PASOCON_ON";
                break;
            case "MONITOR":
                ComposeMonitor();
                break;
            case "FUSEBOX":
                if (!lidOpen)
                {
                    baseStr = "FUSEBOX_SCREW";
                    break;
                }
                for (int f = 0; f < 3; f++)
                {
                    // Same status arithmetic as in the standing view, but this name puts the slot
                    // before the fuse's letter.
                    int s = GetItemStatus(Fuses[f]) - 1;
                    if (s is >= 1 and <= 3) layerStr[RoomLayer.FirstOverlay + f] = "FUSEBOX_FUSE_" + s + "_" + FuseLetter(Fuses[f]);
                }
                break;
            case "BIRD":
                if (!japanMode) ol1Str = "BIRD_E";
                break;
            case "POSTER_ANIMAL":
            case "POSTER_ANIMAL2":
                ol1Str = sceneName + LanguageSuffix;
                break;
            case "BEAR":
                if (Is(APPLE, DISPOSED)) baseStr = "BEAR_APPLE";
                if (bubbleShown)
                {
                    // Before the apple is used the bear asks for it, whatever num1 says.
                    // Afterwards num1 picks one of five wishes, until the shelf-2 cupboard is
                    // unlocked and the first stays. The range test is needed because num1 is also
                    // a lock's dial: 0 or 8 shows wish 1.
                    layerStr[RoomLayer.Bubble] = !Is(APPLE, DISPOSED) ? "BEAR_BUBBLE_APPLE"
                        : shelf2LGimmick ? "BEAR_BUBBLE_1"
                        : "BEAR_BUBBLE_" + (num1 is >= 1 and <= 5 ? num1 : 1);
                }
                break;
            case "SHELF1_UPPER":
                if (Shelf1Showing) baseStr = "SHELF1_UPPER_OPEN";
                else ol1Str = SlotCloseUp(2);
                break;
            case "SHELF2_UPPER":
                // Either the open shelf or its two slots are drawn, matching TapShelf2Upper, which
                // offers the hidden book before the slots.
                if (Shelf2Showing) baseStr = "SHELF2_UPPER_OPEN";
                else
                {
                    ol1Str = SlotCloseUp(3);
                    ol2Str = SlotCloseUp(4);
                }
                break;
            case "SHELF3_UPPER":
                if (Shelf3Showing) baseStr = "SHELF3_UPPER_OPEN";
                else ol1Str = SlotCloseUp(6);
                break;
            case "SHELF4_UPPER":
                ol1Str = SlotCloseUp(8);
                break;
            case "SHELF1_LOWER":
            case "SHELF2_LOWER":
            case "SHELF4_LOWER":
                // sceneLook is the door standing open. The case labels share this line, so each
                // cupboard needs a picture named after its view plus "_OPEN".
                if (sceneLook) baseStr = sceneName + "_OPEN";
                break;
            case "SHELF3_LOWER":
                // The open door is tested first; closed, the wire is drawn until Shelf3LowerAnime
                // has cut it.
                if (sceneLook) baseStr = "SHELF3_LOWER_OPEN";
                else if (!shelf3LGimmick) baseStr = "SHELF3_LOWER_WIRE";
                break;
            case "PUZZLE1":
                // TapDials turns each number through 0 to 9, so every dial needs ten pictures.
                ol1Str = "PUZZLE1_1_" + num1;
                ol2Str = "PUZZLE1_2_" + num2;
                ol3Str = "PUZZLE1_3_" + num3;
                break;
            case "PUZZLE3":
                ol1Str = "PUZZLE3_1_" + num1;
                ol2Str = "PUZZLE3_2_" + num2;
                ol3Str = "PUZZLE3_3_" + num3;
                ol4Str = "PUZZLE3_4_" + num4;
                break;
            case "TENKEY":
                if (powerSupply) baseStr = "TENKEY_G";
                // The empty socket is drawn until the enter key has been fitted, with or without
                // power.
                if (!Is(ENTERKEY, DISPOSED)) ol1Str = "TENKEY_NOENTER";
                ol2Str = CodeEntry.Overlay("TENKEY_ENTRY", entryMarks, Chapter4Answers.KeypadCode.Length);
                break;
            case "CASHIER":
                // The open till shows just while the enter key lies in it. Once it is taken, the
                // picture falls back to the closed register with its lever, which had to be fitted
                // to open it.
                if (cashierGimmick && Is(ENTERKEY, ORIGIN)) baseStr = "CASHIER_OPEN";
                else if (Is(LEVER, DISPOSED)) baseStr = "CASHIER_LEVER";
                // The marks for typed presses disappear for good once the register is solved.
                if (!cashierGimmick) ol1Str = CodeEntry.Overlay("CASHIER_ENTRY", entryMarks, Chapter4Answers.RegisterCode.Length);
                break;
            case "PUZZLE2":
                // The marks take the first overlay and the pressed signs the ones after it, hence
                // the 1 added to the layer below. Presses beyond the code's length get no lamp.
                ol1Str = CodeEntry.Overlay("PUZZLE2_ENTRY", entryMarks, Chapter4Answers.Shelf2ButtonCode.Length);
                // each lit lamp shows the fish or the honey pot that was pressed for it
                for (int i = 0; i < entryPresses.Count && i < Chapter4Answers.Shelf2ButtonCode.Length; i++)
                    layerStr[RoomLayer.FirstOverlay + 1 + i] = "PUZZLE2_PRESS" + (i + 1) + "_" + entryPresses[i];
                break;
            // These array comparisons test for the same object, not equal contents, so
            // Chapter4Answers must hand out the same array each time. With nothing typed the name
            // ends in 0, and Math.Min keeps it from passing the code's last picture.
            case "KEYBOARD":
                // the keyboard's screen shows the empty marks of the code it waits for, so a player sees when it
                // wants a word and how long it is
                ol1Str = ActiveKeyboardCode == Chapter4Answers.ComputerPassword
                    ? "KEYBOARD_PW_ENTRY" + Math.Min(entryMarks, Chapter4Answers.ComputerPassword.Length)
                    : ActiveKeyboardCode == Chapter4Answers.DrawerCode
                    ? "KEYBOARD_WORD_ENTRY" + Math.Min(entryMarks, Chapter4Answers.DrawerCode.Length)
                    : BLANK;
                break;
            case "CASHIERSIDE":
                if (Is(LEVER, DISPOSED)) baseStr = "CASHIERSIDE_LEVER";
                break;
            case "DOORMAT":
                if (sceneLook) baseStr = "DOORMAT_UP";
                break;
        }
    }

    /// <summary>
    /// With the computer off no case matches, so the base picture stays as it was.
    /// </summary>
    private void ComposeMonitor()
    {
        switch (computerStat)
        {
            case WAIT_PASSWORD:
                baseStr = "MONITOR_PW";
                // the letters typed on the keyboard show in the password's field too
                ol1Str = CodeEntry.Overlay("MONITOR_PW_ENTRY", entryMarks, Chapter4Answers.ComputerPassword.Length);
                break;
            case MENULIST: baseStr = "MONITOR_MENU"; break;
            case BOOKLIST: baseStr = "MONITOR_LIST"; break;
            case SECURITY_MODE: baseStr = powerSupply ? "MONITOR_SECON" : "MONITOR_SEC"; break;
            case CALC_MODE:
                var display = calculator.Display(Chapter4Answers.KeypadCode);
                // The calculator supplies a whole stack of pictures, written from layer 0 upwards;
                // it must not hold more entries than layerStr.
                for (int i = 0; i < display.Length; i++) layerStr[i] = display[i];
                break;
        }
    }

    /// <summary>
    /// Nothing is added until itemLook is set, as each case requires it. Names here include their
    /// "Item/" folder.
    /// </summary>
    protected override void ComposeItemCloseUp()
    {
        switch (currentItemName)
        {
            case PASOBOOK or STABOOK or DIYBOOK when itemLook:
                // the open book, what still lies in it, and its page in the player's language
                ol1Str = "Item/" + currentItemName + "_OPEN";
                // A book with no contents gives null and gets no overlay; once the thing inside
                // has left ORIGIN, its picture goes too.
                if (HiddenBookContents(currentItemName) is string inside && Is(inside, ORIGIN))
                    ol2Str = "Item/" + currentItemName + "_OPEN_" + inside;
                ol3Str = "Item/" + currentItemName + "_PAGE" + (japanMode ? "_JP" : "_E");
                break;
            case BOOK2 or BOOK3 or BOOK4 or BOOK6 when itemLook:
                // The four small books share one back. itemLook2 swaps it for the raised picture,
                // and the book's own back is then left out.
                ol1Str = itemLook2 ? "Item/BOOK_BACK1_UP" : "Item/BOOK_BACK1";
                // each small book's own back over the shared one
                if (!itemLook2) ol2Str = "Item/" + currentItemName + "_BACK";
                break;
            case BOOK8 when itemLook:
                ol1Str = itemLook2 ? "Item/BOOK_BACK2_UP" : "Item/BOOK_BACK2";
                break;
        }
    }
}
