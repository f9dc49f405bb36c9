using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The typefaces chapter 1's pictures write with.</summary>
internal static class Ch1Fonts
{
    public static SKTypeface Typeface(bool bold, bool japanese) =>
        SKTypeface.FromFamilyName("DejaVu Sans", bold ? SKFontStyle.Bold : SKFontStyle.Normal) ?? SKTypeface.Default;
}
