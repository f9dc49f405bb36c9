using Raylib_cs;
using SixRooms.Desktop.Sound;
using SixRooms.Game.Platform;

namespace SixRooms.Desktop.Host;

/// <summary>The player's sound keys: M mutes and unmutes, minus and plus (or the keypad's) lower and raise the
/// volume a step; each change is played at once, saved, and shown for a moment by a small indicator.</summary>
public sealed class SoundControls(SoundSetting setting, DesktopAudio audio, IKeyValueStore store, Action<string> log)
{
    /// <summary>How long the indicator stays after a change.</summary>
    public const double IndicatorSeconds = 1.5;

    private double shownUntil = double.NegativeInfinity;
    private double now;

    public SoundSetting Setting => setting;

    /// <summary>Handles a sound key; false for any other key.</summary>
    public bool Key(KeyboardKey key, double time)
    {
        switch (key)
        {
            case KeyboardKey.M: setting.ToggleMute(); break;
            case KeyboardKey.Minus or KeyboardKey.KpSubtract: setting.Step(-1); break;
            case KeyboardKey.Equal or KeyboardKey.KpAdd: setting.Step(+1); break;
            default: return false;
        }
        audio.SetMasterVolume(setting.Volume);
        try
        {
            setting.Save(store);
        }
        catch (Exception e)
        {
            log("the sound setting could not be saved: " + e.Message);
        }
        log($"sound {setting}");
        shownUntil = time + IndicatorSeconds;
        return true;
    }

    /// <summary>What the indicator shows now (for deciding whether to draw again), or null when it is hidden.</summary>
    public (int Level, bool Muted)? Shown(double time)
    {
        now = time;
        return time < shownUntil ? (setting.Level, setting.Muted) : null;
    }

    /// <summary>The indicator at the top of the game area: a speaker, crossed out when muted, and ten bars lit
    /// up to the level.</summary>
    public void Draw(GameArea area)
    {
        if (now >= shownUntil) return;
        float u = area.Width / 540f;
        float w = 250 * u, h = 56 * u, x = area.X + (area.Width - w) / 2, y = area.Y + 24 * u;
        Raylib.DrawRectangleRounded(new Rectangle(x, y, w, h), 0.4f, 8, new Color(0, 0, 0, 200));
        var light = new Color(255, 236, 190, 255);
        var dim = new Color(90, 84, 70, 200);
        // The speaker: a box and a cone.
        float sx = x + 18 * u, cy = y + h / 2;
        Raylib.DrawRectangleRec(new Rectangle(sx, cy - 7 * u, 9 * u, 14 * u), setting.Muted ? dim : light);
        Raylib.DrawTriangle(new(sx + 9 * u, cy - 7 * u), new(sx + 9 * u, cy + 7 * u), new(sx + 22 * u, cy + 15 * u), setting.Muted ? dim : light);
        Raylib.DrawTriangle(new(sx + 9 * u, cy - 7 * u), new(sx + 22 * u, cy + 15 * u), new(sx + 22 * u, cy - 15 * u), setting.Muted ? dim : light);
        if (setting.Muted)
        {
            var red = new Color(235, 70, 70, 255);
            Raylib.DrawLineEx(new(sx - 2 * u, cy - 16 * u), new(sx + 26 * u, cy + 16 * u), 4 * u, red);
            Raylib.DrawLineEx(new(sx - 2 * u, cy + 16 * u), new(sx + 26 * u, cy - 16 * u), 4 * u, red);
        }
        float bx = sx + 40 * u, bw = 14 * u, gap = 5 * u;
        for (int i = 0; i < SoundSetting.Steps; i++)
        {
            float bh = (10 + 2.6f * i) * u;
            bool lit = !setting.Muted && i < setting.Level;
            Raylib.DrawRectangleRec(new Rectangle(bx + i * (bw + gap), cy + 18 * u - bh, bw, bh), lit ? light : dim);
        }
    }
}
