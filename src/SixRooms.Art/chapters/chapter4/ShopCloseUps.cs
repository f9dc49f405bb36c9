/*
 * Builds the close-up pictures of the shop, the shelves and the exit as drawing functions that
 * Register stores in a ChapterBook by name. Flags passed to a method choose the state, such as a
 * drawer open or the power on, and nothing is kept between drawings. Small pictures, such as typed
 * marks, pressed keys, speech bubbles and single books, are made to lie over a full one and so
 * share its rectangles. Some members are used by other views as well, KeypadFace among them. Y
 * grows upward from the bottom of the canvas.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The close-ups of the shop and the loft's shelves: the bear and its wishes, the counter, the register,
/// the posters, the upper shelves and their books, the lower cupboards, the wire, the exit, the doormat, the
/// bird and the keypad.</summary>
internal static class ShopCloseUps
{
    /// <summary>
    /// The same prefix as in LoftCloseUps, so names must be unique across both classes.
    /// </summary>
    public const string F = "CloseUp4/";

    public static void Register(ChapterBook book)
    {
        book.Add(F + "BEAR", c => Bear(c, false));
        book.Add(F + "BEAR_APPLE", c => Bear(c, true));
        // The bubble's content area is 160 high, so the apple gets a size of 48, the same as the
        // one the bear holds in Bear.
        book.Add(F + "BEAR_BUBBLE_APPLE", c => Bubble(c, b => BookshopViews.Apple(c, b.CenterX, b.CenterY - 6, b.Height * 0.3f), "?"));
        // One picture for each press of the button code, numbered from 1, so a longer code brings
        // more wishes by itself.
        Chapter4Pictures.Family(book, F + "BEAR_BUBBLE_", 1, A.Shelf2ButtonCode.Length, (c, k) => Wish(c, k));
        book.Add(F + "COUNTER", Counter);
        // The three flags are independent in Cashier, but only these four combinations are
        // registered. A pulled lever needs lever set as well, since without it only the empty
        // socket is drawn.
        book.Add(F + "CASHIER", c => Cashier(c, open: false, lever: false, pulled: false));
        book.Add(F + "CASHIER_LEVER", c => Cashier(c, open: false, lever: true, pulled: false));
        book.Add(F + "CASHIER_OPEN", c => Cashier(c, open: true, lever: true, pulled: false));
        book.Add(F + "CASHIER_LEVER_ON", c => Cashier(c, open: false, lever: true, pulled: true));
        // Draws the pressed button alone, in the same inset rectangle as Cashier uses, so it
        // covers the resting one. Buttons are named from 1 and stored from 0.
        Chapter4Pictures.Family(book, F + "CASHIER_ON_", 1, 3, (c, b) => PressedKey(c, CashierButtonPos[b - 1].ToRect().Inset(10), b.ToString()));
        book.Add(F + "CASHIERSIDE", c => CashierSide(c, false));
        book.Add(F + "CASHIERSIDE_LEVER", c => CashierSide(c, true));
        book.Add(F + "POSTER_ANIMAL", c => Poster(c, r => ShopPosters.AnimalCount(c, r)));
        book.Add(F + "POSTER_ANIMAL2", c => Poster(c, r => ShopPosters.Parade(c, r)));
        // the two posters' headings in each language, over the posters drawn without them
        foreach (var (name, club) in new[] { ("POSTER_ANIMAL", false), ("POSTER_ANIMAL2", true) })
        {
            // Uses the same inner rectangle that the framed poster is laid out in, so the heading
            // falls in the space left for it.
            book.Add(F + name + "_E", c => ShopPosters.Heading(c, PosterInner, club, japanese: false));
            book.Add(F + name + "_JP", c => ShopPosters.Heading(c, PosterInner, club, japanese: true));
        }
        book.Add(F + "POSTER_PINO", c => Poster(c, r => ShopPosters.Puppet(c, r)));
        book.Add(F + "POSTER_ALPHABET", c => Poster(c, r => ShopPosters.Alphabet(c, r)));

        // Only shelf B goes without filler books, since both of its halves are places for the
        // player's books.
        foreach (var (shelf, plate, filler) in new[] { ("SHELF1_UPPER", "A", true), ("SHELF2_UPPER", "B", false), ("SHELF3_UPPER", "C", true), ("SHELF4_UPPER", "D", true) })
            book.Add(F + shelf, c => UpperShelf(c, plate, filler));
        book.Add(F + "SHELF1_UPPER_OPEN", c => UpperShelfOpen(c, "A", BookshopViews.Hidden.Computer));
        book.Add(F + "SHELF2_UPPER_OPEN", c => UpperShelfOpen(c, "B", BookshopViews.Hidden.Stationery));
        book.Add(F + "SHELF3_UPPER_OPEN", c => UpperShelfOpen(c, "C", BookshopViews.Hidden.Diy));
        // Every slot is paired with every book, wrong placings included, because the player can
        // put any book in any slot. SlotCloseUpPicture makes the name, so the views and this loop
        // can't disagree on it.
        foreach (var slot in Chapter4Items.BookSlots)
        foreach (var digit in Chapter4Items.BookSlots)
        {
            int s = slot, d = digit;
            // Slot 3 is the left place on shelf B. The other slots use the right place, as the
            // left half of their shelf is taken by filler books. UpperShelfOpen makes the same
            // choice and must be kept in step.
            var place = s == 3 ? leftBookPos : rightBookPos;
            book.Add(F + Chapter4Views.SlotCloseUpPicture(s, d), c => Spine(c, d, place.CenterX, ShelfFloor, 160, ShelfHeight));
        }

        // A cupboard gets either something on its closed doors or something inside; the unused one
        // is null.
        book.Add(F + "SHELF1_LOWER", c => Cupboard(c, LockPictures.DialsOnDoor, null));
        book.Add(F + "SHELF1_LOWER_OPEN", c => Cupboard(c, null, r => BookshopViews.Apple(c, r.CenterX, r.CenterY, 70)));
        book.Add(F + "SHELF2_LOWER", c => Cupboard(c, LockPictures.ButtonsOnDoor, null));
        book.Add(F + "SHELF2_LOWER_OPEN", c => Cupboard(c, null, r => BookshopItems.Lever(c, r.CenterX, r.CenterY, 1.1f)));
        // Plain closed doors: the action draws nothing. The wire is added by the next picture.
        book.Add(F + "SHELF3_LOWER", c => Cupboard(c, (cv, d) => { }, null));
        book.Add(F + "SHELF3_LOWER_WIRE", c => Cupboard(c, Wire, null));
        // The red fuse is found here and the green one behind shelf 4's doors; the blue one lies
        // in the loft's box.
        book.Add(F + "SHELF3_LOWER_OPEN", c => Cupboard(c, null, r => Fuse(c, "R", r.CenterX, r.CenterY, 280, false)));
        book.Add(F + "SHELF4_LOWER", c => Cupboard(c, LockPictures.FourDialsOnDoor, null));
        book.Add(F + "SHELF4_LOWER_OPEN", c => Cupboard(c, null, r => Fuse(c, "G", r.CenterX, r.CenterY, 280, false)));
        book.Add(F + "WIRE", c => WireCloseUp(c, cut: false));
        book.Add(F + "WIRE_NOWIRE", c => WireCloseUp(c, cut: true));

        book.Add(F + "SHUTTER", ShutterCloseUp);
        book.Add(F + "DOOR", c => DoorCloseUp(c, false));
        book.Add(F + "DOOR_SENSOR", c => DoorCloseUp(c, true));
        book.Add(F + "DOORMAT", c => Doormat(c, false));
        book.Add(F + "DOORMAT_UP", c => Doormat(c, true));
        book.Add(F + "BIRD", c => BirdCloseUp(c, "ヒントが ほしい？\nぼくを タップしてね！"));
        // Draws just the bubble, in the same place as the Japanese one that BIRD already contains,
        // so laying it on top changes the language without a second bird.
        book.Add(F + "BIRD_E", c => BirdBubble(c, "Need a hint?\nTap me!"));
        book.Add(F + "TENKEY", c => Keypad(c, false));
        book.Add(F + "TENKEY_G", c => Keypad(c, true));
        // Starts at 1 because KeypadFace already draws the display with nothing typed. The
        // register's family below does so for the same reason, with Cashier drawing the empty
        // display.
        Chapter4Pictures.Family(book, F + "TENKEY_ENTRY", 1, A.KeypadCode.Length, (c, n) => c.EntryDisplay(KeypadEntry, n, A.KeypadCode.Length));
        Chapter4Pictures.Family(book, F + "CASHIER_ENTRY", 1, A.RegisterCode.Length, (c, n) => c.EntryDisplay(RegisterEntry, n, A.RegisterCode.Length));
        book.Add(F + "TENKEY_NOENTER", c => NoEnter(c, true));
        book.Add(F + "TENKEY_NOENTER_ON", MissingEnterKey);
        // Runs one past the digits so that 10 can stand for the ON key: 7 gives "TENKEY_7" and 10
        // gives "TENKEY_ON".
        for (int n = 0; n <= 10; n++)
        {
            var pos = n == 10 ? tenkeyOnPos : TenkeyPos[n];
            string label = n == 10 ? "ON" : n.ToString();
            book.Add(F + "TENKEY_" + label, c => c.Key(pos.ToRect().Inset(8), label, pressed: true, face: new SKColor(0xf6, 0xe0, 0x9a)));
            // The version for a keypad with power: a green key with a glow that spreads past its
            // edges. Its name differs from the one above by "G_".
            book.Add(F + "TENKEY_G_" + label, c => { c.Key(pos.ToRect().Inset(8), label, pressed: true, face: new SKColor(0x7c, 0xf0, 0x9a)); c.Glow(pos.CenterX, pos.CenterY, 90, new SKColor(0x7c, 0xf0, 0x9a, 0x90)); });
        }
    }

    // ---- The bear ----

    private static void CounterBackdrop(Canvas c)
    {
        // The gradient fills the whole canvas and the panelled wall then covers it from y 560
        // upward, so this has to be drawn first.
        c.Gradient(c.Bounds, P.Wall.Lighter(0.05f), P.WallShade);
        c.Wall(new RefRect(0, 560, 720, 720), P.Wall, WallPattern.Panels);
        c.Glow(360, 1150, 500, P.Light.WithAlpha(0.4f));
    }

    private static void Bear(Canvas c, bool apple)
    {
        CounterBackdrop(c);
        // Drawn before the counter, which then hides the bear's lower part and makes it stand
        // behind. The apple at y 780 stays clear of the counter's top at 645.
        c.Bear(360, 500, 630, BearPose.Stand);
        if (apple) BookshopViews.Apple(c, 215, 780, 48);
        var counter = new RefRect(0, 370, 720, 275);
        c.Wood(counter, P.Wood, planks: 3);
        c.Rect(new RefRect(0, counter.Top - 8, 720, 30), P.WoodDark, Ink, 3);
        // the register beside the bear on the counter, as the shop's view shows them
        CashRegister(c, new RefRect(488, counter.Top + 22, 192, 212), open: false, lever: false);
    }

    private static void Bubble(Canvas c, Action<RefRect> content, string mark)
    {
        // The content gets this rectangle inset by 30 and 20, that is x 410 to 650 and y 1040 to
        // 1200. The tail points to 430, 960, toward the bear.
        var b = new RefRect(380, 1020, 300, 200);
        c.SpeechBubble(b, 430, 960, "", 30);
        content(b.Inset(30, 20));
        if (mark.Length > 0) c.Text(mark, b.Right - 50, b.Top - 50, 60, new SKColor(0xd8, 0x3a, 0x3a), bold: true);
    }

    /// <summary>One of the bear's five numbered wishes: a fish (the left button) or a honey pot (the right one).</summary>
    private static void Wish(Canvas c, int k)
    {
        Bubble(c, b =>
        {
            c.Circle(b.X + 40, b.CenterY, 36, Brass, Ink, 3);
            c.Text(k.ToString(), b.X + 40, b.CenterY, 46, Ink, bold: true);
            // Wishes count from 1 and the code from 0. The picture is read from the answer itself,
            // so a changed code changes what the bear asks for; anything other than LEFT is shown
            // as honey.
            if (A.Shelf2ButtonCode[k - 1] == A.LEFT) LockPictures.Fish(c, b.X + 150, b.CenterY, 50);
            else LockPictures.HoneyPot(c, b.X + 160, b.CenterY, 52);
            c.Heart(b.Right - 10, b.Top - 6, 30, new SKColor(0xe0, 0x60, 0x70));
        }, "");
    }

    private static void Counter(Canvas c)
    {
        CounterBackdrop(c);
        // the bear behind the counter, with the apple it was given, having put the book down in front of it
        c.Bear(360, 430, 690, BearPose.Stand);
        var top = new RefRect(0, 370, 720, 640);
        c.Polygon(P.Wood, Ink, 0, 370, 720, 370, 720, 900, 0, 900);
        // The wood has no outline of its own, because the polygon under it already carries the
        // edge.
        c.Wood(new RefRect(0, 370, 720, 530), P.Wood, planks: 6, outline: false);
        c.Rect(new RefRect(0, 880, 720, 30), P.WoodDark, Ink, 3);
        BookshopViews.Apple(c, 612, 934, 34);
        // Taken from the touch point for picking the book up, so the cover lies where the player
        // taps. It is turned about its own centre and so stays there.
        var cover = book2GetPos.ToRect().Inset(60, 30);
        c.Rotated(-6, cover.CenterX, cover.CenterY, () => Cover(c, 2, cover));
        _ = top;
    }

    // ---- The register ----

    private static void Cashier(Canvas c, bool open, bool lever, bool pulled)
    {
        // Draws the register from its body outward, with the lever last so that it lies over the
        // side of the casing.
        CounterBackdrop(c);
        var body = new SKColor(0xc9, 0x4a, 0x3c);
        var front = new RefRect(100, 480, 480, 600);
        c.Shadow(front, 14, 18);
        c.Gradient(front, body.Lighter(0.1f), body.Darker(0.18f), 24, Ink);
        // Once open, the display thanks the player in place of the entry marks, and no more typing
        // is shown.
        if (open) c.Display(RegisterEntry, "THANK YOU", textSize: 40);
        else c.EntryDisplay(RegisterEntry, 0, A.RegisterCode.Length);
        c.Rect(new RefRect(140, 730, 440, 190), body.Darker(0.25f), Ink, 2.5f, 12);
        for (int b = 0; b < 3; b++) c.Key(CashierButtonPos[b].ToRect().Inset(10), (b + 1).ToString(), face: Paper);
        // the drawer
        var drawer = cashierGetPos.ToRect();
        if (open)
        {
            // The open drawer moves down by 40 and its tray by 20, so it seems to slide toward the
            // viewer. The tray holds the keypad's missing key.
            c.Rect(drawer.Move(0, -40), body.Darker(0.35f), Ink, 3, 8);
            var tray = drawer.Inset(20, 16).Move(0, -20);
            c.Rect(tray, new SKColor(0x3a, 0x2a, 0x22), Ink, 2, 6);
            BookshopItems.EnterKey(c, tray.CenterX, tray.CenterY + 6, 0.8f);
        }
        else
        {
            c.Rect(drawer, body.Darker(0.2f), Ink, 3, 8);
            c.Rect(Rects.Centered(drawer.CenterX, drawer.CenterY, 80, 16), Brass, Ink, 2, 6);
        }
        // the lever socket on the right side
        var socket = new RefRect(585, 820, 40, 90);
        c.Rect(socket, new SKColor(0x55, 0x55, 0x5a), Ink, 2.5f, 6);
        // The last argument is the lever's position, 0 at rest and 1 pulled. An empty socket shows
        // a dark hole instead.
        if (lever) LeverStick(c, socket.CenterX, socket.CenterY, 260, pulled ? 1 : 0);
        else c.Circle(socket.CenterX, socket.CenterY, 10, Ink);
    }

    private static void PressedKey(Canvas c, RefRect r, string label)
    {
        c.Key(r, label, pressed: true, face: new SKColor(0xf6, 0xe0, 0x9a));
        c.Glow(r.CenterX, r.CenterY, r.Width, SKColors.White.WithAlpha(0.5f));
    }

    private static void CashierSide(Canvas c, bool lever)
    {
        CounterBackdrop(c);
        var body = new SKColor(0xc9, 0x4a, 0x3c);
        var side = new RefRect(220, 480, 400, 560);
        c.Shadow(side, 14, 18);
        c.Gradient(side, body.Lighter(0.05f), body.Darker(0.2f), 20, Ink);
        // Placed from the touch point where the lever is fitted, so the hole lies in the middle of
        // the area to tap. The lever is longer here than in Cashier, 380 against 260, as the view
        // is nearer.
        var socket = setLeverPos.ToRect().Inset(50, 40);
        c.Rect(socket, new SKColor(0x55, 0x55, 0x5a), Ink, 3, 10);
        c.Circle(socket.CenterX, socket.CenterY, 16, Ink);
        if (lever) LeverStick(c, socket.CenterX, socket.CenterY, 380, 0);
        // back to the register's front
        var back = sideToCashierPos.ToRect().Inset(30, 150);
        c.Rect(back, Paper.WithAlpha(0.8f), Ink, 2, 12);
        c.Arrow(back.Inset(30, 110), "left", body, Ink);
        c.Text("1 2 3", back.CenterX, back.Y + 50, 30, Ink, bold: true);
    }

    // ---- Posters ----

    private static readonly RefRect PosterFrame = new(70, 420, 580, 820);

    /// <summary>The poster's picture inside its frame, as the kit's picture frame lays it out.</summary>
    private static RefRect PosterInner => Canvas.FrameInner(PosterFrame);

    /// <summary>
    /// The content action receives the rectangle inside the frame, so a poster's drawing needs no
    /// knowledge of where the frame hangs.
    /// </summary>
    private static void Poster(Canvas c, Action<RefRect> content)
    {
        c.Wall(c.Bounds, P.Wall, WallPattern.Panels);
        c.PictureFrame(PosterFrame, P.WoodDark, content);
    }

    // ---- Shelves ----

    public const float ShelfFloor = 600;
    /// <summary>
    /// The opening is 420 high, so a book of 400 standing on ShelfFloor leaves 20 free above it.
    /// </summary>
    public const float ShelfHeight = 400;

    private static void ShelfBackdrop(Canvas c, string plate)
    {
        c.Wood(c.Bounds, P.Wood, upright: true);
        var inside = new RefRect(40, ShelfFloor, 640, 420);
        c.Rect(inside, P.WoodDark.Darker(0.25f), Ink, 3, 4);
        c.StrokeRect(inside.Inset(24), P.WoodDark.Darker(0.45f), 4, 4);
        // The lower board reaches from y 560 to 604, slightly over the floor line at 600, so no
        // gap shows between the board and the opening.
        c.Rect(new RefRect(20, ShelfFloor - 40, 680, 44), P.WoodDark, Ink, 3, 4);
        c.Rect(new RefRect(20, inside.Top, 680, 44), P.WoodDark, Ink, 3, 4);
        // Shelf B holds two places, so it gets a plate below each book; the others get one in the
        // middle.
        var plates = plate == "B"
            ? new[] { (leftBookPos.CenterX, "B-1"), (rightBookPos.CenterX, "B-2") }
            : new[] { (360f, plate) };
        foreach (var (x, text) in plates)
        {
            var p = Rects.Centered(x, ShelfFloor - 90, 140, 56);
            c.Rect(p, Brass, Ink, 3, 6);
            c.Text(text, p.CenterX, p.CenterY, 38, Ink, bold: true);
        }
    }

    private static void UpperShelf(Canvas c, string plate, bool filler)
    {
        ShelfBackdrop(c, plate);
        // Filler books take the left half, x 40 to 360, and leave the right half free for the
        // player's book. A shelf without them gets a line down the middle to part its two places.
        if (filler) FillerBooks(c, new RefRect(40, ShelfFloor, 320, 420), plate);
        else
        {
            c.Line(360, ShelfFloor, 360, ShelfFloor + 420, P.WoodDark.Darker(0.5f), 3);
        }
    }

    /// <summary>An upper shelf opened by its order: the niche lit behind the books of that order, which stand where
    /// they were put, and the hidden book come forward between them.</summary>
    private static void UpperShelfOpen(Canvas c, string plate, BookshopViews.Hidden which)
    {
        ShelfBackdrop(c, plate);
        // Centred on the shelf and drawn before any book, so the books and the hidden one stand in
        // front of its light.
        var niche = new RefRect(200, ShelfFloor, 320, 420);
        c.Rect(niche, new SKColor(0x24, 0x18, 0x12), Ink.WithAlpha(0.6f), 3, 4);
        c.Glow(niche.CenterX, niche.CenterY, 300, Brass.WithAlpha(0.35f));
        // The orders are looked up by slot number, not by position: slot 2 on shelf A, 3 and 4 on
        // B, 6 on C. The last arm takes any plate other than A or B, so opening a further shelf
        // would need an arm of its own.
        var (filler, slots) = plate switch
        {
            "A" => (true, new[] { (2, A.Shelf1Order[2]) }),
            "B" => (false, new[] { (3, A.Shelf2Order[3]), (4, A.Shelf2Order[4]) }),
            _ => (true, new[] { (6, A.Shelf3Order[6]) }),
        };
        if (filler) FillerBooks(c, new RefRect(40, ShelfFloor, 320, 420), plate);
        foreach (var (slot, digit) in slots)
            Spine(c, digit, (slot == 3 ? leftBookPos : rightBookPos).CenterX, ShelfFloor, 160, ShelfHeight);
        var r = Rects.Centered(upperGetPos.CenterX, ShelfFloor + 170, 230, 320);
        // Turned about the middle of its lower edge, so the book leans while its foot stays on the
        // shelf.
        c.Rotated(-6, r.CenterX, r.Y, () => BookshopViews.HiddenBook(c, which, r));
    }

    // ---- Lower cupboards ----

    private static void Cupboard(Canvas c, Action<Canvas, RefRect>? lockOnDoor, Action<RefRect>? inside)
    {
        c.Wood(c.Bounds, P.Wood, upright: true);
        var frame = new RefRect(40, 620, 640, 380);
        c.Rect(frame, P.WoodDark, Ink, 3, 6);
        var doors = frame.Inset(16);
        // The open cupboard is drawn completely in this branch and returns, so a lock passed along
        // with an inside would not appear.
        if (inside != null)
        {
            c.Rect(doors, new SKColor(0x2a, 0x1c, 0x14), Ink, 2, 4);
            c.Glow(doors.CenterX, doors.CenterY, 260, Brass.WithAlpha(0.25f));
            c.Rect(new RefRect(doors.X, doors.Y, doors.Width, 20), P.WoodDark.Darker(0.2f));
            // The find is placed from the touch point for taking it, so the picture and the tap
            // area agree.
            inside(lowerGetPos.ToRect().Inset(160, 50));
            // the opened doors swing out to both sides
            c.Polygon(P.Wood.Darker(0.1f), Ink, frame.X, frame.Y, frame.X - 30, frame.Y - 30, frame.X - 30, frame.Top + 30, frame.X, frame.Top);
            c.Polygon(P.Wood.Darker(0.1f), Ink, frame.Right, frame.Y, frame.Right + 30, frame.Y - 30, frame.Right + 30, frame.Top + 30, frame.Right, frame.Top);
            return;
        }
        c.Rect(doors, P.Wood.Darker(0.06f), Ink, 2.5f, 4);
        c.Line(doors.CenterX, doors.Y, doors.CenterX, doors.Top, Ink, 3);
        // Each door is half of 608 wide; a margin of 24 all round leaves a panel 256 wide.
        c.StrokeRect(new RefRect(doors.X + 24, doors.Y + 24, doors.Width / 2 - 48, doors.Height - 48), P.WoodDark, 3, 4);
        c.StrokeRect(new RefRect(doors.CenterX + 24, doors.Y + 24, doors.Width / 2 - 48, doors.Height - 48), P.WoodDark, 3, 4);
        c.Circle(doors.CenterX - 30, doors.CenterY, 12, Brass, Ink, 2);
        c.Circle(doors.CenterX + 30, doors.CenterY, 12, Brass, Ink, 2);
        // The lock drawings are enlarged 2.4 times about the centre of the doors, which keeps them
        // over the gap between the two. They get the unscaled rectangle and must work from its
        // centre.
        if (lockOnDoor != null) c.Scaled(2.4f, 2.4f, doors.CenterX, doors.CenterY, () => lockOnDoor(c, doors));
    }

    private static void WireCloseUp(Canvas c, bool cut)
    {
        c.Wood(c.Bounds, P.Wood, upright: true, planks: 4);
        // The gap between the two doors, drawn first so that the wire bundle lies across it.
        c.Line(360, 370, 360, 1280, Ink, 3);
        WireBundle(c, cut);
    }

    // ---- The exit ----

    private static void ShutterCloseUp(Canvas c)
    {
        c.Rect(c.Bounds, new SKColor(0x6d, 0x72, 0x7a));
        // Drawn without its own keyhole, because a larger lock plate is put over it next, at the
        // touch point for the key.
        BookshopViews.Shutter(c, new RefRect(40, 420, 640, 860), 0, keyhole: false);
        var lockPlate = shutterOpenPos.ToRect().Inset(-10);
        c.Rect(lockPlate, new SKColor(0x8a, 0x90, 0x98), Ink, 3, 10);
        c.Circle(lockPlate.CenterX, lockPlate.CenterY + 16, 22, Brass, Ink, 3);
        c.Rect(Rects.Centered(lockPlate.CenterX, lockPlate.CenterY - 6, 12, 40), Ink, null, 0, 4);
    }

    private static void DoorCloseUp(Canvas c, bool sensor)
    {
        c.Wall(c.Bounds, P.Wall, WallPattern.Panels);
        var door = new RefRect(140, 420, 440, 700);
        BookshopViews.ExitDoor(c, door, 0, sensor ? "CLOSED" : "OPEN");
        // The sensor hangs above the door, its centre 70 over the frame's top. Its lamp and glow
        // are the only signs of power in this view, dull red without it and green with it.
        var s = Rects.Centered(door.CenterX, door.Top + 70, 160, 50);
        c.Rect(s, new SKColor(0x40, 0x44, 0x4c), Ink, 3, 10);
        var lamp = sensor ? new SKColor(0x5c, 0xf0, 0x7a) : new SKColor(0x55, 0x30, 0x30);
        c.Circle(s.CenterX, s.CenterY, 16, lamp, Ink, 2);
        if (sensor) c.Glow(s.CenterX, s.CenterY, 120, lamp.WithAlpha(0.7f));
    }

    private static void Doormat(Canvas c, bool up)
    {
        c.Floor(c.Bounds, P.Floor, FloorPattern.Planks);
        var mat = doormatUpPos.ToRect().Inset(40, 20);
        if (up)
        {
            // under the mat: a card with the three shapes and a pointing hand toward the poster on the east wall
            var card = mat.Inset(100, 50);
            c.Paper(card, "", 20, -3);
            for (int i = 0; i < 3; i++)
            {
                // Circle, square and triangle stand 110 apart from left to right. The order
                // matters, as the numbers below them run 1, 2, 3.
                float x = card.X + 70 + i * 110, y = card.CenterY + 20;
                if (i == 0) c.Circle(x, y, 30, Paper, Ink, 3);
                else if (i == 1) c.Rect(Rects.Centered(x, y, 56, 56), Paper, Ink, 3);
                else c.Polygon(Paper, Ink, x - 32, y - 28, x + 32, y - 28, x, y + 32);
            }
            c.Text("1, 2, 3 ...?", card.CenterX, card.Y + 40, 30, Ink, bold: true);
            c.Polygon(new SKColor(0x7a, 0x4a, 0x2a), Ink, mat.X, mat.Top, mat.Right, mat.Top, mat.Right + 20, mat.Top + 120, mat.X - 20, mat.Top + 120);
        }
        else
        {
            c.Rect(mat, new SKColor(0x7a, 0x4a, 0x2a), Ink, 3, 10);
            c.StrokeRect(mat.Inset(16), Brass, 3, 8);
            c.Text("WELCOME", mat.CenterX, mat.CenterY, 64, Brass, bold: true);
        }
    }

    // ---- The bird ----

    private static void BirdCloseUp(Canvas c, string japanese)
    {
        c.Wall(c.Bounds, P.Wall, WallPattern.Panels);
        c.Floor(new RefRect(0, 0, 720, 560), P.Floor, FloorPattern.Planks);
        var stand = new RefRect(290, 380, 140, 160);
        c.FloorShadow(stand.CenterX, stand.Y, stand.Width * 0.6f, 12, 0.35f);
        c.Rect(stand, P.Accent2, Ink, 3, 14);
        // the bird stands on the stand's top: its feet end there
        const float size = 230;
        // The centre is 0.9 of the size above the stand: 540 plus 207 gives 747. As it is worked
        // out from size, the feet stay on the stand when the bird is made larger or smaller.
        Bird(c, birdHintPos.CenterX, stand.Top + size * 0.9f, size);
        BirdBubble(c, japanese);
    }

    private static void BirdBubble(Canvas c, string text) =>
        c.SpeechBubble(new RefRect(100, 1000, 520, 200), 330, 950, text, 40);

    // ---- The keypad ----

    /// <summary>The keypad's display under its keys, where the typed digits show as marks.</summary>
    internal static readonly RefRect KeypadEntry = new(150, 418, 420, 84);

    /// <summary>The register's display, where the pressed buttons show as marks.</summary>
    internal static readonly RefRect RegisterEntry = new(200, 950, 280, 90);

    private static void Keypad(Canvas c, bool power)
    {
        c.Wall(c.Bounds, P.Wall, WallPattern.Panels);
        // The ON key is always drawn here; while it is missing, TENKEY_NOENTER is laid over it.
        KeypadFace(c, power, labels: true, enter: true);
        if (power) c.Glow(360, 820, 360, new SKColor(0x7c, 0xf0, 0x9a, 0x40));
    }

    /// <summary>The keypad's plate within <see cref="KeypadPlate"/>: its keys, the ON key (or the empty socket
    /// waiting for it), the entry display and the power lamp. The room view draws the same plate, scaled and without
    /// the key labels.</summary>
    internal static void KeypadFace(Canvas c, bool power, bool labels, bool enter)
    {
        c.KeypadPlate(KeypadPlate, new SKColor(0x4a, 0x4e, 0x58));
        c.EntryDisplay(KeypadEntry, 0, A.KeypadCode.Length);
        var face = power ? new SKColor(0xc8, 0xf5, 0xd0) : new SKColor(0xf4, 0xf1, 0xea);
        // The keys are drawn in the inset rectangles that the TENKEY_ pictures use too, so a
        // pressed key lies exactly on its resting one.
        for (int n = 0; n <= 9; n++) c.Key(TenkeyPos[n].ToRect().Inset(8), labels ? n.ToString() : "", face: face);
        if (enter) c.Key(tenkeyOnPos.ToRect().Inset(8), labels ? "ON" : "", face: new SKColor(0xe0, 0x5a, 0x3a), text: Paper);
        else NoEnter(c, labels);
        // In the plate's upper right corner, 40 in from both edges.
        c.Circle(570, 1140, 12, power ? new SKColor(0x5c, 0xf0, 0x7a) : new SKColor(0x55, 0x30, 0x30), Ink, 2);
    }

    /// <summary>The empty socket where the ON key is fitted.</summary>
    private static void NoEnter(Canvas c, bool label)
    {
        // The same rectangle as the ON key, so the dark socket hides it fully when laid on top.
        var r = tenkeyOnPos.ToRect().Inset(8);
        c.Rect(r, new SKColor(0x1a, 0x1c, 0x20), Ink, 3, 10);
        if (label) c.Text("?", r.CenterX, r.CenterY, 50, new SKColor(0x60, 0x64, 0x6c), bold: true);
    }

    /// <summary>The empty socket pressed: it lights red round the outline of the key that belongs in it, "ON".</summary>
    private static void MissingEnterKey(Canvas c)
    {
        var r = tenkeyOnPos.ToRect().Inset(8);
        // The same red as the ON key's face in KeypadFace, which links the lit socket to the key
        // that is wanted.
        var red = new SKColor(0xe0, 0x5a, 0x3a);
        c.Rect(r, new SKColor(0x2a, 0x16, 0x16), red, 5, 10);
        c.Glow(r.CenterX, r.CenterY, r.Width * 0.8f, red.WithAlpha(0.35f));
        c.StrokeRect(r.Inset(18), red.WithAlpha(0.8f), 3, 8);
        c.Text("ON", r.CenterX, r.CenterY, 50, red, bold: true);
    }

    /// <summary>The keypad's plate in the close-up.</summary>
    internal static readonly RefRect KeypadPlate = new(110, 396, 500, 784);
}
