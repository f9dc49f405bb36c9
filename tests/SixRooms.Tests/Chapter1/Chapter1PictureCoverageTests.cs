/*
 * Puts the Chapter 1 room into random states and checks that each picture it then asks for has a
 * drawing. One driver and one room serve the whole run: RandomState overwrites the room's fields,
 * the test picks a view, close-up or item, and SetScene composes it. The host gathers the
 * requested paths meanwhile, and one assertion at the end checks them all, so a failure lists the
 * missing pictures but not the state that asked for them.
 */
using SixRooms.Game.Chapters.Chapter1;
using G = SixRooms.Game.Chapters.Chapter1.GameController;

namespace SixRooms.Tests.Chapter1;

public class Chapter1PictureCoverageTests
{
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
            // random.Next leaves out its upper bound, so the + 1 keeps PLACED19 possible. A note's
            // cell is drawn first and is then one of four equal choices, so a note lies on the
            // calendar in about one state in four.
            int[] choices = it.itemName switch
            {
                Chapter1Items.MAG => new[] { G.ORIGIN, G.OWNED, Chapter1Items.PLACED1, Chapter1Items.DISPOSED },
                Chapter1Items.STICKEY_M or Chapter1Items.STICKEY_G or Chapter1Items.STICKEY_Y => new[] { G.ORIGIN, G.OWNED, Chapter1Items.DISPOSED, random.Next(Chapter1Items.PLACED1, Chapter1Items.PLACED19 + 1) },
                _ => new[] { G.ORIGIN, G.OWNED, Chapter1Items.DISPOSED },
            };
            it.itemStatus = choices[random.Next(choices.Length)];
        }
        r.magWater = random.Next(7);
        // Keeps the temperatures in step with the water: with magWater at 2, slots 0 and 1 hold 4
        // or 98 and the other four hold 0.
        for (int i = 0; i < 6; i++) r.magTemp[i] = i < r.magWater ? (Coin(random) ? 4 : 98) : 0;
        r.pencilLength = random.Next(6);
        for (int i = 0; i < 5; i++) r.colorLength[i] = random.Next(6);
        r.sceneLook = Coin(random); r.sceneLook2 = Coin(random); r.sceneLook3 = Coin(random); r.sceneLook4 = Coin(random);
        r.itemLook = Coin(random); r.itemLook2 = Coin(random);
        r.hotItemName = Coin(random) ? Chapter1Items.COLORPENCIL : "BLANK";
        r.nowSelect = Coin(random);
        // Positions are drawn for the view about to be composed, so the caller must pass that
        // view's name; a scissor position such as 7 would be out of range for the dials.
        int positions = view switch { "PENCILPUZZLE" => 3, "SCISSORPUZZLE" => 8, "DOORPUZZLE" => 4, _ => 1 };
        r.num1 = random.Next(positions); r.num2 = random.Next(positions); r.num3 = random.Next(positions);
        r.num4 = random.Next(positions); r.num5 = random.Next(positions);
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>Every view, close-up and item close-up composed in many reachable states: each picture
    /// it asks for is drawn.</summary>
    [Fact]
    public void Every_view_in_any_reachable_state_asks_only_for_drawn_pictures()
    {
        var d = new Chapter1Driver();
        var r = d.Room;
        // The fixed seed repeats the same states on each run, so a failure can be reproduced.
        var random = new Random(7);
        var views = Chapter1Definition.Definition.Directions.Concat(Chapter1Definition.CloseUps).ToArray();
        for (int round = 0; round < 150; round++)
        {
            foreach (var view in views)
            {
                RandomState(r, random, view);
                r.itemMode = false;
                // A two-character name is a direction and needs sceneName BLANK; a close-up keeps
                // the direction composed last.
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
        Chapter1Pictures.AssertAllDrawn(d.Host.RequestedPictures);
    }
}
