/*
 * Times GameController.SetScene without a window: Setup boots the game once on a headless host,
 * and each benchmark then sets fields on that controller and composes again.
 */
using BenchmarkDotNet.Attributes;
using SixRooms.Game.Chapters.Chapter1;
using SixRooms.Game.Core;
using SixRooms.Headless;

namespace SixRooms.Bench;

/// <summary>Chapter 1's composition: the whole view rebuilt from the state, as after every tap.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class Chapter1ComposeBench
{
    private GameController room = null!;

    [GlobalSetup]
    public void Setup()
    {
        var host = new HeadlessHost(new MemoryStore());
        host.Start("Main");
        // The controller is fetched only once the started scene has run to idle, so start-up work
        // stays out of the timings.
        host.RunUntilIdle();
        room = (GameController)host.Controller;
        foreach (var it in room.item) it.itemStatus = GameController.OWNED;
    }

    [Benchmark(Description = "chapter 1: compose the 8 standing views")]
    public void StandingViews()
    {
        room.sceneName = "BLANK";
        // One invocation composes the whole list, so the reported time is the sum over the views,
        // not the time per view.
        foreach (var view in Chapter1Definition.Definition.Directions)
        {
            room.directionName = view;
            room.SetScene();
        }
    }

    [Benchmark(Description = "chapter 1: compose the calendar board with three notes")]
    public void CalendarBoard()
    {
        room.sceneName = "CALENDAR";
        room.sceneLook = true;
        room.item.First(i => i.itemName == Chapter1Items.STICKEY_M).itemStatus = 15;
        room.item.First(i => i.itemName == Chapter1Items.STICKEY_G).itemStatus = 4;
        room.item.First(i => i.itemName == Chapter1Items.STICKEY_Y).itemStatus = 19;
        room.SetScene();
    }
}
