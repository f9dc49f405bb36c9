using Raylib_cs;
using SixRooms.Desktop.Sound;
using SixRooms.Game.Core;

namespace SixRooms.Desktop.Host;

/// <summary>The player's sound keys: M mutes and unmutes, minus and plus (or the keypad's) lower and raise both
/// volumes a step; every change of the sound settings (these keys or the settings panel) is played at once and
/// shown for a moment by a small indicator, which also says when there is no sound device.</summary>
public sealed class SoundControls
{
    /// <summary>How long the indicator stays after a change.</summary>
    public const double IndicatorSeconds = 1.5;

    private readonly PlayerSettings settings;
    private readonly DesktopAudio audio;
    private readonly Func<double> clock;
    private readonly Func<bool> japanese;
    private double shownUntil = double.NegativeInfinity;
    private double now;
    private (int, int, bool) lastSound;

    public SoundControls(PlayerSettings settings, DesktopAudio audio, Func<double> clock, Func<bool> japanese)
    {
        this.japanese = japanese;
        this.settings = settings;
        this.audio = audio;
        this.clock = clock;
        lastSound = Sound();
        audio.SetVolumes(settings.EffectsVolume, settings.MusicVolume);
        settings.Changed += OnChanged;
    }

    public PlayerSettings Settings => settings;

    /// <summary>Handles a sound key; false for any other key.</summary>
    public bool Key(KeyboardKey key)
    {
        switch (key)
        {
            case KeyboardKey.M: settings.ToggleMute(); break;
            case KeyboardKey.Minus or KeyboardKey.KpSubtract: settings.StepBoth(-1); break;
            case KeyboardKey.Equal or KeyboardKey.KpAdd: settings.StepBoth(+1); break;
            default: return false;
        }
        return true;
    }

    private (int, int, bool) Sound() => (settings.EffectsLevel, settings.MusicLevel, settings.Muted);

    private void OnChanged(PlayerSettings s)
    {
        audio.SetVolumes(s.EffectsVolume, s.MusicVolume);
        if (Sound() == lastSound) return;
        lastSound = Sound();
        shownUntil = clock() + IndicatorSeconds;
    }

    /// <summary>What the indicator shows now (for deciding whether to draw again), or null when it is hidden.</summary>
    public (int Effects, int Music, bool Muted, bool Silent)? Shown()
    {
        double time = now = clock();
        return time < shownUntil ? (settings.EffectsLevel, settings.MusicLevel, settings.Muted, !audio.Ready) : null;
    }

    /// <summary>The indicator at the top of the game area: a speaker, crossed out when muted, and ten bars lit
    /// up to the effects' level; without a sound device it says so under the bars.</summary>
    public void Draw(GameArea area)
    {
        if (now >= shownUntil) return;
        float u = area.Width / 540f;
        bool silent = !audio.Ready;
        float w = 250 * u, h = (silent ? 84 : 56) * u, x = area.X + (area.Width - w) / 2, y = area.Y + 24 * u;
        Raylib.DrawRectangleRounded(new Rectangle(x, y, w, h), 0.4f, 8, new Color(0, 0, 0, 200));
        var light = new Color(255, 236, 190, 255);
        var dim = new Color(90, 84, 70, 200);
        bool muted = settings.Muted;
        // The speaker: a box and a cone.
        float sx = x + 18 * u, cy = y + 28 * u;
        Raylib.DrawRectangleRec(new Rectangle(sx, cy - 7 * u, 9 * u, 14 * u), muted ? dim : light);
        Raylib.DrawTriangle(new(sx + 9 * u, cy - 7 * u), new(sx + 9 * u, cy + 7 * u), new(sx + 22 * u, cy + 15 * u), muted ? dim : light);
        Raylib.DrawTriangle(new(sx + 9 * u, cy - 7 * u), new(sx + 22 * u, cy + 15 * u), new(sx + 22 * u, cy - 15 * u), muted ? dim : light);
        if (muted || silent)
        {
            var red = new Color(235, 70, 70, 255);
            Raylib.DrawLineEx(new(sx - 2 * u, cy - 16 * u), new(sx + 26 * u, cy + 16 * u), 4 * u, red);
            Raylib.DrawLineEx(new(sx - 2 * u, cy + 16 * u), new(sx + 26 * u, cy - 16 * u), 4 * u, red);
        }
        float bx = sx + 40 * u, bw = 14 * u, gap = 5 * u;
        for (int i = 0; i < PlayerSettings.Steps; i++)
        {
            float bh = (10 + 2.6f * i) * u;
            bool lit = !muted && i < settings.EffectsLevel;
            Raylib.DrawRectangleRec(new Rectangle(bx + i * (bw + gap), cy + 18 * u - bh, bw, bh), lit ? light : dim);
        }
        // The window's own font has no kana: in Japanese the crossed speaker says it alone.
        if (silent && !japanese()) Raylib.DrawText("no sound device", (int)(x + 22 * u), (int)(y + 56 * u), (int)(20 * u), light);
    }
}
