using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;
using T = SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>The standing views of the game room (area 5) and of its dark copy (area 7): the computer and the pad,
/// the four grape monitors on their tables with the nameplates, the exit with its grape keys and the leaflet stand.</summary>
internal static class GameRoomViews
{
    /// <summary>Where the nameplates sit in the standing views (plates 1 and 2 on 5E, 3 and 4 on 5W): their hotspots,
    /// all on the table's front.</summary>
    public static readonly RefRect[] PlateInView = T.PlateViewPos.Select(p => p.ToRect()).ToArray();

    /// <summary>Where each grape monitor stands in its standing view (1 and 3 on the left, 2 and 4 on the right).</summary>
    public static RefRect MonitorInView(int k) => k % 2 == 1 ? new RefRect(40, 700, 280, 230) : new RefRect(400, 700, 280, 230);

    public static void Register(ChapterBook b)
    {
        var r = b.Rooms;
        r.Add("5N_STYLUS", c => North(c, dark: false, stylus: true));
        r.Add("5N", c => North(c, dark: false, stylus: false));
        r.Add("5N_GRAPE", c => ComputerScreenGrape(c));
        r.Add("5N_FLOPPY", c => Floppy(c, 150, 712, 0.55f));
        // the bird card lying beside the pad until it is taken, as the pad's close-up shows it
        r.Add("5N_CARD", c =>
        {
            var pad = T.padPos.ToRect();
            c.Rotated(-86, pad.X + 6, 696, () => Card(c, 3, Rects.Centered(pad.X + 6, 696, 22, 32)));
        });
        r.Add("5E", c => Monitors(c, 1, on: false, dark: false));
        r.Add("5E_GRAPE", c => Monitors(c, 1, on: true, dark: false));
        r.Add("5W", c => Monitors(c, 3, on: false, dark: false));
        r.Add("5W_GRAPE", c => Monitors(c, 3, on: true, dark: false));
        for (int plate = 1; plate <= 4; plate++)
        {
            int p = plate;
            r.AddFamily((p <= 2 ? "5E_PLATE" : "5W_PLATE") + p + "_", 1, 4, (c, k) => CardOnPlate(c, PlateInView[p - 1], k));
        }
        r.Add("5E_BOMB", c => Bomb(c, 540, 980, 80, "10"));
        r.Add("5S", c => South(c, sensor: false, open: false));
        r.Add("5S_SENSOR", c => South(c, sensor: true, open: false));
        r.Add("5S_OPEN", c => South(c, sensor: true, open: true));
        r.Add("7N", c => North(c, dark: true, stylus: false));
        Words.Twin(r, "7N_BUBBLE", (c, ja) => c.SpeechBubble(new RefRect(30, 960, 440, 200), 150, 935,
            ja ? "でぐちの ぶどうは この へやの 2ばんの モニターに うつっているよ！" : "The exit's grapes are on this room's monitor No.2!", 26));
        r.Add("7E", c => Monitors(c, 1, on: true, dark: true));
        r.Add("7W", c => Monitors(c, 3, on: true, dark: true));
        r.Add("7S", c => SouthOfArea7(c));
    }

    // ---- The room ----

    private static Palette Area7(Palette p) => p with
    {
        Wall = new SKColor(0x24, 0x22, 0x30), WallShade = new SKColor(0x18, 0x16, 0x22), Floor = new SKColor(0x16, 0x15, 0x1e),
        Ceiling = new SKColor(0x1c, 0x1a, 0x26), WoodDark = new SKColor(0x2e, 0x2a, 0x3a),
    };

    /// <summary>The room's walls, floor and neon strip; area 7 is the same room in black.</summary>
    public static RefRect Room(Canvas c, bool dark, float floorTop = 520)
    {
        // Area7 returns a changed copy and leaves c.Palette as it was. Things drawn after Room
        // still see the normal colours, which is why the other methods choose their dark colours
        // themselves.
        var p = dark ? Area7(c.Palette) : c.Palette;
        var back = c.RoomBox(p, WallPattern.Panels, FloorPattern.Checker, floorTop: floorTop);
        c.WallShade(back);
        c.Rect(new RefRect(back.X, back.Top - 40, back.Width, 10), (dark ? p.Accent2 : p.Accent).WithAlpha(0.9f), null, 0, 5);
        // The glow's height, 35 below the wall's top, is the middle of the neon strip, which
        // starts 40 below and is 10 high.
        c.Glow(c.Width / 2, back.Top - 35, 360, (dark ? p.Accent2 : p.Accent).WithAlpha(0.25f));
        return back;
    }

    /// <summary>
    /// The legs run from y = 505 up to the table top's underside, so top.Y must be above 505: a top
    /// at 640 gets legs 135 high. They stand 20 in from both ends and are 22 wide, so a top needs
    /// more than 84 of width to keep them apart.
    /// </summary>
    private static void Table(Canvas c, RefRect top, SKColor colour)
    {
        c.FloorShadow(top.CenterX, 500, top.Width * 0.55f, 20);
        c.Rect(new RefRect(top.X + 20, 505, 22, top.Y - 505), colour.Darker(0.35f), c.Ink, 3);
        c.Rect(new RefRect(top.Right - 42, 505, 22, top.Y - 505), colour.Darker(0.35f), c.Ink, 3);
        // Drawn after the legs so that it covers their upper ends.
        c.Box(top, colour, 8);
    }

    // ---- 5N and 7N: the computer and the pad ----

    public static readonly RefRect ComputerMonitor = new(35, 770, 230, 160);

    private static void North(Canvas c, bool dark, bool stylus)
    {
        Room(c, dark);
        var desk = dark ? new SKColor(0x3a, 0x34, 0x4a) : c.Palette.Wood;
        Table(c, new RefRect(10, 640, 320, 50), desk);
        Table(c, new RefRect(420, 640, 260, 40), desk);
        // the computer: monitor, body with its floppy drive, keyboard
        c.Box(new RefRect(30, 690, 240, 50), dark ? new SKColor(0x30, 0x30, 0x38) : Body, 8);
        c.Rect(new RefRect(150, 705, 90, 14), new SKColor(0x22, 0x22, 0x22), c.Ink, 2, 3);
        // the computer is on in both rooms, the bear on its screen as its close-up shows it
        var screen = Monitor(c, ComputerMonitor, on: true, grape: false);
        c.Clipped(screen, () => c.Bear(screen.CenterX, screen.Y + 6, screen.Height * 0.9f, dark ? BearPose.Wave : BearPose.Stand, apron: false), 12);
        // the keyboard laid out as its close-up shows it, fruit keys and ON
        ComputerAndPad.MiniKeyboard(c, new RefRect(40, 652, 220, 34));
        // the pad on the right table, the stylus beside it
        // the pad stands on the table top (its foot at 680) with its contact shadow, the stylus lying beside it
        var hot = T.padPos.ToRect();
        var pad = new RefRect(hot.X + 8, 681, hot.Width - 16, 62);
        c.FloorShadow(pad.CenterX, 682, pad.Width * 0.55f, 6);
        c.Rect(pad, new SKColor(0x30, 0x30, 0x3a), c.Ink, 3, 12);
        c.Rect(pad.Inset(10), dark ? new SKColor(0x20, 0x24, 0x3a) : ScreenOff, null, 0, 6);
        // its grape sticker, as on the pad seen close
        Grape(c, pad.Right - 18, pad.Y + 7, 14, face: false);
        if (stylus) Stylus(c, 628, 684, 50);
        // a poster of the grape above the desk
        c.PictureFrame(new RefRect(440, 860, 200, 240), dark ? c.Palette.Accent2 : c.Palette.Accent, inner =>
        {
            c.Rect(inner, dark ? new SKColor(0x2a, 0x22, 0x3a) : new SKColor(0xf4, 0xec, 0xff));
            Grape(c, inner.CenterX, inner.CenterY + 10, inner.Height * 0.7f);
        });
    }

    private static void ComputerScreenGrape(Canvas c)
    {
        var s = ComputerMonitor;
        // The lit patch is worked out as fractions of ComputerMonitor, giving a corner at (58,
        // 795.6) and a size of 184 by 115.2. It follows the monitor when that moves, but the
        // fractions have to agree with the screen that Monitor draws.
        var screen = new RefRect(s.X + s.Width * 0.1f, s.Y + s.Height * 0.16f, s.Width * 0.8f, s.Height * 0.72f);
        c.Gradient(screen, ScreenOn.Lighter(0.25f), ScreenOn, 12);
        Grape(c, screen.CenterX, screen.CenterY, screen.Height * 0.8f);
    }

    /// <summary>The floppy disk, its bottom-left corner at (x, y).</summary>
    public static void Floppy(Canvas c, float x, float y, float scale)
    {
        // u is the disk's side, so scale 0.55 makes it 55 wide. The parts are fractions of u and
        // scale with it, while the outline widths stay fixed.
        float u = scale * 100;
        var r = new RefRect(x, y, u, u);
        c.Rect(r, new SKColor(0x35, 0x5a, 0xa8), c.Ink, 3, 6);
        // The metal shutter starts at 0.62 and is 0.38 high, so it ends flush with the disk's
        // upper edge.
        c.Rect(new RefRect(x + u * 0.25f, y + u * 0.62f, u * 0.5f, u * 0.38f), new SKColor(0xc8, 0xcc, 0xd2), c.Ink, 2);
        c.Rect(new RefRect(x + u * 0.15f, y + u * 0.06f, u * 0.7f, u * 0.45f), SKColors.White, c.Ink, 2, 3);
        Grape(c, x + u * 0.5f, y + u * 0.28f, u * 0.36f, face: false);
    }

    // ---- 5E, 5W, 7E, 7W: the grape monitors ----

    private static void Monitors(Canvas c, int first, bool on, bool dark)
    {
        Room(c, dark);
        var table = dark ? new SKColor(0x3a, 0x34, 0x4a) : c.Palette.Wood;
        Table(c, new RefRect(10, 660, 700, 40), table);
        c.Rect(new RefRect(10, 560, 700, 100), table.Darker(0.2f), c.Ink, 3);
        for (int k = first; k <= first + 1; k++)
        {
            var m = MonitorInView(k);
            // The first monitor is the hint bird's, lit with or without the power.
            var screen = Monitor(c, m, on || k == 1, grape: k != 1);
            if (k == 1) Animal(c, "bird", screen.CenterX, screen.CenterY, screen.Height * 0.8f);
            if (dark) c.Rect(m, new SKColor(0x20, 0x20, 0x28, 0x70), null, 0, 18);
            c.Text("No." + k + (dark && k == 2 ? "  EXIT" : ""), m.X + 40, m.Y + 17, 28, dark ? c.Palette.Accent2 : BodyDark.Darker(0.55f), Align.Left, bold: true);
            if (!dark) Nameplate(c, k, PlateInView[k - 1], detailed: false);
            // No.2's disk slot and RESET hole on the table beside it, as its close-up shows them
            if (k == 2 && !dark) SlotAndReset(c, m);
        }
    }

    /// <summary>Grape monitor No.2's disk slot and RESET hole on the table beside it: the close-up's drawing, in
    /// the room's scale.</summary>
    private static void SlotAndReset(Canvas c, RefRect monitor)
    {
        var post = new RefRect(monitor.X + 14, 612, 22, 40);
        c.Rect(post, BodyDark.Darker(0.15f), c.Ink, 2, 4);
        c.Circle(post.CenterX, post.CenterY, 4, new SKColor(0x18, 0x18, 0x18));
        var slot = new RefRect(monitor.Right - 84, 662, 60, 18);
        c.Rect(slot, BodyDark, c.Ink, 2, 4);
        c.Rect(Rects.Centered(slot.CenterX, slot.CenterY, slot.Width - 16, 5), new SKColor(0x18, 0x18, 0x18), null, 0, 2);
    }

    /// <summary>The pad's stylus lying on a table, its foot at (x, y): a pink barrel with a clip and a metal tip.</summary>
    public static void Stylus(Canvas c, float x, float y, float length, float scale = 1)
    {
        float h = 10 * scale;
        c.FloorShadow(x + length / 2, y, length * 0.5f, 4 * scale);
        c.Rect(new RefRect(x + h, y, length - h, h), new SKColor(0xff, 0x5c, 0xa8), c.Ink, 2, h / 2);
        c.Polygon(new SKColor(0xb8, 0xbc, 0xc4), c.Ink, x + h + 1, y, x + h + 1, y + h, x, y + h / 2);
        c.Rect(new RefRect(x + length - h * 2.6f, y + h * 0.9f, h * 1.8f, h * 0.45f), new SKColor(0xb8, 0xbc, 0xc4), c.Ink, 1.5f, 1);
    }

    /// <summary>
    /// The card takes the plate's left half inside a small margin: plate 1 at (40, 585), 150 by 70,
    /// gets a card at (50, 591), 75 by 58. Monitors draws the plate at the same PlateInView entry,
    /// so the two stay aligned.
    /// </summary>
    private static void CardOnPlate(Canvas c, RefRect plate, int card) =>
        Card(c, card, new RefRect(plate.X + 10, plate.Y + 6, plate.Width * 0.5f, plate.Height - 12));

    // ---- 5S: the exit ----

    private static void South(Canvas c, bool sensor, bool open)
    {
        // The floor line runs at the door's foot, so that the mat lies on the floor in front of it.
        Room(c, dark: false, floorTop: 580);
        var door = T.doorPos.ToRect();
        var doorRect = new RefRect(door.X + 10, 596, door.Width - 20, door.Top - 10 - 596);
        c.Rect(doorRect.Inset(-16), c.Palette.MetalDark, c.Ink, 3, 6);
        if (open)
        {
            c.Gradient(doorRect, new SKColor(0xff, 0xf6, 0xd8), new SKColor(0xf4, 0xd9, 0x8a));
            c.Rect(new RefRect(doorRect.X - 6, doorRect.Y, 24, doorRect.Height), c.Palette.Metal, c.Ink, 3);
            c.Rect(new RefRect(doorRect.Right - 18, doorRect.Y, 24, doorRect.Height), c.Palette.Metal, c.Ink, 3);
        }
        else
        {
            c.Rect(new RefRect(doorRect.X, doorRect.Y, doorRect.Width / 2, doorRect.Height), c.Palette.Metal, c.Ink, 3);
            c.Rect(new RefRect(doorRect.CenterX, doorRect.Y, doorRect.Width / 2, doorRect.Height), c.Palette.Metal, c.Ink, 3);
            c.Rect(new RefRect(doorRect.X + 20, doorRect.CenterY + 20, doorRect.Width - 40, 150), c.Palette.Glass, c.Ink, 2, 6);
        }
        c.Rect(new RefRect(door.CenterX - 100, door.Top - 2, 200, 40), new SKColor(0x22, 0x22, 0x2a), c.Ink, 3, 8);
        c.Text("EXIT", door.CenterX - 30, door.Top + 18, 26, sensor ? c.Palette.Lit : new SKColor(0x66, 0x66, 0x66), bold: true);
        c.Circle(door.CenterX + 60, door.Top + 18, 11, sensor ? c.Palette.Lit : c.Palette.Red, c.Ink, 2);
        if (sensor) c.Glow(door.CenterX + 60, door.Top + 18, 40, c.Palette.Lit.WithAlpha(0.5f));
        // doormat with a grape
        var mat = T.doormatPos.ToRect();
        c.Rect(mat.Inset(6, 8), new SKColor(0x8a, 0x3a, 0x5a), c.Ink, 3, 10);
        Grape(c, mat.CenterX, mat.CenterY, 44, face: false, colour: new SKColor(0xc8, 0x8a, 0xd8));
        // the grape keys beside the door
        var keys = T.grapeKeyPos.ToRect();
        c.Box(keys.Inset(4), new SKColor(0x2e, 0x2a, 0x3a), 10);
        foreach (var spot in GrapeSpotsOf(keys.Inset(18))) c.Circle(spot.X, spot.Y, 11, GrapeLight, c.Ink, 2);
        // the leaflet stand
        var stand = T.leafletPos.ToRect();
        c.FloorShadow(stand.CenterX, 505, 90, 14);
        c.Rect(new RefRect(stand.CenterX - 8, 510, 16, 240), c.Palette.MetalDark, c.Ink, 3);
        // the rack holds the four leaflets one above the other, as its close-up shows them
        var rack = new RefRect(stand.X + 50, 740, stand.Width - 100, 210);
        c.Rect(rack, c.Palette.Metal, c.Ink, 3, 8);
        for (int k = 1; k <= 4; k++)
        {
            var leaf = new RefRect(rack.X + 10, rack.Top - 8 - k * 50, rack.Width - 20, 44);
            c.Rect(leaf, new SKColor(0xfb, 0xf5, 0xe6), c.Ink, 2, 4);
            MysteryCloseUps.LeafPicture(c, k, Rects.Centered(leaf.CenterX, leaf.CenterY, 34, 34));
            c.Rect(new RefRect(leaf.X - 4, leaf.Y - 3, leaf.Width + 8, 7), c.Palette.MetalDark, c.Ink, 1.5f, 3);
        }
    }

    /// <summary>Six spots laid out like the grape keys (three, two, one from the top) inside r.</summary>
    public static IEnumerable<(float X, float Y)> GrapeSpotsOf(RefRect r)
    {
        // Yields in key order, so the first spot belongs to key 1. The method is an iterator: it
        // computes again on each pass, and GrapeKeyPos needs at least six entries.
        for (int k = 0; k < 6; k++)
        {
            var key = T.GrapeKeyPos[k];
            // Turns the key's centre into fractions of the span 130 to 590 across and 580 to 1000
            // upwards, then stretches them over r. A centre at (360, 1000) gives 0.5 and 1, the
            // middle of r's upper edge. Keys placed outside those spans would give spots outside
            // r.
            float fx = (key.CenterX - 130) / (590 - 130), fy = (key.CenterY - 580) / (1000 - 580);
            yield return (r.X + fx * r.Width, r.Y + fy * r.Height);
        }
    }

    private static void SouthOfArea7(Canvas c)
    {
        var back = Room(c, dark: true);
        // Area 7 has a framed picture here instead of the exit door. PictureFrame passes the area
        // inside the frame to the callback, so the contents are placed relative to it.
        c.PictureFrame(new RefRect(180, 700, 360, 420), c.Palette.Accent2, inner =>
        {
            c.Gradient(inner, new SKColor(0x3a, 0x2a, 0x52), new SKColor(0x1e, 0x16, 0x2e));
            Grape(c, inner.CenterX, inner.CenterY + 30, 220);
            c.Text("GRAPE LAND", inner.CenterX, inner.Y + 50, 34, c.Palette.Accent, bold: true);
        });
        c.Bear(600, 530, 200, BearPose.Sit, apron: false);
    }
}
