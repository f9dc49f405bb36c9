using SixRooms.Art;

namespace SixRooms.Tests.Chapter1;

internal static class Chapter1Pictures
{
    public static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture of the room the player was shown has a drawing. The fades, title cards, endings
    /// and menu pictures ("ETC/...") belong to the screens and are left to their own checks.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list
            .Where(p => !p.StartsWith("ETC/", StringComparison.OrdinalIgnoreCase) && !Book.Has(p))
            .OrderBy(p => p, StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }
}
