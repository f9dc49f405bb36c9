using System.Reflection;
using Raylib_cs;
using SixRooms.Game.Core;

namespace SixRooms.Desktop.Host;

/// <summary>The developer's outline of the room's hotspots: every one faintly, the ones under the mouse bright
/// and named on a panel at the top.</summary>
public sealed class HotspotOverlay
{
    public void Draw(Controller? controller, GameArea area)
    {
        if (controller == null) return;
        // Raylib's own font and colours are not premultiplied: drawn in the game's premultiplied mode its glyphs'
        // clear pixels would add their white and show as blocks.
        Raylib.EndBlendMode();
        Raylib.BeginBlendMode(BlendMode.Alpha);
        try { DrawOutlines(controller, area); }
        finally
        {
            Raylib.EndBlendMode();
            Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        }
    }

    private static void DrawOutlines(Controller controller, GameArea area)
    {
        var m = Raylib.GetMousePosition();
        var under = area.ToGamePixels(m.X, m.Y) is { } gp ? area.GamePixelsToRef(gp.X, gp.Y) : ((float, float)?)null;
        var names = new List<string>();
        foreach (var (name, tp) in Hotspots(controller))
        {
            var (x, y, w, h) = area.RefRectToWindow(tp.X1, tp.Y1, tp.X2 - tp.X1, tp.Y2 - tp.Y1);
            if (w <= 0 || h <= 0) continue;
            bool hot = under is { } u && tp.Holds(u.Item1, u.Item2);
            Raylib.DrawRectangleLinesEx(new Rectangle(x, y, w, h), hot ? 2 : 1, hot ? new Color(255, 40, 120, 255) : new Color(90, 14, 42, 90));
            if (hot) names.Add($"{name} {tp}");
        }
        if (names.Count == 0) return;
        const int size = 20, line = 24;
        Raylib.DrawRectangle(area.X, area.Y, area.Width, 10 + line * names.Count, new Color(0, 0, 0, 200));
        for (int i = 0; i < names.Count; i++) Raylib.DrawText(names[i], area.X + 8, area.Y + 6 + line * i, size, new Color(255, 200, 220, 255));
    }

    /// <summary>The controller's hotspots: a room's are its chapter table's; a screen's are its fields that hold a
    /// <see cref="TouchPoint"/>, but the whole-screen one.</summary>
    public static IEnumerable<(string Name, TouchPoint Point)> Hotspots(object controller)
    {
        if (controller is SixRooms.Game.Room.RoomController room)
        {
            foreach (var h in room.Hotspots) yield return h;
            yield break;
        }
        for (var t = controller.GetType(); t != null && t != typeof(object); t = t.BaseType)
        {
            foreach (var f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (f.Name == "allPos") continue;
                switch (f.GetValue(controller))
                {
                    case TouchPoint tp: yield return (f.Name, tp); break;
                    case TouchPoint?[] arr:
                        for (int i = 0; i < arr.Length; i++)
                        {
                            if (arr[i] is { } a) yield return ($"{f.Name}[{i}]", a);
                        }
                        break;
                }
            }
        }
    }
}
