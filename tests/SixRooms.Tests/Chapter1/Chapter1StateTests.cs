/*
 * Checks what the chapter reads from its store at the start and writes back to it, together with
 * the hint chosen from the solved flags. InProgress prepares a save that the room resumes; the
 * tests then start a Chapter1Driver on it and compare room fields with stored values. The last
 * test uses another chapter's save to show the fresh start.
 */
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using G = SixRooms.Game.Chapters.Chapter1.GameController;

namespace SixRooms.Tests.Chapter1;

public class Chapter1StateTests
{
    /// <summary>
    /// ChapterNum and ChapterSelect must both be 1 for the room to resume. The callback runs last,
    /// so a test can override any of these defaults.
    /// </summary>
    private static MemoryStore InProgress(Action<MemoryStore> values)
    {
        var s = new MemoryStore();
        s.SetInt(StoreKeys.ChapterNum, 1);
        s.SetInt(StoreKeys.ChapterSelect, 1);
        s.SetString(StoreKeys.Direction, "9N");
        s.SetString(StoreKeys.Scene, "BLANK");
        values(s);
        return s;
    }

    /// <summary>The solved flags in the order the hint rule tests them: door, pencils, cooler, scissors,
    /// sharpening, register, calendar.</summary>
    private static readonly string[] HintFlags = { StoreKeys.Flag(4), StoreKeys.Flag(2), StoreKeys.Flag(6), StoreKeys.Flag(9), StoreKeys.Flag(3), StoreKeys.Flag(1), StoreKeys.Flag(0) };

    /// <summary>
    /// Flags are set from the front of HintFlags, so the hint is always solved + 1. Three solved
    /// steps leave the scissors first, giving hint 4 and lookPaper; all seven give hint 8 and
    /// lookHint. Both shortcuts are granted on asking, and answering NO does not take them back.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 5)]
    [InlineData(5, 6)]
    [InlineData(6, 7)]
    [InlineData(7, 8)]
    public void The_hint_is_the_first_unsolved_step_and_the_scissor_and_last_hints_open_their_shortcuts(int solved, int hint)
    {
        var store = InProgress(s =>
        {
            for (int i = 0; i < solved; i++) s.SetString(HintFlags[i], "True");
        });
        var d = new Chapter1Driver(store);
        d.Host.Click("TIPS");
        Assert.Equal(hint, d.Room.tipsNum);
        Assert.Equal(hint == 4, d.Room.lookPaper);
        Assert.Equal(hint == 8, d.Room.lookHint);
        d.Host.Click("NO");
        d.Settle();
        d.Host.Quit();
        Assert.Equal(hint == 4 ? "True" : "False", store.GetString(StoreKeys.Flag(10)));
        Assert.Equal(hint == 8 ? "True" : "False", store.GetString(StoreKeys.Flag(11)));
    }

    [Fact]
    public void The_bird_asks_the_hint_question_too()
    {
        var d = new Chapter1Driver();
        d.Face("8S").Tap(Chapter1Table.bird8Pos).Tap(Chapter1Table.birdHintPos);
        Assert.True(d.Host.Scene.Button("YES").Visible);
        Assert.Equal(1, d.Room.tipsNum);
    }

    /// <summary>
    /// Water outside 0 to 6 becomes 0, not the nearest limit: 7 gives 0. The colour lengths are
    /// clamped instead, so 9 gives 5 and -3 gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 0, 3)]
    [InlineData(-1, -1, 0, 0)]
    [InlineData(6, 5, 6, 5)]
    [InlineData(int.MaxValue, int.MinValue, 0, 0)]
    public void Stored_counts_used_as_indices_are_brought_into_range_on_resume(int magWater, int pencilLength, int expectedWater, int expectedLength)
    {
        var store = InProgress(s =>
        {
            s.SetInt(StoreKeys.Int(0), magWater);
            s.SetInt(StoreKeys.Int(1), pencilLength);
            for (int i = 2; i <= 7; i++) s.SetInt("INT" + i, 98);
            s.SetInt(StoreKeys.Int(8), 9);
            s.SetInt(StoreKeys.Int(9), -3);
            s.SetInt(StoreKeys.Int(10), 4);
        });
        var d = new Chapter1Driver(store);
        var r = d.Room;
        Assert.Equal(expectedWater, r.magWater);
        Assert.Equal(expectedLength, r.pencilLength);
        Assert.Equal(expectedWater == 0 ? 0 : 98, r.magTemp[5]);
        Assert.Equal(new[] { 5, 0, 4, 0, 0 }, r.colorLength);

        // Every picture that uses them composes.
        r.item.First(i => i.itemName == Chapter1Items.MAG).itemStatus = Chapter1Items.PLACED1;
        r.sceneName = "SHARPENER";
        r.nowSelect = true;
        r.SetScene();
        // There is nothing to assert here: an index out of range would throw inside SetScene and
        // fail the test.
        foreach (var it in new[] { Chapter1Items.MAG, Chapter1Items.PENCIL_HB, Chapter1Items.COLORPENCIL })
        {
            r.itemMode = true;
            r.itemLook = true;
            r.currentItemName = it;
            r.SetScene();
        }
    }

    [Fact]
    public void A_fresh_chapter_owns_the_save_and_stores_every_key_of_the_room()
    {
        var store = new MemoryStore();
        // The save belongs to chapter 3 and has the door flag set. Chapter 1 must not resume it,
        // so doorOpen has to come out false.
        store.SetInt(StoreKeys.ChapterNum, 3);
        store.SetInt(StoreKeys.ChapterSelect, 1);
        store.SetString(StoreKeys.Flag(4), "True");
        var d = new Chapter1Driver(store);
        Assert.False(d.Room.Resumed);
        Assert.False(d.Room.doorOpen);
        Assert.Equal(1, store.GetInt(StoreKeys.ChapterNum));
        Assert.Equal("False", store.GetString(StoreKeys.Flag(14)));
        Assert.Equal(0, store.GetInt(StoreKeys.Int(12)));
        Assert.All(Chapter1Items.PersistedNames, n => Assert.True(store.HasKey(n), n));
        Assert.False(store.HasKey("CAMERA"));
        Assert.Contains("ENTRY1=True", d.Host.LogLines);
    }
}
