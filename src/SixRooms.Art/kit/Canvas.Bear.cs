using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

public enum BearPose { Stand, Walk, Wave, Sit, Back }

/// <summary>The bear who keeps every shop: one drawing for the whole game, in a few poses.</summary>
public sealed partial class Canvas
{
    public static readonly SKColor BearFur = new(0xb0, 0x7a, 0x4a);
    public static readonly SKColor BearMuzzle = new(0xeb, 0xcf, 0xa8);
    private static readonly SKColor BearCheek = new(0xe9, 0x8f, 0x8a, 0x90);
    private static readonly SKColor BowTie = new(0xd9, 0x53, 0x4f);

    /// <summary>The bear's head, centred at (cx, cy), 60 x <paramref name="s"/> in radius, with ears, face, cheeks and
    /// optionally his bow tie under it. <paramref name="happy"/> closes his eyes in a smile; <paramref name="back"/>
    /// shows the back of his head. The one head of every pose.</summary>
    public void BearHead(float cx, float cy, float s, bool happy = false, bool bowTie = false, SKColor? fur = null, bool back = false)
    {
        var f = fur ?? BearFur;
        var muzzle = fur == null ? BearMuzzle : f.Lighter(0.45f);
        float o = 4 * MathF.Max(0.6f, s);
        Circle(cx - 52 * s, cy + 48 * s, 24 * s, f, Ink, o);
        Circle(cx + 52 * s, cy + 48 * s, 24 * s, f, Ink, o);
        if (!back)
        {
            Circle(cx - 52 * s, cy + 48 * s, 12 * s, muzzle);
            Circle(cx + 52 * s, cy + 48 * s, 12 * s, muzzle);
        }
        Circle(cx, cy, 60 * s, f, Ink, o);
        if (back) return;
        Oval(Rects.FromCorners(cx - 30 * s, cy - 2 * s, cx + 30 * s, cy - 44 * s), muzzle, Ink, o * 0.6f);
        Oval(Rects.FromCorners(cx - 11 * s, cy - 6 * s, cx + 11 * s, cy - 20 * s), Ink);
        if (happy)
        {
            var eyes = NewShape().MoveTo(cx - 32 * s, cy + 10 * s).CurveTo(cx - 22 * s, cy + 24 * s, cx - 12 * s, cy + 10 * s)
                .MoveTo(cx + 12 * s, cy + 10 * s).CurveTo(cx + 22 * s, cy + 24 * s, cx + 32 * s, cy + 10 * s);
            Stroke(eyes, Ink, 5 * s);
        }
        else
        {
            Circle(cx - 22 * s, cy + 14 * s, 7 * s, Ink);
            Circle(cx + 22 * s, cy + 14 * s, 7 * s, Ink);
            Circle(cx - 20 * s, cy + 16 * s, 2.2f * s, SKColors.White);
            Circle(cx + 24 * s, cy + 16 * s, 2.2f * s, SKColors.White);
        }
        Stroke(NewShape().MoveTo(cx - 12 * s, cy - 28 * s).CurveTo(cx, cy - 38 * s, cx + 12 * s, cy - 28 * s), Ink, 3.5f * s);
        Circle(cx - 38 * s, cy - 14 * s, 8 * s, BearCheek);
        Circle(cx + 38 * s, cy - 14 * s, 8 * s, BearCheek);
        if (bowTie)
        {
            Polygon(BowTie, Ink, o * 0.7f, new[] { cx, cy - 62 * s, cx - 30 * s, cy - 48 * s, cx - 30 * s, cy - 78 * s });
            Polygon(BowTie, Ink, o * 0.7f, new[] { cx, cy - 62 * s, cx + 30 * s, cy - 48 * s, cx + 30 * s, cy - 78 * s });
            Circle(cx, cy - 62 * s, 8 * s, BowTie.Darker(0.2f), Ink, o * 0.5f);
        }
    }

    /// <summary>The bear seen from the chest up with his paws resting on a counter (or a frame's edge): head centred
    /// at (cx, headY), 60 x <paramref name="s"/> in radius; the paws lie about 120 x s below the head's centre.</summary>
    public void BearBust(float cx, float headY, float s, bool happy = false, bool bowTie = true, SKColor? fur = null)
    {
        var f = fur ?? BearFur;
        float o = 4 * MathF.Max(0.6f, s);
        Oval(Rects.FromCorners(cx - 80 * s, headY - 40 * s, cx + 80 * s, headY - 150 * s), f, Ink, o);
        BearHead(cx, headY, s, happy, bowTie, fur);
        Oval(Rects.FromCorners(cx - 95 * s, headY - 105 * s, cx - 35 * s, headY - 140 * s), f, Ink, o);
        Oval(Rects.FromCorners(cx + 35 * s, headY - 105 * s, cx + 95 * s, headY - 140 * s), f, Ink, o);
    }

    /// <summary>The bear standing on (cx, feetY) and <paramref name="height"/> units tall. Walk uses
    /// <paramref name="phase"/> (0..1 a full stride); Back shows him from behind (walking away).</summary>
    public void Bear(float cx, float feetY, float height, BearPose pose = BearPose.Stand, float phase = 0, SKColor? fur = null, bool apron = true)
    {
        var f = fur ?? BearFur;
        var dark = f.Darker(0.25f);
        var muzzle = fur == null ? BearMuzzle : f.Lighter(0.45f);
        float u = height / 100f; // the bear is 100 units tall in his own measure
        float X(float x) => cx + x * u;
        float Yb(float y) => feetY + y * u;

        FloorShadow(cx, feetY, 30 * u, 6 * u);
        float swing = pose == BearPose.Walk ? MathF.Sin(phase * MathF.PI * 2) : 0;
        float bob = pose == BearPose.Walk ? MathF.Abs(MathF.Cos(phase * MathF.PI * 2)) * 2 * u : 0;
        bool sit = pose == BearPose.Sit;
        float legTop = sit ? 14 : 30;

        // legs
        if (!sit)
        {
            Ellipse(X(-11 + swing * 4), Yb(10), 10 * u, 13 * u, dark, Ink);
            Ellipse(X(11 - swing * 4), Yb(10), 10 * u, 13 * u, dark, Ink);
            Ellipse(X(-11 + swing * 4), Yb(3), 11 * u, 5 * u, dark.Darker(0.1f), Ink);
            Ellipse(X(11 - swing * 4), Yb(3), 11 * u, 5 * u, dark.Darker(0.1f), Ink);
        }
        else
        {
            Ellipse(X(-16), Yb(8), 12 * u, 9 * u, dark, Ink);
            Ellipse(X(16), Yb(8), 12 * u, 9 * u, dark, Ink);
        }

        Moved(0, bob, () =>
        {
            // body
            Ellipse(X(0), Yb(legTop + 18), 24 * u, 25 * u, f, Ink);
            if (pose != BearPose.Back)
            {
                Ellipse(X(0), Yb(legTop + 14), 15 * u, 15 * u, muzzle.WithAlpha(0.9f));
                if (apron)
                {
                    var a = NewShape().MoveTo(X(-16), Yb(legTop + 30)).LineTo(X(16), Yb(legTop + 30))
                        .LineTo(X(19), Yb(legTop + 2)).CubicTo(X(0), Yb(legTop - 4), X(0), Yb(legTop - 4), X(-19), Yb(legTop + 2)).Close();
                    Draw(a, new SKColor(0x3f, 0x8f, 0x8c), Ink, 2.5f);
                    Rect(new RefRect(X(-7), Yb(legTop + 10), 14 * u, 8 * u), new SKColor(0x35, 0x78, 0x75), Ink, 2, 2 * u);
                }
            }
            // arms
            float armSwing = pose == BearPose.Walk ? -swing * 6 : 0;
            Ellipse(X(-23), Yb(legTop + 18 + armSwing), 8 * u, 14 * u, f, Ink);
            if (pose == BearPose.Wave)
            {
                // The raised arm swings from the shoulder, up and a little outward.
                float ax = 29, ay = legTop + 44;
                Rotated(-28, X(ax), Yb(ay), () =>
                {
                    Ellipse(X(ax), Yb(ay), 8 * u, 15 * u, f, Ink);
                    Circle(X(ax), Yb(ay + 11), 6 * u, muzzle);
                });
            }
            else Ellipse(X(23), Yb(legTop + 18 - armSwing), 8 * u, 14 * u, f, Ink);

            // head
            float hy = legTop + 55;
            BearHead(X(0), Yb(hy), 23 * u / 60, fur: fur, back: pose == BearPose.Back);
            if (pose == BearPose.Back)
            {
                Circle(X(0), Yb(legTop + 4), 5 * u, f.Lighter(0.2f), Ink, 2);
                if (apron) Line(X(-20), Yb(legTop + 26), X(20), Yb(legTop + 26), new SKColor(0x3f, 0x8f, 0x8c), 3 * u);
            }
        });
    }
}
