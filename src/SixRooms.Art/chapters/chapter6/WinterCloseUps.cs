/*
 * Draws the enlarged pictures of the winter room's counter side, from shapes, onto a canvas whose
 * y grows upwards. Register binds picture names to painters, which run when a picture is drawn.
 * Full pictures lay down wall, floor or wood first and the objects after, while the blinking,
 * pressed and entry pictures paint just the changed part and rely on a full picture beneath them.
 * Both kinds take their places from the same hotspots in Chapter6Table or the same rectangles
 * here, so moving one means checking the other. Painters that go through AtNight hand it the plain
 * scene and, where something shines, a second painter for the dark.
 */
using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The close-ups of the counter side of the room: the bear, the counter, the tree and its plug, the socket,
/// the place behind the counter with the extinguisher's case, the register, the back of the tree and the switches.</summary>
internal static class WinterCloseUps
{
    /// <summary>
    /// Binds names to lambdas, so nothing is painted here. Numbered families start at 1 and hand
    /// their number to the painter, which subtracts one wherever it indexes an array. Another
    /// method named Register takes a Canvas and draws the cash register; the argument types alone
    /// tell the two apart.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        b.CloseUp("BEAR_CHR", c => Bear(c, hat: false, lit: false));
        b.CloseUp("BEAR_CHR_HAT", c => Bear(c, hat: true, lit: false));
        b.CloseUp("BEAR_CHR_ON", c => Bear(c, hat: true, lit: true));
        // The flag says whether the bear already has his hat. With false the bubble shows the hat
        // he is asking for, which is why the name with SANTAHAT goes with hat: false.
        b.CloseUp("BEAR_BUBBLE_SANTAHAT", c => BearBubble(c, hat: false));
        b.CloseUp("BEAR_BUBBLE", c => BearBubble(c, hat: true));
        b.CloseUp("COUNTER_CHR", CounterTop);

        b.CloseUp("CHR_TREE", c => BigTree(c, lit: false, night: false));
        b.CloseUp("CHR_TREE_ON", c => BigTree(c, lit: true, night: false));
        // The dark tree is registered lit, and no dark unlit picture exists. BigTree's night
        // painter relies on this, as it shines the ornaments without looking at its lit flag.
        b.CloseUp("CHR_TREE_DARK", c => BigTree(c, lit: true, night: true));
        b.CloseUps.AddFamily("CHR_TREE_ON_BRIGHT", 1, A.TreeLightFrames, (c, k) => TreeBlink(c, k, night: false));
        b.CloseUps.AddFamily("CHR_TREE_DARK_BRIGHT", 1, A.TreeLightFrames, (c, k) => TreeBlink(c, k, night: true));
        b.CloseUp("PLUG", c => Plug(c, connected: false));
        b.CloseUp("PLUG_CONNECT", c => Plug(c, connected: true));
        b.CloseUp("CONCENT", c => Socket(c, connected: false));
        b.CloseUp("CONCENT_CONNECT", c => Socket(c, connected: true));

        // The loop variable is fresh in each pass, so each lambda keeps its own night value even
        // though it runs later. The empty case is registered after the loop under the plain names
        // COUNTER_BACK and COUNTER_BACK_DARK.
        foreach (var night in new[] { false, true })
        {
            string d = night ? "_DARK" : "";
            b.CloseUp("COUNTER_BACK_EXT" + d, c => CounterBack(c, night, Case.Locked));
            b.CloseUp("COUNTER_BACK_OPEN" + d, c => CounterBack(c, night, Case.Open));
            b.CloseUp("TREE_BACK" + (night ? "_DARK" : ""), c => TreeBack(c, night));
            b.CloseUp("SWITCH" + d, c => Switches(c, night));
        }
        b.CloseUp("COUNTER_BACK", c => CounterBack(c, night: false, Case.Empty));
        b.CloseUp("COUNTER_BACK_DARK", c => CounterBack(c, night: true, Case.Empty));
        b.CloseUps.AddFamily("TREE_BACK_BRIGHT", 1, A.TreeBackFrames, (c, k) => TreeBackBulb(c, k, night: false));
        b.CloseUps.AddFamily("TREE_BACK_DARK_BRIGHT", 1, A.TreeBackFrames, (c, k) => TreeBackBulb(c, k, night: true));
        b.CloseUp("SWITCH_T", c => SwitchFlipped(c, 0));
        b.CloseUp("SWITCH_M", c => SwitchFlipped(c, 1));
        b.CloseUp("SWITCH_B", c => SwitchFlipped(c, 2));

        b.CloseUp("EXTBASE_EXT", c => ExtCase(c, Case.Locked));
        b.CloseUp("EXTBASE_OPEN", c => ExtCase(c, Case.Open));
        b.CloseUp("EXTBASE", c => ExtCase(c, Case.Empty));

        b.CloseUp("CASHIER_CHR", c => Register(c, open: false));
        b.CloseUp("CASHIER_CHR_OPEN", c => Register(c, open: true));
        b.CloseUps.AddFamily("CASHIER_CHR_ON", 1, 4, (c, k) => RegisterKey(c, k, pressed: true));
        b.CloseUp("CASHIER_CHR_LEVER_ON", c => RegisterLever(c, pulled: true));
        // The counts start at 1 because the full pictures already draw the row with no mark set.
        // One picture per count, up to the code's length, then goes over that row, here and for
        // the switches below.
        b.CloseUps.AddFamily("CASHIER_CHR_ENTRY", 1, A.RegisterCode.Length, (c, n) => RegisterEntry(c, n));
        b.CloseUps.AddFamily("SWITCH_ENTRY", 1, A.SwitchCode.Length, (c, n) => c.EntryMarks(SwitchEntry, n, A.SwitchCode.Length, Gold));
    }

    /// <summary>
    /// Locked has the extinguisher behind glass with a padlock, Open has the door swung aside with
    /// the extinguisher still inside, and Empty has the same open door and nothing inside.
    /// ExtCaseShape tests for Locked and Empty by name, so a further value would be drawn like
    /// Open.
    /// </summary>
    public enum Case { Locked, Open, Empty }

    /// <summary>
    /// Shared by the register's front, its back behind the counter and its corner on the counter
    /// top, so that the three views agree. The lever's cover patch uses it too and would show as a
    /// stain if the front had another colour.
    /// </summary>
    private static readonly SKColor RegisterBody = new(0x8a, 0x9a, 0xa8);

    /// <summary>A close-up's back wall with a wooden surface in front, the surface's top at y.</summary>
    private static void WallAndSurface(Canvas c, float y, WallPattern pattern = WallPattern.Stripes)
    {
        c.Wall(new RefRect(0, y, c.Width, c.Height - y), c.Palette.Wall, pattern);
        c.WallShade(new RefRect(0, y, c.Width, c.Height - y), 110, 90);
        c.Wood(new RefRect(0, 0, c.Width, y), c.Palette.Wood);
        // This edge strip runs from 14 below the surface's top to 8 above it and hides the seam
        // between wall and wood, so it has to come after both.
        c.Rect(new RefRect(0, y - 14, c.Width, 22), c.Palette.WoodDark, c.Ink, 3);
    }

    // ---- The bear ----

    private static void Bear(Canvas c, bool hat, bool lit)
    {
        WallAndSurface(c, 640);
        Garland(c, 0, c.Width, 1250, 3);
        var tree = new RefRect(540, 640, 230, 600);
        Tree(c, tree, lit, night: false);
        // The bear's feet are at 560, which is 80 below the counter's top at 640. The clip cuts
        // him off there so that he seems to stand behind the counter, and it holds the hat and the
        // plug to the same area.
        c.Clipped(new RefRect(0, 640, c.Width, 700), () =>
        {
            c.Bear(320, 560, 500, BearPose.Stand);
            if (hat) SantaHat(c, 320, 560 + 500 * 0.99f, 230);
            // until he is given the hat he keeps the tree's cable in his pocket: its plug peeks out
            else
            {
                c.Line(306, 803, 302, 812, new SKColor(0x40, 0x40, 0x48), 9);
                c.Rect(Rects.Centered(300, 826, 28, 28), new SKColor(0xf0, 0xf0, 0xe8), c.Ink, 2.5f, 5);
                c.Line(294, 840, 294, 854, c.Palette.Metal, 4);
                c.Line(306, 840, 306, 854, c.Palette.Metal, 4);
            }
        });
        // The counter's front is painted last, over the wood below 640. The planks stop at 626,
        // which leaves the upper 14 of this darker rectangle showing as the counter's edge.
        c.Rect(new RefRect(0, 430, c.Width, 210), c.Palette.Wood.Darker(0.05f), c.Ink, 3);
        c.Wood(new RefRect(0, 430, c.Width, 196), c.Palette.Wood);
    }

    /// <summary>
    /// Paints the bubble alone, without wall or bear, so it has to lie on one of the bear's full
    /// pictures. The bubble gets its frame first, and the little drawings are then placed from its
    /// rectangle and move along with it.
    /// </summary>
    private static void BearBubble(Canvas c, bool hat)
    {
        var r = new RefRect(40, 1070, 380, 170);
        c.SpeechBubble(r, 260, 1030, "");
        if (!hat)
        {
            SantaHat(c, r.CenterX - 30, r.Y + 40, 120, 0);
            c.Text("?", r.Right - 70, r.CenterY, 90, GiftRed, bold: true);
        }
        else
        {
            c.Heart(r.X + 100, r.CenterY, 70, GiftRed, c.Ink);
            Tree(c, Rects.Centered(r.CenterX + 80, r.CenterY - 4, 110, 130), lit: true, night: false);
        }
    }

    private static void CounterTop(Canvas c)
    {
        // Here the counter is seen from above: wood fills the picture up to 960 and just a strip
        // of wall remains. The box in the register's colour stands on that far edge, from x 560 to
        // 700, as the register's near corner.
        c.Wall(new RefRect(0, 960, c.Width, 320), c.Palette.Wall, WallPattern.Stripes);
        c.Wood(new RefRect(0, 0, c.Width, 960), c.Palette.Wood, planks: 8);
        c.Rect(new RefRect(0, 950, c.Width, 20), c.Palette.WoodDark, c.Ink, 3);
        c.FloorShadow(360, 690, 240, 40);
        WinterViews.CoiledCable(c, 330, 680, 2.4f);
        c.Box(new RefRect(560, 960, 140, 140), RegisterBody, 8);
    }

    // ---- The tree ----

    public static readonly RefRect BigTreeRect = new(110, 500, 420, 760);

    /// <summary>
    /// The floor reaches from the bottom up to floorTop and the wall takes the rest, with a
    /// skirting board over the seam. A higher floorTop looks more steeply down: the plug's picture
    /// uses 900, the tree's 560.
    /// </summary>
    private static void FloorAndWall(Canvas c, float floorTop = 560)
    {
        c.Wall(new RefRect(0, floorTop, c.Width, c.Height - floorTop), c.Palette.Wall, WallPattern.Stripes);
        c.WallShade(new RefRect(0, floorTop, c.Width, c.Height - floorTop), 110, 90);
        c.Floor(new RefRect(0, 0, c.Width, floorTop), c.Palette.Floor, FloorPattern.Planks);
        c.Rect(new RefRect(0, floorTop, c.Width, 18), c.Palette.WoodDark, c.Ink, 2);
    }

    /// <summary>
    /// The lead is drawn connected exactly when the tree is lit, so the two cannot disagree. The
    /// second painter sets the shining ornaments and the star for the night picture, at places
    /// worked out from the same BigTreeRect that Tree is given.
    /// </summary>
    private static void BigTree(Canvas c, bool lit, bool night) => AtNight(c, night, () =>
    {
        FloorAndWall(c);
        Tree(c, BigTreeRect, lit, night);
        TreeLead(c, connected: lit);
    }, () =>
    {
        foreach (var note in AllOrnaments())
        {
            // OrnamentPlace is also what TreeBlink uses for its glow, so the blinking ornament
            // lands on the one painted here. Sizes are shares of the tree's width: at 420 the disc
            // measures 420 × 0.065, about 27, and the symbol about 33.
            var (x, y) = OrnamentPlace(BigTreeRect, note);
            c.Glow(x, y, 40, TurnColour(note.Turn).WithAlpha(0.5f));
            c.Circle(x, y, BigTreeRect.Width * 0.065f, TurnColour(note.Turn).Darker(0.1f), Night, 2);
            Symbol(c, A.SymbolAt(note.Position), x, y, BigTreeRect.Width * 0.078f, Snow.WithAlpha(0.8f), Night);
        }
        c.Glow(BigTreeRect.CenterX, BigTreeRect.Top - 46, 90, Gold.WithAlpha(0.7f));
        c.Star(BigTreeRect.CenterX, BigTreeRect.Top - 46, 42, Gold, Night);
    });

    /// <summary>The tree's short lead and its plug on the floor; connected, the cable runs from it to the socket.</summary>
    private static void TreeLead(Canvas c, bool connected)
    {
        var plug = T.plugPos.ToRect();
        // The lead ends 20 right of the hotspot's edge, while the plug's body covers 15 to 85.
        // Painting the body afterwards hides the lead's end. The prongs start at 85, where the
        // body stops.
        var lead = c.NewShape().MoveTo(BigTreeRect.CenterX + 30, BigTreeRect.Y + 30).CurveTo(420, 500, plug.X + 20, plug.CenterY);
        // Stroking the same path twice, first wide in ink and then narrower in colour, gives the
        // cable an outline: 10 under 6 leaves 2 on either side. The other cables in this class are
        // built the same way, and swapping the strokes would bury the colour.
        c.Stroke(lead, c.Ink, 10);
        c.Stroke(lead, new SKColor(0x2a, 0x4a, 0x30), 6);
        c.Rect(Rects.Centered(plug.X + 50, plug.CenterY, 70, 50), new SKColor(0xf0, 0xf0, 0xe8), c.Ink, 3, 8);
        if (!connected)
        {
            c.Line(plug.X + 85, plug.CenterY + 12, plug.X + 115, plug.CenterY + 12, c.Palette.Metal, 8);
            c.Line(plug.X + 85, plug.CenterY - 12, plug.X + 115, plug.CenterY - 12, c.Palette.Metal, 8);
            return;
        }
        // The extension's socket spans 82 to 138 from the hotspot's left edge, so it overlaps the
        // plug's body by 3 and leaves no gap. Its cable starts at 138, right at its outer side.
        c.Rect(Rects.Centered(plug.X + 110, plug.CenterY, 56, 54), new SKColor(0x40, 0x40, 0x48), c.Ink, 3, 8);
        var cable = c.NewShape().MoveTo(plug.X + 138, plug.CenterY).CurveTo(700, plug.CenterY - 40, 730, 620);
        c.Stroke(cable, c.Ink, 12);
        c.Stroke(cable, new SKColor(0x40, 0x40, 0x48), 8);
    }

    /// <summary>Frame k of the lit tree's loop: the ornament of the first tune's note k glows.</summary>
    private static void TreeBlink(Canvas c, int k, bool night)
    {
        // Frames count from 1 and the tune from 0, so TreeLightFrames must not exceed the number
        // of notes in FirstTune. The frame holds one ornament and no background. At night the halo
        // comes first, so that the ornament stays sharp on top of it.
        var note = A.FirstTune[k - 1];
        if (night)
        {
            var (x, y) = OrnamentPlace(BigTreeRect, note);
            c.Glow(x, y, 120, TurnColour(note.Turn).Lighter(0.4f).WithAlpha(0.95f));
        }
        Ornament(c, BigTreeRect, note, glowing: true, lit: true, night);
    }

    private static void Plug(Canvas c, bool connected)
    {
        FloorAndWall(c, 900);
        c.FloorShadow(360, 640, 260, 40);
        var lead = c.NewShape().MoveTo(-10, 900).CurveTo(120, 640, 250, 700);
        c.Stroke(lead, c.Ink, 26);
        c.Stroke(lead, new SKColor(0x2a, 0x4a, 0x30), 18);
        c.Rect(new RefRect(230, 620, 180, 150), new SKColor(0xf0, 0xf0, 0xe8), c.Ink, 4, 20);
        c.Text("~", 320, 700, 60, c.Ink.WithAlpha(0.4f));
        // Unconnected, the two prongs reach from the body's right side at 410 to 500 and the
        // drawing ends. Connected, the dark block from 400 to 590 would hide them anyway, so they
        // are left out; its cable leaves from 590 at mid-height.
        if (!connected)
        {
            c.Rect(new RefRect(410, 720, 90, 20), c.Palette.Metal, c.Ink, 3, 4);
            c.Rect(new RefRect(410, 650, 90, 20), c.Palette.Metal, c.Ink, 3, 4);
            return;
        }
        c.Rect(new RefRect(400, 600, 190, 190), new SKColor(0x40, 0x40, 0x48), c.Ink, 4, 22);
        var cable = c.NewShape().MoveTo(590, 695).CurveTo(700, 700, 740, 560);
        c.Stroke(cable, c.Ink, 34);
        c.Stroke(cable, new SKColor(0x40, 0x40, 0x48), 26);
        c.Glow(495, 800, 60, Gold.WithAlpha(0.8f));
    }

    private static void Socket(Canvas c, bool connected)
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.WallShade(c.Bounds, 110, 90);
        c.Rect(new RefRect(0, 370, c.Width, 120), c.Palette.WoodDark, c.Ink, 3);
        var plate = new RefRect(220, 560, 280, 380);
        c.Shadow(plate, 20);
        c.Rect(plate, c.Palette.Paper, c.Ink, 4, 24);
        // Two outlets, one above the other, each a pair of holes. The connected plug is centred at
        // y 660 and reaches from 585 to 735, so it covers the lower pair and leaves the upper one
        // at 840 in sight.
        foreach (float y in new[] { 840f, 660f })
        {
            c.Circle(320, y, 20, c.Ink);
            c.Circle(400, y, 20, c.Ink);
        }
        if (!connected) return;
        c.Rect(Rects.Centered(360, 660, 200, 150), new SKColor(0x40, 0x40, 0x48), c.Ink, 4, 20);
        var cable = c.NewShape().MoveTo(360, 585).CurveTo(360, 470, 120, 380);
        c.Stroke(cable, c.Ink, 34);
        c.Stroke(cable, new SKColor(0x40, 0x40, 0x48), 26);
    }

    // ---- Behind the counter ----

    private static void CounterBack(Canvas c, bool night, Case state)
    {
        // The plain scene is painted from back to front: floor and wall, branches with their
        // bulbs, the counter, then the things on the wall. Most places come from the table's
        // hotspots, so the drawing follows them when they move. The night painter repeats the bulb
        // positions and the switch rectangle by hand, and those copies must be changed together.
        AtNight(c, night, () =>
        {
            FloorAndWall(c, 600);
            // the back of the tree's lowest branches, peeking out beside the counter where a tap reaches them,
            // with the string of three bulbs on them
            var back = T.TreeBackOverlap.ToRect();
            c.Polygon(PineDark, c.Ink, -40, back.Y - 10, back.Right + 6, back.Y - 10, back.Right - 20, back.CenterY, back.Right + 2, back.CenterY,
                back.CenterX + 10, back.Top + 26, -40, back.Top + 26);
            c.Polygon(Pine, null, -30, back.Y + 30, back.Right - 16, back.Y + 30, back.CenterX, back.Top - 4);
            var wire = c.NewShape().MoveTo(-10, back.Y + 40).CurveTo(30, back.CenterY, 70, back.Top - 30);
            c.Stroke(wire, new SKColor(0x14, 0x24, 0x1a), 4);
            foreach (var (bx, by) in new[] { (14f, back.Y + 54), (44f, back.CenterY + 4), (72f, back.Top - 36) })
            {
                c.Rect(new RefRect(bx - 5, by + 12, 10, 10), c.Palette.MetalDark, c.Ink, 1.5f, 2);
                c.Ellipse(bx, by, 12, 15, new SKColor(0xd8, 0xdc, 0xd4), c.Ink, 2);
            }
            // the counter seen from behind, the register's back on it
            c.Wood(new RefRect(back.Right, 600, 230, 250), c.Palette.Wood.Darker(0.08f), upright: true, planks: 3);
            // The counter's ledge sticks out 14 beyond the 230 wide wood on both sides, hence 258.
            // It starts at 840, ten below the wood's top, to cover the seam.
            c.Rect(new RefRect(back.Right - 14, 840, 258, 22), c.Palette.WoodDark, c.Ink, 3, 4);
            var reg = T.cashierPos.ToRect();
            c.Box(reg.Inset(6), RegisterBody, 10);
            c.Rect(new RefRect(reg.X + 20, reg.Top - 60, reg.Width - 40, 40), new SKColor(0x2a, 0x3a, 0x30), c.Ink, 2.5f, 4);
            // the light switches and the extinguisher's case below them
            SwitchPanelSmall(c, T.switchPos.ToRect().Inset(6));
            ExtCaseShape(c, T.extBasePos.ToRect().Inset(8), state, small: true);
            // the end of the shelf of jars the room shows behind the counter
            c.Box(new RefRect(470, 1020, 220, 18), c.Palette.Wood, 3);
            for (int j = 0; j < 3; j++)
            {
                // The jars stand on the shelf's top at 1020 + 18 = 1038, at x 485, 553 and 621.
                // The remainder j % 2 makes the middle one 80 high between two of 64 and gives it
                // the green lid.
                var jar = new RefRect(485 + j * 68, 1038, 50, 64 + (j % 2) * 16);
                c.Rect(jar, new SKColor(0xcf, 0xe6, 0xf0, 0xd0), c.Ink, 2.5f, 8);
                c.Rect(new RefRect(jar.X, jar.Top - 14, jar.Width, 14), j % 2 == 0 ? GiftRed : GiftGreen, c.Ink, 2, 3);
            }
        }, () =>
        {
            var sw = T.switchPos.ToRect().Inset(6);
            // SwitchRims draws in the close-up's coordinates. Moving by minus the panel's corner
            // brings that corner to zero, and Into then fits the panel's size into the small
            // rectangle. SwitchPanelSmall does the same, so the rims fall on the small rockers as
            // long as both get the hotspot inset by 6.
            c.Into(sw, SwitchPanel.Width, SwitchPanel.Height, () => c.Moved(-SwitchPanel.X, -SwitchPanel.Y, () => SwitchRims(c)));
            // the bulbs' glass catches what light there is
            var back = T.TreeBackOverlap.ToRect();
            c.Glow(back.CenterX, back.CenterY, 70, Gold.WithAlpha(0.35f));
            foreach (var (bx, by) in new[] { (14f, back.Y + 54), (44f, back.CenterY + 4), (72f, back.Top - 36) })
                c.Ellipse(bx, by, 12, 15, new SKColor(0xc8, 0xcc, 0xb8, 0xa0), Night, 2);
        });
    }

    // ---- The back of the tree: three bulbs ----

    public static readonly (float X, float Y)[] BackBulbs = { (250, 950), (470, 800), (300, 640) };

    /// <summary>
    /// No second painter is given, since the unlit bulbs have nothing that shines by itself. In the
    /// dark the light comes from the frames of TreeBackBulb.
    /// </summary>
    private static void TreeBack(Canvas c, bool night) => AtNight(c, night, () =>
    {
        c.Gradient(c.Bounds, PineDark.Darker(0.2f), PineDark);
        // The fixed seed repeats the same branches at every drawing, so the light and dark
        // pictures match. Adding or reordering NextDouble calls would shift all the branches that
        // follow.
        var rnd = new Random(6);
        for (int i = 0; i < 60; i++)
        {
            float x = (float)rnd.NextDouble() * c.Width, y = 380 + (float)rnd.NextDouble() * 900;
            c.Polygon(i % 2 == 0 ? Pine : PineDark.Lighter(0.1f), null, x - 60, y, x + 60, y, x, y + 90);
        }
        // Each curve ends on a bulb's centre, so the wire passes through all three and follows
        // BackBulbs if they move. Both its ends lie left of the picture, and the bulbs are painted
        // afterwards to cover the joints.
        var wire = c.NewShape().MoveTo(-10, 1050).CurveTo(120, 980, BackBulbs[0].X, BackBulbs[0].Y)
            .CurveTo(380, 880, BackBulbs[1].X, BackBulbs[1].Y).CurveTo(420, 700, BackBulbs[2].X, BackBulbs[2].Y).CurveTo(200, 560, -10, 520);
        c.Stroke(wire, new SKColor(0x14, 0x24, 0x1a), 8);
        foreach (var (x, y) in BackBulbs) Bulb(c, x, y, lit: false);
    });

    private static void Bulb(Canvas c, float x, float y, bool lit)
    {
        c.Rect(new RefRect(x - 14, y + 40, 28, 28), c.Palette.MetalDark, c.Ink, 2.5f, 4);
        c.Ellipse(x, y, 42, 52, lit ? new SKColor(0xff, 0xf6, 0xd0) : new SKColor(0xd8, 0xdc, 0xd4), c.Ink, 3);
    }

    /// <summary>Frame k of the tree back's loop: bulb k lights; in the dark it shows its note's symbol and arrow.</summary>
    private static void TreeBackBulb(Canvas c, int k, bool night)
    {
        // BackBulbs is counted from 0, but TreeBackNote further down takes the frame number as it
        // is. With three bulbs, TreeBackFrames may be at most 3, or the index runs past the array.
        var (x, y) = BackBulbs[k - 1];
        c.Glow(x, y, night ? 170 : 110, new SKColor(0xff, 0xf0, 0xa0, (byte)(night ? 0xe0 : 0xa0)));
        Bulb(c, x, y, lit: true);
        if (!night) return;
        var note = A.TreeBackNote(k);
        var col = TurnColour(note.Turn);
        Symbol(c, A.SymbolAt(note.Position), x, y + 2, 50, col, c.Ink);
        // The arrow's centre lies 90 to the side its note turns to. Being 60 wide, it covers 60 to
        // 120 from the bulb's centre and stays clear of the glass, which reaches out 42.
        c.Arrow(Rects.Centered(x + (A.IsLeft(note.Turn) ? -90 : 90), y, 60, 60), A.IsLeft(note.Turn) ? "left" : "right", col.Lighter(0.2f), c.Ink);
    }

    // ---- The switches ----

    private static void SwitchPlate(Canvas c, RefRect r, bool small)
    {
        c.Shadow(r, 10);
        c.Rect(r, c.Palette.Paper, c.Ink, small ? 3 : 4, small ? 8 : 24);
        if (!small) return;
        for (int k = 0; k < 3; k++)
        {
            var t = Rects.Centered(r.CenterX, r.Top - r.Height * (k + 0.5f) / 3, r.Width * 0.4f, r.Height * 0.22f);
            c.Rect(t, c.Palette.Metal, c.Ink, 2, 4);
        }
    }

    /// <summary>
    /// The frame that SwitchPanelSmall scales by, as well as the plate's own outline. The rockers,
    /// lamps and entry marks have to stay inside it, or the small copy would spill over its place
    /// on the wall.
    /// </summary>
    private static readonly RefRect SwitchPanel = new(170, 540, 380, 580);

    /// <summary>The switch panel as the close-up draws it: the plate, the three rockers with their lamps, the marks.</summary>
    private static void SwitchPanelParts(Canvas c)
    {
        SwitchPlate(c, SwitchPanel, small: false);
        for (int k = 0; k < 3; k++) Toggle(c, T.SwitchPos[k].ToRect(), down: false, lit: false);
        // Draws the row with no switch pressed. The SWITCH_ENTRY pictures use the same rectangle
        // and length, so their marks fall on these.
        c.EntryMarks(SwitchEntry, 0, A.SwitchCode.Length, Gold);
    }

    /// <summary>The same panel, smaller, on the wall behind the counter.</summary>
    private static void SwitchPanelSmall(Canvas c, RefRect r) =>
        c.Into(r, SwitchPanel.Width, SwitchPanel.Height, () => c.Moved(-SwitchPanel.X, -SwitchPanel.Y, () => SwitchPanelParts(c)));

    private static void Switches(Canvas c, bool night) => AtNight(c, night, () =>
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.WallShade(c.Bounds, 110, 90);
        SwitchPanelParts(c);
    }, () => SwitchRims(c));

    /// <summary>The switches' luminous rims, all that shows of them in the dark.</summary>
    private static void SwitchRims(Canvas c)
    {
        // The rim repeats the well that Toggle computes from the hotspot: 50 in from the left, 110
        // wide and 16 free above and below, so a hotspot 150 high gives 118. Change both together
        // or the rims slip off the rockers in the dark.
        for (int k = 0; k < 3; k++) c.StrokeRect(new RefRect(T.SwitchPos[k].X1 + 50, T.SwitchPos[k].Y1 + 16, 110, T.SwitchPos[k].Y2 - T.SwitchPos[k].Y1 - 32), Glowing.WithAlpha(0.85f), 5, 16);
    }

    /// <summary>One rocker switch in its hotspot with a little lamp beside it; pressed, the rocker tips down and
    /// the lamp lights.</summary>
    /// <summary>Where the switch panel marks each switch pressed, above the top switch.</summary>
    private static readonly RefRect SwitchEntry = new(220, 1068, 280, 40);

    /// <summary>
    /// Repaints the well, the rocker and the lamp completely, so that a pressed switch covers the
    /// resting one underneath. The light half of the rocker is the upper one at rest and the lower
    /// one when down; the lamp sits 60 in from the hotspot's right side.
    /// </summary>
    private static void Toggle(Canvas c, RefRect spot, bool down, bool lit)
    {
        var well = new RefRect(spot.X + 50, spot.Y + 16, 110, spot.Height - 32);
        c.Rect(well, c.Palette.MetalDark, c.Ink, 3, 16);
        var rocker = well.Inset(10);
        c.Rect(rocker, c.Palette.Paper.Darker(0.08f), c.Ink, 3, 12);
        var raised = new RefRect(rocker.X, down ? rocker.Y : rocker.CenterY, rocker.Width, rocker.Height / 2);
        c.Rect(raised, lit ? Gold.Lighter(0.2f) : c.Palette.Paper, c.Ink, 3, 12);
        float lx = spot.Right - 60, ly = spot.CenterY;
        if (lit) c.Glow(lx, ly, 60, Gold.WithAlpha(0.9f));
        c.Rect(new RefRect(lx - 10, ly - 34, 20, 16), c.Palette.MetalDark, c.Ink, 2, 3);
        c.Circle(lx, ly, 22, lit ? new SKColor(0xff, 0xf1, 0xa8) : new SKColor(0xd8, 0xdc, 0xe0), c.Ink, 3);
    }

    /// <summary>A switch pressed: it flips down and lights for a moment.</summary>
    private static void SwitchFlipped(Canvas c, int k) => Toggle(c, T.SwitchPos[k].ToRect(), down: true, lit: true);

    // ---- The extinguisher's case ----

    private static void ExtCase(Canvas c, Case state)
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.WallShade(c.Bounds, 110, 90);
        c.Floor(new RefRect(0, 0, c.Width, 440), c.Palette.Floor);
        ExtCaseShape(c, new RefRect(180, 440, 360, 720), state, small: false);
    }

    /// <summary>A red-framed wall case: locked shut with the extinguisher behind its glass, opened with it inside, or
    /// open and empty.</summary>
    private static void ExtCaseShape(Canvas c, RefRect r, Case state, bool small)
    {
        // The measurements are made for the close-up's case, 360 wide, and shrink with the small
        // one: at a width of 90, s is 0.25 and the frame's margin of 22 becomes 5.5.
        float s = small ? r.Width / 360 : 1;
        c.Shadow(r, 10);
        c.Rect(r, GiftRed.Darker(0.1f), c.Ink, 3, 10 * s);
        var inside = r.Inset(22 * s);
        c.Rect(inside, new SKColor(0xe8, 0xe2, 0xd8), c.Ink, 2, 6 * s);
        // Drawn before the glass, so that a locked case shows it through the pane. It has no head
        // in any state, because the head lies in the register's open drawer.
        if (state != Case.Empty) Extinguisher(c, inside.CenterX, inside.Y + 20 * s, inside.Height * 0.9f, head: false);
        if (state == Case.Locked)
        {
            c.Rect(inside, new SKColor(0xbf, 0xe3, 0xf2, 0x70), c.Ink, 2, 6 * s);
            c.Line(inside.X + 30 * s, inside.Top - 40 * s, inside.X + 90 * s, inside.Top - 120 * s, SKColors.White.WithAlpha(0.7f), 6 * s);
            // The small padlock gets 20 added after scaling so that it stays recognisable: at s =
            // 0.25 it is 30 wide instead of 10. The large one sits in its hotspot whatever r is,
            // so it fits just the close-up's rectangle.
            var lockR = small ? Rects.Centered(r.CenterX, r.CenterY, 40 * s + 20, 50 * s + 20) : T.extLockPos.ToRect();
            c.Padlock(lockR, Gold);
        }
        else
        {
            // the glass door stands open to the left
            c.Polygon(new SKColor(0xbf, 0xe3, 0xf2, 0x90), c.Ink, r.X, r.Y, r.X - r.Width * 0.25f, r.Y - 20 * s, r.X - r.Width * 0.25f, r.Top + 20 * s, r.X, r.Top);
        }
    }

    // ---- The register ----

    private static readonly RefRect RegisterFront = new(80, 480, 622, 640);

    /// <summary>
    /// Entry marks, keys and lever are drawn at rest by the same methods that draw their changed
    /// pictures, so those cover them exactly. The drawer comes last, as the closed case returns
    /// early and the open tray lies over the front.
    /// </summary>
    private static void Register(Canvas c, bool open)
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.Wood(new RefRect(0, 370, c.Width, 120), c.Palette.Wood);
        c.Shadow(RegisterFront, 20);
        c.Rect(RegisterFront, RegisterBody, c.Ink, 4, 26);
        c.Rect(new RefRect(150, 950, 420, 130), new SKColor(0x1f, 0x2e, 0x26), c.Ink, 4, 10);
        c.Star(200, 1015, 30, Gold, c.Ink);
        RegisterEntry(c, 0);
        for (int k = 1; k <= 4; k++) RegisterKey(c, k, pressed: false);
        RegisterLever(c, pulled: false);
        var drawer = T.cashierGetPos.ToRect();
        if (!open)
        {
            c.Rect(drawer, RegisterBody.Darker(0.12f), c.Ink, 3, 10);
            c.Rect(Rects.Centered(drawer.CenterX, drawer.CenterY, 120, 24), c.Palette.Metal, c.Ink, 2, 8);
            return;
        }
        // The open tray keeps the drawer's top but reaches 110 further down and 30 further out on
        // both sides, as if pulled towards the viewer. Three dividers at its quarters make four
        // compartments, and the extinguisher's head is painted over them.
        var tray = new RefRect(drawer.X - 30, drawer.Y - 110, drawer.Width + 60, drawer.Height + 110);
        c.Rect(tray, RegisterBody.Darker(0.25f), c.Ink, 3, 10);
        c.Rect(tray.Inset(16), new SKColor(0x3c, 0x40, 0x48), c.Ink, 2, 6);
        for (int k = 1; k < 4; k++) c.Line(tray.X + tray.Width * k / 4, tray.Y + 16, tray.X + tray.Width * k / 4, tray.Top - 16, c.Ink, 3);
        ExtinguisherHead(c, drawer.CenterX, drawer.Y - 60, 220);
    }

    /// <summary>The register's display: a mark for each button pressed since the lever was last pulled.</summary>
    private static void RegisterEntry(Canvas c, int n) =>
        c.EntryMarks(new RefRect(250, 980, 290, 70), n, A.RegisterCode.Length, new SKColor(0x7c, 0xe3, 0x8a));

    /// <summary>
    /// Keys are numbered from 1, which is also their label, while their hotspots are counted from
    /// 0: key 4 uses CashierButtonPos[3].
    /// </summary>
    private static void RegisterKey(Canvas c, int k, bool pressed) =>
        c.KeypadKey(T.CashierButtonPos[k - 1].ToRect(), k.ToString(), pressed, new SKColor(0xf6, 0xf2, 0xe6), Gold, inset: 12);

    private static void RegisterLever(Canvas c, bool pulled)
    {
        // When pulled, a patch in the body's colour first wipes out the resting lever, whose knob
        // sits elsewhere and would remain visible. The patch ends 4 short of the front's right
        // side, so the outline there survives.
        var r = T.cashierLeverPos.ToRect();
        // the pulled lever covers the resting one
        if (pulled) c.Rect(new RefRect(r.X + 4, r.Y + 4, RegisterFront.Right - r.X - 8, r.Height - 8), RegisterBody, null, 0, 16);
        var slot = new RefRect(r.X + 30, r.Y + 20, 50, r.Height - 40);
        c.Rect(slot, RegisterBody.Darker(0.3f), c.Ink, 3, 20);
        // Low y is low in the picture, so the pulled knob sits 40 above the slot's bottom and the
        // resting one 40 below its top. A slot from 20 to 280 would put them at 60 and 240, with
        // the rod running from the middle at 150.
        float knobY = pulled ? slot.Y + 40 : slot.Top - 40;
        c.Line(slot.CenterX, slot.CenterY, slot.CenterX, knobY, c.Palette.Metal, 16);
        c.Circle(slot.CenterX, knobY, 36, pulled ? Gold : GiftRed, c.Ink, 3);
    }
}
