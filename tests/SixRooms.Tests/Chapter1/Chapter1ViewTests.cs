/*
 * Checks which picture each layer shows for a given room state in chapter 1. The two table-driven
 * tests write the controller's fields directly, call SetScene to redraw, and then read one layer
 * from the headless host, so they need no play beforehand. The remaining tests reach their states
 * partly or wholly by taps, because they cover what changes between one redraw and the next: a
 * note seen once, water in the mug, a selection dropped. Each test builds its own driver, so no
 * state passes between them.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Chapters.Chapter1;
using G = SixRooms.Game.Chapters.Chapter1.GameController;

namespace SixRooms.Tests.Chapter1;

public class Chapter1ViewTests
{
    /// <summary>
    /// Writes the status straight into the controller's item and redraws nothing, so a picture
    /// follows only after SetScene or a later action. First throws when no item has the name, which
    /// makes a wrong constant fail at once instead of leaving the state unchanged.
    /// </summary>
    private static void Status(G r, string item, int status) => r.item.First(i => i.itemName == item).itemStatus = status;

    /// <summary>A view, a state, and the picture one layer must show ("-" for none).</summary>
    public static readonly TheoryData<string, string, Action<G>, string, string> Cases = new()
    {
        { "8N", "bear with the pear leaves the key", r => Status(r, Chapter1Items.PEAR, Chapter1Items.DISPOSED), "OL1", "Room/8N_KEY" },
        { "8N", "key taken: the bear holds the pear", r => { Status(r, Chapter1Items.PEAR, Chapter1Items.DISPOSED); Status(r, Chapter1Items.KEY, G.OWNED); }, "OL1", "Room/8N_PEAR" },
        { "8N", "the bear gone", r => { Status(r, Chapter1Items.PEAR, Chapter1Items.DISPOSED); r.bearGimmick = true; }, "OL1", "-" },
        { "8N", "door open", r => r.doorOpen = true, "BASE", "Room/8N_OPEN" },
        { "8S", "sensor on, door shut", r => r.sensorOn = true, "BASE", "Room/8S_SENSORON" },
        { "8S", "sensor on, door open", r => { r.sensorOn = true; r.sceneLook = true; }, "BASE", "Room/8S_OPEN" },
        { "9N", "mug on the cooler", r => Status(r, Chapter1Items.MAG, Chapter1Items.PLACED1), "OL1", "Room/9N_MAG" },
        { "9N", "papers in the bin", r => { }, "OL2", "-" },
        { "9E", "the pencils in the sharpener's top once right", r => r.colorPensilGimmick = true, "OL2", "Room/9E_PENCILS" },
        { "TABLE_STA", "the pencils in the sharpener's top", r => r.colorPensilGimmick = true, "OL2", "CloseUp/TABLE_STA_PENCILS" },
        { "TABLE_STA", "not over a notebook read", r => { r.colorPensilGimmick = true; r.sceneLook2 = true; }, "OL2", "-" },
        { "9N", "papers taken: the bin shows none", r => Status(r, Chapter1Items.PAPER, G.OWNED), "OL2", "Room/9N_BIN_EMPTY" },
        { "9N", "papers taped: still none", r => Status(r, Chapter1Items.PAPER, Chapter1Items.DISPOSED), "OL2", "Room/9N_BIN_EMPTY" },
        { "CALENDAR", "a note's cell shows as status - 1", r => { r.sceneLook = true; Status(r, Chapter1Items.STICKEY_M, 15); }, "OL2", "CloseUp/CALENDAR_M14" },
        { "CALENDAR", "a note in the bar is not on the board", r => { r.sceneLook = true; Status(r, Chapter1Items.STICKEY_G, G.OWNED); }, "OL3", "-" },
        { "CALENDAR", "solved, photo looked at", r => { r.calendarGimmick = true; r.sceneLook = true; }, "OL1", "CloseUp/PHOTO_C" },
        { "CASHIER_STA", "open, meter and note inside", r => r.cashierGimmick = true, "BASE", "CloseUp/CASHIER_STA_OPEN_METER" },
        { "CASHIER_STA", "open, meter taken", r => { r.cashierGimmick = true; Status(r, Chapter1Items.METER, G.OWNED); }, "BASE", "CloseUp/CASHIER_STA_OPEN_STICKEY" },
        { "CASHIER_STA", "open, photo", r => { r.cashierGimmick = true; Status(r, Chapter1Items.STICKEY_M, G.OWNED); r.sceneLook = true; }, "OL1", "CloseUp/PHOTO_S" },
        { "SHARPENER", "back side with the handle", r => { Status(r, Chapter1Items.HANDLE, Chapter1Items.DISPOSED); r.sceneLook = true; }, "BASE", "CloseUp/SHARPENER_BACK_HANDLE" },
        { "SHARPENER", "drawer with the battery", r => { Status(r, Chapter1Items.HANDLE, Chapter1Items.DISPOSED); r.colorPensilGimmick = true; r.sceneLook = true; }, "BASE", "CloseUp/SHARPENER_OPEN" },
        { "LOCKER_STA", "both open: the right wins", r => { r.sceneLook = true; r.sceneLook2 = true; }, "BASE", "CloseUp/LOCKER_STA_OPEN_R" },
        { "PENCILPUZZLE", "pencil 4 pushed right", r => r.num4 = 2, "OL4", "CloseUp/PENCILPUZZLE_R4" },
        { "SCISSORPUZZLE", "piece 3 at 6", r => r.num3 = 6, "OL3", "CloseUp/SCISSORPUZZLE3_6" },
        { "COOLERLEVER", "full mug", r => { Status(r, Chapter1Items.MAG, Chapter1Items.PLACED1); r.magWater = 6; }, "BASE", "CloseUp/COOLERLEVER_FULL" },
        { "TABLE_STA", "Teddy's notebook in Japanese", r => { r.japanMode = true; r.sceneLook2 = true; }, "OL1", "CloseUp/NOTEBOOK_TEDDY_JP" },
        { "BIRD_STA", "English bird", r => r.japanMode = false, "OL1", "CloseUp/BIRD_STA_E" },
    };

    /// <summary>
    /// Runs one row of Cases: place the player, apply the state, redraw, compare one layer. The
    /// view is set before the state action runs, so a row's action could still override it. Rows
    /// start from a new room and name just the fields that differ from it; the empty action for the
    /// papers in the bin therefore checks the starting state.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_view_shows_the_picture_of_its_state(string view, string because, Action<G> state, string layer, string expected)
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        // The length tells the two kinds of view apart: two characters such as 8N are a direction
        // to face, while anything longer, such as TABLE_STA, is a close-up scene. A scene with a
        // two-character name would be taken for a direction.
        if (view.Length == 2) r.directionName = view;
        else r.sceneName = view;
        state(r);
        r.SetScene();
        // An empty layer gives null, which becomes "-" so that it can be compared with the table.
        // Assert.True is used with a message so that a failing row reports its reason, the layer
        // and the picture found.
        Assert.True((d.Host.LayerPicture(layer) ?? "-") == expected, $"{because}: {layer} shows {d.Host.LayerPicture(layer)}");
    }

    /// <summary>
    /// Item close-ups, with the description doing double duty: its first word picks the item
    /// through ItemOf. The thermometer rows put 4 and 98 in the mug, whose mean is (4 + 98) / 2 =
    /// 51, so OL2 shows the units digit 1 and OL3 the tens digit 5.
    /// </summary>
    public static readonly TheoryData<string, Action<G>, string, string> ItemCases = new()
    {
        { "mug: 4 and 98 read 51, units", r => { r.magWater = 2; r.magTemp[0] = 4; r.magTemp[1] = 98; r.itemLook = true; }, "OL2", "Item/THERMO1_1" },
        { "mug: 4 and 98 read 51, tens", r => { r.magWater = 2; r.magTemp[0] = 4; r.magTemp[1] = 98; r.itemLook = true; }, "OL3", "Item/THERMO2_5" },
        { "mug with water", r => r.magWater = 3, "OL1", "Item/MAG_W3" },
        { "pencil sharpened three times, measured", r => { r.firstHB = true; r.pencilLength = 3; r.itemLook = true; }, "OL3", "Item/PENCIL87" },
        { "pencil seen before shows its reset button", r => r.firstHB = true, "OL1", "Item/RESET_BUTTON" },
        { "coloured pencil 4 sharpened twice", r => { r.firstColorPencil = true; r.colorLength[3] = 2; }, "OL5", "Item/COLORPENCIL_4_2" },
        { "meter with its battery", r => Status(r, Chapter1Items.BATTERY, Chapter1Items.DISPOSED), "OL1", "Item/METER_ON" },
        { "meter: back, lid open", r => { r.itemLook = true; r.itemLook2 = true; }, "OL1", "Item/METER_BACK_OPEN" },
    };

    /// <summary>
    /// Maps the first word of a description to the item on show. The test splits at a space or a
    /// colon, so "mug: 4 and 98" and "mug with water" both give "mug". A new row must begin with
    /// one of these keys, or the lookup throws.
    /// </summary>
    private static readonly Dictionary<string, string> ItemOf = new()
    {
        ["mug"] = Chapter1Items.MAG, ["pencil"] = Chapter1Items.PENCIL_HB, ["coloured"] = Chapter1Items.COLORPENCIL, ["meter"] = Chapter1Items.METER,
    };

    [Theory]
    [MemberData(nameof(ItemCases))]
    public void An_item_close_up_shows_the_picture_of_its_state(string because, Action<G> state, string layer, string expected)
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        // Item mode and the current item are set before the state and the redraw, since the fields
        // a row changes are to be drawn as a close-up of that item.
        r.itemMode = true;
        r.currentItemName = ItemOf[because.Split(' ', ':')[0]];
        state(r);
        r.SetScene();
        Assert.Equal(expected, d.Host.LayerPicture(layer));
    }

    /// <summary>
    /// Taking the note from the display shows the picture of both notes and stores flag 14 as the
    /// text "True". The tap on the picture then brings up the green note alone, so the order of
    /// these checks matters.
    /// </summary>
    [Fact]
    public void The_green_note_shows_both_notes_the_first_time_only()
    {
        var d = new Chapter1Driver();
        d.Face("8S").Tap(Chapter1Table.rightPos).Tap(Chapter1Table.displayGetPos);
        Assert.Equal("Item/STICKEY_GY", d.Host.LayerPicture("OL1"));
        Assert.Equal("True", d.Host.Store.GetString(StoreKeys.Flag(14)));
        d.Tap(Chapter1Driver.PictureArea);
        Assert.Equal("Item/STICKEY_G", d.Host.LayerPicture("OL1"));
    }

    /// <summary>
    /// The bar's small picture depends on magWater: 4 gives the suffix _W4, while 0 gives the plain
    /// name and not _W0. Both amounts are checked on the same box, so the second redraw must also
    /// clear the first picture.
    /// </summary>
    [Fact]
    public void The_mug_in_the_bar_shows_how_much_water_it_holds()
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        Status(r, Chapter1Items.MAG, G.OWNED);
        r.magWater = 4;
        r.SetScene();
        var box = r.itemBoxes.First(b => b.itemName == Chapter1Items.MAG);
        Assert.Equal("ItemSmall/MAG_W4", box.ItemImage.PicturePath);
        r.magWater = 0;
        r.SetScene();
        Assert.Equal("ItemSmall/MAG", box.ItemImage.PicturePath);
    }

    /// <summary>
    /// The colour choice is open only while the coloured pencils are selected. Both pencils are
    /// owned so that the selection can move from one to the other, and the handle is already fitted
    /// to the sharpener.
    /// </summary>
    [Fact]
    public void Leaving_the_coloured_pencils_unselected_closes_the_colour_choice()
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        Status(r, Chapter1Items.COLORPENCIL, G.OWNED);
        Status(r, Chapter1Items.PENCIL_HB, G.OWNED);
        Status(r, Chapter1Items.HANDLE, Chapter1Items.DISPOSED);
        r.sceneName = "SHARPENER";
        r.SetScene();
        d.Use(Chapter1Items.COLORPENCIL, Chapter1Table.sharpenerUpPos);
        Assert.True(r.nowSelect);
        Assert.Equal("CloseUp/COLOR_SELECT", d.Host.LayerPicture("OL1"));
        // Selecting another item is enough to end the choice: the flag drops and the overlay
        // leaves OL1 without a colour being tapped.
        d.Select(Chapter1Items.PENCIL_HB);
        Assert.False(r.nowSelect);
        Assert.Null(d.Host.LayerPicture("OL1"));
    }
}
