using SixRooms.Game.Hosting;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>Plays a replay file through the headless game the way the window does (the same loop): the replay's
/// clock is the game's clock, at most one step reaches the game a frame, and the frames may be as long as the
/// window's slowest (it clamps a frame to 0.1 s). A click on a button that is not shown fails at once.</summary>
public static class HeadlessReplay
{
    /// <summary>Returns true when the replay ended with its quit step (the game was then quit, saving).
    /// <paramref name="beforeFrame"/> hears each frame (and the quit) before it runs.</summary>
    public static bool Play(HeadlessHost host, ReplayScript script, double frameSeconds, string firstScene = "Title", Action? beforeFrame = null)
    {
        host.Runtime.LoadScene(firstScene);
        float dt = (float)frameSeconds;
        double time = 0;
        while (!script.Finished)
        {
            time += dt;
            var outcome = host.Loop.ReplayStep(script, time, out var step);
            Assert.True(outcome != ReplayOutcome.NoSuchButton,
                $"replay at {step?.Time:0.00} s: no button {step?.Name} shown in {host.SceneName}");
            beforeFrame?.Invoke();
            if (outcome == ReplayOutcome.Quit)
            {
                host.Quit();
                return true;
            }
            host.Loop.Frame(dt);
        }
        return false;
    }
}
