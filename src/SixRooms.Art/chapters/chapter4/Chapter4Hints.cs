/*
 * Holds the chapter's hints as one ordered table and hands them to the chapter's book as numbered
 * pictures. An entry pairs the same advice in English and Japanese with a callback that draws its
 * illustration. Register walks the table once, splits the texts into lines and wraps the callback
 * so that it gets an inset rectangle and is clipped. The illustrations reuse the drawing helpers
 * of the posters, locks and items, and some read the game's own tables, so those follow a change
 * in the tables while the written advice has to be edited by hand.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The twelve hint pictures ("Tips/TIPS4_1" .. "Tips/TIPS4_12", Japanese with "J"): each names the
/// next step of the chapter in plain words, with a small drawing of the thing it is about.</summary>
internal static class Chapter4Hints
{
    /// <summary>
    /// Both texts use '\n' as the line break, since Register splits on it. Drawing places itself by
    /// the rectangle it is given, because the entry itself holds no position or size.
    /// </summary>
    private sealed record Hint(string En, string Jp, Action<Canvas, RefRect> Drawing);

    /// <summary>
    /// Position decides the hint number: the first entry becomes hint 1, so inserting or moving an
    /// entry renumbers those after it. Rows of symbols are spaced by fractions of the width,
    /// symmetric about the middle: four books sit at 0.2, 0.4, 0.6 and 0.8, five at 0.12 to 0.88,
    /// four animals at 0.14 to 0.86. Those callbacks index BookSlots up to 4 and Shelf4DialAnimals
    /// up to 3; a shorter table would fail only when the picture is drawn, not when this array is
    /// built.
    /// </summary>
    private static readonly Hint[] All =
    {
        new("The lower cupboard of shelf A (west wall) is locked by three dials marked with a circle, a square and a triangle.\n\nCount the circles, squares and triangles the puppet on the east wall's poster is made of.",
            "にしの かべの たな A の したの とびらは、 まる・しかく・さんかくの 3つの ダイヤルで ロックされています。\n\nひがしの かべの ポスターの にんぎょうは、 まる・しかく・さんかくで できています。 それぞれ いくつ あるか かぞえよう。",
            (c, r) => c.Into(r, 300, 360, () => ShopPosters.Puppet(c, new RefRect(0, 0, 300, 360)))),
        new("Give the apple to the bear and take the book it leaves on the counter.\n\nTurn a small book over in the bar and look closely at the sticker on its back: it maps which symbol belongs on which shelf. Put the four books there.",
            "クマに りんごを あげて、 カウンターの ほんを とろう。\n\nちいさい ほんを うらがえして、 シールを よく みよう。 どの マークの ほんが どの たなか わかります。 4さつを ならべよう。",
            (c, r) => { for (int i = 0; i < 4; i++) Spine(c, Chapter4Items.BookSlots[i], r.X + r.Width * (0.2f + i * 0.2f), r.Y + 10, 50, r.Height - 20); }),
        new("After its apple the bear has five numbered wishes: visit it and it says one; tap it again and again to hear them all.\n\nThe cupboard of shelf B has a fish button (left) and a honey button (right). Press them in the order of the wishes' numbers, then ON.",
            "りんごの あと、 クマには ばんごうつきの 5つの おねがいが あります。 クマの ところへ いって、 なんども タップしよう。\n\nたな B の とびらには さかな（ひだり）と はちみつ（みぎ）の ボタン。 おねがいの ばんごうの じゅんに おして ON！",
            (c, r) => { LockPictures.Fish(c, r.CenterX - 100, r.CenterY, 50); LockPictures.HoneyPot(c, r.CenterX + 100, r.CenterY, 55); }),
        new("The bear has left: climb the ladder by the counter.\n\nThe computer book held a floppy disk. Put it into the computer's slot, then answer the screen's question on the keyboard and press ENTER.",
            "クマが いなくなったら、 はしごで うえへ。\n\nパソコンの ほんに はいっていた フロッピーを スロットに いれよう。 がめんの しつもんの こたえを キーボードで うって ENTER。",
            (c, r) => BookshopItems.Floppy(c, r.CenterX, r.CenterY, 0.6f)),
        new("The cupboard of shelf D in the loft has four dials: a cat, a dog, a rabbit and a bird.\n\nCount each animal on the poster by the counter downstairs.",
            "やねうらの たな D の とびらには ねこ・いぬ・うさぎ・とりの 4つの ダイヤル。\n\nしたの カウンターの そばの ポスターで、 それぞれ なんびき いるか かぞえよう。",
            (c, r) => { var a = Chapter4Answers.Shelf4DialAnimals; for (int i = 0; i < 4; i++) ShopPosters.DrawAnimal(c, a[i], r.X + r.Width * (0.14f + i * 0.24f), r.CenterY, 40); }),
        new("Take the book on shelf D and look closely at its back.\n\nIt shows the west wall's places A, B-1 and B-2 with the outline of the book that belongs in each: its height and its symbol.",
            "たな D の ほんを とって、 うらを よく みよう。\n\nにしの かべの A・B-1・B-2 に おく ほんの かたち（たかさと マーク）が かいて あります。",
            (c, r) => Spine(c, 8, r.CenterX, r.Y + 10, 60, r.Height - 20)),
        new("On the computer, open BOOKS: the list tells each book's shelf by the plates on the shelves (B-1 is the left place of shelf B).\n\nPut all five books there.",
            "パソコンの「ほん」を ひらこう。 たなの プレートの きごうで、 ほんの ばしょが わかります（B-1 は たな B の ひだり）。\n\n5さつ ぜんぶ ならべよう。",
            (c, r) => { for (int i = 0; i < 5; i++) Spine(c, Chapter4Items.BookSlots[i], r.X + r.Width * (0.12f + i * 0.19f), r.Y + 10, 44, r.Height - 20); }),
        new("The tools book held a cutter. Cut open the box in the loft, by the fuse box.\n\nThen tap inside the box again and again until you reach its bottom.",
            "どうぐの ほんに カッターが ありました。 やねうらの ヒューズボックスの そばの はこを あけよう。\n\nはこの そこに とどくまで、 なかを なんども タップしてね。",
            (c, r) => BookshopItems.Cutter(c, r.CenterX, r.CenterY, 0.6f)),
        new("Fit the lever from shelf B's cupboard to the side of the register.\n\nThe cycling club's poster in the loft shows riders numbered 1 to 7: rider by rider, in the order of their numbers, press the register's button with as many wheels as that rider's cycle, then pull the lever.",
            "たな B の レバーを レジの よこに つけよう。\n\nやねうらの じてんしゃクラブの ポスターには 1〜7ばんの のりてが います。 1ばんから じゅんに、 その のりものの タイヤの かずと おなじ ボタンを おして、 レバーを ひこう。",
            (c, r) => BookshopItems.Lever(c, r.CenterX, r.CenterY, 0.6f)),
        new("Cut the wire of shelf C's cupboard with the nipper from the box: a red fuse lies inside.\n\nUnscrew the fuse box's lid with the screwdriver. The computer's SECURITY screen shows where each fuse goes.",
            "はこの ニッパーで たな C の ワイヤーを きろう。 あかい ヒューズが あります。\n\nドライバーで ヒューズボックスの ふたを はずそう。 パソコンの「セキュリティ」に ヒューズの ばしょが でています。",
            (c, r) => { Fuse(c, "R", r.CenterX - 140, r.CenterY, 110, false); Fuse(c, "G", r.CenterX, r.CenterY, 110, false); Fuse(c, "B", r.CenterX + 140, r.CenterY, 110, false); }),
        new("Fit the ON key from the register into the keypad by the exit.\n\nAdd up the numbers of the three parcels on the computer's calculator: at the right total it shows the keypad's code.",
            "レジの ON キーを でぐちの テンキーに つけよう。\n\n3つの にもつの かずを パソコンの でんたくで たそう。 こたえが あうと テンキーの コードが でます。",
            (c, r) => BookshopItems.EnterKey(c, r.CenterX, r.CenterY, 0.9f)),
        new("On the computer's keyboard, type the word the alphabet chart marks with 1 to 6 paws, in that order, and press ENTER: the drawer opens.\n\nOpen the exit's glass door, then the shutter with the key.",
            "アルファベットの ポスターで あしあと 1〜6 の もじを じゅんに キーボードで うって ENTER。 ひきだしが あきます。\n\nガラスの ドアを あけ、 かぎで シャッターを あけよう。",
            (c, r) => ShopPosters.Paw(c, r.CenterX, r.CenterY, 30)),
    };

    /// <summary>
    /// Chapter4Pictures calls this with the same ChapterBook it passes to the chapter's other
    /// picture classes. The loop follows the array's length, so a new entry needs no change here.
    /// </summary>
    public static void Register(ChapterBook book)
    {
        for (int i = 0; i < All.Length; i++)
        {
            // Hint numbers start at 1 while the array starts at 0: index 0 gives hint 1 and index
            // 11 gives hint 12.
            int n = i + 1;
            // The callback below captures this local, which is new in each pass. Were it to read
            // All[i] instead, it would share the loop's i and, if run after the loop, index past
            // the end.
            var h = All[i];
            // Split keeps empty pieces, so the "\n\n" between two paragraphs yields three lines:
            // text, an empty string, text. The empty one carries the paragraph gap. The clip uses
            // the full rectangle but the drawing gets it inset by 20, so strokes that spill a
            // little over the inner edge still show, and nothing is painted outside r.
            book.Hint(n, h.En.Split('\n'), h.Jp.Split('\n'), (c, r) => c.Clipped(r, () => h.Drawing(c, r.Inset(20)), 12));
        }
    }

}
