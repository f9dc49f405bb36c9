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

    public static ISoundSource Sounds() => new BankSource(new SoundBank());

    private sealed class BookSource(PictureBook book) : IPictureSource
    {
        public bool Has(string path) => book.Has(path);
        public SKBitmap? Render(string path, int pixelWidth, int pixelHeight) => book.Render(path, pixelWidth, pixelHeight);
        public IEnumerable<string> AllPaths() => book.AllPaths();
    }

    private sealed class BankSource(SoundBank bank) : ISoundSource
    {
        private int warming;

        public float Length(string clip) => bank.Has(clip) ? bank.Length(clip) : 0f;
        public short[]? Pcm(string clip) => bank.Has(clip) ? bank.Pcm(clip) : null;

        public void WarmUp()
        {
            if (Interlocked.Exchange(ref warming, 1) == 0) bank.WarmUp();
        }
    }
}
