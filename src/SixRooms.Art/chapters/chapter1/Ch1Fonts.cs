using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The typefaces chapter 1's pictures write with.</summary>
internal static class Ch1Fonts
{
    private static readonly Lazy<SKTypeface> regular = new(() => Load("Mplus1-Medium.otf"));
    private static readonly Lazy<SKTypeface> bold = new(() => Load("Mplus1-Bold.otf"));

    public static SKTypeface Typeface(bool isBold, bool japanese) => isBold ? bold.Value : regular.Value;

    private static SKTypeface Load(string file)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var path = Path.Combine(dir.FullName, "assets", "fonts", file);
            if (File.Exists(path)) return SKTypeface.FromFile(path) ?? SKTypeface.Default;
        }
        return SKTypeface.Default;
    }
}
