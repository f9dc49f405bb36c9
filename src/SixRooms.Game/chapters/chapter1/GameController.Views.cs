/*
 * Chooses the picture names for the current view from the room's saved-up state: item statuses,
 * puzzle flags and the sceneLook and itemLook switches. Standing views, close-ups and item
 * close-ups each have an override that switches on the current name and fills baseStr, the ol
 * strings or layerStr; a case that sets nothing leaves the names as they stood before the call.
 * Within a case, later assignments replace earlier ones, so the order of the tests is their
 * priority. Composing mostly only reads state, but the pre-step can drop a selection and one item
 * close-up sets a flag and saves.
 */
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
namespace SixRooms.Game.Chapters.Chapter1;

// What each view, close-up and item close-up shows for the current state, and the mug's small picture.
public sealed partial class GameController
{
    protected override void ComposePreStep()
    {
        // ComposeSharpener draws the colour choice from nowSelect, so the choice must end as soon
        // as the hot item is anything but the colour pencils.
        if (hotItemName != COLORPENCIL) nowSelect = false;
    }

    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case "8N":
                if (doorOpen) baseStr = "8N_OPEN";
                // Until bearGimmick is set, one overlay stands here: the bear while the pear is
                // not yet DISPOSED, then the key while it is at ORIGIN, then the pear alone.
                // Afterwards no overlay is named.
                if (!bearGimmick)
                {
                    if (Is(PEAR, DISPOSED)) ol1Str = Is(KEY, ORIGIN) ? "8N_KEY" : "8N_PEAR";
                    else ol1Str = "8N_BEAR";
                }
                break;
            case "8E":
                if (Is(PENCIL_HB, ORIGIN)) ol1Str = "8E_HB";
                if (Is(COLORPENCIL, ORIGIN)) ol2Str = "8E_COLOR";
                break;
            case "8W":
                if (scissorGimmick) baseStr = "8W_CORRECT";
                if (Is(RULER15, ORIGIN)) ol1Str = "8W_RULER";
                if (Is(DISPENSER, ORIGIN)) ol2Str = "8W_TAPE";
                break;
            case "8S":
                // sceneLook counts only while sensorOn is set; without the sensor the base picture
                // stays unchanged.
                if (sensorOn) baseStr = sceneLook ? "8S_OPEN" : "8S_SENSORON";
                if (Is(STICKEY_G, ORIGIN)) ol1Str = "8S_STICKEY";
                break;
            case "9N":
                if (Is(MAG, PLACED1)) ol1Str = "9N_MAG";
                if (!Is(PAPER, ORIGIN)) ol2Str = "9N_BIN_EMPTY";
                break;
            case "9E":
                if (Is(HANDLE, DISPOSED)) ol1Str = "9E_HANDLE";
                if (colorPensilGimmick) ol2Str = "9E_PENCILS";
                break;
            case "9W":
                if (calendarGimmick) baseStr = "9W_OPEN";
                break;
        }
    }

    /// <summary>
    /// The sceneLook flags are shared by the close-ups, and their meaning depends on sceneName; a
    /// flag left set from one close-up would change the picture of another.
    /// </summary>
    protected override void ComposeCloseUp()
    {
        switch (sceneName)
        {
            case "BIRD_STA":
                if (!japanMode) ol1Str = "BIRD_STA_E";
                break;
            case "COUNTER_STA":
                baseStr = "COUNTER_STA_KEY";
                break;
            case "BEAR_STA":
                if (Is(PEAR, DISPOSED)) baseStr = "BEAR_STA_PEAR";
                if (bubbleShown) layerStr[RoomLayer.Bubble] = Is(PEAR, DISPOSED) ? "BEAR_BUBBLE_R" : "BEAR_BUBBLE_PEAR";
                break;
            case "COOLER":
                if (Is(MAG, PLACED1)) ol1Str = "COOLER_MAG";
                break;
            case "TABLE_STA":
                if (Is(HANDLE, DISPOSED)) baseStr = "TABLE_STA_HANDLE";
                // The blurred base replaces the handle picture chosen just above, and the pencils
                // are left out while a notebook is held up. If both flags are set, sceneLook's
                // notebook wins.
                if (sceneLook || sceneLook2) baseStr = "TABLE_STA_BLUR";
                else if (colorPensilGimmick) ol2Str = "TABLE_STA_PENCILS";
                if (sceneLook) ol1Str = "NOTEBOOK_YOGI";
                else if (sceneLook2) ol1Str = japanMode ? "NOTEBOOK_TEDDY_JP" : "NOTEBOOK_TEDDY";
                break;
            case "DISPLAY_NOTE":
                if (sceneLook)
                {
                    baseStr = "DISPLAY_NOTE_BLUR";
                    ol1Str = "NOTEBOOK_LINE";
                }
                break;
            case "DISPLAY_PENCIL":
                if (Is(PENCIL_HB, ORIGIN)) baseStr = "DISPLAY_PENCIL_HB";
                break;
            case "CASHIER_STA":
                ComposeCashier();
                break;
            case "TENKEY_STA":
                ComposeEntry("TENKEY_DIGIT");
                break;
            case "DOORMAT_STA":
                if (sceneLook) baseStr = "DOORMAT_STA_UP";
                break;
            case "CALENDAR":
                ComposeCalendar();
                break;
            case "PENCILPUZZLE":
                if (sceneLook) baseStr = "PENCILPUZZLE_OPEN";
                else if (!pencilGimmick)
                {
                    // Each of the five places has its own layer, and a value other than 1 or 2
                    // blanks it. With Num(3) = 2, layer FirstOverlay + 2 gets "PENCILPUZZLE_R3".
                    for (int k = 1; k <= 5; k++)
                    {
                        layerStr[RoomLayer.FirstOverlay + k - 1] = Num(k) switch { 1 => "PENCILPUZZLE_L" + k, 2 => "PENCILPUZZLE_R" + k, _ => BLANK };
                    }
                }
                break;
            case "SCISSORPUZZLE":
                if (sceneLook) baseStr = "SCISSORPUZZLE_OPEN";
                else if (scissorGimmick) baseStr = "SCISSORPUZZLE_CORRECT";
                else
                {
                    for (int k = 1; k <= 5; k++) layerStr[RoomLayer.FirstOverlay + k - 1] = "SCISSORPUZZLE" + k + "_" + Num(k);
                }
                break;
            case "DOORPUZZLE":
                for (int k = 1; k <= 4; k++) layerStr[RoomLayer.FirstOverlay + k - 1] = "DOORPUZZLE" + k + "_" + Num(k);
                break;
            case "LOCKER_STA":
                if (sceneLook) baseStr = "LOCKER_STA_OPEN_L";
                if (sceneLook2) baseStr = "LOCKER_STA_OPEN_R";
                // The mug is tested against sceneLook and its own status, so its overlay
                // disappears once it has left ORIGIN.
                if (sceneLook && Is(MAG, ORIGIN)) ol1Str = "LOCKER_STA_OPEN_L_MAG";
                break;
            case "LOCKER_STICKEY":
                if (sceneLook3) baseStr = sceneLook4 ? "LOCKER_STICKEY3" : "LOCKER_STICKEY2";
                break;
            case "INSTRUCTION":
                if (japanMode) baseStr = "INSTRUCTION_JP";
                break;
            case "COOLERLEVER":
                if (Is(MAG, PLACED1)) baseStr = magWater == 6 ? "COOLERLEVER_FULL" : "COOLERLEVER_MAG";
                break;
            case "SHARPENER":
                ComposeSharpener();
                break;
        }
    }

    /// <summary>
    /// Before the register is solved, only the entered digits are composed. Once it is open,
    /// STICKEY_M decides first: while it is at ORIGIN, sceneLook has no effect and the picture
    /// depends on whether METER is still there too.
    /// </summary>
    private void ComposeCashier()
    {
        if (!cashierGimmick)
        {
            ComposeEntry("CASHIER_WINDOW");
            return;
        }
        if (!Is(STICKEY_M, ORIGIN))
        {
            baseStr = sceneLook ? "CASHIER_STA_OPEN_BLUR" : "CASHIER_STA_OPEN";
            if (sceneLook) ol1Str = "PHOTO_S";
        }
        else
        {
            baseStr = Is(METER, ORIGIN) ? "CASHIER_STA_OPEN_METER" : "CASHIER_STA_OPEN_STICKEY";
        }
    }

    private void ComposeCalendar()
    {
        if (calendarGimmick)
        {
            baseStr = sceneLook ? "CALENDAR_OPEN_BLUR" : "CALENDAR_OPEN";
            if (sceneLook) ol1Str = "PHOTO_C";
            // The return keeps the puzzle and its notes off the solved calendar.
            return;
        }
        if (!sceneLook) return;
        baseStr = "CALENDAR_BLUR";
        ol1Str = "CALENDARPUZZLE";
        ol2Str = NoteInCell("CALENDAR_M", STICKEY_M);
        ol3Str = NoteInCell("CALENDAR_G", STICKEY_G);
        ol4Str = NoteInCell("CALENDAR_Y", STICKEY_Y);
    }

    private string NoteInCell(string prefix, string note)
    {
        int status = GetItemStatus(note);
        // A status other than these three stands for a cell, and the picture number is one less
        // than the status: a cell status of 4 with prefix "CALENDAR_M" gives "CALENDAR_M3".
        return status is ORIGIN or OWNED or DISPOSED ? BLANK : prefix + (status - 1);
    }

    private void ComposeSharpener()
    {
        bool handleFitted = Is(HANDLE, DISPOSED);
        if (handleFitted) baseStr = "SHARPENER_HANDLE";
        if (sceneLook)
        {
            // The opened picture needs both the pencils in place and the battery still at ORIGIN;
            // once the battery is taken, the plain back returns, with or without the handle.
            if (colorPensilGimmick && Is(BATTERY, ORIGIN)) baseStr = "SHARPENER_OPEN";
            else baseStr = handleFitted ? "SHARPENER_BACK_HANDLE" : "SHARPENER_BACK";
        }
        if (colorPensilGimmick) ol2Str = "SHARPENER_PENCILS";
        if (nowSelect)
        {
            ol1Str = "COLOR_SELECT";
            for (int k = 1; k <= 5; k++)
            {
                // Pencil k is read at index k - 1, and only one shorter than 5 gets a picture. The
                // layer offset is k, one further than in the puzzles above.
                if (colorLength[k - 1] < 5) layerStr[RoomLayer.FirstOverlay + k] = "COLOR_SELECT" + k;
            }
        }
    }

    protected override void ComposeItemCloseUp()
    {
        switch (currentItemName)
        {
            case METER:
                // A fitted battery takes precedence over itemLook, so the back of the meter is
                // then not shown; itemLook2 matters only while itemLook is set.
                if (Is(BATTERY, DISPOSED)) ol1Str = "Item/METER_ON";
                else if (itemLook) ol1Str = itemLook2 ? "Item/METER_BACK_OPEN" : "Item/METER_BACK";
                break;
            case MAG:
                if (magWater > 0) ol1Str = "Item/MAG_W" + magWater;
                if (itemLook)
                {
                    int t = MugTemperature();
                    // The reading is split into units and tens: 47 gives "THERMO1_7" and
                    // "THERMO2_4", and 5 gives a tens picture of 0. A reading of 100 or more would
                    // ask for a tens picture numbered 10 or higher.
                    ol2Str = "Item/THERMO1_" + t % 10;
                    ol3Str = "Item/THERMO2_" + t / 10;
                    ol4Str = "Item/THERMO_C";
                }
                break;
            case STICKEY_G:
                if (!firstStickey)
                {
                    // Composing changes state here: the flag is set before the save, and the next
                    // composition of this item leaves the overlay out.
                    firstStickey = true;
                    SaveData();
                    ol1Str = "Item/STICKEY_GY";
                }
                break;
            case PENCIL_HB:
                if (firstHB)
                {
                    ol1Str = "Item/RESET_BUTTON";
                    ol2Str = "Item/PENCIL_HB_" + pencilLength;
                    if (itemLook) ol3Str = Chapter1Answers.PencilMeasurePicture(pencilLength);
                }
                break;
            case COLORPENCIL:
                if (firstColorPencil)
                {
                    ol1Str = "Item/RESET_BUTTON";
                    // With colorLength[1] = 3, k = 2 puts "Item/COLORPENCIL_2_3" on layer
                    // FirstOverlay + 2.
                    for (int k = 1; k <= 5; k++) layerStr[RoomLayer.FirstOverlay + k] = "Item/COLORPENCIL_" + k + "_" + colorLength[k - 1];
                }
                break;
        }
    }

    /// <summary>The integer mean of the poured temperatures, 0 for an empty mug.</summary>
    public int MugTemperature() => Chapter1Answers.ThermometerReading(magTemp, magWater);

    protected override void AfterDisplayItems()
    {
        // Keeps the index magWater - 1 within 0 to 5; an empty mug keeps the picture it already
        // has.
        if (magWater is < 1 or > 6) return;
        var box = Array.Find(itemBoxes, b => b.itemName == MAG);
        // The box is null when no item box holds the mug, and then nothing is changed.
        box?.ItemImage.SetPicture(mag_w[magWater - 1].itemImageSmall);
    }
}
