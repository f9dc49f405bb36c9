using SixRooms.Game.Core;

namespace SixRooms.Game.Hosting;

/// <summary>The keys that stand for the room's buttons: Left and Right turn the view, Down goes back, Escape
/// leaves a close-up, closes a question or a hint.</summary>
public enum NavigationKey { Left, Right, Down, Escape }

/// <summary>Turns a navigation key into a click of the button it stands for, so that a key does exactly what
/// the button would: nothing while the button is hidden or the game does not take input.</summary>
public static class NavigationKeys
{
    /// <summary>The button the key clicks in the scene as it stands, or null when there is none to click.</summary>
    public static string? ButtonFor(GameLoop loop, NavigationKey key)
    {
        string? Shown(string name) => loop.ShownButton(name) != null ? name : null;
        return key switch
        {
            NavigationKey.Left => Shown(SceneLayouts.Room.TurnLeft),
            NavigationKey.Right => Shown(SceneLayouts.Room.TurnRight),
            NavigationKey.Down => Shown(SceneLayouts.Room.GoBack),
            // A question is answered "no" (a message's one button sits in the same place); never "yes", which
            // may give something up. Otherwise the close-up is left, and a hint goes back to its room.
            _ => Shown(SettingsLayout.Close)
                 ?? Shown(SceneLayouts.Room.No)
                 ?? Shown(SceneLayouts.Room.GoBack)
                 ?? (loop.Runtime.SceneName == "Tips" ? Shown("RETURN") : null),
        };
    }

    /// <summary>The settings key: opens the panel where the screen has one, or closes it.</summary>
    public static bool ToggleSettings(GameLoop loop) =>
        !loop.Ads.IsCovering && (loop.Click(SettingsLayout.Close) || loop.Click(SettingsLayout.Gear));

    /// <summary>Clicks the key's button; false when the key does nothing here.</summary>
    public static bool Press(GameLoop loop, NavigationKey key) =>
        !loop.Ads.IsCovering && ButtonFor(loop, key) is { } name && loop.Click(name);
}
