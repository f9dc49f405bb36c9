using SixRooms.Game.Chapters.Chapter5;
using SixRooms.Game.Core;
using SixRooms.Tests.Kit;
using static SixRooms.Game.Chapters.Chapter5.Chapter5Table;

namespace SixRooms.Tests.Chapter5;

/// <summary>Every way the garden's tests ask for its pictures: with each count of finished chapters, every view
/// with the fountain running, the statues turned in their order, the gate opened and passed, and the south
/// lawn's signpost in both languages.</summary>
public static class GardenTours
{
    public static IReadOnlySet<string> All(CompositionRecord record)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var (stageCleared, japanese) in new[] { 0, 1, 2, 3, 4, 6 }.SelectMany(n => new[] { (n, false), (n, true) }))
        {
            var store = new MemoryStore();
            store.SetInt(StoreKeys.StageCleared, stageCleared);
            var host = new SixRooms.Headless.HeadlessHost(store);
            host.Platform.IsJapanese = japanese;
            var d = new RoomDriver<GameController5>(Chapter5Definition.Definition, store, host: host);
            record.Watch(d.Room);
            d.Host.Advance(FountainFrames * FountainFrameSeconds * 2);
            foreach (var s in StatueOrder) d.Face(ViewOf(s)).Tap(HotspotOf(s));
            d.Face(South).Tap(gatePos).Tap(gatePos);
            seen.UnionWith(d.Host.RequestedPictures);
        }
        return seen;
    }
}
