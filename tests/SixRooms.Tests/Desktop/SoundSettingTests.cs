/*
 * Checks how the sound level and mute flag are loaded, stepped and stored, and how text printed by
 * native code is caught. The setting tests go through SoundSetting.Load, which reads one text
 * value from a store and reports through a log callback. An in-memory store serves the parsing
 * cases, and a SQLite store in a temporary folder serves the restart case. The native output test
 * writes straight to the process's output descriptors and expects the text back as a list of
 * lines.
 */
using SixRooms.Desktop.Platform;
using SixRooms.Desktop.Sound;
using SixRooms.Game.Core;

namespace SixRooms.Tests.Desktop;

public class SoundSettingTests
{
    [Theory]
    [InlineData(null, false, 10, false)] // nothing stored: full volume
    [InlineData("7", false, 7, false)]
    [InlineData("3 muted", false, 3, true)]
    [InlineData("0", false, 0, false)]
    [InlineData("7", true, 7, true)] // --mute mutes this run, keeping the level
    [InlineData("11", false, 10, false)] // unreadable values give full volume
    [InlineData("-1", false, 10, false)]
    [InlineData("7 loud", false, 10, false)]
    [InlineData("", false, 10, false)]
    public void The_setting_is_read_from_its_own_key(string? stored, bool startMuted, int level, bool muted)
    {
        // The key is left unset for null, so that row tests a missing value and not an empty one.
        var store = new MemoryStore();
        if (stored != null) store.SetString(SoundSetting.StoreKey, stored);
        var log = new List<string>();
        var s = SoundSetting.Load(store, startMuted, log.Add);
        Assert.Equal((level, muted), (s.Level, s.Muted));
        // One log line is expected when a stored value can't be parsed, as with "11"; a missing
        // value falls back to level 10 silently.
        Assert.Equal(stored != null && SoundSetting.TryParse(stored) == null ? 1 : 0, log.Count);
    }

    [Fact]
    public void Steps_stay_between_silent_and_full_and_a_step_unmutes()
    {
        // Starting at 1, the first step down reaches 0 and the second must leave it there.
        var s = new SoundSetting(1);
        s.Step(-1);
        s.Step(-1);
        Assert.Equal(0, s.Level);
        Assert.Equal(0f, s.Volume);
        s.ToggleMute();
        Assert.True(s.Muted);
        s.Step(+1);
        Assert.False(s.Muted);
        Assert.Equal(0.1f, s.Volume, 3);
        // Twenty steps from level 1 would reach 21 without the upper limit.
        for (int i = 0; i < 20; i++) s.Step(+1);
        Assert.Equal(SoundSetting.Steps, s.Level);
        s.ToggleMute();
        Assert.Equal(0f, s.Volume);
    }

    [Fact]
    public void The_setting_survives_a_restart_and_no_chapter_uses_its_key()
    {
        using var dir = new TempFolder();
        using (var store = new SqliteStore(dir.Path))
        {
            // An empty store loads as level 10, so two steps down give the 8 expected below.
            // Muting comes last because a step would clear it.
            var s = SoundSetting.Load(store, false, _ => { });
            s.Step(-1);
            s.Step(-1);
            s.ToggleMute();
            s.Save(store);
        }
        using (var again = new SqliteStore(dir.Path))
        {
            var s = SoundSetting.Load(again, false, _ => { });
            Assert.Equal((8, true), (s.Level, s.Muted));
        }

        // The game's sources are searched for the key as a quoted literal, since a chapter storing
        // under the same name would overwrite the setting.
        var gameSource = Directory.GetFiles(Path.Combine(Replays.ChapterReplay.RepoRoot(), "src", "SixRooms.Game"), "*.cs", SearchOption.AllDirectories);
        Assert.DoesNotContain(gameSource, f => File.ReadAllText(f).Contains('"' + SoundSetting.StoreKey + '"'));
    }
}

public class NativeOutputTests
{
    [Fact]
    public void What_a_native_library_prints_during_a_call_is_caught_and_the_streams_come_back()
    {
        // On other systems the test passes without checking anything.
        if (!OperatingSystem.IsLinux()) return;
        static void Write(int fd, string text)
        {
            // The handle doesn't own the descriptor, so disposing the stream flushes the text but
            // leaves the process's stdout or stderr open.
            using var s = new FileStream(new Microsoft.Win32.SafeHandles.SafeFileHandle(fd, ownsHandle: false), FileAccess.Write);
            s.Write(System.Text.Encoding.UTF8.GetBytes(text));
        }
        var lines = NativeOutput.Capture(() =>
        {
            Write(2, "ALSA lib pcm.c: Unknown PCM default\n");
            Write(1, "WARNING: AUDIO: Failed to initialize playback device\n");
        });
        Assert.Equal(new[] { "ALSA lib pcm.c: Unknown PCM default", "WARNING: AUDIO: Failed to initialize playback device" }, lines);
        // A second capture that prints nothing must be empty, so no line is carried over from the
        // first.
        Assert.Empty(NativeOutput.Capture(() => { }));
    }
}
