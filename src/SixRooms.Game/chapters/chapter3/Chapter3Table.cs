using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>Every hotspot of chapter 3, in the 720 x 1280 reference frame (x1, y1)-(x2, y2), y up. The controller
/// tests taps against these and the chapter's pictures draw each tappable thing inside its rectangle, so a drawn
/// key always sits under its hotspot.</summary>
public static class Chapter3Table
{
    /// <summary>Tested in every view: camera flash, final search click; FLOWER, MYSTERY_DRAWEROPEN, LEAFLET.</summary>
    public static readonly TouchPoint allPos = new(0, 370, 720, 1280);
    /// <summary>Tested in 5S.</summary>
    public static readonly TouchPoint doorPos = new(240, 500, 480, 1000);
    /// <summary>Tested in 5S.</summary>
    public static readonly TouchPoint doormatPos = new(240, 500, 480, 570);
    /// <summary>Tested in MONITOR_COMP.</summary>
    public static readonly TouchPoint bearBubblePos = new(90, 500, 630, 1160);
    /// <summary>Tested in DOORMAT_GRAPE.</summary>
    public static readonly TouchPoint doormatUpPos = new(0, 580, 720, 920);
    /// <summary>Tested in 5E, 5W, 7E, 7W.</summary>
    public static readonly TouchPoint rightPos = new(360, 680, 720, 940);
    /// <summary>Tested in 5E, 5W, 7E, 7W.</summary>
    public static readonly TouchPoint leftPos = new(0, 680, 360, 940);
    /// <summary>Tested in 5S.</summary>
    public static readonly TouchPoint leafletPos = new(480, 500, 720, 960);
    /// <summary>Tested in 5S.</summary>
    public static readonly TouchPoint grapeKeyPos = new(120, 780, 240, 910);
    /// <summary>Tested in 5N, 7N.</summary>
    public static readonly TouchPoint computerPos = new(0, 680, 300, 940);
    /// <summary>Tested in 5N, 7N.</summary>
    public static readonly TouchPoint padPos = new(460, 680, 630, 760);
    /// <summary>Tested in PAD.</summary>
    public static readonly TouchPoint padUpPos = new(150, 710, 570, 930);
    /// <summary>Tested in PAD.</summary>
    public static readonly TouchPoint stylusPos = new(610, 810, 680, 980);
    /// <summary>Tested in PAD.</summary>
    public static readonly TouchPoint padCardPos = new(150, 920, 310, 980);
    /// <summary>Tested in GRAPE1.</summary>
    public static readonly TouchPoint plate1Pos = new(0, 530, 200, 670);
    /// <summary>Tested in GRAPE2.</summary>
    public static readonly TouchPoint plate2Pos = new(520, 530, 720, 670);
    /// <summary>Tested in GRAPE3.</summary>
    public static readonly TouchPoint plate3Pos = new(470, 530, 620, 670);
    /// <summary>Tested in GRAPE4.</summary>
    public static readonly TouchPoint plate4Pos = new(480, 530, 640, 670);
    /// <summary>Tested in NAMEPLATE1 to NAMEPLATE4.</summary>
    public static readonly TouchPoint plateUpPos = new(60, 620, 660, 1000);
    /// <summary>Tested in GRAPE1, GRAPE2.</summary>
    public static readonly TouchPoint monitor12Pos = new(160, 760, 560, 1040);
    /// <summary>Tested in GRAPE3, GRAPE4.</summary>
    public static readonly TouchPoint monitor34Pos = new(50, 610, 480, 920);
    /// <summary>Tested in DOORMAT_GRAPE.</summary>
    public static readonly TouchPoint doormatCardPos = new(170, 570, 370, 720);
    /// <summary>Tested in LEAFLET.</summary>
    public static readonly TouchPoint leaflet1Pos = new(240, 1030, 480, 1180);
    /// <summary>Tested in LEAFLET.</summary>
    public static readonly TouchPoint leaflet2Pos = new(240, 870, 480, 1030);
    /// <summary>Tested in LEAFLET.</summary>
    public static readonly TouchPoint leaflet3Pos = new(240, 710, 480, 870);
    /// <summary>Tested in LEAFLET.</summary>
    public static readonly TouchPoint leaflet4Pos = new(240, 430, 480, 710);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey1Pos = new(130, 860, 290, 1000);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey2Pos = new(290, 860, 430, 1000);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey3Pos = new(430, 860, 590, 1000);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey4Pos = new(210, 720, 360, 860);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey5Pos = new(360, 720, 510, 860);
    /// <summary>Tested in GRAPEKEY.</summary>
    public static readonly TouchPoint grapeKey6Pos = new(290, 580, 430, 720);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint pasoconOverPos = new(0, 1000, 720, 1200);
    /// <summary>Tested in MONITOR_COMP.</summary>
    public static readonly TouchPoint pasoconUnderPos = new(0, 370, 720, 450);
    /// <summary>Tested in COMPUTER.</summary>
    public static readonly TouchPoint monitorPos = new(120, 800, 600, 1180);
    /// <summary>Tested in COMPUTER.</summary>
    public static readonly TouchPoint keyboardPos = new(120, 600, 600, 800);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key1Pos = new(50, 830, 180, 960);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key2Pos = new(300, 830, 430, 960);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key3Pos = new(550, 830, 670, 960);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key4Pos = new(170, 710, 300, 830);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key5Pos = new(430, 710, 550, 830);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key6Pos = new(50, 590, 180, 710);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint key7Pos = new(300, 590, 430, 710);
    /// <summary>Tested in KEYBOARD_COMP.</summary>
    public static readonly TouchPoint keyOnPos = new(430, 590, 670, 710);
    /// <summary>Tested in SLOT_COMP.</summary>
    public static readonly TouchPoint insertSlotPos = new(180, 740, 550, 850);
    /// <summary>Tested in MONITOR1 to MONITOR4.</summary>
    public static readonly TouchPoint monitorAllPos = new(0, 510, 720, 1120);
    /// <summary>Tested in MONITOR3.</summary>
    public static readonly TouchPoint jankenButtonPos = new(250, 570, 470, 660);
    /// <summary>Tested in MONITOR3.</summary>
    public static readonly TouchPoint guPos = new(120, 700, 290, 900);
    /// <summary>Tested in MONITOR3.</summary>
    public static readonly TouchPoint paPos = new(290, 700, 430, 900);
    /// <summary>Tested in MONITOR3.</summary>
    public static readonly TouchPoint chokiPos = new(430, 700, 600, 900);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint padDisplayPos = new(0, 540, 720, 1100);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad0Pos = new(20, 700, 140, 810);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad1Pos = new(140, 700, 250, 810);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad2Pos = new(250, 700, 360, 810);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad3Pos = new(360, 700, 470, 810);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad4Pos = new(470, 700, 590, 810);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad5Pos = new(20, 580, 140, 700);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad6Pos = new(140, 580, 250, 700);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad7Pos = new(250, 580, 360, 700);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad8Pos = new(360, 580, 470, 700);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint pad9Pos = new(470, 580, 590, 700);
    /// <summary>Tested in PADUP.</summary>
    public static readonly TouchPoint padOnPos = new(590, 700, 700, 810);
    /// <summary>Tested in GRAPE2.</summary>
    public static readonly TouchPoint slot2Pos = new(390, 630, 530, 720);
    /// <summary>Tested in 6E.</summary>
    public static readonly TouchPoint mysteryPasoconPos = new(230, 830, 490, 1000);
    /// <summary>Tested in 6S.</summary>
    public static readonly TouchPoint mysteryCurtainLPos = new(80, 680, 360, 1050);
    /// <summary>Tested in 6S.</summary>
    public static readonly TouchPoint mysteryCurtainRPos = new(360, 680, 640, 1050);
    /// <summary>Tested in 6N.</summary>
    public static readonly TouchPoint switchPos = new(100, 720, 200, 870);
    /// <summary>Tested in 6N.</summary>
    public static readonly TouchPoint mysteryDoorPos = new(200, 480, 520, 1050);
    /// <summary>Tested in 6E.</summary>
    public static readonly TouchPoint drawer1Pos = new(200, 630, 310, 720);
    /// <summary>Tested in 6E.</summary>
    public static readonly TouchPoint drawer2Pos = new(310, 630, 410, 720);
    /// <summary>Tested in 6E.</summary>
    public static readonly TouchPoint drawer3Pos = new(410, 630, 520, 720);
    /// <summary>Tested in 6W.</summary>
    public static readonly TouchPoint bankPos = new(280, 840, 440, 1050);
    /// <summary>Tested in 6W.</summary>
    public static readonly TouchPoint cabinetPos = new(200, 560, 520, 840);
    /// <summary>Tested in BANK.</summary>
    public static readonly TouchPoint bankUpPos = new(150, 480, 570, 1100);
    /// <summary>Tested in PADUP (shop).</summary>
    public static readonly TouchPoint select1Pos = new(450, 860, 600, 970);
    /// <summary>Tested in PADUP (shop).</summary>
    public static readonly TouchPoint select2Pos = new(450, 750, 600, 860);
    /// <summary>Tested in PADUP (shop).</summary>
    public static readonly TouchPoint select3Pos = new(450, 640, 600, 750);
    /// <summary>Tested in PADUP (shop).</summary>
    public static readonly TouchPoint yesPos = new(170, 690, 360, 840);
    /// <summary>Tested in PADUP (shop).</summary>
    public static readonly TouchPoint noPos = new(360, 690, 550, 840);
    /// <summary>Tested in WALL.</summary>
    public static readonly TouchPoint bottlePos = new(400, 390, 680, 560);
    /// <summary>Tested in BOTTLE.</summary>
    public static readonly TouchPoint bottleBreakPos = new(80, 670, 640, 930);
    /// <summary>Tested in 6N.</summary>
    public static readonly TouchPoint flowerPos = new(520, 750, 660, 1050);
    /// <summary>Tested in CABINETLOCK.</summary>
    public static readonly TouchPoint cabinetLock1Pos = new(130, 820, 360, 1050);
    /// <summary>Tested in CABINETLOCK.</summary>
    public static readonly TouchPoint cabinetLock2Pos = new(360, 820, 590, 1050);
    /// <summary>Tested in CABINETLOCK.</summary>
    public static readonly TouchPoint cabinetLock3Pos = new(130, 580, 360, 820);
    /// <summary>Tested in CABINETLOCK.</summary>
    public static readonly TouchPoint cabinetLock4Pos = new(360, 580, 590, 820);
    /// <summary>Tested in 6E.</summary>
    public static readonly TouchPoint useClothPos = new(50, 990, 200, 1130);
    /// <summary>Tested in BANK.</summary>
    public static readonly TouchPoint useGlassPos = new(520, 1000, 670, 1160);
    /// <summary>Tested in RESET.</summary>
    public static readonly TouchPoint resetPos = new(310, 760, 410, 860);
    /// <summary>Tested in GRAPE2.</summary>
    public static readonly TouchPoint toResetPos = new(170, 570, 260, 720);

    /// <summary>Tested in 5N: the grape poster over the pad's table.</summary>
    public static readonly TouchPoint posterPos = new(440, 860, 640, 1100);
    /// <summary>Tested in 6W: the stopped clock.</summary>
    public static readonly TouchPoint clockPos = new(90, 940, 230, 1080);
    /// <summary>Tested in 6W: the ring beside the bank that holds the glass.</summary>
    public static readonly TouchPoint bankRingViewPos = new(425, 1045, 485, 1105);
    /// <summary>Tested in CABINETLOCK: the padlock under the dials.</summary>
    public static readonly TouchPoint cabinetPadlockPos = new(310, 430, 410, 540);
    /// <summary>Tested in 5E: the nameplates under monitors No.1 and No.2.</summary>
    public static readonly TouchPoint plate1ViewPos = new(40, 585, 190, 655);
    public static readonly TouchPoint plate2ViewPos = new(530, 585, 680, 655);
    /// <summary>Tested in 5W: the nameplates under monitors No.3 and No.4.</summary>
    public static readonly TouchPoint plate3ViewPos = new(200, 585, 350, 655);
    public static readonly TouchPoint plate4ViewPos = new(540, 585, 690, 655);

    /// <summary>The keyboard's keys 1 to 7: <c>KeyPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] KeyPos = { key1Pos, key2Pos, key3Pos, key4Pos, key5Pos, key6Pos, key7Pos };

    /// <summary>The pad's digits: <c>PadPos[d]</c> is digit d.</summary>
    public static readonly TouchPoint[] PadPos = { pad0Pos, pad1Pos, pad2Pos, pad3Pos, pad4Pos, pad5Pos, pad6Pos, pad7Pos, pad8Pos, pad9Pos };

    /// <summary>The grape keys 1 to 6 by the exit: <c>GrapeKeyPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] GrapeKeyPos = { grapeKey1Pos, grapeKey2Pos, grapeKey3Pos, grapeKey4Pos, grapeKey5Pos, grapeKey6Pos };

    /// <summary>The drawers 1 to 3 of 6E: <c>DrawerPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] DrawerPos = { drawer1Pos, drawer2Pos, drawer3Pos };

    /// <summary>The cabinet's dials 1 to 4: <c>CabinetLockPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] CabinetLockPos = { cabinetLock1Pos, cabinetLock2Pos, cabinetLock3Pos, cabinetLock4Pos };

    /// <summary>The leaflet's leaves 1 to 4: <c>LeafletPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] LeafletPos = { leaflet1Pos, leaflet2Pos, leaflet3Pos, leaflet4Pos };

    /// <summary>The shop's offers 1 to 3: <c>SelectPos[k - 1]</c>.</summary>
    public static readonly TouchPoint[] SelectPos = { select1Pos, select2Pos, select3Pos };

    /// <summary>The plate hotspot of each grape monitor's close-up, plates 1 to 4.</summary>
    public static readonly TouchPoint[] PlatePos = { plate1Pos, plate2Pos, plate3Pos, plate4Pos };

    /// <summary>The nameplates as the standing views show them, plates 1 to 4 (1 and 2 on 5E, 3 and 4 on 5W).</summary>
    public static readonly TouchPoint[] PlateViewPos = { plate1ViewPos, plate2ViewPos, plate3ViewPos, plate4ViewPos };

    private static IReadOnlyList<(string Name, TouchPoint Point)>? hotspots;

    /// <summary>Every hotspot above by name, in the order of this file.</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => hotspots ??= HotspotTable.Of(typeof(Chapter3Table));
}
