namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>The trees (overlays, transparent around the tree).</summary>
public static partial class GardenDrawing
{
    /// <summary>The east tree: a round fruit tree in blossom.</summary>
    public static void EastTree(Canvas c)
    {
        // the crown rests on the trunk (it overlaps the trunk's top), and the tree grows in a round bed at the
        // end of the path
        const float drop = 70;
        Bed(c, 360);
        Trunk(c, 360, 590, 810, 26);
        var crown = c.NewShape();
        foreach (var (x, y, r) in new[] { (360f, 980f, 110f), (290f, 930f, 70f), (430f, 930f, 70f), (310f, 1030f, 70f), (410f, 1030f, 70f) })
            crown.AddCircle(x, y - drop, r);
        c.Draw(crown.Merged(), P.Hedge, c.Ink, 4);
        c.Circle(330, 1020 - drop, 40, P.HedgeLight);
        c.Circle(400, 980 - drop, 26, P.HedgeLight);
        foreach (var (x, y) in new[] { (300f, 980f), (350f, 1050f), (410f, 1030f), (440f, 940f), (280f, 910f), (370f, 920f), (330f, 950f), (395f, 1080f) })
            c.Circle(x, y - drop, 7, new SkiaSharp.SKColor(0xfb, 0xd6, 0xe2));
    }

    /// <summary>The west tree: a tall cypress.</summary>
    public static void WestTree(Canvas c)
    {
        Bed(c, 360);
        Trunk(c, 360, 590, 720, 20);
        var crown = c.NewShape().MoveTo(360, 1120).CubicTo(430, 1020, 455, 860, 420, 700).CurveTo(360, 670, 300, 700).CubicTo(265, 860, 290, 1020, 360, 1120).Close();
        c.Draw(crown, P.HedgeFar, c.Ink, 4);
        for (int i = 0; i < 6; i++)
            c.Stroke(c.NewShape().ArcTo(Rects.FromCorners(320, 1060 - i * 60, 380, 1020 - i * 60), -200, -90, startNew: true), P.HedgeLight, 6);
    }

    /// <summary>The round stone-edged bed the path ends at, that a tree grows in.</summary>
    private static void Bed(Canvas c, float x)
    {
        c.Ellipse(x, 588, 62, 15, P.WallShade, c.Ink, 3);
        c.Ellipse(x, 590, 50, 10, new SkiaSharp.SKColor(0x6a, 0x4a, 0x30));
    }

    /// <summary>A trunk standing on <paramref name="bottom"/>, reaching up to <paramref name="top"/>.</summary>
    private static void Trunk(Canvas c, float x, float bottom, float top, float half)
    {
        var trunk = c.NewShape().MoveTo(x - half - 10, bottom).CurveTo(x - half, bottom + 40, x - half * 0.7f, top)
            .LineTo(x + half * 0.7f, top).CurveTo(x + half, bottom + 40, x + half + 10, bottom).Close();
        c.Draw(trunk, P.Wood, c.Ink, 4);
        c.Line(x - 5, bottom + 20, x - 2, top - 30, P.WoodDark, 3);
        c.Line(x + 8, bottom + 50, x + 6, top - 60, P.WoodDark, 3);
    }
}
