/*
 * Draws a chapter's room either as a small complete view or as only the object that identifies it.
 * Vignette paints back to front inside a clip: background, floor, the object through Signature,
 * then the bear. Signature can also be called without Vignette, as the ending picture does, and
 * then nothing here clips it. Both take their palette from the same chapter number. Heights grow
 * upward throughout, so a rectangle's Y is its lower edge and Top its upper one.
 */
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Screens;

/// <summary>Small pictures of each chapter's room (the menu's panels) and the thing each room is known by
/// (the ending pictures): a shop counter, a backyard, an arcade machine, a bookcase, a fountain, a fireplace.</summary>
public static class ChapterScenes
{
    /// <summary>A little view of the chapter's room filling r.</summary>
    public static void Vignette(Canvas c, int chapter, RefRect r)
    {
        var p = ScreenPictures.ChapterPalette(chapter);
        // The clip is needed because the object is placed right of centre and can reach past the
        // frame. In a 250 by 260 panel the scale is 1, and the counter's top slab ends 136 units
        // right of the centre while the panel ends at 125.
        c.Clipped(r, () =>
        {
            // The floor takes the lowest 32 percent of the panel, and the wall or sky shows above
            // this height.
            float floorTop = r.Y + r.Height * 0.32f;
            bool outdoor = chapter is 2 or 5;
            if (outdoor)
            {
                c.Gradient(r, new SKColor(0x8e, 0xd0, 0xf0), new SKColor(0xd8, 0xf0, 0xfa));
                c.Circle(r.Right - r.Height * 0.2f, r.Top - r.Height * 0.2f, r.Height * 0.09f, new SKColor(0xff, 0xe6, 0x8a));
                c.Floor(new RefRect(r.X, r.Y, r.Width, floorTop - r.Y), chapter == 5 ? p.Floor : new SKColor(0x9c, 0x7a, 0x5a), chapter == 5 ? FloorPattern.Grass : FloorPattern.Stone);
            }
            else
            {
                // Chapters without a case of their own, 1 and 6 among them, fall through to
                // stripes here and to planks below.
                c.Wall(new RefRect(r.X, floorTop, r.Width, r.Top - floorTop), p.Wall, chapter == 4 ? WallPattern.Panels : chapter == 3 ? WallPattern.Dots : WallPattern.Stripes);
                c.Floor(new RefRect(r.X, r.Y, r.Width, floorTop - r.Y), p.Floor, chapter == 3 ? FloorPattern.Checker : FloorPattern.Planks);
                // Painted after wall and floor so that it covers the foot of the wall along their
                // seam. Its 5 units do not scale with the panel.
                c.Rect(new RefRect(r.X, floorTop, r.Width, 5), p.WoodDark);
                // Centred on the panel's upper edge, so the clip leaves only its lower half, like
                // light falling from above.
                c.Glow(r.CenterX, r.Top, r.Width * 0.7f, p.Light.WithAlpha(0.35f));
            }
            // The tighter side decides the scale: a panel 500 wide and 260 high gives min(1, 2) =
            // 1.
            float s = Math.Min(r.Height / 260f, r.Width / 250f);
            // The base lies 10 scaled units below the seam, so the object stands on the floor and
            // not on its far edge. The bear is drawn afterwards and covers the object where they
            // overlap.
            Signature(c, chapter, r.CenterX + r.Width * 0.12f, floorTop - 10 * s, s);
            c.Bear(r.X + r.Width * 0.2f, r.Y + r.Height * 0.08f, 110 * s, BearPose.Stand);
        });
    }

    /// <summary>The chapter's signature thing standing on (cx, baseY), about 200 units tall at scale 1.</summary>
    public static void Signature(Canvas c, int chapter, float cx, float baseY, float s)
    {
        var p = ScreenPictures.ChapterPalette(chapter);
        var ink = c.Ink;
        // Offsets and sizes are multiplied by s, but most outline widths are not, so outlines look
        // heavier on a small picture.
        switch (chapter)
        {
            case 1: // the shop counter and its cash register
            {
                var counter = new RefRect(cx - 100 * s, baseY, 200 * s, 95 * s);
                c.Shadow(counter, 4 * s, 10 * s, 4 * s, -4 * s);
                c.Wood(counter, p.Wood, planks: 3);
                // This slab lies on top of the counter and is 12 units thick, which is why the
                // register and the glass case start at counter.Top + 12.
                c.Rect(new RefRect(counter.X - 6 * s, counter.Top, counter.Width + 12 * s, 12 * s), p.WoodDark, ink, 2, 3 * s);
                // the shop's own register, as the room shows it: a teal body with three round buttons, a dark
                // top with the green display, the lever with its red knob at the side
                var reg = new RefRect(cx - 10 * s, counter.Top + 12 * s, 90 * s, 60 * s);
                c.Polygon(p.Teal, ink, 2, new[] { reg.X, reg.Y, reg.Right, reg.Y, reg.Right - 8 * s, reg.Y + 34 * s, reg.X + 8 * s, reg.Y + 34 * s });
                // Starts 2 units below the body's upper edge at 34, so no gap shows between the
                // two.
                var top = new RefRect(reg.X + 14 * s, reg.Y + 32 * s, reg.Width - 28 * s, 26 * s);
                c.Rect(top, p.TealDark, ink, 2, 4 * s);
                c.Rect(top.Inset(5 * s), new SKColor(0x9F, 0xD8, 0xA8), radius: 2 * s);
                for (int i = 0; i < 3; i++) c.Circle(reg.X + (24 + i * 21) * s, reg.Y + 17 * s, 7 * s, p.Paper, ink, 1.5f);
                c.Line(reg.Right - 6 * s, reg.Y + 22 * s, reg.Right + 5 * s, reg.Y + 48 * s, ink, 3 * s);
                c.Circle(reg.Right + 6 * s, reg.Y + 50 * s, 6 * s, p.Red, ink, 1.5f);
                // The case is see-through, and the two balls are painted after it, so they keep
                // their full colour.
                c.Rect(new RefRect(cx - 90 * s, counter.Top + 12 * s, 60 * s, 40 * s), new SKColor(0xbf, 0xe3, 0xf2, 0xb0), ink, 2, 4 * s);
                c.Circle(cx - 72 * s, counter.Top + 28 * s, 9 * s, new SKColor(0xe0, 0x5a, 0x4a));
                c.Circle(cx - 50 * s, counter.Top + 26 * s, 9 * s, new SKColor(0xf2, 0xc2, 0x3b));
                break;
            }
            case 2: // the backyard: a fence, a tree and a flower pot
            {
                // Nine planks, 26 units apart and 20 wide, leave gaps of 6. They span 114 units
                // each side of cx, and the rail across them sticks out 6 more.
                for (int i = -4; i <= 4; i++)
                {
                    var plank = new RefRect(cx + i * 26 * s - 10 * s, baseY, 20 * s, 110 * s);
                    c.Polygon(new SKColor(0xe8, 0xd8, 0xb8), ink, plank.X, plank.Y, plank.Right, plank.Y, plank.Right, plank.Top, plank.CenterX, plank.Top + 10 * s, plank.X, plank.Top);
                }
                c.Rect(new RefRect(cx - 120 * s, baseY + 70 * s, 240 * s, 10 * s), new SKColor(0xcf, 0xbf, 0x9f), ink, 1.5f);
                c.Rect(new RefRect(cx + 40 * s, baseY, 20 * s, 120 * s), new SKColor(0x8a, 0x5a, 0x36), ink, 2);
                // The crown reaches down to 100 units, so it hides the top 20 of the 120-unit
                // trunk.
                c.Circle(cx + 50 * s, baseY + 160 * s, 60 * s, new SKColor(0x5d, 0xa8, 0x4a), ink);
                c.Circle(cx + 20 * s, baseY + 140 * s, 36 * s, new SKColor(0x6d, 0xb8, 0x58), ink);
                c.Circle(cx + 70 * s, baseY + 175 * s, 8 * s, new SKColor(0xe0, 0x4a, 0x3a));
                c.Circle(cx + 30 * s, baseY + 150 * s, 8 * s, new SKColor(0xe0, 0x4a, 0x3a));
                c.Polygon(new SKColor(0xc4, 0x5a, 0x32), ink, cx - 80 * s, baseY, cx - 40 * s, baseY, cx - 34 * s, baseY + 40 * s, cx - 86 * s, baseY + 40 * s);
                c.Circle(cx - 60 * s, baseY + 58 * s, 14 * s, new SKColor(0xf4, 0xc4, 0x3c), ink, 2);
                break;
            }
            case 3: // an arcade machine
            {
                var cab = new RefRect(cx - 55 * s, baseY, 110 * s, 210 * s);
                c.Shadow(cab, 6 * s, 10 * s, 4 * s, -4 * s);
                c.Polygon(new SKColor(0x7b, 0x4f, 0xb0), ink, cab.X, cab.Y, cab.Right, cab.Y, cab.Right, cab.Top, cab.X, cab.Top);
                c.Rect(new RefRect(cab.X + 12 * s, cab.Top - 90 * s, cab.Width - 24 * s, 66 * s), new SKColor(0x12, 0x16, 0x2a), ink, 2, 6 * s);
                // The screen runs from 90 to 24 units below the cabinet's top, so 57 is its
                // middle.
                c.Star(cab.CenterX, cab.Top - 57 * s, 20 * s, p.Accent2);
                c.Glow(cab.CenterX, cab.Top - 57 * s, 50 * s, p.Accent.WithAlpha(0.4f));
                c.Rect(new RefRect(cab.X + 8 * s, cab.Top - 22 * s, cab.Width - 16 * s, 16 * s), p.Accent, ink, 1.5f, 3 * s);
                c.Rect(new RefRect(cab.X - 6 * s, cab.Y + 90 * s, cab.Width + 12 * s, 26 * s), new SKColor(0x5a, 0x3a, 0x8a), ink, 2, 4 * s);
                c.Circle(cab.X + 30 * s, cab.Y + 108 * s, 8 * s, new SKColor(0xe3, 0x35, 0x5b), ink, 1.5f);
                c.Circle(cab.X + 64 * s, cab.Y + 104 * s, 6 * s, p.Accent, ink, 1.5f);
                c.Circle(cab.X + 82 * s, cab.Y + 104 * s, 6 * s, new SKColor(0xf4, 0xc4, 0x3c), ink, 1.5f);
                break;
            }
            case 4: // a bookcase
            {
                var shelf = new RefRect(cx - 90 * s, baseY, 180 * s, 220 * s);
                c.Shadow(shelf, 4 * s, 10 * s, 4 * s, -4 * s);
                c.Rect(shelf, p.WoodDark, ink, 2.5f, 3 * s);
                // The fixed seed gives the same books on each drawing. Each book takes width,
                // height and hue in that order, so an added or reordered draw changes the books
                // after it.
                var r = new Random(4);
                for (int row = 0; row < 4; row++)
                {
                    // Rows start at 10, 62, 114 and 166 units. The last recess ends at 210, inside
                    // the 220-unit case.
                    float y = shelf.Y + 10 * s + row * 52 * s;
                    c.Rect(new RefRect(shelf.X + 8 * s, y, shelf.Width - 16 * s, 44 * s), p.WoodDark.Darker(0.35f));
                    float x = shelf.X + 10 * s;
                    // A book is at most 20 units wide, so one that starts just before this limit
                    // still ends inside the bookcase.
                    while (x < shelf.Right - 24 * s)
                    {
                        float w = (10 + (float)r.NextDouble() * 10) * s, h = (30 + (float)r.NextDouble() * 12) * s;
                        var color = Colors.Hsl((float)r.NextDouble() * 360, 0.45f, 0.5f);
                        c.Rect(new RefRect(x, y, w, h), color, ink, 1.2f, 1.5f * s);
                        x += w + 1.5f * s;
                    }
                    // Painted after the books, so the board covers their lowest 2 units and they
                    // seem to stand behind its edge.
                    c.Rect(new RefRect(shelf.X + 6 * s, y - 4 * s, shelf.Width - 12 * s, 6 * s), p.Wood, ink, 1.2f);
                }
                break;
            }
            case 5: // the fountain
            {
                c.Ellipse(cx, baseY + 20 * s, 110 * s, 30 * s, new SKColor(0xbd, 0xc3, 0xc7), ink);
                // The water is smaller than the basin and its centre 6 units higher, so more of
                // the stone rim shows at the front.
                c.Ellipse(cx, baseY + 26 * s, 94 * s, 20 * s, new SKColor(0x6c, 0xb8, 0xe0));
                c.Rect(new RefRect(cx - 14 * s, baseY + 26 * s, 28 * s, 90 * s), new SKColor(0xbd, 0xc3, 0xc7), ink, 2);
                c.Ellipse(cx, baseY + 118 * s, 50 * s, 14 * s, new SKColor(0xbd, 0xc3, 0xc7), ink);
                // The step of 2 skips zero, giving two mirrored jets that fall outward; the
                // straight middle jet follows separately.
                for (int k = -1; k <= 1; k += 2)
                {
                    var jet = c.NewShape().MoveTo(cx, baseY + 126 * s).CubicTo(cx + k * 20 * s, baseY + 200 * s, cx + k * 60 * s, baseY + 170 * s, cx + k * 76 * s, baseY + 40 * s);
                    c.Stroke(jet, new SKColor(0x9f, 0xd6, 0xf0), 7 * s);
                }
                c.Line(cx, baseY + 126 * s, cx, baseY + 190 * s, new SKColor(0x9f, 0xd6, 0xf0), 8 * s);
                break;
            }
            // Chapter 6 is drawn here, and so is any number without a case.
            default: // the fireplace and the decorated tree
            {
                var fire = new RefRect(cx - 40 * s, baseY, 150 * s, 140 * s);
                c.Rect(fire, new SKColor(0xa8, 0x4a, 0x3a), ink, 2.5f, 4 * s);
                c.Wall(fire.Inset(6 * s), new SKColor(0xa8, 0x4a, 0x3a), WallPattern.Bricks);
                c.Rect(new RefRect(fire.X - 10 * s, fire.Top, fire.Width + 20 * s, 14 * s), new SKColor(0xe8, 0xe0, 0xd0), ink, 2, 3 * s);
                // The opening leaves 28 units of brick on each side and stands on the hearth line,
                // 80 units high; the flame's tip at 70 stays inside it.
                var mouth = new RefRect(fire.X + 28 * s, fire.Y, fire.Width - 56 * s, 80 * s);
                c.Rect(mouth, new SKColor(0x2a, 0x18, 0x14), ink, 2, 20 * s);
                c.Glow(mouth.CenterX, mouth.Y + 20 * s, 70 * s, new SKColor(0xff, 0xa0, 0x40, 0x90));
                var flame = c.NewShape().MoveTo(mouth.CenterX - 26 * s, mouth.Y + 6 * s).CubicTo(mouth.CenterX - 30 * s, mouth.Y + 40 * s, mouth.CenterX - 4 * s, mouth.Y + 50 * s, mouth.CenterX, mouth.Y + 70 * s)
                    .CubicTo(mouth.CenterX + 6 * s, mouth.Y + 46 * s, mouth.CenterX + 32 * s, mouth.Y + 38 * s, mouth.CenterX + 26 * s, mouth.Y + 6 * s).Close();
                c.Draw(flame, new SKColor(0xff, 0x9a, 0x30));
                c.Ellipse(mouth.CenterX, mouth.Y + 18 * s, 12 * s, 14 * s, new SKColor(0xff, 0xe0, 0x80));
                // The lowest branches reach to cx - 20 and the fireplace starts at cx - 40, so the
                // tree overlaps it and must be painted later to stand in front.
                float tx = cx - 90 * s;
                c.Rect(new RefRect(tx - 8 * s, baseY, 16 * s, 24 * s), new SKColor(0x6a, 0x4a, 0x32), ink, 1.5f);
                for (int layer = 0; layer < 3; layer++)
                {
                    // Half widths are 70, 52 and 34 units and bases 20, 70 and 120. Each layer is
                    // 80 high, so it covers the top 30 units of the one below.
                    float w = (70 - layer * 18) * s, y0 = baseY + (20 + layer * 50) * s;
                    c.Polygon(new SKColor(0x2f, 0x7a, 0x4f), ink, tx - w, y0, tx + w, y0, tx, y0 + 80 * s);
                }
                // The star sits at the top layer's tip, 120 + 80 = 200. The star and the balls
                // have fixed positions, so they must be moved by hand if the layers change.
                c.Star(tx, baseY + 196 * s, 14 * s, new SKColor(0xf4, 0xc4, 0x3c), ink);
                c.Circle(tx - 24 * s, baseY + 50 * s, 6 * s, new SKColor(0xc8, 0x3a, 0x3a), ink, 1);
                c.Circle(tx + 20 * s, baseY + 96 * s, 6 * s, new SKColor(0x3a, 0x7a, 0xc8), ink, 1);
                c.Circle(tx - 8 * s, baseY + 140 * s, 5 * s, new SKColor(0xf4, 0xc4, 0x3c), ink, 1);
                break;
            }
        }
    }
}
