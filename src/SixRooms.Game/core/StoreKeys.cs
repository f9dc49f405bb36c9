namespace SixRooms.Game.Core;

/// <summary>The names of every key the game keeps in the store. Players' saves hold these names: never respell one.</summary>
public static class StoreKeys
{
    // Handed between the title, the menu, the hint screen, the rooms and the endings.
    public const string ChapterNum = "CHAPTERNUM";
    public const string ChapterSelect = "CHAPTERSELECT";
    public const string EntryFlag = "ENTRYFLAG";
    public const string FromTitle = "FROMTITLE";
    public const string TipsNum = "TIPSNUM";
    public const string JapanMode = "JAPANMODE";

    /// <summary>The highest chapter finished.</summary>
    public const string StageCleared = "STAGECLEARED";

    /// <summary>Every chapter finished, as numbers with commas ("1,2,6"); a save without it has finished chapters 1
    /// to "STAGECLEARED".</summary>
    public const string ChaptersFinished = "CHAPTERSFINISHED";

    // The player's settings (the settings panel; the sound keys of the window).
    /// <summary>The effects' level and mute, "7" or "7 muted"; in saves from before the music had its own level
    /// it was the level of every sound, and it still gives the music's level when that has none.</summary>
    public const string SoundSetting = "SOUNDSETTING";
    public const string MusicSetting = "MUSICSETTING";
    public const string LanguageSetting = "LANGUAGESETTING";
    public const string FullScreenSetting = "FULLSCREENSETTING";
    public const string ReduceFlashing = "REDUCEFLASHING";

    // The room in progress.
    public const string ButtonStat = "BUTTONSTAT";
    public const string Direction = "DIRECTION";
    public const string Scene = "SCENE";
    public static string SceneStock(int i) => "SCENESTOCK" + i;
    public static string Photo(int photo, int layer) => "PHOTO" + photo + "_" + layer;

    /// <summary>A chapter's k-th bool field and k-th int field (see the room's key list).</summary>
    public static string Flag(int k) => "FLAG" + k;
    public static string Int(int k) => "INT" + k;
}
