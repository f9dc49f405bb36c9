/*
 * Checks what the fixture room makes of the save store when it starts: a fresh game, a resumed
 * one, or a fallback when the stored values do not fit. Tests write values through the prepare
 * callback of kit.Enter, which runs before the host starts, and then read the room and the store.
 * A second Enter on the same kit opens the same save file again, which is how a quit followed by a
 * new launch is played through.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

public class RoomStateTests
{
    [Fact]
    public void A_first_start_takes_the_save_slot_and_plays_the_entrance_fade()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(settle: false);
        var s = host.Store;
        Assert.Equal(1, s.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(1, s.GetInt(StoreKeys.ChapterSelect));
        Assert.Equal("True", s.GetString(StoreKeys.EntryFlag));
        // Five photos with eleven entries each make 55 keys, and a fresh start must have written
        // BLANK to them all.
        for (int n = 1; n <= 5; n++)
            for (int i = 0; i <= 10; i++)
                Assert.Equal("BLANK", s.GetString($"PHOTO{n}_{i}"));
        Assert.Equal("ETC/EP1", host.LayerPicture("FADE"));
        Assert.Equal("Room/1N", host.LayerPicture("BASE"));
        Assert.False(Room(host).Resumed);
    }

    /// <summary>
    /// Flags count as set only when stored exactly as True: the lower-case true in flag 1 leaves
    /// leverPulled false. Integer slot 0 arrives in counter and slot 2 in marks[1].
    /// </summary>
    [Fact]
    public void A_game_in_progress_resumes_at_its_view_with_its_items_and_flags()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s =>
        {
            InProgress(s, "1E", "DESK");
            s.SetInt("KEY", 1);
            s.SetString(StoreKeys.Flag(0), "True");
            s.SetString(StoreKeys.Flag(1), "true");
            s.SetInt(StoreKeys.Int(0), 7);
            s.SetInt(StoreKeys.Int(2), 9);
        });
        var room = Room(host);
        Assert.True(room.Resumed);
        Assert.Equal(("1E", "DESK"), (room.directionName, room.sceneName));
        Assert.Equal("CloseUp/DESK", host.LayerPicture("BASE"));
        Assert.True(room.doorOpen);
        Assert.False(room.leverPulled);
        Assert.Equal(7, room.counter);
        Assert.Equal(9, room.marks[1]);
        Assert.Contains(room.itemBoxes, b => b.itemName == "KEY");
        Assert.False(room.entryFlag);
    }

    /// <summary>
    /// 2W is a direction this chapter does have, so starting at 1N shows that the old game was
    /// discarded and not merely that its view was rejected.
    /// </summary>
    [Fact]
    public void Another_chapter_in_progress_is_replaced_by_a_fresh_game()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s =>
        {
            s.SetInt(StoreKeys.ChapterNum, 2);
            s.SetInt(StoreKeys.ChapterSelect, 1);
            s.SetInt("KEY", 1);
            s.SetString(StoreKeys.Direction, "2W");
        });
        Assert.Equal(1, host.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(0, host.Store.GetInt("KEY"));
        Assert.Equal("1N", Room(host).directionName);
    }

    [Fact]
    public void A_fresh_start_with_a_stale_chosen_chapter_is_resumed_on_the_next_launch()
    {
        using var kit = new RoomTestKit();
        // Killed during the hand-over of the change question: another chapter recorded, nothing chosen.
        var host = kit.Enter(s => { s.SetInt(StoreKeys.ChapterNum, 2); s.SetInt(StoreKeys.ChapterSelect, 0); });
        host.Click("TURNRIGHT");
        host.Quit();
        Assert.Equal(1, host.Store.GetInt(StoreKeys.ChapterSelect));

        // No values are prepared this time. Whether the room resumes depends on the first run
        // having replaced the stale 0 in ChapterSelect with 1.
        var again = kit.Enter();
        Assert.True(Room(again).Resumed);
        Assert.Equal("1E", Room(again).directionName);
    }

    [Fact]
    public void Quitting_saves_the_view_and_the_next_start_resumes_there()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("TURNLEFT");
        host.Quit();
        var again = kit.Enter();
        Assert.Equal("1W", Room(again).directionName);
        Assert.Equal("Room/1W", again.LayerPicture("BASE"));
    }

    /// <summary>
    /// Direction, scene and stock are judged together, and one bad value resets all three: a valid
    /// 1E with DESK is still given up when the stock holds ../x. An empty stock is refused too,
    /// unlike BLANK.
    /// </summary>
    [Theory]
    [InlineData("", "BLANK", "BLANK")]
    [InlineData("1", "BLANK", "BLANK")]
    [InlineData("1Q", "BLANK", "BLANK")]
    [InlineData("3N", "BLANK", "BLANK")]
    [InlineData("1NN", "BLANK", "BLANK")]
    [InlineData("1E", "../../secret", "BLANK")]
    [InlineData("1E", "NOPE", "BLANK")]
    [InlineData("1E", "DESK", "../x")]
    [InlineData("1E", "DRAWER", "")]
    public void A_stored_view_that_is_not_this_chapters_starts_at_the_first_view(string direction, string scene, string stock)
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter(s => { InProgress(s, direction, scene); s.SetString(StoreKeys.SceneStock(1), stock); });
        var room = Room(host);
        Assert.Equal(("1N", "BLANK", "BLANK"), (room.directionName, room.sceneName, room.sceneStock1));
        // Turning once shows that the fallback is a working view with neighbours and not just a
        // set of default names.
        host.Click("TURNRIGHT");
        Assert.Equal("Room/1E", host.LayerPicture("BASE"));
        Assert.Contains(host.LogLines, l => l.Contains("not a view of this chapter"));
    }

    /// <summary>
    /// A path is returned unchanged or replaced by BLANK. The folder is matched without regard to
    /// case, so closeup/DESK keeps its spelling. A known folder is not enough: Room/ has no name
    /// after it, and Room/../../x climbs out again.
    /// </summary>
    [Theory]
    [InlineData("Room/1N", "Room/1N")]
    [InlineData("ITEM/PHOTOBLACK", "ITEM/PHOTOBLACK")]
    [InlineData("closeup/DESK", "closeup/DESK")]
    [InlineData("BLANK", "BLANK")]
    [InlineData("", "BLANK")]
    [InlineData("../../etc/passwd", "BLANK")]
    [InlineData("Room/../../x", "BLANK")]
    [InlineData("/etc/passwd", "BLANK")]
    [InlineData("Item\\CAMERA", "BLANK")]
    [InlineData("Secret/x", "BLANK")]
    [InlineData("Room/", "BLANK")]
    [InlineData("Room", "BLANK")]
    public void Stored_photo_entries_are_accepted_only_as_picture_paths(string stored, string loaded)
    {
        Assert.Equal(loaded, RoomController.AcceptPhotoPath(stored));
    }
}
