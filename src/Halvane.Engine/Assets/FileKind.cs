namespace Halvane.Engine;

/// <summary>
/// Tells a device, a pipe or a socket from a file before anything opens it: opening a pipe waits for a writer that may
/// never come, and a device such as /dev/zero never ends.
/// </summary>
public static class FileKind
{
    private const uint TypeOnly = 0x1;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularFile = 0x8000;
    private const int Folder = 0x4000;
    private const int Pipe = 0x1000;
    private const int CharacterDevice = 0x2000;
    private const int BlockDevice = 0x6000;

    /// <summary>
    /// What stands at the path, its links followed, where a regular file is wanted: "a folder" or "a device or a pipe",
    /// or null for a regular file or nothing at all.
    /// </summary>
    public static string? InPlaceOfAFile(string path) =>
        Directory.Exists(path) ? "a folder" : IsDeviceOrPipe(path) ? "a device or a pipe" : null;

    /// <summary>
    /// What stands at the path, its links followed, where a folder is wanted: "a file", "a device", "a pipe" or "a
    /// socket" ("a device or a pipe" where the system cannot tell them apart), or null for a folder or nothing at all.
    /// </summary>
    public static string? InPlaceOfAFolder(string path)
    {
        if (OperatingSystem.IsLinux())
        {
            return TypeOf(path) switch
            {
                null or Folder => null,
                RegularFile => "a file",
                var type => Named(type.Value),
            };
        }

        return Directory.Exists(path) || !File.Exists(path) ? null : IsDeviceOrPipe(path) ? "a device or a pipe" : "a file";
    }

    /// <summary>
    /// What stands at the path, its links followed, that a file moved into its place would do away with: "a folder", "a
    /// device", "a pipe" or "a socket", or null for a regular file or nothing at all. Where the system cannot tell a
    /// device from an empty file, only a folder is named, as taking every empty file for a device would never replace one.
    /// </summary>
    public static string? InPlaceOfAFileToReplace(string path)
    {
        if (OperatingSystem.IsLinux() && TypeOf(path) is { } type)
            return type == RegularFile ? null : Named(type);
        return Directory.Exists(path) ? "a folder" : null;
    }

    /// <summary>
    /// Whether the path, its links followed, names something that is neither a regular file nor a folder. Where the
    /// system cannot say, a file that reports no size counts as one, as devices and pipes report none; an empty file is
    /// then taken for one too.
    /// </summary>
    public static bool IsDeviceOrPipe(string path)
    {
        if (OperatingSystem.IsLinux() && TypeOf(path) is { } type)
            return type is not (RegularFile or Folder);
        return new FileInfo(path) is { Exists: true, Length: 0 };
    }

    private static string Named(int type) => type switch
    {
        Folder => "a folder",
        CharacterDevice or BlockDevice => "a device",
        Pipe => "a pipe",
        _ => "a socket",
    };

    /// <summary>The type bits of the file's mode, or null where the system does not answer, as for a missing file.</summary>
    private static int? TypeOf(string path) => FileStatus.Read(FileStatus.CurrentFolder, path, flags: 0, TypeOnly) is { } status
        ? BitConverter.ToUInt16(status, ModeOffset) & TypeBits
        : null;
}
