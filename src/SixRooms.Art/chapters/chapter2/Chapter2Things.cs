using SixRooms.Game.Core;
using SkiaSharp;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The things of chapter 2 that several of its pictures show: the baskets and apples, the five hammers,
/// the paint cans, the fruit, the fish cards, the blocks, the night house of the keypad clue, the bear's counter.</summary>
internal static class Chapter2Things
{
    public static readonly SKColor Wicker = new(0xc9, 0x94, 0x55), AppleRed = new(0xd9, 0x3b, 0x35), MikanOrange = new(0xf3, 0x8b, 0x1f),
        GrapePurple = new(0x7d, 0x4c, 0xa8), PearGreen = new(0xb7, 0xcf, 0x4a), Leaf = new(0x4f, 0x9a, 0x3c);

    /// <summary>The colour a letter names: "R", "B", "G", "Y"; anything else is bare wood.</summary>
    public static SKColor Colour(Canvas c, string letter) => letter switch
    {
        "R" => c.Palette.Red,
        "B" => c.Palette.Blue,
        "G" => c.Palette.Green,
        "Y" => c.Palette.Yellow,
        _ => new SKColor(0xe2, 0xc7, 0x9a),
    };

    /// <summary>The shape that goes with a paint colour wherever a clue rests on the colour, so that none depends on
    /// telling red from green: red a circle, yellow a star, blue a square, green a triangle. Drawn in
    /// <paramref name="fill"/> (white by default) with an ink outline, <paramref name="size"/> across; nothing for
    /// bare wood.</summary>
    public static void ColourMark(Canvas c, string letter, float x, float y, float size, SKColor? fill = null)
    {
        var f = fill ?? SKColors.White;
        float r = size / 2, stroke = Math.Max(1.5f, size * 0.1f);
        switch (letter)
        {
            case "R":
                c.Circle(x, y, r * 0.9f, f, c.Ink, stroke);
                break;
            case "B":
                c.Rect(new RefRect(x - r * 0.8f, y - r * 0.8f, r * 1.6f, r * 1.6f), f, c.Ink, stroke, r * 0.12f);
                break;
            case "G":
                c.Polygon(f, c.Ink, stroke, new[] { x - r, y - r * 0.8f, x + r, y - r * 0.8f, x, y + r * 0.95f });
                break;
            case "Y":
            {
                var star = new float[20];
                for (int i = 0; i < 10; i++)
                {
                    double a = Math.PI / 2 + i * Math.PI / 5;
                    float rr = i % 2 == 0 ? r : r * 0.45f;
                    star[2 * i] = x + rr * (float)Math.Cos(a);
                    star[2 * i + 1] = y + rr * (float)Math.Sin(a);
                }
                c.Polygon(f, c.Ink, stroke, star);
                break;
            }
        }
    }

    /// <summary>A round badge in the colour with its shape on it.</summary>
    public static void ColourBadge(Canvas c, string letter, float x, float y, float r)
    {
        c.Circle(x, y, r, Colour(c, letter), c.Ink, Math.Max(1.5f, r * 0.12f));
        ColourMark(c, letter, x, y, r * 1.15f);
    }

    /// <summary>A line of print too small to read, drawn as a rounded stroke (centred on x, y).</summary>
    public static void PrintLine(Canvas c, float x, float y, float width, float height, SKColor colour) =>
        c.Rect(new RefRect(x - width / 2, y - height / 2, width, height), colour.WithAlpha(0.8f), null, 0, height / 2);

    /// <summary>The emergency exit's sign without words: a white figure running out through a doorway, on green
    /// (the same in both languages).</summary>
    public static void ExitSign(Canvas c, RefRect r)
    {
        c.Rect(r, new SKColor(0x2f, 0xa0, 0x5a), c.Ink, Math.Max(2, r.Height * 0.06f), r.Height * 0.12f);
        float u = r.Height / 10;
        var white = SKColors.White;
        // the doorway on the right
        c.Rect(new RefRect(r.Right - u * 4.2f, r.Y + u * 1.4f, u * 2.6f, u * 7.2f), white, null, 0, u * 0.3f);
        c.Rect(new RefRect(r.Right - u * 3.6f, r.Y + u * 2f, u * 1.4f, u * 6f), new SKColor(0x2f, 0xa0, 0x5a), null, 0, u * 0.2f);
        // the running figure, leaning towards it
        float x = r.CenterX - u * 1.6f, y = r.CenterY;
        c.Circle(x + u * 0.9f, y + u * 3f, u * 1f, white);
        float w = u * 0.9f;
        c.Line(x + u * 0.5f, y + u * 1.8f, x - u * 0.3f, y - u * 0.8f, white, w);
        c.Line(x - u * 0.3f, y - u * 0.8f, x + u * 1.1f, y - u * 2.2f, white, w);
        c.Line(x + u * 1.1f, y - u * 2.2f, x + u * 1.6f, y - u * 3.6f, white, w);
        c.Line(x - u * 0.3f, y - u * 0.8f, x - u * 1.6f, y - u * 2.6f, white, w);
        c.Line(x + u * 0.3f, y + u * 1.2f, x + u * 1.8f, y + u * 0.6f, white, w);
        c.Line(x + u * 0.3f, y + u * 1.2f, x - u * 1.3f, y + u * 0.6f, white, w);
    }

    // ---- Fruit ----

    public static void Apple(Canvas c, float x, float y, float r)
    {
        c.Circle(x, y, r, AppleRed, c.Ink, Math.Max(1.5f, r * 0.12f));
        c.Circle(x - r * 0.35f, y + r * 0.35f, r * 0.25f, SKColors.White.WithAlpha(0.45f));
        c.Line(x, y + r * 0.8f, x + r * 0.15f, y + r * 1.3f, c.Palette.WoodDark, Math.Max(1.5f, r * 0.15f));
        c.Ellipse(x + r * 0.45f, y + r * 1.1f, r * 0.35f, r * 0.18f, Leaf, c.Ink, 1.5f);
    }

    public static void Mikan(Canvas c, float x, float y, float r)
    {
        c.Ellipse(x, y, r, r * 0.88f, MikanOrange, c.Ink, Math.Clamp(r * 0.06f, 1.5f, 6f));
        c.Circle(x - r * 0.35f, y + r * 0.3f, r * 0.22f, SKColors.White.WithAlpha(0.4f));
        c.Ellipse(x + r * 0.1f, y + r * 0.9f, r * 0.35f, r * 0.16f, Leaf, c.Ink, 1.5f);
    }

    public static void Grape(Canvas c, float x, float y, float r)
    {
        float g = r * 0.34f;
        foreach (var (dx, dy) in new[] { (-1.2f, 1f), (0f, 1f), (1.2f, 1f), (-0.6f, 0f), (0.6f, 0f), (0f, -1f) })
            c.Circle(x + dx * g * 1.1f, y + dy * g * 1.3f, g, GrapePurple, c.Ink, 1.5f);
        c.Line(x, y + r * 0.9f, x + r * 0.2f, y + r * 1.3f, c.Palette.WoodDark, Math.Max(1.5f, r * 0.12f));
    }

    public static void Pear(Canvas c, float x, float y, float r)
    {
        var s = c.NewShape().MoveTo(x, y + r * 1.1f)
            .CubicTo(x + r * 0.5f, y + r * 1.1f, x + r * 0.45f, y + r * 0.3f, x + r * 0.8f, y - r * 0.2f)
            .CubicTo(x + r * 1.1f, y - r * 0.9f, x - r * 1.1f, y - r * 0.9f, x - r * 0.8f, y - r * 0.2f)
            .CubicTo(x - r * 0.45f, y + r * 0.3f, x - r * 0.5f, y + r * 1.1f, x, y + r * 1.1f).Close();
        c.Draw(s, PearGreen, c.Ink, Math.Max(1.5f, r * 0.1f));
        c.Line(x, y + r * 1.05f, x + r * 0.1f, y + r * 1.45f, c.Palette.WoodDark, Math.Max(1.5f, r * 0.12f));
    }

    /// <summary>Fruit 1 to 4 of the east lock (apple, mikan, grape, pear).</summary>
    public static void Fruit(Canvas c, int fruit, float x, float y, float r)
    {
        switch (fruit)
        {
            case 1: Apple(c, x, y, r); break;
            case 2: Mikan(c, x, y, r); break;
            case 3: Grape(c, x, y, r); break;
            default: Pear(c, x, y, r); break;
        }
    }

    // ---- Baskets ----

    /// <summary>A wicker basket centred at x, standing on y, with a ribbon on its handle and apples heaped in it.</summary>
    public static void Basket(Canvas c, float x, float y, float w, string ribbonLetter, int apples, bool low = false)
    {
        float h = w * 0.5f;
        var ribbon = Colour(c, ribbonLetter);
        c.FloorShadow(x, y, w * 0.55f, w * 0.08f);
        // handle behind: upright, or (seen in the room, where the basket stands under a board) laid down flat
        if (!low)
        {
            c.Arc(x, y + h, w * 0.42f, 0, 180, c.Ink, w * 0.07f);
            c.Arc(x, y + h, w * 0.42f, 0, 180, Wicker.Darker(0.1f), w * 0.045f);
        }
        else
        {
            var flat = c.NewShape().MoveTo(x - w * 0.42f, y + h).CubicTo(x - w * 0.3f, y + h + w * 0.12f, x + w * 0.3f, y + h + w * 0.12f, x + w * 0.42f, y + h);
            c.Stroke(flat, c.Ink, w * 0.07f);
            c.Stroke(flat, Wicker.Darker(0.1f), w * 0.045f);
        }
        var body = c.NewShape().MoveTo(x - w / 2, y + h).LineTo(x + w / 2, y + h).LineTo(x + w * 0.4f, y).LineTo(x - w * 0.4f, y).Close();
        c.Draw(body, Wicker, c.Ink);
        c.Clipped(body, () =>
        {
            for (float yy = y + h * 0.2f; yy < y + h; yy += h * 0.2f) c.Line(x - w / 2, yy, x + w / 2, yy, Wicker.Darker(0.25f), 2);
            for (float xx = x - w / 2; xx < x + w / 2; xx += w * 0.1f) c.Line(xx, y, xx + w * 0.03f, y + h, Wicker.Darker(0.18f), 1.5f);
        });
        c.Rect(new RefRect(x - w / 2 - 4, y + h - 8, w + 8, 14), Wicker.Darker(0.1f), c.Ink, 2, 6);
        // the apples heaped on the rim, every one in sight so that they can be counted
        float ar = low ? w * 0.06f : w * 0.075f;
        int perRow = low ? 7 : 4;
        for (int i = 0; i < apples; i++)
        {
            int row = i / perRow, col = i % perRow;
            int inRow = Math.Min(perRow, apples - row * perRow);
            float ax = x + (col - (inRow - 1) / 2f) * ar * 2.2f;
            float ay = y + h + ar * 0.7f + row * ar * 1.9f;
            Apple(c, ax, ay, ar);
        }
        // the ribbon where the handle meets the rim
        float rx = x - w * 0.42f, ry = y + h + 6;
        c.Polygon(ribbon, c.Ink, rx, ry, rx - w * 0.12f, ry + w * 0.07f, rx - w * 0.12f, ry - w * 0.07f);
        c.Polygon(ribbon, c.Ink, rx, ry, rx + w * 0.12f, ry + w * 0.07f, rx + w * 0.12f, ry - w * 0.07f);
        // its knot carries the colour's shape
        c.Circle(rx, ry, w * 0.055f, ribbon.Darker(0.1f), c.Ink, 1.5f);
        ColourMark(c, ribbonLetter, rx, ry, w * 0.065f);
    }

    public static void Basket(Canvas c, int basket, float x, float y, float w) =>
        Basket(c, x, y, w, A.BasketRibbon[basket - 1], A.BasketApples[basket - 1]);

    /// <summary>Basket 1 to 3 seen in the room: its handle laid down and its apples in one row, so that it stays
    /// under the board behind it; <paramref name="empty"/> once its apples are used.</summary>
    public static void RoomBasket(Canvas c, int basket, float x, float y, float w, bool empty) =>
        Basket(c, x, y, w, A.BasketRibbon[basket - 1], empty ? 0 : A.BasketApples[basket - 1], low: true);

    // ---- Hammers ----

    /// <summary>What each of the five hammers looks like: head colour, handle colour, head shape.</summary>
    public static (SKColor Head, SKColor Handle, int Shape) HammerLook(int hammer) => hammer switch
    {
        1 => (new SKColor(0x8e, 0x98, 0xa3), new SKColor(0xc8, 0x8a, 0x4f), 0),
        2 => (new SKColor(0x4a, 0x7f, 0xc1), new SKColor(0xf2, 0xc9, 0x4c), 1),
        3 => (new SKColor(0xe0, 0xb0, 0x4a), new SKColor(0x8c, 0x52, 0x36), 2),
        4 => (new SKColor(0xd9, 0x53, 0x4f), new SKColor(0xe9, 0xe4, 0xd8), 0),
        _ => (new SKColor(0x55, 0x5d, 0x66), new SKColor(0x6b, 0xbf, 0x59), 1),
    };

    /// <summary>Hammer 1 to 5 lying across, head to the left, centred at (x, y), <paramref name="len"/> long.</summary>
    public static void Hammer(Canvas c, int hammer, float x, float y, float len)
    {
        var (head, handle, shape) = HammerLook(hammer);
        float hw = len * 0.11f;
        var grip = new RefRect(x - len * 0.32f, y - hw / 2, len * 0.8f, hw);
        c.Rect(grip, handle, c.Ink, 3, hw / 2);
        c.Rect(new RefRect(grip.Right - len * 0.22f, y - hw * 0.6f, len * 0.22f, hw * 1.2f), handle.Darker(0.2f), c.Ink, 2, hw * 0.5f);
        float hx = x - len * 0.36f;
        switch (shape)
        {
            case 0: // a plain block head
                c.Rect(new RefRect(hx - len * 0.06f, y - len * 0.16f, len * 0.13f, len * 0.32f), head, c.Ink, 3, 4);
                break;
            case 1: // a claw hammer
                c.Rect(new RefRect(hx - len * 0.06f, y - len * 0.02f, len * 0.13f, len * 0.2f), head, c.Ink, 3, 4);
                c.Polygon(head, c.Ink, hx - len * 0.05f, y - len * 0.02f, hx + len * 0.06f, y - len * 0.02f, hx + len * 0.1f, y - len * 0.2f, hx + len * 0.02f, y - len * 0.2f);
                break;
            default: // a round mallet head, a barrel across the handle's end
                c.Rect(new RefRect(hx - len * 0.1f, y - len * 0.18f, len * 0.2f, len * 0.36f), head, c.Ink, 3, len * 0.08f);
                c.Line(hx - len * 0.1f, y + len * 0.1f, hx + len * 0.1f, y + len * 0.1f, head.Darker(0.25f), 3);
                c.Line(hx - len * 0.1f, y - len * 0.1f, hx + len * 0.1f, y - len * 0.1f, head.Darker(0.25f), 3);
                break;
        }
        c.Rect(new RefRect(hx - len * 0.05f, y + len * 0.08f, len * 0.1f, len * 0.02f), head.Lighter(0.35f), null, 0, 2);
    }

    /// <summary>The wooden mallet of the locker: a big round wooden head on a long handle, upright.</summary>
    public static void WoodHammer(Canvas c, float x, float y, float len)
    {
        c.Rect(new RefRect(x - len * 0.04f, y - len / 2, len * 0.08f, len * 0.78f), c.Palette.WoodLight, c.Ink, 3, 6);
        var head = new RefRect(x - len * 0.24f, y + len * 0.2f, len * 0.48f, len * 0.28f);
        c.Wood(head, c.Palette.Wood, upright: true, planks: 3, radius: len * 0.06f);
        c.Line(head.X + 8, head.CenterY, head.Right - 8, head.CenterY, c.Palette.WoodDark.WithAlpha(0.5f), 2);
    }

    // ---- Paint cans ----

    /// <summary>A paint can standing on y: closed (a lid with a drip of its colour) or open (paint inside).</summary>
    public static void Can(Canvas c, float x, float y, float w, string letter, bool open)
    {
        var paint = Colour(c, letter);
        float h = w * 1.05f;
        c.FloorShadow(x, y, w * 0.55f, w * 0.07f);
        var body = new RefRect(x - w / 2, y, w, h);
        c.GradientAcross(body, c.Palette.Metal.Darker(0.1f), c.Palette.Metal.Lighter(0.2f));
        c.StrokeRect(body, c.Ink, 3);
        c.Rect(new RefRect(x - w / 2, y + h * 0.25f, w, h * 0.45f), paint, c.Ink, 2);
        c.Rect(new RefRect(x - w * 0.3f, y + h * 0.38f, w * 0.6f, h * 0.18f), SKColors.White.WithAlpha(0.85f), c.Ink, 1.5f, 4);
        ColourMark(c, letter, x, y + h * 0.47f, h * 0.14f, paint);
        c.Ellipse(x, y + h, w / 2, w * 0.14f, c.Palette.Metal.Lighter(0.1f), c.Ink);
        if (open)
        {
            // the lid is off: the can is full to the brim with its colour, which runs down over the rim
            c.Ellipse(x, y + h, w * 0.46f, w * 0.12f, paint, c.Ink, 2);
            c.Ellipse(x - w * 0.12f, y + h + w * 0.02f, w * 0.12f, w * 0.03f, SKColors.White.WithAlpha(0.45f));
            foreach (var (dx, len) in new[] { (-0.3f, 0.22f), (0.22f, 0.3f) })
            {
                c.Rect(new RefRect(x + w * dx - w * 0.05f, y + h * (0.97f - len), w * 0.1f, h * len), paint, c.Ink, 2, w * 0.05f);
            }
            c.Arc(x, y + h * 0.75f, w * 0.55f, 20, 140, c.Ink, 3);
            // the lid, lying on the floor in front of the can
            c.Ellipse(x + w * 0.42f, y + w * 0.04f, w * 0.3f, w * 0.09f, c.Palette.MetalDark, c.Ink, 2);
            c.Ellipse(x + w * 0.42f, y + w * 0.06f, w * 0.18f, w * 0.05f, c.Palette.Metal, c.Ink, 1.5f);
            return;
        }
        c.Ellipse(x, y + h + 4, w * 0.46f, w * 0.12f, c.Palette.MetalDark, c.Ink, 2);
        c.Ellipse(x, y + h + 6, w * 0.3f, w * 0.07f, c.Palette.Metal, c.Ink, 1.5f);
        c.Arc(x, y + h * 0.75f, w * 0.55f, 20, 140, c.Ink, 3);
    }

    // ---- The cards in the red and blue cans ----

    /// <summary>A little fish facing left or right.</summary>
    public static void Fish(Canvas c, float x, float y, float size, bool left, SKColor colour)
    {
        float d = left ? -1 : 1;
        var body = c.NewShape().MoveTo(x + d * size * 0.6f, y)
            .CubicTo(x + d * size * 0.3f, y + size * 0.42f, x - d * size * 0.3f, y + size * 0.35f, x - d * size * 0.45f, y)
            .CubicTo(x - d * size * 0.3f, y - size * 0.35f, x + d * size * 0.3f, y - size * 0.42f, x + d * size * 0.6f, y).Close();
        c.Polygon(colour.Darker(0.15f), c.Ink, x - d * size * 0.4f, y, x - d * size * 0.75f, y + size * 0.3f, x - d * size * 0.75f, y - size * 0.3f);
        c.Draw(body, colour, c.Ink, 2.5f);
        c.Circle(x + d * size * 0.32f, y + size * 0.08f, size * 0.07f, c.Ink);
    }

    /// <summary>A card with four fish in a row, read from left to right.</summary>
    public static void FishCard(Canvas c, RefRect r, string letter, string fish)
    {
        var border = Colour(c, letter);
        c.Shadow(r, 10);
        c.Rect(r, c.Palette.Paper, c.Ink, 3, 14);
        c.StrokeRect(r.Inset(10), border, 8, 10);
        // the card's colour and its shape in a corner, as on the lock
        float badge = Math.Max(10, r.Height * 0.08f);
        ColourBadge(c, letter, r.X + badge + 22, r.Top - badge - 22, badge);
        // evenly spaced inside the border: each fish is centred on its whole length, tail included
        var inner = r.Inset(r.Width * 0.06f, 0);
        float size = Math.Min(inner.Width / fish.Length * 0.6f, r.Height * 0.4f);
        for (int i = 0; i < fish.Length; i++)
        {
            bool left = fish[i] == A.LEFT;
            float fx = inner.X + inner.Width * (i + 0.5f) / fish.Length + (left ? -1 : 1) * size * 0.075f;
            Fish(c, fx, r.CenterY - badge * 0.3f, size, left, border.Lighter(0.2f));
        }
    }

    // ---- The blocks ----

    /// <summary>Block 1 to 5 drawn into its rectangle (the close-up's hotspots, or a smaller copy of the heap): a cube, a
    /// tall pillar, a half-round arch, a triangle roof and a cylinder.</summary>
    public static void Block(Canvas c, int block, RefRect r, string letter)
    {
        var colour = Colour(c, letter);
        var side = colour.Darker(0.22f);
        switch (block)
        {
            case 1: // cube
                c.Rect(r.Inset(6), colour, c.Ink, 3, 4);
                c.Rect(new RefRect(r.X + 6, r.Top - 26, r.Width - 12, 20), colour.Lighter(0.18f), c.Ink, 2, 3);
                break;
            case 2: // tall pillar with a keyhole-like slot
                c.Rect(r.Inset(14, 6), colour, c.Ink, 3, 6);
                c.Rect(new RefRect(r.Right - 40, r.Y + 6, 26, r.Height - 12), side, c.Ink, 2, 4);
                break;
            case 3: // arch
            {
                var body = r.Inset(6);
                var s = c.NewShape().MoveTo(body.X, body.Y).LineTo(body.X, body.Top).LineTo(body.Right, body.Top).LineTo(body.Right, body.Y)
                    .LineTo(body.Right - body.Width * 0.25f, body.Y).CubicTo(body.Right - body.Width * 0.25f, body.Y + body.Height * 0.6f,
                        body.X + body.Width * 0.25f, body.Y + body.Height * 0.6f, body.X + body.Width * 0.25f, body.Y).Close();
                c.Draw(s, colour, c.Ink);
                break;
            }
            case 4: // triangle
                c.Polygon(colour, c.Ink, r.X + 6, r.Y + 6, r.Right - 6, r.Y + 6, r.CenterX, r.Top - 6);
                c.Line(r.CenterX, r.Top - 6, r.CenterX + 10, r.Y + 6, side, 3);
                break;
            default: // cylinder
            {
                var body = r.Inset(10, 6);
                float ry = body.Width * 0.18f;
                c.Rect(new RefRect(body.X, body.Y + ry, body.Width, body.Height - 2 * ry), colour, null, 0);
                c.Ellipse(body.CenterX, body.Y + ry, body.Width / 2, ry, colour, c.Ink);
                c.Rect(new RefRect(body.X, body.Y + ry, body.Width, body.Height - 2 * ry), colour, null, 0);
                c.Line(body.X, body.Y + ry, body.X, body.Top - ry, c.Ink, 3);
                c.Line(body.Right, body.Y + ry, body.Right, body.Top - ry, c.Ink, 3);
                c.Ellipse(body.CenterX, body.Top - ry, body.Width / 2, ry, colour.Lighter(0.2f), c.Ink);
                break;
            }
        }
        // a painted block shows its colour's shape too, where its face is widest
        float my = block switch { 3 => r.Y + r.Height * 0.78f, 4 => r.Y + r.Height * 0.32f, _ => r.CenterY };
        float mx = block == 2 ? r.CenterX - 12 : r.CenterX;
        ColourMark(c, letter, mx, my, Math.Min(34, Math.Min(r.Width, r.Height) * 0.3f));
    }

    /// <summary>The stepped wooden stand the blocks stand on, each on its own step (in the close-up's frame, on y 600).</summary>
    public static void BlockSteps(Canvas c)
    {
        for (int k = 1; k <= 5; k++)
        {
            var spot = SixRooms.Game.Chapters.Chapter2.Chapter2Table.BlockPos[k - 1].ToRect();
            if (spot.Y > 606) c.Wood(new RefRect(spot.X + 10, 600, spot.Width - 20, spot.Y + 6 - 600), c.Palette.WoodDark, upright: true, planks: 2);
        }
    }

    /// <summary>The heap of five blocks in a box w x h (origin bottom-left), as in the close-up, block k in the place of
    /// its hotspot; the colours by block (null: bare wood).</summary>
    public static void BlockHeap(Canvas c, RefRect target, IReadOnlyList<string>? colours)
    {
        // The close-up's heap spans x 50..720, y 580..1160.
        c.Into(target, 670, 580, () => c.Moved(-50, -580, () =>
        {
            // on their stand, as in the backyard, with its shadow on the table
            c.FloorShadow(380, 596, 330, 18);
            c.Rect(new RefRect(46, 586, 678, 14), c.Palette.Wood, c.Ink, 2);
            BlockSteps(c);
            for (int k = 1; k <= 5; k++)
            {
                var spot = SixRooms.Game.Chapters.Chapter2.Chapter2Table.BlockPos[k - 1].ToRect();
                Block(c, k, spot, colours?[k - 1] ?? "N");
            }
        }));
    }

    // ---- The house at night (the keypad's clue) ----

    /// <summary>A house whose windows sit like the keypad's keys: three rows of three (7 8 9 at the top), then the
    /// ground floor with one window (0) and a wide door (where the confirm key is). <paramref name="lit"/> says which
    /// windows glow; null draws the house as a plain sketch (the doormat's chalk).</summary>
    public static void KeypadHouse(Canvas c, RefRect r, IReadOnlyCollection<int>? lit, bool chalk = false)
    {
        var wall = chalk ? SKColors.Transparent : new SKColor(0x5a, 0x4a, 0x6a);
        var line = chalk ? new SKColor(0xf4, 0xf1, 0xe6) : c.Ink;
        float roofH = r.Height * 0.2f;
        var body = new RefRect(r.X, r.Y, r.Width, r.Height - roofH);
        c.Polygon(chalk ? SKColors.Transparent : new SKColor(0x3b, 0x2f, 0x48), line, r.X - 10, body.Top, r.Right + 10, body.Top, r.CenterX, r.Top);
        c.Rect(body, wall, line, 3);
        // rows from the top: 7 8 9, 4 5 6, 1 2 3, then 0 and the door
        int[][] rows = { new[] { 7, 8, 9 }, new[] { 4, 5, 6 }, new[] { 1, 2, 3 } };
        float cellW = body.Width / 3, cellH = body.Height / 4;
        for (int row = 0; row < 3; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                var win = new RefRect(body.X + col * cellW, body.Top - (row + 1) * cellH, cellW, cellH).Inset(cellW * 0.2f, cellH * 0.18f);
                Window(c, win, lit?.Contains(rows[row][col]) == true, chalk, line);
            }
        }
        var zero = new RefRect(body.X, body.Y, cellW, cellH).Inset(cellW * 0.2f, cellH * 0.18f);
        Window(c, zero, lit?.Contains(0) == true, chalk, line);
        var door = new RefRect(body.X + cellW, body.Y, cellW * 2, cellH).Inset(cellW * 0.25f, 0);
        door = new RefRect(door.X, door.Y, door.Width, door.Height * 0.85f);
        c.Rect(door, chalk ? SKColors.Transparent : c.Palette.Wood.Darker(0.3f), line, 3, 6);
        c.Circle(door.Right - 14, door.CenterY, 5, chalk ? SKColors.Transparent : c.Palette.Yellow, line, 2);
    }

    private static void Window(Canvas c, RefRect win, bool lit, bool chalk, SKColor line)
    {
        if (lit) c.Glow(win.CenterX, win.CenterY, win.Width * 1.2f, new SKColor(0xff, 0xe0, 0x7a, 0x90));
        var glass = lit ? new SKColor(0xff, 0xe6, 0x8a) : chalk ? SKColors.Transparent : new SKColor(0x2a, 0x2f, 0x4a);
        c.Rect(win, glass, line, 2.5f, 3);
        c.Line(win.CenterX, win.Y, win.CenterX, win.Top, line.WithAlpha(0.7f), 2);
        c.Line(win.X, win.CenterY, win.Right, win.CenterY, line.WithAlpha(0.7f), 2);
    }

    // ---- The register ----

    /// <summary>The register's three keys, by their colours.</summary>
    public static SKColor CashierKey(Canvas c, int key) => Colour(c, A.CashierKeyColour[key - 1]);

    /// <summary>A firework burst.</summary>
    public static void Firework(Canvas c, float x, float y, float r, string letter)
    {
        var colour = Colour(c, letter);
        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.PI / 6;
            c.Line(x + MathF.Cos(a) * r * 0.25f, y + MathF.Sin(a) * r * 0.25f, x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, colour, r * 0.1f);
            c.Circle(x + MathF.Cos(a) * r, y + MathF.Sin(a) * r, r * 0.08f, colour.Lighter(0.3f));
        }
        c.Circle(x, y, r * 0.15f, colour.Lighter(0.4f));
        // its heart has the colour's shape, as on the register's key
        ColourMark(c, letter, x, y, r * 0.5f, colour.Lighter(0.4f));
    }
}
