using SixRooms.Game.Chapters.Chapter5;
using SkiaSharp;
using static SixRooms.Art.Rects;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>The fountain and its clue: each fruit's spout pours as many streams as its statue's place in the order.</summary>
public static partial class GardenDrawing
{
    /// <summary>The statues in the order they stand (east view left and right, then west view left and right):
    /// the fountain shows their fruits in this order.</summary>
    public static readonly Statue[] FountainFruits = { Statue.Pear, Statue.Grape, Statue.Apple, Statue.Mikan };

    /// <summary>The x of each fruit spout on the fountain wall.</summary>
    public static float SpoutX(int i) => 150 + i * 140;

    public const float SpoutY = 830;
    public const float WaterLine = 580;

    /// <summary>How many streams a fruit's spout pours: its place in the statue order.</summary>
    public static int Streams(Statue s) => Place(s);

    private static void Fountain(Canvas c, int frame)
    {
        float phase = (frame - 1) / 8f;
        // The back wall with its arched top.
        var wall = c.NewShape().MoveTo(70, 560).LineTo(70, 900).CurveTo(70, 950, 130, 950).LineTo(290, 950).CurveTo(360, 1030, 430, 950)
            .LineTo(590, 950).CurveTo(650, 950, 650, 900).LineTo(650, 560).Close();
        c.Draw(wall, P.Wall, c.Ink, 4);
        for (float y = 900; y > 580; y -= 46) c.Line(78, y, 642, y, P.WallShade, 2);
        int row = 0;
        for (float y = 900; y > 590; y -= 46, row++)
            for (float x = 110 + (row % 2) * 45; x < 640; x += 90) c.Line(x, y, x, y - 46, P.WallShade, 2);
        // A shell at the top of the arch.
        c.Draw(c.NewShape().ArcTo(FromCorners(325, 995, 395, 925), -180, -180, startNew: true).Close(), P.WallShade, c.Ink, 3);
        for (int k = 0; k < 5; k++)
        {
            double a = Math.PI + (k + 0.5) * Math.PI / 5;
            c.Line(360, 960, 360 + (float)Math.Cos(a) * 32, 960 - (float)Math.Sin(a) * 32, P.StoneDark, 2);
        }

        // The basin's water behind its front wall.
        var basin = FromCorners(40, 620, 680, 540);
        c.Oval(basin, P.WaterDeep, c.Ink, 4);
        for (int i = 0; i < 4; i++)
        {
            float x = SpoutX(i);
            float grow = (phase + i * 0.25f) % 1f;
            c.Stroke(c.NewShape().AddOval(x, WaterLine, 20 + grow * 40, 6 + grow * 8), P.WaterLight.WithAlpha((byte)(220 * (1 - grow))), 3);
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
                Stream(c, x + dx * 0.45f, SpoutY - 36, x + dx, WaterLine, phase + k * 0.13f);
            }
            // The spout: a stone medallion with the fruit carved and painted on it.
            c.Oval(Centered(x, SpoutY, 92, 92), P.WallShade, c.Ink, 4);
            c.Oval(Centered(x, SpoutY, 76, 76), P.Wall, c.Ink, 2);
            // small enough that the fruit with its stalk and leaf stays inside the medallion's inner ring
            Fruit(c, s, x, SpoutY - 3, 0.34f, 0f);
            c.Rect(FromCorners(x - 20, SpoutY - 30, x + 20, SpoutY - 44), P.StoneDark, c.Ink, 2, 4);
        }

        // The front wall of the basin, with sparkles on the rim.
        var front = c.NewShape().MoveTo(40, 580).ArcTo(basin, -180, 180).LineTo(680, 460).CurveTo(360, 400, 40, 460).Close();
        c.Draw(front, P.WallShade, c.Ink, 4);
        c.Stroke(c.NewShape().ArcTo(FromCorners(44, 616, 676, 544), -8, -164, startNew: true), P.Wall, 10);
        c.Stroke(c.NewShape().ArcTo(FromCorners(40, 560, 680, 440), -15, -150, startNew: true), P.StoneDark, 3);
        for (int i = 0; i < 6; i++)
        {
            float t = (phase * 6 + i) % 6 / 6f;
            float x = 90 + ((i * 211) % 540);
            float y = 590 + (float)Math.Sin(t * Math.PI) * 16;
            c.Circle(x, y, 3 + (1 - t) * 2, P.WaterLight);
        }
        // Splashes on the lawn in front.
        for (int i = 0; i < 5; i++)
        {
            float t = (phase + i * 0.2f) % 1f;
            c.Circle(120 + i * 120, 420 - t * 12, 2 + t * 3, new SKColor(0xe6, 0xf8, 0xff, 0x90));
        }
    }

    /// <summary>One stream of water from the spout down to the basin, with bright drops running down it.</summary>
    private static void Stream(Canvas c, float x0, float y0, float x1, float y1, float phase)
    {
        var stream = c.NewShape().MoveTo(x0, y0).CubicTo(x0, y0 - 80, x1, y1 + 120, x1, y1);
        c.Stroke(stream, P.Water, 10);
        c.Stroke(c.NewShape().MoveTo(x0 + 4, y0).CubicTo(x0 + 4, y0 - 80, x1 + 4, y1 + 120, x1 + 4, y1), P.WaterDeep, 2);
        c.StrokeDashed(stream, P.WaterLight, 4, 14, 26, -phase * 40 * 8 % 40);
    }
}
