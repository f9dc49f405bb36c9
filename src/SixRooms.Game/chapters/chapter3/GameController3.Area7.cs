using static SixRooms.Game.Chapters.Chapter3.Chapter3Table;

namespace SixRooms.Game.Chapters.Chapter3;

// Area 7, the game room in black behind monitor No.2 after the bomb: the bear on its computer, its pad and its
// four monitors (machine B of the janken and the grape's dance).
public sealed partial class GameController3
{
    private bool TapSecondGameRoom()
    {
        switch (directionName)
        {
            case "7N":
                if (Hit(computerPos))
                {
                    ShowBubble();
                    return true;
                }
                if (Hit(padPos))
                {
                    sceneLook = false;
                    return Open("PADUP");
                }
                return false;
            case "7E":
                if (Hit(leftPos)) return Open("MONITOR1");
                if (Hit(rightPos)) return Open("MONITOR2");
                return false;
            case "7W":
                if (Hit(leftPos)) return Open("MONITOR3");
                if (Hit(rightPos)) return Open("MONITOR4");
                return false;
            default:
                return false;
        }
    }
}
