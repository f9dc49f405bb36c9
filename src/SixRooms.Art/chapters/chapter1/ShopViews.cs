/*
 * Paints the shop room's picture for each of its four directions, plus pictures that hold one
 * changed detail. Register ties names to drawing methods: those that begin with ShopRoom fill the
 * whole view, while CounterBear, StickyPads and the OnDisplay methods paint a detail and rely on a
 * base view lying beneath. Within a view the order of calls is the depth order, back to front, and
 * y grows upward. Objects are placed from the hotspots in Chapter1Table, so picture and touch area
 * move together, though many heights are fixed numbers. Nothing is remembered between drawings.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The shop's four standing views ("Room/8N" .. "Room/8W") and their variants and overlays.</summary>
internal static class ShopViews
{
    /// <summary>
    /// Fill colours come from here and not from the canvas, so the public helpers keep the shop's
    /// colours wherever they are called. Outlines mostly use c.Ink, which belongs to the canvas.
    /// </summary>
    private static readonly Palette P = Palette.Shop;

    /// <summary>Where the walls meet the floor in the standing views.</summary>
    public const float FloorLine = 560;

    public static void Register(ChapterBook b)
    {
        b.Room("8N", c => North(c, false));
        b.Room("8N_OPEN", c => North(c, true));
        // These three paint the bear and not the room, so they belong over an 8N picture. The bear
        // is happy exactly when the pear is there; 8N_PEAR is therefore the 8N_KEY picture without
        // the key.
        b.Room("8N_BEAR", c => CounterBear(c, pear: false, key: false));
        b.Room("8N_KEY", c => CounterBear(c, pear: true, key: true));
        b.Room("8N_PEAR", c => CounterBear(c, pear: true, key: false));

        b.Room("8E", East);
        b.Room("8E_HB", HbOnDisplay);
        b.Room("8E_COLOR", ColoursOnDisplay);

        b.Room("8W", c => West(c, false));
        b.Room("8W_CORRECT", c => West(c, true));
        b.Room("8W_RULER", RulerOnDisplay);
        b.Room("8W_TAPE", TapeOnDisplay);

        b.Room("8S", c => South(c, sensorOn: false, open: false));
        b.Room("8S_SENSORON", c => South(c, sensorOn: true, open: false));
        // South takes the two flags separately, but an open door is registered only together with
        // a lit sensor.
        b.Room("8S_OPEN", c => South(c, sensorOn: true, open: true));
        b.Room("8S_STICKEY", StickyPads);
    }

    // ---- The room itself ----

    public static void ShopRoom(Canvas c)
    {
        // The fill covers what was on the canvas, so a full view has to call this before it paints
        // anything else.
        c.Fill(P.Wall);
        // A stripe is 670 high because FloorLine + 670 = 1230, the lower edge of the ceiling trim.
        // If one of these heights moves, the others have to follow.
        for (float x = 20; x < c.Width; x += 60) c.Rect(new RefRect(x, FloorLine, 22, 670), P.WallShade);
        c.WallShade(FromCorners(0, 1230, c.Width, FloorLine + 90));
        // ceiling with a trim
        c.Panel(FromCorners(-4, 1284, c.Width + 4, 1230), P.Trim, 0, 4);
        // wainscot
        c.Panel(FromCorners(-4, FloorLine + 90, c.Width + 4, FloorLine), P.WoodLight, 0, 3);
        // Panels 60 wide at a pitch of 90 leave gaps of 30, and they keep 15 units clear of the
        // wainscot's upper and lower edge.
        for (float x = 30; x < c.Width; x += 90) c.Panel(FromCorners(x, FloorLine + 75, x + 60, FloorLine + 15), P.WoodLight.Darker(0.05f), 4, 2, false);
        // The skirting ends at FloorLine - 4, the same height at which the floor and its lines
        // begin, so no wall shows between them.
        c.Panel(FromCorners(-4, FloorLine + 8, c.Width + 4, FloorLine - 4), P.Trim, 0, 3);
        // floor planks in a little perspective
        c.Rect(new RefRect(0, 0, c.Width, FloorLine - 4), P.Floor);
        for (int i = 0; i < 8; i++)
        {
            // The gaps grow by 12 from line to line toward the viewer: i = 0, 1, 2, 3 gives 556,
            // 544, 520, 484, and the last line, i = 7, lies at 220.
            float y = FloorLine - 4 - 6 * i * (i + 1);
            c.Line(0, y, c.Width, y, P.FloorShade, 2);
        }
        for (int i = -6; i <= 6; i++)
        {
            // The lines are 70 apart at the wall and 160 apart at the picture's lower edge, fanned
            // about the middle, where i = 0 is upright.
            float top = c.Width / 2 + i * 70, bottom = c.Width / 2 + i * 160;
            c.Line(top, FloorLine - 4, bottom, 0, P.FloorShade, 2);
        }
    }

    /// <summary>
    /// Hangs a lamp at x. Its heights are fixed, with the cord starting at 1230 under ShopRoom's
    /// ceiling trim. The bulb comes after the see-through glow so that it keeps its full colour.
    /// </summary>
    public static void Lamp(Canvas c, float x)
    {
        c.Line(x, 1230, x, 1190, c.Ink, 4);
        c.Polygon(P.Teal, c.Ink, 4, new[] { x - 40, 1150, x - 16, 1190, x + 16, 1190, x + 40, 1150 });
        c.Oval(FromCorners(x - 70, 1160, x + 70, 1110), new SKColor(255, 240, 180, 70));
        c.Circle(x, 1148, 9, new SKColor(0xFF, 0xF3, 0xB0), c.Ink, 3);
    }

    // ---- 8N: counter, register, bear, back door ----

    private static void North(Canvas c, bool doorOpen)
    {
        // Both states repaint the full view, and only BackDoor looks at doorOpen. The register has
        // to follow the counter because it stands in front of it.
        ShopRoom(c);
        Lamp(c, 150);
        Lamp(c, 420);
        // shelf with jars behind the counter
        c.Panel(FromCorners(30, 1040, 440, 1022), P.Wood, 3, 3);
        var jarColors = new[] { P.Red, P.Yellow, P.Green, P.Pink, P.Blue };
        for (int i = 0; i < 5; i++)
        {
            // The jars stand on the shelf's upper edge at 1040, 24 units apart. The fifth ends at
            // 426, just inside the shelf's 440, so a sixth would need a longer shelf as well as
            // another colour.
            var r = new RefRect(50 + i * 80, 1040, 56, 65);
            c.Panel(r, new SKColor(0xE6, 0xF2, 0xF4), 10, 3);
            c.Rect(r.Inset(6, 25), jarColors[i].Lighter(0.3f), radius: 6);
            c.Panel(FromCorners(r.X + 6, r.Top + 10, r.Right - 6, r.Top - 4), P.WoodDark, 3, 3);
        }
        BackDoor(c, Tb.backDoorPos, doorOpen);
        Counter(c, null);
        Register(c);
    }

    /// <summary>The counter; with a clip it is redrawn only there (in front of the bear).</summary>
    public static void Counter(Canvas c, RefRect? clip)
    {
        // One local method serves both cases, so a redrawn strip lines up exactly with the counter
        // already in the picture. The coordinates are absolute; the clip decides only how much of
        // them appears.
        void Draw()
        {
            c.Panel(FromCorners(-6, 680, 478, 490), P.Wood, 0, 4);
            for (float x = 40; x < 470; x += 110) c.Panel(FromCorners(x, 650, x + 80, 520), P.Wood.Darker(0.07f), 6, 3, false);
            c.Panel(FromCorners(-10, 694, 486, 672), P.WoodDark, 6, 4);
        }
        if (clip is { } r) c.Clipped(r, Draw); else Draw();
    }

    private static void Register(Canvas c)
    {
        // The register hangs on the edges of its hotspot: the body stops 60 below the hotspot's
        // top, the display overlaps that edge by 2, and the keys sit 40 lower on the body.
        var hot = Tb.cashierPos.ToRect();
        c.Polygon(P.Teal, c.Ink, 4, new[] { hot.X + 20, hot.Y + 8, hot.Right - 14, hot.Y + 8, hot.Right - 30, hot.Top - 60, hot.X + 36, hot.Top - 60 });
        c.Panel(FromCorners(hot.X + 55, hot.Top - 12, hot.Right - 60, hot.Top - 62), P.TealDark, 8, 4);
        c.Rect(FromCorners(hot.X + 68, hot.Top - 22, hot.Right - 73, hot.Top - 52), new SKColor(0x9F, 0xD8, 0xA8), radius: 4);
        for (int i = 0; i < 3; i++) c.Circle(hot.X + 70 + i * 45, hot.Top - 100, 14, P.Paper, c.Ink, 3);
        c.Panel(FromCorners(hot.X + 20, hot.Y + 30, hot.Right - 14, hot.Y + 8), P.Teal.Darker(0.2f), 3, 3);
        c.Line(hot.Right - 22, hot.Top - 90, hot.Right - 4, hot.Top - 40, c.Ink, 6);
        c.Circle(hot.Right - 4, hot.Top - 36, 10, P.Red, c.Ink, 3);
    }

    /// <summary>
    /// The spot gives the door its sides and top, but its foot is at FloorLine + 6 whatever the
    /// spot's lower edge, so the door always meets the floor of a standing view. The dialLock flag
    /// has no effect on an open door.
    /// </summary>
    public static void BackDoor(Canvas c, TouchPoint spot, bool open, bool dialLock = true)
    {
        var hot = spot.ToRect();
        var frame = FromCorners(hot.X + 8, hot.Top - 8, hot.Right - 8, FloorLine + 6);
        c.Panel(FromCorners(frame.X - 14, frame.Top + 14, frame.Right + 14, frame.Y - 2), P.Trim, 4, 4);
        if (open)
        {
            c.Rect(frame, new SKColor(0x4E, 0x5E, 0x55));
            c.Rect(frame.Inset(30, 10), new SKColor(0xD3, 0xE2, 0xD3, 140));
            c.Line(frame.X, frame.Y + 60, frame.Right, frame.Y + 90, Palette.ShopBack.FloorShade, 4);
            // The opened leaf reaches 40 units to the right of the frame, its far edge 20 shorter
            // at top and bottom for perspective. It covers whatever was painted there earlier.
            c.Polygon(P.WoodLight, c.Ink, 4, new[] { frame.Right, frame.Top, frame.Right + 40, frame.Top + 20, frame.Right + 40, frame.Y - 20, frame.Right, frame.Y });
        }
        else
        {
            c.Panel(frame, P.WoodLight, 0, 4);
            // The two sunken panels leave a rail between them. After the inset of 18 the upper one
            // starts at CenterY + 28 and the lower one ends at CenterY - 48, so the rail is 76
            // high and centred on CenterY - 10, the height shared by the knob and the 76-unit dial
            // lock.
            c.Panel(FromCorners(frame.X, frame.Top, frame.Right, frame.CenterY + 10).Inset(18), P.WoodLight.Darker(0.07f), 6, 3, false);
            c.Panel(FromCorners(frame.X, frame.CenterY - 30, frame.Right, frame.Y).Inset(18), P.WoodLight.Darker(0.07f), 6, 3, false);
            c.Circle(frame.Right - 22, frame.CenterY - 10, 10, P.Yellow, c.Ink, 3);
            // Leaves the method for a door without the dial, so anything such a door also needs
            // must be painted above this line.
            if (!dialLock) return;
            // the dial lock: four small arrows in a cross
            float lx = frame.CenterX - 10, ly = frame.CenterY - 10;
            c.Panel(Centered(lx, ly, 76, 76), P.Metal, 10, 3);
            foreach (var (dx, dy) in new[] { (0, 20), (20, 0), (0, -20), (-20, 0) }) c.Circle(lx + dx, ly + dy, 8, P.Paper, c.Ink, 2);
        }
    }

    /// <summary>
    /// The order makes the depth: bear and pear first, then a strip of counter over their lower
    /// parts, then the key, which lies on the counter. Without the strip the bear would seem to
    /// stand in front of the counter, since the base picture already holds it.
    /// </summary>
    private static void CounterBear(Canvas c, bool pear, bool key)
    {
        var hot = Tb.bearPos.ToRect();
        c.BearBust(hot.CenterX, 825, 0.95f, happy: pear);
        if (pear) Pear(c, hot.CenterX + 62, 740, 0.55f);
        Counter(c, FromCorners(hot.X - 20, 680, hot.Right + 20, 480));
        if (key) Key(c, hot.X + 30, 688, 0.5f);
    }

    /// <summary>A brass key lying flat, its bow at (x, y).</summary>
    public static void Key(Canvas c, float x, float y, float s)
    {
        // Offsets and line widths are multiplied by s to keep the proportions. The key reaches
        // from x - 22 * s to x + 110 * s, so at 0.5 it goes 11 left and 55 right. The hole is
        // painted in the wood colour and not cut out, so it suits a wooden ground.
        c.Circle(x, y, 22 * s, P.Yellow, c.Ink, 4 * s);
        c.Circle(x, y, 9 * s, P.Wood, c.Ink, 3 * s);
        c.Panel(FromCorners(x + 18 * s, y + 7 * s, x + 110 * s, y - 7 * s), P.Yellow, 3 * s, 4 * s, false);
        c.Panel(FromCorners(x + 80 * s, y - 5 * s, x + 92 * s, y - 24 * s), P.Yellow, 2 * s, 3 * s, false);
        c.Panel(FromCorners(x + 98 * s, y - 5 * s, x + 108 * s, y - 18 * s), P.Yellow, 2 * s, 3 * s, false);
    }

    // ---- 8E and 8W: three displays each ----

    /// <summary>The long display cabinet with three glass cases under the three hotspots.</summary>
    public static void Cabinet(Canvas c)
    {
        // The top board ends at 640, where Glass lets the cases begin. Contents are painted after
        // this call, and GlassShine after the contents.
        c.Panel(FromCorners(-6, 630, c.Width + 6, 490), P.Wood, 0, 4);
        // The front panels start at 30, 270 and 510, a fixed pitch of 240 that does not follow the
        // hotspots, unlike the cases above them.
        for (int i = 0; i < 3; i++) c.Panel(FromCorners(30 + i * 240, 605, 210 + i * 240, 515), P.Wood.Darker(0.07f), 6, 3, false);
        c.Panel(FromCorners(-6, 640, c.Width + 6, 624), P.WoodDark, 0, 4);
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos })
        {
            var glass = Glass(spot.ToRect());
            c.Rect(glass, new SKColor(0xE4, 0xF3, 0xF6, 0x70));
            c.StrokeRect(glass, c.Ink, 4);
            c.Panel(FromCorners(glass.X - 4, glass.Top + 10, glass.Right + 4, glass.Top - 2), P.WoodDark, 2, 3);
        }
    }

    /// <summary>The glass case of a display under its hotspot.</summary>
    private static RefRect Glass(RefRect spot) => FromCorners(spot.X + 10, 810, spot.Right - 10, 640);

    /// <summary>The reflections on the displays' glass, drawn over what stands inside.</summary>
    public static void GlassShine(Canvas c, RefRect r)
    {
        // Expects the hotspot and not the case itself: Glass is applied here, and a rectangle that
        // had already been through it would move the shine inward by another 10.
        var glass = Glass(r);
        var shine = new SKColor(255, 255, 255, 150);
        c.Line(glass.X + 20, glass.Top - 60, glass.X + 60, glass.Top - 15, shine, 6);
        c.Line(glass.X + 30, glass.Top - 90, glass.X + 95, glass.Top - 22, shine, 6);
    }

    /// <summary>
    /// The callback gets the paper area, r shrunk by 12, and paints without a clip, so it must stay
    /// inside by itself. The outline is stroked last to lie over the picture's edges.
    /// </summary>
    private static void WallFrame(Canvas c, RefRect r, Action<RefRect> inside)
    {
        c.Panel(r, P.WoodDark, 4, 4);
        var pic = r.Inset(12);
        c.Rect(pic, P.Paper);
        inside(pic);
        c.StrokeRect(pic, c.Ink, 3);
    }

    private static void East(Canvas c)
    {
        ShopRoom(c);
        Lamp(c, 200);
        Lamp(c, 520);
        WallFrame(c, FromCorners(90, 1090, 300, 900), p =>
        {
            // The paper is 186 wide here. The longest pencil, 110 + 4 * 12 = 158, starts at 18 and
            // ends at 176.
            for (int i = 0; i < 5; i++) Pencil(c, p.X + 18, p.Top - 30 - i * 28, 110 + i * 12, PencilColors[i], 16);
        });
        WallFrame(c, FromCorners(420, 1080, 630, 910), p => c.BearBust(p.CenterX, p.CenterY + 10, 0.45f));
        Cabinet(c);
        // left: the coloured pencils' empty cup
        var left = Tb.leftPos.ToRect();
        // ColoursOnDisplay paints this cup again over its pencils, so the two rectangles have to
        // stay equal.
        c.Panel(FromCorners(left.CenterX - 40, 705, left.CenterX + 40, 640), P.Teal, 6, 4);
        // centre: the pencil box (the puzzle)
        var mid = Tb.centerPos.ToRect();
        c.Panel(FromCorners(mid.X + 30, 720, mid.Right - 30, 642), P.WoodLight, 6, 4);
        for (int i = 0; i < 5; i++) c.Line(mid.X + 45, 708 - i * 14, mid.Right - 45, 708 - i * 14, P.WoodDark, 4);
        // right: the notebook on a stand
        float nx = Tb.rightPos.ToRect().CenterX;
        c.Polygon(P.WoodDark, c.Ink, nx - 60, 640, nx + 60, 640, nx + 40, 660, nx - 40, 660);
        c.Polygon(P.Paper, c.Ink, 4, new[] { nx - 80, 655, nx, 670, nx, 760, nx - 75, 745 });
        c.Polygon(P.Paper, c.Ink, 4, new[] { nx + 80, 655, nx, 670, nx, 760, nx + 75, 745 });
        c.Stroke(c.NewShape().MoveTo(nx - 60, 720).LineTo(nx - 20, 735).LineTo(nx + 30, 700).LineTo(nx + 60, 720), c.Ink, 3);
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos }) GlassShine(c, spot.ToRect());
    }

    /// <summary>
    /// East has already painted the shine, and the pencil covers it, so it is painted again on top;
    /// otherwise the pencil would seem to lie outside the glass. The overlays for the colours, the
    /// ruler and the tape do the same.
    /// </summary>
    private static void HbOnDisplay(Canvas c)
    {
        var mid = Tb.centerPos.ToRect();
        c.Rotated(8, mid.CenterX, 735, () => Pencil(c, mid.X + 45, 735, 150, new SKColor(0x3E, 0x9A, 0x5E), 18, eraser: true));
        GlassShine(c, mid);
    }

    private static void ColoursOnDisplay(Canvas c)
    {
        var left = Tb.leftPos.ToRect();
        for (int i = 0; i < 5; i++)
        {
            // The pencils stand 16 apart, from 32 left of the cup's centre to 32 right of it, and
            // their angle goes from 102 to 78 degrees, which fans them out with the middle one
            // upright.
            float x = left.CenterX - 32 + i * 16;
            // A lambda captures the loop variable i itself, which is shared by the passes. The
            // copy keeps each pencil's colour right whenever the lambda is run.
            int k = i;
            c.Rotated(90 - (i - 2) * 6, x, 720, () => Pencil(c, x - 60, 720, 95, PencilColors[k], 14));
        }
        // Comes after the pencils so that the cup hides their lower ends.
        c.Panel(FromCorners(left.CenterX - 40, 705, left.CenterX + 40, 640), P.Teal, 6, 4);
        GlassShine(c, left);
    }

    /// <summary>
    /// Paints the full view in both states; solved changes nothing but the scissor box and its
    /// scissors.
    /// </summary>
    private static void West(Canvas c, bool solved)
    {
        ShopRoom(c);
        Lamp(c, 200);
        Lamp(c, 520);
        // a wall clock
        c.Circle(360, 1010, 70, P.Paper, c.Ink, 5);
        c.Circle(360, 1010, 60, P.Paper, c.Ink, 2);
        c.Line(360, 1010, 360, 1055, c.Ink, 6);
        c.Line(360, 1010, 392, 995, c.Ink, 6);
        c.Circle(360, 1010, 6, c.Ink);
        Cabinet(c);
        var mid = Tb.centerPos.ToRect();
        // the scissor box
        c.Panel(FromCorners(mid.X + 22, 740, mid.Right - 22, 642), solved ? P.WoodLight : P.Wood, 6, 4);
        for (int i = 0; i < 5; i++)
        {
            float x = mid.X + 48 + i * 36;
            // The solved positions are read from Chapter1Answers, so a changed answer changes the
            // picture too. The setting needs at least five entries; unsolved, each pair is at
            // position 0.
            int pos = solved ? SixRooms.Game.Chapters.Chapter1.Chapter1Answers.ScissorSetting[i] : 0;
            Scissors(c, x, 692, pos, 0.22f, PencilColors[i]);
        }
        if (solved) c.Panel(FromCorners(mid.X + 40, 660, mid.Right - 40, 630), P.WoodLight, 3, 3);
        // left and right: empty stands
        var left = Tb.leftPos.ToRect();
        // The stands are empty because RulerOnDisplay and TapeOnDisplay paint their objects over
        // this view.
        c.Panel(FromCorners(left.X + 40, 660, left.Right - 40, 640), P.WoodDark, 3, 3);
        var right = Tb.rightPos.ToRect();
        c.Panel(FromCorners(right.X + 50, 660, right.Right - 50, 640), P.WoodDark, 3, 3);
        foreach (var spot in new[] { Tb.leftPos, Tb.centerPos, Tb.rightPos }) GlassShine(c, spot.ToRect());
    }

    private static void RulerOnDisplay(Canvas c)
    {
        var left = Tb.leftPos.ToRect();
        // The ruler is 50 units narrower than the hotspot. With 15 cm, single millimetres appear
        // only from a hotspot width of 358 on, since (358 - 50 - 8) / 150 = 2.
        c.Rotated(12, left.CenterX, 690, () => Ruler(c, FromCorners(left.X + 25, 708, left.Right - 25, 674), 15));
        GlassShine(c, left);
    }

    /// <summary>A ruler in r with <paramref name="cm"/> centimetres marked from its top edge; <paramref name="lead"/>
    /// units of it lie before the 0 mark and <paramref name="tail"/> past the last one. With numbers, both are at least
    /// half a number wide, so that "0" and the last number stay on the ruler.</summary>
    public static void Ruler(Canvas c, RefRect r, int cm, bool numbers = false, float tail = 0, float lead = 0)
    {
        // The value of cm has to be above 0, because the usable width is divided by it below.
        c.Panel(r, new SKColor(0xF6, 0xE2, 0x8A), 3, 3);
        if (numbers)
        {
            float room = RulerNumberRoom(r, cm);
            // The larger of the caller's margin and the room for a number is used, so a caller can
            // widen the ends but cannot push a number off the ruler.
            lead = Math.Max(lead, room);
            tail = Math.Max(tail, room);
        }
        // Units per millimetre, with 4 units of border kept at each end. A ruler 308 wide with 15
        // cm and no margins gives 300 / 150 = 2.
        float step = (r.Width - 8 - tail - lead) / (cm * 10f);
        for (int mm = 0; mm <= cm * 10; mm++)
        {
            float x = r.X + 4 + lead + mm * step;
            float len = mm % 10 == 0 ? r.Height * 0.45f : mm % 5 == 0 ? r.Height * 0.3f : r.Height * 0.18f;
            // Below 2 units per millimetre the finest marks would run together, so just those at 5
            // and 10 mm are kept.
            if (step < 2 && mm % 5 != 0) continue;
            c.Line(x, r.Top, x, r.Top - len, c.Ink, mm % 10 == 0 ? 2 : 1.2f);
            // The text height of 0.3 * r.Height is also what RulerNumberRoom reckons with, so the
            // two must change together. At height 40 and 15 cm the room is 40 * 0.3 * 0.35 * 2 + 3
            // = 11.4.
            if (numbers && mm % 10 == 0) c.TextOnLine((mm / 10).ToString(), x, r.Y + 6, r.Height * 0.3f, c.Ink);
        }
    }

    /// <summary>How far the widest number of a ruler reaches from its mark, with a little room to the ruler's end.</summary>
    public static float RulerNumberRoom(RefRect r, int cm) => r.Height * 0.3f * 0.35f * cm.ToString().Length + 3;

    private static void TapeOnDisplay(Canvas c) => TapeDispenser(c, Tb.rightPos.ToRect().CenterX, 680, 0.8f, true);

    /// <summary>
    /// Everything scales with s about (cx, cy) except the shine, which always falls on the
    /// right-hand display. Pass shine only when the dispenser is drawn there.
    /// </summary>
    public static void TapeDispenser(Canvas c, float cx, float cy, float s, bool shine)
    {
        c.Polygon(P.Red, c.Ink, 4 * s, new[] { cx - 80 * s, cy - 38 * s, cx + 85 * s, cy - 38 * s, cx + 85 * s, cy - 5 * s, cx + 30 * s, cy + 40 * s, cx - 55 * s, cy + 40 * s, cx - 80 * s, cy + 10 * s });
        c.Circle(cx - 15 * s, cy + 10 * s, 36 * s, new SKColor(0xE9, 0xE4, 0xCF, 0xE0), c.Ink, 4 * s);
        c.Circle(cx - 15 * s, cy + 10 * s, 20 * s, P.Paper, c.Ink, 3 * s);
        c.Polygon(P.MetalDark, c.Ink, 3 * s, new[] { cx + 60 * s, cy + 10 * s, cx + 92 * s, cy + 10 * s, cx + 92 * s, cy - 2 * s, cx + 60 * s, cy - 2 * s });
        if (shine) GlassShine(c, Tb.rightPos.ToRect());
    }

    // ---- 8S: the exit ----

    private static void South(Canvas c, bool sensorOn, bool open)
    {
        // The outside is painted first, then the translucent panes over it, so that it shows
        // through the glass in both door states.
        ShopRoom(c);
        Lamp(c, 360);
        var door = Tb.doorPos.ToRect();
        // the outside, seen through the glass
        var opening = FromCorners(door.X + 12, door.Top - 40, door.Right - 12, FloorLine + 4);
        c.Panel(FromCorners(door.X, door.Top - 30, door.Right, FloorLine), P.Trim, 0, 4);
        c.Rect(opening, new SKColor(0xB8, 0xE0, 0xF5));
        c.Rect(FromCorners(opening.X, opening.Y + 90, opening.Right, opening.Y), new SKColor(0x8C, 0xC8, 0x78));
        // The two bushes need no clip: each keeps 5 units clear of the opening's side, 50 - 45 on
        // the left and 60 - 55 on the right.
        c.Circle(opening.X + 50, opening.Y + 120, 45, new SKColor(0x5E, 0xA8, 0x5A), c.Ink, 3);
        c.Circle(opening.Right - 60, opening.Y + 140, 55, new SKColor(0x5E, 0xA8, 0x5A), c.Ink, 3);
        float half = opening.Width / 2;
        // An open pane moves by its own width less 14, so a 14-unit edge of it stays visible at
        // each side. The clip to the opening hides the part that has slid into the wall.
        float slide = open ? half - 14 : 0;
        foreach (int side in new[] { -1, 1 })
        {
            float x0 = side < 0 ? opening.X - slide : opening.CenterX + slide;
            var pane = new RefRect(x0, opening.Y, half, opening.Height);
            c.Clipped(opening, () =>
            {
                c.Rect(pane, new SKColor(0xDD, 0xF1, 0xF8, 0x90));
                c.StrokeRect(pane.Inset(4), P.MetalDark, 8);
                c.Line(pane.X + 30, pane.Top - 120, pane.X + 90, pane.Top - 40, new SKColor(255, 255, 255, 170), 7);
            });
        }
        // the sensor above the door
        c.Panel(FromCorners(door.CenterX - 60, door.Top + 2, door.CenterX + 60, door.Top - 28), P.MetalDark, 6, 4);
        c.Circle(door.CenterX, door.Top - 13, 9, sensorOn ? P.Lit : new SKColor(0x9A, 0x3A, 0x36), c.Ink, 3);
        if (sensorOn) c.Circle(door.CenterX, door.Top - 13, 22, new SKColor(0x7C, 0xE3, 0x8A, 90));
        // the doormat
        var mat = Tb.doormatPos.ToRect();
        c.Polygon(new SKColor(0x8D, 0x5B, 0x3E), c.Ink, 4, new[] { mat.X + 20, mat.Top - 4, mat.Right - 20, mat.Top - 4, mat.Right - 2, mat.Y + 8, mat.X + 2, mat.Y + 8 });
        c.Polygon(new SKColor(0xA8, 0x72, 0x50), null, mat.X + 36, mat.Top - 14, mat.Right - 36, mat.Top - 14, mat.Right - 22, mat.Y + 18, mat.X + 22, mat.Y + 18);
        // the keypad
        var pad = Tb.tenkeyPos.ToRect();
        c.Panel(pad.Inset(10, 6), P.MetalDark, 10, 4);
        c.Rect(FromCorners(pad.X + 24, pad.Top - 16, pad.Right - 24, pad.Top - 36), new SKColor(0x2E, 0x3A, 0x36), radius: 3);
        // the keys as the close-up has them: 7 8 9, 4 5 6, 1 2 3, then 0 and a wide ON
        for (int row = 0; row < 3; row++)
            for (int col = 0; col < 3; col++)
                c.Panel(new RefRect(pad.X + 28 + col * 30, pad.Top - 60 - row * 19.5f, 22, 15), P.Paper, 3, 2, false);
        // The bottom row continues the pitch of the rows above, 60 + 3 * 19.5 = 118.5. The wide
        // key spans two columns, 30 + 22 = 52.
        c.Panel(new RefRect(pad.X + 28, pad.Top - 118.5f, 22, 15), P.Paper, 3, 2, false);
        c.Panel(new RefRect(pad.X + 58, pad.Top - 118.5f, 52, 15), P.Paper, 3, 2, false);
        // the cork board
        CorkBoardSmall(c, Tb.corkPos.ToRect());
        // the bird on its perch
        var bird = Tb.bird8Pos.ToRect();
        // The perch goes first so that the bird sits in front of its bar.
        Perch(c, bird.CenterX, bird.Y + 8, bird.Top - 90);
        Bird(c, bird.CenterX, bird.Top - 40, 0.62f);
        // the sticky-note stand
        var stand = Tb.rightPos.ToRect();
        // Only the empty stand belongs to this view; StickyPads lays the pads on it, and its y of
        // 677 relies on the board's upper edge at 680.
        c.Panel(FromCorners(stand.X + 30, 680, stand.Right - 30, 662), P.WoodDark, 3, 4);
        c.Line(stand.X + 50, 662, stand.X + 45, 500, P.WoodDark, 10);
        c.Line(stand.Right - 50, 662, stand.Right - 45, 500, P.WoodDark, 10);
        c.Line(stand.X + 46, 580, stand.Right - 46, 580, P.WoodDark, 8);
    }

    /// <summary>The bird's perch: a post from the floor at floorY up to its bar under top.</summary>
    public static void Perch(Canvas c, float x, float floorY, float top)
    {
        // The post ends at top - 40, the middle of the bar, which is painted afterwards and covers
        // the post's end.
        c.Line(x, top - 40, x, floorY + 6, P.WoodDark, 10);
        c.Panel(FromCorners(x - 48, floorY + 14, x + 48, floorY), P.WoodDark, 5, 3);
        c.Panel(FromCorners(x - 50, top - 34, x + 50, top - 46), P.Wood, 5, 3);
    }

    private static void CorkBoardSmall(Canvas c, RefRect r)
    {
        var board = r.Inset(4);
        c.Panel(board, P.WoodDark, 4, 4);
        c.Rect(board.Inset(8), new SKColor(0xC9, 0x9C, 0x66));
        // the pencil chart and two notes
        c.Rect(FromCorners(board.X + 16, board.Top - 14, board.X + 78, board.Y + 14), P.Paper);
        var lengths = SixRooms.Game.Chapters.Chapter1.Chapter1Answers.TargetLengthsMm;
        // The bars show the real target lengths scaled so that 140 mm becomes 48 units; a 70 mm
        // pencil gives 24. The paper leaves 56 units from the bars' start, so a length above about
        // 163 mm would run over its edge.
        for (int i = 0; i < 5; i++) c.Rect(new RefRect(board.X + 22, board.Top - 30 - i * 16, lengths[i] * 48f / 140, 8), PencilColors[i]);
        StickyNote(c, new RefRect(board.X + 88, board.Top - 54, 36, 36), P.Yellow, 6, 2);
        c.Circle(board.X + 47, board.Top - 17, 4, P.Red, c.Ink, 2);
    }

    /// <summary>
    /// Paints just the two pads, at the same hotspot as the stand in South. Each darker strip
    /// follows its note, to cover the note's lower edge.
    /// </summary>
    private static void StickyPads(Canvas c)
    {
        var stand = Tb.rightPos.ToRect();
        StickyNote(c, new RefRect(stand.X + 50, 677, 58, 58), P.Green, -6, 3);
        c.Rect(new RefRect(stand.X + 48, 676, 62, 10), P.Green.Darker(0.2f), radius: 2);
        StickyNote(c, new RefRect(stand.X + 130, 677, 58, 58), P.Yellow, 5, 3);
        c.Rect(new RefRect(stand.X + 128, 676, 62, 10), P.Yellow.Darker(0.2f), radius: 2);
    }
}
