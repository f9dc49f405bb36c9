using SixRooms.Game.Room;

namespace SixRooms.Game;

/// <summary>The six chapter rooms, by their definitions. The scene directory, the scene layouts and the tests read
/// this list; a chapter is registered here with one line.</summary>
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

    /// <summary>The room scene of chapter 1 to 6.</summary>
    public static string RoomSceneName(int number) =>
        ByNumber(number)?.SceneName ?? throw new ArgumentOutOfRangeException(nameof(number), number, "the chapters are 1 to 6");
}
