using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

/// <summary>Every way chapter 4's tests ask for its pictures: the walkthrough to the ending, every view, close-up
/// and item close-up composed in many reachable states, every flash and frame of the timed sequences, and the
/// hint screen.</summary>
public static class Chapter4Tours
{
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var played = new Chapter4Driver(start: false);
        played.Host.Runtime.SceneLoaded += s => { if (s.Name == Chapter4Definition.Definition.SceneName) record.Watch(played.Room); };
        played.Host.Start(Chapter4Definition.Definition.SceneName);
        played.Settle();
        ChapterCases.Of(4).Walkthrough.Run(played);
        seen.UnionWith(played.Host.RequestedPictures);
        seen.UnionWith(States(record));
        seen.UnionWith(Moments());
        seen.UnionWith(Tours.Hints(Chapter4Definition.Definition));
        return seen;
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>A state the game can reach: every flag, status and count inside its range.</summary>
    public static void RandomState(G r, Random random)
    {
        r.bearGimmick = Coin(random); r.powerSupply = Coin(random); r.shelf1UGimmick = Coin(random);
        r.shelf2UGimmick = Coin(random); r.shelf3UGimmick = Coin(random); r.shelf1LGimmick = Coin(random);
        r.shelf2LGimmick = Coin(random); r.shelf3LGimmick = Coin(random); r.shelf4LGimmick = Coin(random);
        r.lidOpen = Coin(random); r.boxOpen = Coin(random); r.cashierGimmick = Coin(random); r.sensorOn = Coin(random);
        r.drawerOpen = Coin(random); r.lookBook = Coin(random); r.japanMode = Coin(random);
        r.doorStat = random.Next(4);
        r.computerStat = random.Next(6);
        foreach (var it in r.item)
        {
            if (it.itemName == CAMERA) continue;
            int[] choices = Books.Contains(it.itemName) ? new[] { ORIGIN, OWNED, 3, 4, 5, 7, 9 }
                : Fuses.Contains(it.itemName) ? new[] { ORIGIN, OWNED, PLACED1, PLACED2, PLACED3 }
                : new[] { ORIGIN, OWNED, DISPOSED };
            it.itemStatus = choices[random.Next(choices.Length)];
        }
        r.sceneLook = Coin(random);
        r.gimmickTrigger = random.Next(5);
        r.entryMarks = random.Next(8);
        r.num1 = random.Next(10); r.num2 = random.Next(10); r.num3 = random.Next(10); r.num4 = random.Next(10);
        r.itemLook = Coin(random); r.itemLook2 = Coin(random);
        r.calcStat = random.Next(7);
        r.displayTotal = Coin(random);
        r.totalValue = random.Next(-12000, 12000);
        r.tempValue = random.Next(8) == 0 ? int.MinValue : random.Next(-12000, 12000);
    }

    /// <summary>Every view, close-up and item close-up composed in many reachable states.</summary>
    public static IReadOnlySet<string> States(CompositionRecord? record = null)
    {
        var d = new Chapter4Driver();
        var r = d.Room;
        record?.Watch(r);
        var random = new Random(4);
        Tours.ComposeEveryView(r, Chapter4Views.Directions.Concat(Chapter4Views.CloseUps), BarOrder, 150, random, RandomState,
            rnd => Coin(rnd) ? "1N" : "2S");
        // every wish of the bear, and every digit in every place of the calculator's display
        RandomState(r, random);
        r.itemMode = false;
        r.directionName = "1N";
        r.sceneName = "BEAR";
        r.item.First(i => i.itemName == APPLE).itemStatus = DISPOSED;
        r.shelf2LGimmick = false;
        r.SetScene();
        for (int k = 1; k <= 5; k++)
        {
            r.num1 = k - 1;
            r.BearBubble();
        }
        // every symbol over every lamp of the button lock
        r.directionName = "1W";
        r.sceneName = "PUZZLE2";
        foreach (var button in new[] { A.LEFT, A.RIGHT })
        {
            r.entryPresses.Clear();
            r.entryPresses.AddRange(Enumerable.Repeat(button, A.Shelf2ButtonCode.Length));
            r.SetScene();
        }
        r.entryPresses.Clear();
        r.directionName = "2W";
        r.sceneName = "MONITOR";
        r.computerStat = G.CALC_MODE;
        r.calcStat = Calculator.ZERO_MODE;
        r.displayTotal = true;
        for (int digit = 0; digit <= 9; digit++)
        {
            r.totalValue = -1111 * digit;
            r.SetScene();
        }
        // a thousands digit of 0 shows only past four digits (an entry typed on while the error shows)
        r.totalValue = 10234;
        r.SetScene();
        return d.Host.RequestedPictures.ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>What only a press or a timed sequence shows for a moment: every key's flash, the locks' buttons,
    /// the sensor coming on, the shutter going up, the entrance picture and the ending.</summary>
    public static IReadOnlyList<string> Moments()
    {
        var flashes = new List<string>
        {
            "CloseUp4/CASHIER_LEVER_ON", "CloseUp4/KEYBOARD_ON", "CloseUp4/FUSEBOX_LID", "CloseUp4/TENKEY_G_ON", "CloseUp4/TENKEY_ON", "CloseUp4/TENKEY_NOENTER_ON",
            "CloseUp4/DOOR", "CloseUp4/DOOR_SENSOR", "CloseUp4/PUZZLE1_ON", "CloseUp4/PUZZLE2_ON", "CloseUp4/PUZZLE3_ON",
            "CloseUp4/PUZZLE2_L", "CloseUp4/PUZZLE2_R", "CloseUp4/WIRE_NOWIRE", "CloseUp4/SLOT_INSERT", "Room4/1S_END", "ETC/EP4", "ETC/ENDING4",
        };
        flashes.AddRange(Enumerable.Range(1, 3).Select(b => "CloseUp4/CASHIER_ON_" + b));
        flashes.AddRange(Enumerable.Range(1, 7).Select(k => "CloseUp4/KEYBOARD_" + k));
        flashes.AddRange(Enumerable.Range(0, 10).SelectMany(n => new[] { "CloseUp4/TENKEY_" + n, "CloseUp4/TENKEY_G_" + n }));
        flashes.AddRange(CalcKeys.Select(k => "CloseUp4/MONITOR_CALC_" + k.Key));
        flashes.AddRange(Enumerable.Range(1, G.ShutterFrames).Select(f => "Anime/SHUTTERANIME" + f));
        for (int n = 1; n <= Chapter4Views.HintCount; n++) flashes.AddRange(new[] { "Tips/TIPS4_" + n, "Tips/TIPS4_" + n + "J" });
        flashes.AddRange(BarOrder.Select(n => "ItemSmall/" + n));
        return flashes;
    }
}
