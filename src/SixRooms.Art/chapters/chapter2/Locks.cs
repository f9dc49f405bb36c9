using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter2.Chapter2Things;
using A = SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using T = SixRooms.Game.Chapters.Chapter2.Chapter2Table;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The three table locks: the west lock's three number dials, the east lock's four fruit dials, the
/// backyard lock's left and right keys; each with the flash of its keys.</summary>
internal static class Locks
{
    public static void Register(ChapterBook b)
    {
        // west: dials rimmed in the baskets' ribbon colours
        b.CloseUp("PUZZLE_WEST", WestPlate);
        for (int k = 1; k <= 3; k++)
        {
            int dial = k;
            b.CloseUps.AddFamily("PUZZLE1_" + k + "_", 1, 9, (c, v) => Digit(c, T.PuzzleWestPos[dial - 1].ToRect(), v));
            b.CloseUp("PUZZLE_WEST_" + k + "_0", c => Digit(c, T.PuzzleWestPos[dial - 1].ToRect(), 0));
        }
        b.CloseUp("PUZZLE_WEST_ON", c => Pressed(c, T.puzzleWOnPos.ToRect(), "OK"));

        // east: each dial shows a pair of fruit, the first above the second
        b.CloseUp("PUZZLE_EAST", EastPlate);
        for (int k = 1; k <= 8; k++)
        {
            int half = k;
            b.CloseUps.AddFamily("PUZZLE_EAST_" + k + "_", 1, 4, (c, fruit) => EastHalf(c, half, fruit));
        }
        b.CloseUp("PUZZLE_EAST_ON", c => Pressed(c, T.puzzleEOnPos.ToRect(), "OK"));

        // backyard: left, right and confirm; a red dot before a blue one
        b.CloseUp("PUZZLE_BACKYARD", BackyardPlate);
        b.CloseUp("PUZZLE2_L", c => Pressed(c, T.puzzle2LeftPos.ToRect(), "◀"));
        b.CloseUp("PUZZLE2_R", c => Pressed(c, T.puzzle2RightPos.ToRect(), "▶"));
        b.CloseUp("PUZZLE2_ON", c => Pressed(c, T.puzzle2OnPos.ToRect(), "OK"));
        b.CloseUps.AddFamily("PUZZLE2_ENTRY", 1, A.BackyardAnswer.Length, (c, n) => c.EntryDisplay(BackyardEntry, n, A.BackyardAnswer.Length));
    }

    private static void Plate(Canvas c, RefRect plate)
    {
        c.Wood(c.Bounds, c.Palette.Wood, planks: 10);
        c.Rect(new RefRect(0, 370, 720, 910), new SKColor(0, 0, 0, 50));
        c.Shadow(plate, 20);
        c.Gradient(plate, c.Palette.Metal.Lighter(0.1f), c.Palette.MetalDark, 24, c.Ink, 5);
        c.StrokeRect(plate.Inset(14), c.Palette.MetalDark.Darker(0.2f), 3, 16);
        foreach (var (x, y) in new[] { (plate.X + 30, plate.Y + 30), (plate.Right - 30, plate.Y + 30), (plate.X + 30, plate.Top - 30), (plate.Right - 30, plate.Top - 30) })
            c.Circle(x, y, 9, c.Palette.Metal, c.Ink, 2);
    }

    private static void Key(Canvas c, RefRect r, string label, SKColor face, bool lit = false)
    {
        c.KeypadKey(r, label, lit, face, textSize: label.Length > 1 ? 46 : 56);
    }

    private static void Pressed(Canvas c, RefRect r, string label)
    {
        Key(c, r, label, c.Palette.Paper, lit: true);
    }

    // ---- west ----

    private static void WestPlate(Canvas c)
    {
        Plate(c, new RefRect(150, 580, 420, 470));
        for (int k = 0; k < 3; k++)
        {
            var r = T.PuzzleWestPos[k].ToRect().Inset(12);
            var rim = Colour(c, A.BasketRibbon[k]);
            c.Rect(r, rim, c.Ink, 4, 20);
            c.Rect(r.Inset(16), c.Palette.Night, c.Ink, 3, 10);
            // the dial's ribbon knot, as on its basket: its colour and its shape
            ColourBadge(c, A.BasketRibbon[k], r.X + 2, r.Top - 2, 24);
        }
        Key(c, T.puzzleWOnPos.ToRect(), "OK", c.Palette.Paper);
    }

    private static void Digit(Canvas c, RefRect spot, int v)
    {
        var face = spot.Inset(28);
        c.Rect(face, c.Palette.Night, null, 0, 10);
        c.TextOnLine(v.ToString(), face.CenterX, c.CenteredBaseline(face.CenterY, 90, true), 90, c.Palette.Lit, bold: true);
    }

    // ---- east ----

    private static void EastPlate(Canvas c)
    {
        Plate(c, new RefRect(40, 640, 640, 360));
        for (int k = 0; k < 4; k++)
        {
            var r = T.PuzzleEastPos[k].ToRect().Inset(6);
            c.Rect(r, Colour(c, A.EastDialColour[k]), c.Ink, 4, 16);
            c.Rect(r.Inset(10), c.Palette.Paper, c.Ink, 2.5f, 10);
            c.Line(r.X + 14, r.CenterY, r.Right - 14, r.CenterY, c.Ink.WithAlpha(0.3f), 2);
            // its colour's shape, as on the tag's string
            ColourBadge(c, A.EastDialColour[k], r.CenterX, r.Top + 24, 22);
        }
        Key(c, T.puzzleEOnPos.ToRect(), "OK", c.Palette.Paper);
    }

    /// <summary>Overlay 2k - 1 (the dial's upper fruit) or 2k (its lower fruit) of dial k.</summary>
    private static void EastHalf(Canvas c, int half, int fruit)
    {
        int dial = (half + 1) / 2;
        bool upper = half % 2 == 1;
        var r = T.PuzzleEastPos[dial - 1].ToRect().Inset(16);
        float y = upper ? r.Y + r.Height * 0.74f : r.Y + r.Height * 0.26f;
        Fruit(c, fruit, r.CenterX, y - 4, Math.Min(r.Width, r.Height) * 0.2f);
    }

    // ---- backyard ----

    /// <summary>The backyard lock's row of marks: one for each press since OK was last pressed.</summary>
    private static readonly RefRect BackyardEntry = new(150, 664, 420, 52);

    private static void MiniCard(Canvas c, float x, float y, string letter)
    {
        var r = Rects.Centered(x, y, 84, 56);
        c.Rect(r, c.Palette.Paper, c.Ink, 2.5f, 8);
        c.StrokeRect(r.Inset(6), Colour(c, letter), 5, 6);
        ColourBadge(c, letter, r.X + 22, r.Top - 20, 11);
        for (int i = 0; i < 3; i++) c.Line(r.X + 40, r.CenterY + 8 - i * 10, r.Right - 14, r.CenterY + 8 - i * 10, c.Ink.WithAlpha(0.35f), 3);
    }

    private static void BackyardPlate(Canvas c)
    {
        Plate(c, new RefRect(80, 660, 560, 340));
        Key(c, T.puzzle2LeftPos.ToRect(), "◀", c.Palette.Paper);
        Key(c, T.puzzle2RightPos.ToRect(), "▶", c.Palette.Paper);
        Key(c, T.puzzle2OnPos.ToRect(), "OK", c.Palette.Paper);
        // the order of the cards it reads: the red card, then the blue one (little cards with their coloured border
        // and badge, as the cards in the cans have them)
        MiniCard(c, 268, 950, "R");
        c.Arrow(new RefRect(338, 936, 44, 28), "right", c.Ink);
        MiniCard(c, 452, 950, "B");
        c.EntryDisplay(BackyardEntry, 0, A.BackyardAnswer.Length);
    }
}
