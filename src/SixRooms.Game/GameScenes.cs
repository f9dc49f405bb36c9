using SixRooms.Game.Core;
using SixRooms.Game.Screens;

namespace SixRooms.Game;

/// <summary>Every scene of the game with the controller that drives it: the five screens and the six rooms.</summary>
public static class GameScenes
{
    public const string First = "Title";

    public static SceneDirectory Create()
    {
        var d = new SceneDirectory();
        // screens
        d.Register("Title", c => new TitleController(c));
        d.Register("Info", c => new InfoController(c));
        d.Register("Tips", c => new TipsController(c));
        d.Register("End", c => new EndController(c));
        d.Register("End2", c => new EndController2(c));
        // rooms
        foreach (var chapter in GameChapters.All) d.Register(chapter.SceneName, chapter.Create);
        return d;
    }
}
