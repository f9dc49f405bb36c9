/*
 * Checks the drawings of the screens against the layouts and controllers that show them. A shared
 * book renders each picture, while a HeadlessHost runs the real scenes and supplies panel
 * positions, layer pictures and the results of taps, so drawings and hotspots are compared through
 * the same numbers. At() turns a point in reference units, y up, into a pixel of a bitmap of any
 * size. Alpha is the main evidence: 0 where the room must show through, 255 where a base must hide
 * everything.
 */
using SixRooms.Art;
using SixRooms.Art.Screens;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;
using SixRooms.Game.Screens;
using SixRooms.Headless;
using SkiaSharp;

namespace SixRooms.Tests.Art;

public class ScreenPicturesTests
{
    private static readonly PictureBook Book = new();

    /// <summary>Every picture of the screens and of the room framework.</summary>
    public static IEnumerable<object[]> ScreenAndFrameworkPaths()
    {
        // Names are spelled as the game asks for them, mixed folder case included, so the lookup
        // is tested with them as well.
        var paths = new List<string>
        {
            "ETC/COPYRIGHT", "ETC/START", "ETC/DARKBLUE", "ETC/WHITE", "ETC/INFOLIST",
            "ETC/CHANGE", "ETC/CHANGE_J", "ETC/RESET", "ETC/RESET_J", "ETC/TIPSSELECT", "ETC/TIPSSELECT_J",
            "ETC/TIPSERROR", "ETC/TIPSERROR_J", "ETC/YES", "ETC/YES_J", "ETC/NO", "ETC/NO_J", "ETC/OK", "ETC/OK_J",
            "Tips/TIPS0", "Tips/TIPS0J", "ETC/ENDING1", "ETC/ENDING2", "ETC/ENDING3", "ETC/ENDING4", "ETC/ENDING6",
            "ETC/CONGRATS", "ETC/CONGRATS2", SceneLayouts.UiPictures.FinalEnding,
            "Item/CAMERA", "ItemSmall/CAMERA", "ITEM/PHOTOBLACK", "Basic/Blank",
            HouseAdKit.RewardedPicture, HouseAdKit.InterstitialPicture, HouseAdKit.BannerPicture,
        };
        paths.AddRange(Enumerable.Range(1, 30).Select(n => "Anime/LOGOANIME" + n));
        paths.AddRange(Enumerable.Range(1, 5).Select(n => "ETC/LOCK" + n));
        paths.AddRange(Enumerable.Range(1, 6).Select(n => "ETC/SELECT" + n));
        paths.AddRange(Enumerable.Range(1, 6).Select(n => "ETC/EP" + n));
        paths.AddRange(Enumerable.Range(1, 5).Select(n => "Item/PHOTOFRAME" + n));
        // Reflection adds each public field of UiPictures, so a new one is tested without touching
        // this list. The fields are read without an instance and cast, so they must be static
        // strings.
        paths.AddRange(typeof(SceneLayouts.UiPictures).GetFields().Select(f => (string)f.GetValue(null)!));
        // Some names arrive twice, such as FinalEnding from the list and from reflection; Distinct
        // keeps one test case for each.
        return paths.Distinct().Select(p => new object[] { p });
    }

    [Theory]
    [MemberData(nameof(ScreenAndFrameworkPaths))]
    public void Is_in_the_book_and_renders_at_two_sizes(string path)
    {
        Assert.True(Book.Has(path), path);
        // The exact height for a width of 96 would be 170.67, so the second size also shows that a
        // slightly different aspect ratio is accepted and the bitmap has exactly the size asked
        // for.
        foreach (var (w, h) in new[] { (450, 800), (96, 171) })
        {
            using var b = Book.Render(path, w, h);
            Assert.NotNull(b);
            Assert.Equal((w, h), (b!.Width, b.Height));
            Assert.Equal(SKAlphaType.Premul, b.AlphaType);
        }
    }

    [Fact]
    public void Pictures_shown_as_a_base_are_opaque_and_overlays_leave_the_room_visible()
    {
        foreach (var path in new[] { "ETC/COPYRIGHT", "ETC/INFOLIST", "ETC/DARKBLUE", "ETC/EP1", "ETC/ENDING3", "ETC/ENDING5",
                     "Tips/TIPS0", "Item/CAMERA", "ITEM/PHOTOBLACK", HouseAdKit.RewardedPicture })
        {
            using var b = Book.Render(path, 72, 128)!;
            // One index walks all 9216 pixels row by row: i = 73 is column 1 of row 1.
            Assert.True(Enumerable.Range(0, 72 * 128).All(i => b.GetPixel(i % 72, i / 72).Alpha == 255), path + " has holes");
        }
        foreach (var path in new[] { "Anime/LOGOANIME1", "ETC/START", "ETC/CONGRATS", "Item/PHOTOFRAME3", "Basic/Blank", "ETC/LOCK4" })
        {
            using var b = Book.Render(path, 72, 128)!;
            Assert.Equal(0, b.GetPixel(36, 70).Alpha);   // the middle of the screen stays clear
        }
    }

    /// <summary>A pixel of a full-screen picture at a point of the reference frame.</summary>
    private static SKColor At(SKBitmap b, float x, float y) => b.GetPixel((int)(x / 720 * b.Width), (int)((1280 - y) / 1280 * b.Height));

    [Fact]
    public void Locks_lie_over_exactly_the_chapters_still_locked_on_the_menu_hotspots()
    {
        // Positions come from the running controller, not from copied numbers, so moving a panel
        // without its drawing fails here.
        var host = new HeadlessHost().Start("Info");
        var panels = ((InfoController)host.Controller).SelectPositions;
        for (int n = 1; n <= 5; n++)
        {
            using var b = Book.Render("ETC/LOCK" + n, 360, 640)!;
            // LOCK1 to LOCK4 belong to 0 to 3 cleared stages, and LOCK5 to 4.
            int stageCleared = n <= 4 ? n - 1 : 4;
            for (int k = 1; k <= 6; k++)
            {
                bool locked = !InfoController.IsOpen(k, stageCleared);
                var centre = At(b, panels[k - 1].CenterX, panels[k - 1].CenterY);
                // A second sample 14 units in from the panel's corner shows that the lock covers
                // the panel and not just its middle.
                var nearCorner = At(b, panels[k - 1].X1 + 14, panels[k - 1].Y1 + 14);
                Assert.True(locked == (centre.Alpha > 0) && locked == (nearCorner.Alpha > 0), $"LOCK{n}, chapter {k}");
            }
        }
        // The loop only compares the drawings with IsOpen and would pass if both changed together;
        // these fixed lists pin the rule itself.
        Assert.Equal(new[] { 2, 3, 4 }, ScreenPictures.LockedUnder(1));
        Assert.Equal(new[] { 4 }, ScreenPictures.LockedUnder(3));
        Assert.Empty(ScreenPictures.LockedUnder(5));
    }

    [Fact]
    public void Each_highlight_frames_its_own_chapter_panel_only()
    {
        var host = new HeadlessHost().Start("Info");
        var panels = ((InfoController)host.Controller).SelectPositions;
        for (int n = 1; n <= 6; n++)
        {
            using var b = Book.Render("ETC/SELECT" + n, 360, 640)!;
            for (int k = 1; k <= 6; k++)
            {
                // Panels are stored from 0 and chapters count from 1. At this size 4 units are 2
                // pixels, so the sample below falls close to the panel's edge.
                var p = panels[k - 1];
                // The frame runs along the panel's left edge, just inside it.
                bool framed = At(b, p.X1 + 4, p.CenterY).Alpha > 200;
                // All 36 pairs are tried, so a frame that reaches a neighbouring panel fails as
                // surely as a missing one.
                Assert.True(framed == (k == n), $"SELECT{n}, chapter {k}");
            }
        }
    }

    [Fact]
    public void Every_bilingual_screen_picture_has_a_japanese_first_twin()
    {
        Assert.All(ScreenLanguage.JapaneseFirst, p =>
        {
            Assert.True(Book.Has(p) && Book.Has(p + "_J"), p);
            // Twins share one reference size, so changing the language cannot change a picture's
            // proportions.
            Assert.Equal(Book.SizeOf(p), Book.SizeOf(p + "_J"));
        });
    }

    [Theory]
    [InlineData(false, "ETC/START", "ETC/INFOLIST", "UI/HOME", "ADS/INTERSTITIAL")]
    [InlineData(true, "ETC/START_J", "ETC/INFOLIST_J", "UI/HOME_J", "ADS/INTERSTITIAL_J")]
    public void The_screens_show_the_pictures_of_the_players_language(bool japanese, string caption, string menu, string home, string card)
    {
        var title = new HeadlessHost();
        // The language is set before Start, so the scene is already in that language when its
        // layers are read.
        title.Platform.IsJapanese = japanese;
        title.Start("Title");
        Assert.Equal(caption, title.LayerPicture("OW2"));
        Assert.Equal(japanese ? "Anime/LOGOANIME1_J" : "Anime/LOGOANIME1", title.LayerPicture("OW"));

        var store = new MemoryStore();
        // Chapter 2 is in progress and one stage is cleared, so SelectPositions[1] below is open
        // and is the chapter in progress. Another number here would bring up the question instead
        // of the card.
        store.SetInt(StoreKeys.ChapterNum, 2);
        store.SetInt(StoreKeys.StageCleared, 1);
        var host = new HeadlessHost(store);
        host.Platform.IsJapanese = japanese;
        host.Start("Info");
        Assert.Equal(menu, host.LayerPicture("BASE"));
        Assert.Equal(home, host.Scene.Button("HOME").Face.PicturePath);
        // Entering another chapter than the one in progress asks first; entering the one in progress shows the card.
        var panel = ((InfoController)host.Controller).SelectPositions[1];
        host.Tap(panel);
        host.Tap(panel);
        // The host's clock moves only when told to, so the half second passes at once and gives
        // the card time to appear.
        host.Advance(0.5);
        Assert.Equal(card, host.Ads.ActiveCard?.Picture);
    }

    [Theory]
    [InlineData(1, SceneLayouts.UiPictures.Bar)]
    [InlineData(5, SceneLayouts.UiPictures.BarWithoutItems)]
    public void A_room_without_items_has_the_bar_made_for_it(int chapter, string bar)
    {
        var layout = SceneLayouts.Get(Game.GameChapters.RoomSceneName(chapter));
        // Single also requires the layout to have exactly one bar element; it throws on none or on
        // two.
        Assert.Equal(bar, layout.Elements.Single(e => e.Name == SceneLayouts.Room.Bar).Picture);
        Assert.True(Book.Has(bar));
    }

    [Fact]
    public void Alert_questions_leave_the_answer_buttons_place_plain()
    {
        // The YES and NO buttons lie over the lower part of the panel: no text may run under them.
        var panel = SceneLayouts.AlertPanel;
        foreach (var name in new[] { "ETC/CHANGE_J", "ETC/RESET", "ETC/TIPSSELECT" })
        {
            // One pixel per unit of the panel, so layout distances serve as pixel offsets.
            using var b = Book.Render(name, (int)panel.Width, (int)panel.Height)!;
            var yes = SceneLayouts.AlertYes;
            // The button's place is in screen units, so the panel's left edge is subtracted from
            // x, and y is measured down from the panel's top.
            var sample = b.GetPixel((int)(yes.CenterX - panel.X), (int)(panel.Top - yes.CenterY));
            var next = b.GetPixel((int)(yes.CenterX - panel.X) + 30, (int)(panel.Top - yes.CenterY));
            // The two samples are 30 pixels apart. Fewer than 12 levels between them passes as
            // plain shading, while the contrast of a letter under one of them would exceed that.
            Assert.True(Math.Abs(sample.Red - next.Red) < 12, name);
        }
    }
}
