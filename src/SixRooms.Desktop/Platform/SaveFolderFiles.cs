using System.Globalization;

namespace SixRooms.Desktop.Platform;

/// <summary>The files of the save folder are the player's alone: the folder is made readable by the player only
/// (700) and every file the game writes there is too (600). A symbolic link in the place of one of them is never
/// followed (it would make the game write wherever the link points): it is moved aside, kept as it is.</summary>
public static class SaveFolderFiles
{
    public const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    public const UnixFileMode FolderMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>Whether anything is at <paramref name="path"/>: a file, a folder or a link (even one that leads nowhere).</summary>
    public static bool Exists(string path) => File.Exists(path) || Directory.Exists(path) || IsLink(path);

    /// <summary>Whether <paramref name="path"/> is a symbolic link (to anything, or to nothing).</summary>
    public static bool IsLink(string path)
    {
        try
        {
            return new FileInfo(path).LinkTarget != null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>Makes a file the game writes readable and writable by the player only; a failure is no reason to stop.</summary>
    public static void MakePrivate(string file)
    {
        if (OperatingSystem.IsWindows() || IsLink(file) || !File.Exists(file)) return;
        try
        {
            if (File.GetUnixFileMode(file) != FileMode) File.SetUnixFileMode(file, FileMode);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>Makes the save folder the player's alone.</summary>
    public static void MakeFolderPrivate(string folder)
    {
        if (OperatingSystem.IsWindows() || IsLink(folder) || !Directory.Exists(folder)) return;
        try
        {
            if (File.GetUnixFileMode(folder) != FolderMode) File.SetUnixFileMode(folder, FolderMode);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    /// <summary>A name beside <paramref name="path"/> that nothing has yet: PATH.WHAT-DATE-TIME, with a number when needed.</summary>
    public static string AsideName(string path, string what)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string aside = $"{path}.{what}-{stamp}";
        for (int n = 2; Exists(aside); n++) aside = $"{path}.{what}-{stamp}-{n}";
        return aside;
    }

    /// <summary>Renames whatever is at <paramref name="from"/> (a file, a folder, or a link itself, not what it leads to).</summary>
    public static void Move(string from, string to)
    {
        if (IsLink(from) || File.Exists(from)) File.Move(from, to);
        else Directory.Move(from, to);
    }

    /// <summary>When <paramref name="path"/> is a link, moves the link aside and says where; otherwise does nothing.
    /// Throws <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/> when the link cannot be moved.</summary>
    public static string? MoveAsideIfLink(string path)
    {
        if (!IsLink(path)) return null;
        string aside = AsideName(path, "link");
        Move(path, aside);
        return aside;
    }
}
