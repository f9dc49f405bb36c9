using SixRooms.Game.Chapters.Chapter5;
using SkiaSharp;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>The garden at dusk, drawn in the 720 x 1280 reference frame (Skia's y grows downwards, so a
/// hotspot's reference y is turned with <see cref="Y"/>). The statues, the gate and the fountain's spouts
/// are placed from <see cref="Chapter5Table"/>, and the fountain's streams are counted from the statue order.</summary>
public static class GardenDrawing
{
    public const float W = 720, H = 1280;

    // ---- Colours of the garden ----
    private static readonly SKColor Outline = new(0x2b, 0x21, 0x1c);
    private static readonly SKColor SkyTop = new(0x35, 0x3f, 0x78);
    private static readonly SKColor SkyMid = new(0xb0, 0x6c, 0x8e);
    private static readonly SKColor SkyLow = new(0xf6, 0xb8, 0x76);
    private static readonly SKColor HedgeFar = new(0x2f, 0x5a, 0x3c);
    private static readonly SKColor Hedge = new(0x3a, 0x74, 0x44);
    private static readonly SKColor HedgeLight = new(0x56, 0x93, 0x55);
    private static readonly SKColor Lawn = new(0x7b, 0xb0, 0x56);
    private static readonly SKColor LawnDark = new(0x4d, 0x86, 0x3b);
    private static readonly SKColor Gravel = new(0xe2, 0xcf, 0xaa);
    private static readonly SKColor GravelDark = new(0xc2, 0xab, 0x84);
    private static readonly SKColor Stone = new(0xd8, 0xd2, 0xc4);
    private static readonly SKColor StoneShade = new(0xaa, 0xa2, 0x92);
    private static readonly SKColor StoneDark = new(0x80, 0x78, 0x6a);
    private static readonly SKColor Water = new(0x6c, 0xc4, 0xea);
    private static readonly SKColor WaterDeep = new(0x3b, 0x8c, 0xc0);
    private static readonly SKColor WaterLight = new(0xe6, 0xf8, 0xff);
    private static readonly SKColor Bark = new(0x7a, 0x52, 0x32);
    private static readonly SKColor BarkDark = new(0x55, 0x38, 0x22);
    private static readonly SKColor Iron = new(0x3c, 0x40, 0x48);
    private static readonly SKColor Gold = new(0xf4, 0xc4, 0x3c);

    /// <summary>Skia's y of a reference y (reference y grows upwards from the bottom).</summary>
    public static float Y(float referenceY) => H - referenceY;

    /// <summary>A hotspot as a Skia rectangle.</summary>
    public static SKRect Rect(Game.Core.TouchPoint p) => new(p.X1, Y(p.Y2), p.X2, Y(p.Y1));

    // ---- The views ----

    /// <summary>The north view with the fountain at frame 1 to 8 (frame 8 is also the view's base).</summary>
    public static void North(SKCanvas c, int frame)
    {
        SkyAndLawn(c, 0.2f);
        Flowerbed(c, 30, 760, 150, new SKColor(0xf2, 0x8a, 0xa8));
        Flowerbed(c, 540, 760, 150, new SKColor(0xf6, 0xd2, 0x5a));
        Fountain(c, frame);
    }

    public static void East(SKCanvas c)
    {
        SkyAndLawn(c, 0.65f);
        Path(c);
        Plinth(c, statueLeftPos);
        Plinth(c, statueRightPos);
        Lantern(c, 300, 640);
    }

    public static void West(SKCanvas c)
    {
        SkyAndLawn(c, -0.4f);
        Path(c);
        Plinth(c, statueLeftPos);
        Plinth(c, statueRightPos);
        Bench(c, 420, 700);
    }

    /// <summary>The south view: the garden wall, with or without the gate; the gate shut with the bear on
    /// guard, or open.</summary>
    public static void South(SKCanvas c, bool gate, bool open)
    {
        SkyAndLawn(c, -0.1f);
        Path(c);
        GardenWall(c);
        if (!gate)
        {
            // Where the gate will stand: the wall runs on, with ivy over it.
            var r = Rect(gatePos);
            Ivy(c, r.MidX, r.Top + 120, 7);
            return;
        }
        Gate(c, open);
    }

    /// <summary>Where the bear who keeps the gate sits (beside it, outside its hotspot): his middle and his feet (Skia y).</summary>
    public const float BearX = 595, BearFeet = 715;

    // ---- Shared pieces ----

    private static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    private static SKPaint Stroke(SKColor color, float width) =>
        new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = width, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    private static void FillOutlined(SKCanvas c, SKPathBuilder builder, SKColor color, float outline = 4)
    {
        using var path = builder.Snapshot();
        FillOutlined(c, path, color, outline);
    }

    private static void Draw(SKCanvas c, SKPathBuilder builder, SKPaint paint)
    {
        using var path = builder.Snapshot();
        c.DrawPath(path, paint);
    }

    private static void FillOutlined(SKCanvas c, SKPath path, SKColor color, float outline = 4)
    {
        using var f = Fill(color);
        c.DrawPath(path, f);
        using var s = Stroke(Outline, outline);
        c.DrawPath(path, s);
    }

    private static void OvalOutlined(SKCanvas c, SKRect r, SKColor color, float outline = 4)
    {
        using var f = Fill(color);
        c.DrawOval(r, f);
        using var s = Stroke(Outline, outline);
        c.DrawOval(r, s);
    }

    private static void RectOutlined(SKCanvas c, SKRect r, SKColor color, float radius = 6, float outline = 4)
    {
        using var f = Fill(color);
        c.DrawRoundRect(r, radius, radius, f);
        using var s = Stroke(Outline, outline);
        c.DrawRoundRect(r, radius, radius, s);
    }

    private static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t), (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t), (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>Dusk sky with the low sun (its place across the sky by <paramref name="sun"/>), far hedges and the lawn.</summary>
    private static void SkyAndLawn(SKCanvas c, float sun)
    {
        Bands(c, 0, 540, new[] { SkyTop, SkyMid, SkyLow }, new[] { 0f, 0.55f / 540 * 520, 520f / 540 });
        float sx = 360 + sun * 330;
        // The low sun's glow: a few soft rings (flat fills draw far faster than a gradient over the sky).
        using (var glow = Fill(new SKColor(0xff, 0xe6, 0xa8, 0x22)))
        {
            c.Save();
            c.ClipRect(new SKRect(0, 0, W, 540));
            for (int k = 6; k >= 1; k--) c.DrawCircle(sx, 470, 50 + k * 36, glow);
            c.Restore();
        }
        using (var sunPaint = Fill(new SKColor(0xff, 0xdc, 0x8a))) c.DrawCircle(sx, 470, 46, sunPaint);
        // A few stars high up.
        using (var star = Fill(new SKColor(0xff, 0xf6, 0xd8, 0xc8)))
        {
            foreach (var (x, y) in new[] { (70f, 60f), (210f, 120f), (420f, 40f), (600f, 95f), (660f, 30f), (330f, 150f) })
                c.DrawCircle(x, y, 3, star);
        }
        // Far trees and hedges along the horizon.
        using (var far = Fill(HedgeFar))
        {
            using var p = new SKPathBuilder();
            p.MoveTo(0, 540);
            for (int i = 0; i <= 12; i++)
            {
                float x = i * 60;
                p.LineTo(x, 455 + (i * 37 % 5) * 9);
                p.QuadTo(x + 30, 420 + (i * 53 % 7) * 6, x + 60, 455 + ((i + 1) * 37 % 5) * 9);
            }
            p.LineTo(W, 540);
            p.Close();
            Draw(c, p, far);
        }
        Bands(c, 520, H, new[] { LawnDark, Lawn, Mix(Lawn, LawnDark, 0.5f) }, new[] { 0f, 0.45f, 1f });
        // Near hedge: a trimmed band in front of the far trees.
        using var hedge = new SKPathBuilder();
        hedge.MoveTo(0, 545);
        for (int i = 0; i < 9; i++) hedge.ArcTo(new SKRect(i * 80, 500, i * 80 + 80, 560), 180, 180, false);
        hedge.LineTo(W, 580);
        hedge.LineTo(0, 580);
        hedge.Close();
        FillOutlined(c, hedge, Hedge, 3);
        using var light = Stroke(HedgeLight, 5);
        for (int i = 0; i < 9; i++) c.DrawArc(new SKRect(i * 80 + 14, 512, i * 80 + 66, 548), 200, 100, false, light);
        // Low flowers along the front of the lawn.
        var colours = new[] { new SKColor(0xf2, 0x8a, 0xa8), new SKColor(0xf6, 0xd2, 0x5a), new SKColor(0xfb, 0xf5, 0xe6), new SKColor(0xa8, 0x8c, 0xe8) };
        using (var stem = Stroke(LawnDark, 3))
        {
            for (int i = 0; i < 14; i++)
            {
                float fx = 20 + (i * 97) % 680, fy = 790 + (i * 43) % 100;
                if (fx > 230 && fx < 490) continue;
                c.DrawLine(fx, fy, fx, fy + 22, stem);
                using var petal = Fill(colours[i % colours.Length]);
                for (int k = 0; k < 5; k++)
                {
                    double a = k * Math.PI * 2 / 5;
                    c.DrawCircle(fx + (float)Math.Cos(a) * 6, fy + (float)Math.Sin(a) * 6, 5, petal);
                }
                using var heart = Fill(Gold);
                c.DrawCircle(fx, fy, 3, heart);
            }
        }
        // Grass tufts.
        using var tuft = Stroke(LawnDark, 3);
        for (int i = 0; i < 26; i++)
        {
            float x = (i * 137) % 700 + 10, y = 620 + (i * 71) % 620;
            c.DrawLine(x, y, x - 5, y - 12, tuft);
            c.DrawLine(x + 4, y, x + 6, y - 14, tuft);
        }
    }

    /// <summary>A vertical gradient from <paramref name="top"/> to <paramref name="bottom"/> as thin flat bands:
    /// it looks the same as a gradient shader at the game's sizes and draws many times faster.</summary>
    private static void Bands(SKCanvas c, float top, float bottom, SKColor[] colors, float[] stops)
    {
        const float band = 4;
        using var paint = new SKPaint { IsAntialias = false, Style = SKPaintStyle.Fill };
        for (float y = top; y < bottom; y += band)
        {
            float t = (y + band / 2 - top) / (bottom - top);
            int k = 0;
            while (k < stops.Length - 2 && t > stops[k + 1]) k++;
            float local = Math.Clamp((t - stops[k]) / Math.Max(1e-6f, stops[k + 1] - stops[k]), 0, 1);
            paint.Color = Mix(colors[k], colors[k + 1], local);
            c.DrawRect(new SKRect(0, y, W, Math.Min(bottom, y + band) + 0.5f), paint);
        }
    }

    /// <summary>A gravel path running from the viewer into the garden.</summary>
    private static void Path(SKCanvas c)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(250, 1280);
        p.CubicTo(290, 1000, 330, 820, 335, 700);
        p.LineTo(385, 700);
        p.CubicTo(390, 820, 430, 1000, 470, 1280);
        p.Close();
        FillOutlined(c, p, Gravel, 3);
        using var dots = Fill(GravelDark);
        for (int i = 0; i < 40; i++)
        {
            float t = i / 40f;
            float y = 710 + t * 560;
            float half = 25 + t * 90;
            float x = 360 + ((i * 53) % 100 / 100f - 0.5f) * half * 1.6f;
            c.DrawCircle(x, y, 2 + t * 3, dots);
        }
    }

    private static void Flowerbed(SKCanvas c, float x, float y, float w, SKColor bloom)
    {
        var bed = new SKRect(x, y, x + w, y + 70);
        OvalOutlined(c, bed, new SKColor(0x7a, 0x55, 0x3a), 3);
        using var leaf = Fill(HedgeLight);
        using var petal = Fill(bloom);
        using var heart = Fill(Gold);
        for (int i = 0; i < 6; i++)
        {
            float fx = x + 18 + i * (w - 36) / 5, fy = y + 22 + (i % 2) * 16;
            c.DrawOval(new SKRect(fx - 12, fy - 4, fx + 2, fy + 6), leaf);
            for (int k = 0; k < 5; k++)
            {
                double a = k * Math.PI * 2 / 5;
                c.DrawCircle(fx + (float)Math.Cos(a) * 7, fy - 10 + (float)Math.Sin(a) * 7, 6, petal);
            }
            c.DrawCircle(fx, fy - 10, 4, heart);
        }
    }

    /// <summary>The empty stone slab a statue stands on (drawn in the base, so a missing statue leaves it bare).</summary>
    private static void Plinth(SKCanvas c, Game.Core.TouchPoint hotspot)
    {
        var r = Rect(hotspot);
        var slab = new SKRect(r.Left + 4, r.Bottom - 40, r.Right - 4, r.Bottom - 4);
        OvalOutlined(c, new SKRect(slab.Left - 8, slab.Bottom - 22, slab.Right + 8, slab.Bottom + 8), new SKColor(0x3f, 0x70, 0x33, 0x90), 0);
        RectOutlined(c, slab, StoneShade, 6, 3);
        using var top = Fill(Stone);
        c.DrawRoundRect(new SKRect(slab.Left + 4, slab.Top + 3, slab.Right - 4, slab.Top + 14), 4, 4, top);
    }

    private static void Lantern(SKCanvas c, float x, float bottom)
    {
        RectOutlined(c, new SKRect(x - 10, bottom - 120, x + 10, bottom), StoneShade, 3, 3);
        RectOutlined(c, new SKRect(x - 26, bottom - 170, x + 26, bottom - 120), Stone, 4, 3);
        using var glow = Fill(new SKColor(0xff, 0xd8, 0x7a));
        c.DrawRect(new SKRect(x - 14, bottom - 160, x + 14, bottom - 130), glow);
        using var roof = new SKPathBuilder();
        roof.MoveTo(x - 40, bottom - 168);
        roof.LineTo(x, bottom - 200);
        roof.LineTo(x + 40, bottom - 168);
        roof.Close();
        FillOutlined(c, roof, StoneDark, 3);
    }

    private static void Bench(SKCanvas c, float x, float bottom)
    {
        var wood = new SKColor(0xa8, 0x74, 0x48);
        RectOutlined(c, new SKRect(x - 62, bottom - 92, x + 62, bottom - 72), wood, 4, 3);
        RectOutlined(c, new SKRect(x - 70, bottom - 56, x + 70, bottom - 40), wood, 4, 3);
        RectOutlined(c, new SKRect(x - 58, bottom - 40, x - 48, bottom), Iron, 2, 2);
        RectOutlined(c, new SKRect(x + 48, bottom - 40, x + 58, bottom), Iron, 2, 2);
        RectOutlined(c, new SKRect(x - 58, bottom - 92, x - 50, bottom - 40), Iron, 2, 2);
        RectOutlined(c, new SKRect(x + 50, bottom - 92, x + 58, bottom - 40), Iron, 2, 2);
    }

    private static void Ivy(SKCanvas c, float x, float y, int leaves)
    {
        using var vine = Stroke(BarkDark, 3);
        c.DrawLine(x, y - 60, x, y + 260, vine);
        for (int i = 0; i < leaves; i++)
        {
            float ly = y - 40 + i * 42;
            float side = i % 2 == 0 ? -1 : 1;
            using var p = new SKPathBuilder();
            p.MoveTo(x, ly);
            p.QuadTo(x + side * 30, ly - 22, x + side * 44, ly);
            p.QuadTo(x + side * 26, ly + 16, x, ly);
            FillOutlined(c, p, HedgeLight, 2);
        }
    }

    // ---- The fountain and its clue ----

    /// <summary>The statues in the order they stand (east view left and right, then west view left and right):
    /// the fountain shows their fruits in this order.</summary>
    public static readonly Statue[] FountainFruits = { Statue.Pear, Statue.Grape, Statue.Apple, Statue.Mikan };

    /// <summary>The x of each fruit spout on the fountain wall.</summary>
    public static float SpoutX(int i) => 150 + i * 140;

    public const float SpoutY = 450;
    public const float WaterLine = 700;

    /// <summary>How many streams a fruit's spout pours: its place in the statue order.</summary>
    public static int Streams(Statue s) => Place(s);

    private static void Fountain(SKCanvas c, int frame)
    {
        float phase = (frame - 1) / 8f;
        // The back wall with its arched top.
        using (var wall = new SKPathBuilder())
        {
            wall.MoveTo(70, 720);
            wall.LineTo(70, 380);
            wall.QuadTo(70, 330, 130, 330);
            wall.LineTo(290, 330);
            wall.QuadTo(360, 250, 430, 330);
            wall.LineTo(590, 330);
            wall.QuadTo(650, 330, 650, 380);
            wall.LineTo(650, 720);
            wall.Close();
            FillOutlined(c, wall, Stone);
        }
        using (var joints = Stroke(StoneShade, 2))
        {
            for (float y = 380; y < 700; y += 46) c.DrawLine(78, y, 642, y, joints);
            for (float y = 380, row = 0; y < 690; y += 46, row++)
                for (float x = 110 + (row % 2) * 45; x < 640; x += 90) c.DrawLine(x, y, x, y + 46, joints);
        }
        // A shell at the top of the arch.
        using (var shell = new SKPathBuilder())
        {
            shell.AddArc(new SKRect(325, 285, 395, 355), 180, 180);
            shell.Close();
            FillOutlined(c, shell, StoneShade, 3);
        }
        using (var ribs = Stroke(StoneDark, 2))
            for (int k = 0; k < 5; k++)
            {
                double a = Math.PI + (k + 0.5) * Math.PI / 5;
                c.DrawLine(360, 320, 360 + (float)Math.Cos(a) * 32, 320 + (float)Math.Sin(a) * 32, ribs);
            }

        // The basin's water behind its front wall.
        var basin = new SKRect(40, 660, 680, 740);
        OvalOutlined(c, basin, WaterDeep);
        using (var ripplePaint = Stroke(WaterLight, 3))
        {
            for (int i = 0; i < 4; i++)
            {
                float x = SpoutX(i);
                float grow = (phase + i * 0.25f) % 1f;
                ripplePaint.Color = WaterLight.WithAlpha((byte)(220 * (1 - grow)));
                c.DrawOval(new SKRect(x - 20 - grow * 40, WaterLine - 6 - grow * 8, x + 20 + grow * 40, WaterLine + 6 + grow * 8), ripplePaint);
            }
        }

        // The spouts and their streams: each fruit pours as many streams as its place in the order.
        for (int i = 0; i < FountainFruits.Length; i++)
        {
            var s = FountainFruits[i];
            float x = SpoutX(i);
            int n = Streams(s);
            for (int k = 0; k < n; k++)
            {
                float dx = (k - (n - 1) / 2f) * 24;
                Stream(c, x + dx * 0.45f, SpoutY + 36, x + dx, WaterLine, phase + k * 0.13f);
            }
            // The spout: a stone medallion with the fruit carved and painted on it.
            OvalOutlined(c, new SKRect(x - 46, SpoutY - 46, x + 46, SpoutY + 46), StoneShade);
            OvalOutlined(c, new SKRect(x - 38, SpoutY - 38, x + 38, SpoutY + 38), Stone, 2);
            Fruit(c, s, x, SpoutY - 4, 0.42f, 0f);
            RectOutlined(c, new SKRect(x - 20, SpoutY + 30, x + 20, SpoutY + 44), StoneDark, 4, 2);
        }

        // The front wall of the basin, with sparkles on the rim.
        using (var front = new SKPathBuilder())
        {
            front.MoveTo(40, 700);
            front.ArcTo(basin, 180, -180, false);
            front.LineTo(680, 820);
            front.QuadTo(360, 880, 40, 820);
            front.Close();
            FillOutlined(c, front, StoneShade);
        }
        using (var rim = Stroke(Stone, 10)) c.DrawArc(new SKRect(44, 664, 676, 736), 8, 164, false, rim);
        using (var band = Stroke(StoneDark, 3)) c.DrawArc(new SKRect(40, 720, 680, 840), 15, 150, false, band);
        using (var spark = Fill(WaterLight))
        {
            for (int i = 0; i < 6; i++)
            {
                float t = (phase * 6 + i) % 6 / 6f;
                float x = 90 + ((i * 211) % 540);
                float y = 690 - (float)Math.Sin(t * Math.PI) * 16;
                c.DrawCircle(x, y, 3 + (1 - t) * 2, spark);
            }
        }
        // Splashes on the lawn in front.
        using var splash = Fill(new SKColor(0xe6, 0xf8, 0xff, 0x90));
        for (int i = 0; i < 5; i++)
        {
            float t = (phase + i * 0.2f) % 1f;
            c.DrawCircle(120 + i * 120, 860 + t * 12, 2 + t * 3, splash);
        }
    }

    /// <summary>One stream of water from the spout to the basin, with bright drops running down it.</summary>
    private static void Stream(SKCanvas c, float x0, float y0, float x1, float y1, float phase)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x0, y0);
        p.CubicTo(x0, y0 + 80, x1, y1 - 120, x1, y1);
        using (var body = Stroke(Water, 10)) Draw(c, p, body);
        using (var edge = Stroke(WaterDeep, 2))
        {
            using var e = new SKPathBuilder();
            e.MoveTo(x0 + 4, y0);
            e.CubicTo(x0 + 4, y0 + 80, x1 + 4, y1 - 120, x1 + 4, y1);
            Draw(c, e, edge);
        }
        using var drops = Stroke(WaterLight, 4);
        drops.PathEffect = SKPathEffect.CreateDash(new[] { 14f, 26f }, -phase * 40 * 8 % 40);
        Draw(c, p, drops);
    }

    // ---- The statues ----

    /// <summary>A statue on its pedestal at turning frame 0 (its back to the viewer) to 5 (facing the viewer, turned).</summary>
    public static void StatueOnPedestal(SKCanvas c, Statue s, int frame)
    {
        var r = Rect(HotspotOf(s));
        float cx = r.MidX;
        float turn = Math.Clamp(frame, 0, TurnedFrame) / (float)TurnedFrame;
        // Pedestal: a column on the slab, with a turning ring.
        var column = new SKRect(cx - 52, r.Bottom - 200, cx + 52, r.Bottom - 36);
        RectOutlined(c, column, Stone, 6);
        using (var shade = Fill(StoneShade)) c.DrawRect(new SKRect(column.Right - 24, column.Top + 3, column.Right - 3, column.Bottom - 3), shade);
        var ring = new SKRect(cx - 66, r.Bottom - 224, cx + 66, r.Bottom - 190);
        RectOutlined(c, ring, StoneShade, 8);
        // The ring's notch travels round as the statue turns.
        float notch = cx + (float)Math.Cos(Math.PI * turn) * -54;
        RectOutlined(c, new SKRect(notch - 5, ring.Top + 4, notch + 5, ring.Bottom - 4), StoneDark, 2, 2);
        var baseRing = new SKRect(cx - 60, r.Bottom - 48, cx + 60, r.Bottom - 28);
        RectOutlined(c, baseRing, StoneShade, 6);

        if (frame >= TurnedFrame)
        {
            using var glow = new SKPaint { IsAntialias = true };
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, r.Top + 130), 110,
                new[] { Gold.WithAlpha(0xb0), Gold.WithAlpha(0) }, SKShaderTileMode.Clamp);
            c.DrawCircle(cx, r.Top + 130, 110, glow);
        }
        Fruit(c, s, cx, r.Top + 140, 1f, (float)(Math.PI * (1 - turn)));
    }

    /// <summary>A painted stone fruit centred at (x, y), about 150 units tall at scale 1, turned by
    /// <paramref name="angle"/> from facing the viewer (0: its face to the viewer, pi: its back): the carved face
    /// and the swirl on its back travel round it as it turns.</summary>
    private static void Fruit(SKCanvas c, Statue s, float x, float y, float scale, float angle)
    {
        float facing = (float)Math.Cos(angle);
        c.Save();
        c.Translate(x, y);
        c.Scale(scale);
        var (body, dark) = s switch
        {
            Statue.Pear => (new SKColor(0xc9, 0xd8, 0x4e), new SKColor(0x93, 0xa6, 0x2c)),
            Statue.Grape => (new SKColor(0x8a, 0x4f, 0xb0), new SKColor(0x5c, 0x2f, 0x7e)),
            Statue.Apple => (new SKColor(0xe0, 0x3c, 0x3c), new SKColor(0xa3, 0x22, 0x28)),
            _ => (new SKColor(0xf5, 0x94, 0x2a), new SKColor(0xc8, 0x6a, 0x14)),
        };
        float outline = scale < 0.6f ? 6 : 4;
        switch (s)
        {
            case Statue.Pear:
            {
                using var shape = new SKPathBuilder();
                shape.MoveTo(0, -74);
                shape.CubicTo(26, -74, 34, -44, 32, -18);
                shape.CubicTo(30, 4, 62, 18, 60, 46);
                shape.CubicTo(58, 76, 30, 88, 0, 88);
                shape.CubicTo(-30, 88, -58, 76, -60, 46);
                shape.CubicTo(-62, 18, -30, 4, -32, -18);
                shape.CubicTo(-34, -44, -26, -74, 0, -74);
                shape.Close();
                FillOutlined(c, shape, body, outline);
                Stalk(c, 0, -74, facing, outline);
                break;
            }
            case Statue.Grape:
            {
                var berries = new List<(float X, float Y)>();
                float[] rows = { -40, -8, 24, 54 };
                int[] counts = { 4, 3, 2, 1 };
                for (int row = 0; row < rows.Length; row++)
                    for (int k = 0; k < counts[row]; k++)
                        berries.Add(((k - (counts[row] - 1) / 2f) * 34, rows[row]));
                foreach (var (bx, by) in berries) OvalOutlined(c, new SKRect(bx - 20, by - 20, bx + 20, by + 20), body, outline);
                using (var shine = Fill(new SKColor(0xff, 0xff, 0xff, 0x60)))
                    foreach (var (bx, by) in berries) c.DrawCircle(bx - 7, by - 7, 5, shine);
                Stalk(c, 0, -62, facing, outline);
                break;
            }
            case Statue.Apple:
            {
                using var p = new SKPathBuilder();
                p.MoveTo(0, -40);
                p.CubicTo(30, -70, 78, -50, 72, 5);
                p.CubicTo(68, 55, 30, 72, 0, 60);
                p.CubicTo(-30, 72, -68, 55, -72, 5);
                p.CubicTo(-78, -50, -30, -70, 0, -40);
                p.Close();
                FillOutlined(c, p, body, outline);
                Stalk(c, 0, -44, facing, outline);
                break;
            }
            default:
            {
                OvalOutlined(c, new SKRect(-72, -52, 72, 60), body, outline);
                using var pores = Fill(dark.WithAlpha(0x70));
                for (int k = 0; k < 9; k++) c.DrawCircle(-40 + (k * 29) % 80, -24 + (k * 17) % 60, 2.5f, pores);
                using var calyx = Fill(new SKColor(0x4f, 0x8a, 0x3c));
                c.DrawCircle(0, -50, 8, calyx);
                Stalk(c, 0, -54, facing, outline);
                break;
            }
        }
        // Shading on the far side, and the carved face when it turns towards the viewer.
        using (var shade = Fill(dark.WithAlpha(0x55))) c.DrawOval(new SKRect(18, -20, 60, 50), shade);
        float across = (float)Math.Sin(angle);
        float squeeze = Math.Max(0.25f, Math.Abs(facing));
        if (facing > 0.05f) Face(c, across * 40, squeeze, s == Statue.Grape ? -6 : 12);
        if (facing < -0.05f)
        {
            // The back: a carved swirl, on the side opposite the face.
            using var swirl = Stroke(dark, 5);
            float sx = -across * 40;
            c.DrawArc(new SKRect(sx - 20 * squeeze, -2, sx + 20 * squeeze, 38), 0, 300, false, swirl);
        }
        c.Restore();
    }

    /// <summary>A leaf on the stalk, pointing to the viewer's left when the fruit faces away and right when it faces the viewer.</summary>
    private static void Stalk(SKCanvas c, float x, float y, float facing, float outline)
    {
        using (var stalk = Stroke(BarkDark, 7)) c.DrawLine(x, y + 6, x + 4, y - 18, stalk);
        float dir = facing >= 0 ? 1 : -1;
        float len = 12 + 30 * Math.Abs(facing);
        using var leaf = new SKPathBuilder();
        leaf.MoveTo(x + 3, y - 10);
        leaf.QuadTo(x + dir * len * 0.5f, y - 34, x + dir * len, y - 16);
        leaf.QuadTo(x + dir * len * 0.5f, y - 2, x + 3, y - 10);
        FillOutlined(c, leaf, new SKColor(0x5c, 0xa0, 0x44), outline * 0.75f);
    }

    private static void Face(SKCanvas c, float off, float squeeze, float dy)
    {
        using var eye = Fill(Outline);
        c.DrawOval(new SKRect(-24 * squeeze - 6 + off, dy - 9, -24 * squeeze + 6 + off, dy + 9), eye);
        c.DrawOval(new SKRect(24 * squeeze - 6 + off, dy - 9, 24 * squeeze + 6 + off, dy + 9), eye);
        using var cheek = Fill(new SKColor(0xff, 0x9a, 0xa8, 0x90));
        c.DrawOval(new SKRect(-42 * squeeze - 9 + off, dy + 10, -42 * squeeze + 9 + off, dy + 20), cheek);
        c.DrawOval(new SKRect(42 * squeeze - 9 + off, dy + 10, 42 * squeeze + 9 + off, dy + 20), cheek);
        using var mouth = Stroke(Outline, 4);
        c.DrawArc(new SKRect(-12 * squeeze + off, dy + 6, 12 * squeeze + off, dy + 24), 20, 140, false, mouth);
    }

    // ---- The trees (overlays, transparent around the tree) ----

    /// <summary>The east tree: a round fruit tree in blossom.</summary>
    public static void EastTree(SKCanvas c)
    {
        Trunk(c, 360, 700, 470, 26);
        using (var crown = new SKPathBuilder())
        {
            foreach (var (x, y, r) in new[] { (360f, 300f, 110f), (290f, 350f, 70f), (430f, 350f, 70f), (310f, 250f, 70f), (410f, 250f, 70f) })
                crown.AddCircle(x, y, r);
            using var merged = Union(crown);
            FillOutlined(c, merged, Hedge);
        }
        using var light = Fill(HedgeLight);
        c.DrawCircle(330, 260, 40, light);
        c.DrawCircle(400, 300, 26, light);
        using var blossom = Fill(new SKColor(0xfb, 0xd6, 0xe2));
        foreach (var (x, y) in new[] { (300f, 300f), (350f, 230f), (410f, 250f), (440f, 340f), (280f, 370f), (370f, 360f), (330f, 330f), (395f, 200f) })
            c.DrawCircle(x, y, 7, blossom);
    }

    /// <summary>The west tree: a tall cypress.</summary>
    public static void WestTree(SKCanvas c)
    {
        Trunk(c, 360, 700, 560, 20);
        using var crown = new SKPathBuilder();
        crown.MoveTo(360, 160);
        crown.CubicTo(430, 260, 455, 420, 420, 580);
        crown.QuadTo(360, 610, 300, 580);
        crown.CubicTo(265, 420, 290, 260, 360, 160);
        crown.Close();
        FillOutlined(c, crown, HedgeFar);
        using var light = Stroke(HedgeLight, 6);
        for (int i = 0; i < 6; i++) c.DrawArc(new SKRect(320, 220 + i * 60, 380, 260 + i * 60), 200, 90, false, light);
    }

    private static SKPath Union(SKPathBuilder circles)
    {
        // Circles added to one path overlap; simplify merges them into one outline.
        var path = circles.Snapshot();
        var merged = path.Simplify();
        if (merged == null) return path;
        path.Dispose();
        return merged;
    }

    private static void Trunk(SKCanvas c, float x, float bottom, float top, float half)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x - half - 10, bottom);
        p.QuadTo(x - half, bottom - 40, x - half * 0.7f, top);
        p.LineTo(x + half * 0.7f, top);
        p.QuadTo(x + half, bottom - 40, x + half + 10, bottom);
        p.Close();
        FillOutlined(c, p, Bark);
        using var lines = Stroke(BarkDark, 3);
        c.DrawLine(x - 5, bottom - 20, x - 2, top + 30, lines);
        c.DrawLine(x + 8, bottom - 50, x + 6, top + 60, lines);
    }

    // ---- The south view ----

    private static void GardenWall(SKCanvas c)
    {
        var brick = new SKColor(0xb8, 0x6a, 0x4a);
        var wall = new SKRect(-10, 330, W + 10, 720);
        RectOutlined(c, wall, brick, 0);
        using (var mortar = Stroke(new SKColor(0x8a, 0x4a, 0x33), 2))
        {
            for (float y = 330, row = 0; y < 720; y += 30, row++)
            {
                c.DrawLine(0, y, W, y, mortar);
                for (float x = (row % 2) * 30; x < W; x += 60) c.DrawLine(x, y, x, y + 30, mortar);
            }
        }
        RectOutlined(c, new SKRect(-10, 310, W + 10, 340), Stone, 4);
        // Shrubs at the wall's foot.
        foreach (var x in new[] { 60f, 170f, 560f, 670f })
        {
            using var bush = new SKPathBuilder();
            bush.AddCircle(x, 700, 48);
            bush.AddCircle(x - 36, 720, 34);
            bush.AddCircle(x + 36, 720, 34);
            using var merged = Union(bush);
            FillOutlined(c, merged, Hedge, 3);
        }
    }

    /// <summary>The drops carved on the gate's arch: groups of one to four, left to right (count the water).</summary>
    public static readonly int[] ArchDrops = { 1, 2, 3, 4 };

    private static void Gate(SKCanvas c, bool open)
    {
        // Kept a little inside the hotspot, outlines included.
        var r = Rect(gatePos);
        r.Inflate(-4, -4);
        // Beyond the gate: a lit path to the way home.
        var inner = new SKRect(r.Left + 40, r.Top + 110, r.Right - 40, r.Bottom);
        using (var beyond = new SKPaint())
        {
            beyond.Shader = SKShader.CreateLinearGradient(new SKPoint(0, inner.Top), new SKPoint(0, inner.Bottom),
                open ? new[] { new SKColor(0xff, 0xf3, 0xd0), new SKColor(0xf6, 0xd0, 0x80) } : new[] { new SKColor(0x24, 0x2c, 0x4a), new SKColor(0x3a, 0x3f, 0x5a) },
                SKShaderTileMode.Clamp);
            c.DrawRect(inner, beyond);
        }
        if (open)
        {
            using var rays = Stroke(new SKColor(0xff, 0xff, 0xff, 0x80), 5);
            for (int k = 0; k < 7; k++) c.DrawLine(r.MidX, inner.Bottom - 20, inner.Left + k * inner.Width / 6, inner.Top + 10, rays);
        }
        // The pillars and the arch.
        RectOutlined(c, new SKRect(r.Left, r.Top + 90, r.Left + 40, r.Bottom), Stone, 4);
        RectOutlined(c, new SKRect(r.Right - 40, r.Top + 90, r.Right, r.Bottom), Stone, 4);
        using (var arch = new SKPathBuilder())
        {
            arch.MoveTo(r.Left + 1, r.Top + 110);
            arch.LineTo(r.Left + 1, r.Top + 60);
            arch.QuadTo(r.MidX, r.Top - 8, r.Right - 1, r.Top + 60);
            arch.LineTo(r.Right - 1, r.Top + 110);
            arch.QuadTo(r.MidX, r.Top + 50, r.Left + 1, r.Top + 110);
            arch.Close();
            FillOutlined(c, arch, Stone);
        }
        // The carved drops on the arch.
        for (int g = 0; g < ArchDrops.Length; g++)
        {
            float gx = r.Left + 38 + g * (r.Width - 76) / 3;
            float gy = r.Top + 62 - (float)Math.Sin(Math.PI * (g + 0.5) / 4) * 22 + 8;
            for (int k = 0; k < ArchDrops[g]; k++)
            {
                float dx = (k - (ArchDrops[g] - 1) / 2f) * 15;
                Drop(c, gx + dx, gy, 8);
            }
        }
        // The gate's two iron leaves.
        var leafArea = new SKRect(r.Left + 40, r.Top + 110, r.Right - 40, r.Bottom);
        float half = leafArea.Width / 2;
        if (!open)
        {
            GateLeaf(c, new SKRect(leafArea.Left, leafArea.Top, leafArea.MidX, leafArea.Bottom));
            GateLeaf(c, new SKRect(leafArea.MidX, leafArea.Top, leafArea.Right, leafArea.Bottom));
            RectOutlined(c, new SKRect(leafArea.MidX - 12, leafArea.MidY - 14, leafArea.MidX + 12, leafArea.MidY + 18), Gold, 4, 3);
            using var hole = Fill(Outline);
            c.DrawCircle(leafArea.MidX, leafArea.MidY, 4, hole);
        }
        else
        {
            // Swung open towards the viewer: narrow leaves against the pillars.
            GateLeaf(c, new SKRect(leafArea.Left + 2, leafArea.Top + 14, leafArea.Left + half * 0.35f, leafArea.Bottom - 2));
            GateLeaf(c, new SKRect(leafArea.Right - half * 0.35f, leafArea.Top + 14, leafArea.Right - 2, leafArea.Bottom - 2));
        }
    }

    private static void GateLeaf(SKCanvas c, SKRect r)
    {
        using var bar = Stroke(Iron, 7);
        int bars = Math.Max(2, (int)(r.Width / 22));
        for (int k = 0; k <= bars; k++)
        {
            float x = r.Left + k * r.Width / bars;
            c.DrawLine(x, r.Top + 8, x, r.Bottom, bar);
            using var tip = new SKPathBuilder();
            tip.MoveTo(x - 6, r.Top + 10);
            tip.LineTo(x, r.Top - 6);
            tip.LineTo(x + 6, r.Top + 10);
            tip.Close();
            FillOutlined(c, tip, Gold, 2);
        }
        c.DrawLine(r.Left, r.Top + 40, r.Right, r.Top + 40, bar);
        c.DrawLine(r.Left, r.Bottom - 40, r.Right, r.Bottom - 40, bar);
        using var swirl = Stroke(Iron, 4);
        c.DrawArc(new SKRect(r.MidX - 18, r.MidY - 18, r.MidX + 18, r.MidY + 18), 0, 330, false, swirl);
    }

    private static void Drop(SKCanvas c, float x, float y, float size)
    {
        using var p = new SKPathBuilder();
        p.MoveTo(x, y - size * 1.6f);
        p.CubicTo(x + size, y - size * 0.2f, x + size, y + size, x, y + size);
        p.CubicTo(x - size, y + size, x - size, y - size * 0.2f, x, y - size * 1.6f);
        p.Close();
        FillOutlined(c, p, Water, 2);
    }
}
