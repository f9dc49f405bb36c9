using SkiaSharp;

namespace SixRooms.Art;

/// <summary>The shipped font (M PLUS 1, under the SIL Open Font License; see assets/fonts/OFL.txt).
/// It carries Latin, kana and kanji, so English and Japanese text use the same faces.
/// Typefaces are immutable and shared; fonts and paints are made per drawing call.</summary>
public static class Fonts
{
    public const string RegularFile = "Mplus1-Medium.otf";
    public const string BoldFile = "Mplus1-Bold.otf";

    private static readonly Lazy<SKTypeface> regular = new(() => Load(RegularFile), LazyThreadSafetyMode.ExecutionAndPublication);
    private static readonly Lazy<SKTypeface> bold = new(() => Load(BoldFile), LazyThreadSafetyMode.ExecutionAndPublication);

    public static SKTypeface Regular => regular.Value;
    public static SKTypeface Bold => bold.Value;

    /// <summary>Whether the shipped font was found (otherwise the system's default face stands in).</summary>
    public static bool Shipped => AssetFolder.Default != null;

    private static SKTypeface Load(string file)
    {
        var folder = AssetFolder.Default;
        if (folder != null)
        {
            var path = Path.Combine(folder, "fonts", file);
            if (File.Exists(path))
            {
                var face = SKTypeface.FromFile(path);
                if (face != null) return face;
            }
        }
        return SKTypeface.Default;
    }
}
