/*
 * Gathers chapter 3's settings, sound names and the tables of Chapter3Views and Chapter3Table into
 * one ChapterDefinition, whose Create delegate builds the controller from the context it is
 * handed.
 */
using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>Chapter 3's room: the computer room (area "5"), the mystery rooms (area "6") and the second copy of
/// the monitors (area "7").</summary>
public static class Chapter3Definition
{
    /// <summary>
    /// Built once, when the class is initialised, and shared from then on; only the Create lambda
    /// runs later, giving a new GameController3 per call. danceTheme is named in both Sounds and
    /// LoopingSounds, so a rename must change both strings.
    /// </summary>
    public static readonly ChapterDefinition Definition = new()
    {
        Number = 3,
        Title = "The Game Room", TitleJa = "ゲームルーム", OpensAfter = 2, NextOnMenu = 4, EndingInBothLanguages = true,
        SceneName = "Main3",
        Options = RoomOptions.Full,
        Sounds = RoomSounds.CommonAnd(
            "pasocon", "pasoconClick", "success", "danceTheme", "mystery", "curtain", "drawer", "window", "pingpong",
            "glassbreak", "brush", "timer", "short", "win"),
        LoopingSounds = new HashSet<string> { "danceTheme" },
        Areas = Chapter3Views.Areas,
        StartDirection = Chapter3Views.StartDirection,
        CloseUps = Chapter3Views.CloseUps,
        RoomFolder = "Room3/",
        CloseUpFolder = "CloseUp3/",
        HintCount = Chapter3Views.HintCount,
        Hotspots = Chapter3Table.Hotspots,
        Create = c => new GameController3(c),
    };
}
