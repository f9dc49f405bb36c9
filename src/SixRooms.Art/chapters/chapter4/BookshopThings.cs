using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The bookshop's recurring things, drawn in reference units (y up): the five shelf books with their
/// symbols, bookcases and their cupboards, the bird, the register, the computer, the fuse box and the parcels.</summary>
internal static class BookshopThings
{
    public static readonly Palette P = Palette.Bookshop;
    public static readonly SKColor Paper = new(0xfb, 0xf3, 0xe2);
    public static readonly SKColor Ink = Palette.Screens.Outline;
    public static readonly SKColor Brass = new(0xd9, 0xb0, 0x4c);
    public static readonly SKColor Screen = new(0x1c, 0x2a, 0x3a);
    public static readonly SKColor ScreenText = new(0x9d, 0xf0, 0xc0);

    public static SKColor BookColour(int digit) => new(Chapter4Answers.Books[digit].Colour);

    // ---- Symbols ----

    public static void Symbol(Canvas c, BookSymbol s, float cx, float cy, float r, SKColor fill, SKColor? outline = null)
    {
        var o = outline ?? Ink;
        switch (s)
        {
            case BookSymbol.Moon:
                var moon = c.NewShape().MoveTo(cx + r * 0.2f, cy + r)
                    .CubicTo(cx - r * 1.2f, cy + r * 0.9f, cx - r * 1.2f, cy - r * 0.9f, cx + r * 0.2f, cy - r)
                    .CubicTo(cx - r * 0.45f, cy - r * 0.5f, cx - r * 0.45f, cy + r * 0.5f, cx + r * 0.2f, cy + r).Close();
                c.Draw(moon, fill, o, 2);
                break;
            case BookSymbol.Sun:
                for (int i = 0; i < 8; i++)
                {
                    float a = i * MathF.PI / 4;
                    c.Line(cx + MathF.Cos(a) * r * 0.62f, cy + MathF.Sin(a) * r * 0.62f, cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, fill, Math.Max(2, r * 0.16f));
                }
                c.Circle(cx, cy, r * 0.48f, fill, o, 2);
                break;
            case BookSymbol.Star:
                c.Star(cx, cy, r, fill, o);
                break;
            case BookSymbol.Drop:
                var drop = c.NewShape().MoveTo(cx, cy + r)
                    .CubicTo(cx + r * 0.3f, cy + r * 0.3f, cx + r * 0.75f, cy - r * 0.1f, cx + r * 0.75f, cy - r * 0.35f)
                    .CubicTo(cx + r * 0.75f, cy - r * 1.05f, cx - r * 0.75f, cy - r * 1.05f, cx - r * 0.75f, cy - r * 0.35f)
                    .CubicTo(cx - r * 0.75f, cy - r * 0.1f, cx - r * 0.3f, cy + r * 0.3f, cx, cy + r).Close();
                c.Draw(drop, fill, o, 2);
                break;
            default:
                var leaf = c.NewShape().MoveTo(cx - r * 0.7f, cy - r * 0.7f)
                    .CubicTo(cx - r * 0.9f, cy + r * 0.4f, cx + r * 0.1f, cy + r * 0.9f, cx + r * 0.8f, cy + r * 0.8f)
                    .CubicTo(cx + r * 0.8f, cy - r * 0.1f, cx + r * 0.3f, cy - r * 0.9f, cx - r * 0.7f, cy - r * 0.7f).Close();
                c.Draw(leaf, fill, o, 2);
                c.Line(cx - r * 0.7f, cy - r * 0.7f, cx + r * 0.55f, cy + r * 0.55f, o, 2);
                break;
        }
    }

    // ---- Books ----

    /// <summary>A shelf book seen from its spine, standing on <paramref name="floorY"/>, centred on cx, as tall as its
    /// share of <paramref name="fullHeight"/>: its title runs up the spine above its symbol.</summary>
    public static void Spine(Canvas c, int digit, float cx, float floorY, float width, float fullHeight, bool shadow = true)
    {
        var look = Chapter4Answers.Books[digit];
        var col = BookColour(digit);
        float h = fullHeight * look.Height;
        var r = new RefRect(cx - width / 2, floorY, width, h);
        if (shadow) c.Shadow(r, 3, 6, 4, -2, 0.3f);
        c.GradientAcross(r, col.Darker(0.2f), col.Lighter(0.12f), 3);
        c.StrokeRect(r, Ink, 2.5f, 3);
        c.Rect(new RefRect(r.X, r.Top - h * 0.07f, r.Width, h * 0.035f), Brass);
        c.Rect(new RefRect(r.X, r.Y + h * 0.05f, r.Width, h * 0.03f), Brass);
        // the symbol sits above the lower band, the title runs up the rest of the spine, with a gap between them
        float sr = Math.Min(width * 0.34f, h * 0.12f);
        float symbolY = r.Y + h * 0.08f + sr * 1.3f;
        float titleFrom = symbolY + sr * 1.3f, titleTo = r.Top - h * 0.07f - sr * 0.4f;
        float length = titleTo - titleFrom;
        Symbol(c, look.Symbol, cx, symbolY, sr, Paper);
        float textSize = width * 0.48f, measured = c.MeasureText(look.Title, textSize, bold: true);
        if (measured > length) textSize *= length / measured;
        float titleY = (titleFrom + titleTo) / 2;
        c.Rotated(90, cx, titleY, () => c.Text(look.Title, cx, titleY, textSize, Paper, bold: true));
    }

    /// <summary>A shelf book seen from the front: its cover with the title, the symbol and a Japanese subtitle.</summary>
    public static void Cover(Canvas c, int digit, RefRect r)
    {
        // drawn for a 380 x 500 cover and scaled evenly into r, so a smaller cover keeps its title clear of its symbol
        c.Into(r, 380, 500, () => CoverAt380(c, digit, new RefRect(0, 0, 380, 500)));
    }

    private static void CoverAt380(Canvas c, int digit, RefRect r)
    {
        var look = Chapter4Answers.Books[digit];
        var col = BookColour(digit);
        c.Shadow(r, 8, 16, 10, -12, 0.45f);
        c.Rect(new RefRect(r.X, r.Y, 30, r.Height), col.Darker(0.35f), Ink, 3, 6);
        c.Gradient(new RefRect(r.X + 24, r.Y, r.Width - 24, r.Height), col.Lighter(0.1f), col.Darker(0.15f), 8, Ink);
        var frame = new RefRect(r.X + 60, r.Y + 40, r.Width - 100, r.Height - 80);
        c.StrokeRect(frame, Brass, 5, 10);
        c.Text(look.Title, frame.CenterX, frame.Top - 80, 72, Paper, bold: true, outline: col.Darker(0.4f));
        Symbol(c, look.Symbol, frame.CenterX, frame.CenterY - 10, 90, Paper);
        c.Text(look.TitleJp, frame.CenterX, frame.Y + 70, 44, Paper, bold: true);
    }

    /// <summary>The back of a shelf book with its round sticker, holding a small picture of what the close look shows
    /// (<paramref name="sticker"/> draws into the square inside the sticker's circle); with a title, the book's own
    /// back (its title at the top and its symbol on the spine). Without a shadow it lies over a back drawn the same.</summary>
    public static void Back(Canvas c, SKColor col, RefRect r, float stickerX, float stickerY, float stickerR,
        Action<RefRect>? sticker = null, BookLook? look = null, bool shadow = true)
    {
        if (shadow) c.Shadow(r, 8, 16, 10, -12, 0.45f);
        var spine = new RefRect(r.Right - 30, r.Y, 30, r.Height);
        c.Rect(spine, col.Darker(0.35f), Ink, 3, 6);
        c.Gradient(new RefRect(r.X, r.Y, r.Width - 24, r.Height), col.Lighter(0.05f), col.Darker(0.2f), 8, Ink);
        if (look != null)
        {
            c.Text(look.Title, r.X + (r.Width - 24) / 2, r.Top - 60, 44, Paper, bold: true, outline: col.Darker(0.4f));
            Symbol(c, look.Symbol, spine.CenterX, spine.Top - 40, 11, Paper);
            Symbol(c, look.Symbol, r.X + (r.Width - 24) / 2, r.Top - 170, 46, col.Lighter(0.3f), col.Darker(0.3f));
        }
        // the shop's barcode label where a back would carry its blurb
        var label = new RefRect(r.X + 36, r.Y + 30, 130, 70);
        c.Rect(label, Paper, Ink, 2, 4);
        var bars = new Random(col.Red + col.Green * 3);
        for (float bx = label.X + 10; bx < label.Right - 12;)
        {
            float bw = 2 + bars.Next(3) * 2;
            c.Rect(new RefRect(bx, label.Y + 10, bw, label.Height - 20), Ink);
            bx += bw + 3 + bars.Next(3);
        }
        c.Circle(stickerX, stickerY, stickerR, Paper, Ink, 3);
        c.Circle(stickerX, stickerY, stickerR - 8, Paper, Brass, 2);
        float side = (stickerR - 12) * 1.35f;
        sticker?.Invoke(Rects.Centered(stickerX, stickerY, side, side));
    }

    // ---- Bookcases ----

    /// <summary>A wooden bookcase: a row of fixed books on top, the upper compartment (the slot's place), and a
    /// lower cupboard with doors. Returns nothing; the rectangles are the table's hotspots.</summary>
    public static void Bookcase(Canvas c, RefRect upper, RefRect lower, string plate, int seed, bool twoSlots)
    {
        var body = new RefRect(upper.X - 6, lower.Y - 24, upper.Width + 12, upper.Top + 150 - (lower.Y - 24));
        c.FloorShadow(body.CenterX, body.Y + 2, body.Width * 0.58f, 12, 0.4f);
        c.Shadow(body, 4, 14, 8, -6, 0.35f);
        c.Wood(body, P.Wood, upright: true);
        c.StrokeRect(body, Ink, 3, 4);
        OnTop(c, body, plate);
        // top shelf with fixed books (not to be moved)
        var top = new RefRect(upper.X + 12, upper.Top + 14, upper.Width - 24, 118);
        c.Rect(top, P.WoodDark.Darker(0.3f));
        var rnd = new Random(seed);
        float x = top.X + 6;
        while (x < top.Right - 26)
        {
            float w = 16 + (float)rnd.NextDouble() * 14;
            float h = top.Height * (0.6f + (float)rnd.NextDouble() * 0.35f);
            var col = Colors.Hsl((float)rnd.NextDouble() * 360, 0.25f, 0.35f + (float)rnd.NextDouble() * 0.15f);
            c.Rect(new RefRect(x, top.Y, w, h), col, Ink, 1.5f, 2);
            c.Line(x + 3, top.Y + h * 0.8f, x + w - 3, top.Y + h * 0.8f, col.Lighter(0.35f), 2);
            x += w + 2;
        }
        c.Rect(new RefRect(upper.X + 4, upper.Top + 2, upper.Width - 8, 12), P.WoodDark, Ink, 2);
        // the upper compartment: a panelled back
        var inside = upper.Inset(12, 6);
        c.Rect(inside, P.WoodDark.Darker(0.25f));
        c.StrokeRect(inside.Inset(10), P.WoodDark.Darker(0.45f), 3, 3);
        if (twoSlots) c.Line(inside.CenterX, inside.Y + 4, inside.CenterX, inside.Top - 4, P.WoodDark.Darker(0.5f), 2);
        c.Rect(new RefRect(upper.X + 4, upper.Y - 8, upper.Width - 8, 14), P.WoodDark, Ink, 2);
        // the plate with the shelf's letter (a shelf of two places has a plate under each: "B-1", "B-2")
        var plates = twoSlots
            ? new[] { (upper.X + upper.Width * 0.28f, plate + "-1"), (upper.X + upper.Width * 0.72f, plate + "-2") }
            : new[] { (upper.CenterX, plate) };
        foreach (var (px, text) in plates)
        {
            // large enough to read in the small window: the book list names the shelves by these plates
            var plateRect = Rects.Centered(px, upper.Y - 24, 76, 34);
            c.Rect(plateRect, Brass, Ink, 2, 5);
            c.Text(text, plateRect.CenterX, plateRect.CenterY, 24, Ink, bold: true);
        }
        // the lower cupboard's two doors
        var doors = lower.Inset(10, 4);
        c.Rect(doors, P.Wood.Darker(0.08f), Ink, 2.5f, 3);
        c.Line(doors.CenterX, doors.Y, doors.CenterX, doors.Top, Ink, 2.5f);
        c.StrokeRect(new RefRect(doors.X + 10, doors.Y + 10, doors.Width / 2 - 20, doors.Height - 20), P.WoodDark, 2, 3);
        c.StrokeRect(new RefRect(doors.CenterX + 10, doors.Y + 10, doors.Width / 2 - 20, doors.Height - 20), P.WoodDark, 2, 3);
        c.Circle(doors.CenterX - 12, doors.CenterY, 5, Brass, Ink, 1.5f);
        c.Circle(doors.CenterX + 12, doors.CenterY, 5, Brass, Ink, 1.5f);
    }

    /// <summary>The small fixed books on the left of shelf A's, C's and D's compartment (a bookend keeps them
    /// upright), drawn into the compartment's left half. The books follow the shelf's plate, so its standing view and
    /// its close-up show the same five books in the same colours, with the same bands.</summary>
    public static void FillerBooks(Canvas c, RefRect half, string plate)
    {
        var rnd = new Random(plate[0]);
        // laid out for a half 320 wide and 420 high (the close-up's), scaled to the half given
        float sx = half.Width / 320f, sy = half.Height / 420f;
        float x = half.X + 40 * sx, outline = Math.Clamp(2.5f * sx, 1.2f, 2.5f);
        for (int i = 0; i < 5; i++)
        {
            float h = 230 + (float)rnd.NextDouble() * 120;
            var col = Colors.Hsl(20 + (float)rnd.NextDouble() * 40, 0.3f, 0.3f + (float)rnd.NextDouble() * 0.1f);
            c.Rect(new RefRect(x, half.Y, 44 * sx, h * sy), col, Ink, outline, 3 * sx);
            c.Rect(new RefRect(x, half.Y + (h - 40) * sy, 44 * sx, 10 * sy), col.Lighter(0.3f));
            x += 48 * sx;
        }
        c.Polygon(Brass.Darker(0.2f), Ink, x + 4 * sx, half.Y, x + 60 * sx, half.Y, x + 4 * sx, half.Y + 200 * sy);
    }

    /// <summary>What stands on a bookcase's top, so the four bookcases differ: a plant on A, a clock on B, a globe on
    /// C, a box of rolled maps on D. Each stands on the top with its contact shadow.</summary>
    private static void OnTop(Canvas c, RefRect body, string plate)
    {
        float top = body.Top, x = body.X + body.Width * (plate == "B" ? 0.7f : 0.3f);
        switch (plate)
        {
            case "A":
                c.FloorShadow(x, top + 1, 26, 4, 0.4f);
                c.Ellipse(x - 14, top + 52, 16, 26, new SKColor(0x4e, 0x9a, 0x3a), Ink, 2);
                c.Ellipse(x + 14, top + 56, 16, 28, new SKColor(0x5a, 0xa8, 0x44), Ink, 2);
                c.Ellipse(x, top + 62, 14, 30, new SKColor(0x4e, 0x9a, 0x3a), Ink, 2);
                c.Polygon(new SKColor(0xc0, 0x6a, 0x3a), Ink, x - 22, top + 36, x + 22, top + 36, x + 16, top, x - 16, top);
                break;
            case "B":
                c.FloorShadow(x, top + 1, 30, 4, 0.4f);
                c.Rect(new RefRect(x - 26, top, 52, 10), P.WoodDark, Ink, 2, 3);
                c.Circle(x, top + 38, 28, Paper, Ink, 3);
                c.Line(x, top + 38, x, top + 56, Ink, 3);
                c.Line(x, top + 38, x + 13, top + 38, Ink, 3);
                break;
            case "C":
                c.FloorShadow(x, top + 1, 24, 4, 0.4f);
                c.Polygon(Brass.Darker(0.2f), Ink, x - 18, top, x + 18, top, x + 5, top + 14, x - 5, top + 14);
                c.Circle(x, top + 44, 30, new SKColor(0x4a, 0x8a, 0xc8), Ink, 2.5f);
                c.Ellipse(x - 8, top + 50, 12, 8, new SKColor(0x5a, 0xa8, 0x44));
                c.Ellipse(x + 12, top + 34, 9, 6, new SKColor(0x5a, 0xa8, 0x44));
                break;
            default:
                c.FloorShadow(x, top + 1, 32, 4, 0.4f);
                foreach (float dx in new[] { -14f, 0f, 14f }) c.Circle(x + dx, top + 46, 8, Paper, Ink, 2);
                c.Rect(new RefRect(x - 30, top, 60, 40), Cardboard, Ink, 2, 3);
                break;
        }
    }

    /// <summary>Where the slot book stands inside a compartment of a standing view (its centre and floor).</summary>
    public static (float Cx, float Floor, float Width, float Height) SlotInStandingView(RefRect compartment, int place, int places)
    {
        var inside = compartment.Inset(12, 6);
        float cellW = inside.Width / (places == 1 ? 2 : 2);
        float cx = places == 1 ? inside.X + cellW * 1.5f : inside.X + cellW * (place + 0.5f);
        return (cx, inside.Y + 2, Math.Min(46, cellW * 0.42f), inside.Height - 6);
    }

    /// <summary>A lower cupboard whose thing has been taken, as it is left: doors open to both sides, empty inside
    /// (an overlay over the closed doors of a standing view).</summary>
    public static void EmptyCupboard(Canvas c, RefRect lower)
    {
        var doors = lower.Inset(10, 4);
        c.Rect(doors, new SKColor(0x2a, 0x1c, 0x14), Ink, 2.5f, 3);
        c.Rect(new RefRect(doors.X, doors.Y, doors.Width, 8), P.WoodDark.Darker(0.2f));
        c.Glow(doors.CenterX, doors.CenterY, doors.Width * 0.4f, Brass.WithAlpha(0.15f));
        float swing = doors.Width * 0.12f;
        c.Polygon(P.Wood.Darker(0.1f), Ink, doors.X, doors.Y, doors.X - swing, doors.Y - 10, doors.X - swing, doors.Top + 10, doors.X, doors.Top);
        c.Polygon(P.Wood.Darker(0.1f), Ink, doors.Right, doors.Y, doors.Right + swing, doors.Y - 10, doors.Right + swing, doors.Top + 10, doors.Right, doors.Top);
    }

    /// <summary>The wire wound round the cupboard's two knobs with its padlock, as the wire close-up shows it, drawn
    /// small on the closed doors.</summary>
    public static void Wire(Canvas c, RefRect doors) =>
        c.Into(Rects.Centered(doors.CenterX, doors.CenterY - 10, 56, 56), WireArea.Width, WireArea.Height,
            () => c.Moved(-WireArea.X, -WireArea.Y, () => WireBundle(c, cut: false)));

    /// <summary>The part of the wire close-up that the bundle fills.</summary>
    public static readonly RefRect WireArea = new(200, 620, 320, 320);

    /// <summary>The cupboard's two round knobs at the doors' seam (x 360), with five turns of wire round them and a
    /// padlock hanging from it, or the cut ends hanging loose.</summary>
    public static void WireBundle(Canvas c, bool cut)
    {
        var wire = new SKColor(0x9a, 0xa4, 0xae);
        foreach (float kx in new[] { 290f, 430f })
        {
            c.Circle(kx + 3, 836, 34, P.WoodDark.Darker(0.3f));
            c.Circle(kx, 840, 34, Brass, Ink, 3);
            c.Circle(kx - 10, 850, 10, SKColors.White.WithAlpha(0.4f));
        }
        if (!cut)
        {
            for (int i = 0; i < 5; i++)
            {
                float y = 790 + i * 24;
                c.Line(230, y - 16, 490, y + 16, Ink, 12);
                c.Line(230, y - 16, 490, y + 16, wire, 7);
            }
            c.Line(360, 800, 360, 730, Ink, 10);
            c.Line(360, 800, 360, 730, wire, 5);
            var padlock = Rects.Centered(360, 690, 70, 60);
            c.Rect(padlock, wire.Darker(0.15f), Ink, 3, 10);
            c.Circle(padlock.CenterX, padlock.CenterY + 4, 8, Ink);
        }
        else
        {
            c.Line(300, 800, 262, 640, Ink, 12);
            c.Line(300, 800, 262, 640, wire, 7);
            c.Line(420, 800, 466, 650, Ink, 12);
            c.Line(420, 800, 466, 650, wire, 7);
        }
    }

    // ---- The bird ----

    public static void Bird(Canvas c, float cx, float cy, float size)
    {
        var body = new SKColor(0x6f, 0xb7, 0xe0);
        c.FloorShadow(cx, cy - size * 0.95f, size * 0.6f, size * 0.1f);
        c.Line(cx - size * 0.15f, cy - size * 0.55f, cx - size * 0.2f, cy - size * 0.9f, Brass.Darker(0.3f), 4);
        c.Line(cx + size * 0.15f, cy - size * 0.55f, cx + size * 0.2f, cy - size * 0.9f, Brass.Darker(0.3f), 4);
        c.Ellipse(cx, cy - size * 0.1f, size * 0.55f, size * 0.5f, body, Ink);
        c.Ellipse(cx - size * 0.1f, cy - size * 0.15f, size * 0.3f, size * 0.22f, body.Darker(0.15f), Ink, 2);
        c.Circle(cx + size * 0.15f, cy + size * 0.45f, size * 0.34f, body, Ink);
        c.Circle(cx + size * 0.25f, cy + size * 0.52f, size * 0.07f, Ink);
        c.Circle(cx + size * 0.27f, cy + size * 0.55f, size * 0.025f, SKColors.White);
        c.Polygon(Brass, Ink, cx + size * 0.44f, cy + size * 0.5f, cx + size * 0.7f, cy + size * 0.42f, cx + size * 0.44f, cy + size * 0.34f);
        c.Ellipse(cx + size * 0.05f, cy + size * 0.3f, size * 0.08f, size * 0.05f, new SKColor(0xf2, 0x9a, 0x9a));
    }

    // ---- Register ----

    /// <summary>The cash register: a body, a small display, three buttons, the lever socket on its right side,
    /// and the drawer below.</summary>
    public static void CashRegister(Canvas c, RefRect r, bool open, bool lever, float leverPull = 0)
    {
        var body = new SKColor(0xc9, 0x4a, 0x3c);
        c.Shadow(r, 8, 10);
        var drawer = new RefRect(r.X, r.Y, r.Width, r.Height * 0.28f);
        var top = new RefRect(r.X + r.Width * 0.05f, drawer.Top, r.Width * 0.9f, r.Height * 0.72f);
        c.Gradient(top, body.Lighter(0.1f), body.Darker(0.15f), 10, Ink);
        var display = new RefRect(top.X + top.Width * 0.2f, top.Top - top.Height * 0.3f, top.Width * 0.6f, top.Height * 0.2f);
        if (open) c.Display(display, "OK", textSize: top.Height * 0.13f);
        else c.EntryDisplay(display, 0, Chapter4Answers.RegisterCode.Length);
        for (int b = 0; b < 3; b++)
        {
            var k = new RefRect(top.X + top.Width * (0.12f + b * 0.27f), top.Y + top.Height * 0.2f, top.Width * 0.22f, top.Height * 0.3f);
            c.Key(k, (b + 1).ToString(), face: Paper);
        }
        if (open)
        {
            c.Rect(drawer.Move(0, -drawer.Height * 0.6f), body.Darker(0.3f), Ink, 3, 4);
        }
        c.Rect(drawer, body.Darker(0.2f), Ink, 3, 6);
        c.Circle(drawer.CenterX, drawer.CenterY, drawer.Height * 0.12f, Brass, Ink, 2);
        var socket = new RefRect(r.Right - 4, top.Y + top.Height * 0.35f, r.Width * 0.08f, top.Height * 0.25f);
        c.Rect(socket, new SKColor(0x55, 0x55, 0x5a), Ink, 2, 3);
        if (lever) LeverStick(c, socket.CenterX + 4, socket.CenterY, r.Height * 0.7f, leverPull);
    }

    /// <summary>The register's lever: a chrome stick with a red knob, upright (pull 0) to pulled down (pull 1).</summary>
    public static void LeverStick(Canvas c, float x, float y, float length, float pull)
    {
        // pulled, it swings steeply down, so its knob stays inside the close-up
        float a = (80 - pull * 145) * MathF.PI / 180;
        float ex = x + MathF.Cos(a) * length * 0.5f, ey = y + MathF.Sin(a) * length;
        c.Line(x, y, ex, ey, Ink, length * 0.1f + 4);
        c.Line(x, y, ex, ey, new SKColor(0xd8, 0xdc, 0xe2), length * 0.1f);
        c.Circle(ex, ey, length * 0.14f, new SKColor(0xe0, 0x3a, 0x3a), Ink);
        c.Circle(ex - length * 0.04f, ey + length * 0.04f, length * 0.04f, SKColors.White.WithAlpha(0.6f));
    }

    // ---- Computer ----

    public static void Monitor(Canvas c, RefRect r, bool on)
    {
        c.Shadow(r, 10, 12);
        c.Rect(r, new SKColor(0xe6, 0xe2, 0xd8), Ink, 3, 12);
        var glass = r.Inset(r.Width * 0.06f);
        c.Rect(glass, on ? new SKColor(0x2a, 0x4e, 0x7a) : Screen, Ink, 2, 6);
        if (on)
        {
            c.Glow(glass.CenterX, glass.CenterY, glass.Width * 0.6f, new SKColor(0x9d, 0xd0, 0xff, 0x50));
            c.Text("BEAR BOOKS", glass.CenterX, glass.CenterY, glass.Height * 0.14f, ScreenText, bold: true);
        }
        else
        {
            c.Line(glass.X + glass.Width * 0.1f, glass.Top - glass.Height * 0.2f, glass.X + glass.Width * 0.35f, glass.Top - glass.Height * 0.05f, SKColors.White.WithAlpha(0.2f), 6);
        }
    }

    public static void Keyboard(Canvas c, RefRect r)
    {
        c.Shadow(r, 6, 8);
        c.Rect(r, new SKColor(0xe6, 0xe2, 0xd8), Ink, 2.5f, 8);
        for (int row = 0; row < 3; row++)
        for (int k = 0; k < 9; k++)
            c.Rect(r.Inset(10, 6).Cell(k, row, 9, 3, 4), new SKColor(0xfb, 0xfa, 0xf6), Ink, 1, 3);
    }

    // ---- Fuses ----

    public static SKColor FuseColour(string letter) => letter switch
    {
        "R" => new SKColor(0xd9, 0x3b, 0x3b),
        "G" => new SKColor(0x3f, 0xa0, 0x4f),
        _ => new SKColor(0x3b, 0x6e, 0xd9),
    };

    /// <summary>A glass fuse with coloured metal caps and a plate naming its colour's letter (R, G or B).</summary>
    public static void Fuse(Canvas c, string letter, float cx, float cy, float length, bool upright)
    {
        var col = FuseColour(letter);
        float w = length * 0.32f;
        var r = upright ? Rects.Centered(cx, cy, w, length) : Rects.Centered(cx, cy, length, w);
        c.Rect(r.Inset(upright ? 0 : length * 0.18f, upright ? length * 0.18f : 0), new SKColor(0xe4, 0xf2, 0xfa, 0xd8), Ink, 2, 6);
        if (upright)
        {
            c.Rect(new RefRect(r.X, r.Y, r.Width, length * 0.22f), col, Ink, 2, 4);
            c.Rect(new RefRect(r.X, r.Top - length * 0.22f, r.Width, length * 0.22f), col, Ink, 2, 4);
            c.Line(cx, r.Y + length * 0.22f, cx, r.Top - length * 0.22f, new SKColor(0x6a, 0x6a, 0x70), 2);
            c.Text(letter, cx, cy, w * 0.7f, Ink, bold: true, outline: SKColors.White, outlineWidth: 4);
        }
        else
        {
            c.Rect(new RefRect(r.X, r.Y, length * 0.22f, r.Height), col, Ink, 2, 4);
            c.Rect(new RefRect(r.Right - length * 0.22f, r.Y, length * 0.22f, r.Height), col, Ink, 2, 4);
            c.Line(r.X + length * 0.22f, cy, r.Right - length * 0.22f, cy, new SKColor(0x6a, 0x6a, 0x70), 2);
            c.Text(letter, cx, cy, w * 0.7f, Ink, bold: true, outline: SKColors.White, outlineWidth: 4);
        }
    }

    // ---- Parcels ----

    public static readonly SKColor Cardboard = new(0xc8, 0x98, 0x5e);

    public static void Parcel(Canvas c, RefRect r, string label, float labelSize)
    {
        c.Shadow(r, 4, 10);
        c.Gradient(r, Cardboard.Lighter(0.08f), Cardboard.Darker(0.12f), 4, Ink);
        c.Rect(new RefRect(r.CenterX - r.Width * 0.08f, r.Y, r.Width * 0.16f, r.Height), Cardboard.Lighter(0.25f).WithAlpha(0.8f));
        if (label.Length > 0)
        {
            var l = Rects.Centered(r.CenterX, r.CenterY, Math.Min(r.Width * 0.8f, labelSize * label.Length * 0.75f + 20), labelSize * 1.5f);
            c.Rect(l, Paper, Ink, 2, 3);
            c.Text(label, l.CenterX, l.CenterY, labelSize, Ink, bold: true);
        }
    }
}
