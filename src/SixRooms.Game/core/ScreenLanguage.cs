namespace SixRooms.Game.Core;

/// <summary>The screens' pictures that carry both languages have a Japanese twin named with "_J", where the
/// Japanese line is the main one. A scene in Japanese shows the twin wherever the game names the picture.</summary>
public static class ScreenLanguage
{
    public static readonly IReadOnlySet<string> JapaneseFirst = new HashSet<string>(
        new[] { "ETC/START", "ETC/INFOLIST", "ETC/CONGRATS", "ETC/CONGRATS2", SceneLayouts.UiPictures.Home, SceneLayouts.UiPictures.Return,
                SceneLayouts.UiPictures.ToMenu, "ADS/REWARDED", "ADS/INTERSTITIAL" }
            .Concat(SettingsLayout.WithWords)
            .Concat(Enumerable.Range(1, 6).Select(k => "ETC/SELECT" + k))
            .Concat(Enumerable.Range(1, 6).Select(k => "ETC/EP" + k))
            .Concat(Enumerable.Range(1, 4).Select(k => "ETC/ENDING" + k))
            .Concat(Enumerable.Range(1, 30).Select(n => "Anime/LOGOANIME" + n)),
        StringComparer.Ordinal);

    /// <summary>The picture to show for a path in the player's language.</summary>
    public static string For(string path, bool japanese) => japanese && JapaneseFirst.Contains(path) ? path + "_J" : path;
}
