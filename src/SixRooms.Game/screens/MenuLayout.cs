using SixRooms.Game.Core;

namespace SixRooms.Game.Screens;

/// <summary>Where the menu's chapter cards hang on its board, for as many chapters as the list holds. The menu's
/// hotspots and the menu's pictures both read it.</summary>
public static class MenuLayout
{
    /// <summary>The board's space for cards: two columns between x 110 and 610, rows from y 1080 down to 390.</summary>
    private const float Left = 110, Right = 610, Top = 1080, Bottom = 390;

    /// <summary>The hand-made board of up to six cards: two tall rows for the story's chapters and a shorter one
    /// at the foot for the two that are always open.</summary>
    private static readonly TouchPoint[] SixCards =
    {
        new(110, 815, 360, 1080), new(360, 815, 610, 1080),
        new(110, 545, 360, 815), new(360, 545, 610, 815),
        new(110, 390, 360, 545), new(360, 390, 610, 545),
    };

    /// <summary>The cards in menu order: up to six on the hand-made board, more in rows of two of equal height.</summary>
    public static IReadOnlyList<TouchPoint> Cards(int count)
    {
        if (count <= SixCards.Length) return SixCards.Take(count).ToArray();
        int rows = (count + 1) / 2;
        float height = (Top - Bottom) / rows, middle = (Left + Right) / 2;
        return Enumerable.Range(0, count).Select(i =>
        {
            float top = Top - (i / 2) * height;
            return i % 2 == 0 ? new TouchPoint(Left, top - height, middle, top) : new TouchPoint(middle, top - height, Right, top);
        }).ToArray();
    }

    /// <summary>The card of each chapter of the list, in its order.</summary>
    public static IReadOnlyList<TouchPoint> ChapterCards() => Cards(GameChapters.All.Count);
}
