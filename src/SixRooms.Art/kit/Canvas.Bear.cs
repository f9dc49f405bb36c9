using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art;

public enum BearPose { Stand, Walk, Wave, Sit, Back }

/// <summary>The bear who keeps every shop: one drawing for the whole game, in a few poses.</summary>
public sealed partial class Canvas
{
    public static readonly SKColor BearFur = new(0xb0, 0x74, 0x43);

    /// <summary>The bear standing on (cx, feetY) and <paramref name="height"/> units tall. Walk uses
    /// <paramref name="phase"/> (0..1 a full stride); Back shows him from behind (walking away).</summary>
    public void Bear(float cx, float feetY, float height, BearPose pose = BearPose.Stand, float phase = 0, SKColor? fur = null, bool apron = true)
    {
        var f = fur ?? BearFur;
        var dark = f.Darker(0.25f);
        var muzzle = f.Lighter(0.45f);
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
            Circle(X(-17), Yb(hy + 17), 9 * u, f, Ink);
            Circle(X(17), Yb(hy + 17), 9 * u, f, Ink);
            if (pose != BearPose.Back)
            {
                Circle(X(-17), Yb(hy + 17), 5 * u, muzzle);
                Circle(X(17), Yb(hy + 17), 5 * u, muzzle);
            }
            Ellipse(X(0), Yb(hy), 25 * u, 22 * u, f, Ink);
            if (pose != BearPose.Back)
            {
                Ellipse(X(0), Yb(hy - 7), 11 * u, 8 * u, muzzle, Ink, 2);
                Ellipse(X(0), Yb(hy - 3), 4 * u, 3 * u, Ink);
                Line(X(0), Yb(hy - 6), X(0), Yb(hy - 9), Ink, 1.8f);
                Arc(X(-3), Yb(hy - 9), 3 * u, 180, 180, Ink, 1.8f);
                Arc(X(3), Yb(hy - 9), 3 * u, 180, 180, Ink, 1.8f);
                Circle(X(-9), Yb(hy + 4), 3 * u, Ink);
                Circle(X(9), Yb(hy + 4), 3 * u, Ink);
                Circle(X(-8.3f), Yb(hy + 4.8f), 1 * u, SKColors.White);
                Circle(X(9.7f), Yb(hy + 4.8f), 1 * u, SKColors.White);
                Ellipse(X(-15), Yb(hy - 5), 4 * u, 2.5f * u, new SKColor(0xf0, 0x8a, 0x7a, 0x90));
                Ellipse(X(15), Yb(hy - 5), 4 * u, 2.5f * u, new SKColor(0xf0, 0x8a, 0x7a, 0x90));
            }
            else
            {
                Circle(X(0), Yb(legTop + 4), 5 * u, f.Lighter(0.2f), Ink, 2);
                if (apron) Line(X(-20), Yb(legTop + 26), X(20), Yb(legTop + 26), new SKColor(0x3f, 0x8f, 0x8c), 3 * u);
            }
        });
    }
}
