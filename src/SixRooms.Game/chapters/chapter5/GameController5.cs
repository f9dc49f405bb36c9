using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Game.Chapters.Chapter5;

/// <summary>The closing chapter: a garden with a fountain, two trees, four fruit statues and a gate.
/// The statues that stand depend on the chapters already finished; turning all four in the statue order
/// opens the gate, and a tap on the open gate ends the game. No items, close-ups or hints.</summary>
public sealed class GameController5 : RoomController
{
    public GameController5(ControllerContext context) : base(context, Chapter5Definition.Definition) { }

    protected override int DISPOSED_STATUS => 0;
    protected override IReadOnlyList<string> ItemsDisposedAtEnd => Array.Empty<string>();
    protected override Item[] CreateItems() => Array.Empty<Item>();

    // ---- The garden's state ----

    /// <summary>The highest chapter finished, read at start-up.</summary>
    public int stageCleared;
    /// <summary>Which statues stand, and which are turned, by <see cref="Statue"/>.</summary>
    public readonly bool[] standing = new bool[4];
    public readonly bool[] turned = new bool[4];

    /// <summary>How many statues have been turned in the statue order so far, 0 to 4.</summary>
    public int statueStat;

    /// <summary>The fountain's frames 1 to 8 in turn on its layer, for ever, made once at start-up; stopping
    /// pauses it. It never locks input.</summary>
    public LoopingSequence FTAnime = null!;
    public bool nowFountain;

    /// <summary>The fountain frame on screen, 1 to 8 (a composition on the north view keeps showing it).</summary>
    public int fountainFrame => FTAnime.Frame + 1;

    public IAudioSource? rockwallSound, themeSound, streamSound, gateSound;

    private RoomKeys? keys;

    // "FLAG0".."FLAG3" the standing pear, grape, apple and mikan; "FLAG4".."FLAG7" the turned ones.
    protected override RoomKeys Keys => keys ??= new RoomKeys()
        .FlagArray(standing)
        .FlagArray(turned)
        .Int(() => statueStat, v => statueStat = v);

    protected override void SetSound()
    {
        base.SetSound();
        rockwallSound = Sound("rockwall");
        themeSound = Sound("gardenTheme");
        streamSound = Sound("stream");
        gateSound = Sound("gate");
    }

    protected override void LoadExtraKeys(bool resuming) => stageCleared = Store.GetInt(StoreKeys.StageCleared, 0);

    protected override void ChapterStartUp()
    {
        var frames = Enumerable.Range(1, FountainFrames).Select(k => new[] { (FountainLayer, RoomFolder + FountainFrame(k)) }).ToArray();
        FTAnime = new LoopingSequence(Context.Scheduler, frames, FountainFrameSeconds, SetSceneImage);
        nowFountain = false;
        foreach (var s in Enum.GetValues<Statue>())
        {
            if (stageCleared >= StandsFrom(s)) standing[(int)s] = true;
        }
        Array.Clear(turned);
        statueStat = 0;
    }

    public bool IsStanding(Statue s) => standing[(int)s];

    public bool IsTurned(Statue s) => turned[(int)s];

    // ---- Composition ----

    protected override void ComposeStandingView()
    {
        switch (directionName)
        {
            case North:
                baseStr = FountainFrame(FountainFrames);
                if (nowFountain) layerStr[FountainLayer] = FountainFrame(fountainFrame);
                break;
            case East:
                ComposeStatue(Statue.Pear);
                ComposeStatue(Statue.Grape);
                layerStr[TreeLayer] = "AE_TREE";
                break;
            case West:
                ComposeStatue(Statue.Apple);
                ComposeStatue(Statue.Mikan);
                layerStr[TreeLayer] = "AW_TREE";
                break;
            case South:
                baseStr = stageCleared >= GateFrom ? (sceneLook ? "AS_OPEN" : "AS_BEAR") : "AS";
                if (SignPicture(stageCleared, sceneLook, japanMode) is { } sign) layerStr[SignLayer] = sign;
                break;
        }
    }

    private void ComposeStatue(Statue s)
    {
        if (IsStanding(s)) layerStr[LayerOf(s)] = StatueFrame(s, IsTurned(s) ? TurnedFrame : 0);
    }

    protected override void ComposeSounds()
    {
        if (themeSound != null) themeSound.Volume = 0.2f;
        if (directionName == North && !itemMode && sceneName == BLANK)
        {
            if (!FTAnime.IsRunning) FTAnime.Start();
            nowFountain = true;
            if (streamSound != null) streamSound.Volume = 0.1f;
            if (themeSound is { IsPlaying: false }) themeSound.Play();
            if (streamSound is { IsPlaying: false }) streamSound.Play();
        }
        else
        {
            nowFountain = false;
            FTAnime.Stop();
            if (themeSound is { IsPlaying: false }) themeSound.Play();
            streamSound?.Stop();
        }
    }

    // ---- Taps ----

    protected override bool CheckStandingViewAction()
    {
        switch (directionName)
        {
            case East:
                return TryTurn(Statue.Pear) || TryTurn(Statue.Grape);
            case West:
                return TryTurn(Statue.Apple) || TryTurn(Statue.Mikan);
            case South when CheckTouchPos(gatePos):
                TapGate();
                return true;
            default:
                return false;
        }
    }

    private bool TryTurn(Statue s)
    {
        if (!CheckTouchPos(HotspotOf(s)) || !IsStanding(s) || IsTurned(s)) return false;
        StartCoroutine(StatueAnime(s));
        return true;
    }

    private void TapGate()
    {
        if (sceneLook)
        {
            Play(searchSound);
            EndAnime();
        }
        else if (statueStat == StatueOrder.Count)
        {
            Play(gateSound);
            sceneLook = true;
            SetScene();
        }
        else
        {
            // The statues' order was wrong: the gate says so and every statue turns back.
            WrongCode(() =>
            {
                Array.Clear(turned);
                statueStat = 0;
                SaveData();
            });
        }
    }

    // ---- Timed sequences ----

    /// <summary>A statue turns on its pedestal, frame 0 to 5; turned in its place of the order it advances
    /// the progress, out of order it leaves it where it is.</summary>
    private IEnumerator<Wait?> StatueAnime(Statue s)
    {
        LockSequence();
        Play(rockwallSound);
        int layer = LayerOf(s);
        for (int frame = 0; frame <= TurnedFrame; frame++)
        {
            SetSceneImage(RoomFolder + StatueFrame(s, frame), layer);
            yield return Wait.Seconds(StatueFrameSeconds);
        }
        turned[(int)s] = true;
        UnlockSequence();
        if (statueStat == Place(s) - 1) statueStat++;
        SaveData();
        SetScene();
    }
}
