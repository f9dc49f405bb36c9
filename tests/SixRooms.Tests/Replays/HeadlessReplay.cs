using SixRooms.Desktop.Host;
using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using SixRooms.Headless;

namespace SixRooms.Tests.Replays;

/// <summary>Plays a replay file through the headless game the way the window does: the replay's clock is the
/// game's clock, at most one step reaches the game a frame, and the frames may be as long as the window's
/// slowest (it clamps a frame to 0.1 s). A click on a button that is not shown fails at once.</summary>
public static class HeadlessReplay
{
    /// <summary>Returns true when the replay ended with its quit step (the game was then quit, saving).</summary>
    public static bool Play(HeadlessHost host, ReplayScript script, double frameSeconds, string firstScene = "Title")
    {
        host.Runtime.LoadScene(firstScene);
        float dt = (float)frameSeconds;
        double time = 0;
        while (!script.Finished)
        {
            time += dt;
            bool released = false;
            if (script.TakeDue(time) is { } step)
            {
                switch (step.Action)
                {
                    case ReplayAction.Tap:
                        released = TapAt(host, step.X, step.Y);
                        break;
                    case ReplayAction.Click:
                        var b = host.Scene.Find(step.Name) as UiButton;
                        Assert.True(b is { Visible: true },
                            $"replay at {step.Time:0.00} s: no button {step.Name} shown in {host.SceneName}");
                        released = TapAt(host, b!.Rect.CenterX, b.Rect.CenterY);
                        break;
                    case ReplayAction.Key:
                        host.Platform.PressKey(GameKey.S);
                        break;
                    case ReplayAction.Quit:
                        host.Quit();
                        return true;
                }
            }
            host.Platform.MainButtonReleased = released;
            host.Ads.Update(dt);
            host.Runtime.Frame(dt, host.Ads.IsCovering);
            host.Platform.ClearFrameInput();
        }
        return false;
    }

    private static bool TapAt(HeadlessHost host, float x, float y)
    {
        if (host.Ads.IsCovering)
        {
            host.Ads.Tap(x, y);
            return false;
        }
        host.Platform.Position = host.ToScreen(x, y);
        return true;
    }
}
