using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The pieces of a puzzle, each drawn into the hotspot the player presses, with the state that shows the
/// press was taken: a key sinks and lights, a dial's pointer turns, a lever moves, a wheel shows its digit.</summary>
public sealed partial class Canvas
{
    /// <summary>One keypad key in its hotspot: raised on a darker base, or sunk and lit. <paramref name="inset"/>
    /// leaves a gap between neighbouring keys.</summary>
    public void KeypadKey(RefRect spot, string label, bool lit = false, SKColor? face = null, SKColor? litFace = null,
        SKColor? text = null, float? textSize = null, float inset = 10, float radius = 16)
    {
        var r = spot.Inset(inset);
        var up = face ?? new SKColor(0xFB, 0xF8, 0xEF);
        float depth = Math.Min(8, r.Height * 0.08f), sink = lit ? depth * 0.75f : 0;
        Rect(r.Move(0, -depth), Palette.MetalDark.Darker(0.2f), Ink, 4, radius);
        var top = r.Move(0, -sink);
        var fill = lit ? litFace ?? Palette.Lit : up;
        Gradient(top, fill.Lighter(0.12f), fill.Darker(0.08f), radius, Ink, 4);
        if (label.Length == 0) return;
        float size = textSize ?? Math.Min(top.Height * 0.62f, top.Width * 0.8f / Math.Max(1, label.Length * 0.62f));
        Inside(top, () => TextOnLine(label, top.CenterX, CenteredBaseline(top.CenterY, size, true), size, text ?? Ink, bold: true), "key \"" + label + "\"");
    }

    /// <summary>A keypad: each key in its hotspot with its label; the key at <paramref name="lit"/> (an index into
    /// the lists, or -1) is shown pressed.</summary>
    public void Keypad(IReadOnlyList<TouchPoint> keys, IReadOnlyList<string> labels, int lit = -1, SKColor? face = null, float? textSize = null)
    {
        if (keys.Count != labels.Count) throw new ArgumentException("one label per key");
        for (int i = 0; i < keys.Count; i++) KeypadKey(keys[i].ToRect(), labels[i], i == lit, face, textSize: textSize);
    }

    /// <summary>The entry so far of a code of <paramref name="length"/> presses: a filled mark per press taken, an
    /// empty one for each still to come (or the entered symbols themselves when given).</summary>
    public void EntryMarks(RefRect r, int entered, int length, SKColor? lit = null, IReadOnlyList<string>? symbols = null)
    {
        var on = lit ?? Palette.Lit;
        float step = r.Width / Math.Max(1, length), rad = Math.Min(step * 0.32f, r.Height * 0.36f);
        for (int i = 0; i < length; i++)
        {
            float cx = r.X + step * (i + 0.5f);
            if (symbols != null && i < entered && i < symbols.Count)
                Text(symbols[i], cx, r.CenterY, r.Height * 0.7f, on, bold: true);
            else if (i < entered) Circle(cx, r.CenterY, rad, on, Ink, 2);
            else Circle(cx, r.CenterY, rad * 0.55f, on.WithAlpha(0.25f), on.WithAlpha(0.6f), 2);
        }
    }

    /// <summary>The entry so far shown in a dark display window (a keypad's or a register's screen): the marks of
    /// <see cref="EntryMarks"/> lit in <paramref name="lit"/> (green by default). Drawn the same with 0 marks in a base
    /// picture and with n in its overlay, so the overlay needs no patch.</summary>
    public void EntryDisplay(RefRect r, int entered, int length, SKColor? lit = null)
    {
        Rect(r, new SKColor(0x17, 0x22, 0x1c), Ink, OutlineWidth, 8);
        Rect(r.Inset(4), new SKColor(0x1f, 0x2e, 0x25), null, 0, 6);
        var marks = r.Inset(Math.Min(14, r.Width * 0.04f), r.Height * 0.12f);
        Inside(r, () => EntryMarks(marks, entered, length, lit ?? new SKColor(0x7c, 0xf0, 0x9a)), "entry display");
    }

    /// <summary>A round dial in r whose pointer stands at <paramref name="degrees"/> clockwise from straight up,
    /// with optional marks round its rim (the first at the top, clockwise). Lit when just turned.</summary>
    public void Dial(RefRect r, float degrees, SKColor face, IReadOnlyList<string>? marks = null, bool lit = false)
    {
        float cx = r.CenterX, cy = r.CenterY, rad = Math.Min(r.Width, r.Height) / 2 * 0.92f;
        FloorShadow(cx + 3, cy - 5, rad, rad, 0.25f);
        Circle(cx, cy, rad, face.Darker(0.25f), Ink);
        Circle(cx, cy, rad * 0.84f, lit ? face.Lighter(0.25f) : face, Ink, 2);
        if (marks != null)
            for (int i = 0; i < marks.Count; i++)
            {
                float a = (90 - 360f * i / marks.Count) * MathF.PI / 180;
                Text(marks[i], cx + MathF.Cos(a) * rad * 0.66f, cy + MathF.Sin(a) * rad * 0.66f, rad * 0.22f, Ink, bold: true);
            }
        Rotated(-degrees, cx, cy, () =>
        {
            float reach = marks != null ? 0.48f : 0.78f;
            Polygon(Palette.Red, Ink, cx - rad * 0.1f, cy, cx, cy + rad * reach, cx + rad * 0.1f, cy);
            Circle(cx, cy, rad * 0.16f, face.Darker(0.4f), Ink, 2);
        });
        if (lit) Glow(cx, cy, rad * 1.3f, face.Lighter(0.5f).WithAlpha(0.35f));
    }

    /// <summary>A lever in its slot r (upright): the knob at the top when <paramref name="pulled"/> is 0, at the bottom
    /// when 1, so every pull shows. The slot is drawn too, so no patch is needed behind the lever.</summary>
    public void Lever(RefRect r, float pulled, SKColor knob, SKColor? slot = null)
    {
        float t = Math.Clamp(pulled, 0, 1);
        float w = r.Width, knobR = Math.Min(w * 0.42f, r.Height * 0.2f);
        var groove = new RefRect(r.CenterX - w * 0.12f, r.Y + knobR * 0.6f, w * 0.24f, r.Height - knobR * 1.2f);
        Rect(groove, slot ?? Ink.Lighter(0.15f), Ink, 2, groove.Width / 2);
        float ky = groove.Top - knobR * 0.4f - t * (groove.Height - knobR * 0.8f);
        float pivotY = groove.CenterY;
        Line(r.CenterX, pivotY, r.CenterX, ky, Palette.MetalDark, w * 0.14f);
        Line(r.CenterX, pivotY, r.CenterX, ky, Palette.Metal, w * 0.07f);
        Circle(r.CenterX, pivotY, w * 0.12f, Palette.MetalDark, Ink, 2);
        Circle(r.CenterX, ky, knobR, knob, Ink);
        Circle(r.CenterX - knobR * 0.3f, ky + knobR * 0.3f, knobR * 0.3f, SKColors.White.WithAlpha(0.4f));
    }

    /// <summary>A combination lock's number wheels side by side in r, each showing its digit; the wheel at
    /// <paramref name="selected"/> (or -1) is lit, being turned.</summary>
    public void CodeWheels(RefRect r, IReadOnlyList<int> digits, int selected = -1, SKColor? body = null)
    {
        var b = body ?? Palette.Metal;
        Box(r, b, 10, shadow: true);
        for (int i = 0; i < digits.Count; i++)
        {
            var cell = r.Inset(10).Cell(i, 0, digits.Count, 1, 8);
            Gradient(cell, SKColors.White.Darker(0.3f), SKColors.White.Darker(0.3f), 6, Ink, 2);
            Gradient(cell.Inset(0, cell.Height * 0.18f), i == selected ? Palette.Lit.Lighter(0.4f) : SKColors.White,
                i == selected ? Palette.Lit : new SKColor(0xe4, 0xe4, 0xe0), 4);
            Text(((digits[i] % 10 + 10) % 10).ToString(), cell.CenterX, cell.CenterY, cell.Height * 0.5f, Ink, bold: true);
        }
    }
}
