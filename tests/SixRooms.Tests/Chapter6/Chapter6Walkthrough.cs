/*
 * Drives the winter room from its opening to the "End" scene as an ordered list of named steps,
 * each a delegate that acts on a Chapter6Driver and asserts on the room behind it. The steps pass
 * nothing to each other directly: progress lives in the driver's room, as flags, item statuses and
 * the current scene. A later step therefore relies on what earlier ones won, as when the hat from
 * the glass case buys the cable that lights the tree. Scene names are asserted along the way, so a
 * tap that misses its view fails near its cause.
 */
using SixRooms.Game.Chapters.Chapter6;
using A = SixRooms.Game.Chapters.Chapter6.Chapter6Answers;
using G = SixRooms.Game.Chapters.Chapter6.GameController6;
using T = SixRooms.Game.Chapters.Chapter6.Chapter6Table;

namespace SixRooms.Tests.Chapter6;

/// <summary>The whole chapter, step by step, by taps at hotspot centres. The codes come from the answers table
/// that the clue pictures are drawn from, so the walkthrough follows what the pictures show.</summary>
public static class Chapter6Walkthrough
{
    /// <summary>
    /// Order matters, because items are spent by the steps that follow their pickup. Each step
    /// starts with Face or BackToStanding, so it depends on the flags and items left behind but not
    /// on the view where the previous step stopped.
    /// </summary>
    public static readonly (string Name, Action<Chapter6Driver> Do)[] Steps =
    {
        ("the gifts behind the right east door", d =>
        {
            d.Face("BE").Tap(T.doorRightPos).Tap(T.doorOpenPos).Tap(T.doorOpenPos);
            Assert.Equal("ROOM_ER", d.Room.sceneName);
        }),
        ("the hat code opens the glass case", d =>
        {
            d.Face("BE").Tap(T.doorLeftPos).Tap(T.doorOpenPos).Tap(T.doorOpenPos);
            Assert.Equal("ROOM_EL", d.Room.sceneName);
            // Only GREEN is compared; any other value in the code taps the red hotspot.
            foreach (int b in A.HatCode) d.Tap(b == A.GREEN ? T.hatGPos : T.hatRPos);
            Assert.True(d.Room.hatGimmick);
            Assert.Equal(G.OWNED, d.Status(G.HAT));
        }),
        ("the wooden tree gives the music box's key", d =>
        {
            d.Face("BW").Tap(T.doorLeftPos).Tap(T.doorOpenPos).Tap(T.doorOpenPos);
            Assert.Equal("ROOM_WL", d.Room.sceneName);
            // Each row gets the taps that complete its round back to position 0. With 4 turns, a
            // start of 1 needs 3 taps, and a start of 0 gives 4 % 4 = 0 taps instead of a needless
            // full round.
            for (int row = 0; row < 3; row++) d.Tap(T.TreeRowPos[row], (A.TreeTurns - A.TreeStart[row]) % A.TreeTurns);
            Assert.True(d.Room.treeGimmick);
            d.Tap(T.treeTPos);
            Assert.Equal(G.OWNED, d.Status(G.ZENMAI));
        }),
        ("the lamp pictures behind the right west door", d =>
        {
            d.Face("BW").Tap(T.doorRightPos).Tap(T.doorOpenPos).Tap(T.doorOpenPos);
            Assert.Equal("ROOM_WR", d.Room.sceneName);
        }),
        ("the bear takes the hat and leaves the cable", d =>
        {
            d.Face("BN").Tap(T.bearPos);
            Assert.Equal("BEAR_CHR", d.Room.sceneName);
            // Giving the hat moves the room to the counter view by itself, so the cable is taken
            // without further navigation.
            d.Use(G.HAT, T.bearBubblePos);
            Assert.Equal("COUNTER_CHR", d.Room.sceneName);
            d.Tap(T.counterGetPos);
            Assert.Equal(G.OWNED, d.Status(G.CABLE));
        }),
        ("the cable lights the tree", d =>
        {
            d.Face("BN").Tap(T.chrTreePos).Tap(T.plugPos);
            Assert.Equal("PLUG", d.Room.sceneName);
            d.Use(G.CABLE, T.allPos);
            Assert.Equal(G.DISPOSED, d.Status(G.CABLE));
            // There is no Face call here, so the tree's hotspot must be reachable from the view in
            // which using the cable ends.
            d.Tap(T.chrTreePos);
            Assert.True(d.Room.nowTreeAnime);
        }),
        ("the first tune opens the first drawer", d =>
        {
            d.Face("BS").Tap(T.musicBoxPos);
            Assert.Equal("MUSICBOX", d.Room.sceneName);
            d.Use(G.ZENMAI, T.zenmaiPos);
            Assert.Equal(G.DISPOSED, d.Status(G.ZENMAI));
            // The winding key has to go in first. The right tune then switches to the open
            // drawer's view, where the next tap lands.
            d.PlayTune(A.FirstTune);
            Assert.True(d.Room.musicBoxGimmick);
            Assert.Equal("DRAWER_MUSIC", d.Room.sceneName);
            d.Tap(T.drawerMusicGetPos);
            Assert.Equal(G.OWNED, d.Status(G.KEY));
            Assert.True(d.Room.bearGimmick);
        }),
        ("the key opens the extinguisher's stand", d =>
        {
            d.Face("BN").Tap(T.goCounterBackPos).Tap(T.extBasePos);
            Assert.Equal("EXTBASE", d.Room.sceneName);
            d.Use(G.KEY, T.extLockPos).Tap(T.extGetPos);
            Assert.Equal(G.OWNED, d.Status(G.EXTINGUISHER));
        }),
        ("the switch code puts the light out", d =>
        {
            d.Face("BN").Tap(T.goCounterBackPos).Tap(T.TreeBackOverlap);
            Assert.Equal("TREE_BACK", d.Room.sceneName);
            d.Back().Tap(T.switchPos);
            Assert.Equal("SWITCH", d.Room.sceneName);
            // Code values index SwitchPos directly, so they count from 0, unlike the register's
            // buttons.
            foreach (int s in A.SwitchCode) d.Tap(T.SwitchPos[s]);
            Assert.True(d.Room.switchGimmick);
            Assert.False(d.Room.lightOn);
            // The back of the tree is opened a second time because the light is now out; the first
            // visit was with it on.
            d.Back().Tap(T.TreeBackOverlap);
            Assert.Equal("TREE_BACK", d.Room.sceneName);
        }),
        ("in the dark the board comes off the hole and the locked book is inside", d =>
        {
            d.Face("BW").Tap(T.wallHolePos);
            Assert.Equal("WALLHOLE", d.Room.sceneName);
            d.Tap(T.wallGetPos);
            Assert.True(d.Room.boardOff);
            // The same hotspot serves twice: the first tap removes the board, the second takes the
            // book behind it.
            d.Tap(T.wallGetPos);
            Assert.Equal(G.OWNED, d.Status(G.CHRBOOK_LOCK));
        }),
        ("the light goes on again", d =>
        {
            d.Face("BN").Tap(T.goCounterBackPos).Tap(T.switchPos).Tap(T.switch1Pos);
            Assert.True(d.Room.lightOn);
        }),
        ("the second tune opens the second drawer", d =>
        {
            // No key is used this time, since the first tune's step already spent it on the music
            // box.
            d.Face("BS").Tap(T.musicBoxPos).PlayTune(A.SecondTune);
            Assert.True(d.Room.musicBoxGimmick2);
            d.Tap(T.drawerMusicGetPos);
            Assert.Equal(G.OWNED, d.Status(G.BOOKKEY));
        }),
        ("the book key opens the story book", d =>
        {
            d.BackToStanding().Examine(G.CHRBOOK_LOCK).Select(G.BOOKKEY).Tap(T.bookLockPos);
            Assert.Equal(G.OWNED, d.Status(G.CHRBOOK));
            Assert.Equal(G.CHRBOOK, d.Room.currentItemName);
            // The unlocked book has replaced the locked one as the examined item, so these taps
            // turn its pages, one each, from page 0 to the last.
            d.Tap(T.allPos, A.BookPages);
            Assert.Equal(A.BookPages, d.Room.chrBookPage);
        }),
        ("the register code opens the register", d =>
        {
            d.Face("BN").Tap(T.goCounterBackPos).Tap(T.cashierPos);
            Assert.Equal("CASHIER_CHR", d.Room.sceneName);
            // Register buttons are numbered from 1 while the array starts at 0, so button 4 is
            // found at index 3.
            foreach (int b in A.RegisterCode) d.Tap(T.CashierButtonPos[b - 1]);
            // The code is followed by the lever, and the flag is checked only after that pull.
            // Opening the register also disposes of the story book, so the book must be read
            // before this step.
            d.Tap(T.cashierLeverPos);
            Assert.True(d.Room.cashierGimmick);
            Assert.Equal(G.DISPOSED, d.Status(G.CHRBOOK));
            d.Tap(T.cashierGetPos);
            Assert.Equal(G.OWNED, d.Status(G.EXTHEAD));
        }),
        ("the head goes on the extinguisher and its dials are set", d =>
        {
            d.BackToStanding().Examine(G.EXTINGUISHER).Select(G.EXTHEAD).Tap(T.extheadPos);
            Assert.Equal(G.OWNED, d.Status(G.EXTINGUISHER2));
            Assert.Equal(G.EXTINGUISHER2, d.Room.currentItemName);
            d.Tap(T.extheadPos);
            Assert.True(d.Room.itemLook);
            // Each dial is tapped as many times as its target value, which works because both
            // start at 0 and move one position per tap. The set button comes last, after both
            // dials are in place.
            d.Tap(Chapter6Driver.OuterDial, A.ExtinguisherOuter).Tap(Chapter6Driver.InnerDial, A.ExtinguisherInner).Tap(T.exPuzzleSetPos);
            Assert.Equal((A.ExtinguisherOuter, A.ExtinguisherInner, true), (d.Room.exPuzzleM, d.Room.exPuzzleIn, d.Room.exSet));
        }),
        ("the extinguisher puts the fire out and the fireplace lets the player out", d =>
        {
            d.Face("BS").Tap(T.firePlacePos);
            Assert.Equal("FIREPLACE", d.Room.sceneName);
            d.Use(G.EXTINGUISHER2, T.allPos);
            Assert.True(d.Room.firePlaceGimmick);
            // The room drops back to the standing view with the fireplace still in front, so the
            // next tap can reach it and end the game.
            Assert.Equal("BLANK", d.Room.sceneName);
            Assert.Equal(G.DISPOSED, d.Status(G.CAMERA));
            d.Tap(T.firePlacePos);
            Assert.Equal("End", d.Host.SceneName);
        }),
    };
}
