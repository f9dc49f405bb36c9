/*
 * Exercises the settings panel that the gear opens over the title and the menu. The tests press
 * its controls by the names in SettingsLayout and compare three things: the pictures shown, the
 * text or number saved in the store, and the platform's own settings. The panel lies over a
 * running screen, so they also check that presses meant for it neither load nor request a scene.
 * Key presses and the language change are followed by a step before the result is read.
 */
using SixRooms.Game.Core;
using SixRooms.Game.Hosting;
using L = SixRooms.Game.Core.SettingsLayout;

namespace SixRooms.Tests.Screens;

/// <summary>The settings panel on the title and the menu: every control answers, is saved, and the screen under it
/// takes none of the panel's presses.</summary>
public class SettingsPanelTests
{
    /// <summary>
    /// Looks the object up by name and reads its own visibility. The object must exist in the scene
    /// even while hidden, since a null from Find would throw here.
    /// </summary>
    private static bool Shown(SixRooms.Headless.HeadlessHost h, string name) => ((SceneObject)h.Scene.Find(name)!).Visible;

    [Theory]
    [InlineData("Title")]
    [InlineData("Info")]
    public void The_gear_opens_the_panel_and_its_presses_stay_on_it(string scene)
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start(scene);
        h.Advance(4);                                   // the title's logo has played
        // Counted after the logo has played, so that any later request can only come from the
        // presses below.
        int requests = h.RequestedScenes.Count;
        h.Click(L.Gear);
        Assert.True(Shown(h, L.Panel));
        h.Tap(L.PanelRect.X + 60, L.PanelRect.Y + 120);  // the panel between its controls: it stays open
        Assert.True(Shown(h, L.Panel));
        h.Click(L.Close);
        Assert.False(Shown(h, L.Panel));
        h.Click(L.Gear);
        h.Tap(10, 1270);                                 // beside the panel: it closes
        Assert.False(Shown(h, L.Panel));
        // A scene change may follow a press with a delay, so a second passes before the scene and
        // the request count are compared.
        h.Advance(1);
        Assert.Equal(scene, h.SceneName);                // none of these presses reached the screen under it
        Assert.Equal(requests, h.RequestedScenes.Count);
    }

    [Fact]
    public void The_volumes_step_with_a_sample_and_every_switch_is_saved_and_shown()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        h.Click(L.Gear);
        // Taken after the gear was clicked, so Skip leaves only the sounds of the three volume
        // steps.
        int played = h.SoundsPlayed.Count();
        h.Click(L.EffectsDown);
        h.Click(L.EffectsDown);
        h.Click(L.MusicDown);
        // A step of the effects volume plays the search clip and a step of the music volume its
        // own sample.
        Assert.Equal(new[] { "Info:search", "Info:search", "Info:" + L.MusicSample }, h.SoundsPlayed.Skip(played));
        // Both volumes start at 10: two steps down give 8 for the effects, one step gives 9 for
        // the music.
        Assert.Equal(L.Pictures.Level(8), h.Scene.Picture(L.Effects).PicturePath);
        Assert.Equal(L.Pictures.Level(9), h.Scene.Picture(L.Music).PicturePath);
        Assert.Equal("8", w.Store.GetString(StoreKeys.SoundSetting));
        Assert.Equal("9", w.Store.GetString(StoreKeys.MusicSetting));

        foreach (var (button, key) in new[] { (L.Mute, StoreKeys.SoundSetting), (L.FullScreen, StoreKeys.FullScreenSetting), (L.ReduceFlashing, StoreKeys.ReduceFlashing) })
        {
            Assert.Equal(L.Pictures.Off, h.Scene.Button(button).FacePicture.PicturePath);
            h.Click(button);
            Assert.Equal(L.Pictures.On, h.Scene.Button(button).FacePicture.PicturePath);
        }
        // Muting keeps the level in the saved text, so the 8 is still there although the picture
        // drops to level 0.
        Assert.Equal("8 muted", w.Store.GetString(StoreKeys.SoundSetting));
        Assert.Equal(L.Pictures.Level(0), h.Scene.Picture(L.Effects).PicturePath);   // muted: no bar lit
        Assert.Equal((1, 1), (w.Store.GetInt(StoreKeys.FullScreenSetting), w.Store.GetInt(StoreKeys.ReduceFlashing)));
        Assert.True(h.Platform.Settings.FullScreen && h.Platform.Settings.ReduceFlashing);
    }

    [Fact]
    public void Choosing_the_other_language_shows_the_screen_in_it_at_once_with_the_panel_still_open()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        Assert.Equal("ETC/INFOLIST", h.LayerPicture("BASE"));
        h.Click(L.Gear);
        Assert.Equal(L.Pictures.Panel, h.Scene.Button(L.Panel).FacePicture.PicturePath);
        h.Click(L.Japanese);
        // The language change takes effect in the next frame; the panel must still be open on the
        // screen that then appears.
        h.Step();
        Assert.True(h.Platform.IsJapanese);
        Assert.Equal("ja", w.Store.GetString(StoreKeys.LanguageSetting));
        Assert.Equal("ETC/INFOLIST_J", h.LayerPicture("BASE"));
        Assert.True(Shown(h, L.Panel));
        Assert.Equal(L.Pictures.Panel + "_J", h.Scene.Button(L.Panel).FacePicture.PicturePath);
        Assert.Equal(L.Pictures.Language(true, true), h.Scene.Button(L.Japanese).FacePicture.PicturePath);
        Assert.Equal(L.Pictures.Close + "_J", h.Scene.Button(L.Close).FacePicture.PicturePath);
        // Counted after the first change, so an equal count later shows that choosing the current
        // language loads nothing.
        int loads = h.LoadedScenes.Count;
        h.Click(L.Japanese);                             // the language shown already: nothing to do
        h.Step();
        Assert.Equal(loads, h.LoadedScenes.Count);
    }

    [Fact]
    public void Without_a_sound_device_the_panel_says_so()
    {
        using var w = new ScreenWorld();
        // Set before the menu starts, so the panel is built on a platform that already has no
        // sound device.
        w.Host.Platform.HasSoundDevice = false;
        var h = w.Host.Start("Info");
        // The notice belongs to the panel: it stays hidden until the panel opens and goes again
        // when it closes.
        Assert.False(Shown(h, L.NoSound));
        h.Click(L.Gear);
        Assert.True(Shown(h, L.NoSound));
        h.Click(L.Close);
        Assert.False(Shown(h, L.NoSound));
    }

    [Fact]
    public void The_settings_key_opens_and_closes_the_panel_and_Escape_closes_it()
    {
        using var w = new ScreenWorld();
        var h = w.Host.Start("Info");
        // The same call opens and closes the panel. It returns true when the key was taken, and
        // the step after it brings the change to the screen.
        Assert.True(NavigationKeys.ToggleSettings(h.Loop));
        h.Step();
        Assert.True(Shown(h, L.Panel));
        Assert.True(NavigationKeys.ToggleSettings(h.Loop));
        h.Step();
        Assert.False(Shown(h, L.Panel));
        h.Click(L.Gear);
        // Escape is used up by the open panel, so the menu beneath stays where it is.
        Assert.True(h.Loop.Navigate(NavigationKey.Escape));
        h.Step();
        Assert.False(Shown(h, L.Panel));
        Assert.Equal("Info", h.SceneName);
    }
}
