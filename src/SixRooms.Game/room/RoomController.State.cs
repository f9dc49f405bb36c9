using SixRooms.Game.Core;

namespace SixRooms.Game.Room;

// Room state in the store: the fresh-or-resume rule, the keys in their order, the photos.
public abstract partial class RoomController
{
    /// <summary>Whether the last <see cref="LoadData"/> resumed a game in progress.</summary>
    public bool Resumed { get; private set; }

    /// <summary>Decide between starting the chapter afresh and resuming it, and load or initialise the state.</summary>
    public void LoadData()
    {
        chapterNum = Store.GetInt(StoreKeys.ChapterNum, 0);
        chapterSelect = Store.GetInt(StoreKeys.ChapterSelect, 0);
        LoadExtraKeys(resuming: false);
        Resumed = chapterSelect == chapterNum && chapterNum != 0;
        if (Resumed)
        {
            foreach (var name in Keys.ItemKeys) LoadItemData(name);
            for (int k = 0; k < Keys.Flags.Count; k++) Keys.Flags[k].Set(StrToBool(Store.GetString(StoreKeys.Flag(k))));
            for (int k = 0; k < Keys.Ints.Count; k++) Keys.Ints[k].Set(Store.GetInt(StoreKeys.Int(k)));
            if (Options.HasSceneStock)
            {
                sceneStock1 = Store.GetString(StoreKeys.SceneStock(1));
                sceneStock2 = Store.GetString(StoreKeys.SceneStock(2));
                sceneStock3 = Store.GetString(StoreKeys.SceneStock(3));
                sceneStock4 = Store.GetString(StoreKeys.SceneStock(4));
            }
            directionName = Store.GetString(StoreKeys.Direction);
            sceneName = Store.GetString(StoreKeys.Scene);
            chapterNum = Store.GetInt(StoreKeys.ChapterNum);
            chapterSelect = Store.GetInt(StoreKeys.ChapterSelect);
            tipsNum = Store.GetInt(StoreKeys.TipsNum);
            buttonStat = StrToBool(Store.GetString(StoreKeys.ButtonStat));
            entryFlag = StrToBool(Store.GetString(StoreKeys.EntryFlag));
            LoadExtraKeys(resuming: true);
            RepairResumedView();
            RepairResumedState();
            return;
        }

        disabledUI = false;
        chapterNum = ChapterNumber;
        // The room now owns the save slot; the chosen chapter must be this one, or a later start from the
        // title would find the two numbers apart and wipe this game again.
        chapterSelect = ChapterNumber;
        if (Options.HasPhotos)
        {
            foreach (var p in photos) Array.Fill(p, BLANK);
        }
        entryFlag = true;
        Store.InOneCommit(() =>
        {
            SaveData();
            if (Options.HasPhotos) SavePhotoData();
        });
    }

    /// <summary>Chapter keys outside the FLAG/INT lists (read once before the rule and again on resume).</summary>
    protected virtual void LoadExtraKeys(bool resuming) { }

    /// <summary>Chapter keys outside the FLAG/INT lists, written after the framework's keys.</summary>
    protected virtual void SaveExtraKeys() { }

    /// <summary>Bring resumed chapter values that index pictures or arrays back into range.</summary>
    protected virtual void RepairResumedState() { }

    /// <summary>A stored view becomes part of resource paths and of turning: accept only this chapter's own
    /// directions and close-ups, otherwise start from the chapter's first view with an empty stock.</summary>
    private void RepairResumedView()
    {
        bool ok = IsOwnDirection(directionName) && (sceneName == BLANK || CloseUpNames.Contains(sceneName));
        if (Options.HasSceneStock)
        {
            foreach (var s in new[] { sceneStock1, sceneStock2, sceneStock3, sceneStock4 })
            {
                ok &= s == BLANK || CloseUpNames.Contains(s);
            }
        }
        if (ok) return;
        Log($"stored view {directionName}/{sceneName} is not a view of this chapter; starting at {StartDirection}");
        directionName = StartDirection;
        sceneName = BLANK;
        ClearSceneStock();
    }

    public bool IsOwnDirection(string d) =>
        d.Length == 2 && Areas.Contains(d[0]) && "NESW".Contains(d[1]);

    /// <summary>Write every persisted field of the room, as one commit: a save is on disk whole or not at all.</summary>
    public void SaveData() => Store.InOneCommit(WriteData);

    private void WriteData()
    {
        foreach (var name in Keys.ItemKeys) SaveItemData(name);
        for (int k = 0; k < Keys.Flags.Count; k++) Store.SetString(StoreKeys.Flag(k), FlagText.Format(Keys.Flags[k].Get()));
        for (int k = 0; k < Keys.Ints.Count; k++) Store.SetInt(StoreKeys.Int(k), Keys.Ints[k].Get());
        if (Options.HasSceneStock)
        {
            Store.SetString(StoreKeys.SceneStock(1), sceneStock1);
            Store.SetString(StoreKeys.SceneStock(2), sceneStock2);
            Store.SetString(StoreKeys.SceneStock(3), sceneStock3);
            Store.SetString(StoreKeys.SceneStock(4), sceneStock4);
        }
        Store.SetString(StoreKeys.Direction, directionName);
        Store.SetString(StoreKeys.Scene, sceneName);
        Store.SetInt(StoreKeys.ChapterNum, chapterNum);
        Store.SetInt(StoreKeys.ChapterSelect, chapterSelect);
        if (Options.SavesTipsNum) Store.SetInt(StoreKeys.TipsNum, tipsNum);
        Store.SetString(StoreKeys.ButtonStat, FlagText.Format(buttonStat));
        Store.SetString(StoreKeys.EntryFlag, FlagText.Format(entryFlag));
        SaveExtraKeys();
    }

    public void LoadItemData(string str)
    {
        foreach (var it in item)
        {
            if (it.itemName == str) it.itemStatus = Store.GetInt(str, 0);
        }
    }

    public void SaveItemData(string str)
    {
        var it = Array.Find(item, i => i.itemName == str);
        if (it != null) Store.SetInt(str, it.itemStatus);
    }

    public void LoadPhotoData()
    {
        for (int n = 0; n < 5; n++)
        {
            for (int i = 0; i < RoomLayer.PhotoLayers; i++) photos[n][i] = AcceptPhotoPath(Store.GetString(StoreKeys.Photo(n + 1, i), BLANK));
        }
    }

    public void SavePhotoData() => Store.InOneCommit(() =>
    {
        for (int n = 0; n < 5; n++)
        {
            for (int i = 0; i < RoomLayer.PhotoLayers; i++) Store.SetString(StoreKeys.Photo(n + 1, i), photos[n][i]);
        }
    });

    /// <summary>Folders every room shares; each chapter adds its own through its definition.</summary>
    private static readonly string[] SharedPictureFolders = { "Item", "Anime", "ETC", "Tips", "Basic" };

    private static string[] PictureFolders =>
        SharedPictureFolders.Concat(GameChapters.All.SelectMany(c => c.PictureFolders)).ToArray();

    /// <summary>A stored photo entry becomes a picture path: accept "BLANK" or a path under one of the
    /// game's picture folders, without "..", backslashes or a leading "/"; anything else is an empty layer.</summary>
    public static string AcceptPhotoPath(string stored)
    {
        if (stored == BLANK) return BLANK;
        if (stored.Length == 0 || stored.Length > 200 || stored.Contains("..") || stored.Contains('\\') || stored.StartsWith('/')) return BLANK;
        int slash = stored.IndexOf('/');
        if (slash <= 0 || slash == stored.Length - 1) return BLANK;
        var folder = stored[..slash];
        return PictureFolders.Any(f => string.Equals(f, folder, StringComparison.OrdinalIgnoreCase)) ? stored : BLANK;
    }
}
