using System.Reflection;
using SixRooms.Desktop.Host;
using SixRooms.Game;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Chapters;

/// <summary>What every registered chapter's definition promises the framework, the layouts and the tools.</summary>
public class ChapterDefinitionTests
{
    public static IEnumerable<object[]> Chapters() => GameChapters.All.Select(c => new object[] { c.Number });

    private static ChapterDefinition Of(int number) => GameChapters.ByNumber(number)!;

    private static RoomController Enter(ChapterDefinition chapter)
    {
        var host = new HeadlessHost(new MemoryStore());
        host.Start(chapter.SceneName);
        host.RunUntilIdle();
        return (RoomController)host.Controller;
    }

    [Theory]
    [MemberData(nameof(Chapters))]
    public void The_room_scene_is_laid_out_and_driven_from_the_definition(int number)
    {
        var chapter = Of(number);
        var layout = SceneLayouts.Get(chapter.SceneName);
        Assert.Equal(chapter.Sounds, layout.Sounds);
        Assert.Equal(chapter.Options.HasInventory, layout.Elements.Any(e => e.Name == "ITEMBOX1"));
        Assert.Equal(chapter.Options.HasHints, layout.Elements.Any(e => e.Name == "TIPS"));
        Assert.Equal(chapter.SceneName, GameChapters.RoomSceneName(number));
        Assert.True(GameScenes.Create().IsBuilt(chapter.SceneName));

        var room = Enter(chapter);
        Assert.Same(chapter, room.Definition);
        Assert.Equal(chapter.StartDirection, room.directionName);
        Assert.Contains(chapter.StartDirection, chapter.Directions);
        Assert.StartsWith(chapter.RoomFolder, room.layerStr[0]);
    }

    /// <summary>A controller reads its hotspots from its table: it keeps no rectangles of its own (the whole
    /// picture area aside), and the list it gives the overlay is the table's, one name per rectangle.</summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Hotspots_come_from_the_table_and_nowhere_else(int number)
    {
        var chapter = Of(number);
        Assert.NotEmpty(chapter.Hotspots);
        Assert.Equal(chapter.Hotspots.Count, chapter.Hotspots.Select(h => h.Name).Distinct().Count());
        Assert.DoesNotContain(chapter.Hotspots, h => h.Name == "allPos");

        var room = Enter(chapter);
        var copies = new List<string>();
        for (var t = room.GetType(); t != typeof(RoomController); t = t.BaseType!)
        {
            copies.AddRange(t.GetFields(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
                .Where(f => f.FieldType == typeof(TouchPoint) || f.FieldType == typeof(TouchPoint[])).Select(f => f.Name));
        }
        Assert.Empty(copies);
        Assert.Equal(chapter.Hotspots, HotspotOverlay.Hotspots(room));
    }

    [Fact]
    public void Sounds_are_bound_by_clip_name_whatever_the_slot_order()
    {
        // The garden's own order puts "locked" second; the shop's has it ninth.
        foreach (var chapter in GameChapters.All)
        {
            var host = new HeadlessHost(new MemoryStore());
            host.Start(chapter.SceneName);
            var room = (RoomController)host.Controller;
            var locked = host.Scene.AudioSources.Single(a => a.ClipName == "locked");
            Assert.Same(locked, room.lockedSound);
            Assert.Same(host.Scene.AudioSources.Single(a => a.ClipName == "search"), room.searchSound);
        }
    }

    /// <summary>All six rooms exist under the scene names the screens hand over to; there is no stand-in left.</summary>
    [Fact]
    public void The_six_chapters_are_registered_under_their_scene_names()
    {
        Assert.Equal(new[] { 1, 2, 3, 4, 5, 6 }, GameChapters.All.Select(c => c.Number));
        Assert.Equal(new[] { "Main", "Main2", "Main3", "Main4", "Main5", "Main6" }, Enumerable.Range(1, 6).Select(GameChapters.RoomSceneName));
        Assert.All(SceneLayouts.AllSceneNames, n => Assert.True(GameScenes.Create().IsBuilt(n), n));
        Assert.Throws<ArgumentOutOfRangeException>(() => GameChapters.RoomSceneName(7));
        Assert.Throws<ArgumentException>(() => SceneLayouts.Get("Main7"));
    }
}
