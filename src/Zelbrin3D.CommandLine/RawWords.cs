using System.Text;
using System.Text.Unicode;

namespace Zelbrin3D.CommandLine;

/// <summary>
/// The words of the command line as the system handed them over. On Linux they are bytes, and the runtime puts U+FFFD in
/// place of those that are not UTF-8, so that a path made of them names another file, or none: only the bytes tell.
/// </summary>
public static class RawWords
{
    private const string CommandLineFile = "/proc/self/cmdline";

    /// <summary>
    /// Each word that is not valid UTF-8, its bad bytes written as \xFF so that the line itself is text. None where the
    /// bytes cannot be read, or do not end in the words given, which are then taken as they are.
    /// </summary>
    public static List<string> NotUtf8(IReadOnlyList<string> words)
    {
        if (!OperatingSystem.IsLinux() || !words.Any(word => word.Contains(RawNames.Replaced)))
            return [];

        byte[] all;
        try
        {
            all = File.ReadAllBytes(CommandLineFile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }

        // Each word ends in a NUL. The program's own words come first: the host, and under it the program's file.
        byte[][] raw = [.. Split(all).SkipLast(1)];
        if (raw.Length < words.Count)
            return [];
        byte[][] given = raw[^words.Count..];
        bool isTheSame = Enumerable.Range(0, words.Count)
            .All(index => Unreplaced(Encoding.UTF8.GetString(given[index])) == Unreplaced(words[index]));
        return isTheSame ? [.. given.Where(bytes => !Utf8.IsValid(bytes)).Select(bytes => RawNames.Escaped(bytes))] : [];
    }

    // The runtime and the decoder here may differ in how many U+FFFD they make of one bad sequence.
    private static string Unreplaced(string word) => word.Replace(RawNames.Replaced.ToString(), "", StringComparison.Ordinal);

    private static IEnumerable<byte[]> Split(byte[] bytes)
    {
        int start = 0;
        for (int end; (end = Array.IndexOf(bytes, (byte)0, start)) >= 0; start = end + 1)
            yield return bytes[start..end];
        yield return bytes[start..];
    }
}
