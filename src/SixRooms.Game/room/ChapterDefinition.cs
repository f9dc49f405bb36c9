using SixRooms.Game.Core;

namespace SixRooms.Game.Room;

/// <summary>Everything the framework, the scene layouts and the tools need to know about a chapter's room,
/// in one record. Each chapter writes one (chapters/chapterN/ChapterNDefinition.cs) and lists it in
/// <see cref="GameChapters"/>; its rules stay in its controller and its hotspots and answers in its tables.</summary>
public sealed record ChapterDefinition
{
    /// <summary>The chapter number: its place on the menu, its pictures' numbers ("ETC/EP{Number}").</summary>
    public required int Number { get; init; }

    /// <summary>The chapter's name on its menu card and entrance card, in English and in Japanese.</summary>
    public string Title { get; init; } = "";
    public string TitleJa { get; init; } = "";

    /// <summary>The menu opens the chapter once the highest chapter finished ("STAGECLEARED") reaches this; 0 for
    /// a chapter that is always open.</summary>
    public int OpensAfter { get; init; }

    /// <summary>The chapter the menu has chosen after this one's ending (the next in the story), or 0 for none.</summary>
    public int NextOnMenu { get; init; }

    /// <summary>Whether the ending shows the congratulation ribbon over the chapter's ending picture.</summary>
    public bool EndingCongratulates { get; init; } = true;

    /// <summary>Whether the ending picture ("ETC/ENDING{Number}") has a Japanese twin ("_J").</summary>
    public bool EndingInBothLanguages { get; init; }

    /// <summary>The room's scene ("Main", "Main5", ...).</summary>
    public required string SceneName { get; init; }

    /// <summary>The full room, or the reduced one (no items, camera, photos, scene stock, hints).</summary>
    public RoomOptions Options { get; init; } = RoomOptions.Full;

    /// <summary>The room's audio clips by name, in slot order. Controllers find their sources by these names.</summary>
    public required IReadOnlyList<string> Sounds { get; init; }

    /// <summary>Clips of <see cref="Sounds"/> that repeat until stopped (a tune, running water).</summary>
    public IReadOnlySet<string> LoopingSounds { get; init; } = new HashSet<string>();

    /// <summary>The area characters: the first character of every direction ("8N", "9W").</summary>
    public required string Areas { get; init; }

    /// <summary>The view a new game starts at.</summary>
    public required string StartDirection { get; init; }

    /// <summary>Every close-up's name; a stored view naming anything else is not resumed.</summary>
    public IReadOnlyList<string> CloseUps { get; init; } = Array.Empty<string>();

    /// <summary>The folder of the standing views' pictures ("Room/", "Room5/").</summary>
    public required string RoomFolder { get; init; }

    /// <summary>The folder of the close-ups' pictures ("CloseUp/", "CloseUp5/").</summary>
    public required string CloseUpFolder { get; init; }

    /// <summary>The scene the chapter's ending loads.</summary>
    public string EndScene { get; init; } = "End";

    /// <summary>How many hint pictures the chapter has ("Tips/TIPS{Number}_1" ..); 0 without hints.</summary>
    public int HintCount { get; init; }

    /// <summary>The chapter's hotspot table as a list (the debug overlay and the test runs read it).</summary>
    public IReadOnlyList<(string Name, TouchPoint Point)> Hotspots { get; init; } = Array.Empty<(string, TouchPoint)>();

    /// <summary>Builds the room's controller when its scene loads.</summary>
    public required Func<ControllerContext, RoomController> Create { get; init; }

    /// <summary>Every standing view: each area facing north, east, south and west.</summary>
    public IEnumerable<string> Directions => Areas.SelectMany(a => "NESW".Select(d => a.ToString() + d));

    /// <summary>The picture folders of the room, without the trailing "/".</summary>
    public IEnumerable<string> PictureFolders => new[] { RoomFolder, CloseUpFolder }.Select(f => f.TrimEnd('/'));
}
