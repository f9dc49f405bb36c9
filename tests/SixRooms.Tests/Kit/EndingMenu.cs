using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>The menu reached from a chapter's ending screen by its button.</summary>
public static class EndingMenu
{
    /// <summary>Leaves the ending for the menu and checks which chapters it opens and which it keeps shut.</summary>
    public static void AssertOpens(HeadlessHost host, int[] open, params int[] shut)
    {
        host.Click("INFO");
        Assert.True(host.RunUntilIdle());
        Assert.Equal("Info", host.SceneName);
        var menu = (InfoController)host.Controller;
        Assert.All(open, c => Assert.True(InfoController.IsOpen(c, menu.stageCleared), $"the menu keeps chapter {c} shut"));
        Assert.All(shut, c => Assert.False(InfoController.IsOpen(c, menu.stageCleared), $"the menu opens chapter {c}"));
    }
}
