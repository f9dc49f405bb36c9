using SixRooms.Game.Core;
using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter2;

/// <summary>The chapter's ending picture ("ETC/ENDING2", with its Japanese-first twin): the backyard with the
/// emergency exit broken open on the street's light, the dug soil and the pot beside it, and the bear walking out.</summary>
internal static class BackyardEnding
{
    public static void Register(ChapterBook b)
    {
        b.Add("ETC/ENDING2", c => Draw(c, japanese: false));
        b.Add("ETC/ENDING2_J", c => Draw(c, japanese: true));
    }

    private static void Draw(Canvas c, bool japanese)
    {
        c.Palette = Palette.BackyardOutside;
        BackyardViews.Yard(c);
        // the exit, drawn as in the backyard's north view, nearer
        var hot = new RefRect(230, 600, 260, 420);
        BackyardViews.EmergencyExit(c, hot, open: true);
        float ground = BackyardViews.GroundTop;
        // the street's light spilling onto the paving
        c.Polygon(new SKColor(0xff, 0xf4, 0xcf, 0x78), null, hot.X + 10, ground, hot.Right - 10, ground, hot.Right + 110, 160, hot.X - 90, 160);
        // what the way out left behind: the dug soil with its spade of earth, the pot
        BackyardViews.SoilPatch(c, new RefRect(500, 420, 190, 80), BackyardViews.Soil.Hole);
        c.FloorShadow(92, 452, 50, 9);
        c.Polygon(c.Palette.Accent2, c.Ink, 56, 500, 128, 500, 118, 450, 66, 450);
        c.Circle(92, 534, 26, c.Palette.Green, c.Ink, 2);
        c.Circle(80, 546, 9, c.Palette.Pink, c.Ink, 1.5f);
        // the bear strides out toward us, waving goodbye to the backyard
        c.Bear(340, 250, 300, BearPose.Walk, 0.2f);
        c.SpeechBubble(new RefRect(40, 720, 280, 130), 250, 650, japanese ? "でられた！\nWe're out!" : "We're out!\nでられた！", 32);
    }
}
