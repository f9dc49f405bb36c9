/*
 * Paints the recurring props of the game room as layered vector shapes on a Canvas that the caller
 * passes in. Y grows upward here, so a positive offset from cy lies above the centre, and later
 * shapes cover earlier ones, which makes the order of the draw calls part of each picture. The
 * larger props build on the smaller: cards and nameplates call Animal, monitors call Screen and
 * then Grape, and the grape fruit is a faceless Grape. Which animal belongs to a card or plate,
 * and how many fingers a hand shows, is looked up in Chapter3Answers. No method here changes the
 * shared fields.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using A = SixRooms.Game.Chapters.Chapter3.Chapter3Answers;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The things of the game room that several of its pictures show: the grape (the room's mascot), the animal
/// cards and their nameplates, the grape monitors, fruit, janken hands, coins, the bomb and the clock.</summary>
internal static class ArcadeThings
{
    public static readonly SKColor GrapePurple = new(0x7b, 0x3f, 0xa8), GrapeLight = new(0xb0, 0x7c, 0xd8), Leaf = new(0x5c, 0xb8, 0x4a);
    public static readonly SKColor ScreenOff = new(0x14, 0x18, 0x26), ScreenOn = new(0x1d, 0x3b, 0x5e), Neon = new(0x3c, 0xe0, 0xc8);
    public static readonly SKColor Body = new(0xe6, 0xe0, 0xd2), BodyDark = new(0xb8, 0xb0, 0x9e), Brass = new(0xd8, 0xb0, 0x52);
    public static readonly SKColor Ink = new(0x2b, 0x21, 0x1c);

    // ---- The grape ----

    /// <summary>A bunch of grapes centred at (cx, cy) with a leaf on top; with a face it is the room's mascot.</summary>
    public static void Grape(Canvas c, float cx, float cy, float size, bool face = true, float tilt = 0, SKColor? colour = null)
    {
        var g = colour ?? GrapePurple;
        // The bunch is larger than its nominal size: with size 100 each grape has radius 17, so
        // the lowest reaches 62 below cy while the stem ends 60 above it, and the outer grapes
        // reach 47 to either side.
        float r = size * 0.17f;
        c.Rotated(tilt, cx, cy, () =>
        {
            // Stem and leaf come before the grapes, so the top row hides the foot of the stem: it
            // starts at 0.42 of size, while the middle top grape reaches 0.49.
            c.Line(cx, cy + size * 0.42f, cx + size * 0.08f, cy + size * 0.6f, new SKColor(0x6b, 0x45, 0x2a), Math.Max(3, size * 0.04f));
            c.Ellipse(cx - size * 0.16f, cy + size * 0.5f, size * 0.2f, size * 0.09f, Leaf, Ink, 2);
            // the face's grape is drawn last, in front of the lower ones, so its mouth is never covered
            foreach (var (dx, dy) in GrapeSpots.Where((_, i) => i != FaceGrape).Append(GrapeSpots[FaceGrape]))
            {
                // The outline scales with size but stays at 1.5 or more; the floor applies below a
                // size of about 83.
                c.Circle(cx + dx * size, cy + dy * size, r, g, Ink, Math.Max(1.5f, size * 0.018f));
                c.Circle(cx + dx * size - r * 0.35f, cy + dy * size + r * 0.35f, r * 0.28f, SKColors.White.WithAlpha(0.45f));
            }
            // Leaves only the callback given to Rotated, not Grape itself.
            if (!face) return;
            // The face is placed from cx and cy, not from GrapeSpots, so it fits only while the
            // FaceGrape entry stays near (0, 0.06). Moving that entry means moving the eyes and
            // mouth too.
            c.Circle(cx - size * 0.1f, cy + size * 0.08f, size * 0.05f, SKColors.White, Ink, 1.5f);
            c.Circle(cx + size * 0.1f, cy + size * 0.08f, size * 0.05f, SKColors.White, Ink, 1.5f);
            // Both pupils sit 0.005 of size right of and below their eye centres, so they must
            // shift together to keep the gaze level.
            c.Circle(cx - size * 0.095f, cy + size * 0.075f, size * 0.022f, Ink);
            c.Circle(cx + size * 0.105f, cy + size * 0.075f, size * 0.022f, Ink);
            c.Arc(cx, cy - size * 0.02f, size * 0.08f, 200, 140, Ink, Math.Max(2, size * 0.02f));
        });
    }

    /// <summary>The grape of the bunch that carries the face.</summary>
    private const int FaceGrape = 5;

    /// <summary>The centres of the grapes of a bunch, as fractions of its size: rows of 3, 3, 2, 1 from the top.</summary>
    public static readonly (float X, float Y)[] GrapeSpots =
    {
        (-0.3f, 0.3f), (0, 0.32f), (0.3f, 0.3f), (-0.2f, 0.04f), (0.2f, 0.04f), (0f, 0.06f), (-0.12f, -0.22f), (0.12f, -0.22f), (0, -0.45f),
    };

    // ---- Animals, cards and nameplates ----

    public static SKColor AnimalColour(string animal) => animal switch
    {
        "rabbit" => new SKColor(0xf4, 0xb6, 0xc8),
        "cat" => new SKColor(0xf0, 0x9a, 0x3e),
        "bird" => new SKColor(0x5a, 0xa8, 0xe8),
        _ => new SKColor(0x72, 0xc2, 0x4f),
    };

    /// <summary>One of the four animals of the cards, its head centred at (cx, cy); a silhouette when
    /// <paramref name="shadow"/> is given (the nameplates show them so).</summary>
    public static void Animal(Canvas c, string animal, float cx, float cy, float size, SKColor? shadow = null)
    {
        var fill = shadow ?? AnimalColour(animal);
        // An outline would show the seams between ears, beak and head, so a silhouette is drawn
        // without one.
        SKColor? line = shadow == null ? Ink : null;
        // Everything below is measured in head radii, and the figure is not centred on cy: at size
        // 100 the radius is 32, and rabbit ears reach 2.2 radii, about 70 above cy, against 32
        // below. Card and Nameplate therefore pass a slightly lowered centre.
        float r = size * 0.32f;
        switch (animal)
        {
            case "rabbit":
                // Ears go first so that the head covers their roots, which start 0.7 of a radius
                // above the centre.
                c.Ellipse(cx - r * 0.45f, cy + r * 1.45f, r * 0.28f, r * 0.75f, fill, line, 2);
                c.Ellipse(cx + r * 0.45f, cy + r * 1.45f, r * 0.28f, r * 0.75f, fill, line, 2);
                // The pale inner ears would break the single colour of a silhouette.
                if (shadow == null)
                {
                    c.Ellipse(cx - r * 0.45f, cy + r * 1.45f, r * 0.12f, r * 0.5f, new SKColor(0xfb, 0xe0, 0xe8));
                    c.Ellipse(cx + r * 0.45f, cy + r * 1.45f, r * 0.12f, r * 0.5f, new SKColor(0xfb, 0xe0, 0xe8));
                }
                c.Circle(cx, cy, r, fill, line, 2);
                break;
            case "cat":
                c.Polygon(fill, line, cx - r * 0.95f, cy + r * 0.3f, cx - r * 0.75f, cy + r * 1.35f, cx - r * 0.15f, cy + r * 0.85f);
                c.Polygon(fill, line, cx + r * 0.95f, cy + r * 0.3f, cx + r * 0.75f, cy + r * 1.35f, cx + r * 0.15f, cy + r * 0.85f);
                c.Circle(cx, cy, r, fill, line, 2);
                break;
            case "bird":
                c.Circle(cx, cy, r, fill, line, 2);
                // Beak and tuft are drawn over the head, unlike the ears of the other animals; the
                // beak has its own colour, so it needs its own switch to the shadow colour.
                c.Polygon(shadow ?? new SKColor(0xf2, 0xb8, 0x3c), line, cx + r * 0.85f, cy + r * 0.1f, cx + r * 1.55f, cy - r * 0.1f, cx + r * 0.85f, cy - r * 0.35f);
                c.Polygon(fill, line, cx - r * 0.2f, cy + r * 0.9f, cx + r * 0.05f, cy + r * 1.5f, cx + r * 0.3f, cy + r * 0.9f);
                break;
            // Any name other than the three above gets the frog's body, in step with the green
            // fallback of AnimalColour. The eye placement further down tests for the exact name
            // "frog".
            default:
                c.Ellipse(cx, cy - r * 0.1f, r * 1.15f, r * 0.85f, fill, line, 2);
                c.Circle(cx - r * 0.55f, cy + r * 0.7f, r * 0.42f, fill, line, 2);
                c.Circle(cx + r * 0.55f, cy + r * 0.7f, r * 0.42f, fill, line, 2);
                break;
        }
        if (shadow != null) return;
        // The frog's eyes use the same offsets as its two head bumps, 0.55 across and 0.7 up, so a
        // change to the bumps must be repeated here.
        float ey = animal == "frog" ? cy + r * 0.7f : cy + r * 0.15f, ex = animal == "frog" ? r * 0.55f : r * 0.38f;
        c.Circle(cx - ex, ey, r * 0.16f, SKColors.White, Ink, 1.5f);
        c.Circle(cx + ex, ey, r * 0.16f, SKColors.White, Ink, 1.5f);
        c.Circle(cx - ex, ey, r * 0.08f, Ink);
        c.Circle(cx + ex, ey, r * 0.08f, Ink);
        c.Arc(cx, cy - r * 0.25f, r * 0.3f, 200, 140, Ink, 2);
    }

    /// <summary>Card k (1 to 4): a white card with its animal in colour, lying in <paramref name="r"/>.</summary>
    public static void Card(Canvas c, int k, RefRect r, float tilt = 0)
    {
        // Cards count from 1, the table from 0.
        var animal = A.CardAnimal[k - 1];
        c.Rotated(tilt, r.CenterX, r.CenterY, () =>
        {
            c.Shadow(r, 8, 6, 3, -4, 0.3f);
            c.Rect(r, SKColors.White, Ink, 3, Math.Min(r.Width, r.Height) * 0.1f);
            c.Rect(r.Inset(Math.Min(r.Width, r.Height) * 0.07f), AnimalColour(animal).Lighter(0.6f), AnimalColour(animal).Darker(0.2f), 2, 6);
            // Limiting by 85% of the height keeps tall ears on the card. On a 100 by 140 card s is
            // 100 and the animal's size 80; its centre drops by 11, so rabbit ears end about 45
            // above the middle, inside the coloured panel's 63.
            float s = Math.Min(r.Width, r.Height * 0.85f);
            Animal(c, animal, r.CenterX, r.CenterY - r.Height * 0.08f, s * 0.8f);
        });
    }

    /// <summary>A brass nameplate in r with its animal's outline, and close up its name in the player's language.</summary>
    public static void Nameplate(Canvas c, int plate, RefRect r, bool detailed, bool ja = false)
    {
        // Two lookups, both from 1-based numbers: plate to card, then card to animal. If plate 2
        // held card 4, the animal would be CardAnimal[3].
        var animal = A.CardAnimal[A.CardOnPlate[plate - 1] - 1];
        c.Shadow(r, 10, 8, 4, -6, 0.35f);
        c.Gradient(r, Brass.Lighter(0.2f), Brass.Darker(0.15f), 10, Ink, 3);
        var well = r.Inset(r.Width * 0.08f, r.Height * 0.12f);
        c.Rect(well, Brass.Darker(0.3f), Ink, 2, 6);
        var slot = new RefRect(well.X + well.Width * 0.06f, well.Y + well.Height * 0.1f, well.Width * 0.46f, well.Height * 0.8f);
        c.Rect(slot, Brass.Darker(0.45f), null, 0, 6);
        Animal(c, animal, slot.CenterX, slot.CenterY - slot.Height * 0.06f, Math.Min(slot.Width, slot.Height) * 0.8f, new SKColor(0x3a, 0x2a, 0x14, 0xb0));
        // The distant view also goes without the four corner dots, not just the name.
        if (!detailed) return;
        // Centres the name in the space right of the slot. In a well 100 wide the slot runs from 6
        // to 52, so tx is 76 and the inlay about 41 wide.
        float tx = slot.Right + (well.Right - slot.Right) / 2;
        // the name on a dark inlay: light brass on the brass well read at under 3:1
        var inlay = Rects.Centered(tx, well.CenterY, (well.Right - slot.Right) * 0.86f, well.Height * 0.36f);
        c.Rect(inlay, Brass.Darker(0.6f), Ink, 2, 6);
        // Invariant casing keeps the capitals the same on every system; under Turkish rules the i
        // in "Bird" would become a dotted capital.
        c.Text(ja ? Names[animal].Ja : Names[animal].En.ToUpperInvariant(), tx, well.CenterY, well.Height * 0.2f, new SKColor(0xff, 0xf2, 0xcc), bold: true);
        // Top is the upper edge and Y the lower, so subtracting from one and adding to the other
        // both move inward. The 14 is fixed and does not scale with the plate.
        c.Circle(r.X + 14, r.Top - 14, 5, Brass.Darker(0.4f));
        c.Circle(r.Right - 14, r.Top - 14, 5, Brass.Darker(0.4f));
        c.Circle(r.X + 14, r.Y + 14, 5, Brass.Darker(0.4f));
        c.Circle(r.Right - 14, r.Y + 14, 5, Brass.Darker(0.4f));
    }

    /// <summary>
    /// Keyed by the same strings as CardAnimal. A detailed nameplate looks its animal up directly,
    /// so a new animal without an entry here throws.
    /// </summary>
    public static readonly Dictionary<string, (string En, string Ja)> Names = new()
    {
        ["rabbit"] = ("Rabbit", "うさぎ"), ["cat"] = ("Cat", "ねこ"), ["bird"] = ("Bird", "ことり"), ["frog"] = ("Frog", "かえる"),
    };

    // ---- Grape monitors ----

    /// <summary>A boxy monitor: cream body, a screen that is dark or glows with the grape.</summary>
    public static RefRect Monitor(Canvas c, RefRect r, bool on, bool grape = true)
    {
        c.Shadow(r, 18, 12, 8, -10, 0.4f);
        c.Gradient(r, Body.Lighter(0.1f), BodyDark, 18, Ink, 4);
        // Leaves 16% of the height free below the screen, where the lamp sits at 8%, and 12% above
        // it.
        var screen = new RefRect(r.X + r.Width * 0.1f, r.Y + r.Height * 0.16f, r.Width * 0.8f, r.Height * 0.72f);
        Screen(c, screen, on);
        // At 0.75 of the shorter side the whole bunch fits: on a screen 100 high it runs from
        // about 45 above the centre to 46.5 below.
        if (on && grape) Grape(c, screen.CenterX, screen.CenterY, Math.Min(screen.Width, screen.Height) * 0.75f);
        c.Circle(r.Right - r.Width * 0.1f, r.Y + r.Height * 0.08f, Math.Max(4, r.Height * 0.03f), on ? Neon : new SKColor(0x55, 0x55, 0x55), Ink, 2);
        // Returns the glass without its frame, so a caller can draw its own content there, for
        // instance after passing grape as false.
        return screen;
    }

    public static void Screen(Canvas c, RefRect screen, bool on)
    {
        // The negative inset grows the rectangle, so the frame extends 6 units outside the area
        // passed in.
        c.Rect(screen.Inset(-6), BodyDark.Darker(0.35f), Ink, 3, 16);
        if (on) c.Gradient(screen, ScreenOn.Lighter(0.25f), ScreenOn, 12);
        else c.Gradient(screen, ScreenOff.Lighter(0.1f), ScreenOff, 12);
        c.Rect(new RefRect(screen.X + screen.Width * 0.06f, screen.Top - screen.Height * 0.2f, screen.Width * 0.3f, screen.Height * 0.08f),
            SKColors.White.WithAlpha(on ? 0.12f : 0.07f), null, 0, 10);
    }

    // ---- Fruit, hands, coins ----

    public static void Fruit(Canvas c, string fruit, float cx, float cy, float size)
    {
        float r = size * 0.4f;
        var stalk = new SKColor(0x6b, 0x45, 0x2a);
        switch (fruit)
        {
            case "grape":
                Grape(c, cx, cy - size * 0.05f, size * 1.05f, face: false);
                break;
            case "apple":
                c.Circle(cx, cy - r * 0.1f, r, new SKColor(0xe0, 0x3a, 0x3a), Ink, 2);
                c.Line(cx, cy + r * 0.8f, cx + r * 0.15f, cy + r * 1.25f, stalk, 4);
                c.Ellipse(cx + r * 0.45f, cy + r * 1.05f, r * 0.3f, r * 0.14f, Leaf, Ink, 1.5f);
                break;
            case "pear":
                c.Circle(cx, cy - r * 0.35f, r * 0.85f, new SKColor(0xd4, 0xd8, 0x4a), Ink, 2);
                c.Circle(cx, cy + r * 0.45f, r * 0.55f, new SKColor(0xd4, 0xd8, 0x4a), Ink, 2);
                // Slightly smaller and without an outline, this circle wipes out the arc of the
                // upper circle's edge that crosses the body, so the two read as one pear.
                c.Circle(cx, cy - r * 0.35f, r * 0.8f, new SKColor(0xd4, 0xd8, 0x4a));
                c.Line(cx, cy + r * 0.95f, cx + r * 0.1f, cy + r * 1.3f, stalk, 4);
                break;
            case "orange":
                c.Circle(cx, cy, r, new SKColor(0xf5, 0x96, 0x1e), Ink, 2);
                c.Ellipse(cx, cy + r * 0.95f, r * 0.3f, r * 0.12f, Leaf, Ink, 1.5f);
                c.Circle(cx - r * 0.3f, cy + r * 0.3f, r * 0.15f, SKColors.White.WithAlpha(0.4f));
                break;
            case "cherry":
                // Stalks first, so that the cherries cover their lower ends.
                c.Line(cx - r * 0.5f, cy - r * 0.3f, cx + r * 0.1f, cy + r * 1.1f, stalk, 3);
                c.Line(cx + r * 0.55f, cy - r * 0.2f, cx + r * 0.1f, cy + r * 1.1f, stalk, 3);
                c.Circle(cx - r * 0.5f, cy - r * 0.45f, r * 0.5f, new SKColor(0xc8, 0x1e, 0x3c), Ink, 2);
                c.Circle(cx + r * 0.55f, cy - r * 0.35f, r * 0.5f, new SKColor(0xc8, 0x1e, 0x3c), Ink, 2);
                break;
            case "banana":
                // Two curves share their end points, and the gap between them is the banana's
                // thickness: at the middle the outer edge lies 0.4 r below cy and the inner one at
                // cy.
                c.Draw(c.NewShape().MoveTo(cx - r * 1.1f, cy + r * 0.6f).CurveTo(cx, cy - r * 1.4f, cx + r * 1.1f, cy + r * 0.6f)
                    .CurveTo(cx, cy - r * 0.6f, cx - r * 1.1f, cy + r * 0.6f).Close(), new SKColor(0xf5, 0xd8, 0x3c), Ink, 2);
                break;
            default:
                // Also the picture for any fruit name not listed above.
                c.Draw(c.NewShape().MoveTo(cx - r * 0.9f, cy + r * 0.5f).CurveTo(cx, cy + r * 1.0f, cx + r * 0.9f, cy + r * 0.5f)
                    .CurveTo(cx + r * 0.6f, cy - r * 0.9f, cx, cy - r * 1.1f).CurveTo(cx - r * 0.6f, cy - r * 0.9f, cx - r * 0.9f, cy + r * 0.5f).Close(),
                    new SKColor(0xe8, 0x2c, 0x4a), Ink, 2);
                // seeds in proportion, and a green crown of leaves on top: small, it still reads as a strawberry
                for (int i = 0; i < 6; i++) c.Circle(cx + (i % 3 - 1) * r * 0.35f, cy + (i / 3 - 0.3f) * r * 0.5f, Math.Max(1, r * 0.07f), new SKColor(0xf8, 0xe0, 0x8a));
                for (int i = 0; i < 5; i++)
                {
                    // Leaf tips fan out evenly about straight up: 27, 58.5, 90, 121.5 and 153
                    // degrees.
                    float a = (float)(Math.PI * (0.15 + 0.175 * i));
                    c.Polygon(Leaf, Ink, cx - r * 0.12f, cy + r * 0.62f, cx + r * 0.12f, cy + r * 0.62f,
                        cx + MathF.Cos(a) * r * 0.75f, cy + r * 0.62f + MathF.Sin(a) * r * 0.45f);
                }
                break;
        }
    }

    /// <summary>A janken hand: rock (a fist), paper (an open hand), scissors (two fingers).</summary>
    public static void Hand(Canvas c, int hand, float cx, float cy, float size, SKColor skin)
    {
        // One hundredth of the size, so the numbers below read as positions in a 100-unit box.
        float u = size / 100;
        float palmTop = cy + 10 * u;
        int fingers = A.Fingers(hand);
        if (hand == A.GU_JANKEN)
        {
            c.Rect(Rects.Centered(cx, cy, 70 * u, 62 * u), skin, Ink, 3, 24 * u);
            for (int i = 0; i < 4; i++) c.Line(cx - 22 * u + i * 15 * u, cy + 28 * u, cx - 22 * u + i * 15 * u, cy + 12 * u, skin.Darker(0.35f), 3);
            c.Ellipse(cx - 36 * u, cy - 6 * u, 12 * u, 20 * u, skin, Ink, 3);
        }
        else
        {
            // Five fingers give the open hand; any other count that is not rock gives the
            // two-finger one. The first of the five is the shorter thumb.
            float[] angles = fingers == 5 ? new[] { -40f, -16, 0, 16, 34 } : new[] { -12f, 12 };
            for (int i = 0; i < angles.Length; i++)
            {
                float len = fingers == 5 && i == 0 ? 34 * u : 50 * u;
                float bx = cx + (fingers == 5 ? (i - 2) * 13 * u : (i - 0.5f) * 18 * u), by = palmTop;
                // Each finger turns about its own base, which starts at 4 u above cy, under the
                // palm's upper edge at 20 u. The palm must therefore be drawn afterwards to hide
                // the joints.
                c.Rotated(-angles[i], bx, by, () => c.Rect(new RefRect(bx - 7 * u, by - 6 * u, 14 * u, len), skin, Ink, 3, 7 * u));
            }
            c.Rect(Rects.Centered(cx, cy - 8 * u, 66 * u, 56 * u), skin, Ink, 3, 22 * u);
            // The folded fingers lie on the palm, so they come after it.
            if (fingers == 2)
            {
                c.Ellipse(cx + 24 * u, cy + 2 * u, 10 * u, 14 * u, skin.Darker(0.08f), Ink, 2);
                c.Ellipse(cx + 10 * u, cy + 6 * u, 9 * u, 12 * u, skin.Darker(0.08f), Ink, 2);
            }
        }
    }

    public static readonly SKColor Skin = new(0xf7, 0xcf, 0xa6);

    /// <summary>The smallest text, in the reference frame, that still reads in the small window.</summary>
    public const float MinTextSize = 23;

    /// <summary>
    /// Value picks the metal: 800 and up is gold, 600 to 799 silver, anything lower copper. The
    /// number appears only from a radius of about 37.1, since radius 37 gives text of 22.9, just
    /// under MinTextSize.
    /// </summary>
    public static void Coin(Canvas c, float cx, float cy, float r, int value)
    {
        var gold = value >= 800 ? new SKColor(0xe8, 0xc2, 0x3a) : value >= 600 ? new SKColor(0xc9, 0xcf, 0xd6) : new SKColor(0xc8, 0x84, 0x4a);
        c.Circle(cx + 3, cy - 4, r, gold.Darker(0.45f));
        c.Circle(cx, cy, r, gold, Ink, 3);
        c.Circle(cx, cy, r * 0.78f, gold.Lighter(0.15f), gold.Darker(0.25f), 2);
        // A coin seen small in a room keeps its face plain: its value reads in its own close-up.
        if (r * 0.62f >= MinTextSize) c.Text(value.ToString(), cx, cy, r * 0.62f, gold.Darker(0.55f), bold: true);
    }

    // ---- The bomb and the clock ----

    public static void Bomb(Canvas c, float cx, float cy, float size, string display)
    {
        float u = size / 100;
        c.Shadow(Rects.Centered(cx, cy, 110 * u, 80 * u), 12, 10, 6, -8, 0.4f);
        foreach (float dx in new[] { -32f, 0, 32 }) c.Rect(Rects.Centered(cx + dx * u, cy, 26 * u, 90 * u), new SKColor(0xc8, 0x3a, 0x32), Ink, 3, 10 * u);
        c.Rect(Rects.Centered(cx, cy + 10 * u, 104 * u, 14 * u), new SKColor(0x3a, 0x3a, 0x3a), Ink, 2, 4);
        c.Rect(Rects.Centered(cx, cy - 12 * u, 104 * u, 14 * u), new SKColor(0x3a, 0x3a, 0x3a), Ink, 2, 4);
        // The panel spans 21 u below to 19 u above cy and so covers the middle of both straps,
        // which stay visible for 17 u on each side.
        var face = Rects.Centered(cx, cy - 1 * u, 70 * u, 40 * u);
        c.Rect(face, new SKColor(0x12, 0x12, 0x12), Ink, 3, 6 * u);
        // The text size depends on the bomb alone, so a longer display string is not shrunk to fit
        // the panel.
        c.Text(display, face.CenterX, face.CenterY, 30 * u, new SKColor(0xff, 0x40, 0x30), bold: true);
        c.Line(cx + 40 * u, cy + 45 * u, cx + 60 * u, cy + 70 * u, new SKColor(0x3a, 0x8a, 0xe0), 4 * u);
        c.Line(cx - 40 * u, cy + 45 * u, cx - 64 * u, cy + 62 * u, new SKColor(0xe0, 0xc0, 0x30), 4 * u);
    }

    /// <summary>A clock face with an hour hand at <paramref name="hour"/> (0 to 11 at the twelve marks) and a minute
    /// hand at <paramref name="minuteMark"/> (0 to 11, five minutes a mark); a hand is left out when negative.</summary>
    public static void Clock(Canvas c, float cx, float cy, float r, float hour, float minuteMark, SKColor face, SKColor hands, bool rim = true)
    {
        if (rim) c.Circle(cx, cy, r, face.Darker(0.4f), Ink, 3);
        // Without the rim the face keeps its 0.88 radius, so marks and hands fit it either way.
        c.Circle(cx, cy, r * 0.88f, face, rim ? Ink : null, 2);
        for (int i = 0; i < 12; i++)
        {
            // Mark 0 points straight up at 90 degrees, and each mark turns 30 degrees clockwise,
            // so mark 3 lies at 0 degrees, to the right.
            float a = (90 - i * 30) * MathF.PI / 180;
            float inner = i % 3 == 0 ? 0.68f : 0.76f;
            c.Line(cx + MathF.Cos(a) * r * inner, cy + MathF.Sin(a) * r * inner, cx + MathF.Cos(a) * r * 0.84f, cy + MathF.Sin(a) * r * 0.84f, hands, i % 3 == 0 ? 5 : 3);
        }
        // Marks may be fractions, and the hour hand does not follow the minute hand: for half past
        // three the caller passes hour 3.5, giving -15 degrees, and minute mark 6, giving -90.
        void HandAt(float mark, float len, float width)
        {
            float a = (90 - mark * 30) * MathF.PI / 180;
            c.Line(cx, cy, cx + MathF.Cos(a) * r * len, cy + MathF.Sin(a) * r * len, hands, width);
        }
        // Zero is twelve o'clock and must be drawn, so only negative values hide a hand.
        if (hour >= 0) HandAt(hour, 0.5f, 9);
        if (minuteMark >= 0) HandAt(minuteMark, 0.78f, 5);
        // Drawn last to cover the point where the hands meet.
        c.Circle(cx, cy, r * 0.07f, hands);
    }
}
