/*
 * Plays chapter 3 from its first card to the End scene on a single driver. Steps is an ordered
 * list of named actions, and a step relies on the items, flags and position its predecessors
 * leave, so the steps cannot be reordered or run alone. The helpers above it cover the journeys
 * and transactions that several steps share. Progress is made through taps and item use; the
 * room's fields are read for checks and for the janken result, not written.
 */
using SixRooms.Game.Chapters.Chapter3;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using I = SixRooms.Game.Chapters.Chapter3.Chapter3Items;

namespace SixRooms.Tests.Chapter3;

/// <summary>The whole chapter, step by step, by taps at hotspot centres. The puzzles' inputs come from the
/// answers table that the clue pictures are drawn from; the pad's password is read off the janken machine's
/// result panel after winning it, as a player does.</summary>
public static class Chapter3Walkthrough
{
    /// <summary>From area 5 through the second grape monitor into the mystery rooms (before the bomb) or into
    /// area 7 (after the reset).</summary>
    public static void ThroughMonitor2(Chapter3Driver d)
    {
        // Works only once the floppy is in monitor 2. Monitors 1 and 2 share one hotspot, so the
        // tap on rightPos must come first to pick the second. The two taps on the open monitor
        // then lead through it, and the standing view at the end confirms the passage.
        d.Face("5E").Tap(T.rightPos).Tap(T.monitor12Pos);
        Assert.Equal("MONITOR2", d.Room.sceneName);
        d.Tap(T.monitorAllPos).Tap(T.monitorAllPos);
        Assert.Equal("BLANK", d.Room.sceneName);
    }

    /// <summary>From the mystery rooms back to 5E through the computer of 6E.</summary>
    public static void BackToArea5(Chapter3Driver d)
    {
        // Always arrives facing 5E, whichever view of the mystery rooms the caller was in, so a
        // following step can turn from a known place.
        d.Face("6E").Tap(T.mysteryPasoconPos);
        Assert.Equal("5E", d.Room.directionName);
    }

    /// <summary>The pad's shop: an offer tapped twice opens the question, YES buys.</summary>
    public static void Buy(Chapter3Driver d, int offer)
    {
        // Needs the pad unlocked and enough money in the bank. Offers are numbered from 1 while
        // the tables start at 0, hence offer - 1.
        d.Face("5N").Tap(T.padPos);
        Assert.Equal("PADUP", d.Room.sceneName);
        // The display may already be on, since sceneLook is shared with other close-ups, and a
        // further tap could then do something else.
        if (!d.Room.sceneLook) d.Tap(T.padDisplayPos);
        // An offer may already show as chosen when another puzzle's count came along; then one tap asks.
        d.Tap(T.SelectPos[offer - 1]);
        if (!d.Room.nowCheck) d.Tap(T.SelectPos[offer - 1]);
        Assert.True(d.Room.nowCheck);
        d.Tap(T.yesPos);
        // A purchase is first PLACED1, not OWNED. It has yet to be collected, which is why the
        // hammer is checked as OWNED only after going back through monitor 2.
        Assert.Equal(I.PLACED1, d.Status(A.ShopOffers[offer - 1].Item));
        d.BackToStanding();
    }

    /// <summary>
    /// Expects the player in the mystery rooms with the coin owned. The gain is measured against
    /// the sum beforehand, so the check holds whatever the bank already contains.
    /// </summary>
    public static void PayIn(Chapter3Driver d, string coin)
    {
        d.Face("6W").Tap(T.bankPos);
        if (!d.Room.sceneLook2) d.Tap(T.bankUpPos);
        int before = d.Room.coinAmount;
        d.Use(coin, T.bankUpPos);
        Assert.Equal(before + A.CoinValue(coin), d.Room.coinAmount);
        Assert.Equal(I.DISPOSED, d.Status(coin));
        d.BackToStanding();
    }

    /// <summary>
    /// Plates 1 and 2 are in 5E, 3 and 4 in 5W; odd ones are on the left, even ones on the right.
    /// Plate 3 therefore means 5W, leftPos and PlatePos[2]. It ends in the nameplate close-up, and
    /// the caller steps back when it needs to.
    /// </summary>
    public static void Place(Chapter3Driver d, int plate)
    {
        string view = plate <= 2 ? "5E" : "5W";
        d.Face(view).Tap(plate % 2 == 1 ? T.leftPos : T.rightPos).Tap(T.PlatePos[plate - 1]);
        Assert.Equal("NAMEPLATE" + plate, d.Room.sceneName);
        d.Use(I.Card(A.CardOnPlate[plate - 1]), T.plateUpPos);
    }

    /// <summary>
    /// The name describes the step, and the action performs it together with its checks, so a
    /// failure shows up near the puzzle that caused it.
    /// </summary>
    public static readonly (string Name, Action<Chapter3Driver> Do)[] Steps =
    {
        ("the cards: under the doormat, beside the pad, on two nameplates", d =>
        {
            d.Face("5S").Tap(T.doormatPos).Tap(T.doormatUpPos).Tap(T.doormatCardPos).BackToStanding();
            d.Face("5N").Tap(T.padPos);
            // At this stage the pad opens as PAD. Once the stylus and the card beside it are
            // taken, the same hotspot leads to PADUP, which Buy expects.
            Assert.Equal("PAD", d.Room.sceneName);
            d.Tap(T.stylusPos).Back().Tap(T.padCardPos).BackToStanding();
            d.Face("5E").Tap(T.leftPos).Tap(T.plate1Pos).Tap(T.plateUpPos).BackToStanding();
            d.Face("5W").Tap(T.rightPos).Tap(T.plate4Pos).Tap(T.plateUpPos).BackToStanding();
            Assert.All(I.Cards.Append(I.STYLUS), n => Assert.Equal(I.OWNED, d.Status(n)));
        }),
        ("the cards on their nameplates light the grape monitors", d =>
        {
            foreach (int plate in new[] { 4, 3, 1, 2 })
            {
                // Checked before each placement, so the test fails if the power comes on with
                // fewer than four cards in place.
                Assert.False(d.Room.powerOn);
                Place(d, plate);
            }
            Assert.True(d.Room.powerOn);
            d.BackToStanding();
        }),
        ("the keyboard code brings the grape and the floppy", d =>
        {
            d.Face("5N").Tap(T.computerPos).Tap(T.keyboardPos);
            Assert.Equal("KEYBOARD_COMP", d.Room.sceneName);
            // The code numbers the keys from 1, so key 5 is KeyPos[4]. The drawers and the grape
            // keys are counted the same way.
            foreach (int k in A.KeyboardCode) d.Tap(T.KeyPos[k - 1]);
            d.Tap(T.keyOnPos);
            Assert.True(d.Room.grapeGimmick);
            // The right code moves the view to the slot by itself, so the floppy can be taken
            // without further navigation.
            Assert.Equal("SLOT_COMP", d.Room.sceneName);
            d.Tap(T.insertSlotPos).BackToStanding();
            Assert.Equal(I.OWNED, d.Status(I.FLOPPY));
        }),
        ("the floppy in grape monitor 2 opens the way to the mystery rooms", d =>
        {
            // The floppy is used from the view of the right-hand monitor, without opening its
            // close-up.
            d.Face("5E").Tap(T.rightPos).Use(I.FLOPPY, T.slot2Pos);
            Assert.True(d.Room.diskGimmick);
            d.BackToStanding();
            ThroughMonitor2(d);
            Assert.Equal("6N", d.Room.directionName);
            Assert.True(d.Room.switchOn);
        }),
        ("the drawers of 6E give the first coin", d =>
        {
            d.Face("6E");
            foreach (int k in A.DrawerCode) d.Tap(T.DrawerPos[k - 1]);
            Assert.True(d.Room.drawerLock);
            // The last correct drawer opens the close-up on its own; the tap that follows takes
            // the coin from it.
            Assert.Equal("MYSTERY_DRAWEROPEN", d.Room.sceneName);
            d.Tap(T.allPos).BackToStanding();
            Assert.Equal(I.OWNED, d.Status(I.COIN800));
            BackToArea5(d);
        }),
        ("the janken machine beaten five times shows the champion's hands", d =>
        {
            d.Face("5W").Tap(T.leftPos).Tap(T.monitor34Pos);
            Assert.Equal("MONITOR3", d.Room.sceneName);
            d.Tap(T.monitorAllPos).Tap(T.jankenButtonPos);
            var hands = new Dictionary<int, Game.Core.TouchPoint> { [A.GU_JANKEN] = T.guPos, [A.PA_JANKEN] = T.paPos, [A.CHOKI_JANKEN] = T.chokiPos };
            foreach (int opponent in A.OpponentSequence)
            {
                // The opponent's hands follow a fixed sequence, so the winning answer is known in
                // advance. The two button taps carry the machine past the bout, and after the
                // fifth win they bring up the result panel.
                d.Tap(hands[A.WinningHand(opponent)]).Tap(T.jankenButtonPos).Tap(T.jankenButtonPos);
            }
            Assert.Equal(GameController3.RESULT_JANKEN, d.Room.jankenStat);
            Assert.Equal(A.ChampionHands, d.Room.jankenData);
            d.BackToStanding();
        }),
        ("the pad's password is the fingers of the champion's hands", d =>
        {
            // ToArray copies the digits at once, before the moves and taps below can change
            // jankenData.
            var password = d.Room.jankenData.Select(A.Fingers).ToArray();
            d.Face("5N").Tap(T.padPos).Tap(T.padDisplayPos);
            // Unlike the keyboard, the pad is indexed by the digit itself, so digit 0 is
            // PadPos[0].
            foreach (int digit in password) d.Tap(T.PadPos[digit]);
            d.Tap(T.padOnPos);
            Assert.True(d.Room.padGimmick);
            d.BackToStanding();
        }),
        ("the first coin goes into the bank", d =>
        {
            ThroughMonitor2(d);
            PayIn(d, I.COIN800);
        }),
        ("the curtains set to the clock's time open the window", d =>
        {
            // The glowing hands behind the curtains show only in the dark.
            d.Face("6N").Tap(T.switchPos);
            Assert.False(d.Room.switchOn);
            d.Face("6S");
            // A curtain counts on every other tap, starting with the first, so a count of n is
            // reached after 2n - 1 taps: 3 would take 5. One more tap would move the curtain
            // without raising the count. The layer name confirms the left count before the right
            // curtain completes the pair.
            for (int i = 0; i < A.CurtainLeft * 2 - 1; i++) d.Tap(T.mysteryCurtainLPos);
            Assert.Equal("Room3/6S_L" + A.CurtainLeft, d.Layer(1));
            for (int i = 0; i < A.CurtainRight * 2 - 1; i++) d.Tap(T.mysteryCurtainRPos);
            Assert.True(d.Room.windowGimmick);
            d.Face("6N").Tap(T.switchPos);
            Assert.True(d.Room.switchOn);
            BackToArea5(d);
        }),
        ("the hammer and the cloth from the shop", d =>
        {
            Buy(d, 2);
            Buy(d, 3);
            ThroughMonitor2(d);
            // The passage through monitor 2 is what turns the purchase into an owned item.
            Assert.Equal(I.OWNED, d.Status(I.MYSTERY_HAMMER));
        }),
        ("the bottle behind the window holds a coin and a glass", d =>
        {
            d.Face("6S").Tap(T.mysteryCurtainLPos).Tap(T.mysteryCurtainLPos);
            // With the window open, the curtain no longer counts towards the puzzle: two taps lead
            // to the wall behind it.
            Assert.Equal("WALL", d.Room.sceneName);
            d.Tap(T.bottlePos).Use(I.MYSTERY_HAMMER, T.bottleBreakPos);
            Assert.True(d.Room.bottleBreak);
            d.Tap(T.bottleBreakPos).BackToStanding();
            Assert.Equal(I.OWNED, d.Status(I.COIN200));
            // Taking the coin returned to the room; the open curtains show the wall again.
            d.Tap(T.mysteryCurtainLPos).Tap(T.bottlePos).Tap(T.bottleBreakPos).BackToStanding();
            Assert.Equal(I.OWNED, d.Status(I.COIN200));
            Assert.Equal(I.OWNED, d.Status(I.GLASS));
        }),
        ("the cloth wetted at the flower pot wipes the wall; the glass goes on the bank", d =>
        {
            // The flower close-up needs one tap before the cloth can be wetted. The cloth then
            // becomes a different item, WETCLOTH, and it is this one that the wall of 6E needs.
            d.Face("6N").Tap(T.flowerPos).Tap(T.allPos).Use(I.CLOTH, T.allPos);
            Assert.Equal(I.OWNED, d.Status(I.WETCLOTH));
            d.Face("6E").Use(I.WETCLOTH, T.useClothPos);
            Assert.True(d.Room.useCloth);
            d.Face("6W").Tap(T.bankPos).Use(I.GLASS, T.useGlassPos);
            Assert.True(d.Room.useGlass);
            d.BackToStanding();
        }),
        ("the cabinet's dials from the two hints", d =>
        {
            d.Face("6W").Tap(T.cabinetPos);
            Assert.Equal("CABINETLOCK", d.Room.sceneName);
            // Taps dial k as many times as its code number, so a 3 means three taps. This works
            // only if the dials start at zero, although the janken game has used num1 and num2 for
            // its hands.
            for (int k = 0; k < 4; k++) d.Tap(T.CabinetLockPos[k], A.CabinetCode[k]);
            Assert.True(d.Room.cabinetLock);
            d.Tap(T.cabinetPos);
            Assert.Equal(I.OWNED, d.Status(I.COIN600));
            d.BackToStanding();
        }),
        ("the last coins buy the key", d =>
        {
            PayIn(d, I.COIN200);
            PayIn(d, I.COIN600);
            BackToArea5(d);
            Buy(d, 1);
            // The three coins cover the three purchases exactly, so a changed price or coin value
            // shows up here.
            Assert.Equal(0, d.Room.coinAmount);
            ThroughMonitor2(d);
        }),
        ("the key opens the door of 6N, and the bomb behind it goes off", d =>
        {
            d.Face("6N").Use(I.MYSTERY_KEY, T.mysteryDoorPos);
            Assert.True(d.Room.mysteryDoorOpen);
            // The key only unlocks the door; this second tap goes through it, sets off the bomb
            // and throws the player back to 5N.
            d.Tap(T.mysteryDoorPos);
            Assert.True(d.Room.bombGimmick);
            Assert.Equal("5N", d.Room.directionName);
            Assert.Equal(I.OWNED, d.Status(I.STYLUS));
        }),
        ("the stylus resets the bomb", d =>
        {
            d.Face("5E").Tap(T.rightPos).Tap(T.toResetPos);
            Assert.Equal("RESET", d.Room.sceneName);
            d.Use(I.STYLUS, T.resetPos);
            Assert.True(d.Room.resetGimmick);
            // A successful reset closes the close-up by itself, and from then on monitor 2 leads
            // to area 7 instead of the mystery rooms.
            Assert.Equal("BLANK", d.Room.sceneName);
        }),
        ("the exit monitor of area 7 shows the grape keys' order", d =>
        {
            ThroughMonitor2(d);
            Assert.Equal("7N", d.Room.directionName);
            d.Face("7E").Tap(T.rightPos).Tap(T.monitorAllPos);
            Assert.Equal("CloseUp3/MONITOR_EXIT", d.Layer(1));
            // The first tap showed the key order; this second one goes through the monitor and
            // back to 5E.
            d.Tap(T.monitorAllPos);
            Assert.Equal("5E", d.Room.directionName);
        }),
        ("the grape keys switch the exit's sensor on; the door opens and the chapter ends", d =>
        {
            d.Face("5S").Tap(T.grapeKeyPos);
            foreach (int k in A.GrapeKeyCode) d.Tap(T.GrapeKeyPos[k - 1]);
            Assert.True(d.Room.sensorOn);
            d.Tap(T.doorPos);
            Assert.Equal("Room3/5S_OPEN", d.Layer(0));
            // The tap that leaves the chapter goes to the host directly and is run until idle,
            // because the room's scene is replaced by End.
            d.Host.Tap(T.doorPos);
            Assert.True(d.Host.RunUntilIdle());
            Assert.Equal("End", d.Host.SceneName);
        }),
    };
}
