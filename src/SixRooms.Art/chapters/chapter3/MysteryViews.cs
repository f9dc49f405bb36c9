using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using static SixRooms.Art.Chapters.Chapter3.Words;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The mystery rooms (area 6), lit and dark: the locked door with the light switch and the flower pot, the
/// computer on the chest of drawers, the bank on the cabinet under the stopped clock, and the curtained window.</summary>
internal static class MysteryViews
{
    public static readonly SKColor Wall = new(0x5a, 0x4a, 0x3a), Wood = new(0x8a, 0x5a, 0x36);
    /// <summary>
    /// Dark has alpha 0xe8, 232 of 255, so roughly a tenth of the lit room still shows through the
    /// veil.
    /// </summary>
    private static readonly SKColor Dark = new(0x06, 0x06, 0x0c, 0xe8), GlowHand = new(0x9a, 0xff, 0x6a);

    /// <summary>The window of 6S and its two panes.</summary>
    public static readonly RefRect Window = new(110, 720, 500, 310);
    /// <summary>
    /// Each pane is 250 - 21 = 229 wide: 14 in from the window's outer edge and 7 short of its
    /// centre line. The left one runs from x 124 to 353 and the right one from 367 to 596, which
    /// leaves a 14 unit gap for the middle bar.
    /// </summary>
    public static RefRect Pane(bool left) => left ? new RefRect(Window.X + 14, Window.Y + 14, Window.Width / 2 - 21, Window.Height - 28)
        : new RefRect(Window.CenterX + 7, Window.Y + 14, Window.Width / 2 - 21, Window.Height - 28);

    /// <summary>The stopped clock of 6W.</summary>
    public static readonly (float X, float Y, float R) ClockAt = (160, 1010, 70);

    public static void Register(ChapterBook b)
    {
        var r = b.Rooms;
        r.Add("6N", c => North(c, open: false, bomb: false));
        r.Add("6N_OPEN", c => North(c, open: true, bomb: false));
        r.Add("6N_BOMB", c => North(c, open: true, bomb: true));
        r.Add("6N_DARK", c => InTheDark(c, () => North(c, open: false, bomb: false), () => SwitchGlow(c)));
        r.Add("6E", c => East(c, erased: false));
        r.Add("6E_ERASE", c => East(c, erased: true));
        r.Add("6E_DARK", c => InTheDark(c, () => East(c, erased: false), () => ComputerGlow(c)));
        r.Add("6E_DARK_ERASE", c => InTheDark(c, () => East(c, erased: true), () => ComputerGlow(c)));
        r.Add("6E_UNLOCKING", c => ChestUnlocking(c));
        r.AddFamily("6E_DRAWER", 1, 3, (c, k) => Drawer(c, k, pulled: true));
        r.AddFamily("6E_ENTRY", 1, A.DrawerCode.Length, (c, n) => c.EntryDisplay(DrawerEntry, n, A.DrawerCode.Length, Brass.Lighter(0.25f)));
        Twin(r, "6W", (c, ja) => West(c, open: false, ja));
        Twin(r, "6W_OPEN", (c, ja) => West(c, open: true, ja));
        r.Add("6W_DARK", c => InTheDark(c, () => West(c, open: false, ja: false), null));
        r.Add("6W_GLASS", c => GlassOnBank(c));
        r.Add("6S", c => South(c, niche: false));
        r.Add("6S_NOWALL", c => South(c, niche: true));
        r.Add("6S_DARK", c => InTheDark(c, () => South(c, niche: false), null));
        r.AddFamily("6S_L", 0, 11, (c, n) => PaneHand(c, left: true, n));
        r.AddFamily("6S_R", 0, 11, (c, n) => PaneHand(c, left: false, n));
        r.AddFamily("6S_W", 0, 3, WindowSash);
        // The window opening in the dark: the niche behind it is as dark as the room.
        for (int k = 1; k <= 3; k++)
        {
            int stage = k;
            r.Add("6S_W" + stage + "_DARK", c =>
            {
                // the dark room's own drawing under the sash, veiled as the base is, so no edge shows round it
                c.Clipped(Window.Inset(-24), () =>
                {
                    South(c, niche: false);
                    WindowSash(c, stage);
                    c.Fill(Dark);
                });
                // the panes' glowing hands, under this veil, stand at the curtains' code whenever the window opens
                PaneHand(c, left: true, A.CurtainLeft);
                PaneHand(c, left: false, A.CurtainRight);
            });
        }
        r.Add("6S_OPEN_L", c => Curtain(c, left: true, open: true));
        r.Add("6S_CLOSE_L", c => Curtain(c, left: true, open: false));
        r.Add("6S_OPEN_R", c => Curtain(c, left: false, open: true));
        r.Add("6S_CLOSE_R", c => Curtain(c, left: false, open: false));
        foreach (var (name, left, open) in new[] { ("6S_OPEN_L", true, true), ("6S_CLOSE_L", true, false), ("6S_OPEN_R", false, true), ("6S_CLOSE_R", false, false) })
            r.Add(name + "_DARK", c => Curtain(c, left, open, dark: true));
    }

    /// <summary>
    /// Paints the whole backdrop, so it has to run before anything else on a wall. The changed
    /// palette is a copy used for the room box alone; furniture still takes its metal and ink from
    /// the canvas. The floor meets the wall at y 500, the height on which the furniture below is
    /// based.
    /// </summary>
    private static RefRect Room(Canvas c)
    {
        var p = c.Palette with { Wall = Wall, WallShade = Wall.Darker(0.25f), Floor = new SKColor(0x6a, 0x48, 0x30), Ceiling = Wall.Darker(0.1f) };
        var back = c.RoomBox(p, WallPattern.Stripes, FloorPattern.Planks, floorTop: 500);
        c.WallShade(back);
        return back;
    }

    /// <summary>The lit drawing under a near-black veil; what glows in the dark is drawn over it.</summary>
    private static void InTheDark(Canvas c, Action lit, Action? glow)
    {
        // The order matters: the veil dims what is already there, so the glow must come last to
        // stay bright. A null glow leaves the room merely dark.
        lit();
        c.Fill(Dark);
        glow?.Invoke();
    }

    // ---- 6N: the door, the switch, the flower ----

    private static void North(Canvas c, bool open, bool bomb)
    {
        Room(c);
        var door = T.mysteryDoorPos.ToRect().Inset(20, 0);
        c.Door(new RefRect(door.X, door.Y + 20, door.Width, door.Height - 40), Wood, open ? 0.85f : 0, new SKColor(0x10, 0x0c, 0x0a));
        // the word is painted on the door: it goes with the door when it swings open
        if (!open) c.Text("MYSTERY", door.CenterX, door.Top - 60, 30, Brass, bold: true, outline: c.Ink);
        if (!open) c.Padlock(Rects.Centered(door.Right - 50, door.CenterY, 50, 64), Brass);
        if (bomb) ArcadeThings.Bomb(c, door.CenterX, door.Y + 120, 120, "9");
        SwitchPlate(c);
        var pot = T.flowerPos.ToRect();
        c.FloorShadow(pot.CenterX, 505, 70, 12);
        c.Rect(new RefRect(pot.X + 20, 500, pot.Width - 40, pot.Y - 500 + 10), Wood.Darker(0.2f), c.Ink, 3);
        c.Polygon(new SKColor(0xc0, 0x68, 0x40), c.Ink, pot.X + 10, pot.Y + 100, pot.Right - 10, pot.Y + 100, pot.Right - 25, pot.Y + 10, pot.X + 25, pot.Y + 10);
        for (int i = 0; i < 5; i++)
        {
            float x = pot.X + 30 + i * 20;
            c.Line(pot.CenterX, pot.Y + 100, x, pot.Y + 190 + (i % 2) * 40, new SKColor(0x3a, 0x8a, 0x3a), 5);
            c.Circle(x, pot.Y + 200 + (i % 2) * 40, 18, i % 2 == 0 ? new SKColor(0xf0, 0x6a, 0x9a) : new SKColor(0xf5, 0xd0, 0x4a), c.Ink, 2);
        }
    }

    private static void SwitchPlate(Canvas c)
    {
        var s = T.switchPos.ToRect().Inset(18, 20);
        c.Rect(s, new SKColor(0xf0, 0xea, 0xdc), c.Ink, 3, 8);
        c.Rect(s.Inset(22, 30), new SKColor(0xd8, 0xd0, 0xc0), c.Ink, 2, 4);
    }

    private static void SwitchGlow(Canvas c)
    {
        var s = T.switchPos.ToRect();
        c.Glow(s.CenterX, s.CenterY, 60, new SKColor(0x9a, 0xff, 0x6a, 0x60));
        // An inset of 40 and 50 equals the plate's 18 and 20 plus the rocker's 22 and 30 in
        // SwitchPlate, so the glowing patch covers exactly the rocker. Change them together.
        c.Rect(s.Inset(40, 50), GlowHand.WithAlpha(0.8f), null, 0, 4);
    }

    // ---- 6E: the computer on the chest of drawers, the smudged wall ----

    private static void East(Canvas c, bool erased)
    {
        Room(c);
        var chest = new RefRect(190, 500, 340, 320);
        c.FloorShadow(chest.CenterX, 505, 190, 16);
        c.Box(chest, Wood, 8);
        for (int k = 1; k <= 3; k++) Drawer(c, k, pulled: false);
        c.Rect(new RefRect(chest.X + 20, 520, chest.Width - 40, 90), Wood.Darker(0.15f), c.Ink, 2, 4);
        c.EntryDisplay(DrawerEntry, 0, A.DrawerCode.Length, Brass.Lighter(0.25f));
        var pc = T.mysteryPasoconPos.ToRect();
        Monitor(c, new RefRect(pc.X + 20, pc.Y + 10, pc.Width - 40, pc.Height - 20), on: true, grape: true);
        // the smudged patch on the wall, wiped clean to a small dial panel
        var spot = T.useClothPos.ToRect();
        if (erased)
        {
            c.Rect(spot.Inset(4), new SKColor(0xf4, 0xee, 0xe0), c.Ink, 2, 10);
            MysteryCloseUps.HintDials(c, spot.Inset(14), bottom: true, detailed: false);
        }
        else
        {
            Grime(c, spot);
        }
    }

    /// <summary>A smudge of dirt on the wall: ragged smears and drips, not round spots (those read as bubbles).</summary>
    private static void Grime(Canvas c, RefRect spot)
    {
        var dirt = new SKColor(0x2a, 0x1e, 0x12, 0x70);
        c.Polygon(dirt, null, spot.X + 8, spot.Y + 40, spot.X + 30, spot.Y + 8, spot.X + 90, spot.Y + 14, spot.Right - 6, spot.Y + 46,
            spot.Right - 14, spot.Top - 30, spot.X + 96, spot.Top - 8, spot.X + 40, spot.Top - 16, spot.X + 12, spot.Top - 50);
        c.Polygon(dirt, null, spot.X + 30, spot.Y + 36, spot.X + 80, spot.Y + 30, spot.Right - 30, spot.Y + 60, spot.X + 90, spot.Top - 30, spot.X + 36, spot.Top - 40);
        for (int i = 0; i < 5; i++)
        {
            float x = spot.X + 24 + i * 26;
            c.Line(x, spot.Y + 30 + (i % 2) * 14, x + 4, spot.Y - 6 - (i % 3) * 10, dirt, 6);
            c.Line(x - 10, spot.Top - 26 - (i % 2) * 10, x + 14, spot.Y + 50 + (i % 3) * 8, new SKColor(0x2a, 0x1e, 0x12, 0x40), 10);
        }
    }

    /// <summary>Between the drawers' last pull and the drawer opening: the row of lamps lit green and the middle
    /// drawer coming out with a tick, so the player sees the lock giving way.</summary>
    private static void ChestUnlocking(Canvas c)
    {
        c.Rect(DrawerEntry.Inset(-4), new SKColor(0x3a, 0xe0, 0x70, 0x50), new SKColor(0x3a, 0xe0, 0x70), 4, 10);
        c.Glow(DrawerEntry.CenterX, DrawerEntry.CenterY, 180, new SKColor(0x6a, 0xff, 0x9a, 0x50));
        // the middle drawer, the one that opens, pulled out a little with a green tick on it
        var middle = T.DrawerPos[1].ToRect().Inset(6, 6).Move(0, -10);
        c.Rect(middle, Wood.Lighter(0.3f), c.Ink, 3, 6);
        c.Rect(new RefRect(middle.X + 6, middle.Top - 4, middle.Width - 12, 8), new SKColor(0x2a, 0x1a, 0x10), null, 0, 2);
        c.Circle(middle.CenterX, middle.CenterY, 22, new SKColor(0x3a, 0xc8, 0x60), c.Ink, 3);
        c.Line(middle.CenterX - 11, middle.CenterY, middle.CenterX - 2, middle.CenterY - 9, SKColors.White, 5);
        c.Line(middle.CenterX - 2, middle.CenterY - 9, middle.CenterX + 12, middle.CenterY + 10, SKColors.White, 5);
    }

    /// <summary>The row of lamps on the chest's lower panel that counts the pulls.</summary>
    private static readonly RefRect DrawerEntry = new(225, 537, 270, 56);

    /// <summary>
    /// This is the answers' own array and not a copy; drawer k has its shape at index k - 1.
    /// </summary>
    public static readonly string[] ShapeOfDrawer = A.DrawerShape;

    /// <summary>Drawer k of 6E with its shape; pulled (lit) while pressed.</summary>
    private static void Drawer(Canvas c, int k, bool pulled)
    {
        var d = T.DrawerPos[k - 1].ToRect().Inset(6, 6);
        // Y grows upward, so -6 lowers the pressed drawer slightly, and its handle and shape move
        // along because they are placed from d.
        if (pulled) d = d.Move(0, -6);
        c.Rect(d, pulled ? Wood.Lighter(0.3f) : Wood.Lighter(0.1f), c.Ink, 3, 6);
        c.Rect(Rects.Centered(d.CenterX, d.Y + 18, 36, 10), Brass, c.Ink, 2, 4);
        Shape(c, ShapeOfDrawer[k - 1], d.CenterX, d.CenterY + 10, 16, Brass.Lighter(0.2f));
        if (pulled) c.Glow(d.CenterX, d.CenterY, 60, SKColors.White.WithAlpha(0.25f));
    }

    public static void Shape(Canvas c, string shape, float cx, float cy, float r, SKColor fill)
    {
        // A name other than "circle" or "triangle" gives a square instead of an error. The
        // triangle points up; with r = 16 its apex is 16 above the centre and its base 12.8 below,
        // while the square's side is 27.2.
        switch (shape)
        {
            case "circle": c.Circle(cx, cy, r, fill, c.Ink, 2); break;
            case "triangle": c.Polygon(fill, c.Ink, cx - r, cy - r * 0.8f, cx + r, cy - r * 0.8f, cx, cy + r); break;
            default: c.Rect(Rects.Centered(cx, cy, r * 1.7f, r * 1.7f), fill, c.Ink, 2); break;
        }
    }

    private static void ComputerGlow(Canvas c)
    {
        var pc = T.mysteryPasoconPos.ToRect();
        // The same rectangle and flags as in East, so the bright monitor covers its veiled twin
        // exactly.
        Monitor(c, new RefRect(pc.X + 20, pc.Y + 10, pc.Width - 40, pc.Height - 20), on: true, grape: true);
        c.Glow(pc.CenterX, pc.CenterY, 200, ScreenOn.Lighter(0.4f).WithAlpha(0.4f));
    }

    // ---- 6W: the bank on the cabinet, the stopped clock ----

    /// <summary>The ring by the bank that holds the glass, on its post, where the bank's close-up shows it.</summary>
    public static readonly (float X, float Y, float R) RingAt = (454, 1074, 25);

    private static void West(Canvas c, bool open, bool ja)
    {
        Room(c);
        var cab = T.cabinetPos.ToRect();
        c.FloorShadow(cab.CenterX, 505, 190, 16);
        c.Rect(new RefRect(cab.X + 10, 500, cab.Width - 20, cab.Y - 500 + 4), Wood.Darker(0.3f), c.Ink, 3);
        c.Box(cab, Wood, 8);
        if (open)
        {
            c.Rect(cab.Inset(16), new SKColor(0x2a, 0x1a, 0x10), c.Ink, 3, 4);
            Coin(c, cab.CenterX, cab.CenterY - 40, 40, 600);
            c.Rect(new RefRect(cab.X - 110, cab.Y + 16, 120, cab.Height - 32), Wood.Lighter(0.1f), c.Ink, 3, 4);
        }
        else
        {
            c.Rect(cab.Inset(16), Wood.Lighter(0.1f), c.Ink, 3, 4);
            c.Rect(Rects.Centered(cab.CenterX, cab.CenterY, 110, 90), c.Palette.MetalDark, c.Ink, 3, 10);
            for (int i = 0; i < 4; i++) c.Circle(cab.CenterX - 30 + (i % 2) * 60, cab.CenterY + 20 - (i / 2) * 40, 14, c.Palette.Metal, c.Ink, 2);
        }
        MysteryCloseUps.Bank(c, T.bankPos.ToRect().Inset(8, 10), back: false, open: false);
        var (rx, ry, rr) = RingAt;
        c.Rect(new RefRect(rx - 3, cab.Top, 6, ry - rr - cab.Top + 2), c.Palette.MetalDark, c.Ink, 2);
        c.Circle(rx, ry, rr, Brass, c.Ink, 3);
        c.Circle(rx, ry, rr * 0.76f, new SKColor(0x2a, 0x22, 0x1a), c.Ink, 2);
        var (x, y, rad) = ClockAt;
        Clock(c, x, y, rad, A.ClockHour + A.ClockMinute / 60f, A.ClockMinute / 5f, new SKColor(0xfb, 0xf5, 0xe6), c.Ink);
        // A plate of its own under the clock, clear of the bank: the words read on any stripe of the wall.
        var plate = Rects.Centered(x, y - rad - 34, 196, 44);
        c.Shadow(plate, 8, 6, 0, -4, 0.3f);
        c.Rect(plate, new SKColor(0x2a, 0x1e, 0x14), Brass, 3, 8);
        c.Text(ja ? "とまった とけい" : "STOPPED", plate.CenterX, plate.CenterY, 24, Brass.Lighter(0.35f), bold: true);
    }

    /// <summary>The glass set in the ring by the bank: it catches the light, so the eye goes to it.</summary>
    private static void GlassOnBank(Canvas c)
    {
        var (rx, ry, rr) = RingAt;
        c.Glow(rx, ry, rr * 3.2f, new SKColor(0xff, 0xf6, 0xc0, 0x90));
        MysteryCloseUps.GlassLens(c, rx, ry, rr * 0.8f);
        c.Star(rx + rr * 1.1f, ry + rr * 1.1f, 12, SKColors.White);
        c.Star(rx - rr * 1.2f, ry + rr * 0.4f, 8, SKColors.White.WithAlpha(0.8f));
    }

    // ---- 6S: the window and its curtains ----

    private static void South(Canvas c, bool niche)
    {
        Room(c);
        c.Rect(Window.Inset(-20), Wood, c.Ink, 4, 6);
        c.Rect(Window, new SKColor(0x1a, 0x22, 0x3a), c.Ink, 3);
        // The niche goes between the night-blue glass and the frame: it hides the first and is
        // crossed by the bars of the second.
        if (niche) NicheBehind(c, Window.Inset(14));
        WindowFrame(c, 0);
        // The curtain rod starts at y 1060, 10 above the wooden surround, and sticks out 50 past
        // the window on both sides.
        c.Rect(new RefRect(Window.X - 50, Window.Top + 30, Window.Width + 100, 16), c.Palette.MetalDark, c.Ink, 2, 8);
    }

    /// <summary>Behind the opened window: a shallow niche in the wall with a bottle standing in it.</summary>
    public static void NicheBehind(Canvas c, RefRect r)
    {
        c.Rect(r, new SKColor(0x4a, 0x3c, 0x30), null, 0);
        c.Rect(new RefRect(r.X, r.Y, r.Width, 30), new SKColor(0x3a, 0x2e, 0x24), null, 0);
        // lying on its side, as the close-ups show it
        MysteryCloseUps.BottleLying(c, r.CenterX + 60, r.Y + 30, 0.42f);
    }

    /// <summary>The window's sash: 0 shut, 1 and 2 on the way, 3 fully up with the niche showing below. The shut sash
    /// is laid only over the dark room, whose base already shows it shut under the veil: it adds only the shut latch
    /// on the rail, caught by the hands' glow.</summary>
    private static void WindowSash(Canvas c, int stage)
    {
        if (stage == 0)
        {
            // This must stay the rectangle WindowFrame uses at stage 0, or the latch would leave
            // the rail. It puts the rail at 728 + 294 * 0.55, about y 890.
            float rail = RailY(new RefRect(Window.X + 8, Window.Y + 8, Window.Width - 16, Window.Height - 16));
            c.Rect(Rects.Centered(Window.CenterX, rail, 44, 16), Brass.Darker(0.55f), c.Ink, 2, 4);
            c.Circle(Window.CenterX, rail, 5, GlowHand.Darker(0.5f));
            return;
        }
        if (stage > 0)
        {
            // The opening grows by the same step as the lift in WindowFrame: 47, 94 and 141 units
            // for stages 1 to 3. The frame is drawn afterwards, over the opening's upper edge.
            var opening = new RefRect(Window.X + 14, Window.Y + 14, Window.Width - 28, (Window.Height - 28) * stage / 3f * 0.5f);
            NicheBehind(c, opening);
        }
        WindowFrame(c, stage);
    }

    private static void WindowFrame(Canvas c, int stage)
    {
        // The sash's top stays at y 1022 while its bottom rises, so it gets shorter as it opens:
        // 294 high when shut and 153 at stage 3.
        float lift = (Window.Height - 28) * 0.5f * stage / 3f;
        var sash = new RefRect(Window.X + 8, Window.Y + 8 + lift, Window.Width - 16, Window.Height - 16 - lift);
        c.StrokeRect(sash, Wood.Lighter(0.1f), 12);
        c.Line(sash.CenterX, sash.Y, sash.CenterX, sash.Top, Wood.Lighter(0.1f), 12);
        c.Line(sash.X, RailY(sash), sash.Right, RailY(sash), Wood.Lighter(0.1f), 8);
        c.StrokeRect(Window, c.Ink, 3);
    }

    private static float RailY(RefRect sash) => sash.Y + sash.Height * 0.55f;

    /// <summary>In the dark a hand glows on each pane: the hour hand on the left pane, the minute hand on the right,
    /// at the curtain's opening count.</summary>
    private static void PaneHand(Canvas c, bool left, int count)
    {
        var pane = Pane(left);
        // In a 229 x 282 pane the radius is 229 * 0.36, about 82. The glow reaches about 132, more
        // than half the pane's width, hence the clipping below.
        float cx = pane.CenterX, cy = pane.Y + pane.Height * 0.62f, rad = Math.Min(pane.Width, pane.Height) * 0.36f;
        // the glow stays on its pane's glass, inside the frame
        c.Clipped(pane.Inset(2), () =>
        {
            c.Glow(cx, cy, rad * 1.6f, GlowHand.WithAlpha(0.25f));
            // The count goes to one hand and -1 to the other. Both count dial hours, the scale
            // West uses, so 6 on the right pane matches 30 minutes on the stopped clock.
            Clock(c, cx, cy, rad, left ? count : -1, left ? -1 : count, new SKColor(0, 0, 0, 0), GlowHand, rim: false);
        });
    }

    /// <summary>A colour seen through a veil: the veil laid over it at its own opacity.</summary>
    private static SKColor Blend(SKColor under, SKColor veil)
    {
        float a = veil.Alpha / 255f;
        byte Mix(byte u, byte v) => (byte)(u * (1 - a) + v * a);
        return new SKColor(Mix(under.Red, veil.Red), Mix(under.Green, veil.Green), Mix(under.Blue, veil.Blue));
    }

    private static void Curtain(Canvas c, bool left, bool open, bool dark = false)
    {
        // In the dark the curtains take the room's veil: as dim as the wall around them.
        var red = dark ? Blend(new SKColor(0x9a, 0x2a, 0x3a), Dark) : new SKColor(0x9a, 0x2a, 0x3a);
        var area = (left ? T.mysteryCurtainLPos : T.mysteryCurtainRPos).ToRect();
        var r = open ? new RefRect(left ? area.X - 10 : area.Right - 70, area.Y, 80, area.Height) : area;
        c.Shadow(r, 4, 10, left ? 6 : -6, -4, 0.35f);
        c.Rect(r, red, c.Ink, 3);
        int folds = open ? 3 : 6;
        for (int i = 1; i < folds; i++) c.Line(r.X + r.Width * i / folds, r.Y + 6, r.X + r.Width * i / folds, r.Top - 6, red.Darker(0.3f), 4);
        c.Rect(new RefRect(r.X, r.Y, r.Width, 24), red.Darker(0.2f), c.Ink, 2);
    }
}
