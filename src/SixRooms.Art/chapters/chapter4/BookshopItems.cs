using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The chapter's items: each drawn once around a centre at its close-up size, and the same drawing
/// shrunk into the bar's 80 x 80 box. The books' backs carry the stickers with the shelf orders.</summary>
internal static class BookshopItems
{
    /// <summary>
    /// The centre of the close-up. Big draws around it, and the separate book backs use it directly
    /// so that they line up with what Big drew.
    /// </summary>
    private const float CX = 360, CY = 780;

    public static void Register(ChapterBook book)
    {
        var items = new (string Name, Action<Canvas, float, float> Draw, float Reach)[]
        {
            (Chapter4Items.APPLE, (c, x, y) => BookshopViews.Apple(c, x, y - 30, 150), 220),
            (Chapter4Items.PASOBOOK, (c, x, y) => BookshopViews.HiddenBook(c, BookshopViews.Hidden.Computer, Rects.Centered(x, y, 360, 480)), 250),
            (Chapter4Items.STABOOK, (c, x, y) => BookshopViews.HiddenBook(c, BookshopViews.Hidden.Stationery, Rects.Centered(x, y, 360, 480)), 250),
            (Chapter4Items.DIYBOOK, (c, x, y) => BookshopViews.HiddenBook(c, BookshopViews.Hidden.Diy, Rects.Centered(x, y, 360, 480)), 250),
            (Chapter4Items.CUTTER, (c, x, y) => Cutter(c, x, y, 1), 230),
            (Chapter4Items.DRIVER, (c, x, y) => Driver(c, x, y, 1), 230),
            (Chapter4Items.NIPPER, (c, x, y) => Nipper(c, x, y, 1), 230),
            (Chapter4Items.FUSE_R, (c, x, y) => Fuse(c, "R", x, y, 330, false), 180),
            (Chapter4Items.FUSE_G, (c, x, y) => Fuse(c, "G", x, y, 330, false), 180),
            (Chapter4Items.FUSE_B, (c, x, y) => Fuse(c, "B", x, y, 330, false), 180),
            (Chapter4Items.LEVER, (c, x, y) => Lever(c, x, y, 1.4f), 230),
            (Chapter4Items.ENTERKEY, (c, x, y) => EnterKey(c, x, y, 1.6f), 180),
        };
        foreach (var digit in Chapter4Items.BookSlots)
        {
            int d = digit;
            items = items.Append(("BOOK" + d, (c, x, y) => Cover(c, d, Rects.Centered(x, y, 380, 500)), 260)).ToArray();
        }
        // The floppy disk and the key are the game's shared item pictures (another chapter has them too).
        foreach (var (name, draw, reach) in items)
        {
            book.Add("Item/" + name, c => Big(c, draw));
            book.Add("ItemSmall/" + name, c => c.Scaled(36 / reach, 36 / reach, 40, 40, () => draw(c, 40, 40)));
        }
        // Each hidden book opened: the book with its empty hollow, what still lies in the hollow, and its page in
        // each language (the page says what the thing in it is for, so it can be read again later).
        foreach (var (name, inner, which) in new[]
        {
            (Chapter4Items.PASOBOOK, Chapter4Items.FLOPPY, BookshopViews.Hidden.Computer),
            (Chapter4Items.STABOOK, Chapter4Items.CUTTER, BookshopViews.Hidden.Stationery),
            (Chapter4Items.DIYBOOK, Chapter4Items.DRIVER, BookshopViews.Hidden.Diy),
        })
        {
            book.Add("Item/" + name + "_OPEN", c => Big(c, (cv, x, y) => OpenBook(cv, x, y, which)));
            book.Add("Item/" + name + "_OPEN_" + inner, c => InHollow(c, which));
            book.Add("Item/" + name + "_PAGE_E", c => Page(c, which, japanese: false));
            book.Add("Item/" + name + "_PAGE_JP", c => Page(c, which, japanese: true));
        }
        // The four small books share the back "Item/BOOK_BACK1"; each lays its own back over it (its colour, its
        // title, its symbol on the spine), with the same sticker.
        var cloth = new SKColor(0x6a, 0x4a, 0x3a);
        book.Add("Item/BOOK_BACK1", c => Big(c, (cv, x, y) => BackOf(cv, cloth, x, y, ShopMap, null, true)));
        foreach (var digit in new[] { 2, 3, 4, 6 })
        {
            int d = digit;
            book.Add("Item/BOOK" + d + "_BACK", c => BackOf(c, BookColour(d), CX, CY, ShopMap, A.Books[d], false));
        }
        book.Add("Item/BOOK_BACK2", c => Big(c, (cv, x, y) => BackOf(cv, BookColour(8), x, y, WestWallOutlines, A.Books[8], true)));
        book.Add("Item/BOOK_BACK1_UP", c => Sticker(c, (cv, r) => ShopMap(cv, r, true)));
        book.Add("Item/BOOK_BACK2_UP", c => Sticker(c, (cv, r) => WestWallOutlines(cv, r, true)));
    }

    /// <summary>A book's back centred on (x, y) with a small picture of its sticker's close look on the sticker.</summary>
    private static void BackOf(Canvas c, SKColor col, float x, float y, Action<Canvas, RefRect, bool> sticker, BookLook? look, bool shadow) =>
        Back(c, col, Rects.Centered(x, y, 380, 500), Chapter4Table.bookUpPos.CenterX, Chapter4Table.bookUpPos.CenterY, 70,
            square => c.Into(square, StickerArea.Width, StickerArea.Height, () => sticker(c, StickerArea, false)), look, shadow);

    /// <summary>The drawing area of a sticker's close look.</summary>
    private static readonly RefRect StickerArea = new(0, 0, 520, 560);

    /// <summary>
    /// Adapts a drawing that takes a centre to the framework's close-up, which takes a plain
    /// action.
    /// </summary>
    private static void Big(Canvas c, Action<Canvas, float, float> draw) =>
        Framework.FrameworkPictures.ItemCloseUp(c, () => draw(c, CX, CY));

    // ---- Tools ----

    public static void Cutter(Canvas c, float x, float y, float s) => c.Rotated(30, x, y, () =>
    {
        // The knife is laid out flat and turned by the rotation around it. The body spans -190 to
        // 110 from x and the blade starts at 110, so the two meet. Sizes follow s, but the outline
        // widths stay fixed.
        c.Rect(Rects.Centered(x - 40 * s, y, 300 * s, 70 * s), new SKColor(0xf4, 0xc0, 0x2a), Ink, 3, 14 * s);
        c.Polygon(new SKColor(0xd8, 0xdc, 0xe2), Ink, x + 110 * s, y - 20 * s, x + 210 * s, y - 20 * s, x + 150 * s, y + 20 * s, x + 110 * s, y + 20 * s);
        // Four grip ridges, 30 apart, from -150 to -60 on the handle.
        for (int i = 0; i < 4; i++) c.Line(x - 150 * s + i * 30 * s, y - 22 * s, x - 150 * s + i * 30 * s, y + 22 * s, new SKColor(0xc8, 0x98, 0x1a), 3 * s);
        c.Rect(Rects.Centered(x + 40 * s, y + 26 * s, 50 * s, 16 * s), new SKColor(0x55, 0x55, 0x5a), Ink, 2, 4 * s);
    });

    public static void Driver(Canvas c, float x, float y, float s) => c.Rotated(-35, x, y, () =>
    {
        c.Rect(Rects.Centered(x - 90 * s, y, 160 * s, 64 * s), new SKColor(0xd9, 0x3b, 0x3b), Ink, 3, 26 * s);
        for (int i = 0; i < 3; i++) c.Line(x - 150 * s + i * 40 * s, y - 20 * s, x - 150 * s + i * 40 * s, y + 20 * s, new SKColor(0xa8, 0x2a, 0x2a), 4 * s);
        // The shaft starts 5 units inside the handle and is drawn after it, so no gap shows; at
        // +155 it passes into the tip, which narrows from 16 to 6.
        c.Rect(Rects.Centered(x + 70 * s, y, 170 * s, 16 * s), new SKColor(0xc9, 0xcf, 0xd6), Ink, 2.5f);
        c.Polygon(new SKColor(0xc9, 0xcf, 0xd6), Ink, x + 155 * s, y - 8 * s, x + 185 * s, y - 3 * s, x + 185 * s, y + 3 * s, x + 155 * s, y + 8 * s);
    });

    /// <summary>
    /// Each second polygon mirrors the one before it by flipping the x offsets, so change them in
    /// pairs. Y grows upward: the handles hang down to -210 and the jaws meet at +150. The pivot
    /// comes last to cover the joint.
    /// </summary>
    public static void Nipper(Canvas c, float x, float y, float s)
    {
        var grip = new SKColor(0x3b, 0x6e, 0xd9);
        var steel = new SKColor(0xb8, 0xbf, 0xc9);
        c.Polygon(grip, Ink, x - 20 * s, y - 10 * s, x - 90 * s, y - 200 * s, x - 50 * s, y - 210 * s, x + 5 * s, y - 20 * s);
        c.Polygon(grip, Ink, x + 20 * s, y - 10 * s, x + 90 * s, y - 200 * s, x + 50 * s, y - 210 * s, x - 5 * s, y - 20 * s);
        c.Polygon(steel, Ink, x - 30 * s, y, x - 40 * s, y + 90 * s, x, y + 150 * s, x + 4 * s, y + 10 * s);
        c.Polygon(steel, Ink, x + 30 * s, y, x + 40 * s, y + 90 * s, x, y + 150 * s, x - 4 * s, y + 10 * s);
        c.Circle(x, y, 16 * s, steel.Darker(0.2f), Ink, 2.5f);
    }

    /// <summary>The floppy disk centred on (x, y), 280 x s wide: the game's one floppy picture ("Item/FLOPPY" in the
    /// bar), so the disk in the book, in the slot and in the bar is the same disk.</summary>
    public static void Floppy(Canvas c, float x, float y, float s)
    {
        c.Shadow(Rects.Centered(x, y, 280 * s, 280 * s), 8, 12);
        Chapter3.GameRoomViews.Floppy(c, x - 140 * s, y - 140 * s, 2.8f * s);
    }

    public static void Lever(Canvas c, float x, float y, float s)
    {
        // The stick's outline is a wider ink line under the steel one: 34 against 26 leaves 4
        // units of ink on each side at s = 1. The knob and the foot are drawn later and hide the
        // ends.
        c.Line(x - 120 * s, y - 110 * s, x + 70 * s, y + 80 * s, Ink, 34 * s);
        c.Line(x - 120 * s, y - 110 * s, x + 70 * s, y + 80 * s, new SKColor(0xd8, 0xdc, 0xe2), 26 * s);
        c.Circle(x + 90 * s, y + 100 * s, 48 * s, new SKColor(0xe0, 0x3a, 0x3a), Ink);
        c.Circle(x + 75 * s, y + 118 * s, 14 * s, SKColors.White.WithAlpha(0.6f));
        c.Rect(Rects.Centered(x - 130 * s, y - 120 * s, 50 * s, 50 * s), new SKColor(0x55, 0x55, 0x5a), Ink, 2.5f, 6 * s);
    }

    public static void EnterKey(Canvas c, float x, float y, float s)
    {
        var r = Rects.Centered(x, y, 150 * s, 90 * s);
        // The darker copy, 8 units lower at s = 1, is the key's side. It has to come first so that
        // the face covers all but its lower edge.
        c.Rect(r.Move(0, -8 * s), new SKColor(0xa8, 0x3a, 0x2a), null, 0, 14 * s);
        c.Gradient(r, new SKColor(0xf0, 0x7a, 0x5a), new SKColor(0xe0, 0x5a, 0x3a), 14 * s, Ink);
        c.Text("ON", r.CenterX, r.CenterY, 44 * s, Paper, bold: true);
    }

    // ---- The hidden books opened ----

    private static RefRect Spread(float x, float y) => Rects.Centered(x, y, 640, 460);
    private static RefRect LeftPage(RefRect spread) => new(spread.X, spread.Y, spread.Width / 2, spread.Height);
    private static RefRect Hollow(RefRect spread) => new RefRect(spread.CenterX, spread.Y, spread.Width / 2, spread.Height).Inset(40, 60);

    private static void OpenBook(Canvas c, float x, float y, BookshopViews.Hidden which)
    {
        var spread = Spread(x, y);
        c.Shadow(spread, 10, 16, 8, -12, 0.45f);
        c.Rect(spread.Inset(-12), which switch { BookshopViews.Hidden.Computer => new SKColor(0x5b, 0x6b, 0x80), BookshopViews.Hidden.Stationery => new SKColor(0xe8, 0xc2, 0x3a), _ => new SKColor(0xe0, 0x7a, 0x2e) }, Ink, 3, 10);
        var left = LeftPage(spread);
        var right = new RefRect(spread.CenterX, spread.Y, spread.Width / 2, spread.Height);
        c.Rect(left, Paper, Ink, 2, 4);
        c.Rect(right, Paper, Ink, 2, 4);
        c.Line(spread.CenterX, spread.Y, spread.CenterX, spread.Top, Ink.WithAlpha(0.4f), 4);
        var hole = Hollow(spread);
        c.Rect(hole, new SKColor(0xe2, 0xd6, 0xbc), Ink.WithAlpha(0.6f), 2, 6);
        c.StrokeRect(hole.Inset(10), Ink.WithAlpha(0.18f), 3, 4);
        switch (which)
        {
            case BookshopViews.Hidden.Computer:
                // the loft's computer, as it stands on its desk
                var screen = Rects.Centered(left.CenterX, left.Y + 110, 140, 90);
                c.Rect(screen.Inset(-8), new SKColor(0xd8, 0xd4, 0xcc), Ink, 2, 8);
                c.Rect(screen, Screen, Ink, 2, 6);
                c.Rect(Rects.Centered(left.CenterX, screen.Y - 24, 150, 18), new SKColor(0xd8, 0xd4, 0xcc), Ink, 2, 4);
                break;
            case BookshopViews.Hidden.Stationery:
                c.Rect(Rects.Centered(left.CenterX, left.Y + 100, 150, 100), Cardboard, Ink, 2, 4);
                c.Line(left.CenterX - 75, left.Y + 150, left.CenterX + 75, left.Y + 150, new SKColor(0xb8, 0x3a, 0x3a), 4);
                break;
            default:
                var box = Rects.Centered(left.CenterX, left.Y + 110, 120, 100);
                c.Rect(box, new SKColor(0x8a, 0x90, 0x98), Ink, 2, 6);
                foreach (var (px, py) in new[] { (box.X + 14, box.Y + 14), (box.Right - 14, box.Y + 14), (box.X + 14, box.Top - 14), (box.Right - 14, box.Top - 14) })
                    c.Circle(px, py, 7, new SKColor(0xd8, 0xdc, 0xe2), Ink, 1.5f);
                break;
        }
    }

    /// <summary>What a hidden book holds, lying in its hollow (an overlay of the open book).</summary>
    private static void InHollow(Canvas c, BookshopViews.Hidden which)
    {
        var hole = Hollow(Spread(CX, CY));
        switch (which)
        {
            case BookshopViews.Hidden.Computer: Floppy(c, hole.CenterX, hole.CenterY, 0.7f); break;
            case BookshopViews.Hidden.Stationery: Cutter(c, hole.CenterX, hole.CenterY, 0.6f); break;
            default: Driver(c, hole.CenterX, hole.CenterY, 0.6f); break;
        }
    }

    /// <summary>The left page's few lines: what the thing in the hollow is for. Lines are broken by hand so that
    /// no word is split.</summary>
    private static void Page(Canvas c, BookshopViews.Hidden which, bool japanese)
    {
        var left = LeftPage(Spread(CX, CY));
        string[] lines = (which, japanese) switch
        {
            (BookshopViews.Hidden.Computer, false) => new[] { "Put the disk", "in the computer", "up in the loft." },
            (BookshopViews.Hidden.Computer, true) => new[] { "ディスクは", "やねうらの", "パソコンへ" },
            (BookshopViews.Hidden.Stationery, false) => new[] { "A cutter opens", "a taped box." },
            (BookshopViews.Hidden.Stationery, true) => new[] { "カッターで", "はこを あけよう" },
            (_, false) => new[] { "A screwdriver", "opens a lid", "held by screws." },
            (_, true) => new[] { "ドライバーで", "ねじの ふたを", "あけよう" },
        };
        string title = (which, japanese) switch
        {
            (BookshopViews.Hidden.Computer, false) => "PC GUIDE",
            (BookshopViews.Hidden.Computer, true) => "パソコンの本",
            (BookshopViews.Hidden.Stationery, false) => "TOOLS",
            (BookshopViews.Hidden.Stationery, true) => "どうぐの本",
            (_, false) => "DIY",
            (_, true) => "にちようだいく",
        };
        c.Text(title, left.CenterX, left.Top - 50, 34, Ink, bold: true);
        c.TextLines(lines, left.CenterX, left.Top - 110, 28, Ink, bold: true, spacing: 1.35f);
    }

    // ---- The stickers on the books' backs ----

    private static void Sticker(Canvas c, Action<Canvas, RefRect> content)
    {
        // The empty action leaves just the close-up's surroundings; the sticker is then drawn over
        // them, centred on (360, 780) like the items.
        Framework.FrameworkPictures.ItemCloseUp(c, () => { });
        var r = new RefRect(60, 460, 600, 640);
        c.Shadow(r, 20, 16);
        c.Rect(r, Paper, Ink, 4, 30);
        c.StrokeRect(r.Inset(14), Brass, 4, 22);
        // The inset leaves 520 x 560, the size of StickerArea, so the small picture on the book
        // keeps the same layout. The origins differ, so sticker drawings must place things
        // relative to r, never at fixed coordinates.
        content(c, r.Inset(40));
    }

    /// <summary>The shop seen from above: the west wall's places A, B-1, B-2 and the east wall's C, each with the
    /// symbol of the book that belongs there (the shelf-1 order).</summary>
    private static void ShopMap(Canvas c, RefRect r, bool labels)
    {
        var floor = new RefRect(r.X + 110, r.Y + 40, r.Width - 220, r.Height - 80);
        c.Rect(floor, new SKColor(0xe8, 0xdc, 0xc4), Ink, 3, 6);
        // the counter at the top (north), the door at the bottom (south)
        c.Rect(Rects.Centered(floor.CenterX, floor.Top - 50, 160, 40), P.Wood, Ink, 2, 4);
        c.Circle(floor.CenterX, floor.Top - 100, 26, Canvas.BearFur, Ink, 2);
        c.Rect(Rects.Centered(floor.CenterX, floor.Y + 6, 100, 14), new SKColor(0x9a, 0xd0, 0xe8), Ink, 2);
        if (labels) c.Text("N", floor.CenterX, r.Top - 10, 28, Ink, bold: true);
        // the west wall (left): facing it, shelf A is on the left (south), then B-1 and B-2
        var places = new (int Slot, float X, float Y)[]
        {
            (2, r.X + 55, floor.CenterY - 150), (3, r.X + 55, floor.CenterY + 20), (4, r.X + 55, floor.CenterY + 150), (6, r.Right - 55, floor.CenterY + 40),
        };
        c.Rect(new RefRect(floor.X - 10, floor.CenterY - 210, 20, 120), P.WoodDark, Ink, 2);
        c.Rect(new RefRect(floor.X - 10, floor.CenterY - 40, 20, 250), P.WoodDark, Ink, 2);
        c.Rect(new RefRect(floor.Right - 10, floor.CenterY - 30, 20, 140), P.WoodDark, Ink, 2);
        foreach (var (slot, x, y) in places)
        {
            int digit = A.Shelf1Order[slot];
            c.Circle(x, y, 44, Paper, Ink, 3);
            Symbol(c, A.Books[digit].Symbol, x, y + 6, 24, Ink.WithAlpha(0.85f), Ink);
            // the plate's name inside the floor, clear of the wall's shelf bar
            if (labels) c.Text(A.ShelfCode(slot), x + (x < floor.X ? 104 : -104), y, 28, Ink, bold: true);
        }
    }

    /// <summary>The west wall's three places (A, B-1, B-2) with the outline of the book that belongs in each:
    /// its height and its symbol, with no colour (the shelf-2 order).</summary>
    private static void WestWallOutlines(Canvas c, RefRect r, bool labels)
    {
        var shelfA = new RefRect(r.X + 20, r.Y + 80, r.Width * 0.36f, r.Height - 170);
        // The wider shelf starts at 42% of the width, just after shelf A ends, and the line at its
        // centre parts the two B places. Their books stand at a quarter and three quarters of it.
        var shelfB = new RefRect(r.X + r.Width * 0.42f, r.Y + 80, r.Width * 0.54f, r.Height - 170);
        c.StrokeRect(shelfA, P.WoodDark, 8, 6);
        c.StrokeRect(shelfB, P.WoodDark, 8, 6);
        c.Line(shelfB.CenterX, shelfB.Y, shelfB.CenterX, shelfB.Top, P.WoodDark, 3);
        var spots = new (int Slot, float X)[] { (2, shelfA.CenterX), (3, shelfB.X + shelfB.Width * 0.25f), (4, shelfB.X + shelfB.Width * 0.75f) };
        foreach (var (slot, x) in spots)
        {
            int digit = A.Shelf2Order[slot];
            var look = A.Books[digit];
            // Heights are shares of the shelf's inner height, so books compare as they do in the
            // shop. At r's 560 height the shelf is 390 high, and a share of 0.8 gives 370 * 0.8 =
            // 296. A share of 1 still fits below the top.
            float h = (shelfA.Height - 20) * look.Height;
            var book = new RefRect(x - 40, shelfA.Y + 6, 80, h);
            c.Rect(book, SKColors.Transparent, Ink, 4, 4);
            // Each slanted stroke rises 10, so stopping 16 below the top keeps its end at least 6
            // inside the outline.
            for (float yy = book.Y + 14; yy < book.Top - 16; yy += 18) c.Line(book.X + 6, yy, book.Right - 6, yy + 10, Ink.WithAlpha(0.25f), 2);
            // Drawn after the hatching so that its paper fill keeps the strokes from running
            // through the symbol.
            Symbol(c, look.Symbol, x, book.Y + 50, 24, Paper, Ink);
            // the plate's name above each place, as the shop's brass plates read
            if (labels) c.Text(A.ShelfCode(slot), x, r.Top - 40, 36, Ink, bold: true);
        }
    }
}
