using SixRooms.Game.Chapters.Chapter6;
using SixRooms.Game.Core;
using SkiaSharp;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The things that appear in more than one picture of the winter room: the night, the four symbols of the
/// music box and the tree, the decorated tree, the fire, the Santa hat, the wind-up key, the mantel clock, the
/// extinguisher, gifts and lamps. Every drawing uses reference units, y up.</summary>
internal static class WinterThings
{
    public static readonly SKColor Night = new(0x0b, 0x12, 0x2e);
    public static readonly SKColor LeftBlue = new(0x3a, 0x7b, 0xd5);
    public static readonly SKColor RightRed = new(0xd8, 0x3a, 0x3a);
    public static readonly SKColor Gold = new(0xf2, 0xc1, 0x3c);
    public static readonly SKColor Pine = new(0x2f, 0x7a, 0x4f);
    public static readonly SKColor PineDark = new(0x1f, 0x58, 0x38);
    public static readonly SKColor Glowing = new(0xd9, 0xff, 0x9a);
    public static readonly SKColor Brick = new(0xa5, 0x4a, 0x3a);
    public static readonly SKColor Snow = new(0xf6, 0xfa, 0xff);
    public static readonly SKColor GiftGreen = new(0x2f, 0x9a, 0x5a);
    public static readonly SKColor GiftRed = new(0xd2, 0x3c, 0x3c);

    public static SKColor TurnColour(int turn) => A.IsLeft(turn) ? LeftBlue : RightRed;

    /// <summary>Draws something as it looks at night: the drawing darkened where it lies (an overlay stays
    /// transparent around its thing), then what still shines in the dark drawn on top.</summary>
    public static void AtNight(Canvas c, bool night, Action draw, Action? shining = null)
    {
        if (!night)
        {
            draw();
            return;
        }
        c.Skia.SaveLayer();
        draw();
        using (var p = new SKPaint { Color = Night.WithAlpha(0.68f), BlendMode = SKBlendMode.SrcATop })
            c.Skia.DrawRect(new SKRect(0, 0, c.Width, c.Height), p);
        c.Skia.Restore();
        shining?.Invoke();
    }

    /// <summary>A window on the back wall with the snowy night outside.</summary>
    public static void Window(Canvas c, RefRect r, bool night)
    {
        c.Shadow(r, 6);
        c.Rect(r.Inset(-14), c.Palette.Wood, c.Ink, 3, 6);
        c.Gradient(r, night ? new SKColor(0x10, 0x18, 0x3a) : new SKColor(0x7d, 0xa6, 0xd8), night ? new SKColor(0x25, 0x33, 0x60) : new SKColor(0xc8, 0xdc, 0xf0), 2, c.Ink);
        c.Clipped(r, () =>
        {
            c.Ellipse(r.X + r.Width * 0.3f, r.Y, r.Width * 0.6f, r.Height * 0.22f, Snow);
            c.Ellipse(r.Right - r.Width * 0.2f, r.Y, r.Width * 0.5f, r.Height * 0.16f, Snow.Darker(0.05f));
            var rnd = new Random((int)(r.X * 7 + r.Y));
            for (int i = 0; i < 18; i++)
                c.Circle(r.X + (float)rnd.NextDouble() * r.Width, r.Y + (float)rnd.NextDouble() * r.Height, 3 + (float)rnd.NextDouble() * 3, Snow.WithAlpha(0.9f));
            if (night) c.Circle(r.Right - r.Width * 0.25f, r.Top - r.Height * 0.22f, r.Width * 0.1f, new SKColor(0xfb, 0xf3, 0xd0));
        });
        c.Line(r.CenterX, r.Y, r.CenterX, r.Top, c.Palette.Wood, 8);
        c.Line(r.X, r.CenterY, r.Right, r.CenterY, c.Palette.Wood, 8);
    }

    /// <summary>A garland of pine with red beads along the top of a wall.</summary>
    public static void Garland(Canvas c, float x1, float x2, float y, int loops = 4)
    {
        float step = (x2 - x1) / loops;
        for (int i = 0; i < loops; i++)
        {
            float a = x1 + i * step, b = a + step;
            var s = c.NewShape().MoveTo(a, y).CurveTo((a + b) / 2, y - 70, b, y);
            c.Stroke(s, PineDark, 22);
            c.Stroke(s, Pine, 14);
            c.Circle((a + b) / 2, y - 36, 9, GiftRed, c.Ink, 2);
        }
    }

    // ---- The four symbols ----

    public static void Symbol(Canvas c, A.Symbol s, float cx, float cy, float size, SKColor fill, SKColor? outline = null)
    {
        var ink = outline ?? c.Ink;
        float r = size / 2;
        switch (s)
        {
            case A.Symbol.Star:
                c.Star(cx, cy, r, fill, ink);
                break;
            case A.Symbol.Bell:
                var bell = c.NewShape().MoveTo(cx - r * 0.85f, cy - r * 0.55f)
                    .CubicTo(cx - r * 0.6f, cy - r * 0.3f, cx - r * 0.75f, cy + r * 0.85f, cx, cy + r * 0.85f)
                    .CubicTo(cx + r * 0.75f, cy + r * 0.85f, cx + r * 0.6f, cy - r * 0.3f, cx + r * 0.85f, cy - r * 0.55f).Close();
                c.Circle(cx, cy - r * 0.7f, r * 0.2f, fill.Darker(0.2f), ink, 2);
                c.Draw(bell, fill, ink);
                c.Circle(cx, cy + r * 0.92f, r * 0.12f, fill.Darker(0.2f), ink, 2);
                break;
            case A.Symbol.Snowflake:
                for (int k = 0; k < 3; k++)
                {
                    float a = k * 60 * MathF.PI / 180;
                    float dx = MathF.Cos(a) * r, dy = MathF.Sin(a) * r;
                    c.Line(cx - dx, cy - dy, cx + dx, cy + dy, ink, size * 0.2f);
                    c.Line(cx - dx, cy - dy, cx + dx, cy + dy, fill, size * 0.11f);
                }
                c.Circle(cx, cy, r * 0.22f, fill, ink, 2);
                break;
            default:
                c.Rect(new RefRect(cx - r * 0.3f, cy - r, r * 0.6f, r * 1.3f), fill, ink, 2.5f, 3);
                var flame = c.NewShape().MoveTo(cx, cy + r).CurveTo(cx + r * 0.35f, cy + r * 0.55f, cx, cy + r * 0.35f).CurveTo(cx - r * 0.35f, cy + r * 0.55f, cx, cy + r).Close();
                c.Draw(flame, Gold, ink, 2);
                break;
        }
    }

    // ---- The decorated tree ----

    /// <summary>Where the ornament of a note hangs on a tree in r: the left half holds the left turns, the right half
    /// the right ones; the symbol gives the height (star highest).</summary>
    public static (float X, float Y) OrnamentPlace(RefRect r, MusicNote note)
    {
        int k = note.Position / A.StopEvery;
        float fy = 0.72f - k * 0.15f;
        float half = (0.14f + k * 0.055f) * r.Width;
        float x = r.CenterX + (A.IsLeft(note.Turn) ? -half : half);
        return (x, r.Y + r.Height * fy);
    }

    public static IEnumerable<MusicNote> AllOrnaments() =>
        from turn in new[] { A.ZENMAI_LEFT, A.ZENMAI_RIGHT } from stop in A.Stops select new MusicNote(turn, stop);

    /// <summary>A pine tree in a pot filling r, with its eight ornaments; plugged in, its string of lights shines.</summary>
    public static void Tree(Canvas c, RefRect r, bool lit, bool night)
    {
        float cx = r.CenterX, w = r.Width;
        // pot and trunk
        var pot = new RefRect(cx - w * 0.18f, r.Y, w * 0.36f, r.Height * 0.12f);
        c.FloorShadow(cx + w * 0.03f, r.Y, w * 0.3f, r.Height * 0.025f);
        c.Rect(new RefRect(cx - w * 0.05f, pot.Top - 4, w * 0.1f, r.Height * 0.08f), c.Palette.WoodDark, c.Ink, 2);
        c.Polygon(GiftRed, c.Ink, pot.X, pot.Top, pot.Right, pot.Top, pot.Right - w * 0.04f, pot.Y, pot.X + w * 0.04f, pot.Y);
        c.Rect(new RefRect(pot.X - 6, pot.Top - 16, pot.Width + 12, 16), GiftRed.Darker(0.15f), c.Ink, 2, 3);
        // three tiers of branches
        float baseY = pot.Top + r.Height * 0.06f;
        float[] bottoms = { baseY, baseY + r.Height * 0.24f, baseY + r.Height * 0.46f };
        float[] widths = { 0.5f, 0.4f, 0.3f };
        float[] tops = { baseY + r.Height * 0.42f, baseY + r.Height * 0.64f, r.Top - r.Height * 0.08f };
        for (int t = 0; t < 3; t++)
        {
            float hw = w * widths[t];
            c.Polygon(t % 2 == 0 ? Pine : Pine.Lighter(0.06f), c.Ink, cx - hw, bottoms[t], cx + hw, bottoms[t], cx, tops[t]);
            c.Polygon(PineDark.WithAlpha(0.5f), null, cx + hw * 0.1f, bottoms[t] + 4, cx + hw - 8, bottoms[t] + 4, cx, tops[t] - 12);
        }
        // the string of lights
        var wire = c.NewShape().MoveTo(cx - w * 0.36f, baseY + r.Height * 0.12f).CurveTo(cx, baseY + r.Height * 0.02f, cx + w * 0.33f, baseY + r.Height * 0.2f)
            .MoveTo(cx - w * 0.27f, baseY + r.Height * 0.36f).CurveTo(cx, baseY + r.Height * 0.28f, cx + w * 0.24f, baseY + r.Height * 0.42f);
        c.Stroke(wire, new SKColor(0x1a, 0x30, 0x22), 3);
        var bulbColours = new[] { Gold, LeftBlue, RightRed, Glowing };
        for (int i = 0; i < 9; i++)
        {
            float t = i / 8f;
            float bx = cx - w * 0.33f + t * w * 0.64f, by = baseY + r.Height * (0.1f + 0.05f * MathF.Sin(t * 6)) + (i % 2) * r.Height * 0.24f;
            var col = bulbColours[i % 4];
            if (lit) c.Glow(bx, by, 26, col.WithAlpha(night ? 0.9f : 0.6f));
            c.Circle(bx, by, 7, lit ? col.Lighter(0.3f) : col.Darker(0.35f), c.Ink, 1.5f);
        }
        // the ornaments
        foreach (var note in AllOrnaments()) Ornament(c, r, note, glowing: false, lit, night);
        // the star on top
        if (lit) c.Glow(cx, r.Top - r.Height * 0.06f, w * 0.25f, Gold.WithAlpha(0.7f));
        c.Star(cx, r.Top - r.Height * 0.06f, w * 0.1f, Gold, c.Ink);
    }

    /// <summary>One ornament: a round bauble in the colour of its side with its symbol on it; glowing when its note
    /// is the one the lights pick out.</summary>
    public static void Ornament(Canvas c, RefRect tree, MusicNote note, bool glowing, bool lit, bool night)
    {
        var (x, y) = OrnamentPlace(tree, note);
        float rad = tree.Width * 0.065f;
        var col = TurnColour(note.Turn);
        if (glowing)
        {
            c.Glow(x, y, rad * 4, col.Lighter(0.4f).WithAlpha(0.95f));
            c.Glow(x, y, rad * 2.2f, SKColors.White.WithAlpha(0.8f));
        }
        c.Line(x, y + rad, x, y + rad * 1.6f, c.Ink, 2);
        c.Circle(x, y, rad, glowing ? col.Lighter(0.35f) : lit ? col : col.Darker(0.15f), c.Ink, 2.5f);
        Symbol(c, A.SymbolAt(note.Position), x, y, rad * 1.2f, glowing ? SKColors.White : Snow.WithAlpha(0.92f), c.Ink.WithAlpha(0.7f));
    }

    // ---- Fire and the fireplace ----

    public static void Flames(Canvas c, float cx, float y, float w, float h)
    {
        c.Glow(cx, y + h * 0.4f, w * 1.1f, new SKColor(0xff, 0x9a, 0x30, 0x90));
        void Flame(float x, float fw, float fh, SKColor col)
        {
            var f = c.NewShape().MoveTo(x - fw / 2, y).CurveTo(x - fw * 0.6f, y + fh * 0.5f, x, y + fh).CurveTo(x + fw * 0.6f, y + fh * 0.5f, x + fw / 2, y).Close();
            c.Draw(f, col, c.Ink.WithAlpha(0.5f), 2);
        }
        Flame(cx - w * 0.25f, w * 0.45f, h * 0.75f, new SKColor(0xf0, 0x5a, 0x28));
        Flame(cx + w * 0.25f, w * 0.45f, h * 0.7f, new SKColor(0xf0, 0x5a, 0x28));
        Flame(cx, w * 0.55f, h, new SKColor(0xf7, 0x8c, 0x2a));
        Flame(cx, w * 0.3f, h * 0.6f, new SKColor(0xff, 0xd4, 0x4a));
    }

    public static void Logs(Canvas c, float cx, float y, float w)
    {
        c.Rect(new RefRect(cx - w / 2, y, w, w * 0.16f), c.Palette.WoodDark, c.Ink, 2.5f, 10);
        c.Rotated(12, cx, y + w * 0.12f, () => c.Rect(new RefRect(cx - w * 0.4f, y + w * 0.08f, w * 0.8f, w * 0.14f), c.Palette.Wood, c.Ink, 2.5f, 10));
    }

    /// <summary>A brick fireplace with its mantel shelf. The opening is filled by <paramref name="opening"/>.</summary>
    public static RefRect Fireplace(Canvas c, RefRect outer, Action<RefRect> opening)
    {
        c.Shadow(outer, 6, 14);
        c.Rect(outer, Brick, c.Ink, 3);
        c.Clipped(outer, () =>
        {
            float bh = outer.Height / 9;
            for (int row = 0; row < 10; row++)
            {
                float y = outer.Y + row * bh;
                c.Line(outer.X, y, outer.Right, y, Brick.Darker(0.3f), 2);
                for (float x = outer.X + (row % 2) * 30; x < outer.Right; x += 60) c.Line(x, y, x, y + bh, Brick.Darker(0.3f), 2);
            }
        });
        var hole = new RefRect(outer.X + outer.Width * 0.16f, outer.Y, outer.Width * 0.68f, outer.Height * 0.68f);
        var arch = c.NewShape().MoveTo(hole.X, hole.Y).LineTo(hole.X, hole.Top - hole.Width * 0.2f)
            .CurveTo(hole.CenterX, hole.Top + hole.Width * 0.05f, hole.Right, hole.Top - hole.Width * 0.2f).LineTo(hole.Right, hole.Y).Close();
        c.Draw(arch, new SKColor(0x24, 0x16, 0x14), c.Ink);
        c.Clipped(arch, () => opening(hole));
        c.Stroke(arch, c.Ink, 3);
        var mantel = new RefRect(outer.X - 24, outer.Top - 6, outer.Width + 48, 34);
        c.Box(mantel, c.Palette.Wood, 4);
        return mantel;
    }

    /// <summary>The way out behind the fire: a passage with a lit door at its end.</summary>
    public static void Passage(Canvas c, RefRect hole, bool night)
    {
        c.Rect(hole, new SKColor(0x3a, 0x2a, 0x26));
        var door = Rects.Centered(hole.CenterX, hole.Y + hole.Height * 0.42f, hole.Width * 0.42f, hole.Height * 0.7f);
        c.Glow(door.CenterX, door.CenterY, hole.Width * 0.6f, new SKColor(0xff, 0xf0, 0xc0, (byte)(night ? 0xc0 : 0x90)));
        c.Rect(door, new SKColor(0xff, 0xf3, 0xd0), c.Ink, 3, 4);
        c.Polygon(new SKColor(0x4d, 0x3a, 0x34), null, hole.X, hole.Y, door.X, door.Y, door.X, door.Top, hole.X, hole.Top);
        c.Polygon(new SKColor(0x4d, 0x3a, 0x34), null, hole.Right, hole.Y, door.Right, door.Y, door.Right, door.Top, hole.Right, hole.Top);
        float size = door.Height * 0.5f;
        c.Bear(door.CenterX, door.Y + 4, size, BearPose.Wave);
        // he keeps the hat he was given
        SantaHat(c, door.CenterX, door.Y + 4 + size * 0.99f, size * 0.48f);
    }

    /// <summary>The mantel clock with eight marks: its long hand and short hand stand at eighths of a turn.</summary>
    public static void MantelClock(Canvas c, float cx, float y, float size, int longHand, int shortHand)
    {
        float r = size / 2, cy = y + r + 8;
        c.Rect(new RefRect(cx - r * 0.9f, y, r * 1.8f, 14), c.Palette.WoodDark, c.Ink, 2, 4);
        c.Circle(cx, cy, r * 1.08f, c.Palette.WoodDark, c.Ink);
        c.Circle(cx, cy, r * 0.92f, c.Palette.Paper, c.Ink, 2);
        ClockFace(c, cx, cy, r * 0.92f, longHand, shortHand);
    }

    /// <summary>A face of eight marks (one bigger at the top) with a long and a short hand.</summary>
    public static void ClockFace(Canvas c, float cx, float cy, float r, int longHand, int shortHand)
    {
        for (int k = 0; k < 8; k++)
        {
            var (dx, dy) = Eighth(k);
            float from = k == 0 ? 0.62f : 0.74f;
            c.Line(cx + dx * r * from, cy + dy * r * from, cx + dx * r * 0.9f, cy + dy * r * 0.9f, c.Ink, k == 0 ? 7 : 4);
        }
        var (lx, ly) = Eighth(longHand);
        var (sx, sy) = Eighth(shortHand);
        c.Line(cx, cy, cx + sx * r * 0.48f, cy + sy * r * 0.48f, c.Ink, r * 0.11f);
        c.Line(cx, cy, cx + lx * r * 0.78f, cy + ly * r * 0.78f, c.Ink, r * 0.06f);
        c.Circle(cx, cy, r * 0.08f, Gold, c.Ink, 2);
    }

    /// <summary>The direction of eighth k of a turn, clockwise from straight up.</summary>
    public static (float Dx, float Dy) Eighth(int k)
    {
        float a = k * 45 * MathF.PI / 180;
        return (MathF.Sin(a), MathF.Cos(a));
    }

    // ---- Things to take ----

    /// <summary>A Santa hat whose brim's middle is at (cx, y), w wide.</summary>
    public static void SantaHat(Canvas c, float cx, float y, float w, float tilt = -8)
    {
        c.Rotated(tilt, cx, y, () =>
        {
            var cone = c.NewShape().MoveTo(cx - w * 0.45f, y + w * 0.08f).CurveTo(cx - w * 0.2f, y + w * 0.75f, cx + w * 0.38f, y + w * 0.62f)
                .CurveTo(cx + w * 0.3f, y + w * 0.35f, cx + w * 0.45f, y + w * 0.08f).Close();
            c.Draw(cone, GiftRed, c.Ink);
            c.Rect(new RefRect(cx - w * 0.52f, y - w * 0.06f, w * 1.04f, w * 0.2f), Snow, c.Ink, 3, w * 0.1f);
            c.Circle(cx + w * 0.42f, y + w * 0.6f, w * 0.12f, Snow, c.Ink);
        });
    }

    /// <summary>The butterfly key of the music box, its grip centred at (cx, cy), w across. Loose (out of the box)
    /// its whole shaft shows, with a collar and the square socket at its tip, so that it reads as a key.</summary>
    public static void WindingKey(Canvas c, float cx, float cy, float w, float angle = 0, bool turningLeft = false, bool turningRight = false,
        bool loose = false)
    {
        var brass = new SKColor(0xc9, 0xa2, 0x3a);
        float shaft = loose ? 0.85f : 0.3f;
        c.Rect(new RefRect(cx - w * 0.05f, cy - w * shaft, w * 0.1f, w * shaft), brass, c.Ink, 2.5f);
        if (loose)
        {
            c.Rect(Rects.Centered(cx, cy - w * 0.2f, w * 0.2f, w * 0.07f), brass.Darker(0.1f), c.Ink, 2.5f, 3);
            c.Rect(new RefRect(cx - w * 0.08f, cy - w * shaft - w * 0.02f, w * 0.16f, w * 0.14f), brass.Darker(0.15f), c.Ink, 2.5f, 2);
            c.Rect(Rects.Centered(cx, cy - w * shaft + w * 0.05f, w * 0.07f, w * 0.07f), c.Ink);
        }
        c.Scaled(MathF.Cos(angle * MathF.PI / 180) * 0.6f + 0.4f, 1, cx, cy, () =>
        {
            var left = c.NewShape().MoveTo(cx, cy).CubicTo(cx - w * 0.2f, cy + w * 0.3f, cx - w * 0.5f, cy + w * 0.25f, cx - w * 0.48f, cy)
                .CubicTo(cx - w * 0.5f, cy - w * 0.25f, cx - w * 0.2f, cy - w * 0.3f, cx, cy).Close();
            var right = c.NewShape().MoveTo(cx, cy).CubicTo(cx + w * 0.2f, cy + w * 0.3f, cx + w * 0.5f, cy + w * 0.25f, cx + w * 0.48f, cy)
                .CubicTo(cx + w * 0.5f, cy - w * 0.25f, cx + w * 0.2f, cy - w * 0.3f, cx, cy).Close();
            c.Draw(left, Gold.Darker(turningLeft ? 0 : 0.05f), c.Ink);
            c.Draw(right, Gold.Darker(turningRight ? 0 : 0.05f), c.Ink);
            c.Arrow(Rects.Centered(cx - w * 0.26f, cy, w * 0.16f, w * 0.2f), "left", turningLeft ? LeftBlue.Lighter(0.3f) : LeftBlue, c.Ink);
            c.Arrow(Rects.Centered(cx + w * 0.26f, cy, w * 0.16f, w * 0.2f), "right", turningRight ? RightRed.Lighter(0.3f) : RightRed, c.Ink);
        });
        c.Circle(cx, cy, w * 0.07f, Gold.Darker(0.2f), c.Ink, 2.5f);
    }

    /// <summary>The second sign of the hat code's two colours, so that they are told apart by shape too: a little
    /// tree on green, a heart on red.</summary>
    public static void CodeEmblem(Canvas c, int colour, float cx, float cy, float size)
    {
        if (colour == A.GREEN)
        {
            c.Polygon(Snow, c.Ink.WithAlpha(0.6f), cx - size * 0.4f, cy - size * 0.3f, cx + size * 0.4f, cy - size * 0.3f, cx, cy + size * 0.5f);
            c.Rect(new RefRect(cx - size * 0.08f, cy - size * 0.5f, size * 0.16f, size * 0.2f), Snow, c.Ink.WithAlpha(0.6f), 1.5f);
        }
        else c.Heart(cx, cy, size * 0.9f, Snow, c.Ink.WithAlpha(0.6f));
    }

    /// <summary>A wrapped gift with a ribbon, a round tag (with a number, or blank when drawn too small to read one)
    /// and, for the hat code's gifts, its colour's emblem.</summary>
    public static void Gift(Canvas c, RefRect r, SKColor wrap, string tag = "", int? code = null, bool blankTag = false)
    {
        c.Shadow(r, 4, 8);
        c.Rect(r, wrap, c.Ink, 3, 6);
        c.Rect(new RefRect(r.CenterX - r.Width * 0.08f, r.Y, r.Width * 0.16f, r.Height), Gold, c.Ink, 2);
        c.Rect(new RefRect(r.X, r.CenterY - r.Height * 0.08f, r.Width, r.Height * 0.16f), Gold, c.Ink, 2);
        c.Ellipse(r.CenterX - r.Width * 0.16f, r.Top + 6, r.Width * 0.16f, r.Height * 0.1f, Gold, c.Ink, 2);
        c.Ellipse(r.CenterX + r.Width * 0.16f, r.Top + 6, r.Width * 0.16f, r.Height * 0.1f, Gold, c.Ink, 2);
        if (code is { } colour) CodeEmblem(c, colour, r.X + r.Width * 0.24f, r.Y + r.Height * 0.24f, Math.Min(r.Width, r.Height) * 0.3f);
        if (tag.Length == 0 && !blankTag) return;
        float tr = Math.Min(r.Width, r.Height) * 0.24f, tx = r.Right - tr * 0.9f, ty = r.Y + tr * 1.1f;
        c.Line(r.CenterX + r.Width * 0.06f, r.CenterY, tx, ty + tr, c.Ink, 2);
        c.Circle(tx, ty, tr, c.Palette.Paper, c.Ink, 2.5f);
        if (tag.Length > 0) c.Text(tag, tx, ty, tr * 1.3f, c.Ink, bold: true);
    }

    /// <summary>A little tower of three lamps (top, middle, bottom), one lit, with dots under it counting its place.</summary>
    public static void LampPicture(Canvas c, RefRect frame, int litLamp, int place)
    {
        c.PictureFrame(frame, c.Palette.Wood, inner =>
        {
            c.Rect(inner, new SKColor(0x27, 0x2f, 0x4a));
            float step = inner.Height * 0.8f / 3;
            for (int k = 0; k < 3; k++)
            {
                float y = inner.Top - inner.Height * 0.1f - step * (k + 0.5f);
                bool on = k == litLamp;
                if (on) c.Glow(inner.CenterX, y, step * 0.9f, Gold.WithAlpha(0.9f));
                c.Circle(inner.CenterX, y, step * 0.3f, on ? new SKColor(0xff, 0xf1, 0xa8) : new SKColor(0x5a, 0x60, 0x78), c.Ink, 2.5f);
            }
        });
        for (int d = 0; d < place; d++)
            c.Circle(frame.CenterX + (d - (place - 1) / 2f) * 26, frame.Y - 26, 8, c.Ink);
    }

    /// <summary>The fire extinguisher standing with its foot at (cx, y), h tall; with or without its head. Its hose
    /// always leaves from the neck: clipped down the cylinder's side, or (<paramref name="hose"/>) swung out with
    /// its nozzle on the ground.</summary>
    public static void Extinguisher(Canvas c, float cx, float y, float h, bool head, bool hose = false)
    {
        float w = h * 0.34f;
        var body = new RefRect(cx - w / 2, y, w, h * 0.78f);
        c.Shadow(body, w / 2, 10);
        var neck = (X: cx + w * 0.14f, Y: body.Top + 2);
        var hoseShape = hose
            ? c.NewShape().MoveTo(neck.X, neck.Y).CubicTo(cx + w * 1.4f, body.Top + h * 0.02f, cx + w * 1.5f, y + h * 0.2f, cx + w * 0.95f, y + h * 0.06f)
            : c.NewShape().MoveTo(neck.X, neck.Y).CubicTo(cx + w * 0.5f, body.Top + h * 0.06f, cx + w * 0.64f, body.Top - h * 0.02f, cx + w * 0.64f, body.Top - h * 0.14f)
                .LineTo(cx + w * 0.64f, y + h * 0.3f);
        c.Rect(body, GiftRed, c.Ink, 3, w / 2);
        c.Rect(new RefRect(body.X + w * 0.12f, body.Y + h * 0.1f, w * 0.18f, h * 0.55f), GiftRed.Lighter(0.3f), null, 0, w * 0.09f);
        c.Rect(new RefRect(body.X + w * 0.15f, body.Y + h * 0.3f, w * 0.7f, h * 0.2f), c.Palette.Paper, c.Ink, 2, 6);
        c.Circle(cx, body.Y + h * 0.4f, w * 0.12f, Gold, c.Ink, 2);
        if (!head) c.Rect(new RefRect(cx - w * 0.16f, body.Top - 10, w * 0.32f, 24), c.Palette.MetalDark, c.Ink, 2.5f, 4);
        else ExtinguisherHead(c, cx, body.Top - 6, w);
        float stroke = Math.Max(6, w * 0.1f);
        c.Stroke(hoseShape, c.Ink, stroke + 6);
        c.Stroke(hoseShape, new SKColor(0x30, 0x30, 0x36), stroke);
        if (hose) c.Rect(Rects.Centered(cx + w * 0.95f, y + h * 0.06f, w * 0.15f, w * 0.23f), c.Palette.MetalDark, c.Ink, 2.5f, 6);
        else
        {
            // the clip that holds the hose to the cylinder, and the nozzle at its end
            c.Rect(Rects.Centered(cx + w * 0.56f, y + h * 0.42f, w * 0.24f, w * 0.08f), c.Palette.Metal, c.Ink, 2, 3);
            c.Rect(Rects.Centered(cx + w * 0.64f, y + h * 0.28f, w * 0.13f, w * 0.2f), c.Palette.MetalDark, c.Ink, 2.5f, 5);
        }
    }

    /// <summary>The extinguisher's head (valve, handle and a round gauge) with its base at (cx, y). The gauge has
    /// a light face and a red needle, so that it reads as a gauge even small.</summary>
    public static void ExtinguisherHead(Canvas c, float cx, float y, float w)
    {
        c.Rect(new RefRect(cx - w * 0.18f, y, w * 0.36f, w * 0.3f), c.Palette.Metal, c.Ink, 2.5f, 5);
        c.Rect(new RefRect(cx - w * 0.55f, y + w * 0.28f, w * 0.9f, w * 0.12f), c.Palette.MetalDark, c.Ink, 2.5f, 6);
        float gy = y + w * 0.5f, gr = w * 0.22f;
        c.Circle(cx, gy, gr, c.Palette.Metal, c.Ink, 3);
        c.Circle(cx, gy, gr * 0.78f, c.Palette.Paper, c.Ink, 1.5f);
        if (w > 120)
        {
            for (int k = 0; k < 8; k++)
            {
                var (dx, dy) = Eighth(k);
                c.Line(cx + dx * gr * 0.55f, gy + dy * gr * 0.55f, cx + dx * gr * 0.72f, gy + dy * gr * 0.72f, c.Ink, 2.5f);
            }
        }
        c.Line(cx, gy, cx + gr * 0.45f, gy + gr * 0.4f, GiftRed, Math.Max(2.5f, gr * 0.12f));
        c.Circle(cx, gy, Math.Max(2, gr * 0.1f), c.Ink);
    }
}
