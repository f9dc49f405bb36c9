using SixRooms.Game.Core;
using SixRooms.Game.Screens;

namespace SixRooms.Tests.Screens;

public class InfoScreenTests
{
    [Fact]
    public void First_start_shows_one_open_list_and_enters_chapter_one_by_two_taps_without_an_interstitial()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        Assert.Equal("ETC/INFOLIST", h.LayerPicture("BASE"));
        Assert.Equal("ETC/LOCK1", h.LayerPicture("OW"));
        Assert.Null(h.LayerPicture("OW2"));
        Assert.False(h.Scene.Button("RETURN").Visible);
        Assert.True(h.Scene.Button("HOME").Visible);

        // A locked panel answers with the search sound only. Three taps give the three plays
        // counted below, and the highlight layer stays empty.
        foreach (int locked in new[] { 2, 3, 4 })
        {
            w.TapChapter(locked);
            Assert.Null(h.LayerPicture("OW2"));
        }
        Assert.Equal(3, w.Played("Info:search"));

        w.TapChapter(1);
        Assert.Equal("ETC/SELECT1", h.LayerPicture("OW2"));
        w.TapChapter(1);
        // ChapterNum is still 0 here, so entering shows no interstitial, and the menu goes
        // straight to its dark picture with the home button hidden.
        Assert.Null(h.Ads.ActiveCard);
        Assert.False(h.Scene.Button("HOME").Visible);
        Assert.Equal("ETC/DARKBLUE", h.LayerPicture("BASE"));
        h.RunUntilIdle();

        Assert.Equal("Main", h.SceneName);
        // The menu has to write ChapterSelect before the room loads, since the room reads it in
        // Start. ChapterNum was 0 at that moment, so the room does not resume.
        Assert.Equal(1, w.Room.FoundChapterSelect);
        Assert.False(w.Room.Resumed);
        Assert.Equal("True", w.Store.GetString(StoreKeys.EntryFlag));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void The_closing_chapter_and_chapter_six_are_always_open(int chapter)
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        w.TapChapter(chapter);
        w.TapChapter(chapter);
        h.RunUntilIdle();
        Assert.Equal("Main" + chapter, h.SceneName);
    }

    /// <summary>
    /// Chapters 2 to 4 open once the one before is finished: a StageCleared of 2 opens 3 but not 4.
    /// The lock picture is numbered one higher than StageCleared and stops at LOCK5. A negative
    /// number also gives LOCK5, although 2, 3 and 4 stay shut.
    /// </summary>
    [Theory]
    [InlineData(0, "ETC/LOCK1", new[] { 1, 5, 6 })]
    [InlineData(1, "ETC/LOCK2", new[] { 1, 2, 5, 6 })]
    [InlineData(2, "ETC/LOCK3", new[] { 1, 2, 3, 5, 6 })]
    [InlineData(3, "ETC/LOCK4", new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(4, "ETC/LOCK5", new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(6, "ETC/LOCK5", new[] { 1, 2, 3, 4, 5, 6 })]
    [InlineData(-3, "ETC/LOCK5", new[] { 1, 5, 6 })]
    public void Locks_follow_the_chapters_finished(int stageCleared, string lockPicture, int[] open)
    {
        using var w = new ScreenWorld();
        w.Keys(stageCleared: stageCleared);
        var h = w.Host.Start("Info");
        Assert.Equal(lockPicture, h.LayerPicture("OW"));
        for (int k = 1; k <= 6; k++)
        {
            // One tap per panel never enters a room, because the highlight is on another chapter
            // each time. A locked panel leaves the earlier highlight in place, so the picture does
            // not match its own number.
            w.TapChapter(k);
            Assert.Equal(open.Contains(k), h.LayerPicture("OW2") == "ETC/SELECT" + k);
        }
    }

    [Fact]
    public void Another_chapter_in_progress_asks_first_no_keeps_everything_yes_starts_the_chosen_chapter_afresh()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 2, chapterSelect: 2, stageCleared: 1);
        var h = w.Host.Start("Info");
        Assert.True(h.Scene.Button("RETURN").Visible);
        Assert.Equal("ETC/SELECT2", h.LayerPicture("OW2"));

        // Chapter 2 is highlighted at the start, so the first tap only moves the highlight to 1
        // and the second one raises the question.
        w.TapChapter(1);
        w.TapChapter(1);
        Assert.True(h.Scene.Picture("ALERT").Visible);
        Assert.Equal("ETC/CHANGE", h.Scene.Picture("ALERT").PicturePath);
        Assert.Equal("ETC/GIVEUP_YES", h.Scene.Button("YES").Face.PicturePath);
        Assert.Equal("ETC/KEEP_NO", h.Scene.Button("NO").Face.PicturePath);

        // While the question is open the list and the home button take nothing.
        w.TapChapter(5);
        Assert.Equal("ETC/SELECT1", h.LayerPicture("OW2"));

        h.Click("NO");
        Assert.False(h.Scene.Picture("ALERT").Visible);
        Assert.Equal("ETC/SELECT1", h.LayerPicture("OW2"));
        // Highlighting a panel is not saved: the store still names chapter 2 while the screen
        // highlights 1.
        Assert.Equal(2, w.Store.GetInt(StoreKeys.ChapterSelect));
        w.TapChapter(1); // within the half second after the question closed: ignored
        Assert.False(h.Scene.Picture("ALERT").Visible);

        // Waits out the half second in which taps are ignored after a question closes; without it
        // the next tap would be lost as well.
        h.Advance(0.6);
        w.TapChapter(1);
        Assert.True(h.Scene.Picture("ALERT").Visible);
        h.Click("YES");
        Assert.True(w.CloseInterstitialIfShown());
        h.RunUntilIdle();

        Assert.Equal("Main", h.SceneName);
        // The room finds ChapterNum 2 beside ChapterSelect 1. The two differ, and that mismatch is
        // what makes it start afresh instead of resuming.
        Assert.Equal(2, w.Room.FoundChapterNum);
        Assert.Equal(1, w.Room.FoundChapterSelect);
        Assert.False(w.Room.Resumed);
    }

    [Fact]
    public void The_chapter_in_progress_is_entered_without_a_question_and_resumes()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 2, chapterSelect: 2, stageCleared: 1);
        var h = w.Host.Start("Info");
        w.TapChapter(2); // already highlighted: one tap enters
        Assert.False(h.Scene.Picture("ALERT").Visible);
        Assert.True(w.CloseInterstitialIfShown());
        h.RunUntilIdle();
        Assert.Equal("Main2", h.SceneName);
        // Both keys hold 2 when the room starts, and equal non-zero keys are its condition for
        // resuming.
        Assert.True(w.Room.Resumed);
    }

    [Fact]
    public void Coming_from_the_title_keeps_the_return_button_and_the_highlighted_panel_resumes()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 3, chapterSelect: 3, stageCleared: 2, fromTitle: true);
        var h = w.Host.Start("Info");
        Assert.True(h.Scene.Button("RETURN").Visible);
        // The menu clears the flag as it starts, so it counts for a single arrival from the title.
        Assert.Equal("False", w.Store.GetString(StoreKeys.FromTitle));
        Assert.Equal("ETC/SELECT3", h.LayerPicture("OW2"));

        w.TapChapter(3);
        w.CloseInterstitialIfShown();
        h.RunUntilIdle();
        Assert.Equal("Main3", h.SceneName);
        Assert.True(w.Room.Resumed);
    }

    [Fact]
    public void Reset_asks_then_closes_the_chapter_but_keeps_the_unlocked_chapters_and_the_highlight()
    {
        using var w = new ScreenWorld(japanese: true);
        w.Keys(chapterNum: 3, chapterSelect: 3, stageCleared: 2);
        var h = w.Host.Start("Info");
        var info = w.Info;

        h.Tap(info.resetPos);
        Assert.Equal("ETC/RESET_J", h.Scene.Picture("ALERT").PicturePath);
        Assert.Equal("ETC/GIVEUP_YES_J", h.Scene.Button("YES").Face.PicturePath);
        // The question dims the whole menu behind it, its buttons included.
        var order = h.Scene.DrawOrder.Select(o => o.Name).ToList();
        Assert.True(h.Scene.Picture(Alert.VeilName).Visible);
        // Objects later in DrawOrder are drawn over earlier ones, so the veil must come after HOME
        // to dim it and before ALERT to leave the question bright.
        Assert.True(order.IndexOf("HOME") < order.IndexOf(Alert.VeilName) && order.IndexOf(Alert.VeilName) < order.IndexOf("ALERT"));
        h.Click("NO");
        Assert.False(h.Scene.Picture(Alert.VeilName).Visible);
        Assert.Equal(3, w.Store.GetInt(StoreKeys.ChapterNum));
        Assert.True(h.Scene.Button("RETURN").Visible);

        // The NO click started the half second of ignored taps, so the second reset tap has to
        // wait.
        h.Advance(0.6);
        h.Tap(info.resetPos);
        h.Click("YES");
        Assert.Equal(1, w.Played("Info:reset"));
        Assert.False(h.Scene.Button("RETURN").Visible);
        Assert.False(h.Scene.Picture("ALERT").Visible);
        Assert.Equal(0, w.Store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal(0, w.Store.GetInt(StoreKeys.ChapterSelect));
        Assert.Equal(2, w.Store.GetInt(StoreKeys.StageCleared));
        // The highlight lives in the menu and outlasts the reset, although ChapterSelect in the
        // store is now 0. The panel picture has a Japanese version, while the lock picture keeps
        // its plain name.
        Assert.Equal("ETC/SELECT3_J", h.LayerPicture("OW2"));
        Assert.Equal("ETC/LOCK3", h.LayerPicture("OW"));

        // With nothing in progress, the highlighted chapter is entered afresh and no interstitial shows.
        h.Advance(0.6);
        // Chapter 3 is still highlighted, so a single tap enters it.
        w.TapChapter(3);
        Assert.Null(h.Ads.ActiveCard);
        h.RunUntilIdle();
        Assert.Equal("Main3", h.SceneName);
        // The reset left ChapterNum at 0, so the room starts afresh even though its own chapter
        // was chosen.
        Assert.False(w.Room.Resumed);
    }

    [Fact]
    public void Every_tap_off_the_panels_clicks_and_the_policy_opens_the_page_of_the_language()
    {
        foreach (bool japanese in new[] { false, true })
        {
            // Each language gets its own world, so the sound count and the list of opened pages
            // start from nothing.
            using var w = new ScreenWorld(japanese: japanese);
            var h = w.Host.Start("Info");
            h.Tap(50, 600);
            h.Tap(700, 700);
            Assert.Equal(2, w.Played("Info:search"));
            Assert.Empty(h.OpenedUrls);

            h.Tap(w.Info.policyPos);
            // The page opens after a short delay and not with the tap itself, so the list is
            // checked once before and once after waiting.
            Assert.Empty(h.OpenedUrls);
            h.Advance(0.6);
            Assert.Equal(new[] { japanese ? Game.Platform.AdSettings.PrivacyPolicyJapanese : Game.Platform.AdSettings.PrivacyPolicyEnglish },
                h.OpenedUrls);
            Assert.Equal("Info", h.SceneName);
        }
    }

    [Fact]
    public void Home_goes_to_the_title_and_locks_the_list_on_the_way()
    {
        using var w = new ScreenWorld();
        w.Keys(chapterNum: 1, chapterSelect: 1);
        var h = w.Host.Start("Info");
        h.Click("HOME");
        Assert.Equal(1, w.Played("Info:search"));
        Assert.False(h.Scene.Button("RETURN").Visible);
        // The menu is already locked on its way to the title. These two taps must neither raise
        // the reset question nor add to the one search sound.
        w.TapChapter(1);
        h.Tap(w.Info.resetPos);
        Assert.False(h.Scene.Picture("ALERT").Visible);
        Assert.Equal(1, w.Played("Info:search"));
        h.RunUntilIdle();
        Assert.Equal(new[] { "Info", "Title" }, h.LoadedScenes);
        Assert.Equal(1, w.Store.GetInt(StoreKeys.ChapterNum));
    }

    [Fact]
    public void Return_always_goes_back_to_the_chapter_in_progress_even_when_another_was_chosen()
    {
        // A chosen chapter that differs from the one in progress must not make "return" start it.
        using var w = new ScreenWorld();
        // ChapterNum 2 is the chapter in progress and ChapterSelect 5 is merely a choice, so the
        // two keys disagree on purpose.
        w.Keys(chapterNum: 2, chapterSelect: 5, stageCleared: 1);
        var h = w.Host.Start("Info");
        h.Click("RETURN");
        // A reset tapped during the hand-over is ignored.
        h.Tap(w.Info.resetPos);
        Assert.False(h.Scene.Picture("ALERT").Visible);
        w.CloseInterstitialIfShown();
        h.RunUntilIdle();

        Assert.Equal("Main2", h.SceneName);
        Assert.True(w.Room.Resumed);
        // Return writes ChapterSelect back to 2 before the room loads. Had it stayed 5, the room
        // would have found different keys and not resumed.
        Assert.Equal(2, w.Store.GetInt(StoreKeys.ChapterSelect));
        Assert.Equal(0, w.Played("Info:reset"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    public void Entering_a_room_that_is_no_chapter_stays_on_the_menu(int chapterSelect)
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        var info = w.Info;
        // Sets the field directly, because the six panels can only choose 1 to 6; 0 and 7 are the
        // nearest values outside that range.
        info.chapterSelect = chapterSelect;
        var goRoom = info.GoRoom();
        // GoRoom hands back a sequence that is advanced by MoveNext. False on the first step means
        // it ended without waiting and without asking for a scene.
        Assert.False(goRoom.MoveNext());
        h.RunUntilIdle();
        Assert.Equal(new[] { "Info" }, h.LoadedScenes);
        Assert.Equal("ETC/INFOLIST", h.LayerPicture("BASE"));
        Assert.True(h.Scene.Button("HOME").Visible);
        // A tap that still highlights shows that the refused entry did not leave the menu locked.
        w.TapChapter(1);
        Assert.Equal("ETC/SELECT1", h.LayerPicture("OW2"));
    }

    /// <summary>
    /// The deciding column is chapterNum: at 0 no card shows, even with chapter 2 chosen, and at 2
    /// it shows both for re-entry and for a switch.
    /// </summary>
    [Theory]
    [InlineData("first entry", 0, 0, 1, false)]
    [InlineData("after an ending", 0, 2, 2, false)]
    [InlineData("re-entering the chapter in progress", 2, 2, 2, true)]
    [InlineData("switching to another chapter", 2, 2, 1, true)]
    public void The_interstitial_shows_only_when_a_chapter_is_in_progress(string why, int chapterNum, int chapterSelect,
        int enter, bool shown)
    {
        _ = why;
        using var w = new ScreenWorld();
        w.Keys(chapterNum, chapterSelect, stageCleared: 2);
        var h = w.Host.Start("Info");
        // A highlighted chapter is entered by one tap and another needs two, so the extra tap is
        // given only when it is needed.
        if (w.Info.nowSelect != enter) w.TapChapter(enter);
        w.TapChapter(enter);
        // Only the switching row raises the question; the other rows pass straight on.
        if (h.Scene.Picture("ALERT").Visible) h.Click("YES");
        Assert.Equal(shown, h.Ads.ActiveCard != null);

        if (shown)
        {
            // The game stands still under the card: no scene loads until it is closed.
            h.Advance(3);
            Assert.Equal("Info", h.SceneName);
            w.CloseInterstitialIfShown();
        }
        h.RunUntilIdle();
        Assert.Equal(SixRooms.Game.GameChapters.RoomSceneName(enter), h.SceneName);
    }

    [Fact]
    public void With_no_advertisement_available_the_return_goes_on_without_one()
    {
        using var w = new ScreenWorld(adFill: false);
        w.Keys(chapterNum: 4, chapterSelect: 4, stageCleared: 3);
        var h = w.Host.Start("Info");
        h.Click("RETURN");
        // Chapter 4 is in progress, so an interstitial would be due; with none to be had, the
        // return must not wait for one.
        Assert.Null(h.Ads.ActiveCard);
        h.RunUntilIdle();
        Assert.Equal("Main4", h.SceneName);
    }
}
