/*
 * Checks that presses which lead nowhere, or are refused, still answer on screen, by comparing the
 * picture paths on the room's layers. At puts a new driver straight into a view and scene, Press
 * taps and runs half a second, and Remark reads the layer that holds the spoken remark. Japanese
 * pictures have the same path with a suffix, so the language tests run the same case in both
 * modes. Timing matters throughout: remarks and signs vanish by themselves, so they are read
 * before the room settles.
 */
using SixRooms.Game.Chapters.Chapter3;
using SixRooms.Game.Core;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;
using I = SixRooms.Game.Chapters.Chapter3.Chapter3Items;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Tests.Chapter3;

/// <summary>What a new player found showing nothing, or showing the wrong thing: every such press now answers on
/// screen, in the player's own language.</summary>
public class Chapter3FeedbackTests
{
    /// <summary>
    /// Builds a room in a given state without playing up to it. The view and scene are written
    /// after setUp, so values setUp gives them are overwritten, while it may override the language.
    /// SetScene comes last because the layers are drawn from the fields as they stand then; flags
    /// the scene depends on have to be set by the caller.
    /// </summary>
    private static Chapter3Driver At(string view, string scene, Action<G>? setUp = null, bool japanese = false)
    {
        var d = new Chapter3Driver();
        d.Room.japanMode = japanese;
        setUp?.Invoke(d.Room);
        d.Room.directionName = view;
        d.Room.sceneName = scene;
        d.Room.SetScene();
        return d;
    }

    /// <summary>
    /// First throws for an unknown item name. The change is not drawn until the next SetScene:
    /// inside At's setUp that follows by itself, later the test must call it.
    /// </summary>
    private static void Set(G r, string item, int status) => r.item.First(i => i.itemName == item).itemStatus = status;

    /// <summary>A press and the moment after it, before the remark's time is up.</summary>
    private static void Press(Chapter3Driver d, TouchPoint p)
    {
        // The tap goes to the host so that the test decides how much time passes. Half a second
        // must stay below G.RemarkSeconds, or the remark would be gone before it is read.
        d.Host.Tap(p);
        d.Host.Advance(0.5);
    }

    /// <summary>
    /// Null means that no remark is showing, which is how the tests tell that one has gone.
    /// </summary>
    private static string? Remark(Chapter3Driver d) => d.Layer(G.RemarkLayer);

    /// <summary>
    /// Any hand that is neither GU nor PA falls to the choki button.
    /// </summary>
    private static TouchPoint HandSpot(int hand) => hand switch { A.GU_JANKEN => T.guPos, A.PA_JANKEN => T.paPos, _ => T.chokiPos };

    /// <summary>
    /// Columns are the name used in the failure message, the view, the scene, the spot pressed, and
    /// the remark's bare name without prefix or language suffix.
    /// </summary>
    public static TheoryData<string, string, string, TouchPoint, string> Remarks() => new()
    {
        { "the poster over the pad", "5N", "BLANK", T.posterPos, "POSTER" },
        { "the exit's door before its sensor", "5S", "BLANK", new TouchPoint(300, 700, 420, 900), "DOOR_SHUT" },
        { "the locked mystery door", "6N", "BLANK", T.mysteryDoorPos, "MYSTERY_LOCKED" },
        { "the stopped clock", "6W", "BLANK", T.clockPos, "CLOCK" },
        { "the bank's empty ring", "6W", "BANK", new TouchPoint(600, 1110, 660, 1150), "RING" },
        { "the cabinet's padlock", "6W", "CABINETLOCK", T.cabinetPadlockPos, "PADLOCK" },
        { "the RESET hole before the bomb", "5E", "GRAPE2", T.toResetPos, "RESET_HOLE" },
        { "the whole bottle", "6S", "BOTTLE", T.bottleBreakPos, "BOTTLE_WHOLE" },
        { "the dirty wall", "6E", "BLANK", T.useClothPos, "DIRT" },
        { "the water under the lifted pot", "6N", "FLOWER", T.allPos, "WATER" },
    };

    [Theory]
    [MemberData(nameof(Remarks))]
    public void A_press_with_nothing_more_to_show_says_what_it_is_in_the_players_language(string thing, string view, string scene, TouchPoint spot, string remark)
    {
        foreach (bool japanese in new[] { false, true })
        {
            // Light and power are on for each row, because in the dark mystery rooms most spots do
            // not react; rows that need neither are not disturbed by them.
            var d = At(view, scene, r => { r.switchOn = true; r.powerOn = true; }, japanese);
            Press(d, spot);
            // For the stopped clock this gives the prefix followed by CLOCK in English, and the
            // same with the suffix in Japanese.
            string expected = Chapter3Texts.RemarkPrefix + remark + (japanese ? Chapter3Texts.JapaneseSuffix : "");
            Assert.True(expected == Remark(d), $"{thing} ({(japanese ? "ja" : "en")}): {Remark(d)}");
            // it stays a moment, then goes by itself
            d.Host.Advance(G.RemarkSeconds);
            // The half second of the press plus RemarkSeconds has now run, so the check falls half
            // a second after the remark's time is up.
            Assert.Null(Remark(d));
        }
    }

    [Fact]
    public void A_remark_goes_at_the_next_tap_and_with_the_view()
    {
        var d = At("6W", "BLANK", r => r.switchOn = true);
        Press(d, T.clockPos);
        Assert.NotNull(Remark(d));
        // Only 0.1 s follows this tap. With RemarkSeconds above 0.6 the remark cannot have timed
        // out, so its going is the tap's doing; the turn below is tested in the same way.
        d.Host.Tap(new TouchPoint(600, 400, 700, 450));
        d.Host.Advance(0.1);
        Assert.Null(Remark(d));
        Press(d, T.clockPos);
        d.Host.Click(SceneLayouts.Room.TurnRight);
        d.Host.Advance(0.1);
        Assert.Null(Remark(d));
    }

    [Fact]
    public void Paying_in_says_what_the_shop_holds_and_buying_says_where_the_item_went()
    {
        var d = At("6W", "BANK", r => { r.switchOn = true; Set(r, I.COIN800, I.OWNED); r.sceneLook2 = true; });
        d.Select(I.COIN800);
        Press(d, T.bankUpPos);
        Assert.Equal(Chapter3Texts.RemarkPrefix + Chapter3Texts.Paid(800), Remark(d));
        // A second room starts with the shop open and 800 paid in. The first tap on an article
        // chooses it, the second asks the question that YES answers.
        var shop = At("5N", "PADUP", r => { r.padGimmick = true; r.sceneLook = true; r.coinAmount = 800; });
        shop.Tap(T.select3Pos).Tap(T.select3Pos);
        Press(shop, T.yesPos);
        Assert.Equal(Chapter3Texts.RemarkPrefix + "SENT", Remark(shop));
        Assert.Equal(I.PLACED1, shop.Room.GetItemStatus(I.CLOTH));
        // the key costs more than the 700 left: the refusal says why
        shop.Tap(T.select1Pos);
        Press(shop, T.select1Pos);
        Assert.Equal(Chapter3Texts.RemarkPrefix + "NOT_ENOUGH", Remark(shop));
        // Zero means that no article is chosen any more, so the refusal leaves nothing half
        // bought.
        Assert.Equal(0, shop.Room.gimmickTrigger);
    }

    [Fact]
    public void The_nameplates_of_the_room_views_open_their_monitors()
    {
        for (int plate = 1; plate <= 4; plate++)
        {
            // Plates 1 and 2 hang on 5E, plates 3 and 4 on 5W. Each plate gets a new room, so an
            // open monitor cannot influence the next one.
            var d = At(plate <= 2 ? "5E" : "5W", "BLANK");
            d.Tap(T.PlateViewPos[plate - 1]);
            Assert.Equal("GRAPE" + plate, d.Room.sceneName);
        }
    }

    // ---- A code entered and refused ----

    /// <summary>Each code lock, presses that complete a wrong code, and what its entry shows once cleared.</summary>
    public static TheoryData<string, string, string, Action<G>, TouchPoint[], string?> RefusedCodes() => new()
    {
        { "the pad's password", "5N", "PADUP", r => r.sceneLook = true, Enumerable.Repeat(T.PadPos[(A.PadCode[0] + 1) % 10], 5).Append(T.padOnPos).ToArray(), "CloseUp3/PADUP_DOT0" },
        { "the keyboard", "5N", "KEYBOARD_COMP", r => { }, Enumerable.Repeat(T.KeyPos[A.KeyboardCode[0] % 7], 5).Append(T.keyOnPos).ToArray(), null },
        { "the grape keys", "5S", "GRAPEKEY", r => { }, Enumerable.Repeat(T.GrapeKeyPos[A.GrapeKeyCode[0] % 6], 6).ToArray(), null },
        { "the drawers", "6E", "BLANK", r => r.switchOn = true, Enumerable.Repeat(T.DrawerPos[A.DrawerCode[0] % 3], 7).ToArray(), null },
    };

    /// <summary>
    /// The presses in the data are wrong from the first one. Key codes count from 1 and position
    /// arrays from 0, so indexing with the first code number modulo the number of keys gives the
    /// next key: with 7 keys, code 3 presses key 4 and code 7 presses key 1. The pad's digits are
    /// indexes already, so there 1 is added before the modulo.
    /// </summary>
    [Theory]
    [MemberData(nameof(RefusedCodes))]
    public void A_code_entered_and_refused_says_wrong_and_clears_its_entry(string code, string view, string scene, Action<G> setUp, TouchPoint[] presses, string? cleared)
    {
        var d = At(view, scene, setUp);
        // Everything but the last press must raise no sign, so the refusal comes with the
        // completed entry and not with the first wrong key.
        foreach (var p in presses.SkipLast(1)) d.Tap(p);
        Assert.Null(d.Room.SignShown);
        d.Host.Tap(presses[^1]);
        d.Host.Advance(0.1);
        Assert.True(SixRooms.Game.Room.RoomController.WrongPicture == d.Room.SignShown, code);
        d.Settle();
        // Null means no marks remain; the pad alone keeps a picture, its row with zero dots.
        Assert.Equal(cleared, d.Layer(1));
    }

    [Fact]
    public void The_card_beside_the_pad_shows_from_the_room_until_it_is_taken()
    {
        var d = At("5N", "BLANK");
        Assert.Equal("Room3/5N_CARD", d.Layer(3));
        // The driver has already drawn the room with the card, so the new status shows only after
        // SetScene.
        Set(d.Room, "CARD3", I.OWNED);
        d.Room.SetScene();
        Assert.Null(d.Layer(3));
    }

    // ---- The janken machine ----

    [Fact]
    public void A_draw_says_so_and_the_machine_says_when_it_no_longer_plays_the_leaflets_hands()
    {
        var d = At("5W", "MONITOR3", r => { r.powerOn = true; r.sceneLook = true; });
        d.Tap(T.jankenButtonPos).Tap(T.guPos);
        // the leaflet's first hand is rock: rock against it is a draw
        Assert.Equal(A.GU_JANKEN, A.OpponentSequence[0]);
        d.Tap(T.jankenButtonPos);
        Assert.Equal("CloseUp3/JANKEN_EVEN", d.Layer(4));
        Assert.Null(d.Layer(7));
        // Setting the flag stands for having solved the pad. From then on layer 7 carries the
        // notice that the hands are random.
        d.Room.padGimmick = true;
        d.Room.SetScene();
        Assert.Equal("CloseUp3/JANKEN_RANDOM", d.Layer(7));
    }

    [Fact]
    public void The_dance_starts_on_its_stage_without_the_title_screens_bear_under_the_dancer()
    {
        var d = At("5W", "MONITOR4", r => { r.powerOn = true; r.sceneLook = true; });
        Assert.Equal("CloseUp3/BEARDANCE", d.Layer(1));
        d.Host.Tap(T.monitorAllPos);
        d.Host.Advance(0.1);
        Assert.Equal("CloseUp3/BEARDANCE0", d.Layer(1));
        // The dancer's picture changes as the dance runs, so only the beginning of its path is
        // compared.
        Assert.StartsWith("CloseUp3/BEARDANCE", d.Layer(G.DancerLayer));
    }

    [Fact]
    public void The_black_and_white_cameras_photos_are_black_and_white()
    {
        var d = At("6N", "BLANK", r => r.switchOn = true);
        d.Room.ChangeItem();
        d.Tap(T.allPos).Select(I.CAMERA_BW).Tap(T.allPos);
        d.Examine(I.CAMERA_BW).Tap(T.allPos);
        Assert.Equal("Grey/Room3/6N", d.Layer(0));
        Assert.Equal("Item/PHOTOFRAME_BW1", d.Layer(SixRooms.Game.Room.RoomLayer.PhotoFrame));
        using var photo = Kit.Pictures.Book.Render("Grey/Room3/6N", 90, 160)!;
        // Sampling each seventh pixel is enough to notice colour in a 90 by 160 picture: 13
        // columns by 23 rows, 299 points. Neighbouring channels may differ by 1, which leaves room
        // for rounding.
        for (int x = 0; x < photo.Width; x += 7)
        for (int y = 0; y < photo.Height; y += 7)
        {
            var p = photo.GetPixel(x, y);
            Assert.True(Math.Abs(p.Red - p.Green) <= 1 && Math.Abs(p.Green - p.Blue) <= 1, $"colour at {x},{y}: {p}");
        }
    }

    [Fact]
    public void The_janken_screen_says_which_of_the_five_bouts_is_played()
    {
        var d = At("5W", "MONITOR3", r => { r.powerOn = true; r.sceneLook = true; });
        d.Tap(T.jankenButtonPos);
        for (int bout = 1; bout <= 3; bout++)
        {
            Assert.Equal("CloseUp3/JANKEN_ROUND" + bout, d.Layer(G.RoundLayer));
            // Plays the hand that beats the leaflet's for this bout. The round picture must still
            // show the same number with the result up; only the button press after that moves on
            // to the next bout.
            d.Tap(HandSpot(A.WinningHand(A.OpponentSequence[bout - 1]))).Tap(T.jankenButtonPos);
            Assert.Equal("CloseUp3/JANKEN_ROUND" + bout, d.Layer(G.RoundLayer));
            d.Tap(T.jankenButtonPos);
        }
    }

    // ---- The dark mystery rooms and the words of every picture ----

    [Fact]
    public void In_the_dark_the_wiped_wall_stays_wiped()
    {
        // Darkness and the wiped wall each change the base picture, so the two together need a
        // picture of their own.
        var d = At("6E", "BLANK", r => { r.switchOn = false; r.useCloth = true; });
        Assert.Equal("Room3/6E_DARK_ERASE", d.Layer(0));
    }

    public static TheoryData<string, string, Action<G>, int, string> Worded() => new()
    {
        { "5N", "PADUP", r => r.sceneLook = true, 0, "CloseUp3/PADUP_PW" },
        { "5N", "PADUP", r => { r.sceneLook = true; r.padGimmick = true; }, 0, "CloseUp3/PADUP_SH" },
        { "6N", "FLOWER", r => r.sceneLook = true, 0, "CloseUp3/FLOWER_UP" },
        { "5E", "RESET", r => { }, 0, "CloseUp3/RESET" },
        { "5S", "LEAFLET", r => { }, 0, "CloseUp3/LEAFLET" },
        { "6W", "BLANK", r => r.switchOn = true, 0, "Room3/6W" },
    };

    [Theory]
    [MemberData(nameof(Worded))]
    public void A_picture_with_words_shows_one_language_only(string view, string scene, Action<G> setUp, int layer, string picture)
    {
        // The same state is built twice and only the language differs, so the paths may differ by
        // the suffix and nothing else.
        Assert.Equal(picture, At(view, scene, setUp).Layer(layer));
        Assert.Equal(picture + Chapter3Texts.JapaneseSuffix, At(view, scene, setUp, japanese: true).Layer(layer));
    }

    [Theory]
    [InlineData("5N", "MONITOR_COMP", 0, "CloseUp3/MONITOR_COMP_BUBBLE")]
    [InlineData("7N", "BLANK", SixRooms.Game.Room.RoomLayer.Bubble, "Room3/7N_BUBBLE")]
    public void The_bears_words_are_in_one_language_and_stay_until_read(string view, string scene, int layer, string picture)
    {
        foreach (bool japanese in new[] { false, true })
        {
            var d = At(view, scene, japanese: japanese);
            // In the plain room view the bear speaks when the computer is tapped; in the close-up
            // the bubble itself is tapped. The words must still be there 2.5 s later.
            d.Host.Tap(scene == "BLANK" ? T.computerPos : T.bearBubblePos);
            d.Host.Advance(2.5);
            Assert.Equal(picture + (japanese ? Chapter3Texts.JapaneseSuffix : ""), d.Layer(layer));
        }
    }
}
