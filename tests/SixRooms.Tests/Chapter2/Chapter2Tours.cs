using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using G = SixRooms.Game.Chapters.Chapter2.GameController2;

namespace SixRooms.Tests.Chapter2;

/// <summary>Every way chapter 2's tests ask for its pictures: the walkthrough to the ending, every view, close-up
/// and item close-up composed in many reachable states, the alarm light's frames and the flashes of the presses,
/// and the hint screen.</summary>
public static class Chapter2Tours
{
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        seen.UnionWith(Tours.Played(new Chapter2Driver(start: false), record, d => ChapterCases.Of(2).Walkthrough.Run(d)));
        seen.UnionWith(States(record));
        seen.UnionWith(Moments());
        seen.UnionWith(Tours.Hints(Chapter2Definition.Definition));
        return seen;
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>A state the game can reach (or come close to): every flag, status and count inside its range.</summary>
    private static void RandomState(G r, Random random)
    {
        r.bearGimmick = Coin(random); r.hammerGimmick = Coin(random); r.shovelGimmick = Coin(random);
        r.tableEastGimmick = Coin(random); r.tableWestgimmick = Coin(random); r.tableBackyardGimmick = Coin(random);
        r.lockerLock = Coin(random); r.emergencyDoorLock = Coin(random); r.posterGimmick = Coin(random);
        r.blockGimmick = Coin(random); r.soilGimmick = Coin(random); r.nowAlarm = Coin(random);
        r.cashierGimmick = Coin(random); r.caseBreak = Coin(random); r.endDoorlock = Coin(random);
        r.japanMode = Coin(random);
        r.doorStat = random.Next(3);
        foreach (var it in r.item)
        {
            if (it.itemName == CAMERA) continue;
            int[] choices = it.itemName.StartsWith("BASKET") ? new[] { ORIGIN, OWNED, PLACED1, DISPOSED } : new[] { ORIGIN, OWNED, DISPOSED };
            it.itemStatus = choices[random.Next(choices.Length)];
        }
        r.sceneLook = Coin(random);
        r.gimmickTrigger = random.Next(12);
        r.cataloguePage = random.Next(6);
        r.hammerUp = random.Next(6);
        var order = Enumerable.Range(1, 5).OrderBy(_ => random.Next()).ToArray();
        order.CopyTo(r.hammerPlace, 0);
        for (int k = 0; k < 10; k++) r.tenkeyStat[k] = Coin(random);
        for (int k = 0; k < 5; k++) r.blockColor[k] = new[] { "N", "R", "B", "G", "Y" }[random.Next(5)];
        r.num1 = random.Next(17); r.num2 = random.Next(17); r.num3 = random.Next(17); r.num4 = random.Next(17);
        if (r.sceneName == "PUZZLE_WEST") { r.num1 %= 10; r.num2 %= 10; r.num3 %= 10; }
        r.alarmCount = random.Next(13);
    }

    /// <summary>Every view, close-up and item close-up composed in many reachable states.</summary>
    public static IReadOnlySet<string> States(CompositionRecord? record = null)
    {
        var d = new Chapter2Driver();
        var r = d.Room;
        record?.Watch(r);
        var random = new Random(7);
        Tours.ComposeEveryView(r, Chapter2Views.Directions.Concat(Chapter2Views.CloseUps), BarOrder, 120, random, RandomState,
            rnd => Coin(rnd) ? "3N" : "4W");
        return d.Host.RequestedPictures.ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>What only a press or a timed sequence shows for a moment: the locks' and the keys' flashes, the
    /// bear's bubbles, the alarm light's frames, the shovel board's digs, the entrance picture, the ending and the bar.</summary>
    public static IReadOnlyList<string> Moments()
    {
        var flashes = new List<string> { "CloseUp2/PUZZLE_WEST_ON", "CloseUp2/PUZZLE_EAST_ON", "CloseUp2/PUZZLE2_L", "CloseUp2/PUZZLE2_R",
            "CloseUp2/PUZZLE2_ON", "CloseUp2/CASHIER_TOOL_ON_1", "CloseUp2/CASHIER_TOOL_ON_2", "CloseUp2/CASHIER_TOOL_ON_3",
            "CloseUp2/CASHIER_TOOL_LEVER_ON", "CloseUp2/TENKEY_G_ON", "CloseUp2/TENKEY_IDLE_ON", "CloseUp2/LOCKER_LOCK_RATTLE", "CloseUp2/EMERGENCYDOOR_LOCK_RATTLE",
            "CloseUp2/ALARM_KEYHOLE_RATTLE", "CloseUp2/ALARM_GLASS_KNOCK", "CloseUp2/DISPLAYCASE_KNOCK", "CloseUp2/POSTER_FES_CURL",
            "CloseUp2/SOIL_SCRATCH", "CloseUp2/BLOCK_NEEDS_PAINT", "CloseUp2/BEAR_ANGRY", "CloseUp2/BEAR_TOOL_BASKET1",
            "CloseUp2/BEAR_TOOL_BASKET2", "CloseUp2/BEAR_TOOL_BASKET3", "CloseUp2/BEAR_BUBBLE_BASKET1", "CloseUp2/BEAR_BUBBLE_BASKET2",
            "CloseUp2/BEAR_BUBBLE_BASKET3", "CloseUp2/BEAR_BUBBLE_MIKAN", "CloseUp2/BEAR_BUBBLE", "CloseUp2/BEAR_BUBBLE_REGISTER", "ETC/EP2", "ETC/ENDING2" };
        flashes.AddRange(Enumerable.Range(0, 13).Select(k => "CloseUp2/" + Chapter2Views.AlarmLightName(k)));
        flashes.AddRange(Enumerable.Range(0, 6).Select(p => "CloseUp2/" + Chapter2Answers.ShovelPlacePicture(p)));
        for (int n = 1; n <= Chapter2Views.HintCount; n++) flashes.AddRange(new[] { "Tips/TIPS2_" + n, "Tips/TIPS2_" + n + "J" });
        flashes.AddRange(BarOrder.Select(n => "ItemSmall/" + n));
        return flashes;
    }

    /// <summary>The shovel board's digs replace the whole close-up for a moment; the rack's plates in Japanese lie
    /// whole over the English ones.</summary>
    public static readonly IReadOnlySet<string> FullViewsOnTop =
        Enumerable.Range(0, 6).Select(p => "CloseUp2/" + Chapter2Answers.ShovelPlacePicture(p))
            .Concat(new[] { "CloseUp2/PREMIUM_J", "CloseUp2/REGULAR_J" }).ToHashSet();
}
