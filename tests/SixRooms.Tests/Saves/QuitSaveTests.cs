/*
 * Covers the save made at a quit and the question asked before one. QuitSave.Run runs the game's
 * own quit and returns the exit code, which is 1 if that throws or the store could not save.
 * QuitQuestion asks its delegates for the language and for the reason saving has stopped. MayClose
 * puts the question up, and a tap, a key, a second close or a Frame after saving works again
 * settles it through Shown and QuitNow. The layout test guards the rectangles those taps aim at.
 */
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;
using SixRooms.Game.Core;
using L = SixRooms.Game.Core.QuitQuestionLayout;

namespace SixRooms.Tests.Saves;

/// <summary>A quit whose save fails (a full disk at the very end) says so and exits with 1, and closing the window
/// while progress is not being saved asks first.</summary>
public class QuitSaveTests
{
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_quit_save_that_fails_is_said_on_the_console_and_in_the_log_and_exits_1(bool diskFull, int exitCode)
    {
        using var dir = new TempFolder();
        var log = new List<string>();
        var console = new StringWriter();
        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            // Reaches the file before the disk fills, so 5 is what remains when the 6 is refused.
            store.SetInt(StoreKeys.StageCleared, 5);
            store.DiskFull = diskFull;
            // A refused SetInt does not throw, so Run has to learn of the failure from the store.
            Assert.Equal(exitCode, QuitSave.Run(() => store.SetInt(StoreKeys.StageCleared, 6), store, log.Add, console));
        }
        using var again = new SqliteStore(dir.Path);
        Assert.Equal(diskFull ? 5 : 6, again.GetInt(StoreKeys.StageCleared));
        if (diskFull)
        {
            Assert.Equal("six-rooms: the quit save failed (the disk is full): what was done since the last save that worked is lost\n", console.ToString());
            Assert.Contains(log, l => l.StartsWith("the quit save failed"));
        }
        else Assert.Equal("", console.ToString());
    }

    [Fact]
    public void A_game_quit_that_throws_is_a_failed_quit_save_too()
    {
        var console = new StringWriter();
        // There is no store here, so the exception is the only sign of failure. Run must catch it
        // and put its message on the console.
        Assert.Equal(1, QuitSave.Run(() => throw new InvalidOperationException("the room broke"), null, _ => { }, console));
        Assert.Contains("the room broke", console.ToString());
    }

    /// <summary>
    /// The layout gives the buttons in the picture's own coordinates, while TakeTap wants a place
    /// on the screen.
    /// </summary>
    private static (float X, float Y) Centre(RefRect inPicture) => (L.OnScreen(inPicture).CenterX, L.OnScreen(inPicture).CenterY);

    [Fact]
    public void Closing_the_window_while_progress_is_not_saved_asks_and_the_player_chooses()
    {
        string? why = null;
        var log = new List<string>();
        // The second delegate reads the local variable at each call, so changing it changes the
        // store's state as the question sees it; null means that all is saved. False from the
        // first picks English.
        var q = new QuitQuestion(() => false, () => why, log.Add);
        Assert.True(q.MayClose());                        // all is saved: no question

        why = "the disk is full";
        Assert.False(q.MayClose());
        Assert.True(q.Shown);
        Assert.Equal(SaveNotice.Stopped(why, false), q.NoticeText);
        Assert.True(q.TakeTap(360, 100));                 // a tap beside the buttons reaches nothing
        Assert.True(q.Shown);
        var (kx, ky) = Centre(L.KeepPlaying);
        Assert.True(q.TakeTap(kx, ky));
        Assert.False(q.Shown);
        Assert.False(q.QuitNow);
        Assert.False(q.TakeTap(kx, ky));                  // the game has its taps back

        // Choosing to keep playing settles only that one question. The reason still stands, so the
        // next close asks again.
        Assert.False(q.MayClose());
        var (qx, qy) = Centre(L.Quit);
        q.TakeTap(qx, qy);
        Assert.True(q.QuitNow);
    }

    [Fact]
    public void Closing_again_quits_and_a_save_that_works_again_quits_as_asked()
    {
        string? why = "the disk is full";
        var again = new QuitQuestion(() => true, () => why, _ => { });
        Assert.False(again.MayClose());
        // A second close while the question is up counts as the answer to quit.
        Assert.True(again.MayClose());
        Assert.Contains("ディスクがいっぱい", again.NoticeText);
        Assert.EndsWith("_J", again.Picture);

        var keys = new QuitQuestion(() => false, () => why, _ => { });
        Assert.False(keys.TakeKey(Raylib_cs.KeyboardKey.Escape));          // no question: the game has its keys
        keys.MayClose();
        Assert.True(keys.TakeKey(Raylib_cs.KeyboardKey.Left));             // the room behind hears nothing
        Assert.True(keys.TakeKey(Raylib_cs.KeyboardKey.Escape));
        Assert.False(keys.Shown || keys.QuitNow);
        keys.MayClose();
        // Enter quits, and the Left pressed in the question before has no bearing on it.
        keys.TakeKey(Raylib_cs.KeyboardKey.Enter);
        Assert.True(keys.QuitNow);

        var freed = new QuitQuestion(() => false, () => why, _ => { });
        freed.MayClose();
        // Nothing happens while the reason stands. Once it is gone, Frame quits without an answer,
        // since the player had already asked to close.
        freed.Frame();
        Assert.False(freed.QuitNow);
        why = null;
        freed.Frame();
        Assert.True(freed.QuitNow);
        Assert.False(freed.Shown);
    }

    [Fact]
    public void The_questions_buttons_lie_inside_its_picture_side_by_side()
    {
        foreach (var b in new[] { L.KeepPlaying, L.Quit })
        {
            // Top is the far edge from Y, so each button keeps 24 units from all four sides of the
            // box.
            Assert.True(b.X >= 24 && b.Y >= 24 && b.Right <= L.Box.Width - 24 && b.Top <= L.Box.Height - 24, b.ToString());
        }
        Assert.True(L.KeepPlaying.Right < L.Quit.X);
        // The box itself is placed on the screen, which is 720 by 1280.
        Assert.True(L.Box.X >= 0 && L.Box.Right <= 720 && L.Box.Y >= 0 && L.Box.Top <= 1280);
    }
}
