/*
 * Keeps in the key-value store the chapter numbers and flags that the title and the menu share,
 * numbers as integers and flags as FlagText strings, so a key or format changed in Load must
 * change in Save too.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The four keys the title and the menu hand over to the rooms with.</summary>
internal static class HandOverKeys
{
    public static void Load(IKeyValueStore store, out int chapterNum, out int chapterSelect, out bool entryFlag, out bool fromTitle)
    {
        // A missing number reads as 0, which the menu takes as no chapter in progress.
        chapterNum = store.GetInt(StoreKeys.ChapterNum, 0);
        chapterSelect = store.GetInt(StoreKeys.ChapterSelect, 0);
        entryFlag = FlagText.Parse(store.GetString(StoreKeys.EntryFlag));
        fromTitle = FlagText.Parse(store.GetString(StoreKeys.FromTitle));
    }

    /// <summary>The four keys as one commit.</summary>
    public static void Save(IKeyValueStore store, int chapterNum, int chapterSelect, bool entryFlag, bool fromTitle) => store.InOneCommit(() =>
    {
        store.SetInt(StoreKeys.ChapterNum, chapterNum);
        store.SetInt(StoreKeys.ChapterSelect, chapterSelect);
        store.SetString(StoreKeys.EntryFlag, FlagText.Format(entryFlag));
        store.SetString(StoreKeys.FromTitle, FlagText.Format(fromTitle));
    });
}
