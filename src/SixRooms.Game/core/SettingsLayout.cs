namespace SixRooms.Game.Core;

/// <summary>The settings panel's objects, added at the end of the title's and the menu's layouts so that they
/// lie over everything else there: a gear button, and, hidden until it is pressed, a veil over the screen (a
/// press on it, beside the panel, closes the panel), the panel with its labels and one control per row.</summary>
public static class SettingsLayout
{
    public const string Gear = "SETTINGS";
    public const string Veil = "SET_VEIL";
    public const string Panel = "SET_PANEL";
    public const string NoSound = "SET_NOSOUND";
    public const string EffectsDown = "SET_FX_DOWN", Effects = "SET_FX", EffectsUp = "SET_FX_UP";
    public const string MusicDown = "SET_MUSIC_DOWN", Music = "SET_MUSIC", MusicUp = "SET_MUSIC_UP";
    public const string Mute = "SET_MUTE";
    public const string English = "SET_EN", Japanese = "SET_JA";
    public const string FullScreen = "SET_FULL";
    public const string ReduceFlashing = "SET_FLASH";
    public const string Close = "SET_CLOSE";

    /// <summary>The short phrase of music that plays as the music's volume is moved (the menu has no tune of
    /// its own to hear it by).</summary>
    public const string MusicSample = "sampleTheme";

    public static class Pictures
    {
        public const string Gear = "UI/SETTINGS";
        public const string Panel = "UI/SET_PANEL";
        public const string NoSound = "UI/SET_NOSOUND";
        public const string Minus = "UI/SET_MINUS", Plus = "UI/SET_PLUS";
        public static string Level(int level) => "UI/SET_LEVEL" + level;
        public const string On = "UI/SET_ON", Off = "UI/SET_OFF";
        public static string Language(bool japanese, bool chosen) => (japanese ? "UI/SET_JA" : "UI/SET_EN") + (chosen ? "_ON" : "_OFF");
        public const string Close = "UI/SET_CLOSE";
    }

    /// <summary>The pictures whose words follow the language shown (their Japanese twins end in "_J").</summary>
    public static readonly string[] WithWords = { Pictures.Panel, Pictures.NoSound, Pictures.On, Pictures.Off, Pictures.Close };

    public static readonly RefRect PanelRect = new(40, 150, 640, 960);
    public static readonly RefRect NoSoundRect = new(70, 985, 580, 50);

    /// <summary>The bottom of each row's controls, top row first: effects, music, mute, language, full screen,
    /// reduced flashing. The panel picture writes each row's label at the same height.</summary>
    public static readonly float[] RowY = { 905, 820, 735, 650, 565, 480 };
    public const float RowHeight = 76;

    public static RefRect Minus(int row) => new(320, RowY[row], 76, RowHeight);
    public static RefRect Level(int row) => new(402, RowY[row] + 6, 180, 64);
    public static RefRect Plus(int row) => new(588, RowY[row], 76, RowHeight);
    public static RefRect Switch(int row) => new(480, RowY[row], 184, RowHeight);
    public static readonly RefRect EnglishRect = new(330, RowY[3], 160, RowHeight);
    public static readonly RefRect JapaneseRect = new(504, RowY[3], 160, RowHeight);
    public static readonly RefRect CloseRect = new(250, 170, 220, 76);

    /// <summary>Where the gear sits: in the title's bottom-right corner, and on the menu right of its buttons,
    /// clear of the banner.</summary>
    public static RefRect GearRect(string sceneName) => sceneName == "Info" ? new(592, 222, 100, 100) : new(600, 118, 100, 100);

    /// <summary>The veil covers the screen, but for the menu's banner strip (the banner takes its own presses; the
    /// window draws it under the veil, so that it is dimmed too).</summary>
    public static RefRect VeilRect(string sceneName) =>
        sceneName == "Info" ? new(0, SceneLayouts.Banner.Top, ReferenceFrame.refWidth, ReferenceFrame.refHeight - SceneLayouts.Banner.Top) : RefRect.FullScreen;

    public static IEnumerable<ElementSpec> Elements(string sceneName)
    {
        yield return new ElementSpec(Gear, ElementKind.Button, GearRect(sceneName), Pictures.Gear);
        yield return new ElementSpec(Veil, ElementKind.Button, VeilRect(sceneName), Alert.VeilPicture, false);
        // The panel is a button that does nothing, so that a press on it between its controls keeps it open.
        yield return new ElementSpec(Panel, ElementKind.Button, PanelRect, Pictures.Panel, false);
        yield return new ElementSpec(NoSound, ElementKind.Picture, NoSoundRect, Pictures.NoSound, false);
        yield return new ElementSpec(EffectsDown, ElementKind.Button, Minus(0), Pictures.Minus, false);
        yield return new ElementSpec(Effects, ElementKind.Picture, Level(0), Pictures.Level(10), false);
        yield return new ElementSpec(EffectsUp, ElementKind.Button, Plus(0), Pictures.Plus, false);
        yield return new ElementSpec(MusicDown, ElementKind.Button, Minus(1), Pictures.Minus, false);
        yield return new ElementSpec(Music, ElementKind.Picture, Level(1), Pictures.Level(10), false);
        yield return new ElementSpec(MusicUp, ElementKind.Button, Plus(1), Pictures.Plus, false);
        yield return new ElementSpec(Mute, ElementKind.Button, Switch(2), Pictures.Off, false);
        yield return new ElementSpec(English, ElementKind.Button, EnglishRect, Pictures.Language(false, true), false);
        yield return new ElementSpec(Japanese, ElementKind.Button, JapaneseRect, Pictures.Language(true, false), false);
        yield return new ElementSpec(FullScreen, ElementKind.Button, Switch(4), Pictures.Off, false);
        yield return new ElementSpec(ReduceFlashing, ElementKind.Button, Switch(5), Pictures.Off, false);
        yield return new ElementSpec(Close, ElementKind.Button, CloseRect, Pictures.Close, false);
    }

    /// <summary>The size at which one of the panel's pictures is drawn, or null for a picture not of the panel.</summary>
    public static (float Width, float Height)? PictureSize(string upperPath)
    {
        string p = upperPath.EndsWith("_J", StringComparison.Ordinal) ? upperPath[..^2] : upperPath;
        if (p == "UI/SETTINGS") return (100, 100);
        if (!p.StartsWith("UI/SET_", StringComparison.Ordinal)) return null;
        if (p == "UI/SET_PANEL") return (PanelRect.Width, PanelRect.Height);
        if (p == "UI/SET_NOSOUND") return (NoSoundRect.Width, NoSoundRect.Height);
        if (p is "UI/SET_MINUS" or "UI/SET_PLUS") return (76, RowHeight);
        if (p.StartsWith("UI/SET_LEVEL", StringComparison.Ordinal)) return (180, 64);
        if (p is "UI/SET_ON" or "UI/SET_OFF") return (184, RowHeight);
        if (p.StartsWith("UI/SET_EN", StringComparison.Ordinal) || p.StartsWith("UI/SET_JA", StringComparison.Ordinal)) return (160, RowHeight);
        if (p == "UI/SET_CLOSE") return (CloseRect.Width, CloseRect.Height);
        return null;
    }
}
