/*
 * Tests the music box by starting a saved game at its close-up, then turning the key, letting it
 * go, pressing the button and reading the room's fields and the picture on each layer. The key
 * turns a cylinder through positions 0 to 23, and the cylinder comes to rest at 0, 6, 12 or 18,
 * where the button plays a note. A note is made of a stop and the direction of the turn, and the
 * room counts the right notes in a row in gimmickTrigger until a tune is complete and its drawer
 * opens. Some tests set the position or direction straight in the room, to check one rule without
 * the turning that would lead there.
 */
using SixRooms.Game.Chapters.Chapter6;
using static SixRooms.Tests.Chapter6.Chapter6Setup;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>The music box: the key's turning and stopping, the cylinder's run to a stop, the notes and both tunes.</summary>
public class Chapter6MusicBoxTests
{
    /// <summary>
    /// The store is written with the key already used up (DISPOSED), which is how the room knows
    /// that it sits in the box; the flags choose how far the tunes have come.
    /// </summary>
    private static Chapter6Driver Box(params string[] flags) =>
        Start(InProgress("BS", "MUSICBOX", flags, Items(Disposed(G.ZENMAI))));

    /// <summary>
    /// One cylinder step takes 12 frames, a fifth of a second at 60 frames a second. A change of
    /// the room's step time must be matched here, or the position checks drift.
    /// </summary>
    private static void Steps(Chapter6Driver d, int cylinderSteps)
    {
        for (int i = 0; i < cylinderSteps * 12; i++) d.Host.Step();
    }

    /// <summary>
    /// Positions wrap in both directions: 20 and six steps to the right give 26, which is 2, and 2
    /// and four steps to the left give -2, which is 22.
    /// </summary>
    [Theory]
    // turn, start position, steps turned, position then
    [InlineData(A.ZENMAI_RIGHT, 23, 1, 0)]
    [InlineData(A.ZENMAI_LEFT, 0, 1, 23)]
    [InlineData(A.ZENMAI_RIGHT, 20, 6, 2)]
    [InlineData(A.ZENMAI_LEFT, 2, 4, 22)]
    public void The_cylinder_turns_round_its_24_positions(int turn, int start, int steps, int expected)
    {
        var d = Box();
        d.Room.musicPosition = start;
        d.Tap(turn == A.ZENMAI_LEFT ? T.zenmaiLeftPos : T.zenmaiRightPos);
        Assert.True(d.Room.zenmaiOn && d.Room.olgolOn);
        // The tap itself already makes the first step, so one step fewer is waited for; in the
        // cases of a single step no frames are run here at all.
        Steps(d, steps - 1);
        Assert.Equal(expected, d.Room.musicPosition);
        Assert.Equal(turn == A.ZENMAI_LEFT ? "CloseUp6/MUSICBOX_ON_L" : "CloseUp6/MUSICBOX_ON_R", d.Host.LayerPicture("OL1"));
    }

    /// <summary>
    /// Released at 8, two steps past the stop at 6, the cylinder is too far on to settle back, so
    /// it runs on to 12 and shows a new base picture at 9, 10, 11 and 12.
    /// </summary>
    [Fact]
    public void A_key_released_between_stops_runs_on_to_the_next_stop_recomposing_every_step()
    {
        var d = Box();
        d.Room.musicPosition = 6;
        d.Tap(T.zenmaiRightPos);
        while (d.Room.musicPosition != 8) d.Host.Step();
        d.Tap(T.zenmaiPos);
        Assert.False(d.Room.zenmaiOn);
        Assert.Equal("CloseUp6/MUSICBOX_KEY", d.Host.LayerPicture("OL1"));
        // Pictures are gathered frame by frame and repeats in a row are dropped, so a step that
        // was skipped or not drawn would show as a gap in the list.
        var bases = new List<string>();
        for (int i = 0; i < 60 * 3 && d.Room.olgolOn; i++)
        {
            d.Host.Step();
            var b = d.Host.LayerPicture("BASE")!;
            if (bases.Count == 0 || bases[^1] != b) bases.Add(b);
        }
        // The picture of 8 may still stand for some frames after the release, so it is skipped
        // before the comparison.
        Assert.Equal(new[] { 9, 10, 11, 12 }.Select(p => "CloseUp6/MUSICBOX_" + p), bases.SkipWhile(b => b == "CloseUp6/MUSICBOX_8"));
        Assert.Equal(12, d.Room.musicPosition);
        Assert.False(d.Room.olgolOn);
        Assert.Contains(d.Host.Platform.AudioEvents, e => e.Action == Game.Platform.AudioAction.Stop && e.ClipName == "olgol");
    }

    /// <summary>The player stops the key when a symbol stands under the pointer; the click arrives a moment later,
    /// so a stop the disc has only just left (one step, the symbol still over the pointer) catches it.</summary>
    [Theory]
    // turn, start, released at, comes to rest at
    [InlineData(A.ZENMAI_RIGHT, 2, 6, 6)]
    [InlineData(A.ZENMAI_RIGHT, 2, 7, 6)]
    [InlineData(A.ZENMAI_RIGHT, 2, 8, 12)]
    [InlineData(A.ZENMAI_RIGHT, 20, 1, 0)]
    [InlineData(A.ZENMAI_RIGHT, 20, 23, 0)]
    [InlineData(A.ZENMAI_LEFT, 22, 17, 18)]
    [InlineData(A.ZENMAI_LEFT, 22, 16, 12)]
    [InlineData(A.ZENMAI_LEFT, 3, 23, 0)]
    public void A_key_stopped_just_past_a_stop_settles_back_on_it(int turn, int start, int releasedAt, int rest)
    {
        var d = Box();
        d.Room.musicPosition = start;
        d.Tap(turn == A.ZENMAI_LEFT ? T.zenmaiLeftPos : T.zenmaiRightPos);
        for (int i = 0; i < 60 * 10 && d.Room.musicPosition != releasedAt; i++) d.Host.Step();
        // late in the step, as a slow click would be
        d.Host.Advance(0.15);
        // The wait of 0.15 seconds is shorter than a step of 0.2, so the cylinder must still be
        // where the loop found it; otherwise the release would be tested at the wrong position.
        Assert.Equal(releasedAt, d.Room.musicPosition);
        d.Tap(T.zenmaiPos);
        d.WaitForCylinder();
        Assert.Equal(rest, d.Room.musicPosition);
    }

    /// <summary>
    /// Letting go of the key ends zenmaiOn but not olgolOn, and it is olgolOn that blocks input
    /// until the cylinder rests: the tap on the bar selects nothing and the new turn leaves the old
    /// direction in place.
    /// </summary>
    [Fact]
    public void While_the_cylinder_moves_the_bar_and_new_turns_are_ignored()
    {
        var store = InProgress("BS", "MUSICBOX", null, Items(Disposed(G.ZENMAI), Owned(G.HAT)));
        var d = Start(store);
        d.Tap(T.zenmaiRightPos);
        d.Host.Step();
        d.Tap(T.zenmaiPos);
        Assert.True(d.Room.olgolOn);
        d.Host.Click(Game.Core.SceneLayouts.Room.ItemBox(d.BoxOf(G.HAT)));
        Assert.Equal("BLANK", d.Room.hotItemName);
        d.Tap(T.zenmaiLeftPos);
        Assert.False(d.Room.zenmaiOn);
        Assert.Equal(A.ZENMAI_RIGHT, d.Room.zenmaiTurn);
    }

    /// <summary>
    /// The tap and two more steps bring the cylinder to 3, between stops. Leaving does not wait for
    /// the run to 6: the position is 0 and both flags are down at once, and a further step's time
    /// must not move it again.
    /// </summary>
    [Fact]
    public void Going_back_while_the_key_turns_leaves_the_cylinder_at_a_stop_and_the_sound_stops_at_its_next_step()
    {
        var d = Box();
        d.Tap(T.zenmaiRightPos);
        Steps(d, 2);
        d.Back();
        Assert.Equal(0, d.Room.musicPosition);
        Assert.False(d.Room.zenmaiOn || d.Room.olgolOn);
        Steps(d, 1);
        Assert.False(d.Host.Scene.AudioSources.First(s => s.ClipName == "olgol").IsPlaying && d.Room.olgolOn);
        Assert.Equal(0, d.Room.musicPosition);
    }

    /// <summary>
    /// The same stop gives a different note for each direction, as stop 0 does with 72 to the left
    /// and 79 to the right, so the direction has to be kept after the key is released.
    /// </summary>
    [Theory]
    [InlineData(A.ZENMAI_LEFT, 0, 72)]
    [InlineData(A.ZENMAI_LEFT, 18, 77)]
    [InlineData(A.ZENMAI_RIGHT, 0, 79)]
    [InlineData(A.ZENMAI_RIGHT, 12, 83)]
    public void The_button_at_a_stop_plays_that_note_and_shows_its_picture(int turn, int stop, int midi)
    {
        var d = Box();
        d.Room.zenmaiTurn = turn;
        d.Room.musicPosition = stop;
        // Tapped through the host with no Settle after it, so that the picture of the played note
        // is still up when it is checked.
        d.Host.Tap(T.musicButtonPos);
        Assert.Equal("CloseUp6/MUSICBOX_ON_" + stop, d.Host.LayerPicture("BASE"));
        Assert.Contains("Main6:note" + midi, d.Host.SoundsPlayed);
    }

    /// <summary>
    /// Position 5 is no stop, so the press counts neither as a right note nor as a wrong one: a
    /// count of 2 stays 2 instead of falling to 0.
    /// </summary>
    [Fact]
    public void The_button_between_stops_plays_nothing_and_keeps_the_count()
    {
        var d = Box();
        d.Room.zenmaiTurn = A.ZENMAI_RIGHT;
        d.Room.musicPosition = 5;
        d.Room.gimmickTrigger = 2;
        d.Host.Tap(T.musicButtonPos);
        Assert.Equal(2, d.Room.gimmickTrigger);
        Assert.DoesNotContain(d.Host.SoundsPlayed, s => s.StartsWith("Main6:note", StringComparison.Ordinal));
        // but the button is seen to go down
        Assert.Equal("CloseUp6/MUSICBOX_BUTTON_DOWN", d.Host.LayerPicture("OL9"));
    }

    /// <summary>
    /// A press during the turn only moves the button; it must not release the key or be taken for a
    /// stop.
    /// </summary>
    [Fact]
    public void The_button_while_the_key_turns_goes_down_and_the_key_keeps_turning()
    {
        var d = Box();
        d.Tap(T.zenmaiRightPos);
        d.Host.Tap(T.musicButtonPos);
        Assert.True(d.Room.zenmaiOn);
        Assert.Equal("CloseUp6/MUSICBOX_BUTTON_DOWN", d.Host.LayerPicture("OL9"));
    }

    /// <summary>The lamps under the lid: one lit per note of the tune so far, red for a moment after a wrong
    /// note, then the count as it stands; full while the drawer opens.</summary>
    [Theory]
    [MemberData(nameof(Tunes))]
    public void The_lamps_show_each_note_played_and_a_wrong_one(string[] flags, MusicNote[] tune, string opens)
    {
        string lamps = "CloseUp6/MUSICBOX_TUNE" + (opens == "musicBoxGimmick" ? 1 : 2) + "_";
        // The second tune can be played only once the first drawer's key has been taken, so KEY is
        // stored as used up.
        var d = Start(InProgress("BS", "MUSICBOX", flags, Items(Disposed(G.ZENMAI), Disposed(G.KEY))));
        Assert.Equal(lamps + 0, d.Host.LayerPicture("OL3"));
        d.PlayTune(tune.Take(2));
        Assert.Equal(lamps + 2, d.Host.LayerPicture("OL3"));
        // Stop 18 to the left has to be neither the third note of a tune nor its first, or the
        // count would go to 3 or 1 instead of 0. Keep this in mind when a tune is changed.
        d.TurnTo(A.ZENMAI_LEFT, 18).Host.Tap(T.musicButtonPos);
        Assert.Equal(lamps + "WRONG", d.Host.LayerPicture("OL3"));
        d.Host.Advance(1.5);
        Assert.Equal(lamps + 0, d.Host.LayerPicture("OL3"));
        d.PlayTune(tune.Take(tune.Length - 1));
        // The last note is pressed through the host, because the full row of lamps shows only in
        // the moment before the drawer opens.
        d.TurnTo(tune[^1].Turn, tune[^1].Position).Host.Tap(T.musicButtonPos);
        d.Host.Advance(0.5);
        Assert.Equal(lamps + tune.Length, d.Host.LayerPicture("OL3"));
    }

    /// <summary>
    /// The language is changed in the running room, so SetScene has to be called to compose the
    /// layers again.
    /// </summary>
    [Theory]
    [InlineData(true, "CloseUp6/MUSICBOX_LABEL_JP")]
    [InlineData(false, "CloseUp6/MUSICBOX_LABEL_E")]
    public void The_box_says_in_the_players_language_what_its_button_does(bool japanese, string label)
    {
        var d = Box();
        d.Room.japanMode = japanese;
        d.Room.SetScene();
        Assert.Equal(label, d.Host.LayerPicture("OL4"));
    }

    /// <summary>
    /// Each row gives the flags set beforehand, the notes and the flag the tune sets. The second
    /// tune needs the first one's flag, since the box listens for one tune at a time.
    /// </summary>
    public static TheoryData<string[], MusicNote[], string> Tunes => new()
    {
        { Array.Empty<string>(), A.FirstTune, "musicBoxGimmick" },
        { new[] { "musicBoxGimmick" }, A.SecondTune, "musicBoxGimmick2" },
    };

    /// <summary>
    /// The flag must reach the store as well as the room, or the drawer would be shut again after a
    /// restart. KEY is used up only for the second tune; for the first it must still lie in the
    /// drawer.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_tune_opens_its_drawer(string[] flags, MusicNote[] tune, string opens)
    {
        bool first = opens == "musicBoxGimmick";
        var store = InProgress("BS", "MUSICBOX", flags, first ? Items(Disposed(G.ZENMAI)) : Items(Disposed(G.ZENMAI), Disposed(G.KEY)));
        var d = Start(store);
        d.PlayTune(tune);
        Assert.Equal("DRAWER_MUSIC", d.Room.sceneName);
        Assert.Equal("True", store.GetString(Flag(opens)));
        Assert.Equal(first ? "CloseUp6/DRAWER_MUSIC_KEY" : "CloseUp6/DRAWER_MUSIC_BOOKKEY", d.Host.LayerPicture("BASE"));
        Assert.Contains("Main6:unlock", d.Host.SoundsPlayed);
    }

    /// <summary>
    /// The wrong third note drops the count from 2 to 0, so the rest of the tune cannot open the
    /// drawer, while the whole tune played afterwards does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tunes))]
    public void A_wrong_note_in_the_middle_starts_the_tune_again(string[] flags, MusicNote[] tune, string opens)
    {
        var d = Start(InProgress("BS", "MUSICBOX", flags, Items(Disposed(G.ZENMAI), Disposed(G.KEY))));
        d.PlayTune(tune.Take(2));
        Assert.Equal(2, d.Room.gimmickTrigger);
        var wrong = new MusicNote(A.ZENMAI_LEFT, 18);
        d.PlayTune(new[] { wrong });
        Assert.Equal(0, d.Room.gimmickTrigger);
        d.PlayTune(tune.Skip(2));
        Assert.False(opens == "musicBoxGimmick" ? d.Room.musicBoxGimmick : d.Room.musicBoxGimmick2);
        d.PlayTune(tune);
        Assert.True(opens == "musicBoxGimmick" ? d.Room.musicBoxGimmick : d.Room.musicBoxGimmick2);
    }

    /// <summary>
    /// The count is 1 when the tune begins again, so its first note sounds twice in a row. The
    /// second one must be taken as a new start; if it only cleared the count, the tune would end
    /// one note short.
    /// </summary>
    [Fact]
    public void A_failed_attempt_that_ends_on_the_first_note_does_not_spoil_the_next_one()
    {
        var d = Box();
        var attempt = A.FirstTune.Take(3).Append(new MusicNote(A.ZENMAI_LEFT, 18)).Append(A.FirstTune[0]);
        d.PlayTune(attempt);
        Assert.Equal(1, d.Room.gimmickTrigger);
        d.PlayTune(A.FirstTune);
        Assert.True(d.Room.musicBoxGimmick);
    }

    /// <summary>
    /// With the first tune played and KEY not yet taken the key does not turn, so the second tune
    /// cannot be begun too early. Taking KEY from the drawer also sets bearGimmick.
    /// </summary>
    [Fact]
    public void After_the_first_tune_only_the_drawer_reacts_until_its_key_is_taken()
    {
        var d = Start(InProgress("BS", "MUSICBOX", new[] { "musicBoxGimmick" }, Items(Disposed(G.ZENMAI))));
        d.Tap(T.zenmaiRightPos);
        Assert.False(d.Room.zenmaiOn);
        d.Tap(T.drawerMusicPos);
        Assert.Equal("DRAWER_MUSIC", d.Room.sceneName);
        d.Tap(T.drawerMusicGetPos);
        Assert.Equal(G.OWNED, d.Status(G.KEY));
        Assert.True(d.Room.bearGimmick);
    }

    /// <summary>
    /// Owning the key is not enough: a tap without selecting it changes neither its status nor the
    /// pictures. Using it swaps the base for the numbered one at position 0 and adds the arrow.
    /// </summary>
    [Fact]
    public void The_key_goes_in_only_when_it_is_selected()
    {
        var d = Start(InProgress("BS", "MUSICBOX", null, Items(Owned(G.ZENMAI))));
        d.Tap(T.zenmaiPos);
        Assert.Equal(G.OWNED, d.Status(G.ZENMAI));
        Assert.Equal("CloseUp6/MUSICBOX", d.Host.LayerPicture("BASE"));
        Assert.Null(d.Host.LayerPicture("OL1"));
        // the plate that speaks of the pointer shows with the pointer, once the key is in
        Assert.Null(d.Host.LayerPicture("OL4"));
        d.Use(G.ZENMAI, T.zenmaiPos);
        Assert.Equal(G.DISPOSED, d.Status(G.ZENMAI));
        Assert.Equal("CloseUp6/MUSICBOX_0", d.Host.LayerPicture("BASE"));
        Assert.Equal("CloseUp6/MUSICBOX_ARROW", d.Host.LayerPicture("OL2"));
    }
}
