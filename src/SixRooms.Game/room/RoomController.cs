using System.Numerics;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Room;

/// <summary>The machinery every chapter room shares: state and persistence, composition and navigation,
/// taps and hotspots, the inventory, the camera and photos, the hint flow and the timed effects.
/// A chapter supplies only its own rules through the abstract and virtual members.</summary>
public abstract partial class RoomController : Controller
{
    public const string BLANK = "BLANK";

    protected RoomController(ControllerContext context, ChapterDefinition definition) : base(context)
    {
        Definition = definition;
        closeUpNames = new HashSet<string>(definition.CloseUps, StringComparer.Ordinal);
    }

    /// <summary>The chapter's facts: number, room options, sounds, areas, close-ups, folders, hotspots.</summary>
    public ChapterDefinition Definition { get; }

    protected RoomOptions Options => Definition.Options;

    private readonly HashSet<string> closeUpNames;

    /// <summary>The chapter number (its place in the chapter list).</summary>
    public int ChapterNumber => Definition.Number;

    /// <summary>The chapter's hotspots by name (the debug overlay and the test runs read them).</summary>
    public IReadOnlyList<(string Name, TouchPoint Point)> Hotspots => Definition.Hotspots;

    /// <summary>The view a new game of the chapter starts at.</summary>
    protected string StartDirection => Definition.StartDirection;

    /// <summary>The chapter's area characters (the first character of its directions).</summary>
    protected string Areas => Definition.Areas;

    /// <summary>The names of the chapter's close-ups; a stored view naming anything else is not resumed.</summary>
    public IReadOnlySet<string> CloseUpNames => closeUpNames;

    /// <summary>Folders the composition puts in front of standing views' and close-ups' names.</summary>
    protected string RoomFolder => Definition.RoomFolder;
    protected string CloseUpFolder => Definition.CloseUpFolder;

    /// <summary>The scene the end sequence loads.</summary>
    protected string EndScene => Definition.EndScene;

    // ---- What each chapter supplies ----

    /// <summary>The chapter's persisted fields and item keys.</summary>
    protected abstract RoomKeys Keys { get; }

    /// <summary>The chapter's items with their initial statuses, in bar order.</summary>
    protected abstract Item[] CreateItems();

    /// <summary>The item status meaning "used up"; the end sequence sets it.</summary>
    protected abstract int DISPOSED_STATUS { get; }

    /// <summary>Items the end sequence disposes of, so that the bar empties.</summary>
    protected virtual IReadOnlyList<string> ItemsDisposedAtEnd => new[] { CameraItem };

    // ---- The framework's fields (the chapter's own fields, sounds and hotspots follow in the chapter) ----

    public IRewardedAd? rewardedAd;
    public string directionName = "";
    public string sceneName = BLANK;
    public string hotItemName = BLANK;
    public string currentItemName = BLANK;
    public bool disabledUI;
    public bool itemMode;
    public bool gotItem;
    public bool japanMode;
    public bool buttonStat;
    public int chapterNum;
    public int chapterSelect;
    public int tipsNum;

    public IButton? turnRightButton, turnLeftButton, goBackButton, informationButton, tipsButton;
    public SceneLayers currentScene = null!;
    public IPictureRenderer? fadingMask;
    public float fadingAlpha;
    public IPictureRenderer[] layerSprites = Array.Empty<IPictureRenderer>();
    public IPictureRenderer? fadingSprite;

    /// <summary>The hint question (a room without hints has none on screen).</summary>
    public Alert alert = null!;
    public string adUnitId = AdSettings.RewardedUnitId;

    public Item[] item = Array.Empty<Item>();
    public ItemBox[] itemBoxes = Array.Empty<ItemBox>();
    public readonly Item blankItem = new(BLANK, 0, SceneLayouts.UiPictures.EmptyItem);
    public readonly Item leftArrow = new("LeftArrow", 0, SceneLayouts.UiPictures.ArrowLeft);
    public readonly Item rightArrow = new("RightArrow", 0, SceneLayouts.UiPictures.ArrowRight);
    public Item[] ownItem = Array.Empty<Item>();
    public bool itemBoxPage = true;

    /// <summary>Resource paths of the twelve layers of the composed view, by <see cref="RoomLayer"/>.</summary>
    public readonly string[] layerStr = Enumerable.Repeat(BLANK, RoomLayer.Count).ToArray();

    public string baseStr { get => layerStr[0]; set => layerStr[0] = value; }
    public string ol1Str { get => layerStr[1]; set => layerStr[1] = value; }
    public string ol2Str { get => layerStr[2]; set => layerStr[2] = value; }
    public string ol3Str { get => layerStr[3]; set => layerStr[3] = value; }
    public string ol4Str { get => layerStr[4]; set => layerStr[4] = value; }
    public string ol5Str { get => layerStr[5]; set => layerStr[5] = value; }
    public string ol6Str { get => layerStr[6]; set => layerStr[6] = value; }
    public string ol7Str { get => layerStr[7]; set => layerStr[7] = value; }
    public string ol8Str { get => layerStr[8]; set => layerStr[8] = value; }
    public string ol9Str { get => layerStr[9]; set => layerStr[9] = value; }
    public string ol10Str { get => layerStr[10]; set => layerStr[10] = value; }
    public string ol11Str { get => layerStr[11]; set => layerStr[11] = value; }

    /// <summary>The five photos, newest first; each the paths of the base and overlays 1 to 10.</summary>
    public readonly string[][] photos = Enumerable.Range(0, 5).Select(_ => Enumerable.Repeat(BLANK, RoomLayer.PhotoLayers).ToArray()).ToArray();
    public string[] photo1 => photos[0];
    public string[] photo2 => photos[1];
    public string[] photo3 => photos[2];
    public string[] photo4 => photos[3];
    public string[] photo5 => photos[4];

    public string sceneStock1 = BLANK, sceneStock2 = BLANK, sceneStock3 = BLANK, sceneStock4 = BLANK;
    public bool sceneLook, sceneLook2, sceneLook3, sceneLook4;
    public bool itemLook, itemLook2;
    public int gimmickTrigger, gimmickTrigger2;
    public int nowPhoto;
    public bool entryFlag;
    public bool fadeFlag;
    public bool watchedAD, tipsError;
    public string tempDirectionName = BLANK, tempSceneName = BLANK;

    /// <summary>The whole picture area above the bar, the same in every room.</summary>
    public TouchPoint allPos = new(0, ReferenceFrame.BarHeight, ReferenceFrame.refWidth, ReferenceFrame.refHeight);

    /// <summary>Input lock held by the chapters' own timed sequences and the end sequence. Unlike
    /// <see cref="disabledUI"/>, fades and alerts never clear it, so a fade that ends during a chapter
    /// sequence cannot give input back too early.</summary>
    private int sequenceLocks;

    /// <summary>Taps and room buttons are ignored while this is true.</summary>
    public bool InputLocked => disabledUI || sequenceLocks > 0;

    /// <summary>The running fade, flash or end darkening of the mask; starting another stops it.</summary>
    private ISequenceHandle? maskSequence;

    private bool goTipsPending;

    /// <summary>The room is leaving for another scene; nothing may re-enable input on the way out.</summary>
    private bool leaving;

    // ---- Start-up ----

    public override void Start()
    {
        if (Options.HasHints) CreateAndLoadRewardedAd();
        TakeSceneObjects();
        fadingAlpha = 0;
        disabledUI = false;
        SetSound();
        AdjustTouchPoint();
        item = CreateItems();
        ownItem = Enumerable.Repeat(blankItem, 14).ToArray();
        directionName = StartDirection;
        chapterNum = 0;
        LoadData();
        EntryLogLine();
        if (Options.HasPhotos) LoadPhotoData();
        japanMode = Platform.Device.IsJapanese;
        SwitchButtons(true);
        ClearSelectedItemBox();
        gotItem = false;
        itemBoxPage = true;
        hotItemName = BLANK;
        currentItemName = BLANK;
        itemMode = false;
        if (Options.HasHints) ShowAlert(false);
        itemLook = itemLook2 = false;
        watchedAD = tipsError = false;
        sceneLook = sceneLook2 = sceneLook3 = sceneLook4 = false;
        ClearNums();
        gimmickTrigger = gimmickTrigger2 = 0;
        nowPhoto = 0;
        tempDirectionName = BLANK;
        tempSceneName = BLANK;
        ChapterStartUp();
        SetScene();
    }

    /// <summary>The chapter's own start-up steps, just before the first composition.</summary>
    protected virtual void ChapterStartUp() { }

    /// <summary>A diagnostic line some chapters write at start-up.</summary>
    protected virtual void EntryLogLine() { }

    private void TakeSceneObjects()
    {
        var names = Enumerable.Range(0, RoomLayer.Count).Select(i => i == RoomLayer.Base ? SceneLayouts.Room.Base : SceneLayouts.Room.Overlay(i));
        var layers = names.Select(n => Scene.Layer(n)).ToArray();
        currentScene = new SceneLayers(Scene.Name, layers);
        layerSprites = layers;
        fadingMask = fadingSprite = Scene.Layer(SceneLayouts.Room.Mask);

        turnRightButton = Bind(SceneLayouts.Room.TurnRight, OnTurnRightButtonClicked);
        turnLeftButton = Bind(SceneLayouts.Room.TurnLeft, OnTurnLeftButtonClicked);
        goBackButton = Bind(SceneLayouts.Room.GoBack, OnGoBackButtonClicked);
        informationButton = Bind(SceneLayouts.Room.Information, OnInformationButtonClicked);
        tipsButton = Bind(SceneLayouts.Room.Tips, OnTipsButtonClicked);
        alert = new Alert(Scene, OnLeftButtonClicked, OnRightButtonClicked);

        var boxes = new List<ItemBox>();
        for (int i = 1; i <= 7 && Options.HasInventory; i++)
        {
            var box = new ItemBox(Scene.Button(SceneLayouts.Room.ItemBox(i)), Scene.Picture(SceneLayouts.Room.ItemImage(i)));
            int index = i;
            box.Button.Clicked += () => OnItemBoxClicked(index);
            boxes.Add(box);
        }
        itemBoxes = boxes.ToArray();
    }

    private IButton? Bind(string name, Action handler)
    {
        if (Scene.Find(name) is not UiButton b) return null;
        b.Clicked += handler;
        return b;
    }

    // ---- Every frame ----

    public override void Update()
    {
        foreach (var box in itemBoxes) box.Update();
        if (TakeTap())
        {
            Log("X= " + Fmt(touchPos.X) + " Y= " + Fmt(touchPos.Y));
            if (!InputLocked && !TapClosesBubble()) CheckAction();
        }
        ChapterUpdate();
    }

    /// <summary>A chapter's own per-frame step after the tap (a key press, for instance).</summary>
    protected virtual void ChapterUpdate() { }

    private static string Fmt(float f) => f.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public override void OnApplicationQuit() => SaveData();

    // ---- Small helpers for chapters ----

    protected static void Play(IAudioSource? source) => source?.Play();

    /// <summary>Hold the chapter-sequence lock (and <see cref="disabledUI"/>) until <see cref="UnlockSequence"/>.</summary>
    protected void LockSequence()
    {
        disabledUI = true;
        sequenceLocks++;
    }

    /// <summary>Release the chapter-sequence lock taken by <see cref="LockSequence"/>.</summary>
    protected void UnlockSequence()
    {
        if (sequenceLocks > 0) sequenceLocks--;
        if (!leaving) disabledUI = false;
    }
}

/// <summary>A room's layer set: the base layer and overlays 1 to 11.</summary>
public sealed class SceneLayers(string layersName, IReadOnlyList<IPictureRenderer> layers)
{
    public readonly string layersName = layersName;
    public IPictureRenderer baseLayer => layers[0];
    public IPictureRenderer Overlay(int i) => layers[i];
    public IReadOnlyList<IPictureRenderer> All => layers;
}
