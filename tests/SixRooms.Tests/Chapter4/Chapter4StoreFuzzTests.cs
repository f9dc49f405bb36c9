/*
 * Fills a store by hand, starts a driver on it, then reads statuses and the log to see what
 * loading mended.
 */
using SixRooms.Game.Chapters.Chapter4;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Chapter4;

/// <summary>What chapter 4 mends in a stored game, beside the kit's random stores.</summary>
public class Chapter4StoreFuzzTests
{
    [Fact]
    public void A_book_stored_in_no_slot_comes_back_to_the_bar_and_says_so()
    {
        var s = new MemoryStore();
        s.SetInt(StoreKeys.ChapterNum, 4);
        s.SetInt(StoreKeys.ChapterSelect, 4);
        s.SetString(StoreKeys.Direction, "1W");
        s.SetString(StoreKeys.Scene, "BLANK");
        // No slot has status 6: Chapter4Tours places books at 3, 4, 5, 7 and 9. FUSE_R's 9 is
        // likewise no fuse slot.
        s.SetInt("BOOK6", 6);
        s.SetInt("FUSE_R", 9);
        var d = new Chapter4Driver(s);
        Assert.Equal(Chapter4Items.OWNED, d.Status("BOOK6"));
        Assert.Equal(Chapter4Items.OWNED, d.Status("FUSE_R"));
        Assert.Contains(d.Host.LogLines, l => l.Contains("BOOK6", StringComparison.Ordinal));
    }
}
