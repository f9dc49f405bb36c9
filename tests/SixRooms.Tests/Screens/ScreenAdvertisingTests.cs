/*
 * Checks where banners and interstitials appear on the screens and that they are taken down again.
 * The banner tests use ScreenWorld and read the shown banners from its host. The interstitial test
 * builds its own SpiedWorld, in which the game sees a platform whose kit wraps each interstitial
 * in a counter, while the loop and the device work on the plain house kit underneath. A card can
 * therefore be closed through House and its destruction read from Kit.
 */
using SixRooms.Game.Hosting;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Platform.House;
using SixRooms.Game.Screens;
using SixRooms.Headless;

namespace SixRooms.Tests.Screens;

public class ScreenAdvertisingTests
{
    [Fact]
    public void Exactly_the_menu_and_the_endings_carry_the_banner_and_it_covers_none_of_their_hotspots()
    {
        var carrying = SceneLayouts.AllSceneNames.Where(n => SceneLayouts.Get(n).Banner).ToArray();
        Assert.Equal(new[] { "Info", "End", "End2" }, carrying);

        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        var info = w.Info;
        var banner = SceneLayouts.Banner;
        var hotspots = info.SelectPositions.Append(info.resetPos).Append(info.policyPos);
        // Two rectangles overlap only when they do so on both axes. The comparisons are strict, so
        // a hotspot may touch the banner's edge.
        foreach (var p in hotspots)
            Assert.False(p.X1 < banner.Right && banner.X < p.X2 && p.Y1 < banner.Top && banner.Y < p.Y2, $"banner covers {p}");

        foreach (var name in carrying)
        {
            foreach (var b in SceneLayouts.Get(name).Elements.Where(e => e.Kind == ElementKind.Button))
            {
                var r = b.Rect;
                Assert.False(r.X < banner.Right && banner.X < r.Right && r.Y < banner.Top && banner.Y < r.Top,
                    $"banner covers {name}.{b.Name}");
            }
        }
    }

    [Fact]
    public void One_banner_per_screen_that_carries_it_and_none_left_behind()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        Assert.Single(h.Ads.ShownBanners);
        // The kit reports itself initialized only after a frame has run, whereas the banner is
        // already counted before it.
        h.Step();
        Assert.True(h.Ads.Initialized);

        // Repeats the round trip of title, menu, room and ending, so that a banner left over from
        // one visit would make a later count two.
        for (int round = 0; round < 3; round++)
        {
            h.Click("HOME");
            h.RunUntilIdle();
            Assert.Equal("Title", h.SceneName);
            Assert.Empty(h.Ads.ShownBanners);
            // The title is given time to play before it is tapped; the tap then leads to the menu.
            h.Advance(3.6);
            h.Tap(360, 640);
            h.RunUntilIdle();
            Assert.Equal("Info", h.SceneName);
            Assert.Single(h.Ads.ShownBanners);
            if (w.Info.nowSelect != 1) w.TapChapter(1);
            w.TapChapter(1);
            h.RunUntilIdle();
            Assert.Equal("Main", h.SceneName);
            Assert.Empty(h.Ads.ShownBanners);
            h.Runtime.LoadScene(round == 2 ? "End2" : "End");
            h.Step();
            Assert.Single(h.Ads.ShownBanners);
            h.Click("INFO");
            h.RunUntilIdle();
            Assert.Equal("Info", h.SceneName);
            Assert.Single(h.Ads.ShownBanners);
        }
    }

    [Fact]
    public void Every_interstitial_is_destroyed_once_closed_or_when_the_menu_is_left()
    {
        // Chapter 2 is set in progress, because the menu shows an interstitial on return only in
        // that case.
        var world = new SpiedWorld();
        world.Store.SetInt(StoreKeys.ChapterNum, 2);
        world.Store.SetInt(StoreKeys.ChapterSelect, 2);
        world.Store.SetInt(StoreKeys.StageCleared, 1);

        // Left for the title: the unused interstitial goes with the screen.
        world.Start("Info");
        // The interstitial is created when the menu starts, before anything calls for it, so
        // leaving without showing it must still destroy it.
        Assert.Single(world.Kit.Interstitials);
        world.TapButton("HOME");
        world.Run(1);
        Assert.Equal("Title", world.Runtime.SceneName);
        Assert.Equal(1, world.Kit.Interstitials[0].Destroyed);

        // Shown on the way back into the room: destroyed as soon as it closes, while the menu still runs.
        world.Runtime.LoadScene("Info");
        world.Run(1);
        world.TapButton("RETURN");
        Assert.NotNull(world.House.ActiveCard);
        // CloseCard returns false until the card may be closed, so the card is first left to run
        // for 2.1 seconds.
        world.Run(2.1);
        Assert.True(world.House.CloseCard());
        // A single frame is enough for the destruction but not for the change of scene, which is
        // how the test tells closing from leaving.
        world.Run(1f / 60);
        Assert.Equal("Info", world.Runtime.SceneName);
        Assert.Equal(1, world.Kit.Interstitials[1].Destroyed);
        world.Run(1);
        Assert.Equal("Main2", world.Runtime.SceneName);
        // Leaving the menu afterwards must not destroy the same interstitial again, so the count
        // stays at 1.
        Assert.Equal(1, world.Kit.Interstitials[1].Destroyed);
        Assert.Equal(2, world.Kit.Interstitials.Count);
    }

    /// <summary>The game on a platform whose advertising kit counts what is destroyed.</summary>
    private sealed class SpiedWorld
    {
        private readonly HeadlessPlatform device;

        public SpiedWorld()
        {
            House = new HouseAdKit();
            Kit = new CountingAdKit(House);
            Store = new MemoryStore();
            // The device and the loop share House with the counting kit, so a click on the loop
            // and a card requested by the game meet in the same kit.
            device = new HeadlessPlatform(Store, 720, 1280, House);
            var scenes = GameScenes.Create();
            for (int k = 1; k <= 6; k++)
            {
                // The factory runs later, when the room is loaded. A for loop has one variable for
                // all its closures, so without this copy each room would be given 7.
                int chapter = k;
                scenes.Register(SixRooms.Game.GameChapters.RoomSceneName(k), c => new StandInRoom(c, chapter));
            }
            Runtime = new GameRuntime(new PlatformWithKit(device, Kit), scenes);
            Loop = new GameLoop(device, Runtime, House);
        }

        public GameLoop Loop { get; }

        public HouseAdKit House { get; }
        public CountingAdKit Kit { get; }
        public MemoryStore Store { get; }
        public GameRuntime Runtime { get; }

        public void Start(string scene)
        {
            Runtime.LoadScene(scene);
            Step();
        }

        public void Step()
        {
            Loop.Frame(HeadlessHost.FrameSeconds);
        }

        public void Run(double seconds)
        {
            // Runs whole frames until their summed time reaches the given seconds: zero runs none,
            // and a part of a frame counts as a full one.
            for (double t = 0; t < seconds; t += HeadlessHost.FrameSeconds) Step();
        }

        public void TapButton(string name)
        {
            // Click returns false when the button cannot be pressed, and the test then stops here
            // with its name instead of failing later. The following step lets the game act on the
            // press.
            Assert.True(Loop.Click(name), $"{name} is not shown");
            Step();
        }
    }

    /// <summary>
    /// Passes banners and rewarded advertisements through unchanged and wraps interstitials only.
    /// The wrappers stay in the list after they are destroyed, in order of creation, so index 0
    /// belongs to the first menu visit.
    /// </summary>
    private sealed class CountingAdKit(IAdKit inner) : IAdKit
    {
        public List<CountedInterstitial> Interstitials { get; } = new();

        public void Initialize(Action onComplete) => inner.Initialize(onComplete);
        public IBannerAd CreateBanner(string adUnitId, AdPosition position) => inner.CreateBanner(adUnitId, position);
        public IRewardedAd CreateRewarded(string adUnitId) => inner.CreateRewarded(adUnitId);

        public IInterstitialAd CreateInterstitial(string adUnitId)
        {
            var i = new CountedInterstitial(inner.CreateInterstitial(adUnitId));
            Interstitials.Add(i);
            return i;
        }
    }

    private sealed class CountedInterstitial(IInterstitialAd inner) : IInterstitialAd
    {
        public int Destroyed { get; private set; }
        public bool IsLoaded => inner.IsLoaded;
        public void Load(AdRequest request) => inner.Load(request);
        public void Show() => inner.Show();

        /// <summary>
        /// Handlers are attached to the inner interstitial itself, so closing the house card
        /// reaches the game without this wrapper raising anything.
        /// </summary>
        public event Action Closed
        {
            add => inner.Closed += value;
            remove => inner.Closed -= value;
        }

        public void Destroy()
        {
            // Counts calls and not states, so a second Destroy shows as 2.
            Destroyed++;
            inner.Destroy();
        }
    }

    /// <summary>
    /// Hands everything to the inner platform except Ads, the one member through which the game
    /// gets the counting kit.
    /// </summary>
    private sealed class PlatformWithKit(IPlatform inner, IAdKit ads) : IPlatform
    {
        public IPointer Pointer => inner.Pointer;
        public IScreen Screen => inner.Screen;
        public IKeyboard Keyboard => inner.Keyboard;
        public IRandomSource Random => inner.Random;
        public ILocalTime LocalTime => inner.LocalTime;
        public IDevice Device => inner.Device;
        public IDiagnosticLog Log => inner.Log;
        public IKeyValueStore Store => inner.Store;
        public IAdKit Ads => ads;
        public IPictureResources Pictures => inner.Pictures;
        public float ClipLength(string clipName) => inner.ClipLength(clipName);
        public void OnAudio(AudioEvent audioEvent) => inner.OnAudio(audioEvent);
    }
}
