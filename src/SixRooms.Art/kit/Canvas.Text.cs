using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

public sealed partial class Canvas
{
    private static SKFont Font(float size, bool bold) => new(bold ? Fonts.Bold : Fonts.Regular, size) { Subpixel = true, Edging = SKFontEdging.Antialias };

    /// <summary>Width of a text line in reference units.</summary>
    public float MeasureText(string text, float size, bool bold = false)
    {
        using var f = Font(size, bold);
        return f.MeasureText(text);
    }

    /// <summary>One line of text whose vertical middle sits at y (y up), aligned on x. An outline (drawn under
    /// the fill) keeps light text readable over pictures.</summary>
    public void Text(string text, float x, float y, float size, SKColor color, Align align = Align.Center, bool bold = false,
        SKColor? outline = null, float outlineWidth = 4)
    {
        NoteText(text, size, color);
        using var f = Font(size, bold);
        var m = f.Metrics;
        float baseline = Y(y) - (m.Ascent + m.Descent) / 2;
        var a = align switch { Align.Left => SKTextAlign.Left, Align.Right => SKTextAlign.Right, _ => SKTextAlign.Center };
        if (outline is { } o)
        {
            using var sp = StrokePaint(o, outlineWidth);
            Skia.DrawText(text, x, baseline, a, f, sp);
        }
        using var p = FillPaint(color);
        Skia.DrawText(text, x, baseline, a, f, p);
    }

    /// <summary>One line of text standing on its baseline at y (y up), as on ruled paper or a sign's edge.</summary>
    public void TextOnLine(string text, float x, float baseline, float size, SKColor color, Align align = Align.Center, bool bold = false)
    {
        NoteText(text, size, color);
        using var f = Font(size, bold);
        var a = align switch { Align.Left => SKTextAlign.Left, Align.Right => SKTextAlign.Right, _ => SKTextAlign.Center };
        using var p = FillPaint(color);
        Skia.DrawText(text, x, Y(baseline), a, f, p);
    }

    /// <summary>Lines of text, the first standing on <paramref name="baseline"/>, each next one
    /// <paramref name="spacing"/> x size lower. Empty lines leave a gap.</summary>
    public void TextLines(IEnumerable<string> lines, float x, float baseline, float size, SKColor color, Align align = Align.Center,
        bool bold = false, float spacing = 1.3f)
    {
        foreach (var line in lines)
        {
            if (line.Length > 0) TextOnLine(line, x, baseline, size, color, align, bold);
            baseline -= size * spacing;
        }
    }

    /// <summary>The baseline that centres a line's capitals (and digits) on y.</summary>
    public float CenteredBaseline(float y, float size, bool bold = false)
    {
        using var f = Font(size, bold);
        return y - f.Metrics.CapHeight / 2;
    }

    /// <summary>Text wrapped into a rectangle and centred in it vertically. Lines break as
    /// <see cref="LineBreaking"/> allows; explicit newlines are kept. The size shrinks until the text fits.</summary>
    public void TextBox(RefRect r, string text, float size, SKColor color, Align align = Align.Center, bool bold = false,
        float lineSpacing = 1.3f, SKColor? outline = null)
    {
        List<string> lines;
        float s = size;
        while (true)
        {
            lines = Wrap(text, r.Width, s, bold);
            if (lines.Count * s * lineSpacing <= r.Height || s <= 8) break;
            s *= 0.92f;
        }
        float total = lines.Count * s * lineSpacing;
        float x = align switch { Align.Left => r.X, Align.Right => r.Right, _ => r.CenterX };
        Inside(r, () =>
        {
            float y = r.CenterY + total / 2 - s * lineSpacing / 2;
            foreach (var line in lines)
            {
                Text(line, x, y, s, color, align, bold, outline);
                y -= s * lineSpacing;
            }
        }, "text box \"" + text.Replace('\n', ' ') + "\"", tolerance: Math.Max(4, s * 0.25f));
    }

    /// <summary>A file path or an address wider than a whole line, in parts that fit, cut after a slash, a dot or
    /// a dash where one falls in the line, else where the line is full. A word is never cut: one too long for its
    /// box shows as such.</summary>
    private static IEnumerable<string> FitPieces(SKFont f, string piece, float width)
    {
        bool path = piece.Contains('/') || piece.Contains('\\');
        while (path && f.MeasureText(piece.Trim()) > width && piece.Trim().Length > 1)
        {
            int fit = 1;
            while (fit < piece.Length && f.MeasureText(piece[..(fit + 1)].Trim()) <= width) fit++;
            int cut = piece.LastIndexOfAny(new[] { '/', '\\', '.', '-', '_' }, fit - 1) + 1;
            if (cut <= piece.Length - piece.TrimStart().Length + 1 || cut < fit / 2) cut = fit;
            yield return piece[..cut];
            piece = piece[cut..];
        }
        if (piece.Length > 0) yield return piece;
    }

    /// <summary>Breaks text into lines no wider than width at the given size.</summary>
    public List<string> Wrap(string text, float width, float size, bool bold = false)
    {
        using var f = Font(size, bold);
        var result = new List<string>();
        foreach (var paragraph in text.Split('\n'))
        {
            var line = "";
            int first = result.Count;
            foreach (var piece in LineBreaking.Tokens(paragraph))
            foreach (var token in FitPieces(f, piece, width))
            {
                var candidate = line + token;
                if (line.Length > 0 && f.MeasureText(candidate.TrimEnd()) > width)
                {
                    result.Add(line.TrimEnd());
                    line = token.TrimStart();
                }
                else line = candidate;
            }
            result.Add(line.TrimEnd());
            if (PictureChecks.Current is { } checks && result.Count - first > 1)
                checks.Wrapped.Add((paragraph, result.GetRange(first, result.Count - first)));
        }
        return result;
    }


    /// <summary>A speech bubble filling r with a tail pointing at (tailX, tailY), and its text.</summary>
    public void SpeechBubble(RefRect r, float tailX, float tailY, string text, float size = 30, SKColor? fill = null)
    {
        var bg = fill ?? SKColors.White;
        float tx = Math.Clamp(tailX, r.X + 30, r.Right - 30);
        bool below = tailY < r.Y;
        float baseY = below ? r.Y + 2 : r.Top - 2;
        var tail = NewShape().MoveTo(tx - 20, baseY).LineTo(tailX, tailY).LineTo(tx + 20, baseY).Close();
        var body = NewShape().AddRect(r, Math.Min(40, r.Height / 2));
        Shadow(body, 8, 4, -5, 0.2f);
        Draw(tail, bg, Ink);
        Draw(body, bg, Ink);
        Draw(NewShape().MoveTo(tx - 17, baseY + (below ? 4 : -4)).LineTo(tailX, tailY + (below ? 6 : -6)).LineTo(tx + 17, baseY + (below ? 4 : -4)).Close(), bg);
        TextBox(r.Inset(24, 14), text, size, Palette.Screens.Text, bold: true);
    }

    /// <summary>A rounded label plate with centred text.</summary>
    public void Label(RefRect r, string text, float size, SKColor plate, SKColor textColor, bool bold = true)
    {
        Box(r, plate, Math.Min(r.Height / 2, 18));
        TextBox(r.Inset(10, 4), text, size, textColor, bold: bold, lineSpacing: 1.15f);
    }
}
