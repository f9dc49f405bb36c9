using static SixRooms.Game.Chapters.Chapter1.Chapter1Items;
namespace SixRooms.Game.Chapters.Chapter1;

// Which hint the chapter's progress asks for.
public sealed partial class GameController
{
    /// <summary>The first unsolved step, in the order the chapter is usually played. Asking for the scissor
    /// hint lets the scissor puzzle open without the taped paper; asking for the last hint lets the keypad
    /// work without the calendar, the register and the battery.</summary>
    protected override int HintNumber()
    {
        if (!doorOpen) return 1;
        if (!pencilGimmick) return 2;
        if (!coolerReset) return 3;
        if (!scissorGimmick)
        {
            lookPaper = true;
            return 4;
        }
        if (!colorPensilGimmick) return 5;
        if (!cashierGimmick) return 6;
        if (!calendarGimmick) return 7;
        lookHint = true;
        return 8;
    }
}
