using SixRooms.Game.Room;

namespace SixRooms.Game.Core;

/// <summary>Where everything of every scene sits, in the 720 x 1280 reference frame (y up).
/// The one place that lays scenes out: hosts draw from it, the pictures of buttons and panels
/// are drawn to its sizes, and the headless host clicks its buttons at their centres.</summary>
public static class SceneLayouts
{
    public const string DarkBlue = "ETC/DARKBLUE";
    public const string Blank = "BLANK";

    // Room scenes: the picture area lies above y 370; the bar and the buttons below it.
    public static readonly RefRect ItemBar = new(0, 0, 720, ReferenceFrame.BarHeight);
    public static RefRect ItemBox(int index) => new(10 + 100 * (index - 1), 262, 100, 100);
    public static readonly RefRect TurnLeft = new(15, 60, 150, 160);
    public static readonly RefRect Tips = new(180, 85, 100, 110);
    public static readonly RefRect GoBack = new(285, 60, 150, 160);
    public static readonly RefRect Information = new(440, 85, 100, 110);
    public static readonly RefRect InformationAlone = new(310, 85, 100, 110);
    public static readonly RefRect TurnRight = new(555, 60, 150, 160);
    public static readonly RefRect AlertPanel = new(60, 470, 600, 540);
    public static readonly RefRect AlertYes = new(105, 500, 230, 120);
    public static readonly RefRect AlertNo = new(385, 500, 230, 120);
    /// <summary>The small feedback sign ("nothing happens", a wrong code) at the top of the picture area.</summary>
    public static readonly RefRect Sign = new(270, 1110, 180, 140);

    // Screens.
    public static readonly RefRect Banner = new(0, 0, 720, 110);
    /// <summary>
    /// PictureSize uses this size for the home, return and menu pictures, so InfoReturn, TipsReturn
    /// and EndInformation must keep 170 x 150 too.
    /// </summary>
    public static readonly RefRect InfoHome = new(20, 1110, 170, 150);
    public static readonly RefRect InfoReturn = new(530, 1110, 170, 150);
    public static readonly RefRect TipsReturn = new(275, 1120, 170, 150);
    public static readonly RefRect EndInformation = new(275, 125, 170, 150);

    /// <summary>The menu's layer over chapter card k: its seal when the chapter is finished.</summary>
    public static string MenuCard(int chapter) => "CARD" + chapter;

    /// <summary>Names of the room objects.</summary>
    public static class Room
    {
        public const string Base = "BASE";
        public static string Overlay(int i) => "OL" + i;
        public const string Mask = "FADE";
        public const string Sign = "SIGN";
        public static string ItemBox(int i) => "ITEMBOX" + i;
        public static string ItemImage(int i) => "ITEMIMAGE" + i;
        public const string TurnLeft = "TURNLEFT";
        public const string TurnRight = "TURNRIGHT";
        public const string GoBack = "GOBACK";
        public const string Tips = "TIPS";
        public const string Information = "INFO";
        public const string Bar = "BAR";
        public const string Alert = "ALERT";
        public const string Yes = "YES";
        public const string No = "NO";
    }

    /// <summary>Pictures of the room's own UI.</summary>
    public static class UiPictures
    {
        public const string TurnLeft = "UI/TURN_LEFT";
        public const string TurnRight = "UI/TURN_RIGHT";
        public const string GoBack = "UI/BACK";
        public const string Tips = "UI/HINT";
        public const string Information = "UI/INFO";
        public const string ItemBox = "UI/ITEMBOX";
        public const string ItemBoxSelected = "UI/ITEMBOX_SELECTED";
        public const string ArrowLeft = "UI/ARROW_LEFT";
        public const string ArrowRight = "UI/ARROW_RIGHT";
        public const string EmptyItem = "Basic/Blank";
        public const string Home = "UI/HOME";
        public const string Return = "UI/RETURN";
        public const string ToMenu = "UI/TO_MENU";
        public const string Bar = "UI/BAR";
        /// <summary>The bar of a room without items: the counter with a carved rail where the item boxes would be.</summary>
        public const string BarWithoutItems = "UI/BAR_NOITEMS";
        /// <summary>
        /// Shown alike in both languages, because ScreenLanguage lists twins only for ENDING1 to
        /// ENDING4.
        /// </summary>
        public const string FinalEnding = "ETC/ENDING5";
    }

    /// <summary>Clips that repeat until their source is stopped: the screens' tunes and the rooms' own.</summary>
    public static IReadOnlySet<string> LoopingClips =>
        new HashSet<string>(new[] { "titleTheme", "endingTheme" }.Concat(GameChapters.All.SelectMany(c => c.LoopingSounds)), StringComparer.Ordinal);

    /// <summary>The room scene for a chapter number, or null for a number no chapter has.</summary>
    public static string? RoomSceneFor(int chapter) => GameChapters.ByNumber(chapter)?.SceneName;

    public static string[] AllSceneNames =>
        new[] { "Title", "Info", "Tips", "End", "End2" }.Concat(GameChapters.All.Select(c => c.SceneName)).ToArray();

    public static SceneLayout Get(string sceneName) => sceneName switch
    {
        "Title" => new SceneLayout("Title", Layers("BASE", "OW", "OW2").Concat(SettingsLayout.Elements("Title")).ToArray(),
            new[] { "search", "titleTheme", SettingsLayout.MusicSample }),
        "Info" => new SceneLayout("Info", Layers(new[] { "BASE", "OW" }.Concat(GameChapters.All.Select(c => MenuCard(c.Number))).Append("OW2").ToArray()).Concat(new[]
        {
            Btn("HOME", InfoHome, UiPictures.Home),
            Btn("RETURN", InfoReturn, UiPictures.Return),
            new ElementSpec(Core.Alert.VeilName, ElementKind.Picture, RefRect.FullScreen, Core.Alert.VeilPicture, false),
            new ElementSpec("ALERT", ElementKind.Picture, AlertPanel, null, false),
            Btn("YES", AlertYes, null, false),
            Btn("NO", AlertNo, null, false),
        }).Concat(SettingsLayout.Elements("Info")).ToArray(), new[] { "search", "reset", SettingsLayout.MusicSample }, Banner: true),
        "Tips" => new SceneLayout("Tips", Layers("BASE").Append(Btn("RETURN", TipsReturn, UiPictures.Return)).ToArray(),
            new[] { "search" }),
        "End" => EndScreen("End", new[] { "search" }, null),
        "End2" => EndScreen("End2", new[] { "search", "endingTheme" }, UiPictures.FinalEnding),
        _ when GameChapters.BySceneName(sceneName) is { } chapter => RoomLayout(sceneName, chapter.Options, chapter.Sounds),
        _ => throw new ArgumentException("unknown scene " + sceneName, nameof(sceneName)),
    };

    /// <summary>
    /// With a null endingPicture, as for End, the Ending layer shows nothing until SetPicture is
    /// called on it. Congrats follows it in the list and so is drawn over it.
    /// </summary>
    private static SceneLayout EndScreen(string name, string[] sounds, string? endingPicture) =>
        new(name, new[]
        {
            new ElementSpec("BASE", ElementKind.Layer, RefRect.FullScreen),
            new ElementSpec("Ending", ElementKind.Layer, RefRect.FullScreen, endingPicture),
            new ElementSpec("Congrats", ElementKind.Layer, RefRect.FullScreen),
            Btn("INFO", EndInformation, UiPictures.ToMenu),
        }, sounds, Banner: true);

    private static SceneLayout Screen(string name, string[] sounds, bool banner, params string[] layers) =>
        new(name, Layers(layers).ToArray(), sounds, banner);

    private static IEnumerable<ElementSpec> Layers(params string[] names) =>
        names.Select(n => new ElementSpec(n, ElementKind.Layer, RefRect.FullScreen));

    private static ElementSpec Btn(string name, RefRect rect, string? picture, bool visible = true) =>
        new(name, ElementKind.Button, rect, picture, visible);

    private static SceneLayout RoomLayout(string sceneName, RoomOptions options, IReadOnlyList<string> sounds)
    {
        var e = new List<ElementSpec> { new(Room.Base, ElementKind.Layer, RefRect.FullScreen) };
        for (int i = 1; i <= 11; i++) e.Add(new ElementSpec(Room.Overlay(i), ElementKind.Layer, RefRect.FullScreen));
        e.Add(new ElementSpec(Room.Mask, ElementKind.Layer, RefRect.FullScreen));
        e.Add(new ElementSpec(Room.Sign, ElementKind.Picture, Sign, null, false));
        e.Add(new ElementSpec(Room.Bar, ElementKind.Picture, ItemBar, options.HasInventory ? UiPictures.Bar : UiPictures.BarWithoutItems));
        if (options.HasInventory)
        {
            for (int i = 1; i <= 7; i++)
            {
                e.Add(Btn(Room.ItemBox(i), ItemBox(i), UiPictures.ItemBox));
                e.Add(new ElementSpec(Room.ItemImage(i), ElementKind.Picture, Inset(ItemBox(i), 10), UiPictures.EmptyItem));
            }
        }
        e.Add(Btn(Room.TurnLeft, TurnLeft, UiPictures.TurnLeft));
        e.Add(Btn(Room.TurnRight, TurnRight, UiPictures.TurnRight));
        e.Add(Btn(Room.GoBack, GoBack, UiPictures.GoBack, false));
        if (options.HasHints) e.Add(Btn(Room.Tips, Tips, UiPictures.Tips));
        // A room without hints (the garden, which has no close-ups either) centres its one middle button, so that
        // the bar shows no hole where the hint button would be.
        e.Add(Btn(Room.Information, options.HasHints ? Information : InformationAlone, UiPictures.Information));
        if (options.HasHints)
        {
            e.Add(new ElementSpec(Core.Alert.VeilName, ElementKind.Picture, RefRect.FullScreen, Core.Alert.VeilPicture, false));
            e.Add(new ElementSpec(Room.Alert, ElementKind.Picture, AlertPanel, null, false));
            e.Add(Btn(Room.Yes, AlertYes, null, false));
            e.Add(Btn(Room.No, AlertNo, null, false));
        }
        return new SceneLayout(sceneName, e, sounds);
    }

    private static RefRect Inset(RefRect r, float by) => new(r.X + by, r.Y + by, r.Width - 2 * by, r.Height - 2 * by);

    /// <summary>The size in reference units at which a UI picture is drawn; full-screen pictures are 720 x 1280.</summary>
    public static (float Width, float Height) PictureSize(string path)
    {
        var p = path.ToUpperInvariant();
        if (SettingsLayout.PictureSize(p) is { } setting) return setting;
        if (p.StartsWith("UI/ITEMBOX", StringComparison.Ordinal)) return (100, 100);
        if (p.StartsWith("UI/ARROW", StringComparison.Ordinal) || p.StartsWith("ITEMSMALL/", StringComparison.Ordinal) || p == "BASIC/BLANK") return (80, 80);
        return p switch
        {
            // The program's icon, for the desktop (not shown in the game).
            "ETC/ICON" => (256, 256),
            "UI/TURN_LEFT" or "UI/TURN_RIGHT" or "UI/BACK" => (TurnLeft.Width, TurnLeft.Height),
            "UI/HINT" or "UI/INFO" or "BASIC/INFO" or "BASIC/INFO_BLACK" => (Tips.Width, Tips.Height),
            "UI/HOME" or "UI/RETURN" or "UI/TO_MENU" or "UI/HOME_J" or "UI/RETURN_J" or "UI/TO_MENU_J" => (InfoHome.Width, InfoHome.Height),
            "UI/BAR" or "UI/BAR_NOITEMS" => (ItemBar.Width, ItemBar.Height),
            "UI/NOTHING" or "UI/WRONG" => (Sign.Width, Sign.Height),
            "ETC/YES" or "ETC/YES_J" or "ETC/NO" or "ETC/NO_J" or "ETC/OK" or "ETC/OK_J"
                or "ETC/GIVEUP_YES" or "ETC/GIVEUP_YES_J" or "ETC/KEEP_NO" or "ETC/KEEP_NO_J" or "ETC/TOHINT" or "ETC/TOHINT_J" => (AlertYes.Width, AlertYes.Height),
            "ETC/CHANGE" or "ETC/CHANGE_J" or "ETC/RESET" or "ETC/RESET_J" or "ETC/TIPSSELECT" or "ETC/TIPSSELECT_J"
                or "ETC/TIPSERROR" or "ETC/TIPSERROR_J" => (AlertPanel.Width, AlertPanel.Height),
            _ => (ReferenceFrame.refWidth, ReferenceFrame.refHeight),
        };
    }
}
