using System.Reflection;
using SixRooms.Game.Core;

namespace SixRooms.Game.Room;

/// <summary>Turns a chapter's hotspot table (a static class of <see cref="TouchPoint"/> fields) into the list of
/// its hotspots by field name, in the order they are declared. Arrays of the same rectangles are left out, and so
/// is "allPos", the whole picture area.</summary>
public static class HotspotTable
{
    public static IReadOnlyList<(string Name, TouchPoint Point)> Of(Type table) =>
        table.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(f => f.FieldType == typeof(TouchPoint) && f.Name != "allPos")
            .OrderBy(f => f.MetadataToken)
            .Select(f => (f.Name, (TouchPoint)f.GetValue(null)!))
            .ToArray();
}
