/*
 * Runs one launch from command line to exit code. Jobs that need no game (help, picture lists,
 * comparisons, icon, sound and picture output) run first and return, so they never reach the save
 * folder. A game launch then passes checks ordered from cheap to costly: the files named in
 * options, the save folder, its lock, the store and the display. Only then are the worker, audio
 * and window built, and the window is handed a callback that joins store, platform, notices and
 * game loop into a session. Resources are held by using declarations, so they close in reverse
 * order: the store before the log file, and the log file before the folder lock.
 */
using System.Diagnostics;
using SixRooms.Art;
using SixRooms.Art.Sound;
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Pictures;
using SixRooms.Desktop.Platform;
using SixRooms.Desktop.Sound;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform.House;

namespace SixRooms.Desktop;

public static class Program
{
    /// <summary>
    /// Returns 2 when the command line or a path it names is unusable, 1 when the save or the
    /// display stops the game, 0 after a finished one-shot job, and otherwise what the window's run
    /// returns.
    /// </summary>
    public static int Main(string[] args)
    {
        var sinceStart = Stopwatch.StartNew();
        // Comes before the first console write, so that even a complaint about a bad option can
        // reach the terminal.
        WindowsConsole.AttachToParent();
        Options o;
        try
        {
            o = Options.Parse(args);
        }
        catch (OptionsException e)
        {
            Console.Error.WriteLine("six-rooms: " + e.Message);
            return 2;
        }
        // The one-shot jobs are tested in turn and the first match returns: --help given together
        // with --render-sounds prints the help and renders nothing.
        if (o.Help)
        {
            bool japaneseHelp = DeviceServices.IsJapanese(o.Language, Environment.GetEnvironmentVariable);
            Console.WriteLine(japaneseHelp ? Options.UsageJapanese : Options.Usage);
            return 0;
        }
        if (o.ListPictures)
        {
            PictureSheets.List(Console.Out);
            return 0;
        }
        // The pattern matches only when a pair was given, and unpacks it in the same step.
        if (o.ComparePictures is var (before, after))
        {
            if (!Directory.Exists(before) || !Directory.Exists(after))
            {
                Console.Error.WriteLine("six-rooms: --compare-pictures needs two folders of rendered pictures");
                return 2;
            }
            var only = o.Only;
            // A null filter keeps every picture; otherwise a name must start with the given text,
            // ignoring case.
            PictureComparison.Compare(before, after, keep: only == null ? null : p => p.StartsWith(only, StringComparison.OrdinalIgnoreCase)).Write(Console.Out);
            return 0;
        }
        if (o.WriteIconsDir != null)
        {
            if (OutputFolder.Problem(o.WriteIconsDir) is { } cannot)
            {
                Console.Error.WriteLine("six-rooms: --write-icons: " + cannot);
                return 2;
            }
            foreach (var file in IconFiles.Write(o.WriteIconsDir)) Console.WriteLine(file);
            return 0;
        }
        if (o.RenderSoundsDir != null)
        {
            if (OutputFolder.Problem(o.RenderSoundsDir) is { } cannot)
            {
                Console.Error.WriteLine("six-rooms: --render-sounds: " + cannot);
                return 2;
            }
            int written = new SoundBank(log: Console.Out.WriteLine).WriteAll(o.RenderSoundsDir);
            Console.WriteLine($"{written} sounds written to {o.RenderSoundsDir}");
            return 0;
        }
        if (o.RenderPicturesDir != null)
        {
            if (OutputFolder.Problem(o.RenderPicturesDir) is { } cannot)
            {
                Console.Error.WriteLine("six-rooms: --render-pictures: " + cannot);
                return 2;
            }
            PictureSheets.Render(o.RenderPicturesDir, o.Only, o.Language, log: Console.Out);
            return 0;
        }

        // Every file the command line names is looked at before the save folder and the window.
        try
        {
            ReplayCheck(o);
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine("six-rooms: " + LogFile.Cut(e.Message));
            return 2;
        }
        if (OutputsProblem(o) is { } badOutput)
        {
            Console.Error.WriteLine("six-rooms: " + LogFile.Cut(badOutput));
            return 2;
        }
        FrameLog? frameLog = null;
        // Open runs only when the option was given, so a null result inside this condition means
        // failure, with the reason in the out variable.
        if (o.FrameLog != null && (frameLog = FrameLog.Open(o.FrameLog, out var frameLogProblem)) == null)
        {
            Console.Error.WriteLine("six-rooms: " + LogFile.Cut(frameLogProblem!));
            return 2;
        }
        // A using declaration accepts null, so this also holds when no frame log was asked for.
        using var frameLogFile = frameLog;

        string saveDir = SaveFolder.Resolve(o.SaveDir);
        // What keeps the game from saving is said once, before any window opens.
        if (SaveFolderCheck.Problem(saveDir, ownFolder: SaveFolder.IsDefault(o.SaveDir)) is { } problem)
        {
            Console.Error.WriteLine("six-rooms: " + problem);
            return 1;
        }
        // Held until Main returns. It must be taken before the store opens, since opening may move
        // an unusable save aside, which must not happen under a running game. Null without a
        // problem text means another copy holds the folder.
        using var folderLock = SaveFolderLock.TryTake(saveDir, out var lockProblem);
        if (folderLock == null)
        {
            Console.Error.WriteLine("six-rooms: " + (lockProblem ?? $"the game is already running with the save in {saveDir}"));
            return 1;
        }
        using var logFile = new LogFile(saveDir, o.Verbose);
        Action<string> log = logFile.Write;
        // The frame log was opened before the log file existed, so it gets its logger here.
        if (frameLog != null) frameLog.Log = log;
        // The save is opened before the window, so that one held by another program is said in one line.
        SqliteStore store;
        try
        {
            store = new SqliteStore(saveDir, log);
        }
        catch (Exception e) when (e is SaveProblem or IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            log(e.Message);
            Console.Error.WriteLine("six-rooms: " + LogFile.Cut(e.Message));
            return 1;
        }
        // The store is assigned inside the try, so this second variable is what disposes it on
        // every later way out.
        using var saveStore = store;
        if (DisplayCheck.Problem() is { } noWindow)
        {
            log(noWindow);
            Console.Error.WriteLine("six-rooms: " + noWindow);
            return 1;
        }

        bool japanese = DeviceServices.IsJapanese(o.Language, Environment.GetEnvironmentVariable);
        using var worker = new PictureWorker(PictureSources.Create);
        using var audio = new DesktopAudio(PictureSources.Sounds(log), log);
        var window = new GameWindow(o, worker, audio, saveDir, japanese, log, frameLog);
        // The store is opened above, outside this callback, so its failures end in a console line
        // and exit code 1.
        return window.Run(sinceStart, () =>
        {
            var ads = new HouseAdKit(o.AdsOn);
            var platform = new DesktopPlatform(store, ads, japanese, log, audio.Length, audio.OnAudio);
            // The language chosen on the settings panel wins over the computer's, and --lang over both.
            if (o.Language == null && platform.Settings.Japanese is { } chosen) platform.IsJapanese = japanese = chosen;
            // Read at each call, so a later change of the platform's language reaches the ads,
            // while the notice below gets the value as it stands now.
            ads.Japanese = () => platform.IsJapanese;
            var notice = new SaveNotice(japanese, () => sinceStart.Elapsed.TotalSeconds);
            notice.Watch(store);
            // The move happened inside the store's constructor, before anything could subscribe to
            // it, so it is read from the property.
            if (store.MovedAsideTo is { } aside) notice.MovedAside(aside);
            log($"Six Rooms starting; saves in {saveDir}; language {(japanese ? "ja" : "en")}; ads {(o.AdsOn ? "on" : "off")}");
            return new GameSession(platform, new GameLoop(platform, new GameRuntime(platform, GameScenes.Create()), ads), notice, store);
        });
    }

    private static void ReplayCheck(Options o)
    {
        // The loaded replay is dropped: the call is made for its exceptions, which Main turns into
        // exit code 2.
        if (o.ReplayFile != null) CommandLineFiles.LoadReplay(o.ReplayFile);
    }

    /// <summary>Why a file or folder the game would write into cannot take it, or null.</summary>
    private static string? OutputsProblem(Options o)
    {
        // The first problem found is returned, so with two bad outputs only the frame log's is
        // reported.
        if (o.FrameLog != null && CommandLineFiles.NotAFileToWrite("--frame-log", o.FrameLog) is { } frameLog) return frameLog;
        if (o.ScreenshotDir != null && OutputFolder.Problem(o.ScreenshotDir) is { } shots) return "--screenshot-every: " + shots;
        return null;
    }
}
