using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter2;

/// <summary>Chapter 2's room: the shop (area "3", start) and the backyard (area "4", the exit).</summary>
public static class Chapter2Definition
{
    public static readonly ChapterDefinition Definition = new()
    {
        Number = 2,
        Title = "The Backyard Shop", TitleJa = "うらにわの おみせ", OpensAfter = 1, NextOnMenu = 3, EndingInBothLanguages = true,
        SceneName = "Main2",
        Options = RoomOptions.Full,
        Sounds = RoomSounds.CommonAnd("alarm", "move", "pingpong", "break", "glassbreak", "scrape", "brush", "dig", "explosion"),
        // The alarm bell rings until it is switched off.
        LoopingSounds = new HashSet<string> { "alarm" },
        Areas = Chapter2Views.Areas,
        StartDirection = Chapter2Views.StartDirection,
        CloseUps = Chapter2Views.CloseUps,
        RoomFolder = "Room2/",
        CloseUpFolder = "CloseUp2/",
        HintCount = Chapter2Views.HintCount,
        Hotspots = Chapter2Table.Hotspots,
        Create = c => new GameController2(c),
    };
}
