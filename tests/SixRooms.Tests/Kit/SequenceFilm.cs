using System.Globalization;
using System.Text;
using SixRooms.Game.Core;
using SixRooms.Game.Room;
using SixRooms.Headless;

namespace SixRooms.Tests.Kit;

/// <summary>What a room shows, frame by frame, after each tap or click: the pictures of its twelve layers and of its
/// mask, and whether input is locked. A press whose changes all land in one frame is a plain composition and is left
/// out; what remains is the timed sequences, each as the changes it makes and the time after the press of each.</summary>
public sealed class SequenceFilm
{
    private const int Layers = 12;
    private const string Lock = "input";

    private readonly HeadlessHost host;
    private readonly ChapterDefinition chapter;
    private readonly StringBuilder text = new();
    private string? section;
    private Shot? shot;

    public SequenceFilm(HeadlessHost host, ChapterDefinition chapter)
    {
        this.host = host;
        this.chapter = chapter;
        host.Input += OnInput;
        host.Stepped += OnFrame;
    }

    /// <summary>The presses that follow belong to this part of the play (a walkthrough's step).</summary>
    public void Section(string name)
    {
        Flush();
        section = name;
    }

    /// <summary>Every timed sequence seen, as text: a heading per section, a line per press and a line per change.</summary>
    public string Text()
    {
        Flush();
        return text.ToString();
    }

    private bool InRoom => host.SceneName == chapter.SceneName && !host.Runtime.LoadPending && host.Controller is RoomController;

    private void OnInput(HostInput input)
    {
        Flush();
        if (!InRoom) return;
        var room = (RoomController)host.Controller;
        string what = input.Button != null ? "click " + input.Button : "tap " + HotspotAt(input.X, input.Y);
        string where = room.itemMode ? "item " + room.currentItemName : room.directionName + (room.sceneName == RoomController.BLANK ? "" : " " + room.sceneName);
        shot = new Shot(what + " in " + where, input.Time, Snapshot(room));
    }

    private void OnFrame()
    {
        if (shot == null) return;
        if (!InRoom)
        {
            shot.Changes.Add((host.Time - shot.Start, "leaves for " + host.Runtime.SceneName));
            Flush();
            return;
        }
        var now = Snapshot((RoomController)host.Controller);
        foreach (var (name, value) in now)
        {
            if (shot.Last[name] != value) shot.Changes.Add((host.Time - shot.Start, name + " " + value));
        }
        shot.Last = now;
    }

    private Dictionary<string, string> Snapshot(RoomController room)
    {
        var s = new Dictionary<string, string>(StringComparer.Ordinal);
        for (int i = 0; i < Layers; i++)
        {
            var name = i == 0 ? SceneLayouts.Room.Base : SceneLayouts.Room.Overlay(i);
            s[name] = host.Scene.Layer(name).PicturePath ?? "-";
        }
        s[SceneLayouts.Room.Mask] = host.Scene.Layer(SceneLayouts.Room.Mask).PicturePath ?? "-";
        s[Lock] = room.InputLocked ? "locked" : "free";
        return s;
    }

    /// <summary>The hotspots whose centre the tap hit, by name (several share a centre), else its position.</summary>
    private string HotspotAt(float x, float y)
    {
        var names = chapter.Hotspots.Where(h => Math.Abs(h.Point.CenterX - x) < 0.01f && Math.Abs(h.Point.CenterY - y) < 0.01f)
            .Select(h => h.Name).Distinct().ToList();
        if (names.Count is > 0 and <= 3) return string.Join("/", names);
        return string.Create(CultureInfo.InvariantCulture, $"{x:0},{y:0}");
    }

    private void Flush()
    {
        var s = shot;
        shot = null;
        if (s == null) return;
        // One frame of changes is a composition; a timed sequence changes what shows at two times or more.
        if (s.Changes.Select(c => Math.Round(c.At, 3)).Distinct().Count() < 2) return;
        if (section != null)
        {
            text.Append("## ").AppendLine(section);
            section = null;
        }
        text.Append("> ").AppendLine(s.What);
        foreach (var group in s.Changes.GroupBy(c => Math.Round(c.At, 2)))
        {
            text.Append(group.Key.ToString("0.00", CultureInfo.InvariantCulture).PadLeft(6)).Append("  ")
                .AppendLine(string.Join(" | ", group.Select(c => c.Change)));
        }
    }

    private sealed class Shot(string what, double start, Dictionary<string, string> last)
    {
        public string What { get; } = what;
        public double Start { get; } = start;
        public Dictionary<string, string> Last { get; set; } = last;
        public List<(double At, string Change)> Changes { get; } = new();
    }
}
