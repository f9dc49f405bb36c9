using SixRooms.Game.Core;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Tests.Chapter2;

/// <summary>The pieces a player presses (and the things a tap picks up) are drawn where their hotspots are, and
/// the room's bases are opaque.</summary>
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
            data.Add("CloseUp2/PUZZLE_WEST_" + k + "_0", T.PuzzleWestPos[k - 1]);
            data.Add("CloseUp2/PUZZLE1_" + k + "_7", T.PuzzleWestPos[k - 1]);
        }
        for (int k = 1; k <= 4; k++)
        {
            data.Add("CloseUp2/PUZZLE_EAST_" + (2 * k - 1) + "_" + k, T.PuzzleEastPos[k - 1]);
            data.Add("CloseUp2/PUZZLE_EAST_" + 2 * k + "_" + (5 - k), T.PuzzleEastPos[k - 1]);
        }
        for (int k = 0; k <= 9; k++) data.Add("CloseUp2/TENKEY_G_" + k, T.TenkeyPos[k]);
        data.Add("CloseUp2/TENKEY_G_ON", T.tenkeyOnPos);
        for (int k = 1; k <= 5; k++) data.Add("CloseUp2/BLOCK_" + k + "_" + A.BlockColours[k % 4], T.BlockPos[k - 1]);
        for (int p = 1; p <= 5; p++)
        {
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
    public void A_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot)
    {
        const int w = 360, h = 640;
        using var bmp = Chapter2PictureTests.Book.Render(path, w, h);
        Assert.NotNull(bmp);
        double inside = 0, all = 0;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            byte a = bmp!.GetPixel(x, y).Alpha;
            if (a == 0) continue;
            all += a;
            float rx = (x + 0.5f) * 720f / w, ry = 1280f - (y + 0.5f) * 1280f / h;
            if (rx >= spot.X1 && rx <= spot.X2 && ry >= spot.Y1 && ry <= spot.Y2) inside += a;
        }
        Assert.True(all > 0, path + " draws nothing");
        Assert.True(inside / all > 0.8, $"{path}: only {inside / all:P0} of it lies inside {spot}");
    }

    [Fact]
    public void Every_base_picture_of_the_room_is_opaque()
    {
        var bases = new[]
        {
            "Room2/3N", "Room2/3N_OPEN", "Room2/3E", "Room2/3W", "Room2/3W_CORRECT", "Room2/3S", "Room2/3S_CORRECT_BASKET",
            "Room2/4N", "Room2/4N_PAINT", "Room2/4N_OPEN", "Room2/4E_OPEN", "Room2/4W_CORRECT", "Room2/4S_ALARM",
            "CloseUp2/BEAR_TOOL_MIKAN", "CloseUp2/CASHIER_TOOL_OPEN", "CloseUp2/HAMMERRACK", "CloseUp2/PREMIUM", "CloseUp2/SHOVEL_2_R",
            "CloseUp2/PUZZLE_EAST", "CloseUp2/PUZZLE_WEST", "CloseUp2/PUZZLE_BACKYARD", "CloseUp2/BLOCK_OPEN", "CloseUp2/ALARM_RED",
            "CloseUp2/TENKEY_TOOL", "CloseUp2/POSTER_FES_2019", "CloseUp2/DOORMAT_TOOL_UP", "CloseUp2/BIRD4", "CloseUp2/SOIL_PAINT",
            "CloseUp2/TABLE_WEST_BASKET", "CloseUp2/TABLE_BACKYARD_OPEN", "CloseUp2/DISPLAYCASE_BROKEN", "CloseUp2/LOCKER_LOCK",
            "Item/CATALOGUE_P4", "Item/PAINT_BLUE_CARD", "Item/BLUECARD", "Tips/TIPS2_5J",
        };
        foreach (var path in bases)
        {
            using var bmp = Chapter2PictureTests.Book.Render(path, 90, 160)!;
            Assert.NotNull(bmp);
            for (int y = 0; y < 160; y += 4)
            for (int x = 0; x < 90; x += 4)
                Assert.True(bmp.GetPixel(x, y).Alpha == 255, $"{path} is see-through at {x},{y}");
        }
    }
}
