using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The backyard's close-ups: the alarm box and its light, the blocks, the locks of the exit and the
/// locker, the festival posters, the soil, the backyard table and the keypad on the back of the door.</summary>
internal static class BackyardCloseUps
{
    public static void Register(ChapterBook b)
    {
        void Add(string name, Action<Canvas> draw) => b.CloseUp(name, c => { c.Palette = Palette.BackyardOutside; draw(c); });

        Add("ALARM", c => Alarm(c, ringing: false));
        Add("ALARM_RED", c => Alarm(c, ringing: true));
        Add("ALARM_RED_1", c => AlarmLight(c, 0.55f));
        Add("ALARM_RED_2", c => AlarmLight(c, 1f));
        Add("ALARM_RED_3", c => AlarmLight(c, 0.8f));
        // "ALARM_RED" is both the ringing box's base and the dimmest frame of its light: the base is opaque, so
        // the frame shown over it simply repeats the base.

        Add("BLOCK", c => Blocks(c, null));
        Add("BLOCK_CORRECT", c => Blocks(c, A.BlockAnswer));
        Add("BLOCK_OPEN", c => Blocks(c, A.BlockAnswer, open: true));
        for (int k = 1; k <= 5; k++)
        {
            foreach (var colour in A.BlockColours)
            {
                int block = k;
                string letter = colour;
                Add("BLOCK_" + k + "_" + colour, c => Block(c, block, T.BlockPos[block - 1].ToRect(), letter));
            }
        }

        Add("EMERGENCYDOOR_LOCK", ExitLock);
        Add("LOCKER_LOCK", LockerLock);
        Add("POSTER_FES", c => { Bricks(c); Poster2020(c, new RefRect(110, 430, 500, 680), small: false); });
        Add("POSTER_FES_2019", c => { Bricks(c); Poster2019(c, new RefRect(110, 430, 500, 680), small: false); });
        Add("SOIL", c => SoilCloseUp(c, dug: false));
        Add("SOIL_PAINT", c => SoilCloseUp(c, dug: true));
        Add("TABLE_BACKYARD", c => Table(c, open: false));
        Add("TABLE_BACKYARD_OPEN", c => Table(c, open: true));

        Add("TENKEY_TOOL", c => Tenkey(c, locked: true));
        Add("TENKEY_TOOL_IDLE", c => Tenkey(c, locked: false));
        // a key pressed while the door is not locked: the green lamp blinks, the keys take nothing
        Add("TENKEY_IDLE_ON", c => TenkeyLamp(c, locked: false, blink: true));
        b.CloseUps.AddFamily("TENKEY_G_", 0, 9, (c, k) =>
        {
            c.Palette = Palette.BackyardOutside;
            c.KeypadKey(T.TenkeyPos[k].ToRect(), k.ToString(), lit: true);
        });
        Add("TENKEY_G_ON", c =>
        {
            c.KeypadKey(T.tenkeyOnPos.ToRect(), "OK", lit: true, litFace: c.Palette.Red);
        });
    }

    private static void Bricks(Canvas c)
    {
        // Covers the whole canvas, so it must come before anything else in a close-up.
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Bricks);
        c.WallShade(c.Bounds, 120, 120);
    }

    // ---- the alarm ----

    private static void Alarm(Canvas c, bool ringing)
    {
        // Box, lamp and glass stand at fixed places, and AlarmLight repeats the lamp's centre
        // (360, 990) and radius 80. Moving the lamp means changing both methods.
        Bricks(c);
        var box = new RefRect(160, 470, 400, 640);
        c.Shadow(box, 20);
        c.Rect(box, c.Palette.Red, c.Ink, 5, 24);
        c.StrokeRect(box.Inset(16), c.Palette.Red.Darker(0.25f), 3, 16);
        // the lamp on top
        c.Circle(360, 990, 80, ringing ? new SKColor(0xff, 0x5a, 0x40) : c.Palette.Red.Darker(0.35f), c.Ink, 5);
        c.Circle(335, 1015, 22, SKColors.White.WithAlpha(ringing ? 0.7f : 0.3f));
        // the glass over the button that the hammer breaks
        var glass = new RefRect(230, 720, 260, 150);
        c.Rect(glass, c.Palette.Glass, c.Ink, 3, 10);
        if (ringing)
        {
            // The cracks start at the button's centre and are painted before it, so the button
            // covers the point where they meet.
            foreach (var (dx, dy) in new[] { (-80f, 40f), (70f, 50f), (90f, -40f), (-70f, -50f) }) c.Line(360, 795, 360 + dx, 795 + dy, SKColors.White, 4);
            c.Circle(360, 795, 30, new SKColor(0x80, 0x10, 0x10), c.Ink, 3);
        }
        else
        {
            c.Circle(360, 795, 40, new SKColor(0xb0, 0x20, 0x20), c.Ink, 3);
            c.Text("!", 360, 795, 50, SKColors.White, bold: true);
        }
        // the keyhole that switches it off
        var hole = T.alarmOffPos.ToRect();
        // Only the keyhole follows its hotspot. It is a circle with a wedge below that begins
        // inside the circle, so the two join into one shape.
        c.Circle(hole.CenterX, hole.CenterY, 52, c.Palette.Yellow, c.Ink, 4);
        c.Circle(hole.CenterX, hole.CenterY + 10, 13, c.Ink);
        c.Polygon(c.Ink, null, hole.CenterX - 8, hole.CenterY + 6, hole.CenterX + 8, hole.CenterY + 6, hole.CenterX + 5, hole.CenterY - 24, hole.CenterX - 5, hole.CenterY - 24);
    }

    /// <summary>One frame of the turning light: rays round the lamp at this strength.</summary>
    private static void AlarmLight(Canvas c, float strength)
    {
        // At strength 1 the glow reaches 460 units and the rays' opacity is 250. Strengths much
        // above 1 would take that opacity past 255, more than a byte holds.
        c.Glow(360, 990, 260 + 200 * strength, new SKColor(0xff, 0x30, 0x20, (byte)(90 + 120 * strength)));
        for (int i = 0; i < 8; i++)
        {
            // The eight rays are 45 degrees apart, and adding strength as radians turns the whole
            // star a little from frame to frame. They begin at radius 100, just clear of the
            // lamp's 80.
            float a = i * MathF.PI / 4 + strength;
            c.Line(360 + MathF.Cos(a) * 100, 990 + MathF.Sin(a) * 100, 360 + MathF.Cos(a) * (150 + 120 * strength), 990 + MathF.Sin(a) * (150 + 120 * strength),
                new SKColor(0xff, 0x70, 0x50, (byte)(160 + 90 * strength)), 10);
        }
        // The glow has covered the lamp, so it is painted again on top, in a brighter colour.
        c.Circle(360, 990, 80, new SKColor(0xff, 0x80, 0x60), c.Ink, 5);
    }

    // ---- blocks ----

    private static void Blocks(Canvas c, IReadOnlyList<string>? colours, bool open = false)
    {
        // A null list means uncoloured blocks, each drawn with "N"; otherwise the list needs five
        // entries, one per block in order.
        Bricks(c);
        c.Wood(new RefRect(0, 370, 720, 240), c.Palette.WoodLight, planks: 5);
        c.Rect(new RefRect(-4, 590, 728, 24), c.Palette.Wood, c.Ink, 3);
        c.FloorShadow(380, 600, 330, 26);
        BlockSteps(c);
        for (int k = 1; k <= 5; k++)
        {
            // The opened second block is left out here and painted after the loop, so its swung
            // front lies over its neighbours.
            if (open && k == 2) continue;
            Block(c, k, T.BlockPos[k - 1].ToRect(), colours?[k - 1] ?? "N");
        }
        if (!open) return;
        // the pillar opened: its front swung aside, the key inside
        var r = T.block2Pos.ToRect().Inset(14, 6);
        c.Rect(r, Colour(c, colours?[1] ?? "N").Darker(0.35f), c.Ink, 3, 6);
        c.Rect(r.Inset(16), new SKColor(0x2a, 0x20, 0x18), c.Ink, 2, 4);
        SmallKey(c, r.CenterX, r.CenterY, r.Height * 0.55f, c.Palette.Yellow, upright: true);
        // The front keeps its hinge on the block's left edge and swings 60 units to the left, its
        // outer edge moved down by 20. It takes the block's own colour, so it still reads as the
        // same block.
        c.Polygon(Colour(c, colours?[1] ?? "N"), c.Ink, r.X, r.Y, r.X - 60, r.Y - 20, r.X - 60, r.Top + 20, r.X, r.Top);
    }

    /// <summary>A small key, lying across (or upright), bow on the left.</summary>
    public static void SmallKey(Canvas c, float x, float y, float len, SKColor colour, bool upright = false)
    {
        // The key is always built lying down and then turned about (x, y), so the offsets need no
        // upright version. It runs from about -0.49 to 0.46 of len around that point, and the
        // hole's colour equals the dark inside of the opened block.
        c.Rotated(upright ? 90 : 0, x, y, () =>
        {
            c.Circle(x - len * 0.32f, y, len * 0.17f, colour, c.Ink, 3);
            c.Circle(x - len * 0.32f, y, len * 0.07f, new SKColor(0x2a, 0x20, 0x18), c.Ink, 2);
            c.Rect(new RefRect(x - len * 0.16f, y - len * 0.04f, len * 0.62f, len * 0.08f), colour, c.Ink, 2.5f, 3);
            c.Rect(new RefRect(x + len * 0.3f, y - len * 0.14f, len * 0.06f, len * 0.1f), colour, c.Ink, 2);
            c.Rect(new RefRect(x + len * 0.38f, y - len * 0.12f, len * 0.06f, len * 0.08f), colour, c.Ink, 2);
        });
    }

    // ---- the locks ----

    private static void ExitLock(Canvas c)
    {
        c.Rect(c.Bounds, new SKColor(0x3f, 0x8a, 0x5a));
        c.WallShade(c.Bounds, 120, 120);
        c.Rect(new RefRect(-10, 760, 740, 90), c.Palette.MetalDark, c.Ink, 4, 10);
        foreach (float x in new[] { 60f, 660f }) c.Circle(x, 805, 16, c.Palette.Metal, c.Ink, 3);
        c.Padlock(new RefRect(230, 470, 260, 380), c.Palette.Yellow);
        ExitSign(c, new RefRect(200, 1020, 320, 170));
    }

    private static void LockerLock(Canvas c)
    {
        c.Rect(c.Bounds, new SKColor(0x5c, 0x7f, 0x9c));
        c.WallShade(c.Bounds, 120, 120);
        for (int i = 0; i < 5; i++) c.Line(120, 1120 - i * 40, 600, 1120 - i * 40, c.Ink.WithAlpha(0.5f), 5);
        var r = T.lockerLockPos.ToRect();
        // A negative inset enlarges the rectangle: the plate stands out 20 units beyond the
        // hotspot on each side.
        c.Rect(r.Inset(-20), c.Palette.MetalDark, c.Ink, 4, 16);
        c.Circle(r.CenterX, r.CenterY, 50, c.Palette.Yellow, c.Ink, 4);
        c.Circle(r.CenterX, r.CenterY + 10, 12, c.Ink);
        c.Polygon(c.Ink, null, r.CenterX - 7, r.CenterY + 6, r.CenterX + 7, r.CenterY + 6, r.CenterX + 4, r.CenterY - 24, r.CenterX - 4, r.CenterY - 24);
        c.Rect(new RefRect(560, 620, 40, 260), c.Palette.Metal, c.Ink, 3, 10);
    }

    // ---- the posters ----

    /// <summary>A festival poster's year and its title under it. Seen small (across the room, on a hint) the year is
    /// drawn large enough to read and the title as a stroke of print.</summary>
    private static void PosterTitle(Canvas c, RefRect r, bool small, string year, string title, SKColor yearColour, SKColor titleColour, float titleSize)
    {
        // Sizes are fractions of the poster's height, so one layout fits any rectangle. In the
        // small form title and titleSize go unused: the year grows from 0.08 to 0.125 of the
        // height, and a plain line takes the title's place.
        if (small)
        {
            c.Text(year, r.CenterX, r.Top - r.Height * 0.1f, r.Height * 0.125f, yearColour, bold: true);
            Chapter2Things.PrintLine(c, r.CenterX, r.Top - r.Height * 0.2f, r.Width * 0.6f, r.Height * 0.018f, titleColour);
            return;
        }
        c.Text(year, r.CenterX, r.Top - r.Height * 0.08f, r.Height * 0.08f, yearColour, bold: true);
        c.Text(title, r.CenterX, r.Top - r.Height * 0.155f, r.Height * titleSize, titleColour, bold: true);
    }

    /// <summary>This year's festival poster: a house at night with some windows lit.</summary>
    public static void Poster2020(Canvas c, RefRect r, bool small)
    {
        if (!small) c.Shadow(r, 16);
        c.Gradient(r, new SKColor(0x20, 0x2a, 0x58), new SKColor(0x3a, 0x2c, 0x66), 6, c.Ink, small ? 4 : 5);
        // the moon beside the roof, clear of the title
        c.Circle(r.Right - r.Width * 0.12f, r.Top - r.Height * 0.3f, r.Width * 0.06f, new SKColor(0xff, 0xf1, 0xb8));
        PosterTitle(c, r, small, "2020", "ちょうちん まつり · LANTERN NIGHT", c.Palette.Yellow, SKColors.White, 0.034f);
        // The windows come from Chapter2Answers, so the poster shows whatever pattern the answers
        // hold. The house begins at 0.1 of the height, on the ground strip, and ends at 0.72,
        // below the title.
        KeypadHouse(c, new RefRect(r.X + r.Width * 0.22f, r.Y + r.Height * 0.1f, r.Width * 0.56f, r.Height * 0.62f), A.LitWindows);
        c.Rect(new RefRect(r.X, r.Y, r.Width, r.Height * 0.1f), new SKColor(0x1a, 0x3a, 0x28), null, 0, 6);
        // its lower right corner has come unstuck: an older poster's paper shows under the curl
        float k = r.Width * 0.16f;
        // For a poster 500 wide k is 80. The first triangle covers the corner with the paper
        // colour that Poster2019 starts its gradient with, and the second is the curl, its tip
        // 62.4 units in from both edges.
        c.Polygon(new SKColor(0xf6, 0xe7, 0xb0), c.Ink, small ? 2 : 3, new[] { r.Right - k, r.Y, r.Right, r.Y, r.Right, r.Y + k });
        c.Polygon(new SKColor(0x3a, 0x44, 0x7a), c.Ink, small ? 2 : 3, new[] { r.Right - k, r.Y, r.Right, r.Y + k, r.Right - k * 0.78f, r.Y + k * 0.78f });
    }

    /// <summary>Last year's poster, under this year's: a treasure dig; the mole's tunnel runs under six beds laid out
    /// like the shovel board, from its molehill past every bed.</summary>
    public static void Poster2019(Canvas c, RefRect r, bool small)
    {
        if (!small) c.Shadow(r, 16);
        c.Gradient(r, new SKColor(0xf6, 0xe7, 0xb0), new SKColor(0xe8, 0xce, 0x8a), 6, c.Ink, small ? 4 : 5);
        PosterTitle(c, r, small, "2019", "たからさがし · TREASURE DIG", c.Palette.Accent2, c.Ink, 0.036f);
        var field = new RefRect(r.X + r.Width * 0.1f, r.Y + r.Height * 0.08f, r.Width * 0.8f, r.Height * 0.66f);
        (float X, float Y) Centre(int place)
        {
            // Places count from 0 in pairs from left to right, starting with the bottom row
            // because y grows upward. Place 3 is row 1, side 1: three quarters across the field
            // and half way up.
            int row = place / 2, side = place % 2;
            return (field.X + field.Width * (side + 0.5f) / 2, field.Y + field.Height * (row + 0.5f) / 3);
        }
        for (int place = 0; place < 6; place++)
        {
            var (x, y) = Centre(place);
            c.Rect(Rects.Centered(x, y, field.Width * 0.4f, field.Height * 0.26f), new SKColor(0x8a, 0x63, 0x42), c.Ink, small ? 2 : 3, 10);
        }
        // the tunnel: a dashed trail from the molehill through the beds in the mole's order, a chest at its end
        var path = c.NewShape();
        var (sx, sy) = Centre(A.MoleTunnel[0]);
        // The molehill lies 0.22 of the field's width right of the first bed's centre, just past
        // the bed's edge at 0.2. MoleTunnel must not be empty, because its first and last entries
        // are read directly.
        float hx = sx + field.Width * 0.22f, hy = sy;
        path.MoveTo(hx, hy);
        foreach (int place in A.MoleTunnel)
        {
            var (x, y) = Centre(place);
            path.LineTo(x, y);
        }
        // The same path is stroked twice, wide and dark, then narrow and light. At full size the
        // 3-unit core leaves a dark rim of (9 - 3) / 2 = 3 on each side.
        c.Stroke(path, new SKColor(0x3a, 0x26, 0x18), small ? 5 : 9);
        c.Stroke(path, new SKColor(0xf6, 0xe7, 0xb0), small ? 1.5f : 3);
        // the molehill with the mole peeking out
        c.Ellipse(hx, hy - 10, field.Width * 0.08f, field.Height * 0.05f, new SKColor(0x6b, 0x4a, 0x30), c.Ink, 2);
        // The hill and the mole come after the trail, so they cover its starting point.
        c.Circle(hx, hy + 6, field.Width * 0.05f, new SKColor(0x55, 0x4a, 0x50), c.Ink, 2);
        c.Circle(hx - field.Width * 0.015f, hy + 10, field.Width * 0.008f, SKColors.White);
        c.Circle(hx, hy, field.Width * 0.012f, c.Palette.Pink);
        var (ex, ey) = Centre(A.MoleTunnel[^1]);
        c.Rect(Rects.Centered(ex, ey, field.Width * 0.14f, field.Height * 0.1f), c.Palette.Yellow, c.Ink, 2, 4);
    }

    // ---- soil, table, keypad ----

    /// <summary>The mound of the room's view seen close: on the paving, in front of the bricks.</summary>
    private static void SoilCloseUp(Canvas c, bool dug)
    {
        Bricks(c);
        c.Floor(new RefRect(0, 0, 720, 640), c.Palette.Floor, FloorPattern.Stone);
        c.Rect(new RefRect(0, 634, 720, 12), c.Palette.FloorShade, null, 0);
        BackyardViews.SoilMound(c, 340, 470, 270, 470, dug ? BackyardViews.Soil.HoleWithCan : BackyardViews.Soil.Flat, stroke: 5);
    }

    private static void Table(Canvas c, bool open)
    {
        Bricks(c);
        c.Rect(new RefRect(-4, 1000, 728, 40), c.Palette.WoodLight, c.Ink, 3, 6);
        c.Wood(new RefRect(0, 520, 720, 480), c.Palette.Wood);
        c.Rect(new RefRect(60, 370, 60, 150), c.Palette.WoodDark, c.Ink, 3);
        c.Rect(new RefRect(600, 370, 60, 150), c.Palette.WoodDark, c.Ink, 3);
        var drawer = new RefRect(100, 580, 520, 360);
        c.Rect(drawer, c.Palette.WoodLight, c.Ink, 4, 8);
        c.Rect(new RefRect(drawer.CenterX - 80, drawer.Top - 70, 160, 34), c.Palette.Metal, c.Ink, 3, 14);
        var plate = new RefRect(drawer.CenterX - 110, drawer.Y + 60, 220, 130);
        c.Rect(plate, c.Palette.MetalDark, c.Ink, 3, 12);
        c.Circle(plate.X + 60, plate.CenterY, 18, c.Palette.Red, c.Ink, 2);
        c.Circle(plate.Right - 60, plate.CenterY, 18, c.Palette.Blue, c.Ink, 2);
        // The closed table is the base for both states; the pulled-out drawer is painted over it,
        // from 480 up to 900.
        if (!open) return;
        var d = new RefRect(70, 480, 580, 420);
        c.Shadow(d, 14);
        c.Rect(d, c.Palette.WoodLight, c.Ink, 4, 6);
        c.Rect(d.Inset(26), c.Palette.WoodDark.Darker(0.2f), c.Ink, 3, 4);
        Can(c, 360, 600, 120, "Y", open: false);
        // The drawer's front board comes last. It reaches from 420 to 500, overlapping the tray by
        // 20, and so hides the tray's near edge.
        c.Rect(new RefRect(d.X - 10, d.Y - 60, d.Width + 20, 80), c.Palette.WoodLight, c.Ink, 4, 8);
    }

    /// <summary>The keypad's plate in the close-up: it reaches above the keys to hold the lamp.</summary>
    public static readonly RefRect TenkeyPlate = new(100, 490, 520, 760);

    /// <summary>The keypad on the bricks beside the door, as the room shows it. Its lamp tells whether it takes a
    /// code: red with a shut padlock while the door is locked; green with an open padlock, and its keys dimmed,
    /// while the door is not locked (it has nothing to open).</summary>
    private static void Tenkey(Canvas c, bool locked)
    {
        Bricks(c);
        c.KeypadPlate(TenkeyPlate, c.Palette.Metal);
        c.Keypad(T.TenkeyPos, Enumerable.Range(0, 10).Select(k => k.ToString()).ToArray());
        c.KeypadKey(T.tenkeyOnPos.ToRect(), "OK");
        if (!locked) c.Rect(TenkeyPlate.Inset(30, 30).Move(0, -30), c.Palette.Metal.WithAlpha(0.45f), null, 0, 12);
        TenkeyLamp(c, locked, blink: false);
    }

    /// <summary>The lamp above the keys, with its padlock sign beside it.</summary>
    public static void TenkeyLamp(Canvas c, bool locked, bool blink)
    {
        var well = new RefRect(TenkeyPlate.X + 60, 1146, TenkeyPlate.Width - 120, 76);
        if (!blink) c.Rect(well, c.Palette.MetalDark, c.Ink, 3, 16);
        var lamp = locked ? new SKColor(0xe0, 0x3a, 0x2a) : new SKColor(0x3c, 0xc0, 0x5a);
        float lx = well.X + 60, ly = well.CenterY;
        if (blink) c.Glow(lx, ly, 120, lamp.WithAlpha(0.8f));
        c.Circle(lx, ly, 24, blink ? lamp.Lighter(0.35f) : lamp, c.Ink, 3);
        c.Circle(lx - 8, ly + 8, 7, SKColors.White.WithAlpha(0.6f));
        if (blink) return;
        c.Padlock(Rects.Centered(well.CenterX + 60, ly + 4, 44, 56), locked ? c.Palette.Yellow : c.Palette.Metal.Lighter(0.2f), open: !locked);
    }
}
