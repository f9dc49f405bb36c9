/*
 * Pairs picture paths with the touch points of the chapter's table and checks that each picture is
 * drawn inside its hotspot. Pieces() builds the list once, and the theory turns each pair into a
 * test case of its own, so a failure names the picture.
 */
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Tests.Chapter2;

/// <summary>The pieces a player presses (and the things a tap picks up) are drawn where their hotspots are.</summary>
public class Chapter2PieceTests
{
    public static TheoryData<string, TouchPoint> Pieces()
    {
        var data = new TheoryData<string, TouchPoint>();
        for (int k = 1; k <= 3; k++) data.Add("CloseUp2/CASHIER_TOOL_ON_" + k, T.CashierKeyPos[k - 1]);
        data.Add("CloseUp2/CASHIER_TOOL_LEVER_ON", T.cashierLeverPos);
        data.Add("CloseUp2/PUZZLE2_L", T.puzzle2LeftPos);
        data.Add("CloseUp2/PUZZLE2_R", T.puzzle2RightPos);
        data.Add("CloseUp2/PUZZLE2_ON", T.puzzle2OnPos);
        data.Add("CloseUp2/PUZZLE_WEST_ON", T.puzzleWOnPos);
        data.Add("CloseUp2/PUZZLE_EAST_ON", T.puzzleEOnPos);
        for (int k = 1; k <= 3; k++)
        {
            // Two close-ups share these three hotspots, so a moved point has to suit the pictures
            // of both.
            data.Add("CloseUp2/PUZZLE_WEST_" + k + "_0", T.PuzzleWestPos[k - 1]);
            data.Add("CloseUp2/PUZZLE1_" + k + "_7", T.PuzzleWestPos[k - 1]);
        }
        for (int k = 1; k <= 4; k++)
        {
            // Each hotspot is tested with two pictures: k = 1 gives EAST_1_1 and EAST_2_4, k = 4
            // gives EAST_7_4 and EAST_8_1.
            data.Add("CloseUp2/PUZZLE_EAST_" + (2 * k - 1) + "_" + k, T.PuzzleEastPos[k - 1]);
            data.Add("CloseUp2/PUZZLE_EAST_" + 2 * k + "_" + (5 - k), T.PuzzleEastPos[k - 1]);
        }
        for (int k = 0; k <= 9; k++) data.Add("CloseUp2/TENKEY_G_" + k, T.TenkeyPos[k]);
        data.Add("CloseUp2/TENKEY_G_ON", T.tenkeyOnPos);
        // The remainder keeps the index within four colours: blocks 1 to 5 take entries 1, 2, 3, 0
        // and 1.
        for (int k = 1; k <= 5; k++) data.Add("CloseUp2/BLOCK_" + k + "_" + A.BlockColours[k % 4], T.BlockPos[k - 1]);
        for (int p = 1; p <= 5; p++)
        {
            // Resting hammers run against the places (1_5, 2_4, up to 5_1), lifted ones along with
            // them.
            data.Add("CloseUp2/HAMMERRACK" + p + "_" + (6 - p), T.HammerPos[p - 1]);
            data.Add("CloseUp2/HAMMERRACK" + p + "_UP_" + p, T.HammerPos[p - 1]);
        }
        data.Add("Room2/3N_BEAR", T.bearPos);
        data.Add("Room2/3N_CATALOGUE", T.bearPos);
        data.Add("Room2/3E_BASKET", T.basket12Pos);
        data.Add("Room2/3W_BASKET", T.basket12Pos);
        data.Add("Room2/3E_PAINT", T.paintCasePos);
        data.Add("Room2/3W_BREAK", T.paintCasePos);
        data.Add("Room2/4S_2020", T.posterBackyardPos);
        return data;
    }

    [Theory]
    [MemberData(nameof(Pieces))]
    public void A_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot) => Pictures.AssertDrawnInside(path, spot);
}
