using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The eight standing views: the shop with its counter, west and east bookcases and the exit, and the
/// loft under the roof with the fourth bookcase, the computer desk and the fuse box.</summary>
internal static class BookshopViews
{
    /// <summary>
    /// Prefix for the wall pictures and for the book and fuse overlays. The shutter frames are
    /// filed under their own literal path instead.
    /// </summary>
    public const string Folder = "Room4/";

    public static void Register(ChapterBook book)
    {
        foreach (var (name, bear) in new[] { ("1N_BEAR", 0), ("1N_BOOK", 1), ("1N_BEAR_APPLE", 2), ("1N", 3), ("1N_LEVER", 4) })
            book.Add(Folder + name, c => North(c, bear));
        foreach (var (name, wire, open) in new[] { ("1E_WIRE", true, false), ("1E", false, false), ("1E_SHELF3_OPEN", false, true), ("1E_SHELF3_OPEN_WIRE", true, true) })
            book.Add(Folder + name, c => East(c, wire, open));
        book.Add(Folder + "1W", c => West(c, 0));
        book.Add(Folder + "1W_SHELF1_OPEN", c => West(c, 1));
        book.Add(Folder + "1W_SHELF2_OPEN", c => West(c, 2));
        foreach (var (name, state) in new[] { ("1S", Exit.Closed), ("1S_NOENTER", Exit.NoEnter), ("1S_ON", Exit.On), ("1S_ON_NOENTER", Exit.OnNoEnter),
                     ("1S_SENSOR", Exit.Sensor), ("1S_SHUTTER", Exit.Shutter), ("1S_CLOSED", Exit.SignClosed), ("1S_END", Exit.End) })
            book.Add(Folder + name, c => South(c, state));
        book.Add(Folder + "2N", LoftNorth);
        book.Add(Folder + "2E", LoftEast);
        book.Add(Folder + "2W", c => LoftWest(c, false));
        book.Add(Folder + "2W_ON", c => LoftWest(c, true));
        book.Add(Folder + "2S_LID", c => LoftSouth(c, false));
        book.Add(Folder + "2S", c => LoftSouth(c, true));

        // a lower cupboard left open and empty once its thing is taken (overlays)
        book.Add(Folder + "1W_SHELF1_LOWER_OPEN", c => EmptyCupboard(c, leftLowerPos.ToRect()));
        book.Add(Folder + "1W_SHELF2_LOWER_OPEN", c => EmptyCupboard(c, rightLowerPos.ToRect()));
        book.Add(Folder + "1E_SHELF3_LOWER_OPEN", c => EmptyCupboard(c, leftLowerPos.ToRect()));
        book.Add(Folder + "2E_SHELF4_LOWER_OPEN", c => EmptyCupboard(c, leftLowerPos.ToRect()));

        // the posters' headings and the rope's sign in each language (overlays)
        foreach (var (lang, japanese) in new[] { ("_E", false), ("_JP", true) })
        {
            book.Add(Folder + "1N_POSTER" + lang, c => ShopPosters.Heading(c, Canvas.FrameInner(posterLeftPos.ToRect().Inset(6)), club: false, japanese));
            book.Add(Folder + "2N_POSTER" + lang, c => ShopPosters.Heading(c, Canvas.FrameInner(posterLeftPos.ToRect().Inset(6)), club: true, japanese));
            book.Add(Folder + "1N_SIGN" + lang, c => StaffOnly(c, japanese));
        }

        // the books standing in the slots, and the fuses in the fuse box (overlays)
        foreach (var slot in Chapter4Items.BookSlots)
        {
            foreach (var digit in Chapter4Items.BookSlots)
            {
                int s = slot, d = digit;
                book.Add(Folder + Chapter4Views.SlotStandingPicture(s, d), c => SlotBook(c, s, d));
            }
        }
        foreach (var fuse in Chapter4Items.Fuses)
        {
            var letter = Chapter4Items.FuseLetter(fuse);
            Chapter4Pictures.Family(book, Folder + "2S_" + fuse + "_", 1, 3, (c, s) => Fuse(c, letter, FuseSlotX(s), fuseBoxPos.CenterY - 6, 66, true));
        }
        Chapter4Pictures.Family(book, "Anime/SHUTTERANIME", 1, GameController4.ShutterFrames, ShutterFrame);
    }

    // ---- The shop ----

    private static RefRect ShopRoom(Canvas c) => c.RoomBox(P, WallPattern.Panels, FloorPattern.Planks, floorTop: 540, ceilingBottom: 1210);

    /// <summary>
    /// The cord ends at 1190, just under the shade's upper edge at 1192, so the shade covers its
    /// end. Callers hang the lamp before placing furniture, which keeps the glow behind the
    /// furniture.
    /// </summary>
    private static void Lamp(Canvas c, float x)
    {
        c.Line(x, 1280, x, 1190, Ink, 3);
        c.Polygon(Brass, Ink, x - 40, 1150, x + 40, 1150, x + 18, 1192, x - 18, 1192);
        c.Glow(x, 1120, 180, P.Light.WithAlpha(0.35f));
    }

    /// <summary>0 the bear waits, 1 the bear has its apple and a book lies on the counter, 2 the book is taken,
    /// 3 the bear has gone, 4 the lever is fitted to the register.</summary>
    private static void North(Canvas c, int stage)
    {
        ShopRoom(c);
        Lamp(c, 360);
        // the counting poster
        c.PictureFrame(posterLeftPos.ToRect().Inset(6), P.WoodDark, r => ShopPosters.AnimalCount(c, r));
        // the ladder up to the loft, through the ceiling
        Ladder(c, ladderPos.X1 + 12, ladderPos.X2 - 12, 520, 1280);
        if (stage < 3)
        {
            // a rope across the ladder while the bear keeps the shop
            c.Line(ladderPos.X1 + 4, 930, ladderPos.X2 - 4, 910, new SKColor(0xb0, 0x2a, 0x2a), 7);
            c.Rect(StaffSign, Paper, Ink, 2, 4);
            c.Bear(bearPos.CenterX + 10, 610, 320, BearPose.Stand);
            if (stage >= 1) Apple(c, bearPos.CenterX - 68, 780, 24);
        }
        // the counter, its foot shadowed on the floor, and the ladder's feet
        var counter = new RefRect(120, 520, 470, 175);
        c.FloorShadow(counter.CenterX, counter.Y + 2, counter.Width * 0.56f, 16, 0.45f);
        foreach (float fx in new[] { ladderPos.X1 + 12, ladderPos.X2 - 12 }) c.FloorShadow(fx, 522, 20, 5, 0.4f);
        c.Shadow(counter, 4, 14);
        c.Wood(counter, P.Wood, planks: 5);
        c.StrokeRect(counter, Ink, 3, 4);
        c.Rect(new RefRect(106, counter.Top - 6, 498, 24), P.WoodDark, Ink, 3, 4);
        if (stage == 1)
        {
            // the book the bear left on the counter
            c.Polygon(BookColour(2).Darker(0.1f), Ink, 270, 716, 390, 716, 410, 742, 290, 742);
            c.Rect(new RefRect(270, 706, 120, 10), Paper, Ink, 2);
            Symbol(c, BookSymbol.Moon, 340, 729, 9, Paper);
        }
        CashRegister(c, cashierPos.ToRect().Inset(4, 0).Move(0, 14), open: false, lever: stage == 4);
    }

    private static RefRect StaffSign => Rects.Centered(ladderPos.CenterX, 900, 104, 58);

    /// <summary>The words on the sign hanging from the rope, in one language.</summary>
    private static void StaffOnly(Canvas c, bool japanese)
    {
        var r = StaffSign;
        string[] lines = japanese ? new[] { "スタッフ", "せんよう" } : new[] { "STAFF", "ONLY" };
        const float size = 23;
        c.Text(lines[0], r.CenterX, r.CenterY + 13, size, Ink, bold: true);
        c.Text(lines[1], r.CenterX, r.CenterY - 13, size, Ink, bold: true);
    }

    public static void Apple(Canvas c, float cx, float cy, float r)
    {
        c.Circle(cx, cy, r, new SKColor(0xd8, 0x2e, 0x2e), Ink);
        c.Circle(cx - r * 0.35f, cy + r * 0.3f, r * 0.25f, SKColors.White.WithAlpha(0.5f));
        c.Line(cx, cy + r * 0.8f, cx + r * 0.15f, cy + r * 1.35f, P.WoodDark, 4);
        // the leaf grows from the stem, near its top
        c.Rotated(25, cx + r * 0.12f, cy + r * 1.2f, () =>
            c.Ellipse(cx + r * 0.42f, cy + r * 1.2f, r * 0.32f, r * 0.14f, new SKColor(0x4e, 0x9a, 0x3a), Ink, 1.5f));
    }

    /// <summary>
    /// x1 and x2 are the centre lines of the rails, each 20 wide. Rungs start 50 above the bottom
    /// and repeat every 62, so a ladder from 470 to 760 gets four, at 520, 582, 644 and 706. They
    /// are drawn first so that the rails cover their ends.
    /// </summary>
    public static void Ladder(Canvas c, float x1, float x2, float bottom, float top)
    {
        var wood = P.Wood.Lighter(0.15f);
        for (float y = bottom + 50; y < top; y += 62) c.Rect(new RefRect(x1, y, x2 - x1, 14), wood.Darker(0.1f), Ink, 2, 3);
        c.Rect(new RefRect(x1 - 10, bottom, 20, top - bottom), wood, Ink, 2.5f, 4);
        c.Rect(new RefRect(x2 - 10, bottom, 20, top - bottom), wood, Ink, 2.5f, 4);
    }

    private static void East(Canvas c, bool wire, bool open)
    {
        ShopRoom(c);
        Lamp(c, 240);
        Bookcase(c, leftUpperPos.ToRect(), leftLowerPos.ToRect(), "C", 31, twoSlots: false);
        FillerBooks(c, LeftHalf(leftUpperPos.ToRect()), "C");
        // while its hidden book is out, the books of the order that opened it stand where they were put
        if (open) HiddenNiche(c, leftUpperPos.ToRect(), Hidden.Diy, () => SlotBook(c, 6, Chapter4Answers.Shelf3Order[6]));
        var doors = leftLowerPos.ToRect().Inset(10, 4);
        if (wire) Wire(c, doors);
        c.PictureFrame(posterRightPos.ToRect().Inset(6), P.WoodDark, r => ShopPosters.Puppet(c, r));
        // a reading chair by the wall
        var seat = new RefRect(430, 470, 200, 80);
        c.Box(new RefRect(450, 540, 160, 180), P.Accent2.Darker(0.1f), 16);
        c.Box(seat, P.Accent2, 14);
        c.Rect(new RefRect(440, 400, 18, 72), P.WoodDark, Ink, 2);
        c.Rect(new RefRect(602, 400, 18, 72), P.WoodDark, Ink, 2);
    }

    /// <summary>
    /// Uses the same inset as HiddenNiche, so filler books stand within the area the niche would
    /// fill. Keeping them to the left half leaves the right half free of them.
    /// </summary>
    public static RefRect LeftHalf(RefRect compartment)
    {
        var inside = compartment.Inset(12, 6);
        return new RefRect(inside.X, inside.Y, inside.Width / 2, inside.Height);
    }

    private static void West(Canvas c, int openShelf)
    {
        ShopRoom(c);
        Lamp(c, 360);
        Rug(c, 360, 440, 230);
        Bookcase(c, leftUpperPos.ToRect(), leftLowerPos.ToRect(), "A", 11, twoSlots: false);
        Bookcase(c, rightUpperPos.ToRect(), rightLowerPos.ToRect(), "B", 23, twoSlots: true);
        FillerBooks(c, LeftHalf(leftUpperPos.ToRect()), "A");
        // while a hidden book is out, the books of the order that opened its shelf stand where they were put
        if (openShelf == 1) HiddenNiche(c, leftUpperPos.ToRect(), Hidden.Computer, () => SlotBook(c, 2, Chapter4Answers.Shelf1Order[2]));
        if (openShelf == 2)
            HiddenNiche(c, rightUpperPos.ToRect(), Hidden.Stationery, () =>
            {
                SlotBook(c, 3, Chapter4Answers.Shelf2Order[3]);
                SlotBook(c, 4, Chapter4Answers.Shelf2Order[4]);
            });
        LockPictures.DialsOnDoor(c, leftLowerPos.ToRect().Inset(10, 4));
        LockPictures.ButtonsOnDoor(c, rightLowerPos.ToRect().Inset(10, 4));
    }

    /// <summary>
    /// Diy is the fallback branch in each switch of HiddenBook, so a new value would be drawn as
    /// the DIY book until it gets its own cases.
    /// </summary>
    public enum Hidden { Computer, Stationery, Diy }

    /// <summary>An upper compartment whose back has slid away, showing the hidden book in its niche.</summary>
    public static void HiddenNiche(Canvas c, RefRect compartment, Hidden which, Action standing)
    {
        // the compartment's back has slid open behind its books: a lit niche, the books still standing in front
        // of it, and the hidden book come forward between them
        var inside = compartment.Inset(12, 6);
        var niche = Rects.Centered(inside.CenterX, inside.CenterY, inside.Width * 0.5f, inside.Height * 0.9f);
        c.Rect(niche, new SKColor(0x24, 0x18, 0x12), Ink.WithAlpha(0.6f), 2, 4);
        c.Glow(niche.CenterX, niche.CenterY, inside.Width * 0.5f, Brass.WithAlpha(0.35f));
        standing();
        var bookRect = Rects.Centered(inside.CenterX, inside.Y + inside.Height * 0.4f, inside.Width * 0.34f, inside.Height * 0.74f);
        c.Rotated(-6, bookRect.CenterX, bookRect.Y, () => HiddenBook(c, which, bookRect));
    }

    /// <summary>A hidden book's cover: the computer book (a screen), the stationery book (a pencil and a cutter),
    /// the do-it-yourself book (a screwdriver).</summary>
    public static void HiddenBook(Canvas c, Hidden which, RefRect r)
    {
        var col = which switch { Hidden.Computer => new SKColor(0x5b, 0x6b, 0x80), Hidden.Stationery => new SKColor(0xe8, 0xc2, 0x3a), _ => new SKColor(0xe0, 0x7a, 0x2e) };
        c.Shadow(r, 4, 8);
        c.Gradient(r, col.Lighter(0.1f), col.Darker(0.15f), 4, Ink);
        c.Rect(new RefRect(r.X, r.Y, r.Width * 0.1f, r.Height), col.Darker(0.3f), Ink, 1.5f, 3);
        var icon = Rects.Centered(r.CenterX + r.Width * 0.05f, r.CenterY - r.Height * 0.05f, r.Width * 0.6f, r.Width * 0.6f);
        switch (which)
        {
            case Hidden.Computer:
                c.Rect(new RefRect(icon.X, icon.Y + icon.Height * 0.3f, icon.Width, icon.Height * 0.6f), Screen, Ink, 2, 3);
                c.Rect(new RefRect(icon.CenterX - icon.Width * 0.1f, icon.Y + icon.Height * 0.12f, icon.Width * 0.2f, icon.Height * 0.18f), Paper, Ink, 1.5f);
                break;
            case Hidden.Stationery:
                c.Rotated(35, icon.CenterX, icon.CenterY, () =>
                {
                    c.Rect(Rects.Centered(icon.CenterX, icon.CenterY, icon.Width * 0.25f, icon.Height), new SKColor(0x3b, 0x6e, 0xd9), Ink, 1.5f, 2);
                    c.Polygon(Paper, Ink, icon.CenterX - icon.Width * 0.125f, icon.Y, icon.CenterX + icon.Width * 0.125f, icon.Y, icon.CenterX, icon.Y - icon.Height * 0.25f);
                });
                break;
            default:
                c.Rotated(-35, icon.CenterX, icon.CenterY, () =>
                {
                    c.Rect(Rects.Centered(icon.CenterX, icon.CenterY + icon.Height * 0.25f, icon.Width * 0.3f, icon.Height * 0.5f), new SKColor(0xd9, 0x3b, 0x3b), Ink, 1.5f, 4);
                    c.Rect(Rects.Centered(icon.CenterX, icon.CenterY - icon.Height * 0.25f, icon.Width * 0.08f, icon.Height * 0.55f), new SKColor(0xc9, 0xcf, 0xd6), Ink, 1.5f);
                });
                break;
        }
        // the pages' edge along the right and the bottom: a book, not a box
        c.Rect(new RefRect(r.Right - r.Width * 0.06f, r.Y + r.Height * 0.02f, r.Width * 0.05f, r.Height * 0.96f), Paper, Ink, 1.5f, 2);
        for (int i = 1; i < 4; i++)
        {
            float lx = r.Right - r.Width * 0.06f + i * r.Width * 0.0125f;
            c.Line(lx, r.Y + r.Height * 0.04f, lx, r.Top - r.Height * 0.04f, Ink.WithAlpha(0.25f), 1);
        }
        string title = which switch { Hidden.Computer => "PC", Hidden.Stationery => "TOOLS", _ => "DIY" };
        c.Text(title, r.CenterX + r.Width * 0.05f, r.Top - r.Height * 0.14f, Math.Min(r.Width * 0.28f, r.Height * 0.12f), Paper, bold: true, outline: col.Darker(0.4f), outlineWidth: 3);
        // the computer book says what it is where its cover is large enough to read: a guide, not a computer
        if (which == Hidden.Computer && r.Width >= 300)
            c.Text("GUIDE", r.CenterX + r.Width * 0.05f, r.Top - r.Height * 0.24f, r.Height * 0.065f, Paper, bold: true, outline: col.Darker(0.4f), outlineWidth: 3);
    }

    /// <summary>
    /// Each value fixes several things at once: keypad power, the enter flag, the sensor light, the
    /// door position and the sign. South works them out separately.
    /// </summary>
    private enum Exit { Closed, NoEnter, On, OnNoEnter, Sensor, Shutter, SignClosed, End }

    private static void South(Canvas c, Exit state)
    {
        ShopRoom(c);
        Lamp(c, 180);
        // Power and sensor are lists of states, with the sensor states a subset of the powered
        // ones. A new Exit value counts as unpowered until it is added here.
        bool power = state is Exit.On or Exit.OnNoEnter or Exit.Sensor or Exit.Shutter or Exit.SignClosed or Exit.End;
        bool sensor = state is Exit.Sensor or Exit.Shutter or Exit.SignClosed or Exit.End;
        var door = doorPos.ToRect();
        // The sign text matters just for door state 0; in states 1 and 2 ExitDoor hangs no sign.
        ExitDoor(c, door, state switch { Exit.Shutter => 1, Exit.End => 2, _ => 0 }, state == Exit.SignClosed ? "CLOSED" : "OPEN");
        // the sensor over the door
        c.Rect(Rects.Centered(door.CenterX, door.Top + 34, 70, 22), new SKColor(0x40, 0x44, 0x4c), Ink, 2, 6);
        c.Circle(door.CenterX, door.Top + 34, 7, sensor ? new SKColor(0x5c, 0xf0, 0x7a) : new SKColor(0x55, 0x30, 0x30), Ink, 1.5f);
        if (sensor) c.Glow(door.CenterX, door.Top + 34, 40, new SKColor(0x5c, 0xf0, 0x7a, 0x80));
        // the keypad by the door
        MiniKeypad(c, tenkeyPos.ToRect(), power, enter: state is not (Exit.NoEnter or Exit.OnNoEnter));
        // the doormat
        var mat = doormatPos.ToRect();
        // The lower edge is 10 wider at each end and the upper edge 8 narrower, so the mat seems
        // to lie flat on the floor.
        c.Polygon(new SKColor(0x7a, 0x4a, 0x2a), Ink, mat.X - 10, mat.Y + 4, mat.Right + 10, mat.Y + 4, mat.Right - 8, mat.Top - 4, mat.X + 8, mat.Top - 4);
        c.Text("WELCOME", mat.CenterX, mat.CenterY, 24, Brass, bold: true);
        // the bird on its perch
        var perch = bird1Pos.ToRect();
        c.Rect(new RefRect(perch.CenterX - 30, perch.Y + 4, 60, 70), P.Accent2, Ink, 2.5f, 8);
        Bird(c, perch.CenterX, perch.Y + 130, 70);
    }

    /// <summary>The exit: sliding glass doors (0 shut, with the sign; 1 slid open on the shutter; 2 slid open with
    /// the shutter up and the street outside).</summary>
    public static void ExitDoor(Canvas c, RefRect door, int state, string sign)
    {
        // The frame sticks out 14 at the sides and above but not below, so the door stands on the
        // floor line.
        var frame = new RefRect(door.X - 14, door.Y, door.Width + 28, door.Height + 14);
        c.Shadow(frame, 4, 12);
        c.Rect(frame, new SKColor(0x6d, 0x72, 0x7a), Ink, 3, 4);
        var opening = door.Inset(4, 0);
        // The background goes in before the glass. The shut door has the lowered shutter behind it
        // too, but its glass is about 91% opaque against 38% when open, so little shows through.
        if (state == 2) Street(c, opening);
        else Shutter(c, opening, 0);
        var glass = new SKColor(0xc8, 0xe4, 0xf0, state == 0 ? (byte)0xe8 : (byte)0x60);
        float half = opening.Width / 2;
        // Each leaf slides 86% of its own width. With an opening of 200, half is 100 and the slide
        // 86, so the left leaf spans 186 to 86 left of centre.
        float slide = state == 0 ? 0 : half * 0.86f;
        foreach (int side in new[] { -1, 1 })
        {
            var leaf = new RefRect(opening.CenterX + (side < 0 ? -half - slide : slide), opening.Y, half, opening.Height);
            // Cuts off the part of an open leaf that has slid past the opening, with 2 units to
            // spare. In the same example a strip 16 wide stays visible at each side.
            c.Clipped(opening.Inset(-2, 0), () =>
            {
                c.Rect(leaf, glass, Ink, 2.5f);
                c.Line(leaf.X + 16, leaf.Top - 40, leaf.X + 50, leaf.Top - 90, SKColors.White.WithAlpha(0.5f), 5);
                c.Rect(new RefRect(leaf.X, leaf.Y, leaf.Width, 24), new SKColor(0x6d, 0x72, 0x7a), Ink, 2);
            });
        }
        if (state == 0)
        {
            var plate = Rects.Centered(door.CenterX, door.Y + door.Height * 0.62f, 130, 48);
            c.Line(plate.X + 20, plate.Top, door.CenterX, plate.Top + 30, Ink, 2);
            c.Line(plate.Right - 20, plate.Top, door.CenterX, plate.Top + 30, Ink, 2);
            // Any text other than "OPEN" gets the red plate.
            c.Rect(plate, sign == "OPEN" ? new SKColor(0x3f, 0x8f, 0x5c) : new SKColor(0xb8, 0x3a, 0x3a), Ink, 2.5f, 6);
            c.Text(sign, plate.CenterX, plate.CenterY, 26, Paper, bold: true);
        }
    }

    /// <summary>
    /// The gradient fills the whole area first; two flat bands then cover the lowest 20% and the
    /// next 16%, leaving the upper 64% as sky.
    /// </summary>
    public static void Street(Canvas c, RefRect r)
    {
        c.Gradient(r, new SKColor(0x9f, 0xd6, 0xf0), new SKColor(0xff, 0xf0, 0xc0));
        c.Rect(new RefRect(r.X, r.Y, r.Width, r.Height * 0.2f), new SKColor(0xb8, 0xb4, 0xac));
        c.Rect(new RefRect(r.X, r.Y + r.Height * 0.2f, r.Width, r.Height * 0.16f), new SKColor(0xa8, 0xd8, 0x7a));
        c.Glow(r.CenterX, r.Y + r.Height * 0.5f, r.Width, SKColors.White.WithAlpha(0.6f));
    }

    /// <summary>The corrugated shutter filling an opening, raised by a share of its height.</summary>
    public static void Shutter(Canvas c, RefRect r, float raised, bool keyhole = true)
    {
        // The lower edge climbs while the upper edge stays put: with a height of 600 and raised
        // 0.5, the metal covers the top 300.
        float bottom = r.Y + r.Height * raised;
        var metal = new RefRect(r.X, bottom, r.Width, r.Top - bottom);
        // At raised 1 no metal is left; returning here also keeps the bottom bar from being drawn
        // above the opening.
        if (metal.Height <= 0) return;
        c.Rect(metal, new SKColor(0xa9, 0xae, 0xb5));
        // Ribs are counted down from the fixed upper edge, so they stand still between frames
        // while the bottom edge rises past them.
        for (float y = metal.Top - 20; y > metal.Y; y -= 20) c.Line(metal.X, y, metal.Right, y, new SKColor(0x7d, 0x82, 0x8a), 3);
        c.Rect(new RefRect(metal.X, metal.Y, metal.Width, 16), new SKColor(0x7d, 0x82, 0x8a), Ink, 2);
        // The keyhole belongs to the fully lowered shutter and disappears with the first raised
        // frame.
        if (raised == 0 && keyhole)
        {
            c.Circle(r.CenterX, r.Y + 60, 12, Brass, Ink, 2);
            c.Rect(Rects.Centered(r.CenterX, r.Y + 54, 4, 10), Ink);
        }
    }

    private static void ShutterFrame(Canvas c, int frame)
    {
        // The same inset as in ExitDoor, so the moving shutter lines up with the opening in the
        // wall picture.
        var opening = doorPos.ToRect().Inset(4, 0);
        // Frame 1 is raised by a sixth, frame 3 by half, and frame 6 draws nothing. The 6 is
        // written apart from ShutterFrames, so a new frame count needs a change here too. The
        // float divisor avoids integer division, which would give 0 up to frame 5.
        Shutter(c, opening, frame / 6f);
    }

    /// <summary>The keypad by the exit as the close-up draws it (its keys, its ON key or the socket, its display),
    /// scaled into the room's hotspot.</summary>
    public static void MiniKeypad(Canvas c, RefRect r, bool power, bool enter)
    {
        var plate = ShopCloseUps.KeypadPlate;
        // The inner move brings the plate's corner to the origin, and Into then fits the plate's
        // size to r. Sharing KeypadFace keeps the small keypad in step with the close-up.
        c.Into(r, plate.Width, plate.Height, () => c.Moved(-plate.X, -plate.Y, () => ShopCloseUps.KeypadFace(c, power, labels: false, enter)));
        if (power) c.Glow(r.CenterX, r.CenterY, r.Width * 0.8f, new SKColor(0x7c, 0xf0, 0x9a, 0x50));
    }

    // ---- The loft ----

    private static RefRect LoftRoom(Canvas c)
    {
        // The with expression makes a changed copy, so the lighter walls apply to the loft and the
        // shop keeps its own colours.
        var back = c.RoomBox(P with { Wall = P.Wall.Lighter(0.12f), WallShade = P.WallShade.Lighter(0.1f) }, WallPattern.Plain, FloorPattern.Planks, floorTop: 540, ceilingBottom: 1160);
        // roof beams slanting down to both sides
        var beam = P.WoodDark;
        c.Polygon(beam, Ink, 0, 1060, 360, 1280, 400, 1280, 0, 1020);
        // Mirror image of the first beam about x = 360: each x becomes 720 - x, so 400 turns into
        // 320.
        c.Polygon(beam, Ink, 720, 1060, 360, 1280, 320, 1280, 720, 1020);
        c.Rect(new RefRect(70, 1150, 580, 22), beam, Ink, 2);
        c.Glow(360, 1100, 300, P.Light.WithAlpha(0.4f));
        return back;
    }

    /// <summary>A round attic window with the sky behind it.</summary>
    private static void RoundWindow(Canvas c, float cx, float cy, float r)
    {
        // The larger disc goes first, and the sky clipped to radius r leaves a ring 10 wide as the
        // frame.
        c.Circle(cx, cy, r + 10, P.WoodDark, Ink, 3);
        c.Clipped(c.NewShape().AddCircle(cx, cy, r), () =>
        {
            c.Gradient(Rects.Centered(cx, cy, 2 * r, 2 * r), new SKColor(0x9f, 0xd6, 0xf0), new SKColor(0xe8, 0xf4, 0xff));
            c.Ellipse(cx - r * 0.3f, cy - r * 0.2f, r * 0.5f, r * 0.22f, SKColors.White.WithAlpha(0.9f));
        });
        c.Line(cx - r, cy, cx + r, cy, P.WoodDark, 6);
        c.Line(cx, cy - r, cx, cy + r, P.WoodDark, 6);
        // The glow is centred two radii below the window, 88 units for r = 44, so the light seems
        // to fall into the room.
        c.Glow(cx, cy - r * 2, r * 3, new SKColor(0xff, 0xf8, 0xe0, 0x40));
    }

    /// <summary>A round rug on the floor in front of the wall.</summary>
    private static void Rug(Canvas c, float cx, float cy, float rx)
    {
        // The height is 22% of the half-width, which makes the round rug look flat on the floor:
        // 230 gives about 51. Callers draw it before the bookcases so that they stand over it.
        c.Ellipse(cx, cy, rx, rx * 0.22f, P.Accent2.Darker(0.1f), Ink, 2.5f);
        c.Ellipse(cx, cy, rx * 0.8f, rx * 0.17f, SKColors.Transparent, P.Accent.WithAlpha(0.8f), 4);
    }

    private static void LoftNorth(Canvas c)
    {
        LoftRoom(c);
        RoundWindow(c, 385, 1040, 44);
        c.PictureFrame(posterLeftPos.ToRect().Inset(6), P.WoodDark, r => ShopPosters.Parade(c, r));
        // the hole in the floor with the ladder's top: its two rails rise above the floor as hand-holds, and a
        // plate on the wall over it carries a thick arrow pointing down the ladder
        var hole = new RefRect(ladder2Pos.X1 + 10, 470, ladder2Pos.X2 - ladder2Pos.X1 - 20, 110);
        c.Polygon(new SKColor(0x20, 0x16, 0x10), Ink, hole.X - 20, hole.Y, hole.Right + 20, hole.Y, hole.Right, hole.Top, hole.X, hole.Top);
        var wood = P.Wood.Lighter(0.15f);
        float x1 = ladder2Pos.X1 + 30, x2 = ladder2Pos.X2 - 30;
        for (float y = hole.Y + 20; y < hole.Top + 120; y += 56) c.Rect(new RefRect(x1, y, x2 - x1, 12), wood.Darker(0.1f), Ink, 2, 3);
        foreach (float x in new[] { x1, x2 })
        {
            c.Rect(new RefRect(x - 9, hole.Y, 18, hole.Height + 150), wood, Ink, 2.5f, 9);
            c.FloorShadow(x, hole.Top - 2, 16, 4, 0.35f);
        }
        var plate = Rects.Centered(hole.CenterX, 850, 96, 110);
        c.Shadow(plate, 4, 6);
        c.Rect(plate, Paper, Ink, 2.5f, 10);
        var green = new SKColor(0x3a, 0x8a, 0x4a);
        float ax = plate.CenterX, top = plate.Top - 16, bottom = plate.Y + 14;
        c.Polygon(green, Ink, ax - 12, top, ax + 12, top, ax + 12, bottom + 34, ax + 30, bottom + 34, ax, bottom, ax - 30, bottom + 34, ax - 12, bottom + 34);
        // the bird by the ladder
        Bird(c, bird2Pos.CenterX, bird2Pos.Y1 + 80, 70);
    }

    private static void LoftEast(Canvas c)
    {
        LoftRoom(c);
        Rug(c, 400, 440, 200);
        Bookcase(c, leftUpperPos.ToRect(), leftLowerPos.ToRect(), "D", 47, twoSlots: false);
        FillerBooks(c, LeftHalf(leftUpperPos.ToRect()), "D");
        LockPictures.FourDialsOnDoor(c, leftLowerPos.ToRect().Inset(10, 4));
        c.PictureFrame(posterRightPos.ToRect().Inset(6), P.WoodDark, r => ShopPosters.Alphabet(c, r));
    }

    /// <summary>
    /// The flag goes to Monitor and nowhere else, so the rest of the two pictures is identical.
    /// </summary>
    private static void LoftWest(Canvas c, bool on)
    {
        LoftRoom(c);
        RoundWindow(c, 360, 1065, 44);
        var desk = new RefRect(120, 470, 480, 190);
        c.Shadow(desk, 4, 12);
        c.Wood(desk, P.Wood, planks: 0);
        c.StrokeRect(desk, Ink, 3, 4);
        c.Rect(new RefRect(110, desk.Top - 4, 500, 22), P.WoodDark, Ink, 3, 4);
        var drawer = new RefRect(230, 530, 260, 90);
        c.Rect(drawer, P.Wood.Lighter(0.08f), Ink, 2.5f, 4);
        c.Rect(Rects.Centered(drawer.CenterX, drawer.CenterY, 60, 14), Brass, Ink, 2, 6);
        Monitor(c, new RefRect(210, 740, 300, 210), on);
        // The stand joins the monitor's lower edge at 740, and the keyboard drawn next covers its
        // foot at 690. These heights are fixed, so the desk can't be moved alone.
        c.Rect(new RefRect(330, 690, 60, 50), new SKColor(0xe6, 0xe2, 0xd8), Ink, 2.5f, 4);
        Keyboard(c, new RefRect(190, 664, 340, 40));
        // the computer's box with its disk slot
        c.Box(new RefRect(520, 678, 60, 190), new SKColor(0xe6, 0xe2, 0xd8), 6);
        c.Rect(new RefRect(528, 820, 44, 8), Ink);
    }

    /// <summary>
    /// Centre of slot s, counted from 1, with the box split into three equal parts: a box from 0 to
    /// 300 gives 50, 150 and 250.
    /// </summary>
    public static float FuseSlotX(int s) => fuseBoxPos.X1 + (fuseBoxPos.X2 - fuseBoxPos.X1) * (s - 0.5f) / 3f;

    private static void LoftSouth(Canvas c, bool lidOff)
    {
        LoftRoom(c);
        RoundWindow(c, 545, 960, 44);
        // the fuse box on the wall
        var box = fuseBoxPos.ToRect();
        c.Shadow(box, 6, 10);
        c.Rect(box, new SKColor(0x8a, 0x90, 0x98), Ink, 3, 6);
        if (lidOff)
        {
            c.Rect(box.Inset(8), new SKColor(0x3a, 0x3e, 0x46), Ink, 2, 4);
            for (int s = 1; s <= 3; s++) c.Rect(Rects.Centered(FuseSlotX(s), box.CenterY - 6, 22, 70), new SKColor(0x22, 0x24, 0x2a), Ink, 1.5f, 3);
        }
        else
        {
            c.Rect(box.Inset(8), new SKColor(0xa8, 0xae, 0xb6), Ink, 2, 4);
            foreach (var (x, y) in new[] { (box.X + 16, box.Y + 16), (box.Right - 16, box.Y + 16), (box.X + 16, box.Top - 16), (box.Right - 16, box.Top - 16) })
                c.Circle(x, y, 5, new SKColor(0xd8, 0xdc, 0xe2), Ink, 1.5f);
            Bolt(c, box.CenterX, box.CenterY, 26);
        }
        // the three parcels, stacked
        var stack = threeBoxPos.ToRect();
        // Each parcel starts where the one below ends: heights 150 and 120 put the third at 270,
        // and the pile ends at 370. The heights are fixed, while the widths follow threeBoxPos.
        Parcel(c, new RefRect(stack.X, stack.Y, stack.Width, 150), "", 0);
        Parcel(c, new RefRect(stack.X + 14, stack.Y + 150, stack.Width - 28, 120), "", 0);
        Parcel(c, new RefRect(stack.X + 30, stack.Y + 270, stack.Width - 60, 100), "", 0);
        // the big box with its card
        var big = boxPos.ToRect();
        Parcel(c, big, "", 0);
        c.Rect(new RefRect(big.X, big.Top - 30, big.Width, 18), new SKColor(0xc9, 0xa8, 0x6a), Ink, 1.5f);
        // The card has its own position, not one derived from the big box, so moving the box
        // leaves the card behind.
        var card = up3939Pos.ToRect().Inset(8);
        c.Rect(card, Paper, Ink, 2, 3);
        c.Text("+ + =", card.CenterX, card.CenterY + 12, 20, Ink, bold: true);
        c.Text("?", card.CenterX, card.CenterY - 16, 24, new SKColor(0xb8, 0x3a, 0x3a), bold: true);
    }

    /// <summary>
    /// h is half the height: the bolt runs from cy - h to cy + h, so 26 gives one 52 tall.
    /// </summary>
    public static void Bolt(Canvas c, float cx, float cy, float h)
    {
        c.Polygon(Brass, Ink, cx + h * 0.2f, cy + h, cx - h * 0.45f, cy - h * 0.1f, cx - h * 0.02f, cy - h * 0.1f,
            cx - h * 0.25f, cy - h, cx + h * 0.45f, cy + h * 0.15f, cx + h * 0.02f, cy + h * 0.15f);
    }

    // ---- The overlays ----

    internal static void SlotBook(Canvas c, int slot, int digit)
    {
        var (compartment, place, places) = slot switch
        {
            2 or 6 or 8 => (leftUpperPos.ToRect(), 0, 1),
            3 => (rightUpperPos.ToRect(), 0, 2),
            _ => (rightUpperPos.ToRect(), 1, 2),
        };
        var (cx, floor, width, height) = SlotInStandingView(compartment, place, places);
        Spine(c, digit, cx, floor, width * 1.5f, height);
    }
}
