using Raylib_cs;
using SixRooms.Game.Core;

namespace SixRooms.Desktop.Host;

/// <summary>Keeps the window in full screen exactly while the player's setting says so: at the start (the
/// setting is kept with the save) and whenever the setting changes (F11 or the settings panel).</summary>
public sealed class FullScreen
{
    private readonly Action<string> log;

    public FullScreen(PlayerSettings settings, Action<string> log)
    {
        this.log = log;
        Apply(settings);
        settings.Changed += Apply;
    }

    private void Apply(PlayerSettings s)
    {
        if (Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode) == s.FullScreen) return;
        Raylib.ToggleBorderlessWindowed();
        log(s.FullScreen ? "full screen" : "windowed");
    }
}
