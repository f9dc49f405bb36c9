/*
 * Drives the room camera with clicks and taps on a headless host, then checks the drawn layers,
 * the room's photo arrays and the store. Each test enters the fixture room through its own
 * RoomTestKit; entering again on the same kit, after a quit, stands for a restart with the same
 * save. TakePhoto bundles selecting, shooting and waiting for tests that need several photos.
 */
using SixRooms.Game.Core;
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

public class CameraTests
{
    private static void TakePhoto(SixRooms.Headless.HeadlessHost host)
    {
        host.Click("ITEMBOX1");                 // the camera
        host.Tap(360, 800);
        // Waits out the flash, which locks input; without this the caller's next click or tap
        // would be ignored.
        host.Advance(0.6);
    }

    [Fact]
    public void A_photo_flashes_locks_taps_and_records_the_view()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        host.Click("ITEMBOX1");
        host.Tap(360, 800);
        Assert.Equal("ETC/WHITE", host.LayerPicture("FADE"));
        Assert.Contains("Main:camera", host.SoundsPlayed);
        // Sent while the flash still locks input, so the view must stay 1N.
        host.Click("TURNRIGHT");
        Assert.Equal("1N", room.directionName);
        host.Advance(0.6);
        Assert.Equal("Room/1N", room.photo1[0]);
        // A photo stores the view's layers, not one picture: base first, then overlays, with BLANK
        // where nothing is drawn.
        Assert.Equal("Room/1N_KEY", room.photo1[1]);
        Assert.Equal("BLANK", room.photo1[2]);
        Assert.Equal("Room/1N", host.Store.GetString(StoreKeys.Photo(1, 0)));
        Assert.Equal("BLANK", room.hotItemName);
    }

    [Fact]
    public void Five_photos_are_kept_across_a_restart_and_a_fresh_game_empties_them()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var views = new List<string>();
        // Six photos go into five places, newest first: views[5] ends in photo1, views[1] in
        // photo5, and views[0] drops out.
        for (int i = 0; i < 6; i++)
        {
            views.Add(host.LayerPicture("BASE")!);
            TakePhoto(host);
            if (i == 0) host.Click("TURNRIGHT");
            else if (i == 1) host.Tap(FixtureRoom.deskPos);
            else host.Tap(FixtureRoom.deeperPos);
        }
        host.Quit();
        var again = kit.Enter();
        var room = Room(again);
        Assert.Equal(new[] { "Room/1N", "Room/1E", "CloseUp/DESK", "CloseUp/DRAWER", "CloseUp/BOX", "CloseUp/LID" }, views);
        Assert.Equal(views[5], room.photo1[0]);
        Assert.Equal(views[1], room.photo5[0]);

        // Browse: camera, photos 1 to 5 in their frames, camera again.
        again.Click("ITEMBOX1");
        again.Click("ITEMBOX1");
        var shown = new List<(string?, string?)>();
        for (int i = 0; i < 6; i++)
        {
            again.Tap(360, 800);
            shown.Add((again.LayerPicture("BASE"), again.LayerPicture("OL11")));
        }
        Assert.Equal((views[5], "Item/PHOTOFRAME1"), shown[0]);
        Assert.Equal((views[1], "Item/PHOTOFRAME5"), shown[4]);
        Assert.Equal((null, null), shown[5]);
        Assert.Equal("Item/CAMERA", again.LayerPicture("OL1"));

        // Entering with ChapterSelect set to 2 starts afresh, which must blank the photos in the
        // store as well as in the room.
        var fresh = kit.Enter(s => s.SetInt(StoreKeys.ChapterSelect, 2));
        Assert.All(Room(fresh).photos.SelectMany(p => p), e => Assert.Equal("BLANK", e));
        Assert.Equal("BLANK", fresh.Store.GetString(StoreKeys.Photo(5, 0)));
    }

    [Fact]
    public void With_no_photo_the_first_tap_shows_the_black_picture_and_the_next_the_camera()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        host.Click("ITEMBOX1");
        host.Click("ITEMBOX1");
        host.Tap(360, 800);
        Assert.Equal(("ITEM/PHOTOBLACK", "Item/PHOTOFRAME1"), (host.LayerPicture("BASE"), host.LayerPicture("OL11")));
        host.Tap(360, 800);
        Assert.Equal("Item/CAMERA", host.LayerPicture("OL1"));
        Assert.Equal(0, Room(host).nowPhoto);
    }
}
