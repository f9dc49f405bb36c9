using SixRooms.Art;
using SixRooms.Art.Sound;
using SixRooms.Desktop.Pictures;
using SixRooms.Desktop.Sound;
using SkiaSharp;

namespace SixRooms.Desktop;

/// <summary>The window's pictures and sounds: the game's picture book and sound bank.</summary>
public static class PictureSources
{
    public static IPictureSource Create() => new BookSource(new PictureBook());

    public static ISoundSource Sounds(Action<string>? log = null) => new BankSource(log);

    private sealed class BookSource(PictureBook book) : IPictureSource
    {
        public bool Has(string path) => book.Has(path);
        public SKBitmap? Render(string path, int pixelWidth, int pixelHeight) => book.Render(path, pixelWidth, pixelHeight);
        public IEnumerable<string> AllPaths() => book.AllPaths();
    }

    /// <summary>The sound bank without its cache: a clip's samples are made when asked for and not kept here
    /// (the window keeps what it plays), its length is kept.</summary>
    private sealed class BankSource(Action<string>? log) : ISoundSource
    {
        private readonly SoundBank names = new();
        private readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<float>> lengths = new(StringComparer.Ordinal);

        public float Length(string clip) =>
            names.Has(clip)
                ? lengths.GetOrAdd(clip, c => new Lazy<float>(() => new SoundBank(log: log).Pcm(c).Length / (float)SoundBank.SampleRate)).Value
                : 0f;

        public short[]? Pcm(string clip)
        {
            if (!names.Has(clip)) return null;
            var pcm = new SoundBank(log: log).Pcm(clip);
            lengths.TryAdd(clip, new Lazy<float>(pcm.Length / (float)SoundBank.SampleRate));
            return pcm;
        }
    }
}
