using SixRooms.Game.Core;
using SkiaSharp;
using static SixRooms.Art.Chapters.Chapter6.WinterThings;

namespace SixRooms.Art.Chapters.Chapter6;

/// <summary>The chapter's ending picture ("ETC/ENDING6"): the fire put out, the passage behind the fireplace open on
/// the snowy night, the bear on his way out, the lit tree and the empty extinguisher left behind.</summary>
internal static class WinterEnding
{
    public static void Register(ChapterBook b) => b.Add("ETC/ENDING6", Draw);

    private static void Draw(Canvas c)
    {
        var wall = c.RoomBox(c.Palette, WallPattern.Stripes, FloorPattern.Planks, floorTop: 520, ceilingBottom: 1230);
        c.WallShade(wall);
        Garland(c, wall.X, wall.Right, wall.Top - 10, 4);
        var outer = new RefRect(150, 520, 420, 380);
        var mantel = Fireplace(c, outer, hole =>
        {
            // the passage runs out to a snowy night
            c.Gradient(hole, Night.Lighter(0.1f), Night.Lighter(0.3f));
            var rnd = new Random(66);
            for (int i = 0; i < 30; i++) c.Circle(hole.X + (float)rnd.NextDouble() * hole.Width, hole.Y + (float)rnd.NextDouble() * hole.Height, 3, Snow);
            c.Ellipse(hole.CenterX, hole.Y, hole.Width * 0.7f, 40, Snow);
            float size = hole.Height * 0.62f;
            c.Bear(hole.CenterX, hole.Y + 24, size, BearPose.Back);
            SantaHat(c, hole.CenterX, hole.Y + 24 + size * 0.99f, size * 0.48f);
        });
        // the last of the steam
        for (int k = 0; k < 4; k++) c.Circle(260 + k * 70, mantel.Top + 60 + (k % 2) * 40, 36 + k * 4, SKColors.White.WithAlpha(0.55f));
        Tree(c, new RefRect(590, 520, 120, 300), lit: true, night: false);
        Extinguisher(c, 100, 430, 150, head: true);
        // a wordless cheer, the same in both languages: a star and a song
        var bubble = new RefRect(60, 960, 330, 140);
        c.SpeechBubble(bubble, 330, 880, "", 32);
        c.Star(bubble.CenterX - 60, bubble.CenterY, 34, Gold, c.Ink);
        WinterMusicBox.MusicNoteSign(c, bubble.CenterX + 20, bubble.CenterY, 56, RightRed);
        WinterMusicBox.MusicNoteSign(c, bubble.CenterX + 80, bubble.CenterY + 10, 44, LeftBlue);
    }
}
