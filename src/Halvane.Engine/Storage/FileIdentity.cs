using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Halvane.Engine;

/// <summary>
/// Which file a path or an open file is: its device and its number there, so that a file put in the place of another is
/// told from it even when the two are alike. Linux alone answers; elsewhere there is no identity to compare.
/// </summary>
internal readonly record struct FileIdentity(uint DeviceMajor, uint DeviceMinor, ulong Number)
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const uint NumberOnly = 0x100;
    private const int StatusSize = 256;
    private const int NumberOffset = 32;
    private const int DeviceMajorOffset = 136;
    private const int DeviceMinorOffset = 140;

    /// <summary>The file at the path, its links followed, or null where there is none or the system does not answer.</summary>
    public static FileIdentity? Of(string path) => Status(CurrentFolder, path, flags: 0);

    /// <summary>The file held open, wherever it now lies, or null where the system does not answer.</summary>
    public static FileIdentity? Of(SafeFileHandle file) =>
        OperatingSystem.IsWindows() ? null : Status((int)file.DangerousGetHandle(), "", EmptyPath);

    private static FileIdentity? Status(int folder, string path, int flags)
    {
        if (!OperatingSystem.IsLinux())
            return null;

        byte[] status = new byte[StatusSize];
        try
        {
            if (statx(folder, path, flags, NumberOnly, status) != 0 || (BitConverter.ToUInt32(status, 0) & NumberOnly) == 0)
                return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }

        return new FileIdentity(
            BitConverter.ToUInt32(status, DeviceMajorOffset),
            BitConverter.ToUInt32(status, DeviceMinorOffset),
            BitConverter.ToUInt64(status, NumberOffset));
    }

    // statx has the same layout on every Linux architecture, unlike stat, and reads an open file as well as a path.
    [DllImport("libc")]
#pragma warning disable SYSLIB1054, IDE1006 // The generated form needs unsafe code, which the engine does without; the name is the system's.
    private static extern int statx(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte[] status);
#pragma warning restore SYSLIB1054, IDE1006
}
