/*
 * Looks requested picture paths up in one shared PictureBook and reports the missing ones
 * together, without duplicates and in ordinal order; an empty request fails too, as it would prove
 * nothing.
 */
using SixRooms.Art;

namespace SixRooms.Tests.Chapter6;

/// <summary>The picture book the winter room's tests check requested pictures against.</summary>
internal static class Chapter6Pictures
{
    public static readonly PictureBook Book = new(assetsFolder: "");

    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).Distinct().OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }
}
