using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// The puzzles' mechanics: the card plates, the three keyed codes, the drawers, the cabinet, the shop and the
// bank, and the items that stay behind in their area.
public sealed partial class GameController3
{
    // ---- The card plates ----

    public void ChangeCard(int plateNum)
    {
        if (powerOn)
        {
            Play(searchSound);
            return;
        }
        int placed = PLACED1 + plateNum - 1;
        bool changed = false;
        var lying = Array.Find(Cards, c => Is(c, placed));
        if (lying != null)
        {
            SetItemStatus(lying, OWNED, true);
            changed = true;
        }
        if (Array.IndexOf(Cards, hotItemName) >= 0)
        {
            SetItemStatus(hotItemName, placed, true);
            changed = true;
        }
        if (!changed)
        {
            Play(searchSound);
            return;
        }
        Play(dropSound);
        ClearSelectedItemBox();
        SaveData();
        SetScene();
        if (CardsMatchAnswer()) StartCoroutine(PowerOnAnime());
    }

    public bool CardsMatchAnswer()
    {
        for (int p = 1; p <= 4; p++)
        {
            if (!Is(Card(Chapter3Answers.CardOnPlate[p - 1]), PLACED1 + p - 1)) return false;
        }
        return true;
    }

    // ---- The computer's keyboard ----

    private void PushKeyboardCode(int k)
    {
        gimmickTrigger = PressCode.Next(gimmickTrigger, k, KeyboardCode);
        // The marks stop at the code's length, as the pad's dots do: ON confirms or clears the entry.
        entryCount = CodeEntry.Next(entryCount, KeyboardCode.Length);
        SetScene();
        PushKey(k);
    }

    private void PushKeyboardOn()
    {
        if (PressCode.IsComplete(gimmickTrigger, KeyboardCode) && !grapeGimmick)
        {
            StartCoroutine(GrapeAnime());
            return;
        }
        bool entered = entryCount > 0 && !grapeGimmick;
        PushKey(10);
        gimmickTrigger = 0;
        // a code entered and refused says so: its marks flash and clear
        if (entered) WrongCode(() => entryCount = 0);
        else
        {
            entryCount = 0;
            SetScene();
        }
    }

    public void PushKey(int buttonNum)
    {
        Play(clickBtnSound);
        MomentAnime("CloseUp3/KEYBOARD_COMP_" + (buttonNum == 10 ? "ON" : buttonNum.ToString()), 0.1f);
    }

    // ---- The pad: its password, then its shop ----

    /// <summary>A tap on the pad's screen; false when it touched nothing of it.</summary>
    private bool TapPad()
    {
        if (!sceneLook)
        {
            Play(pasoconSound);
            sceneLook = true;
            SetScene();
            return true;
        }
        return padGimmick ? TapShop() : TapPadKeys();
    }

    private bool TapPadKeys()
    {
        int digit = Array.FindIndex(PadPos, Hit);
        if (digit >= 0)
        {
            gimmickTrigger = PressCode.Next(gimmickTrigger, digit, PadCode);
            PushPadPW(digit);
            return true;
        }
        if (!Hit(padOnPos)) return false;
        int progress = gimmickTrigger;
        gimmickTrigger = 0;
        if (PressCode.IsComplete(progress, PadCode))
        {
            StartCoroutine(PadAnime());
            return true;
        }
        // a password entered and refused says so: its dots flash and clear
        int dots = gimmickTrigger2;
        PushPadPW(10);
        if (dots > 0) WrongCode(() => gimmickTrigger2 = 0);
        return true;
    }

    public void PushPadPW(int buttonNum)
    {
        Play(clickBtnSound);
        if (buttonNum == 10)
        {
            gimmickTrigger2 = 0;
            MomentAnime("CloseUp3/PADUP_PW_ON", 0.1f);
            return;
        }
        if (gimmickTrigger2 < 5) gimmickTrigger2++;
        MomentAnime("CloseUp3/PADUP_PW" + buttonNum, 0.1f);
    }

    private bool TapShop()
    {
        if (!nowCheck)
        {
            int offer = Array.FindIndex(SelectPos, Hit) + 1;
            if (offer == 0) return false;
            var (itemName, price) = ShopOffers[offer - 1];
            if (!Is(itemName, ORIGIN))
            {
                Play(searchSound);
            }
            else
            {
                Play(clickBtnSound);
                if (gimmickTrigger != offer) gimmickTrigger = offer;
                else if (coinAmount < price)
                {
                    // the refusal says why, where it used to clear the choice in silence
                    gimmickTrigger = 0;
                    return Say("NOT_ENOUGH");
                }
                else nowCheck = true;
            }
            SetScene();
            return true;
        }
        if (Hit(yesPos) && gimmickTrigger is >= 1 and <= 3)
        {
            var (itemName, price) = ShopOffers[gimmickTrigger - 1];
            Play(cashierSound);
            nowCheck = false;
            SetItemStatus(itemName, PLACED1, true);
            coinAmount -= price;
            gimmickTrigger = 0;
            SaveData();
            // A bought item waits in the mystery rooms' bar: say so, or it seems lost.
            Say("SENT");
            MomentAnime(InLanguage("CloseUp3/PADUP_SH_CHECK_YES"), 0.3f);
            return true;
        }
        if (Hit(noPos))
        {
            Play(clickBtnSound);
            gimmickTrigger = 0;
            nowCheck = false;
            MomentAnime(InLanguage("CloseUp3/PADUP_SH_CHECK_NO"), 0.3f);
            return true;
        }
        return false;
    }

    private void PayIn(string coin)
    {
        Play(unlockSound);
        SetItemStatus(coin, DISPOSED, true);
        coinAmount += CoinValue(coin);
        SaveData();
        Say(Chapter3Texts.Paid(coinAmount));
        MomentAnime("CloseUp3/BANK_BACK_INSERT", 0.3f);
    }

    // ---- The grape keys by the exit ----

    private void PushGrapeKeyCode(int k)
    {
        int last = GrapeKeyCode.Length - 1;
        // There is no confirming key: a full row of marks starts again with the next press.
        entryCount = entryCount % GrapeKeyCode.Length + 1;
        if (gimmickTrigger == last && k == GrapeKeyCode[last] && resetGimmick)
        {
            gimmickTrigger = 0;
            entryCount = GrapeKeyCode.Length;
            SetScene();
            StartCoroutine(SensorOnAnime());
            return;
        }
        gimmickTrigger = RestartCode.Next(gimmickTrigger, k, GrapeKeyCode);
        if (gimmickTrigger == GrapeKeyCode.Length) gimmickTrigger = k == GrapeKeyCode[0] ? 1 : 0;
        SetScene();
        PushGrapeKey(k);
        // a full row that opened nothing says so: its marks flash and clear
        if (entryCount == GrapeKeyCode.Length) WrongCode(() => entryCount = 0);
    }

    public void PushGrapeKey(int buttonNum)
    {
        Play(clickBtnSound);
        MomentAnime("CloseUp3/GRAPEKEY_ON" + buttonNum, 0.1f);
    }

    // ---- The drawers of 6E ----

    private void PushDrawer(int k)
    {
        int last = DrawerCode.Length - 1;
        entryCount = entryCount % DrawerCode.Length + 1;
        if (gimmickTrigger == last && k == DrawerCode[last])
        {
            gimmickTrigger = 0;
            entryCount = DrawerCode.Length;
            SetScene();
            StartCoroutine(DrawerAnime());
            return;
        }
        gimmickTrigger = RestartCode.Next(gimmickTrigger, k, DrawerCode);
        SetScene();
        MomentAnime("Room3/6E_DRAWER" + k, 0.1f);
        // seven pulls that opened nothing say so: the lamps flash and clear
        if (entryCount == DrawerCode.Length) WrongCode(() => entryCount = 0);
    }

    // ---- The cabinet of 6W ----

    private void TurnDial(int dial)
    {
        Play(clickBtnSound);
        switch (dial)
        {
            case 1: num1 = (num1 + 1) % 8; break;
            case 2: num2 = (num2 + 1) % 8; break;
            case 3: num3 = (num3 + 1) % 8; break;
            default: num4 = (num4 + 1) % 8; break;
        }
        SetScene();
        var code = CabinetCode;
        if (num1 == code[0] && num2 == code[1] && num3 == code[2] && num4 == code[3] && useCloth && useGlass)
            StartCoroutine(CabinetAnime());
    }

    // ---- The items that stay in their area ----

    /// <summary>After a change of area: the items of the area left are set aside, those of the area entered come
    /// back. Items in any other status stay as they are.</summary>
    public void ChangeItem()
    {
        bool otherArea = directionName.Length > 0 && directionName[0] is '6' or '7';
        var (comeBack, setAside) = otherArea ? (Area67Items, Area5Items) : (Area5Items, Area67Items);
        foreach (var name in setAside)
        {
            if (Is(name, OWNED)) SetStatus(name, PLACED1);
        }
        foreach (var name in comeBack)
        {
            if (Is(name, PLACED1)) SetStatus(name, OWNED);
        }
        ClearSelectedItemBox();
        SaveData();
    }
}
