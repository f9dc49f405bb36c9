using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.K;
using A = SixRooms.Game.Chapters.Chapter1.Chapter1Answers;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The chapter's eight hint pictures ("Tips/TIPS1_1" .. "Tips/TIPS1_8", Japanese with "J"): the next step
/// in plain words, with a small drawing. Numbers in them come from the answers, like the clues.</summary>
internal static class Hints
{
    private sealed record Hint(string[] En, string[] Jp, Action<SKCanvas, SKRect> Drawing);

    public static void Register(Ch1Book b)
    {
        var hints = All();
        for (int i = 0; i < hints.Length; i++)
        {
            var h = hints[i];
            int n = i + 1;
            b.Add("Tips/TIPS1_" + n, c => Draw(c, n, h.En, false, h.Drawing));
            b.Add("Tips/TIPS1_" + n + "J", c => Draw(c, n, h.Jp, true, h.Drawing));
        }
    }

    private static Hint[] All()
    {
        int first = A.RecipeReading(A.RegisterPhotoFills), second = A.RecipeReading(A.CalendarPhotoFills);
        string code = string.Join(" ", A.KeypadCode);
        return new[]
        {
            new Hint(
                new[] { "The door behind the counter is", "locked by four arrow dials.", "", "Lift the doormat at the exit.", "Its four paw prints lie in the", "same cross as the dials: turn each", "arrow the way its paw print points,", "then press ON." },
                new[] { "カウンターの おくの ドアは", "4つの やじるしダイヤルで", "ロックされています。", "", "でぐちの マットを めくろう。", "あしあとは ダイヤルと おなじ", "じゅうじに ならんでいます。", "やじるしを あしあとの むきに", "あわせて ON を おそう。" },
                PawsAndDials),
            new Hint(
                new[] { "Take the pencil from the middle", "display: under it lies a box of", "five pencils.", "", "The notebook on the right display", "shows a line over five rows. Start", "at the big dot: push each pencil to", "the side where the line touches its", "row, in the order the line goes." },
                new[] { "まんなかの ケースの えんぴつを", "とると、5ほんの えんぴつの", "はこが あります。", "", "みぎの ケースの ノートの せんを", "おおきな てんから たどろう。", "せんが ふれる がわへ、", "せんの じゅんばんに", "えんぴつを おしてね。" },
                (c, r) => { c.Save(); c.Translate(r.MidX - 360 * 0.44f, r.Top - 45); c.Scale(0.44f); ShopCloseUps.NotebookLine(c); c.Restore(); }),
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
                new[] { "おくの へやの カレンダーを", "めくろう。ますは 1にちから", "19にちです。", "", "ピンク：えいがの ポスターの ひ。", "みどり：ヨギの ノートで", "まるを つけた ます。", "きいろ：ヨギの ロッカーの メモは", "えいがの ひからの ひにち。" },
                ThreeNotes),
            new Hint(
                new[] { "The photos in the register and", "behind the calendar show two teas:", "red layers are hot fills, blue", "layers cold ones.", "", "Fill the mug the same way and", "measure it with the meter (fit its", $"battery): {first} and {second}.", $"Enter {code} by the exit, then ON." },
                new[] { "レジと カレンダーの うらの", "しゃしんには 2つの おちゃ。", "あかい そうは おゆ、", "あおい そうは みず。", "", "おなじように マグに いれて", "メーターで はかろう", $"（でんちを いれてね）：{first} と {second}。", $"でぐちで {code} を いれて ON！" },
                TwoTeas),
        };
    }

    private static void Draw(SKCanvas c, int n, string[] lines, bool japanese, Action<SKCanvas, SKRect> drawing)
    {
        using (var sky = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, H), new[] { new SKColor(0x1B, 0x25, 0x44), new SKColor(0x2B, 0x3D, 0x6E) }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { IsAntialias = true, Shader = sky })
        {
            c.DrawRect(0, 0, W, H, p);
        }
        // the strip above the picture area holds the return button
        Flat(c, new SKRect(0, 0, W, 180), new SKColor(0x14, 0x1C, 0x36));
        var card = new SKRect(40, 210, 680, 1250);
        Flat(c, new SKRect(card.Left + 8, card.Top + 12, card.Right + 8, card.Bottom + 12), new SKColor(0, 0, 0, 90), 30);
        Box(c, card, new SKColor(0xFF, 0xFB, 0xF0), 30, 4, false);
        Circle(c, card.Left + 70, card.Top + 70, 42, Yellow, 4);
        Text(c, n.ToString(), card.Left + 70, card.Top + 90, 56, Ink, true);
        Text(c, japanese ? "ヒント " + n : "Hint " + n, card.Left + 130, card.Top + 88, 50, Ink, true, SKTextAlign.Left);
        Lines(c, lines, card.Left + 40, card.Top + 180, japanese ? 33 : 33, Ink, align: SKTextAlign.Left, spacing: 1.42f);
        var art = new SKRect(card.Left + 40, card.Bottom - 380, card.Right - 40, card.Bottom - 30);
        drawing(c, art);
    }

    // ---- The small drawings ----

    private static void PawsAndDials(SKCanvas c, SKRect r)
    {
        float cy = r.MidY + 20;
        var at = new[] { (0f, -78f), (78f, 0f), (0f, 78f), (-78f, 0f) };
        float lx = r.Left + 105, rx = r.Right - 105;
        for (int d = 0; d < 4; d++)
        {
            T.PawPrint(c, lx + at[d].Item1, cy + at[d].Item2, A.DoorDialSetting[d], 0.7f, new SKColor(0x5A, 0x3A, 0x22));
            Circle(c, rx + at[d].Item1, cy + at[d].Item2, 40, Paper, 4);
            T.Arrow(c, rx + at[d].Item1, cy + at[d].Item2, A.DoorDialSetting[d], 50, Teal, 3);
        }
        T.Arrow(c, r.MidX, cy, 1, 80, Yellow, 4);
    }

    private static void PlateMarks(SKCanvas c, SKRect r)
    {
        foreach (var (marks, y, colour) in new[] { (A.TeddyPlateMarks, r.Top + 70, Blue), (A.YogiPlateMarks, r.Top + 230, Green) })
        {
            var plate = new SKRect(r.Left + 20, y - 60, r.Right - 20, y + 60);
            Box(c, plate, Paper, 12, 4);
            Flat(c, new SKRect(plate.Left + 10, plate.Top + 10, plate.Left + 34, plate.Bottom - 10), colour, 6);
            Text(c, colour == Blue ? "TEDDY" : "YOGI", plate.Left + 60, y + 14, 40, Ink, true, SKTextAlign.Left);
            for (int m = 0; m < marks.Length; m++) T.LeverMark(c, marks[m], plate.Left + 270 + m * 64, y, 24);
        }
    }

    private static void ScissorRow(SKCanvas c, SKRect r)
    {
        for (int k = 0; k < 5; k++)
        {
            float x = r.Left + 60 + k * (r.Width - 120) / 4;
            Circle(c, x, r.MidY, 50, WoodLight, 4);
            T.Scissors(c, x, r.MidY + 6, A.ScissorSetting[k], 0.42f, PencilColors[k]);
        }
    }

    private static void LengthTable(SKCanvas c, SKRect r)
    {
        // the table sits in the blank lines of the text, above the drawing box
        float top = r.Top - 166;
        for (int n = 0; n <= 5; n++)
        {
            float x = r.Left + 10 + n * (r.Width - 20) / 6;
            var cell = new SKRect(x + 4, top, x + (r.Width - 20) / 6 - 4, top + 116);
            Box(c, cell, new SKColor(0xEE, 0xEA, 0xDD), 10, 3, false);
            Text(c, n + "×", cell.MidX, cell.Top + 44, 34, TealDark, true);
            Text(c, A.PencilLengthMm[n].ToString(), cell.MidX, cell.Top + 96, 36, Ink, true);
        }
        var lengths = A.TargetLengthsMm;
        for (int k = 0; k < 5; k++)
        {
            float y = r.Top + 70 + k * 56;
            T.PencilH(c, r.Left + 20, y, lengths[k] * 2.2f, PencilColors[k], 28);
            Text(c, lengths[k] + " mm = " + A.SharpeningTarget[k] + "×", r.Right - 10, y + 12, 32, Ink, true, SKTextAlign.Right);
        }
    }

    private static void BubblesToButtons(SKCanvas c, SKRect r)
    {
        for (int k = 1; k <= 3; k++)
        {
            float x = r.Left + 100 + (k - 1) * (r.Width - 200) / 2;
            float br = T.BubbleRadius(k);
            Box(c, new SKRect(x - 40, r.Top + 20, x + 40, r.Top + 170), new SKColor(0x9C, 0xD3, 0xEE), 20, 4);
            T.Bubble(c, x, r.Top + 95, br);
            T.Arrow(c, x, r.Top + 215, 2, 50, Yellow, 3);
            Circle(c, x, r.Top + 295, 50, Paper, 4);
            Circle(c, x, r.Top + 295, br, new SKColor(0x9C, 0xD3, 0xEE), 3);
            Text(c, k.ToString(), x + 62, r.Top + 340, 30, MetalDark, true);
        }
    }

    private static void ThreeNotes(SKCanvas c, SKRect r)
    {
        float w = (r.Width - 40) / 3;
        var poster = new SKRect(r.Left, r.Top + 10, r.Left + w, r.Bottom - 10);
        BackRoomViews.CinemaPoster(c, poster, false);
        T.StickyNote(c, new SKRect(poster.MidX - 30, poster.Bottom - 70, poster.MidX + 30, poster.Bottom - 10), Pink, 6, 3);
        // Yogi's square
        var grid = new SKRect(r.Left + w + 30, r.Top + 80, r.Left + 2 * w + 10, r.Top + 80 + (w - 20) * 0.8f);
        float cell = grid.Width / 5;
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < (row == 3 ? 4 : 5); col++)
            {
                using var s = Stroke(Ink, 2);
                c.DrawRect(Rect(grid.Left + col * cell, grid.Top + row * cell, cell, cell), s);
            }
        using (var g = Stroke(Green, 6)) c.DrawOval(Inset(Rect(grid.Left + (A.GreenColumn - 1) * cell, grid.Top + (A.GreenRow - 1) * cell, cell, cell), -4), g);
        T.StickyNote(c, new SKRect(grid.MidX - 30, r.Bottom - 90, grid.MidX + 30, r.Bottom - 30), Green, -4, 3);
        // the yellow note
        var y = new SKRect(r.Right - w + 10, r.Top + 40, r.Right - 10, r.Top + 40 + w - 20);
        T.StickyNote(c, y, Yellow, 3, 3);
        T.FilmStrip(c, new SKRect(y.Left + 12, y.Top + 40, y.MidX - 2, y.Top + 90), Pink);
        Text(c, "+" + A.YellowDaysAfterCinema, y.MidX + 36, y.Top + 84, 44, Ink, true);
    }

    private static void TwoTeas(SKCanvas c, SKRect r)
    {
        var left = new SKRect(r.Left + 20, r.Top + 20, r.MidX - 20, r.Bottom - 10);
        var right = new SKRect(r.MidX + 20, r.Top + 20, r.Right - 20, r.Bottom - 10);
        ShopCloseUps.PhotoSmall(c, left, A.RegisterPhotoFills, -3);
        ShopCloseUps.PhotoSmall(c, right, A.CalendarPhotoFills, 3);
        Text(c, A.RecipeReading(A.RegisterPhotoFills) + "°C", left.MidX, left.Bottom - 20, 40, Ink, true);
        Text(c, A.RecipeReading(A.CalendarPhotoFills) + "°C", right.MidX, right.Bottom - 20, 40, Ink, true);
    }
}
