using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests;

/// <summary>Ways a player goes through the screens, shared by the chapters' tests.</summary>
public static class PlayerPaths
{
    /// <summary>The title, the tap after its opening, then the chapter's menu panel twice (or straight into the
    /// room when that chapter is in progress), closing any advertisement on the way.</summary>
    public static void EnterFromTitle(HeadlessHost host, int chapter)
    {
        host.Start("Title");
        host.Advance(3.6);
        host.Tap(360, 640);
        Assert.True(host.RunUntilIdle());
        if (host.SceneName != "Info") return;
        var menu = (InfoController)host.Controller;
        host.Tap(menu.SelectPositions[chapter - 1]);
        host.Tap(menu.SelectPositions[chapter - 1]);
        host.CloseAdCards();
        Assert.True(host.RunUntilIdle());
    }
}
