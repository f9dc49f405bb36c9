using SixRooms.Game.Platform;

namespace SixRooms.Game.Core;

/// <summary>A rectangle in the reference frame: lower-left corner (X, Y), width and height, y up.</summary>
public readonly record struct RefRect(float X, float Y, float Width, float Height)
{
    public static readonly RefRect FullScreen = new(0, 0, ReferenceFrame.refWidth, ReferenceFrame.refHeight);
    public float Right => X + Width;
    public float Top => Y + Height;
    public float CenterX => X + Width / 2;
    public float CenterY => Y + Height / 2;
    public bool Contains(float x, float y) => x >= X && x < Right && y >= Y && y < Top;
}

/// <summary>A named object of a scene.</summary>
public abstract class SceneObject(SceneModel owner, string name, RefRect rect, bool visible) : IUiElement
{
    protected SceneModel Owner { get; } = owner;
    public string Name { get; } = name;
    public RefRect Rect { get; } = rect;
    public bool Visible { get; private set; } = visible;

    public void Show() => SetVisible(true);
    public void Hide() => SetVisible(false);

    private void SetVisible(bool value)
    {
        if (Visible == value) return;
        Visible = value;
        Owner.Touch();
    }
}

/// <summary>A full-screen picture layer with its renderer.</summary>
public sealed class PictureLayer(SceneModel owner, string name, RefRect rect, string? picture)
    : SceneObject(owner, name, rect, true), IPictureRenderer
{
    public string? PicturePath { get; private set; } = owner.InLanguage(picture);
    public float Alpha { get; private set; } = 1f;

    public void SetPicture(string path)
    {
        path = Owner.InLanguage(path);
        PicturePath = path;
        Owner.Requested(path);
        Owner.Touch();
    }

    public void RemovePicture()
    {
        if (PicturePath == null) return;
        PicturePath = null;
        Owner.Touch();
    }

    public void SetWhiteTint(float alpha)
    {
        if (Alpha == alpha) return;
        Alpha = alpha;
        Owner.Touch();
    }
}

/// <summary>A UI picture: the alert panel, an item box's item, a button face.</summary>
public sealed class UiPicture(SceneModel owner, string name, RefRect rect, string? picture, bool visible)
    : SceneObject(owner, name, rect, visible), IUiPicture
{
    public string? PicturePath { get; private set; } = owner.InLanguage(picture);

    public void SetPicture(string path)
    {
        path = Owner.InLanguage(path);
        if (PicturePath == path) return;
        PicturePath = path;
        Owner.Requested(path);
        Owner.Touch();
    }
}

/// <summary>A button with its face picture.</summary>
public sealed class UiButton : SceneObject, IButton
{
    public UiButton(SceneModel owner, string name, RefRect rect, string? picture, bool visible)
        : base(owner, name, rect, visible)
    {
        FacePicture = new UiPicture(owner, name + ".face", rect, picture, true);
    }

    public UiPicture FacePicture { get; }
    public IUiPicture Face => FacePicture;
    public event Action? Clicked;

    /// <summary>Deliver a click to the handlers bound by the scene.</summary>
    public void Click() => Clicked?.Invoke();
}

/// <summary>An audio source bound to one clip. It reports playing for the clip's length by the
/// game's clock (a looping one until it is stopped), so the logic behaves the same with or without
/// a sound device.</summary>
public sealed class AudioSourceModel(SceneModel owner, int slot, string clipName) : IAudioSource
{
    public bool Loop { get; } = SceneLayouts.LoopingClips.Contains(clipName);

    private double playingUntil = double.NegativeInfinity;
    private float volume = 1f;

    public int Slot { get; } = slot;
    public string ClipName { get; } = clipName;

    public float Volume
    {
        get => volume;
        set
        {
            volume = value;
            owner.Audio(new AudioEvent(AudioAction.Volume, owner.Name, Slot, ClipName, value, Loop));
        }
    }

    public bool IsPlaying => owner.Clock.Time < playingUntil;

    public void Play()
    {
        playingUntil = Loop ? double.PositiveInfinity : owner.Clock.Time + owner.Platform.ClipLength(ClipName);
        owner.Audio(new AudioEvent(AudioAction.Play, owner.Name, Slot, ClipName, volume, Loop));
    }

    public void Stop()
    {
        playingUntil = double.NegativeInfinity;
        owner.Audio(new AudioEvent(AudioAction.Stop, owner.Name, Slot, ClipName, volume, Loop));
    }
}

/// <summary>A scene: its named objects in drawing order (back to front) and its audio sources.
/// Controllers change it; hosts draw it.</summary>
public sealed class SceneModel
{
    private readonly Dictionary<string, SceneObject> byName = new(StringComparer.Ordinal);
    private readonly List<SceneObject> drawOrder = new();
    private readonly List<AudioSourceModel> audio = new();

    public SceneModel(SceneLayout layout, IPlatform platform, IFrameClock clock)
    {
        Layout = layout;
        Platform = platform;
        Clock = clock;
        foreach (var e in layout.Elements)
        {
            SceneObject o = e.Kind switch
            {
                ElementKind.Layer => new PictureLayer(this, e.Name, e.Rect, e.Picture),
                ElementKind.Picture => new UiPicture(this, e.Name, e.Rect, e.Picture, e.Visible),
                ElementKind.Button => new UiButton(this, e.Name, e.Rect, e.Picture, e.Visible),
                _ => throw new ArgumentOutOfRangeException(nameof(layout)),
            };
            byName.Add(e.Name, o);
            drawOrder.Add(o);
        }
        for (int i = 0; i < layout.Sounds.Count; i++) audio.Add(new AudioSourceModel(this, i, layout.Sounds[i]));
    }

    public SceneLayout Layout { get; }
    public string Name => Layout.Name;
    public IPlatform Platform { get; }
    public IFrameClock Clock { get; }

    /// <summary>Back to front.</summary>
    public IReadOnlyList<SceneObject> DrawOrder => drawOrder;

    /// <summary>The audio sources in slot order.</summary>
    public IReadOnlyList<AudioSourceModel> AudioSources => audio;

    /// <summary>Changes with every visible change, so a host can skip drawing a frame that did not change.</summary>
    public long Version { get; private set; }

    /// <summary>A picture path was asked for (a host renders ahead; tests record it).</summary>
    public event Action<string>? PictureRequested;

    /// <summary>The picture shown for a path in the player's language (<see cref="ScreenLanguage"/>).</summary>
    [return: System.Diagnostics.CodeAnalysis.NotNullIfNotNull(nameof(path))]
    public string? InLanguage(string? path) => path == null ? null : ScreenLanguage.For(path, Platform.Device.IsJapanese);

    public PictureLayer Layer(string name) => Get<PictureLayer>(name);
    public UiPicture Picture(string name) => Get<UiPicture>(name);
    public UiButton Button(string name) => Get<UiButton>(name);
    public bool Has(string name) => byName.ContainsKey(name);
    public SceneObject? Find(string name) => byName.GetValueOrDefault(name);

    public T Get<T>(string name) where T : SceneObject =>
        byName.TryGetValue(name, out var o) && o is T t
            ? t
            : throw new KeyNotFoundException($"scene {Name} has no {typeof(T).Name} named {name}");

    /// <summary>Every picture path the scene shows now.</summary>
    public IEnumerable<string> ShownPictures()
    {
        foreach (var o in drawOrder)
        {
            if (!o.Visible) continue;
            switch (o)
            {
                case PictureLayer l when l.PicturePath != null: yield return l.PicturePath; break;
                case UiPicture p when p.PicturePath != null: yield return p.PicturePath; break;
                case UiButton b when b.FacePicture.PicturePath != null: yield return b.FacePicture.PicturePath; break;
            }
        }
    }

    /// <summary>The topmost visible button under a point in the reference frame, if any.</summary>
    public UiButton? ButtonAt(float x, float y)
    {
        for (int i = drawOrder.Count - 1; i >= 0; i--)
        {
            if (drawOrder[i] is UiButton b && b.Visible && b.Rect.Contains(x, y)) return b;
        }
        return null;
    }

    /// <summary>The scene goes away: its sources fall silent with it.</summary>
    public void StopAllAudio()
    {
        foreach (var a in audio)
        {
            if (a.IsPlaying) a.Stop();
        }
    }

    internal void Touch() => Version++;
    internal void Requested(string path) => PictureRequested?.Invoke(path);
    internal void Audio(AudioEvent e) => Platform.OnAudio(e);
}
