/*
 * Turns SqliteStore.DiskFull on and off to take the store, a played room and the on-screen notice
 * through a disk that fills up and has space again. While it is on, the Get methods answer with
 * the refused values and Snapshot still shows what the file holds, so the two together tell memory
 * from disk. The first commit after it goes off carries the refused writes with it and raises
 * SavingResumed.
 */
using SixRooms.Game.Core;
using SixRooms.Desktop.Host;
using SixRooms.Desktop.Platform;
using SixRooms.Headless;
using SixRooms.Tests.RoomFramework;

namespace SixRooms.Tests.Saves;

/// <summary>A disk that refuses a save stops nothing: the game goes on from what it holds in memory, says once that
/// progress is not being saved, and the next save that can be written writes everything.</summary>
public class FullDiskTests
{
    [Fact]
    public void Writes_a_full_disk_refuses_are_read_back_said_once_and_written_by_the_next_commit_that_works()
    {
        using var dir = new TempFolder();
        var log = new List<string>();
        var heard = new List<string>();
        using (var store = new SqliteStore(dir.Path, log.Add))
        {
            store.SavingStopped += heard.Add;
            store.SavingResumed += () => heard.Add("resumed");
            // The one write that reaches the file before the disk fills, so the snapshot below
            // still shows 1 while GetInt answers 2.
            store.SetInt(StoreKeys.ChapterNum, 1);
            store.DiskFull = true;
            store.InOneCommit(() =>
            {
                store.SetInt(StoreKeys.ChapterNum, 2);
                store.SetString(StoreKeys.Direction, "8S");
            });
            // A second refused commit, outside the group. The message and the log line must still
            // be there once, not twice.
            store.SetString(StoreKeys.Flag(0), "True");
            Assert.Equal("the disk is full", store.NotSavingBecause);
            Assert.Equal((2, "8S", "True"), (store.GetInt(StoreKeys.ChapterNum), store.GetString(StoreKeys.Direction), store.GetString(StoreKeys.Flag(0))));
            Assert.Equal(new Dictionary<string, object> { [StoreKeys.ChapterNum] = 1 }, store.Snapshot());
            Assert.Equal(new[] { "the disk is full" }, heard);
            Assert.Contains("not being saved", Assert.Single(log));

            store.DiskFull = false;
            // This commit writes its own key and the three that were waiting, which makes the four
            // rows counted below.
            store.SetInt(StoreKeys.Int(0), 7);
            Assert.Null(store.NotSavingBecause);
            Assert.Equal(new[] { "the disk is full", "resumed" }, heard);
        }
        // A new store holds nothing in memory from the last one, so these values must come from
        // the file.
        using var again = new SqliteStore(dir.Path);
        Assert.Equal(4, again.Snapshot().Count);
        Assert.Equal((2, "8S", "True", 7), (again.GetInt(StoreKeys.ChapterNum), again.GetString(StoreKeys.Direction), again.GetString(StoreKeys.Flag(0)), again.GetInt(StoreKeys.Int(0))));
    }

    [Fact]
    public void A_room_played_on_a_full_disk_goes_on_and_loses_nothing_once_a_save_works_again()
    {
        using var kit = new RoomTestKit();
        var store = kit.Store();
        var host = new HeadlessHost(store, scenes: RoomTestKit.Scenes()).Start("Main");
        host.Advance(2);
        // Set once the room is running, so the key, the tap on the door and what follows are
        // played with saves refused.
        store.DiskFull = true;
        var room = RoomTestKit.Room(host);
        room.Give("KEY", 1);
        host.Click("ITEMBOX2");
        host.Tap(FixtureRoom.doorPos);
        Assert.True(host.RunUntilIdle());
        Assert.True(room.doorOpen);
        Assert.Equal(FixtureRoom.DISPOSED, host.Store.GetInt("KEY"));
        Assert.NotNull(store.NotSavingBecause);

        // Cleared just before the quit, with no step between, so the quit has to bring the open
        // door and the used key to the file.
        store.DiskFull = false;
        host.Quit();

        var resumed = kit.Enter();
        Assert.True(RoomTestKit.Room(resumed).Resumed);
        Assert.True(RoomTestKit.Room(resumed).doorOpen);
        Assert.Equal(FixtureRoom.DISPOSED, RoomTestKit.Room(resumed).GetItemStatus("KEY"));
    }

    [Fact]
    public void The_player_is_told_once_on_screen_and_again_when_saving_works()
    {
        using var dir = new TempFolder();
        using var store = new SqliteStore(dir.Path);
        double now = 0;
        var notice = new SaveNotice(japanese: true, () => now);
        notice.Watch(store);
        store.DiskFull = true;
        store.SetInt(StoreKeys.ChapterNum, 1);
        Assert.Equal(SaveNotice.Stopped("the disk is full", true), notice.Text);
        Assert.Contains("ディスクがいっぱい", notice.Text);
        // The time of the first notice is over. Another refused write belongs to the same stoppage
        // and must not bring the text back.
        now = SaveNotice.StoppedSeconds + 1;
        store.SetInt(StoreKeys.ChapterNum, 2);
        Assert.Null(notice.Text);
        store.DiskFull = false;
        store.SetInt(StoreKeys.ChapterNum, 3);
        Assert.NotNull(notice.Text);
        // Added to the clock, not set, because the second notice came up at StoppedSeconds + 1 and
        // its time runs from there.
        now += SaveNotice.ResumedSeconds + 1;
        Assert.Null(notice.Text);
    }
}
