using SixRooms.Game.Platform;
using SixRooms.Game.Room;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Answers;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;
using static SixRooms.Game.Chapters.Chapter2.Chapter2Views;

namespace SixRooms.Game.Chapters.Chapter2;

// The chapter's own timed sequences (the register's lever, the bear taking the mikan, the bubbles and the wrong
// codes are the room's). Each one that holds input takes the sequence lock at its start and gives it back where
// the player may tap again.
public sealed partial class GameController2
{
    /// <summary>The alarm light's picture now: with reduced flashing it glows steadily instead of blinking.</summary>
    private string AlarmLight => AlarmLightName(ReduceFlashing ? SteadyAlarmFrame : alarmCount);

    /// <summary>The alarm light: an endless cycle of thirteen frames, paused and resumed by the composition.</summary>
    public IEnumerator<Wait?> AlarmAnime()
    {
        while (true)
        {
            SetSceneImage("CloseUp2/" + AlarmLight, RoomLayer.Sequence);
            yield return Wait.Seconds(AlarmFrameSeconds);
            alarmCount = alarmCount >= AlarmFrames - 1 ? 0 : alarmCount + 1;
        }
    }

    /// <summary>How long the bear's anger shows: long enough to see whose it is and what it is about.</summary>
    public const float AngrySeconds = 2f;

    /// <summary>The hammer where the bear will not have it (at the bear, or at the display case while the bear
    /// minds the shop): the bear's angry face with the hammer crossed out.</summary>
    public IEnumerator<Wait?> BearAngry()
    {
        LockSequence();
        Play(breakSound);
        yield return Wait.Seconds(0.5f);
        Play(bearVoiceSound);
        SetSceneImage("CloseUp2/BEAR_ANGRY", RoomLayer.Sequence);
        yield return Wait.Seconds(AngrySeconds);
        UnlockSequence();
        SetScene();
    }

    /// <summary>A basket offered to the bear: it looks at it, shakes its head (its bubble), and the player keeps it.</summary>
    public IEnumerator<Wait?> BearBasketAnime(int basketNum)
    {
        bubbleShown = false;
        LockSequence();
        Play(dropSound);
        gimmickTrigger = basketNum;
        SetSceneImage("CloseUp2/BEAR_TOOL_BASKET" + basketNum, RoomLayer.Sequence);
        ClearSelectedItemBox();
        yield return Wait.Seconds(1);
        UnlockSequence();
        ShowBubble();
    }

    public IEnumerator<Wait?> BlockAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(unlock2Sound);
        sceneLook = true;
        blockGimmick = true;
        // The paints, the brush and the catalogue have no further use once the blocks are right,
        // so they leave the player's items together.
        foreach (var name in new[] { PAINT_RED_OPEN, PAINT_BLUE_OPEN, PAINT_GREEN_OPEN, PAINT_YELLOW_OPEN, BRUSH, CATALOGUE })
        {
            SetItemStatus(name, DISPOSED, true);
        }
    }

    /// <summary>
    /// The keypad stays for one second, then the standing view shows the door still shut for
    /// another. doorStat changes only after that, so the player sees the door open.
    /// </summary>
    public IEnumerator<Wait?> DoorOpenAnime()
    {
        LockSequence();
        SetScene();
        yield return Wait.Seconds(1);
        Play(unlockSound);
        ClearSceneStock();
        sceneName = BLANK;
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(unlock2Sound);
        endDoorlock = true;
        doorStat = DOOR_OPEN;
        SaveData();
        SetScene();
    }

    /// <summary>
    /// The flag and the blank sceneName come before the hammer is given, so the rack is already
    /// solved and closed by then.
    /// </summary>
    public IEnumerator<Wait?> HammerAnime()
    {
        LockSequence();
        yield return Wait.Seconds(1);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        hammerGimmick = true;
        sceneName = BLANK;
        GotItemProcedure(HAMMER, true);
    }

    /// <summary>
    /// The close-up is left first, so the locker is seen opening in the standing view. sceneLook
    /// draws it open and lets the next tap take what is inside.
    /// </summary>
    public IEnumerator<Wait?> LockerAnime()
    {
        LockSequence();
        ClearSceneStock();
        sceneName = BLANK;
        Play(unlockSound);
        SetScene();
        yield return Wait.Seconds(1);
        UnlockSequence();
        Play(unlock2Sound);
        sceneLook = true;
        lockerLock = true;
        SetItemStatus(KEY, DISPOSED, true);
    }

    public IEnumerator<Wait?> ShovelAnime()
    {
        LockSequence();
        SetSceneImage("CloseUp2/" + ShovelPlacePicture(ShovelAnswer[^1]), RoomLayer.Base);
        yield return Wait.Seconds(0.2f);
        SetScene();
        yield return Wait.Seconds(0.8f);
        Play(pingpongSound);
        yield return Wait.Seconds(1);
        UnlockSequence();
        ClearSceneStock();
        shovelGimmick = true;
        sceneName = BLANK;
        GotItemProcedure(SHOVEL, true);
    }

    /// <summary>
    /// Tells TableAnime which flag to set, which close-up to return to and which items are used up.
    /// </summary>
    private enum TableLock { East, West, Backyard }

    /// <summary>How long a table lock's OK shows pressed before the lock clicks open.</summary>
    public const float TableOkSeconds = 0.25f;

    /// <summary>A table's lock opens: its OK shows pressed, the lock clicks, the drawer slides out.</summary>
    private IEnumerator<Wait?> TableAnime(TableLock table)
    {
        LockSequence();
        SetSceneImage(table switch
        {
            TableLock.East => "CloseUp2/PUZZLE_EAST_ON",
            TableLock.West => "CloseUp2/PUZZLE_WEST_ON",
            _ => "CloseUp2/PUZZLE2_ON",
        }, RoomLayer.Sequence);
        yield return Wait.Seconds(TableOkSeconds);
        ClearSceneImage(RoomLayer.Sequence);
        yield return Wait.Seconds(0.3f);
        Play(unlockSound);
        yield return Wait.Seconds(0.7f);
        UnlockSequence();
        Play(shelfOpenSound);
        sceneLook = true;
        switch (table)
        {
            case TableLock.East:
                tableEastGimmick = true;
                sceneName = "TABLE_EAST";
                ClearSelectedItemBox();
                SaveData();
                SetScene();
                break;
            case TableLock.West:
                tableWestgimmick = true;
                sceneName = "TABLE_WEST";
                foreach (var basket in new[] { BASKET1, BASKET2, BASKET3 }) SetItemStatus(basket, DISPOSED, true);
                break;
            default:
                tableBackyardGimmick = true;
                sceneName = "TABLE_BACKYARD";
                SetItemStatus(REDCARD, DISPOSED, true);
                SetItemStatus(BLUECARD, DISPOSED, true);
                break;
        }
    }

    public IEnumerator<Wait?> TableEastAnime() => TableAnime(TableLock.East);
    public IEnumerator<Wait?> TableWestAnime() => TableAnime(TableLock.West);
    public IEnumerator<Wait?> TableBackyardAnime() => TableAnime(TableLock.Backyard);
}
