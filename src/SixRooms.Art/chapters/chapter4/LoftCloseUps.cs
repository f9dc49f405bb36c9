/*
 * Builds the loft's close-up pictures as drawing functions stored in a ChapterBook by name.
 * Register is the way in: it ties each name to a method with the shown state fixed as an argument,
 * so no state is carried from one drawing to the next. Full pictures paint a background and then
 * work from back to front; digits, pressed keys and typed marks draw only their own part, to lie
 * over a full picture. Key places come from Chapter4Table and puzzle contents from
 * Chapter4Answers, so a change there moves or alters the art too. Y grows upward, so Top is a
 * rectangle's larger Y.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter4.BookshopThings;
using static SixRooms.Game.Chapters.Chapter4.Chapter4Table;
using A = SixRooms.Game.Chapters.Chapter4.Chapter4Answers;

namespace SixRooms.Art.Chapters.Chapter4;

/// <summary>The loft's close-ups: the computer (its screens, the calculator's display, the disk slot, the keyboard
/// and the drawer), the fuse box, the three parcels with their card, and the box that unfolds.</summary>
internal static class LoftCloseUps
{
    /// <summary>
    /// Goes in front of each name Register adds, giving for example "CloseUp4/BOX". Code that asks
    /// for a picture by name has to use the same prefix.
    /// </summary>
    public const string F = "CloseUp4/";
    private static readonly SKColor Shell = new(0xe6, 0xe2, 0xd8);
    private static readonly SKColor Red = new(0xd8, 0x3a, 0x3a);

    /// <summary>The screen of the monitor close-ups.</summary>
    public static readonly RefRect Glass = new(60, 560, 600, 640);

    /// <summary>The calculator's display and the places of its four digits (ones at the right).</summary>
    public static readonly RefRect CalcDisplay = new(90, 950, 545, 150);

    /// <summary>
    /// Place 0 is the ones digit and each higher place moves 100 to the left. With the display's
    /// right edge at 635, place 0 starts at x 515, place 3 at 215, and place 4, used for the minus
    /// sign, at 115, still inside the display's left edge at 90.
    /// </summary>
    public static RefRect DigitCell(int place) => new(CalcDisplay.Right - 20 - (place + 1) * 100, CalcDisplay.Y + 20, 90, CalcDisplay.Height - 40);

    /// <summary>
    /// Only hands over the drawing functions; the methods below run when a picture is drawn. A
    /// lambda therefore keeps the variables it captured, which matters inside the loops.
    /// </summary>
    public static void Register(ChapterBook book)
    {
        book.Add(F + "PASOCON", c => Computer(c, false));
        book.Add(F + "PASOCON_ON", c => Computer(c, true));
        // With off set, MonitorFrame doesn't call the screen action, so an empty one is enough
        // here.
        book.Add(F + "MONITOR", c => MonitorFrame(c, () => { }, off: true));
        book.Add(F + "MONITOR_PW", c => MonitorFrame(c, () => PasswordScreen(c)));
        book.Add(F + "MONITOR_MENU", c => MonitorFrame(c, () => MenuScreen(c)));
        book.Add(F + "MONITOR_LIST", c => MonitorFrame(c, () => BookList(c)));
        book.Add(F + "MONITOR_SEC", c => MonitorFrame(c, () => Security(c, false)));
        book.Add(F + "MONITOR_SECON", c => MonitorFrame(c, () => Security(c, true)));
        book.Add(F + "MONITOR_CALC", c => MonitorFrame(c, () => CalculatorScreen(c)));
        for (int place = 1; place <= 4; place++)
        {
            // The lambda runs after the loop has moved on, and a for loop has one shared variable,
            // so each picture needs its own copy. Without it all the digits would be drawn for the
            // loop's final value, 5. The names count places from 1 while DigitCell counts from 0,
            // hence p - 1.
            int p = place;
            Chapter4Pictures.Family(book, F + "MONITOR_NUM_" + p + "_", 0, 9, (c, n) => Digit(c, DigitCell(p - 1), n.ToString()));
        }
        // Cell 4 lies to the left of the four digit cells, so the sign stays clear of a four-digit
        // number.
        book.Add(F + "MONITOR_NUM_MINUS", c => Digit(c, DigitCell(4), "−"));
        // Sits near the display's top edge, at y 1070, above the adding or subtracting sign at y
        // 990 in the same column, so both can be seen together.
        book.Add(F + "MONITOR_NUM_ERROR", c => c.Text("E", CalcDisplay.X + 40, CalcDisplay.Top - 30, 36, Red, bold: true));
        book.Add(F + "MONITOR_NUM_CODE", c => CodeTag(c));
        // "A" and "S" name both the pressed key's flash and the mode the key sets: the key stays lit and the
        // display shows its sign while the calculator adds or subtracts.
        foreach (var (pos, key) in CalcKeys)
        {
            // The name keeps the raw key, such as "MONITOR_CALC_A", while the picture shows the
            // sign that Label gives for it, "+". Each foreach step has its own pos and key, so no
            // copies are needed for the lambda.
            book.Add(F + "MONITOR_CALC_" + key, c =>
            {
                CalcKey(c, pos.ToRect(), Label(key), true);
                if (key is "A" or "S") c.Text(Label(key), CalcDisplay.X + 40, CalcDisplay.Y + 40, 44, new SKColor(0x22, 0x30, 0x22), bold: true);
            });
        }
        book.Add(F + "SLOT", c => Slot(c, false));
        book.Add(F + "SLOT_INSERT", c => Slot(c, true));
        book.Add(F + "KEYBOARD", KeyboardCloseUp);
        // Starts at 1 because PasswordScreen already draws the field with nothing typed. Each
        // picture redraws the whole field, covering the one below it.
        Chapter4Pictures.Family(book, F + "MONITOR_PW_ENTRY", 1, A.ComputerPassword.Length, PasswordField);
        // Starts at 0, unlike the monitor's field: the plain keyboard draws its display with a
        // length of 0, as it serves two codes. The picture for 0 is the one that brings in the
        // length of the code being typed.
        Chapter4Pictures.Family(book, F + "KEYBOARD_PW_ENTRY", 0, A.ComputerPassword.Length, (c, n) => c.EntryDisplay(KeyboardEntry, n, A.ComputerPassword.Length));
        Chapter4Pictures.Family(book, F + "KEYBOARD_WORD_ENTRY", 0, A.DrawerCode.Length, (c, n) => c.EntryDisplay(KeyboardEntry, n, A.DrawerCode.Length));
        for (int k = 1; k <= 7; k++)
        {
            // Keys are numbered from 1 in the picture names but from 0 in KeyPos and KeyLetters.
            // Both values are taken inside the loop body, so each lambda keeps its own pair.
            var pos = KeyPos[k - 1];
            string letter = A.KeyLetters[k - 1].ToString();
            // Uses the same inset as KeyboardCloseUp, so the pressed key covers the resting one
            // exactly. Change the two together.
            book.Add(F + "KEYBOARD_" + k, c => c.Key(pos.ToRect().Inset(6), letter, pressed: true, face: new SKColor(0xf6, 0xe0, 0x9a)));
        }
        book.Add(F + "KEYBOARD_ON", c => c.Key(keyOnPos.ToRect().Inset(6), "ENTER", pressed: true, face: new SKColor(0xf6, 0xe0, 0x9a)));
        book.Add(F + "DRAWER_OPEN", Drawer);
        book.Add(F + "FUSEBOX", c => FuseBox(c, Lid.Off));
        book.Add(F + "FUSEBOX_SCREW", c => FuseBox(c, Lid.Screwed));
        book.Add(F + "FUSEBOX_LID", c => FuseBox(c, Lid.Loose));
        // Registers each fuse in each of the three places, wrong placings included, because the
        // player may try any order. A name joins place and letter, as in "FUSEBOX_FUSE_2_R", and
        // the fuse is drawn alone, to lie over the open box.
        for (int s = 1; s <= 3; s++)
        {
            var pos = FusePos[s - 1];
            foreach (var fuse in Chapter4Items.Fuses)
            {
                var letter = Chapter4Items.FuseLetter(fuse);
                book.Add(F + "FUSEBOX_FUSE_" + s + "_" + letter, c => Fuse(c, letter, pos.CenterX, pos.CenterY, 300, true));
            }
        }
        book.Add(F + "THREEBOX", ThreeParcels);
        book.Add(F + "UP3939", ParcelCard);
        book.Add(F + "BOX", c => Box(c, 0, false));
        book.Add(F + "BOX_OPEN1", c => Box(c, 1, false));
        book.Add(F + "BOX_OPEN2", c => Box(c, 2, false));
        // Step 3 is registered twice, with the fuse and with its empty place. The flag makes no
        // difference at the other steps.
        book.Add(F + "BOX_OPEN3_FUSE", c => Box(c, 3, true));
        book.Add(F + "BOX_OPEN3", c => Box(c, 3, false));
        book.Add(F + "BOX_OPEN4", c => Box(c, 4, false));
    }

    private static void Desk(Canvas c)
    {
        // Covers the whole canvas, so it has to come first in any picture that uses it.
        c.Wall(c.Bounds, P.Wall.Lighter(0.12f), WallPattern.Plain);
        c.Glow(360, 1100, 400, P.Light.WithAlpha(0.4f));
    }

    // ---- The computer ----

    private static void Computer(Canvas c, bool on)
    {
        // Painted from back to front: wall, desk, drawer, monitor, disk unit, keyboard. The parts
        // take their places from the touch points, inset a little, so what the player sees lies
        // within what can be tapped.
        Desk(c);
        c.Wood(new RefRect(0, 370, 720, 220), P.Wood, planks: 0);
        c.Rect(new RefRect(0, 570, 720, 26), P.WoodDark, Ink, 3);
        // the drawer in the desk front
        var drawer = drawerOpenPos.ToRect().Inset(120, 16);
        c.Rect(drawer, P.Wood.Lighter(0.08f), Ink, 3, 6);
        c.Rect(Rects.Centered(drawer.CenterX, drawer.CenterY, 120, 22), Brass, Ink, 2.5f, 8);
        Monitor(c, monitorPos.ToRect().Inset(20, 10), on);
        var box = slotPos.ToRect().Inset(20, 12);
        c.Box(box, Shell, 10);
        c.Rect(Rects.Centered(box.CenterX, box.CenterY + 10, 240, 18), Ink, null, 0, 4);
        // The lamp is green when the computer is on and dull red when it is off; the monitor gets
        // the same flag.
        c.Circle(box.Right - 40, box.CenterY, 10, on ? new SKColor(0x5c, 0xf0, 0x7a) : new SKColor(0x55, 0x30, 0x30), Ink, 2);
        Keyboard(c, keyboardPos.ToRect().Inset(10, 8));
    }

    /// <summary>
    /// Common casing for the monitor pictures. The screen action draws in canvas coordinates, not
    /// relative to the glass, so its content must be placed from Glass.
    /// </summary>
    private static void MonitorFrame(Canvas c, Action screen, bool off = false)
    {
        Desk(c);
        // A negative inset enlarges: the glass at 60, 560, sized 600 by 640, gets a casing at 20,
        // 520, sized 680 by 720.
        var frame = Glass.Inset(-40);
        c.Shadow(frame, 20, 18);
        c.Rect(frame, Shell, Ink, 4, 24);
        c.Rect(Glass, off ? Screen : new SKColor(0x1e, 0x3a, 0x5c), Ink, 3, 10);
        // Must follow the filling of the glass, which would otherwise paint over the content. A
        // dark monitor gets a slanting shine instead.
        if (!off) screen();
        else c.Line(Glass.X + 60, Glass.Top - 80, Glass.X + 200, Glass.Top - 20, SKColors.White.WithAlpha(0.15f), 16);
        // the strip below leads to the keyboard (or the disk slot)
        var down = pasoconUnderPos.ToRect().Inset(240, 20);
        c.Rect(down, Shell.Darker(0.1f), Ink, 2, 14);
        c.Arrow(down.Inset(110, 24), "down", Ink.WithAlpha(0.7f));
    }

    private static void ScreenTitle(Canvas c, string text) =>
        c.Text(text, Glass.CenterX, Glass.Top - 50, 40, ScreenText, bold: true);

    /// <summary>
    /// Takes its touch point as an argument because the book list and the security screen each have
    /// their own.
    /// </summary>
    private static void ReturnButton(Canvas c, TouchPoint pos)
    {
        var r = pos.ToRect().Inset(8);
        c.Rect(r, new SKColor(0x2a, 0x50, 0x80), ScreenText, 3, 10);
        c.Arrow(r.Inset(30, 28), "left", ScreenText);
    }

    private static void PasswordScreen(Canvas c)
    {
        ScreenTitle(c, "PASSWORD");
        // The field with no letters yet; the MONITOR_PW_ENTRY pictures later cover it in the same
        // place.
        PasswordField(c, 0);
        c.TextBox(new RefRect(Glass.X + 30, Glass.Y + 30, Glass.Width - 60, 200),
            "HINT: what stands on every shelf here? Name just one.\nヒント：この みせの たなに ならんで いるのは？ ひとつだけ こたえてね。", 28, ScreenText);
    }

    private static void MenuScreen(Canvas c)
    {
        ScreenTitle(c, "BEAR BOOKS");
        // Each entry carries its own icon drawing, which receives the area left for it, so the
        // loop below can treat the entries alike.
        var entries = new (TouchPoint Pos, string En, string Jp, Action<RefRect> Icon)[]
        {
            (bookListPos, "BOOKS", "ほん", r => { for (int i = 0; i < 3; i++) c.Rect(new RefRect(r.X + 20 + i * 40, r.Y + 10, 30, r.Height - 20 - i * 10), Colors.Hsl(i * 110, 0.5f, 0.55f), Ink, 2, 3); }),
            (securityPos, "SECURITY", "セキュリティ", r => { c.Padlock(r.Inset(30, 0), Brass); }),
            (calcPos, "CALC", "けいさん", r => { c.Rect(r.Inset(30, 0), Shell, Ink, 2, 6); c.Text("+−", r.CenterX, r.CenterY, 40, Ink, bold: true); }),
        };
        foreach (var (pos, en, jp, icon) in entries)
        {
            var r = pos.ToRect().Inset(12);
            c.Rect(r, new SKColor(0x2a, 0x50, 0x80), ScreenText, 3, 14);
            // The icon starts 76 above the button's lower edge and ends 18 below its top, which
            // keeps it clear of the two lines of text at 54 and 22.
            icon(new RefRect(r.X + 10, r.Y + 76, r.Width - 20, r.Height - 94));
            c.Text(en, r.CenterX, r.Y + 54, 27, ScreenText, bold: true);
            c.Text(jp, r.CenterX, r.Y + 22, 24, ScreenText);
        }
    }

    /// <summary>The book list: each shelf book's symbol, title and the shelf it belongs on (the shelf-3 order).</summary>
    private static void BookList(Canvas c)
    {
        ScreenTitle(c, "BOOK LIST");
        // Shelf3Order maps a slot to the digit of its book. Sorting by title means the rows don't
        // run in shelf order; the shelf has to be read from each row. The ordinal comparison gives
        // the same order whatever the machine's language settings.
        var rows = A.Shelf3Order.OrderBy(p => A.Books[p.Value].Title, StringComparer.Ordinal).ToList();
        for (int i = 0; i < rows.Count; i++)
        {
            var (slot, digit) = rows[i];
            // The first row is at y 1070 and each next one 80 lower. More rows would run down
            // toward the return button, so check the space before adding books.
            float y = Glass.Top - 130 - i * 80;
            var look = A.Books[digit];
            Symbol(c, look.Symbol, Glass.X + 70, y, 24, BookColour(digit).Lighter(0.3f), ScreenText);
            c.Text(look.Title + "  " + look.TitleJp, Glass.X + 110, y, 32, ScreenText, Align.Left, bold: true);
            c.Text("SHELF " + A.ShelfCode(slot), Glass.Right - 30, y, 32, ScreenText, Align.Right, bold: true);
        }
        ReturnButton(c, booklistReturnPos);
    }

    /// <summary>The security screen: with the power off, the wiring plan of the fuse box (the fuse order); with it
    /// on, the door camera with the sensor still waiting for the keypad.</summary>
    private static void Security(Canvas c, bool power)
    {
        ScreenTitle(c, power ? "SECURITY: DOOR" : "SECURITY: NO POWER");
        if (!power)
        {
            // Moved 40 left of centre to leave room for the power bolt on the right.
            var box = Rects.Centered(Glass.CenterX - 40, Glass.CenterY + 20, 330, 260);
            c.Rect(box, new SKColor(0x10, 0x20, 0x30), ScreenText, 3, 8);
            for (int s = 1; s <= 3; s++)
            {
                // Reads the same FuseOrder answer that the puzzle data holds, so the plan can't
                // drift from it. The order counts from 0 and the printed numbers from 1, matching
                // the numbers in FuseBox.
                var letter = Chapter4Items.FuseLetter(A.FuseOrder[s - 1]);
                // Centres each fuse in its third of the box: with the left edge at 155 and a width
                // of 330, the three stand at x 210, 320 and 430.
                float x = box.X + box.Width * (s - 0.5f) / 3;
                c.Rect(Rects.Centered(x, box.CenterY + 10, 60, 170), FuseColour(letter).WithAlpha(0.85f), ScreenText, 3, 8);
                c.Text(letter, x, box.CenterY + 10, 44, Paper, bold: true, outline: Ink, outlineWidth: 5);
                c.Text(s.ToString(), x, box.Y - 24, 26, ScreenText, bold: true);
            }
            BookshopViews.Bolt(c, box.Right + 70, box.CenterY, 50);
        }
        else
        {
            var cam = Rects.Centered(Glass.CenterX - 40, Glass.CenterY + 10, 380, 300);
            c.Rect(cam, new SKColor(0x30, 0x3a, 0x30), ScreenText, 3, 6);
            // Clipping keeps the door and the sensor within the camera picture, whatever their
            // size.
            c.Clipped(cam, () =>
            {
                c.Rect(cam, new SKColor(0x5a, 0x6a, 0x5a));
                var door = Rects.Centered(cam.CenterX, cam.Y + 120, 150, 240);
                c.Rect(door, new SKColor(0x9c, 0xb8, 0xa8), Ink, 2);
                c.Line(door.CenterX, door.Y, door.CenterX, door.Top, Ink, 2);
                c.Rect(Rects.Centered(cam.Right - 70, cam.Y + 160, 40, 50), new SKColor(0x40, 0x44, 0x4c), ScreenText, 2, 4);
            });
            c.Text("SENSOR OFF: USE THE KEYPAD", Glass.CenterX, Glass.Y + 60, 26, new SKColor(0xff, 0xc0, 0x60), bold: true);
        }
        ReturnButton(c, securityReturnPos);
    }

    /// <summary>
    /// Digits and "C" pass through unchanged. CalcKey picks its colours by these very signs, and
    /// the minus is the long "−", not a hyphen, so a changed sign must be changed there too.
    /// </summary>
    private static string Label(string key) => key switch { "A" => "+", "S" => "−", "T" => "=", _ => key };

    /// <summary>
    /// Leaves the display blank: digits, signs and the error mark are separate pictures laid over
    /// it.
    /// </summary>
    private static void CalculatorScreen(Canvas c)
    {
        c.Rect(CalcDisplay, new SKColor(0xc8, 0xd8, 0xb8), Ink, 3, 8);
        foreach (var (pos, key) in CalcKeys) CalcKey(c, pos.ToRect(), Label(key), false);
        var back = calcReturnPos.ToRect().Inset(6);
        c.Rect(back, new SKColor(0x2a, 0x50, 0x80), ScreenText, 3, 10);
        c.Arrow(back.Inset(28, 30), "left", ScreenText);
    }

    private static void CalcKey(Canvas c, RefRect r, string label, bool pressed)
    {
        // The colour goes by label, not by key name, so resting and pressed keys agree; a pressed
        // one is the same colour made darker.
        var face = label switch { "C" => new SKColor(0xf0, 0x9a, 0x7a), "+" or "−" or "=" => new SKColor(0xf4, 0xd0, 0x7a), _ => Shell };
        c.Key(r.Inset(4), label, pressed, pressed ? face.Darker(0.2f) : face);
    }

    /// <summary>
    /// The size follows the cell: a height of 110 gives text of 99.
    /// </summary>
    private static void Digit(Canvas c, RefRect cell, string text) =>
        c.Text(text, cell.CenterX, cell.CenterY, cell.Height * 0.9f, new SKColor(0x22, 0x30, 0x22), bold: true);

    private static void CodeTag(Canvas c)
    {
        // Stands 8 above the display's top edge, so it hides none of the digits.
        var tag = new RefRect(CalcDisplay.X + 10, CalcDisplay.Top + 8, 200, 40);
        c.Rect(tag, Red, Ink, 2, 8);
        c.Text("KEYPAD", tag.CenterX - 16, tag.CenterY, 24, Paper, bold: true);
        c.Arrow(Rects.Centered(tag.Right - 28, tag.CenterY, 20, 18), "down", Paper);
    }

    // ---- The slot, the keyboard, the drawer ----

    private static void UpStrip(Canvas c)
    {
        var up = pasoconOverPos.ToRect().Inset(240, 40);
        c.Rect(up, Shell.Darker(0.1f), Ink, 2, 14);
        c.Arrow(up.Inset(110, 30), "up", Ink.WithAlpha(0.7f));
    }

    /// <summary>
    /// Has a strip at the top and one at the bottom, as the slot lies between the monitor and the
    /// keyboard.
    /// </summary>
    private static void Slot(Canvas c, bool inserting)
    {
        Desk(c);
        var box = new RefRect(60, 560, 600, 420);
        c.Box(box, Shell, 20);
        var slot = insertSlotPos.ToRect();
        c.Rect(Rects.Centered(slot.CenterX, slot.CenterY, slot.Width, 30), Ink, null, 0, 6);
        c.Text("FLOPPY", slot.CenterX, slot.Y - 10, 26, Ink.WithAlpha(0.6f), bold: true);
        if (inserting)
        {
            // The clip begins at the middle of the slot and reaches upward, so the disk's lower
            // part is cut off and it seems to be halfway in. Without it the disk would lie in
            // front of the unit.
            c.Clipped(new RefRect(0, slot.CenterY, 720, 600), () => BookshopItems.Floppy(c, slot.CenterX, slot.CenterY + 70, 0.9f));
        }
        UpStrip(c);
        var down = pasoconUnderPos.ToRect().Inset(240, 20);
        c.Rect(down, Shell.Darker(0.1f), Ink, 2, 14);
        c.Arrow(down.Inset(110, 24), "down", Ink.WithAlpha(0.7f));
    }

    /// <summary>The password screen's field: a dot for each letter typed on the keyboard so far, a line for each to come.</summary>
    private static void PasswordField(Canvas c, int typed)
    {
        var field = Rects.Centered(Glass.CenterX, Glass.CenterY + 60, 380, 90);
        c.Rect(field, new SKColor(0x10, 0x20, 0x30), ScreenText, 3, 8);
        // The number of places comes from PasswordWord, but the number of pictures registered from
        // ComputerPassword. The two must be equally long, or the last picture wouldn't show
        // exactly a full row of dots.
        for (int i = 0; i < A.PasswordWord.Length; i++)
        {
            // Places stand 80 apart from x 240. Four end at 480, inside the field's right edge at
            // 550; a fifth would fall at 560, outside it.
            float x = field.X + 70 + i * 80;
            if (i < typed) c.Circle(x, field.CenterY, 14, ScreenText);
            else c.Text("_", x, field.CenterY, 50, ScreenText, bold: true);
        }
    }

    /// <summary>The keyboard's little screen under its keys, where the typed letters show as marks.</summary>
    internal static readonly RefRect KeyboardEntry = new(150, 456, 420, 84);

    private static void KeyboardCloseUp(Canvas c)
    {
        Desk(c);
        var deck = new RefRect(20, 440, 680, 550);
        c.Box(deck, Shell, 24);
        // Length 0 because the keyboard doesn't know here which code is being typed; the two ENTRY
        // families draw over this same rectangle.
        c.EntryDisplay(KeyboardEntry, 0, 0);
        for (int k = 1; k <= 7; k++) c.Key(KeyPos[k - 1].ToRect().Inset(6), A.KeyLetters[k - 1].ToString());
        c.Key(keyOnPos.ToRect().Inset(6), "ENTER", face: new SKColor(0xb8, 0xd8, 0xf0));
        UpStrip(c);
    }

    private static void Drawer(Canvas c)
    {
        Desk(c);
        c.Wood(new RefRect(0, 370, 720, 400), P.Wood, planks: 0);
        var inside = new RefRect(100, 600, 520, 360);
        c.Rect(inside.Inset(-20), P.Wood.Lighter(0.08f), Ink, 3, 8);
        c.Rect(inside, new SKColor(0x3a, 0x2a, 0x22), Ink, 3, 6);
        // The drawer's front is drawn after its inside and overlaps the lower rim by 20, which
        // makes the drawer look pulled toward the viewer.
        c.Rect(new RefRect(80, 480, 560, 120), P.Wood.Lighter(0.08f), Ink, 3, 6);
        c.Rect(Rects.Centered(360, 540, 140, 26), Brass, Ink, 2.5f, 8);
        // the shutter key: the key the bar shows once it is taken (the game's one key picture, "Item/KEY")
        var key = drawerGetPos.ToRect();
        Chapter1.ShopViews.Key(c, key.CenterX - 110, key.CenterY, 2f);
    }

    // ---- The fuse box ----

    private enum Lid { Screwed, Loose, Off }

    /// <summary>
    /// Draws the open box in full each time and then puts the cover over it, so the lid states
    /// share one picture underneath.
    /// </summary>
    private static void FuseBox(Canvas c, Lid lid)
    {
        Desk(c);
        var box = fuseUpPos.ToRect();
        c.Shadow(box, 12, 16);
        c.Rect(box, new SKColor(0x8a, 0x90, 0x98), Ink, 4, 14);
        var inner = new RefRect(160, 600, 400, 440);
        c.Rect(inner, new SKColor(0x3a, 0x3e, 0x46), Ink, 3, 8);
        for (int s = 1; s <= 3; s++)
        {
            var r = FusePos[s - 1].ToRect();
            c.Rect(r.Inset(20, 10), new SKColor(0x22, 0x24, 0x2a), Ink, 2, 8);
            c.Rect(Rects.Centered(r.CenterX, r.Top - 30, 60, 24), new SKColor(0xc9, 0xcf, 0xd6), Ink, 2, 4);
            c.Rect(Rects.Centered(r.CenterX, r.Y + 30, 60, 24), new SKColor(0xc9, 0xcf, 0xd6), Ink, 2, 4);
            c.Text(s.ToString(), r.CenterX, inner.Y - 0 + 20, 30, Paper, bold: true);
        }
        if (lid == Lid.Off) return;
        // A loose lid is shifted 40 right and 60 down and turned by 8 degrees, so part of the box
        // shows behind it.
        var cover = lid == Lid.Loose ? box.Inset(30).Move(40, -60) : box.Inset(30);
        c.Rotated(lid == Lid.Loose ? -8 : 0, cover.CenterX, cover.CenterY, () =>
        {
            c.Shadow(cover, 10, 12);
            c.Gradient(cover, new SKColor(0xb8, 0xbe, 0xc6), new SKColor(0x98, 0x9e, 0xa6), 10, Ink);
            BookshopViews.Bolt(c, cover.CenterX, cover.CenterY + 60, 90);
            c.Text("POWER", cover.CenterX, cover.Y + 90, 44, Ink, bold: true);
            if (lid == Lid.Screwed)
            {
                // One cross-head screw 30 in from each corner. They belong to the screwed lid
                // alone; the loose one is drawn without them.
                foreach (var (x, y) in new[] { (cover.X + 30, cover.Y + 30), (cover.Right - 30, cover.Y + 30), (cover.X + 30, cover.Top - 30), (cover.Right - 30, cover.Top - 30) })
                {
                    c.Circle(x, y, 14, new SKColor(0xd8, 0xdc, 0xe2), Ink, 2);
                    c.Line(x - 9, y, x + 9, y, Ink, 3);
                    c.Line(x, y - 9, x, y + 9, Ink, 3);
                }
            }
        });
    }

    // ---- The parcels and the box ----

    private static void LoftFloor(Canvas c)
    {
        c.Wall(new RefRect(0, 560, 720, 720), P.Wall.Lighter(0.12f));
        c.Floor(new RefRect(0, 0, 720, 560), P.Floor, FloorPattern.Planks);
    }

    private static void ThreeParcels(Canvas c)
    {
        LoftFloor(c);
        var n = A.ParcelNumbers;
        // Each parcel stands on the one before: the first reaches from y 420 to 700, the second to
        // 940, the third to 1160. A new height for one means moving those above it. The first
        // number is at the bottom.
        Parcel(c, new RefRect(60, 420, 600, 280), n[0].ToString(), 80);
        Parcel(c, new RefRect(110, 700, 500, 240), n[1].ToString(), 72);
        Parcel(c, new RefRect(170, 940, 380, 220), n[2].ToString(), 64);
    }

    /// <summary>The card on the box: three parcels with plus signs between them and the computer's screen after
    /// the equals sign.</summary>
    private static void ParcelCard(Canvas c)
    {
        c.Fill(Cardboard.Darker(0.2f));
        // A parcel as large as the canvas makes the background, as if seen from very near.
        Parcel(c, new RefRect(0, 0, 720, 1280), "", 0);
        var card = new RefRect(70, 520, 580, 560);
        c.Paper(card, "", 20, 2);
        float y = card.CenterY + 80;
        for (int i = 0; i < 3; i++)
        {
            Parcel(c, Rects.Centered(card.X + 80 + i * 150, y, 90, 70), "", 0);
            // Parcels stand at x 150, 300 and 450 with a sign after each at 225, 375 and 525. The
            // third sign is the equals sign, leading to the little screen at 590.
            c.Text(i < 2 ? "+" : "=", card.X + 155 + i * 150, y, 56, Ink, bold: true);
        }
        c.Rect(Rects.Centered(card.Right - 60, y, 70, 60), Screen, Ink, 3, 6);
        c.Text("+−", card.Right - 60, y, 28, ScreenText, bold: true);
        c.Text("ADD US UP!", card.CenterX, card.Y + 170, 46, Ink, bold: true);
        c.Text("わたしたちを たしてね！", card.CenterX, card.Y + 100, 36, Ink, bold: true);
    }

    /// <summary>The box cut open and unfolded step by step: 0 taped shut, 1 flaps open on crumpled paper, 2 the
    /// paper lifted, 3 the blue fuse (or its empty place), 4 the nipper at the bottom.</summary>
    private static void Box(Canvas c, int step, bool fuse)
    {
        LoftFloor(c);
        var box = new RefRect(80, 440, 560, 480);
        c.Shadow(box, 6, 16);
        c.Gradient(box, Cardboard.Lighter(0.06f), Cardboard.Darker(0.15f), 6, Ink);
        // The closed box is finished here and returns early, so it gets neither the flaps nor the
        // step count below.
        if (step == 0)
        {
            c.Polygon(Cardboard.Lighter(0.1f), Ink, box.X, box.Top, box.Right, box.Top, box.Right - 60, box.Top + 160, box.X + 60, box.Top + 160);
            c.Rect(new RefRect(box.CenterX - 40, box.Y, 80, box.Height + 160), new SKColor(0xd9, 0xc8, 0x8a).WithAlpha(0.9f));
            c.Text("FRAGILE", box.CenterX, box.CenterY - 80, 40, Red, bold: true);
            return;
        }
        // open flaps and the dark inside
        c.Polygon(new SKColor(0x5a, 0x40, 0x28), Ink, box.X + 20, box.Top, box.Right - 20, box.Top, box.Right - 70, box.Top + 120, box.X + 70, box.Top + 120);
        c.Polygon(Cardboard.Lighter(0.1f), Ink, box.X, box.Top, box.X + 70, box.Top + 120, box.X - 40, box.Top + 260, box.X - 60, box.Top + 100);
        c.Polygon(Cardboard.Lighter(0.1f), Ink, box.Right, box.Top, box.Right - 70, box.Top + 120, box.Right + 40, box.Top + 260, box.Right + 60, box.Top + 100);
        // The contents are centred 60 above the front's top edge, in the dark opening between the
        // flaps.
        float cx = box.CenterX, cy = box.Top + 60;
        switch (step)
        {
            case 1:
                // Six balls of paper from x 180 to 540, every second one raised by 20 so that they
                // look heaped.
                for (int i = 0; i < 6; i++) c.Circle(cx - 180 + i * 72, cy + (i % 2) * 20, 50, Paper.Darker(0.05f), Ink, 2);
                break;
            case 2:
                // Half of the paper, pushed up and to the left, uncovers the edge of a cardboard
                // layer on the right.
                for (int i = 0; i < 3; i++) c.Circle(cx - 200 + i * 60, cy + 80 + (i % 2) * 20, 46, Paper.Darker(0.05f), Ink, 2);
                c.Rect(Rects.Centered(cx + 60, cy + 20, 260, 40), Cardboard.Darker(0.05f), Ink, 2, 4);
                break;
            case 3:
                c.Rect(Rects.Centered(cx, cy, 340, 50), Cardboard.Darker(0.1f), Ink, 2, 4);
                if (fuse) Fuse(c, "B", cx, cy + 20, 200, false);
                else c.Text("...", cx, cy + 20, 50, Paper, bold: true);
                break;
            // Reached by step 4. Any other number outside 1 to 3, apart from the 0 handled above,
            // would also show the nipper.
            default:
                BookshopItems.Nipper(c, cx, cy + 40, 0.6f);
                break;
        }
        c.Text(step + " / 4", box.CenterX, box.Y + 60, 36, Ink.WithAlpha(0.5f), bold: true);
    }
}
