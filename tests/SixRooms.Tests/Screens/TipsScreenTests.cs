/*
 * Drives the hint screen on a simulated host and checks its pictures, click sounds, saved keys and
 * the scene it leads to. Each test builds its own ScreenWorld, writes the chapter and hint keys,
 * and only then starts "Tips", so the screen opens on those values. Taps and button clicks follow,
 * and RunUntilIdle lets the pending scene change finish before the new scene is checked.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.Screens;

public class TipsScreenTests
{
    [Theory]
    [InlineData(false, "Tips/TIPS0", "Tips/TIPS2_5")]
    [InlineData(true, "Tips/TIPS0J", "Tips/TIPS2_5J")]
    public void The_cover_then_the_hint_of_the_chapter_then_back_into_its_room(bool japanese, string cover, string hint)
    {
        using var w = new ScreenWorld(japanese: japanese);
        w.Keys(chapterNum: 2, chapterSelect: 2);
        // Hint 5 of chapter 2 gives the picture TIPS2_5, with a J at the end in Japanese mode.
        w.Store.SetInt(StoreKeys.TipsNum, 5);
        var h = w.Host.Start("Tips");
        Assert.Equal(cover, h.LayerPicture("BASE"));
        Assert.True(h.Scene.Button("RETURN").Visible);

        h.Tap(360, 600);
        Assert.Equal(hint, h.LayerPicture("BASE"));
        h.Tap(100, 100); // the hint stays; taps only click
        Assert.Equal(hint, h.LayerPicture("BASE"));
        // Both taps click, though only the first changes the picture.
        Assert.Equal(2, w.Played("Tips:search"));

        h.Click("RETURN");
        // Checked before the host runs on: the dark picture and hidden button come at once, the
        // room only later.
        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("BASE"));
        Assert.False(h.Scene.Button("RETURN").Visible);
        h.RunUntilIdle();
        Assert.Equal("Main2", h.SceneName);
        Assert.True(w.Room.Resumed);
        Assert.Equal(japanese ? "True" : "False", w.Store.GetString(StoreKeys.JapanMode));
        Assert.Equal(5, w.Store.GetInt(StoreKeys.TipsNum));
    }

    [Fact]
    public void Returning_without_a_tap_never_shows_the_hint()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 4, chapterSelect: 4);
        w.Store.SetInt(StoreKeys.TipsNum, 3);
        var h = w.Host.Start("Tips");
        h.Click("RETURN");
        h.RunUntilIdle();
        Assert.Equal("Main4", h.SceneName);
        // RequestedPictures is searched rather than the layer, so even a briefly shown hint would
        // fail.
        Assert.DoesNotContain("Tips/TIPS4_3", h.RequestedPictures);
    }

    /// <summary>
    /// 0 and 7 lie just outside chapters 1 to 6.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void With_no_chapter_the_return_leads_to_the_menu(int chapterNum)
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: chapterNum);
        var h = w.Host.Start("Tips");
        h.Click("RETURN");
        h.RunUntilIdle();
        Assert.Equal("Info", h.SceneName);
    }

    [Fact]
    public void The_strip_above_the_picture_area_neither_reveals_nor_clicks()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 1);
        w.Store.SetInt(StoreKeys.TipsNum, 2);
        var h = w.Host.Start("Tips");
        h.Tap(100, 1100);
        h.Tap(600, 1200);
        Assert.Equal("Tips/TIPS0", h.LayerPicture("BASE"));
        Assert.Equal(0, w.Played("Tips:search"));
        // One unit below 1100 the tap counts, so 1100 itself already belongs to the strip.
        h.Tap(100, 1099);
        Assert.Equal("Tips/TIPS1_2", h.LayerPicture("BASE"));
    }

    [Fact]
    public void With_no_hint_number_every_tap_keeps_the_cover()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 3);
        var h = w.Host.Start("Tips");
        h.Tap(360, 500);
        h.Tap(360, 500);
        Assert.Equal("Tips/TIPS0", h.LayerPicture("BASE"));
        // TipsNum was not stored here, and it reads as 0.
        Assert.Equal(0, ((TipsController)h.Controller).nowTips);
        Assert.Equal(2, w.Played("Tips:search"));
    }
}
