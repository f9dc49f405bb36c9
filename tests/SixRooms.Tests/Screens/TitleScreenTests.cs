/*
 * Runs the title screen through simulated time: the logo opening, the pulsing caption, the tap
 * that leaves and the quit. Each world gets its keys before "Title" starts, and its clock then
 * moves only through the host, by Advance, Step or RunUntilIdle. Taps count only once the opening
 * has ended, so tests that leave the title first advance 3.6 seconds. Results are read from
 * layers, played sounds, store keys and the list of loaded scenes.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.Screens;

public class TitleScreenTests
{
    [Fact]
    public void Opening_plays_the_logo_frames_then_the_caption_pulses_between_readable_and_full()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Title");
        var title = (TitleController)h.Controller;

        Assert.Equal("ETC/COPYRIGHT", h.LayerPicture("BASE"));
        Assert.Equal("ETC/START", h.LayerPicture("OW2"));
        // The caption's picture is already set but fully transparent, and must stay so until the
        // logo has finished.
        Assert.Equal(0f, h.Scene.Layer("OW2").Alpha);
        Assert.True(title.stopTouch);

        h.Advance(3.1);
        // All 30 frames must have been requested, so a skipped frame fails even though the last
        // one is shown.
        for (int k = 1; k <= 30; k++) Assert.Contains("Anime/LOGOANIME" + k, h.RequestedPictures);
        Assert.Equal("Anime/LOGOANIME30", h.LayerPicture("OW"));
        Assert.Equal(0f, h.Scene.Layer("OW2").Alpha);

        h.Advance(0.5);
        Assert.False(title.stopTouch);
        Assert.True(title.flickerOn);

        // Starts halfway through its pulse, reaches full after 2 s, then fades to its dimmest (still readable)
        // over 4 s and back again.
        var alphas = new List<float>();
        // Ten seconds at 60 steps a second: full near sample 120, dimmest near 360, full again
        // near 600. The windows below are cut at 130 and 380 to hold one turning point each.
        for (int i = 0; i < 60 * 10; i++)
        {
            h.Step();
            alphas.Add(h.Scene.Layer("OW2").Alpha);
        }
        // Half a pulse takes 2 seconds, so the extra 0.05 allows about 0.2 seconds to have passed
        // since it began.
        Assert.InRange(alphas[0], TitleController.PulseOpacity(0.5f), TitleController.PulseOpacity(0.55f));
        Assert.True(alphas.Take(130).Max() >= 1f);
        Assert.Equal(TitleController.DimmestPulse, alphas.Skip(130).Take(250).Min(), 3);
        Assert.True(alphas.Min() >= TitleController.DimmestPulse - 0.001f);
        Assert.True(alphas.Skip(380).Max() >= 1f);
        Assert.All(alphas, a => Assert.InRange(a, -0.01f, 1.01f));
    }

    /// <summary>
    /// Chapters 1 to 6 lead to their rooms, chapter 1 being plain "Main"; 0, 7 and -1 fall outside
    /// and lead to the menu.
    /// </summary>
    [Theory]
    [InlineData(0, "Info")]
    [InlineData(1, "Main")]
    [InlineData(3, "Main3")]
    [InlineData(6, "Main6")]
    [InlineData(7, "Info")]
    [InlineData(-1, "Info")]
    public void A_tap_after_the_opening_goes_to_the_chapter_in_progress_or_the_menu(int chapterNum, string expected)
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum, chapterSelect: 2);
        var h = w.Host.Start("Title");
        h.Advance(3.6);

        h.Tap(360, 120); // the caption's area
        Assert.Equal(1, w.Played("Title:search"));
        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("BASE"));
        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("OW"));
        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("OW2"));
        while (!h.Runtime.LoadPending) h.Step();
        // Read while the load is still pending, so the value is what the title itself wrote before
        // the next scene starts.
        Assert.Equal("True", w.Store.GetString(StoreKeys.FromTitle));
        h.RunUntilIdle();

        Assert.Equal(expected, h.SceneName);
        Assert.Equal("True", w.Store.GetString(StoreKeys.EntryFlag));
        // Even an out-of-range number such as 7 or -1 is kept as it was, not reset.
        Assert.Equal(chapterNum, w.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(2, w.Store.GetInt(StoreKeys.ChapterSelect));
    }

    [Fact]
    public void First_start_leads_to_the_menu_and_chapter_three_in_progress_straight_into_its_room()
    {
        using (var w = new ScreenWorld())
        {
            var h = w.Host.Start("Title");
            h.Advance(3.6);
            // This tap and the one at (700, 1270) lie near opposite corners: the tap need not hit
            // the caption.
            h.Tap(10, 10);
            h.RunUntilIdle();
            Assert.Equal(new[] { "Title", "Info" }, h.LoadedScenes);
        }
        using (var w = new ScreenWorld())
        {
            w.Keys(3, 3);
            var h = w.Host.Start("Title");
            h.Advance(3.6);
            h.Tap(700, 1270);
            h.RunUntilIdle();
            Assert.Equal(new[] { "Title", "Main3" }, h.LoadedScenes);
            Assert.True(w.Room.Resumed);
            Assert.Equal("True", w.Store.GetString(StoreKeys.FromTitle));
        }
    }

    [Fact]
    public void Taps_during_the_opening_do_nothing_not_even_click()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Title");
        foreach (var t in new[] { 0.0, 1.0, 2.9, 3.3 })
        {
            // At 0.0 the clock has nothing left to advance, so a small step of 0.02 is taken; the
            // next wait is then 0.98.
            h.Advance(t - h.Time > 0 ? t - h.Time : 0.02);
            h.Tap(360, 640);
        }
        // Moves past the end of the opening, so a tap that had been held back would show up now.
        h.Advance(1);
        Assert.Equal(0, w.Played("Title:search"));
        Assert.Equal(new[] { "Title" }, h.LoadedScenes);
        Assert.Equal("ETC/COPYRIGHT", h.LayerPicture("BASE"));

        // The same tap now clicks, which shows that the opening alone kept the earlier ones
        // silent.
        h.Tap(360, 640);
        Assert.Equal(1, w.Played("Title:search"));
    }

    [Fact]
    public void The_theme_plays_and_quitting_stops_it_and_saves()
    {
        using var w = new ScreenWorld();
        w.Keys(4, 4);
        var h = w.Host.Start("Title");
        Assert.True(w.Played("Title:titleTheme") >= 1);
        h.Quit();
        Assert.Contains(h.Platform.AudioEvents, e => e.Action == Game.Platform.AudioAction.Stop && e.ClipName == "titleTheme");
        Assert.Equal("True", w.Store.GetString(StoreKeys.EntryFlag));
        // Quitting saves "False" here, whereas leaving by a tap saves "True".
        Assert.Equal("False", w.Store.GetString(StoreKeys.FromTitle));
        Assert.Equal(4, w.Store.GetInt(StoreKeys.ChapterNum));
    }
}
