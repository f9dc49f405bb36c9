using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The three cupboard locks, small on the cupboard doors and large in their close-ups, with their dial
/// digits and pressed buttons laid out on the table's hotspots.</summary>
internal static class LockPictures
{
    private static readonly SKColor Plate = new(0x4a, 0x4e, 0x58);
    private static readonly SKColor Red = new(0xd8, 0x3a, 0x3a);

    public static void Register(ChapterBook book)
    {
        const string F = "CloseUp4/";
        book.Add(F + "PUZZLE1", c => Puzzle1(c, false));
        book.Add(F + "PUZZLE1_ON", c => OnButton(c, puzzle1OnPos.ToRect(), true));
        for (int d = 0; d < 3; d++)
        {
            var dial = Puzzle1DialPos[d];
            Chapter4Pictures.Family(book, F + "PUZZLE1_" + (d + 1) + "_", 0, 9, (c, n) => DialDigit(c, dial.ToRect(), n));
        }
        book.Add(F + "PUZZLE3", c => Puzzle3(c));
        book.Add(F + "PUZZLE3_ON", c => OnButton(c, puzzle3OnPos.ToRect(), true));
        for (int d = 0; d < 4; d++)
        {
            var dial = Puzzle3DialPos[d];
            Chapter4Pictures.Family(book, F + "PUZZLE3_" + (d + 1) + "_", 0, 9, (c, n) => DialDigit(c, dial.ToRect(), n));
        }
        book.Add(F + "PUZZLE2", c => Puzzle2(c));
        book.Add(F + "PUZZLE2_L", c => PressedGlow(c, puzzle2LeftPos.ToRect()));
        book.Add(F + "PUZZLE2_R", c => PressedGlow(c, puzzle2RightPos.ToRect()));
        book.Add(F + "PUZZLE2_ON", c => OnButton(c, puzzle2OnPos.ToRect(), true));
        Chapter4Pictures.Family(book, F + "PUZZLE2_ENTRY", 1, A.Shelf2ButtonCode.Length, (c, n) => c.EntryDisplay(ButtonEntry, n, A.Shelf2ButtonCode.Length));
        for (int lamp = 1; lamp <= A.Shelf2ButtonCode.Length; lamp++)
        {
            int at = lamp;
            Chapter4Pictures.Family(book, F + "PUZZLE2_PRESS" + at + "_", A.LEFT, A.RIGHT, (c, button) => PressedSymbol(c, at, button));
        }
    }

    // ---- On the cupboard doors (standing views) ----

    // The locks on the closed doors are their close-ups' panels drawn small (without the labels, which would be
    // too small to read), so a lock looks the same in the room, on the cupboard and close up.

    public static void DialsOnDoor(Canvas c, RefRect doors) => Small(c, doors, Puzzle1Panel);

    public static void ButtonsOnDoor(Canvas c, RefRect doors) => Small(c, doors, Puzzle2Panel);

    public static void FourDialsOnDoor(Canvas c, RefRect doors) => Small(c, doors, Puzzle3Panel);

    private static RefRect Puzzle1Area => RectAround(Puzzle1DialPos.Append(puzzle1OnPos)).Inset(-30);
    private static RefRect Puzzle2Area => RectAround(new[] { puzzle2LeftPos, puzzle2RightPos, puzzle2OnPos }).Inset(-30);
    private static RefRect Puzzle3Area => RectAround(Puzzle3DialPos.Append(puzzle3OnPos)).Inset(-30);

    /// <summary>A lock's panel (drawn at its close-up's place by <paramref name="panel"/>) fitted small into the
    /// middle of the doors, the same size on every door (the cupboard close-up shows the doors enlarged).</summary>
    private static void Small(Canvas c, RefRect doors, (RefRect Area, Action<Canvas, bool> Draw) panel)
    {
        var (area, draw) = panel;
        float w = 100, h = w * area.Height / area.Width;
        c.Into(Rects.Centered(doors.CenterX, doors.CenterY, w, h), area.Width, area.Height,
            () => c.Moved(-area.X, -area.Y, () => draw(c, false)));
    }

    private static (RefRect, Action<Canvas, bool>) Puzzle1Panel => (Puzzle1Area, (c, labels) =>
    {
        c.KeypadPlate(Puzzle1Area, Plate);
        for (int i = 0; i < 3; i++) Dial(c, Puzzle1DialPos[i].ToRect(), ShapeMark(i));
        OnButton(c, puzzle1OnPos.ToRect(), false, labels);
    });

    private static (RefRect, Action<Canvas, bool>) Puzzle3Panel => (Puzzle3Area, (c, labels) =>
    {
        c.KeypadPlate(Puzzle3Area, Plate);
        for (int i = 0; i < 4; i++)
        {
            var animal = A.Shelf4DialAnimals[i];
            Dial(c, Puzzle3DialPos[i].ToRect(), (cv, x, y, s) => ShopPosters.DrawAnimal(cv, animal, x, y, s * 0.9f));
        }
        OnButton(c, puzzle3OnPos.ToRect(), false, labels);
    });

    private static (RefRect, Action<Canvas, bool>) Puzzle2Panel => (Puzzle2Area, (c, labels) =>
    {
        c.KeypadPlate(Puzzle2Area, Plate);
        var left = puzzle2LeftPos.ToRect().Inset(16);
        var right = puzzle2RightPos.ToRect().Inset(16);
        c.RoundButton(left, new SKColor(0x6f, 0xb7, 0xe0));
        Fish(c, left.CenterX, left.CenterY, left.Width * 0.27f);
        c.RoundButton(right, Brass);
        HoneyPot(c, right.CenterX, right.CenterY, right.Width * 0.3f, label: labels);
        OnButton(c, puzzle2OnPos.ToRect(), false, labels);
    });

    // ---- Close-ups ----

    /// <summary>A lock's close-up backdrop: the cupboard door in wood with a metal plate over the lock's hotspots.</summary>
    private static void Backdrop(Canvas c, (RefRect Area, Action<Canvas, bool> Draw) panel)
    {
        c.Wood(c.Bounds, P.Wood, upright: true, planks: 4);
        c.Rect(new RefRect(0, 0, c.Width, ReferenceFrame.BarHeight), P.WoodDark);
        c.Line(360, 370, 360, 1280, Ink, 3);
        panel.Draw(c, true);
    }

    private static void Puzzle1(Canvas c, bool _) => Backdrop(c, Puzzle1Panel);

    /// <summary>
    /// Gives the mark above a dial by index: 0 circle, 1 square, anything else a triangle pointing
    /// up. The order matches the first hint's text. With s = 10 the circle is 20 across, the square
    /// 18 and the triangle 20 wide and 18.5 high.
    /// </summary>
    private static Action<Canvas, float, float, float> ShapeMark(int i) => i switch
    {
        0 => (c, x, y, s) => c.Circle(x, y, s, Paper, Ink, 2.5f),
        1 => (c, x, y, s) => c.Rect(Rects.Centered(x, y, s * 1.8f, s * 1.8f), Paper, Ink, 2.5f),
        _ => (c, x, y, s) => c.Polygon(Paper, Ink, x - s, y - s * 0.85f, x + s, y - s * 0.85f, x, y + s),
    };

    private static void Puzzle3(Canvas c) => Backdrop(c, Puzzle3Panel);

    /// <summary>A dial in its cell: a knurled wheel with a window for its digit and the dial's mark above it.</summary>
    private static void Dial(Canvas c, RefRect cell, Action<Canvas, float, float, float> mark)
    {
        // Everything is a share of the inset cell. For a cell of 120 by 220, r is 100 by 200 and
        // the window 56 by 100, centred 24 below the middle; the mark, of size 22, sits 40 below
        // the top edge, clear of the window.
        var r = cell.Inset(10);
        c.Rect(r, new SKColor(0x2e, 0x31, 0x38), Ink, 2.5f, 10);
        mark(c, r.CenterX, r.Top - r.Height * 0.2f, r.Height * 0.11f);
        var window = Rects.Centered(r.CenterX, r.CenterY - r.Height * 0.12f, r.Width * 0.56f, r.Height * 0.5f);
        c.Gradient(window, new SKColor(0xc9, 0xcf, 0xd6), new SKColor(0xf4, 0xf6, 0xf8), 6, Ink);
        c.Arrow(Rects.Centered(r.CenterX, r.Y + r.Height * 0.08f, 20, 12), "up", Brass, Ink);
    }

    private static void DialDigit(Canvas c, RefRect cell, int n)
    {
        var r = cell.Inset(10);
        // Repeats Dial's window formula; change both together, or the digits drift out of their
        // windows.
        var window = Rects.Centered(r.CenterX, r.CenterY - r.Height * 0.12f, r.Width * 0.56f, r.Height * 0.5f);
        c.Text(n.ToString(), window.CenterX, window.CenterY, window.Height * 0.75f, Ink, bold: true);
    }

    /// <summary>A lock's red ON button; its shine sits at the rim, clear of the label.</summary>
    private static void OnButton(Canvas c, RefRect cell, bool pressed, bool label = true)
    {
        var r = cell.Inset(22);
        float rad = Math.Min(r.Width, r.Height) / 2 * 0.9f;
        c.Circle(r.CenterX + 2, r.CenterY - 4, rad, Red.Darker(0.45f));
        c.Circle(r.CenterX, r.CenterY, rad, pressed ? Red.Lighter(0.3f) : Red, Ink);
        c.Circle(r.CenterX - rad * 0.55f, r.CenterY + rad * 0.55f, rad * 0.16f, SKColors.White.WithAlpha(0.45f));
        if (pressed) c.Glow(r.CenterX, r.CenterY, rad * 1.8f, Red.Lighter(0.5f).WithAlpha(0.5f));
        if (label) c.Text("ON", r.CenterX, r.CenterY, rad * 0.8f, SKColors.White, bold: true, outline: Ink, outlineWidth: 3);
    }

    private static void PressedGlow(Canvas c, RefRect cell)
    {
        // Uses the same inset of 16 as the buttons in Puzzle2, which centres the glow on the
        // button it lights.
        var r = cell.Inset(16);
        c.Circle(r.CenterX, r.CenterY - 4, Math.Min(r.Width, r.Height) / 2 * 0.9f, SKColors.White.WithAlpha(0.45f));
        c.Glow(r.CenterX, r.CenterY, r.Width, SKColors.White.WithAlpha(0.5f));
    }

    private static void Puzzle2(Canvas c)
    {
        Backdrop(c, Puzzle2Panel);
        c.EntryDisplay(ButtonEntry, 0, A.Shelf2ButtonCode.Length);
    }

    /// <summary>Over lamp <paramref name="lamp"/> (1 to 5), the symbol of the button pressed for it, on a small
    /// card over its lamp, so the row reads as the presses made.</summary>
    private static void PressedSymbol(Canvas c, int lamp, int button)
    {
        float step = (ButtonEntry.Width - 28) / A.Shelf2ButtonCode.Length;
        float cx = ButtonEntry.X + 14 + step * (lamp - 0.5f), cy = ButtonEntry.CenterY;
        var card = Rects.Centered(cx, cy, step - 10, ButtonEntry.Height - 16);
        c.Rect(card, Paper, Ink, 2, 10);
        if (button == A.LEFT) Fish(c, cx - 2, cy, 17);
        else HoneyPot(c, cx, cy - 2, 22, label: false);
    }

    /// <summary>The lamps under the button lock, one lit per press.</summary>
    internal static readonly RefRect ButtonEntry = new(190, 560, 340, 80);

    /// <summary>A fish centred on (cx, cy), nose to tail 2.5 s long.</summary>
    public static void Fish(Canvas c, float cx, float cy, float s)
    {
        // The outline runs from 1.1 s left of the body's reference point to 1.4 s right of it.
        // Moving that point 0.15 s left makes it 1.25 s both ways. The eye is on the left, so the
        // fish faces left.
        cx -= s * 0.15f;
        var blue = new SKColor(0x3b, 0x6e, 0xd9);
        c.Ellipse(cx - s * 0.1f, cy, s, s * 0.55f, blue, Ink, 2);
        c.Polygon(blue, Ink, cx + s * 0.8f, cy, cx + s * 1.4f, cy + s * 0.5f, cx + s * 1.4f, cy - s * 0.5f);
        c.Circle(cx - s * 0.6f, cy + s * 0.12f, s * 0.12f, Ink);
    }

    public static void HoneyPot(Canvas c, float cx, float cy, float s, bool label = true)
    {
        var pot = new SKColor(0xb0, 0x6a, 0x2a);
        c.Ellipse(cx, cy - s * 0.15f, s, s * 0.85f, pot, Ink, 2);
        c.Rect(Rects.Centered(cx, cy + s * 0.7f, s * 1.3f, s * 0.35f), pot.Darker(0.2f), Ink, 2, 4);
        c.Ellipse(cx + s * 0.3f, cy + s * 0.55f, s * 0.3f, s * 0.18f, new SKColor(0xf4, 0xc0, 0x3a), Ink, 1.5f);
        if (label) c.Text("HONEY", cx, cy - s * 0.2f, s * 0.55f, Paper, bold: true);
    }

    public static RefRect RectAround(IEnumerable<TouchPoint> points)
    {
        // Copied to a list because it is read four times. An empty input makes Min throw, so pass
        // at least one point. Spots (100,300)-(200,500) and (400,250)-(600,450) give x 100, y 250,
        // width 500, height 250.
        var list = points.ToList();
        float x1 = list.Min(p => p.X1), y1 = list.Min(p => p.Y1), x2 = list.Max(p => p.X2), y2 = list.Max(p => p.Y2);
        return new RefRect(x1, y1, x2 - x1, y2 - y1);
    }
}
