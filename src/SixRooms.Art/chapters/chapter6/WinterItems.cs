/*
 * Registers the pictures of the things the player carries and of the close-ups opened from them.
 * Item drawings are laid out around an origin in the middle of the item view. The extinguisher's
 * panel is a stack of separate pictures instead: base, outer hand, inner dial and switch share one
 * centre from Chapter6Table and the three radii OuterR, InnerR and SetR, so a state is shown by
 * choosing one picture per layer. The base belongs at the bottom and the switch above the inner
 * dial. The two small key drawings also serve the music box's drawers.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The winter room's items ("Item/..." and "ItemSmall/..."), the story book's pages and the extinguisher's
/// panel with its two dials and its set switch. The key of the extinguisher's case is the game's key ("Item/KEY").</summary>
internal static class WinterItems
{
    public static void Register(ChapterBook b)
    {
        b.Item("BOOKKEY", c => BookKey(c, 0, 0, 3.2f), 200, -30);
        b.Item("CHRBOOK", ClosedBook, 260);
        // Pages run from 1 to BookPages, both included, and Page reads RegisterCode[n - 1], so the
        // code needs an entry for each page.
        b.Items.AddFamily("CHRBOOK_", 1, A.BookPages, Page);
        // Puts the lock under its hotspot. Subtracting ItemDrawings.CenterY turns the hotspot's
        // screen height into item coordinates, and 0.65 * 300 = 195 then steps down from the lock
        // to the book's foot. The 300 in that product must equal the height passed after it, or
        // lock and hotspot drift apart.
        b.Item("CHRBOOK_LOCK", c => WinterViews.LockedBook(c, 0, T.bookLockPos.CenterY - ItemDrawings.CenterY - 0.65f * 300, 300, glowing: false), 260);
        b.Item("CABLE", c => WinterViews.CoiledCable(c, -40, -60, 2.6f), 260);
        b.Item("EXTHEAD", c => ExtinguisherHead(c, 0, -120, 300), 220);
        b.Item("EXTINGUISHER", c => Extinguisher(c, 0, ExtFoot, ExtHeight, head: false), 330);
        b.Items.Add("EXTINGUISHER_HOSE", c => ItemDrawings.Big(c, () => Extinguisher(c, -60, ExtFoot, ExtHeight, head: false, hose: true)));
        b.Item("EXTINGUISHER2", c => Extinguisher(c, 0, ExtFoot, ExtHeight, head: true), 330);
        b.Items.Add("EXTINGUISHER2_HOSE", c => ItemDrawings.Big(c, () => Extinguisher(c, -60, ExtFoot, ExtHeight, head: true, hose: true)));
        b.Items.Add("EX_PUZZLE_OUT", PanelBase);
        // The number at the end of the name is the dial position, from 0 to DialPositions - 1, and
        // goes straight to Eighth. The inner dial below uses the same numbering.
        b.Items.AddFamily("EX_PUZZLE_M", 0, A.DialPositions - 1, OuterHand);
        b.Items.AddFamily("EX_PUZZLE_IN", 0, A.DialPositions - 1, InnerDial);
        b.Items.Add("EX_PUZZLE_ON", c => SetSwitch(c, on: true));
        b.Items.Add("EX_PUZZLE_OFF", c => SetSwitch(c, on: false));
        b.Item("HAT", c => SantaHat(c, 0, -90, 320, -8), 220);
        b.Item("ZENMAI", c => WindingKey(c, 0, 150, 300, loose: true), 260, -35);
    }

    /// <summary>The extinguisher in its close-up: its head's middle lies in the hotspot that opens the panel.</summary>
    private const float ExtHeight = 520, ExtFoot = -270;

    /// <summary>
    /// Everything but the outline widths scales with s. At s = 1 the key reaches from cx - 62 to cx
    /// + 52, so cx lies near its middle and not at the ring.
    /// </summary>
    public static void SmallKey(Canvas c, float cx, float cy, float s)
    {
        c.Circle(cx - 40 * s, cy, 22 * s, Gold, c.Ink, 3);
        // The hole is painted, not cut out: its red is the lining colour of the music box's
        // drawer, so the two must change together.
        c.Circle(cx - 40 * s, cy, 9 * s, new SKColor(0x8a, 0x2a, 0x34), c.Ink, 2);
        c.Rect(new RefRect(cx - 20 * s, cy - 6 * s, 70 * s, 12 * s), Gold, c.Ink, 2.5f);
        // The teeth hang below the shaft and reach 2 * s up into it, so no gap shows between them.
        c.Rect(new RefRect(cx + 30 * s, cy - 22 * s, 10 * s, 18 * s), Gold, c.Ink, 2);
        c.Rect(new RefRect(cx + 44 * s, cy - 18 * s, 8 * s, 14 * s), Gold, c.Ink, 2);
    }

    /// <summary>A key whose bow is a little green book with a star, like the locked book's cover.</summary>
    public static void BookKey(Canvas c, float cx, float cy, float s)
    {
        // The bow ends at cx - 20 * s, exactly where the shaft starts.
        var bow = Rects.Centered(cx - 42 * s, cy, 44 * s, 54 * s);
        c.Rect(bow, GiftGreen, c.Ink, 3, 4 * s);
        c.Rect(new RefRect(bow.X, bow.Y, 8 * s, bow.Height), GiftGreen.Darker(0.3f), c.Ink, 2);
        c.Star(bow.CenterX + 3 * s, bow.CenterY, 12 * s, Gold, c.Ink);
        c.Rect(new RefRect(cx - 20 * s, cy - 6 * s, 72 * s, 12 * s), Gold, c.Ink, 2.5f);
        c.Rect(new RefRect(cx + 32 * s, cy - 24 * s, 10 * s, 20 * s), Gold, c.Ink, 2);
        c.Rect(new RefRect(cx + 46 * s, cy - 18 * s, 8 * s, 14 * s), Gold, c.Ink, 2);
    }

    /// <summary>The story book's cover, without words: Santa's hat over a shopping bag, and the register.</summary>
    private static void ClosedBook(Canvas c)
    {
        var book = new RefRect(-200, -250, 400, 520);
        c.Shadow(book, 10, 14);
        c.Rect(book, GiftGreen.Darker(0.1f), c.Ink, 4, 10);
        c.Rect(new RefRect(book.X, book.Y, 50, book.Height), GiftGreen.Darker(0.35f), c.Ink, 3);
        // The gold frame is moved 25 to centre it on the cover beside the spine: it runs from -105
        // to 155, which is 45 from the spine's edge at -150 and 45 from the book's edge at 200.
        c.StrokeRect(book.Inset(70, 30).Move(25, 0), Gold, 6, 8);
        var bag = new RefRect(-40, 10, 130, 130);
        // The handle comes before the bag so that the bag's top edge covers its ends.
        c.Arc(bag.CenterX, bag.Top, 40, 0, 180, c.Ink, 8);
        c.Rect(bag, c.Palette.Paper, c.Ink, 3, 8);
        SantaHat(c, bag.CenterX, bag.Top + 20, 150, -6);
        c.Star(bag.CenterX, bag.CenterY - 10, 28, Gold, c.Ink);
        c.Rect(new RefRect(-60, -190, 170, 110), new SKColor(0x8a, 0x9a, 0xa8), c.Ink, 3, 10);
        for (int k = 0; k < 4; k++) c.Circle(-30 + k * 38, -160, 10, c.Palette.Paper, c.Ink, 2);
    }

    /// <summary>Page n of the story book: Santa with as many of the page's things as the register code says.</summary>
    private static void Page(Canvas c, int n)
    {
        ItemDrawings.Big(c, () =>
        {
            var left = new RefRect(-320, -260, 320, 520);
            var right = new RefRect(0, -260, 320, 520);
            c.Rect(new RefRect(-330, -270, 660, 540), GiftGreen.Darker(0.3f), c.Ink, 4, 14);
            c.Rect(left, c.Palette.Paper, c.Ink, 3, 6);
            c.Rect(right, c.Palette.Paper.Darker(0.03f), c.Ink, 3, 6);
            // Santa on the left page, pointing at what he buys
            c.Bear(-160, -190, 300, BearPose.Wave, fur: new SKColor(0xc8, 0x3a, 0x3a), apron: false);
            c.Ellipse(-160, -60, 46, 30, Snow);
            // The hat sits at 0.99 of the figure's height, so the 300 here must match the size
            // given to Bear above.
            SantaHat(c, -160, -190 + 300 * 0.99f, 140);
            int count = A.RegisterCode[n - 1];
            for (int i = 0; i < count; i++)
            {
                int col = i % 2, row = i / 2;
                // Two columns at x = 90 and 220, filled from the top row down; the last of an odd
                // count moves 65 to stand between them. Three things land at (90, 130), (220, 130)
                // and (155, -30). Six fit, since a fourth row would be at y = -350, below the
                // page's edge at -260.
                float x = 90 + col * 130 + (count % 2 == 1 && i == count - 1 ? 65 : 0), y = 130 - row * 160;
                Thing(c, n, x, y);
            }
            // One dot per page number gives the order of the digits. The row is centred on x =
            // 160: page 3 has dots at 136, 160 and 184, and dividing by 2f keeps even counts
            // centred too.
            for (int d = 0; d < n; d++) c.Circle(160 + (d - (n - 1) / 2f) * 24, -235, 7, c.Ink);
        });
    }

    private static void Thing(Canvas c, int page, float x, float y)
    {
        switch (page)
        {
            case 1: Symbol(c, A.Symbol.Candle, x, y, 110, new SKColor(0xf4, 0xf0, 0xe6)); break;
            case 2: c.Star(x, y, 60, Gold, c.Ink); break;
            case 3: Symbol(c, A.Symbol.Bell, x, y, 100, Gold); break;
            case 4:
                var sock = c.NewShape().MoveTo(x - 20, y + 50).LineTo(x - 20, y - 20).CurveTo(x - 20, y - 50, x + 10, y - 48)
                    .LineTo(x + 40, y - 44).CurveTo(x + 46, y - 20, x + 20, y - 16).LineTo(x + 20, y + 50).Close();
                c.Draw(sock, GiftRed, c.Ink);
                // The cuff is drawn after the sock and is wider than its leg, so it hides the open
                // top edge.
                c.Rect(new RefRect(x - 26, y + 30, 52, 24), Snow, c.Ink, 2, 4);
                break;
            // The colour follows from the place: x = 90 divides by 3 and gives green, while 220
            // and 155 do not and give blue. Moving the columns in Page would change the colours.
            default: Gift(c, Rects.Centered(x, y, 100, 90), (int)x % 3 == 0 ? GiftGreen : LeftBlue); break;
        }
    }

    // ---- The extinguisher's panel ----

    private const float OuterR = 250, InnerR = 148, SetR = 66;

    private static void PanelBase(Canvas c)
    {
        float cx = T.PanelCX, cy = T.PanelCY;
        // The empty drawing leaves just what Big itself does. The panel is then drawn outside it,
        // in the same coordinates as the overlays, so that they line up.
        ItemDrawings.Big(c, () => { });
        c.Circle(cx, cy, OuterR + 14, c.Palette.MetalDark, c.Ink, 4);
        c.Circle(cx, cy, OuterR, c.Palette.Metal.Lighter(0.2f), c.Ink, 3);
        for (int k = 0; k < A.DialPositions; k++)
        {
            var (dx, dy) = Eighth(k);
            c.Line(cx + dx * (InnerR + 14), cy + dy * (InnerR + 14), cx + dx * (OuterR - 12), cy + dy * (OuterR - 12), c.Ink.WithAlpha(0.35f), 3);
            // Position 0 gets the larger dot, as it gets the thicker tick on the inner dial, so
            // both dials can be read from the same start.
            c.Circle(cx + dx * (OuterR - 24), cy + dy * (OuterR - 24), k == 0 ? 13 : 8, c.Ink);
        }
        c.Circle(cx, cy, InnerR + 6, c.Palette.MetalDark, c.Ink, 3);
    }

    /// <summary>The outer dial's long hand at eighth k.</summary>
    private static void OuterHand(Canvas c, int k)
    {
        float cx = T.PanelCX, cy = T.PanelCY;
        var (dx, dy) = Eighth(k);
        // A triangle whose base corners lie 16 to either side of the direction, along its
        // perpendicular (-dy, dx). For a direction of (0, 1) the base is at cx - 16 and cx + 16,
        // 158 above the centre, and the tip is 246 above it, inside the rim.
        var hand = c.NewShape().MoveTo(cx + dx * (InnerR + 10) - dy * 16, cy + dy * (InnerR + 10) + dx * 16)
            .LineTo(cx + dx * (OuterR - 4), cy + dy * (OuterR - 4))
            .LineTo(cx + dx * (InnerR + 10) + dy * 16, cy + dy * (InnerR + 10) - dx * 16).Close();
        c.Draw(hand, GiftRed, c.Ink, 3);
    }

    /// <summary>The inner dial with its short hand at eighth k.</summary>
    private static void InnerDial(Canvas c, int k)
    {
        float cx = T.PanelCX, cy = T.PanelCY;
        c.Circle(cx, cy, InnerR, c.Palette.Paper, c.Ink, 3);
        // The ticks ignore k: only the hand turns, and the dial's marks stay in line with those of
        // the base.
        for (int j = 0; j < A.DialPositions; j++)
        {
            var (ex, ey) = Eighth(j);
            c.Line(cx + ex * InnerR * 0.8f, cy + ey * InnerR * 0.8f, cx + ex * InnerR * 0.94f, cy + ey * InnerR * 0.94f, c.Ink, j == 0 ? 6 : 3);
        }
        var (dx, dy) = Eighth(k);
        // The hand starts at the switch's edge (66) and ends at about 110, short of the ticks,
        // which begin at about 118.
        c.Line(cx + dx * SetR, cy + dy * SetR, cx + dx * InnerR * 0.74f, cy + dy * InnerR * 0.74f, c.Ink, 16);
    }

    private static void SetSwitch(Canvas c, bool on)
    {
        float cx = T.PanelCX, cy = T.PanelCY;
        // The glow reaches about 119, well past the switch's radius of 66, so the OFF picture has
        // to replace the ON picture; laid over it, it would leave the glow showing.
        if (on) c.Glow(cx, cy, SetR * 1.8f, new SKColor(0x7c, 0xe3, 0x8a, 0xc0));
        // white "OFF" on a dark grey, dark "ON" on a light green: both well over 4.5:1
        c.Circle(cx, cy, SetR, on ? new SKColor(0x7c, 0xe3, 0x8a) : new SKColor(0x4e, 0x54, 0x5c), c.Ink, 4);
        c.Text(on ? "ON" : "OFF", cx, cy, 36, on ? c.Ink : SKColors.White, bold: true);
    }
}
