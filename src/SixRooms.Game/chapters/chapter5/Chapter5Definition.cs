/*
 * Holds the fixed settings of the garden chapter, which GameController5 hands to its base
 * constructor, while Create builds that controller from a context.
 */
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter5;

/// <summary>The closing chapter's garden: the reduced room, one area, no close-ups, its own sound order.</summary>
public static class Chapter5Definition
{
    /// <summary>
    /// GameController5 looks up "rockwall", "gardenTheme", "stream" and "gate" by these exact
    /// strings, so rename them in both places, and in LoopingSounds for the two that loop.
    /// </summary>
    public static readonly ChapterDefinition Definition = new()
    {
        Number = 5,
        Title = "The Garden", TitleJa = "おにわ",
        SceneName = "Main5",
        Options = RoomOptions.Reduced,
        Sounds = new[] { "search", "locked", "rockwall", "gardenTheme", "stream", "closeDoor", "gate" },
        LoopingSounds = new HashSet<string> { "gardenTheme", "stream" },
        Areas = "A",
        StartDirection = Chapter5Table.North,
        RoomFolder = "Room5/",
        CloseUpFolder = "CloseUp5/",
        EndScene = "End2",
        Hotspots = Chapter5Table.Hotspots,
        Create = c => new GameController5(c),
    };
}
