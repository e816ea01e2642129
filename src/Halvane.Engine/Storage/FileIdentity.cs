using Microsoft.Win32.SafeHandles;

namespace Halvane.Engine;

/// <summary>
/// Which file a path or an open file is: its device and its number there, so that a file put in the place of another is
/// told from it even when the two are alike. Linux alone answers; elsewhere there is no identity to compare.
/// </summary>
internal readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Number)
{
    private const uint NumberOnly = 0x100;
    private const int NumberOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;

    /// <summary>The file at the path, its links followed, or null where there is none or the system does not answer.</summary>
    public static FileIdentity? Of(string path) => Status(FileStatus.CurrentFolder, path, flags: 0);

    /// <summary>The file held open, wherever it now lies, or null where the system does not answer.</summary>
    public static FileIdentity? Of(SafeFileHandle file) =>
        OperatingSystem.IsWindows() ? null : OfDescriptor((int)file.DangerousGetHandle());

    /// <summary>The file or folder that the system's descriptor holds open, or null where the system does not answer.</summary>
    public static FileIdentity? OfDescriptor(int descriptor) => Status(descriptor, "", FileStatus.EmptyPath);

    private static FileIdentity? Status(int folder, string path, int flags) =>
        FileStatus.Read(folder, path, flags, NumberOnly) is { } status && (BitConverter.ToUInt32(status, 0) & NumberOnly) != 0
            ? new FileIdentity(
                BitConverter.ToUInt32(status, DeviceMajorOffset),
                BitConverter.ToUInt32(status, DeviceMinorOffset),
                BitConverter.ToUInt64(status, NumberOffset))
            : null;
}
