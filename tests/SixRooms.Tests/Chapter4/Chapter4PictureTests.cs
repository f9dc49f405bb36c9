/*
 * Checks that the pictures chapter 4 asks for have drawings and that pressed pieces are drawn
 * where the player taps. AssertAllDrawn takes picture paths from any source, here the tours
 * through the room's states and moments, and in the monkey test the host's requested pictures.
 * PressedPieces separately pairs piece pictures with their hotspots for the placement theory.
 */
using SixRooms.Art;
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Tests.Chapter4;

public class Chapter4PictureTests
{
    internal static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture the room (and the screens it handed over to) asked for has a drawing.</summary>
    internal static void AssertAllDrawn(IEnumerable<string> paths)
    {
        // The paths are copied to a list because they are walked twice and may come from a lazy
        // sequence. An empty list fails at once, as it would otherwise pass with nothing checked.
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).Distinct().OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }

    /// <summary>Every view, close-up and item close-up composed in many reachable states, and every flash and
    /// frame a sequence shows: each picture it asks for is drawn.</summary>
    [Fact]
    public void Every_view_in_any_reachable_state_asks_only_for_drawn_pictures() =>
        AssertAllDrawn(Chapter4Tours.States().Concat(Chapter4Tours.Moments()));

    public static TheoryData<string, TouchPoint> PressedPieces()
    {
        var data = new TheoryData<string, TouchPoint>();
        for (int n = 0; n <= 9; n++)
        {
            // Digits share the dials out by remainder, so each digit is tried on one dial per
            // lock. For n = 7 that is dial 2 of PUZZLE1 (7 % 3 = 1) and dial 4 of PUZZLE3 (7 % 4 =
            // 3).
            data.Add("CloseUp4/TENKEY_" + n, TenkeyPos[n]);
            data.Add("CloseUp4/PUZZLE1_" + (n % 3 + 1) + "_" + n, Puzzle1DialPos[n % 3]);
            data.Add("CloseUp4/PUZZLE3_" + (n % 4 + 1) + "_" + n, Puzzle3DialPos[n % 4]);
            data.Add("CloseUp4/MONITOR_CALC_" + n, CalcDigitPos[n]);
        }
        data.Add("CloseUp4/TENKEY_ON", tenkeyOnPos);
        data.Add("CloseUp4/TENKEY_NOENTER", tenkeyOnPos);
        // Picture names count from 1 and the position arrays from 0, here and in the loops below.
        for (int b = 1; b <= 3; b++) data.Add("CloseUp4/CASHIER_ON_" + b, CashierButtonPos[b - 1]);
        for (int k = 1; k <= 7; k++) data.Add("CloseUp4/KEYBOARD_" + k, KeyPos[k - 1]);
        data.Add("CloseUp4/KEYBOARD_ON", keyOnPos);
        data.Add("CloseUp4/PUZZLE1_ON", puzzle1OnPos);
        data.Add("CloseUp4/PUZZLE3_ON", puzzle3OnPos);
        data.Add("CloseUp4/PUZZLE2_L", puzzle2LeftPos);
        data.Add("CloseUp4/PUZZLE2_R", puzzle2RightPos);
        data.Add("CloseUp4/PUZZLE2_ON", puzzle2OnPos);
        data.Add("CloseUp4/MONITOR_CALC_C", calcCPos);
        data.Add("CloseUp4/MONITOR_CALC_T", calcTotalPos);
        for (int s = 1; s <= 3; s++) data.Add("CloseUp4/FUSEBOX_FUSE_" + s + "_R", FusePos[s - 1]);
        data.Add("Room4/2S_FUSE_G_2", fuseBoxPos);
        foreach (var slot in BookSlots)
        {
            // Slots 3 and 4 belong to the right-hand shelf in the standing view, but in the
            // close-up slot 3 is the left place and the other slots use the right one.
            data.Add("Room4/" + Chapter4Views.SlotStandingPicture(slot, 2), slot is 3 or 4 ? rightUpperPos : leftUpperPos);
            data.Add("CloseUp4/" + Chapter4Views.SlotCloseUpPicture(slot, 8), slot == 3 ? leftBookPos : rightBookPos);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PressedPieces))]
    public void A_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot) =>
        Pictures.AssertDrawnInside(path, spot, 180, 320);
}
