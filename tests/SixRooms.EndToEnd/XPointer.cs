using System.Diagnostics;
using System.Text.RegularExpressions;

namespace SixRooms.EndToEnd;

/// <summary>The real X pointer on a virtual display, moved and pressed through xdotool as a player's mouse would be
/// (absolute screen positions, the button pressed and released), and the game's log read while it runs.</summary>
public sealed class XPointer(string xdotool, string display)
{
    public static XPointer On(VirtualDisplay display) =>
        new(WindowFactAttribute.Which("xdotool") ?? throw new InvalidOperationException("xdotool is missing"), display.Name);

    /// <summary>The top-left corner of the first window whose name matches <paramref name="namePattern"/>.</summary>
    public (int X, int Y) WindowAt(string namePattern)
    {
        string id = WindowId(namePattern);
        var geometry = Xdo("getwindowgeometry", "--shell", id);
        return (int.Parse(Regex.Match(geometry, @"X=(\d+)").Groups[1].Value), int.Parse(Regex.Match(geometry, @"Y=(\d+)").Groups[1].Value));
    }

    /// <summary>The X id of the first window whose name matches <paramref name="namePattern"/>.</summary>
    public string WindowId(string namePattern) =>
        Xdo("search", "--name", namePattern).Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
        ?? throw new InvalidOperationException($"no window named {namePattern}");

    public bool HasWindow(string namePattern) => Xdo("search", "--name", namePattern).Trim().Length > 0;

    public void MoveTo(int x, int y) => Xdo("mousemove", x.ToString(), y.ToString());

    /// <summary>A click whose button is held <paramref name="holdMs"/> ms (0: pressed and released by one command,
    /// so that both reach the window between two of its frames).</summary>
    public void Click(int holdMs)
    {
        if (holdMs == 0)
        {
            Xdo("mousedown", "1", "mouseup", "1");
            return;
        }
        Xdo("mousedown", "1");
        Thread.Sleep(holdMs);
        Xdo("mouseup", "1");
    }

    private string Xdo(params string[] args)
    {
        var psi = new ProcessStartInfo(xdotool) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        using var p = Process.Start(psi)!;
        string o = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return o;
    }

    /// <summary>A file another process is writing, read as it is now.</summary>
    public static string ReadShared(string path)
    {
        if (!File.Exists(path)) return "";
        using var s = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        return new StreamReader(s).ReadToEnd();
    }

    public static void WaitFor(Func<bool> condition, double seconds, string what)
    {
        var until = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < until)
        {
            if (condition()) return;
            Thread.Sleep(50);
        }
        Assert.Fail($"waited {seconds} s for {what}");
    }
}
