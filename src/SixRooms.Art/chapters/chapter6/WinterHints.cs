/*
 * Hands the chapter's book nine hints, each made of English lines, Japanese lines and a small
 * drawing. A drawing gets a canvas and a rectangle and places its parts from that rectangle's
 * edges and centre, with y growing upwards. Where a picture shows part of a solution it reads
 * Chapter6Answers and so follows the puzzle, while the words are fixed text and do not. The
 * figures come from WinterThings and WinterViews, which other pictures of the chapter draw with
 * too.
 */
using SixRooms.Game.Core;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The chapter's nine hint sheets ("Tips/TIPS6_1" .. "Tips/TIPS6_9", Japanese with "J"): the next step in
/// plain words, with a small drawing.</summary>
internal static class WinterHints
{
    /// <summary>
    /// The words repeat facts that Chapter6Answers also holds, such as the number of switch presses
    /// or book pages. When one of those changes, both language arrays of its sheet have to be
    /// changed by hand.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        // Only gifts 1 to 3 are drawn, at 100, 230 and 360 from the left edge, and the ellipsis
        // stands for the rest, so the sheet shows the idea without the whole order. Tags count
        // from 1, hence GiftColour(k + 1).
        b.Hint(1,
            new[] { "Behind the green door, on the wall", "with the bird, a Santa hat sits in", "a glass case with a green and a", "red button.", "", "Behind the red door beside it, nine", "gifts carry number tags. Press", "green or red like each gift's", "wrapping, in the order of the tags." },
            new[] { "とりの いる かべの みどりの ドアの", "おくに、サンタの ぼうしと", "みどりと あかの ボタンが あります。", "", "となりの あかい ドアの おくの", "9つの プレゼントには ばんごうの", "ふだ。1から じゅんに、つつみの", "いろの ボタンを おそう。" },
            (c, r) => { for (int k = 0; k < 3; k++) Gift(c, Rects.Centered(r.X + 100 + k * 130, r.CenterY, 100, 90), A.GiftColour(k + 1) == A.GREEN ? GiftGreen : GiftRed, (k + 1).ToString(), A.GiftColour(k + 1)); c.Text("…", r.Right - 90, r.CenterY, 80, c.Ink); });
        b.Hint(2,
            new[] { "Behind the blue door, on the wall", "with the boards, stands a wooden", "tree of three round tiers.", "", "Tap a tier to give it a quarter", "turn. Turn them until the whole", "tree stands upright, then tap the", "top to lift it." },
            new[] { "いたの ある かべの あおい ドアの", "おくに、まるい 3だんの きの", "ツリーが あります。", "", "タップすると 1/4 まわります。", "ツリーが まっすぐ たつまで", "まわして、てっぺんを もちあげよう。" },
            (c, r) => { c.Arrow(Rects.Centered(r.CenterX, r.CenterY, 80, 80), "right", Gold, c.Ink); Tree(c, Rects.Centered(r.X + 120, r.CenterY, 110, 200), false, false); Tree(c, Rects.Centered(r.Right - 120, r.CenterY, 110, 200), true, false); });
        b.Hint(3,
            new[] { "Give the Santa hat to the bear", "behind the counter: select the hat", "and tap him.", "", "He leaves a cable on the counter.", "Join the tree's plug and the socket", "on the wall with it: the tree lights." },
            new[] { "カウンターの クマに サンタの", "ぼうしを あげよう（ぼうしを", "えらんで クマを タップ）。", "", "クマが カウンターに コードを", "おきます。ツリーの プラグと かべの", "コンセントを つなごう。" },
            (c, r) => { SantaHat(c, r.X + 130, r.CenterY - 40, 160); WinterViews.CoiledCable(c, r.Right - 220, r.CenterY - 40, 1.2f); });
        b.Hint(4,
            new[] { "Put the wind-up key into the", "music box by the fire. The lit", "tree's ornaments glow one by one:", "the symbol is the stop; blue on the", "left: turn left, red on the right:", "turn right. Turn the key, tap it to", "stop at that symbol, press the red", "button: a lamp lights per right note." },
            new[] { "きの ツリーの ネジを だんろの", "オルゴールに さそう。ひかった", "ツリーの かざりが ひとつずつ", "ひかります。しるしが とまる ばしょ、", "ひだりの あおは ひだりまわし、", "みぎの あかは みぎまわし。", "ネジを まわして とめ、ボタンを", "おそう。ただしい おとで ランプが つく。" },
            (c, r) =>
            {
                // The cast relies on the Symbol enum having the four ornament symbols at values 0
                // to 3. They stand at 90, 217, 344 and 471 from the left edge.
                for (int k = 0; k < 4; k++) Symbol(c, (A.Symbol)k, r.X + 90 + k * 127, r.Top - 70, 70, Snow);
                foreach (var (turn, x) in new[] { (A.ZENMAI_LEFT, r.X + 150), (A.ZENMAI_RIGHT, r.Right - 150) })
                {
                    // The same blue or red fills the ornament and its arrow, so colour and
                    // direction teach one rule.
                    var col = TurnColour(turn);
                    c.Circle(x, r.Y + 110, 48, col, c.Ink, 3);
                    // The star is just a sample; both ornaments carry it so that only colour and
                    // arrow differ.
                    Symbol(c, A.Symbol.Star, x, r.Y + 110, 50, Snow);
                    // IsLeft picks the arrow's side as well as its direction, so it points away
                    // from the ornament: 95 to the left pointing left, or 95 to the right pointing
                    // right.
                    c.Arrow(Rects.Centered(x + (A.IsLeft(turn) ? -95 : 95), r.Y + 110, 60, 60), A.IsLeft(turn) ? "left" : "right", col, c.Ink);
                }
            });
        // The drawing gives the full answer: picture k shows the lamp SwitchCode[k] with k + 1
        // dots, so the code needs at least four entries. The pictures are 100 wide and start 130
        // apart, which leaves gaps of 30.
        b.Hint(5,
            new[] { "The bear has gone: behind the", "counter there are three light", "switches, one above the other.", "", "Behind the yellow door, beside the", "blue one, four pictures show one lamp", "lit each. Their dots give the order.", "Press the switches that way." },
            new[] { "クマが いなくなった カウンターの", "うしろに 3つの スイッチが", "あります。", "", "あおい ドアの となりの", "きいろい ドアの おくの", "4まいの えは ひとつずつ ランプが", "ついています。てんの かずの", "じゅんに スイッチを おそう。" },
            (c, r) => { for (int k = 0; k < 4; k++) LampPicture(c, new RefRect(r.X + 40 + k * 130, r.Y + 60, 100, 250), A.SwitchCode[k], k + 1); });
        // The night colour has to fill the rectangle first; painted later it would cover the
        // glowing book.
        b.Hint(6,
            new[] { "With the light off, look at the", "wall of the blue and yellow doors:", "something shines through the", "boards low on the left.", "", "Tap the boards to pull them off,", "and take what lies in the hole." },
            new[] { "でんきを けしたまま あおと きいろの", "ドアの かべを みよう。ひだりしたの", "いたの すきまから なにかが", "ひかっています。", "", "いたを はずして、あなの なかの", "ものを とろう。" },
            (c, r) => { c.Rect(r, Night); WinterViews.LockedBook(c, r.CenterX, r.Y + 40, 180, glowing: true); });
        b.Hint(7,
            new[] { "Behind the counter, look at the", "back of the tree in the dark:", "three bulbs light in turn, each", "with a symbol and an arrow.", "", "Switch the light on again and play", "those three notes on the music box." },
            new[] { "くらい なかで カウンターの", "うしろから ツリーの うらを", "みよう。3つの でんきゅうが", "じゅんに ひかり、しるしと", "やじるしが みえます。", "でんきを つけて、オルゴールで", "その 3つの おとを ならそう。" },
            (c, r) =>
            {
                c.Rect(r, PineDark.Darker(0.3f));
                for (int k = 0; k < 3; k++)
                {
                    var note = A.SecondTune[k];
                    float x = r.X + 100 + k * 180;
                    // The glow goes under the bulb, which is drawn after it. With centres 180
                    // apart and a reach of 80, neighbouring glows stay clear of each other.
                    c.Glow(x, r.CenterY, 80, Gold.WithAlpha(0.6f));
                    c.Text((k + 1).ToString(), x, r.Top - 40, 40, Snow, bold: true);
                    c.Ellipse(x, r.CenterY, 40, 50, new SkiaSharp.SKColor(0xff, 0xf6, 0xd0), c.Ink, 3);
                }
            });
        // Question marks take the place of the five numbers, so the code is not given away here.
        // Their count is written out and does not follow BookPages.
        b.Hint(8,
            new[] { "Open the locked book with the key", "from the music box's second drawer.", "", "Count what Santa buys on each of", "its five pages. Press those numbers", "on the register behind the counter,", "then pull the lever." },
            new[] { "オルゴールの 2ばんめの", "ひきだしの かぎで ほんを あけよう。", "", "5ページ それぞれで サンタが", "かう ものを かぞえよう。", "カウンターの うしろの レジで", "その かずを おして、レバーを ひこう。" },
            (c, r) => { WinterViews.LockedBook(c, r.X + 140, r.Y + 40, 180, false); c.Arrow(Rects.Centered(r.CenterX + 20, r.CenterY, 70, 70), "right", Gold, c.Ink); c.Text(string.Join(" ", new[] { "?", "?", "?", "?", "?" }), r.Right - 130, r.CenterY, 50, c.Ink, bold: true); });
        // The clock is set from the same two values that solve the panel, outer for the long hand
        // and inner for the short one, so the sheet shows the real setting. The paper disc of 140
        // leaves a rim of 10 round the face of 130.
        b.Hint(9,
            new[] { "Select the head from the register", "and tap the extinguisher from the", "red case behind the counter. Tap its", "head: a panel with two dials opens.", "The mantel clock tells how to set", "them: long hand the outer dial,", "short hand the inner one. Switch it", "ON and use it on the fireplace." },
            new[] { "レジの ヘッドを えらんで", "しょうかきを タップ。ヘッドを", "タップすると 2つの ダイヤル。", "だんろの うえの とけいの", "ながい はりが そとの ダイヤル、", "みじかい はりが うちの ダイヤル。", "ON に して だんろに つかおう。" },
            (c, r) => { c.Circle(r.CenterX, r.CenterY, 140, c.Palette.Paper, c.Ink, 3); ClockFace(c, r.CenterX, r.CenterY, 130, A.ExtinguisherOuter, A.ExtinguisherInner); });
    }
}
