/*
 * Registers the chapter's item pictures and draws the key, hammer, cloth and black-and-white
 * camera. Most items go through b.Item with one callback drawn about the point (0, 0), so a shape
 * has to be laid out round that origin. The camera instead registers its large and small pictures
 * itself, and its photo frames form a numbered family. The key, hammer and cloth multiply scale by
 * 20 to get a unit u and measure their parts in it.
 */
using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter3.ArcadeThings;

namespace SixRooms.Art.Chapters.Chapter3;

/// <summary>Chapter 3's items, each one drawing for its close-up and its bar picture, and the black-and-white camera
/// with its photo frames.</summary>
internal static class Items
{
    public static void Register(ChapterBook b)
    {
        for (int k = 1; k <= 4; k++)
        {
            // Keeps the number for the callback; the shared loop variable would be 5 by the time a
            // later call read it. The foreach over the coins needs no copy, as its variables are
            // new on each pass.
            int card = k;
            b.Item("CARD" + card, c => Card(c, card, Rects.Centered(0, 0, 200, 280)), 150);
        }
        b.Item("STYLUS", c => c.Rotated(-35, 0, 0, () =>
        {
            c.Rect(new RefRect(-14, -120, 28, 220), c.Palette.Accent2, c.Ink, 3, 14);
            c.Polygon(c.Palette.Metal, c.Ink, -14, -120, 14, -120, 0, -160);
        }), 150);
        // Floppy takes its lower-left corner, and scale 2 makes it 200 wide, so starting at (-100,
        // -100) centres it on the origin.
        b.Item("FLOPPY", c => GameRoomViews.Floppy(c, -100, -100, 2.0f), 115);
        foreach (var (name, value) in new[] { ("COIN800", 800), ("COIN600", 600), ("COIN200", 200) })
            b.Item(name, c => Coin(c, 0, 0, 110, value), 120);
        b.Item("MYSTERY_KEY", c => Key(c, 0, 0, 5f), 260, 35);
        b.Item("MYSTERY_HAMMER", c => Hammer(c, 30, 40, 5f), 250, 30);
        b.Item("CLOTH", c => Cloth(c, 0, 0, 5f, wet: false), 180);
        b.Item("WETCLOTH", c => Cloth(c, 0, 30, 5f, wet: true), 200);
        b.Item("GLASS", c => MysteryCloseUps.GlassLens(c, 0, 0, 110), 115);
        // The two sizes are placed by hand: at scale 2.4 the camera body is 408 by 264, at 0.42 it
        // is 71.4 by 46.2.
        b.Add("Item/CAMERA_BW", c => Framework.FrameworkPictures.ItemCloseUp(c, () => BlackCamera(c, c.Width / 2, 760, 2.4f)));
        b.Add("ItemSmall/CAMERA_BW", c => BlackCamera(c, 40, 40, 0.42f));
        b.Book.AddFamily("Item/PHOTOFRAME_BW", 1, 5, (c, n) => PhotoFrameBlackAndWhite(c, n));
    }

    /// <summary>
    /// The shape is not centred on cx: the ring reaches 2.5u to the left and the shaft 2.2u to the
    /// right, which at scale 5 is 250 and 220.
    /// </summary>
    public static void Key(Canvas c, float cx, float cy, float scale)
    {
        float u = scale * 20;
        c.Circle(cx - u * 1.4f, cy, u * 1.1f, Brass, c.Ink, 3);
        c.Circle(cx - u * 1.4f, cy, u * 0.45f, new SKColor(0x3a, 0x2a, 0x14), c.Ink, 2);
        c.Rect(new RefRect(cx - u * 0.4f, cy - u * 0.25f, u * 2.6f, u * 0.5f), Brass, c.Ink, 3, 4);
        c.Rect(new RefRect(cx + u * 1.4f, cy - u * 0.9f, u * 0.35f, u * 0.7f), Brass, c.Ink, 2);
        c.Rect(new RefRect(cx + u * 1.9f, cy - u * 0.7f, u * 0.3f, u * 0.5f), Brass, c.Ink, 2);
        // The question mark is left out when its size would fall under MinTextSize; at scale 5 it
        // is 90.
        if (u * 0.9f >= ArcadeThings.MinTextSize) c.Text("?", cx - u * 1.4f, cy + u * 1.6f, u * 0.9f, new SKColor(0xc8, 0x8a, 0xd8), bold: true);
    }

    public static void Hammer(Canvas c, float cx, float cy, float scale)
    {
        float u = scale * 20;
        c.Rect(new RefRect(cx - u * 0.22f, cy - u * 2.2f, u * 0.44f, u * 3.0f), new SKColor(0xa8, 0x74, 0x48), c.Ink, 3, 4);
        // Drawn after the handle, which reaches 0.8u above cy, so the head from 0.6u to 1.5u hides
        // the handle's end.
        c.Rect(new RefRect(cx - u * 1.2f, cy + u * 0.6f, u * 2.4f, u * 0.9f), new SKColor(0x8a, 0x90, 0x9a), c.Ink, 3, 6);
        c.Rect(new RefRect(cx - u * 1.2f, cy + u * 1.2f, u * 2.4f, u * 0.2f), SKColors.White.WithAlpha(0.35f), null, 0);
    }

    public static void Cloth(Canvas c, float cx, float cy, float scale, bool wet)
    {
        float u = scale * 20;
        var colour = wet ? new SKColor(0x5a, 0x8a, 0xc8) : new SKColor(0xf0, 0xe0, 0x8a);
        c.Draw(c.NewShape().MoveTo(cx - u * 1.6f, cy - u).LineTo(cx + u * 1.4f, cy - u * 1.2f).LineTo(cx + u * 1.6f, cy + u * 0.9f)
            .CurveTo(cx, cy + u * 1.4f, cx - u * 1.5f, cy + u * 1.0f).Close(), colour, c.Ink, 3);
        c.Line(cx - u * 1.2f, cy - u * 0.3f, cx + u * 1.2f, cy - u * 0.4f, colour.Darker(0.2f), 3);
        c.Line(cx - u * 1.1f, cy + u * 0.3f, cx + u * 1.2f, cy + u * 0.2f, colour.Darker(0.2f), 3);
        if (!wet) return;
        // Three drops hang below the cloth at cx - u, cx and cx + u, the middle one 0.3u lower
        // than its neighbours.
        for (int i = 0; i < 3; i++) c.Circle(cx - u + i * u, cy - u * 1.6f - (i % 2) * u * 0.3f, u * 0.18f, new SKColor(0x8a, 0xc8, 0xf0), c.Ink, 1.5f);
    }

    /// <summary>The camera of the mystery rooms: the same camera in black and grey.</summary>
    private static void BlackCamera(Canvas c, float cx, float cy, float scale)
    {
        float u = scale;
        var body = Rects.Centered(cx, cy, 170 * u, 110 * u);
        c.Rect(new RefRect(cx - 60 * u, body.Top - 6 * u, 50 * u, 22 * u), new SKColor(0x30, 0x30, 0x30), c.Ink, 2, 6 * u);
        // The outline grows with the camera but never gets thinner than 2: scale 2.4 gives 3.6,
        // while 0.42 would give 0.63 and is raised to 2.
        c.Rect(body, new SKColor(0x22, 0x22, 0x24), c.Ink, Math.Max(2, 3 * u / 2), 16 * u);
        c.Rect(new RefRect(body.X, body.Y + 28 * u, body.Width, 46 * u), new SKColor(0x70, 0x70, 0x70), null, 0);
        c.Circle(cx, cy - 2 * u, 40 * u, new SKColor(0xb0, 0xb0, 0xb0), c.Ink, Math.Max(2, 3 * u / 2));
        c.Circle(cx, cy - 2 * u, 30 * u, new SKColor(0x18, 0x18, 0x18), c.Ink, 2);
        c.Circle(cx - 9 * u, cy + 7 * u, 7 * u, SKColors.White.WithAlpha(0.7f));
        c.Text("B/W", cx + 50 * u, body.Top - 16 * u, 18 * u, SKColors.White, bold: true);
    }

    /// <summary>A photo's frame for the black-and-white camera: black paper round the hole, a grey wash over the photo.</summary>
    private static void PhotoFrameBlackAndWhite(Canvas c, int n)
    {
        var outer = new RefRect(40, 390, 640, 860);
        var hole = new RefRect(70, 470, 580, 750);
        c.Skia.Save();
        // The clip keeps the paper out of the hole so that the photo below stays visible. It must
        // be set between Save and Restore, or later drawing would be cut as well.
        c.Skia.ClipPath(c.NewShape().AddRect(hole).Path, SKClipOperation.Difference, true);
        c.Fill(new SKColor(0x08, 0x08, 0x08, 0xd8));
        c.Rect(outer, new SKColor(0x18, 0x18, 0x18), SKColors.White.WithAlpha(0.6f), 3, 8);
        c.Skia.Restore();
        // The grey wash belongs inside the hole, so it can only be drawn once Restore has lifted
        // the clip.
        c.Rect(hole, new SKColor(0x80, 0x80, 0x80, 0x90), null, 0);
        c.Text(n + " / 5", outer.CenterX, outer.Y + 40, 30, SKColors.White, bold: true);
    }
}
