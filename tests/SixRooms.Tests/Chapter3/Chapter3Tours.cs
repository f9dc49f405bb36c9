/*
 * Puts chapter 3's room into one state after another and gathers the names of the pictures it
 * requests. All joins the sets: it plays the walkthrough, then calls States, Moments, Remarks and
 * the shared hints tour. States writes the room's fields directly and redraws through Compose,
 * while Moments uses taps for what appears only in response to input. The methods build their own
 * drivers and hand each room to the CompositionRecord, so nothing carries over from one tour to
 * the next. Within a tour the fields do persist, so the order of its blocks matters.
 */
using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Tests.Kit;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;
using I = SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Tests.Chapter3;

/// <summary>Every way chapter 3's tests ask for its pictures: the walkthrough to the ending, every view composed in
/// the states a player can bring about, the presses that show a picture for a moment, the dances, and the hints.</summary>
public static class Chapter3Tours
{
    /// <summary>
    /// The sets overlap heavily and are simply united. Moments takes the language as a parameter
    /// and so is called twice, while States and Remarks go through both languages themselves.
    /// </summary>
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var played = new Chapter3Driver(start: false);
        // The handler has to be attached before Start, or the load of the chapter's scene would
        // pass unnoticed and the walkthrough's compositions would go unrecorded. The name check
        // matters because the walkthrough finishes in another scene, End.
        played.Host.Runtime.SceneLoaded += s => { if (s.Name == Chapter3Definition.Definition.SceneName) record.Watch(played.Room); };
        played.Host.Start(Chapter3Definition.Definition.SceneName);
        played.Settle();
        ChapterCases.Of(3).Walkthrough.Run(played);
        seen.UnionWith(played.Host.RequestedPictures);
        seen.UnionWith(States(record));
        seen.UnionWith(Moments(record, japanese: false));
        seen.UnionWith(Moments(record, japanese: true));
        seen.UnionWith(Remarks(record));
        seen.UnionWith(Tours.Hints(Chapter3Definition.Definition));
        return seen;
    }

    /// <summary>Where each close-up can be opened from.</summary>
    private static readonly (string CloseUp, string[] Views)[] Places =
    {
        ("COMPUTER", new[] { "5N" }), ("MONITOR_COMP", new[] { "5N" }), ("KEYBOARD_COMP", new[] { "5N" }), ("SLOT_COMP", new[] { "5N" }),
        ("PAD", new[] { "5N" }), ("PADUP", new[] { "5N", "7N" }), ("GRAPE1", new[] { "5E" }), ("GRAPE2", new[] { "5E" }),
        ("GRAPE3", new[] { "5W" }), ("GRAPE4", new[] { "5W" }), ("NAMEPLATE1", new[] { "5E" }), ("NAMEPLATE2", new[] { "5E" }),
        ("NAMEPLATE3", new[] { "5W" }), ("NAMEPLATE4", new[] { "5W" }), ("MONITOR1", new[] { "5E", "7E" }), ("MONITOR2", new[] { "5E", "7E" }),
        ("MONITOR3", new[] { "5W", "7W" }), ("MONITOR4", new[] { "5W", "7W" }), ("RESET", new[] { "5E" }), ("GRAPEKEY", new[] { "5S" }),
        ("LEAFLET", new[] { "5S" }), ("DOORMAT_GRAPE", new[] { "5S" }), ("FLOWER", new[] { "6N" }), ("HINT1", new[] { "6W" }),
        ("HINT2", new[] { "6E" }), ("MYSTERY_DRAWEROPEN", new[] { "6E" }), ("WALL", new[] { "6S" }), ("BOTTLE", new[] { "6S" }),
        ("BANK", new[] { "6W" }), ("CABINETLOCK", new[] { "6W" }),
    };

    /// <summary>
    /// Changes the status directly, without the pick-up or use that would normally cause it. First
    /// throws when no item has the name, so a misspelt name stops the tour instead of being
    /// ignored.
    /// </summary>
    private static void Set(G r, string item, int status) => r.item.First(i => i.itemName == item).itemStatus = status;

    /// <summary>Stages of the game, each a set of flags and item statuses a player reaches in that order.</summary>
    private static readonly Action<G>[] Stages =
    {
        r => { },
        r =>
        {
            r.powerOn = r.grapeGimmick = true;
            // Finds the plate from the card: the last character of the name is the card's number,
            // and its index in CardOnPlate is the plate counted from zero. If card 1 stood at
            // index 2, CARD1 would get PLACED1 + 2, the third plate. This relies on the placed
            // statuses being consecutive.
            foreach (var c in I.Cards) Set(r, c, I.PLACED1 + Array.IndexOf(A.CardOnPlate, c[^1] - '0'));
        },
        r =>
        {
            // A stage is applied to a newly started room, not on top of the stage before it, so it
            // has to repeat the earlier flags it depends on.
            r.powerOn = r.grapeGimmick = r.diskGimmick = r.switchOn = r.drawerLock = r.padGimmick = r.bottleBreak = true;
            Set(r, I.STYLUS, I.OWNED); Set(r, "CARD3", I.PLACED4); Set(r, I.FLOPPY, I.DISPOSED);
        },
        r =>
        {
            r.powerOn = r.grapeGimmick = r.diskGimmick = r.switchOn = r.drawerLock = r.padGimmick = r.bottleBreak = true;
            // The state between the bomb going off and its reset: bombGimmick is set while
            // resetGimmick stays unset. The last stage adds resetGimmick and sensorOn.
            r.windowGimmick = r.useGlass = r.useCloth = r.cabinetLock = r.mysteryDoorOpen = r.bombGimmick = true;
            foreach (var n in new[] { I.COIN200, I.GLASS, I.MYSTERY_KEY, I.MYSTERY_HAMMER, I.CLOTH, I.STYLUS, "CARD3" }) Set(r, n, I.DISPOSED);
        },
        r =>
        {
            r.powerOn = r.grapeGimmick = r.diskGimmick = r.switchOn = r.drawerLock = r.padGimmick = r.bottleBreak = true;
            r.windowGimmick = r.useGlass = r.useCloth = r.cabinetLock = r.mysteryDoorOpen = r.bombGimmick = r.resetGimmick = r.sensorOn = true;
            foreach (var n in new[] { I.COIN200, I.GLASS, I.STYLUS, "CARD3" }) Set(r, n, I.DISPOSED);
        },
    };

    /// <summary>Every standing view and close-up, at every stage, with its switches off and on, in both languages.</summary>
    public static IReadOnlySet<string> States(CompositionRecord record)
    {
        // This driver serves the sweeps further down, and its RequestedInRoom is also the set into
        // which the pictures of the stage drivers are merged.
        var d = new Chapter3Driver();
        var r = d.Room;
        record.Watch(r);
        foreach (var stage in Stages)
        {
            foreach (bool japanese in new[] { false, true })
            {
                // A new driver for each pair of stage and language keeps flags and item statuses
                // of one pass out of the next.
                var fresh = new Chapter3Driver();
                record.Watch(fresh.Room);
                stage(fresh.Room);
                fresh.Room.japanMode = japanese;
                // Overrides the switchOn a stage has set. The dark pass comes last, so the
                // close-ups composed after this loop are drawn with switchOn false.
                foreach (bool light in new[] { true, false })
                {
                    fresh.Room.switchOn = light;
                    foreach (var view in Chapter3Views.Directions) Compose(fresh.Room, view, "BLANK");
                }
                foreach (var (closeUp, views) in Places)
                    foreach (var view in views) Compose(fresh.Room, view, closeUp);
                d.RequestedInRoom.UnionWith(fresh.Host.RequestedPictures);
            }
        }
        // every card on every plate
        for (int plate = 1; plate <= 4; plate++)
        for (int card = 1; card <= 4; card++)
        {
            // Takes all cards off the plates first, so that just the one under test is placed.
            // Without this, cards from earlier passes would stay on their plates and mix into the
            // picture.
            foreach (var c in I.Cards) Set(r, c, I.OWNED);
            Set(r, I.Card(card), I.PLACED1 + plate - 1);
            string view = plate <= 2 ? "5E" : "5W";
            foreach (var place in new[] { "BLANK", "GRAPE" + plate, "NAMEPLATE" + plate }) Compose(r, view, place);
        }
        // every dial position, every curtain count in the dark, every sum in the bank, every number of dots
        r.sceneLook = false;
        for (int n = 0; n <= 7; n++)
        {
            // The four dials turn together, which shows each position on each dial in 8 passes
            // instead of 8 to the fourth power.
            r.num1 = r.num2 = r.num3 = r.num4 = n;
            Compose(r, "6W", "CABINETLOCK", keepLooks: true);
        }
        r.switchOn = r.windowGimmick = false;
        for (int n = 0; n <= 11; n++)
        {
            // In the 6S view these two counters are the left and right curtain counts. Elsewhere
            // the same fields hold the shop's offer, the janken bout and the number of dots, so
            // each sweep sets what it needs before composing.
            r.gimmickTrigger = r.gimmickTrigger2 = n;
            Compose(r, "6S", "BLANK", keepLooks: true);
        }
        // With padGimmick false the pad still asks for its password, and gimmickTrigger2 is the
        // number of dots entered. Setting it to true below turns the same close-up into the shop.
        r.padGimmick = false;
        r.sceneLook = true;
        for (int n = 0; n <= 5; n++)
        {
            r.gimmickTrigger2 = n;
            Compose(r, "5N", "PADUP", keepLooks: true);
        }
        r.padGimmick = true;
        // Both ends are included: the empty bank and, as long as it is a whole number of steps,
        // the maximum. Offer 0 stands for no offer chosen.
        for (int coins = 0; coins <= G.MaxCoinAmount; coins += G.CoinStep)
        {
            r.coinAmount = coins;
            for (int offer = 0; offer <= 3; offer++)
            {
                r.gimmickTrigger = offer;
                Compose(r, "5N", "PADUP", keepLooks: true);
            }
        }
        Janken(d, record);
        r.japanMode = true;
        Janken(d, record);
        r.padGimmick = true;
        // Janken has moved the room to its own view and close-up, so the pad has to be selected
        // again before the offers are drawn in Japanese.
        r.directionName = "5N";
        r.sceneName = "PADUP";
        r.sceneLook = true;
        for (int offer = 1; offer <= 3; offer++)
        {
            r.gimmickTrigger = offer;
            r.SetScene();
        }
        r.japanMode = false;
        d.RequestedInRoom.UnionWith(d.Host.RequestedPictures);
        return d.RequestedInRoom;
    }

    /// <summary>
    /// Jumps straight to a view and close-up by writing the fields and calling SetScene, with no
    /// navigation. By default it draws all four combinations of the two look switches and leaves
    /// both off. With keepLooks it draws once, so the caller must have set the switches and
    /// counters beforehand.
    /// </summary>
    private static void Compose(G r, string view, string scene, bool keepLooks = false)
    {
        r.directionName = view;
        r.sceneName = scene;
        r.itemMode = false;
        if (keepLooks)
        {
            r.SetScene();
            return;
        }
        foreach (bool look in new[] { false, true })
        foreach (bool look2 in new[] { false, true })
        {
            r.sceneLook = look;
            r.sceneLook2 = look2;
            // The leaflet needs a number from 1 to 4, so the two switches are read as a pair of
            // bits: both off gives 1, look2 alone 2, look alone 3, both 4. Other scenes get 0,
            // which clears a count left by an earlier sweep.
            r.gimmickTrigger = scene == "LEAFLET" ? 1 + (look2 ? 1 : 0) + (look ? 2 : 0) : 0;
            r.gimmickTrigger2 = 0;
            r.SetScene();
        }
        r.sceneLook = r.sceneLook2 = false;
    }

    /// <summary>The janken screens of both machines in every state, every hand and every panel.</summary>
    private static void Janken(Chapter3Driver d, CompositionRecord record)
    {
        var r = d.Room;
        r.powerOn = true;
        foreach (var view in new[] { "5W", "7W" })
        {
            r.directionName = view;
            r.sceneName = "MONITOR3";
            r.sceneLook = true;
            for (int state = G.START_JANKEN; state <= G.BATTLE_JANKEN; state++)
            for (int player = 1; player <= 3; player++)
            for (int opponent = 1; opponent <= 3; opponent++)
            foreach (int result in new[] { G.EVEN_RESULT, G.WIN_RESULT, G.LOSE_RESULT })
            {
                // num1 and num2 hold the two hands here, though they are also the first two dials
                // of the cabinet. Combinations no real bout could produce are drawn too, such as
                // equal hands with a win.
                r.jankenStat = state;
                (r.num1, r.num2, r.jankenResult) = (player, opponent, result);
                r.SetScene();
            }
            r.jankenStat = G.SELECT_JANKEN;
            for (int bout = 0; bout < 5; bout++)
            {
                r.gimmickTrigger = bout;
                r.SetScene();
            }
            r.gimmickTrigger = 0;
            r.SetScene();
            // These are real taps, made in the selecting state with the bout count back at 0. They
            // may move the machine on, which is why jankenStat is set afresh afterwards.
            foreach (var spot in new[] { T.guPos, T.paPos, T.chokiPos }) d.Tap(spot);
            r.jankenStat = G.RESULT_JANKEN;
            for (int lost = 0; lost <= 5; lost++)
            for (int hand = 1; hand <= 3; hand++)
            {
                // Fills the first lost entries with the hand and the rest with LOSE_JANKEN: lost 2
                // and hand 3 give 3, 3 and then three LOSE_JANKEN.
                for (int b = 0; b < 5; b++) r.jankenData[b] = b < lost ? hand : A.LOSE_JANKEN;
                if (lost == 5) r.jankenData[4] = hand;
                r.SetScene();
            }
        }
        r.jankenStat = G.START_JANKEN;
        // Clears the panel so that the second language's run, and whatever is drawn later, does
        // not start with old results.
        Array.Clear(r.jankenData);
    }

    /// <summary>What only taps and timed sequences show: every key lit, the leaflet read, the bear and the grape
    /// speaking, the shop's answers, the dances of both machines frame by frame.</summary>
    public static IReadOnlySet<string> Moments(CompositionRecord record, bool japanese)
    {
        var d = new Chapter3Driver();
        var r = d.Room;
        record.Watch(r);
        r.japanMode = japanese;
        Compose(r, "5N", "KEYBOARD_COMP", keepLooks: true);
        // The keys are tapped for their lit pictures, not to enter the right code, and the
        // confirming tap then shows how the computer answers such an entry.
        foreach (var key in T.KeyPos) d.Tap(key);
        d.Tap(T.keyOnPos);
        r.sceneName = "PADUP";
        r.sceneLook = true;
        r.SetScene();
        foreach (var digit in T.PadPos) d.Tap(digit);
        d.Tap(T.padOnPos);
        r.padGimmick = true;
        r.coinAmount = 100;
        // Two taps on an offer open the question. It is answered NO first and YES second, because
        // buying at once would leave the refusal unseen.
        d.Tap(T.select3Pos).Tap(T.select3Pos).Tap(T.noPos);
        d.Tap(T.select3Pos).Tap(T.select3Pos).Tap(T.yesPos);
        d.Settle();
        // the window opening with the light on (the walkthrough opens it in the dark)
        r.switchOn = true;
        r.windowGimmick = false;
        Compose(r, "6S", "BLANK", keepLooks: true);
        (r.gimmickTrigger, r.gimmickTrigger2, r.sceneLook, r.sceneLook2) = (A.CurtainLeft, A.CurtainRight - 1, true, false);
        // The right curtain was left one short of its answer and the left one exactly on it, so
        // this single tap completes the pair.
        d.Tap(T.mysteryCurtainRPos);
        d.Settle();
        // the leaflet, leaf by leaf, front and back
        r.sceneLook = r.sceneLook2 = false;
        Compose(r, "5S", "LEAFLET", keepLooks: true);
        foreach (var leaf in T.LeafletPos) d.Tap(leaf).Tap(T.allPos).Tap(T.allPos);
        // the bear and the grape speak
        foreach (bool grape in new[] { false, true })
        {
            // The flag decides who is on the computer's screen: the bear while it is false, the
            // grape once it is true.
            r.grapeGimmick = grape;
            Compose(r, "5N", "MONITOR_COMP", keepLooks: true);
            d.Tap(T.bearBubblePos);
        }
        r.directionName = "7N";
        r.sceneName = "BLANK";
        r.SetScene();
        // The computer is now tapped from area 7's standing view, with grapeGimmick still true
        // from the last pass of the loop above.
        d.Tap(T.computerPos);
        // both dances, switched on and off
        r.powerOn = true;
        foreach (var view in new[] { "5W", "7W" })
        {
            r.directionName = view;
            r.sceneName = "MONITOR4";
            r.sceneLook = false;
            r.SetScene();
            d.Tap(T.monitorAllPos).Tap(T.monitorAllPos);
            // Advances the host by a fixed 80 steps so that the dance runs on and its frames are
            // requested, before the last tap switches it off.
            for (int i = 0; i < 80; i++) d.Host.Step();
            d.Tap(T.monitorAllPos);
        }
        return d.Host.RequestedPictures;
    }

    /// <summary>Every remark over a view, in both languages.</summary>
    public static IReadOnlySet<string> Remarks(CompositionRecord record)
    {
        var d = new Chapter3Driver();
        var r = d.Room;
        record.Watch(r);
        foreach (bool japanese in new[] { false, true })
        {
            r.japanMode = japanese;
            // The remarks for paid sums are built from the amounts, so a new amount in PaidAmounts
            // is covered without a change here.
            foreach (var name in Chapter3Texts.Remarks.Concat(Chapter3Texts.PaidAmounts.Select(Chapter3Texts.Paid)))
            {
                r.ShowRemark(name);
                // Lets a remark run to its end before the next one is shown, so they do not
                // overlap.
                d.Settle();
            }
        }
        return d.Host.RequestedPictures;
    }
}
