/*
 * Pairs a short text in English and Japanese with a picture for each of the chapter's nine hints
 * and hands them to the chapter book. Register passes one number, two arrays of lines and a
 * drawing callback per hint, and each callback places its picture relative to the rectangle it is
 * given. The pictures reuse the drawing helpers of the chapter's other views and, where they show
 * a solution, read it from the answers class, so they follow a change there; the sentences are
 * literals and must be edited by hand in both languages.
 */
using SixRooms.Game.Core;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The hint sheets "Tips/TIPS2_1" .. "Tips/TIPS2_9" and their Japanese twins: each names the next step.</summary>
internal static class Hints
{
    /// <summary>One tag of the saw board, on its string, and the east dial of the same colour and shape set to its
    /// two fruit: the way every dial is read.</summary>
    private static void TagToDial(Canvas c, RefRect r)
    {
        // The card and the dial are both drawn from this one tag, so their colour, badge and fruit
        // cannot disagree.
        var tag = A.SawTags[0];
        float cy = r.CenterY;
        // Y grows upwards here, so Y is the lower edge and Top the upper one. Around the centre,
        // the card spans -190 to -80, the arrow -50 to 50 and the dial 80 to 220, which leaves
        // gaps of 30.
        var card = new RefRect(r.CenterX - 190, cy - 110, 110, 190);
        c.Line(card.CenterX, card.Top + 50, card.CenterX, card.Top, c.Ink, 6);
        // Drawn over the wider ink line, so 1 unit of ink stays visible on either side as an
        // outline; swapping the two lines would hide the colour.
        c.Line(card.CenterX, card.Top + 50, card.CenterX, card.Top, Colour(c, tag.String), 4);
        ColourBadge(c, tag.String, card.CenterX, card.Top + 22, 18);
        c.Rect(card, c.Palette.Paper, c.Ink, 3, 8);
        // The first fruit goes above the second: 0.68 of the height 190 is about 129 up from the
        // card's lower edge, against about 49 for the second. The dial below keeps the same order,
        // as do the real dials of the east lock.
        Fruit(c, tag.First, card.CenterX, card.Y + card.Height * 0.68f, 26);
        Fruit(c, tag.Second, card.CenterX, card.Y + card.Height * 0.26f, 26);
        c.Arrow(new RefRect(r.CenterX - 50, cy - 20, 100, 40), "right", c.Ink);
        var dial = new RefRect(r.CenterX + 80, cy - 100, 140, 170);
        c.Rect(dial, Colour(c, tag.String), c.Ink, 4, 16);
        // Covers all but a 10-unit rim of the coloured rectangle, the same build as a dial on the
        // east lock's plate.
        c.Rect(dial.Inset(10), c.Palette.Paper, c.Ink, 2.5f, 10);
        c.Line(dial.X + 14, dial.CenterY, dial.Right - 14, dial.CenterY, c.Ink.WithAlpha(0.3f), 2);
        ColourBadge(c, tag.String, dial.CenterX, dial.Top + 22, 20);
        Fruit(c, tag.First, dial.CenterX, dial.Y + dial.Height * 0.72f, 24);
        Fruit(c, tag.Second, dial.CenterX, dial.Y + dial.Height * 0.26f, 24);
    }

    public static void Register(ChapterBook b)
    {
        // Shows two of the three baskets as examples; the counting is left to the player.
        b.Hint(1,
            new[] { "The west table's drawer is locked with three dials. Each dial wears a ribbon knot like one of the three baskets in the shop: the same colour and shape.", "", "Count the apples in the basket of each dial's ribbon." },
            new[] { "にしの テーブルの ひきだしには ダイヤルが 3つ。ダイヤルの リボンは みせの 3つの かごの リボンと おなじ いろと かたち。", "", "おなじ リボンの かごの りんごを かぞえよう。" },
            (c, r) => { Basket(c, 1, r.CenterX - 150, r.Y + 40, 200); Basket(c, 2, r.CenterX + 150, r.Y + 40, 200); });
        // Hammer 3 is the one on the catalogue's third page. It stands alone without a price, so
        // the order comes from the text only.
        b.Hint(2,
            new[] { "Give the mikan from the west drawer to the bear: he drops his catalogue. Look at it from the bar and click it to turn its pages.", "", "Hang the hammers by their prices in the catalogue: the cheapest at REGULAR (bottom), the dearest at PREMIUM (top)." },
            new[] { "にしの ひきだしの みかんを くまに あげると カタログを くれるよ。カタログを ひらいて クリックすると ページが めくれるよ。", "", "カタログの ねだんの じゅんに ハンマーを ならべよう。いちばん やすいのが したの REGULAR、いちばん たかいのが うえの PREMIUM。" },
            (c, r) => Hammer(c, 3, r.CenterX, r.CenterY, 300));
        b.Hint(3,
            new[] { "Hit the red alarm box in the backyard with the hammer. The door locks behind you.", "", "The keys of the keypad sit like the windows of the house on the 2020 poster: light the keys of the lit windows, then press OK." },
            new[] { "うらにわの あかい ひじょうベルを ハンマーで たたこう。ドアが しまるよ。", "", "キーの ならびは 2020の ポスターの いえの まどと おなじ。あかりの ついた まどの キーを ひからせて OK。" },
            (c, r) => KeypadHouse(c, new RefRect(r.CenterX - 90, r.Y + 20, 180, 300), A.LitWindows));
        // Draws fireworks 0 to 4 from left to right, 105 apart, in the order the keys are pressed.
        // The answer needs at least five entries, and a sixth would not be drawn.
        b.Hint(4,
            new[] { "The bear has gone: open the register. Its keys are red, yellow and blue.", "", "Press them in the colours of the fireworks on the shop's festival poster, from left to right, then pull the lever." },
            new[] { "くまが いなくなった。レジを あけよう。キーは あか・きいろ・あお。", "", "みせの まつりの ポスターの はなびの いろを ひだりから じゅんに おして、レバーを ひこう。" },
            (c, r) => { for (int i = 0; i < 5; i++) Firework(c, r.X + 70 + i * 105, r.CenterY, 40, A.PosterFireworks[i]); });
        b.Hint(5,
            new[] { "Stop the alarm with the register's key. Then take the scraper from behind the counter, and break the display case with the hammer.", "", "Scrape the backyard poster: dig the shovel board where the mole's tunnel goes, in its order." },
            new[] { "レジの かぎで ベルを とめよう。カウンターの うらの スクレーパーを とって、ハンマーで ケースを わろう。", "", "うらにわの ポスターを けずって、もぐらの トンネルの じゅんに シャベルの ボードを ほろう。" },
            (c, r) => BackyardCloseUps.Poster2019(c, new RefRect(r.CenterX - 100, r.Y + 10, 200, 270), small: true));
        b.Hint(6,
            new[] { "Dig the backyard's soil with the shovel: a green can.", "", "The east table's dials are marked like the strings of the tags on the saw board: the same colour and shape. Set each dial to the fruit of its tag, the upper one first." },
            new[] { "シャベルで うらにわの つちを ほると みどりの ペンキ。", "", "ひがしの テーブルの ダイヤルの しるしは のこぎりの いたの ふだの ひもと おなじ いろと かたち。ふだの くだものに あわせよう（うえ・した）。" },
            (c, r) => TagToDial(c, r));
        // Red stands left of blue because that is the order of entry. The cards use the same fish
        // as the card items, and they stay apart only while the rectangle is wider than 540 (two
        // cards of 240 and two margins of 30).
        b.Hint(7,
            new[] { "Open the cans with the scraper: there are cards in the red and the blue one.", "", "The backyard table: press left or right the way the fish swim, the red card first, then the blue one, then OK." },
            new[] { "スクレーパーで ペンキの ふたを あけよう。あかと あおに カードが はいってる。", "", "うらにわの テーブルは さかなの むきに ひだり・みぎ。あかの カードから、つぎに あお、さいごに OK。" },
            (c, r) => { FishCard(c, new RefRect(r.X + 30, r.Y + 60, 240, 150), "R", A.RedCardFish); FishCard(c, new RefRect(r.Right - 270, r.Y + 60, 240, 150), "B", A.BlueCardFish); });
        b.Hint(8,
            new[] { "Carry the brush from the display case, select an open can and click a block to paint it.", "", "Paint the blocks as on the catalogue's cover: each can shows its shape, like the blocks there." },
            new[] { "ケースの ふでを もって、あいた ペンキを えらんで つみきを クリックすると ぬれるよ。", "", "カタログの ひょうしと おなじ いろに ぬろう。ペンキの かんの しるしが ひょうしの つみきの しるしと おなじ。" },
            (c, r) => BlockHeap(c, r.Inset(60, 20), A.CoverBlocks));
        b.Hint(9,
            new[] { "The key in the blocks opens the backyard's locker.", "", "Break the emergency exit's lock with the wooden mallet from the locker, and walk out." },
            new[] { "つみきの かぎで うらにわの ロッカーを あけよう。", "", "ロッカーの きの ハンマーで ひじょうぐちの かぎを こわして、そとへ でよう。" },
            (c, r) => WoodHammer(c, r.CenterX, r.CenterY, 300));
    }
}
