/*
 * Turns the room's state into picture names, a fade and running loops when a view is composed. The
 * picture methods switch on the direction, scene or item in view and overwrite the base and
 * overlay names where the state calls for it; where no case assigns a name, it stays as it came
 * in. ChooseMask and PickFadePicture test the same flags in the same order, so fade and picture
 * agree. ComposeSounds compares the view with what is already running and starts or stops the
 * light loops and the music box. Those loops write the frame numbers that ComposeCloseUp reads
 * back, so the two halves depend on each other.
 */
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter6;

// What each view, close-up and item close-up shows for the current state, in the light and in the dark;
// the fades; the light loops and the music box that follow the view.
public sealed partial class GameController6
{
    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case "BN":
                // the red case behind the counter, once its key was used: open, then empty
                if (Is(KEY, DISPOSED)) ol2Str = (Is(EXTINGUISHER, ORIGIN) ? "BN_CASE_OPEN" : "BN_CASE_EMPTY") + (lightOn ? "" : "_DARK");
                // The case overlay is chosen before this break, so it shows in the dark too, while
                // the cable and the bear below are left out.
                if (!lightOn)
                {
                    baseStr = "BN_DARK";
                    break;
                }
                if (Is(CABLE, DISPOSED)) baseStr = "BN_ON";
                if (!bearGimmick)
                {
                    // ORIGIN and DISPOSED exclude each other, so this cable picture cannot
                    // overwrite "BN_ON". With the cable taken but not yet plugged in, neither
                    // applies and the base picture stays.
                    if (Is(HAT, DISPOSED))
                    {
                        ol1Str = "BN_BEAR_HAT";
                        if (Is(CABLE, ORIGIN)) baseStr = "BN_CABLE";
                    }
                    else ol1Str = "BN_BEAR";
                }
                break;
            case "BE":
                if (!lightOn) baseStr = "BE_DARK";
                break;
            case "BW":
                string dark = lightOn ? "" : "_DARK";
                if (boardOff) baseStr = (Is(CHRBOOK_LOCK, ORIGIN) ? "BW_HOLE_BOOK" : "BW_HOLE") + dark;
                else baseStr = "BW" + dark;
                break;
            case "BS":
                // Once the fire is out the base picture stands alone: the key and drawer overlays
                // below are not added to it.
                if (firePlaceGimmick) baseStr = lightOn ? "BS_END" : "BS_END_DARK";
                else
                {
                    // at night the room is dark whether or not the key is in
                    if (!lightOn) baseStr = "BS_DARK";
                    string night = lightOn ? "" : "_DARK";
                    if (Is(ZENMAI, DISPOSED)) ol1Str = "BS_ZENMAI" + night;
                    // OpenDrawers tests the second tune first, so musicBoxGimmick2 gives 2
                    // whatever the first flag says. With just the first tune solved and the light
                    // off, this makes "BS_DRAWER1_DARK".
                    if (OpenDrawers > 0) ol2Str = "BS_DRAWER" + OpenDrawers + night;
                }
                break;
        }
    }

    protected override void ComposeCloseUp()
    {
        switch (sceneName)
        {
            case "BIRD_CHR":
                if (!japanMode) ol1Str = "BIRD_CHR_E";
                break;
            case "BEAR_CHR":
                if (Is(HAT, DISPOSED)) baseStr = Is(CABLE, DISPOSED) ? "BEAR_CHR_ON" : "BEAR_CHR_HAT";
                if (bubbleShown) layerStr[RoomLayer.Bubble] = Is(HAT, DISPOSED) ? "BEAR_BUBBLE" : "BEAR_BUBBLE_SANTAHAT";
                break;
            case "CHR_TREE":
                if (!lightOn) baseStr = "CHR_TREE_DARK";
                else if (Is(CABLE, DISPOSED)) baseStr = "CHR_TREE_ON";
                // The loop sets the frame to 0 in its dark pauses, so a composition then draws no
                // light; at frame 3 it names the picture ending in 3 again. The cable test matches
                // the one that starts the loop in ComposeSounds.
                if (Is(CABLE, DISPOSED) && treeLightFrame > 0) layerStr[RoomLayer.Sequence] = TreeLightPicture(treeLightFrame);
                break;
            case "TREE_BACK":
                if (!lightOn) baseStr = "TREE_BACK_DARK";
                if (treeBackLightFrame > 0) layerStr[RoomLayer.Sequence] = TreeBackLightPicture(treeBackLightFrame);
                break;
            case "SWITCH":
                if (!lightOn) baseStr = "SWITCH_DARK";
                // The count is capped at the code's length, so extra presses keep the last picture
                // instead of naming one past it. The marks go once the switch is solved.
                if (!switchGimmick && entryCount > 0) ol1Str = "SWITCH_ENTRY" + Math.Min(entryCount, Chapter6Answers.SwitchCode.Length);
                break;
            case "WALLHOLE":
                if (!lightOn) baseStr = boardOff ? "WALLHOLE_BOOK_DARK" : "WALLHOLE_DARK";
                else if (boardOff) baseStr = "WALLHOLE_BOOK";
                break;
            case "MUSICBOX":
                if (Is(ZENMAI, DISPOSED))
                {
                    baseStr = "MUSICBOX_" + musicPosition;
                    // A resting key has its own picture whatever zenmaiTurn holds; while it turns,
                    // any value but ZENMAI_LEFT shows the right-hand one.
                    ol1Str = !zenmaiOn ? "MUSICBOX_KEY" : zenmaiTurn == ZENMAI_LEFT ? "MUSICBOX_ON_L" : "MUSICBOX_ON_R";
                    ol2Str = "MUSICBOX_ARROW";
                    if (!(musicBoxGimmick && musicBoxGimmick2)) ol3Str = TuneLamps();
                    // the plate speaks of the pointer, which shows once the key is in
                    ol4Str = japanMode ? "MUSICBOX_LABEL_JP" : "MUSICBOX_LABEL_E";
                }
                // Kept outside the key test, so open drawers depend on the solved tunes alone.
                if (OpenDrawers > 0) ol5Str = "MUSICBOX_DRAWER" + OpenDrawers;
                break;
            case "DRAWER_MUSIC":
                baseStr = Is(KEY, ORIGIN) ? "DRAWER_MUSIC_KEY" : "DRAWER_MUSIC_BOOKKEY";
                break;
            case "EXTBASE":
                // The tests follow the order of play: key not used yet, then extinguisher still
                // inside, and otherwise the base picture is left as it was. COUNTER_BACK below
                // runs the same steps with dark variants.
                if (!Is(KEY, DISPOSED)) baseStr = "EXTBASE_EXT";
                else if (Is(EXTINGUISHER, ORIGIN)) baseStr = "EXTBASE_OPEN";
                break;
            case "COUNTER_BACK":
                if (!Is(KEY, DISPOSED)) baseStr = lightOn ? "COUNTER_BACK_EXT" : "COUNTER_BACK_EXT_DARK";
                else if (Is(EXTINGUISHER, ORIGIN)) baseStr = lightOn ? "COUNTER_BACK_OPEN" : "COUNTER_BACK_OPEN_DARK";
                else if (!lightOn) baseStr = "COUNTER_BACK_DARK";
                break;
            case "FIREPLACE":
                if (!lightOn) baseStr = firePlaceGimmick ? "FIREPLACE_END_DARK" : "FIREPLACE_DARK";
                else if (firePlaceGimmick) baseStr = "FIREPLACE_END";
                // the close-up shows the music box as "BS" does: its key is an overlay until the fire is out,
                // and then a part of the picture
                if (!firePlaceGimmick && Is(ZENMAI, DISPOSED)) ol1Str = lightOn ? "FIREPLACE_ZENMAI" : "FIREPLACE_ZENMAI_DARK";
                if (!firePlaceGimmick && OpenDrawers > 0) ol2Str = "FIREPLACE_DRAWER" + OpenDrawers + (lightOn ? "" : "_DARK");
                break;
            case "DOOR_EL":
                if (sceneLook) baseStr = Is(HAT, ORIGIN) ? "DOOR_EL_OPEN_HAT" : "DOOR_EL_OPEN";
                break;
            case "DOOR_ER":
                if (sceneLook) baseStr = "DOOR_ER_OPEN";
                break;
            case "DOOR_WL":
                if (sceneLook) baseStr = treeGimmick ? "DOOR_WL_OPEN_CORRECT" : "DOOR_WL_OPEN";
                break;
            case "DOOR_WR":
                if (sceneLook) baseStr = "DOOR_WR_OPEN";
                break;
            case "ROOM_EL":
                if (Is(HAT, ORIGIN)) baseStr = "ROOM_EL_HAT";
                if (entryCount > 0) ol1Str = "ROOM_EL_ENTRY" + Math.Min(entryCount, Chapter6Answers.HatCode.Length);
                break;
            case "ROOM_WL":
                // sceneLook is tested first because TreeAnime sets it together with treeGimmick,
                // so the raised picture shows right after solving. TapDoor clears sceneLook on the
                // way in, so a later visit shows the solved tree instead.
                if (sceneLook) baseStr = "ROOM_WL_UP";
                else if (treeGimmick) baseStr = "ROOM_WL_CORRECT";
                else
                {
                    ol1Str = "ROOM_WL_T" + Row(num1);
                    ol2Str = "ROOM_WL_M" + Row(num2);
                    ol3Str = "ROOM_WL_B" + Row(num3);
                }
                break;
            case "CASHIER_CHR":
                if (cashierGimmick) baseStr = "CASHIER_CHR_OPEN";
                else if (entryCount > 0) ol2Str = "CASHIER_CHR_ENTRY" + Math.Min(entryCount, Chapter6Answers.RegisterCode.Length);
                break;
        }
    }

    /// <summary>How many of the music box's drawers stand open: each tune opens its own, and it stays open.</summary>
    private int OpenDrawers => musicBoxGimmick2 ? 2 : musicBoxGimmick ? 1 : 0;

    /// <summary>
    /// Wraps any turn count into 0 to TreeTurns - 1. C#'s % keeps the sign, so -1 stays -1, becomes
    /// TreeTurns - 1 after the addition, and the outer % leaves it there; a count of TreeTurns
    /// comes back to 0.
    /// </summary>
    private static int Row(int n) => ((n % Chapter6Answers.TreeTurns) + Chapter6Answers.TreeTurns) % Chapter6Answers.TreeTurns;

    protected override void ComposeItemCloseUp()
    {
        switch (currentItemName)
        {
            case EXTINGUISHER:
                if (itemLook) ol1Str = "Item/EXTINGUISHER_HOSE";
                break;
            case EXTINGUISHER2:
                // The hose view wins over the dial puzzle when both look flags are set.
                if (itemLook2) ol1Str = "Item/EXTINGUISHER2_HOSE";
                else if (itemLook)
                {
                    ol1Str = "Item/EX_PUZZLE_OUT";
                    ol2Str = "Item/EX_PUZZLE_M" + exPuzzleM;
                    ol3Str = "Item/EX_PUZZLE_IN" + exPuzzleIn;
                    ol4Str = exSet ? "Item/EX_PUZZLE_ON" : "Item/EX_PUZZLE_OFF";
                }
                break;
            case CHRBOOK:
                // Page 0 is the closed book and needs no overlay.
                if (chrBookPage != 0) ol1Str = "Item/CHRBOOK_" + chrBookPage;
                break;
        }
    }

    // ---- Fades: the entrance, the area fade, and the fireplace's white fade ----

    protected override void ChooseMask()
    {
        // The entrance and the area fade come before the white one. If either is due,
        // nowExtinguish stays set and the white fade waits for a later composition.
        if (entryFlag) FadeIn(0.8f, 1.0f, false);
        else if (fadeFlag) FadeIn(0.8f, 0.5f, true);
        else if (nowExtinguish) FadeIn(0, 3, true);
        else fadingSprite?.RemovePicture();
    }

    protected override string? PickFadePicture()
    {
        if (entryFlag || fadeFlag) return base.PickFadePicture();
        if (nowExtinguish)
        {
            // Cleared here so that the white fade plays once. ChooseMask has to have read the flag
            // by then, or it would remove the picture instead of fading it.
            nowExtinguish = false;
            return "ETC/WHITE";
        }
        return null;
    }

    // ---- The light loops and the music box follow the view ----

    protected override void ComposeSounds()
    {
        bool treeInView = sceneName == "CHR_TREE" && Is(CABLE, DISPOSED) && !itemMode;
        if (treeInView)
        {
            // The flag records that the loop is running, so repeated compositions of the same view
            // do not call Start again, and leaving the view calls Stop once.
            if (!nowTreeAnime)
            {
                nowTreeAnime = true;
                Log("STARTTREE");
                CTreeAnime.Start();
            }
        }
        else if (nowTreeAnime)
        {
            nowTreeAnime = false;
            Log("STOPTREE");
            CTreeAnime.Stop();
        }

        // Unlike the front of the tree, the back blinks without the cable. Both loops draw on the
        // Sequence layer, but sceneName can match just one of them, so at most one is left running
        // after this method.
        bool backInView = sceneName == "TREE_BACK" && !itemMode;
        if (backInView)
        {
            if (!nowTreeBackAnime)
            {
                nowTreeBackAnime = true;
                Log("STARTTREEBACK");
                CTreeBackAnime.Start();
            }
        }
        else if (nowTreeBackAnime)
        {
            nowTreeBackAnime = false;
            Log("STOPTREEBACK");
            CTreeBackAnime.Stop();
        }

        if (sceneName != "MUSICBOX" || itemMode)
        {
            // a moving cylinder runs on to its next stop by itself
            zenmaiOn = false;
            // Clearing this also lets the item bar take taps again, since ItemBoxesIgnored returns
            // it.
            olgolOn = false;
        }
        else if (zenmaiOn && !olgolOn)
        {
            Log("OL");
            // A cylinder left running from an earlier visit may still hold this handle, because
            // leaving the view clears the flags without stopping it. It is stopped first so that
            // two do not run at once.
            olgolAnime?.Stop();
            olgolAnime = StartCoroutine(OlgolAnime(), endless: true);
        }
    }
}
