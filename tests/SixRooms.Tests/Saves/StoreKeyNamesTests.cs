/*
 * Checks the text of the store's key names in two ways: the constants of StoreKeys, read by
 * reflection, must match a table written out here, and the names that its methods build from
 * numbers are compared with samples.
 */
using System.Reflection;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Saves;

/// <summary>The names players' saves hold. Every other test names a key through <see cref="StoreKeys"/>; this one
/// spells them out, so that a respelt key, which would lose every save made before it, fails here.</summary>
public class StoreKeyNamesTests
{
    /// <summary>
    /// The left side uses nameof, so renaming a constant in code changes nothing here, while the
    /// literal on the right pins the stored text.
    /// </summary>
    private static readonly Dictionary<string, string> Named = new(StringComparer.Ordinal)
    {
        [nameof(StoreKeys.ChapterNum)] = "CHAPTERNUM",
        [nameof(StoreKeys.ChapterSelect)] = "CHAPTERSELECT",
        [nameof(StoreKeys.EntryFlag)] = "ENTRYFLAG",
        [nameof(StoreKeys.FromTitle)] = "FROMTITLE",
        [nameof(StoreKeys.TipsNum)] = "TIPSNUM",
        [nameof(StoreKeys.JapanMode)] = "JAPANMODE",
        [nameof(StoreKeys.StageCleared)] = "STAGECLEARED",
        [nameof(StoreKeys.ChaptersFinished)] = "CHAPTERSFINISHED",
        [nameof(StoreKeys.SoundSetting)] = "SOUNDSETTING",
        [nameof(StoreKeys.MusicSetting)] = "MUSICSETTING",
        [nameof(StoreKeys.LanguageSetting)] = "LANGUAGESETTING",
        [nameof(StoreKeys.FullScreenSetting)] = "FULLSCREENSETTING",
        [nameof(StoreKeys.ReduceFlashing)] = "REDUCEFLASHING",
        [nameof(StoreKeys.ButtonStat)] = "BUTTONSTAT",
        [nameof(StoreKeys.Direction)] = "DIRECTION",
        [nameof(StoreKeys.Scene)] = "SCENE",
    };

    [Fact]
    public void Every_stored_name_is_spelt_as_the_saves_hold_it()
    {
        // IsLiteral keeps const fields only; a static readonly field would not be compared.
        var constants = typeof(StoreKeys).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.IsLiteral).ToDictionary(f => f.Name, f => (string)f.GetRawConstantValue()!);
        // Sorted, since a dictionary promises no order. A new constant without a row in the table
        // fails here too.
        Assert.Equal(Named.OrderBy(p => p.Key), constants.OrderBy(p => p.Key));

        // Numbers are joined without padding, so Photo(5, 10) gives PHOTO5_10.
        Assert.Equal(["SCENESTOCK1", "SCENESTOCK4"], [StoreKeys.SceneStock(1), StoreKeys.SceneStock(4)]);
        Assert.Equal(["PHOTO1_0", "PHOTO5_10"], [StoreKeys.Photo(1, 0), StoreKeys.Photo(5, 10)]);
        Assert.Equal(["FLAG0", "FLAG15", "INT0", "INT12"], [StoreKeys.Flag(0), StoreKeys.Flag(15), StoreKeys.Int(0), StoreKeys.Int(12)]);
    }
}
