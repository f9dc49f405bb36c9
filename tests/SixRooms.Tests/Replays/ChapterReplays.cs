using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Tests.Chapter1;
using SixRooms.Tests.Chapter2;
using SixRooms.Tests.Chapter3;
using SixRooms.Tests.Chapter4;
using SixRooms.Tests.Chapter5;
using SixRooms.Tests.Chapter6;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Replays;

/// <summary>Each chapter's committed replay: its file, the save it starts from, its walkthrough and its header.
/// Every chapter after the first starts where the chapter before it is finished, so that the menu opens it;
/// chapter 6 is always open and starts from an empty save.</summary>
public static class ChapterReplays
{
    private const string Margins = "plus a margin for the window's slower frames (0.1 s after an instant step, else 0.25 s and a tenth).";

    public static readonly ChapterReplay Chapter1 = ChapterReplay.Of("chapter1.txt", 1, null,
    [
        "Chapter 1 from the title to the ending screen, from an empty save, with --ads off.",
        "Recorded from the headless walkthrough: each step waits as long as the walkthrough waited,",
        Margins,
        "Regenerate it with",
    ], (store, watch) => Chapter1Driver.FromTitle(store, adFill: false, watch), Chapter1Walkthrough.Steps, d => d.Host);

    public static readonly ChapterReplay Chapter2 = ChapterReplay.Of("chapter2.txt", 2, 1,
        Wrapped("Chapter 2 from the title to the ending screen, with --ads off, from a save where chapter 1 is",
            "finished (\"STAGECLEARED\" 1)."),
        (store, watch) => Chapter2Driver.FromTitle(store, adFill: false, watch), Chapter2Walkthrough.Steps, d => d.Host);

    public static readonly ChapterReplay Chapter3 = ChapterReplay.Of("chapter3.txt", 3, 2,
    [
        "Chapter 3 from the title to the ending screen, on a save where chapter 2 is finished, with --ads off.",
        "Recorded from the headless walkthrough: each step waits as long as the walkthrough waited,",
        Margins,
        "Regenerate it with",
    ], (store, watch) => Chapter3Driver.FromTitle(store, adFill: false, watch), Chapter3Walkthrough.Steps, d => d.Host);

    public static readonly ChapterReplay Chapter4 = ChapterReplay.Of("chapter4.txt", 4, 3,
        Wrapped("Chapter 4 from the title to the ending screen, with --ads off, from a save where chapter 3 is",
            "finished (\"STAGECLEARED\" 3)."),
        (store, watch) => Chapter4Driver.FromTitle(store, adFill: false, watch), Chapter4Walkthrough.Steps, d => d.Host);

    /// <summary>From a save where chapter 4 is finished, so that all four statues and the gate are there. With fewer
    /// chapters finished the same steps tap where no statue stands and find the gate shut.</summary>
    public static readonly ChapterReplay Chapter5 = ChapterReplay.Of("chapter5.txt", 5, 4,
    [
        "The garden (chapter 5) from the title to the closing ending, with --ads off, from a save where chapter 4",
        "is finished (\"STAGECLEARED\" 4). Recorded from the headless walkthrough: each step waits as long as the",
        "walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else",
        "0.25 s and a tenth). Regenerate it with",
    ], (store, watch) =>
    {
        var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, store, adFill: false, start: false);
        d.EnterFromTitle(watch);
        return d;
    }, GardenWalkthrough.Steps, d => d.Host, endScene: "End2", ending: "the closing ending, then quit (saving)");

    /// <summary>The walkthrough releases the music box's key five steps before the stop it wants, so that the
    /// replay's later release still lets the cylinder run on to that stop.</summary>
    public static readonly ChapterReplay Chapter6 = ChapterReplay.Of("chapter6.txt", 6, null,
    [
        "Chapter 6 from the title to the ending screen, with --ads off, from an empty save (chapter 6 is",
        "always open). Recorded from the headless walkthrough: each step waits as long as the",
        "walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else",
        "0.25 s and a tenth). Regenerate it with",
    ], (store, watch) => Chapter6Driver.FromTitle(store, adFill: false, watch), Chapter6Walkthrough.Steps, d => d.Host);

    private static string[] Wrapped(string first, string second) =>
    [
        first,
        second + " Recorded from the headless walkthrough: each step waits as long as the",
        "walkthrough waited, plus a margin for the window's slower frames (0.1 s after an instant step, else",
        "0.25 s and a tenth). Regenerate it with",
    ];
}
