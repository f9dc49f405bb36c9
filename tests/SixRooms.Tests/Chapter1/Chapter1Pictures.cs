using SixRooms.Art;

namespace SixRooms.Tests.Chapter1;

internal static class Chapter1Pictures
{
    public static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture the room (and the screens it handed over to) asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }
}
