using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// What each view, close-up and item close-up shows for the current state, and the alarm that follows the view.
public sealed partial class GameController2
{
    protected override void ComposeItemCloseUp()
    {
        switch (currentItemName)
        {
            case CATALOGUE when cataloguePage > 0:
                ol1Str = "Item/CATALOGUE_P" + cataloguePage;
                break;
            // The card is drawn in the open can until it is taken, matching the test that lets a
            // tap take it.
            case PAINT_RED_OPEN when Is(REDCARD, ORIGIN):
                ol1Str = "Item/PAINT_RED_CARD";
                break;
            case PAINT_BLUE_OPEN when Is(BLUECARD, ORIGIN):
                ol1Str = "Item/PAINT_BLUE_CARD";
                break;
        }
    }

    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case "3N":
                if (doorStat == DOOR_OPEN) baseStr = "3N_OPEN";
                if (!bearGimmick) ol1Str = Is(MIKAN, DISPOSED) ? "3N_BEAR_MIKAN" : "3N_BEAR";
                if (Is(MIKAN, DISPOSED) && Is(CATALOGUE, ORIGIN)) ol2Str = "3N_CATALOGUE";
                break;
            case "3E":
                if (!Is(BASKET1, OWNED)) ol1Str = BasketPicture("3E_BASKET", BASKET1);
                if (Is(PAINT_RED, ORIGIN)) ol2Str = "3E_PAINT";
                if (tableEastGimmick) ol3Str = "3E_DRAWER_OPEN";
                break;
            case "3W":
                if (shovelGimmick) baseStr = "3W_CORRECT";
                if (!shovelGimmick && !Is(BASKET2, OWNED)) ol1Str = BasketPicture("3W_BASKET", BASKET2);
                if (caseBreak) ol2Str = "3W_BREAK";
                if (tableWestgimmick) ol3Str = "3W_DRAWER_OPEN";
                break;
            case "3S":
                bool carried = Is(BASKET3, OWNED);
                baseStr = hammerGimmick ? (carried ? "3S_CORRECT" : "3S_CORRECT_BASKET") : (carried ? "3S" : "3S_BASKET");
                if (!carried) baseStr = BasketPicture(baseStr, BASKET3);
                if (nowAlarm) ol1Str = "3S_SHUTTER";
                break;
            case "4N":
                if (emergencyDoorLock) baseStr = "4N_OPEN";
                else if (soilGimmick) baseStr = Is(PAINT_GREEN, ORIGIN) ? "4N_PAINT" : "4N_HOLE";
                break;
            case "4E":
                if (sceneLook) baseStr = "4E_OPEN";
                break;
            case "4W":
                if (blockGimmick) baseStr = "4W_CORRECT";
                if (nowAlarm) ol1Str = "4W_ALARM";
                if (tableBackyardGimmick) ol2Str = "4W_DRAWER_OPEN";
                break;
            case "4S":
                if (doorStat == DOOR_OPEN) baseStr = nowAlarm ? "4S_ALARM" : "4S_OPEN";
                if (!nowAlarm && !posterGimmick) ol1Str = "4S_2020";
                // the keypad's lamp: red while the door is locked, green otherwise (as its close-up shows)
                if (KeypadAwake) ol2Str = "4S_TENKEY_LOCKED";
                break;
        }
    }

    protected override void ComposeCloseUp()
    {
        switch (sceneName)
        {
            case "DOORMAT_TOOL":
                if (sceneLook) baseStr = "DOORMAT_TOOL_UP";
                break;
            case "BIRD3":
            case "BIRD4":
                if (!japanMode) ol1Str = sceneName + "_E";
                break;
            case "BLOCK":
                if (blockGimmick) baseStr = sceneLook ? "BLOCK_OPEN" : "BLOCK_CORRECT";
                else
                {
                    for (int k = 1; k <= 5; k++)
                    {
                        if (blockColor[k - 1] != "N") layerStr[k] = "BLOCK_" + k + "_" + blockColor[k - 1];
                    }
                }
                break;
            case "POSTER_FES":
                if (posterGimmick) baseStr = "POSTER_FES_2019";
                break;
            case "TABLE_EAST":
                if (Is(BASKET1, ORIGIN) || Is(BASKET1, PLACED1)) baseStr = "TABLE_EAST_BASKET";
                else if (Is(BASKET1, DISPOSED)) baseStr = "TABLE_EAST_BASKET_EMPTY";
                if (sceneLook) ol1Str = "TABLE_EAST_OPEN";
                break;
            case "TABLE_WEST":
                if (Is(BASKET2, ORIGIN) || Is(BASKET2, PLACED1)) baseStr = "TABLE_WEST_BASKET";
                else if (Is(BASKET2, DISPOSED)) baseStr = "TABLE_WEST_BASKET_EMPTY";
                if (sceneLook) ol1Str = "TABLE_WEST_OPEN";
                break;
            case "TABLE_BACKYARD":
                if (sceneLook) baseStr = "TABLE_BACKYARD_OPEN";
                break;
            case "BEAR_TOOL":
                if (Is(MIKAN, DISPOSED)) baseStr = "BEAR_TOOL_MIKAN";
                if (bubbleShown) layerStr[RoomLayer.Bubble] = BearBubblePicture(gimmickTrigger) ?? BLANK;
                break;
            case "CASHIER_TOOL":
                if (cashierGimmick && Is(KEY2, ORIGIN)) baseStr = "CASHIER_TOOL_OPEN";
                else if (!cashierGimmick) ol1Str = CodeEntry.Overlay("CASHIER_TOOL_ENTRY", entryCount, Chapter2Answers.CashierAnswer.Length);
                break;
            case "PUZZLE_BACKYARD":
                ol1Str = CodeEntry.Overlay("PUZZLE2_ENTRY", entryCount, Chapter2Answers.BackyardAnswer.Length);
                break;
            case "DISPLAYCASE":
                if (caseBreak) baseStr = "DISPLAYCASE_BROKEN";
                break;
            case "PUZZLE_EAST":
                ComposeEastDials();
                break;
            case "PUZZLE_WEST":
                ComposeWestDials();
                break;
            case "TENKEY_TOOL":
                if (!KeypadAwake)
                {
                    baseStr = "TENKEY_TOOL_IDLE";
                    break;
                }
                for (int k = 0; k <= 9; k++)
                {
                    if (tenkeyStat[k]) layerStr[k + 1] = "TENKEY_G_" + k;
                }
                break;
            case "ALARM":
                if (nowAlarm)
                {
                    baseStr = "ALARM_RED";
                    layerStr[RoomLayer.Sequence] = AlarmLight;
                }
                break;
            case "SOIL":
                if (soilGimmick) baseStr = "SOIL_PAINT";
                break;
            case "PREMIUM":
            case "REGULAR":
                if (japanMode) ol1Str = sceneName + "_J";
                break;
            case "HAMMERRACK":
                for (int k = 1; k <= 5; k++)
                {
                    layerStr[k] = "HAMMERRACK" + k + (hammerUp == k ? "_UP_" : "_") + hammerPlace[k - 1];
                }
                break;
        }
    }

    /// <summary>A basket where it stood: full until it is taken, and once its apples were counted for the west
    /// table's lock and it left the bar, put back empty, so it reads as done and covers nothing.</summary>
    private string BasketPicture(string picture, string basket) => Is(basket, DISPOSED) ? picture + "_EMPTY" : picture;

    /// <summary>The keypad on the back of the door takes a code only while the door is locked; otherwise its lamp
    /// is green and its keys stay dark.</summary>
    private bool KeypadAwake => doorStat == DOOR_LOCKED;

    /// <summary>What the bear says (the value of <c>gimmickTrigger</c> while its bubble shows): a basket is not what
    /// it wants (1 to 3, one per basket), where is the mikan, thank you for the mikan, the register is its own
    /// while it stands at the counter.</summary>
    public const int BubbleMikan = 4, BubbleThanks = 5, BubbleRegister = 6;

    /// <summary>The bear's bubble for a value of <c>gimmickTrigger</c>, or null for none.</summary>
    public static string? BearBubblePicture(int trigger) => trigger switch
    {
        1 => "BEAR_BUBBLE_BASKET1",
        2 => "BEAR_BUBBLE_BASKET2",
        3 => "BEAR_BUBBLE_BASKET3",
        BubbleMikan => "BEAR_BUBBLE_MIKAN",
        BubbleThanks => "BEAR_BUBBLE",
        BubbleRegister => "BEAR_BUBBLE_REGISTER",
        _ => null,
    };

    /// <summary>Each east dial at 1 to 16 shows its pair of fruit on two overlays; at 0 (or any stored value
    /// outside) it shows nothing.</summary>
    private void ComposeEastDials()
    {
        int[] dials = { num1, num2, num3, num4 };
        for (int k = 1; k <= 4; k++)
        {
            int v = dials[k - 1];
            // Tested before PairOf, so only values 1 to 16 are ever looked up.
            if (v is < 1 or > 16) continue;
            var (first, second) = Chapter2Answers.PairOf(v);
            // Dial k fills layers 2k - 1 and 2k: dial 1 uses 1 and 2, dial 4 uses 7 and 8. The
            // layer number is also part of the picture's name.
            layerStr[2 * k - 1] = "PUZZLE_EAST_" + (2 * k - 1) + "_" + first;
            layerStr[2 * k] = "PUZZLE_EAST_" + (2 * k) + "_" + second;
        }
    }

    /// <summary>
    /// Each dial has one layer. 0 has a picture under a different prefix from 1 to 9, and a value
    /// outside 0 to 9 adds none.
    /// </summary>
    private void ComposeWestDials()
    {
        int[] dials = { num1, num2, num3 };
        for (int k = 1; k <= 3; k++)
        {
            int v = dials[k - 1];
            if (v is >= 1 and <= 9) layerStr[k] = "PUZZLE1_" + k + "_" + v;
            else if (v == 0) layerStr[k] = "PUZZLE_WEST_" + k + "_0";
        }
    }

    /// <summary>The alarm: area 3 is covered by its red light and its sound plays in every view until it is
    /// switched off; the light in the alarm's close-up turns only while that close-up is on screen.</summary>
    protected override void ComposeAfterFolders()
    {
        if (nowAlarm)
        {
            if (directionName.StartsWith('3') && !itemMode) layerStr[RoomLayer.Sequence] = "Room2/ALARM_COVER";
            if (alarmSound is { IsPlaying: false }) alarmSound.Play();
        }
        else
        {
            alarmSound?.Stop();
        }
        if (sceneName == "ALARM" && nowAlarm && !itemMode)
        {
            if (!nowAlarmAnime)
            {
                nowAlarmAnime = true;
                AlarmOn?.Resume();
            }
        }
        else
        {
            nowAlarmAnime = false;
            AlarmOn?.Stop();
        }
    }
}
