using SixRooms.Game.Room;

namespace SixRooms.Game.Chapters.Chapter6;

/// <summary>Chapter 6's room: one winter room (area "B") whose light can be switched off; the fireplace is the way out.</summary>
public static class Chapter6Definition
{
    /// <summary>Every close-up of the chapter (the names a stored view may hold).</summary>
    public static readonly string[] CloseUps =
    {
        "BEAR_CHR", "COUNTER_CHR", "CHR_TREE", "PLUG", "CONCENT", "COUNTER_BACK", "EXTBASE", "CASHIER_CHR",
        "TREE_BACK", "SWITCH", "DOOR_EL", "ROOM_EL", "DOOR_ER", "ROOM_ER", "BIRD_CHR", "MUSICBOX", "DRAWER_MUSIC",
        "FIREPLACE", "DOOR_WL", "ROOM_WL", "DOOR_WR", "ROOM_WR", "WALLHOLE",
    };

    /// <summary>The music box's notes, C5 D5 E5 F5 G5 A5 B5 C6, after the room's own sounds.</summary>
    public static readonly string[] NoteClips = Chapter6Answers.Pitches.Select(p => "note" + p).ToArray();

    public static readonly ChapterDefinition Definition = new()
    {
        Number = 6,
        Title = "The Winter Room", TitleJa = "ふゆの へや", EndingCongratulates = false,
        SceneName = "Main6",
        Options = RoomOptions.Full,
        // the room's own order of sounds
        Sounds = new[]
        {
            "search", "getItem", "clickBtn", "unlock", "unlock2", "drop", "paper", "locked", "bearVoice", "spray",
            "olgol", "drawer", "shelfOpen", "pingpong", "cashier", "closeDoor", "camera", "move", "lever", "boxOpen",
        }.Concat(NoteClips).ToArray(),
        Areas = "B",
        // Facing the bear behind the counter and the tree.
        StartDirection = "BN",
        CloseUps = CloseUps,
        RoomFolder = "Room6/",
        CloseUpFolder = "CloseUp6/",
        HintCount = 9,
        Hotspots = Chapter6Table.Hotspots,
        Create = c => new GameController6(c),
    };
}
