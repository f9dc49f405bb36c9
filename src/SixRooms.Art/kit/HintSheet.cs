using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The hint sheet every chapter shares: a card on the night background (the strip above it holds the return
/// button) with the hint's number, its lines in plain words, and a small drawing in the card's lower part.</summary>
public static class HintSheet
{
    /// <summary>The card, and the area of it a hint's drawing goes into.</summary>
    public static readonly RefRect Card = new(40, 30, 640, 1040);
    public static readonly RefRect Picture = new(80, 60, 560, 350);

    public const float LineSize = 33, LineSpacing = 1.42f;

    private static readonly SKColor SkyTop = new(0x1B, 0x25, 0x44), SkyBottom = new(0x2B, 0x3D, 0x6E), Strip = new(0x14, 0x1C, 0x36);
    private static readonly SKColor CardFace = new(0xFF, 0xFB, 0xF0), Badge = new(0xF2, 0xC9, 0x4C);

    /// <summary>Draws hint <paramref name="n"/>: its lines start under the title; a line left empty leaves a gap.</summary>
    public static void Draw(Canvas c, int n, IReadOnlyList<string> lines, bool japanese, Action<Canvas, RefRect>? drawing = null)
    {
        c.Gradient(c.Bounds, SkyTop, SkyBottom);
        c.Rect(new RefRect(0, c.Height - 180, c.Width, 180), Strip);
        c.Rect(Card.Move(8, -12), new SKColor(0, 0, 0, 90), radius: 30);
        c.Rect(Card, CardFace, c.Ink, 4, 30);
        c.Circle(Card.X + 70, Card.Top - 70, 42, Badge, c.Ink, 4);
        c.TextOnLine(n.ToString(), Card.X + 70, Card.Top - 90, 56, c.Ink, bold: true);
        c.TextOnLine(japanese ? "ヒント " + n : "Hint " + n, Card.X + 130, Card.Top - 88, 50, c.Ink, Align.Left, bold: true);
        // A line wider than the card (short of its right edge by 20) wraps (at spaces, or anywhere in Japanese) instead of running off it.
        var wrapped = lines.SelectMany(l => l.Length == 0 ? new List<string> { "" } : c.Wrap(l, Card.Width - 60, LineSize)).ToList();
        c.TextLines(wrapped, Card.X + 40, Card.Top - 180, LineSize, c.Ink, Align.Left, spacing: LineSpacing);
        drawing?.Invoke(c, Picture);
    }
}
