/*
 * Fills a chapter book with the shop's close-up pictures, each stored under an id as an action
 * that paints on the canvas it is given. Some actions paint a whole scene, starting with the wall,
 * floor or woodwork; others paint only a changed part, such as a lit key or a speech bubble, and
 * rely on a scene with the same coordinates being under them. Y grows upwards, and later shapes
 * cover earlier ones, so the order of drawing calls is part of each picture. Positions shared with
 * the game come from T and puzzle answers from A, so a change there moves or recolours the art.
 * Several drawings are shared with ShopViews, in both directions, to keep room and close-up alike.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The shop's close-ups ("CloseUp2/..."): the bear, the register, the counter, the baskets, the tables and
/// their locks, the hammer rack and its plates, the saw and shovel boards, the display case, the doormat, the bird and
/// the fireworks poster.</summary>
internal static class ShopCloseUps
{
    /// <summary>
    /// Ids are put together from a base name and a state, and each one is tied to a drawing method
    /// with the arguments for that state. Most variants differ only in those arguments, so a change
    /// to a shared method such as Table, Cashier or Bubble shows in several pictures at once.
    /// </summary>
    public static void Register(ChapterBook b)
    {
        // ---- the bear and the counter ----
        b.CloseUp("BEAR_TOOL", c => Bear(c, mikan: false));
        b.CloseUp("BEAR_TOOL_MIKAN", c => Bear(c, mikan: true));
        for (int k = 1; k <= 3; k++)
        {
            // The lambdas run after the loop has moved on, and a for variable is shared by all its
            // rounds. Without this copy the three pictures would all see k at its final value, 4.
            // The id strings are built at once, so they can use k directly.
            int basket = k;
            b.CloseUp("BEAR_TOOL_BASKET" + k, c => Basket(c, basket, 360, 640, 300));
            b.CloseUp("BEAR_BUBBLE_BASKET" + k, c => Bubble(c, () =>
            {
                // Content is drawn around (380, 1090), and Bubble moves it to the bubble's middle.
                // The two red strokes come after the apple because they must lie over it: the
                // message reads from a crossed-out apple, along the arrow, to a mikan.
                Apple(c, 300, 1090, 34);
                c.Line(260, 1050, 340, 1130, c.Palette.Red, 9);
                c.Line(260, 1130, 340, 1050, c.Palette.Red, 9);
                c.Arrow(new RefRect(370, 1070, 40, 40), "right", c.Ink);
                Mikan(c, 460, 1090, 36);
            }));
        }
        b.CloseUp("BEAR_BUBBLE_MIKAN", c => Bubble(c, () =>
        {
            Mikan(c, 350, 1090, 44);
            c.Text("?", 440, 1090, 70, c.Ink, bold: true);
        }));
        b.CloseUp("BEAR_BUBBLE", c => Bubble(c, () =>
        {
            Mikan(c, 320, 1090, 38);
            c.Heart(420, 1090, 60, c.Palette.Pink, c.Ink);
        }));
        // the register is the bear's while it minds the counter: the register, and a paw held up
        b.CloseUp("BEAR_BUBBLE_REGISTER", c => Bubble(c, () =>
        {
            // ShopViews.Register always draws at its place in the room, with its lower left corner
            // at (40, 690). Moving it by (-10, -680) brings that corner to (30, 10), so the
            // register and its lever, which ends near x = 223, fit the 240 by 150 space that is
            // scaled into the bubble.
            c.Into(new RefRect(250, 1040, 130, 100), 240, 150, () => c.Moved(-10, -680, () => ShopViews.Register(c)));
            Paw(c, 450, 1090, 46);
        }));
        b.CloseUp("BEAR_ANGRY", Feedback.BearAngry);
        b.CloseUp("COUNTER_CATALOGUE", c => CounterTop(c, catalogue: true));
        b.CloseUp("COUNTERBACK", CounterBack);

        // ---- the register ----
        b.CloseUp("CASHIER_TOOL", c => Cashier(c, open: false));
        b.CloseUp("CASHIER_TOOL_OPEN", c => Cashier(c, open: true));
        for (int k = 1; k <= 3; k++)
        {
            // Copied for the same reason as the basket number: CashierKey uses it as an index when
            // the picture is drawn, and the finished loop variable would be 4, past the last key.
            int key = k;
            b.CloseUp("CASHIER_TOOL_ON_" + k, c => CashierKey(c, key, lit: true));
        }
        // The numbering starts at 1 because the display with no marks is already part of Cashier.
        // Both calls pass the same rectangle and the same total, so the marks of each picture land
        // on the empty display beneath.
        b.CloseUps.AddFamily("CASHIER_TOOL_ENTRY", 1, A.CashierAnswer.Length, (c, n) => c.EntryDisplay(CashierEntry, n, A.CashierAnswer.Length));
        b.CloseUp("CASHIER_TOOL_LEVER_ON", c => CashierLever(c, pulled: 1));

        // ---- baskets and the red can ----
        b.CloseUp("BASKET1_TABLE", c => BasketOn(c, 1, table: true));
        b.CloseUp("BASKET2_TABLE", c => BasketOn(c, 2, table: true));
        b.CloseUp("BASKET3_FLOOR", c => BasketOn(c, 3, table: false));
        b.CloseUp("PAINT_RED_TABLE", PaintRedTable);

        // ---- tables and their locks ----
        b.CloseUp("TABLE_EAST", c => Table(c, basket: 0));
        b.CloseUp("TABLE_EAST_BASKET", c => Table(c, basket: 1));
        // the baskets used up on the west lock stand on their tables empty, as the room shows them
        b.CloseUp("TABLE_EAST_BASKET_EMPTY", c => Table(c, basket: 1, empty: true));
        b.CloseUp("TABLE_EAST_OPEN", c => Drawer(c, () => Can(c, 360, 600, 120, "B", open: false)));
        b.CloseUp("TABLE_WEST", c => Table(c, basket: 0));
        b.CloseUp("TABLE_WEST_BASKET", c => Table(c, basket: 2));
        b.CloseUp("TABLE_WEST_BASKET_EMPTY", c => Table(c, basket: 2, empty: true));
        b.CloseUp("TABLE_WEST_OPEN", c => Drawer(c, () => Mikan(c, 360, 660, 60)));
        Locks.Register(b);

        // ---- the boards of the side walls ----
        b.CloseUp("SAW", c => { Wall(c); ShopViews.SawBoard(c, new RefRect(40, 420, 640, 800), small: false); });
        // Place -1 matches none of the six beds, so this is the board with nothing being dug.
        b.CloseUp("SHOVEL", c => ShovelCloseUp(c, -1));
        for (int place = 0; place < 6; place++)
        {
            int p = place;
            b.CloseUp(A.ShovelPlacePicture(place), c => ShovelCloseUp(c, p));
        }

        // ---- the hammer rack ----
        b.CloseUp("HAMMERRACK", HammerRack);
        // Every position is paired with every hammer, standing and lifted: 5 x 5 x 2 = 50
        // pictures. In the id the position comes first and the hammer last, so HAMMERRACK2_UP_4 is
        // hammer 4 lifted at position 2. These hold the hammer without the rack, so five of them
        // can fill one HAMMERRACK picture.
        for (int pos = 1; pos <= 5; pos++)
        {
            for (int hammer = 1; hammer <= 5; hammer++)
            {
                int p = pos, h = hammer;
                b.CloseUp("HAMMERRACK" + pos + "_" + hammer, c => RackHammer(c, p, h, lifted: false));
                b.CloseUp("HAMMERRACK" + pos + "_UP_" + hammer, c => RackHammer(c, p, h, lifted: true));
            }
        }
        b.CloseUp("PREMIUM", c => Plate(c, premium: true, japanese: false));
        // the Japanese plates are whole pictures laid over the English ones: a plate patched over a plate shows its edge
        b.CloseUp("PREMIUM_J", c => Plate(c, premium: true, japanese: true));
        b.CloseUp("REGULAR", c => Plate(c, premium: false, japanese: false));
        b.CloseUp("REGULAR_J", c => Plate(c, premium: false, japanese: true));

        // ---- the rest of the shop ----
        b.CloseUp("DISPLAYCASE", c => DisplayCase(c, broken: false));
        b.CloseUp("DISPLAYCASE_BROKEN", c => DisplayCase(c, broken: true));
        b.CloseUp("DOORMAT_TOOL", c => Doormat(c, lifted: false));
        b.CloseUp("DOORMAT_TOOL_UP", c => Doormat(c, lifted: true));
        b.CloseUp("POSTER_FES_ROOM", c => { Wall(c); FireworksPoster(c, new RefRect(110, 440, 500, 700), small: false); });
        // The plain ids hold the scene with the Japanese words; the _E ids hold just the bubble
        // with the English words, to be laid over it.
        b.CloseUp("BIRD3", c => BirdCloseUp(c, english: false, overlay: false));
        b.CloseUp("BIRD3_E", c => BirdCloseUp(c, english: true, overlay: true));
        b.CloseUp("BIRD4", c => BirdCloseUp(c, english: false, overlay: false, outside: true));
        b.CloseUp("BIRD4_E", c => BirdCloseUp(c, english: true, overlay: true, outside: true));
    }

    /// <summary>The shop's wall behind a close-up.</summary>
    public static void Wall(Canvas c)
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.WallShade(c.Bounds, 120, 120);
    }

    // ---- the bear ----

    private static void Bear(Canvas c, bool mikan)
    {
        Wall(c);
        // behind the counter, cut just above its top, as in the room
        c.Clipped(new RefRect(0, 572, 720, 708), () => c.Bear(330, 430, 640, BearPose.Stand));
        if (mikan) Mikan(c, 430, 700, 56);
        c.Wood(new RefRect(0, 370, 720, 170), c.Palette.Wood, upright: true);
        // The counter's top edge is at 530 + 40 = 570, and the bear is clipped from 572 upwards.
        // The gap of 2 leaves room for the outline; if this board is raised or thickened, the clip
        // must move with it.
        c.Rect(new RefRect(-4, 530, 728, 40), c.Palette.WoodDark, c.Ink, 3, 6);
    }

    /// <summary>
    /// Draws a bubble without any background, so it belongs over one of the bear scenes. The
    /// content is written for a centre of (380, 1090); the shift of (130, 40) at the end takes that
    /// to (510, 1130), the centre of the bubble. New content should use the unshifted coordinates.
    /// </summary>
    private static void Bubble(Canvas c, Action content)
    {
        // beside the bear's head, the tail towards its mouth
        var r = new RefRect(330, 1050, 360, 160);
        c.Shadow(r, 30);
        c.Rect(r, SKColors.White, c.Ink, 4, 60);
        c.Polygon(SKColors.White, c.Ink, 380, 1054, 430, 1054, 370, 990);
        // Hides the outlines where tail and bubble meet. The bubble's lower edge runs at y = 1050
        // and the tail's upper edge at 1054, so a white strip from 1048 to 1060 across the tail's
        // mouth joins them into one shape. It has to come after both.
        c.Rect(new RefRect(376, 1048, 58, 12), SKColors.White);
        c.Moved(130, 40, content);
    }

    /// <summary>The bear's paw held up, palm out: "not now".</summary>
    private static void Paw(Canvas c, float x, float y, float r)
    {
        var fur = new SKColor(0xb0, 0x7a, 0x4c);
        c.Ellipse(x, y - r * 0.1f, r * 0.8f, r * 0.9f, fur, c.Ink, 3);
        c.Ellipse(x, y - r * 0.25f, r * 0.4f, r * 0.35f, new SKColor(0xf0, 0xc8, 0xa8), c.Ink, 2);
        // With y growing upwards, adding to y puts the three toe pads above the palm. They sit at
        // x - 0.4r, x and x + 0.4r.
        for (int i = 0; i < 3; i++) c.Circle(x - r * 0.4f + i * r * 0.4f, y + r * 0.45f, r * 0.16f, new SKColor(0xf0, 0xc8, 0xa8), c.Ink, 2);
    }

    private static void CounterTop(Canvas c, bool catalogue)
    {
        Wall(c);
        c.Wood(new RefRect(0, 370, 720, 520), c.Palette.WoodLight, planks: 8);
        c.Rect(new RefRect(-4, 880, 728, 30), c.Palette.WoodDark, c.Ink, 3);
        if (!catalogue) return;
        // The catalogue takes its place from the game's table, reduced by 60 at each side and 30
        // above and below, so it follows if that rectangle is moved.
        var r = T.counterGetPos.ToRect().Inset(60, 30);
        c.Rotated(6, r.CenterX, r.CenterY, () => CatalogueCover(c, r));
    }

    /// <summary>The shop's catalogue of tools: a band of tools across its top (a hammer, a saw, a brush), and on the
    /// cover its special offer, the heap of five wooden blocks painted in their colours; a page corner turns up at
    /// the lower right, an arrow on it, to say that the pages turn.</summary>
    public static void CatalogueCover(Canvas c, RefRect r)
    {
        c.Shadow(r, 10);
        c.Rect(r, c.Palette.Accent2, c.Ink, 4, 8);
        var inner = r.Inset(r.Width * 0.06f);
        c.Rect(inner, c.Palette.Paper, c.Ink, 2, 6);
        var band = new RefRect(inner.X, inner.Top - inner.Height * 0.2f, inner.Width, inner.Height * 0.2f);
        c.Rect(band, c.Palette.Accent2.Lighter(0.55f), null, 0, 6);
        float u = band.Height;
        Hammer(c, 2, band.X + band.Width * 0.2f, band.CenterY, u * 1.1f);
        c.Rotated(12, band.CenterX, band.CenterY, () => Saw(c, band.CenterX, band.CenterY, u * 1.3f));
        ShopViews.Brush(c, band.X + band.Width * 0.8f, band.CenterY, u * 1.1f);
        // The heap starts 14% up the inner page and is 60% high, so it ends at 74%, clear of the
        // tool band that begins at 80%. The blocks come from A.CoverBlocks, which keeps the cover
        // in step with the answer data.
        BlockHeap(c, new RefRect(inner.X + inner.Width * 0.08f, inner.Y + inner.Height * 0.14f, inner.Width * 0.84f, inner.Height * 0.6f), A.CoverBlocks);
        // the page corner that turns
        float k = inner.Width * 0.2f;
        // A triangle over the lower right corner, with its corners at the bottom edge, the right
        // edge and the point where the fold meets. It is drawn after the page and the heap because
        // it has to cover them.
        c.Polygon(c.Palette.Paper.Darker(0.12f), c.Ink, 2, new[] { inner.Right - k, inner.Y, inner.Right, inner.Y + k, inner.Right - k, inner.Y + k });
        c.Arrow(new RefRect(inner.Right - k * 0.85f, inner.Y + k * 0.5f, k * 0.55f, k * 0.4f), "right", c.Palette.Accent2, c.Ink);
    }

    /// <summary>A small hand saw lying across (centred at x, y).</summary>
    private static void Saw(Canvas c, float x, float y, float len)
    {
        // The blade starts at x - 0.2 len, exactly where the handle ends (-0.5 + 0.3), and runs to
        // x + 0.5 len, so the whole saw is len long and centred on x.
        var blade = c.NewShape().MoveTo(x - len * 0.2f, y + len * 0.08f).LineTo(x + len * 0.5f, y + len * 0.03f)
            .LineTo(x + len * 0.5f, y - len * 0.03f).LineTo(x - len * 0.2f, y - len * 0.1f).Close();
        c.Draw(blade, c.Palette.Metal, c.Ink, 2);
        c.Rect(new RefRect(x - len * 0.5f, y - len * 0.1f, len * 0.3f, len * 0.2f), c.Palette.Red, c.Ink, 2, len * 0.06f);
    }

    private static void CounterBack(Canvas c)
    {
        // under the counter: shelves with bags, boxes and the scraper
        c.Wood(c.Bounds, c.Palette.WoodDark, upright: true);
        c.Rect(new RefRect(40, 660, 640, 20), c.Palette.Wood, c.Ink, 3);
        c.Rect(new RefRect(40, 960, 640, 20), c.Palette.Wood, c.Ink, 3);
        c.Box(new RefRect(420, 680, 200, 140), new SKColor(0xd8, 0xb8, 0x80), 6);
        c.Box(new RefRect(100, 980, 160, 120), c.Palette.Paper, 6);
        c.Box(new RefRect(400, 980, 200, 90), c.Palette.Teal, 6);
        // The scraper is placed by the game's table. It reaches 0.45 len above and below its
        // centre, so with len at 0.9 of the rectangle's height it fills 0.81 of that height and
        // stays inside.
        var s = T.scraperPos.ToRect();
        Scraper(c, s.CenterX, s.CenterY, s.Height * 0.9f);
    }

    public static void Scraper(Canvas c, float x, float y, float len)
    {
        c.Rect(new RefRect(x - len * 0.08f, y - len * 0.05f, len * 0.16f, len * 0.5f), c.Palette.Yellow, c.Ink, 3, len * 0.06f);
        var blade = c.NewShape().MoveTo(x - len * 0.1f, y - len * 0.05f).LineTo(x + len * 0.1f, y - len * 0.05f)
            .LineTo(x + len * 0.26f, y - len * 0.45f).LineTo(x - len * 0.26f, y - len * 0.45f).Close();
        c.Draw(blade, c.Palette.Metal, c.Ink);
        c.Line(x - len * 0.22f, y - len * 0.4f, x + len * 0.22f, y - len * 0.4f, SKColors.White.WithAlpha(0.7f), 3);
    }

    // ---- the register ----

    private static readonly RefRect CashierScreen = new(200, 960, 320, 150);

    /// <summary>The register's display: a mark for each key pressed since the lever was last pulled.</summary>
    private static readonly RefRect CashierEntry = CashierScreen.Inset(18);

    /// <summary>
    /// Paints the register at rest: empty display, three unlit keys, lever up or down as 0 draws
    /// it. The pictures for a lit key, a pulled lever and the entry marks repaint single parts of
    /// this one through the same helpers, so positions must stay in those helpers and not be
    /// written here.
    /// </summary>
    private static void Cashier(Canvas c, bool open)
    {
        Wall(c);
        c.Wood(new RefRect(0, 370, 720, 110), c.Palette.WoodDark, upright: true);
        var body = new RefRect(110, 480, 600, 660);
        c.Shadow(body, 20);
        c.Rect(new RefRect(120, 650, 590, 500), c.Palette.Teal, c.Ink, 4, 24);
        // The entry marks use CashierEntry, which is this rectangle less 18 on every side. That
        // field is computed from CashierScreen when the class is initialised, and static fields
        // are set in the order they are written, so CashierScreen must stay declared first.
        c.Rect(CashierScreen, c.Palette.TealDark, c.Ink, 3, 10);
        c.EntryDisplay(CashierEntry, 0, A.CashierAnswer.Length);
        for (int k = 1; k <= 3; k++) CashierKey(c, k, lit: false);
        CashierLever(c, pulled: 0);
        // the drawer
        var drawer = T.cashierGetPos.ToRect();
        c.Rect(drawer, c.Palette.TealDark, c.Ink, 4, 10);
        if (open)
        {
            c.Rect(new RefRect(drawer.X + 10, drawer.Y - 10, drawer.Width - 20, drawer.Height - 20), new SKColor(0x2a, 0x3a, 0x3a), c.Ink, 3, 6);
            BackyardCloseUps.SmallKey(c, drawer.CenterX, drawer.CenterY - 10, 180, c.Palette.Metal);
        }
        else
        {
            c.Rect(new RefRect(drawer.CenterX - 60, drawer.CenterY - 12, 120, 24), c.Palette.Metal, c.Ink, 2, 8);
        }
    }

    private static void CashierKey(Canvas c, int key, bool lit)
    {
        // Keys are numbered from 1 and the arrays from 0, so key must be 1 to 3.
        var r = T.CashierKeyPos[key - 1].ToRect().Inset(12);
        // The class name is needed here: this class has its own CashierKey method, which hides the
        // statically imported one that gives the colour.
        var colour = Chapter2Things.CashierKey(c, key);
        c.Rect(r.Move(0, -8), colour.Darker(0.4f), c.Ink, 3, 18);
        // The darker slab below shows 8 units of the key's side. A lit key sinks by 6 and leaves 2
        // showing, so it looks pressed. The mark is placed from face, not r, and goes down with
        // it.
        var face = lit ? r.Move(0, -6) : r;
        c.Gradient(face, (lit ? colour.Lighter(0.45f) : colour).Lighter(0.1f), lit ? colour.Lighter(0.3f) : colour.Darker(0.1f), 18, c.Ink, 3);
        ColourMark(c, A.CashierKeyColour[key - 1], face.CenterX, face.CenterY, Math.Min(face.Width, face.Height) * 0.4f);
    }

    private static void CashierLever(Canvas c, float pulled)
    {
        var slot = T.cashierLeverPos.ToRect().Inset(20, 10);
        // The pulled lever is laid over a register whose lever is drawn at rest. A patch in the
        // body's teal, 8 units larger than the slot on every side, wipes out the old lever first;
        // without it both could be seen.
        if (pulled > 0) c.Rect(slot.Inset(-8), c.Palette.Teal, null, 0, 10);
        c.Lever(slot, pulled, c.Palette.Red);
    }

    // ---- baskets, the red can, the tables ----

    private static void BasketOn(Canvas c, int basket, bool table)
    {
        Wall(c);
        if (table) c.Wood(new RefRect(0, 370, 720, 330), c.Palette.WoodLight, planks: 6);
        else c.Floor(new RefRect(0, 370, 720, 330), c.Palette.Floor, FloorPattern.Planks);
        // The basket's foot is at 560, below the surface's far edge at 370 + 330 = 700, so it
        // stands on the table or floor and not against the wall.
        Basket(c, basket, 360, 560, 460);
    }

    private static void PaintRedTable(Canvas c)
    {
        Wall(c);
        c.Wood(new RefRect(0, 370, 720, 300), c.Palette.WoodLight, planks: 6);
        var glass = new RefRect(120, 560, 480, 560);
        c.Rect(new RefRect(100, 540, 520, 30), c.Palette.WoodDark, c.Ink, 3);
        Can(c, 360, 580, 260, "R", open: false);
        // The glass comes after the can and is only a quarter opaque, so the can shows through;
        // drawn earlier, it would lie behind the can.
        c.Rect(glass, c.Palette.Glass.WithAlpha(0.25f), c.Ink, 4, 8);
        c.Line(160, 1080, 220, 640, SKColors.White.WithAlpha(0.6f), 8);
    }

    /// <summary>A table's close-up: its top (with a basket on it), its apron and the locked drawer.</summary>
    private static void Table(Canvas c, int basket, bool empty = false)
    {
        Wall(c);
        c.Rect(new RefRect(-4, 1000, 728, 40), c.Palette.WoodLight, c.Ink, 3, 6);
        c.Wood(new RefRect(0, 520, 720, 480), c.Palette.Wood);
        c.Rect(new RefRect(60, 370, 60, 150), c.Palette.WoodDark, c.Ink, 3);
        c.Rect(new RefRect(600, 370, 60, 150), c.Palette.WoodDark, c.Ink, 3);
        var drawer = new RefRect(100, 580, 520, 360);
        c.Rect(drawer, c.Palette.WoodLight, c.Ink, 4, 8);
        c.Rect(new RefRect(drawer.CenterX - 80, drawer.Top - 70, 160, 34), c.Palette.Metal, c.Ink, 3, 14);
        // the lock on the drawer
        var lockPlate = new RefRect(drawer.CenterX - 90, drawer.Y + 60, 180, 150);
        c.Rect(lockPlate, c.Palette.MetalDark, c.Ink, 3, 12);
        c.Rect(lockPlate.Inset(20, 40), c.Palette.Night, c.Ink, 2, 6);
        // the basket stands well inside the picture, its handle clear of the top edge
        if (basket > 0 && !empty) Basket(c, basket, 520, 1030, 200);
        // The empty basket gets the same place and size as the full one, so exchanging the two
        // pictures does not make it jump. Its foot at 1030 rests on the table top, which spans
        // 1000 to 1040. With basket 0, empty has no effect.
        if (basket > 0 && empty) RoomBasket(c, basket, 520, 1030, 200, empty: true);
    }

    private static void Drawer(Canvas c, Action content)
    {
        var open = new RefRect(70, 480, 580, 420);
        c.Shadow(open, 14);
        c.Rect(open, c.Palette.WoodLight, c.Ink, 4, 6);
        c.Rect(open.Inset(26), c.Palette.WoodDark.Darker(0.2f), c.Ink, 3, 4);
        // Content uses canvas coordinates, not ones relative to the drawer; the inside spans 96 to
        // 624 across and 506 to 874 up. It is drawn between the inside and the front board, so the
        // front hides whatever hangs below 500.
        content();
        c.Rect(new RefRect(open.X - 10, open.Y - 60, open.Width + 20, 80), c.Palette.WoodLight, c.Ink, 4, 8);
        c.Rect(new RefRect(open.CenterX - 80, open.Y - 30, 160, 30), c.Palette.Metal, c.Ink, 3, 12);
    }

    // ---- the boards ----

    private static void ShovelCloseUp(Canvas c, int dug)
    {
        Wall(c);
        var board = new RefRect(0, 580, 720, 480);
        // Beds are counted from the lower left, two to a row: dug = 3 gives row 3 / 2 = 1 and side
        // 3 % 2 = 1, the middle bed on the right. closeUp drops the board's margin, so it fills
        // 580 to 1060 exactly and meets the two rails. The whole scene is redrawn for each place.
        ShopViews.ShovelBoard(c, board, shovel: true, dug, closeUp: true);
        c.Rect(new RefRect(-4, 1060, 728, 30), c.Palette.WoodDark, c.Ink, 3);
        c.Rect(new RefRect(-4, 550, 728, 30), c.Palette.WoodDark, c.Ink, 3);
    }

    // ---- the hammer rack ----

    private static void HammerRack(Canvas c)
    {
        Wall(c);
        var board = new RefRect(150, 380, 420, 880);
        c.Shadow(board, 14);
        c.Wood(board, c.Palette.WoodDark, upright: true, planks: 4, radius: 12);
        // Position 1 uses HammerPos[0]. Pegs and numbers are drawn but no hammers; RackHammer
        // supplies those from the same rectangles, so both follow a change in the table.
        for (int p = 1; p <= 5; p++)
        {
            var r = T.HammerPos[p - 1].ToRect();
            c.Circle(r.X + 40, r.CenterY - 6, 10, c.Palette.Metal, c.Ink, 2);
            c.Circle(r.Right - 40, r.CenterY - 6, 10, c.Palette.Metal, c.Ink, 2);
            c.Text(p.ToString(), r.X - 20, r.CenterY, 28, c.Palette.Paper, bold: true);
        }
        PlateOnRack(c, T.premiumPos.ToRect(), "PREMIUM", c.Palette.Yellow);
        PlateOnRack(c, T.regularPos.ToRect(), "REGULAR", c.Palette.Metal);
    }

    private static void PlateOnRack(Canvas c, RefRect r, string label, SKColor plate)
    {
        // A negative inset widens: the plate grows by 30 at each side and loses 14 above and
        // below.
        var p = r.Inset(-30, 14);
        c.Box(p, plate, 8);
        c.Text(label, p.CenterX, p.CenterY, 30, c.Ink, bold: true);
        c.Circle(p.X + 12, p.CenterY, 5, c.Palette.MetalDark);
        c.Circle(p.Right - 12, p.CenterY, 5, c.Palette.MetalDark);
    }

    /// <summary>The hammer standing at a rack position; lifted, it rises off its pegs and glows.</summary>
    private static void RackHammer(Canvas c, int pos, int hammer, bool lifted)
    {
        var r = T.HammerPos[pos - 1].ToRect();
        float lift = lifted ? 22 : 0;
        // The glow keeps to the peg position while the hammer alone is moved up by 22, and it goes
        // first so that the hammer stands in front.
        if (lifted) c.Rect(r.Inset(6, 4), c.Palette.Lit.WithAlpha(0.35f), c.Palette.Lit, 4, 16);
        c.Moved(0, lift, () => Hammer(c, hammer, r.CenterX, r.CenterY, r.Width * 0.95f));
    }

    private static void Plate(Canvas c, bool premium, bool japanese)
    {
        var panel = new RefRect(60, 560, 600, 520);
        HammerRack(c);
        // Black at 110 of 255, about 43%, dims the rack. It must come after the rack and before
        // the panel, or it would darken the plate as well.
        c.Rect(c.Bounds, new SKColor(0, 0, 0, 110));
        c.Shadow(panel, 20);
        c.Rect(panel, premium ? c.Palette.Yellow : c.Palette.Metal, c.Ink, 5, 18);
        c.StrokeRect(panel.Inset(16), c.Ink.WithAlpha(0.5f), 2, 12);
        c.Text(premium ? "PREMIUM" : "REGULAR", panel.CenterX, panel.Top - 80, 64, c.Ink, bold: true);
        if (japanese)
        {
            // Japanese lines broken by hand, between words
            var lines = premium
                ? new[] { "たなの いちばん うえは", "いちばん たかい ハンマー。", "したに いくほど", "やすく なります。" }
                : new[] { "たなの いちばん したは", "いちばん やすい ハンマー。", "うえに いくほど", "たかく なります。" };
            c.TextLines(lines, panel.CenterX, panel.Top - 190, 40, c.Ink, spacing: 1.45f);
        }
        else
        {
            string text = premium
                ? "The top of the rack: our dearest hammer. Every hammer below it costs less than the one above."
                : "The bottom of the rack: our cheapest hammer. Every hammer above it costs more than the one below.";
            c.TextBox(new RefRect(panel.X + 50, panel.Y + 60, panel.Width - 100, panel.Height - 200), text, 40, c.Ink);
        }
        // The arrow points to the end of the rack the plate speaks of: up for the dearest hammer,
        // down for the cheapest.
        c.Arrow(new RefRect(panel.CenterX - 30, premium ? panel.Y + 20 : panel.Y + 20, 60, 40), premium ? "up" : "down", c.Ink);
    }

    // ---- the rest ----

    private static void DisplayCase(Canvas c, bool broken)
    {
        Wall(c);
        c.Wood(new RefRect(0, 370, 720, 310), c.Palette.WoodLight, planks: 6);
        // Width and upper edge of the case follow this rectangle, while its foot stays at 620. The
        // glass starts 20 higher and is 20 shorter, so it still ends at r.Top.
        var r = T.caseUpPos.ToRect();
        // the case stands inside its hotspot, so that a tap anywhere on its glass reaches it
        var box = new RefRect(r.X, 620, r.Width, r.Top - 620);
        c.Rect(new RefRect(box.X - 20, 600, box.Width + 40, 40), c.Palette.WoodDark, c.Ink, 3);
        // Drawn before the check, so the brush appears in both states and lies behind the glass
        // when that is whole.
        ShopViews.Brush(c, box.CenterX, 720, box.Width * 0.85f);
        if (!broken)
        {
            c.Rect(new RefRect(box.X, 640, box.Width, box.Height - 20), c.Palette.Glass.WithAlpha(0.3f), c.Ink, 4, 8);
            c.Line(box.X + 40, box.Top - 40, box.X + 90, 680, SKColors.White.WithAlpha(0.7f), 8);
            c.Line(box.X + 80, box.Top - 40, box.X + 110, 760, SKColors.White.WithAlpha(0.5f), 5);
            return;
        }
        // The remaining glass hangs on as a jagged rim along the foot. Its points are measured
        // from the left for the first half and from the right for the second, so they keep their
        // order only while the box is wider than 300.
        var edge = c.NewShape().MoveTo(box.X, 640).LineTo(box.X, 700).LineTo(box.X + 50, 660).LineTo(box.X + 90, 720).LineTo(box.X + 150, 670)
            .LineTo(box.Right - 150, 700).LineTo(box.Right - 90, 655).LineTo(box.Right - 40, 710).LineTo(box.Right, 680).LineTo(box.Right, 640).Close();
        c.Draw(edge, c.Palette.Glass.WithAlpha(0.5f), c.Ink, 3);
        // The fixed seed gives the same shards each time the picture is drawn. They start at x 80
        // to 640 and y 420 to 570 and are at most 30 by 24, so they end below 594, in front of the
        // case's base at 600.
        var rnd = new Random(3);
        for (int i = 0; i < 9; i++)
        {
            float x = 80 + (float)rnd.NextDouble() * 560, y = 420 + (float)rnd.NextDouble() * 150;
            c.Polygon(c.Palette.Glass, c.Ink, x, y, x + 30, y + 6, x + 12, y + 24);
        }
    }

    private static void Doormat(Canvas c, bool lifted)
    {
        c.Floor(c.Bounds, c.Palette.Floor, FloorPattern.Planks);
        var mat = T.doormatUpPos.ToRect().Inset(40, 20);
        if (!lifted)
        {
            c.Shadow(mat, 14);
            c.Rect(mat, c.Palette.Accent, c.Ink, 4, 10);
            // Each bristle leans 10 to the right, and the loop stops 10 short of the right edge,
            // so none sticks out of the mat.
            for (float x = mat.X + 20; x < mat.Right - 10; x += 26) c.Line(x, mat.Y + 10, x + 10, mat.Top - 10, c.Palette.Accent.Darker(0.2f), 3);
            c.StrokeRect(mat.Inset(16), c.Palette.Accent.Lighter(0.3f), 4, 8);
            return;
        }
        // the mat folded back at the top; chalk on the floor: the keypad drawn as a house
        var floor = new RefRect(mat.X, mat.Y - 60, mat.Width, mat.Height + 20);
        c.Rect(floor, new SKColor(0x4a, 0x3a, 0x30), c.Ink, 3, 8);
        var chalk = new SKColor(0xf4, 0xf1, 0xe6);
        var pad = new RefRect(floor.X + 40, floor.Y + 30, 180, 240);
        c.StrokeRect(pad, chalk, 3, 8);
        string[] rows = { "7 8 9", "4 5 6", "1 2 3", "0  OK" };
        // Row 0 is the top one and each further row is 58 lower, as y grows upwards. The last
        // stands 204 below the pad's upper edge, inside its height of 240.
        for (int i = 0; i < 4; i++) c.Text(rows[i], pad.CenterX, pad.Top - 30 - i * 58, 36, chalk, bold: true);
        c.Text("=", floor.CenterX, pad.CenterY, 80, chalk, bold: true);
        KeypadHouse(c, new RefRect(floor.Right - 230, floor.Y + 24, 190, 270), null, chalk: true);
        c.Rect(new RefRect(mat.X - 20, mat.Top - 10, mat.Width + 40, 120), c.Palette.Accent, c.Ink, 4, 10);
        c.Line(mat.X, mat.Top + 20, mat.Right, mat.Top + 20, c.Palette.Accent.Darker(0.25f), 4);
    }

    /// <summary>The festival poster of the shop: fireworks over the river, five bursts in a row.</summary>
    public static void FireworksPoster(Canvas c, RefRect r, bool small)
    {
        if (!small) c.Shadow(r, 16);
        c.Gradient(r, new SKColor(0x1b, 0x25, 0x55), new SKColor(0x36, 0x2a, 0x6a), 6, c.Ink, small ? 4 : 5);
        float title = r.Top - r.Height * 0.1f;
        if (small)
        {
            // seen from across the room its two titles (the Japanese one and the English one under it) are too small
            // to read: both are strokes of print where the close-up writes them, so the room shows no one language
            PrintLine(c, r.CenterX, title, r.Width * 0.46f, r.Height * 0.05f, c.Palette.Yellow);
            PrintLine(c, r.CenterX, title - r.Height * 0.08f, r.Width * 0.6f, r.Height * 0.025f, SKColors.White);
        }
        else
        {
            c.Text("夏まつり", r.CenterX, title, r.Height * 0.075f, c.Palette.Yellow, bold: true);
            c.Text("SUMMER FESTIVAL", r.CenterX, title - r.Height * 0.08f, r.Height * 0.045f, SKColors.White, bold: true);
        }
        for (int i = 0; i < A.PosterFireworks.Length; i++)
        {
            // Each burst is centred in an equal share of the width: with five on a poster 500 wide
            // they are at 50, 150, 250, 350 and 450 from the left. The order is that of
            // A.PosterFireworks, so it must not be rearranged for looks. Heights alternate between
            // 0.55 and 0.62.
            float fx = r.X + r.Width * (i + 0.5f) / A.PosterFireworks.Length;
            float fy = r.Y + r.Height * (i % 2 == 0 ? 0.55f : 0.62f);
            c.Line(fx, r.Y + r.Height * 0.18f, fx, fy - r.Width * 0.06f, SKColors.White.WithAlpha(0.35f), 2);
            Firework(c, fx, fy, r.Width * 0.085f, A.PosterFireworks[i]);
        }
        // the river and the bank
        c.Rect(new RefRect(r.X, r.Y, r.Width, r.Height * 0.18f), new SKColor(0x10, 0x18, 0x38), null, 0, 6);
        // Six ripples, each 0.08 of the width long with gaps of 0.07, from 0.1 to 0.93, so they
        // stay inside the poster. They follow the river, which would otherwise cover them.
        for (int i = 0; i < 6; i++) c.Line(r.X + r.Width * (0.1f + i * 0.15f), r.Y + r.Height * 0.09f, r.X + r.Width * (0.18f + i * 0.15f), r.Y + r.Height * 0.09f, SKColors.White.WithAlpha(0.4f), 2);
    }

    /// <summary>
    /// As an overlay it paints the bubble and the words alone; the bubble is opaque and has the
    /// same rectangle, so it covers the other language completely. outside matters only when the
    /// background is drawn.
    /// </summary>
    private static void BirdCloseUp(Canvas c, bool english, bool overlay, bool outside = false)
    {
        var bubble = new RefRect(60, 960, 600, 220);
        if (!overlay)
        {
            // The palette is state held by the canvas. The bricks need the outside colours, and
            // the switch afterwards makes the bird and the bubble use Palette.Backyard, so it has
            // to come before they are drawn.
            if (outside) { c.Palette = Palette.BackyardOutside; c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Bricks); c.Palette = Palette.Backyard; }
            else Wall(c);
            c.WallShade(c.Bounds, 120, 120);
            var bird = T.birdHintPos.ToRect();
            // The bird is drawn in a space of 190 by 180 and scaled into its rectangle, because
            // ShopViews.Bird has fixed sizes for body and beak that would not grow with a larger
            // rectangle.
            c.Into(bird, 190, 180, () => ShopViews.Bird(c, new RefRect(0, 0, 190, 180)));
            c.Shadow(bubble, 30);
        }
        c.Rect(bubble, SKColors.White, c.Ink, 4, 50);
        c.Polygon(SKColors.White, c.Ink, 330, 964, 400, 964, 380, 900);
        c.Rect(new RefRect(328, 958, 74, 14), SKColors.White);
        var text = english ? "Stuck? Click me and I'll give you a hint!" : "こまったら ぼくを クリックしてね。ヒントを あげるよ！";
        c.TextBox(bubble.Inset(40, 30), text, 40, c.Ink);
    }
}
