using static SixRooms.Game.Chapters.Chapter2.Chapter2Items;

namespace SixRooms.Game.Chapters.Chapter2;

// The item bar's order: one rule for every item. A new item goes to the end of the bar, after everything the
// player already carries; a paint can opened with the scraper stays where the closed can was. The order is not
// stored: after a restart the bar starts in the chapter's list order, and new items go to its end again.
public sealed partial class GameController2
{
    /// <summary>The carried items in the order they came into the bar.</summary>
    private readonly List<string> arrival = new();

    protected override void ComposePreStep() => KeepArrivalOrder();

    private void KeepArrivalOrder()
    {
        foreach (var it in item)
        {
            if (it.itemStatus != OWNED || arrival.Contains(it.itemName)) continue;
            int closedCan = OpenedFrom(it.itemName) is { } can ? arrival.IndexOf(can) : -1;
            if (closedCan >= 0 && !Is(arrival[closedCan], OWNED)) arrival[closedCan] = it.itemName;
            else arrival.Add(it.itemName);
        }
        // a can just opened keeps its place for the open can that comes into the bar next
        arrival.RemoveAll(name => !Is(name, OWNED) && !(Is(name, DISPOSED) && PaintColour(Opened(name)) != null && Is(Opened(name), ORIGIN)));
        // the bar lists the carried items in the order of the item list: put them first, in their arrival order
        var ordered = item.OrderBy(it => arrival.IndexOf(it.itemName) is var k and >= 0 ? k : int.MaxValue).ToArray();
        Array.Copy(ordered, item, item.Length);
    }

    /// <summary>The closed can an open can was opened from, or null for anything else.</summary>
    private static string? OpenedFrom(string itemName) =>
        itemName.EndsWith("_OPEN") && PaintColour(itemName) != null ? itemName[..^"_OPEN".Length] : null;
}
