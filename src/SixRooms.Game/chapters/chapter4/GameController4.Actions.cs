using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Game.Chapters.Chapter4;

// What a tap does in the item close-up, in each standing view and in each close-up. A test that returns false
// falls through: the search click when the tap is on the picture, then the composition.
public sealed partial class GameController4
{
    protected override bool CheckItemCloseUpAction()
    {
        if (HiddenBookContents(currentItemName) is string inside && In(allPos))
        {
            if (itemLook && Is(inside, ORIGIN))
            {
                itemLook = false;
                TakeInPlace(inside);
                return true;
            }
            // Opened (and, once what it held is taken, closed and opened again to read its page).
            return Toggle(ref itemLook, paperSound);
        }
        if (Array.IndexOf(Books, currentItemName) >= 0 && In(allPos))
        {
            // Turn the book over, look closely at the sticker on its back, then turn it back.
            if (!itemLook) itemLook = true;
            else if (In(bookUpPos) && !itemLook2) itemLook2 = true;
            else itemLook = itemLook2 = false;
        }
        return false;
    }

    protected override bool CheckStandingViewAction()
    {
        switch (directionName)
        {
            case "1N": return Tap1N();
            case "1E":
                if (In(leftUpperPos) && (Is(STABOOK, ORIGIN) || Is(DIYBOOK, ORIGIN))) sceneName = "SHELF3_UPPER";
                else if (In(leftLowerPos) && Is(FUSE_R, ORIGIN)) sceneName = "SHELF3_LOWER";
                else if (In(posterRightPos) && !(shelf1LGimmick && shelf4LGimmick)) sceneName = "POSTER_PINO";
                return false;
            case "1W":
                if (In(leftUpperPos) && (Is(STABOOK, ORIGIN) || Is(DIYBOOK, ORIGIN))) sceneName = "SHELF1_UPPER";
                else if (In(leftLowerPos) && Is(APPLE, ORIGIN)) sceneName = "SHELF1_LOWER";
                else if (In(rightUpperPos) && (Is(STABOOK, ORIGIN) || Is(DIYBOOK, ORIGIN))) sceneName = "SHELF2_UPPER";
                else if (In(rightLowerPos) && Is(LEVER, ORIGIN)) sceneName = "SHELF2_LOWER";
                return false;
            case "1S": return Tap1S();
            case "2N":
                if (In(ladder2Pos))
                {
                    ClimbDown();
                    return true;
                }
                if (In(bird2Pos)) sceneName = "BIRD";
                else if (In(posterLeftPos) && !(cashierGimmick && shelf4LGimmick)) sceneName = "POSTER_ANIMAL2";
                return false;
            case "2E":
                if (In(leftUpperPos) && (Is(STABOOK, ORIGIN) || Is(DIYBOOK, ORIGIN))) sceneName = "SHELF4_UPPER";
                else if (In(leftLowerPos) && Is(FUSE_G, ORIGIN)) sceneName = "SHELF4_LOWER";
                else if (In(posterRightPos) && Is(KEY, ORIGIN)) sceneName = "POSTER_ALPHABET";
                return false;
            case "2W":
                if (In(pasoconPos) && Is(KEY, ORIGIN)) sceneName = "PASOCON";
                return false;
            case "2S":
                if (In(fuseBoxPos) && !powerSupply) sceneName = "FUSEBOX";
                else if (In(threeBoxPos) && !sensorOn) sceneName = "THREEBOX";
                else if (In(up3939Pos) && !sensorOn) sceneName = "UP3939";
                else if (In(boxPos))
                {
                    if (Is(NIPPER, ORIGIN)) sceneName = "BOX";
                    else if (!sensorOn) sceneName = "UP3939";
                }
                return false;
        }
        return false;
    }

    private bool Tap1N()
    {
        // While the bear keeps the counter, the register, the ladder behind its rope and the counter itself are
        // the bear's: a tap on any of them goes to the bear, who says what it wants.
        if (!bearGimmick && (In(bearPos) || In(cashierPos) || In(ladderPos) || In(counterPos)))
        {
            if (Is(APPLE, DISPOSED) && Is(BOOK2, ORIGIN)) sceneName = "COUNTER";
            else
            {
                num1 = 1;
                sceneName = "BEAR";
            }
            if (!In(posterLeftPos)) return MeetBear();
        }
        if (bearGimmick)
        {
            if (Is(ENTERKEY, ORIGIN) && (In(bearPos) || In(cashierPos))) sceneName = "CASHIER";
            else if (In(ladderPos))
            {
                Play(ladderSound);
                ChangeArea("2N");
                SetScene();
                return true;
            }
        }
        // The poster wins over a close-up chosen above while it is still on the wall.
        if (In(posterLeftPos) && !(cashierGimmick && shelf4LGimmick)) sceneName = "POSTER_ANIMAL";
        return false;
    }

    private bool Tap1S()
    {
        if (In(doorPos))
        {
            switch (doorStat)
            {
                case SHUTTER_OPEN:
                    Play(searchSound);
                    EndAnime();
                    return true;
                case SIGN_CLOSED:
                    Play(autoDoorSound);
                    doorStat = SHUTTER_CLOSE;
                    SetScene();
                    return true;
                case SHUTTER_CLOSE:
                    sceneName = "SHUTTER";
                    return false;
                default:
                    return false;
            }
        }
        if (In(doormatPos) && !bearGimmick) sceneName = "DOORMAT";
        else if (In(bird1Pos)) sceneName = "BIRD";
        else if (In(tenkeyPos) && !sensorOn) sceneName = "TENKEY";
        return false;
    }

    /// <summary>Down the ladder. Once both hidden books of the upper shelves are out, the five books go back
    /// to their places of the shelf-3 order, wherever they were.</summary>
    private void ClimbDown()
    {
        if (!Is(STABOOK, ORIGIN) && !Is(DIYBOOK, ORIGIN))
        {
            foreach (var (slot, digit) in Chapter4Answers.Shelf3Order) SetItemStatus(Book(digit), SlotStatus(slot), false);
        }
        Play(ladderSound);
        ChangeArea("1N");
        SetScene();
    }

    protected override bool CheckCloseUpAction()
    {
        switch (sceneName)
        {
            case "SHUTTER":
                if (In(shutterOpenPos) && Selected(KEY))
                {
                    ShutterAnime();
                    return true;
                }
                return false;
            case "DOORMAT":
                if (!In(doormatUpPos)) return false;
                Play(doormatSound);
                sceneLook = !sceneLook;
                SetScene();
                return true;
            case "BIRD":
                if (!In(birdHintPos)) return false;
                OnTipsButtonClicked();
                return true;
            case "BEAR": return TapBear();
            case "COUNTER":
                if (!In(book2GetPos) || !Is(BOOK2, ORIGIN)) return false;
                PickUp(BOOK2);
                return true;
            case "FUSEBOX": return TapFuseBox();
            case "CASHIER": return TapCashier();
            case "CASHIERSIDE":
                if (In(sideToCashierPos))
                {
                    ClearSceneStock();
                    sceneName = "CASHIER";
                    return false;
                }
                if (In(setLeverPos) && Selected(LEVER))
                {
                    Play(unlockSound);
                    SetItemStatus(LEVER, DISPOSED, true);
                    return true;
                }
                return false;
            case "SHELF1_UPPER":
                if (Shelf1Showing) return TakeHiddenBook(PASOBOOK);
                if (!In(rightBookPos)) return false;
                if (Is(BOOK3, ORIGIN)) TakeInPlace(BOOK3);
                else PutBook(2);
                return true;
            case "SHELF2_UPPER":
                if (Shelf2Showing) return TakeHiddenBook(STABOOK);
                if (In(leftBookPos))
                {
                    if (Is(BOOK4, ORIGIN)) TakeInPlace(BOOK4);
                    else PutBook(3);
                    return true;
                }
                if (In(rightBookPos))
                {
                    if (Is(BOOK6, ORIGIN)) TakeInPlace(BOOK6);
                    else PutBook(4);
                    return true;
                }
                return false;
            case "SHELF3_UPPER":
                if (Shelf3Showing) return TakeHiddenBook(DIYBOOK);
                if (!In(rightBookPos)) return false;
                PutBook(6);
                return true;
            case "SHELF4_UPPER":
                if (!In(rightBookPos)) return false;
                if (!Is(BOOK8, ORIGIN)) PutBook(8);
                else
                {
                    Shelf2Guard();
                    lookBook = true;
                    TakeInPlace(BOOK8);
                }
                return true;
            case "SHELF1_LOWER": return TapCupboard(shelf1LGimmick, "PUZZLE1", APPLE);
            case "SHELF2_LOWER": return TapCupboard(shelf2LGimmick, "PUZZLE2", LEVER);
            case "SHELF3_LOWER": return TapCupboard(shelf3LGimmick, "WIRE", FUSE_R);
            case "SHELF4_LOWER": return TapCupboard(shelf4LGimmick, "PUZZLE3", FUSE_G);
            case "PUZZLE1": return TapDials(Puzzle1DialPos, puzzle1OnPos, Chapter4Answers.Shelf1DialCode, "CloseUp4/PUZZLE1_ON", Shelf1LowerAnime);
            case "PUZZLE3": return TapDials(Puzzle3DialPos, puzzle3OnPos, Chapter4Answers.Shelf4DialCode, "CloseUp4/PUZZLE3_ON", Shelf4LowerAnime);
            case "PUZZLE2": return TapButtonLock();
            case "WIRE":
                if (!In(allPos) || !Selected(NIPPER)) return false;
                Shelf3LowerAnime();
                return true;
            case "DRAWER_OPEN":
                if (!In(drawerGetPos) || !Is(KEY, ORIGIN)) return false;
                PickUp(KEY);
                return true;
            case "TENKEY": return TapKeypad();
            case "BOX": return TapBox();
            case "PASOCON": return TapComputer();
            case "MONITOR": return TapMonitor();
            case "SLOT":
                if (In(pasoconOverPos))
                {
                    MenuOnEntering();
                    sceneName = "MONITOR";
                }
                else if (In(pasoconUnderPos)) sceneName = "KEYBOARD";
                else if (In(insertSlotPos) && Selected(FLOPPY))
                {
                    SlotAnime();
                    return true;
                }
                return false;
            case "KEYBOARD": return TapKeyboard();
        }
        return false;
    }

    /// <summary>The bear's close-up opens with the bear already speaking: what it wants before the apple, its
    /// first wish after it, so the wishes are found by looking at the bear.</summary>
    private bool MeetBear()
    {
        Play(searchSound);
        SetScene();
        if (sceneName == "BEAR") BearBubble();
        return true;
    }

    private bool TakeHiddenBook(string book)
    {
        if (!In(upperGetPos)) return false;
        sceneLook = false;
        PickUp(book);
        return true;
    }

    private bool TapBear()
    {
        if (!In(bearBubblePos)) return false;
        if (Selected(APPLE))
        {
            BearAppleAnime();
            return true;
        }
        if (sceneLook) return false;
        num1 = num1 + 1 > 5 ? 1 : num1 + 1;
        BearBubble();
        return true;
    }

    private bool TapFuseBox()
    {
        if (lidOpen)
        {
            for (int s = 1; s <= 3; s++)
            {
                if (!In(FusePos[s - 1])) continue;
                AttatchFuse(s);
                return true;
            }
            return false;
        }
        if (!In(fuseUpPos) || !Selected(DRIVER)) return false;
        LidAnime();
        return true;
    }

    private bool TapCashier()
    {
        if (cashierGimmick)
        {
            if (!In(cashierGetPos) || !Is(ENTERKEY, ORIGIN)) return false;
            PickUp(ENTERKEY);
            return true;
        }
        for (int b = 1; b <= 3; b++)
        {
            if (!In(CashierButtonPos[b - 1])) continue;
            Play(clickBtnSound);
            gimmickTrigger = EnterPress(gimmickTrigger, b, Chapter4Answers.RegisterCode);
            SetScene();
            MomentAnime("CloseUp4/CASHIER_ON_" + b, 0.1f);
            return true;
        }
        if (!In(cashierLeverPos)) return false;
        if (!Is(LEVER, DISPOSED))
        {
            OpenCloseUp("CASHIERSIDE");
            return false;
        }
        if (gimmickTrigger == Chapter4Answers.RegisterCode.Length) CashierAnime();
        else
        {
            ClearEntry();
            SetScene();
            MomentAnime("CloseUp4/CASHIER_LEVER_ON", 0.1f);
        }
        gimmickTrigger = 0;
        Play(leverSound);
        return true;
    }

    private bool TapCupboard(bool unlocked, string lockView, string itemInside)
    {
        if (!In(lowerOpenPos)) return false;
        if (!unlocked)
        {
            Play(lockedSound);
            sceneName = lockView;
            SetScene();
            return true;
        }
        if (!sceneLook)
        {
            Play(shelfOpenSound);
            sceneLook = true;
            SetScene();
            return true;
        }
        if (In(lowerGetPos) && Is(itemInside, ORIGIN))
        {
            sceneLook = false;
            PickUp(itemInside);
            return true;
        }
        return false;
    }

    private bool TapKeypad()
    {
        for (int n = 0; n <= 9; n++)
        {
            if (!In(TenkeyPos[n])) continue;
            gimmickTrigger = EnterPress(gimmickTrigger, n, Chapter4Answers.KeypadCode);
            PushTenkey(n);
            return true;
        }
        if (!In(tenkeyOnPos)) return false;
        if (Selected(ENTERKEY))
        {
            Play(unlockSound);
            SetItemStatus(ENTERKEY, DISPOSED, true);
            return true;
        }
        if (!Is(ENTERKEY, DISPOSED)) return false;
        if (gimmickTrigger == Chapter4Answers.KeypadCode.Length) SensorOnAnime();
        else
        {
            ClearEntry();
            PushTenkey(10);
        }
        gimmickTrigger = 0;
        return true;
    }

    private bool TapBox()
    {
        if (!In(boxOpenPos)) return false;
        if (boxOpen)
        {
            int step = gimmickTrigger++;
            if (step == 2 && Is(FUSE_B, ORIGIN))
            {
                gimmickTrigger = 0;
                PickUp(FUSE_B);
                return true;
            }
            if (gimmickTrigger > 3)
            {
                gimmickTrigger = 0;
                PickUp(NIPPER);
                return true;
            }
            return false;
        }
        if (!Selected(CUTTER)) return false;
        Play(boxOpenSound);
        boxOpen = true;
        SetItemStatus(CUTTER, DISPOSED, true);
        return true;
    }

    private bool TapComputer()
    {
        if (In(drawerOpenPos) && drawerOpen && Is(KEY, ORIGIN))
        {
            SceneStock();
            Play(drawerSound);
            sceneName = "DRAWER_OPEN";
            SetScene();
            return true;
        }
        if (In(monitorPos))
        {
            SceneStock();
            MenuOnEntering();
            sceneName = "MONITOR";
        }
        else if (In(slotPos))
        {
            if (computerStat == COMPUTER_OFF) OpenCloseUp("SLOT");
        }
        else if (In(keyboardPos)) OpenCloseUp("KEYBOARD");
        return false;
    }

    /// <summary>The monitor shows the menu again whenever it is entered from another part of the computer.</summary>
    private void MenuOnEntering()
    {
        if (computerStat > MENULIST) computerStat = MENULIST;
    }

    private bool TapMonitor()
    {
        if (In(pasoconUnderPos))
        {
            sceneName = computerStat == COMPUTER_OFF ? "SLOT" : "KEYBOARD";
            return false;
        }
        switch (computerStat)
        {
            case MENULIST:
                int next = In(bookListPos) ? BOOKLIST : In(securityPos) ? SECURITY_MODE : In(calcPos) ? CALC_MODE : -1;
                if (next < 0) return false;
                if (next == CALC_MODE) calculator.Clear();
                computerStat = next;
                Play(pasoconClickSound);
                SetScene();
                return true;
            case BOOKLIST when In(booklistReturnPos):
            case SECURITY_MODE when In(securityReturnPos):
            case CALC_MODE when In(calcReturnPos):
                Play(clickBtnSound);
                computerStat = MENULIST;
                SetScene();
                return true;
            case CALC_MODE:
                foreach (var (pos, key) in CalcKeys)
                {
                    if (!In(pos)) continue;
                    PushCalc(key);
                    return true;
                }
                return false;
        }
        return false;
    }

    private bool TapKeyboard()
    {
        if (In(pasoconOverPos))
        {
            if (computerStat == COMPUTER_OFF) sceneName = "SLOT";
            else
            {
                MenuOnEntering();
                sceneName = "MONITOR";
            }
            return false;
        }
        for (int k = 1; k <= 7; k++)
        {
            if (!In(KeyPos[k - 1])) continue;
            PressKeyboardKey(k);
            return true;
        }
        if (!In(keyOnPos)) return false;
        PressKeyboardEnter();
        return true;
    }
}
