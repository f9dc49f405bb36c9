/*
 * Fills the picture book for chapter 3. Register wraps the given book in one ChapterBook, and that
 * same wrapper passes through the registrars of the rooms, close-ups, items and words before Hints
 * and Backdrops add the rest. Every entry pairs a key or number with a callback that paints on a
 * canvas, so the art is described in code. The hint drawings take their fruits, shapes and hands
 * from Chapter3Answers, while the hint sentences are fixed text that has to be kept in step with
 * those answers by hand.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Chapters.Chapter3;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>Every picture of chapter 3, the game room with its grape monitors and the mystery rooms behind them.</summary>
public sealed class Chapter3Pictures : IPictureSet
{
    public void Register(PictureBook book)
    {
        // One wrapper serves all the calls below, so the chapter number, the palette and the two
        // names given here hold for everything they add through it.
        var b = new ChapterBook(book, 3, Palette.GameRoom, "Room3", "CloseUp3");
        GameRoomViews.Register(b);
        MysteryViews.Register(b);
        MonitorCloseUps.Register(b);
        ComputerAndPad.Register(b);
        MysteryCloseUps.Register(b);
        Items.Register(b);
        Words.Register(b);
        Hints(b);
        Backdrops(b);
    }

    /// <summary>The panel under the bar and the information button: night blue in the game room, black in the
    /// mystery rooms and the second game room, so the bar reads as part of the dark room.</summary>
    private static void Backdrops(ChapterBook b)
    {
        // The opaque fill has to come first, as it would cover the glow. The glow is half
        // transparent (alpha 0x80) and is centred from the canvas's own size, so it stays in the
        // middle if the panel's size changes.
        b.Add(GameController3.BlackPanel, c => { c.Fill(new SkiaSharp.SKColor(0x06, 0x06, 0x0a)); c.Glow(c.Width / 2, c.Height / 2, 640, new SkiaSharp.SKColor(0x1c, 0x1a, 0x2a, 0x80)); });
        // Both information faces come from the same plate drawing and differ only in the tint
        // passed in, so a change of shape there reaches both.
        b.Add(GameController3.InformationFace, c => Framework.FrameworkPictures.InformationPlate(c, new SkiaSharp.SKColor(0xcf, 0xe6, 0xf5)));
        b.Add(GameController3.InformationFaceBlack, c => Framework.FrameworkPictures.InformationPlate(c, new SkiaSharp.SKColor(0x9a, 0xa4, 0xb8)));
    }

    /// <summary>
    /// Each hint gives its number, the English lines, the Japanese lines and a drawing that
    /// receives the canvas and a rectangle r. The drawings place themselves from r's edges or
    /// centre, so they follow it if it moves. The two texts say the same thing line for line and
    /// should be edited together.
    /// </summary>
    private static void Hints(ChapterBook b)
    {
        b.Hint(1, new[] { "Four animal cards are hidden: under the doormat by the exit, on the pad, and on the nameplates of monitors 1 and 4.", "", "Put each card on the nameplate that shows its animal's outline." },
            new[] { "どうぶつの カードが 4まい あるよ。でぐちの マットの した、パッドの うえ、1ばんと 4ばんの ネームプレートの うえ。", "", "カードを どうぶつの かげが おなじ ネームプレートに おこう。" },
            (c, r) => { Animal(c, "cat", r.X + 150, r.CenterY, 160); Animal(c, "cat", r.Right - 150, r.CenterY, 160, new SkiaSharp.SKColor(0x3a, 0x2a, 0x14, 0xc0)); });
        // The loop reads the first three entries of BearSnackOrder, so the array must hold at
        // least three. The fruits are centred 140, 280 and 420 units from r's left edge, in the
        // order in which they are to be pressed.
        b.Hint(2, new[] { "The bear on the computer is hungry. Page 2 of the leaflet by the exit shows what it ate, in order.", "", "Press those fruits on the computer's keyboard, then ON." },
            new[] { "コンピューターの くまは おなかが すいているよ。でぐちの チラシの 2まいめに たべた じゅんばんが かいてあるよ。", "", "その じゅんに キーボードの くだものを おして、さいごに ON。" },
            (c, r) => { for (int i = 0; i < 3; i++) Fruit(c, A.BearSnackOrder[i], r.X + 140 + i * 140, r.CenterY, 100); });
        // The three shapes come from the drawer answer itself, so the picture follows a changed
        // order without an edit here.
        b.Hint(3, new[] { "Put the floppy disk into the slot of grape monitor No.2, then go through its screen.", "", "In the mystery room, pull the drawers in the order of the shapes on page 3 of the leaflet." },
            new[] { "フロッピーを 2ばんの ぶどうモニターの スロットに いれて、がめんの なかへ。", "", "ミステリールームでは チラシの 3まいめの かたちの じゅんに ひきだしを ひこう。" },
            (c, r) => { for (int i = 0; i < 3; i++) MysteryViews.Shape(c, A.DrawerShape[i], r.X + 140 + i * 140, r.CenterY, 40, Brass); });
        // The hands stand in the order rock, scissors, paper, the same as the finger counts 0, 2,
        // 5 in the text. The Select only adds the index that sets the spacing. The picture
        // explains the counting and does not give away the five hands.
        b.Hint(4, new[] { "Grape monitor No.3 plays janken. Page 4 of the leaflet shows the champion's five hands: beat them all.", "", "The pad's password is the fingers of the five hands that beat the champion (rock 0, scissors 2, paper 5)." },
            new[] { "3ばんの ぶどうモニターは じゃんけん。チラシの 4まいめに チャンピオンの 5つの てが あるよ。ぜんぶ かとう。", "", "パッドの パスワードは チャンピオンに かった 5つの ての ゆびの かず（グー 0、チョキ 2、パー 5）。" },
            (c, r) => { foreach (var (h, i) in new[] { A.GU_JANKEN, A.CHOKI_JANKEN, A.PA_JANKEN }.Select((h, i) => (h, i))) Hand(c, h, r.X + 140 + i * 140, r.CenterY, 110, Skin); });
        b.Hint(5, new[] { "The pad now opens a shop.", "", "Pay with coins: in the mystery room, turn the bank round, select the coin from the drawer and tap the slot." },
            new[] { "パッドは おみせに なったよ。", "", "はらうのは コインで。ミステリールームの ちょきんばこを まわして、ひきだしの コインを えらんで、いれぐちを タップ。" },
            (c, r) => Coin(c, r.CenterX, r.CenterY, 100, 800));
        b.Hint(6, new[] { "Look at the stopped clock in the mystery room.", "", "Switch the light off and go to the window: every opening of a curtain moves a glowing hand.", "", "Left curtain: the hour. Right curtain: the minutes." },
            new[] { "ミステリールームの とまった とけいを みよう。", "", "でんきを けして まどの まえへ。カーテンを あけるたびに ひかる はりが すすむよ。", "", "ひだりの カーテンは 「じ」、みぎの カーテンは 「ふん」。" },
            (c, r) => Clock(c, r.CenterX, r.CenterY, 130, -1, -1, new SkiaSharp.SKColor(0xfb, 0xf5, 0xe6), Ink));
        // A scale of 3 matches a size of 300 in ComputerAndPad.ShopItem, which divides its size by
        // 100. The cloth is drawn wet here, as the wall needs it, while the shop sells it dry.
        b.Hint(7, new[] { "Buy the hammer and the cloth.", "", "Break the bottle behind the window, wet the cloth at the flower pot, wipe the dirty wall, and set the glass in the ring beside the bank.", "", "The two panels show how to set the cabinet's dials." },
            new[] { "ハンマーと ぞうきんを かおう。", "", "まどの おくの びんを わって、うえきばちの みずで ぞうきんを ぬらし、よごれた かべを ふこう。ガラスは ちょきんばこの よこの わっかへ。", "", "2つの パネルが たなの ダイヤルを おしえてくれるよ。" },
            (c, r) => { Items.Hammer(c, r.X + 180, r.CenterY, 3); Items.Cloth(c, r.Right - 180, r.CenterY, 3, wet: true); });
        // The bomb carries the same "10" as the one in the game room's 5E_BOMB picture, so the
        // player can recognise it.
        b.Hint(8, new[] { "Pay in the last coins and buy the key. Open the locked door with it...", "", "After the bomb, press RESET behind grape monitor No.2 with the stylus from the pad." },
            new[] { "のこりの コインを いれて かぎを かい、かぎの かかった ドアを あけよう…", "", "ばくだんの あとは 2ばんの ぶどうモニターの RESETを パッドの ペンで おそう。" },
            (c, r) => ArcadeThings.Bomb(c, r.CenterX, r.CenterY, 200, "10"));
        b.Hint(9, new[] { "Go through monitor No.2 again. In the black room, the EXIT monitor shows the grapes by the exit: the dots tell the order to press.", "", "Enter it at the exit, then tap the door twice." },
            new[] { "もう いちど 2ばんの モニターの なかへ。くろい へやの でぐちの モニターに でぐちの ぶどうキーが うつるよ。てんの かずが おす じゅんばん。", "", "でぐちで いれて、ドアを 2かい タップしよう。" },
            (c, r) => Grape(c, r.CenterX, r.CenterY, 250));
    }
}
