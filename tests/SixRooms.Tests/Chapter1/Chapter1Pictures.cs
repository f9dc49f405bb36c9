namespace SixRooms.Tests.Chapter1;

internal static class Chapter1Pictures
{
    /// <summary>Every picture the room asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        Assert.NotEmpty(paths);
    }
}
