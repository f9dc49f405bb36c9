/*
 * Runs PlayerSettings.Load against stores prepared by hand and checks the levels, the switches and
 * the lines sent to the log callback. Most tests use a MemoryStore; the restart test uses a
 * SqliteStore, since its values must outlive the object that wrote them. The step, toggle and set
 * methods write to the store given to Load, with no separate save call. The second class is
 * independent of the settings: it checks that NativeOutput.Capture collects what is written
 * straight to the process's output descriptors.
 */
using SixRooms.Desktop.Platform;
using SixRooms.Desktop.Sound;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Desktop;

/// <summary>The player's settings as the save keeps them: the sound key of older saves keeps its meaning, a value
/// that cannot be read falls back with a log line, and a change survives a restart.</summary>
public class SoundSettingTests
{
    [Theory]
    [InlineData(null, 10, false)] // nothing stored: full volume
    [InlineData("7", 7, false)]   // a save from before: one level for every sound
    [InlineData("3 muted", 3, true)]
    [InlineData("0", 0, false)]
    [InlineData("11", 10, false)] // unreadable values give full volume
    [InlineData("-1", 10, false)]
    [InlineData("7 loud", 10, false)]
    [InlineData("", 10, false)]
    public void The_sound_key_gives_both_levels_when_the_music_has_none(string? stored, int level, bool muted)
    {
        var store = new MemoryStore();
        // A null row leaves the key out altogether, which differs from storing an empty text.
        if (stored != null) store.SetString(StoreKeys.SoundSetting, stored);
        var log = new List<string>();
        var s = PlayerSettings.Load(store, log.Add);
        Assert.Equal((level, level, muted), (s.EffectsLevel, s.MusicLevel, s.Muted));
        // A stored text is logged once exactly when ParseLevel returns null for it; a missing key
        // is logged not at all.
        Assert.Equal(stored != null && PlayerSettings.ParseLevel(stored) == null ? 1 : 0, log.Count);
    }

    /// <summary>
    /// "4 muted" would be valid under the sound key but not under the music key, since the mute is
    /// kept with the sound level only.
    /// </summary>
    [Theory]
    [InlineData(StoreKeys.MusicSetting, "12")]
    [InlineData(StoreKeys.MusicSetting, "4 muted")]
    [InlineData(StoreKeys.LanguageSetting, "fr")]
    [InlineData(StoreKeys.FullScreenSetting, "2")]
    [InlineData(StoreKeys.ReduceFlashing, "-7")]
    public void A_setting_that_cannot_be_read_is_logged_and_left_at_its_default(string key, string value)
    {
        var store = new MemoryStore();
        // With the sound at 6, a music level that cannot be read must come out as 6, following the
        // sound key, and not as the full 10.
        store.SetString(StoreKeys.SoundSetting, "6");
        // These two settings are stored as ints and the others as texts, so the row's text is
        // converted first.
        if (key is StoreKeys.FullScreenSetting or StoreKeys.ReduceFlashing) store.SetInt(key, int.Parse(value));
        else store.SetString(key, value);
        var log = new List<string>();
        var s = PlayerSettings.Load(store, log.Add);
        Assert.Single(log);
        Assert.Equal((6, 6, null, false, false), (s.EffectsLevel, s.MusicLevel, s.Japanese, s.FullScreen, s.ReduceFlashing));
    }

    [Fact]
    public void Steps_stay_between_silent_and_full_and_a_step_unmutes()
    {
        var s = PlayerSettings.Load(new MemoryStore(), _ => { });
        // From 10 and 10, nine steps down leave 1 and 1. The first effects step then reaches 0 and
        // the second must stay there, while the music keeps 1.
        for (int i = 0; i < 9; i++) s.StepBoth(-1);
        s.StepEffects(-1);
        s.StepEffects(-1);
        Assert.Equal((0, 1), (s.EffectsLevel, s.MusicLevel));
        Assert.Equal(0f, s.EffectsVolume);
        // The music level is still 1, so only the mute can make its volume 0. The step up then
        // clears the mute and gives level 2, a volume of 2/10.
        s.ToggleMute();
        Assert.Equal(0f, s.MusicVolume);
        s.StepMusic(+1);
        Assert.False(s.Muted);
        Assert.Equal(0.2f, s.MusicVolume, 3);
        for (int i = 0; i < 20; i++) s.StepBoth(+1);
        Assert.Equal((PlayerSettings.Steps, PlayerSettings.Steps), (s.EffectsLevel, s.MusicLevel));
    }

    [Fact]
    public void The_settings_survive_a_restart_and_no_chapter_uses_their_keys()
    {
        using var dir = new TempFolder();
        // The inner block disposes the store before the folder is opened again, so the second Load
        // can only see what reached the file.
        using (var store = new SqliteStore(dir.Path))
        {
            var s = PlayerSettings.Load(store, _ => { });
            s.StepEffects(-2);
            s.StepMusic(-3);
            s.ToggleMute();
            s.SetJapanese(true);
            s.SetFullScreen(true);
            s.ToggleReduceFlashing();
        }
        using (var again = new SqliteStore(dir.Path))
        {
            var s = PlayerSettings.Load(again, _ => { });
            Assert.Equal((8, 7, true, (bool?)true, true, true), (s.EffectsLevel, s.MusicLevel, s.Muted, s.Japanese, s.FullScreen, s.ReduceFlashing));
            // Level and mute share one key, so a change to either must write both.
            Assert.Equal("8 muted", again.GetString(StoreKeys.SoundSetting));
        }
        // --mute mutes one run and saves nothing.
        var store2 = new MemoryStore();
        var muted = PlayerSettings.Load(store2, _ => { });
        muted.MuteForThisRun();
        Assert.True(muted.Muted);
        Assert.False(store2.HasKey(StoreKeys.SoundSetting));

        // Chapters share the store with the settings, so a chapter using one of these keys would
        // overwrite a player's choice. The search reads the chapter sources from the repository
        // and includes the quotes, so a longer key that merely contains the name does not match.
        var chapters = Directory.GetFiles(Path.Combine(Replays.ChapterReplay.RepoRoot(), "src", "SixRooms.Game", "chapters"), "*.cs", SearchOption.AllDirectories);
        foreach (var key in new[] { StoreKeys.SoundSetting, StoreKeys.MusicSetting, StoreKeys.LanguageSetting, StoreKeys.FullScreenSetting, StoreKeys.ReduceFlashing })
            Assert.DoesNotContain(chapters, f => File.ReadAllText(f).Contains('"' + key + '"'));
    }
}

public class NativeOutputTests
{
    [Fact]
    public void What_a_native_library_prints_during_a_call_is_caught_and_the_streams_come_back()
    {
        if (!OperatingSystem.IsLinux()) return;
        // Writes to the descriptor itself, as native code does, bypassing Console. With ownsHandle
        // false, disposing the stream flushes it but leaves the process's own output open.
        static void Write(int fd, string text)
        {
            using var s = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(fd, ownsHandle: false), FileAccess.Write);
            s.Write(System.Text.Encoding.UTF8.GetBytes(text));
        }
        var lines = NativeOutput.Capture(() =>
        {
            Write(2, "ALSA lib pcm.c: Unknown PCM default\n");
            Write(1, "WARNING: AUDIO: Failed to initialize playback device\n");
        });
        // Descriptor 2 is standard error and 1 is standard output; both end up in one list, in the
        // order written and without line ends.
        Assert.Equal(new[] { "ALSA lib pcm.c: Unknown PCM default", "WARNING: AUDIO: Failed to initialize playback device" }, lines);
        // A second, silent call must return nothing, so lines do not carry over between captures.
        Assert.Empty(NativeOutput.Capture(() => { }));
    }
}
