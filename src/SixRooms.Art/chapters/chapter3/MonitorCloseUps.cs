/*
 * Registers by name the drawing functions for the close-up views of the grape monitors, and draws
 * them. Register is the entry point: it fills the CloseUps folder itself and hands the two larger
 * groups to Janken and Dance. Some pictures are complete scenes, while others are layers, such as
 * a card, a lit key or a result mark, which paint no background and must go over their scene. The
 * two kinds line up because they share the Screen rectangle, ResultBox and the tap areas of
 * Chapter3Table. Heights grow upwards here: Top is the larger y, so Screen.Top - 70 lies near the
 * top and Screen.Y + 40 near the bottom.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using static SixRooms.Art.Chapters.Chapter3.Words;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using G = SixRooms.Game.Chapters.Chapter3.GameController3;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The grape monitors seen close: each on its table with its nameplate, their screens (the hint bird, the
/// way into the mystery rooms and the exit, the janken machine, the dance) and the cards lying on the plates.</summary>
internal static class MonitorCloseUps
{
    /// <summary>The screen of the monitor close-ups, inside the monitor's tap area.</summary>
    public static readonly RefRect Screen = new(70, 540, 580, 550);

    private static readonly SKColor ReverseTint = new(0xff, 0x5c, 0xa8);

    /// <summary>
    /// The names are lookup keys put together from a stem, a number and a suffix, so changing one
    /// part here changes the key under which the picture is found.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        var u = b.CloseUps;
        for (int k = 1; k <= 4; k++)
        {
            // A for loop has one variable shared by all lambdas made in it. Without this copy,
            // drawing functions that run after the loop would see k as 5 and index past the fourth
            // plate.
            int m = k;
            u.Add("GRAPE" + m, c => GrapeMonitor(c, m, on: false));
            // Monitor 1 gets no lit grape picture, because GrapeMonitor shows the bird on its lit
            // screen in the plain one.
            if (m >= 2) u.Add("GRAPE" + m + "_GRAPE", c => GrapeMonitor(c, m, on: true));
            // The card is a layer without a background. It takes its place from the same
            // PlateInCloseUp that GrapeMonitor uses for the plate, so moving a plate moves its
            // cards along with it.
            u.AddFamily("GRAPE" + m + "_CARD", 1, 4, (c, card) => Card(c, card, CardSpot(PlateInCloseUp(m))));
            Twin(u, "NAMEPLATE" + m, (c, ja) => NameplateCloseUp(c, m, ja));
        }
        // The enlarged nameplate has the same place for all four monitors, so one family of cards
        // at a fixed spot serves them all.
        u.AddFamily("NAMEPLATE_CARD", 1, 4, (c, card) => Card(c, card, new RefRect(120, 660, 250, 300), tilt: 3));
        u.Add("GRAPE2_BOMB", c => ArcadeThings.Bomb(c, 300, 1110, 110, "10"));
        // The disk and the glow are layers placed from slot2Pos, the same area from which
        // GrapeMonitor draws the slot of monitor 2.
        u.Add("SLOT2_INSERT", c => { GameRoomViews.Floppy(c, T.slot2Pos.X1 + 25, T.slot2Pos.Y1 + 30, 0.9f); });
        u.Add("SLOT2", c => c.Glow(T.slot2Pos.CenterX, T.slot2Pos.CenterY, 90, c.Palette.Lit.WithAlpha(0.6f)));

        // These four draw the empty casing with its screen off. The MONITOR pictures that follow
        // paint just the area of Screen, so they need one of these beneath them.
        u.Add("MONITOR12", c => MonitorFrame(c, dark: false));
        u.Add("MONITOR12_7", c => MonitorFrame(c, dark: true));
        u.Add("MONITOR34", c => MonitorFrame(c, dark: false));
        u.Add("MONITOR34_7", c => MonitorFrame(c, dark: true));
        u.Add("MONITOR_BIRD", c => HintBird(c, japanese: true));
        u.Add("MONITOR_BIRD_E", c => HintBird(c, japanese: false));
        u.Add("MONITOR_GRAPE", c => OnScreen(c, () => Grape(c, Screen.CenterX, Screen.CenterY, 380)));
        Twin(u, "MONITOR_BOMB", (c, ja) => OnScreen(c, () =>
        {
            ArcadeThings.Bomb(c, Screen.CenterX, Screen.CenterY + 40, 240, "10");
            c.Text(ja ? "きけん" : "DANGER", Screen.CenterX, Screen.Y + 70, 40, c.Palette.Red, bold: true, outline: SKColors.White);
        }));
        Twin(u, "MONITOR_DISK", (c, ja) => OnScreen(c, () =>
        {
            GameRoomViews.Floppy(c, Screen.CenterX - 90, Screen.CenterY - 40, 1.8f);
            c.Text(ja ? "ディスクを いれてね" : "INSERT DISK", Screen.CenterX, Screen.Top - 60, 30, SKColors.White, bold: true);
        }));
        Twin(u, "MONITOR_MYSTERY", (c, ja) => OnScreen(c, () => Portal(c, "MYSTERY", c.Palette.Accent, ja)));
        Twin(u, "MONITOR_EXIT", (c, ja) => OnScreen(c, () => ExitClue(c, ja)));
        Janken(u);
        Dance(u);
    }

    /// <summary>Plate k in its monitor's close-up: inside its hotspot, and 24 units clear of the picture's edges
    /// (plates 1 and 2 have hotspots that reach the edge).</summary>
    public static RefRect PlateInCloseUp(int k)
    {
        // k counts from 1 and the table from 0, so k must be 1 to 4. For a hotspot that starts at
        // x = 0, the inset gives 4 and the clamp then moves the left side to 24; the width is
        // taken from the clamped sides, so the right side stays where it was.
        var hot = T.PlatePos[k - 1].ToRect().Inset(4);
        float x1 = Math.Max(hot.X, 24), x2 = Math.Min(hot.Right, 696);
        return new RefRect(x1, hot.Y, x2 - x1, hot.Height);
    }

    /// <summary>
    /// The card takes the left 48 percent of the plate, with 12 units free above and below. On a
    /// plate of 300 by 200 it is 144 wide and 176 high, starting 14 units in, which leaves the
    /// right half of the plate uncovered.
    /// </summary>
    private static RefRect CardSpot(RefRect plate) => new(plate.X + 14, plate.Y + 12, plate.Width * 0.48f, plate.Height - 24);

    // ---- A grape monitor on its table, with its nameplate ----

    private static void GrapeMonitor(Canvas c, int k, bool on)
    {
        // The scene is painted from back to front: wall, table, casing, screen, screen contents,
        // then the nameplate. A later step covers an earlier one, so the order matters.
        c.Gradient(c.Bounds, c.Palette.Wall.Lighter(0.05f), c.Palette.WallShade);
        c.WallShade(c.Bounds);
        var screenSpot = (k <= 2 ? T.monitor12Pos : T.monitor34Pos).ToRect();
        // the monitor stands on the table: its top runs just under the monitor's screen
        float tableTop = screenSpot.Y - 50;
        // The table fills the space from y = 370 up to tableTop, and the lighter strip painted
        // next over its upper 20 units reads as its edge.
        c.Rect(new RefRect(0, 370, 720, tableTop - 370), c.Palette.Wood, c.Ink, 3);
        c.Rect(new RefRect(0, tableTop - 20, 720, 20), c.Palette.Wood.Lighter(0.15f), c.Ink, 2);
        // monitors 3 and 4 stand left of their plates: the casing ends before the plate begins
        var screen = k <= 2 ? screenSpot.Inset(10) : new RefRect(screenSpot.X + 10, screenSpot.Y + 10, screenSpot.Width - 80, screenSpot.Height - 20);
        // The casing reaches 30 units beyond the screen at the left and the top, and stands on
        // tableTop. At the right it adds 30 for monitors 1 and 2 but 20 for 3 and 4, whose casing
        // therefore ends 50 units before the right side of the monitor's area.
        var body = new RefRect(screen.X - 30, tableTop, screen.Width + (k <= 2 ? 60 : 50), screen.Top - tableTop + 30);
        c.Shadow(body, 20, 14, 10, -12, 0.45f);
        c.Gradient(body, Body.Lighter(0.1f), BodyDark, 24, c.Ink, 4);
        // the first monitor always shows the hint bird on a lit screen, with or without power, as the room shows it
        ArcadeThings.Screen(c, screen, on || k == 1);
        // Sizing by the shorter side keeps the drawing inside both the wide and the narrowed
        // screens.
        if (on) Grape(c, screen.CenterX, screen.CenterY, Math.Min(screen.Width, screen.Height) * 0.7f);
        if (k == 1) Animal(c, "bird", screen.CenterX, screen.CenterY, Math.Min(screen.Width, screen.Height) * 0.7f);
        c.Text("No." + k, body.X + 60, body.Y + 24, 24, BodyDark.Darker(0.5f), bold: true);
        Nameplate(c, k, PlateInCloseUp(k), detailed: false);
        // Monitor 2 alone has the disk slot and the small reset hatch. Both are drawn from their
        // tap areas, so the picture and the place to tap move together.
        if (k == 2)
        {
            var slot = T.slot2Pos.ToRect();
            c.Rect(slot.Inset(6), BodyDark, c.Ink, 3, 8);
            c.Rect(Rects.Centered(slot.CenterX, slot.CenterY, slot.Width - 40, 12), new SKColor(0x18, 0x18, 0x18), c.Ink, 2, 3);
            var hatch = T.toResetPos.ToRect();
            c.Rect(hatch.Inset(8), BodyDark.Darker(0.15f), c.Ink, 3, 6);
            c.Circle(hatch.CenterX, hatch.CenterY, 10, new SKColor(0x18, 0x18, 0x18), c.Ink, 2);
            c.Text("RESET", hatch.CenterX, hatch.Y - 22, 23, c.Ink, bold: true);
        }
    }

    /// <summary>
    /// Unlike the small plate in GrapeMonitor, this one is drawn with detailed set and takes the
    /// language, which is why it is registered through Twin.
    /// </summary>
    private static void NameplateCloseUp(Canvas c, int k, bool ja)
    {
        c.Gradient(c.Bounds, c.Palette.Wood.Lighter(0.1f), c.Palette.Wood.Darker(0.2f));
        c.Wood(new RefRect(0, 370, 720, 910), c.Palette.Wood, upright: false, planks: 5, outline: false);
        Nameplate(c, k, T.plateUpPos.ToRect().Inset(10, 20), detailed: true, ja);
        c.Text("No." + k, 360, 1080, 40, SKColors.White, bold: true, outline: c.Ink);
    }

    // ---- The monitors' screens ----

    private static void MonitorFrame(Canvas c, bool dark)
    {
        // The frame runs from 20 to 700 across and 470 to 1170 in height, which leaves a bezel
        // round Screen: 50 units at the sides, 70 below and 80 above. The lamp sits in the lower
        // bezel at x = 650, and the JANKEN_RANDOM strip relies on that place.
        var body = dark ? new SKColor(0x2a, 0x28, 0x34) : Body;
        c.Fill(dark ? new SKColor(0x12, 0x10, 0x18) : c.Palette.WallShade);
        var frame = new RefRect(20, 470, 680, 700);
        c.Gradient(frame, body.Lighter(0.1f), body.Darker(0.15f), 40, c.Ink, 5);
        ArcadeThings.Screen(c, Screen, on: false);
        c.Circle(frame.Right - 50, frame.Y + 36, 12, Neon, c.Ink, 2);
    }

    /// <summary>
    /// Paints the lit background first, which hides whatever the screen showed before, then runs
    /// draw clipped to the same rounded shape so that nothing spills onto the bezel.
    /// </summary>
    private static void OnScreen(Canvas c, Action draw)
    {
        c.Gradient(Screen, ScreenOn.Lighter(0.25f), ScreenOn, 12);
        c.Clipped(Screen, draw, 12);
    }

    /// <summary>
    /// The bubble spans x 350 to 640 with its bottom edge at y = 835. The tail's tip at (420, 795)
    /// is thus 70 units in from the left corner and 40 below the edge, on the side of the bird.
    /// </summary>
    private static void HintBird(Canvas c, bool japanese) => OnScreen(c, () =>
    {
        Animal(c, "bird", Screen.CenterX - 120, Screen.CenterY + 40, 260);
        // the tail leaves the bubble's straight bottom edge, well clear of its rounded corner
        c.SpeechBubble(new RefRect(Screen.CenterX - 10, Screen.CenterY + 20, 290, 210), Screen.CenterX + 60, Screen.CenterY - 20,
            japanese ? "こまったら\nタップしてね！\nヒントをあげる" : "Stuck?\nTap me for\na hint!", 30);
        c.Text(japanese ? "ヒント" : "HINT", Screen.CenterX, Screen.Y + 60, 44, c.Palette.Yellow, bold: true);
    });

    private static void Portal(Canvas c, string word, SKColor colour, bool ja)
    {
        // Six translucent discs share one centre, from radius 240 at alpha 0.12 to radius 40 at
        // 0.62. They overlap, so the colour thickens towards the middle, and the largest still
        // fits the screen's half height of 275.
        for (int i = 6; i >= 1; i--) c.Circle(Screen.CenterX, Screen.CenterY, i * 40, colour.WithAlpha(0.12f + 0.1f * (6 - i)), null, 0);
        Grape(c, Screen.CenterX, Screen.CenterY, 160);
        c.Text(word, Screen.CenterX, Screen.Top - 70, 56, SKColors.White, bold: true, outline: colour.Darker(0.4f));
        c.Text(ja ? "タップで なかへ" : "tap to go in", Screen.CenterX, Screen.Y + 50, 28, SKColors.White);
    }

    /// <summary>The exit monitor of area 7: the bunch of the grape keys with one to six dots on its grapes, the order
    /// to press them.</summary>
    private static void ExitClue(Canvas c, bool ja)
    {
        c.Text(ja ? "でぐち" : "EXIT", Screen.CenterX, Screen.Top - 50, 44, c.Palette.Lit, bold: true);
        var bunch = Rects.Centered(Screen.CenterX, Screen.CenterY - 20, 380, 360);
        c.Ellipse(bunch.CenterX - 60, bunch.Top + 10, 60, 24, Leaf, c.Ink, 2);
        // The grapes are taken in the order GrapeSpotsOf returns them, and that list must hold at
        // least six, one for each key.
        var spots = GameRoomViews.GrapeSpotsOf(bunch).ToArray();
        for (int k = 1; k <= 6; k++)
        {
            var (x, y) = spots[k - 1];
            c.Circle(x, y, 52, GrapePurple, c.Ink, 3);
            // The number of dots is the key's place in the code, counted from 1. A key missing
            // from the code gives -1 + 1 = 0 and so no dots, and a repeated key would show its
            // first place alone, so the clue works for a code that names each key once.
            int order = Array.IndexOf(A.GrapeKeyCode, k) + 1;
            for (int d = 0; d < order; d++)
            {
                // A single dot sits in the centre; more are spread evenly on a ring of radius 22.
                // For order 3 the angles are 0, 120 and 240 degrees. The division by order is
                // reached only when order is at least 1.
                float a = d * MathF.PI * 2 / order, rr = order == 1 ? 0 : 22;
                c.Circle(x + MathF.Cos(a) * rr, y + MathF.Sin(a) * rr, 8, SKColors.White);
            }
        }
    }

    // ---- The janken machine ----

    private static void Janken(PictureFolder u)
    {
        // The whole set is registered twice, once for the normal rules and once, with "2" in the
        // names, for the reversed ones. The flag changes titles and colours, while the layout
        // stays the same.
        foreach (var b in new[] { "", "2" })
        {
            bool reversed = b == "2";
            Twin(u, "JANKEN_BASE" + b, (c, ja) => JankenScreen(c, reversed, () =>
            {
                c.Text(ja ? "じゃんけん" : "JANKEN", Screen.CenterX, Screen.Top - 110, ja ? 64 : 78, SKColors.White, bold: true, outline: c.Ink);
                c.Text(reversed ? (ja ? "さかさルール" : "REVERSE RULES") : (ja ? "チャンピオンに 5かい かとう" : "BEAT THE CHAMPION 5 TIMES"), Screen.CenterX, Screen.Top - 190, 30, SKColors.White, bold: true);
                // The hands land at x = 215, 360 and 505, evenly spaced round the screen's centre
                // of 360.
                for (int h = 1; h <= 3; h++) Hand(c, h, Screen.X + 145 * h, 800, 110, Skin);
                Button(c, "START");
            }));
            Twin(u, "JANKEN_SELECT" + b, (c, ja) => JankenScreen(c, reversed, () =>
            {
                c.Text(reversed ? (ja ? "えらんで！（さかさ）" : "Choose! (reversed)") : (ja ? "てを えらんで！" : "Choose your hand!"), Screen.CenterX, Screen.Top - 70, 32, SKColors.White, bold: true);
                foreach (var (hand, spot) in HandSpots) HandKey(c, hand, spot, lit: false, ja);
                Button(c, "GO!");
            }));
            foreach (var (hand, spot) in HandSpots)
            {
                var hs = spot;
                int hd = hand;
                // The lit key is a layer that repaints one key over its unlit twin on the
                // JANKEN_SELECT screen; the other two keys stay as they are.
                Twin(u, "JANKEN_SELECT_" + G.HandName(hand) + b, (c, ja) => HandKey(c, hd, hs, lit: true, ja));
                // The two sides of a battle are separate layers, so three hands for each side
                // cover all nine pairings over one JANKEN_BATTLE screen.
                u.Add("JANKEN_" + G.HandName(hand) + b, c => BattleHand(c, hd, player: true, reversed));
                u.Add("JANKEN_COM_" + G.HandName(hand) + b, c => BattleHand(c, hd, player: false, reversed));
            }
            Twin(u, "JANKEN_BATTLE" + b, (c, ja) => JankenScreen(c, reversed, () =>
            {
                c.Text(ja ? "あなた" : "YOU", Screen.X + 150, 960, 34, SKColors.White, bold: true);
                c.Text(ja ? "マシン" : "COM", Screen.Right - 150, 960, 34, SKColors.White, bold: true);
                c.Text("VS", Screen.CenterX, 800, 56, c.Palette.Yellow, bold: true);
                Button(c, "NEXT");
            }));
            Twin(u, "JANKEN_RESULT_WIN" + b, (c, ja) => ResultPanel(c, reversed, won: true, ja));
            Twin(u, "JANKEN_RESULT_LOSE" + b, (c, ja) => ResultPanel(c, reversed, won: false, ja));
            for (int h = 1; h <= 3; h++)
            {
                int hand = h;
                // Here the 2 comes before the hand's name and not at the end as in the names
                // above. ResultMark takes no reversed flag, so both sets of names draw the same
                // marks.
                u.AddFamily((reversed ? "JANKEN_RESULT2_" : "JANKEN_RESULT_") + G.HandName(hand), 1, 5, (c, r) => ResultMark(c, r, hand));
            }
        }
        // Marks for bouts that were not won have one family for both rule sets, with LOSE_JANKEN
        // passed in place of a hand.
        u.AddFamily("JANKEN_RESULT_BATSU", 1, 5, (c, r) => ResultMark(c, r, A.LOSE_JANKEN));
        // The WIN, LOSE and DRAW texts share the spot at y = 1040, which JANKEN_BATTLE leaves
        // empty, so they are meant to be shown one at a time.
        Twin(u, "JANKEN_WIN", (c, ja) => c.Text(ja ? "かち！" : "WIN!", Screen.CenterX, 1040, 56, c.Palette.Yellow, bold: true, outline: c.Ink));
        Twin(u, "JANKEN_LOSE", (c, ja) => c.Text(ja ? "まけ…" : "LOSE...", Screen.CenterX, 1040, 56, new SKColor(0x9a, 0xb8, 0xff), bold: true, outline: c.Ink));
        // which of the five bouts is played, in the screen's top right corner clear of its title and its WIN
        for (int k = 1; k <= 5; k++)
        {
            int bout = k;
            Twin(u, "JANKEN_ROUND" + bout, (c, ja) =>
            {
                // The pill covers x 460 to 630 and y 1040 to 1080, which is 20 units from the
                // screen's right side and 10 below its top.
                var pill = new RefRect(Screen.Right - 190, Screen.Top - 50, 170, 40);
                c.Rect(pill, new SKColor(0x10, 0x10, 0x18, 0xd0), SKColors.White.WithAlpha(0.8f), 2, 18);
                c.Text(ja ? $"{bout}かいめ / 5" : $"ROUND {bout}/5", pill.CenterX, pill.CenterY, 24, SKColors.White, bold: true);
            });
        }
        // A draw says so and asks for another hand, where it used to leave the header empty.
        Twin(u, "JANKEN_EVEN", (c, ja) => c.Text(ja ? "あいこ！ もう いちど" : "DRAW! Again", Screen.CenterX, 1040, 52, SKColors.White, bold: true, outline: c.Ink));
        // Once the pad is open, the machine no longer plays the leaflet's hands.
        Twin(u, "JANKEN_RANDOM", (c, ja) =>
        {
            // a sticker on the bezel under the screen, clear of every button and hand on it
            var strip = new RefRect(Screen.X, 478, Screen.Width - 60, 52);
            // The strip fits between the frame's bottom at 470 and the screen's at 540. Being 60
            // narrower than the screen, it ends at x = 590 and leaves the frame's lamp at x = 650
            // uncovered.
            c.Rect(strip, new SKColor(0x10, 0x10, 0x18, 0xe0), c.Palette.Yellow, 2, 12);
            c.TextBox(strip.Inset(10, 4), ja ? "いまは でたらめに だすよ" : "Now it plays at random", 23, c.Palette.Yellow, bold: true);
        });
    }

    /// <summary>
    /// Ties each hand to its tap area. Both the plain and the lit keys are drawn by walking this
    /// list, so they always fall on the same spots.
    /// </summary>
    private static readonly (int Hand, TouchPoint Spot)[] HandSpots =
        { (A.GU_JANKEN, T.guPos), (A.PA_JANKEN, T.paPos), (A.CHOKI_JANKEN, T.chokiPos) };

    /// <summary>
    /// The counterpart of OnScreen for the janken pictures: it clips in the same way but paints a
    /// blue background, or a dark red one when the rules are reversed.
    /// </summary>
    private static void JankenScreen(Canvas c, bool reversed, Action draw)
    {
        var top = reversed ? new SKColor(0x5a, 0x1a, 0x3e) : new SKColor(0x1a, 0x3a, 0x5e);
        c.Gradient(Screen, top.Lighter(0.15f), top.Darker(0.3f), 12);
        c.Clipped(Screen, draw, 12);
    }

    private static void Button(Canvas c, string label)
    {
        // START, GO!, NEXT and AGAIN all use this one tap area, so the button stays in place from
        // screen to screen.
        var r = T.jankenButtonPos.ToRect().Inset(6);
        // A darker copy 6 units lower is drawn first. The face then covers all but its bottom rim,
        // which gives the button its thickness.
        c.Rect(r.Move(0, -6), c.Palette.Accent.Darker(0.4f), c.Ink, 3, 20);
        c.Gradient(r, c.Palette.Accent.Lighter(0.2f), c.Palette.Accent, 20, c.Ink, 3);
        c.Text(label, r.CenterX, r.CenterY, 40, c.Ink, bold: true);
    }

    private static void HandKey(Canvas c, int hand, TouchPoint spot, bool lit, bool ja)
    {
        // An unlit key is a faint white pane that lets the screen show through, while a lit one is
        // filled with yellow and hides the unlit key beneath it. The hand is raised 24 units to
        // make room for its label at the bottom.
        var r = spot.ToRect().Inset(8);
        c.Rect(r, lit ? c.Palette.Yellow : new SKColor(0xff, 0xff, 0xff, 0x30), lit ? c.Ink : SKColors.White.WithAlpha(0.6f), 3, 18);
        Hand(c, hand, r.CenterX, r.CenterY + 24, Math.Min(r.Width, r.Height) * 0.68f, Skin);
        var (en, jp) = HandLabel(hand);
        c.Text(ja ? jp : en, r.CenterX, r.Y + 30, 24, lit ? c.Ink : SKColors.White, bold: true);
    }

    /// <summary>
    /// Scissors is the default arm, so any value other than rock or paper is labelled as scissors.
    /// </summary>
    private static (string En, string Ja) HandLabel(int hand) => hand switch { A.GU_JANKEN => ("ROCK", "グー"), A.PA_JANKEN => ("PAPER", "パー"), _ => ("SCISSORS", "チョキ") };

    private static void BattleHand(Canvas c, int hand, bool player, bool reversed)
    {
        // The centres, x = 220 for the player and 500 for the machine, match the YOU and COM
        // labels of JANKEN_BATTLE. Reversed rules recolour the machine's hand and leave the
        // player's as it is.
        float cx = player ? Screen.X + 150 : Screen.Right - 150;
        Hand(c, hand, cx, 810, 170, player ? Skin : (reversed ? new SKColor(0xc8, 0xa0, 0xf0) : new SKColor(0xa0, 0xd0, 0xf8)));
    }

    /// <summary>The panel after a battle: five boxes, one per bout, holding the winning hand or a cross.</summary>
    public static RefRect ResultBox(int bout) => new(Screen.X + 30 + (bout - 1) * 106, 720, 96, 150);

    private static void ResultPanel(Canvas c, bool reversed, bool won, bool ja) => JankenScreen(c, reversed, () =>
    {
        c.Text(won ? (ja ? "あなたが チャンピオン！" : "YOU ARE THE CHAMPION!") : (ja ? "ざんねん" : "GAME OVER"), Screen.CenterX, Screen.Top - 80, 38,
            won ? c.Palette.Yellow : SKColors.White, bold: true, outline: c.Ink);
        c.Text(ja ? "かった て" : "Your winning hands", Screen.CenterX, Screen.Top - 150, 28, SKColors.White);
        for (int r = 1; r <= 5; r++)
        {
            // Boxes are 96 wide in steps of 106, so there are 10 units between them. The first
            // starts at x = 100 and the fifth ends at 620, 30 units inside the screen at either
            // end. ResultMark uses the same boxes, so its layers land on them.
            var box = ResultBox(r);
            c.Rect(box, new SKColor(0xff, 0xff, 0xff, 0x28), SKColors.White.WithAlpha(0.6f), 2, 12);
            c.Text(r.ToString(), box.CenterX, box.Top + 20, 24, SKColors.White, bold: true);
        }
        Button(c, "AGAIN");
    });

    private static void ResultMark(Canvas c, int bout, int hand)
    {
        var box = ResultBox(bout);
        // LOSE_JANKEN is not a hand to draw: it becomes two crossed strokes, and the return keeps
        // it from reaching Hand.
        if (hand == A.LOSE_JANKEN)
        {
            c.Line(box.X + 20, box.Y + 30, box.Right - 20, box.Top - 30, c.Palette.Red, 12);
            c.Line(box.X + 20, box.Top - 30, box.Right - 20, box.Y + 30, c.Palette.Red, 12);
            return;
        }
        // Lowered by 6 units to stay away from the bout number at the top of the box.
        Hand(c, hand, box.CenterX, box.CenterY - 6, 84, Skin);
    }

    // ---- The dance ----

    private static void Dance(PictureFolder u)
    {
        // The dance's title screen: one bear beside the play button, both below the title.
        Twin(u, "BEARDANCE", (c, ja) => OnScreen(c, () =>
        {
            // Covers the lit background that OnScreen has just painted, since the title needs a
            // dark one.
            c.Gradient(Screen, new SKColor(0x30, 0x18, 0x48), new SKColor(0x10, 0x08, 0x20), 12);
            c.Text(ja ? "ダンス タイム" : "DANCE TIME", Screen.CenterX, Screen.Top - 70, 56, c.Palette.Accent2, bold: true, outline: c.Ink);
            c.Bear(Screen.X + 170, Screen.Y + 100, 250, BearPose.Stand, apron: false);
            float px = Screen.Right - 170, py = Screen.CenterY - 10;
            c.Circle(px, py, 80, SKColors.White.WithAlpha(0.9f), c.Ink, 3);
            // The triangle reaches 24 units left and 40 right of the circle's centre, because its
            // visual weight lies nearer the flat side; equal distances would make it look shifted
            // to the left.
            c.Polygon(c.Palette.Accent2, null, px - 24, py - 38, px - 24, py + 38, px + 40, py);
            Note(c, Screen.X + 330, Screen.Top - 160, 30, c.Palette.Yellow);
            Note(c, Screen.Right - 60, Screen.Top - 150, 26, c.Palette.Accent);
            c.Text(ja ? "タップで ダンス" : "tap to dance", Screen.CenterX, Screen.Y + 40, 28, SKColors.White, bold: true);
        }));
        u.Add("BEARDANCE0", c => OnScreen(c, () => Stage(c, new SKColor(0x30, 0x18, 0x48))));
        // Bear and lights are clipped without a background, so the stage of BEARDANCE0 shows
        // through them. They have separate frame counts, five poses and four lights, and can be
        // combined freely.
        u.AddFamily("BEARDANCE", 1, 5, (c, n) => c.Clipped(Screen, () => DancingBear(c, n), 12));
        u.AddFamily("BEARDANCE_BG", 1, 4, (c, n) => c.Clipped(Screen, () => Lights(c, n), 12));
        u.AddFamily("GRAPEDANCE", 1, 5, (c, n) => OnScreen(c, () =>
        {
            Stage(c, new SKColor(0x48, 0x10, 0x30));
            // Over frames 1 to 5 the tilt goes from -20 to 20, the sideways shift from -60 to 60
            // and the lift through 36, 18, 0, 18, 36, so the grape swings like a pendulum, lowest
            // in frame 3. These frames include their own stage.
            float sway = (n - 3) * 10;
            Grape(c, Screen.CenterX + sway * 3, Screen.CenterY - 20 + Math.Abs(n - 3) * 18, 300, tilt: sway);
            // Adding n to i moves the pattern along by one star per frame. The remainder, 0 to 2,
            // sets both the drop of 0, 20 or 40 units and the brightness, so the stars seem to
            // twinkle in turn.
            for (int i = 0; i < 5; i++)
                c.Star(Screen.X + 60 + i * 115, Screen.Top - 60 - ((i + n) % 3) * 20, 16, c.Palette.Yellow.WithAlpha(0.5f + 0.1f * ((i + n) % 3)));
        }));
    }

    private static void Stage(Canvas c, SKColor colour)
    {
        c.Gradient(Screen, colour.Lighter(0.1f), colour.Darker(0.4f), 12);
        // The floor is 100 units high, and DancingBear and Lights place their feet and beams on
        // that same line. A new height has to be changed there as well.
        c.Rect(new RefRect(Screen.X, Screen.Y, Screen.Width, 100), new SKColor(0x8a, 0x5a, 0x36), null, 0);
        c.Line(Screen.X, Screen.Y + 100, Screen.Right, Screen.Y + 100, new SKColor(0x5a, 0x3a, 0x22), 4);
    }

    private static void DancingBear(Canvas c, int pose)
    {
        // Poses 1 to 5 lean by -16, -8, 0, 8 and 16 and hop by 30, 14, 0, 14 and 30. The outer
        // poses are therefore the highest, and the bear lands upright in pose 3. It turns about
        // the point on the floor line below it.
        float lean = (pose - 3) * 8;
        float hop = pose is 1 or 5 ? 30 : pose is 2 or 4 ? 14 : 0;
        c.Rotated(lean, Screen.CenterX, Screen.Y + 100, () =>
            c.Bear(Screen.CenterX, Screen.Y + 100 + hop, 320, pose == 3 ? BearPose.Stand : BearPose.Wave, phase: pose / 5f, apron: false));
    }

    private static void Lights(Canvas c, int n)
    {
        var colours = new[] { new SKColor(0xff, 0x5c, 0xa8), new SKColor(0x3c, 0xe0, 0xc8), new SKColor(0xf2, 0xc9, 0x4c), new SKColor(0x9b, 0x6b, 0xc1) };
        // n must be 1 to 4, as registered; any other value falls outside the four colours and
        // throws.
        var col = colours[n - 1];
        float x = Screen.X + 80 + (n - 1) * 140;
        // A beam along one side of the stage, never over the dancer (the layer above it); no row of lamps, which
        // players took for a clue.
        float side = n % 2 == 1 ? Screen.X + 70 : Screen.Right - 70;
        // The beam widens from 40 units near the top to 100 at the floor line. Odd n puts it round
        // x = 140 and even n round x = 580, so it changes sides from frame to frame.
        c.Polygon(col.WithAlpha(0.22f), null, side - 20, Screen.Top - 40, side + 20, Screen.Top - 40, side + 50, Screen.Y + 100, side - 50, Screen.Y + 100);
        // The font has no note glyph: the notes are drawn.
        Note(c, Screen.X + 60, Screen.Top - 120 - (n % 2) * 40, 26, col);
        // The right note moves against the left one: with odd n the left is at y = 930 and the
        // right at 970, and even n swaps them. The lower pair does the same between 825 and 795.
        Note(c, Screen.Right - 60, Screen.Top - 160 + (n % 2) * 40, 26, col);
        Note(c, Screen.X + 80, Screen.CenterY - 20 + (n % 2) * 30, 22, col);
        Note(c, Screen.Right - 80, Screen.CenterY + 10 - (n % 2) * 30, 22, col);
    }

    /// <summary>A music note (a head, a stem and a flag) whose head sits at (x, y).</summary>
    public static void Note(Canvas c, float x, float y, float size, SKColor colour)
    {
        // All parts scale with size, and the stem rises 1.6 times size above the head's centre. A
        // note of size 30 thus reaches 48 units above y, which matters when placing one near the
        // screen's top.
        c.Ellipse(x, y, size * 0.55f, size * 0.4f, colour, c.Ink, 2);
        c.Rect(new RefRect(x + size * 0.42f, y, size * 0.14f, size * 1.6f), colour, c.Ink, 1.5f);
        c.Polygon(colour, c.Ink, x + size * 0.56f, y + size * 1.6f, x + size * 1.1f, y + size * 1.1f, x + size * 1.0f, y + size * 0.9f, x + size * 0.56f, y + size * 1.25f);
    }
}
