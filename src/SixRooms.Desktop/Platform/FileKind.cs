using System.Runtime.InteropServices;

namespace SixRooms.Desktop.Platform;

/// <summary>What a path names, asked without opening it: opening a FIFO waits for a writer, and a device such as
/// /dev/zero never ends, so a file the game reads or writes whole is looked at first.</summary>
public static partial class FileKind
{
    public enum Kind { Missing, RegularFile, Folder, Other }

    /// <summary>The kind of thing at <paramref name="path"/>, following links.</summary>
    public static Kind Of(string path)
    {
        if (Directory.Exists(path)) return Kind.Folder;
        if (!File.Exists(path)) return Kind.Missing;
        if (!OperatingSystem.IsLinux()) return Kind.RegularFile;
        // statx has the same layout on every Linux architecture: the file's mode is the 16 bits at offset 28.
        var buffer = new byte[256];
        if (statx(AtCurrentFolder, path, 0, TypeMask, buffer) != 0) return Kind.Other;
        int mode = BitConverter.ToUInt16(buffer, 28);
        return (mode & FormatBits) switch
        {
            RegularBits => Kind.RegularFile,
            FolderBits => Kind.Folder,
            _ => Kind.Other,
        };
    }

    private const int AtCurrentFolder = -100;
    private const uint TypeMask = 0x1;   // STATX_TYPE
    private const int FormatBits = 0xF000, RegularBits = 0x8000, FolderBits = 0x4000;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int statx(int dirfd, string path, int flags, uint mask, byte[] buffer);
}
