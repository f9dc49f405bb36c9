using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The fireplace side: the music box with its disc, its key, its note button and its drawers; the
/// fireplace with the mantel clock, burning, put out and open.</summary>
internal static class WinterMusicBox
{
    public static void Register(ChapterBook b)
    {
        b.CloseUp("MUSICBOX", c => Box(c, 0, keyhole: true, note: false));
        b.CloseUps.AddFamily("MUSICBOX_", 0, A.CylinderPositions - 1, (c, p) => Box(c, p, keyhole: true, note: false));
        // a note is played only at a stop
        foreach (int stop in A.Stops) b.CloseUp("MUSICBOX_ON_" + stop, c => Box(c, stop, keyhole: true, note: true));
        b.CloseUp("MUSICBOX_KEY", c => Key(c, ZenmaiTurning.None));
        b.CloseUp("MUSICBOX_ON_L", c => Key(c, ZenmaiTurning.Left));
        b.CloseUp("MUSICBOX_ON_R", c => Key(c, ZenmaiTurning.Right));
        b.CloseUp("MUSICBOX_ARROW", Pointer);
        b.CloseUp("MUSICBOX_DRAWER1", c => OpenDrawers(c, 1));
        b.CloseUp("MUSICBOX_DRAWER2", c => OpenDrawers(c, 2));
        b.CloseUp("MUSICBOX_BUTTON_DOWN", c => NoteButton(c, lit: false, down: true));
        foreach (var (tune, length) in new[] { (1, A.FirstTune.Length), (2, A.SecondTune.Length) })
        {
            b.CloseUps.AddFamily("MUSICBOX_TUNE" + tune + "_", 0, length, (c, n) => TuneLamps(c, length, n, wrong: false));
            b.CloseUp("MUSICBOX_TUNE" + tune + "_WRONG", c => TuneLamps(c, length, 0, wrong: true));
        }
        b.CloseUp("MUSICBOX_LABEL_E", c => Label(c, "The button plays the symbol\nunder the red arrow"));
        b.CloseUp("MUSICBOX_LABEL_JP", c => Label(c, "ボタンを押すと\n赤い矢印の下の印が鳴る"));

        b.CloseUp("DRAWER_MUSIC_KEY", c => Drawer(c, (cx, cy) => WinterItems.SmallKey(c, cx, cy, 1.4f)));
        b.CloseUp("DRAWER_MUSIC_BOOKKEY", c => Drawer(c, (cx, cy) => WinterItems.BookKey(c, cx, cy, 1.4f)));

        foreach (var night in new[] { false, true })
        {
            string d = night ? "_DARK" : "";
            b.CloseUp("FIREPLACE" + d, c => Fireplace(c, night, fireOut: false));
            b.CloseUp("FIREPLACE_END" + d, c => Fireplace(c, night, fireOut: true));
            b.CloseUp("FIREPLACE_ZENMAI" + d, c => FireplaceKey(c, night));
            foreach (int open in new[] { 1, 2 })
                b.CloseUp("FIREPLACE_DRAWER" + open + d, c => Nearer(c, () => AtNight(c, night, () => WinterViews.MusicBoxDrawers(c, open))));
        }
    }

    public enum ZenmaiTurning { None, Left, Right }

    public const float DiscX = 230, DiscY = 1120, DiscR = 112;

    /// <summary>The music box at cylinder position p: the disc with its four symbols turned so that stop p's symbol
    /// stands under the pointer; with a note, that symbol lights and notes rise.</summary>
    private static void Box(Canvas c, int p, bool keyhole, bool note)
    {
        c.Wall(c.Bounds, c.Palette.Wall, WallPattern.Stripes);
        c.Wood(new RefRect(0, 370, c.Width, 80), c.Palette.Wood);
        BoxBody(c, p, keyhole, note);
    }

    /// <summary>The part of the close-up the music box fills (its body, lid and drawer), for drawing it smaller.</summary>
    public static readonly RefRect BodyArea = new(20, 440, 680, 810);

    /// <summary>The music box itself in the close-up's coordinates: the body and its lid, the drawer, the key's panel,
    /// the disc at position p, the comb and the note button.</summary>
    public static void BoxBody(Canvas c, int p, bool keyhole, bool note)
    {
        var body = new RefRect(40, 440, 640, 560);
        c.Shadow(body, 14, 18);
        c.Rect(body, c.Palette.Wood, c.Ink, 4, 18);
        c.Rect(new RefRect(20, 980, 680, 40), c.Palette.WoodDark, c.Ink, 3, 10);
        c.Rect(new RefRect(70, 1020, 580, 230), c.Palette.WoodDark.Darker(0.2f), c.Ink, 3, 14);
        // the two drawer fronts: the first tune's on the left, the second's on the right
        for (int k = 1; k <= 2; k++)
        {
            var drawer = DrawerFront(k);
            c.Rect(drawer, c.Palette.Wood.Darker(0.08f), c.Ink, 3, 10);
            c.Rect(Rects.Centered(drawer.CenterX, drawer.CenterY, 80, 24), Gold, c.Ink, 2, 10);
        }
        // the front panel round the key
        var panel = T.zenmaiPos.ToRect().Inset(-20, -10);
        c.Rect(panel, c.Palette.Wood.Lighter(0.1f), c.Ink, 3, 20);
        c.Arc(T.zenmaiPos.CenterX, T.zenmaiPos.CenterY, 150, 110, 140, LeftBlue, 8);
        c.Arc(T.zenmaiPos.CenterX, T.zenmaiPos.CenterY, 150, -70, 140, RightRed, 8);
        if (keyhole)
        {
            c.Circle(T.zenmaiPos.CenterX, T.zenmaiPos.CenterY, 26, Gold, c.Ink, 3);
            c.Rect(Rects.Centered(T.zenmaiPos.CenterX, T.zenmaiPos.CenterY, 10, 30), c.Ink);
        }
        Disc(c, p, note);
        // the comb: its left teeth sing low (blue), its right teeth high (red)
        var comb = new RefRect(470, 1060, 160, 150);
        c.Rect(comb, Gold.Darker(0.1f), c.Ink, 3, 6);
        for (int k = 0; k < 8; k++)
        {
            var tooth = new RefRect(comb.X + 10 + k * 18.5f, comb.Y + 14, 12, comb.Height - 46 + k * 2);
            c.Rect(tooth, k < 4 ? LeftBlue.Lighter(0.2f) : RightRed.Lighter(0.2f), c.Ink, 1.5f, 3);
        }
        NoteButton(c, lit: note);
        if (!note) return;
        for (int k = 0; k < 3; k++) MusicNoteSign(c, 520 + k * 55, 1215 + (k % 2) * 30, 26, SKColors.White);
    }

    /// <summary>Drawer k's front (1: the first tune's, on the left; 2: the second's).</summary>
    public static RefRect DrawerFront(int k)
    {
        var all = T.drawerMusicPos.ToRect().Inset(50, 16);
        float w = (all.Width - 20) / 2;
        return new RefRect(k == 1 ? all.X : all.X + w + 20, all.Y, w, all.Height);
    }

    /// <summary>The box's drawers 1 to <paramref name="open"/> pulled out (an overlay over the closed fronts): the
    /// dark inside where the front was, the front drawn lower and nearer, its sides between.</summary>
    public static void OpenDrawers(Canvas c, int open)
    {
        for (int k = 1; k <= open; k++)
        {
            var front = DrawerFront(k);
            c.Rect(front, new SKColor(0x3a, 0x22, 0x18), c.Ink, 3, 6);
            var pulled = new RefRect(front.X - 14, front.Y - 40, front.Width + 28, front.Height * 0.62f);
            c.Polygon(c.Palette.Wood.Darker(0.25f), c.Ink, front.X, front.Y + 8, pulled.X, pulled.Top, pulled.X + 18, pulled.Top, front.X + 18, front.Y + 8);
            c.Polygon(c.Palette.Wood.Darker(0.25f), c.Ink, front.Right, front.Y + 8, pulled.Right, pulled.Top, pulled.Right - 18, pulled.Top, front.Right - 18, front.Y + 8);
            c.Rect(pulled, c.Palette.Wood.Darker(0.05f), c.Ink, 3, 10);
            c.Rect(Rects.Centered(pulled.CenterX, pulled.CenterY, 80, 22), Gold, c.Ink, 2, 10);
        }
    }

    /// <summary>Draws something of the close-up's music box into a smaller rectangle of another picture.</summary>
    public static void Smaller(Canvas c, RefRect target, Action draw) =>
        c.Into(target, BodyArea.Width, BodyArea.Height, () => c.Moved(-BodyArea.X, -BodyArea.Y, draw));

    private static void Disc(Canvas c, int p, bool lit)
    {
        c.Circle(DiscX, DiscY, DiscR + 10, c.Palette.WoodDark, c.Ink, 3);
        c.Circle(DiscX, DiscY, DiscR, Gold, c.Ink, 3);
        for (int k = 0; k < A.CylinderPositions; k++)
        {
            float a = (p - k) * 15 * MathF.PI / 180;
            float dx = MathF.Sin(a), dy = MathF.Cos(a);
            bool stop = A.IsStop(k);
            c.Line(DiscX + dx * DiscR * (stop ? 0.84f : 0.9f), DiscY + dy * DiscR * (stop ? 0.84f : 0.9f), DiscX + dx * DiscR, DiscY + dy * DiscR, c.Ink, stop ? 4 : 2);
        }
        foreach (int stop in A.Stops)
        {
            float a = (p - stop) * 15 * MathF.PI / 180;
            float x = DiscX + MathF.Sin(a) * DiscR * 0.58f, y = DiscY + MathF.Cos(a) * DiscR * 0.58f;
            bool here = lit && stop == p;
            if (here)
            {
                c.Glow(x, y, 80, Gold.Lighter(0.5f).WithAlpha(0.95f));
                c.Circle(x, y, 34, SKColors.White.WithAlpha(0.85f));
            }
            Symbol(c, A.SymbolAt(stop), x, y, 44, here ? SKColors.White : Snow, c.Ink);
        }
        c.Circle(DiscX, DiscY, 12, c.Palette.WoodDark, c.Ink, 2);
    }

    /// <summary>The pointer over the disc that marks the stop being played.</summary>
    private static void Pointer(Canvas c)
    {
        float top = DiscY + DiscR + 8;
        c.Polygon(GiftRed, c.Ink, DiscX - 18, top + 22, DiscX + 18, top + 22, DiscX, top - 14);
    }

    /// <summary>The note button; pressed, it sinks into its ring and darkens (lit, it plays a note).</summary>
    private static void NoteButton(Canvas c, bool lit, bool down = false)
    {
        var r = T.musicButtonPos.ToRect();
        c.Circle(r.CenterX, r.CenterY - 4, r.Width / 2 + 4, c.Palette.MetalDark, c.Ink, 3);
        if (lit) c.Glow(r.CenterX, r.CenterY, 70, Gold.WithAlpha(0.9f));
        float sink = down || lit ? 5 : 0;
        c.Circle(r.CenterX, r.CenterY - sink, r.Width / 2 - 2 - sink / 2, lit ? Gold.Lighter(0.3f) : down ? GiftRed.Darker(0.3f) : GiftRed, c.Ink, 3);
        MusicNoteSign(c, r.CenterX, r.CenterY - sink, 26, SKColors.White);
    }

    /// <summary>Where the note lamps sit: a brass strip between the key's panel and the lid.</summary>
    public const float LampsY = 955;

    /// <summary>The row of note lamps under the lid: one per note of the tune, <paramref name="lit"/> of them lit
    /// from the left; after a wrong note every lamp shows red with a cross.</summary>
    private static void TuneLamps(Canvas c, int length, int lit, bool wrong)
    {
        const float step = 56, r = 15;
        float x0 = 360 - (length - 1) * step / 2;
        c.Rect(new RefRect(x0 - 70, LampsY - 24, (length - 1) * step + 118, 48), Gold.Darker(0.25f), c.Ink, 3, 24);
        MusicNoteSign(c, x0 - 44, LampsY, 30, SKColors.White);
        for (int k = 0; k < length; k++)
        {
            float x = x0 + k * step;
            if (wrong)
            {
                c.Glow(x, LampsY, 30, RightRed.WithAlpha(0.8f));
                c.Circle(x, LampsY, r, RightRed.Lighter(0.2f), c.Ink, 2.5f);
                c.Line(x - 7, LampsY - 7, x + 7, LampsY + 7, c.Ink, 3.5f);
                c.Line(x - 7, LampsY + 7, x + 7, LampsY - 7, c.Ink, 3.5f);
            }
            else if (k < lit)
            {
                c.Glow(x, LampsY, 32, Gold.Lighter(0.4f).WithAlpha(0.9f));
                c.Circle(x, LampsY, r, new SKColor(0xff, 0xf1, 0xa8), c.Ink, 2.5f);
            }
            else c.Circle(x, LampsY, r, new SKColor(0x5a, 0x4a, 0x3a), c.Ink, 2.5f);
        }
    }

    /// <summary>A brass plate on the box's front, under the key, saying what the note button does.</summary>
    private static void Label(Canvas c, string text)
    {
        var plate = new RefRect(150, 592, 420, 78);
        c.Rect(plate, Gold, c.Ink, 3, 10);
        c.TextBox(plate.Inset(14, 6), text, 27, c.Ink, bold: true, lineSpacing: 1.15f);
    }

    /// <summary>A quaver sign.</summary>
    public static void MusicNoteSign(Canvas c, float cx, float cy, float size, SKColor colour)
    {
        c.Ellipse(cx - size * 0.2f, cy - size * 0.35f, size * 0.26f, size * 0.2f, colour, c.Ink, 2);
        c.Line(cx + size * 0.04f, cy - size * 0.35f, cx + size * 0.04f, cy + size * 0.5f, c.Ink, 3);
        c.Line(cx + size * 0.04f, cy + size * 0.5f, cx + size * 0.32f, cy + size * 0.25f, c.Ink, 3);
    }

    public static void Key(Canvas c, ZenmaiTurning turning)
    {
        float cx = T.zenmaiPos.CenterX, cy = T.zenmaiPos.CenterY;
        if (turning != ZenmaiTurning.None)
        {
            var col = turning == ZenmaiTurning.Left ? LeftBlue : RightRed;
            c.Glow(cx, cy, 190, col.WithAlpha(0.45f));
            c.Arc(cx, cy, 175, turning == ZenmaiTurning.Left ? 110 : -70, 140, col.Lighter(0.3f), 14);
        }
        WindingKey(c, cx, cy, 360, turning == ZenmaiTurning.None ? 0 : 55, turning == ZenmaiTurning.Left, turning == ZenmaiTurning.Right);
    }

    private static void Drawer(Canvas c, Action<float, float> inside)
    {
        c.Wood(c.Bounds, c.Palette.Wood.Darker(0.05f));
        var box = new RefRect(110, 520, 500, 420);
        c.Shadow(box, 16);
        c.Rect(box, c.Palette.WoodDark, c.Ink, 4, 14);
        c.Rect(box.Inset(24), new SKColor(0x8a, 0x2a, 0x34), c.Ink, 3, 8);
        c.Rect(new RefRect(80, 430, 560, 110), c.Palette.Wood, c.Ink, 4, 12);
        c.Rect(Rects.Centered(360, 485, 120, 30), Gold, c.Ink, 2, 12);
        inside(T.drawerMusicGetPos.CenterX, T.drawerMusicGetPos.CenterY);
    }

    /// <summary>The part of "BS" the fireplace's close-up shows: the mantel with its clock, the wreath, the stockings
    /// and the music box, in the 9:16 shape of the screen.</summary>
    private static readonly RefRect FireplaceView = new(80, 170, 560, 560 * 16 / 9f);

    /// <summary>The fireplace close up: the south wall's own drawing, nearer, so that it shows what the room shows.</summary>
    private static void Fireplace(Canvas c, bool night, bool fireOut) => Nearer(c, () => WinterViews.South(c, night, fireOut));

    /// <summary>The wind-up key in the music box, as the fireplace's close-up shows it.</summary>
    private static void FireplaceKey(Canvas c, bool night) => Nearer(c, () => AtNight(c, night, () => WinterViews.MusicBoxKey(c)));

    private static void Nearer(Canvas c, Action draw) =>
        c.Into(c.Bounds, FireplaceView.Width, FireplaceView.Height, () => c.Moved(-FireplaceView.X, -FireplaceView.Y, draw));
}
