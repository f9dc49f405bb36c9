using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter1;

/// <summary>Every hotspot of the shop and the back room, in the 720 x 1280 reference frame (x1, y1)-(x2, y2),
/// y up. The controller reads them from here and the chapter's pictures are drawn inside them, so a drawn
/// key always sits under its hotspot. The groups follow the views they belong to.</summary>
public static class Chapter1Table
{
    // ---- Every view: the picture area above the bar ----
    public static readonly TouchPoint allPos = new(0, 370, 720, 1280);

    // ---- Shop, "8N": the counter with the bear, the register, the back door ----
    public static readonly TouchPoint bearPos = new(250, 680, 470, 950);
    public static readonly TouchPoint backDoorPos = new(470, 570, 650, 990);
    public static readonly TouchPoint cashierPos = new(0, 680, 250, 840);

    // ---- Shop, "8E" and "8W": three displays each; "8S" uses rightPos for the sticky-note display ----
    public static readonly TouchPoint leftPos = new(0, 600, 240, 800);
    public static readonly TouchPoint centerPos = new(240, 600, 480, 800);
    public static readonly TouchPoint rightPos = new(480, 600, 720, 800);

    // ---- Shop, "8S": the exit, its doormat and keypad, the cork board, the bird ----
    public static readonly TouchPoint doorPos = new(240, 570, 480, 1010);
    public static readonly TouchPoint doormatPos = new(240, 500, 480, 570);
    public static readonly TouchPoint corkPos = new(520, 850, 670, 980);
    public static readonly TouchPoint bird8Pos = new(90, 500, 240, 710);
    public static readonly TouchPoint tenkeyPos = new(90, 800, 230, 930);

    // ---- Back room, "9N": the water cooler and the dust box ----
    public static readonly TouchPoint coolerPos = new(280, 500, 440, 980);
    public static readonly TouchPoint dustBoxPos = new(160, 500, 280, 680);

    // ---- Back room, "9E": the table ----
    public static readonly TouchPoint tablePos = new(120, 480, 600, 810);

    // ---- Back room, "9S": the back door, the bird; posterPos is the cinema poster here ----
    public static readonly TouchPoint backDoor9Pos = new(70, 570, 260, 1000);
    public static readonly TouchPoint bird9Pos = new(260, 500, 460, 710);

    // ---- Back room, "9W": the lockers; posterPos is the calendar here ----
    public static readonly TouchPoint lockerPos = new(80, 500, 410, 1000);
    public static readonly TouchPoint posterPos = new(470, 780, 630, 1000);

    // ---- "TENKEY_STA": the exit keypad (the layout the exit keypads share) ----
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

    // ---- "BEAR_STA" ----
    public static readonly TouchPoint bearBubblePos = new(90, 600, 630, 1160);

    // ---- "COUNTER_STA": the key the bear left ----
    public static readonly TouchPoint keyGetPos = new(120, 640, 600, 900);

    // ---- "CASHIER_STA": three buttons, the lever on the right, the drawer ----
    public static readonly TouchPoint cashier1Pos = new(160, 750, 300, 900);
    public static readonly TouchPoint cashier2Pos = new(300, 750, 420, 900);
    public static readonly TouchPoint cashier3Pos = new(420, 750, 560, 900);
    public static readonly TouchPoint cashierLeverPos = new(590, 730, 720, 1100);
    public static readonly TouchPoint cashierGetPos = new(140, 500, 580, 650);

    /// <summary>The register's buttons: <c>CashierButtonPos[b - 1]</c> is button b.</summary>
    public static readonly TouchPoint[] CashierButtonPos = { cashier1Pos, cashier2Pos, cashier3Pos };

    // ---- "DOORMAT_STA" ----
    public static readonly TouchPoint doormatUpPos = new(0, 580, 720, 920);

    // ---- Display close-ups: the object on show ----
    public static readonly TouchPoint displayGetPos = new(0, 650, 720, 1100);

    // ---- "PENCILPUZZLE": five pencils lying one above the other, pencil 1 at the top; each can be
    //      pushed to the left or to the right half ----
    public static readonly TouchPoint pencil1LPos = new(0, 1000, 360, 1120);
    public static readonly TouchPoint pencil2LPos = new(0, 880, 360, 1000);
    public static readonly TouchPoint pencil3LPos = new(0, 760, 360, 880);
    public static readonly TouchPoint pencil4LPos = new(0, 640, 360, 760);
    public static readonly TouchPoint pencil5LPos = new(0, 530, 360, 640);
    public static readonly TouchPoint pencil1RPos = new(360, 1000, 720, 1120);
    public static readonly TouchPoint pencil2RPos = new(360, 880, 720, 1000);
    public static readonly TouchPoint pencil3RPos = new(360, 760, 720, 880);
    public static readonly TouchPoint pencil4RPos = new(360, 640, 720, 760);
    public static readonly TouchPoint pencil5RPos = new(360, 530, 720, 640);
    public static readonly TouchPoint[] PencilLPos = { pencil1LPos, pencil2LPos, pencil3LPos, pencil4LPos, pencil5LPos };
    public static readonly TouchPoint[] PencilRPos = { pencil1RPos, pencil2RPos, pencil3RPos, pencil4RPos, pencil5RPos };

    /// <summary>The drawer of the pencil and the scissor puzzles.</summary>
    public static readonly TouchPoint pencilGetPos = new(140, 530, 580, 1120);

    // ---- "SCISSORPUZZLE": five pairs of scissors side by side, piece 1 at the left ----
    public static readonly TouchPoint scissor1Pos = new(0, 660, 150, 960);
    public static readonly TouchPoint scissor2Pos = new(150, 660, 290, 960);
    public static readonly TouchPoint scissor3Pos = new(290, 660, 430, 960);
    public static readonly TouchPoint scissor4Pos = new(430, 660, 580, 960);
    public static readonly TouchPoint scissor5Pos = new(580, 660, 720, 960);
    public static readonly TouchPoint[] ScissorPos = { scissor1Pos, scissor2Pos, scissor3Pos, scissor4Pos, scissor5Pos };
    public static readonly TouchPoint scissorGetPos = new(240, 700, 480, 920);

    // ---- "DOORPUZZLE": four arrow dials in a cross (1 top, 2 right, 3 bottom, 4 left), each with a
    //      second, overlapping rectangle, and ON at the right ----
    public static readonly TouchPoint doorPuzzle1Pos = new(210, 890, 350, 1000);
    public static readonly TouchPoint doorPuzzle1_2Pos = new(240, 860, 310, 1000);
    public static readonly TouchPoint doorPuzzle2Pos = new(310, 780, 450, 860);
    public static readonly TouchPoint doorPuzzle2_2Pos = new(330, 750, 450, 890);
    public static readonly TouchPoint doorPuzzle3Pos = new(210, 650, 350, 750);
    public static readonly TouchPoint doorPuzzle3_2Pos = new(240, 640, 310, 780);
    public static readonly TouchPoint doorPuzzle4Pos = new(100, 770, 240, 880);
    public static readonly TouchPoint doorPuzzle4_2Pos = new(100, 750, 220, 890);
    public static readonly TouchPoint doorPuzzleOnPos = new(480, 750, 630, 900);

    /// <summary>Dial k's two rectangles, in the order they are tested: <c>DoorDialPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[][] DoorDialPos =
    {
        new[] { doorPuzzle1Pos, doorPuzzle1_2Pos },
        new[] { doorPuzzle2Pos, doorPuzzle2_2Pos },
        new[] { doorPuzzle3Pos, doorPuzzle3_2Pos },
        new[] { doorPuzzle4Pos, doorPuzzle4_2Pos },
    };

    // ---- "COOLER" and "COOLERLEVER" ----
    public static readonly TouchPoint coolerLeverPos = new(200, 640, 520, 1000);
    public static readonly TouchPoint coolerSideLPos = new(50, 420, 150, 1120);
    public static readonly TouchPoint coolerSideRPos = new(570, 420, 670, 1120);
    public static readonly TouchPoint coolerMagPos = new(100, 400, 620, 800);
    /// <summary>The cold-water lever (blue).</summary>
    public static readonly TouchPoint leverBPos = new(180, 800, 360, 1200);
    /// <summary>The hot-water lever (red).</summary>
    public static readonly TouchPoint leverRPos = new(360, 800, 540, 1200);

    // ---- "DUSTBOX" ----
    public static readonly TouchPoint getPaperPos = new(200, 570, 520, 790);

    // ---- "TABLE_STA": two notebooks and the sharpener ----
    public static readonly TouchPoint noteTedPos = new(430, 600, 720, 820);
    public static readonly TouchPoint noteYogiPos = new(0, 600, 290, 820);
    public static readonly TouchPoint sharpnerPos = new(280, 860, 540, 1160);

    // ---- "SHARPENER": the sharpener, the colour choice (five pencils and a close button), the battery ----
    public static readonly TouchPoint sharpenerUpPos = new(180, 570, 540, 1220);
    public static readonly TouchPoint color1Pos = new(80, 630, 195, 760);
    public static readonly TouchPoint color2Pos = new(195, 630, 305, 760);
    public static readonly TouchPoint color3Pos = new(305, 630, 415, 760);
    public static readonly TouchPoint color4Pos = new(415, 630, 525, 760);
    public static readonly TouchPoint color5Pos = new(525, 630, 640, 760);
    public static readonly TouchPoint[] ColorPos = { color1Pos, color2Pos, color3Pos, color4Pos, color5Pos };
    /// <summary>The colour choice's close button, and the reset button of the pencils' item close-ups.</summary>
    public static readonly TouchPoint pencilResetPos = new(525, 510, 640, 630);
    public static readonly TouchPoint getBatteryPos = new(310, 610, 410, 700);

    // ---- Item close-up "METER" ----
    public static readonly TouchPoint meterLidPos = new(110, 600, 230, 750);

    // ---- "LOCKER_STA", "LOCKER_TEDDY_LOCK", "LOCKER_STICKEY" ----
    public static readonly TouchPoint lockerTeddyPos = new(40, 370, 360, 1150);
    public static readonly TouchPoint lockerYogiPos = new(360, 370, 680, 1150);
    public static readonly TouchPoint plateTeddyPos = new(100, 900, 250, 1050);
    public static readonly TouchPoint plateYogiPos = new(430, 900, 580, 1050);
    public static readonly TouchPoint magPos = new(150, 670, 270, 810);
    public static readonly TouchPoint lockerLockPos = new(280, 600, 440, 740);
    public static readonly TouchPoint stickey1Pos = new(0, 530, 440, 980);
    public static readonly TouchPoint stickey2Pos = new(330, 690, 720, 1180);

    // ---- "CALENDAR": the note board (columns tate1..5, rows yoko1 top .. yoko4 bottom), the photo ----
    public static readonly TouchPoint tate1Pos = new(60, 490, 180, 1150);
    public static readonly TouchPoint tate2Pos = new(180, 490, 300, 1150);
    public static readonly TouchPoint tate3Pos = new(300, 490, 420, 1150);
    public static readonly TouchPoint tate4Pos = new(420, 490, 540, 1150);
    public static readonly TouchPoint tate5Pos = new(540, 490, 660, 1150);
    public static readonly TouchPoint yoko1Pos = new(60, 970, 660, 1150);
    public static readonly TouchPoint yoko2Pos = new(60, 820, 660, 970);
    public static readonly TouchPoint yoko3Pos = new(60, 650, 660, 820);
    public static readonly TouchPoint yoko4Pos = new(60, 490, 660, 650);
    public static readonly TouchPoint[] TatePos = { tate1Pos, tate2Pos, tate3Pos, tate4Pos, tate5Pos };
    /// <summary>Rows from the top: <c>YokoPos[0]</c> is the top row.</summary>
    public static readonly TouchPoint[] YokoPos = { yoko1Pos, yoko2Pos, yoko3Pos, yoko4Pos };
    public static readonly TouchPoint calendarUpPos = new(140, 510, 580, 1130);
    public static readonly TouchPoint calendarPhotoPos = new(460, 990, 600, 1160);

    // ---- "BIRD_STA" ----
    public static readonly TouchPoint birdHintPos = new(200, 430, 520, 930);

    /// <summary>Number of cells in a row of the note board: five in rows 1 to 3, four in the bottom row.</summary>
    public static int CalendarRowLength(int row) => row == 4 ? 4 : 5;

    /// <summary>The cell number (2 to 20, the status a sticky note gets there) of row 1..4 (top first) and
    /// column 1..5; 0 for a place that is no cell (column 5 of the bottom row).</summary>
    public static int CalendarCell(int row, int column)
    {
        if (row is < 1 or > 4 || column < 1 || column > CalendarRowLength(row)) return 0;
        return 2 + (row - 1) * 5 + (column - 1);
    }

    /// <summary>The row (1..4) and column (1..5) of cell 2..20.</summary>
    public static (int Row, int Column) CalendarCellPlace(int cell)
    {
        if (cell is < 2 or > 20) throw new ArgumentOutOfRangeException(nameof(cell), cell, "cells are 2 to 20");
        int i = cell - 2;
        return (i / 5 + 1, i % 5 + 1);
    }

    /// <summary>The centre of cell 2..20 in the reference frame, where a stuck note is drawn.</summary>
    public static (float X, float Y) CalendarCellCentre(int cell)
    {
        var (row, column) = CalendarCellPlace(cell);
        return (TatePos[column - 1].CenterX, YokoPos[row - 1].CenterY);
    }

    private static IReadOnlyList<(string Name, TouchPoint Point)>? hotspots;

    /// <summary>Every hotspot above by name, in the order of this file.</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => hotspots ??= HotspotTable.Of(typeof(Chapter1Table));
}
