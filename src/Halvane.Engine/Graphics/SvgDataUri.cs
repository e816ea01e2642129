using System.IO.Compression;
using System.Text;

namespace Halvane.Engine;

/// <summary>What a data: URI in a drawing holds, read as the painter reads it: it may be a drawing of its own.</summary>
internal static class SvgDataUri
{
    private const string Scheme = "data:";
    private const string Base64Marker = ";base64";

    /// <summary>How much of a gzipped drawing in a data: URI is unpacked to be read: as much as a file of art may hold.</summary>
    private const int LargestUnpacked = 1 << 20;

    public static bool Is(string reference) => reference.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The bytes that the URI holds, unpacked when they are gzipped, as the painter unpacks them; past the bound, their
    /// beginning. Null where they cannot be read, as the painter would make nothing of them either.
    /// </summary>
    public static byte[]? Bytes(string reference)
    {
        int comma = reference.IndexOf(',');
        if (!Is(reference) || comma < 0)
            return null;

        try
        {
            string payload = reference[(comma + 1)..];
            byte[] bytes = reference[..comma].EndsWith(Base64Marker, StringComparison.OrdinalIgnoreCase)
                ? Convert.FromBase64String(payload)
                : Encoding.UTF8.GetBytes(Uri.UnescapeDataString(payload));
            return Unpacked(bytes);
        }
        catch (Exception error) when (error is FormatException or InvalidDataException)
        {
            return null;
        }
    }

    private static byte[] Unpacked(byte[] bytes)
    {
        if (bytes is not [0x1f, 0x8b, ..])
            return bytes;

        using var gzip = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress);
        byte[] unpacked = new byte[LargestUnpacked];
        int length = 0;
        for (int read; length < unpacked.Length && (read = gzip.Read(unpacked, length, unpacked.Length - length)) > 0;)
            length += read;
        return unpacked[..length];
    }
}
