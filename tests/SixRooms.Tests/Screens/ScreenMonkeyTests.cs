/*
 * Plays the screens with seeded random taps and checks after each one that the saved keys stay in
 * range and the menu does not stay locked. The real screens are joined to LeavingRoom, a room with
 * nothing but exits, so that a run keeps circulating between menu, rooms, hints and endings. The
 * store is a real SQLite one in a temporary folder, read directly for the checks.
 */
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests.Screens;

/// <summary>Random taps over every screen, with rooms that leave by the menu, the hint or the ending.</summary>
public class ScreenMonkeyTests
{
    /// <summary>A room that only leaves: its information button to the menu, a tap near the top to the hint
    /// screen, a tap near the bottom to its ending.</summary>
    private sealed class LeavingRoom(ControllerContext context, int chapter) : Controller(context)
    {
        public override void Start()
        {
            int num = Store.GetInt(StoreKeys.ChapterNum), select = Store.GetInt(StoreKeys.ChapterSelect);
            // Both keys are read before either is written. The room takes over ChapterNum unless
            // they already agree on a chapter in progress.
            if (!(num == select && num != 0)) Store.SetInt(StoreKeys.ChapterNum, chapter);
            Store.SetInt(StoreKeys.ChapterSelect, chapter);
            Scene.Button(SceneLayouts.Room.Information).Clicked += () => LoadScene("Info");
        }

        public override void Update()
        {
            if (!TakeTap()) return;
            // Scales the tap to the reference height, so the limits below hold for any screen
            // size. Y grows upwards, hence the large value for the top.
            float y = touchPos.Y * ReferenceFrame.refHeight / Platform.Screen.Height;
            if (y > 1200 && chapter != 5)
            {
                // The remainder lies from 0 to 8, so the hint number stays within 1 to 9: a tap at
                // X 100 gives 1 + 1 = 2.
                Store.SetInt(StoreKeys.TipsNum, 1 + (int)(touchPos.X % 9));
                LoadScene("Tips");
            }
            else if (y > 370 && y < 400)
            {
                LoadScene(chapter == 5 ? "End2" : "End");
            }
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Thousands_of_taps_never_lock_the_screens_or_corrupt_the_keys(int seed)
    {
        using var folder = new TempFolder();
        using var store = new SixRooms.Desktop.Platform.SqliteStore(folder.Path);
        var scenes = GameScenes.Create();
        for (int k = 1; k <= 6; k++)
        {
            int chapter = k;
            scenes.Register(SixRooms.Game.GameChapters.RoomSceneName(k), c => new LeavingRoom(c, chapter));
        }
        var h = new HeadlessHost(store, scenes: scenes).Start("Title");
        // A fixed seed repeats the same taps, so a failure at tap i can be reproduced.
        var random = new Random(seed);
        var visited = new HashSet<string>();

        for (int i = 0; i < 4000; i++)
        {
            if (h.Ads.ActiveCard != null)
            {
                // A card covers the game, so this turn only closes it or lets half a second pass;
                // such turns count towards the 4000.
                if (!h.Ads.CloseCard()) h.Advance(0.5);
                continue;
            }
            var buttons = h.Scene.DrawOrder.OfType<UiButton>().Where(b => b.Visible).ToArray();
            // About one turn in four presses a visible button by name, since random points would
            // seldom hit the small ones. The others tap anywhere, edges included, because the
            // upper bound of Next is exclusive.
            if (buttons.Length > 0 && random.Next(4) == 0) h.Click(buttons[random.Next(buttons.Length)].Name);
            else h.Tap(random.Next(0, 721), random.Next(0, 1281));
            if (random.Next(8) == 0) h.Advance(random.NextDouble() * 1.5);
            visited.Add(h.SceneName!);

            int num = store.GetInt(StoreKeys.ChapterNum), select = store.GetInt(StoreKeys.ChapterSelect), cleared = store.GetInt(StoreKeys.StageCleared);
            Assert.InRange(num, 0, 6);
            Assert.InRange(select, 0, 6);
            Assert.InRange(cleared, 0, 6);
            // The lock is judged only once the menu has come to rest: same controller, no question
            // open and HOME visible. During a hand-over or a question, a locked menu is expected.
            if (h.Controller is InfoController info && h.RunUntilIdle(5) && h.SceneName == "Info" && h.Controller == info
                && !h.Scene.Picture("ALERT").Visible && h.Scene.Button("HOME").Visible)
            {
                Assert.False(info.disabledUI, $"the menu stayed locked after tap {i}");
                if (h.Scene.Button("RETURN").Visible) Assert.NotEqual(0, info.chapterNum);
            }
        }

        // The first set must be contained in the second, so visiting further scenes is fine. It
        // guards against a run that passes because it never left one screen.
        Assert.Superset(new HashSet<string> { "Title", "Info", "Tips", "End", "Main" }, visited);
    }
}
