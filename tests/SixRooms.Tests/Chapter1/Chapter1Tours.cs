using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using G = SixRooms.Game.Chapters.Chapter1.GameController;
using T = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Tests.Chapter1;

/// <summary>Every way chapter 1's tests ask for its pictures: the walkthrough to the ending, every view,
/// close-up and item close-up composed in many reachable states, and the hint screen.</summary>
public static class Chapter1Tours
{
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var played = new Chapter1Driver(start: false);
        played.Host.Runtime.SceneLoaded += s => { if (s.Name == played.Chapter.SceneName) record.Watch(played.Room); };
        played.Enter();
        ChapterCases.Of(1).Walkthrough.Run(played);
        seen.UnionWith(played.Host.RequestedPictures);
        seen.UnionWith(States(record));
        seen.UnionWith(Moments(record));
        seen.UnionWith(Tours.Hints(Chapter1Definition.Definition));
        return seen;
    }

    /// <summary>What only taps show for a moment, or only some placements compose: every key of the keypad and
    /// every digit in every place of its display, every bubble in every window of the register,
    /// the levers with the mug under them empty and full, every sticky note in every cell of the calendar, every
    /// digit of the thermometer.</summary>
    public static IReadOnlySet<string> Moments(CompositionRecord record)
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        record.Watch(r);
        r.directionName = "8S";
        r.sceneName = "TENKEY_STA";
        r.SetScene();
        foreach (var key in T.TenkeyPos) d.Tap(key);
        d.Tap(T.tenkeyOnPos);
        // every digit in every place of the display, every bubble in every window of the register
        foreach (var key in T.TenkeyPos)
        {
            foreach (var _ in Chapter1Answers.KeypadCode) d.Tap(key);
            d.Tap(T.tenkeyOnPos);
        }
        r.directionName = "8N";
        r.sceneName = "CASHIER_STA";
        r.SetScene();
        foreach (var button in T.CashierButtonPos)
        {
            foreach (var _ in Chapter1Answers.RegisterCode) d.Tap(button);
            d.Tap(T.cashierLeverPos);
        }

        r.directionName = "9N";
        r.sceneName = "COOLERLEVER";
        foreach (bool reset in new[] { false, true })
        {
            r.coolerReset = reset;
            foreach (int water in new[] { 0, 6 })
            {
                r.item.First(i => i.itemName == Chapter1Items.MAG).itemStatus = Chapter1Items.PLACED1;
                r.magWater = water;
                r.SetScene();
                d.Tap(T.leverRPos).Tap(T.leverBPos);
            }
        }

        r.sceneName = "CALENDAR";
        r.calendarGimmick = false;
        foreach (var note in Chapter1Items.StickyNotes)
        {
            for (int cell = Chapter1Items.PLACED1; cell <= Chapter1Items.PLACED19; cell++)
            {
                foreach (var n in Chapter1Items.StickyNotes) r.item.First(i => i.itemName == n).itemStatus = G.OWNED;
                r.item.First(i => i.itemName == note).itemStatus = cell;
                r.sceneLook = true;
                r.SetScene();
            }
        }
        // the bear's bubble, before and after the pear
        r.sceneName = "BEAR_STA";
        foreach (int pear in new[] { G.OWNED, Chapter1Items.DISPOSED })
        {
            r.item.First(i => i.itemName == Chapter1Items.PEAR).itemStatus = pear;
            r.bubbleShown = true;
            r.SetScene();
        }
        // the thermometer's two digits, each 0 to 9
        r.sceneName = "BLANK";
        r.itemMode = true;
        r.itemLook = true;
        r.currentItemName = Chapter1Items.MAG;
        r.magWater = 1;
        for (int digit = 0; digit <= 9; digit++)
        {
            r.magTemp[0] = 11 * digit;
            r.SetScene();
        }
        return d.Host.RequestedPictures;
    }

    /// <summary>A state the game can reach (or come close to): every flag, status, count and piece
    /// position inside its range.</summary>
    private static void RandomState(G r, Random random, string view)
    {
        r.calendarGimmick = Coin(random); r.cashierGimmick = Coin(random); r.pencilGimmick = Coin(random);
        r.colorPensilGimmick = Coin(random); r.doorOpen = Coin(random); r.sensorOn = Coin(random);
        r.coolerReset = Coin(random); r.lockerOpen = Coin(random); r.bearGimmick = Coin(random);
        r.scissorGimmick = Coin(random); r.firstHB = Coin(random); r.firstColorPencil = Coin(random);
        r.firstStickey = Coin(random); r.japanMode = Coin(random);
        foreach (var it in r.item)
        {
            if (it.itemName == Chapter1Items.CAMERA) continue;
            int[] choices = it.itemName switch
            {
                Chapter1Items.MAG => new[] { G.ORIGIN, G.OWNED, Chapter1Items.PLACED1, Chapter1Items.DISPOSED },
                Chapter1Items.STICKEY_M or Chapter1Items.STICKEY_G or Chapter1Items.STICKEY_Y => new[] { G.ORIGIN, G.OWNED, Chapter1Items.DISPOSED, random.Next(Chapter1Items.PLACED1, Chapter1Items.PLACED19 + 1) },
                _ => new[] { G.ORIGIN, G.OWNED, Chapter1Items.DISPOSED },
            };
            it.itemStatus = choices[random.Next(choices.Length)];
        }
        r.magWater = random.Next(7);
        for (int i = 0; i < 6; i++) r.magTemp[i] = i < r.magWater ? (Coin(random) ? 4 : 98) : 0;
        r.pencilLength = random.Next(6);
        for (int i = 0; i < 5; i++) r.colorLength[i] = random.Next(6);
        r.sceneLook = Coin(random); r.sceneLook2 = Coin(random); r.sceneLook3 = Coin(random); r.sceneLook4 = Coin(random);
        r.itemLook = Coin(random); r.itemLook2 = Coin(random);
        r.hotItemName = Coin(random) ? Chapter1Items.COLORPENCIL : "BLANK";
        r.nowSelect = Coin(random);
        int positions = view switch { "PENCILPUZZLE" => 3, "SCISSORPUZZLE" => 8, "DOORPUZZLE" => 4, _ => 1 };
        r.num1 = random.Next(positions); r.num2 = random.Next(positions); r.num3 = random.Next(positions);
        r.num4 = random.Next(positions); r.num5 = random.Next(positions);
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>Every view, close-up and item close-up composed in many reachable states.</summary>
    public static IReadOnlySet<string> States(CompositionRecord record)
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        record.Watch(r);
        var random = new Random(7);
        var views = Chapter1Definition.Definition.Directions.Concat(Chapter1Definition.CloseUps).ToArray();
        for (int round = 0; round < 150; round++)
        {
            foreach (var view in views)
            {
                RandomState(r, random, view);
                r.itemMode = false;
                if (view.Length == 2)
                {
                    r.directionName = view;
                    r.sceneName = "BLANK";
                }
                else r.sceneName = view;
                r.SetScene();
            }
            foreach (var name in Chapter1Items.PersistedNames)
            {
                RandomState(r, random, "");
                r.itemMode = true;
                r.currentItemName = name;
                r.SetScene();
            }
        }
        return d.Host.RequestedPictures;
    }
}
