using Raylib_cs;
using SixRooms.Game.Hosting;
using SixRooms.Game.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>Turns the window's mouse and keys, and the replay's steps, into the game loop's taps, clicks and keys.</summary>
public sealed class WindowInput(ReplayScript? replay, Action<string> log, Action<string> requestQuit)
{
    /// <summary>The server's raw clicks, when they can be read.</summary>
    public ShortClicks? Clicks { get; set; }

    /// <summary>Takes a tap before the game does (the window's question while it is shown); null: none.</summary>
    public Func<float, float, bool>? TakeTap { get; set; }

    /// <summary>Takes a key before the game does (the window's question while it is shown); null: none.</summary>
    public Func<KeyboardKey, bool>? TakeKey { get; set; }

    /// <summary>The sound keys, once the game has started.</summary>
    public SoundControls? Sound { get; set; }

    public void Read(GameLoop loop, GameArea area, double gameTime)
    {
        // Keys come from the window's queue of presses, so that a key pressed and released within one frame counts.
        while (Raylib.GetKeyPressed() is var k and not 0)
        {
            var key = (KeyboardKey)k;
            if (TakeKey?.Invoke(key) == true) continue;
            switch (key)
            {
                case KeyboardKey.S: loop.PressKey(GameKey.S); break;
                case KeyboardKey.F11: Sound?.Settings.SetFullScreen(!Sound.Settings.FullScreen); break;
                case KeyboardKey.O: NavigationKeys.ToggleSettings(loop); break;
                case KeyboardKey.Left: loop.Navigate(NavigationKey.Left); break;
                case KeyboardKey.Right: loop.Navigate(NavigationKey.Right); break;
                case KeyboardKey.Down: loop.Navigate(NavigationKey.Down); break;
                case KeyboardKey.Escape: loop.Navigate(NavigationKey.Escape); break;
                default: Sound?.Key(key); break;
            }
        }

        bool released = Raylib.IsMouseButtonReleased(MouseButton.Left);
        // A click too quick for the window's once-a-frame look counts where the pointer is, if it is over the window.
        if (Clicks?.Missed(released) == true && Raylib.IsCursorOnScreen()) released = true;
        if (released)
        {
            var m = Raylib.GetMousePosition();
            if (area.ToGamePixels(m.X, m.Y) is { } gp)
            {
                var (rx, ry) = area.GamePixelsToRef(gp.X, gp.Y);
                if (TakeTap?.Invoke(rx, ry) != true) loop.Tap(rx, ry);
            }
        }

        if (replay == null) return;
        switch (loop.ReplayStep(replay, gameTime, out var step))
        {
            case ReplayOutcome.NoSuchButton:
                log($"replay: no button {step!.Name} shown in {loop.Runtime.SceneName}");
                break;
            case ReplayOutcome.Quit:
                requestQuit("replay");
                break;
        }
    }
}
