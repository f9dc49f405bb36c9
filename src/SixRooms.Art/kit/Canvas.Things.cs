/*
 * Paints the surfaces and objects that make up a room scene into rectangles in reference units,
 * with y pointing up and r.Y as the lower edge. The methods work from back to front, so the order
 * of calls inside them decides what covers what. Surfaces draw their patterns inside Clipped,
 * which lets loops run past the edges without careful end cases. RoomBox joins Floor and Wall into
 * a scene and returns the back wall, on which callers then place doors, pictures and the like.
 * Random detail comes from fixed seeds or from the rectangle itself, so drawing the same thing
 * again gives the same picture.
 */
using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>
/// Plain has no case in Wall's switch and shows just the shaded background; a new value would look
/// the same until it gets a case there.
/// </summary>
public enum WallPattern { Plain, Stripes, Dots, Bricks, Tiles, Panels }

/// <summary>
/// Planks, Tiles and Stone share one branch in Floor: Planks gets 14 lanes and no cross joints,
/// while Tiles and Stone get 10 lanes with joints and look alike.
/// </summary>
public enum FloorPattern { Planks, Tiles, Checker, Carpet, Grass, Stone }

/// <summary>The recurring things of the game's rooms, each drawn into a given rectangle.</summary>
public sealed partial class Canvas
{
    /// <summary>Wood: planks with grain, across (horizontal planks) or upright.</summary>
    public void Wood(RefRect r, SKColor color, bool upright = false, int planks = 0, float radius = 0, bool outline = true)
    {
        Clipped(r, () =>
        {
            Gradient(r, color.Lighter(0.08f), color.Darker(0.08f));
            float span = upright ? r.Width : r.Height;
            // Without a given count, planks come out about 40 units wide, and at least one is
            // drawn so that step never divides by zero. A span of 100 gives 2.5, which MathF.Round
            // takes to the even 2, so two planks of 50.
            int n = planks > 0 ? planks : Math.Max(1, (int)MathF.Round(span / 40));
            float step = span / n;
            // The seed comes from the rectangle, so a redraw repeats the same grain while boards
            // elsewhere differ. At X 10, Y 20 and width 100 it is 70 + 260 + 300 = 630. Moving a
            // board therefore changes its grain.
            var seed = (int)(r.X * 7 + r.Y * 13 + r.Width * 3);
            var rnd = new Random(seed);
            for (int i = 0; i < n; i++)
            {
                var plank = upright ? new RefRect(r.X + i * step, r.Y, step, r.Height) : new RefRect(r.X, r.Y + i * step, r.Width, step);
                // Each plank takes four random numbers in a fixed order, one for its tone and
                // three for its grain. Adding or removing a draw changes the look of every later
                // plank.
                var tone = color.Darker((float)rnd.NextDouble() * 0.08f);
                Rect(plank.Inset(0.5f), tone);
                // grain: a few soft lines along the plank
                for (int g = 0; g < 3; g++)
                {
                    // Grain lines sit near 1/4, 1/2 and 3/4 of the plank's width, moved by at most
                    // 0.05. They thus stay between 0.2 and 0.8, clear of the seams, apart from the
                    // few units of the curve's sway.
                    float t = (g + 1) / 4f + (float)(rnd.NextDouble() - 0.5) * 0.1f;
                    var grain = color.Darker(0.18f).WithAlpha(0.35f);
                    if (upright)
                    {
                        float gx = plank.X + plank.Width * t;
                        var s = NewShape().MoveTo(gx, plank.Y);
                        s.CubicTo(gx + 4, plank.Y + plank.Height * 0.3f, gx - 4, plank.Y + plank.Height * 0.7f, gx + 1, plank.Top);
                        Stroke(s, grain, 1.2f);
                    }
                    else
                    {
                        float gy = plank.Y + plank.Height * t;
                        var s = NewShape().MoveTo(plank.X, gy);
                        s.CubicTo(plank.X + plank.Width * 0.3f, gy + 3, plank.X + plank.Width * 0.7f, gy - 3, plank.Right, gy + 1);
                        Stroke(s, grain, 1.2f);
                    }
                }
                // A seam lies on the edge shared with the previous plank, so the first has none
                // and n planks get n - 1 seams. It is drawn after both neighbours are painted, or
                // the second would cover half of it.
                if (i > 0)
                {
                    if (upright) Line(plank.X, r.Y, plank.X, r.Top, color.Darker(0.35f), 1.5f);
                    else Line(r.X, plank.Y, r.Right, plank.Y, color.Darker(0.35f), 1.5f);
                }
            }
        }, radius);
        // Drawn outside the clip, which would otherwise cut off the part of the stroke lying
        // beyond r.
        if (outline) StrokeRect(r, Ink, OutlineWidth, radius);
    }

    /// <summary>A wall surface with a pattern; lit a little from above.</summary>
    public void Wall(RefRect r, SKColor color, WallPattern pattern = WallPattern.Plain)
    {
        // The clip trims what the patterns draw too far, such as the upright joints of the top
        // brick course, which run a full 36 units up even when less wall is left.
        Clipped(r, () =>
        {
            Gradient(r, color.Lighter(0.06f), color.Darker(0.06f));
            var line = color.Darker(0.12f);
            switch (pattern)
            {
                case WallPattern.Stripes:
                    for (float x = r.X + 20; x < r.Right; x += 60) Rect(new RefRect(x, r.Y, 22, r.Height), line.WithAlpha(0.45f));
                    break;
                case WallPattern.Dots:
                    int row = 0;
                    // Rows are counted from the top down, and odd ones start 25 further right,
                    // half the dot spacing, which staggers the dots.
                    for (float y = r.Top - 30; y > r.Y; y -= 50, row++)
                        for (float x = r.X + (row % 2 == 0 ? 25 : 50); x < r.Right; x += 50) Circle(x, y, 5, line.WithAlpha(0.5f));
                    break;
                case WallPattern.Bricks:
                    int br = 0;
                    // Courses are 36 high and bricks 80 long, laid from the bottom up; shifting
                    // odd courses by 40 puts their joints over the middle of the bricks below.
                    for (float y = r.Y; y < r.Top; y += 36, br++)
                    {
                        Line(r.X, y, r.Right, y, line, 2);
                        for (float x = r.X + (br % 2 == 0 ? 0 : 40); x < r.Right; x += 80) Line(x, y, x, y + 36, line, 2);
                    }
                    break;
                case WallPattern.Tiles:
                    for (float y = r.Y; y < r.Top; y += 50) Line(r.X, y, r.Right, y, line, 1.5f);
                    for (float x = r.X; x < r.Right; x += 50) Line(x, r.Y, x, r.Top, line, 1.5f);
                    break;
                case WallPattern.Panels:
                    // The panelling takes 40% of the wall up to a limit of 240: a wall 500 high
                    // gets 200, one 640 high gets 240 rather than 256.
                    float h = Math.Min(r.Height * 0.4f, 240);
                    Rect(new RefRect(r.X, r.Y, r.Width, h), color.Darker(0.1f));
                    Line(r.X, r.Y + h, r.Right, r.Y + h, color.Darker(0.3f), 4);
                    // The test on x + 100 admits whole panels only. On a wall 640 wide they start
                    // at 20, 140, 260, 380 and 500, and the next, at 620, would not fit.
                    for (float x = r.X + 20; x + 100 < r.Right; x += 120) StrokeRect(new RefRect(x, r.Y + 25, 100, h - 50), color.Darker(0.25f), 2, 4);
                    break;
            }
        });
    }

    /// <summary>A floor: the rectangle r is the visible floor; planks and tiles run toward a vanishing point
    /// at (vanishX, r.Top + depth), so the floor reads as lying flat.</summary>
    public void Floor(RefRect r, SKColor color, FloorPattern pattern = FloorPattern.Planks, float? vanishX = null)
    {
        // r.Top is the far edge. Offsets from vx shrink to 0.35 there, so the lines would meet
        // about 0.54 of the floor's height above r.Top (1 / 0.65 = 1.54 heights from the near
        // edge).
        float vx = vanishX ?? r.CenterX;
        Clipped(r, () =>
        {
            Gradient(r, color.Darker(0.12f), color.Lighter(0.04f));
            var line = color.Darker(0.28f).WithAlpha(0.7f);
            switch (pattern)
            {
                case FloorPattern.Planks:
                case FloorPattern.Tiles:
                case FloorPattern.Stone:
                    int lanes = pattern == FloorPattern.Planks ? 14 : 10;
                    // Lanes start far outside r because they converge: at the near edge they span
                    // from -1.9 to 2.9 widths. Scaled by 0.35 at the far edge, that still reaches
                    // both top corners for a vanishX anywhere within r. Fewer lanes would leave
                    // bare corners.
                    for (int i = -lanes; i <= 2 * lanes; i++)
                    {
                        float bx = r.X + i * (r.Width / lanes) * 1.6f - r.Width * 0.3f;
                        Line(vx + (bx - vx) * 0.35f, r.Top, bx, r.Y, line, 1.5f);
                    }
                    // Cross joints spread out toward the viewer, each step being larger than the
                    // last: t runs 0.12, 0.22, 0.37, 0.59, 0.91 and then stops, as the next value
                    // passes 1.
                    if (pattern != FloorPattern.Planks)
                        for (float t = 0.12f; t < 1; t = t * 1.45f + 0.05f) Line(r.X, r.Top - r.Height * t, r.Right, r.Top - r.Height * t, line, 1.5f);
                    break;
                case FloorPattern.Checker:
                    int rows = 6;
                    for (int row = 0; row < rows; row++)
                    {
                        // Squaring t makes far rows thin and near rows deep: the first of six
                        // covers 1/36 of the height, the last 11/36. Each row's t1 is the next
                        // one's t0, so no gaps open between them.
                        float t0 = row / (float)rows, t1 = (row + 1) / (float)rows;
                        float y0 = r.Top - r.Height * t0 * t0, y1 = r.Top - r.Height * t1 * t1;
                        // Eight columns fill the near edge, but the far one needs the extra
                        // columns on both sides. With a centred vanishing point, 24 columns reach
                        // from -0.025 to 1.025 widths there, just past the corners.
                        for (int col = -8; col < 16; col++)
                        {
                            // Comparing with 0 rather than 1 matters for the negative columns,
                            // since the remainder of a negative odd number is -1 in C#.
                            if ((row + col) % 2 != 0) continue;
                            // Gives the x of column line c at height y. The factor k goes from
                            // 0.35 at r.Top to 1 at r.Y, the same taper as the plank lanes have.
                            float Xat(float y, int c) { float k = 0.35f + 0.65f * (r.Top - y) / r.Height; return vx + (r.X + c * r.Width / 8 - vx) * k; }
                            Polygon(color.Darker(0.2f), null, Xat(y0, col), y0, Xat(y0, col + 1), y0, Xat(y1, col + 1), y1, Xat(y1, col), y1);
                        }
                    }
                    break;
                case FloorPattern.Carpet:
                    // The fixed seed keeps the specks still between redraws. Their number follows
                    // the area, one per 1000 square units, so a floor of 1000 x 560 gets 560.
                    var rnd = new Random(7);
                    for (int i = 0, n = (int)(r.Width * r.Height / 1000); i < n; i++)
                        Circle(r.X + (float)rnd.NextDouble() * r.Width, r.Y + (float)rnd.NextDouble() * r.Height, 1.5f, color.Darker(0.15f).WithAlpha(0.5f));
                    break;
                case FloorPattern.Grass:
                    var g = new Random(11);
                    // One path for all the blades: cheap at any size.
                    var blades = NewShape();
                    for (int i = 0, n = (int)(r.Width * r.Height / 800); i < n; i++)
                    {
                        float x = r.X + (float)g.NextDouble() * r.Width, y = r.Y + (float)g.NextDouble() * r.Height;
                        blades.MoveTo(x, y).LineTo(x + 2, y + 10);
                    }
                    Stroke(blades, color.Darker(0.2f).WithAlpha(0.6f), 2);
                    break;
            }
        });
    }

    /// <summary>The usual room: a back wall, a floor below it with a skirting board, side walls slanting in from
    /// the edges, a ceiling strip and a soft light. Returns the back wall's rectangle to put things on.</summary>
    public RefRect RoomBox(Palette p, WallPattern wall = WallPattern.Plain, FloorPattern floor = FloorPattern.Planks,
        float floorTop = 560, float ceilingBottom = 1200, float sideInset = 70)
    {
        float bottom = ReferenceFrame.BarHeight;
        // The back wall's lower edge is the floor's upper edge, so floorTop moves both. The lowest
        // 18 units of the returned rectangle are covered by the skirting.
        var back = new RefRect(sideInset, floorTop, Width - 2 * sideInset, ceilingBottom - floorTop);
        // The ceiling colour fills the whole canvas first; floor, back wall, side walls and
        // ceiling strip then cover it in that order. The side walls must follow the floor, because
        // their slanted feet overlap its corners.
        Rect(new RefRect(0, 0, Width, Height), p.Ceiling);
        Floor(new RefRect(0, 0, Width, floorTop), p.Floor, floor);
        Wall(back, p.Wall, wall);
        // side walls
        Polygon(p.WallShade, null, 0, floorTop - (floorTop - bottom) * 0.6f, sideInset, floorTop, sideInset, ceilingBottom, 0, Height);
        // Mirror image of the left wall, with x replaced by Width - x; a change to one has to be
        // made to the other. The foot meets the canvas edge 60% of the way down from floorTop to
        // the bar.
        Polygon(p.WallShade, null, Width, floorTop - (floorTop - bottom) * 0.6f, Width - sideInset, floorTop, Width - sideInset, ceilingBottom, Width, Height);
        // ceiling
        Polygon(p.Ceiling.Darker(0.05f), null, 0, Height, sideInset, ceilingBottom, Width - sideInset, ceilingBottom, Width, Height);
        // skirting
        Rect(new RefRect(sideInset, floorTop, back.Width, 18), p.WoodDark);
        Line(sideInset, floorTop + 18, Width - sideInset, floorTop + 18, p.WoodDark.Darker(0.3f), 2);
        Line(sideInset, floorTop, sideInset, ceilingBottom, p.WallShade.Darker(0.25f), 2);
        Line(Width - sideInset, floorTop, Width - sideInset, ceilingBottom, p.WallShade.Darker(0.25f), 2);
        Line(sideInset, ceilingBottom, Width - sideInset, ceilingBottom, p.WallShade.Darker(0.2f), 2);
        // Comes last so that the light falls on the wall, its edges and the ceiling alike.
        Glow(Width / 2, ceilingBottom - 40, 520, p.Light.WithAlpha(0.35f));
        return back;
    }

    /// <summary>A door in its frame. open 0 (shut) .. 1 (wide open, showing what lies behind as a dark opening, the
    /// given colour, or whatever <paramref name="beyond"/> draws into the opening).</summary>
    public void Door(RefRect r, SKColor color, float open = 0, SKColor? behind = null, bool windowed = false, bool knobLeft = false,
        Action<RefRect>? beyond = null)
    {
        // The frame adds 12 units left, right and above but none below, so the door stands on r.Y.
        // It reaches outside r, which callers must leave room for.
        var frame = new RefRect(r.X - 12, r.Y, r.Width + 24, r.Height + 12);
        Shadow(frame, 4, 12, 0, -4, 0.25f);
        Rect(frame, color.Darker(0.35f), Ink, OutlineWidth, 3);
        var gap = behind ?? new SKColor(0x1d, 0x17, 0x22);
        Rect(r, gap);
        if (open > 0)
        {
            // What beyond draws replaces the glow and is clipped to the opening. It runs before
            // the leaf is drawn, so the leaf covers part of it.
            if (beyond != null) Clipped(r, () => beyond(r));
            else Glow(r.CenterX, r.Y + r.Height * 0.4f, r.Width, gap.Lighter(0.25f).WithAlpha(0.6f));
        }
        // The leaf narrows as it swings but keeps 15% of its width when wide open, so it stays
        // visible: open 0.5 leaves 0.575 of the width.
        float leaf = r.Width * (1 - 0.85f * Math.Clamp(open, 0, 1));
        // The hinge is opposite the knob, so knobLeft hangs the door on the right, and farX is the
        // free edge in both cases.
        float hingeX = knobLeft ? r.Right : r.X;
        float farX = knobLeft ? r.Right - leaf : r.X + leaf;
        // The free edge grows by this much above and below, up to 18 units, which makes the leaf
        // seem to swing toward the viewer.
        float lean = 18 * open;
        var shape = NewShape().MoveTo(hingeX, r.Y).LineTo(farX, r.Y - lean).LineTo(farX, r.Top + lean).LineTo(hingeX, r.Top).Close();
        var face = open > 0 ? color.Darker(0.15f * open) : color;
        Draw(shape, face, Ink);
        // From 0.6 on, less than half the leaf's width is left, too narrow for panels and a knob,
        // so it stays blank.
        if (open < 0.6f)
        {
            // Taking the smaller x and the absolute width lets the panel code below serve both
            // hinge sides; just the knob has to look at knobLeft.
            float lx = Math.Min(hingeX, farX), w = Math.Abs(farX - hingeX);
            var inner = new RefRect(lx + w * 0.15f, r.Y + r.Height * 0.08f, w * 0.7f, r.Height * 0.38f);
            StrokeRect(inner, color.Darker(0.25f), 3, 4);
            var upper = new RefRect(lx + w * 0.15f, r.Y + r.Height * 0.54f, w * 0.7f, r.Height * 0.38f);
            if (windowed) Rect(upper, new SKColor(0xbf, 0xe3, 0xf2), color.Darker(0.3f), 3, 4);
            else StrokeRect(upper, color.Darker(0.25f), 3, 4);
            float kx = knobLeft ? lx + w * 0.1f : lx + w * 0.9f;
            Circle(kx, r.Y + r.Height * 0.48f, Math.Max(6, w * 0.05f), new SKColor(0xe7, 0xc1, 0x5a), Ink, 2);
        }
    }

    /// <summary>A keypad's plate behind its keys.</summary>
    public void KeypadPlate(RefRect r, SKColor color)
    {
        Shadow(r, 14, 14);
        Gradient(r, color.Lighter(0.1f), color.Darker(0.15f), 14, Ink);
        StrokeRect(r.Inset(8), color.Darker(0.3f), 2, 10);
    }

    /// <summary>One key drawn exactly into its rectangle (a hotspot's <see cref="Rects.ToRect"/>), raised or pressed.</summary>
    public void Key(RefRect r, string label, bool pressed = false, SKColor? face = null, SKColor? text = null, float? textSize = null)
    {
        var f = face ?? new SKColor(0xf4, 0xf1, 0xea);
        var inner = r.Inset(Math.Min(r.Width, r.Height) * 0.06f);
        float radius = Math.Min(inner.Width, inner.Height) * 0.18f;
        if (!pressed)
        {
            // A raised key shows a darker body 5 units below its face. A pressed one drops that
            // body and sits 3 units lower.
            Rect(inner.Move(0, -5), f.Darker(0.35f), null, 0, radius);
            Gradient(inner, f.Lighter(0.15f), f.Darker(0.05f), radius, Ink);
        }
        else
        {
            var down = inner.Move(0, -3);
            Gradient(down, f.Darker(0.2f), f.Darker(0.1f), radius, Ink);
            // The label below is placed by inner, so it has to move down together with the pressed
            // face.
            inner = down;
        }
        // The default size is the smaller of 55% of the face's height and what fits its width,
        // counting 0.6 of the size per character. On a face of 88 x 88, "5" gets 48.4 and "ENTER"
        // gets 70.4 / 3 = 23.5.
        if (label.Length > 0)
            Inside(inner, () => Text(label, inner.CenterX, inner.CenterY, textSize ?? Math.Min(inner.Height * 0.55f, inner.Width * 0.8f / Math.Max(1, label.Length * 0.6f)),
                text ?? Palette.Screens.Text, bold: true), "key \"" + label + "\"");
    }

    /// <summary>A round push button in its rectangle, lit or not.</summary>
    public void RoundButton(RefRect r, SKColor color, bool lit = false, string label = "")
    {
        float rad = Math.Min(r.Width, r.Height) / 2 * 0.9f;
        Circle(r.CenterX + 2, r.CenterY - 4, rad, color.Darker(0.45f));
        Circle(r.CenterX, r.CenterY, rad, lit ? color.Lighter(0.3f) : color, Ink);
        Circle(r.CenterX - rad * 0.3f, r.CenterY + rad * 0.3f, rad * 0.3f, SKColors.White.WithAlpha(0.35f));
        // The glow reaches 1.62 times half the shorter side and so spills over r. It is drawn
        // before the label, which stays crisp.
        if (lit) Glow(r.CenterX, r.CenterY, rad * 1.8f, color.Lighter(0.5f).WithAlpha(0.5f));
        if (label.Length > 0) Text(label, r.CenterX, r.CenterY, rad * 0.8f, SKColors.White, bold: true, outline: Ink, outlineWidth: 3);
    }

    /// <summary>A small screen (a keypad's display, a counter) with text in lit digits.</summary>
    public void Display(RefRect r, string text, SKColor? glow = null, float? textSize = null)
    {
        var g = glow ?? new SKColor(0x7c, 0xf0, 0x9a);
        Rect(r, new SKColor(0x17, 0x22, 0x1c), Ink, OutlineWidth, 6);
        Rect(r.Inset(4), new SKColor(0x1f, 0x2e, 0x25), null, 0, 4);
        // The default size follows the height alone; a long text in a narrow display needs its own
        // textSize.
        Inside(r, () => Text(text, r.CenterX, r.CenterY, textSize ?? r.Height * 0.6f, g, bold: true), "display \"" + text + "\"");
    }

    /// <summary>An item's frame (the inventory box look), normal or selected.</summary>
    public void ItemFrame(RefRect r, bool selected = false)
    {
        var fill = selected ? new SKColor(0xff, 0xe6, 0x9c) : new SKColor(0xf6, 0xef, 0xe0);
        var edge = selected ? new SKColor(0xe5, 0x8b, 0x16) : new SKColor(0x8a, 0x6d, 0x4f);
        float radius = r.Width * 0.14f;
        Rect(r.Inset(3), edge.Darker(0.2f), null, 0, radius);
        Gradient(r.Inset(3).Inset(0, 0).Move(0, 2), fill.Lighter(0.2f), fill.Darker(0.06f), radius);
        StrokeRect(r.Inset(3), edge, selected ? 6 : 4, radius);
        // The inner ring has a smaller radius because it lies further in, which keeps its corners
        // in line with the outer edge's.
        if (selected) StrokeRect(r.Inset(11), edge.Lighter(0.3f), 2, radius * 0.7f);
    }

    /// <summary>The picture's rectangle inside a <see cref="PictureFrame"/> drawn in r (for an overlay that lays
    /// something over the framed picture).</summary>
    public static RefRect FrameInner(RefRect r) => r.Inset(Math.Min(r.Width, r.Height) * 0.09f);

    /// <summary>A framed picture on a wall: a frame of the given colour and whatever the content draws inside.</summary>
    public void PictureFrame(RefRect r, SKColor frame, Action<RefRect> content)
    {
        Shadow(r, 2, 10);
        Rect(r, frame, Ink, OutlineWidth, 2);
        var inner = FrameInner(r);
        Rect(inner, SKColors.White, frame.Darker(0.3f), 2);
        // The content gets canvas coordinates, not ones starting at zero, and must place itself by
        // the rectangle passed in. Where it draws nothing, the white backing shows.
        Clipped(inner, () => content(inner));
    }

    /// <summary>A sheet of paper, slightly shadowed, with optional text.</summary>
    public void Paper(RefRect r, string text = "", float size = 26, float tilt = 0)
    {
        // Shadow, sheet and text all turn together about the sheet's centre. The given size is an
        // upper limit, as TextBox shrinks text that does not fit.
        Rotated(tilt, r.CenterX, r.CenterY, () =>
        {
            Shadow(r, 2, 8, 4, -5, 0.25f);
            Rect(r, Palette.Screens.Paper, Ink, 2);
            if (text.Length > 0) TextBox(r.Inset(14), text, size, Palette.Screens.Text);
        });
    }

    /// <summary>A musical note (two joined quavers) about <paramref name="size"/> tall, centred at (cx, cy): drawn, as
    /// the shipped font has no glyph for it.</summary>
    public void MusicNote(float cx, float cy, float size, SKColor color)
    {
        // The shape is laid out on a grid 100 units tall and scaled by s; it reaches from 41 below
        // cy to 56 above it.
        float s = size / 100;
        float x1 = cx - 28 * s, x2 = cx + 30 * s, top = cy + 44 * s, low = cy - 30 * s;
        Ellipse(x1 - 12 * s, low, 15 * s, 11 * s, color);
        Ellipse(x2 - 12 * s, low + 8 * s, 15 * s, 11 * s, color);
        Line(x1 + 1 * s, low + 2 * s, x1 + 1 * s, top, color, 6 * s);
        Line(x2 + 1 * s, low + 10 * s, x2 + 1 * s, top + 8 * s, color, 6 * s);
        // The beam's ends match the outer edges of the stems, which are 6 wide and centred at x1 +
        // 1 and x2 + 1: hence x1 - 2 and x2 + 4. It rises by 8, like the right-hand note.
        Polygon(color, null, x1 - 2 * s, top + 4 * s, x2 + 4 * s, top + 12 * s, x2 + 4 * s, top - 6 * s, x1 - 2 * s, top - 14 * s);
    }

    /// <summary>A five-pointed star.</summary>
    public void Star(float cx, float cy, float radius, SKColor fill, SKColor? outline = null, float rotation = 0)
    {
        var pts = new float[20];
        for (int i = 0; i < 10; i++)
        {
            // Ten corners lie 36 degrees apart, starting straight up at 90. With y up, a positive
            // rotation turns the star anticlockwise. Even corners are tips, odd ones the notches
            // at 0.45 of the radius.
            float a = (90 + rotation + i * 36) * MathF.PI / 180;
            float rad = i % 2 == 0 ? radius : radius * 0.45f;
            pts[2 * i] = cx + rad * MathF.Cos(a);
            pts[2 * i + 1] = cy + rad * MathF.Sin(a);
        }
        Polygon(fill, outline, pts);
    }

    /// <summary>A heart centred at (cx, cy).</summary>
    public void Heart(float cx, float cy, float size, SKColor fill, SKColor? outline = null)
    {
        // The point lies s below cy and the notch 0.5 s above it. The lobes top out near 0.76 s,
        // well under their control points, so a size of 100 gives a heart about 88 tall.
        float s = size / 2;
        var h = NewShape().MoveTo(cx, cy - s)
            .CubicTo(cx - s * 1.6f, cy + s * 0.1f, cx - s * 0.8f, cy + s * 1.3f, cx, cy + s * 0.5f)
            .CubicTo(cx + s * 0.8f, cy + s * 1.3f, cx + s * 1.6f, cy + s * 0.1f, cx, cy - s).Close();
        Draw(h, fill, outline);
    }

    /// <summary>An arrow triangle pointing left, right, up or down inside r.</summary>
    public void Arrow(RefRect r, string direction, SKColor fill, SKColor? outline = null)
    {
        float x0 = r.X, x1 = r.Right, y0 = r.Y, y1 = r.Top, cx = r.CenterX, cy = r.CenterY;
        switch (direction)
        {
            case "left": Polygon(fill, outline, x1, y1, x0, cy, x1, y0); break;
            case "right": Polygon(fill, outline, x0, y1, x1, cy, x0, y0); break;
            case "up": Polygon(fill, outline, x0, y0, cx, y1, x1, y0); break;
            // Handles "down" and also whatever string matches none of the cases above, including
            // other spellings or capitals.
            default: Polygon(fill, outline, x0, y1, cx, y0, x1, y1); break;
        }
    }

    /// <summary>A padlock with its shackle, shut or open, in r.</summary>
    public void Padlock(RefRect r, SKColor color, bool open = false)
    {
        var body = new RefRect(r.X, r.Y, r.Width, r.Height * 0.6f);
        float sw = r.Width * 0.14f;
        // An open lock raises the whole shackle, both legs included, so it stands up to 15% of the
        // height above r.
        float lift = open ? r.Height * 0.15f : 0;
        // The legs begin 2 units inside the body, which is drawn later and hides their ends. The
        // curve peaks 0.07 widths under r.Top, half the metal's thickness, so a shut shackle just
        // reaches the top of r, with its ink rim slightly beyond.
        var shackle = NewShape().MoveTo(r.X + r.Width * 0.22f, body.Top - 2 + (open ? lift : 0))
            .LineTo(r.X + r.Width * 0.22f, r.Top - r.Width * 0.28f + lift)
            .CubicTo(r.X + r.Width * 0.22f, r.Top + lift, r.Right - r.Width * 0.22f, r.Top + lift, r.Right - r.Width * 0.22f, r.Top - r.Width * 0.28f + lift)
            .LineTo(r.Right - r.Width * 0.22f, body.Top - 2 + lift);
        // The wider ink stroke goes first, leaving a rim of 2.5 units on either side of the metal
        // drawn over it.
        Stroke(shackle, Ink, sw + 5);
        Stroke(shackle, new SKColor(0xc9, 0xcf, 0xd6), sw);
        Box(body, color, r.Width * 0.12f, shadow: true);
        Circle(body.CenterX, body.CenterY + body.Height * 0.1f, r.Width * 0.08f, Ink);
        Rect(new RefRect(body.CenterX - r.Width * 0.03f, body.CenterY - body.Height * 0.25f, r.Width * 0.06f, body.Height * 0.3f), Ink);
    }
}
