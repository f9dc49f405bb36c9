using System.Globalization;
using SixRooms.Game.Platform;

namespace SixRooms.Desktop.Sound;

/// <summary>The player's sound volume and mute, kept in the save under a key of its own (no chapter uses it):
/// "7" is level 7 of 10, "7 muted" the same level, muted.</summary>
public sealed class SoundSetting
{
    public const string StoreKey = "SOUNDSETTING";
    public const int Steps = 10;

    public SoundSetting(int level = Steps, bool muted = false)
    {
        Level = Math.Clamp(level, 0, Steps);
        Muted = muted;
    }

    /// <summary>0 (silent) to <see cref="Steps"/> (full).</summary>
    public int Level { get; private set; }
    public bool Muted { get; private set; }

    /// <summary>The master volume to play at, 0 to 1.</summary>
    public float Volume => Muted ? 0f : Level / (float)Steps;

    /// <summary>The setting in the store, or full volume when there is none; a value it cannot read is logged and
    /// replaced by full volume. <paramref name="startMuted"/> (the --mute option) mutes this run.</summary>
    public static SoundSetting Load(IKeyValueStore store, bool startMuted, Action<string> log)
    {
        var setting = new SoundSetting();
        if (store.HasKey(StoreKey))
        {
            string text = store.GetString(StoreKey);
            if (TryParse(text) is { } stored) setting = stored;
            else log($"the sound setting '{Cut(text)}' could not be read: full volume");
        }
        if (startMuted) setting.Muted = true;
        return setting;
    }

    public static SoundSetting? TryParse(string text)
    {
        var f = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (f.Length is < 1 or > 2) return null;
        if (!int.TryParse(f[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level > Steps) return null;
        if (f.Length == 2 && f[1] != "muted") return null;
        return new SoundSetting(level, f.Length == 2);
    }

    public override string ToString() => Level.ToString(CultureInfo.InvariantCulture) + (Muted ? " muted" : "");

    public void Save(IKeyValueStore store) => store.SetString(StoreKey, ToString());

    public void ToggleMute() => Muted = !Muted;

    /// <summary>One step down or up (<paramref name="by"/> -1 or +1); a change of volume also unmutes.</summary>
    public void Step(int by)
    {
        Level = Math.Clamp(Level + by, 0, Steps);
        Muted = false;
    }

    private static string Cut(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
