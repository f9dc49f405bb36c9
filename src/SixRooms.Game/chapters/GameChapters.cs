using SixRooms.Game.Room;

namespace SixRooms.Game;

/// <summary>Every chapter room that is built, by its definition. A chapter is added here with one line;
/// the scene directory, the scene layouts and the tests read this list.</summary>
public static class GameChapters
{
    public static readonly IReadOnlyList<ChapterDefinition> All = new[]
    {
        Chapters.Chapter1.Chapter1Definition.Definition,
        Chapters.Chapter2.Chapter2Definition.Definition,
        Chapters.Chapter3.Chapter3Definition.Definition,
        Chapters.Chapter4.Chapter4Definition.Definition,
        Chapters.Chapter5.Chapter5Definition.Definition,
        Chapters.Chapter6.Chapter6Definition.Definition,
    };

    public static ChapterDefinition? ByNumber(int number) => All.FirstOrDefault(c => c.Number == number);

    public static ChapterDefinition? BySceneName(string sceneName) => All.FirstOrDefault(c => c.SceneName == sceneName);

    /// <summary>The room scene of a chapter: its definition's, or for a chapter not built yet "Main" + the number.</summary>
    public static string RoomSceneName(int number) => ByNumber(number)?.SceneName ?? "Main" + number;
}
