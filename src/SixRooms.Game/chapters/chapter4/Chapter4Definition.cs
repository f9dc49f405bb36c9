/*
 * Ties the chapter's views, hotspot table and controller together in one ChapterDefinition,
 * leaving the game logic to GameController4.
 */
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter4;

/// <summary>Chapter 4's room: the bookshop (area "1", start and exit) and its loft up the ladder (area "2").</summary>
public static class Chapter4Definition
{
    /// <summary>
    /// Built once per run, so the Hotspots list is fetched from the table a single time, while
    /// Create only stores a lambda: no controller exists until it is called, and each call makes a
    /// new one.
    /// </summary>
    public static readonly ChapterDefinition Definition = new()
    {
        Number = 4,
        Title = "The Bookshop", TitleJa = "ほんやさん", OpensAfter = 3, EndingInBothLanguages = true,
        SceneName = "Main4",
        Options = RoomOptions.Full,
        Sounds = RoomSounds.CommonAnd("ladder", "pasocon", "pasoconClick", "screw", "metallic", "wirecut", "short", "gameOver", "drawer", "shutterOpen"),
        Areas = Chapter4Views.Areas,
        StartDirection = Chapter4Views.StartDirection,
        CloseUps = Chapter4Views.CloseUps,
        RoomFolder = "Room4/",
        CloseUpFolder = "CloseUp4/",
        HintCount = Chapter4Views.HintCount,
        Hotspots = Chapter4Table.Hotspots,
        Create = c => new GameController4(c),
    };
}
