/*
 * Drives the item bar of the fixture room through a headless host, tapping the boxes and reading
 * both the room's own fields and the pictures on screen. Each test enters a fresh room, where
 * CAMERA is already carried, and adds further items with Give. Boxes are named from ITEMBOX1 on
 * screen but indexed from 0 in itemBoxes, so ITEMBOX2 is itemBoxes[1]. The tests follow an item
 * from its place on a page through selection and close-up to being used up.
 */
using static SixRooms.Tests.RoomFramework.RoomTestKit;

namespace SixRooms.Tests.RoomFramework;

public class InventoryTests
{
    private static string[] Bar(FixtureRoom room) => room.itemBoxes.Select(b => b.itemName).ToArray();

    /// <summary>
    /// Seven items still fit on one page. With eight, the seventh box turns into an arrow: page one
    /// keeps six items, and page two starts with the arrow back, followed by F3 and F4, then BLANK.
    /// </summary>
    [Theory]
    [InlineData(6, new[] { "CAMERA", "KEY", "COIN", "BOOK", "F1", "F2", "BLANK" }, null)]
    [InlineData(7, new[] { "CAMERA", "KEY", "COIN", "BOOK", "F1", "F2", "F3" }, null)]
    [InlineData(8, new[] { "CAMERA", "KEY", "COIN", "BOOK", "F1", "F2", "RightArrow" },
        new[] { "LeftArrow", "F3", "F4", "BLANK", "BLANK", "BLANK", "BLANK" })]
    [InlineData(13, new[] { "CAMERA", "KEY", "COIN", "BOOK", "F1", "F2", "RightArrow" },
        new[] { "LeftArrow", "F3", "F4", "F5", "F6", "F7", "F8" })]
    public void The_bar_shows_one_page_up_to_seven_items_and_two_pages_beyond(int carried, string[] page1, string[]? page2)
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        // CAMERA takes the first place without being given, so one name fewer is taken: for 6,
        // five names from KEY to F2.
        foreach (var name in FixtureRoom.ItemKeyNames.Take(carried - 1)) room.Give(name, 1);
        Assert.Equal(page1, Bar(room));
        if (page2 == null) return;
        Assert.Equal("UI/ARROW_RIGHT", host.Scene.Picture("ITEMIMAGE7").PicturePath);
        host.Click("ITEMBOX7");
        Assert.Equal(page2, Bar(room));
        Assert.Equal("UI/ARROW_LEFT", host.Scene.Picture("ITEMIMAGE1").PicturePath);
        host.Click("ITEMBOX1");
        Assert.Equal(page1, Bar(room));
    }

    [Fact]
    public void One_tap_selects_a_second_opens_the_item_close_up_and_back_closes_it()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        room.Give("BOOK", 1);
        host.Click("ITEMBOX2");
        Assert.Equal("BOOK", room.hotItemName);
        Assert.True(room.itemBoxes[1].isSelected);
        // The room's fields change with the tap itself; the face of the button is read only after
        // a frame has run.
        host.Step();
        Assert.Equal("UI/ITEMBOX_SELECTED", host.Scene.Button("ITEMBOX2").FacePicture.PicturePath);
        Assert.Equal("Room/1N", host.LayerPicture("BASE"));   // selecting does not recompose the view

        host.Click("ITEMBOX2");
        Assert.True(room.itemMode);
        // Opening the close-up moves the name from hotItemName to currentItemName, so BOOK is no
        // longer the selected item while it is being looked at.
        Assert.Equal(("BLANK", "BOOK"), (room.hotItemName, room.currentItemName));
        Assert.Null(host.LayerPicture("BASE"));
        Assert.Equal("Item/BOOK", host.LayerPicture("OL1"));
        Assert.False(host.Scene.Button("TURNLEFT").Visible);
        host.Tap(FixtureRoom.bookPagePos);
        Assert.Equal("Item/BOOK_OPEN", host.LayerPicture("OL2"));

        host.Click("GOBACK");
        Assert.False(room.itemMode || room.itemLook);
        Assert.Equal("Room/1N", host.LayerPicture("BASE"));
        Assert.All(room.itemBoxes, b => Assert.False(b.isSelected));
    }

    [Fact]
    public void An_empty_box_does_nothing_and_a_pick_up_clears_the_selection()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        // Entering may already have played sounds, so the count is compared with this starting
        // value and not with zero.
        int sounds = host.SoundsPlayed.Count();
        host.Click("ITEMBOX5");
        Assert.Equal(sounds, host.SoundsPlayed.Count());

        host.Click("ITEMBOX1");
        Assert.Equal("CAMERA", room.hotItemName);
        room.GotItemProcedure("COIN", true);
        Assert.Equal("BLANK", room.hotItemName);
        Assert.All(room.itemBoxes, b => Assert.False(b.isSelected));
        Assert.Equal(1, host.Store.GetInt("COIN"));
    }

    [Fact]
    public void A_used_item_leaves_the_bar_and_the_others_close_up()
    {
        using var kit = new RoomTestKit();
        var host = kit.Enter();
        var room = Room(host);
        room.Give("KEY", 1);
        room.Give("COIN", 1);
        Assert.Equal(new[] { "CAMERA", "KEY", "COIN" }, Bar(room).Take(3));
        host.Click("ITEMBOX2");
        host.Tap(FixtureRoom.doorPos);                // the key opens the door and is used up
        Assert.True(room.doorOpen);
        Assert.Equal(new[] { "CAMERA", "COIN", "BLANK" }, Bar(room).Take(3));
        // A used item keeps a stored status instead of going back to 0, which is how it differs
        // from one never picked up.
        Assert.Equal(21, host.Store.GetInt("KEY"));
        Assert.Equal("Room/1N_OPEN", host.LayerPicture("BASE"));
    }
}
