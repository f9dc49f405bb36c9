using SixRooms.Art;
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Items;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using G = SixRooms.Game.Chapters.Chapter4.GameController4;

namespace SixRooms.Tests.Chapter4;

public class Chapter4PictureTests
{
    internal static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture the room (and the screens it handed over to) asked for has a drawing.</summary>
    internal static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).Distinct().OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }

    private static bool Coin(Random random) => random.Next(2) == 0;

    /// <summary>A state the game can reach: every flag, status and count inside its range.</summary>
    internal static void RandomState(G r, Random random)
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
        r.num1 = random.Next(10); r.num2 = random.Next(10); r.num3 = random.Next(10); r.num4 = random.Next(10);
        r.itemLook = Coin(random); r.itemLook2 = Coin(random);
        r.calcStat = random.Next(7);
        r.displayTotal = Coin(random);
        r.totalValue = random.Next(-12000, 12000);
        r.tempValue = random.Next(8) == 0 ? int.MinValue : random.Next(-12000, 12000);
    }

    /// <summary>Every view, close-up and item close-up composed in many reachable states, and every flash and
    /// frame a sequence shows: each picture it asks for is drawn.</summary>
    [Fact]
    public void Every_view_in_any_reachable_state_asks_only_for_drawn_pictures()
    {
        var d = new Chapter4Driver();
        var r = d.Room;
        var random = new Random(4);
        var views = Chapter4Views.Directions.Concat(Chapter4Views.CloseUps).ToArray();
        for (int round = 0; round < 150; round++)
        {
            foreach (var view in views)
            {
                r.itemMode = false;
                r.hotItemName = "BLANK";
                r.directionName = view.Length == 2 ? view : Coin(random) ? "1N" : "2S";
                r.sceneName = view.Length == 2 ? "BLANK" : view;
                RandomState(r, random);
                r.SetScene();
            }
            foreach (var name in BarOrder)
            {
                RandomState(r, random);
                r.itemMode = true;
                r.currentItemName = name;
                r.SetScene();
            }
        }
        var flashes = new List<string>
        {
            "CloseUp4/CASHIER_LEVER_ON", "CloseUp4/KEYBOARD_ON", "CloseUp4/FUSEBOX_LID", "CloseUp4/TENKEY_G_ON", "CloseUp4/TENKEY_ON",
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
        AssertAllDrawn(d.Host.RequestedPictures.Concat(flashes));
    }

    public static TheoryData<string, TouchPoint> PressedPieces()
    {
        var data = new TheoryData<string, TouchPoint>();
        for (int n = 0; n <= 9; n++)
        {
            data.Add("CloseUp4/TENKEY_" + n, TenkeyPos[n]);
            data.Add("CloseUp4/PUZZLE1_" + (n % 3 + 1) + "_" + n, Puzzle1DialPos[n % 3]);
            data.Add("CloseUp4/PUZZLE3_" + (n % 4 + 1) + "_" + n, Puzzle3DialPos[n % 4]);
            data.Add("CloseUp4/MONITOR_CALC_" + n, CalcDigitPos[n]);
        }
        data.Add("CloseUp4/TENKEY_ON", tenkeyOnPos);
        data.Add("CloseUp4/TENKEY_NOENTER", tenkeyOnPos);
        for (int b = 1; b <= 3; b++) data.Add("CloseUp4/CASHIER_ON_" + b, CashierButtonPos[b - 1]);
        for (int k = 1; k <= 7; k++) data.Add("CloseUp4/KEYBOARD_" + k, KeyPos[k - 1]);
        data.Add("CloseUp4/KEYBOARD_ON", keyOnPos);
        data.Add("CloseUp4/PUZZLE1_ON", puzzle1OnPos);
        data.Add("CloseUp4/PUZZLE3_ON", puzzle3OnPos);
        data.Add("CloseUp4/PUZZLE2_L", puzzle2LeftPos);
        data.Add("CloseUp4/PUZZLE2_R", puzzle2RightPos);
        data.Add("CloseUp4/PUZZLE2_ON", puzzle2OnPos);
        data.Add("CloseUp4/MONITOR_CALC_C", calcCPos);
        data.Add("CloseUp4/MONITOR_CALC_T", calcTotalPos);
        for (int s = 1; s <= 3; s++) data.Add("CloseUp4/FUSEBOX_FUSE_" + s + "_R", FusePos[s - 1]);
        data.Add("Room4/2S_FUSE_G_2", fuseBoxPos);
        foreach (var slot in BookSlots)
        {
            data.Add("Room4/" + Chapter4Views.SlotStandingPicture(slot, 2), slot is 3 or 4 ? rightUpperPos : leftUpperPos);
            data.Add("CloseUp4/" + Chapter4Views.SlotCloseUpPicture(slot, 8), slot == 3 ? leftBookPos : rightBookPos);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PressedPieces))]
    public void A_piece_is_drawn_inside_its_hotspot(string path, TouchPoint spot)
    {
        const int w = 180, h = 320;
        using var bmp = Book.Render(path, w, h);
        Assert.NotNull(bmp);
        double inside = 0, all = 0;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            byte a = bmp!.GetPixel(x, y).Alpha;
            if (a == 0) continue;
            all += a;
            float rx = (x + 0.5f) * 720f / w, ry = 1280f - (y + 0.5f) * 1280f / h;
            if (rx >= spot.X1 && rx <= spot.X2 && ry >= spot.Y1 && ry <= spot.Y2) inside += a;
        }
        Assert.True(all > 0, path + " draws nothing");
        Assert.True(inside / all > 0.8, $"{path}: only {inside / all:P0} of it lies inside {spot}");
    }

    [Fact]
    public void Every_base_picture_of_the_room_is_opaque()
    {
        var bases = Chapter4Views.Directions.Select(v => "Room4/" + v)
            .Concat(new[] { "Room4/1N_BEAR", "Room4/1S_END", "Room4/2S_LID", "Room4/1W_SHELF1_OPEN" })
            .Concat(Chapter4Views.CloseUps.Select(v => "CloseUp4/" + v))
            .Concat(new[] { "CloseUp4/MONITOR_CALC", "CloseUp4/DOOR_SENSOR", "CloseUp4/FUSEBOX_SCREW", "Item/BOOK_BACK1_UP", "Item/STABOOK_OPEN" });
        foreach (var path in bases)
        {
            using var bmp = Book.Render(path, 45, 80)!;
            Assert.NotNull(bmp);
            for (int y = 0; y < 80; y += 4)
            for (int x = 0; x < 45; x += 4)
                Assert.True(bmp.GetPixel(x, y).Alpha == 255, $"{path} is see-through at {x},{y}");
        }
    }
}
