using SixRooms.Game.Chapters.Chapter2;
using SixRooms.Game.Platform;
using SixRooms.Headless;
using SixRooms.Tests.Kit;

namespace SixRooms.Tests.Chapter2;

/// <summary>The kit's room driver for the mikan shop and its backyard.</summary>
public sealed class Chapter2Driver(IKeyValueStore? store = null, bool adFill = true, bool start = true, HeadlessHost? host = null)
    : RoomDriver<GameController2>(Chapter2Definition.Definition, store, adFill, start, host)
{
    /// <summary>From the title screen, as a player, into chapter 2's room (the menu's panel, or straight in when
    /// the chapter is in progress).</summary>
    public static Chapter2Driver FromTitle(IKeyValueStore store, bool adFill = true, Action<HeadlessHost>? watch = null)
    {
        var d = new Chapter2Driver(store, adFill, start: false);
        d.EnterFromTitle(watch);
        return d;
    }
}
