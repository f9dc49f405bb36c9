using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;
using Beast = SixRooms.Game.Chapters.Chapter4.Animal;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The four posters, each drawn into any rectangle (small on the wall, large in its close-up) from the
/// answers table: the counting meadow, the shape puppet, the cycle parade and the alphabet chart.</summary>
internal static class ShopPosters
{
    // ---- Animals ----

    public static void DrawAnimal(Canvas c, Beast a, float cx, float cy, float r)
    {
        // The radius r is nominal, not a bound: the rabbit's ears reach 1.8 r above the centre
        // (1.15 + 0.65) and the bird's beak 1.25 r to the right, so callers must leave room for
        // them.
        switch (a)
        {
            case Beast.Cat:
                var fur = new SKColor(0xf0, 0x9a, 0x3a);
                // The ears come before the head, whose circle then covers their inner corners.
                c.Polygon(fur, Ink, cx - r * 0.9f, cy + r * 0.3f, cx - r * 0.75f, cy + r * 1.15f, cx - r * 0.2f, cy + r * 0.8f);
                c.Polygon(fur, Ink, cx + r * 0.9f, cy + r * 0.3f, cx + r * 0.75f, cy + r * 1.15f, cx + r * 0.2f, cy + r * 0.8f);
                c.Circle(cx, cy, r * 0.9f, fur, Ink, 2);
                for (int s = -1; s <= 1; s += 2)
                {
                    c.Line(cx + s * r * 0.25f, cy - r * 0.15f, cx + s * r * 1.05f, cy - r * 0.05f, Ink, 1.5f);
                    c.Line(cx + s * r * 0.25f, cy - r * 0.25f, cx + s * r * 1.05f, cy - r * 0.35f, Ink, 1.5f);
                }
                Face(c, cx, cy, r, new SKColor(0xe0, 0x60, 0x70));
                break;
            case Beast.Dog:
                var dog = new SKColor(0xb0, 0x7a, 0x4c);
                c.Circle(cx, cy, r * 0.9f, dog.Lighter(0.2f), Ink, 2);
                // Unlike the cat's, these ears come after the head, so they hang over its sides.
                c.Ellipse(cx - r * 0.85f, cy - r * 0.05f, r * 0.3f, r * 0.6f, dog.Darker(0.2f), Ink, 2);
                c.Ellipse(cx + r * 0.85f, cy - r * 0.05f, r * 0.3f, r * 0.6f, dog.Darker(0.2f), Ink, 2);
                Face(c, cx, cy, r, Ink);
                break;
            case Beast.Rabbit:
                var white = new SKColor(0xf4, 0xf1, 0xea);
                c.Ellipse(cx - r * 0.35f, cy + r * 1.15f, r * 0.22f, r * 0.65f, white, Ink, 2);
                c.Ellipse(cx + r * 0.35f, cy + r * 1.15f, r * 0.22f, r * 0.65f, white, Ink, 2);
                c.Ellipse(cx - r * 0.35f, cy + r * 1.15f, r * 0.09f, r * 0.45f, new SKColor(0xf2, 0xa8, 0xb8));
                c.Ellipse(cx + r * 0.35f, cy + r * 1.15f, r * 0.09f, r * 0.45f, new SKColor(0xf2, 0xa8, 0xb8));
                c.Circle(cx, cy, r * 0.85f, white, Ink, 2);
                Face(c, cx, cy, r, new SKColor(0xe0, 0x60, 0x70));
                break;
            // Bird lands here, as would any value without a case of its own. It is drawn in
            // profile with one eye, so it does not use Face.
            default:
                var yellow = new SKColor(0xf4, 0xd0, 0x3a);
                c.Ellipse(cx, cy - r * 0.1f, r * 0.9f, r * 0.75f, yellow, Ink, 2);
                c.Ellipse(cx - r * 0.25f, cy - r * 0.2f, r * 0.45f, r * 0.3f, yellow.Darker(0.15f), Ink, 1.5f);
                c.Circle(cx + r * 0.35f, cy + r * 0.2f, r * 0.12f, Ink);
                c.Polygon(new SKColor(0xf0, 0x8a, 0x2a), Ink, cx + r * 0.8f, cy + r * 0.1f, cx + r * 1.25f, cy - r * 0.05f, cx + r * 0.8f, cy - r * 0.2f);
                break;
        }
    }

    private static void Face(Canvas c, float cx, float cy, float r, SKColor nose)
    {
        c.Circle(cx - r * 0.32f, cy + r * 0.12f, r * 0.1f, Ink);
        c.Circle(cx + r * 0.32f, cy + r * 0.12f, r * 0.1f, Ink);
        c.Circle(cx, cy - r * 0.18f, r * 0.11f, nose);
    }

    /// <summary>A poster's heading in one language, laid over the poster drawn without it (the same inner
    /// rectangle): the counting poster's question or the cycling club's name.</summary>
    public static void Heading(Canvas c, RefRect r, bool club, bool japanese)
    {
        string text = (club, japanese) switch
        {
            (false, false) => "HOW MANY?",
            (false, true) => "なんびき？",
            (true, false) => "CYCLING CLUB",
            _ => "じてんしゃクラブ",
        };
        float title = r.Height * (club ? 0.08f : 0.09f);
        // at least readable in the small window (23 units) where the poster is small, as long as it fits
        float size = Math.Min(Math.Max(title * 0.72f, 23), r.Width * 0.9f / c.MeasureText(text, 1, bold: true));
        c.Text(text, r.CenterX, r.Top - title * (club ? 0.95f : 0.8f), size, Ink, bold: true);
    }

    /// <summary>The counting poster: cats, dogs, rabbits and birds at play in a meadow, as many of each as the
    /// loft lock's dial with that animal must show.</summary>
    public static void AnimalCount(Canvas c, RefRect r)
    {
        c.Gradient(r, new SKColor(0xbf, 0xe6, 0xf5), new SKColor(0xa8, 0xd8, 0x7a));
        float title = r.Height * 0.09f;
        var animals = new List<Beast>();
        for (int i = 0; i < A.Shelf4DialAnimals.Length; i++)
            for (int n = 0; n < A.Shelf4DialCode[i]; n++) animals.Add(A.Shelf4DialAnimals[i]);
        int cols = 4, rows = (animals.Count + 1 + cols - 1) / cols;
        var rnd = new Random(4);
        var order = animals.OrderBy(_ => rnd.Next()).ToList();
        var field = new RefRect(r.X + r.Width * 0.04f, r.Y + r.Height * 0.04f, r.Width * 0.92f, r.Height * 0.8f);
        float rad = Math.Min(field.Width / cols, field.Height / rows) * 0.3f;
        for (int i = 0; i < order.Count; i++)
        {
            var cell = field.Cell(i % cols, i / cols, cols, rows);
            float jx = ((i * 37) % 11 - 5) / 5f * cell.Width * 0.12f;
            DrawAnimal(c, order[i], cell.CenterX + jx, cell.CenterY - rad * 0.2f, rad);
        }
    }

    /// <summary>The puppet poster: a wooden puppet on strings built of circles, squares and triangles, as many of
    /// each as the dial with that shape must show; the three shapes wait under him with a question mark.</summary>
    public static void Puppet(Canvas c, RefRect r)
    {
        c.Gradient(r, new SKColor(0xfb, 0xe8, 0xc8), new SKColor(0xf2, 0xc8, 0x9a));
        // Y counts down from the top edge and stretches distances by 1.25, while the squares'
        // sides use plain u and so stay square. The feet end at Y(76), 95 u below the top, so the
        // poster must be taller than wide to leave room for the row of shapes.
        float u = Math.Min(r.Width, r.Height) / 100f;
        float cx = r.CenterX, top = r.Top;
        float Y(float y) => top - y * u * 1.25f;
        var wood = new SKColor(0xe0, 0xa8, 0x6a);
        var red = new SKColor(0xd8, 0x3a, 0x3a);
        var blue = new SKColor(0x3b, 0x6e, 0xd9);
        // the control bar and its strings
        c.Rect(new RefRect(cx - 30 * u, Y(6), 60 * u, 3 * u), P.WoodDark, Ink, 1.5f);
        // Each tuple is a string's start x, end x and end y. The strings come first, so the hands
        // later cover the ends of the outer pair.
        foreach (var (sx, ex, ey) in new[] { (-28f, -26f, 46f), (28f, 26f, 46f), (-10f, -8f, 20f), (10f, 8f, 20f) })
            c.Line(cx + sx * u, Y(5), cx + ex * u, Y(ey), Ink.WithAlpha(0.6f), 1);
        // the shapes: triangles (hat, nose, collar, two feet), circles (head, two hands, a button), squares (body, hips)
        c.Polygon(red, Ink, cx - 9 * u, Y(14), cx + 9 * u, Y(14), cx, Y(4));                       // hat
        // The figure holds four circles, two squares and five triangles. These counts are the
        // clue, so adding or removing one such shape changes what a player reads.
        c.Circle(cx, Y(21), 8 * u, wood, Ink, 2);                                                    // head
        c.Polygon(wood.Darker(0.1f), Ink, cx + 6 * u, Y(20), cx + 6 * u, Y(24), cx + 20 * u, Y(22)); // nose
        // The eyes are arcs, which leaves the number of circles at four.
        c.Arc(cx - 3 * u, Y(19), 1.6f * u, 200, 140, Ink, 1.5f);
        c.Arc(cx + 2 * u, Y(19), 1.6f * u, 200, 140, Ink, 1.5f);
        c.Polygon(blue.Lighter(0.3f), Ink, cx - 9 * u, Y(29), cx + 9 * u, Y(29), cx, Y(35));           // collar
        c.Rect(Rects.Centered(cx, Y(43), 22 * u, 22 * u), blue, Ink, 2);                              // body
        c.Circle(cx, Y(43), 2.5f * u, Brass, Ink, 1.5f);                                              // button
        c.Line(cx - 11 * u, Y(36), cx - 24 * u, Y(46), Ink, 2.5f);
        c.Line(cx + 11 * u, Y(36), cx + 24 * u, Y(46), Ink, 2.5f);
        c.Circle(cx - 26 * u, Y(47), 4 * u, wood, Ink, 2);                                            // hands
        c.Circle(cx + 26 * u, Y(47), 4 * u, wood, Ink, 2);
        c.Rect(Rects.Centered(cx, Y(59), 12 * u, 12 * u), red, Ink, 2);                               // hips
        c.Line(cx - 5 * u, Y(64), cx - 8 * u, Y(72), Ink, 2.5f);
        c.Line(cx + 5 * u, Y(64), cx + 8 * u, Y(72), Ink, 2.5f);
        c.Polygon(P.WoodDark, Ink, cx - 8 * u, Y(72), cx - 17 * u, Y(76), cx - 6 * u, Y(76));          // feet
        c.Polygon(P.WoodDark, Ink, cx + 8 * u, Y(72), cx + 17 * u, Y(76), cx + 6 * u, Y(76));
        // the three shapes asked about
        float qy = r.Y + r.Height * 0.07f;
        // Each entry draws its shape at a given x on the shared height qy, so the loop can place
        // all three alike, at 20%, 50% and 80% of the width.
        var shapes = new Action<float>[]
        {
            x => c.Circle(x, qy, 4 * u, Paper, Ink, 2),
            x => c.Rect(Rects.Centered(x, qy, 8 * u, 8 * u), Paper, Ink, 2),
            x => c.Polygon(Paper, Ink, x - 4.5f * u, qy - 4 * u, x + 4.5f * u, qy - 4 * u, x, qy + 4.5f * u),
        };
        for (int i = 0; i < 3; i++)
        {
            float x = r.X + r.Width * (0.2f + i * 0.3f);
            shapes[i](x - 4 * u);
            c.Text("?", x + 6 * u, qy, 9 * u, red, bold: true);
        }
    }

    /// <summary>The cycling club's poster: seven riders with their numbers 1 to 7 on their shirts, each on a cycle
    /// with as many wheels as the register button to press in that turn.</summary>
    public static void Parade(Canvas c, RefRect r)
    {
        c.Gradient(r, new SKColor(0xc8, 0xe8, 0xff), new SKColor(0xf0, 0xe6, 0xc8));
        float title = r.Height * 0.08f;
        int n = A.RegisterCode.Length;
        var animals = new[] { Beast.Cat, Beast.Dog, Beast.Rabbit, Beast.Bird };
        var field = new RefRect(r.X, r.Y + r.Height * 0.04f, r.Width, r.Height * 0.78f);
        // the riders stand in a photo line, not in number order
        var places = new[] { 4, 1, 6, 2, 7, 3, 5 };
        for (int i = 0; i < n; i++)
        {
            int number = places[i];
            int row = i < 3 ? 0 : i < 5 ? 1 : 2;
            int col = row == 0 ? i : row == 1 ? i - 3 : i - 5;
            int cols = row == 0 ? 3 : 2;
            var cell = new RefRect(field.X + field.Width * col / cols, field.Y + field.Height * (2 - row) / 3, field.Width / cols, field.Height / 3);
            c.Rect(new RefRect(field.X, cell.Y, field.Width, cell.Height * 0.1f), new SKColor(0xb8, 0xb4, 0xac));
            Rider(c, animals[(number - 1) % 4], A.RegisterCode[number - 1], number, cell.CenterX, cell.Y + cell.Height * 0.1f, Math.Min(field.Width / 3 * 0.7f, cell.Height * 0.8f));
        }
    }

    /// <summary>An animal with its number riding a cycle with 1, 2 or 3 wheels.</summary>
    private static void Rider(Canvas c, Beast a, int wheels, int number, float cx, float groundY, float size)
    {
        float wr = size * 0.2f;
        var frame = new SKColor(0x3b, 0x6e, 0xd9);
        float gap = size * 0.46f;
        // Any value but 1 or 2 gives three wheels, so the code's digits must stay within 1 to 3.
        // Three wheels span 1.32 sizes, at most 0.924 of a third of the field.
        var xs = wheels switch
        {
            1 => new[] { cx },
            2 => new[] { cx - gap / 2 - wr * 0.2f, cx + gap / 2 + wr * 0.2f },
            _ => new[] { cx - gap, cx, cx + gap },
        };
        float axle = groundY + wr;
        float seatY = axle + size * 0.42f;
        // The bars come before the wheels and show faintly through their translucent discs.
        foreach (var x in xs) c.Line(x, axle, cx, seatY, frame, 4);
        foreach (var x in xs)
        {
            c.Circle(x, axle, wr, Paper.WithAlpha(0.6f), Ink, 3);
            c.Circle(x, axle, wr * 0.18f, Ink);
        }
        c.Line(cx - size * 0.1f, seatY, cx + size * 0.1f, seatY, Ink, 4);
        // a shirt large enough for its number to be read in the small window
        c.Ellipse(cx, seatY + size * 0.16f, size * 0.21f, size * 0.18f, new SKColor(0xd8, 0x3a, 0x3a), Ink, 2);
        c.Text(number.ToString(), cx, seatY + size * 0.16f, size * 0.23f, Paper, bold: true);
        // The head starts about 0.35 sizes above the seat and the shirt ends at 0.34, so the
        // number stays uncovered.
        DrawAnimal(c, a, cx, seatY + size * 0.53f, size * 0.2f);
    }

    /// <summary>The alphabet chart: the letters A to Z, six of them marked with one to six paw prints.</summary>
    public static void Alphabet(Canvas c, RefRect r)
    {
        c.Rect(r, Paper);
        float title = r.Height * 0.08f;
        c.Text("A B C", r.CenterX, r.Top - title * 0.8f, title, new SKColor(0xd8, 0x3a, 0x3a), bold: true);
        var grid = new RefRect(r.X + r.Width * 0.04f, r.Y + r.Height * 0.03f, r.Width * 0.92f, r.Height * 0.8f);
        const int cols = 5, rows = 6;
        for (int i = 0; i < 26; i++)
        {
            var cell = grid.Cell(i % cols, i / cols, cols, rows, 2);
            char letter = (char)('A' + i);
            var hue = Colors.Hsl(i * 360f / 26, 0.55f, 0.45f);
            c.Text(letter.ToString(), cell.CenterX, cell.Y + cell.Height * 0.68f, cell.Height * 0.48f, hue, bold: true);
            // A letter outside the word gives -1 + 1 = 0 paws. IndexOf finds only the first match,
            // so the word needs upper-case letters with no repeats.
            int paws = A.DrawerWord.IndexOf(letter) + 1;
            for (int k = 0; k < paws; k++)
            {
                // Paws fill a row of three under the letter, then a lower one: k = 4 is the middle
                // of the lower row. A seventh would land on the fourth, so six is the most that
                // can be counted.
                float px = cell.CenterX + (k % 3 - 1) * cell.Width * 0.28f, py = cell.Y + cell.Height * (k < 3 ? 0.28f : 0.08f);
                Paw(c, px, py, cell.Height * 0.065f);
            }
        }
    }

    public static void Paw(Canvas c, float cx, float cy, float r)
    {
        var brown = new SKColor(0x7a, 0x4a, 0x2a);
        c.Ellipse(cx, cy, r * 1.1f, r * 0.9f, brown);
        // The middle toe sits 1.2 r above the pad's centre and the outer two 0.9 r, which makes an
        // arc.
        for (int k = -1; k <= 1; k++) c.Circle(cx + k * r * 0.9f, cy + r * 1.2f - Math.Abs(k) * r * 0.3f, r * 0.42f, brown);
    }
}
