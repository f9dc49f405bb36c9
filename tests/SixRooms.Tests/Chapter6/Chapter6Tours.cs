using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Tests.Kit;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;

namespace SixRooms.Tests.Chapter6;

/// <summary>Every way chapter 6's tests ask for its pictures: the walkthrough to the ending, every view, close-up and
/// item close-up composed in many reachable states (in the light and in the dark), every flash and frame of the
/// timed sequences and the light loops, and the hint screen.</summary>
public static class Chapter6Tours
{
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        seen.UnionWith(Tours.Played(new Chapter6Driver(start: false), record, d => ChapterCases.Of(6).Walkthrough.Run(d)));
        seen.UnionWith(States(record));
        seen.UnionWith(Moments());
        seen.UnionWith(Tours.Hints(Chapter6Definition.Definition));
        return seen;
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>A state the game can reach: every flag, status and count inside its range.</summary>
    public static void RandomState(G r, Random random)
    {
        r.lightOn = Coin(random); r.bearGimmick = Coin(random); r.hatGimmick = Coin(random); r.treeGimmick = Coin(random);
        r.switchGimmick = Coin(random); r.musicBoxGimmick = Coin(random); r.musicBoxGimmick2 = Coin(random);
        r.cashierGimmick = Coin(random); r.boardOff = Coin(random); r.firePlaceGimmick = Coin(random); r.exSet = Coin(random);
        r.japanMode = Coin(random);
        r.exPuzzleM = random.Next(A.DialPositions);
        r.exPuzzleIn = random.Next(A.DialPositions);
        foreach (var it in r.item)
        {
            if (it.itemName == G.CAMERA) continue;
            var choices = new[] { G.ORIGIN, G.OWNED, G.DISPOSED };
            it.itemStatus = choices[random.Next(choices.Length)];
        }
        r.sceneLook = Coin(random);
        r.itemLook = Coin(random); r.itemLook2 = Coin(random);
        r.zenmaiOn = Coin(random);
        r.zenmaiTurn = random.Next(3);
        r.musicPosition = random.Next(A.CylinderPositions);
        r.chrBookPage = random.Next(A.BookPages + 1);
        r.entryCount = random.Next(0, A.HatCode.Length + 1);
        r.gimmickTrigger = random.Next(0, A.FirstTune.Length + 1);
        r.tuneWrong = Coin(random);
        r.num1 = random.Next(A.TreeTurns); r.num2 = random.Next(A.TreeTurns); r.num3 = random.Next(A.TreeTurns);
    }

    /// <summary>Every view, close-up and item close-up composed in many reachable states.</summary>
    public static IReadOnlySet<string> States(CompositionRecord? record = null)
    {
        var d = new Chapter6Driver();
        var r = d.Room;
        record?.Watch(r);
        var random = new Random(6);
        Tours.ComposeEveryView(r, Chapter6Definition.Definition.Directions.Concat(Chapter6Definition.CloseUps), Chapter6Items.BarOrder, 120,
            random, RandomState, _ => "BN");
        // a moving cylinder must not keep composing the views above
        r.zenmaiOn = false;
        r.itemMode = false;
        r.sceneName = "BLANK";
        r.SetScene();
        d.Host.Advance(6);
        return d.Host.RequestedPictures.ToHashSet(StringComparer.Ordinal);
    }

    /// <summary>What only a press, a loop or a timed sequence shows: the keys' and switches' flashes, the lever, the
    /// notes, the cable's two ends going in, the light loops' frames, the entrance picture, the ending and the bar.</summary>
    public static IReadOnlyList<string> Moments()
    {
        var flashes = new List<string>
        {
            "CloseUp6/CASHIER_CHR_LEVER_ON", "CloseUp6/ROOM_EL_G", "CloseUp6/ROOM_EL_R", "CloseUp6/SWITCH_T", "CloseUp6/SWITCH_M",
            "CloseUp6/SWITCH_B", "CloseUp6/MUSICBOX_BUTTON_DOWN", "CloseUp6/BEAR_BUBBLE", "CloseUp6/BEAR_BUBBLE_SANTAHAT", "CloseUp6/PLUG_CONNECT", "CloseUp6/CONCENT_CONNECT", "ETC/EP6", "ETC/ENDING6", "ETC/WHITE",
        };
        flashes.AddRange(Enumerable.Range(1, 4).Select(b => "CloseUp6/CASHIER_CHR_ON" + b));
        flashes.AddRange(A.Stops.Select(s => "CloseUp6/" + G.NotePicture(s)));
        foreach (bool light in new[] { true, false })
        {
            flashes.AddRange(Enumerable.Range(1, A.TreeLightFrames).Select(k => "CloseUp6/" + G.TreeLightPicture(k, light)));
            flashes.AddRange(Enumerable.Range(1, A.TreeBackFrames).Select(k => "CloseUp6/" + G.TreeBackLightPicture(k, light)));
        }
        flashes.AddRange(Chapter6Items.BarOrder.Select(n => "ItemSmall/" + n));
        flashes.AddRange(Chapter6Table.Glimpses.Select(g => (g.View.Length == 2 ? "Room6/" : "CloseUp6/") + G.GlimpsePicture(g)));
        return flashes;
    }

    /// <summary>Pictures the sequences put in place of a close-up's base: they cover the view whole.</summary>
    public static readonly IReadOnlySet<string> FullViewsOnTop = new HashSet<string>(
        new[] { "CloseUp6/PLUG_CONNECT", "CloseUp6/CONCENT_CONNECT" }.Concat(A.Stops.Select(s => "CloseUp6/" + G.NotePicture(s))));
}
