using SixRooms.Game.Core;
using SkiaSharp;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The glint over a thing that is there only to be looked at ("GLINT_" + its name, one per thing of the
/// table): a soft light over it and three sparkles at its edges; over a thing shut fast, shake marks at its sides
/// too. Drawn inside the thing's rectangle, so it always lies over what was tapped.</summary>
internal static class WinterGlints
{
    public static void Register(ChapterBook b)
    {
        foreach (var g in T.Glimpses)
        {
            string name = G.GlimpsePicture(g);
            if (g.View.Length == 2) b.Room(name, c => Glint(c, g.Spot.ToRect(), g.Shut));
            else b.CloseUp(name, c => Glint(c, g.Spot.ToRect(), g.Shut));
        }
    }

    private static void Glint(Canvas c, RefRect r, bool shut)
    {
        float reach = Math.Min(r.Width, r.Height);
        c.Clipped(r, () => c.Glow(r.CenterX, r.CenterY, Math.Max(r.Width, r.Height) * 0.55f, SKColors.White.WithAlpha(0.45f)));
        float s = Math.Clamp(reach * 0.16f, 8, 26);
        foreach (var (fx, fy, k) in new[] { (0.22f, 0.78f, 1f), (0.8f, 0.62f, 0.7f), (0.36f, 0.24f, 0.55f) })
        {
            float x = r.X + r.Width * fx, y = r.Y + r.Height * fy;
            c.Star(x, y, s * k, SKColors.White, WinterThings.Gold.Darker(0.2f));
        }
        if (!shut) return;
        // a shake: two short strokes beside each side
        foreach (float side in new[] { -1f, 1f })
        {
            float x = side < 0 ? r.X + 8 : r.Right - 8;
            for (int k = 0; k < 2; k++)
                c.Line(x, r.CenterY - 14 + k * 28, x - side * 10, r.CenterY - 8 + k * 28, c.Ink, 4);
        }
    }
}
