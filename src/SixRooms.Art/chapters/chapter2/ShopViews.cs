using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The shop's four standing views ("Room2/3N" .. "Room2/3W"), their variants and overlays, and the alarm's
/// red cover over the shop.</summary>
internal static class ShopViews
{
    /// <summary>
    /// The height where the wall meets the floor, and the foot of both doors and the shutter.
    /// Heights grow upward here: a rectangle's Y is its bottom edge and Top its upper one, so
    /// furniture nearer the viewer starts below 560, like the counter front at 470.
    /// </summary>
    public const float FloorTop = 560;

    public static void Register(ChapterBook b)
    {
        b.Room("3N", c => North(c, open: false));
        b.Room("3N_OPEN", c => North(c, open: true));
        b.Room("3N_BEAR", c => BearAtCounter(c, mikan: false));
        b.Room("3N_BEAR_MIKAN", c => BearAtCounter(c, mikan: true));
        b.Room("3N_CATALOGUE", CatalogueOnCounter);

        b.Room("3E", East);
        b.Room("3E_BASKET", c => TableBasket(c, 1, empty: false));
        b.Room("3E_BASKET_EMPTY", c => TableBasket(c, 1, empty: true));
        b.Room("3E_PAINT", c => Can(c, T.paintCasePos.CenterX, T.paintCasePos.Y1 + 20, 70, "R", open: false));
        b.Room("3E_DRAWER_OPEN", c => DrawerPulledOut(c, SideDrawer));

        b.Room("3W", c => West(c, shovel: true));
        b.Room("3W_CORRECT", c => West(c, shovel: false));
        b.Room("3W_BASKET", c => TableBasket(c, 2, empty: false));
        b.Room("3W_BASKET_EMPTY", c => TableBasket(c, 2, empty: true));
        b.Room("3W_DRAWER_OPEN", c => DrawerPulledOut(c, SideDrawer));
        b.Room("3W_BREAK", BrokenCase);

        b.Room("3S", c => South(c, solved: false, basket: false));
        b.Room("3S_BASKET", c => South(c, solved: false, basket: true));
        b.Room("3S_BASKET_EMPTY", c => South(c, solved: false, basket: true, empty: true));
        b.Room("3S_CORRECT", c => South(c, solved: true, basket: false));
        b.Room("3S_CORRECT_BASKET", c => South(c, solved: true, basket: true));
        b.Room("3S_CORRECT_BASKET_EMPTY", c => South(c, solved: true, basket: true, empty: true));
        b.Room("3S_SHUTTER", Shutter);

        b.Room("ALARM_COVER", AlarmCover);
    }

    // ---- The room ----

    public static RefRect Room(Canvas c, WallPattern pattern = WallPattern.Stripes)
    {
        // The room box has to come first, because it fills the background that everything else is
        // painted on.
        var wall = c.RoomBox(c.Palette, pattern, FloorPattern.Planks, FloorTop, 1200, 40);
        c.WallShade(wall, 70, 60);
        Lamp(c, 220);
        Lamp(c, 500);
        return wall;
    }

    private static void Lamp(Canvas c, float x)
    {
        c.Line(x, 1200, x, 1160, c.Ink, 4);
        c.Polygon(c.Palette.Accent, c.Ink, x - 42, 1120, x - 16, 1160, x + 16, 1160, x + 42, 1120);
        // Keep such alpha fractions as float literals: an integer like 1 would bind to SKColor's
        // own byte overload and mean 1 of 255, almost invisible.
        c.Glow(x, 1100, 120, c.Palette.Light.WithAlpha(0.45f));
        c.Circle(x, 1118, 9, new SKColor(0xff, 0xf3, 0xb0), c.Ink, 2);
    }

    // ---- 3N: the counter with the register and the bear, the door to the backyard ----

    private static void North(Canvas c, bool open)
    {
        // From here the order runs from back to front: room, sign, shelf, door, counter, and last
        // the register, which stands on the counter.
        Room(c);
        // the shop's sign over the counter: a mikan
        var sign = new RefRect(120, 1040, 250, 90);
        c.Box(sign, c.Palette.Wood, 10);
        Mikan(c, sign.X + 45, sign.CenterY, 26);
        c.Text("MIKAN-YA", sign.X + 150, sign.CenterY, 30, c.Palette.Paper, bold: true);
        // shelf behind the counter with jars
        c.Box(new RefRect(40, 960, 400, 16), c.Palette.WoodDark, 3);
        var jars = new[] { c.Palette.Red, c.Palette.Yellow, c.Palette.Green, c.Palette.Blue };
        for (int i = 0; i < 4; i++)
        {
            // The jars stand on the shelf, whose upper edge is 960 + 16 = 976. Their left edges
            // fall at 70, 165, 260 and 355, so the last one ends at 415, inside the shelf's right
            // end at 440.
            var r = new RefRect(70 + i * 95, 976, 60, 62);
            c.Rect(r, new SKColor(0xe6, 0xf2, 0xf4), c.Ink, 3, 10);
            c.Rect(r.Inset(6, 6).Move(0, -8), jars[i].Lighter(0.3f), null, 0, 6);
            c.Rect(new RefRect(r.X + 6, r.Top - 4, r.Width - 12, 14), c.Palette.WoodDark, c.Ink, 2, 3);
        }
        Door(c, T.doorPos.ToRect(), open);
        Counter(c);
        Register(c);
    }

    /// <summary>
    /// The door leaf is derived from the clickable area: 12 narrower on each side and 20 lower at
    /// the top. Its foot comes from FloorTop and not from the area's own bottom, so moving the area
    /// up or down changes the door's height but never lifts it off the floor.
    /// </summary>
    public static void Door(Canvas c, RefRect hot, bool open)
    {
        var r = new RefRect(hot.X + 12, FloorTop, hot.Width - 24, hot.Top - 20 - FloorTop);
        c.Door(r, c.Palette.Accent, open ? 1 : 0, new SKColor(0x9f, 0xd0, 0x8e), windowed: true, beyond: open ? BackyardGlimpse(c) : null);
        // a sign: to the backyard
        if (!open) c.Arrow(new RefRect(r.X + 40, r.Top - 70, r.Width - 80, 40), "right", c.Palette.Green, c.Ink);
    }

    /// <summary>
    /// Returns a painter that c.Door receives as its beyond argument, and only for an open door. It
    /// works in fractions of the rectangle it is handed: floor up to 45% of the height, wall from
    /// there to 75%, and the first fill left showing as sky in the top quarter.
    /// </summary>
    private static Action<RefRect> BackyardGlimpse(Canvas c) => r =>
    {
        c.Rect(r, new SKColor(0xbf, 0xe0, 0xf0));
        c.Rect(new RefRect(r.X, r.Y, r.Width, r.Height * 0.45f), Palette.BackyardOutside.Floor);
        c.Rect(new RefRect(r.X, r.Y + r.Height * 0.45f, r.Width, r.Height * 0.3f), Palette.BackyardOutside.Wall);
    };

    public static void Counter(Canvas c)
    {
        var top = new RefRect(0, 660, 480, 30);
        var front = new RefRect(0, 470, 470, 190);
        c.Wood(front, c.Palette.Wood, upright: true);
        // Gives four panels, at x = 30, 140, 250 and 360; the last ends at 440, within the 470
        // wide front.
        for (float x = 30; x < 450; x += 110) c.StrokeRect(new RefRect(x, 500, 80, 130), c.Palette.WoodDark, 3, 6);
        c.Rect(top, c.Palette.WoodDark, c.Ink, 3, 6);
    }

    /// <summary>
    /// Its base at 690 is the upper edge of the counter (660 + 30), so a change to the counter's
    /// height must be carried over here, and also to the bear's clip and the catalogue.
    /// </summary>
    public static void Register(Canvas c)
    {
        var r = new RefRect(40, 690, 170, 120);
        c.Shadow(r, 8);
        c.Polygon(c.Palette.Teal, c.Ink, r.X, r.Y, r.Right, r.Y, r.Right - 18, r.Y + 70, r.X + 18, r.Y + 70);
        c.Rect(new RefRect(r.X + 30, r.Y + 70, r.Width - 60, 44), c.Palette.TealDark, c.Ink, 3, 6);
        c.Rect(new RefRect(r.X + 40, r.Y + 80, r.Width - 80, 24), new SKColor(0x9f, 0xd8, 0xa8), null, 0, 3);
        // Keys are numbered from 1, while the answer array starts at 0, hence k - 1. The centres
        // land at x = 80, 125 and 170. Each key gets a fill and a mark on top, so the colour can
        // also be told by its mark.
        for (int k = 1; k <= 3; k++)
        {
            c.Circle(r.X + 40 + (k - 1) * 45, r.Y + 42, 13, CashierKey(c, k), c.Ink, 2);
            ColourMark(c, A.CashierKeyColour[k - 1], r.X + 40 + (k - 1) * 45, r.Y + 42, 12);
        }
        c.Line(r.Right - 10, r.Y + 40, r.Right + 14, r.Y + 90, c.Ink, 5);
        c.Circle(r.Right + 14, r.Y + 92, 9, c.Palette.Red, c.Ink, 2);
    }

    /// <summary>The bear behind the counter: only what shows above the counter's top is drawn.</summary>
    private static void BearAtCounter(Canvas c, bool mikan)
    {
        // behind the counter: cut just above the outline of its top, which stays drawn under him
        c.Clipped(new RefRect(0, 692, 720, 588), () => c.Bear(310, 600, 330, BearPose.Stand));
        // Drawn outside the clip and after the bear, so it lies in front of him; 712 less its size
        // of 24 brings it down to about the counter's top at 690.
        if (mikan) Mikan(c, 370, 712, 24);
    }

    private static void CatalogueOnCounter(Canvas c)
    {
        var r = new RefRect(250, 688, 150, 24);
        c.Shadow(r, 4);
        c.Polygon(c.Palette.Accent2, c.Ink, 250, 688, 400, 688, 380, 712, 270, 712);
        c.Line(260, 696, 390, 696, c.Palette.Paper, 3);
    }

    // ---- 3E and 3W: one wall each, built alike ----

    private static void SideWall(Canvas c)
    {
        Room(c);
        var table = T.tableEWPos.ToRect();
        c.FloorShadow(table.CenterX, table.Y + 10, table.Width * 0.55f, 16);
        c.Rect(new RefRect(table.X + 20, table.Y, 22, table.Height - 30), c.Palette.WoodDark, c.Ink, 3);
        c.Rect(new RefRect(table.Right - 42, table.Y, 22, table.Height - 30), c.Palette.WoodDark, c.Ink, 3);
        var apron = new RefRect(table.X, table.Top - 90, table.Width, 70);
        c.Wood(apron, c.Palette.Wood);
        c.Rect(new RefRect(table.X - 10, table.Top - 22, table.Width + 20, 24), c.Palette.WoodLight, c.Ink, 3, 4);
        var drawer = SideDrawer;
        c.Rect(drawer, c.Palette.WoodLight, c.Ink, 3, 4);
        c.Rect(new RefRect(drawer.CenterX - 22, drawer.CenterY - 8, 44, 16), c.Palette.Metal, c.Ink, 2, 6);
    }

    /// <summary>The drawer in the apron of the east and the west table.</summary>
    private static RefRect SideDrawer
    {
        get
        {
            var table = T.tableEWPos.ToRect();
            return new RefRect(table.CenterX - 90, table.Top - 80, 180, 50);
        }
    }

    /// <summary>A basket on the east or west table, seen in the room.</summary>
    private static void TableBasket(Canvas c, int basket, bool empty) =>
        RoomBasket(c, basket, T.basket12Pos.CenterX, T.basket12Pos.Y1 + 8, 170, empty);

    /// <summary>A table's drawer once its lock is solved: pulled out towards the player, empty inside, over the
    /// drawer's place in the apron (which it covers whole).</summary>
    public static void DrawerPulledOut(Canvas c, RefRect drawer)
    {
        c.Rect(drawer.Inset(-2), new SKColor(0x2a, 0x20, 0x18), c.Ink, 3, 4);
        var front = new RefRect(drawer.X - 14, drawer.Y - 26, drawer.Width + 28, drawer.Height + 6);
        // the drawer's sides and its empty inside, seen from above the front
        c.Polygon(c.Palette.Wood, c.Ink, 3, new[] { drawer.X + 2, drawer.Top - 2, drawer.Right - 2, drawer.Top - 2, front.Right, front.Top, front.X, front.Top });
        c.Shadow(front, 6);
        c.Rect(front, c.Palette.WoodLight, c.Ink, 3, 4);
        c.Rect(new RefRect(front.CenterX - 24, front.CenterY - 8, 48, 16), c.Palette.Metal, c.Ink, 2, 6);
    }

    private static void East(Canvas c)
    {
        SideWall(c);
        SawBoard(c, T.sawShovelPos.ToRect(), small: true);
        PaintCase(c);
    }

    /// <summary>The saw on its board with the four tags hanging under it on coloured strings.</summary>
    public static void SawBoard(Canvas c, RefRect r, bool small)
    {
        // All later measures hang on this board. The tags get what is left below the saw, 0.72 of
        // the board's height less 114, so a board of about 158 or lower would leave them no height
        // at all.
        var board = r.Inset(10);
        c.Shadow(board, 8);
        c.Wood(board, c.Palette.WoodLight, planks: 4, radius: 8);
        // the saw
        float sy = board.Top - board.Height * 0.28f;
        var blade = c.NewShape().MoveTo(board.X + board.Width * 0.28f, sy + 40).LineTo(board.Right - 30, sy + 20)
            .LineTo(board.Right - 30, sy - 6).LineTo(board.X + board.Width * 0.28f, sy - 20).Close();
        c.Draw(blade, c.Palette.Metal, c.Ink);
        for (float x = board.X + board.Width * 0.3f; x < board.Right - 36; x += 16)
        {
            // The fraction of the way along the blade, whose length is 0.72 of the board's width
            // less 30. The lower edge rises from sy - 20 at the handle to sy - 6 at the tip, so
            // adding t * 14 keeps each tooth's base on that slope: halfway along, it sits at sy -
            // 13.
            float t = (x - (board.X + board.Width * 0.28f)) / (board.Width * 0.72f - 30);
            float by = sy - 20 + t * 14;
            c.Polygon(c.Palette.Metal, c.Ink, x, by, x + 16, by, x + 8, by - 10);
        }
        // Painted after the blade and the teeth so that the handle covers the blade's left end.
        c.Rect(new RefRect(board.X + 30, sy - 30, board.Width * 0.26f, 70), c.Palette.Red, c.Ink, 3, 22);
        c.Rect(new RefRect(board.X + 56, sy - 8, board.Width * 0.26f - 52, 26), c.Palette.WoodLight, c.Ink, 2, 12);
        // the tags
        float tagTop = sy - 60;
        for (int i = 0; i < A.SawTags.Length; i++)
        {
            var tag = A.SawTags[i];
            // Centres the tags in equal columns; with four they sit at 1/8, 3/8, 5/8 and 7/8 of
            // the width. A tag is 0.18 of the width whatever the count, so five still fit side by
            // side, but six columns of 0.167 would make them overlap.
            float tx = board.X + board.Width * (i + 0.5f) / A.SawTags.Length;
            // The height is chosen so that the tag's top ends exactly 40 below tagTop, which is
            // the visible length of string.
            var tr = new RefRect(tx - board.Width * 0.09f, board.Y + 14, board.Width * 0.18f, tagTop - 40 - board.Y - 14);
            var str = Colour(c, tag.String);
            // The string is drawn twice, a wider dark line first and the coloured one over it,
            // which leaves a thin outline on both sides.
            c.Line(tx, tagTop, tx, tr.Top, c.Ink, small ? 6 : 11);
            c.Line(tx, tagTop, tx, tr.Top, str, small ? 4 : 8);
            c.Circle(tx, tagTop, small ? 5 : 8, c.Palette.Metal, c.Ink, 2);
            // the string's colour and its shape, where it meets the tag
            ColourBadge(c, tag.String, tx, tr.Top + (small ? 10 : 20), small ? 11 : 22);
            c.Rect(tr, c.Palette.Paper, c.Ink, 2.5f, 6);
            c.Rect(new RefRect(tr.X, tr.Top - tr.Height * 0.12f, tr.Width, tr.Height * 0.12f), str, c.Ink, 2.5f, 6);
            c.Circle(tx, tr.Top - 10, small ? 3 : 6, c.Ink);
            // The size is held by whichever side is tighter. A tag 50 wide and 100 high gives the
            // smaller of 14 and 16, so 14. The height limit matters because the two fruits'
            // centres are only 0.38 of the height apart. The first fruit is the upper one.
            float fr = Math.Min(tr.Width * 0.28f, tr.Height * 0.16f);
            Fruit(c, tag.First, tx, tr.Y + tr.Height * 0.62f, fr);
            Fruit(c, tag.Second, tx, tr.Y + tr.Height * 0.24f, fr);
        }
    }

    /// <summary>The low glass case on the table's right, where the red can stands.</summary>
    private static void PaintCase(Canvas c)
    {
        var r = T.paintCasePos.ToRect().Inset(8, 0);
        c.Rect(new RefRect(r.X, r.Y, r.Width, 14), c.Palette.WoodDark, c.Ink, 2);
        c.Rect(new RefRect(r.X, r.Y + 14, r.Width, r.Height - 30), c.Palette.Glass.WithAlpha(0.35f), c.Ink, 3, 6);
        c.Line(r.X + 20, r.Top - 30, r.X + 50, r.Y + 30, SKColors.White.WithAlpha(0.6f), 4);
    }

    /// <summary>
    /// The shovel flag tells the untouched view from the solved one. The displayCase flag is turned
    /// off only by BrokenCase, which needs the bare wall and table behind the case. Passing -1 as
    /// the dug place matches no bed.
    /// </summary>
    private static void West(Canvas c, bool shovel, bool displayCase = true)
    {
        SideWall(c);
        ShovelBoard(c, T.sawShovelPos.ToRect(), shovel, -1);
        if (displayCase) DisplayCase(c, T.paintCasePos.ToRect(), brush: true);
    }

    /// <summary>The garden board: six little beds in three rows of two, and the shovel hanging over them until it is
    /// taken. <paramref name="dug"/> is the place (0 to 5) being dug just now, or -1.</summary>
    public static void ShovelBoard(Canvas c, RefRect r, bool shovel, int dug, bool closeUp = false)
    {
        var board = r.Inset(closeUp ? 0 : 10);
        c.Shadow(board, 8);
        c.Wood(board, c.Palette.Wood, planks: 3, radius: 10);
        for (int place = 0; place < 6; place++)
        {
            int row = place / 2, side = place % 2;
            var cell = new RefRect(board.X + side * board.Width / 2, board.Y + row * board.Height / 3, board.Width / 2, board.Height / 3)
                .Inset(board.Width * 0.04f, board.Height * 0.03f);
            Planter(c, cell, closeUp ? 4 : 2.5f, place);
            if (place == dug)
            {
                c.Ellipse(cell.CenterX, cell.CenterY, cell.Width * 0.3f, cell.Height * 0.28f, new SKColor(0x3a, 0x26, 0x18), c.Ink, 3);
                c.Glow(cell.CenterX, cell.CenterY, cell.Width * 0.6f, c.Palette.Lit.WithAlpha(0.35f));
            }
        }
        if (shovel) Shovel(c, board.CenterX, board.CenterY, board.Height * 0.9f);
    }

    /// <summary>One little bed of the board: a planter box seen from a little above, its earth's top showing over
    /// the front board, a two-leaf sprout standing up in it.</summary>
    private static void Planter(Canvas c, RefRect cell, float stroke, int seed)
    {
        var earth = new SKColor(0x6b, 0x4a, 0x30);
        float lip = cell.Height * 0.38f;
        // the earth's top, lit from above
        var top = new RefRect(cell.X + cell.Width * 0.04f, cell.Y + lip - 4, cell.Width * 0.92f, cell.Height - lip);
        c.Rect(top, earth.Lighter(0.12f), c.Ink, stroke, 6);
        var rnd = new Random(seed + 3);
        for (int i = 0; i < 10; i++)
            c.Circle(top.X + 8 + (float)rnd.NextDouble() * (top.Width - 16), top.Y + 6 + (float)rnd.NextDouble() * (top.Height - 12), stroke, earth.Lighter(0.3f));
        // the sprout: a stem and two leaves in a V
        float sx = cell.CenterX, sy = top.Y + top.Height * 0.35f, h = top.Height * 0.75f;
        c.Line(sx, sy, sx, sy + h * 0.7f, Leaf.Darker(0.2f), stroke * 1.2f);
        c.Rotated(30, sx, sy + h * 0.7f, () => c.Ellipse(sx - h * 0.28f, sy + h * 0.7f, h * 0.3f, h * 0.13f, Leaf, c.Ink, stroke * 0.5f));
        c.Rotated(-30, sx, sy + h * 0.7f, () => c.Ellipse(sx + h * 0.28f, sy + h * 0.7f, h * 0.3f, h * 0.13f, Leaf, c.Ink, stroke * 0.5f));
        // the box's front board
        c.Rect(new RefRect(cell.X, cell.Y, cell.Width, lip), c.Palette.WoodLight, c.Ink, stroke, 6);
        c.Line(cell.X + 6, cell.Y + lip * 0.5f, cell.Right - 6, cell.Y + lip * 0.5f, c.Palette.WoodDark.WithAlpha(0.4f), stroke * 0.6f);
    }

    /// <summary>
    /// Here y is the middle of the shovel. The grip reaches 0.48 of len above it, and the blade's
    /// curve bottoms out about 0.455 below, since a cubic curve does not reach its control points
    /// at 0.48. BrokenCase relies on where this tip ends up.
    /// </summary>
    public static void Shovel(Canvas c, float x, float y, float len)
    {
        c.Rect(new RefRect(x - len * 0.025f, y - len * 0.1f, len * 0.05f, len * 0.55f), c.Palette.WoodLight, c.Ink, 3, 4);
        c.Rect(new RefRect(x - len * 0.09f, y + len * 0.42f, len * 0.18f, len * 0.06f), c.Palette.WoodDark, c.Ink, 3, 6);
        var blade = c.NewShape().MoveTo(x - len * 0.12f, y - len * 0.1f).LineTo(x + len * 0.12f, y - len * 0.1f)
            .LineTo(x + len * 0.11f, y - len * 0.38f).CubicTo(x + len * 0.05f, y - len * 0.48f, x - len * 0.05f, y - len * 0.48f, x - len * 0.11f, y - len * 0.38f).Close();
        c.Draw(blade, c.Palette.Metal, c.Ink);
        c.Line(x, y - len * 0.12f, x, y - len * 0.36f, c.Palette.MetalDark, 3);
    }

    /// <summary>The small glass display case on the west table, the brush inside.</summary>
    public static void DisplayCase(Canvas c, RefRect r, bool brush, bool broken = false)
    {
        var box = r.Inset(8, 0);
        c.Rect(new RefRect(box.X, box.Y, box.Width, 16), c.Palette.WoodDark, c.Ink, 2);
        // The brush goes in before the glass so that it is seen through the pane.
        if (brush) Brush(c, box.CenterX, box.Y + 50, box.Width * 0.8f);
        if (!broken)
        {
            c.Rect(new RefRect(box.X, box.Y + 16, box.Width, box.Height - 26), c.Palette.Glass.WithAlpha(0.35f), c.Ink, 3, 4);
            c.Line(box.X + 18, box.Top - 22, box.X + 40, box.Y + 30, SKColors.White.WithAlpha(0.7f), 4);
        }
        else
        {
            // The jagged remains stand along the bottom, at most 70 above the case's foot. The
            // offsets are fixed from both sides, so the points keep their left to right order only
            // while the case is wider than 80.
            var shards = c.NewShape().MoveTo(box.X, box.Y + 16).LineTo(box.X, box.Y + 60).LineTo(box.X + 20, box.Y + 40).LineTo(box.X + 34, box.Y + 70)
                .LineTo(box.X + 50, box.Y + 30).LineTo(box.Right - 30, box.Y + 56).LineTo(box.Right - 14, box.Y + 30).LineTo(box.Right, box.Y + 64)
                .LineTo(box.Right, box.Y + 16).Close();
            c.Draw(shards, c.Palette.Glass.WithAlpha(0.5f), c.Ink, 2);
            c.StrokeRect(new RefRect(box.X, box.Y + 16, box.Width, box.Height - 26), c.Ink.WithAlpha(0.5f), 2, 4);
        }
    }

    /// <summary>
    /// Lies flat around x, y with the handle to the left and the hairs to the right, reaching from
    /// 0.45 of len on one side to 0.48 on the other. Every measure scales with len.
    /// </summary>
    public static void Brush(Canvas c, float x, float y, float len)
    {
        c.Rect(new RefRect(x - len * 0.45f, y - len * 0.05f, len * 0.55f, len * 0.1f), c.Palette.Red, c.Ink, 3, len * 0.05f);
        c.Rect(new RefRect(x + len * 0.1f, y - len * 0.08f, len * 0.12f, len * 0.16f), c.Palette.Metal, c.Ink, 2.5f);
        var hairs = c.NewShape().MoveTo(x + len * 0.22f, y - len * 0.08f).LineTo(x + len * 0.45f, y - len * 0.05f)
            .LineTo(x + len * 0.48f, y).LineTo(x + len * 0.45f, y + len * 0.05f).LineTo(x + len * 0.22f, y + len * 0.08f).Close();
        c.Draw(hairs, new SKColor(0x5a, 0x46, 0x38), c.Ink, 2.5f);
    }

    /// <summary>The case's glass smashed: cracks running from the hole, shards on the table.</summary>
    /// <summary>The display case broken and emptied, as its close-up shows it: the case's place is drawn again exactly
    /// as the view has it without the case (so that the intact case and the brush under it do not show), then the
    /// broken case with its shards.</summary>
    private static void BrokenCase(Canvas c)
    {
        var r = T.paintCasePos.ToRect();
        // the case with its outline; beside the tip of the hanging shovel's blade, only the case itself
        const float bladeTip = 798;
        // West is run in full, but the clip lets through only the lower band, which is wide enough
        // to take in the old case's outline. The repaint blends in because West draws the same
        // picture each time, down to the seeded specks.
        c.Clipped(new RefRect(r.X + 2, r.Y - 4, r.Width - 4, bladeTip - (r.Y - 4)), () => West(c, shovel: false, displayCase: false));
        // The upper band starts 4 further right than the lower one and ends at the same right
        // edge. That narrow strip on the left is left alone so that a shovel still hanging there
        // keeps its blade.
        c.Clipped(new RefRect(r.X + 6, bladeTip, r.Width - 8, r.Top - 6 - bladeTip), () => West(c, shovel: false, displayCase: false));
        DisplayCase(c, r, brush: false, broken: true);
    }

    // ---- 3S: the shop's front door with its mat, the hammer rack, the bird, the poster, basket 3 ----

    private static void South(Canvas c, bool solved, bool basket, bool empty = false)
    {
        Room(c);
        // the front door (glass) above the mat
        var door = new RefRect(260, FloorTop, 200, 420);
        c.Door(door, c.Palette.Metal, 0, new SKColor(0xcf, 0xe8, 0xf0), windowed: true);
        c.Rect(new RefRect(door.X + 30, door.Y + 230, door.Width - 60, 150), new SKColor(0xcf, 0xe8, 0xf0), c.Ink, 3, 6);
        // the shop's sign in both languages, the Japanese under the English
        c.Text("OPEN", door.CenterX, door.Y + 318, 34, c.Palette.Red, bold: true);
        c.Text("営業中", door.CenterX, door.Y + 276, 26, c.Palette.Red, bold: true);
        Doormat(c, T.doormatPos.ToRect());
        HammerRackSmall(c, T.hammerRackPos.ToRect(), solved);
        Bird(c, T.birdPos.ToRect());
        PosterRoomSmall(c, T.posterRoomPos.ToRect());
        if (basket && !empty) Basket(c, 3, T.basket3Pos.CenterX - 6, T.basket3Pos.Y1 + 10, 200);
        if (basket && empty) RoomBasket(c, 3, T.basket3Pos.CenterX - 6, T.basket3Pos.Y1 + 10, 200, empty: true);
    }

    public static void Doormat(Canvas c, RefRect r)
    {
        var mat = r.Inset(6, 6);
        // The far edge is 16 shorter at each end than the near one, so the mat seems to lie flat
        // on the floor.
        c.Polygon(c.Palette.Accent, c.Ink, mat.X + 16, mat.Top, mat.Right - 16, mat.Top, mat.Right, mat.Y, mat.X, mat.Y);
        for (float x = mat.X + 20; x < mat.Right - 10; x += 18) c.Line(x, mat.Y + 6, x + 6, mat.Top - 6, c.Palette.Accent.Darker(0.2f), 2);
    }

    /// <summary>The hammer rack on the wall, seen from the room: five hammers; solved, the top place is empty.</summary>
    private static void HammerRackSmall(Canvas c, RefRect r, bool solved)
    {
        var board = r.Inset(10, 6);
        c.Shadow(board, 8);
        c.Wood(board, c.Palette.WoodDark, upright: true, planks: 3, radius: 8);
        c.Rect(new RefRect(board.X + 20, board.Top - 40, board.Width - 40, 26), c.Palette.Yellow, c.Ink, 2, 4);
        c.Rect(new RefRect(board.X + 20, board.Y + 12, board.Width - 40, 26), c.Palette.Metal, c.Ink, 2, 4);
        // Taking 90 off, 45 at each end, keeps the hammers clear of the yellow bar at the top and
        // the metal one at the bottom. A board 390 high gives a step of 60 and centres at 75, 135,
        // 195, 255 and 315 above its foot.
        float step = (board.Height - 90) / 5;
        for (int p = 1; p <= 5; p++)
        {
            // Place 1 is the lowest and 5 the top. Unsolved, each place holds the hammer of its
            // own number; solved, the answer array decides. It is read before the top place is
            // skipped, so it needs five entries even though the fifth is not drawn.
            int hammer = solved ? A.HammerAnswer[p - 1] : p;
            if (solved && p == 5) continue;
            Hammer(c, hammer, board.CenterX, board.Y + 45 + step * (p - 0.5f), board.Width * 0.8f);
        }
    }

    /// <summary>
    /// Only the stand's height follows the rectangle. The bird itself has fixed measures around a
    /// centre 44 above the crossbar, so a smaller area shortens the pole but does not shrink the
    /// bird.
    /// </summary>
    public static void Bird(Canvas c, RefRect r)
    {
        // a perch on a stand, a round green bird
        float x = r.CenterX, y = r.Y + 10;
        c.Line(x, y, x, y + r.Height * 0.55f, c.Palette.WoodDark, 8);
        c.Ellipse(x, y + 4, 40, 8, c.Palette.WoodDark, c.Ink, 2);
        c.Line(x - 50, y + r.Height * 0.55f, x + 50, y + r.Height * 0.55f, c.Palette.WoodDark, 8);
        float by = y + r.Height * 0.55f + 44;
        c.Ellipse(x, by, 40, 46, c.Palette.Green, c.Ink);
        c.Ellipse(x + 6, by - 10, 24, 26, c.Palette.Yellow.Lighter(0.3f), null);
        c.Circle(x + 12, by + 18, 6, c.Ink);
        c.Circle(x + 14, by + 20, 2, SKColors.White);
        c.Polygon(c.Palette.Accent2, c.Ink, x + 30, by + 12, x + 52, by + 4, x + 30, by - 2);
        c.Polygon(c.Palette.Green.Darker(0.2f), c.Ink, x - 36, by, x - 62, by - 24, x - 30, by - 20);
    }

    private static void PosterRoomSmall(Canvas c, RefRect r) =>
        c.Into(r.Inset(10), 400, 540, () => ShopCloseUps.FireworksPoster(c, new RefRect(0, 0, 400, 540), small: true));

    private static void Shutter(Canvas c)
    {
        // Reaches 10 past each side of the front door in South and 20 above its top (1000 against
        // 980), so the door is fully hidden; if that door changes, change this too.
        var door = new RefRect(250, FloorTop, 220, 440);
        c.Clipped(door, () =>
        {
            c.Gradient(door, c.Palette.Metal, c.Palette.MetalDark);
            // Slat lines every 22 give 20 lines over the height of 440, the first on the floor
            // line.
            for (float y = door.Y; y < door.Top; y += 22) c.Line(door.X, y, door.Right, y, c.Palette.MetalDark.Darker(0.3f), 3);
        });
        c.StrokeRect(door, c.Ink, 4);
        c.Rect(new RefRect(door.X - 10, door.Top - 6, door.Width + 20, 26), c.Palette.MetalDark, c.Ink, 3, 4);
    }

    /// <summary>The alarm's red light over everything in the shop: strong at the edges and the ceiling, faint in the
    /// middle, so that the colours of what the player looks at stay true.</summary>
    private static void AlarmCover(Canvas c)
    {
        var red = new SKColor(0xe0, 0x10, 0x10);
        // The gradient's middle stop lies 352 from the centre (0.55 of 640). Past 640 the clamp
        // holds the strongest red, so the lower corners, about 895 away, get the full 0.5 instead
        // of a repeat. Drawing goes straight to the Skia canvas here, so both the centre and the
        // bounds are passed through c.Sk.
        using (var shader = SKShader.CreateRadialGradient(c.Sk(360, 820), 640, new[] { red.WithAlpha(0.04f), red.WithAlpha(0.12f), red.WithAlpha(0.5f) },
            new[] { 0f, 0.55f, 1f }, SKShaderTileMode.Clamp))
        using (var p = new SKPaint { Shader = shader, IsAntialias = true })
            c.Skia.DrawRect(c.Sk(c.Bounds), p);
        // The ceiling's middle is only 440 above the gradient's centre, where the red is still
        // weak, so this second light adds the strength there.
        c.Glow(360, 1260, 420, new SKColor(0xff, 0x30, 0x20, 0x90));
    }
}
