using SixRooms.Art;
using SixRooms.Game.Core;
using SixRooms.Game.Room;

namespace SixRooms.Tests.Kit;

/// <summary>The picture book as the game builds it, and the checks every chapter's runs end with.</summary>
public static class Pictures
{
    public static readonly PictureBook Book = new(assetsFolder: "");

    /// <summary>Every picture asked for has a drawing.</summary>
    public static void AssertAllDrawn(IEnumerable<string> paths)
    {
        var list = paths.ToList();
        Assert.NotEmpty(list);
        var missing = list.Where(p => !Book.Has(p)).Distinct().Order(StringComparer.Ordinal).ToList();
        Assert.True(missing.Count == 0, "pictures without a drawing: " + string.Join(", ", missing));
    }

    /// <summary>Most of what the picture draws (weighed by its alpha, rendered at w x h) lies inside the hotspot:
    /// a piece a player presses is drawn where the press lands.</summary>
    public static void AssertDrawnInside(string path, TouchPoint spot, int w = 360, int h = 640, double share = 0.8)
    {
        using var bmp = Book.Render(path, w, h);
        Assert.NotNull(bmp);
        double inside = 0, all = 0;
        for (int y = 0; y < h; y++)
        for (int x = 0; x < w; x++)
        {
            byte a = bmp!.GetPixel(x, y).Alpha;
            if (a == 0) continue;
            all += a;
            float rx = (x + 0.5f) * 720f / w, ry = 1280f - (y + 0.5f) * 1280f / h;
            if (rx >= spot.X1 && rx <= spot.X2 && ry >= spot.Y1 && ry <= spot.Y2) inside += a;
        }
        Assert.True(all > 0, path + " draws nothing");
        Assert.True(inside / all > share, $"{path}: only {inside / all:P0} of it lies inside {spot}");
    }

    /// <summary>The book's pictures of a chapter: its two folders and its hint pictures.</summary>
    public static IEnumerable<string> OfChapter(ChapterDefinition chapter) =>
        Book.AllPaths().Where(p =>
            p.StartsWith(chapter.RoomFolder, StringComparison.Ordinal) ||
            p.StartsWith(chapter.CloseUpFolder, StringComparison.Ordinal) ||
            p.StartsWith("Tips/TIPS" + chapter.Number + "_", StringComparison.Ordinal));

    /// <summary>The pictures of a run that belong to the chapter's room: its folders, the items and their bar
    /// pictures, the timed sequences' frames, its hints and its entrance picture (not the screens' own).</summary>
    public static IEnumerable<string> OfRoom(ChapterDefinition chapter, IEnumerable<string> requested)
    {
        var prefixes = new[]
        {
            chapter.RoomFolder, chapter.CloseUpFolder, "Item/", "ITEM/", "ItemSmall/", "Anime/",
            "Tips/TIPS" + chapter.Number + "_", "ETC/EP" + chapter.Number,
        };
        return requested.Where(p => prefixes.Any(f => p.StartsWith(f, StringComparison.Ordinal)));
    }

    /// <summary>Every drawing of the chapter is asked for by some run of the room: a drawing nothing asks for is
    /// a misspelt path or a picture the player can never see.</summary>
    public static void AssertAllAskedFor(ChapterDefinition chapter, IReadOnlySet<string> requested, IReadOnlyDictionary<string, string>? neverShown = null)
    {
        var never = OfChapter(chapter).Where(p => !requested.Contains(p) && !(neverShown?.ContainsKey(p) ?? false))
            .Order(StringComparer.Ordinal).ToList();
        Assert.True(never.Count == 0, "drawn but never asked for: " + string.Join(", ", never));
    }
}

/// <summary>Notes, over every composition of a room, which pictures were the bottom picture of a view (they
/// must be opaque) and which lay over it (they must leave the picture below visible).</summary>
public sealed class CompositionRecord
{
    public HashSet<string> Bases { get; } = new(StringComparer.Ordinal);
    public HashSet<string> Overlays { get; } = new(StringComparer.Ordinal);

    /// <summary>Every overlay with the first few stacks of layers it was seen lying on, base first.</summary>
    public Dictionary<string, List<string[]>> Below { get; } = new(StringComparer.Ordinal);

    public void Watch(RoomController room) => room.Composed += Note;

    private void Note(IReadOnlyList<string> layers)
    {
        var seen = new List<string>();
        foreach (var path in layers)
        {
            if (path == RoomController.BLANK) continue;
            (seen.Count > 0 ? Overlays : Bases).Add(path);
            if (seen.Count > 0)
            {
                if (!Below.TryGetValue(path, out var stacks)) Below[path] = stacks = new();
                if (stacks.Count < 4 && !stacks.Any(st => st.SequenceEqual(seen))) stacks.Add(seen.ToArray());
            }
            seen.Add(path);
        }
    }
}
