using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>Ways of asking for a chapter's pictures that every chapter shares.</summary>
public static class Tours
{
    /// <summary>A play of the room from its start on a driver made without starting it, with every composition
    /// of the room noted on the record (a hand-over and a return included): the pictures the play asked for.</summary>
    public static IEnumerable<string> Played<TRoom>(RoomDriver<TRoom> d, CompositionRecord record, Action<RoomDriver<TRoom>> play)
        where TRoom : RoomController
    {
        d.Host.Runtime.SceneLoaded += s => { if (s.Name == d.Chapter.SceneName) record.Watch(d.Room); };
        d.Enter();
        play(d);
        return d.Host.RequestedPictures;
    }

    /// <summary>Every standing view, close-up and item close-up of the room composed, round after round, each in a
    /// state <paramref name="randomState"/> draws; a close-up is composed standing in the view
    /// <paramref name="closeUpFrom"/> picks.</summary>
    public static void ComposeEveryView<TRoom>(TRoom r, IEnumerable<string> views, IEnumerable<string> items, int rounds,
        Random random, Action<TRoom, Random> randomState, Func<Random, string> closeUpFrom) where TRoom : RoomController
    {
        var viewList = views.ToArray();
        var itemList = items.ToArray();
        for (int round = 0; round < rounds; round++)
        {
            foreach (var view in viewList)
            {
                r.itemMode = false;
                r.hotItemName = RoomController.BLANK;
                bool standing = view.Length == 2;
                r.directionName = standing ? view : closeUpFrom(random);
                r.sceneName = standing ? RoomController.BLANK : view;
                randomState(r, random);
                r.SetScene();
            }
            foreach (var name in itemList)
            {
                randomState(r, random);
                r.itemMode = true;
                r.currentItemName = name;
                r.SetScene();
            }
        }
    }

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
