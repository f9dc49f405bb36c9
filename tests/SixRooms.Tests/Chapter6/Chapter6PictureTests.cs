/*
 * Checks the chapter's drawn pictures against the table of hotspots without running the room. One
 * test takes pairs of a picture and a hotspot and asks the kit whether the piece is drawn inside;
 * the other renders base pictures small and looks for pixels that let something show through.
 */
using SixRooms.Tests.Kit;
using SixRooms.Game.Core;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>The pieces a player presses are drawn where their hotspots are, and the room's bases are opaque.</summary>
public class Chapter6PictureTests
{
    /// <summary>
    /// A piece drawn away from its hotspot would take taps where the player sees nothing, so a
    /// moved picture or hotspot has to be changed together with its partner.
    /// </summary>
    public static TheoryData<string, TouchPoint> PressedPieces()
    {
        var data = new TheoryData<string, TouchPoint>();
        // Pictures are numbered from 1 and the positions from 0, so CASHIER_CHR_ON1 belongs to
        // CashierButtonPos[0].
        for (int k = 1; k <= 4; k++) data.Add("CloseUp6/CASHIER_CHR_ON" + k, T.CashierButtonPos[k - 1]);
        data.Add("CloseUp6/CASHIER_CHR_LEVER_ON", T.cashierLeverPos);
        data.Add("CloseUp6/SWITCH_T", T.switch1Pos);
        data.Add("CloseUp6/SWITCH_M", T.switch2Pos);
        data.Add("CloseUp6/SWITCH_B", T.switch3Pos);
        data.Add("CloseUp6/ROOM_EL_G", T.hatGPos);
        data.Add("CloseUp6/ROOM_EL_R", T.hatRPos);
        // The four pictures of a row share one hotspot, because the row turns in place.
        foreach (var (prefix, row) in new[] { ("ROOM_WL_T", 0), ("ROOM_WL_M", 1), ("ROOM_WL_B", 2) })
            for (int n = 0; n < 4; n++) data.Add("CloseUp6/" + prefix + n, T.TreeRowPos[row]);
        data.Add("CloseUp6/MUSICBOX_KEY", T.zenmaiPos);
        data.Add("CloseUp6/MUSICBOX_ON_L", T.zenmaiPos);
        data.Add("CloseUp6/MUSICBOX_BUTTON_DOWN", T.musicButtonPos);
        data.Add("Room6/BN_BEAR", T.bearPos);
        data.Add("Room6/BS_ZENMAI", T.musicBoxPos);
        data.Add("Item/EX_PUZZLE_ON", T.exPuzzleSetPos);
        data.Add("Item/EX_PUZZLE_OFF", T.exPuzzleSetPos);
        for (int n = 0; n < 8; n++) data.Add("Item/EX_PUZZLE_IN" + n, T.exPuzzleIPos);
        for (int n = 0; n < 8; n++) data.Add("Item/EX_PUZZLE_M" + n, T.exPuzzleMPos);
        return data;
    }

    [Theory]
    [MemberData(nameof(PressedPieces))]
    public void A_pressed_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot) =>
        Pictures.AssertDrawnInside(path, spot);

    /// <summary>
    /// The bases are listed by hand, so a new one is checked only once its path is added here.
    /// </summary>
    [Fact]
    public void Every_base_picture_of_the_room_is_opaque()
    {
        var bases = new[]
        {
            "Room6/BN", "Room6/BN_DARK", "Room6/BE_DARK", "Room6/BW_HOLE_BOOK_DARK", "Room6/BS_END", "CloseUp6/MUSICBOX_7",
            "CloseUp6/MUSICBOX_ON_12", "CloseUp6/TREE_BACK_DARK", "CloseUp6/COUNTER_BACK_OPEN_DARK", "CloseUp6/PLUG_CONNECT",
            "CloseUp6/CONCENT_CONNECT", "CloseUp6/DOOR_WL_OPEN_CORRECT", "CloseUp6/ROOM_ER", "Item/CHRBOOK_3", "Item/EX_PUZZLE_OUT",
            "Item/EXTINGUISHER2_HOSE", "Tips/TIPS6_4J",
        };
        foreach (var path in bases)
        {
            using var bmp = Pictures.Book.Render(path, 90, 160)!;
            // Every fourth pixel each way is enough to find a see-through area and keeps the test
            // quick: 23 by 40 points, 920 for each picture.
            for (int y = 0; y < 160; y += 4)
            for (int x = 0; x < 90; x += 4)
                Assert.True(bmp.GetPixel(x, y).Alpha == 255, $"{path} is see-through at {x},{y}");
        }
    }
}
