using System.Globalization;
using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>The player's settings: the effects' and the music's volume in ten steps, mute, the language, full
/// screen and reduced flashing. They are kept in the save under keys of their own (no chapter reads them), so a
/// new game or a reset keeps them. Every change is said to <see cref="Changed"/>, where the host applies it.</summary>
public sealed class PlayerSettings
{
    public const int Steps = 10;

    public int EffectsLevel { get; private set; } = Steps;
    public int MusicLevel { get; private set; } = Steps;
    public bool Muted { get; private set; }

    /// <summary>The language the player chose, or null to follow the computer's.</summary>
    public bool? Japanese { get; private set; }
    public bool FullScreen { get; private set; }

    /// <summary>Full-screen flashes and fast blinks become gentle fades at low contrast.</summary>
    public bool ReduceFlashing { get; private set; }

    public float EffectsVolume => Muted ? 0f : EffectsLevel / (float)Steps;
    public float MusicVolume => Muted ? 0f : MusicLevel / (float)Steps;

    /// <summary>The panel asks to be open again once its screen has been shown in a newly chosen language.</summary>
    public bool ReopenPanel { get; set; }

    /// <summary>A setting changed (after it was saved).</summary>
    public event Action<PlayerSettings>? Changed;

    private IKeyValueStore? store;
    private Action<string>? log;

    /// <summary>The settings in the store; a value that cannot be read is said in the log and left at its default.</summary>
    public static PlayerSettings Load(IKeyValueStore store, Action<string> log)
    {
        var s = new PlayerSettings { store = store, log = log };
        if (store.HasKey(StoreKeys.SoundSetting))
        {
            string text = store.GetString(StoreKeys.SoundSetting);
            if (ParseLevel(text) is var (level, muted)) (s.EffectsLevel, s.MusicLevel, s.Muted) = (level, level, muted);
            else log($"the sound setting '{Cut(text)}' could not be read: full volume");
        }
        if (store.HasKey(StoreKeys.MusicSetting))
        {
            string text = store.GetString(StoreKeys.MusicSetting);
            if (ParseLevel(text) is (var level, false)) s.MusicLevel = level;
            else log($"the music setting '{Cut(text)}' could not be read: the effects' level");
        }
        if (store.HasKey(StoreKeys.LanguageSetting))
        {
            string text = store.GetString(StoreKeys.LanguageSetting);
            s.Japanese = text switch { "ja" => true, "en" => false, _ => null };
            if (s.Japanese == null) log($"the language setting '{Cut(text)}' could not be read: the computer's language");
        }
        s.FullScreen = ReadSwitch(store, StoreKeys.FullScreenSetting, log);
        s.ReduceFlashing = ReadSwitch(store, StoreKeys.ReduceFlashing, log);
        return s;
    }

    /// <summary>"7" or "7 muted": a level of 0 to 10 and the mute; null for anything else.</summary>
    public static (int Level, bool Muted)? ParseLevel(string text)
    {
        var f = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (f.Length is < 1 or > 2) return null;
        if (!int.TryParse(f[0], NumberStyles.None, CultureInfo.InvariantCulture, out int level) || level > Steps) return null;
        if (f.Length == 2 && f[1] != "muted") return null;
        return (level, f.Length == 2);
    }

    /// <summary>The effects' level as the sound key holds it.</summary>
    public string SoundText => EffectsLevel.ToString(CultureInfo.InvariantCulture) + (Muted ? " muted" : "");

    public void StepEffects(int by) => Change(() => { EffectsLevel = Math.Clamp(EffectsLevel + by, 0, Steps); Muted = false; });
    public void StepMusic(int by) => Change(() => { MusicLevel = Math.Clamp(MusicLevel + by, 0, Steps); Muted = false; });

    /// <summary>The window's minus and plus keys: both volumes a step (a change of volume also unmutes).</summary>
    public void StepBoth(int by) => Change(() =>
    {
        EffectsLevel = Math.Clamp(EffectsLevel + by, 0, Steps);
        MusicLevel = Math.Clamp(MusicLevel + by, 0, Steps);
        Muted = false;
    });

    public void ToggleMute() => Change(() => Muted = !Muted);

    /// <summary>Mutes this run only (the --mute option): nothing is saved.</summary>
    public void MuteForThisRun() => Muted = true;

    public void SetJapanese(bool japanese) => Change(() => Japanese = japanese);
    public void SetFullScreen(bool on) => Change(() => FullScreen = on);
    public void ToggleReduceFlashing() => Change(() => ReduceFlashing = !ReduceFlashing);

    private void Change(Action change)
    {
        change();
        Save();
        Changed?.Invoke(this);
    }

    private void Save()
    {
        if (store == null) return;
        try
        {
            store.InOneCommit(() =>
            {
                store.SetString(StoreKeys.SoundSetting, SoundText);
                store.SetString(StoreKeys.MusicSetting, MusicLevel.ToString(CultureInfo.InvariantCulture));
                if (Japanese is { } ja) store.SetString(StoreKeys.LanguageSetting, ja ? "ja" : "en");
                store.SetInt(StoreKeys.FullScreenSetting, FullScreen ? 1 : 0);
                store.SetInt(StoreKeys.ReduceFlashing, ReduceFlashing ? 1 : 0);
            });
        }
        catch (Exception e)
        {
            log?.Invoke("the settings could not be saved: " + e.Message);
        }
        log?.Invoke($"settings: effects {SoundText}, music {MusicLevel}, language {(Japanese is { } j ? (j ? "ja" : "en") : "computer's")}, " +
                    $"full screen {(FullScreen ? "on" : "off")}, reduce flashing {(ReduceFlashing ? "on" : "off")}");
    }

    private static bool ReadSwitch(IKeyValueStore store, string key, Action<string> log)
    {
        if (!store.HasKey(key)) return false;
        int v = store.GetInt(key, -1);
        if (v is 0 or 1) return v == 1;
        log($"the setting {key} ({v}) could not be read: off");
        return false;
    }

    private static string Cut(string s) => s.Length <= 40 ? s : s[..40] + "...";
}
