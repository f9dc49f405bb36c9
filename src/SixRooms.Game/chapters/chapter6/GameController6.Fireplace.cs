using static SixRooms.Game.Chapters.Chapter6.Chapter6Table;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;

namespace SixRooms.Game.Chapters.Chapter6;

// The close-ups of the fireplace's side: the music box (its key, its note button, its drawer) and the fireplace.
// The tunes and the cylinder's rules are in .Puzzles.cs.
public sealed partial class GameController6
{
    private bool TapMusicBox()
    {
        // an open drawer with its item still inside: only the drawer reacts
        if ((musicBoxGimmick && Is(KEY, ORIGIN)) || (musicBoxGimmick && musicBoxGimmick2 && Is(BOOKKEY, ORIGIN)))
        {
            if (!Hit(drawerMusicPos)) return false;
            Play(drawerSound);
            return Open("DRAWER_MUSIC");
        }
        if (!Is(ZENMAI, DISPOSED))
        {
            if (!Hit(zenmaiPos) || hotItemName != ZENMAI) return false;
            Play(clickBtnSound);
            SetItemStatus(ZENMAI, DISPOSED, true);
            return true;
        }
        if (zenmaiOn)
        {
            if (Hit(musicButtonPos)) return PressNoteButtonForNothing();
            if (!Hit(zenmaiPos)) return false;
            Play(clickBtnSound);
            zenmaiOn = false;
            // a stop the disc has only just left is the one the player saw under the pointer: it settles back on it
            musicPosition = SettlingStop(musicPosition, zenmaiTurn);
            SetScene();
            return true;
        }
        if (Hit(musicButtonPos))
        {
            if (!A.IsStop(musicPosition)) return PressNoteButtonForNothing();
            Play(clickBtnSound);
            PlayNote(new MusicNote(zenmaiTurn, musicPosition));
            SetScene();
            return Started(MomentAnimeOlgol(CloseUpFolder + NotePicture(musicPosition), 0.3f));
        }
        if (!olgolOn && (Hit(zenmaiLeftPos) || Hit(zenmaiRightPos)))
        {
            zenmaiTurn = Hit(zenmaiLeftPos) ? ZENMAI_LEFT : ZENMAI_RIGHT;
            zenmaiOn = true;
            Play(clickBtnSound);
            SetScene();
            return true;
        }
        return false;
    }

    /// <summary>The note button pressed while no symbol rests under the pointer: it goes down, and no note sounds.</summary>
    private bool PressNoteButtonForNothing()
    {
        Play(clickBtnSound);
        MomentAnime(CloseUpFolder + "MUSICBOX_BUTTON_DOWN", 1f);
        return true;
    }

    private bool TapDrawer()
    {
        if (!Hit(drawerMusicGetPos)) return false;
        if (Is(KEY, ORIGIN))
        {
            bearGimmick = true;
            return PickUpAndReturn(KEY);
        }
        return Is(BOOKKEY, ORIGIN) && PickUpAndReturn(BOOKKEY);
    }

    private bool TapFireplace()
    {
        // once the fire is out the extinguisher has done its work: it cannot put it out a second time
        if (!Hit(allPos) || firePlaceGimmick || hotItemName != EXTINGUISHER2 || !exSet
            || exPuzzleM != A.ExtinguisherOuter || exPuzzleIn != A.ExtinguisherInner) return false;
        return Started(FireplaceAnime());
    }
}
