using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The backyard's four standing views ("Room2/4N" .. "Room2/4W") with their variants and overlays. The
/// backyard is drawn in its own out-of-doors palette: brick walls, gravel, the sky above.</summary>
internal static class BackyardViews
{
    /// <summary>
    /// Height at which the paving meets the wall, with y growing upward from the bottom edge. Doors
    /// and the drain pipe start here, so moving it moves their feet as well as the wall's, while
    /// pots, bench and crate have fixed heights of their own.
    /// </summary>
    public const float GroundTop = 560;

    public static void Register(ChapterBook b)
    {
        void Add(string name, Action<Canvas> draw) => b.Room(name, c => { c.Palette = Palette.BackyardOutside; draw(c); });

        Add("4N", c => North(c, Soil.Flat, exitOpen: false));
        Add("4N_HOLE", c => North(c, Soil.Hole, exitOpen: false));
        Add("4N_PAINT", c => North(c, Soil.HoleWithCan, exitOpen: false));
        Add("4N_OPEN", c => North(c, Soil.Hole, exitOpen: true));
        Add("4E", c => East(c, open: false));
        Add("4E_OPEN", c => East(c, open: true));
        Add("4W", c => West(c, solved: false));
        Add("4W_CORRECT", c => West(c, solved: true));
        Add("4W_ALARM", AlarmRinging);
        Add("4W_DRAWER_OPEN", c => ShopViews.DrawerPulledOut(c, TableDrawer));
        Add("4S", c => South(c, open: false, alarm: false));
        Add("4S_OPEN", c => South(c, open: true, alarm: false));
        Add("4S_ALARM", c => South(c, open: true, alarm: true));
        // while the door is locked the keypad's lamp is red
        Add("4S_TENKEY_LOCKED", c => SmallKeypad(c, () => LampOf(c, locked: true)));
        Add("4S_2020", c => c.Into(T.posterBackyardPos.ToRect().Inset(8), 400, 520,
            () => BackyardCloseUps.Poster2020(c, new RefRect(0, 0, 400, 520), small: true)));
    }

    /// <summary>
    /// Flat is the undug patch with its sprout, Hole is dug and empty, and HoleWithCan is the same
    /// hole with the green can added.
    /// </summary>
    public enum Soil { Flat, Hole, HoleWithCan }

    /// <summary>Sky, a brick wall with a coping, gravel in front.</summary>
    public static RefRect Yard(Canvas c)
    {
        // The sky starts at 1000 while the wall reaches 560 + 460 = 1020, so the wall covers its
        // lower edge and no gap can open between them.
        c.Gradient(new RefRect(0, 1000, 720, 280), new SKColor(0x8e, 0xc8, 0xe8), c.Palette.Ceiling);
        c.Ellipse(160, 1180, 90, 30, SKColors.White.WithAlpha(0.85f));
        c.Ellipse(560, 1140, 110, 28, SKColors.White.WithAlpha(0.75f));
        var wall = new RefRect(0, GroundTop, 720, 460);
        c.Wall(wall, c.Palette.Wall, WallPattern.Bricks);
        c.Rect(new RefRect(-4, wall.Top - 6, 728, 26), c.Palette.Metal.Darker(0.2f), c.Ink, 3);
        c.WallShade(wall, 80, 50);
        c.Floor(new RefRect(0, 0, 720, GroundTop), c.Palette.Floor, FloorPattern.Stone);
        // A strip from 554 to 566 hides the seam between paving and wall; it comes after both.
        c.Rect(new RefRect(0, GroundTop - 6, 720, 12), c.Palette.FloorShade, null, 0);
        return wall;
    }

    // ---- 4N: the emergency exit, the soil ----

    private static void North(Canvas c, Soil soil, bool exitOpen)
    {
        Yard(c);
        // a drain pipe and a tap
        c.Rect(new RefRect(400, GroundTop, 22, 460), c.Palette.Metal, c.Ink, 3, 6);
        EmergencyExit(c, T.emergencyExitPos.ToRect(), exitOpen);
        SoilPatch(c, T.soilPos.ToRect(), soil);
        // a flower pot
        c.FloorShadow(72, 472, 44, 8);
        c.Polygon(c.Palette.Accent2, c.Ink, 40, 520, 100, 520, 92, 470, 48, 470);
        c.Circle(70, 550, 22, c.Palette.Green, c.Ink, 2);
        c.Circle(60, 560, 8, c.Palette.Pink, c.Ink, 1.5f);
    }

    public static void EmergencyExit(Canvas c, RefRect hot, bool open)
    {
        var r = new RefRect(hot.X + 10, GroundTop, hot.Width - 20, hot.Top - 40 - GroundTop);
        c.Door(r, new SKColor(0x3f, 0x8a, 0x5a), open ? 1 : 0, new SKColor(0xe8, 0xf2, 0xd8), beyond: open ? OpenStreet(c) : null);
        var sign = new RefRect(r.X, r.Top + 10, r.Width, 36);
        ExitSign(c, sign);
        if (!open)
        {
            // a bar across the door with a heavy padlock
            c.Rect(new RefRect(r.X - 8, r.CenterY - 10, r.Width + 16, 20), c.Palette.MetalDark, c.Ink, 3, 4);
            c.Padlock(Rects.Centered(r.CenterX, r.CenterY - 30, 50, 60), c.Palette.Yellow);
        }
        else
        {
            c.Line(r.X + 10, r.CenterY + 30, r.X + 40, r.CenterY - 20, c.Palette.MetalDark, 8);
        }
    }

    /// <summary>
    /// Returns a painter that keeps the canvas and fills whatever rectangle it is handed, so the
    /// street follows the size of the door.
    /// </summary>
    private static Action<RefRect> OpenStreet(Canvas c) => r =>
    {
        c.Gradient(r, new SKColor(0xff, 0xf4, 0xcf), new SKColor(0xd9, 0xec, 0xc4));
        c.Glow(r.CenterX, r.CenterY, r.Width, new SKColor(0xff, 0xff, 0xe8, 0xa0));
    };

    /// <summary>The soil: a mound of earth heaped on the paving in front of the wall, with clods round its foot and
    /// its shadow under it; dug, a hole in its top and the dug earth heaped beside it, the green can in the hole
    /// until it is taken.</summary>
    public static void SoilPatch(Canvas c, RefRect r, Soil soil) =>
        SoilMound(c, r.CenterX, r.Y + 8, r.Width * 0.42f, r.Height * 0.8f, soil, stroke: 3);

    /// <summary>The mound standing on <paramref name="foot"/>, <paramref name="halfWidth"/> wide each side of x and
    /// <paramref name="height"/> high (the room's and the close-up's one drawing).</summary>
    public static void SoilMound(Canvas c, float x, float foot, float halfWidth, float height, Soil soil, float stroke)
    {
        var earth = new SKColor(0x7a, 0x52, 0x34);
        var dark = new SKColor(0x3a, 0x26, 0x18);
        c.FloorShadow(x, foot, halfWidth * 1.08f, height * 0.16f);
        var mound = c.NewShape().MoveTo(x - halfWidth, foot)
            .CubicTo(x - halfWidth * 0.7f, foot + height * 0.9f, x + halfWidth * 0.7f, foot + height * 0.9f, x + halfWidth, foot).Close();
        c.Draw(mound, earth, c.Ink, stroke);
        c.Clipped(mound, () =>
        {
            // lit from above: the top lighter, the foot darker
            c.Gradient(new RefRect(x - halfWidth, foot, halfWidth * 2, height), earth.Darker(0.18f), earth.Lighter(0.14f));
            var rnd = new Random(5);
            for (int i = 0; i < 16; i++)
                c.Circle(x + ((float)rnd.NextDouble() * 2 - 1) * halfWidth * 0.75f, foot + (float)rnd.NextDouble() * height * 0.55f, halfWidth * 0.025f, earth.Lighter(0.25f));
        });
        c.Stroke(mound, c.Ink, stroke);
        // clods round its foot
        foreach (var (dx, s) in new[] { (-1.08f, 0.07f), (-0.8f, 0.05f), (0.86f, 0.06f), (1.1f, 0.045f) })
            c.Ellipse(x + dx * halfWidth, foot + height * 0.03f, halfWidth * s * 1.4f, halfWidth * s, earth.Lighter(0.1f), c.Ink, stroke * 0.6f);
        if (soil == Soil.Flat) return;
        // dug: a hole in the top, the dug earth heaped on the right
        float top = foot + height * 0.62f;
        c.Ellipse(x - halfWidth * 0.05f, top, halfWidth * 0.42f, height * 0.14f, dark, c.Ink, stroke);
        if (soil == Soil.HoleWithCan) Can(c, x - halfWidth * 0.05f, top - height * 0.1f, halfWidth * 0.5f, "G", open: false);
        var heap = c.NewShape().MoveTo(x + halfWidth * 0.45f, foot)
            .CubicTo(x + halfWidth * 0.55f, foot + height * 0.5f, x + halfWidth * 1.05f, foot + height * 0.5f, x + halfWidth * 1.15f, foot).Close();
        c.Draw(heap, earth.Lighter(0.12f), c.Ink, stroke);
    }

    // ---- 4E: the locker and the bird ----

    private static void East(Canvas c, bool open)
    {
        Yard(c);
        Locker(c, T.lockerPos.ToRect(), open);
        ShopViews.Bird(c, T.birdPos.ToRect());
        // a bench
        c.FloorShadow(570, 502, 110, 12);
        c.Rect(new RefRect(470, 600, 200, 24), c.Palette.Wood, c.Ink, 3, 4);
        c.Rect(new RefRect(490, 500, 18, 100), c.Palette.WoodDark, c.Ink, 2);
        c.Rect(new RefRect(630, 500, 18, 100), c.Palette.WoodDark, c.Ink, 2);
    }

    public static void Locker(Canvas c, RefRect hot, bool open)
    {
        var r = new RefRect(hot.X + 6, hot.Y + 20, hot.Width - 12, hot.Height - 30);
        c.FloorShadow(r.CenterX, r.Y, r.Width * 0.6f, 12);
        c.Rect(r, new SKColor(0x5c, 0x7f, 0x9c), c.Ink, 3, 4);
        if (open)
        {
            var inside = r.Inset(10);
            c.Rect(inside, new SKColor(0x2f, 0x3b, 0x48), c.Ink, 2);
            WoodHammer(c, inside.CenterX, inside.CenterY - 20, inside.Height * 0.7f);
            // The open door hangs on the left edge, its outer side 20 lower and 20 higher to look
            // nearer. It reaches 50 left of the locker, which is 44 outside the hotspot.
            c.Polygon(new SKColor(0x6e, 0x93, 0xb0), c.Ink, r.X, r.Y, r.X - 50, r.Y - 20, r.X - 50, r.Top + 20, r.X, r.Top);
            return;
        }
        // Four vent slits at 30, 44, 58 and 72 below the top; the open locker has returned before
        // this, so they belong to the closed door.
        for (int i = 0; i < 4; i++) c.Line(r.X + 24, r.Top - 30 - i * 14, r.Right - 24, r.Top - 30 - i * 14, c.Ink.WithAlpha(0.6f), 3);
        c.Rect(new RefRect(r.Right - 34, r.CenterY - 30, 18, 60), c.Palette.MetalDark, c.Ink, 2, 4);
        c.Circle(r.Right - 25, r.CenterY - 50, 7, c.Palette.Yellow, c.Ink, 2);
    }

    // ---- 4W: the alarm box, the table with its blocks ----

    private static void West(Canvas c, bool solved)
    {
        Yard(c);
        AlarmBox(c, T.alarmPos.ToRect(), ringing: false);
        var table = T.tableBPos.ToRect();
        c.FloorShadow(table.CenterX, table.Y + 8, table.Width * 0.55f, 12);
        c.Rect(new RefRect(table.X + 16, table.Y, 18, table.Height - 40), c.Palette.WoodDark, c.Ink, 3);
        c.Rect(new RefRect(table.Right - 34, table.Y, 18, table.Height - 40), c.Palette.WoodDark, c.Ink, 3);
        var apron = new RefRect(table.X, table.Top - 70, table.Width, 56);
        c.Wood(apron, c.Palette.Wood);
        c.Rect(new RefRect(table.X - 8, table.Top - 16, table.Width + 16, 18), c.Palette.WoodLight, c.Ink, 3, 4);
        c.Rect(TableDrawer, c.Palette.WoodLight, c.Ink, 3, 4);
        c.Rect(new RefRect(table.CenterX - 16, apron.Y + 20, 32, 14), c.Palette.Metal, c.Ink, 2, 6);
        BlockHeap(c, T.blockPos.ToRect().Inset(10, 4), solved ? A.BlockAnswer : null);
        // a watering can, standing on the paving, with its handle and its spout's rose
        c.FloorShadow(610, 482, 62, 9);
        c.Arc(600, 550, 26, 0, 180, c.Ink, 9);
        c.Arc(600, 550, 26, 0, 180, c.Palette.Green.Darker(0.2f), 5);
        c.Line(636, 520, 688, 568, c.Ink, 11);
        c.Line(636, 520, 688, 568, c.Palette.Green, 7);
        c.Ellipse(690, 570, 10, 6, c.Palette.Green.Darker(0.2f), c.Ink, 2);
        c.Rect(new RefRect(560, 480, 80, 70), c.Palette.Green, c.Ink, 3, 10);
    }

    /// <summary>The drawer in the backyard table's apron.</summary>
    private static RefRect TableDrawer
    {
        get
        {
            var table = T.tableBPos.ToRect();
            return new RefRect(table.CenterX - 60, table.Top - 62, 120, 40);
        }
    }

    public static void AlarmBox(Canvas c, RefRect hot, bool ringing)
    {
        // AlarmRinging repeats this inset and the lamp's place, 36 below the box's top with radius
        // 22; change them together or the lit lamp misses the dark one.
        var box = hot.Inset(10, 20);
        c.Shadow(box, 8);
        c.Rect(box, c.Palette.Red, c.Ink, 3, 8);
        c.Circle(box.CenterX, box.Top - 36, 22, ringing ? new SKColor(0xff, 0x60, 0x40) : c.Palette.Red.Darker(0.3f), c.Ink, 3);
        c.Rect(new RefRect(box.X + 14, box.Y + 20, box.Width - 28, 50), c.Palette.Glass.WithAlpha(0.6f), c.Ink, 2, 4);
        c.Text("!", box.CenterX, box.Y + 45, 32, SKColors.White, bold: true);
    }

    private static void AlarmRinging(Canvas c)
    {
        var box = T.alarmPos.ToRect().Inset(10, 20);
        c.Glow(box.CenterX, box.Top - 36, 160, new SKColor(0xff, 0x30, 0x20, 0xa0));
        c.Circle(box.CenterX, box.Top - 36, 22, new SKColor(0xff, 0x70, 0x50), c.Ink, 3);
        for (int i = 0; i < 6; i++)
        {
            // Rays stand 60 degrees apart, turned by 0.3 radians (about 17 degrees) so that none
            // lies level or upright. They run from 34 to 60 out, clear of the lamp's radius of 22.
            float a = i * MathF.PI / 3 + 0.3f;
            c.Line(box.CenterX + MathF.Cos(a) * 34, box.Top - 36 + MathF.Sin(a) * 34, box.CenterX + MathF.Cos(a) * 60, box.Top - 36 + MathF.Sin(a) * 60, new SKColor(0xff, 0x50, 0x30), 5);
        }
    }

    // ---- 4S: the back of the door, its keypad, the festival poster ----

    private static void South(Canvas c, bool open, bool alarm)
    {
        Yard(c);
        var hot = T.doorBackPos.ToRect();
        var r = new RefRect(hot.X + 12, GroundTop, hot.Width - 24, hot.Top - 20 - GroundTop);
        c.Door(r, c.Palette.Accent, open ? 1 : 0, c.Palette.Wall, beyond: open ? ShopGlimpse(c, alarm) : null);
        // the keypad beside it
        var pad = T.tenkeyPos.ToRect().Inset(10, 6);
        c.KeypadPlate(pad, c.Palette.Metal);
        // its keys laid out as close up (three rows of three, then 0 and the wide OK), too small here for their labels
        SmallKeypad(c, () =>
        {
            foreach (var key in T.TenkeyPos) c.Rect(key.ToRect().Inset(8), c.Palette.Paper, c.Ink, 5, 14);
            c.Rect(T.tenkeyOnPos.ToRect().Inset(8), c.Palette.Paper, c.Ink, 5, 14);
            LampOf(c, locked: false);
        });
        // the poster's board (the poster itself is an overlay until it is scraped)
        var board = T.posterBackyardPos.ToRect().Inset(4);
        c.Rect(board, c.Palette.WoodDark, c.Ink, 3, 4);
        c.Into(board.Inset(4), 400, 520, () => BackyardCloseUps.Poster2019(c, new RefRect(0, 0, 400, 520), small: true));
        // a crate, standing on the paving
        c.FloorShadow(625, 472, 80, 10);
        c.Wood(new RefRect(560, 470, 130, 110), c.Palette.Wood, planks: 3);
    }

    /// <summary>Draw in the keypad close-up's frame, onto the small keypad beside the door.</summary>
    private static void SmallKeypad(Canvas c, Action draw)
    {
        var pad = T.tenkeyPos.ToRect().Inset(10, 6);
        var plate = BackyardCloseUps.TenkeyPlate;
        c.Into(pad.Inset(4), plate.Width, plate.Height, () => c.Moved(-plate.X, -plate.Y, draw));
    }

    /// <summary>The keypad's lamp seen from the room: a dot big enough to tell red from green by its brightness.</summary>
    private static void LampOf(Canvas c, bool locked)
    {
        var lamp = locked ? new SKColor(0xe0, 0x3a, 0x2a) : new SKColor(0x3c, 0xc0, 0x5a);
        c.Circle(BackyardCloseUps.TenkeyPlate.X + 120, 1184, 60, lamp, c.Ink, 10);
    }

    private static Action<RefRect> ShopGlimpse(Canvas c, bool alarm) => r =>
    {
        // The shop's colours are taken from Palette.Backyard by name, because c.Palette holds the
        // outdoor one while this view is drawn.
        c.Rect(r, Palette.Backyard.Wall);
        c.Rect(new RefRect(r.X, r.Y, r.Width, r.Height * 0.2f), Palette.Backyard.Floor);
        // Half-transparent red goes on last, so that it tints both wall and floor.
        if (alarm) c.Rect(r, new SKColor(0xd0, 0x10, 0x10, 0x60));
    };
}
