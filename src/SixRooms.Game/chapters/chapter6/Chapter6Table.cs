using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>Every hotspot of the winter room, in the 720 x 1280 reference frame (x1, y1)-(x2, y2), y up, bounds
/// exclusive. The controller reads them from here and the pictures are drawn inside them, so what is drawn always
/// lies under its hotspot. The groups follow the views they belong to.</summary>
public static class Chapter6Table
{
    // ---- Every view: the picture area above the bar ----
    public static readonly TouchPoint allPos = new(0, 370, 720, 1280);

    // ---- "BE": the two east doors and the bird; "BW" uses the same doors ----
    public static readonly TouchPoint birdPos = new(290, 490, 430, 720);
    public static readonly TouchPoint doorRightPos = new(430, 830, 580, 1150);
    public static readonly TouchPoint doorLeftPos = new(140, 830, 290, 1150);

    // ---- "BN": the bear behind the counter, the tree, the wall socket ----
    public static readonly TouchPoint bearPos = new(240, 670, 430, 960);
    // the tree stands on the floor, its pot by the wall
    public static readonly TouchPoint chrTreePos = new(430, 572, 530, 960);
    public static readonly TouchPoint goCounterBackPos = new(0, 670, 430, 960);
    public static readonly TouchPoint concentPos = new(570, 570, 670, 710);

    // ---- "BIRD_CHR" ----
    public static readonly TouchPoint birdHintPos = new(200, 430, 520, 930);

    // ---- "CASHIER_CHR": four buttons in a row, the lever on the right, the drawer below ----
    public static readonly TouchPoint cashier1Pos = new(130, 760, 250, 900);
    public static readonly TouchPoint cashier2Pos = new(250, 760, 360, 900);
    public static readonly TouchPoint cashier3Pos = new(360, 760, 470, 900);
    public static readonly TouchPoint cashier4Pos = new(470, 760, 590, 900);
    public static readonly TouchPoint cashierLeverPos = new(590, 730, 720, 1100);
    public static readonly TouchPoint cashierGetPos = new(140, 500, 580, 650);

    /// <summary>The register's buttons: <c>CashierButtonPos[b - 1]</c> is button b.</summary>
    public static readonly TouchPoint[] CashierButtonPos = { cashier1Pos, cashier2Pos, cashier3Pos, cashier4Pos };

    // ---- The door close-ups: the door leaf ----
    public static readonly TouchPoint doorOpenPos = new(200, 610, 520, 1030);

    // ---- "COUNTER_BACK": behind the counter ----
    public static readonly TouchPoint switchPos = new(280, 970, 430, 1140);
    public static readonly TouchPoint extBasePos = new(280, 670, 430, 970);
    public static readonly TouchPoint cashierPos = new(80, 860, 240, 1050);
    public static readonly TouchPoint treeBackPos = new(0, 680, 100, 1170);
    public static readonly TouchPoint treeBack2Pos = new(0, 680, 240, 860);

    /// <summary>Where a tap opens the back of the tree: inside both <see cref="treeBackPos"/> and <see cref="treeBack2Pos"/>.</summary>
    public static readonly TouchPoint TreeBackOverlap = new(0, 680, 100, 860);

    // ---- "SWITCH": three switches one above the other ----
    public static readonly TouchPoint switch1Pos = new(230, 900, 490, 1060);
    public static readonly TouchPoint switch2Pos = new(230, 745, 490, 900);
    public static readonly TouchPoint switch3Pos = new(230, 590, 490, 745);

    /// <summary>The switches from the top: <c>SwitchPos[0]</c> is the top one.</summary>
    public static readonly TouchPoint[] SwitchPos = { switch1Pos, switch2Pos, switch3Pos };

    // ---- "CHR_TREE" and "CONCENT": the cable's two ends ----
    public static readonly TouchPoint plugPos = new(430, 480, 600, 620);

    // ---- "ROOM_EL": the hat's glass case with a green and a red button ----
    public static readonly TouchPoint hatGPos = new(100, 720, 250, 940);
    public static readonly TouchPoint hatRPos = new(470, 720, 620, 940);

    // ---- "ROOM_WL": the wooden tree of three tiers ----
    public static readonly TouchPoint treeTPos = new(210, 930, 510, 1180);
    public static readonly TouchPoint treeMPos = new(210, 780, 510, 930);
    public static readonly TouchPoint treeBPos = new(210, 630, 510, 780);

    /// <summary>The tiers from the top: <c>TreeRowPos[0]</c> is the top one.</summary>
    public static readonly TouchPoint[] TreeRowPos = { treeTPos, treeMPos, treeBPos };

    // ---- "BS": the music box on its table and the fireplace ----
    public static readonly TouchPoint musicBoxPos = new(450, 770, 600, 890);
    public static readonly TouchPoint firePlacePos = new(240, 520, 480, 740);

    // ---- "MUSICBOX": the key's two halves, the note button, the drawer ----
    public static readonly TouchPoint zenmaiPos = new(170, 730, 550, 920);
    public static readonly TouchPoint zenmaiRightPos = new(360, 730, 550, 920);
    public static readonly TouchPoint zenmaiLeftPos = new(170, 730, 360, 920);
    public static readonly TouchPoint musicButtonPos = new(370, 1000, 440, 1080);
    public static readonly TouchPoint drawerMusicPos = new(0, 440, 720, 600);

    // ---- "DRAWER_MUSIC", "COUNTER_CHR", "BEAR_CHR" ----
    public static readonly TouchPoint drawerMusicGetPos = new(230, 690, 490, 840);
    public static readonly TouchPoint counterGetPos = new(150, 640, 570, 900);
    public static readonly TouchPoint bearBubblePos = new(90, 500, 630, 1160);
    public static readonly TouchPoint bearTreePos = new(520, 430, 720, 1260);

    // ---- "BW": the boarded hole; "WALLHOLE": the board, then the book ----
    public static readonly TouchPoint wallHolePos = new(130, 550, 230, 790);
    public static readonly TouchPoint wallGetPos = new(260, 510, 460, 1200);

    // ---- "EXTBASE": the stand's lock and the extinguisher ----
    public static readonly TouchPoint extLockPos = new(320, 730, 400, 860);
    public static readonly TouchPoint extGetPos = new(220, 480, 500, 1110);

    // ---- Item close-ups: the locked book's lock; the extinguisher's head and its panel ----
    public static readonly TouchPoint bookLockPos = new(290, 740, 430, 900);
    public static readonly TouchPoint extheadPos = new(280, 930, 440, 1090);
    public static readonly TouchPoint exPuzzleMPos = new(100, 560, 620, 1080);
    public static readonly TouchPoint exPuzzleIPos = new(210, 665, 510, 970);
    public static readonly TouchPoint exPuzzleSetPos = new(290, 750, 430, 890);

    /// <summary>The centre of the extinguisher's panel, where its two dials and the set switch sit.</summary>
    public const float PanelCX = 360, PanelCY = 820;

    /// <summary>Every hotspot by name, for the hotspot outlines and the monkey runs.</summary>
    public static IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => HotspotTable.Of(typeof(Chapter6Table));

    // ---- What is there only to be looked at: a tap on it shows a glint over it (a locked one also rattles) ----

    /// <summary>A thing drawn in a view that does nothing: the view (a standing view or a close-up), its name (the
    /// glint's picture is "GLINT_" + the name in the view's folder), where it is, and whether it is shut fast.</summary>
    public readonly record struct Glimpse(string View, string Name, TouchPoint Spot, bool Shut = false);

    /// <summary>Every such thing; the first that holds a tap wins, so a small thing comes before a large one.</summary>
    public static readonly Glimpse[] Glimpses =
    {
        new("BN", "BN_WINDOW", new(456, 986, 634, 1154)),
        new("BN", "BN_JARS", new(100, 960, 400, 1160)),
        new("BN", "BN_REGISTER", new(50, 798, 200, 888)),
        new("BN", "BN_COUNTER", new(0, 560, 430, 790)),
        new("BN", "BN_GARLAND", new(0, 1150, 720, 1215)),
        new("BN", "BN_FLOOR", new(0, 372, 720, 555)),
        new("BE", "BE_GIFT_GREEN", new(84, 556, 216, 650)),
        new("BE", "BE_GIFT_RED", new(514, 556, 636, 666)),
        new("BE", "BE_STAR", new(322, 1022, 398, 1098)),
        new("BE", "BE_RUG", new(90, 395, 630, 515)),
        new("BW", "BW_BOARDS", new(110, 550, 250, 790), Shut: true),
        new("BW", "BW_PLANT", new(450, 560, 590, 790)),
        new("BW", "BW_STAR", new(322, 1022, 398, 1098)),
        new("BW", "BW_RUG", new(90, 395, 630, 515)),
        // what opens in the light only glints in the dark (and once it has done its part)
        new("BE", "BE_DOOR_GREEN", doorLeftPos),
        new("BE", "BE_DOOR_RED", doorRightPos),
        new("BE", "BE_BIRD", birdPos),
        new("BW", "BW_DOOR_BLUE", doorLeftPos),
        new("BW", "BW_DOOR_YELLOW", doorRightPos),
        new("BS", "BS_MUSICBOX", musicBoxPos),
        new("BS", "BS_CLOCK", new(205, 772, 295, 862)),
        new("BS", "BS_WREATH", new(266, 896, 454, 1104)),
        new("FIREPLACE", "FIREPLACE_CLOCK", new(160, 772, 278, 890)),
        new("FIREPLACE", "FIREPLACE_WREATH", new(240, 930, 480, 1200)),
        new("MUSICBOX", "MUSICBOX_COMB", new(466, 1056, 634, 1214)),
        new("MUSICBOX", "MUSICBOX_DISC", new(104, 994, 356, 1246)),
        new("MUSICBOX", "MUSICBOX_DRAWER", new(50, 456, 670, 584), Shut: true),
        new("CHR_TREE", "CHR_TREE_TREE", new(110, 640, 530, 1260)),
        new("CONCENT", "CONCENT_SOCKETS", new(220, 560, 500, 940)),
        new("PLUG", "PLUG_PLUG", new(226, 600, 510, 790), Shut: true),
        new("ROOM_WR", "ROOM_WR_PICTURES", new(56, 770, 664, 1084)),
        new("ROOM_WR", "ROOM_WR_LAMP", new(310, 615, 410, 735)),
    };
}
