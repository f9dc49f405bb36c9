using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>Ways of asking for a chapter's pictures that every chapter shares.</summary>
public static class Tours
{
    /// <summary>The hint screen showing each of the chapter's hints in both languages.</summary>
    public static IEnumerable<string> Hints(ChapterDefinition chapter)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (bool japanese in new[] { false, true })
        {
            for (int k = 1; k <= chapter.HintCount; k++)
            {
                var store = new MemoryStore();
                store.SetInt(StoreKeys.ChapterNum, chapter.Number);
                store.SetInt(StoreKeys.TipsNum, k);
                var host = new HeadlessHost(store);
                host.Platform.IsJapanese = japanese;
                host.Start("Tips");
                host.Tap(360, 640);
                seen.UnionWith(host.RequestedPictures);
            }
        }
        return seen;
    }
}
