/*
 * Holds the one PictureBook that chapter 3's tests share and checks lists of requested pictures
 * against it; an empty list fails too, since it would otherwise prove nothing.
 */
using SixRooms.Art;

namespace SixRooms.Tests.Chapter3;

internal static class Chapter3Pictures
{
    public static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture the room asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).Distinct().OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }
}
