using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Screens;

/// <summary>The four keys the title and the menu hand over to the rooms with.</summary>
internal static class HandOverKeys
{
    public static void Load(IKeyValueStore store, out int chapterNum, out int chapterSelect, out bool entryFlag, out bool fromTitle)
    {
        chapterNum = store.GetInt("CHAPTERNUM", 0);
        chapterSelect = store.GetInt("CHAPTERSELECT", 0);
        entryFlag = FlagText.Parse(store.GetString("ENTRYFLAG"));
        fromTitle = FlagText.Parse(store.GetString("FROMTITLE"));
    }

    /// <summary>The four keys as one commit.</summary>
    public static void Save(IKeyValueStore store, int chapterNum, int chapterSelect, bool entryFlag, bool fromTitle) => store.InOneCommit(() =>
    {
        store.SetInt("CHAPTERNUM", chapterNum);
        store.SetInt("CHAPTERSELECT", chapterSelect);
        store.SetString("ENTRYFLAG", FlagText.Format(entryFlag));
        store.SetString("FROMTITLE", FlagText.Format(fromTitle));
    });
}
