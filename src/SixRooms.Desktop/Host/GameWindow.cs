using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;
using SixRooms.Desktop.Pictures;
using SixRooms.Desktop.Sound;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop.Host;

/// <summary>The game in a native window: runs the scenes frame by frame, draws the scene model when it
/// changed, turns mouse releases into taps, plays the sounds, and saves when the window closes or the
/// process is asked to stop.</summary>
/// <summary>The game as the window runs it.</summary>
public sealed record GameSession(DesktopPlatform Platform, GameRuntime Runtime, HouseAdKit Ads);

public sealed class GameWindow
{
    public const string Title = "Six Rooms";
    private const double FrameSeconds = 1.0 / 60;
    // Redraw now and then even when nothing changed, in case the desktop lost the window's contents.
    private const double RefreshSeconds = 1.0;
    // The longest a changed frame waits for pictures still being rendered before it draws them itself.
    private const double MaxPictureWait = 0.4;
    // Uploads per frame stop after this much work, so that a view with many new pictures spreads them out.
    private const double UploadBudgetMs = 9;

    private readonly Options options;
    private DesktopPlatform platform = null!;
    private GameRuntime runtime = null!;
    private HouseAdKit ads = null!;
    private readonly PictureWorker worker;
    private readonly TextureCache textures;
    private readonly DesktopAudio audio;
    private readonly string saveDir;
    private readonly Action<string> log;
    private readonly ReplayScript? replay;
    private readonly StreamWriter? frameLog;
    private volatile bool quitRequested;
    private string? quitReason;
    private GameArea area;
    private object? lastDrawnKey;
    private double lastDrawTime = double.NegativeInfinity;
    private int screenshotIndex;
    private double nextScreenshot;
    private string? shownSignature;
    private string[] wantedNext = Array.Empty<string>();
    private string[]? uiPictures;
    private bool firstFrameDrawn;
    private double? waitingSince;

    public GameWindow(Options options, PictureWorker worker, DesktopAudio audio, string saveDir, Action<string> log)
    {
        this.options = options;
        this.worker = worker;
        this.audio = audio;
        this.saveDir = saveDir;
        this.log = log;
        textures = new TextureCache(worker);
        if (options.ReplayFile != null) replay = ReplayScript.Load(options.ReplayFile);
        if (options.FrameLog != null)
        {
            frameLog = new StreamWriter(options.FrameLog, false) { AutoFlush = false };
            frameLog.WriteLine("# time_s work_ms drew scene rendered_on_main");
        }
        if (options.ScreenshotEvery is { } every) nextScreenshot = every;
    }

    /// <summary>Open the window and play until it closes; returns the exit code. <paramref name="boot"/> makes
    /// the game (the save store, the platform, the runtime); it runs while the window opens.</summary>
    public int Run(Stopwatch sinceStart, Func<GameSession> boot)
    {
        using var term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, c => { c.Cancel = true; RequestQuit("SIGTERM"); });
        using var intr = PosixSignalRegistration.Create(PosixSignal.SIGINT, c => { c.Cancel = true; RequestQuit("Ctrl+C"); });

        var (w, h) = options.Window ?? (540, 960);
        area = GameArea.Fit(w, h);
        audio.Prepare(SceneLayouts.Get(GameScenes.First).Sounds);
        textures.SetArea(area.Width, area.Height);
        // The game and its first scene start while the window opens, so that the first pictures render meanwhile.
        var booting = Task.Run(() =>
        {
            var session = boot();
            platform = session.Platform;
            runtime = session.Runtime;
            ads = session.Ads;
            platform.Width = area.Width;
            platform.Height = area.Height;
            runtime.SceneLoaded += OnSceneLoaded;
            // A picture a view asks for starts rendering at once, before the view has finished composing.
            runtime.PictureRequested += path => worker.RenderSoon(textures.KeyFor(path));
            runtime.LoadScene(GameScenes.First);
            runtime.Frame(0f, false);
            AskAhead(force: true);
        });

        Raylib.SetTraceLogLevel(options.Verbose ? TraceLogLevel.Info : TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        // Without a display the window library fails inside its start-up, so look first.
        bool noDisplay = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (!noDisplay) Raylib.InitWindow(w, h, Title);
        if (noDisplay || !Raylib.IsWindowReady())
        {
            const string why = "could not open a window (is there a display? DISPLAY is the X display to use)";
            try
            {
                booting.GetAwaiter().GetResult();
                runtime.Quit();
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
        Raylib.SetWindowMinSize(90, 160);
        if (options.Window == null) FitToMonitor();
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
        if (runtime.Scene != null) audio.Prepare(runtime.Scene.Layout.Sounds);
        audio.Started();

        var clock = Stopwatch.StartNew();
        double last = 0, gameTime = 0;
        int exitCode = 0;
        try
        {
            while (!quitRequested)
            {
                double now = clock.Elapsed.TotalSeconds;
                float realDt = (float)Math.Clamp(now - last, 0, 0.1);
                last = now;
                gameTime += realDt;
                long workStart = Stopwatch.GetTimestamp();
                int onDemandBefore = textures.RenderedOnDemand;

                if (Raylib.WindowShouldClose()) RequestQuit("window closed");
                if (Raylib.IsKeyPressed(KeyboardKey.F11)) Raylib.ToggleBorderlessWindowed();
                UpdateArea();

                ReadInput(gameTime);
                ads.Update(realDt);
                runtime.Frame(realDt, ads.IsCovering);
                audio.Update();
                AskAhead(force: false);

                if (platform.ReleaseRequested)
                {
                    platform.ReleaseRequested = false;
                    if (textures.ReleaseExcept(Shown().Concat(wantedNext)) > 0) MemoryTrim.Soon();
                }

                bool screenshot = TakeScreenshotNow(gameTime, out var shotPath);
                var key = DrawKey();
                bool drew = false;
                bool changed = !Equals(key, lastDrawnKey);
                // A changed frame waits (a little) for its pictures to come from the worker, showing the last
                // frame meanwhile, so that entering a view never stalls the window.
                bool waiting = changed && !screenshot && !PicturesReady(workStart) && now - (waitingSince ??= now) < MaxPictureWait;
                if (!waiting && (screenshot || changed || now - lastDrawTime >= RefreshSeconds))
                {
                    waitingSince = null;
                    Draw(shotPath);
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
                else if (!waiting && !textures.UploadOneAhead(wantedNext))
                {
                    // A quiet frame with nothing to upload: give freed memory back to the system.
                    MemoryTrim.RunIfDue(now);
                }

                double work = Stopwatch.GetElapsedTime(workStart).TotalMilliseconds;
                frameLog?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{now:0.0000} {work:0.000} {(drew ? 1 : 0)} {runtime.SceneName} {textures.RenderedOnDemand - onDemandBefore}"));

                if (options.ExitAfter is { } exitAfter && gameTime >= exitAfter) RequestQuit("--exit-after");

                double sleep = FrameSeconds - (clock.Elapsed.TotalSeconds - now);
                if (sleep > 0.001) Thread.Sleep(TimeSpan.FromSeconds(sleep));
                if (!drew) Raylib.PollInputEvents();
            }
        }
        catch (Exception e)
        {
            log("the game stopped on an error: " + e);
            Console.Error.WriteLine("six-rooms: " + e.Message);
            exitCode = 1;
        }

        log($"quitting ({quitReason ?? "error"}): saving");
        try
        {
            runtime.Quit();
        }
        catch (Exception e)
        {
            log("saving on quit failed: " + e);
            exitCode = 1;
        }
        frameLog?.Dispose();
        textures.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
        return exitCode;
    }

    public void RequestQuit(string reason)
    {
        quitReason ??= reason;
        quitRequested = true;
    }

    private void FitToMonitor()
    {
        int m = Raylib.GetCurrentMonitor();
        var (w, h) = GameArea.InitialWindow(Raylib.GetMonitorWidth(m), Raylib.GetMonitorHeight(m));
        if (w != Raylib.GetScreenWidth() || h != Raylib.GetScreenHeight()) Raylib.SetWindowSize(w, h);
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
            AskAhead(force: true);
        }
    }

    private void ReadInput(double gameTime)
    {
        bool released = false;
        Vector3 pos = platform.Position;
        bool s = Raylib.IsKeyPressed(KeyboardKey.S);

        if (Raylib.IsMouseButtonReleased(MouseButton.Left))
        {
            var m = Raylib.GetMousePosition();
            var p = area.ToGamePixels(m.X, m.Y);
            if (p is { } gp)
            {
                if (ads.IsCovering)
                {
                    var (rx, ry) = area.GamePixelsToRef(gp.X, gp.Y);
                    ads.Tap(rx, ry);
                }
                else
                {
                    released = true;
                    pos = new Vector3(gp.X, gp.Y, 0);
                }
            }
        }

        if (!released && replay?.TakeDue(gameTime) is { } step)
        {
            switch (step.Action)
            {
                case ReplayAction.Tap:
                    released = ReplayTap(step.X, step.Y, ref pos);
                    break;
                case ReplayAction.Click:
                    var b = runtime.Scene?.Find(step.Name) as UiButton;
                    if (b is { Visible: true }) released = ReplayTap(b.Rect.CenterX, b.Rect.CenterY, ref pos);
                    else log($"replay: no button {step.Name} shown in {runtime.SceneName}");
                    break;
                case ReplayAction.Key:
                    s = true;
                    break;
                case ReplayAction.Quit:
                    RequestQuit("replay");
                    break;
            }
        }
        platform.SetInput(released, pos, s);
    }

    private bool ReplayTap(float refX, float refY, ref Vector3 pos)
    {
        if (ads.IsCovering)
        {
            ads.Tap(refX, refY);
            return false;
        }
        var (x, y) = area.RefToGamePixels(refX, refY);
        pos = new Vector3(x, y, 0);
        return true;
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
        shownSignature = null;
    }

    private IEnumerable<string> Shown()
    {
        var scene = runtime.Scene;
        if (scene == null) yield break;
        foreach (var p in scene.ShownPictures()) yield return p;
        if (scene.Layout.Banner && ads.ShownBanners.Count > 0) yield return HouseAdKit.BannerPicture;
        if (ads.ActiveCard is { } card) yield return card.Picture;
    }

    /// <summary>When the shown pictures change, ask the worker for the ones the view can lead to next.</summary>
    private void AskAhead(bool force)
    {
        var shown = Shown().ToArray();
        string sig = string.Join('|', shown);
        if (!force && sig == shownSignature) return;
        shownSignature = sig;
        var all = worker.AllPaths;
        // The small pictures of the buttons and the bar are wanted by every room.
        uiPictures ??= all.Where(p => p.StartsWith("UI/", StringComparison.OrdinalIgnoreCase)
            || p.Equals(SceneLayouts.UiPictures.EmptyItem, StringComparison.OrdinalIgnoreCase)).ToArray();
        wantedNext = RenderAhead.Candidates(shown, all).Concat(uiPictures.Except(shown)).ToArray();
        // The shown ones first (their own view draws them at once if they are not ready), then the next ones.
        worker.RenderAheadOf(shown.Concat(wantedNext).Where(p => !textures.Has(p)).Select(textures.KeyFor));
    }

    /// <summary>Whether every picture of the frame is at hand: uploads the ones the worker has finished (within
    /// the frame's budget) and asks it for the rest first.</summary>
    private bool PicturesReady(long workStart)
    {
        bool all = true;
        foreach (var path in Shown())
        {
            if (textures.Has(path)) continue;
            var k = textures.KeyFor(path);
            if (worker.IsReady(k) && Stopwatch.GetElapsedTime(workStart).TotalMilliseconds < UploadBudgetMs)
            {
                textures.Get(path);
                continue;
            }
            if (!worker.IsReady(k)) worker.RenderSoon(k);
            all = false;
        }
        return all;
    }

    private object DrawKey()
    {
        var card = ads.ActiveCard;
        return (runtime.Scene, runtime.Scene?.Version ?? -1, area, card, card?.SecondsLeft ?? -1, card?.CanClose ?? false,
            ads.ShownBanners.Count, options.DebugHotspots ? Raylib.GetMousePosition() : Vector2.Zero);
    }

    private bool TakeScreenshotNow(double gameTime, out string? path)
    {
        path = null;
        if (platform.ScreenshotRequested is { } requested)
        {
            platform.ScreenshotRequested = null;
            path = DeviceServices.ScreenshotFile(saveDir, requested);
            return true;
        }
        if (options.ScreenshotEvery is { } every && options.ScreenshotDir is { } dir && gameTime >= nextScreenshot)
        {
            nextScreenshot += every;
            screenshotIndex++;
            Directory.CreateDirectory(dir);
            path = Path.Combine(dir, $"shot-{screenshotIndex:0000}-{runtime.SceneName ?? "none"}.png");
            return true;
        }
        return false;
    }

    private void Draw(string? screenshotPath)
    {
        textures.NextFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.Black);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        var scene = runtime.Scene;
        if (scene != null)
        {
            foreach (var o in scene.DrawOrder)
            {
                if (!o.Visible) continue;
                switch (o)
                {
                    case PictureLayer l:
                        if (l.PicturePath != null && l.Alpha > 0) DrawPicture(l.PicturePath, l.Rect, l.Alpha);
                        break;
                    case UiPicture p:
                        if (p.PicturePath != null) DrawPicture(p.PicturePath, p.Rect, 1f);
                        break;
                    case UiButton b:
                        if (b.FacePicture.PicturePath != null) DrawPicture(b.FacePicture.PicturePath, b.Rect, 1f);
                        break;
                }
            }
            if (scene.Layout.Banner && ads.ShownBanners.Count > 0) DrawPicture(HouseAdKit.BannerPicture, SceneLayouts.Banner, 1f);
            if (options.DebugHotspots) DrawHotspots();
        }
        if (ads.ActiveCard is { } card) DrawCard(card);
        Raylib.EndBlendMode();
        if (screenshotPath != null) SaveScreenshot(screenshotPath);
        Raylib.EndDrawing();
        if (textures.TrimToBudget() > 0) MemoryTrim.Soon();
    }

    private void DrawPicture(string path, RefRect rect, float alpha)
    {
        var pic = textures.Get(path);
        if (pic == null) return;
        var (x, y, w, h) = area.RefRectToWindow(rect.X, rect.Y, rect.Width, rect.Height);
        float a = Math.Clamp(alpha, 0f, 1f);
        if (pic.Fill is { } fill)
        {
            // Premultiplied colour: the opacity scales every channel.
            var c = new Color(Scale(fill, 0, a), Scale(fill, 8, a), Scale(fill, 16, a), Scale(fill, 24, a));
            Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), c);
            return;
        }
        if (pic.Texture is not { } t) return;
        byte ab = (byte)MathF.Round(a * 255);
        float sx = w / pic.FullWidth, sy = h / pic.FullHeight;
        var dest = new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy);
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), dest, Vector2.Zero, 0, new Color(ab, ab, ab, ab));
    }

    private static byte Scale(uint rgba, int shift, float a) => (byte)MathF.Round(((rgba >> shift) & 0xFF) * a);

    private void DrawCard(AdCard card)
    {
        var (x, y, w, h) = area.RefRectToWindow(0, 0, 720, 1280);
        Raylib.DrawRectangleRec(new Rectangle(x, y, w, h), Color.Black);
        DrawPicture(card.Picture, RefRect.FullScreen, 1f);
        // The card's picture leaves room for the close button (top right) and the countdown (top left).
        var cb = HouseAdKit.CloseButton;
        var (bx, by, bw, bh) = area.RefRectToWindow(cb.X, cb.Y, cb.Width, cb.Height);
        var centre = new Vector2(bx + bw / 2, by + bh / 2);
        float d = Math.Min(bw, bh) * 0.2f, thick = Math.Max(2, bw * 0.07f);
        var face = card.CanClose ? new Color(255, 255, 255, 255) : new Color(110, 110, 110, 110);
        Raylib.DrawLineEx(centre - new Vector2(d, d), centre + new Vector2(d, d), thick, face);
        Raylib.DrawLineEx(centre + new Vector2(-d, d), centre + new Vector2(d, -d), thick, face);
        if (card.SecondsLeft > 0) DrawCountdown(card.SecondsLeft);
    }

    /// <summary>The seconds left, in the game's own bold face, in the circle at the card's top left.</summary>
    private void DrawCountdown(int seconds)
    {
        var box = new RefRect(40, 1160, 100, 100);
        var (_, _, pw, ph) = area.RefRectToWindow(box.X, box.Y, box.Width, box.Height);
        int w = Math.Max(8, (int)pw), h = Math.Max(8, (int)ph);
        string text = seconds.ToString(CultureInfo.InvariantCulture);
        var pic = textures.GetOrMake($"#countdown{text}@{w}x{h}", () =>
        {
            var bmp = new SkiaSharp.SKBitmap(new SkiaSharp.SKImageInfo(w, h, SkiaSharp.SKColorType.Rgba8888, SkiaSharp.SKAlphaType.Premul));
            using var canvas = new SkiaSharp.SKCanvas(bmp);
            canvas.Clear(SkiaSharp.SKColors.Transparent);
            using var font = new SkiaSharp.SKFont(SixRooms.Art.Fonts.Bold, h * 0.62f);
            using var paint = new SkiaSharp.SKPaint { Color = new SkiaSharp.SKColor(0xff, 0xe6, 0x9c), IsAntialias = true };
            font.MeasureText(text, out var bounds);
            canvas.DrawText(text, w / 2f, h / 2f - bounds.MidY, SkiaSharp.SKTextAlign.Center, font, paint);
            return bmp;
        });
        if (pic?.Texture is not { } t) return;
        var (x, y, dw, dh) = area.RefRectToWindow(box.X, box.Y, box.Width, box.Height);
        float sx = dw / pic.FullWidth, sy = dh / pic.FullHeight;
        Raylib.DrawTexturePro(t, new Rectangle(0, 0, t.Width, t.Height), new Rectangle(x + pic.X * sx, y + pic.Y * sy, t.Width * sx, t.Height * sy),
            Vector2.Zero, 0, Color.White);
    }

    /// <summary>Every hotspot of the room faintly, and the ones under the mouse bright with their names.</summary>
    private void DrawHotspots()
    {
        var controller = runtime.Controller;
        if (controller == null) return;
        var m = Raylib.GetMousePosition();
        var under = area.ToGamePixels(m.X, m.Y) is { } gp ? area.GamePixelsToRef(gp.X, gp.Y) : ((float, float)?)null;
        var names = new List<string>();
        foreach (var (name, tp) in Hotspots(controller))
        {
            var (x, y, w, h) = area.RefRectToWindow(tp.X1, tp.Y1, tp.X2 - tp.X1, tp.Y2 - tp.Y1);
            if (w <= 0 || h <= 0) continue;
            bool hot = under is { } u && tp.Holds(u.Item1, u.Item2);
            Raylib.DrawRectangleLinesEx(new Rectangle(x, y, w, h), hot ? 2 : 1, hot ? new Color(255, 40, 120, 255) : new Color(90, 14, 42, 90));
            if (hot) names.Add($"{name} {tp}");
        }
        if (names.Count == 0) return;
        // The names of the hotspots under the mouse, on a dark panel at the top.
        Raylib.DrawRectangle(area.X, area.Y, area.Width, 8 + 16 * names.Count, new Color(0, 0, 0, 190));
        for (int i = 0; i < names.Count; i++) Raylib.DrawText(names[i], area.X + 6, area.Y + 5 + 16 * i, 14, new Color(255, 150, 190, 255));
    }

    /// <summary>The controller's hotspots: a room's are its chapter table's; a screen's are its fields that hold a
    /// <see cref="TouchPoint"/>, but the whole-screen one.</summary>
    public static IEnumerable<(string Name, TouchPoint Point)> Hotspots(object controller)
    {
        if (controller is SixRooms.Game.Room.RoomController room)
        {
            foreach (var h in room.Hotspots) yield return h;
            yield break;
        }
        for (var t = controller.GetType(); t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.Name == "allPos") continue;
                switch (f.GetValue(controller))
                {
                    case TouchPoint tp: yield return (f.Name, tp); break;
                    case TouchPoint?[] arr:
                        for (int i = 0; i < arr.Length; i++)
                        {
                            if (arr[i] is { } a) yield return ($"{f.Name}[{i}]", a);
                        }
                        break;
                }
            }
        }
    }

    private void SaveScreenshot(string path)
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (image.Width != area.Width || image.Height != area.Height)
                Raylib.ImageCrop(ref image, new Rectangle(area.X, area.Y, area.Width, area.Height));
            if (!Raylib.ExportImage(image, path)) log("could not save the screenshot " + path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
