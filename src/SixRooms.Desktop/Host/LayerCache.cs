namespace SixRooms.Desktop.Host;

/// <summary>Which runs of a frame's pictures to compose once and reuse. While one layer of a view changes (a pulsing
/// caption, a looping animation), the layers under it and the ones over it stay the same: each of those runs is
/// composed once into a texture of the game area's size, so that a frame of the animation draws the two textures
/// and the changed layers instead of every picture. Composition with premultiplied colour is associative, so the
/// result is the same as drawing every layer. This class only plans; the drawer owns the textures.</summary>
public sealed class LayerCache
{
    /// <summary>A run is worth composing from this many pictures.</summary>
    public const int MinRun = 2;

    public enum Place { Under, Over }

    private readonly List<DrawItem> under = new(), over = new(), previous = new();
    private (int Width, int Height) size;

    /// <summary>Which of <paramref name="items"/> come from the composed runs this frame: the first <c>Under</c> ones
    /// and those from <c>OverStart</c> on. <paramref name="compose"/> is called for a run that must be composed anew.</summary>
    public (int Under, int OverStart) Plan(List<DrawItem> items, int width, int height, Action<Place, List<DrawItem>> compose)
    {
        if (size != (width, height))
        {
            under.Clear();
            over.Clear();
            size = (width, height);
        }
        int same = FrameItems.CommonStart(previous, items);
        int sameEnd = FrameItems.CommonEnd(previous, items, Math.Min(previous.Count, items.Count) - same);
        // Something changed since the frame before: the runs around the change are worth composing.
        bool changing = same < items.Count || items.Count != previous.Count;
        previous.Clear();
        previous.AddRange(items);

        int u = Holds(items, 0, under) ? under.Count : 0;
        if (u == 0 && changing && same >= MinRun) u = Make(Place.Under, under, items, 0, same, compose);

        int o = items.Count - over.Count >= u && Holds(items, items.Count - over.Count, over) ? over.Count : 0;
        int room = Math.Min(sameEnd, items.Count - u);
        if (o == 0 && changing && room >= MinRun) o = Make(Place.Over, over, items, items.Count - room, items.Count, compose);
        return (u, items.Count - o);
    }

    /// <summary>Forget both runs (their textures were lost).</summary>
    public void Forget()
    {
        under.Clear();
        over.Clear();
    }

    private static bool Holds(List<DrawItem> items, int from, List<DrawItem> run)
    {
        if (run.Count == 0 || from < 0 || from + run.Count > items.Count) return false;
        for (int i = 0; i < run.Count; i++)
        {
            if (items[from + i] != run[i]) return false;
        }
        return true;
    }

    private static int Make(Place place, List<DrawItem> run, List<DrawItem> items, int start, int end, Action<Place, List<DrawItem>> compose)
    {
        run.Clear();
        for (int i = start; i < end; i++) run.Add(items[i]);
        compose(place, run);
        return run.Count;
    }
}
