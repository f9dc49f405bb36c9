namespace SixRooms.Game.Core;

/// <summary>The screens' pictures that carry both languages have a Japanese twin named with "_J", where the
/// Japanese line is the main one. A scene in Japanese shows the twin wherever the game names the picture.</summary>
public static class ScreenLanguage
{
    public static IReadOnlySet<string> JapaneseFirst => ForChapters(GameChapters.All);

    private sealed record Cached(IReadOnlyList<Room.ChapterDefinition> Chapters, IReadOnlySet<string> Set);

    private static Cached? last;

    /// <summary>The screens' own pictures, and per chapter its menu highlight, its entrance card and (where it has
    /// two) its ending.</summary>
    private static IReadOnlySet<string> ForChapters(IReadOnlyList<Room.ChapterDefinition> chapters)
    {
        if (last is { } l && ReferenceEquals(l.Chapters, chapters)) return l.Set;   // one list per game: built once
        var set = new HashSet<string>(
            new[] { "ETC/START", "ETC/INFOLIST", "ETC/CONGRATS", "ETC/CONGRATS2", SceneLayouts.UiPictures.Home, SceneLayouts.UiPictures.Return,
                    SceneLayouts.UiPictures.ToMenu, "ADS/REWARDED", "ADS/INTERSTITIAL", "ADS/BANNER" }
                .Concat(SettingsLayout.WithWords)
                .Concat(chapters.Select(c => "ETC/SELECT" + c.Number))
                .Concat(chapters.Select(c => "ETC/EP" + c.Number))
                .Concat(chapters.Where(c => c.EndingInBothLanguages).Select(c => "ETC/ENDING" + c.Number))
                .Concat(Enumerable.Range(1, 30).Select(n => "Anime/LOGOANIME" + n)),
            StringComparer.Ordinal);
        last = new Cached(chapters, set);
        return set;
    }

    /// <summary>The picture to show for a path in the player's language.</summary>
    public static string For(string path, bool japanese) => japanese && JapaneseFirst.Contains(path) ? path + "_J" : path;
}
