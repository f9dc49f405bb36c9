using System.Diagnostics;

namespace SixRooms.Desktop.Host;

/// <summary>The desktop's language and browser.</summary>
public static class DeviceServices
{
    /// <summary>Japanese when the option says so, or without the option when the first of LC_ALL,
    /// LC_MESSAGES and LANG that is set starts with "ja".</summary>
    public static bool IsJapanese(string? languageOption, Func<string, string?> env)
    {
        if (languageOption != null) return languageOption == "ja";
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var v = env(name);
            if (!string.IsNullOrEmpty(v)) return v.StartsWith("ja", StringComparison.OrdinalIgnoreCase);
        }
        return false;
    }

    /// <summary>The address when it is an absolute http or https address, otherwise null.</summary>
    public static Uri? OpenableAddress(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return null;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps) return null;
        if (string.IsNullOrEmpty(uri.Host)) return null;
        return uri;
    }

    /// <summary>Where a screenshot the game asks for is written: in the save folder under the requested file's
    /// own name (a folder in the request is ignored), as a PNG.</summary>
    public static string ScreenshotFile(string saveFolder, string requested)
    {
        string name = Path.GetFileName(requested.Replace('\\', '/'));
        if (string.IsNullOrWhiteSpace(name) || name is "." or "..") name = "screenshot.png";
        if (!name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name += ".png";
        return Path.Combine(saveFolder, name);
    }

    /// <summary>The page shipped with the game for one of the game's privacy addresses (English or Japanese), as a
    /// file address, when the page is there; otherwise null and the address is opened as it is.</summary>
    public static Uri? ShippedPage(string url, string? assetFolder)
    {
        string? name = url switch
        {
            SixRooms.Game.Platform.AdSettings.PrivacyPolicyEnglish => "en.html",
            SixRooms.Game.Platform.AdSettings.PrivacyPolicyJapanese => "ja.html",
            _ => null,
        };
        if (name == null || assetFolder == null) return null;
        var file = Path.GetFullPath(Path.Combine(assetFolder, "privacy", name));
        return File.Exists(file) ? new Uri(file) : null;
    }

    /// <summary>The desktop's opener of addresses, started by the full path found in PATH.</summary>
    public const string Opener = "xdg-open";

    /// <summary>A program that opens an address in the browser: its name (looked up in PATH) and the arguments
    /// that come before the address.</summary>
    public sealed record Launcher(string Program, params string[] Leading);

    /// <summary>The Linux desktop's launchers, tried in turn until one starts a browser: the desktop's own opener,
    /// GNOME's, and Debian's choice of browser.</summary>
    public static readonly IReadOnlyList<Launcher> Launchers = new Launcher[] { new(Opener), new("gio", "open"), new("sensible-browser") };

    /// <summary>How the browser is started for an address: the opener (its full path) with the address as its one argument.</summary>
    public static ProcessStartInfo BrowserStart(Uri address, string openerPath, IEnumerable<string>? leading = null)
    {
        var psi = new ProcessStartInfo(openerPath) { UseShellExecute = false };
        foreach (var a in leading ?? []) psi.ArgumentList.Add(a);
        psi.ArgumentList.Add(address.AbsoluteUri);
        return psi;
    }

    /// <summary>On Windows the shell opens the address with the browser the player chose: a web address as it is, the
    /// page shipped with the game by its path (the shell opens a page file with the program for web pages, and does
    /// not take every file address). Only these two kinds reach it, never a program.</summary>
    public static ProcessStartInfo ShellStart(Uri address) => new(address.IsFile ? address.LocalPath : address.AbsoluteUri) { UseShellExecute = true };
}
