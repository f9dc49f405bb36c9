/*
 * Draws the close-ups of the computer and the pad and registers each under a key. Register ties
 * keys to callbacks: some paint a full picture, such as Keyboard or Shop, others only one changed
 * part, such as a lit key, an entry row or a sold stamp. The parts line up with the full pictures
 * because both read the same hotspot rectangles from Chapter3Table or the same shared rectangle
 * here. Fruits and prices come from Chapter3Answers. Y grows upward, so a rectangle's Y is its
 * bottom edge and Top its upper one.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Chapters.Chapter3;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using static SixRooms.Art.Chapters.Chapter3.Words;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The computer of 5N (its monitor with the bear, its fruit keyboard, its floppy drive) and the pad beside it
/// (the stylus and a card, its password screen and its shop).</summary>
internal static class ComputerAndPad
{
    private static readonly SKColor Desk = new(0xa8, 0x74, 0x48), PadBody = new(0x30, 0x30, 0x3a), PadScreen = new(0xf4, 0xf6, 0xfb);

    /// <summary>
    /// The keys are plain strings, so a renamed key or a changed family range has to be matched
    /// wherever the picture is asked for. Callbacks given to Twin also receive ja, which selects
    /// the Japanese text over the English.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        var u = b.CloseUps;
        u.Add("COMPUTER", c => Computer(c, grape: false));
        u.Add("COMPUTER_GRAPE", c => Computer(c, grape: true));
        // Only the disk is painted. Computer draws the drive's slot from 180 to 380 right of the
        // keyboard hotspot's left edge and 130 to 150 above its bottom; the disk, 90 units wide,
        // starts at 215 and 138, so its foot sits inside the slot. Move both together.
        u.Add("COMPUTER_FLOPPY", c => GameRoomViews.Floppy(c, T.keyboardPos.X1 + 215, T.keyboardPos.Y1 + 138, 0.9f));
        u.Add("MONITOR_COMP", c => MonitorComp(c, grape: false, bubble: false));
        Twin(u, "MONITOR_COMP_BUBBLE", (c, ja) => MonitorComp(c, grape: false, bubble: true, ja));
        u.Add("MONITOR_COMP_GRAPE", c => MonitorComp(c, grape: true, bubble: false));
        Twin(u, "MONITOR_COMP_BUBBLE2", (c, ja) => MonitorComp(c, grape: true, bubble: true, ja));
        u.Add("KEYBOARD_COMP", c => Keyboard(c));
        u.AddFamily("KEYBOARD_COMP_", 1, 7, (c, k) => FruitKey(c, k, lit: true));
        // Starts at 1 because Keyboard already paints the row with 0 entries. The upper end
        // follows the length of the code, so a longer code gets its extra pictures by itself.
        u.AddFamily("KEYBOARD_ENTRY", 1, A.KeyboardCode.Length, (c, n) => c.EntryDisplay(KeyboardEntry, n, A.KeyboardCode.Length, Neon));
        u.Add("KEYBOARD_COMP_ON", c => c.KeypadKey(T.keyOnPos.ToRect(), "ON", lit: true));
        u.Add("SLOT_COMP", c => Slot(c, disk: true));
        u.Add("SLOT_COMP_NODISK", c => Slot(c, disk: false));
        u.Add("PAD_STYLUS", c => Pad(c, stylus: true));
        u.Add("PAD", c => Pad(c, stylus: false));
        // an upright card, as the bar shows it, lying on its side in the wide spot beside the pad
        u.Add("PAD_CARD", c =>
        {
            var spot = T.padCardPos.ToRect();
            // The card is laid out upright and then turned almost a quarter, so its width must fit
            // the spot's height. A spot 100 high gives a card 92 wide and about 133 tall, and
            // after the turn the 133 runs along the spot's wide side.
            c.Rotated(-86, spot.CenterX, spot.CenterY, () => Card(c, 3, Rects.Centered(spot.CenterX, spot.CenterY, spot.Height - 8, (spot.Height - 8) * 1.45f)));
        });
        u.Add("PADUP", c => PadUp(c, dark: false));
        u.Add("PADUP7", c => PadUp(c, dark: true));
        Twin(u, "PADUP_PW", Password);
        // Starts at 0, unlike the keyboard's entry rows, since Password paints only the plate
        // behind the dots and no marks. Five is the number of digits in the password, one for each
        // hand.
        u.AddFamily("PADUP_DOT", 0, 5, (c, n) => c.EntryMarks(DotsRow, n, 5, c.Palette.Accent2));
        // PadPos is indexed by the digit itself, so entry 0 is the 0 key. KeyPos and SelectPos are
        // read with k - 1 instead.
        u.AddFamily("PADUP_PW", 0, 9, (c, d) => c.KeypadKey(T.PadPos[d].ToRect(), d.ToString(), lit: true));
        u.Add("PADUP_PW_ON", c => c.KeypadKey(T.padOnPos.ToRect(), "ON", lit: true, textSize: 38));
        Twin(u, "PADUP_SH", (c, ja) => Shop(c, balance: true, ja));
        Twin(u, "PADUP7_SECOND", (c, ja) => Shop(c, balance: false, ja));
        for (int k = 1; k <= 3; k++)
        {
            // The loop variable is shared by all closures made in the loop, so without this copy
            // each callback run after the loop would see k as 4 and index past the three offers.
            int offer = k;
            Twin(u, "PADUP_SH_SELECT" + offer, (c, ja) => Offer(c, offer, selected: true, ja));
            Twin(u, "PADUP_SH_SOLD" + offer, (c, ja) => Sold(c, offer, ja));
        }
        // One picture for each balance from 0 up to and including the maximum. With a step of 100
        // the keys would end in 0, 100, 200 and so on; an amount between two steps or above the
        // maximum has no picture.
        for (int n = 0; n <= GameController3.MaxCoinAmount; n += GameController3.CoinStep)
        {
            int amount = n;
            u.Add("PADUP_SH_" + amount, c => Balance(c, amount));
        }
        // The number says which answer is lit: 0 for neither, 1 for YES, 2 for NO.
        Twin(u, "PADUP_SH_CHECK", (c, ja) => Question(c, lit: 0, ja));
        Twin(u, "PADUP_SH_CHECK_YES", (c, ja) => Question(c, lit: 1, ja));
        Twin(u, "PADUP_SH_CHECK_NO", (c, ja) => Question(c, lit: 2, ja));
    }

    // ---- The computer ----

    private static void Computer(Canvas c, bool grape)
    {
        c.Gradient(c.Bounds, c.Palette.Wall.Lighter(0.05f), c.Palette.WallShade);
        c.WallShade(c.Bounds);
        c.Wood(new RefRect(0, 370, 720, 230), Desk, planks: 3);
        var mon = T.monitorPos.ToRect();
        // Monitor returns the rectangle of the glass inside its casing, and the bear is placed
        // from it, so it stays on the screen when the casing changes.
        var screen = Monitor(c, mon.Inset(10, 0), on: true, grape: grape);
        if (!grape) c.Bear(screen.CenterX, screen.Y + 10, screen.Height * 0.9f, BearPose.Wave, apron: false);
        var kb = T.keyboardPos.ToRect();
        c.Box(new RefRect(kb.X + 20, kb.Y + 100, kb.Width - 40, 90), Body, 10);
        c.Rect(new RefRect(kb.X + 180, kb.Y + 130, 200, 20), new SKColor(0x1a, 0x1a, 0x1a), c.Ink, 2, 4);
        // the keyboard as its close-up lays it out: the fruit keys and ON where their hotspots are, in small
        MiniKeyboard(c, new RefRect(kb.X, kb.Y + 6, kb.Width, 90));
    }

    /// <summary>
    /// The language matters only with a bubble, which holds the only translated text here, so the
    /// pictures without one leave ja at its default.
    /// </summary>
    private static void MonitorComp(Canvas c, bool grape, bool bubble, bool ja = false)
    {
        c.Fill(c.Palette.WallShade);
        var frame = new RefRect(40, 470, 640, 720);
        c.Gradient(frame, Body.Lighter(0.1f), BodyDark, 36, c.Ink, 5);
        var screen = frame.Inset(50, 60);
        ArcadeThings.Screen(c, screen, on: true);
        // Bear and grape shrink when the bubble is shown, to make room for it. The screen runs
        // from 530 to 1130 and the bubble starts at 915 with its tail down to 885. The bear stands
        // at 550, so at 290 high it ends at 840, while at 380 it would reach 930 and run into the
        // bubble.
        if (grape) Grape(c, screen.CenterX, screen.CenterY - (bubble ? 90 : 40), bubble ? 240 : 320);
        else c.Bear(screen.CenterX, screen.Y + 20, bubble ? 290 : 380, bubble ? BearPose.Wave : BearPose.Stand, apron: false);
        if (bubble)
        {
            string text = grape
                ? (ja ? "ぼくの ディスクを\n2ばんの ぶどうモニターへ\nもっていってね！" : "Hello! Take my disk\nto grape monitor No.2.")
                : (ja ? "おなか すいた… なにを たべたっけ？\nでぐちの そばの チラシを みてね！" : "I'm hungry... What did I eat?\nThe leaflet by the door knows.");
            c.SpeechBubble(new RefRect(screen.X + 10, screen.Top - 215, screen.Width - 20, 200), screen.CenterX, screen.Top - 245, text, 26);
        }
        var strip = T.pasoconUnderPos.ToRect();
        c.Rect(strip, Body.Darker(0.05f), c.Ink, 3);
        // Drawn 20 units left of the strip's middle, which leaves the right end to the arrow.
        MiniKeyboard(c, Rects.Centered(strip.CenterX - 20, strip.CenterY, 300, strip.Height - 8));
        c.Text("▼", 680, strip.CenterY, 30, c.Ink);
    }

    private static void Keyboard(Canvas c)
    {
        c.Fill(c.Palette.WallShade);
        var top = T.pasoconOverPos.ToRect();
        c.Rect(new RefRect(40, top.Y, 640, top.Height), Body, c.Ink, 4, 20);
        c.Rect(new RefRect(90, top.Y + 40, 540, top.Height - 40), ScreenOn, c.Ink, 3, 10);
        // Paints the row with nothing entered. The KEYBOARD_ENTRY pictures use the same rectangle,
        // length and colour, so they cover it exactly.
        c.EntryDisplay(KeyboardEntry, 0, A.KeyboardCode.Length, Neon);
        c.Text("▲", 680, top.CenterY, 30, SKColors.White);
        var board = KeyboardBoard;
        c.Box(board, Body.Darker(0.05f), 24);
        for (int k = 1; k <= 7; k++) FruitKey(c, k, lit: false);
        c.KeypadKey(T.keyOnPos.ToRect(), "ON");
        c.Rect(new RefRect(60, 500, 600, 50), BodyDark, c.Ink, 2, 10);
    }

    /// <summary>The keyboard of the close-up in small inside <paramref name="target"/>: each fruit key and ON at its
    /// hotspot's place, so the keyboard looks the same from the desk, from the screen and close up.</summary>
    public static void MiniKeyboard(Canvas c, RefRect target)
    {
        var board = KeyboardBoard;
        float sx = target.Width / board.Width, sy = target.Height / board.Height;
        // Maps a rectangle from the close-up's board into the target: subtract the board's corner,
        // scale, add the target's corner. For a target 220 by 34, sx is 220 / 660 = 0.33 and sy is
        // 34 / 430 = 0.08, so a key 66 units from the board's left lands 22 from the target's. The
        // axes scale separately, which flattens the keys on a low target.
        RefRect Map(RefRect r) => new(target.X + (r.X - board.X) * sx, target.Y + (r.Y - board.Y) * sy, r.Width * sx, r.Height * sy);
        c.Box(target, Body.Darker(0.05f), Math.Min(10, target.Height / 4));
        for (int k = 1; k <= 7; k++)
        {
            // The gap around a key shrinks with the keyboard but stops at 1.5 units, so that
            // neighbours don't run together. At 220 by 34 it is 2 units at the sides, while above
            // and below 6 * 0.08 = 0.47 is raised to 1.5.
            var key = Map(T.KeyPos[k - 1].ToRect()).Inset(Math.Max(1.5f, 6 * sx), Math.Max(1.5f, 6 * sy));
            c.Rect(key, Body.Lighter(0.1f), c.Ink, 1.5f, 4);
            // Sized by the shorter side, so the fruit keeps its proportions and stays inside a
            // flattened key.
            Fruit(c, A.KeyFruit[k - 1], key.CenterX, key.CenterY, Math.Min(key.Width, key.Height) * 0.75f);
        }
        var on = Map(T.keyOnPos.ToRect()).Inset(Math.Max(1.5f, 6 * sx), Math.Max(1.5f, 6 * sy));
        c.Rect(on, Neon, c.Ink, 1.5f, 4);
    }

    /// <summary>The keyboard's board in its close-up.</summary>
    private static readonly RefRect KeyboardBoard = new(30, 560, 660, 430);

    /// <summary>
    /// Used for the plain keys in Keyboard and for the lit ones on their own. k runs from 1 to 7
    /// while both arrays start at 0. A lit key has its fruit 4 units lower, which makes it look
    /// pressed.
    /// </summary>
    private static void FruitKey(Canvas c, int k, bool lit)
    {
        var r = T.KeyPos[k - 1].ToRect();
        c.KeypadKey(r, "", lit);
        Fruit(c, A.KeyFruit[k - 1], r.CenterX, r.CenterY - (lit ? 4 : 0), Math.Min(r.Width, r.Height) * 0.55f);
    }

    private static void Slot(Canvas c, bool disk)
    {
        c.Fill(c.Palette.WallShade);
        var body = new RefRect(60, 560, 600, 420);
        c.Box(body, Body, 20);
        var slot = T.insertSlotPos.ToRect();
        c.Rect(Rects.Centered(slot.CenterX, slot.Y + 20, slot.Width, 26), new SKColor(0x16, 0x16, 0x16), c.Ink, 3, 6);
        // At scale 1.4 the disk is 140 units wide, so starting 70 left of the slot's middle
        // centres it. Its bottom edge lies on the slot's middle line, so it seems to stick out of
        // the opening. A new scale needs a new offset of half the width.
        if (disk) GameRoomViews.Floppy(c, slot.CenterX - 70, slot.Y + 20, 1.4f);
        c.Circle(body.Right - 60, body.Y + 50, 12, disk ? Neon : new SKColor(0x55, 0x55, 0x55), c.Ink, 2);
    }

    // ---- The pad ----

    private static void Pad(Canvas c, bool stylus)
    {
        c.Fill(Desk.Darker(0.1f));
        c.Wood(new RefRect(0, 370, 720, 910), Desk, planks: 6, outline: false);
        var body = new RefRect(110, 670, 490, 300);
        c.Shadow(body, 24, 14, 10, -12, 0.45f);
        c.Rect(body, PadBody, c.Ink, 4, 28);
        c.Rect(T.padUpPos.ToRect().Inset(10), ScreenOff, c.Ink, 2, 10);
        c.Text("GRAPE PAD", body.CenterX - 20, body.Y + 18, 23, SKColors.White.WithAlpha(0.8f), bold: true);
        // its grape sticker, which the room's pad shows too (a sticker, not a button)
        Grape(c, body.Right - 36, body.Y + 22, 34, face: false);
        if (stylus)
        {
            // the stylus lies on the desk beside the pad: its shadow under it, a metal tip and a clip
            var s = T.stylusPos.ToRect();
            // The parts inside are laid out upright from the hotspot, and the turn about its
            // centre tilts them as one.
            c.Rotated(-6, s.CenterX, s.CenterY, () =>
            {
                var barrel = new RefRect(s.CenterX - 11, s.Y + 30, 22, s.Height - 50);
                c.Shadow(barrel, 10, 6, 6, -6, 0.45f);
                c.Rect(barrel, c.Palette.Accent2, c.Ink, 3, 10);
                // The tip's base reaches 2 units over the barrel's lower end, which starts at s.Y
                // + 30, so no gap shows between the two.
                c.Polygon(new SKColor(0xb8, 0xbc, 0xc4), c.Ink, s.CenterX - 11, s.Y + 32, s.CenterX + 11, s.Y + 32, s.CenterX, s.Y + 4);
                c.Rect(new RefRect(s.CenterX + 8, barrel.Top - 56, 8, 44), new SKColor(0xb8, 0xbc, 0xc4), c.Ink, 2, 3);
                c.Rect(new RefRect(barrel.X, barrel.Top - 18, barrel.Width, 18), c.Palette.Accent2.Darker(0.2f), c.Ink, 2, 8);
            });
        }
    }

    /// <summary>
    /// The body that the password and shop screens build on through Lit. The dark version changes
    /// only the background behind the pad.
    /// </summary>
    private static void PadUp(Canvas c, bool dark)
    {
        c.Fill(dark ? new SKColor(0x1a, 0x18, 0x22) : Desk);
        var body = new RefRect(10, 470, 700, 690);
        c.Shadow(body, 30, 16, 10, -12, 0.5f);
        c.Rect(body, PadBody, c.Ink, 5, 40);
        c.Rect(T.padDisplayPos.ToRect().Inset(24, 20), ScreenOff, c.Ink, 3, 16);
        c.Circle(360, 500, 14, PadBody.Lighter(0.2f), c.Ink, 2);
    }

    /// <summary>
    /// Has to keep the same insets as the switched-off screen in PadUp, since Lit paints this area
    /// over it and a smaller one would leave a dark rim.
    /// </summary>
    private static RefRect DisplayArea => T.padDisplayPos.ToRect().Inset(24, 20);

    private static void Lit(Canvas c)
    {
        PadUp(c, dark: false);
        c.Rect(DisplayArea, PadScreen, c.Ink, 3, 16);
    }

    /// <summary>The entry row on the screen strip above the keyboard.</summary>
    private static readonly RefRect KeyboardEntry = new(170, 1070, 380, 80);

    /// <summary>
    /// Shared by the plate in Password and the PADUP_DOT marks, so moving the row here moves both.
    /// </summary>
    public static readonly RefRect DotsRow = new(160, 830, 400, 50);

    private static void Password(Canvas c, bool ja)
    {
        Lit(c);
        var d = DisplayArea;
        c.Text(ja ? "パスワード" : "PASSWORD", d.CenterX, d.Top - 40, 34, c.Ink, bold: true);
        // What is asked, without room for doubt: the player's own winning hands, not the champion's.
        c.TextBox(new RefRect(d.X + 20, d.Top - 120, d.Width - 40, 64),
            ja ? "チャンピオンに かった 5つの てを ゆびの かずで" : "Fingers of the 5 hands that beat the champion", 24, c.Ink);
        // The three hands are 130 units apart, so starting 130 left of the middle puts the second
        // one exactly in the centre.
        float x0 = d.CenterX - 130;
        foreach (var (hand, i) in new[] { A.GU_JANKEN, A.CHOKI_JANKEN, A.PA_JANKEN }.Select((h, i) => (h, i)))
            Hand(c, hand, x0 + i * 130, d.Top - 150, 56, Skin);
        c.Rect(DotsRow.Inset(-10), new SKColor(0xe4, 0xe8, 0xf2), c.Ink, 2, 12);
        for (int k = 0; k <= 9; k++) c.KeypadKey(T.PadPos[k].ToRect(), k.ToString());
        c.KeypadKey(T.padOnPos.ToRect(), "ON", face: c.Palette.Accent, textSize: 38);
    }

    // ---- The shop ----

    private static readonly (string En, string Ja)[] OfferNames = { ("Key", "かぎ"), ("Hammer", "ハンマー"), ("Cloth", "ぞうきん") };

    /// <summary>
    /// Only the vertical extent comes from the buy button's hotspot; the row itself is always 600
    /// wide from x = 40. k counts from 1, so 0 or 4 would fall outside the three offers.
    /// </summary>
    public static RefRect OfferRow(int k) => new(40, T.SelectPos[k - 1].Y1, 600, T.SelectPos[k - 1].Y2 - T.SelectPos[k - 1].Y1);

    /// <summary>
    /// Draws all the offers unselected; the selected and sold states are separate pictures. With
    /// balance set, only the COINS label is drawn here, and the amount comes from the PADUP_SH_
    /// pictures. Without it, a line tells where the bank is.
    /// </summary>
    private static void Shop(Canvas c, bool balance, bool ja)
    {
        Lit(c);
        var d = DisplayArea;
        c.Rect(new RefRect(d.X, d.Top - 58, d.Width, 58), c.Palette.Accent2, null, 0, 16);
        c.Text(ja ? "ぶどうショップ" : "GRAPE SHOP", d.CenterX, d.Top - 29, 30, SKColors.White, bold: true);
        for (int k = 1; k <= 3; k++) Offer(c, k, selected: false, ja);
        if (balance) c.Text(ja ? "コイン" : "COINS", 140, 996, 24, c.Ink, bold: true);
        else c.Text(ja ? "ちょきんばこは ミステリールームに" : "The bank is in the mystery room", d.CenterX, 996, 24, c.Ink);
        c.Text(ja ? "2かい タップで かう" : "tap twice to buy", d.CenterX, 590, 24, c.Ink.WithAlpha(0.85f));
    }

    /// <summary>
    /// Paints the complete row, background included, so the selected version hides the unselected
    /// one beneath it. OfferNames, ShopOffers, SelectPos and the cases of ShopItem share one order,
    /// and a reordered shop has to change in all four.
    /// </summary>
    private static void Offer(Canvas c, int k, bool selected, bool ja)
    {
        var row = OfferRow(k).Inset(0, 6);
        c.Rect(row, selected ? c.Palette.Yellow : new SKColor(0xe8, 0xec, 0xf6), c.Ink, 2, 10);
        ShopItem(c, k, row.X + 60, row.CenterY, row.Height * 0.7f);
        c.Text(ja ? OfferNames[k - 1].Ja : OfferNames[k - 1].En, row.X + 230, row.CenterY + 12, 24, c.Ink, bold: true);
        c.Text(A.ShopOffers[k - 1].Price + (ja ? " コイン" : " coins"), row.X + 230, row.CenterY - 20, 24, c.Ink);
        var btn = T.SelectPos[k - 1].ToRect().Inset(10, 14);
        c.Rect(btn, selected ? c.Palette.Accent2 : c.Palette.Accent, c.Ink, 2, 12);
        c.Text(selected ? (ja ? "いい？" : "OK?") : (ja ? "かう" : "BUY"), btn.CenterX, btn.CenterY, 26, c.Ink, bold: true);
    }

    /// <summary>
    /// Converts a size in units to the scale the item drawings take, so 70 becomes 0.7. Any number
    /// other than 1 or 2 gives the dry cloth.
    /// </summary>
    public static void ShopItem(Canvas c, int k, float cx, float cy, float size)
    {
        switch (k)
        {
            case 1: Items.Key(c, cx, cy, size / 100); break;
            case 2: Items.Hammer(c, cx, cy, size / 100); break;
            default: Items.Cloth(c, cx, cy, size / 100, wet: false); break;
        }
    }

    /// <summary>
    /// The opaque box is part of the picture, so a new amount fully covers the old digits. It is
    /// centred at y = 996, level with the COINS label in Shop.
    /// </summary>
    private static void Balance(Canvas c, int n)
    {
        var r = new RefRect(240, 976, 180, 40);
        c.Rect(r, new SKColor(0x1a, 0x1a, 0x22), c.Ink, 2, 8);
        c.Text(n.ToString(), r.CenterX, r.CenterY, 30, c.Palette.Lit, bold: true);
    }

    private static void Sold(Canvas c, int k, bool ja)
    {
        var row = OfferRow(k);
        // the sold offer has no button any more: the stamp lies where it was, with nothing showing through
        var btn = T.SelectPos[k - 1].ToRect().Inset(6, 10);
        // Insets of 6 and 10 make this patch 4 units larger on each side than the button in Offer,
        // which uses 10 and 14, so the outline is covered too. It must come before the stamp,
        // whose white is partly transparent and would let the button show.
        c.Rect(btn, new SKColor(0xe8, 0xec, 0xf6), null, 0, 10);
        // Turned about the stamp's own centre, so the tilt does not shift it from its place 150
        // units right of the row's middle.
        c.Rotated(8, row.CenterX + 150, row.CenterY, () =>
        {
            var stamp = Rects.Centered(row.CenterX + 150, row.CenterY, 200, 60);
            c.Rect(stamp, new SKColor(0xff, 0xff, 0xff, 0xc0), c.Palette.Red, 5, 8);
            c.Text(ja ? "うりきれ" : "SOLD", stamp.CenterX, stamp.CenterY, 24, c.Palette.Red, bold: true);
        });
    }

    private static void Question(Canvas c, int lit, bool ja)
    {
        var box = new RefRect(120, 640, 480, 330);
        // The question dims the whole picture above the bar, not a band of it: only its two answers stay bright.
        c.Rect(new RefRect(0, 370, 720, 910), new SKColor(0, 0, 0, 0x70), null, 0);
        // Painted after the dimming layer, as are the two answers, so they keep their full
        // brightness.
        c.Box(box, PadScreen, 20);
        c.Text(ja ? "これを かう？" : "Buy this?", box.CenterX, box.Top - 50, 32, c.Ink, bold: true);
        // Japanese answers are set at 40, while null leaves the English ones to the size KeypadKey
        // picks.
        c.KeypadKey(T.yesPos.ToRect(), ja ? "はい" : "YES", lit == 1, c.Palette.Lit.Lighter(0.3f), textSize: ja ? 40 : null);
        c.KeypadKey(T.noPos.ToRect(), ja ? "いいえ" : "NO", lit == 2, new SKColor(0xf0, 0xc0, 0xc0), textSize: ja ? 40 : null);
    }
}
