/*
 * Builds chapter 1's eight hints and registers them with the ChapterBook, each as English lines,
 * Japanese lines and a small drawing. Register calls All once and hands the entries over in order;
 * the drawing goes along as a delegate that takes a canvas and the box to draw in. Codes, lengths,
 * marks and turns are read from Chapter1Answers and follow a changed answer, while counts such as
 * the four dials are written into the text. In these drawings y points up, so r.Top - 70 lies
 * below the box's top edge.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The chapter's eight hint pictures ("Tips/TIPS1_1" .. "Tips/TIPS1_8", Japanese with "J"): the next step
/// in plain words, with a small drawing. Numbers in them come from the answers, like the clues.</summary>
internal static class Hints
{
    private static readonly Palette P = Palette.Shop;

    /// <summary>
    /// One hint. The text is broken into lines by hand, separately for each language, so the two
    /// arrays may differ in length.
    /// </summary>
    private sealed record Hint(string[] En, string[] Jp, Action<Canvas, RefRect> Drawing);

    /// <summary>
    /// The number passed on is the array index plus one, so reordering the entries of All renumbers
    /// the hints.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        var hints = All();
        for (int i = 0; i < hints.Length; i++) b.Hint(i + 1, hints[i].En, hints[i].Jp, hints[i].Drawing);
    }

    private static Hint[] All()
    {
        // The readings quoted in the last hint's text. TwoTeas computes its captions from the same
        // fills with the same method, so text and picture agree.
        int first = A.RecipeReading(A.RegisterPhotoFills), second = A.RecipeReading(A.CalendarPhotoFills);
        string code = string.Join(" ", A.KeypadCode);
        // The second drawing reuses the notebook's line at 0.44 of its size: the shift puts its
        // point (360, 1280) at the middle of the box, 45 above the top edge.
        return new[]
        {
            new Hint(
                new[] { "The door behind the counter is", "locked by four arrow dials.", "", "Lift the doormat at the exit.", "Its four paw prints lie in the", "same cross as the dials: turn each", "arrow the way its paw print points,", "then press ON." },
                new[] { "カウンターの おくの ドアは", "4つの やじるしダイヤルで", "ロックされています。", "", "でぐちの マットを めくろう。", "あしあとは ダイヤルと おなじ", "じゅうじに ならんでいます。", "やじるしを あしあとの むきに", "あわせて ON を おそう。" },
                PawsAndDials),
            new Hint(
                new[] { "Take the pencil from the middle", "display: under it lies a box of", "five pencils.", "", "The notebook on the right display", "shows a line over five rows. Start", "at the big dot: push each pencil to", "the side where the line touches its", "row, in the order the line goes." },
                new[] { "まんなかの ケースの えんぴつを", "とると、5ほんの えんぴつの", "はこが あります。", "", "みぎの ケースの ノートの せんを", "おおきな てんから たどろう。", "せんが ふれる がわへ、", "せんの じゅんばんに", "えんぴつを おしてね。" },
                (c, r) => c.Moved(r.CenterX - 360 * 0.44f, r.Top + 45 - 1280 * 0.44f, () => c.Scaled(0.44f, 0.44f, 0, 0, () => ShopCloseUps.NotebookLine(c)))),
            new Hint(
                new[] { "The water cooler in the back room", "must be reset: read the sheet on", "its side.", "", "Each locker's name plate has four", "marks. Snowflake: the blue (cold)", "lever. Flame: the red (hot) lever.", "Pull them in order, the left", "plate first, then the right one." },
                new[] { "おくの へやの ウォーターサーバーは", "リセットが ひつようです。", "よこの かみを よもう。", "", "ロッカーの なふだには しるしが", "4つずつ。ゆきは あおい レバー、", "ほのおは あかい レバー。", "ひだりの なふだから じゅんに", "ひこう。" },
                PlateMarks),
            new Hint(
                new[] { "Teddy tore up his scissors drawing", "and threw it into the dust box in", "the back room. Tape it together", "with the tape dispenser.", "", "Then turn the five pairs of", "scissors in the box on the wall", "with the clock like this:" },
                new[] { "テディは はさみの えを やぶって", "おくの へやの ゴミばこに", "すてました。セロハンテープで", "はりあわせよう。", "", "とけいの かべの はこの", "5つの はさみを", "このように まわそう。" },
                ScissorRow),
            new Hint(
                new[] { "Fit the handle from the scissor box", "to the sharpener on the back-room", "table (turn the sharpener round).", "", "The cork board by the exit asks for", "five lengths. Measure the HB pencil", "with the ruler after each turn:", "", "", "", "Sharpen each coloured pencil so." },
                new[] { "はさみの はこの ハンドルを", "テーブルの えんぴつけずりに", "つけよう（うらがえしてね）。", "", "でぐちの コルクボードには", "5つの ながさ。HB えんぴつを", "けずるたびに じょうぎで はかろう。", "", "", "", "いろえんぴつを その ながさに！" },
                LengthTable),
            new Hint(
                new[] { "Put the mug on the cooler and pour", "six times. After each fill a bubble", "rises in the bottle: small, medium", "or big.", "", "The register's buttons carry the", "same bubbles. Press them in the", "order the bubbles came, then pull", "the lever." },
                new[] { "マグカップを サーバーに おいて", "6かい みずを いれよう。", "いれるたびに ボトルに あわが", "のぼります（ちいさい・ふつう・", "おおきい）。", "", "レジの ボタンにも おなじ あわ。", "あわの じゅんに ボタンを おして、", "レバーを ひこう。" },
                BubblesToButtons),
            new Hint(
                new[] { "Lift the page of the calendar in", "the back room: its squares are", "the days 1 to 19.", "", "Pink: the day the film on the", "cinema poster starts. Green: the", "square Yogi circled in his notebook.", "Yellow: the note in Yogi's locker", "counts days from the film." },
                new[] { "おくの へやの カレンダーを", "めくろう。マスは 1にちから", "19にちです。", "", "ピンク：えいがの ポスターの ひ。", "みどり：ヨギの ノートで", "まるを つけた マス。", "きいろ：ヨギの ロッカーの メモは", "えいがの ひからの ひにち。" },
                ThreeNotes),
            new Hint(
                new[] { "The photos in the register and", "behind the calendar show two teas:", "red layers are hot fills, blue", "layers cold ones.", "", "Fill the mug the same way and", "measure it with the meter (fit its", $"battery): {first} and {second}.", $"Enter {code} by the exit, then ON." },
                new[] { "レジと カレンダーの うらの", "しゃしんには 2つの おちゃ。", "あかい そうは おゆ、", "あおい そうは みず。", "", "おなじように マグに いれて", "メーターで はかろう", $"（でんちを いれてね）：{first} と {second}。", $"でぐちで {code} を いれて ON！" },
                TwoTeas),
        };
    }

    // ---- The small drawings ----

    private static void PawsAndDials(Canvas c, RefRect r)
    {
        float cy = r.CenterY - 20;
        // Offsets of the cross in the order up, right, down, left, which must match the order of
        // DoorDialSetting. Neighbours are about 110 apart (78 times the root of 2), so the dials,
        // 80 across, do not touch.
        var at = new[] { (0f, 78f), (78f, 0f), (0f, -78f), (-78f, 0f) };
        float lx = r.X + 105, rx = r.Right - 105;
        for (int d = 0; d < 4; d++)
        {
            // Paw and dial arrow take the same entry of DoorDialSetting, so they point the same
            // way at the same place of both crosses.
            PawPrint(c, lx + at[d].Item1, cy + at[d].Item2, A.DoorDialSetting[d], 0.7f, new SKColor(0x5A, 0x3A, 0x22));
            c.Circle(rx + at[d].Item1, cy + at[d].Item2, 40, P.Paper, c.Ink, 4);
            Arrow(c, rx + at[d].Item1, cy + at[d].Item2, A.DoorDialSetting[d], 50, P.Teal, 3);
        }
        // Direction 1 is right: the arrow leads from the paws to the dials.
        Arrow(c, r.CenterX, cy, 1, 80, P.Yellow, 4);
    }

    private static void PlateMarks(Canvas c, RefRect r)
    {
        // The plates are 120 high with centres 160 apart, which leaves a gap of 40 between them.
        foreach (var (marks, y, colour, name) in new[] { (A.TeddyPlateMarks, r.Top - 70, P.Blue, "TEDDY"), (A.YogiPlateMarks, r.Top - 230, P.Green, "YOGI") })
        {
            var plate = FromCorners(r.X + 20, y + 60, r.Right - 20, y - 60);
            c.Panel(plate, P.Paper, 12, 4);
            c.Rect(FromCorners(plate.X + 10, plate.Top - 10, plate.X + 34, plate.Y + 10), colour, radius: 6);
            c.TextOnLine(name, plate.X + 60, y - 14, 40, c.Ink, Align.Left, bold: true);
            // Marks are 64 apart and 48 across. With four of them the last ends 486 from the
            // plate's left edge, so the plate has to be wider than that.
            for (int m = 0; m < marks.Length; m++) LeverMark(c, marks[m], plate.X + 270 + m * 64, y, 24);
        }
    }

    private static void ScissorRow(Canvas c, RefRect r)
    {
        for (int k = 0; k < 5; k++)
        {
            // Five discs with four gaps, the outer centres 60 inside the box: a box 520 wide puts
            // them 100 apart, where discs of radius 50 just touch.
            float x = r.X + 60 + k * (r.Width - 120) / 4;
            c.Circle(x, r.CenterY, 50, P.WoodLight, c.Ink, 4);
            Scissors(c, x, r.CenterY - 6, A.ScissorSetting[k], 0.42f, PencilColors[k]);
        }
    }

    private static void LengthTable(Canvas c, RefRect r)
    {
        // the table sits in the blank lines of the text, above the drawing box, with room above and below it
        float top = r.Top + 158;
        // Six columns, because 0 stands for the pencil before any sharpening. The upper figure is
        // the number of sharpenings, the lower one the length in millimetres.
        for (int n = 0; n <= 5; n++)
        {
            float x = r.X + 10 + n * (r.Width - 20) / 6;
            var cell = FromCorners(x + 4, top, x + (r.Width - 20) / 6 - 4, top - 96);
            c.Panel(cell, new SKColor(0xEE, 0xEA, 0xDD), 10, 3, false);
            c.TextOnLine(n + "×", cell.CenterX, cell.Top - 38, 32, P.TealDark, bold: true);
            c.TextOnLine(A.PencilLengthMm[n].ToString(), cell.CenterX, cell.Top - 82, 34, c.Ink, bold: true);
        }
        var lengths = A.TargetLengthsMm;
        for (int k = 0; k < 5; k++)
        {
            // One row per coloured pencil, 56 apart going down. TargetLengthsMm, SharpeningTarget
            // and PencilColors are read with the same k, so their orders must match. The pencils
            // are drawn to scale at 1.95 units per millimetre: 100 mm becomes 195.
            float y = r.Top - 70 - k * 56;
            Pencil(c, r.X + 20, y, lengths[k] * 1.95f, PencilColors[k], 28);
            c.TextOnLine(lengths[k] + " mm = " + A.SharpeningTarget[k] + "×", r.Right - 10, y - 12, 32, c.Ink, Align.Right, bold: true);
        }
    }

    private static void BubblesToButtons(Canvas c, RefRect r)
    {
        // k is the bubble's size code as well as its column and the small number beside the
        // button; it is not the order in which to press.
        for (int k = 1; k <= 3; k++)
        {
            float x = r.X + 100 + (k - 1) * (r.Width - 200) / 2;
            // One radius serves the bubble in the bottle and the ring on the button, so the pair
            // can be matched by size.
            float br = BubbleRadius(k);
            c.Panel(FromCorners(x - 40, r.Top - 20, x + 40, r.Top - 170), new SKColor(0x9C, 0xD3, 0xEE), 20, 4);
            Bubble(c, x, r.Top - 95, br);
            Arrow(c, x, r.Top - 215, 2, 50, P.Yellow, 3);
            c.Circle(x, r.Top - 295, 50, P.Paper, c.Ink, 4);
            c.Circle(x, r.Top - 295, br, new SKColor(0x9C, 0xD3, 0xEE), c.Ink, 3);
            c.TextOnLine(k.ToString(), x + 62, r.Top - 340, 30, P.MetalDark, bold: true);
        }
    }

    private static void ThreeNotes(Canvas c, RefRect r)
    {
        // Three columns with gaps of 20: a box 640 wide gives 200 each. The grid and the yellow
        // note are inset by 10 on both sides, so they are w - 20 wide.
        float w = (r.Width - 40) / 3;
        var poster = FromCorners(r.X, r.Top - 10, r.X + w, r.Y + 10);
        BackRoomViews.CinemaPoster(c, poster, false);
        StickyNote(c, FromCorners(poster.CenterX - 30, poster.Y + 70, poster.CenterX + 30, poster.Y + 10), P.Pink, 6, 3);
        // Yogi's square
        var grid = FromCorners(r.X + w + 30, r.Top - 80, r.X + 2 * w + 10, r.Top - 80 - (w - 20) * 0.8f);
        float cell = grid.Width / 5;
        // The last row has four squares, so 5 + 5 + 5 + 4 gives the 19 days named in the text. Row
        // 0 is the top one.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < (row == 3 ? 4 : 5); col++)
                c.StrokeRect(new RefRect(grid.X + col * cell, grid.Top - (row + 1) * cell, cell, cell), c.Ink, 2);
        // GreenColumn and GreenRow count from 1, from the left and from the top: column 3, row 2
        // starts two cells in and has its bottom edge two cells below the grid's top. The negative
        // inset makes the ring larger than the square.
        var ring = new RefRect(grid.X + (A.GreenColumn - 1) * cell, grid.Top - A.GreenRow * cell, cell, cell).Inset(-4);
        c.Stroke(c.NewShape().AddOval(ring.CenterX, ring.CenterY, ring.Width / 2, ring.Height / 2), P.Green, 6);
        StickyNote(c, FromCorners(grid.CenterX - 30, r.Y + 90, grid.CenterX + 30, r.Y + 30), P.Green, -4, 3);
        // the yellow note
        var y = FromCorners(r.Right - w + 10, r.Top - 40, r.Right - 10, r.Top - 40 - (w - 20));
        StickyNote(c, y, P.Yellow, 3, 3);
        // Film strip and number go on top of the note and read together as "the film plus so many
        // days".
        FilmStrip(c, FromCorners(y.X + 12, y.Top - 40, y.CenterX - 2, y.Top - 90), P.Pink);
        c.TextOnLine("+" + A.YellowDaysAfterCinema, y.CenterX + 36, y.Top - 84, 44, c.Ink, bold: true);
    }

    private static void TwoTeas(Canvas c, RefRect r)
    {
        var left = FromCorners(r.X + 20, r.Top - 20, r.CenterX - 20, r.Y + 10);
        var right = FromCorners(r.CenterX + 20, r.Top - 20, r.Right - 20, r.Y + 10);
        // Each photo is drawn from the same fills that give its caption below. The captions lie
        // inside the photos' rectangles and so have to be drawn after them.
        ShopCloseUps.PhotoSmall(c, left, A.RegisterPhotoFills, -3);
        ShopCloseUps.PhotoSmall(c, right, A.CalendarPhotoFills, 3);
        c.TextOnLine(A.RecipeReading(A.RegisterPhotoFills) + "°C", left.CenterX, left.Y + 20, 40, c.Ink, bold: true);
        c.TextOnLine(A.RecipeReading(A.CalendarPhotoFills) + "°C", right.CenterX, right.Y + 20, 40, c.Ink, bold: true);
    }
}
