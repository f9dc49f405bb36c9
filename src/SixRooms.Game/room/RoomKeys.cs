namespace SixRooms.Game.Room;

/// <summary>A chapter's persisted fields, described once: its bool fields become "FLAG0", "FLAG1", ...,
/// its int fields and int-array elements "INT0", "INT1", ..., in the order they are added, and its item
/// names are the keys of the items' statuses. The framework reads and writes them in that order.</summary>
public sealed class RoomKeys
{
    private readonly List<(Func<bool> Get, Action<bool> Set)> flags = new();
    private readonly List<(Func<int> Get, Action<int> Set)> ints = new();
    private readonly List<string> items = new();

    public IReadOnlyList<(Func<bool> Get, Action<bool> Set)> Flags => flags;
    public IReadOnlyList<(Func<int> Get, Action<int> Set)> Ints => ints;
    public IReadOnlyList<string> ItemKeys => items;

    public RoomKeys Flag(Func<bool> get, Action<bool> set)
    {
        flags.Add((get, set));
        return this;
    }

    public RoomKeys Int(Func<int> get, Action<int> set)
    {
        ints.Add((get, set));
        return this;
    }

    /// <summary>Every element of a bool array, in index order.</summary>
    public RoomKeys FlagArray(bool[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int k = i;
            flags.Add((() => array[k], v => array[k] = v));
        }
        return this;
    }

    /// <summary>Every element of an int array, in index order.</summary>
    public RoomKeys IntArray(int[] array)
    {
        for (int i = 0; i < array.Length; i++)
        {
            int k = i;
            ints.Add((() => array[k], v => array[k] = v));
        }
        return this;
    }

    public RoomKeys Items(params string[] names)
    {
        items.AddRange(names);
        return this;
    }

}
