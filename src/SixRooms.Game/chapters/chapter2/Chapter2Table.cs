using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter2;

/// <summary>Every hotspot of the shop (area 3) and the backyard (area 4), in the 720 x 1280 reference frame
/// (x1, y1)-(x2, y2), y up. The controller tests these directly and the chapter's pictures are drawn inside
/// them, so what is drawn always sits under its hotspot. The groups follow the views that test them.</summary>
public static class Chapter2Table
{
    // ---- Every view: the picture area above the bar ----
    public static readonly TouchPoint allPos = new(0, 370, 720, 1280);

    // ---- Shop, "3N": the counter with the bear and the register, the door to the backyard ----
    public static readonly TouchPoint bearPos = new(0, 680, 470, 950);
    public static readonly TouchPoint doorPos = new(470, 570, 650, 990);

    /// <summary>The register on the counter, inside <see cref="bearPos"/>: while the bear minds the counter it says
    /// so when the register is tapped.</summary>
    public static readonly TouchPoint registerPos = new(30, 680, 235, 820);

    // ---- Things of the shop that only look: the sign, the jars, the counter's cupboards (3N), the front door (3S) ----
    public static readonly TouchPoint shopSignPos = new(120, 1040, 370, 1130);
    public static readonly TouchPoint jarsPos = new(40, 960, 440, 1040);
    public static readonly TouchPoint cupboardsPos = new(0, 470, 470, 660);
    public static readonly TouchPoint frontDoorPos = new(260, 570, 460, 980);

    // ---- Shop, "3E" (saw, basket 1, paint case, east table) and "3W" (shovel board, basket 2, display case,
    //      west table): the two walls are built alike ----
    public static readonly TouchPoint sawShovelPos = new(130, 760, 590, 1100);
    public static readonly TouchPoint basket12Pos = new(150, 680, 390, 830);
    public static readonly TouchPoint paintCasePos = new(390, 680, 570, 830);
    public static readonly TouchPoint tableEWPos = new(130, 500, 590, 680);

    // ---- Shop, "3S": the doormat, the bird (also on "4E"), the hammer rack, the poster, basket 3 ----
    public static readonly TouchPoint doormatPos = new(240, 500, 480, 570);
    public static readonly TouchPoint birdPos = new(50, 500, 240, 680);
    public static readonly TouchPoint hammerRackPos = new(50, 680, 240, 1040);
    public static readonly TouchPoint posterRoomPos = new(480, 800, 670, 1040);
    public static readonly TouchPoint basket3Pos = new(480, 500, 720, 700);

    // ---- Backyard, "4N": the soil and the emergency exit ----
    public static readonly TouchPoint soilPos = new(130, 530, 290, 620);
    public static readonly TouchPoint emergencyExitPos = new(500, 570, 650, 860);

    // ---- Backyard, "4E": the locker ----
    public static readonly TouchPoint lockerPos = new(290, 510, 430, 960);

    // ---- Backyard, "4W": the table, the blocks on it, the alarm box ----
    public static readonly TouchPoint tableBPos = new(220, 500, 500, 690);
    public static readonly TouchPoint blockPos = new(220, 690, 500, 800);
    public static readonly TouchPoint alarmPos = new(80, 620, 210, 810);

    // ---- Backyard, "4S": the back of the door, its keypad, the festival poster ----
    public static readonly TouchPoint doorBackPos = new(80, 570, 260, 1000);
    public static readonly TouchPoint tenkeyPos = new(270, 790, 370, 900);
    public static readonly TouchPoint posterBackyardPos = new(440, 790, 600, 1000);

    // ---- Things of the backyard that only look: the flower pot (4N), the bench (4E), the crate (4S), the watering
    //      can (4W) ----
    public static readonly TouchPoint flowerPotPos = new(30, 466, 112, 580);
    public static readonly TouchPoint benchPos = new(460, 490, 680, 630);
    public static readonly TouchPoint cratePos = new(555, 462, 695, 585);
    public static readonly TouchPoint wateringCanPos = new(545, 470, 705, 585);

    // ---- "BIRD3", "BIRD4" ----
    public static readonly TouchPoint birdHintPos = new(200, 430, 520, 930);

    // ---- "COUNTERBACK", "COUNTER_CATALOGUE" ----
    public static readonly TouchPoint scraperPos = new(190, 680, 350, 850);
    public static readonly TouchPoint counterGetPos = new(150, 640, 570, 900);

    // ---- "HAMMERRACK": the two plates and five hammers, position 1 at the bottom ----
    public static readonly TouchPoint premiumPos = new(280, 1140, 440, 1240);
    public static readonly TouchPoint regularPos = new(280, 390, 440, 490);
    public static readonly TouchPoint hammer1Pos = new(200, 490, 520, 620);
    public static readonly TouchPoint hammer2Pos = new(200, 620, 520, 750);
    public static readonly TouchPoint hammer3Pos = new(200, 750, 520, 880);
    public static readonly TouchPoint hammer4Pos = new(200, 880, 520, 1010);
    public static readonly TouchPoint hammer5Pos = new(200, 1010, 520, 1140);

    /// <summary>The rack's positions: <c>HammerPos[p - 1]</c> is position p.</summary>
    public static readonly TouchPoint[] HammerPos = { hammer1Pos, hammer2Pos, hammer3Pos, hammer4Pos, hammer5Pos };

    // ---- "CASHIER_TOOL": three keys, the lever on the right, the drawer ----
    public static readonly TouchPoint cashier1Pos = new(160, 750, 300, 900);
    public static readonly TouchPoint cashier2Pos = new(300, 750, 420, 900);
    public static readonly TouchPoint cashier3Pos = new(420, 750, 560, 900);
    public static readonly TouchPoint cashierLeverPos = new(590, 730, 720, 1100);
    public static readonly TouchPoint cashierGetPos = new(140, 500, 580, 650);

    /// <summary>The register's keys: <c>CashierKeyPos[k - 1]</c> is key k.</summary>
    public static readonly TouchPoint[] CashierKeyPos = { cashier1Pos, cashier2Pos, cashier3Pos };

    // ---- "DOORMAT_TOOL" ----
    public static readonly TouchPoint doormatUpPos = new(0, 580, 720, 920);

    // ---- "TABLE_EAST", "TABLE_WEST", "TABLE_BACKYARD": the drawer (open it; then take what lies in it) ----
    public static readonly TouchPoint tableOpenPos = new(0, 550, 720, 1100);
    public static readonly TouchPoint tableGetPos = new(0, 560, 720, 1000);

    // ---- "PUZZLE_EAST": four dials in a row, the confirm key below the fourth ----
    public static readonly TouchPoint puzzleE1Pos = new(70, 820, 220, 960);
    public static readonly TouchPoint puzzleE2Pos = new(220, 820, 360, 960);
    public static readonly TouchPoint puzzleE3Pos = new(360, 820, 510, 960);
    public static readonly TouchPoint puzzleE4Pos = new(510, 820, 660, 960);
    public static readonly TouchPoint puzzleEOnPos = new(510, 670, 660, 820);
    public static readonly TouchPoint[] PuzzleEastPos = { puzzleE1Pos, puzzleE2Pos, puzzleE3Pos, puzzleE4Pos };

    // ---- "PUZZLE_WEST": dials 1 and 2 above, dial 3 and the confirm key below ----
    public static readonly TouchPoint puzzleW1Pos = new(190, 820, 360, 990);
    public static readonly TouchPoint puzzleW2Pos = new(360, 820, 530, 990);
    public static readonly TouchPoint puzzleW3Pos = new(190, 640, 360, 820);
    public static readonly TouchPoint puzzleWOnPos = new(360, 640, 530, 820);
    public static readonly TouchPoint[] PuzzleWestPos = { puzzleW1Pos, puzzleW2Pos, puzzleW3Pos };

    // ---- "PUZZLE_BACKYARD": left, right, confirm ----
    public static readonly TouchPoint puzzle2LeftPos = new(110, 720, 280, 910);
    public static readonly TouchPoint puzzle2RightPos = new(280, 720, 450, 910);
    public static readonly TouchPoint puzzle2OnPos = new(450, 720, 620, 910);

    // ---- "SHOVEL": six places, a left and a right one in each of three rows, row 1 at the bottom ----
    public static readonly TouchPoint shovel1LPos = new(0, 580, 360, 740);
    public static readonly TouchPoint shovel1RPos = new(360, 580, 720, 740);
    public static readonly TouchPoint shovel2LPos = new(0, 740, 360, 900);
    public static readonly TouchPoint shovel2RPos = new(360, 740, 720, 900);
    public static readonly TouchPoint shovel3LPos = new(0, 900, 360, 1060);
    public static readonly TouchPoint shovel3RPos = new(360, 900, 720, 1060);

    /// <summary>The shovel's places in the order they are tested (1L, 1R, 2L, 2R, 3L, 3R).</summary>
    public static readonly TouchPoint[] ShovelPos = { shovel1LPos, shovel1RPos, shovel2LPos, shovel2RPos, shovel3LPos, shovel3RPos };

    // ---- "DISPLAYCASE", "LOCKER_LOCK" ----
    public static readonly TouchPoint caseUpPos = new(120, 680, 600, 900);
    public static readonly TouchPoint lockerLockPos = new(280, 570, 460, 740);

    // ---- "BLOCK": five blocks in a heap ----
    public static readonly TouchPoint block1Pos = new(50, 670, 220, 810);
    public static readonly TouchPoint block2Pos = new(150, 810, 390, 1160);
    public static readonly TouchPoint block3Pos = new(360, 580, 490, 760);
    public static readonly TouchPoint block4Pos = new(430, 850, 570, 1050);
    public static readonly TouchPoint block5Pos = new(570, 760, 720, 950);

    /// <summary>The blocks: <c>BlockPos[k - 1]</c> is block k.</summary>
    public static readonly TouchPoint[] BlockPos = { block1Pos, block2Pos, block3Pos, block4Pos, block5Pos };

    // ---- "ALARM": the keyhole that switches it off ----
    public static readonly TouchPoint alarmOffPos = new(300, 560, 420, 690);

    // ---- "TENKEY_TOOL": the exit keypad every chapter shares ----
    public static readonly TouchPoint tenkey0Pos = KeypadLayout.Digit[0];
    public static readonly TouchPoint tenkey1Pos = KeypadLayout.Digit[1];
    public static readonly TouchPoint tenkey2Pos = KeypadLayout.Digit[2];
    public static readonly TouchPoint tenkey3Pos = KeypadLayout.Digit[3];
    public static readonly TouchPoint tenkey4Pos = KeypadLayout.Digit[4];
    public static readonly TouchPoint tenkey5Pos = KeypadLayout.Digit[5];
    public static readonly TouchPoint tenkey6Pos = KeypadLayout.Digit[6];
    public static readonly TouchPoint tenkey7Pos = KeypadLayout.Digit[7];
    public static readonly TouchPoint tenkey8Pos = KeypadLayout.Digit[8];
    public static readonly TouchPoint tenkey9Pos = KeypadLayout.Digit[9];
    public static readonly TouchPoint tenkeyOnPos = KeypadLayout.On;

    /// <summary>The digit keys by their digit: <c>TenkeyPos[k]</c> is key k.</summary>
    public static readonly TouchPoint[] TenkeyPos =
        { tenkey0Pos, tenkey1Pos, tenkey2Pos, tenkey3Pos, tenkey4Pos, tenkey5Pos, tenkey6Pos, tenkey7Pos, tenkey8Pos, tenkey9Pos };

    // ---- "BEAR_TOOL" ----
    public static readonly TouchPoint bearBubblePos = new(90, 500, 630, 1160);

    private static IReadOnlyList<(string Name, TouchPoint Point)>? hotspots;

    /// <summary>Every hotspot above by name, in the order of this file.</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => hotspots ??= HotspotTable.Of(typeof(Chapter2Table));
}
