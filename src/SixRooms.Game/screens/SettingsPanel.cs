using SixRooms.Game.Core;
using SixRooms.Game.Platform;
using L = SixRooms.Game.Core.SettingsLayout;

namespace SixRooms.Game.Screens;

/// <summary>The settings panel of the title and the menu: opened by the gear, it sets the effects' and the
/// music's volume (a sample plays at the new level), mute, the language (the screen shows it at once), full
/// screen and reduced flashing, and is closed by its button, a press beside it or Escape. While it is open, and
/// in the frame one of its buttons was pressed, the screen under it takes no tap.</summary>
public sealed class SettingsPanel : IDisposable
{
    private readonly SceneModel scene;
    private readonly PlayerSettings settings;
    private readonly IDevice device;
    private readonly IAudioSource? effectSample, musicSample;
    private readonly Action<string> log;
    private readonly Action reloadScene;
    private readonly string[] shownWhenOpen =
    {
        L.Veil, L.Panel, L.EffectsDown, L.Effects, L.EffectsUp, L.MusicDown, L.Music, L.MusicUp,
        L.Mute, L.English, L.Japanese, L.FullScreen, L.ReduceFlashing, L.Close,
    };
    private bool tapTaken;

    /// <param name="reloadScene">Loads the screen again, so that every picture on it follows a new language.</param>
    public SettingsPanel(SceneModel scene, IDevice device, IDiagnosticLog log, IAudioSource? effectSample,
        IAudioSource? musicSample, Action reloadScene)
    {
        this.scene = scene;
        this.device = device;
        settings = device.Settings;
        this.effectSample = effectSample;
        this.musicSample = musicSample;
        this.log = log.Log;
        this.reloadScene = reloadScene;
        On(L.Gear, Open);
        On(L.Veil, Close);
        On(L.Panel, () => { });
        On(L.Close, Close);
        On(L.EffectsDown, () => { settings.StepEffects(-1); effectSample?.Play(); });
        On(L.EffectsUp, () => { settings.StepEffects(+1); effectSample?.Play(); });
        On(L.MusicDown, () => { settings.StepMusic(-1); musicSample?.Play(); });
        On(L.MusicUp, () => { settings.StepMusic(+1); musicSample?.Play(); });
        On(L.Mute, settings.ToggleMute);
        On(L.English, () => ChooseLanguage(japanese: false));
        On(L.Japanese, () => ChooseLanguage(japanese: true));
        On(L.FullScreen, () => settings.SetFullScreen(!settings.FullScreen));
        On(L.ReduceFlashing, settings.ToggleReduceFlashing);
        settings.Changed += OnChanged;
        if (settings.ReopenPanel)
        {
            settings.ReopenPanel = false;
            Open();
        }
    }

    public bool IsOpen { get; private set; }

    /// <summary>Whether the screen under the panel must leave this frame's tap alone (the panel is open, or one
    /// of its buttons took the tap); asking clears the mark of the frame.</summary>
    public bool TakesTap()
    {
        bool taken = tapTaken || IsOpen;
        tapTaken = false;
        return taken;
    }

    public void Open()
    {
        if (IsOpen) return;
        IsOpen = true;
        foreach (var name in shownWhenOpen) Element(name)?.Show();
        Refresh();
        log("settings opened");
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        foreach (var name in shownWhenOpen) Element(name)?.Hide();
        Element(L.NoSound)?.Hide();
    }

    private void ChooseLanguage(bool japanese)
    {
        if (device.IsJapanese == japanese && settings.Japanese == japanese) return;
        settings.SetJapanese(japanese);
        // Every picture of the screen is chosen in the language when it is set: show the screen again, with the
        // panel open where it was.
        settings.ReopenPanel = true;
        reloadScene();
    }

    private void OnChanged(PlayerSettings _)
    {
        if (IsOpen) Refresh();
    }

    private void Refresh()
    {
        Picture(L.Effects)?.SetPicture(L.Pictures.Level(settings.Muted ? 0 : settings.EffectsLevel));
        Picture(L.Music)?.SetPicture(L.Pictures.Level(settings.Muted ? 0 : settings.MusicLevel));
        Face(L.Mute)?.SetPicture(settings.Muted ? L.Pictures.On : L.Pictures.Off);
        Face(L.English)?.SetPicture(L.Pictures.Language(false, !device.IsJapanese));
        Face(L.Japanese)?.SetPicture(L.Pictures.Language(true, device.IsJapanese));
        Face(L.FullScreen)?.SetPicture(settings.FullScreen ? L.Pictures.On : L.Pictures.Off);
        Face(L.ReduceFlashing)?.SetPicture(settings.ReduceFlashing ? L.Pictures.On : L.Pictures.Off);
        if (device.HasSoundDevice) Element(L.NoSound)?.Hide();
        else Element(L.NoSound)?.Show();
    }

    private void On(string button, Action act)
    {
        if (scene.Find(button) is UiButton b) b.Clicked += () => { tapTaken = true; act(); };
    }

    private SceneObject? Element(string name) => scene.Find(name) as SceneObject;
    private UiPicture? Picture(string name) => scene.Find(name) as UiPicture;
    private IUiPicture? Face(string name) => (scene.Find(name) as UiButton)?.Face;

    public void Dispose() => settings.Changed -= OnChanged;
}
