using SixRooms.Game.Core;
using L = SixRooms.Game.Core.QuitQuestionLayout;

namespace SixRooms.Desktop.Host;

/// <summary>Closing the window while progress is not being saved (a full disk) would lose what was done since the
/// last save that worked: the window then shows why and asks first. "Keep playing" (or Escape) goes back to the game (which
/// goes on trying to save every frame), "Quit" (or Enter) quits, and so does closing the window again; if saving works again
/// while the question is shown, the game quits as the player asked, with nothing lost.</summary>
public sealed class QuitQuestion(Func<bool> japanese, Func<string?> notSavingBecause, Action<string> log)
{
    public bool Shown { get; private set; }

    /// <summary>The player chose to quit (or the reason to ask has gone).</summary>
    public bool QuitNow { get; private set; }

    public string Picture => L.Picture + (japanese() ? "_J" : "");

    /// <summary>The window's close button was pressed: true when the game may quit now, false when it asks first.</summary>
    public bool MayClose()
    {
        if (Shown || notSavingBecause() is not { } why) return true;
        Shown = true;
        log($"the window was closed while progress is not being saved ({why}): asking before quitting");
        return false;
    }

    /// <summary>A tap in the 720 x 1280 frame: true when the question took it (every tap while it is shown).</summary>
    public bool TakeTap(float refX, float refY)
    {
        if (!Shown) return false;
        if (L.OnScreen(L.KeepPlaying).Contains(refX, refY))
        {
            Shown = false;
            log("the player keeps playing");
        }
        else if (L.OnScreen(L.Quit).Contains(refX, refY))
        {
            Shown = false;
            QuitNow = true;
            log("the player quits without the unsaved progress");
        }
        return true;
    }

    /// <summary>A key: true when the question took it (every key while it is shown). Escape keeps playing, Enter quits.</summary>
    public bool TakeKey(Raylib_cs.KeyboardKey key)
    {
        if (!Shown) return false;
        if (key == Raylib_cs.KeyboardKey.Escape)
        {
            Shown = false;
            log("the player keeps playing");
        }
        else if (key is Raylib_cs.KeyboardKey.Enter or Raylib_cs.KeyboardKey.KpEnter)
        {
            Shown = false;
            QuitNow = true;
            log("the player quits without the unsaved progress");
        }
        return true;
    }

    /// <summary>Once a frame: a save that works again while the question is shown ends it, and the game quits.</summary>
    public void Frame()
    {
        if (!Shown || notSavingBecause() != null) return;
        Shown = false;
        QuitNow = true;
        log("saving works again: quitting as the player asked");
    }

    /// <summary>The notice's line while the question is shown: why progress is not being saved.</summary>
    public string? NoticeText => Shown && notSavingBecause() is { } why ? SaveNotice.Stopped(why, japanese()) : null;
}
