using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The four standing views of the winter room, in the light and at night, and their overlays (the bear,
/// the music box's key).</summary>
internal static class WinterViews
{
    /// <summary>
    /// Height shared by the counter's front, its edge, the things standing on it and the cut
    /// through the bear; a change moves them together.
    /// </summary>
    public const float CounterTop = 780;

    public static void Register(ChapterBook b)
    {
        b.Room("BN", c => North(c, night: false, cable: Cable.None));
        b.Room("BN_CABLE", c => North(c, night: false, cable: Cable.OnCounter));
        b.Room("BN_ON", c => North(c, night: false, cable: Cable.Plugged));
        b.Room("BN_DARK", c => North(c, night: true, cable: Cable.Plugged));
        b.Room("BN_BEAR", c => BearBehindCounter(c, hat: false));
        foreach (var night in new[] { false, true })
        {
            string d = night ? "_DARK" : "";
            b.Room("BN_CASE_OPEN" + d, c => AtNight(c, night, () => RedCase(c, open: true, empty: false)));
            b.Room("BN_CASE_EMPTY" + d, c => AtNight(c, night, () => RedCase(c, open: true, empty: true)));
        }
        b.Room("BN_BEAR_HAT", c => BearBehindCounter(c, hat: true));

        b.Room("BE", c => East(c, night: false));
        b.Room("BE_DARK", c => East(c, night: true));

        foreach (var night in new[] { false, true })
        {
            string d = night ? "_DARK" : "";
            b.Room("BW" + d, c => West(c, night, Hole.Boarded));
            b.Room("BW_HOLE" + d, c => West(c, night, Hole.Empty));
            b.Room("BW_HOLE_BOOK" + d, c => West(c, night, Hole.Book));
            b.Room("BS_END" + d, c => South(c, night, fireOut: true));
            b.Room("BS_ZENMAI" + d, c => AtNight(c, night, () => MusicBoxKey(c)));
            foreach (int open in new[] { 1, 2 }) b.Room("BS_DRAWER" + open + d, c => AtNight(c, night, () => MusicBoxDrawers(c, open)));
        }
        b.Room("BS", c => South(c, night: false, fireOut: false));
        b.Room("BS_DARK", c => South(c, night: true, fireOut: false));
    }

    /// <summary>
    /// Plugged also means that the tree is lit; OnCounter puts the coil beside the register.
    /// </summary>
    public enum Cable { None, OnCounter, Plugged }

    /// <summary>
    /// Boarded still has the book behind it, which shows at night as light in the gaps; Empty gives
    /// no light at all.
    /// </summary>
    public enum Hole { Boarded, Empty, Book }

    /// <summary>
    /// Returns the wall's rectangle, which callers need for the shade and for hanging the garland
    /// 10 below its top. The floor ends at 560, so things at the foot of the wall stand at that
    /// height.
    /// </summary>
    private static RefRect Room(Canvas c, bool stripes = true) =>
        c.RoomBox(c.Palette, stripes ? WallPattern.Stripes : WallPattern.Dots, FloorPattern.Planks, floorTop: 560, ceilingBottom: 1200);

    // ---- North: the counter, the bear, the tree and the socket ----

    /// <summary>The tree in "BN": its pot stands on the floor just in front of the wall.</summary>
    public static readonly RefRect TreeRect = new(418, 578, 124, 380);

    private static void North(Canvas c, bool night, Cable cable)
    {
        bool lit = cable == Cable.Plugged;
        AtNight(c, night, () =>
        {
            var wall = Room(c);
            c.WallShade(wall);
            Garland(c, wall.X, wall.Right, wall.Top - 10, 5);
            // shelves behind the counter
            for (int k = 0; k < 2; k++)
            {
                var shelf = new RefRect(100, 960 + k * 110, 300, 16);
                c.Box(shelf, c.Palette.Wood, 3);
                for (int j = 0; j < 5; j++)
                {
                    var jar = new RefRect(115 + j * 58, shelf.Top, 40, 52 + (j % 2) * 14);
                    c.Rect(jar, new SKColor(0xcf, 0xe6, 0xf0, 0xd0), c.Ink, 2.5f, 8);
                    c.Rect(new RefRect(jar.X, jar.Top - 12, jar.Width, 12), j % 2 == 0 ? GiftRed : GiftGreen, c.Ink, 2, 3);
                }
            }
            Window(c, new RefRect(470, 1000, 150, 140), night);
            // the double socket, as its close-up shows it
            var plate = Rects.Centered(T.concentPos.CenterX, T.concentPos.CenterY, 64, 84);
            c.Rect(plate, c.Palette.Paper, c.Ink, 3, 8);
            foreach (float dy in new[] { 18f, -18f })
            {
                c.Circle(plate.CenterX - 10, plate.CenterY + dy, 5, c.Ink);
                c.Circle(plate.CenterX + 10, plate.CenterY + dy, 5, c.Ink);
            }
            // what stands behind the counter (hidden by the bear while he is there): the light switches and the
            // top of the extinguisher's red case
            SwitchPlateSmall(c, new RefRect(300, 880, 34, 58));
            RedCase(c, open: false, empty: false);
            // the tree, its lead on the floor with the plug at its end and, plugged in, its cable to the socket
            Tree(c, TreeRect, lit, night);
            // the lead is short: its plug lies by the pot, inside the tree's reach, far from the socket
            var lead = c.NewShape().MoveTo(TreeRect.CenterX + 14, TreeRect.Y + 8).CurveTo(500, 570, 506, 582);
            c.Stroke(lead, c.Ink, 7);
            c.Stroke(lead, new SKColor(0x2a, 0x4a, 0x30), 4);
            c.Rect(Rects.Centered(512, 584, 20, 16), new SKColor(0xf0, 0xf0, 0xe8), c.Ink, 2, 3);
            if (lit)
            {
                var wire = c.NewShape().MoveTo(522, 584).CurveTo(590, 576, plate.CenterX, plate.CenterY - 24);
                c.Stroke(wire, c.Ink, 9);
                c.Stroke(wire, new SKColor(0x40, 0x40, 0x48), 5);
                c.Rect(Rects.Centered(plate.CenterX, plate.CenterY - 18, 30, 24), c.Palette.MetalDark, c.Ink, 2, 4);
            }
            else
            {
                c.Line(522, 588, 529, 588, c.Palette.Metal, 3);
                c.Line(522, 580, 529, 580, c.Palette.Metal, 3);
            }
            Counter(c);
            if (cable == Cable.OnCounter) CoiledCable(c, 180, CounterTop + 18, 0.6f);
        }, () =>
        {
            if (!lit) return;
            foreach (var note in AllOrnaments())
            {
                var (x, y) = OrnamentPlace(TreeRect, note);
                c.Glow(x, y, 24, TurnColour(note.Turn).WithAlpha(0.55f));
            }
            c.Glow(TreeRect.CenterX, TreeRect.Top - 18, 60, Gold.WithAlpha(0.7f));
            c.Star(TreeRect.CenterX, TreeRect.Top - 18, 12, Gold);
        });
    }

    /// <summary>The shop counter across the left of the view with the register on it.</summary>
    private static void Counter(Canvas c)
    {
        var front = new RefRect(0, 560, 430, CounterTop - 560);
        c.Shadow(front, 4, 12);
        c.Wood(front, c.Palette.Wood, upright: true, planks: 6);
        CounterTopEdge(c);
        // the register as its close-up shows it: a display, four keys in a row, a drawer and the lever
        var reg = new RefRect(50, CounterTop + 18, 150, 90);
        c.Box(reg, new SKColor(0x8a, 0x9a, 0xa8), 8);
        c.Rect(new RefRect(reg.X + 14, reg.Top - 30, 110, 22), new SKColor(0x2a, 0x3a, 0x30), c.Ink, 2, 3);
        c.Star(reg.X + 26, reg.Top - 19, 6, Gold);
        for (int k = 0; k < 4; k++) c.Rect(new RefRect(reg.X + 14 + k * 28, reg.Y + 32, 22, 20), c.Palette.Paper, c.Ink, 2, 3);
        c.Rect(new RefRect(reg.X + 16, reg.Y + 8, 100, 16), new SKColor(0x7a, 0x8a, 0x98), c.Ink, 1.5f, 2);
        c.Line(reg.Right - 12, reg.Y + 40, reg.Right - 12, reg.Top + 10, c.Palette.MetalDark, 5);
        c.Circle(reg.Right - 12, reg.Top + 12, 7, GiftRed, c.Ink, 2);
    }

    /// <summary>The top of the extinguisher's red case behind the counter: shut (the extinguisher pink behind its
    /// glass), open with the extinguisher, or open and empty, as its close-up shows it.</summary>
    public static void RedCase(Canvas c, bool open, bool empty)
    {
        c.Rect(new RefRect(350, 760, 56, 96), GiftRed, c.Ink, 2.5f, 4);
        var inside = new RefRect(358, 768, 40, 80);
        if (!open)
        {
            c.Rect(inside, new SKColor(0xf0, 0xc8, 0xc8), c.Ink, 1.5f, 3);
            return;
        }
        c.Rect(inside, new SKColor(0x5a, 0x1e, 0x1e), c.Ink, 1.5f, 3);
        if (!empty) c.Rect(new RefRect(368, 768, 20, 70), GiftRed.Lighter(0.2f), c.Ink, 1.5f, 8);
        // the glass door swung open to the left
        c.Polygon(new SKColor(0xf0, 0xe8, 0xe8, 0xc0), c.Ink, 350, 760, 336, 752, 336, 864, 350, 856);
    }

    /// <summary>The three light switches on their plate, small enough for a room view.</summary>
    private static void SwitchPlateSmall(Canvas c, RefRect r)
    {
        c.Rect(r, c.Palette.Paper, c.Ink, 2, 4);
        for (int k = 0; k < 3; k++) c.Rect(Rects.Centered(r.CenterX, r.Top - r.Height * (k + 0.5f) / 3, r.Width * 0.5f, r.Height * 0.18f), c.Palette.Metal, c.Ink, 1.5f, 2);
    }

    /// <summary>
    /// The foot of the coil is near y, and three rings shrink from 70 to 54 in half-width while
    /// climbing 6 a step. Sizes and the cable's thickness follow scale, but the plug's ink line and
    /// corners keep fixed widths.
    /// </summary>
    public static void CoiledCable(Canvas c, float cx, float y, float scale)
    {
        for (int k = 0; k < 3; k++) c.Ellipse(cx, y + 20 * scale + k * 6 * scale, (70 - k * 8) * scale, 22 * scale, SKColors.Transparent, new SKColor(0x40, 0x40, 0x48), 8 * scale);
        c.Rect(new RefRect(cx + 60 * scale, y, 40 * scale, 30 * scale), c.Palette.MetalDark, c.Ink, 2, 4);
        c.Line(cx + 100 * scale, y + 10 * scale, cx + 118 * scale, y + 10 * scale, c.Palette.Metal, 5 * scale);
        c.Line(cx + 100 * scale, y + 22 * scale, cx + 118 * scale, y + 22 * scale, c.Palette.Metal, 5 * scale);
    }

    /// <summary>The bear behind the counter: cut off under the counter's top, which is drawn again over his cut, the
    /// same as the view's, so that no edge of the overlay shows.</summary>
    private static void BearBehindCounter(Canvas c, bool hat)
    {
        // The bear stands at 690 and the clip starts at 780, so his lowest 90 units are hidden as
        // if by the counter.
        c.Clipped(new RefRect(0, CounterTop, 720, 600), () =>
        {
            c.Bear(T.bearPos.CenterX, 690, 250, BearPose.Stand);
            // The hat sits at 99 percent of the bear's 250 height, so a change of foot or size in
            // the line above has to be repeated here.
            if (hat) SantaHat(c, T.bearPos.CenterX, 690 + 250 * 0.99f, 120);
        });
        // only the stretch in front of him, pixel for pixel the view's own
        c.Clipped(new RefRect(T.bearPos.X1, CounterTop - 12, T.bearPos.X2 - T.bearPos.X1, 40), () => CounterTopEdge(c));
    }

    /// <summary>
    /// Used by both the view and the bear's overlay, so the two strips stay identical. It starts at
    /// -10 to keep the left end's rounded corners out of the picture.
    /// </summary>
    private static void CounterTopEdge(Canvas c) => c.Rect(new RefRect(-10, CounterTop - 8, 450, 26), c.Palette.WoodDark, c.Ink, 3, 6);

    // ---- East and west: the walls of little doors ----

    private static void DoorWall(Canvas c, bool night, SKColor leftDoor, SKColor rightDoor)
    {
        // Both side walls share this scene and differ in the door colours passed in. Dots instead
        // of stripes set them apart from the north and south walls.
        var wall = Room(c, stripes: false);
        c.WallShade(wall);
        Garland(c, wall.X, wall.Right, wall.Top - 10, 4);
        var panel = new RefRect(110, 790, 500, 385);
        c.Box(panel, c.Palette.Wood.Darker(0.1f), 10);
        // a star between the little doors, and a round rug on the floor
        c.Star(360, 1060, 34, WinterThings.Gold, c.Ink);
        // Three ellipses from large to small make the rug's rings, so the order matters. Its upper
        // side is at 455 + 60 = 515, below the floor line at 560.
        c.Ellipse(360, 455, 270, 60, new SKColor(0xb8, 0x3a, 0x3a), c.Ink, 3);
        c.Ellipse(360, 455, 220, 44, new SKColor(0xd8, 0x5a, 0x4a), null);
        c.Ellipse(360, 455, 150, 28, new SKColor(0xf0, 0xe0, 0xc8), null);
        // The doors are placed by the table's rectangles, so moving a door there moves its picture
        // too.
        LittleDoor(c, T.doorLeftPos.ToRect(), leftDoor);
        LittleDoor(c, T.doorRightPos.ToRect(), rightDoor);
    }

    /// <summary>A little arched door with a wreath, filling its hotspot.</summary>
    public static void LittleDoor(Canvas c, RefRect r, SKColor colour)
    {
        // A negative inset grows the rectangle, so the frame stands out 8 units around the door.
        var frame = r.Inset(-8);
        // The sides stop at 0.4 of the width below the top and the curve's control point lies 0.1
        // above it. The curve reaches halfway between the two, so a frame 100 wide peaks 15 units
        // below its Top.
        var arch = c.NewShape().MoveTo(frame.X, frame.Y).LineTo(frame.X, frame.Top - frame.Width * 0.4f)
            .CurveTo(frame.CenterX, frame.Top + frame.Width * 0.1f, frame.Right, frame.Top - frame.Width * 0.4f).LineTo(frame.Right, frame.Y).Close();
        c.Draw(arch, c.Palette.WoodDark, c.Ink);
        var leaf = r.Inset(10, 4);
        var inner = c.NewShape().MoveTo(leaf.X, leaf.Y).LineTo(leaf.X, leaf.Top - leaf.Width * 0.42f)
            .CurveTo(leaf.CenterX, leaf.Top + leaf.Width * 0.08f, leaf.Right, leaf.Top - leaf.Width * 0.42f).LineTo(leaf.Right, leaf.Y).Close();
        c.Draw(inner, colour, c.Ink);
        c.Line(leaf.CenterX, leaf.Y, leaf.CenterX, leaf.Top - leaf.Width * 0.2f, colour.Darker(0.25f), 3);
        c.Circle(leaf.CenterX, leaf.Top - leaf.Width * 0.55f, leaf.Width * 0.2f, Pine, c.Ink, 3);
        // The wreath's opening is a disc in the door's own colour painted over the green one, not
        // a real hole.
        c.Circle(leaf.CenterX, leaf.Top - leaf.Width * 0.55f, leaf.Width * 0.1f, colour, c.Ink, 2);
        c.Circle(leaf.CenterX - leaf.Width * 0.1f, leaf.Top - leaf.Width * 0.73f, 7, GiftRed, c.Ink, 1.5f);
        c.Circle(leaf.Right - 16, leaf.Y + leaf.Height * 0.4f, 7, Gold, c.Ink, 2);
        // The step is drawn last and reaches 2 units over the frame's foot, which hides the
        // frame's lower line.
        c.Rect(new RefRect(frame.X - 10, frame.Y - 16, frame.Width + 20, 18), c.Palette.WoodDark, c.Ink, 2.5f, 4);
    }

    /// <summary>
    /// East has green and red, west blue and amber; the four differ, so a door can be told by its
    /// colour.
    /// </summary>
    public static readonly SKColor DoorEL = new(0x3f, 0x9a, 0x5e), DoorER = new(0xc8, 0x4a, 0x3a),
        DoorWL = new(0x4a, 0x7a, 0xc8), DoorWR = new(0xe0, 0xa8, 0x3a);

    private static void East(Canvas c, bool night) => AtNight(c, night, () =>
    {
        DoorWall(c, night, DoorEL, DoorER);
        // the bird on its perch
        var perch = T.birdPos.ToRect();
        // soft contact shadows, as deep as the floor's perspective asks
        c.FloorShadow(perch.CenterX + 6, perch.Y + 2, 80, 34);
        c.FloorShadow(150, 562, 92, 36);
        c.FloorShadow(575, 562, 86, 36);
        c.Rect(new RefRect(perch.CenterX - 8, perch.Y, 16, perch.Height * 0.55f), c.Palette.WoodDark, c.Ink, 2.5f);
        c.Ellipse(perch.CenterX, perch.Y + 6, 50, 12, c.Palette.WoodDark, c.Ink, 2.5f);
        c.Rect(new RefRect(perch.X + 10, perch.Y + perch.Height * 0.55f, perch.Width - 20, 12), c.Palette.Wood, c.Ink, 2.5f, 6);
        Bird(c, perch.CenterX, perch.Y + perch.Height * 0.55f + 12, 0.8f);
        Gift(c, new RefRect(90, 560, 120, 70), GiftGreen);
        Gift(c, new RefRect(520, 560, 110, 90), GiftRed);
    });

    /// <summary>The little bird who gives hints, standing at (cx, feetY).</summary>
    public static void Bird(Canvas c, float cx, float feetY, float s)
    {
        // Sizes are multiples of s above feetY: legs to 18, body 16 to 104, head 74 to 142. At the
        // east view's 0.8 the bird is about 114 high. The wing is left of the middle and the beak
        // right, so it faces right.
        var blue = new SKColor(0x5a, 0xa8, 0xe0);
        c.Line(cx - 10 * s, feetY, cx - 10 * s, feetY + 18 * s, new SKColor(0xe0, 0x9a, 0x30), 4 * s);
        c.Line(cx + 10 * s, feetY, cx + 10 * s, feetY + 18 * s, new SKColor(0xe0, 0x9a, 0x30), 4 * s);
        c.Ellipse(cx, feetY + 60 * s, 48 * s, 44 * s, blue, c.Ink);
        c.Ellipse(cx, feetY + 50 * s, 30 * s, 28 * s, new SKColor(0xf4, 0xf0, 0xe2));
        c.Ellipse(cx - 36 * s, feetY + 60 * s, 18 * s, 30 * s, blue.Darker(0.2f), c.Ink, 2.5f);
        c.Circle(cx + 4 * s, feetY + 108 * s, 34 * s, blue, c.Ink);
        c.Circle(cx + 14 * s, feetY + 114 * s, 6 * s, c.Ink);
        c.Circle(cx + 16 * s, feetY + 116 * s, 2 * s, SKColors.White);
        c.Polygon(new SKColor(0xf2, 0xa6, 0x3b), c.Ink, cx + 34 * s, feetY + 110 * s, cx + 56 * s, feetY + 102 * s, cx + 34 * s, feetY + 96 * s);
        // a tiny scarf for the winter
        c.Rect(new RefRect(cx - 26 * s, feetY + 78 * s, 60 * s, 12 * s), GiftRed, c.Ink, 2, 5 * s);
    }

    private static void West(Canvas c, bool night, Hole hole)
    {
        // Taken outside the two actions because the scenery and the lights both need the same
        // rectangle.
        var r = T.wallHolePos.ToRect();
        AtNight(c, night, () =>
        {
            DoorWall(c, night, DoorWL, DoorWR);
            WallHole(c, r, hole, scale: 1);
            Poinsettia(c, 520, 560);
        }, () =>
        {
            // the story book in the hole shines in the dark, through the boards' gaps too
            if (hole == Hole.Empty) return;
            // The book is 1.3 times as tall as it is wide, so 0.65 of the width above its foot is
            // its middle. Boards weaken the glow from 0.7 to 0.45.
            c.Glow(r.CenterX, BookFoot(r) + BookWidth(r) * 0.65f, r.Width * 0.9f, Glowing.WithAlpha(hole == Hole.Book ? 0.7f : 0.45f));
            // Redraws the book exactly over the one in the scenery, in shining colours. When
            // boarded, thin strips at 0.38 and 0.62 of the height light the gaps, which run from
            // 0.36 to 0.39 and from 0.61 to 0.64 between the boards.
            if (hole == Hole.Book) LockedBook(c, r.CenterX, BookFoot(r), BookWidth(r), glowing: true);
            else foreach (float gy in new[] { 0.38f, 0.62f }) c.Rect(new RefRect(r.X + 8, r.Y + r.Height * gy - 3, r.Width - 16, 6), Glowing.WithAlpha(0.8f));
        });
    }

    /// <summary>A poinsettia in a pot standing on the floor at (cx, y).</summary>
    private static void Poinsettia(Canvas c, float cx, float y)
    {
        c.FloorShadow(cx, y, 70, 12);
        c.Polygon(c.Palette.Wood, c.Ink, cx - 50, y + 90, cx + 50, y + 90, cx + 38, y, cx - 38, y);
        for (int k = 0; k < 7; k++)
        {
            // Steps of 52 degrees from 10 put the seventh leaf at 322; an eighth would land at
            // 374, that is 14, so the ring closes almost evenly.
            float a = (k * 52 + 10) * MathF.PI / 180;
            float lx = cx + MathF.Cos(a) * 62, ly = y + 150 + MathF.Sin(a) * 48;
            // The leaf is centred halfway to the computed point, so the leaves overlap in the
            // middle, where the gold disc then covers the joint.
            c.Ellipse((cx + lx) / 2, (y + 150 + ly) / 2, 38, 20, k % 2 == 0 ? GiftRed : Pine, c.Ink, 2);
        }
        c.Circle(cx, y + 150, 12, Gold, c.Ink, 2);
    }

    /// <summary>Where the locked book stands in the hole r: on its floor, nearly as wide as the hole.</summary>
    public static float BookFoot(RefRect r) => r.Y + r.Height * 0.03f;
    /// <summary>
    /// A hole 100 wide gets a book 70 wide and, by LockedBook's proportion, 91 high. WallHole and
    /// the west view's lights both rely on this value.
    /// </summary>
    public static float BookWidth(RefRect r) => r.Width * 0.7f;

    /// <summary>The hole low in the wall: boarded over, open and empty, or open with the locked book inside.</summary>
    public static void WallHole(Canvas c, RefRect r, Hole hole, float scale)
    {
        // The dark opening goes first, then the book or the boards on top of it.
        var opening = c.NewShape().MoveTo(r.X, r.Y).LineTo(r.X, r.Top - r.Width * 0.5f).CurveTo(r.CenterX, r.Top + r.Width * 0.1f, r.Right, r.Top - r.Width * 0.5f).LineTo(r.Right, r.Y).Close();
        c.Draw(opening, new SKColor(0x1e, 0x16, 0x18), c.Ink);
        // Clipped to the arch so that no corner or strap of the book crosses onto the wall. The
        // book is plain here; its shine is added by the west view's lights.
        if (hole == Hole.Book) c.Clipped(opening, () => LockedBook(c, r.CenterX, BookFoot(r), BookWidth(r), glowing: false));
        if (hole != Hole.Boarded) return;
        foreach (float gy in new[] { 0.25f, 0.5f, 0.75f })
        {
            // Boards are a quarter wider than the hole, so they overlap the wall by an eighth of
            // its width on both sides. Their centres and height decide where the west view's light
            // strips must lie.
            var board = Rects.Centered(r.CenterX, r.Y + r.Height * gy, r.Width * 1.25f, r.Height * 0.22f);
            c.Rotated(gy == 0.5f ? -6 : 5, board.CenterX, board.CenterY, () =>
            {
                c.Wood(board, c.Palette.Wood.Darker(0.1f));
                // Scale affects the nails alone; the boards take their size from r.
                c.Circle(board.X + 12 * scale, board.CenterY, 4 * scale, c.Palette.Metal, c.Ink, 1.5f);
                c.Circle(board.Right - 12 * scale, board.CenterY, 4 * scale, c.Palette.Metal, c.Ink, 1.5f);
            });
        }
    }

    /// <summary>The story book bound shut with a strap and a padlock, standing with its foot at (cx, y), w wide.</summary>
    public static void LockedBook(Canvas c, float cx, float y, float w, bool glowing)
    {
        var book = new RefRect(cx - w / 2, y, w, w * 1.3f);
        // Glowing changes the cover and the spine, while star, strap and lock keep their colours.
        c.Rect(book, glowing ? Glowing.Darker(0.2f) : GiftGreen.Darker(0.1f), c.Ink, 3, 6);
        c.Rect(new RefRect(book.X, book.Y, w * 0.14f, book.Height), glowing ? Glowing.Darker(0.4f) : GiftGreen.Darker(0.35f), c.Ink, 2);
        c.Star(book.CenterX + w * 0.05f, book.Top - w * 0.35f, w * 0.16f, Gold, c.Ink);
        // The strap sticks out 4 units on both sides to look wrapped around, and the padlock
        // follows it so as to lie on top.
        c.Rect(new RefRect(book.X - 4, book.CenterY - w * 0.06f, w + 8, w * 0.12f), c.Palette.WoodDark, c.Ink, 2);
        c.Padlock(Rects.Centered(book.CenterX, book.CenterY, w * 0.34f, w * 0.4f), Gold);
    }

    // ---- South: the fireplace and the music box ----

    public static readonly RefRect FireplaceOuter = new(170, 500, 380, 244);
    /// <summary>
    /// The box and its key are both fitted into this rectangle, which keeps the key overlay in the
    /// box's front.
    /// </summary>
    public static readonly RefRect MusicBoxRect = T.musicBoxPos.ToRect().Inset(4, 2);

    public static void South(Canvas c, bool night, bool fireOut) => AtNight(c, night, () =>
    {
        var wall = Room(c);
        c.WallShade(wall);
        Garland(c, wall.X, wall.Right, wall.Top - 10, 4);
        // a wreath above the mantel
        c.Circle(360, 1010, 90, Pine, c.Ink);
        c.Circle(360, 1010, 52, c.Palette.Wall, c.Ink, 3);
        for (int k = 0; k < 8; k++) { var (dx, dy) = Eighth(k); c.Circle(360 + dx * 72, 1010 + dy * 72, 9, GiftRed, c.Ink, 1.5f); }
        c.Polygon(GiftRed, c.Ink, 330, 930, 360, 950, 390, 930, 380, 900, 360, 920, 340, 900);
        var mantel = Fireplace(c, FireplaceOuter, hole =>
        {
            if (fireOut) Passage(c, hole, night);
            else
            {
                Logs(c, hole.CenterX, hole.Y + 8, hole.Width * 0.6f);
                Flames(c, hole.CenterX, hole.Y + 24, hole.Width * 0.5f, hole.Height * 0.7f);
            }
        });
        // the mantel reaches out under the music box
        c.Box(new RefRect(mantel.X, mantel.Y, 620 - mantel.X, mantel.Height), c.Palette.Wood, 4);
        MantelClock(c, 250, mantel.Top, 70, A.ExtinguisherOuter, A.ExtinguisherInner);
        MusicBoxSmall(c, MusicBoxRect);
        // the fire goes out only after both tunes were played, so by then the key is always in the box
        if (fireOut)
        {
            MusicBoxKey(c);
            MusicBoxDrawers(c, 2);
        }
        foreach (var (x, col) in new[] { (250f, GiftRed), (470f, GiftGreen) })
        {
            var sock = c.NewShape().MoveTo(x - 22, mantel.Y).LineTo(x - 22, mantel.Y - 80).CurveTo(x - 22, mantel.Y - 110, x + 10, mantel.Y - 108)
                .LineTo(x + 34, mantel.Y - 104).CurveTo(x + 40, mantel.Y - 80, x + 14, mantel.Y - 76).LineTo(x + 14, mantel.Y).Close();
            c.Draw(sock, col, c.Ink);
            c.Rect(new RefRect(x - 26, mantel.Y - 22, 44, 22), Snow, c.Ink, 2, 4);
        }
        c.Rect(new RefRect(130, 470, 460, 30), new SKColor(0x8c, 0x8c, 0x94), c.Ink, 3, 4);
    }, () =>
    {
        var hole = FireplaceOuter;
        if (!fireOut)
        {
            c.Glow(hole.CenterX, hole.Y + 60, 260, new SKColor(0xff, 0x90, 0x30, 0x70));
            Flames(c, hole.CenterX, hole.Y + 30, hole.Width * 0.34f, hole.Height * 0.46f);
        }
        else c.Glow(hole.CenterX, hole.Y + 80, 120, new SKColor(0xff, 0xf0, 0xc0, 0x80));
    });

    /// <summary>The music box as the room shows it: the close-up's own drawing, smaller.</summary>
    public static void MusicBoxSmall(Canvas c, RefRect r) => WinterMusicBox.Smaller(c, r, () => WinterMusicBox.BoxBody(c, 0, keyhole: true, note: false));

    /// <summary>The music box's opened drawers, as the close-up draws them.</summary>
    public static void MusicBoxDrawers(Canvas c, int open) => WinterMusicBox.Smaller(c, MusicBoxRect, () => WinterMusicBox.OpenDrawers(c, open));

    /// <summary>The wind-up key in the music box's front (the overlay of "BS"), as the close-up draws it.</summary>
    public static void MusicBoxKey(Canvas c) => WinterMusicBox.Smaller(c, MusicBoxRect, () => WinterMusicBox.Key(c, WinterMusicBox.ZenmaiTurning.None));
}
