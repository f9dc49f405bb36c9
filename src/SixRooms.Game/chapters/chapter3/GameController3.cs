using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Answers;
using static SixRooms.Game.Chapters.Chapter3.Chapter3Items;

namespace SixRooms.Game.Chapters.Chapter3;

/// <summary>Chapter 3's room: area 5 with the computer, the pad, four grape monitors and the exit; area 6, the
/// mystery rooms reached through a monitor; area 7, the second copy of the monitors and the pad. This file holds
/// the chapter's state, keys, items, sounds and its start-up and go-back steps.</summary>
public sealed partial class GameController3 : RoomController
{
    public GameController3(ControllerContext context) : base(context, Chapter3Definition.Definition)
    {
        Keys = new RoomKeys()
            .Flag(() => powerOn, v => powerOn = v)
            .Flag(() => grapeGimmick, v => grapeGimmick = v)
            .Flag(() => padGimmick, v => padGimmick = v)
            .Flag(() => diskGimmick, v => diskGimmick = v)
            .Flag(() => switchOn, v => switchOn = v)
            .Flag(() => mysteryDoorOpen, v => mysteryDoorOpen = v)
            .Flag(() => windowGimmick, v => windowGimmick = v)
            .Flag(() => drawerLock, v => drawerLock = v)
            .Flag(() => bottleBreak, v => bottleBreak = v)
            .Flag(() => useGlass, v => useGlass = v)
            .Flag(() => useCloth, v => useCloth = v)
            .Flag(() => cabinetLock, v => cabinetLock = v)
            .Flag(() => bombGimmick, v => bombGimmick = v)
            .Flag(() => resetGimmick, v => resetGimmick = v)
            .Flag(() => sensorOn, v => sensorOn = v)
            .Int(() => jankenStat, v => jankenStat = v)
            .IntArray(jankenData)
            .Int(() => coinAmount, v => coinAmount = v)
            .Items(PersistedNames);
    }

    public const string FROMTIP = "FROMTIP";

    public const int START_JANKEN = 0, SELECT_JANKEN = 1, BATTLE_JANKEN = 2, RESULT_JANKEN = 3;
    public const int EVEN_RESULT = 0, WIN_RESULT = 1, LOSE_RESULT = 2;

    /// <summary>The most the bank can hold (the three coins together), and the step of every coin and price.</summary>
    public const int MaxCoinAmount = 1600;
    public const int CoinStep = 100;

    // ---- The chapter's fields ----

    public bool powerOn, grapeGimmick, padGimmick, diskGimmick, switchOn, mysteryDoorOpen, windowGimmick, drawerLock,
        bottleBreak, useGlass, useCloth, cabinetLock, bombGimmick, resetGimmick, sensorOn;

    public int jankenStat;
    public int jankenResult;
    public readonly int[] jankenData = new int[5];
    public int coinAmount;
    public bool fromTip;

    /// <summary>Not persisted: a dance runs on the fourth monitor; the player has switched it on; the shop's
    /// question is open; the next composition fades in after the bomb.</summary>
    public bool nowBearDance, bearStart, nowCheck, nowBomb;

    /// <summary>Not persisted: presses of the keyboard, the drawers or the grape keys since the view was entered (or
    /// the entry confirmed), shown as marks; it says only that a press was taken, not whether it was right.</summary>
    public int entryCount;

    /// <summary>The bear's dance on machine A and the grape's dance on machine B, made once at start-up.</summary>
    public LoopingSequence BearDAnime = null!, GrapeDAnime = null!;

    public IAudioSource? pasoconSound, pasoconClickSound, successSound, themeSound, mysterySound, curtainSound,
        drawerSound, windowSound, pingpongSound, glassbreakSound, brushSound, timerSound, shortSound, winSound;

    // ---- What the framework asks of the chapter ----

    protected override RoomKeys Keys { get; }
    protected override int DISPOSED_STATUS => DISPOSED;

    protected override Item[] CreateItems() => BarOrder.Select(n => new Item(n, ORIGIN)).ToArray();

    protected override void SetSound()
    {
        base.SetSound();
        pasoconSound = Sound("pasocon"); pasoconClickSound = Sound("pasoconClick"); successSound = Sound("success");
        themeSound = Sound("danceTheme"); mysterySound = Sound("mystery"); curtainSound = Sound("curtain");
        drawerSound = Sound("drawer"); windowSound = Sound("window"); pingpongSound = Sound("pingpong");
        glassbreakSound = Sound("glassbreak"); brushSound = Sound("brush"); timerSound = Sound("timer");
        shortSound = Sound("short"); winSound = Sound("win");
    }

    protected override bool IsCamera(string itemName) => itemName is CAMERA or CAMERA_BW;

    protected override string PhotoFramePrefix(string cameraName) =>
        cameraName == CAMERA_BW ? "Item/PHOTOFRAME_BW" : "Item/PHOTOFRAME";

    /// <summary>The black-and-white camera shows its photos in black and white.</summary>
    protected override string PhotoLayerPicture(string cameraName, string picture) =>
        cameraName == CAMERA_BW ? BlackAndWhite + picture : picture;

    /// <summary>The folder of the pictures' grey versions, which the picture book makes from each picture.</summary>
    public const string BlackAndWhite = "Grey/";

    protected override void EntryLogLine() => Log("ENTRY=" + FlagText.Format(entryFlag));

    protected override void LoadExtraKeys(bool resuming)
    {
        if (resuming) fromTip = StrToBool(Store.GetString(FROMTIP));
    }

    protected override void SaveExtraKeys() => Store.SetString(FROMTIP, FlagText.Format(fromTip));

    protected override void BeforeTipsHandOver() => fromTip = true;

    protected override void RepairResumedState()
    {
        for (int i = 0; i < jankenData.Length; i++)
        {
            if (jankenData[i] is < LOSE_JANKEN or > CHOKI_JANKEN)
            {
                Log($"stored janken bout {i + 1} held {jankenData[i]}; cleared");
                jankenData[i] = LOSE_JANKEN;
            }
        }
        if (coinAmount is < 0 or > MaxCoinAmount || coinAmount % CoinStep != 0)
        {
            Log($"stored bank amount {coinAmount} is out of range; emptied");
            coinAmount = 0;
        }
    }

    protected override void ChapterStartUp()
    {
        BearDAnime = new LoopingSequence(Context.Scheduler, BearDanceFrames, BearDanceFrameSeconds, SetSceneImage);
        GrapeDAnime = new LoopingSequence(Context.Scheduler, GrapeDanceFrames, GrapeDanceFrameSeconds, SetSceneImage);
        bool otherArea = directionName.Length > 0 && directionName[0] is '6' or '7';
        SetStatus(CAMERA_BW, otherArea ? OWNED : PLACED1);
        SetStatus(CAMERA, otherArea ? PLACED1 : OWNED);
        SaveData();
        if (jankenStat != RESULT_JANKEN) jankenStat = START_JANKEN;
        nowBomb = bearStart = nowBearDance = nowCheck = false;
        entryCount = 0;
        jankenResult = EVEN_RESULT;
        // The title card is the framework's: it plays on entering the chapter, never on a return.
        fromTip = false;
    }

    // ---- Turning and going back ----

    /// <summary>The drawers' marks belong to the view of the chest: turning away leaves them.</summary>
    protected override void OnTurn() => entryCount = 0;

    protected override void OnGoBackReset()
    {
        nowCheck = false;
        entryCount = 0;
        if (jankenStat != RESULT_JANKEN)
        {
            jankenStat = START_JANKEN;
            ResetJanken();
        }
    }

    protected override void OnGoBackChecks()
    {
        bearStart = false;
        nowBearDance = false;
    }
}
