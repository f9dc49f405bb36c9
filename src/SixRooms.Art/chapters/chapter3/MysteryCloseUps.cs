using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using static SixRooms.Art.Chapters.Chapter3.Words;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The close-ups of the mystery rooms and of the exit wall: the leaflet, the doormat, the flower pot, the
/// bottle behind the window, the bank and the two hint panels, the cabinet's dials, the open drawer, the reset panel,
/// the grape keys and the bomb's count-down.</summary>
internal static class MysteryCloseUps
{
    private static readonly SKColor Felt = new(0x3a, 0x2e, 0x26), Paper = new(0xfb, 0xf5, 0xe6);

    public static void Register(ChapterBook b)
    {
        var u = b.CloseUps;
        Twin(u, "LEAFLET", LeafletRack);
        u.Add("LEAFLET_BLUR", c => { c.Fill(new SKColor(0x3a, 0x2e, 0x58)); c.Blurred(() => LeafletRack(c, false)); });
        for (int k = 1; k <= 4; k++)
        {
            int leaf = k;
            Twin(u, "LEAFLET" + leaf, (c, ja) => Leaf(c, leaf, back: false, ja));
            Twin(u, "LEAFLET_B" + leaf, (c, ja) => Leaf(c, leaf, back: true, ja));
        }
        u.Add("DOORMAT_GRAPE", c => Doormat(c, up: false));
        u.Add("DOORMAT_GRAPE_UP", c => Doormat(c, up: true));
        u.Add("FLOWER", c => Flower(c, lifted: false));
        Twin(u, "FLOWER_UP", (c, ja) => Flower(c, lifted: true, ja));
        u.Add("HINT1", c => HintPanel(c, bottom: false));
        u.Add("HINT2", c => HintPanel(c, bottom: true));
        u.Add("MYSTERY_DRAWEROPEN", DrawerOpen);
        u.Add("WALL", c => WallNiche(c, broken: false, coin: false));
        u.Add("WALL_COIN", c => WallNiche(c, broken: true, coin: true));
        u.Add("WALL_GLASS", c => WallNiche(c, broken: true, coin: false));
        u.Add("BOTTLE", c => BottleCloseUp(c, broken: false, coin: false));
        u.Add("BOTTLE_COIN", c => BottleCloseUp(c, broken: true, coin: true));
        u.Add("BOTTLE_GLASS", c => BottleCloseUp(c, broken: true, coin: false));
        u.Add("BANK", c => BankCloseUp(c, open: false));
        u.Add("BANK_OPEN", c => BankCloseUp(c, open: true));
        Twin(u, "BANK_BACK", BankBack);
        u.Add("BANK_BACK_INSERT", c => CoinGoingIn(c));
        u.Add("CABINETLOCK", c => CabinetPanel(c));
        for (int k = 1; k <= 4; k++)
        {
            int dial = k;
            u.AddFamily("CABINETLOCK" + dial + "_", 0, 7, (c, n) => CabinetDial(c, dial, n));
        }
        Twin(u, "RESET", ResetPanel);
        u.Add("RESET_ON", c => ResetButton(c, lit: true));
        u.Add("GRAPEKEY", c => GrapeKeys(c, lit: 0));
        u.AddFamily("GRAPEKEY_ON", 1, 6, (c, k) => GrapeKey(c, k, lit: true));
        u.AddFamily("GRAPEKEY_ENTRY", 1, A.GrapeKeyCode.Length, (c, n) => c.EntryDisplay(GrapeKeyEntry, n, A.GrapeKeyCode.Length, GrapeLight.Lighter(0.3f)));
        u.Add("DOOR_COMP", c => DoorDisplay(c, sensor: false));
        u.Add("DOOR_COMP_SENSOR", c => DoorDisplay(c, sensor: true));
        b.Folder("Anime").AddFamily("BOMB", 0, 9, (c, n) => BombCloseUp(c, n));
        b.Folder("Anime").Add("BOMB_BLACK", c =>
        {
            c.Fill(new SKColor(0x05, 0x04, 0x06));
            c.Star(360, 800, 260, new SKColor(0xff, 0xa0, 0x30, 0x50), null);
            c.Text("BOOM!", 360, 800, 90, new SKColor(0xff, 0xd0, 0x60, 0x90), bold: true);
        });
    }

    /// <summary>
    /// Covers the whole canvas with opaque colour, so it has to come before anything else in a
    /// scene. Pictures meant to lie over another one must not call it.
    /// </summary>
    private static void Backdrop(Canvas c, SKColor wall)
    {
        c.Gradient(c.Bounds, wall.Lighter(0.08f), wall.Darker(0.2f));
        c.WallShade(c.Bounds);
    }

    // ---- The leaflet ----

    private static readonly (string En, string Ja)[] LeafTitles =
    {
        ("GRAPE LAND", "ぶどうランド"), ("Bear's snack", "くまのおやつ"),
        ("Mystery tour", "ミステリーツアー"), ("CHAMPION", "チャンピオン"),
    };

    private static void LeafletRack(Canvas c, bool ja)
    {
        Backdrop(c, new SKColor(0x4a, 0x3b, 0x6e));
        var rack = new RefRect(200, 410, 320, 800);
        c.Box(rack, c.Palette.Metal, 12);
        for (int k = 1; k <= 4; k++)
        {
            var slot = T.LeafletPos[k - 1].ToRect().Inset(6, 8);
            c.Rect(slot, Paper, c.Ink, 3, 6);
            c.Text(ja ? LeafTitles[k - 1].Ja : LeafTitles[k - 1].En, slot.CenterX, slot.Top - 26, 24, c.Ink, bold: true);
            LeafPicture(c, k, Rects.Centered(slot.CenterX, slot.Y + (slot.Height - 40) / 2, slot.Width * 0.7f, slot.Height - 70));
            c.Rect(new RefRect(slot.X - 6, slot.Y - 4, slot.Width + 12, 18), c.Palette.MetalDark, c.Ink, 2, 4);
        }
    }

    public static void LeafPicture(Canvas c, int k, RefRect r)
    {
        float s = Math.Min(r.Width, r.Height);
        switch (k)
        {
            case 1: Grape(c, r.CenterX, r.CenterY, s * 0.9f); break;
            case 2: c.Bear(r.CenterX, r.Y, s * 0.95f, BearPose.Wave, apron: false); break;
            case 3: c.Door(Rects.Centered(r.CenterX, r.CenterY, s * 0.5f, s * 0.9f), MysteryViews.Wood); break;
            default: Hand(c, A.GU_JANKEN, r.CenterX, r.CenterY, s * 0.8f, Skin); break;
        }
    }

    /// <summary>A leaf opened over the blurred rack: its front tells what it is about, its back carries the clue.</summary>
    private static void Leaf(Canvas c, int k, bool back, bool ja)
    {
        var page = new RefRect(90, 430, 540, 740);
        c.Shadow(page, 10, 16, 8, -12, 0.45f);
        c.Rect(page, Paper, c.Ink, 4, 10);
        var (en, jp) = LeafTitles[k - 1];
        if (!back)
        {
            c.Text(ja ? jp : en, page.CenterX, page.Top - 80, 40, c.Ink, bold: true);
            LeafPicture(c, k, new RefRect(page.X + 90, page.Y + 120, page.Width - 180, 380));
            c.Text(ja ? "タップで うらがえす" : "tap to turn over", page.CenterX, page.Y + 50, 24, c.Ink.WithAlpha(0.8f));
            return;
        }
        switch (k)
        {
            case 1:
                c.TextLines(ja ? new[] { "ぶどうモニターを おこすには", "ともだちの カードを", "おなじ かたちの プレートへ。" }
                    : new[] { "To wake the grape monitors,", "give every friend's card", "to the plate with its shape." },
                    page.CenterX, page.Top - 110, 34, c.Ink);
                for (int i = 0; i < 4; i++) Animal(c, A.CardAnimal[i], page.X + 95 + i * 117, page.Y + 110, 90);
                break;
            case 2:
                c.TextLines(new[] { ja ? "くまが きょう たべた じゅんばん：" : "Today the bear ate, in this order:" }, page.CenterX, page.Top - 80, 30, c.Ink);
                for (int i = 0; i < A.BearSnackOrder.Length; i++)
                {
                    float x = page.X + 70 + i * 100, y = page.CenterY + 10;
                    c.Circle(x, y + 110, 26, c.Palette.Accent2, c.Ink, 2);
                    c.Text((i + 1).ToString(), x, y + 110, 28, SKColors.White, bold: true);
                    Fruit(c, A.BearSnackOrder[i], x, y, 80);
                }
                c.TextLines(new[] { ja ? "コンピューターは おぼえている。" : "The computer remembers it." }, page.CenterX, page.Y + 150, 28, c.Ink);
                break;
            case 3:
                c.TextLines(ja ? new[] { "この じゅんに ひけば", "ひきだしが あくよ：" } : new[] { "The drawers open for those", "who pull them in this order:" }, page.CenterX, page.Top - 80, 30, c.Ink);
                for (int i = 0; i < A.DrawerCode.Length; i++)
                {
                    float x = page.X + 60 + i * 70;
                    MysteryViews.Shape(c, A.DrawerShape[A.DrawerCode[i] - 1], x, page.CenterY - 20, 24, Brass);
                }
                break;
            default:
                c.TextLines(ja ? new[] { "チャンピオンの ひみつ：", "いつも この 5つの てを だす。" } : new[] { "The champion's secret:", "it always plays these five hands." }, page.CenterX, page.Top - 80, 30, c.Ink);
                for (int i = 0; i < A.OpponentSequence.Length; i++)
                {
                    float x = page.X + 70 + i * 100;
                    c.Text((i + 1).ToString(), x, page.CenterY + 90, 26, c.Ink, bold: true);
                    Hand(c, A.OpponentSequence[i], x, page.CenterY - 10, 80, Skin);
                }
                c.TextLines(new[] { ja ? "5かい かって みよう！" : "Beat it five times!" }, page.CenterX, page.Y + 140, 28, c.Ink);
                break;
        }
    }

    // ---- The doormat and the flower ----

    private static void Doormat(Canvas c, bool up)
    {
        Backdrop(c, new SKColor(0x2e, 0x2a, 0x3d));
        c.Floor(new RefRect(0, 370, 720, 910), new SKColor(0x3a, 0x34, 0x4e), FloorPattern.Checker);
        var mat = new RefRect(60, 590, 600, 320);
        if (up)
        {
            // the card upright, as the bar shows it
            var spot = T.doormatCardPos.ToRect();
            Card(c, 1, Rects.Centered(spot.CenterX, spot.CenterY, (spot.Height - 16) / 1.45f, spot.Height - 16), tilt: -6);
            var lifted = new RefRect(60, 860, 600, 200);
            c.Shadow(lifted, 10, 14, 0, -14, 0.5f);
            c.Rect(lifted, new SKColor(0x6a, 0x2a, 0x46), c.Ink, 3, 14);
            c.Text("GRAPE", lifted.CenterX, lifted.CenterY, 40, new SKColor(0xec, 0xc8, 0xf6), bold: true);
            return;
        }
        c.Shadow(mat, 14, 10, 0, -8, 0.4f);
        c.Rect(mat, new SKColor(0x8a, 0x3a, 0x5a), c.Ink, 4, 16);
        c.Rect(mat.Inset(20), new SKColor(0x7a, 0x30, 0x50), new SKColor(0xc8, 0x8a, 0xd8), 3, 10);
        Grape(c, mat.CenterX, mat.CenterY, 200, face: false, colour: new SKColor(0xc8, 0x8a, 0xd8));
        c.Polygon(new SKColor(0x7a, 0x30, 0x50), c.Ink, mat.X + 20, mat.Y, mat.X + 80, mat.Y, mat.X + 50, mat.Y + 40);
    }

    private static void Flower(Canvas c, bool lifted, bool ja = false)
    {
        Backdrop(c, MysteryViews.Wall);
        var saucer = new RefRect(170, 600, 380, 60);
        c.Ellipse(saucer.CenterX, saucer.CenterY, 200, 40, new SKColor(0xb0, 0x5c, 0x38), c.Ink, 3);
        c.Ellipse(saucer.CenterX, saucer.CenterY + 6, 170, 28, lifted ? new SKColor(0x5a, 0x9a, 0xd8) : new SKColor(0x8a, 0x48, 0x2a));
        // lifted high enough to show the water in the saucer, low enough to keep the flowers inside the picture
        float lift = lifted ? 120 : 0;
        c.Moved(0, lift, () =>
        {
            c.Polygon(new SKColor(0xc0, 0x68, 0x40), c.Ink, 220, 900, 500, 900, 460, 640, 260, 640);
            c.Rect(new RefRect(210, 880, 300, 40), new SKColor(0xa8, 0x58, 0x34), c.Ink, 3, 6);
            for (int i = 0; i < 5; i++)
            {
                float x = 250 + i * 55;
                c.Line(360, 920, x, 1020 + (i % 2) * 60, new SKColor(0x3a, 0x8a, 0x3a), 8);
                c.Circle(x, 1030 + (i % 2) * 60, 36, i % 2 == 0 ? new SKColor(0xf0, 0x6a, 0x9a) : new SKColor(0xf5, 0xd0, 0x4a), c.Ink, 3);
            }
        });
        if (lifted) c.Text(ja ? "みず" : "water", saucer.CenterX, saucer.Y - 40, 26, SKColors.White, bold: true, outline: c.Ink);
    }

    // ---- The hints of the cabinet's dials ----

    /// <summary>Two dial faces without numbers, whose pointers show the cabinet code's top (HINT1) or bottom (HINT2)
    /// pair: the player matches each pointer's direction on the numbered dial of the cabinet.</summary>
    public static void HintDials(Canvas c, RefRect r, bool bottom, bool detailed)
    {
        var code = A.CabinetCode;
        for (int row = 0; row < 2; row++)
        for (int col = 0; col < 2; col++)
        {
            var cell = r.Cell(col, row, 2, 2, r.Width * 0.06f);
            int dial = row * 2 + col;
            bool shown = bottom ? row == 1 : row == 0;
            if (!shown)
            {
                c.Circle(cell.CenterX, cell.CenterY, Math.Min(cell.Width, cell.Height) * 0.4f, new SKColor(0xd8, 0xd0, 0xc0), c.Ink, 2);
                continue;
            }
            c.Dial(cell, code[dial] * 45, new SKColor(0xf6, 0xe8, 0xb8));
            if (!detailed) continue;
            // Eight ticks round the rim, where the cabinet's dials carry 0 to 7; the red one is 0. The pointer is read
            // as a place on the rim and matched on the numbered dial, so the panel never prints a number.
            float rad = Math.Min(cell.Width, cell.Height) / 2 * 0.92f;
            for (int t = 0; t < 8; t++)
            {
                float a = (90 - 45f * t) * MathF.PI / 180;
                float x = cell.CenterX + MathF.Cos(a) * rad * 0.92f, y = cell.CenterY + MathF.Sin(a) * rad * 0.92f;
                if (t == 0) c.Circle(x, y, 8, c.Palette.Red, c.Ink, 2);
                else c.Circle(x, y, 5, c.Ink);
            }
        }
    }

    /// <summary>
    /// The two panels share a layout and differ in backdrop, arrows and the pair of dials shown.
    /// Insetting the 500 by 560 panel by 50 and 80 leaves a 400 by 400 square for the dials.
    /// </summary>
    private static void HintPanel(Canvas c, bool bottom)
    {
        Backdrop(c, bottom ? new SKColor(0xe8, 0xe0, 0xd0) : new SKColor(0x2a, 0x22, 0x1a));
        var panel = new RefRect(110, 520, 500, 560);
        c.Box(panel, new SKColor(0xf4, 0xee, 0xe0), 16);
        c.Text(bottom ? "▼ ▼" : "▲ ▲", panel.CenterX, panel.Top - 40, 36, c.Ink, bold: true);
        HintDials(c, panel.Inset(50, 80), bottom, detailed: true);
        // Drawn last, with no fill, so the ring frames the dials without hiding them. It has the
        // panel's centre, (360, 800), and its radius of 330 is less than the panel's half diagonal
        // of about 375, so it crosses the corners.
        if (!bottom) c.Circle(360, 800, 330, SKColors.Transparent, new SKColor(0x6a, 0x5a, 0x40), 26);
    }

    // ---- The drawer, the bottle and the wall niche ----

    private static void DrawerOpen(Canvas c)
    {
        Backdrop(c, MysteryViews.Wall);
        var front = new RefRect(60, 440, 600, 200);
        var inside = new RefRect(90, 640, 540, 380);
        c.Polygon(MysteryViews.Wood.Darker(0.2f), c.Ink, inside.X, inside.Y, inside.Right, inside.Y, inside.Right - 60, inside.Top, inside.X + 60, inside.Top);
        c.Polygon(new SKColor(0x3a, 0x26, 0x18), null, inside.X + 30, inside.Y + 20, inside.Right - 30, inside.Y + 20, inside.Right - 80, inside.Top - 20, inside.X + 80, inside.Top - 20);
        Coin(c, 360, 820, 70, 800);
        c.Box(front, MysteryViews.Wood, 10);
        MysteryViews.Shape(c, A.DrawerShape[1], front.CenterX, front.CenterY + 20, 30, Brass);
    }

    /// <summary>A bottle standing with its base at (cx, y): green glass with a coin and a thick round bottom.</summary>
    public static void BottleShape(Canvas c, float cx, float y, float scale, bool broken)
    {
        float u = scale * 100;
        var glass = new SKColor(0x5a, 0xb0, 0x7a, 0xc8);
        if (!broken)
        {
            c.Rect(new RefRect(cx - u * 0.8f, y, u * 1.6f, u * 2.2f), glass, c.Ink, 3, u * 0.3f);
            c.Rect(new RefRect(cx - u * 0.3f, y + u * 2.1f, u * 0.6f, u * 1.0f), glass, c.Ink, 3, u * 0.12f);
            c.Rect(new RefRect(cx - u * 0.34f, y + u * 3.0f, u * 0.68f, u * 0.25f), new SKColor(0x8a, 0x5a, 0x36), c.Ink, 2, 4);
            Coin(c, cx, y + u * 0.9f, u * 0.42f, 200);
            c.Rect(new RefRect(cx - u * 0.6f, y + u * 0.2f, u * 0.18f, u * 1.6f), SKColors.White.WithAlpha(0.35f), null, 0, 6);
            return;
        }
        // Five shards stand side by side, 0.5u apart, from 1.2u left of cx to 1.3u right of it.
        // The remainder i % 2 alternates their heights between 0.5u and 0.9u. The lens and the
        // coin are left to the caller.
        for (int i = 0; i < 5; i++)
            c.Polygon(glass, c.Ink, cx - u * 1.2f + i * u * 0.5f, y, cx - u * 0.9f + i * u * 0.5f, y + u * (0.5f + i % 2 * 0.4f), cx - u * 0.7f + i * u * 0.5f, y);
    }

    /// <summary>The bottle lying on its side, its neck to the left, resting on <paramref name="y"/> at
    /// <paramref name="cx"/>: as the bottle's own close-up shows it.</summary>
    public static void BottleLying(Canvas c, float cx, float y, float scale)
    {
        float length = 3.25f * 100 * scale;
        float cy = y + 100 * 0.8f * scale;
        c.FloorShadow(cx, y + 2, length * 0.45f, 8 * scale + 4);
        c.Rotated(90, cx, cy, () => BottleShape(c, cx, cy - length / 2, scale, broken: false));
    }

    /// <summary>Behind the opened window: the niche in the wall seen through the raised sash, its ledge, and the
    /// bottle lying on it (or its pieces with the coin and the glass once broken).</summary>
    private static void WallNiche(Canvas c, bool broken, bool coin)
    {
        Backdrop(c, MysteryViews.Wall);
        // the window's frame round the niche, the bottle's ledge inside it (the bottle lies where its hotspot is)
        var frame = new RefRect(200, 380, 500, 480);
        c.Rect(frame, MysteryViews.Wood, c.Ink, 4, 8);
        var niche = frame.Inset(30, 30);
        c.Gradient(niche, new SKColor(0x5a, 0x4a, 0x3c), new SKColor(0x3a, 0x2e, 0x24));
        // the niche's side walls and ceiling in shade, so it reads as a hollow, not a flat box
        c.Polygon(new SKColor(0x2e, 0x24, 0x1c, 0xc0), null, niche.X, niche.Y, niche.X + 40, niche.Y + 40, niche.X + 40, niche.Top - 40, niche.X, niche.Top);
        c.Polygon(new SKColor(0x2e, 0x24, 0x1c, 0xc0), null, niche.Right, niche.Y, niche.Right - 40, niche.Y + 40, niche.Right - 40, niche.Top - 40, niche.Right, niche.Top);
        c.Rect(new RefRect(niche.X, niche.Top - 40, niche.Width, 40), new SKColor(0x2a, 0x20, 0x18, 0xc0), null, 0);
        // the curtain drawn aside at the left of the window, as in the room
        c.Rect(new RefRect(frame.X - 120, frame.Y - 10, 110, frame.Height + 40), new SKColor(0x9a, 0x2a, 0x3a), c.Ink, 3);
        for (int i = 1; i < 3; i++) c.Line(frame.X - 120 + i * 37, frame.Y, frame.X - 120 + i * 37, frame.Top + 20, new SKColor(0x6a, 0x1c, 0x28), 4);
        // the raised sash at the top of the frame
        c.Rect(new RefRect(frame.X + 10, niche.Top - 40, frame.Width - 20, 40), MysteryViews.Wood.Lighter(0.1f), c.Ink, 3, 4);
        var spot = T.bottlePos.ToRect();
        c.Rect(new RefRect(niche.X, niche.Y, niche.Width, spot.Y - niche.Y + 10), new SKColor(0x4a, 0x3a, 0x2c), c.Ink, 2);
        if (!broken)
        {
            BottleLying(c, spot.CenterX, spot.Y + 10, 0.75f);
            return;
        }
        BottleShape(c, spot.CenterX, spot.Y + 10, 0.7f, broken: true);
        GlassLens(c, spot.CenterX - 70, spot.Y + 44, 26);
        if (coin) Coin(c, spot.CenterX + 60, spot.Y + 44, 30, 200);
    }

    /// <summary>The glass: the thick round bottom of the bottle, a little lens.</summary>
    public static void GlassLens(Canvas c, float cx, float cy, float r)
    {
        c.Circle(cx, cy, r, new SKColor(0x9a, 0xe0, 0xb0, 0xd0), c.Ink, 3);
        c.Circle(cx, cy, r * 0.7f, new SKColor(0xc8, 0xf4, 0xd8, 0xa0), null, 0);
        c.Arc(cx, cy, r * 0.55f, 110, 70, SKColors.White, 3);
    }

    private static void BottleCloseUp(Canvas c, bool broken, bool coin)
    {
        Backdrop(c, MysteryViews.Wall);
        c.Rect(new RefRect(0, 370, 720, 300), new SKColor(0x4a, 0x3c, 0x30), null, 0);
        var spot = T.bottleBreakPos.ToRect();
        if (!broken)
        {
            // lying on the ledge, its neck to the left
            BottleLying(c, spot.CenterX, 674, 1.3f);
            return;
        }
        BottleShape(c, spot.CenterX, spot.Y + 20, 1.6f, broken: true);
        GlassLens(c, spot.X + 150, spot.CenterY, 60);
        if (coin) Coin(c, spot.Right - 150, spot.CenterY, 60, 200);
    }

    // ---- The bank ----

    /// <summary>The bank: a grape-purple money box with a round window on top (its lens holder), seen from the front
    /// or turned round to its coin slot.</summary>
    public static void Bank(Canvas c, RefRect r, bool back, bool open, bool ja = false)
    {
        c.FloorShadow(r.CenterX, r.Y + 4, r.Width * 0.5f, r.Height * 0.05f);
        c.Rect(r, GrapePurple, c.Ink, 4, r.Width * 0.22f);
        c.Rect(r.Inset(r.Width * 0.08f), GrapeLight.WithAlpha(0.35f), null, 0, r.Width * 0.18f);
        if (back)
        {
            c.Rect(Rects.Centered(r.CenterX, r.Top - r.Height * 0.2f, r.Width * 0.5f, r.Height * 0.05f), new SKColor(0x1a, 0x10, 0x22), c.Ink, 2, 4);
            // The font has no arrow glyph: the arrow under the slot is drawn.
            c.Arrow(Rects.Centered(r.CenterX, r.Top - r.Height * 0.34f, r.Width * 0.18f, r.Height * 0.08f), "down", SKColors.White, c.Ink);
            c.Text(ja ? "コイン" : "COINS", r.CenterX, r.CenterY, r.Width * 0.12f, SKColors.White, bold: true);
            return;
        }
        Grape(c, r.CenterX, r.CenterY, r.Width * 0.55f);
        c.Text("BANK", r.CenterX, r.Y + r.Height * 0.12f, Math.Max(r.Width * 0.13f, 23), SKColors.White, bold: true);
    }

    /// <summary>
    /// Used both for the full close-up and inside BankBack's patches. Anything added to the wall or
    /// shelf belongs here, or the patched area would differ from the picture around it.
    /// </summary>
    private static void BankSurroundings(Canvas c)
    {
        Backdrop(c, MysteryViews.Wall);
        // the shelf's top is where the bank stands
        c.Rect(new RefRect(0, 400, 720, 120), MysteryViews.Wood, c.Ink, 3);
    }

    /// <summary>
    /// The front and back views share this rectangle, so turning the bank round does not shift it.
    /// </summary>
    private static RefRect BankInCloseUp => T.bankUpPos.ToRect().Inset(30, 40);

    /// <summary>The bank turned round: the wall and shelf under the bank drawn again with a hard edge, leaving out
    /// the lens holder and its glow by its top right corner (whose glass differs between the two bases), then the bank's back.</summary>
    private static void BankBack(Canvas c, bool ja)
    {
        var r = BankInCloseUp.Inset(-6);
        // the lit lens glows 90 round the holder's centre
        const float glow = 90 + 4;
        float holderBottom = T.useGlassPos.CenterY - glow;
        c.Patch(Rects.FromCorners(r.X, holderBottom, r.Right, r.Y), () => BankSurroundings(c));
        c.Patch(Rects.FromCorners(r.X, r.Top, T.useGlassPos.CenterX - glow, holderBottom), () => BankSurroundings(c));
        Bank(c, BankInCloseUp, back: true, open: false, ja);
    }

    /// <summary>A coin on its edge halfway into the slot of the turned bank, moving down into it.</summary>
    private static void CoinGoingIn(Canvas c)
    {
        var r = BankInCloseUp;
        float slotY = r.Top - r.Height * 0.2f;
        var coin = Rects.Centered(r.CenterX, slotY + 36, 22, 76);
        c.Rect(coin, new SKColor(0xf2, 0xc9, 0x4c), c.Ink, 3, 10);
        c.Line(coin.CenterX, coin.Y + 8, coin.CenterX, coin.Top - 8, new SKColor(0xb8, 0x8a, 0x2a), 3);
        for (int i = -1; i <= 1; i++) c.Line(r.CenterX + i * 30, slotY + 130, r.CenterX + i * 30, slotY + 90, SKColors.White.WithAlpha(0.8f), 4);
        c.Rect(Rects.Centered(r.CenterX, slotY, r.Width * 0.5f, r.Height * 0.05f), new SKColor(0x1a, 0x10, 0x22), c.Ink, 2, 4);
    }

    private static void BankCloseUp(Canvas c, bool open)
    {
        BankSurroundings(c);
        Bank(c, BankInCloseUp, back: false, open);
        var holder = T.useGlassPos.ToRect();
        // The stem ends at holder.Y + 30, as the start and height add up to that. It is drawn
        // before the ring, so the ring lies over it.
        c.Rect(new RefRect(holder.CenterX - 8, T.bankUpPos.Y1 + 40, 16, holder.Y - T.bankUpPos.Y1 - 10), c.Palette.MetalDark, c.Ink, 2);
        c.Circle(holder.CenterX, holder.CenterY, 62, Brass, c.Ink, 3);
        if (open)
        {
            GlassLens(c, holder.CenterX, holder.CenterY, 50);
            c.Glow(holder.CenterX, holder.CenterY, 90, new SKColor(0xff, 0xf6, 0xc0, 0x70));
            c.Text("?", holder.CenterX, holder.CenterY, 44, c.Ink, bold: true);
        }
        else
        {
            c.Circle(holder.CenterX, holder.CenterY, 48, new SKColor(0x2a, 0x22, 0x1a), c.Ink, 2);
        }
    }

    // ---- The cabinet's lock ----

    private static readonly string[] DialMarks = { "0", "1", "2", "3", "4", "5", "6", "7" };

    /// <summary>
    /// Paints only the four round recesses, without dials. The CABINETLOCK pictures put a dial on
    /// top at the same T.CabinetLockPos, so any combination is built from this base and one picture
    /// per dial.
    /// </summary>
    private static void CabinetPanel(Canvas c)
    {
        Backdrop(c, MysteryViews.Wood);
        var panel = new RefRect(100, 550, 520, 530);
        c.Box(panel, c.Palette.MetalDark, 20);
        for (int k = 1; k <= 4; k++) c.Circle(T.CabinetLockPos[k - 1].CenterX, T.CabinetLockPos[k - 1].CenterY, 108, c.Palette.MetalDark.Darker(0.3f), c.Ink, 3);
        c.Padlock(Rects.Centered(360, 480, 80, 100), Brass);
    }

    /// <summary>
    /// Here n is the digit shown, 0 to 7, turned into an angle in steps of 45 degrees: 2 gives 90
    /// and 7 gives 315. The eight entries of DialMarks fit that step.
    /// </summary>
    private static void CabinetDial(Canvas c, int dial, int n) =>
        c.Dial(T.CabinetLockPos[dial - 1].ToRect().Inset(3), n * 45, new SKColor(0xf6, 0xe8, 0xb8), DialMarks);

    // ---- The reset panel behind grape monitor 2 ----

    private static void ResetPanel(Canvas c, bool ja)
    {
        Backdrop(c, BodyDark);
        var panel = new RefRect(170, 600, 380, 420);
        c.Box(panel, new SKColor(0x3a, 0x3a, 0x44), 16);
        c.Text("RESET", panel.CenterX, panel.Top - 50, 44, c.Palette.Red, bold: true);
        c.Text(ja ? "ほそい もので おしてね" : "press it with something thin", panel.CenterX, panel.Y + 60, 24, SKColors.White);
        ResetButton(c, lit: false);
    }

    /// <summary>
    /// Serves both the base panel and RESET_ON. The dark disc is opaque and has the same place and
    /// size in both states, so the lit button fully replaces the red one.
    /// </summary>
    private static void ResetButton(Canvas c, bool lit)
    {
        var r = T.resetPos.ToRect();
        c.Circle(r.CenterX, r.CenterY, 46, new SKColor(0x1a, 0x1a, 0x1e), c.Ink, 3);
        c.Circle(r.CenterX, r.CenterY, 18, lit ? c.Palette.Lit : c.Palette.Red, c.Ink, 2);
        if (lit) c.Glow(r.CenterX, r.CenterY, 70, c.Palette.Lit.WithAlpha(0.5f));
    }

    // ---- The grape keys by the exit ----

    private static void GrapeKeys(Canvas c, int lit)
    {
        Backdrop(c, c.Palette.Wall);
        var plate = new RefRect(100, 540, 520, 620);
        c.Box(plate, new SKColor(0x2e, 0x2a, 0x3a), 24);
        c.Line(360, 1000, 380, 1100, new SKColor(0x6b, 0x45, 0x2a), 12);
        c.Ellipse(300, 1070, 70, 30, ArcadeThings.Leaf, c.Ink, 3);
        for (int k = 1; k <= 6; k++) GrapeKey(c, k, k == lit);
        DoorDisplay(c, sensor: false);
        c.FloorShadow(GrapeKeyEntry.CenterX, GrapeKeyEntry.Y - 2, GrapeKeyEntry.Width * 0.45f, 8);
        c.EntryDisplay(GrapeKeyEntry, 0, A.GrapeKeyCode.Length, GrapeLight.Lighter(0.3f));
    }

    /// <summary>The display under the grape keys where each press shows as a mark.</summary>
    private static readonly RefRect GrapeKeyEntry = new(210, 450, 300, 60);

    private static void GrapeKey(Canvas c, int k, bool lit)
    {
        var r = T.GrapeKeyPos[k - 1].ToRect();
        float rad = Math.Min(r.Width, r.Height) * 0.44f;
        c.Circle(r.CenterX + 3, r.CenterY - 5, rad, GrapePurple.Darker(0.5f));
        // A lit key's face sinks by 3 towards its shadow, so it looks pressed as well as bright.
        c.Circle(r.CenterX, r.CenterY - (lit ? 3 : 0), rad, lit ? GrapeLight.Lighter(0.3f) : GrapePurple, c.Ink, 3);
        c.Circle(r.CenterX - rad * 0.35f, r.CenterY + rad * 0.35f, rad * 0.25f, SKColors.White.WithAlpha(0.45f));
        if (lit) c.Glow(r.CenterX, r.CenterY, rad * 1.5f, GrapeLight.WithAlpha(0.5f));
    }

    /// <summary>
    /// The panel is opaque and has the same rectangle in both states, so either text can be painted
    /// over the other.
    /// </summary>
    private static void DoorDisplay(Canvas c, bool sensor)
    {
        var d = new RefRect(230, 1170, 260, 60);
        c.Rect(d, new SKColor(0x10, 0x12, 0x18), c.Ink, 3, 8);
        c.Text(sensor ? "DOOR  OPEN" : "DOOR  LOCKED", d.CenterX, d.CenterY, 26, sensor ? c.Palette.Lit : c.Palette.Red, bold: true);
    }

    // ---- The bomb ----

    private static void BombCloseUp(Canvas c, int n)
    {
        c.Gradient(c.Bounds, new SKColor(0x1a, 0x12, 0x10), new SKColor(0x08, 0x06, 0x06));
        // The red glow strengthens as the count falls: its alpha is 40 at 9 and 40 + 9 × 16 = 184
        // at 0. With n between 0 and 9 the sum fits in a byte; a larger factor must keep it at 255
        // or less.
        c.Glow(360, 780, 380, new SKColor(0xff, 0x40, 0x20, (byte)(40 + (9 - n) * 16)));
        ArcadeThings.Bomb(c, 360, 780, 420, n.ToString());
    }
}
