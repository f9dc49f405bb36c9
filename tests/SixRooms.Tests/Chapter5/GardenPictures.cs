using SixRooms.Art;

namespace SixRooms.Tests.Chapter5;

internal static class GardenPictures
{
    public static readonly PictureBook Book = new("");

    /// <summary>Every picture the garden asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        Assert.NotEmpty(paths);
        var missing = paths.Where(p => !Book.Has(p)).ToList();
        Assert.True(missing.Count == 0, "no drawing for " + string.Join(", ", missing));
    }
}
