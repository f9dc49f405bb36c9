using SixRooms.Game.Room;

namespace SixRooms.Game;

/// <summary>The chapter rooms, by their definitions, in menu order. The scene directory, the scene layouts, the
/// menu, the title, the endings, the screen language and the tests read this list: a chapter is its folders and
/// one line here.</summary>
public static class GameChapters
{
    /// <summary>The game's chapters.</summary>
    public static readonly IReadOnlyList<ChapterDefinition> Game = new[]
    {
        Chapters.Chapter1.Chapter1Definition.Definition,
        Chapters.Chapter2.Chapter2Definition.Definition,
        Chapters.Chapter3.Chapter3Definition.Definition,
        Chapters.Chapter4.Chapter4Definition.Definition,
        Chapters.Chapter5.Chapter5Definition.Definition,
        Chapters.Chapter6.Chapter6Definition.Definition,
    };

    private static readonly AsyncLocal<IReadOnlyList<ChapterDefinition>?> replaced = new();

    /// <summary>The chapters in play: the game's, or the list a test plays with (<see cref="Use"/>).</summary>
    public static IReadOnlyList<ChapterDefinition> All => replaced.Value ?? Game;

    /// <summary>Play with another list of chapters until the result is disposed (a test's extra chapter). Only
    /// the calling flow sees it, so tests running beside it keep the game's list.</summary>
    public static IDisposable Use(IReadOnlyList<ChapterDefinition> chapters)
    {
        var before = replaced.Value;
        replaced.Value = chapters;
        return new Restore(() => replaced.Value = before);
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }

    public static ChapterDefinition? ByNumber(int number) => All.FirstOrDefault(c => c.Number == number);

    public static ChapterDefinition? BySceneName(string sceneName) => All.FirstOrDefault(c => c.SceneName == sceneName);

    /// <summary>The room scene of a chapter of the list.</summary>
    public static string RoomSceneName(int number) =>
        ByNumber(number)?.SceneName ?? throw new ArgumentOutOfRangeException(nameof(number), number, "no chapter has this number");

    /// <summary>Whether the menu lets a player choose the chapter with <paramref name="stageCleared"/> the highest
    /// chapter finished.</summary>
    public static bool IsOpen(int chapter, int stageCleared) =>
        ByNumber(chapter) is { } c && (c.OpensAfter == 0 || stageCleared >= c.OpensAfter);
}
