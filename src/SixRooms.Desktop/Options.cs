/*
 * Turns the command-line arguments into one object of settings and holds the help texts in two
 * languages. Parse starts from the defaults, walks the arguments once from left to right and fills
 * the properties, whose private setters keep them fixed for callers afterwards. Values that need
 * checking go through ParseSeconds, ParseSize or a small switch, and a bad one ends the parse with
 * an OptionsException. Nothing here opens a file or folder: paths are stored as typed, so whether
 * they can be used is for the caller to find out.
 */
using System.Globalization;

namespace SixRooms.Desktop;

/// <summary>The command line of the game.</summary>
public sealed class Options
{
    /// <summary>
    /// Null here, as in the other nullable properties, means that the option was not given, which
    /// leaves the choice of a default to the caller.
    /// </summary>
    public string? SaveDir { get; private set; }
    /// <summary>
    /// Exactly "ja" or "en" when set.
    /// </summary>
    public string? Language { get; private set; }
    /// <summary>
    /// When set, the width lies in 90 to 8000 and the height in 160 to 8000, as ParseSize enforces.
    /// </summary>
    public (int Width, int Height)? Window { get; private set; }
    /// <summary>
    /// The one switch that starts as true; "--ads off" is what clears it.
    /// </summary>
    public bool AdsOn { get; private set; } = true;
    public bool DebugHotspots { get; private set; }
    public string? ReplayFile { get; private set; }
    /// <summary>
    /// Finite and never negative when set; zero is accepted.
    /// </summary>
    public double? ExitAfter { get; private set; }
    /// <summary>
    /// Always above zero when set, and Parse returns it only together with ScreenshotDir.
    /// </summary>
    public double? ScreenshotEvery { get; private set; }
    public string? ScreenshotDir { get; private set; }
    public string? FrameLog { get; private set; }
    public bool Verbose { get; private set; }
    public bool Mute { get; private set; }
    public bool Help { get; private set; }
    public string? RenderPicturesDir { get; private set; }
    public string? RenderSoundsDir { get; private set; }
    /// <summary>
    /// Parse lets this stand only beside RenderPicturesDir or ComparePictures.
    /// </summary>
    public string? Only { get; private set; }
    public bool ListPictures { get; private set; }
    public string? WriteIconsDir { get; private set; }
    public (string Before, string After)? ComparePictures { get; private set; }

    /// <summary>
    /// Parse does not read this text, so a new or changed option has to be edited in the switch,
    /// here and in UsageJapanese. The closing quotes set the left margin: their indentation is cut
    /// from each line, and a line of text that starts further left does not compile.
    /// </summary>
    public const string Usage = """
        Usage: six-rooms [options]

          --save-dir DIR              keep the save and the log in DIR
          --lang ja|en                play in Japanese or English (default: the system language)
          --window WxH                open the window at this size, e.g. 540x960
          --ads on|off                house advertisements available (on) or never filled (off)
          --mute                      start with the sound muted
          --verbose                   also print the diagnostic log on the console
          --help                      show this text

        In the game: a click is a tap; Left and Right turn the view, Down goes back, Escape leaves a
        close-up, closes the settings or answers a question "no"; O opens the settings (the gear on the
        title and the menu): both volumes, mute, language, full screen and reduce flashing; F11 switches
        to full screen and back; M mutes and unmutes; - and + (or the keypad's) lower and raise the
        volume. Settings are remembered with the save.

        For developers:
          --debug-hotspots            outline the room's hotspots; the ones under the mouse are named
          --replay FILE               play the taps and clicks listed in FILE (see README)
          --exit-after SECONDS        quit (and save) after this many seconds
          --screenshot-every SECONDS DIR
                                      save a screenshot of the game area into DIR at this interval
          --frame-log FILE            write every frame's time, its scene and the textures held to FILE (for the benchmarks)
          --render-pictures DIR [--only PREFIX] [--lang ja|en]
                                      render every picture of the picture book into DIR
          --list-pictures             list every path the picture book has
          --write-icons DIR           write the program's icon into DIR: NxN/six-rooms.png at the
                                      desktop's sizes and six-rooms.ico (for packaging)
          --render-sounds DIR         write every sound clip into DIR as a WAV file
          --compare-pictures BEFORE AFTER [--only PREFIX]
                                      compare two folders of rendered pictures pixel by pixel

        Saves: save.db and the log six-rooms.log are kept in --save-dir, else in $SIXROOMS_SAVE_DIR,
        else on Linux in $XDG_DATA_HOME/six-rooms, else in ~/.local/share/six-rooms; on Windows in
        %APPDATA%\six-rooms, else in %LOCALAPPDATA%\six-rooms.

        Exit codes: 0 the game ended normally; 1 it could not run (no display, an unusable save folder,
        another copy running with the same save, a save another program holds, an error), lost its display
        or could not write its quit save; 2 a bad command line, replay file or output path.
        """;

    /// <summary>The same help in Japanese, printed when the language is Japanese (--lang ja or the locale).</summary>
    public const string UsageJapanese = """
        つかいかた: six-rooms [オプション]

          --save-dir DIR              セーブと ログを DIR に おく
          --lang ja|en                にほんご か えいご で あそぶ (ふだんは コンピューターの ことば)
          --window WxH                ウィンドウの おおきさ (れい: 540x960)
          --ads on|off                おみせの こうこくを だす (on) / ださない (off)
          --mute                      おとを けして はじめる
          --verbose                   ログを コンソールにも だす
          --help                      この せつめいを だす

        ゲームの なかで: クリックで しらべる。 ← → で むきを かえる、 ↓ で もどる、 Esc で もどる・
        せっていを とじる・しつもんに「いいえ」。 O で せってい (タイトルと メニューの はぐるま):
        こうかおんと おんがくの おおきさ、 おとを けす、 ことば、 ぜんがめん、 ひかりを おさえる。
        F11 で ぜんがめん、 M で おとを けす、 - と + で おとの おおきさ。 せっていは セーブに のこります。

        かいはつ よう:
          --debug-hotspots            へやの クリックできる ばしょを かこむ
          --replay FILE               FILE に かいた クリックを じゅんに する (README を みてね)
          --exit-after SECONDS        SECONDS びょう たったら セーブして おわる
          --screenshot-every SECONDS DIR
                                      SECONDS びょう ごとに ゲームの がめんを DIR に とる
          --frame-log FILE            フレームごとの じかんを FILE に かく (ベンチマーク よう)
          --render-pictures DIR [--only PREFIX] [--lang ja|en]
                                      ぜんぶの えを DIR に かきだす
          --list-pictures             ぜんぶの えの なまえを だす
          --write-icons DIR           アイコンを DIR に かきだす (パッケージ よう)
          --render-sounds DIR         ぜんぶの おとを WAV で DIR に かきだす
          --compare-pictures BEFORE AFTER [--only PREFIX]
                                      2つの フォルダーの えを くらべる

        セーブ: save.db と ログ six-rooms.log は --save-dir、 なければ $SIXROOMS_SAVE_DIR、
        なければ Linux では $XDG_DATA_HOME/six-rooms か ~/.local/share/six-rooms、
        Windows では %APPDATA%\six-rooms か %LOCALAPPDATA%\six-rooms に あります。

        おわりの コード: 0 ふつうに おわった。 1 うごかせなかった (がめんが ない、 セーブの フォルダーが
        つかえない、 おなじ セーブで もう うごいている、 ほかの プログラムが セーブを つかっている、
        エラー)、 がめんが なくなった、 おわりの セーブが かけなかった。 2 オプション・リプレイ・
        かきだす ばしょが まちがっている。
        """;

    /// <summary>Reads the arguments; throws <see cref="OptionsException"/> with a message for the player.</summary>
    public static Options Parse(IReadOnlyList<string> args)
    {
        // An option given twice keeps its last value, since each case simply assigns again. Names
        // are matched exactly, case included.
        var o = new Options();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Hands out the argument after the current option and moves i onto it, so the loop
            // does not take the value for an option. With "--lang en --mute", Next returns "en" at
            // index 1 and the loop goes on at index 2. The value is taken as it stands, even when
            // it begins with dashes.
            string Next()
            {
                if (i + 1 >= args.Count) throw new OptionsException($"{a} needs a value");
                return args[++i];
            }
            switch (a)
            {
                case "--save-dir":
                    o.SaveDir = Next();
                    // An empty name would quietly mean the default folder, which is not what was asked for.
                    if (string.IsNullOrWhiteSpace(o.SaveDir)) throw new OptionsException("--save-dir needs the name of a folder, not an empty one");
                    break;
                case "--lang":
                    // Only the exact lower-case words pass; "JA" ends in the exception.
                    o.Language = Next() switch
                    {
                        "ja" => "ja",
                        "en" => "en",
                        var v => throw new OptionsException($"--lang takes ja or en, not '{v}'"),
                    };
                    break;
                case "--window": o.Window = ParseSize(Next()); break;
                case "--ads":
                    o.AdsOn = Next() switch
                    {
                        "on" => true,
                        "off" => false,
                        var v => throw new OptionsException($"--ads takes on or off, not '{v}'"),
                    };
                    break;
                case "--debug-hotspots": o.DebugHotspots = true; break;
                case "--replay": o.ReplayFile = Next(); break;
                case "--exit-after": o.ExitAfter = ParseSeconds(a, Next()); break;
                case "--screenshot-every":
                    o.ScreenshotEvery = ParseSeconds(a, Next());
                    // ParseSeconds lets zero through, which suits --exit-after, but an interval
                    // has to be longer than that.
                    if (o.ScreenshotEvery <= 0) throw new OptionsException("--screenshot-every needs a positive interval");
                    // The second value of the same option, so the calls to Next must stay in this
                    // order: "--screenshot-every 5 shots" gives 5, then "shots".
                    o.ScreenshotDir = Next();
                    break;
                case "--frame-log": o.FrameLog = Next(); break;
                case "--verbose": o.Verbose = true; break;
                case "--mute": o.Mute = true; break;
                // Parsing goes on after this, so an unknown option later on the line still throws
                // although help was asked for.
                case "--help" or "-h": o.Help = true; break;
                case "--render-pictures": o.RenderPicturesDir = Next(); break;
                case "--render-sounds": o.RenderSoundsDir = Next(); break;
                case "--only": o.Only = Next(); break;
                case "--list-pictures": o.ListPictures = true; break;
                case "--write-icons": o.WriteIconsDir = Next(); break;
                // Tuple elements are evaluated from left to right, so the first folder becomes
                // Before and the second After. If the second is missing, Next throws and the
                // property is not set.
                case "--compare-pictures": o.ComparePictures = (Next(), Next()); break;
                default: throw new OptionsException($"unknown option '{a}' (try --help)");
            }
        }
        // Checked after the loop because the options may come in either order: "--only Anime
        // --render-pictures out" is as good as the reverse.
        if (o.Only != null && o.RenderPicturesDir == null && o.ComparePictures == null)
            throw new OptionsException("--only goes with --render-pictures or --compare-pictures");
        return o;
    }

    /// <summary>
    /// Gives a finite number of seconds, zero or more, or throws with the option's name and the
    /// text as typed.
    /// </summary>
    private static double ParseSeconds(string option, string text)
    {
        // The invariant culture makes "0.5" mean a half on every system, while "0,5" is refused;
        // "1e3" is read as 1000. NaN needs its own test because s < 0 is false for it, and the
        // parser also accepts infinity.
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double s) || s < 0 || double.IsNaN(s) || double.IsInfinity(s))
            throw new OptionsException($"{option} takes a number of seconds, not '{text}'");
        return s;
    }

    /// <summary>
    /// "540x960" splits into two parts and gives (540, 960). "540" has one part and "1x2x3" three,
    /// so both are refused, as is "540x", whose second part is empty. NumberStyles.None takes
    /// digits alone, without signs or spaces, so "-540x960" fails in TryParse before the range is
    /// looked at.
    /// </summary>
    private static (int, int) ParseSize(string text)
    {
        var parts = text.Split('x', 'X');
        if (parts.Length == 2
            && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 90 and <= 8000 && h is >= 160 and <= 8000)
            return (w, h);
        throw new OptionsException($"--window takes WIDTHxHEIGHT (at least 90x160), not '{text}'");
    }
}

/// <summary>
/// A type of its own lets a caller catch a bad command line apart from other failures; the message
/// is a complete sentence for the player and names the option or argument concerned.
/// </summary>
public sealed class OptionsException(string message) : Exception(message);
