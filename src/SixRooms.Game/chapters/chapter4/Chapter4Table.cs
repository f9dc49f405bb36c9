using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>Every hotspot of the bookshop and its loft, in the 720 x 1280 reference frame (x1, y1)-(x2, y2), y up,
/// in the order the room builds them. The controller tests taps against these fields directly, and the
/// chapter's pictures draw each tappable thing inside its rectangle. The summary names the views that use it.</summary>
public static class Chapter4Table
{
    /// <summary>every view: the picture area</summary>
    public static readonly TouchPoint allPos = new(0, 370, 720, 1280);
    /// <summary>1S</summary>
    public static readonly TouchPoint doorPos = new(240, 570, 480, 1000);
    /// <summary>1S</summary>
    public static readonly TouchPoint doormatPos = new(240, 500, 480, 570);
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey0Pos = KeypadLayout.Digit[0];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey1Pos = KeypadLayout.Digit[1];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey2Pos = KeypadLayout.Digit[2];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey3Pos = KeypadLayout.Digit[3];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey4Pos = KeypadLayout.Digit[4];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey5Pos = KeypadLayout.Digit[5];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey6Pos = KeypadLayout.Digit[6];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey7Pos = KeypadLayout.Digit[7];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey8Pos = KeypadLayout.Digit[8];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkey9Pos = KeypadLayout.Digit[9];
    /// <summary>TENKEY</summary>
    public static readonly TouchPoint tenkeyOnPos = KeypadLayout.On;
    /// <summary>BEAR</summary>
    public static readonly TouchPoint bearBubblePos = new(90, 500, 630, 1160);
    /// <summary>CASHIER</summary>
    public static readonly TouchPoint cashier1Pos = new(160, 750, 300, 900);
    /// <summary>CASHIER</summary>
    public static readonly TouchPoint cashier2Pos = new(300, 750, 420, 900);
    /// <summary>CASHIER</summary>
    public static readonly TouchPoint cashier3Pos = new(420, 750, 560, 900);
    /// <summary>CASHIER</summary>
    public static readonly TouchPoint cashierLeverPos = new(570, 730, 720, 1100);
    /// <summary>CASHIER (open)</summary>
    public static readonly TouchPoint cashierGetPos = new(140, 500, 580, 650);
    /// <summary>DOORMAT</summary>
    public static readonly TouchPoint doormatUpPos = new(0, 580, 720, 920);
    /// <summary>1N</summary>
    public static readonly TouchPoint bearPos = new(250, 680, 470, 950);
    /// <summary>1N</summary>
    public static readonly TouchPoint cashierPos = new(420, 680, 540, 810);
    /// <summary>1S</summary>
    public static readonly TouchPoint tenkeyPos = new(490, 790, 610, 900);
    /// <summary>BIRD</summary>
    public static readonly TouchPoint birdHintPos = new(200, 430, 520, 930);
    /// <summary>PUZZLE2</summary>
    public static readonly TouchPoint puzzle2LeftPos = new(110, 720, 280, 910);
    /// <summary>PUZZLE2</summary>
    public static readonly TouchPoint puzzle2RightPos = new(280, 720, 450, 910);
    /// <summary>PUZZLE2</summary>
    public static readonly TouchPoint puzzle2OnPos = new(450, 720, 620, 910);
    /// <summary>1E, 1W, 2E</summary>
    public static readonly TouchPoint leftUpperPos = new(90, 800, 360, 960);
    /// <summary>1E, 1W, 2E</summary>
    public static readonly TouchPoint leftLowerPos = new(90, 540, 360, 680);
    /// <summary>1W</summary>
    public static readonly TouchPoint rightUpperPos = new(360, 800, 630, 960);
    /// <summary>1W</summary>
    public static readonly TouchPoint rightLowerPos = new(360, 540, 630, 680);
    /// <summary>1N</summary>
    public static readonly TouchPoint ladderPos = new(470, 680, 640, 1000);
    /// <summary>2N</summary>
    public static readonly TouchPoint ladder2Pos = new(470, 570, 640, 1000);
    /// <summary>1N, 2N</summary>
    public static readonly TouchPoint posterLeftPos = new(100, 780, 300, 1100);
    /// <summary>1E, 2E</summary>
    public static readonly TouchPoint posterRightPos = new(380, 780, 590, 1100);
    /// <summary>1S</summary>
    public static readonly TouchPoint bird1Pos = new(80, 500, 230, 690);
    /// <summary>2N</summary>
    public static readonly TouchPoint bird2Pos = new(290, 500, 430, 690);
    /// <summary>SHELF2_UPPER</summary>
    public static readonly TouchPoint leftBookPos = new(50, 580, 360, 1000);
    /// <summary>SHELF1_UPPER to SHELF4_UPPER</summary>
    public static readonly TouchPoint rightBookPos = new(360, 580, 670, 1000);
    /// <summary>SHELF1_LOWER to SHELF4_LOWER</summary>
    public static readonly TouchPoint lowerOpenPos = new(50, 670, 670, 950);
    /// <summary>PUZZLE1</summary>
    public static readonly TouchPoint puzzle1CirPos = new(190, 820, 360, 990);
    /// <summary>PUZZLE1</summary>
    public static readonly TouchPoint puzzle1SquPos = new(360, 820, 530, 990);
    /// <summary>PUZZLE1</summary>
    public static readonly TouchPoint puzzle1TriPos = new(190, 640, 360, 820);
    /// <summary>PUZZLE1</summary>
    public static readonly TouchPoint puzzle1OnPos = new(360, 640, 530, 820);
    /// <summary>SHELF1_LOWER to SHELF4_LOWER (opened)</summary>
    public static readonly TouchPoint lowerGetPos = new(50, 700, 670, 940);
    /// <summary>COUNTER</summary>
    public static readonly TouchPoint book2GetPos = new(110, 590, 610, 1000);
    /// <summary>SHELF1_UPPER to SHELF3_UPPER (opened)</summary>
    public static readonly TouchPoint upperGetPos = new(120, 580, 600, 1000);
    /// <summary>CASHIERSIDE</summary>
    public static readonly TouchPoint sideToCashierPos = new(0, 590, 200, 1100);
    /// <summary>CASHIERSIDE</summary>
    public static readonly TouchPoint setLeverPos = new(330, 570, 540, 750);
    /// <summary>2S</summary>
    public static readonly TouchPoint fuseBoxPos = new(300, 850, 420, 1000);
    /// <summary>2S</summary>
    public static readonly TouchPoint threeBoxPos = new(70, 500, 270, 890);
    /// <summary>2S</summary>
    public static readonly TouchPoint boxPos = new(380, 500, 590, 720);
    /// <summary>2W</summary>
    public static readonly TouchPoint pasoconPos = new(170, 660, 550, 950);
    /// <summary>PASOCON</summary>
    public static readonly TouchPoint monitorPos = new(140, 830, 580, 1160);
    /// <summary>PASOCON</summary>
    public static readonly TouchPoint slotPos = new(140, 670, 580, 830);
    /// <summary>PASOCON</summary>
    public static readonly TouchPoint keyboardPos = new(140, 590, 580, 670);
    /// <summary>SLOT, KEYBOARD</summary>
    public static readonly TouchPoint pasoconOverPos = new(0, 1000, 720, 1200);
    /// <summary>MONITOR, SLOT</summary>
    public static readonly TouchPoint pasoconUnderPos = new(0, 350, 720, 490);
    /// <summary>SLOT</summary>
    public static readonly TouchPoint insertSlotPos = new(180, 740, 550, 850);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key1Pos = new(50, 830, 180, 960);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key2Pos = new(300, 830, 430, 960);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key3Pos = new(550, 830, 670, 960);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key4Pos = new(170, 710, 300, 830);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key5Pos = new(430, 710, 550, 830);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key6Pos = new(50, 590, 180, 710);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint key7Pos = new(300, 590, 430, 710);
    /// <summary>KEYBOARD</summary>
    public static readonly TouchPoint keyOnPos = new(430, 590, 670, 710);
    /// <summary>MONITOR (menu)</summary>
    public static readonly TouchPoint bookListPos = new(60, 700, 260, 900);
    /// <summary>MONITOR (menu)</summary>
    public static readonly TouchPoint securityPos = new(260, 700, 460, 900);
    /// <summary>MONITOR (menu)</summary>
    public static readonly TouchPoint calcPos = new(460, 700, 660, 900);
    /// <summary>MONITOR (book list)</summary>
    public static readonly TouchPoint booklistReturnPos = new(550, 580, 670, 690);
    /// <summary>MONITOR (security)</summary>
    public static readonly TouchPoint securityReturnPos = new(570, 580, 690, 690);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calcReturnPos = new(90, 700, 200, 810);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calcCPos = new(90, 810, 200, 920);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc0Pos = new(90, 590, 200, 700);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc1Pos = new(200, 590, 310, 700);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc2Pos = new(310, 590, 415, 700);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc3Pos = new(415, 590, 525, 700);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc4Pos = new(200, 700, 310, 810);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc5Pos = new(310, 700, 415, 810);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc6Pos = new(415, 700, 525, 810);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc7Pos = new(200, 810, 310, 920);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc8Pos = new(310, 810, 415, 920);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calc9Pos = new(415, 810, 525, 920);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calcAddPos = new(525, 810, 635, 920);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calcSubtractPos = new(525, 700, 635, 810);
    /// <summary>MONITOR (calculator)</summary>
    public static readonly TouchPoint calcTotalPos = new(525, 590, 635, 700);
    /// <summary>PUZZLE3</summary>
    public static readonly TouchPoint puzzle3_1Pos = new(110, 810, 280, 980);
    /// <summary>PUZZLE3</summary>
    public static readonly TouchPoint puzzle3_2Pos = new(280, 810, 440, 980);
    /// <summary>PUZZLE3</summary>
    public static readonly TouchPoint puzzle3_3Pos = new(110, 640, 280, 810);
    /// <summary>PUZZLE3</summary>
    public static readonly TouchPoint puzzle3_4Pos = new(280, 640, 440, 810);
    /// <summary>PUZZLE3</summary>
    public static readonly TouchPoint puzzle3OnPos = new(440, 810, 610, 980);
    /// <summary>item close-up of a book (turned over)</summary>
    public static readonly TouchPoint bookUpPos = new(380, 520, 550, 760);
    /// <summary>BOX</summary>
    public static readonly TouchPoint boxOpenPos = new(40, 660, 680, 1100);
    /// <summary>FUSEBOX (closed)</summary>
    public static readonly TouchPoint fuseUpPos = new(90, 470, 630, 1160);
    /// <summary>FUSEBOX (open)</summary>
    public static readonly TouchPoint fuse1Pos = new(180, 640, 300, 1000);
    /// <summary>FUSEBOX (open)</summary>
    public static readonly TouchPoint fuse2Pos = new(300, 640, 420, 1000);
    /// <summary>FUSEBOX (open)</summary>
    public static readonly TouchPoint fuse3Pos = new(420, 640, 540, 1000);
    /// <summary>PASOCON</summary>
    public static readonly TouchPoint drawerOpenPos = new(0, 440, 720, 570);
    /// <summary>DRAWER_OPEN</summary>
    public static readonly TouchPoint drawerGetPos = new(210, 660, 510, 920);
    /// <summary>SHUTTER</summary>
    public static readonly TouchPoint shutterOpenPos = new(300, 740, 420, 900);
    /// <summary>2S</summary>
    public static readonly TouchPoint up3939Pos = new(460, 480, 560, 580);

    /// <summary>1N: the front of the counter, which belongs to the bear while it keeps the shop</summary>
    public static readonly TouchPoint counterPos = new(120, 520, 590, 700);

    /// <summary>1E, 1W, 2E: the whole left bookcase above its cupboard (the top shelf, the compartment, the plate)</summary>
    public static readonly TouchPoint leftShelfPos = new(90, 750, 360, 1110);
    /// <summary>1W: the whole right bookcase above its cupboard</summary>
    public static readonly TouchPoint rightShelfPos = new(360, 750, 630, 1110);

    /// <summary>The keypad's digit keys by digit: <c>TenkeyPos[k]</c> is key k.</summary>
    public static readonly TouchPoint[] TenkeyPos =
        { tenkey0Pos, tenkey1Pos, tenkey2Pos, tenkey3Pos, tenkey4Pos, tenkey5Pos, tenkey6Pos, tenkey7Pos, tenkey8Pos, tenkey9Pos };

    /// <summary>The register's buttons: <c>CashierButtonPos[b - 1]</c> is button b.</summary>
    public static readonly TouchPoint[] CashierButtonPos = { cashier1Pos, cashier2Pos, cashier3Pos };

    /// <summary>The computer keyboard's keys: <c>KeyPos[k - 1]</c> is key k (1 to 7).</summary>
    public static readonly TouchPoint[] KeyPos = { key1Pos, key2Pos, key3Pos, key4Pos, key5Pos, key6Pos, key7Pos };

    /// <summary>The calculator's digit keys by digit.</summary>
    public static readonly TouchPoint[] CalcDigitPos =
        { calc0Pos, calc1Pos, calc2Pos, calc3Pos, calc4Pos, calc5Pos, calc6Pos, calc7Pos, calc8Pos, calc9Pos };

    /// <summary>The calculator's keys in the order the screen tests them, with the text each key sends.</summary>
    public static readonly (TouchPoint Pos, string Key)[] CalcKeys =
    {
        (calcCPos, "C"), (calc7Pos, "7"), (calc8Pos, "8"), (calc9Pos, "9"), (calcAddPos, "A"),
        (calc4Pos, "4"), (calc5Pos, "5"), (calc6Pos, "6"), (calcSubtractPos, "S"),
        (calc0Pos, "0"), (calc1Pos, "1"), (calc2Pos, "2"), (calc3Pos, "3"), (calcTotalPos, "T"),
    };

    /// <summary>The dials of the shelf-1 lock (circle, square, triangle) and of the loft lock (1 to 4).</summary>
    public static readonly TouchPoint[] Puzzle1DialPos = { puzzle1CirPos, puzzle1SquPos, puzzle1TriPos };
    public static readonly TouchPoint[] Puzzle3DialPos = { puzzle3_1Pos, puzzle3_2Pos, puzzle3_3Pos, puzzle3_4Pos };

    /// <summary>The fuse slots: <c>FusePos[s - 1]</c> is slot s.</summary>
    public static readonly TouchPoint[] FusePos = { fuse1Pos, fuse2Pos, fuse3Pos };

    /// <summary>Every hotspot with its name, in the table's order (the debug overlay and the monkey runs use it).</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => HotspotTable.Of(typeof(Chapter4Table));
}
