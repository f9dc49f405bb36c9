using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Tests.Kit;

/// <summary>The save is current: whenever the room waits for the player during a chapter's walkthrough, the store
/// already holds what saving now would write. A game that is lost at that moment (a crash, the power) resumes as
/// the player left it.</summary>
public class SaveIsCurrentTests
{
    /// <summary>Keys a room writes only when it is left, with the reason they may lag until then.</summary>
    public static readonly IReadOnlyDictionary<string, string> WrittenOnLeaving = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        [StoreKeys.Direction] = Moves,
        [StoreKeys.Scene] = Moves,
        [StoreKeys.SceneStock(1)] = Moves,
        [StoreKeys.SceneStock(2)] = Moves,
        [StoreKeys.SceneStock(3)] = Moves,
        [StoreKeys.SceneStock(4)] = Moves,
        [StoreKeys.EntryFlag] = "the entrance fade clears it; whatever leads into the room (the title, the menu, the hint screen) sets it again",
        [StoreKeys.ButtonStat] = "every start of the room shows the buttons, whatever is stored",
    };

    private const string Moves = "turning, going back and opening a close-up do not save: the view goes with the next save, "
        + "and leaving the room (the menu, a hint, quitting) saves it";

    [Theory]
    [MemberData(nameof(ChapterCases.Numbers), MemberType = typeof(ChapterCases))]
    public void Whenever_the_room_waits_for_the_player_the_store_holds_what_saving_would_write(int number)
    {
        var c = ChapterCases.Of(number);
        var stale = StaleKeys(c);
        Assert.True(stale.Count == 0, "the store lags behind the room:\n" + string.Join("\n", stale));
    }

    /// <summary>Every key found stale during the walkthrough, once, with where it was first found.</summary>
    public static List<string> StaleKeys(ChapterCase c)
    {
        var store = new ProbeStore();
        c.Prepare?.Invoke(store);
        var d = c.Walkthrough.NewDriver(store, start: false);
        string step = "entering the room";
        int press = 0;
        var found = new Dictionary<string, string>(StringComparer.Ordinal);

        void Check(string when)
        {
            var host = d.Host;
            if (host.SceneName != c.Chapter.SceneName || host.Runtime.LoadPending || host.Runtime.Scheduler.HasFiniteWork) return;
            var room = d.Room;
            var saved = store.Snapshot();
            var would = store.Probe(() =>
            {
                room.SaveData();
                if (c.Chapter.Options.HasPhotos) room.SavePhotoData();
            });
            foreach (var (key, value) in would)
            {
                if (WrittenOnLeaving.ContainsKey(key) || found.ContainsKey(key)) continue;
                saved.TryGetValue(key, out var was);
                if (c.Lagging.Any(l => l.Key == key && (l.While?.Invoke(room, was) ?? true))) continue;
                if (!Equals(was, value)) found[key] = $"{key}: stored {was ?? "nothing"}, the room has {value} ({when} in \"{step}\")";
            }
        }

        d.Host.Input += _ => Check($"before press {++press}");
        d.Enter();
        Check("after entering");
        c.Walkthrough.Run(d, before: i =>
        {
            step = c.Walkthrough.StepNames[i];
            press = 0;
        });
        return found.Values.ToList();
    }
}
