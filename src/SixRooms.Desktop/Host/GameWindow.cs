using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using SixRooms.Desktop.Pictures;
using SixRooms.Desktop.Platform;
using SixRooms.Desktop.Sound;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;

namespace SixRooms.Desktop.Host;

/// <summary>The game as the window runs it.</summary>
public sealed record GameSession(DesktopPlatform Platform, GameLoop Loop, SaveNotice? Notice = null, SqliteStore? Save = null);

/// <summary>The game in a native window: opens it, runs the game loop frame by frame, draws when the frame
/// changed, plays the sounds, and saves when the window closes or the process is asked to stop.</summary>
public sealed class GameWindow
{
    private const double FrameSeconds = 1.0 / 60;
    // Redraw now and then even when nothing changed, in case the desktop lost the window's contents.
    private const double RefreshSeconds = 1.0;
    // The longest a changed frame waits for pictures still being rendered before it draws them itself.
    private const double MaxPictureWait = 0.4;

    private readonly Options options;
    private readonly PictureWorker worker;
    private readonly TextureCache textures;
    private readonly DesktopAudio audio;
    private readonly Action<string> log;
    private readonly WindowInput input;
    private readonly SceneDrawer drawer;
    private readonly Screenshots screenshots;
    private readonly FrameLog? frameLog;
    private DesktopPlatform platform = null!;
    private GameLoop loop = null!;
    private SaveNotice? notice;
    private SqliteStore? save;
    private QuitQuestion question = null!;
    private SoundControls? sound;
    private FullScreen? fullScreen;
    private BrowserNotice? browserNotice;
    private PictureFeed feed = null!;
    private volatile bool quitRequested;
    private string? quitReason;
    private GameArea area;
    private object? lastDrawnKey;
    private readonly List<DrawItem> items = new(), drawnItems = new();
    private double lastDrawTime = double.NegativeInfinity;
    private bool firstFrameDrawn;
    private double? waitingSince;

    private readonly string title;
    private bool titleJapanese;

    /// <param name="japanese">Whether the game is shown in Japanese (the window's name follows it).</param>
    public GameWindow(Options options, PictureWorker worker, DesktopAudio audio, string saveDir, bool japanese, Action<string> log, FrameLog? frameLog = null)
    {
        title = WindowIcon.Title(japanese);
        titleJapanese = japanese;
        this.options = options;
        this.worker = worker;
        this.audio = audio;
        this.log = log;
        textures = new TextureCache(worker);
        var replay = options.ReplayFile != null ? CommandLineFiles.LoadReplay(options.ReplayFile) : null;
        input = new WindowInput(replay, log, RequestQuit);
        drawer = new SceneDrawer(textures, options.DebugHotspots ? new HotspotOverlay() : null);
        screenshots = new Screenshots(options, saveDir, log);
        this.frameLog = frameLog;
    }

    /// <summary>Open the window and play until it closes; returns the exit code. <paramref name="boot"/> makes
    /// the game (the save store, the platform, the loop); it runs while the window opens.</summary>
    public int Run(Stopwatch sinceStart, Func<GameSession> boot)
    {
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; RequestQuit("SIGTERM"); });
        using var intr = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; RequestQuit("Ctrl+C"); });
        // The terminal that started the game closing is a stop like any other: save, then quit.
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, c => { c.Cancel = true; RequestQuit("SIGHUP"); });

        var (w, h) = options.Window ?? (540, 960);
        area = GameArea.Fit(w, h);
        audio.Prepare(SceneLayouts.Get(GameScenes.First).Sounds);
        textures.SetArea(area.Width, area.Height);
        var icon = WindowIcon.RenderAsync();
        // The game and its first scene start while the window opens, so that the first pictures render meanwhile.
        var booting = Task.Run(() =>
        {
            var session = boot();
            platform = session.Platform;
            loop = session.Loop;
            notice = session.Notice;
            save = session.Save;
            question = new QuitQuestion(() => platform.IsJapanese, () => save?.NotSavingBecause, log);
            var noticeClock = Stopwatch.StartNew();
            browserNotice = new BrowserNotice(platform.IsJapanese, () => noticeClock.Elapsed.TotalSeconds);
            platform.BrowserFailed += browserNotice.Show;
            feed = new PictureFeed(loop, worker, textures);
            platform.Width = area.Width;
            platform.Height = area.Height;
            var runtime = loop.Runtime;
            runtime.SceneLoaded += OnSceneLoaded;
            // A picture a view asks for starts rendering at once, before the view has finished composing.
            // (A picture already uploaded, such as the next frame of a loop, is not drawn again.)
            runtime.PictureRequested += path =>
            {
                if (!textures.Has(path)) worker.RenderSoon(textures.KeyFor(path));
            };
            runtime.LoadScene(GameScenes.First);
            loop.Frame(0f);
            feed.AskAhead(force: true);
        });

        DisplayLoss.Watch(() => DisplayLost(booting));
        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // Without a display the window library fails inside its start-up, so look first.
        bool noDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!noDisplay) Raylib.InitWindow(w, h, title);
        if (noDisplay || !Raylib.IsWindowReady())
        {
            const string why = "could not open a window (is there a display? DISPLAY is the X display to use)";
            try
            {
                booting.GetAwaiter().GetResult();
                loop.Quit();
            }
            catch (Exception e)
            {
                log("the game could not start: " + e.Message);
            }
            log(why);
            Console.Error.WriteLine("six-rooms: " + why);
            return 1;
        }
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon(icon);
        using var clicks = ShortClicks.Open(GetWindowHandle(), log);
        input.Clicks = clicks;
        Raylib.SetWindowMinSize(90, 160);
        if (options.Window == null) FitToMonitor();
        else FitAskedSize(w, h);
        audio.Open();
        try
        {
            booting.GetAwaiter().GetResult();
        }
        catch (Exception e)
        {
            log("the game could not start: " + e);
            Console.Error.WriteLine("six-rooms: the game could not start: " + e.Message);
            audio.Dispose();
            Raylib.CloseWindow();
            return 1;
        }
        if (loop.Runtime.Scene != null) audio.Prepare(loop.Runtime.Scene.Layout.Sounds);
        platform.HasSoundDevice = audio.Ready;
        var settings = platform.Settings;
        if (options.Mute) settings.MuteForThisRun();
        var soundClock = Stopwatch.StartNew();
        sound = new SoundControls(settings, audio, () => soundClock.Elapsed.TotalSeconds, () => platform.IsJapanese);
        input.Sound = sound;
        input.TakeTap = question.TakeTap;
        input.TakeKey = question.TakeKey;
        fullScreen = new FullScreen(settings, log);
        audio.Started();

        int exitCode = 0;
        try
        {
            Play(sinceStart);
        }
        catch (Exception e)
        {
            log("the game stopped on an error: " + e);
            Console.Error.WriteLine("six-rooms: " + e.Message);
            exitCode = 1;
        }

        log($"quitting ({quitReason ?? "error"}): saving; pictures rendered ahead {worker.RenderedAhead}, on demand {textures.RenderedOnDemand}");
        if (QuitSave.Run(loop.Quit, save, log, Console.Error) != 0) exitCode = 1;
        frameLog?.Dispose();
        textures.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    /// <summary>The X server went away: the game saves (once it has started; before that nothing was played) and
    /// says so in one line; the process then ends with exit code 1.</summary>
    private void DisplayLost(Task booting)
    {
        log("the display went away (the X server closed the connection): saving and quitting");
        bool saved = !booting.IsCompletedSuccessfully || QuitSave.Run(loop.Quit, save, log, Console.Error) == 0;
        Console.Error.WriteLine("six-rooms: the display went away (the X server closed the connection)" + (saved ? "; the game is saved" : ""));
    }

    public void RequestQuit(string reason)
    {
        quitReason ??= reason;
        quitRequested = true;
    }

    /// <summary>The frames, until the game is asked to quit.</summary>
    private void Play(Stopwatch sinceStart)
    {
        var clock = Stopwatch.StartNew();
        double last = 0, gameTime = 0;
        while (!quitRequested)
        {
            double now = clock.Elapsed.TotalSeconds;
            float realDt = (float)Math.Clamp(now - last, 0, 0.1);
            last = now;
            gameTime += realDt;
            long workStart = Stopwatch.GetTimestamp();
            int onDemandBefore = textures.RenderedOnDemand;

            if (Raylib.WindowShouldClose() && question.MayClose()) RequestQuit("window closed");
            question.Frame();
            if (question.QuitNow) RequestQuit("window closed");
            UpdateArea();

            input.Read(loop, area, gameTime);
            FollowLanguage();
            loop.Frame(realDt);
            audio.Update();
            feed.AskAhead(force: false);

            if (platform.ReleaseRequested)
            {
                platform.ReleaseRequested = false;
                if (feed.ReleaseUnused()) MemoryTrim.Soon();
            }

            var shotPath = screenshots.Due(platform, gameTime, loop.Runtime.SceneName);
            var key = DrawKey(gameTime);
            bool drew = false;
            FrameItems.Collect(loop, items);
            bool changed = !Equals(key, lastDrawnKey)
                || (FrameItems.OpacityChange(drawnItems, items) is not { } opacity || RedrawPacing.Due(opacity, now - lastDrawTime));
            // A changed frame waits (a little) for its pictures to come from the worker, showing the last
            // frame meanwhile, so that entering a view never stalls the window.
            bool waiting = changed && shotPath == null && !feed.Ready(workStart) && now - (waitingSince ??= now) < MaxPictureWait;
            if (!waiting && (shotPath != null || changed || now - lastDrawTime >= RefreshSeconds))
            {
                waitingSince = null;
                drawer.Draw(items, loop.Runtime.Controller, loop.Ads.ActiveCard, area, now,
                    shotPath == null ? null : () => screenshots.Save(area, shotPath), NoticeText, sound, question.Shown ? question.Picture : null);
                drawnItems.Clear();
                drawnItems.AddRange(items);
                lastDrawnKey = key;
                lastDrawTime = now;
                drew = true;
                if (!firstFrameDrawn)
                {
                    firstFrameDrawn = true;
                    log($"first frame drawn {sinceStart.Elapsed.TotalMilliseconds.ToString("0", CultureInfo.InvariantCulture)} ms after start " +
                        $"(unix ms {DateTimeOffset.UtcNow.ToUnixTimeMilliseconds()})");
                }
            }
            else if (!waiting)
            {
                // An upload frees the worker's copy of the picture; a quiet frame with nothing left to upload
                // gives freed memory back to the system.
                if (feed.UploadOneAhead()) MemoryTrim.Soon();
                else MemoryTrim.RunIfDue(now);
            }

            double work = Stopwatch.GetElapsedTime(workStart).TotalMilliseconds;
            frameLog?.Frame(now, work, drew, loop.Runtime.SceneName, textures.RenderedOnDemand - onDemandBefore, textures.Count, textures.Bytes);

            if (options.ExitAfter is { } exitAfter && gameTime >= exitAfter) RequestQuit("--exit-after");

            double sleep = FrameSeconds - (clock.Elapsed.TotalSeconds - now);
            if (sleep > 0.001) Thread.Sleep(TimeSpan.FromSeconds(sleep));
            if (!drew) Raylib.PollInputEvents();
        }
    }

    /// <summary>The window's name follows the language shown (the saved choice, the settings panel).</summary>
    private void FollowLanguage()
    {
        if (platform.IsJapanese == titleJapanese) return;
        titleJapanese = platform.IsJapanese;
        Raylib.SetWindowTitle(WindowIcon.Title(titleJapanese));
    }

    private void SetIcon(Task<IReadOnlyList<(int Size, byte[] Rgba)>> icon)
    {
        try
        {
            WindowIcon.Set(icon.GetAwaiter().GetResult());
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            log("the window has no icon: " + e.Message);
        }
    }

    /// <summary>The window's handle on this system (on Windows its HWND).</summary>
    private static unsafe nint GetWindowHandle() => (nint)Raylib.GetWindowHandle();

    private void FitToMonitor()
    {
        int m = Raylib.GetCurrentMonitor();
        var (w, h) = GameArea.InitialWindow(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
    }

    /// <summary>A --window size larger than the screen would put the game off it: the window is made to fit.</summary>
    private void FitAskedSize(int w, int h)
    {
        int m = Raylib.GetCurrentMonitor();
        int mw = Raylib.GetMonitorWidth(m), mh = Raylib.GetMonitorHeight(m);
        var (fw, fh) = GameArea.FitToScreen(w, h, mw, mh);
        if ((fw, fh) == (w, h)) return;
        Raylib.SetWindowSize(fw, fh);
        Raylib.SetWindowPosition(Math.Max(0, (mw - fw) / 2), Math.Max(0, (mh - fh) / 2));
        log($"the window {w}x{h} is larger than the screen ({mw}x{mh}): opened at {fw}x{fh}");
    }

    private void UpdateArea()
    {
        var a = GameArea.Fit(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (a == area) return;
        bool sizeChanged = a.Width != area.Width || a.Height != area.Height;
        area = a;
        platform.Width = a.Width;
        platform.Height = a.Height;
        if (sizeChanged)
        {
            textures.SetArea(a.Width, a.Height);
            feed.AskAhead(force: true);
        }
    }

    private void OnSceneLoaded(SceneModel scene)
    {
        log($"scene {scene.Name} ({Resident.Summary()})");
        audio.Prepare(scene.Layout.Sounds);
        foreach (var other in SceneLayouts.AllSceneNames)
        {
            if (other != scene.Name) audio.ReleaseScene(other);
        }
        audio.KeepOnly(scene.Layout.Sounds);
        feed.SceneChanged();
    }

    /// <summary>The line over the game: that progress is not saved, or where a page is that no browser opened.</summary>
    private string? NoticeText => question.NoticeText ?? notice?.Text ?? browserNotice?.Text;

    private object DrawKey(double gameTime)
    {
        var card = loop.Ads.ActiveCard;
        var scene = loop.Runtime.Scene;
        // The scene's pictures are compared apart (FrameItems), so that an opacity change can wait for a visible step.
        return (scene, area, card, card?.SecondsLeft ?? -1, card?.CanClose ?? false,
            options.DebugHotspots ? Raylib.GetMousePosition() : Vector2.Zero, NoticeText, sound?.Shown(), question.Shown);
    }
}
