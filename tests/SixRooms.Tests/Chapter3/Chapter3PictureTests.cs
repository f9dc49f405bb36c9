/*
 * Checks chapter 3's drawings against the room's touch table. PressedPieces pairs each flash
 * picture with a hotspot from Chapter3Table, and xUnit runs the first test once for each pair,
 * leaving the measuring to Pictures.AssertDrawnInside. The second test renders base pictures from
 * the shared Chapter3Pictures.Book and samples their alpha, because the bottom layer has no other
 * picture beneath it to fill a gap.
 */
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using SkiaSharp;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Tests.Chapter3;

/// <summary>The pieces a player presses are drawn where their hotspots are: each flash picture (a key lit, a
/// drawer pulled, a hand chosen) puts nearly all of what it draws inside the hotspot that fires it.</summary>
public class Chapter3PictureTests
{
    /// <summary>
    /// Picture names count from 1 and the table's arrays from 0, hence k - 1; the pad's digits 0 to
    /// 9 are their own index.
    /// </summary>
    public static TheoryData<string, TouchPoint> PressedPieces()
    {
        var data = new TheoryData<string, TouchPoint>();
        for (int k = 1; k <= 7; k++) data.Add("CloseUp3/KEYBOARD_COMP_" + k, T.KeyPos[k - 1]);
        data.Add("CloseUp3/KEYBOARD_COMP_ON", T.keyOnPos);
        for (int d = 0; d <= 9; d++) data.Add("CloseUp3/PADUP_PW" + d, T.PadPos[d]);
        data.Add("CloseUp3/PADUP_PW_ON", T.padOnPos);
        for (int k = 1; k <= 6; k++) data.Add("CloseUp3/GRAPEKEY_ON" + k, T.GrapeKeyPos[k - 1]);
        for (int k = 1; k <= 3; k++) data.Add("Room3/6E_DRAWER" + k, T.DrawerPos[k - 1]);
        // The second number is k + 2, so the pairs run from CABINETLOCK1_3 to CABINETLOCK4_6.
        for (int k = 1; k <= 4; k++) data.Add($"CloseUp3/CABINETLOCK{k}_{k + 2}", T.CabinetLockPos[k - 1]);
        data.Add("CloseUp3/JANKEN_SELECT_GU", T.guPos);
        data.Add("CloseUp3/JANKEN_SELECT_PA2", T.paPos);
        data.Add("CloseUp3/JANKEN_SELECT_CHOKI", T.chokiPos);
        data.Add("CloseUp3/RESET_ON", T.resetPos);
        data.Add("CloseUp3/PAD_CARD", T.padCardPos);
        for (int k = 1; k <= 4; k++) data.Add($"CloseUp3/GRAPE{k}_CARD{k}", T.PlatePos[k - 1]);
        data.Add("CloseUp3/NAMEPLATE_CARD2", T.plateUpPos);
        data.Add("Room3/6S_CLOSE_L", T.mysteryCurtainLPos);
        data.Add("Room3/6S_CLOSE_R", T.mysteryCurtainRPos);
        return data;
    }

    [Theory]
    [MemberData(nameof(PressedPieces))]
    public void A_pressed_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot) =>
        Pictures.AssertDrawnInside(path, spot);

    [Fact]
    public void Every_base_picture_of_the_room_is_opaque()
    {
        foreach (var path in new[] { "Room3/5N", "Room3/5E", "Room3/5S", "Room3/6N_DARK", "Room3/6S", "Room3/7W", "CloseUp3/PADUP_PW", "CloseUp3/MONITOR34", "CloseUp3/GRAPE2", "CloseUp3/LEAFLET_BLUR" })
        {
            // At 90 by 160, reading every fourth pixel gives 23 times 40, or 920, samples for each
            // picture.
            using var bmp = Chapter3Pictures.Book.Render(path, 90, 160)!;
            for (int y = 0; y < 160; y += 4)
            for (int x = 0; x < 90; x += 4)
                Assert.True(bmp.GetPixel(x, y).Alpha == 255, $"{path} is see-through at {x},{y}");
        }
    }
}
