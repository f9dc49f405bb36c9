/*
 * Plays the room of each registered chapter in a headless host with an in-memory store, so that
 * what the shared room code promises is checked for the chapters alike. The test data carries only
 * the chapter number, and each test looks the definition up from it. One test walks from the title
 * into the room, then out and back through the menu and the hint, reading the host's record of
 * requested pictures; the other takes a photo and watches the mask layer frame by frame.
 */
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapters;

/// <summary>What the framework gives every registered chapter's room at once: the title card on entering only,
/// and the camera's flash.</summary>
public class EveryRoomFeedbackTests
{
    public static IEnumerable<object[]> Chapters() => GameChapters.All.Select(c => new object[] { c.Number });

    public static IEnumerable<object[]> ChaptersWithPhotos() =>
        GameChapters.All.Where(c => c.Options.HasPhotos).Select(c => new object[] { c.Number });

    private static bool TitleCardAsked(HeadlessHost host, int number) =>
        host.RequestedPictures.Any(p => p.StartsWith("ETC/EP" + number, StringComparison.Ordinal));

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_title_card_plays_on_entering_the_chapter_and_not_on_return_from_the_menu_or_a_hint(int number)
    {
        var chapter = GameChapters.ByNumber(number)!;
        var host = new HeadlessHost(new MemoryStore(), adFill: false);
        host.Store.SetInt(StoreKeys.StageCleared, 4);
        PlayerPaths.EnterFromTitle(host, number);
        Assert.Equal(chapter.SceneName, host.SceneName);
        Assert.True(TitleCardAsked(host, number));

        // The list still holds the card asked for on entering, so without this the next check
        // would find it. It is not cleared again, so the last check covers both returns.
        host.RequestedPictures.Clear();
        host.Click(SceneLayouts.Room.Information);
        Assert.True(host.RunUntilIdle());
        Assert.Equal("Info", host.SceneName);
        host.Click("RETURN");
        Assert.True(host.RunUntilIdle());
        Assert.Equal(chapter.SceneName, host.SceneName);
        Assert.False(TitleCardAsked(host, number), "the title card played again on return from the menu");

        if (!chapter.Options.HasHints) return;
        host.Click(SceneLayouts.Room.Tips);
        host.Click(SceneLayouts.Room.Yes);
        host.Advance(0.6);
        host.Click(SceneLayouts.Room.No);               // the no-advertisement notice's button: the hint
        Assert.True(host.RunUntilIdle());
        Assert.Equal("Tips", host.SceneName);
        host.Click("RETURN");
        Assert.True(host.RunUntilIdle());
        Assert.Equal(chapter.SceneName, host.SceneName);
        Assert.False(TitleCardAsked(host, number), "the title card played again on return from the hint");
    }

    [Theory]
    [MemberData(nameof(ChaptersWithPhotos))]
    public void Taking_a_photo_flashes_white_for_a_moment(int number)
    {
        var chapter = GameChapters.ByNumber(number)!;
        var host = new HeadlessHost(new MemoryStore());
        host.Start(chapter.SceneName);
        Assert.True(host.RunUntilIdle());
        var room = (RoomController)host.Controller;
        // FindIndex counts from 0 and gives -1 for no match; adding 1 gives the bar's numbering
        // from 1 and leaves 0 to mean that no box holds the camera.
        int box = Array.FindIndex(room.itemBoxes, b => b.itemName == RoomController.CameraItem) + 1;
        Assert.True(box > 0, "the camera is in the bar");
        host.Click(SceneLayouts.Room.ItemBox(box));
        host.Tap(360, 820);
        int whiteFrames = 0;
        // Looks before stepping, so the state right after the tap counts too; white that is nearly
        // clear, at an alpha of 0.05 or less, does not.
        for (int f = 0; f < 40; f++)
        {
            if (host.LayerPicture(SceneLayouts.Room.Mask) == "ETC/WHITE" && room.fadingAlpha > 0.05f) whiteFrames++;
            host.Step();
        }
        Assert.True(whiteFrames >= 15, $"the flash showed for {whiteFrames} frames");
        Assert.NotEqual(RoomController.BLANK, room.photo1[RoomLayer.Base]);
    }
}
