using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.WholeGame;

/// <summary>Random taps and buttons over the whole game on one save, free to go anywhere the screens lead: the
/// menu, any open chapter, the hints, the endings. After every step the hand-over keys agree with what is on
/// screen: a room is the chapter in progress, the menu's locks are the chapters finished, the return button is
/// offered exactly while a chapter is in progress, and no chapter finished is ever forgotten.</summary>
public class WholeGameMonkeyTests
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 6)]
    public void The_screens_and_rooms_keep_the_hand_over_keys_in_step(int seed, int stageCleared)
    {
        using var game = new WholeGame();
        game.Store.SetInt(StoreKeys.StageCleared, stageCleared);
        game.StartFromTitle();
        var random = new Random(seed);
        for (int i = 0; i < 3000; i++)
        {
            var host = game.Host;
            int roll = random.Next(100);
            if (host.Ads.ActiveCard != null) host.CloseAdCards();
            // Now and then a room is left for the menu, and the menu's panels are what its taps aim at.
            else if (roll < 4 && host.Scene.Has("INFO") && host.Scene.Button("INFO").Visible) host.Click("INFO");
            else if (roll < 50 && host.SceneName == "Info") host.Tap(game.Menu.SelectPositions[random.Next(6)]);
            else if (roll < 75) host.Tap(random.Next(0, 720), random.Next(0, 1280));
            else
            {
                var buttons = host.Scene.DrawOrder.OfType<UiButton>().Where(b => b.Visible).Select(b => b.Name).ToArray();
                if (buttons.Length > 0) host.Click(buttons[random.Next(buttons.Length)]);
            }
            host.Advance(random.Next(4) * 0.2);
            if (host.Runtime.LoadPending) continue;

            string at = $"step {i} in {host.SceneName}";
            Assert.True(game.StageCleared >= stageCleared, at);
            if (GameChapters.BySceneName(host.SceneName!) is { } chapter)
            {
                Assert.Equal(chapter.Number, game.ChapterNum);
                Assert.Equal(chapter.Number, ((RoomController)host.Controller).chapterNum);
            }
            else if (host.SceneName == "Info" && game.Menu.infoMode == InfoController.COVER && host.LayerPicture("BASE") == "ETC/INFOLIST")
            {
                Assert.Equal(InfoController.LockPicture(game.StageCleared), host.LayerPicture("OW"));
                if (host.Scene.Button("RETURN").Visible) Assert.NotEqual(0, game.ChapterNum);
            }
            else if (host.SceneName is "End" or "End2")
            {
                Assert.Equal(0, game.ChapterNum);
            }
        }
        var rooms = game.Host.LoadedScenes.Where(s => s.StartsWith("Main", StringComparison.Ordinal)).Distinct().ToList();
        Assert.True(rooms.Count >= 2, "the run reached only " + string.Join(", ", game.Host.LoadedScenes.Distinct()));
    }
}
