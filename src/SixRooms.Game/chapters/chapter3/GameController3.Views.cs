using SixRooms.Game.Room;
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;

namespace SixRooms.Game.Chapters.Chapter3;

// What every view shows: the standing views and close-ups by state, the dance control and the fades.
public sealed partial class GameController3
{
    /// <summary>
    /// The first character of directionName, so "6E" gives '6'; an empty name counts as area 5
    /// instead of failing on the index.
    /// </summary>
    private char Area => directionName.Length > 0 ? directionName[0] : '5';

    /// <summary>Machine A of the janken and the dance is the pair seen from 5W; anywhere else it is machine B.</summary>
    public bool IsMachineA => directionName == "5W";

    // ---- The card on a nameplate ----

    /// <summary>The number (1 to 4) of the card lying on nameplate <paramref name="plate"/>, or 0. In a new game
    /// card 4 lies on plate 1 and card 2 on plate 4 until the player first takes them.</summary>
    public int CardOnPlate(int plate)
    {
        // Relies on PLACED1 to PLACED4 being consecutive numbers: plate 3 gives PLACED1 + 2, which
        // must equal PLACED3.
        int placed = PLACED1 + plate - 1;
        // Returns the first listed card whose status is this plate, so the argument order is the
        // priority. FirstOrDefault yields 0 when none matches, which is why 0 can stand for an
        // empty plate.
        int First(params int[] cards) => cards.FirstOrDefault(k => Is(Card(k), placed));
        switch (plate)
        {
            // Cards 1 to 3 are looked up before card 4, whose ORIGIN status also counts as lying
            // here. With CARD1 at PLACED1 and CARD4 still at ORIGIN, the answer is 1.
            case 1:
                int c1 = First(1, 2, 3);
                if (c1 != 0) return c1;
                return GetItemStatus("CARD4") is ORIGIN or PLACED1 ? 4 : 0;
            // The same idea for card 2, but its check comes before cards 3 and 4, so those two are
            // found only once card 2 has left both ORIGIN and PLACED4.
            case 4:
                if (Is("CARD1", PLACED4)) return 1;
                if (GetItemStatus("CARD2") is ORIGIN or PLACED4) return 2;
                return First(3, 4);
            case 2 or 3:
                return First(1, 2, 3, 4);
            default:
                return 0;
        }
    }

    /// <summary>The card k lying on plate p: "5E_PLATE1_" + k and so on, or "BLANK".</summary>
    private string PlateCard(int plate, string prefix)
    {
        // An empty plate becomes BLANK, so callers can assign the result to a layer without a
        // test. Card 2 on plate 3 with prefix "5W_PLATE3_" gives "5W_PLATE3_2".
        int card = CardOnPlate(plate);
        return card == 0 ? BLANK : prefix + card;
    }

    // ---- Standing views ----

    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case "5N":
                baseStr = Is(STYLUS, ORIGIN) ? "5N_STYLUS" : "5N";
                if (grapeGimmick)
                {
                    ol1Str = "5N_GRAPE";
                    if (Is(FLOPPY, ORIGIN)) ol2Str = "5N_FLOPPY";
                }
                // the card beside the pad shows from the room, so a player knows there is something to take
                if (Is("CARD3", ORIGIN)) ol3Str = "5N_CARD";
                break;
            case "5E":
                baseStr = powerOn ? "5E_GRAPE" : "5E";
                ol1Str = PlateCard(1, "5E_PLATE1_");
                ol2Str = PlateCard(2, "5E_PLATE2_");
                if (bombGimmick && !resetGimmick) ol3Str = "5E_BOMB";
                break;
            case "5W":
                baseStr = powerOn ? "5W_GRAPE" : "5W";
                ol1Str = PlateCard(3, "5W_PLATE3_");
                ol2Str = PlateCard(4, "5W_PLATE4_");
                break;
            case "5S":
                baseStr = sensorOn ? (sceneLook ? "5S_OPEN" : "5S_SENSOR") : "5S";
                break;
            case "6N":
                baseStr = !switchOn ? "6N_DARK" : mysteryDoorOpen ? "6N_OPEN" : "6N";
                break;
            case "6E":
                baseStr = !switchOn ? (useCloth ? "6E_DARK_ERASE" : "6E_DARK") : useCloth ? "6E_ERASE" : "6E";
                if (switchOn && !drawerLock) ol1Str = CodeEntry.Overlay("6E_ENTRY", entryCount, DrawerCode.Length);
                break;
            case "6W":
                baseStr = !switchOn ? "6W_DARK" : sceneLook ? "6W_OPEN" : "6W";
                if (switchOn && useGlass) ol1Str = "6W_GLASS";
                break;
            case "6S":
                ComposeCurtains();
                break;
            case "7N":
                if (bubbleShown) layerStr[RoomLayer.Bubble] = "7N_BUBBLE";
                break;
        }
    }

    private void ComposeCurtains()
    {
        baseStr = !switchOn ? "6S_DARK" : windowGimmick ? "6S_NOWALL" : "6S";
        if (!switchOn && !windowGimmick)
        {
            ol1Str = "6S_L" + gimmickTrigger;
            ol2Str = "6S_R" + gimmickTrigger2;
            ol3Str = "6S_W0";
        }
        else if (!switchOn)
        {
            ol1Str = "6S_L" + CurtainLeft;
            ol2Str = "6S_R" + CurtainRight;
            ol3Str = "6S_W3_DARK";
        }
        else if (windowGimmick)
        {
            ol3Str = "6S_W3";
        }
        // In the dark the curtains are as dim as the room around them.
        string dark = switchOn ? "" : "_DARK";
        ol4Str = (sceneLook ? "6S_OPEN_L" : "6S_CLOSE_L") + dark;
        ol5Str = (sceneLook2 ? "6S_OPEN_R" : "6S_CLOSE_R") + dark;
    }

    // ---- Close-ups ----

    protected override void ComposeCloseUp()
    {
        switch (sceneName)
        {
            case "COMPUTER":
                baseStr = grapeGimmick ? "COMPUTER_GRAPE" : "COMPUTER";
                if (grapeGimmick && Is(FLOPPY, ORIGIN)) ol1Str = "COMPUTER_FLOPPY";
                break;
            case "MONITOR_COMP":
                // the bear (or the grape) speaking is its own picture of the screen
                baseStr = grapeGimmick ? (bubbleShown ? "MONITOR_COMP_BUBBLE2" : "MONITOR_COMP_GRAPE")
                    : bubbleShown ? "MONITOR_COMP_BUBBLE" : "MONITOR_COMP";
                break;
            case "PAD":
                baseStr = Is(STYLUS, ORIGIN) ? "PAD_STYLUS" : "PAD";
                if (Is("CARD3", ORIGIN)) ol1Str = "PAD_CARD";
                break;
            case "PADUP":
                ComposePad();
                break;
            case "GRAPE1":
                ol1Str = PlateCard(1, "GRAPE1_CARD");
                break;
            case "GRAPE2":
                if (powerOn) baseStr = "GRAPE2_GRAPE";
                ol1Str = PlateCard(2, "GRAPE2_CARD");
                if (bombGimmick && !resetGimmick) ol2Str = "GRAPE2_BOMB";
                break;
            case "GRAPE3" or "GRAPE4":
                if (powerOn) baseStr = sceneName + "_GRAPE";
                ol1Str = PlateCard(sceneName == "GRAPE3" ? 3 : 4, sceneName + "_CARD");
                break;
            case "NAMEPLATE1" or "NAMEPLATE2" or "NAMEPLATE3" or "NAMEPLATE4":
                ol1Str = PlateCard(sceneName[^1] - '0', "NAMEPLATE_CARD");
                break;
            case "MONITOR1":
                baseStr = directionName == "5E" ? "MONITOR12" : "MONITOR12_7";
                ol1Str = japanMode ? "MONITOR_BIRD" : "MONITOR_BIRD_E";
                break;
            case "MONITOR2":
                baseStr = directionName == "5E" ? "MONITOR12" : "MONITOR12_7";
                if (powerOn)
                {
                    if (!sceneLook) ol1Str = bombGimmick && !resetGimmick ? "MONITOR_BOMB" : "MONITOR_GRAPE";
                    else ol1Str = !diskGimmick ? "MONITOR_DISK" : directionName == "5E" ? "MONITOR_MYSTERY" : "MONITOR_EXIT";
                }
                break;
            case "MONITOR3":
                baseStr = directionName == "5W" ? "MONITOR34" : "MONITOR34_7";
                if (powerOn)
                {
                    if (!sceneLook) ol1Str = "MONITOR_GRAPE";
                    else ComposeJanken();
                }
                break;
            case "MONITOR4":
                baseStr = directionName == "5W" ? "MONITOR34" : "MONITOR34_7";
                if (powerOn)
                {
                    if (!sceneLook) ol1Str = "MONITOR_GRAPE";
                    else if (!nowBearDance) ol1Str = "BEARDANCE";
                    else ol1Str = IsMachineA ? "BEARDANCE0" : "GRAPEDANCE5";
                }
                break;
            case "LEAFLET":
                baseStr = sceneLook ? "LEAFLET_BLUR" : "LEAFLET";
                if (sceneLook && gimmickTrigger is >= 1 and <= 4) ol1Str = (sceneLook2 ? "LEAFLET_B" : "LEAFLET") + gimmickTrigger;
                break;
            case "DOORMAT_GRAPE":
                if (sceneLook) baseStr = "DOORMAT_GRAPE_UP";
                break;
            case "FLOWER":
                if (sceneLook) baseStr = "FLOWER_UP";
                break;
            case "WALL":
                if (bottleBreak) baseStr = Is(COIN200, ORIGIN) ? "WALL_COIN" : "WALL_GLASS";
                break;
            case "BOTTLE":
                if (bottleBreak) baseStr = Is(COIN200, ORIGIN) ? "BOTTLE_COIN" : "BOTTLE_GLASS";
                break;
            case "BANK":
                if (useGlass) baseStr = "BANK_OPEN";
                if (sceneLook2) ol1Str = "BANK_BACK";
                break;
            case "KEYBOARD_COMP":
                ol1Str = CodeEntry.Overlay("KEYBOARD_ENTRY", entryCount, KeyboardCode.Length);
                break;
            case "GRAPEKEY":
                if (!sensorOn) ol1Str = CodeEntry.Overlay("GRAPEKEY_ENTRY", entryCount, GrapeKeyCode.Length);
                break;
            case "CABINETLOCK":
                ol1Str = "CABINETLOCK1_" + num1;
                ol2Str = "CABINETLOCK2_" + num2;
                ol3Str = "CABINETLOCK3_" + num3;
                ol4Str = "CABINETLOCK4_" + num4;
                break;
        }
    }

    /// <summary>
    /// Goes through the pad's stages in order, returning early: lying without sceneLook, then the
    /// password screen until PadAnime sets padGimmick, then the shop. Outside 5N the shop shows
    /// only the selection, without the amount, sold marks or question.
    /// </summary>
    private void ComposePad()
    {
        if (!sceneLook)
        {
            baseStr = directionName == "7N" ? "PADUP7" : "PADUP";
            return;
        }
        if (!padGimmick)
        {
            baseStr = "PADUP_PW";
            // The dot count can arrive with a curtain count; the pad shows at most its five dots.
            ol1Str = "PADUP_DOT" + Math.Clamp(gimmickTrigger2, 0, 5);
            return;
        }
        // The selection can arrive with another puzzle's count: only the three offers are drawn as chosen.
        string selected = gimmickTrigger is >= 1 and <= 3 ? "PADUP_SH_SELECT" + gimmickTrigger : BLANK;
        if (directionName != "5N")
        {
            baseStr = "PADUP7_SECOND";
            ol1Str = selected;
            return;
        }
        baseStr = "PADUP_SH";
        ol1Str = selected;
        // The amount is part of the picture name, so each value the bank can reach needs its own
        // picture. RepairResumedState keeps a loaded amount within 0 to 1600 in steps of 100.
        ol2Str = "PADUP_SH_" + coinAmount;
        // Any status other than ORIGIN counts as sold, so the mark stays after the item has been
        // used up.
        if (!Is(MYSTERY_KEY, ORIGIN)) ol3Str = "PADUP_SH_SOLD1";
        if (!Is(MYSTERY_HAMMER, ORIGIN)) ol4Str = "PADUP_SH_SOLD2";
        if (!Is(CLOTH, ORIGIN)) ol5Str = "PADUP_SH_SOLD3";
        if (nowCheck) ol6Str = "PADUP_SH_CHECK";
    }

    // ---- The janken machine's screen ----

    private void ComposeJanken()
    {
        string b = IsMachineA ? "" : "2";
        // Once the pad is open the machine no longer plays the leaflet's hands: the screen says so.
        if (padGimmick) layerStr[RoomLayer.LastStateOverlay] = "JANKEN_RANDOM";
        switch (jankenStat)
        {
            case START_JANKEN:
                ol1Str = "JANKEN_BASE" + b;
                break;
            case SELECT_JANKEN:
                ol1Str = "JANKEN_SELECT" + b;
                layerStr[RoundLayer] = RoundPicture(BoutsWon);
                break;
            case BATTLE_JANKEN:
                ol1Str = "JANKEN_BATTLE" + b;
                // the bout just played: a win has already counted it
                layerStr[RoundLayer] = RoundPicture(jankenResult == WIN_RESULT ? BoutsWon - 1 : BoutsWon);
                if (IsHand(num1)) ol2Str = "JANKEN_" + HandName(num1) + b;
                if (IsHand(num2)) ol3Str = "JANKEN_COM_" + HandName(num2) + b;
                ol4Str = jankenResult switch { WIN_RESULT => "JANKEN_WIN", LOSE_RESULT => "JANKEN_LOSE", _ => "JANKEN_EVEN" };
                break;
            case RESULT_JANKEN:
                ol1Str = "JANKEN_RESULT_" + (jankenData[4] != LOSE_JANKEN ? "WIN" : "LOSE") + b;
                for (int r = 1; r <= 5; r++)
                {
                    if (r >= 2 && jankenData[r - 2] == LOSE_JANKEN) break;
                    layerStr[r + 1] = ResultPicture(r, jankenData[r - 1]);
                }
                break;
        }
    }

    /// <summary>Which of the five bouts is played, over the janken screen ("JANKEN_ROUND1".."5").</summary>
    public const int RoundLayer = 6;

    private static string RoundPicture(int boutIndex) => "JANKEN_ROUND" + Math.Clamp(boutIndex + 1, 1, 5);

    /// <summary>Bout r's mark on the result panel: a cross for a lost bout, else the winning hand.</summary>
    private string ResultPicture(int r, int hand) =>
        !IsHand(hand) ? "JANKEN_RESULT_BATSU" + r : (IsMachineA ? "JANKEN_RESULT_" : "JANKEN_RESULT2_") + HandName(hand) + r;

    public static string HandName(int hand) => hand switch { GU_JANKEN => "GU", PA_JANKEN => "PA", _ => "CHOKI" };

    // ---- After the layers are named: the backdrop, the dance control, the fade ----

    /// <summary>The game room keeps a night-blue panel under the bar; the mystery rooms and the second game
    /// room a black one, with an information button to match.</summary>
    protected override void ComposeAfterFolders()
    {
        if (Area == '5') SetBackdrop(SceneLayouts.DarkBlue, InformationFace);
        else SetBackdrop(BlackPanel, InformationFaceBlack);
    }

    public const string BlackPanel = "ETC/BLACK";
    public const string InformationFace = "Basic/INFO";
    public const string InformationFaceBlack = "Basic/INFO_BLACK";

    protected override void ChooseMask()
    {
        ControlDance();
        ComposeRemark();
        ComposeLanguage();
        if (entryFlag) FadeIn(0.8f, 1.0f, false);
        else if (nowBomb) FadeIn(0.1f, 1.5f, false);
        else if (fadeFlag) FadeIn(0.8f, 0.5f, true);
        else fadingSprite?.RemovePicture();
    }

    protected override string? PickFadePicture()
    {
        // Clears the flag it answers, so each request is served once. If two flags are set, the
        // later one survives for a later call; null means no fade was requested.
        if (entryFlag)
        {
            entryFlag = false;
            return "ETC/EP3";
        }
        if (nowBomb)
        {
            nowBomb = false;
            return SceneLayouts.DarkBlue;
        }
        if (fadeFlag)
        {
            fadeFlag = false;
            return SceneLayouts.DarkBlue;
        }
        return null;
    }

    /// <summary>The dance of the fourth monitor follows the view: it runs only while MONITOR4 shows a switched-on
    /// screen with the dance switched on, and any other view stops it and its music.</summary>
    private void ControlDance()
    {
        var dance = Area == '5' ? BearDAnime : GrapeDAnime;
        bool onMonitor4 = !itemMode && sceneName == "MONITOR4";
        if (!onMonitor4)
        {
            StopDance(dance);
            return;
        }
        if (!sceneLook || !powerOn) return;
        if (!bearStart)
        {
            StopDance(dance);
            layerStr[DanceTitleLayer] = "CloseUp3/BEARDANCE";
            return;
        }
        if (!nowBearDance)
        {
            nowBearDance = true;
            Play(themeSound);
            dance?.Start();
        }
        // the dance runs on its stage from its first frame: the title screen, with its own bear, is gone at once
        layerStr[RoomLayer.FirstOverlay] = CloseUpFolder + (IsMachineA ? "BEARDANCE0" : "GRAPEDANCE5");
        if (dance != null)
        {
            foreach (var (layer, picture) in dance.Current) layerStr[layer] = picture;
        }
    }

    /// <summary>
    /// Called on every composition away from MONITOR4, so it must also work when nothing is
    /// running.
    /// </summary>
    private void StopDance(LoopingSequence? dance)
    {
        themeSound?.Stop();
        nowBearDance = false;
        dance?.Stop();
    }

    // ---- The dances' frames ----

    /// <summary>The dancer and the lights behind it, over the stage on the first overlay; the dance's title screen
    /// lies over all of them while the dance is stopped.</summary>
    public const int DancerLayer = RoomLayer.LastStateOverlay, DanceLightsLayer = RoomLayer.Bubble,
        DanceTitleLayer = RoomLayer.PhotoFrame;

    public const float BearDanceFrameSeconds = 0.0635f;
    /// <summary>
    /// Eight frames of 0.0638 s make a loop of about 0.51 s, roughly half of the bear's sixteen
    /// frames at 0.0635 s, about 1.02 s.
    /// </summary>
    public const float GrapeDanceFrameSeconds = 0.0638f;

    /// <summary>Sixteen frames of the bear: poses 1-5-1 over four backgrounds, on layers 7 (dancer) and 8.</summary>
    public static readonly IReadOnlyList<(int Layer, string Picture)[]> BearDanceFrames = Enumerable.Range(0, 16)
        .Select(i => new[]
        {
            (DancerLayer, "CloseUp3/BEARDANCE" + new[] { 1, 2, 3, 4, 5, 4, 3, 2 }[i % 8]),
            (DanceLightsLayer, "CloseUp3/BEARDANCE_BG" + (i / 4 + 1)),
        })
        .ToArray();

    /// <summary>Eight frames of the grape on layer 8: poses 1 to 5 and back.</summary>
    public static readonly IReadOnlyList<(int Layer, string Picture)[]> GrapeDanceFrames = new[] { 1, 2, 3, 4, 5, 4, 3, 2 }
        .Select(k => new[] { (DanceLightsLayer, "CloseUp3/GRAPEDANCE" + k) })
        .ToArray();
}
