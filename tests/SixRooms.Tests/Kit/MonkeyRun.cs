using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Tests.Kit;

/// <summary>How a monkey run spends its steps, in percent: random taps anywhere, taps at the centres of the
/// chapter's hotspots, the room's buttons, going back; the rest goes to the hint and menu buttons. Each step is
/// followed by 0 to <see cref="MaxWaits"/> waits of <see cref="WaitSeconds"/>. An open question is answered yes
/// once in <see cref="YesOneIn"/> (a room that asks at almost every tap wants mostly no, or the run spends
/// itself on the hint screen).</summary>
public sealed record MonkeyMix(int RandomTaps, int Hotspots, int Buttons, double WaitSeconds, int MaxWaits)
{
    public static readonly MonkeyMix Default = new(30, 40, 27, 0.1, 3);

    public int GoBack { get; init; }

    public int YesOneIn { get; init; } = 2;
}

/// <summary>What a monkey run saw: every picture asked for (the screens it was handed to included) and every
/// view it stood in.</summary>
public sealed record MonkeyResult(HashSet<string> Pictures, HashSet<string> Views);

/// <summary>Thousands of random taps and presses with a fixed seed. After every step: nothing has thrown, the
/// view is one of the chapter's, the chapter's own values are in range, and input is free whenever no timed
/// sequence runs and no question is open. A hand-over (the menu, a hint, the ending) is followed by coming
/// back into the room, as a player would.</summary>
public static class MonkeyRun
{
    private static readonly string[] RoomButtons =
        new[] { SceneLayouts.Room.TurnLeft, SceneLayouts.Room.TurnRight, SceneLayouts.Room.GoBack }
            .Concat(Enumerable.Range(1, 7).Select(SceneLayouts.Room.ItemBox)).ToArray();

    private static readonly string[] LeavingButtons = { SceneLayouts.Room.Tips, SceneLayouts.Room.Information };

    public static MonkeyResult Run<TRoom>(RoomDriver<TRoom> d, int seed, int steps, Action<TRoom>? assertInRange = null, MonkeyMix? mix = null,
        CompositionRecord? record = null)
        where TRoom : RoomController
    {
        mix ??= MonkeyMix.Default;
        var host = d.Host;
        var hotspots = d.Chapter.Hotspots.Select(h => h.Point).ToArray();
        var buttons = RoomButtons.Where(host.Scene.Has).ToArray();
        var leaving = LeavingButtons.Where(host.Scene.Has).ToArray();
        var random = new Random(seed);
        var pictures = new HashSet<string>(host.RequestedPictures, StringComparer.Ordinal);
        var views = new HashSet<string>(StringComparer.Ordinal);
        record?.Watch(d.Room);
        for (int i = 0; i < steps; i++)
        {
            if (host.Ads.ActiveCard != null) d.CloseAdCards();
            // A question offers YES and NO; a message only the button that closes it.
            else if (QuestionOpen(host)) host.Click(Shown(host, Alert.YesName) && random.Next(mix.YesOneIn) == 0 ? Alert.YesName : Alert.NoName);
            else
            {
                int roll = random.Next(100);
                if (roll < mix.RandomTaps) host.Tap(random.Next(0, 720), random.Next(0, 1280));
                else if (roll < mix.RandomTaps + mix.Hotspots && hotspots.Length > 0) host.Tap(hotspots[random.Next(hotspots.Length)]);
                else if (roll < mix.RandomTaps + mix.Hotspots + mix.Buttons) ClickIfShown(host, buttons[random.Next(buttons.Length)]);
                else if (roll < mix.RandomTaps + mix.Hotspots + mix.Buttons + mix.GoBack) ClickIfShown(host, SceneLayouts.Room.GoBack);
                else if (leaving.Length > 0) ClickIfShown(host, leaving[random.Next(leaving.Length)]);
                else host.Step();
            }
            host.Advance(random.Next(mix.MaxWaits + 1) * mix.WaitSeconds);

            if (host.SceneName != d.Chapter.SceneName || host.Runtime.LoadPending)
            {
                d.CloseAdCards();
                pictures.UnionWith(host.RequestedPictures);
                d.Enter();
                record?.Watch(d.Room);
                continue;
            }
            var room = d.Room;
            Assert.True(room.IsOwnDirection(room.directionName), $"step {i}: {room.directionName}");
            Assert.True(room.sceneName == RoomController.BLANK || room.CloseUpNames.Contains(room.sceneName), $"step {i}: {room.sceneName}");
            assertInRange?.Invoke(room);
            views.Add(room.directionName + "/" + room.sceneName);
            if (!host.Runtime.Scheduler.HasFiniteWork && !QuestionOpen(host))
                Assert.False(room.InputLocked, $"input locked with nothing running after step {i}");
        }
        // a run that ends while an advertisement's card covers the screen closes it, as a player would
        host.CloseAdCards();
        Assert.True(host.RunUntilIdle());
        if (host.SceneName == d.Chapter.SceneName && !host.Runtime.LoadPending && !QuestionOpen(host)) Assert.False(d.Room.InputLocked);
        pictures.UnionWith(host.RequestedPictures);
        return new MonkeyResult(pictures, views);
    }

    /// <summary>A question or a message is on show (NO, or the button that closes a message, is shown): its buttons
    /// are the only way on.</summary>
    private static bool QuestionOpen(Headless.HeadlessHost host) => Shown(host, Alert.NoName);

    private static bool Shown(Headless.HeadlessHost host, string button) => host.Scene.Has(button) && host.Scene.Button(button).Visible;

    private static void ClickIfShown(Headless.HeadlessHost host, string button)
    {
        if (host.Scene.Button(button).Visible) host.Click(button);
        else host.Step();
    }
}
