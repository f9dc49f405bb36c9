using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Rects;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>The garden at dusk, drawn with the kit in the garden's palette, y up as in
/// <see cref="SixRooms.Game.Chapters.Chapter5.Chapter5Table"/>: the statues, the gate and the fountain's spouts
/// are placed from the table, and the fountain's streams are counted from the statue order.</summary>
public static partial class GardenDrawing
{
    private static readonly GardenPalette P = Palette.Garden;

    /// <summary>Where the bear who keeps the gate sits (beside it, outside its hotspot): his middle and his feet.</summary>
    public const float BearX = 595, BearFeet = 565;

    // ---- The views ----

    /// <summary>The north view with the fountain at frame 1 to 8 (frame 8 is also the view's base).</summary>
    public static void North(Canvas c, int frame)
    {
        SkyAndLawn(c, null);
        Flowerbed(c, 30, 520, 150, new SKColor(0xf2, 0x8a, 0xa8));
        Flowerbed(c, 540, 520, 150, new SKColor(0xf6, 0xd2, 0x5a));
        Fountain(c, frame);
    }

    public static void East(Canvas c)
    {
        SkyAndLawn(c, null);
        Path(c);
        Plinth(c, statueLeftPos, StandsFrom(Statue.Pear));
        Plinth(c, statueRightPos, StandsFrom(Statue.Grape));
        // the lantern stands clear of the tree at the end of the path
        Lantern(c, 250, 640);
    }

    public static void West(Canvas c)
    {
        SkyAndLawn(c, -0.4f);
        Path(c);
        Plinth(c, statueLeftPos, StandsFrom(Statue.Apple));
        Plinth(c, statueRightPos, StandsFrom(Statue.Mikan));
        Bench(c, 462, 580);
    }

    /// <summary>The south view: the garden wall, with or without the gate; the gate shut with the bear on
    /// guard, or open.</summary>
    /// <summary>A wooden signpost standing on the south lawn, left of the paths, with three lines on its board.</summary>
    public static void Signpost(Canvas c, string[] lines)
    {
        var board = new RefRect(28, 250, 300, 150);
        c.FloorShadow(board.CenterX, 92, 60, 12, 0.3f);
        c.Rect(new RefRect(board.CenterX - 10, 90, 20, board.Y - 90 + 10), new SKColor(0x7a, 0x52, 0x30), c.Ink, 3, 3);
        c.Shadow(board, 10, 8, 4, -6, 0.3f);
        c.Rect(board, new SKColor(0xe9, 0xc9, 0x8e), c.Ink, 3.5f, 12);
        c.StrokeRect(board.Inset(8), new SKColor(0xa9, 0x7a, 0x45), 2, 8);
        c.Inside(board.Inset(10), () =>
        {
            for (int i = 0; i < lines.Length; i++)
            {
                float size = 27;
                while (size > 23 && c.MeasureText(lines[i], size, bold: true) > board.Width - 32) size -= 1;
                c.Text(lines[i], board.CenterX, board.Top - 32 - i * 42, size, new SKColor(0x4a, 0x2e, 0x16), bold: true);
            }
        }, "the signpost's words");
    }

    public static void South(Canvas c, bool gate, bool open)
    {
        SkyAndLawn(c, null);
        Path(c);
        GardenWall(c);
        if (!gate)
        {
            // Where the gate will stand: the wall runs on, with ivy over it.
            var r = gatePos.ToRect();
            Ivy(c, r.X + 46, r.Top - 120, 7);
            GateTablet(c, r);
            return;
        }
        Gate(c, open);
    }

    // ---- Shared pieces ----

    private static SKColor Mix(SKColor a, SKColor b, float t) => Colors.Mix(a, b, t);

    /// <summary>Dusk sky, far hedges and the lawn; the low sun (its place across the sky by <paramref name="sun"/>)
    /// only where it sets, in the west: the other views show the warm sky alone, so the garden has one sun.</summary>
    private static void SkyAndLawn(Canvas c, float? sun)
    {
        Bands(c, 1280, 740, new[] { P.SkyTop, P.SkyMid, P.SkyLow }, new[] { 0f, 0.55f / 540 * 520, 520f / 540 });
        if (sun is { } at)
        {
            float sx = 360 + at * 330;
            // The low sun's glow: a few soft rings (flat fills draw far faster than a gradient over the sky).
            c.Clipped(FromCorners(0, 1280, c.Width, 740), () =>
            {
                for (int k = 6; k >= 1; k--) c.Circle(sx, 810, 50 + k * 36, new SKColor(0xff, 0xe6, 0xa8, 0x22));
            });
            c.Circle(sx, 810, 46, new SKColor(0xff, 0xdc, 0x8a));
        }
        // A few stars high up.
        foreach (var (x, y) in new[] { (70f, 1220f), (210f, 1160f), (420f, 1240f), (600f, 1185f), (660f, 1250f), (330f, 1130f) })
            c.Circle(x, y, 3, new SKColor(0xff, 0xf6, 0xd8, 0xc8));
        // Far trees and hedges along the horizon.
        var far = c.NewShape().MoveTo(0, 740);
        for (int i = 0; i <= 12; i++)
        {
            float x = i * 60;
            far.LineTo(x, 825 - (i * 37 % 5) * 9);
            far.CurveTo(x + 30, 860 - (i * 53 % 7) * 6, x + 60, 825 - ((i + 1) * 37 % 5) * 9);
        }
        c.Draw(far.LineTo(c.Width, 740).Close(), P.HedgeFar);
        Bands(c, 760, 0, new[] { P.FloorShade, P.Floor, Mix(P.Floor, P.FloorShade, 0.5f) }, new[] { 0f, 0.45f, 1f });
        // Near hedge: a trimmed band in front of the far trees.
        var hedge = c.NewShape().MoveTo(0, 735);
        for (int i = 0; i < 9; i++) hedge.ArcTo(FromCorners(i * 80, 780, i * 80 + 80, 720), 180, -180);
        c.Draw(hedge.LineTo(c.Width, 700).LineTo(0, 700).Close(), P.Hedge, c.Ink, 3);
        for (int i = 0; i < 9; i++) c.Stroke(c.NewShape().ArcTo(FromCorners(i * 80 + 14, 768, i * 80 + 66, 732), -200, -100, startNew: true), P.HedgeLight, 5);
        // Low flowers along the front of the lawn.
        var colours = new[] { new SKColor(0xf2, 0x8a, 0xa8), new SKColor(0xf6, 0xd2, 0x5a), new SKColor(0xfb, 0xf5, 0xe6), new SKColor(0xa8, 0x8c, 0xe8) };
        for (int i = 0; i < 14; i++)
        {
            float fx = 20 + (i * 97) % 680, fy = 490 - (i * 43) % 100;
            if (fx > 230 && fx < 490) continue;
            c.Line(fx, fy, fx, fy - 22, P.FloorShade, 3);
            for (int k = 0; k < 5; k++)
            {
                double a = k * Math.PI * 2 / 5;
                c.Circle(fx + (float)Math.Cos(a) * 6, fy - (float)Math.Sin(a) * 6, 5, colours[i % colours.Length]);
            }
            c.Circle(fx, fy, 3, P.Accent);
        }
        // Grass tufts.
        for (int i = 0; i < 26; i++)
        {
            float x = (i * 137) % 700 + 10, y = 660 - (i * 71) % 620;
            c.Line(x, y, x - 5, y + 12, P.FloorShade, 3);
            c.Line(x + 4, y, x + 6, y + 14, P.FloorShade, 3);
        }
    }

    /// <summary>A vertical gradient from <paramref name="top"/> down to <paramref name="bottom"/> as thin flat bands:
    /// it looks the same as a gradient shader at the game's sizes and draws many times faster.</summary>
    private static void Bands(Canvas c, float top, float bottom, SKColor[] colors, float[] stops)
    {
        const float band = 4;
        for (float y = top; y > bottom; y -= band)
        {
            float t = (top - (y - band / 2)) / (top - bottom);
            int k = 0;
            while (k < stops.Length - 2 && t > stops[k + 1]) k++;
            float local = Math.Clamp((t - stops[k]) / Math.Max(1e-6f, stops[k + 1] - stops[k]), 0, 1);
            c.Rect(FromCorners(0, y, c.Width, Math.Max(bottom, y - band) - 0.5f), Mix(colors[k], colors[k + 1], local));
        }
    }

    /// <summary>A gravel path running from the viewer into the garden.</summary>
    private static void Path(Canvas c)
    {
        var path = c.NewShape().MoveTo(250, 0).CubicTo(290, 280, 330, 460, 335, 580).LineTo(385, 580).CubicTo(390, 460, 430, 280, 470, 0).Close();
        c.Draw(path, P.Gravel, c.Ink, 3);
        for (int i = 0; i < 40; i++)
        {
            float t = i / 40f;
            float y = 570 - t * 560;
            float half = 25 + t * 90;
            float x = 360 + ((i * 53) % 100 / 100f - 0.5f) * half * 1.6f;
            c.Circle(x, y, 2 + t * 3, P.GravelDark);
        }
    }

    private static void Flowerbed(Canvas c, float x, float top, float w, SKColor bloom)
    {
        c.Oval(FromCorners(x, top, x + w, top - 70), new SKColor(0x7a, 0x55, 0x3a), c.Ink, 3);
        for (int i = 0; i < 6; i++)
        {
            float fx = x + 18 + i * (w - 36) / 5, fy = top - 22 - (i % 2) * 16;
            c.Oval(FromCorners(fx - 12, fy + 4, fx + 2, fy - 6), P.HedgeLight);
            for (int k = 0; k < 5; k++)
            {
                double a = k * Math.PI * 2 / 5;
                c.Circle(fx + (float)Math.Cos(a) * 7, fy + 10 - (float)Math.Sin(a) * 7, 6, bloom);
            }
            c.Circle(fx, fy + 10, 4, P.Accent);
        }
    }

    /// <summary>The stone plinth a statue stands on (drawn in the base, so a missing statue leaves it bare): a slab with
    /// the square socket the statue's column stands in, and on its front the number of the chapter whose ending
    /// raises the statue. The statue's column and base ring cover the socket; the number stays in view.</summary>
    private static void Plinth(Canvas c, TouchPoint hotspot, int chapter)
    {
        var r = hotspot.ToRect();
        var slab = FromCorners(r.X + 4, r.Y + 40, r.Right - 4, r.Y + 4);
        c.Oval(FromCorners(slab.X - 8, slab.Y + 22, slab.Right + 8, slab.Y - 8), new SKColor(0x3f, 0x70, 0x33, 0x90), c.Ink, 1);
        c.Rect(slab, P.WallShade, c.Ink, 3, 6);
        c.Rect(FromCorners(slab.X + 4, slab.Top - 3, slab.Right - 4, slab.Top - 14), P.Wall, radius: 4);
        // the empty socket: a low square block, hidden under a standing statue's column
        var socket = FromCorners(r.CenterX - 48, r.Y + 74, r.CenterX + 48, r.Y + 38);
        c.Rect(socket, P.Wall, c.Ink, 3, 4);
        c.Rect(FromCorners(socket.Right - 18, socket.Top - 3, socket.Right - 3, socket.Y + 3), P.WallShade);
        c.Ellipse(socket.CenterX, socket.Top - 6, 30, 5, P.StoneDark.WithAlpha(0.5f));
        // the chapter's number on a round plaque at the slab's front, left of the statue's base
        float px = slab.X + 22;
        c.Circle(px, slab.CenterY, 16, P.Wall, c.Ink, 2);
        c.Text(chapter.ToString(), px, slab.CenterY, 24, c.Ink, bold: true);
    }

    /// <summary>Where the gate will stand: a stone tablet on the wall with the four statues' fruits in the order of
    /// the chapters that raise them, under the arch they open, so that a player knows the gate needs all four.</summary>
    private static void GateTablet(Canvas c, RefRect gate)
    {
        var tablet = Centered(gate.CenterX, gate.CenterY - 10, 240, 170);
        c.Shadow(tablet, 10, 8, 4, -6, 0.25f);
        c.Rect(tablet, P.Wall, c.Ink, 4, 14);
        c.Rect(tablet.Inset(10), P.Wall.Lighter(0.1f), P.WallShade, 2, 10);
        // an arch over them, as the gate's
        var arch = c.NewShape().MoveTo(tablet.X + 40, tablet.Top - 58).CurveTo(tablet.CenterX, tablet.Top - 2, tablet.Right - 40, tablet.Top - 58);
        c.Stroke(arch, P.StoneDark, 5);
        var fruits = Enum.GetValues<Statue>().OrderBy(StandsFrom).ToArray();
        for (int i = 0; i < fruits.Length; i++)
        {
            float x = tablet.X + 45 + i * 50;
            c.Circle(x, tablet.CenterY - 8, 21, P.WallShade, c.Ink, 2);
            Fruit(c, fruits[i], x, tablet.CenterY - 9, 0.2f, 0);
            c.Text(StandsFrom(fruits[i]).ToString(), x, tablet.Y + 26, 24, c.Ink, bold: true);
        }
    }

    /// <summary>A low stone lantern standing on <paramref name="bottom"/>, short enough to stay under the east tree's crown.</summary>
    private static void Lantern(Canvas c, float x, float bottom)
    {
        const float s = 0.68f;
        c.Rect(FromCorners(x - 10 * s, bottom + 120 * s, x + 10 * s, bottom), P.WallShade, c.Ink, 3, 3);
        c.Rect(FromCorners(x - 26 * s, bottom + 170 * s, x + 26 * s, bottom + 120 * s), P.Wall, c.Ink, 3, 4);
        c.Rect(FromCorners(x - 14 * s, bottom + 160 * s, x + 14 * s, bottom + 130 * s), new SKColor(0xff, 0xd8, 0x7a));
        c.Polygon(P.StoneDark, c.Ink, x - 40 * s, bottom + 168 * s, x, bottom + 200 * s, x + 40 * s, bottom + 168 * s);
    }

    private static void Bench(Canvas c, float x, float bottom)
    {
        var wood = new SKColor(0xa8, 0x74, 0x48);
        c.Rect(FromCorners(x - 62, bottom + 92, x + 62, bottom + 72), wood, c.Ink, 3, 4);
        c.Rect(FromCorners(x - 70, bottom + 56, x + 70, bottom + 40), wood, c.Ink, 3, 4);
        c.Rect(FromCorners(x - 58, bottom + 40, x - 48, bottom), P.Metal, c.Ink, 2, 2);
        c.Rect(FromCorners(x + 48, bottom + 40, x + 58, bottom), P.Metal, c.Ink, 2, 2);
        c.Rect(FromCorners(x - 58, bottom + 92, x - 50, bottom + 40), P.Metal, c.Ink, 2, 2);
        c.Rect(FromCorners(x + 50, bottom + 92, x + 58, bottom + 40), P.Metal, c.Ink, 2, 2);
    }

    private static void Ivy(Canvas c, float x, float y, int leaves)
    {
        c.Line(x, y + 60, x, y - 260, P.WoodDark, 3);
        for (int i = 0; i < leaves; i++)
        {
            float ly = y + 40 - i * 42;
            float side = i % 2 == 0 ? -1 : 1;
            var leaf = c.NewShape().MoveTo(x, ly).CurveTo(x + side * 30, ly + 22, x + side * 44, ly).CurveTo(x + side * 26, ly - 16, x, ly);
            c.Draw(leaf, P.HedgeLight, c.Ink, 2);
        }
    }

    // ---- The south view ----

    private static void GardenWall(Canvas c)
    {
        var brick = new SKColor(0xb8, 0x6a, 0x4a);
        c.Rect(FromCorners(-10, 950, c.Width + 10, 560), brick, c.Ink, 4);
        var mortar = new SKColor(0x8a, 0x4a, 0x33);
        int row = 0;
        for (float y = 950; y > 560; y -= 30, row++)
        {
            c.Line(0, y, c.Width, y, mortar, 2);
            for (float x = (row % 2) * 30; x < c.Width; x += 60) c.Line(x, y, x, y - 30, mortar, 2);
        }
        c.Rect(FromCorners(-10, 970, c.Width + 10, 940), P.Wall, c.Ink, 4, 4);
        // Shrubs at the wall's foot.
        foreach (var x in new[] { 60f, 170f, 560f, 670f })
        {
            var bush = c.NewShape().AddCircle(x, 580, 48).AddCircle(x - 36, 560, 34).AddCircle(x + 36, 560, 34).Merged();
            c.Draw(bush, P.Hedge, c.Ink, 3);
        }
    }

    /// <summary>The drops carved on the gate's arch: groups of one to four, left to right (count the water).</summary>
    public static readonly int[] ArchDrops = { 1, 2, 3, 4 };

    private static void Gate(Canvas c, bool open)
    {
        // Kept a little inside the hotspot, outlines included.
        var r = gatePos.ToRect().Inset(4);
        // Beyond the gate: a lit path to the way home.
        var inner = FromCorners(r.X + 40, r.Top - 110, r.Right - 40, r.Y);
        if (open) c.Gradient(inner, new SKColor(0xff, 0xf3, 0xd0), new SKColor(0xf6, 0xd0, 0x80));
        else c.Gradient(inner, new SKColor(0x24, 0x2c, 0x4a), new SKColor(0x3a, 0x3f, 0x5a));
        if (open)
            for (int k = 0; k < 7; k++) c.Line(r.CenterX, inner.Y + 20, inner.X + k * inner.Width / 6, inner.Top - 10, new SKColor(0xff, 0xff, 0xff, 0x80), 5);
        // The pillars and the arch.
        c.Rect(FromCorners(r.X, r.Top - 90, r.X + 40, r.Y), P.Wall, c.Ink, 4, 4);
        c.Rect(FromCorners(r.Right - 40, r.Top - 90, r.Right, r.Y), P.Wall, c.Ink, 4, 4);
        var arch = c.NewShape().MoveTo(r.X + 1, r.Top - 110).LineTo(r.X + 1, r.Top - 60).CurveTo(r.CenterX, r.Top + 8, r.Right - 1, r.Top - 60)
            .LineTo(r.Right - 1, r.Top - 110).CurveTo(r.CenterX, r.Top - 50, r.X + 1, r.Top - 110).Close();
        c.Draw(arch, P.Wall, c.Ink, 4);
        // The carved drops on the arch.
        for (int g = 0; g < ArchDrops.Length; g++)
        {
            float gx = r.X + 38 + g * (r.Width - 76) / 3;
            float gy = r.Top - 62 + (float)Math.Sin(Math.PI * (g + 0.5) / 4) * 22 - 8;
            for (int k = 0; k < ArchDrops[g]; k++)
            {
                float dx = (k - (ArchDrops[g] - 1) / 2f) * 15;
                Drop(c, gx + dx, gy, 8);
            }
        }
        // The gate's two iron leaves.
        var leafArea = FromCorners(r.X + 40, r.Top - 110, r.Right - 40, r.Y);
        float half = leafArea.Width / 2;
        if (!open)
        {
            GateLeaf(c, FromCorners(leafArea.X, leafArea.Top, leafArea.CenterX, leafArea.Y));
            GateLeaf(c, FromCorners(leafArea.CenterX, leafArea.Top, leafArea.Right, leafArea.Y));
            c.Rect(FromCorners(leafArea.CenterX - 12, leafArea.CenterY + 14, leafArea.CenterX + 12, leafArea.CenterY - 18), P.Accent, c.Ink, 3, 4);
            c.Circle(leafArea.CenterX, leafArea.CenterY, 4, c.Ink);
        }
        else
        {
            // Swung open towards the viewer: narrow leaves against the pillars.
            GateLeaf(c, FromCorners(leafArea.X + 2, leafArea.Top - 14, leafArea.X + half * 0.35f, leafArea.Y + 2));
            GateLeaf(c, FromCorners(leafArea.Right - half * 0.35f, leafArea.Top - 14, leafArea.Right - 2, leafArea.Y + 2));
        }
    }

    private static void GateLeaf(Canvas c, RefRect r)
    {
        int bars = Math.Max(2, (int)(r.Width / 22));
        for (int k = 0; k <= bars; k++)
        {
            float x = r.X + k * r.Width / bars;
            c.Line(x, r.Top - 8, x, r.Y, P.Metal, 7);
            c.Polygon(P.Accent, c.Ink, 2, new[] { x - 6, r.Top - 10, x, r.Top + 6, x + 6, r.Top - 10 });
        }
        c.Line(r.X, r.Top - 40, r.Right, r.Top - 40, P.Metal, 7);
        c.Line(r.X, r.Y + 40, r.Right, r.Y + 40, P.Metal, 7);
        c.Arc(r.CenterX, r.CenterY, 18, 0, -330, P.Metal, 4);
    }

    private static void Drop(Canvas c, float x, float y, float size)
    {
        var drop = c.NewShape().MoveTo(x, y + size * 1.6f)
            .CubicTo(x + size, y + size * 0.2f, x + size, y - size, x, y - size)
            .CubicTo(x - size, y - size, x - size, y + size * 0.2f, x, y + size * 1.6f).Close();
        c.Draw(drop, P.Water, c.Ink, 2);
    }
}
