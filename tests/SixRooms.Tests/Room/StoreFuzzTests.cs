/*
 * Starts the fixture room on 300 stores filled with random values and plays a short session on
 * each. RandomStore builds the store from a seed, and the test then turns, goes back, opens an
 * item, taps, quits and checks what the room and the store hold. Stores live in memory, so no save
 * file is involved.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.RoomFramework;

public class StoreFuzzTests
{
    /// <summary>
    /// Mixes values the room accepts with near misses, path-like texts, a null character, non-Latin
    /// text and a text of 5000 characters.
    /// </summary>
    private static readonly string[] Texts =
    {
        "", "True", "False", "true", "BLANK", "1N", "2S", "1", "1Q", "9Z", "DESK", "GEM", "../x", "/etc/passwd",
        "Room/1N", "ITEM/PHOTOBLACK", "Item\\x", "\u0000", "日本語", new string('N', 5000),
    };

    private static readonly int[] Ints = { 0, 1, 2, 3, 6, 21, -1, 99, int.MaxValue, int.MinValue };

    /// <summary>Every key the fixture room reads, with a random value of a random type.</summary>
    private static MemoryStore RandomStore(int seed)
    {
        // The seed fixes the whole sequence of draws, so adding a key or reordering the list
        // changes what each seed produces.
        var r = new Random(seed);
        var s = new MemoryStore();
        var keys = new List<string> { StoreKeys.ChapterNum, StoreKeys.ChapterSelect, StoreKeys.TipsNum, StoreKeys.ButtonStat, StoreKeys.EntryFlag, StoreKeys.Direction, StoreKeys.Scene };
        keys.AddRange(Enumerable.Range(1, 4).Select(i => "SCENESTOCK" + i));
        keys.AddRange(Enumerable.Range(0, 3).Select(i => "FLAG" + i));
        keys.AddRange(Enumerable.Range(0, 4).Select(i => "INT" + i));
        keys.AddRange(FixtureRoom.ItemKeyNames);
        for (int n = 1; n <= 5; n++) keys.AddRange(Enumerable.Range(0, 11).Select(i => $"PHOTO{n}_{i}"));
        foreach (var k in keys)
        {
            // About a quarter of the keys stay absent, a quarter get an integer and half get a
            // text. The type is drawn without regard to the key, so a number may be stored where a
            // text is read and the other way round.
            switch (r.Next(4))
            {
                case 0: break;
                case 1: s.SetInt(k, Ints[r.Next(Ints.Length)]); break;
                default: s.SetString(k, Texts[r.Next(Texts.Length)]); break;
            }
        }
        // Resume most runs, so the stored values are really used.
        if (r.Next(4) > 0) { s.SetInt(StoreKeys.ChapterNum, 1); s.SetInt(StoreKeys.ChapterSelect, 1); }
        return s;
    }

    [Fact]
    public void The_room_starts_composes_turns_and_saves_from_any_stored_values()
    {
        for (int seed = 0; seed < 300; seed++)
        {
            var store = RandomStore(seed);
            var host = new HeadlessHost(store, scenes: RoomTestKit.Scenes()).Start("Main");
            host.Advance(2);
            var room = (FixtureRoom)host.Controller;
            Assert.True(room.IsOwnDirection(room.directionName), $"seed {seed}: {room.directionName}");
            // The box is clicked twice to reach an item's close-up if it holds one. Buttons that
            // are hidden in the current view are skipped, since random stores start in different
            // views.
            foreach (var b in new[] { "TURNRIGHT", "TURNLEFT", "GOBACK", "ITEMBOX1", "ITEMBOX1" })
            {
                if (host.Scene.Button(b).Visible) host.Click(b);
                host.Advance(0.6);
            }
            host.Tap(360, 800);
            host.Advance(1);
            host.Quit();
            // AcceptPhotoPath returns an acceptable entry unchanged, so equality means that no
            // rejected path is left in the room's photos.
            Assert.All(room.photos.SelectMany(p => p), p => Assert.Equal(p, RoomController.AcceptPhotoPath(p)));
            // Holds for runs that resumed and for those that began with another chapter or none in
            // the store.
            Assert.Equal(1, store.GetInt(StoreKeys.ChapterNum));
            Assert.True(room.IsOwnDirection(store.GetString(StoreKeys.Direction)));
        }
    }
}
