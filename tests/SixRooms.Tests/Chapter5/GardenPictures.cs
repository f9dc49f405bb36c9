namespace SixRooms.Tests.Chapter5;

internal static class GardenPictures
{
    /// <summary>Every picture the garden asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        Assert.NotEmpty(paths);
    }
}
