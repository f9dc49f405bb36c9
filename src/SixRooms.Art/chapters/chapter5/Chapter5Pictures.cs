using SixRooms.Game.Chapters.Chapter5;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Art.Chapters.Chapter5;

/// <summary>Every picture of the garden: the fountain's eight frames (the last is also the north view's
/// base), the east, west and south views, the two trees, and the four statues' six turning frames.</summary>
public sealed class Chapter5Pictures : IPictureSet
{
    public const string Folder = "Room5/";

    public void Register(PictureBook pictures)
    {
        var book = new ChapterBook(pictures, 5, Palette.Garden);   // its folders from the chapter's definition
        book.Rooms.AddFamily("AN_", 1, FountainFrames, GardenDrawing.North);
        book.Room(East, GardenDrawing.East);
        book.Room(West, GardenDrawing.West);
        book.Room("AE_TREE", GardenDrawing.EastTree);
        book.Room("AW_TREE", GardenDrawing.WestTree);
        book.Room(South, c => GardenDrawing.South(c, gate: false, open: false));
        book.Room("AS_BEAR", c => SouthWithBear(c, open: false));
        book.Room("AS_OPEN", c => SouthWithBear(c, open: true));
        foreach (bool ja in new[] { false, true })
        {
            bool japanese = ja;
            string suffix = ja ? "_J" : "_E";
            for (int n = 1; n <= GateFrom; n++)
            {
                int next = n;
                book.Room("AS_SIGN" + n + suffix, c => GardenDrawing.Signpost(c, japanese
                    ? new[] { "チャプター " + next + " を", "クリアすると", "つぎの ぞうが たつよ" }
                    : new[] { "Finish chapter " + next, "and the next", "statue rises" }));
            }
            book.Room("AS_SIGN_ORDER" + suffix, c => GardenDrawing.Signpost(c, japanese
                ? new[] { "4つの ぞうを", "ただしい じゅんに", "まわすと もんが ひらくよ" }
                : new[] { "Turn the four", "statues in the right", "order: the gate opens" }));
        }
        foreach (var s in Enum.GetValues<Statue>())
        {
            var statue = s;
            book.Rooms.AddFamily(StatueFrame(statue, 0)[..^1], 0, TurnedFrame, (c, n) => GardenDrawing.StatueOnPedestal(c, statue, n));
        }
    }

    /// <summary>The gate with the bear who keeps it: sitting by the shut gate, waving the player through the open one.</summary>
    private static void SouthWithBear(Canvas c, bool open)
    {
        GardenDrawing.South(c, gate: true, open);
        c.Bear(GardenDrawing.BearX, GardenDrawing.BearFeet, 250, open ? BearPose.Wave : BearPose.Sit, apron: false);
    }

    /// <summary>Every path of the garden, for checks.</summary>
    public static IEnumerable<string> Paths()
    {
        for (int n = 1; n <= FountainFrames; n++) yield return Folder + FountainFrame(n);
        foreach (var name in new[] { East, West, South, "AS_BEAR", "AS_OPEN", "AE_TREE", "AW_TREE" }) yield return Folder + name;
        foreach (var suffix in new[] { "_E", "_J" })
        {
            for (int n = 1; n <= GateFrom; n++) yield return Folder + "AS_SIGN" + n + suffix;
            yield return Folder + "AS_SIGN_ORDER" + suffix;
        }
        foreach (var s in Enum.GetValues<Statue>())
            for (int f = 0; f <= TurnedFrame; f++) yield return Folder + StatueFrame(s, f);
    }
}
