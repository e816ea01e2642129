using System.Buffers;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Unicode;

namespace Halvane.Engine;

/// <summary>
/// Names as the system keeps them: on Linux, bytes that need not be UTF-8. The runtime puts U+FFFD in place of those that
/// are not, so that such a name, made text, names another file or none, and only its bytes tell it from another.
/// </summary>
public static class RawNames
{
    /// <summary>What the runtime puts in place of bytes that are not UTF-8.</summary>
    public const char Replaced = '\uFFFD';

    /// <summary>Where the name starts in the entry that readdir64 gives, the same on every Linux architecture.</summary>
    private const int NameOffset = 19;

    private const int LongestName = 256;

    /// <summary>The bytes written as text: UTF-8 as itself, and each byte that is not as \xFF, so that the line is text.</summary>
    public static string Escaped(ReadOnlySpan<byte> bytes)
    {
        var text = new StringBuilder();
        for (var rest = bytes; !rest.IsEmpty;)
        {
            if (Rune.DecodeFromUtf8(rest, out var rune, out int length) == OperationStatus.Done)
                text.Append(rune.ToString());
            else
            {
                foreach (byte bad in rest[..length])
                    text.Append($"\\x{bad:X2}");
            }

            rest = rest[length..];
        }

        return text.ToString();
    }

    /// <summary>
    /// The names in the folder that are not UTF-8, escaped, in ordinal order; none where the system does not answer, as
    /// off Linux, where names are text.
    /// </summary>
    public static List<string> NotUtf8In(string folder)
    {
        if (!OperatingSystem.IsLinux())
            return [];

        List<string> names = [];
        try
        {
            nint listing = opendir(folder);
            if (listing == 0)
                return [];
            try
            {
                for (nint entry; (entry = readdir64(listing)) != 0;)
                {
                    byte[] name = NameOf(entry);
                    if (!Utf8.IsValid(name))
                        names.Add(Escaped(name));
                }
            }
            finally
            {
                _ = closedir(listing);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return [];
        }

        names.Sort(StringComparer.Ordinal);
        return names;
    }

    private static byte[] NameOf(nint entry)
    {
        var name = new List<byte>();
        for (int at = NameOffset; at < NameOffset + LongestName && Marshal.ReadByte(entry, at) is var next and not 0; at++)
            name.Add(next);
        return [.. name];
    }

#pragma warning disable SYSLIB1054, IDE1006 // The generated form needs unsafe code, which the engine does without; the names are the system's.
    [DllImport("libc")]
    private static extern nint opendir([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc")]
    private static extern nint readdir64(nint listing);

    [DllImport("libc")]
    private static extern int closedir(nint listing);
#pragma warning restore SYSLIB1054, IDE1006
}
