using SkiaSharp;

namespace SixRooms.Art.Chapters.Chapter1;

/// <summary>The typefaces chapter 1's pictures write with: the shipped font, which has both English and Japanese.</summary>
internal static class Ch1Fonts
{
    public static SKTypeface Typeface(bool isBold, bool japanese) => isBold ? Fonts.Bold : Fonts.Regular;
}
