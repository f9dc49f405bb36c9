/*
 * Registers the back room's pictures by name and draws them in a frame where y points up, so a
 * rectangle's Top is its larger y. The four full views share one path: BackRoom paints the wall,
 * tiles and floor, TubeLight goes over that, and then the furniture is painted from back to front,
 * mostly placed by rectangles from Chapter1Table. Other entries draw a small object without a
 * room, or repaint a small region, and so need the matching view beneath them. No state is kept
 * between drawings; later shapes cover earlier ones, so the order of calls matters.
 */
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter1.ShopThings;
using static SixRooms.Art.Rects;
using Tb = SixRooms.Game.Chapters.Chapter1.Chapter1Table;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The back room's four standing views ("Room/9N" .. "Room/9W") and their variants and overlays.</summary>
internal static class BackRoomViews
{
    /// <summary>
    /// P colours the objects and fittings, while Back colours the wall, tiles and floor that
    /// BackRoom paints.
    /// </summary>
    private static readonly Palette P = Palette.Shop, Back = Palette.ShopBack;
    private const float FloorLine = ShopViews.FloorLine;

    public static void Register(ChapterBook b)
    {
        // The full view has the paper in the bin, and "9N_BIN_EMPTY" covers it up again. The two
        // must agree on everything except the paper.
        b.Room("9N", c => North(c, paper: true));
        b.Room("9N_BIN_EMPTY", BinEmptied);
        // This entry paints the mug alone, with no wall or cooler, so it relies on "9N" being
        // underneath.
        b.Room("9N_MAG", c => Mug(c, CoolerMugRect, 0, null, 3));
        b.Room("9E", East);
        b.Room("9E_HANDLE", c => SharpenerSmall(c, true));
        // The pencils are centred on the table like the sharpener in SharpenerSmall, and 800 is
        // the top edge of its body there (cy 760 + 40). Moving the sharpener means changing this
        // number too.
        b.Room("9E_PENCILS", c => BackRoomCloseUps.PencilsInTop(c, Tb.tablePos.ToRect().CenterX, 800, 90f / 320));
        b.Room("9W", c => West(c, false));
        b.Room("9W_OPEN", c => West(c, true));
        b.Room("9S", South);
    }

    /// <summary>
    /// Paints the base that the four full views start from. It covers the whole width, so it has to
    /// run before anything that should stay visible.
    /// </summary>
    public static void BackRoom(Canvas c)
    {
        c.Fill(Back.Wall);
        // The shade stops at FloorLine + 150, where the tiles begin, and starts at 1236, the lower
        // edge of the ceiling strip.
        c.WallShade(FromCorners(0, 1236, c.Width, FloorLine + 150));
        // The strip runs 4 units past both sides, which keeps the outlines of its short ends out
        // of the picture.
        c.Panel(FromCorners(-4, 1284, c.Width + 4, 1236), P.MetalDark, 0, 4);
        // a tiled lower wall
        c.Rect(FromCorners(0, FloorLine + 150, c.Width, FloorLine), Back.WallShade);
        // Rows fall at 150, 100 and 50 above FloorLine. The loop stops before FloorLine itself
        // because the skirting strip below covers that edge.
        for (float y = FloorLine + 150; y > FloorLine; y -= 50) c.Line(0, y, c.Width, y, Back.WallShade.Darker(0.1f), 2);
        for (float x = 0; x < c.Width; x += 50) c.Line(x, FloorLine + 150, x, FloorLine, Back.WallShade.Darker(0.1f), 2);
        c.Panel(FromCorners(-4, FloorLine + 6, c.Width + 4, FloorLine - 4), P.MetalDark, 0, 3);
        c.Rect(new RefRect(0, 0, c.Width, FloorLine - 4), Back.Floor);
        for (int i = 0; i < 8; i++)
        {
            // The distance from the wall grows as 7 * i * (i + 1), giving 0, 14, 42, 84 and so on
            // to 392. The widening gaps make the floor seem to come towards the viewer.
            float y = FloorLine - 4 - 7 * i * (i + 1);
            c.Line(0, y, c.Width, y, Back.FloorShade, 3);
        }
        // Thirteen lines fan out from the middle, 75 apart at the wall and 190 apart at the bottom
        // edge, to match the perspective of the rows.
        for (int i = -6; i <= 6; i++) c.Line(c.Width / 2 + i * 75, FloorLine - 4, c.Width / 2 + i * 190, 0, Back.FloorShade, 3);
    }

    /// <summary>
    /// The fixture is 220 wide and hangs from the ceiling strip's lower edge at 1236. Its glow is
    /// translucent and ends at 1150, above the window and the pin board, which both start at 1130.
    /// </summary>
    public static void TubeLight(Canvas c, float x)
    {
        c.Panel(FromCorners(x - 110, 1236, x + 110, 1214), P.Paper, 10, 3);
        c.Oval(FromCorners(x - 170, 1230, x + 170, 1150), new SKColor(255, 255, 240, 60));
    }

    // ---- 9N: the water cooler and the dust box ----

    /// <summary>Where the mug stands on the cooler in the north view.</summary>
    public static readonly RefRect CoolerMugRect = new(335, 625, 45, 45);

    /// <summary>
    /// The paper flag is passed straight to DustBox and changes nothing else, so a redraw without
    /// paper lines up with the full view.
    /// </summary>
    private static void North(Canvas c, bool paper)
    {
        BackRoom(c);
        TubeLight(c, 360);
        // a window
        c.Panel(FromCorners(470, 1130, 660, 900), P.Paper, 4, 5);
        c.Rect(FromCorners(482, 1118, 648, 912), new SKColor(0xB8, 0xE0, 0xF5));
        // The bars cross at the middle of the pane: (482 + 648) / 2 = 565 and (1118 + 912) / 2 =
        // 1015.
        c.Line(565, 1118, 565, 912, P.Paper, 8);
        c.Line(482, 1015, 648, 1015, P.Paper, 8);
        // shelf with boxes
        c.Panel(FromCorners(40, 980, 250, 964), P.Wood, 3, 3);
        c.Panel(FromCorners(55, 1040, 125, 980), new SKColor(0xD9, 0xB3, 0x82), 4, 3);
        c.Panel(FromCorners(135, 1025, 230, 980), new SKColor(0xC8, 0x9E, 0x6E), 4, 3);
        Cooler(c);
        DustBox(c, paper);
    }

    /// <summary>The bin once its papers were taken: the room drawn again without them, over where they peeked out.</summary>
    private static void BinEmptied(Canvas c)
    {
        var r = Tb.dustBoxPos.ToRect();
        // The patch must enclose the whole paper shape in DustBox, outline included. That shape
        // spans -25 to +28 around the centre and 8 to 32 below Top, so the patch leaves at least 6
        // units on every side. Enlarge it if the paper grows.
        c.Patch(FromCorners(r.CenterX - 36, r.Top - 2, r.CenterX + 36, r.Top - 38), () => North(c, paper: false));
    }

    /// <summary>
    /// Everything here follows coolerPos, but CoolerMugRect holds fixed numbers, so moving the
    /// cooler means moving the mug's rectangle by hand.
    /// </summary>
    private static void Cooler(Canvas c)
    {
        var r = Tb.coolerPos.ToRect();
        // the bottle
        var bottle = FromCorners(r.X + 30, r.Top - 6, r.Right - 30, r.Top - 140);
        c.Panel(bottle, new SKColor(0x9C, 0xD3, 0xEE, 0xD0), 30, 4);
        c.Line(bottle.X + 8, bottle.Top - 45, bottle.Right - 8, bottle.Top - 45, new SKColor(255, 255, 255, 140), 5);
        // The neck reaches down to Top - 158 while the body starts at Top - 150. Painting the body
        // afterwards hides the last 8 units, so the bottle looks plugged in.
        c.Panel(FromCorners(r.CenterX - 22, bottle.Y + 2, r.CenterX + 22, bottle.Y - 18), P.Blue, 4, 3);
        // the body
        var body = FromCorners(r.X + 12, r.Top - 150, r.Right - 12, r.Y + 10);
        c.Panel(body, P.Paper, 10, 4);
        c.Panel(FromCorners(body.X + 16, body.Top - 40, body.Right - 16, body.Top - 160), new SKColor(0xE3, 0xE6, 0xE8), 8, 3);
        // taps: blue (cold) and red (hot)
        c.Panel(new RefRect(r.CenterX - 50, body.Top - 104, 34, 34), P.Blue, 6, 3);
        // Both taps are 34 wide and start 16 from the centre, and they sit inside the recess,
        // which runs from 40 to 160 below the body's top.
        c.Panel(new RefRect(r.CenterX + 16, body.Top - 104, 34, 34), P.Red, 6, 3);
        c.Panel(FromCorners(body.X + 20, body.Top - 160, body.Right - 20, body.Top - 172), P.MetalDark, 3, 3);
        for (float y = body.Top - 210; y > body.Y + 20; y -= 30) c.Line(body.X + 25, y, body.Right - 25, y, new SKColor(0xCF, 0xD4, 0xD8), 4);
        // the instruction sheets on both sides
        c.Rect(FromCorners(body.X - 4, body.Top - 200, body.X + 6, body.Top - 260), P.Paper);
        c.Panel(FromCorners(body.X - 2, body.Top - 200, body.X + 10, body.Top - 270), P.Yellow, 2, 2);
        c.Panel(FromCorners(body.Right - 10, body.Top - 200, body.Right + 2, body.Top - 270), P.Yellow, 2, 2);
    }

    /// <summary>
    /// The paper is painted after the rim, because its lower points (Top - 32) reach just over the
    /// rim's upper edge (Top - 30). With paper false the bin itself comes out the same.
    /// </summary>
    private static void DustBox(Canvas c, bool paper)
    {
        var r = Tb.dustBoxPos.ToRect();
        var bin = new SKColor(0x6F, 0x9E, 0x8C);
        c.Polygon(bin, c.Ink, 4, new[] { r.X + 12, r.Top - 40, r.Right - 12, r.Top - 40, r.Right - 24, r.Y + 12, r.X + 24, r.Y + 12 });
        c.Panel(FromCorners(r.X + 6, r.Top - 30, r.Right - 6, r.Top - 46), bin.Darker(0.2f), 6, 4);
        // crumpled paper peeking out
        if (paper) c.Polygon(P.Paper, c.Ink, r.CenterX - 25, r.Top - 32, r.CenterX - 10, r.Top - 8, r.CenterX + 8, r.Top - 22, r.CenterX + 24, r.Top - 12, r.CenterX + 28, r.Top - 32);
    }

    // ---- 9E: the table with the notebooks and the sharpener ----

    private static void East(Canvas c)
    {
        BackRoom(c);
        TubeLight(c, 360);
        // a pin board of work notes
        c.Panel(FromCorners(150, 1130, 570, 920), P.WoodDark, 4, 4);
        c.Rect(FromCorners(162, 1118, 558, 932), new SKColor(0xF4, 0xEF, 0xE0));
        // The right ends cycle through 530, 490 and 450 so the lines look like written text. The
        // seventh lies at 948, still above the board's lower edge at 932.
        for (int i = 0; i < 7; i++) c.Line(190, 1080 - i * 22, 530 - (i % 3) * 40, 1080 - i * 22, P.PaperLine, 3);
        Table(c);
        var t = Tb.tablePos.ToRect();
        // Yogi's notebook (left, green) and Teddy's (right, blue)
        Notebook(c, t.X + 85, 715, P.Green, -6);
        Notebook(c, t.Right - 85, 715, P.Blue, 5);
        SharpenerSmall(c, false);
    }

    /// <summary>
    /// The legs come first so that the top's front edge, 692 to 668, hides their upper ends at 680.
    /// Heights of the top are fixed; the hotspot's Y moves just the feet. The inner legs end 38
    /// units higher than the outer ones, which places them at the back.
    /// </summary>
    private static void Table(Canvas c)
    {
        var t = Tb.tablePos.ToRect();
        c.Line(t.X + 40, 680, t.X + 30, t.Y + 12, P.WoodDark, 16);
        c.Line(t.Right - 40, 680, t.Right - 30, t.Y + 12, P.WoodDark, 16);
        c.Line(t.X + 80, 680, t.X + 85, t.Y + 50, P.WoodDark.Darker(0.2f), 12);
        c.Line(t.Right - 80, 680, t.Right - 85, t.Y + 50, P.WoodDark.Darker(0.2f), 12);
        c.Polygon(P.Wood, c.Ink, 4, new[] { t.X + 30, 750, t.Right - 30, 750, t.Right, 690, t.X, 690 });
        c.Panel(FromCorners(t.X, 692, t.Right, 668), P.WoodDark, 3, 4);
    }

    /// <summary>A closed notebook lying at (x, y), turned by degrees clockwise: its binding on the left and the paper
    /// label on its cover, as the table's close-up shows it.</summary>
    private static void Notebook(Canvas c, float x, float y, SKColor cover, float degrees) =>
        c.Rotated(-degrees, x, y, () =>
        {
            // The far edge is 115 wide and the near edge 135, so the cover looks as if it lies
            // flat on the table.
            c.Polygon(cover, c.Ink, 4, new[] { x - 60, y + 18, x + 55, y + 18, x + 65, y - 18, x - 70, y - 18 });
            c.Polygon(cover.Darker(0.2f), null, x - 58, y + 16, x - 47, y + 16, x - 57, y - 16, x - 68, y - 16);
            c.Polygon(P.Paper, c.Ink, 2, new[] { x - 10, y + 11, x + 28, y + 11, x + 31, y - 3, x - 8, y - 3 });
        });

    /// <summary>The pencil sharpener on the table, inside the table's hotspot; with or without its handle.</summary>
    private static void SharpenerSmall(Canvas c, bool handle)
    {
        var t = Tb.tablePos.ToRect();
        float cx = t.CenterX, cy = 760;
        // The two cases draw separate parts: false paints the body and its hub, true paints the
        // crank alone, as an overlay. The crank starts at the hub's centre, (cx + 46, cy + 5), so
        // those numbers must change together.
        if (!handle)
        {
            c.Panel(FromCorners(cx - 45, cy + 40, cx + 45, cy - 50), P.Purple, 10, 4);
            c.Circle(cx - 10, cy - 5, 14, c.Ink, c.Ink, 3);
            c.Circle(cx + 46, cy + 5, 8, P.MetalDark, c.Ink, 3);
            c.Panel(FromCorners(cx - 40, cy - 35, cx + 40, cy - 50), P.Purple.Darker(0.2f), 3, 3);
        }
        else
        {
            c.Line(cx + 46, cy + 5, cx + 80, cy + 40, P.MetalDark, 8);
            c.Line(cx + 80, cy + 40, cx + 80, cy + 70, P.MetalDark, 8);
            c.Circle(cx + 80, cy + 72, 11, P.Red, c.Ink, 3);
        }
    }

    // ---- 9W: the lockers and the calendar ----

    private static void West(Canvas c, bool calendarOpen)
    {
        BackRoom(c);
        TubeLight(c, 360);
        var lockers = Tb.lockerPos.ToRect();
        float mid = lockers.CenterX;
        // The hotspot is shared by two lockers that meet at its middle, with a gap of 4 between
        // them.
        Locker(c, FromCorners(lockers.X + 6, lockers.Top - 8, mid - 2, lockers.Y + 14), P.Blue);
        Locker(c, FromCorners(mid + 2, lockers.Top - 8, lockers.Right - 6, lockers.Y + 14), P.Green);
        var cal = Tb.posterPos.ToRect();
        if (calendarOpen)
        {
            // the calendar hangs open, folded up on its nail, showing the photo behind it
            c.Panel(cal.Inset(18, 60), new SKColor(0xB7, 0xCC, 0xB9), 2, 3, false);
            c.Panel(FromCorners(cal.CenterX - 45, cal.Top - 95, cal.CenterX + 45, cal.Top - 175), P.Paper, 3, 3);
            c.Rect(FromCorners(cal.CenterX - 37, cal.Top - 103, cal.CenterX + 37, cal.Top - 160), new SKColor(0xF2, 0xE2, 0xC6));
            Mug(c, FromCorners(cal.CenterX - 16, cal.Top - 112, cal.CenterX + 10, cal.Top - 150), 4, Chapter1Answers.CalendarPhotoFills, 2);
            c.Panel(FromCorners(cal.X + 14, cal.Top - 10, cal.Right - 14, cal.Top - 62), P.Paper, 4, 4);
            c.Rect(FromCorners(cal.X + 14, cal.Top - 10, cal.Right - 14, cal.Top - 30), P.Red);
        }
        else
        {
            Calendar(c, cal);
        }
        // The nail is painted after both cases, because it overlaps the top edge of the page,
        // which starts at Top - 10.
        c.Circle(cal.CenterX, cal.Top - 6, 5, P.MetalDark, c.Ink, 2);
    }

    /// <summary>The calendar as the close-up shows it: a red top, a picture of a sunny day with a bear, the days below.</summary>
    private static void Calendar(Canvas c, RefRect cal)
    {
        var page = FromCorners(cal.X + 14, cal.Top - 10, cal.Right - 14, cal.Y + 10);
        c.Panel(page, P.Paper, 4, 4);
        c.Rect(FromCorners(page.X + 2, page.Top - 2, page.Right - 2, page.Top - 28), P.Red);
        var pic = FromCorners(page.X + 10, page.Top - 36, page.Right - 10, page.Top - 110);
        c.Rect(pic, new SKColor(0xB8, 0xE0, 0xF5), radius: 3);
        c.Rect(FromCorners(pic.X, pic.Y + 18, pic.Right, pic.Y), new SKColor(0x8C, 0xC8, 0x78), radius: 3);
        c.Circle(pic.Right - 20, pic.Top - 18, 9, P.Yellow, c.Ink, 2);
        c.BearBust(pic.X + 30, pic.Y + 26, 0.16f, happy: true, bowTie: false);
        // Five columns share the page less a margin of 10 on both sides, and four rows share the
        // height from 8 below the picture to 8 above the page's foot. A page 120 wide gives
        // columns of 20 and, with 2 trimmed from either side, boxes of 16.
        float cw = (page.Width - 20) / 5, ch = (pic.Y - 8 - (page.Y + 8)) / 4;
        // Row 0 is the top one, since row * ch is subtracted from a y that points up.
        // CalendarRowLength is asked with numbers starting at 1, and a row longer than five would
        // run past the margin.
        for (int row = 0; row < 4; row++)
            for (int col = 0; col < Tb.CalendarRowLength(row + 1); col++)
                c.Panel(new RefRect(page.X + 10 + col * cw + 2, pic.Y - 8 - row * ch - ch + 2, cw - 4, ch - 4), new SKColor(0xEE, 0xEA, 0xDD), 2, 1.5f, false);
    }

    private static void Locker(Canvas c, RefRect r, SKColor plateColour)
    {
        var steel = new SKColor(0x9F, 0xB4, 0xC4);
        c.Panel(r, steel, 4, 4);
        for (int i = 0; i < 4; i++) c.Line(r.X + 30, r.Top - 30 - i * 14, r.Right - 30, r.Top - 30 - i * 14, steel.Darker(0.2f), 4);
        c.Panel(FromCorners(r.CenterX - 42, r.Top - 110, r.CenterX + 42, r.Top - 150), P.Paper, 4, 3);
        c.Rect(FromCorners(r.CenterX - 38, r.Top - 114, r.CenterX - 28, r.Top - 146), plateColour, radius: 2);
        c.Panel(FromCorners(r.Right - 30, r.CenterY + 20, r.Right - 16, r.CenterY - 40), P.MetalDark, 4, 3);
        // This translucent band is painted last and reaches 10 units below the locker, so it
        // darkens both its foot and the floor just under it.
        c.Rect(FromCorners(r.X + 8, r.Y + 8, r.Right - 8, r.Y - 10), new SKColor(0, 0, 0, 40));
    }

    // ---- 9S: the back door, the bird and the cinema poster ----

    private static void South(Canvas c)
    {
        BackRoom(c);
        TubeLight(c, 360);
        ShopViews.BackDoor(c, Tb.backDoor9Pos, false, dialLock: false);
        var bird = Tb.bird9Pos.ToRect();
        // The perch is painted before the bird so that the bird sits in front of it.
        ShopViews.Perch(c, bird.CenterX, bird.Y + 8, bird.Top - 90);
        Bird(c, bird.CenterX, bird.Top - 40, 0.62f);
        CinemaPoster(c, Tb.posterPos.ToRect(), false);
    }

    /// <summary>The cinema poster: a pink poster of a film about a bear at the pictures, with its first day.</summary>
    public static void CinemaPoster(Canvas c, RefRect r, bool large)
    {
        var page = r.Inset(large ? 0 : 14, large ? 0 : 8);
        // Sizes and offsets are in units of 1/132 of the page's width, so one routine serves both
        // sizes: a page 132 wide gives u = 1 and one 660 wide gives u = 5. Height does not affect
        // u, so a taller rectangle just widens the gap between the bear and the date.
        float u = page.Width / 132f;
        var plum = new SKColor(0x5A, 0x2A, 0x52);
        c.Panel(page, plum, 3 * u, 4 * u);
        c.Rect(page.Inset(6 * u), P.Pink, radius: 2 * u);
        FilmStrip(c, FromCorners(page.X + 12 * u, page.Top - 14 * u, page.Right - 12 * u, page.Top - 44 * u), plum);
        c.BearBust(page.CenterX, page.Top - 90 * u, 0.38f * u, happy: true, bowTie: false);
        // The day comes from Chapter1Answers, which keeps the poster in step with the answer.
        c.TextOnLine(Chapter1Answers.CinemaDay.ToString(), page.CenterX, page.Y + 18 * u, 40 * u, plum, bold: true);
        if (large) c.TextOnLine("~", page.CenterX + 40 * u, page.Y + 22 * u, 24 * u, plum, bold: true);
    }
}
