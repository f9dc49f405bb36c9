using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Game.Chapters.Chapter6;

// The close-ups of the east and west walls: the four little doors, the bird and the hole behind the boards (the
// hat's buttons and the wooden tree are in .Puzzles.cs).
public sealed partial class GameController6
{
    private bool TapBird()
    {
        // an item shown to the bird is no question for a hint: it does nothing
        if (!Hit(birdHintPos) || hotItemName != BLANK) return false;
        OnTipsButtonClicked();
        return true;
    }

    /// <summary>A door close-up: the first tap opens the door, the next goes through into the room behind.</summary>
    private bool TapDoor(string room, bool resetsCounter = false)
    {
        if (!Hit(doorOpenPos)) return false;
        if (!sceneLook) return SetLook(ref sceneLook, true, shelfOpenSound);
        if (resetsCounter) gimmickTrigger = entryCount = 0;
        sceneLook = false;
        if (room == "ROOM_WL")
        {
            num1 = Chapter6Answers.TreeStart[0];
            num2 = Chapter6Answers.TreeStart[1];
            num3 = Chapter6Answers.TreeStart[2];
        }
        return Open(room);
    }

    private bool TapWallHole()
    {
        if (!Hit(wallGetPos)) return false;
        if (boardOff) return PickUpAndReturn(CHRBOOK_LOCK);
        Play(boxOpenSound);
        boardOff = true;
        SaveData();
        SetScene();
        return true;
    }
}
