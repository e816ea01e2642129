using System.Text;
using System.Text.RegularExpressions;

namespace Halvane.Engine;

/// <summary>Writes a file beside its target and moves it into place, so that no reader finds half a file.</summary>
public static partial class AtomicFile
{
    private const string DraftEnding = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    public static void Write(string path, byte[] bytes)
    {
        string draft = DraftOf(path);
        try
        {
            File.WriteAllBytes(draft, bytes);
            File.Move(draft, path, overwrite: true);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Each process writes its own draft, so that another copy's write never lands in it. Within a process the same
    /// file is written by the main thread alone.
    /// </summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnding}";

    /// <summary>
    /// Removes what processes that were stopped in the middle of a write left behind. Only the folder's sole writer may.
    /// </summary>
    internal static void DeleteDrafts(string folder)
    {
        try
        {
            foreach (string draft in Directory.EnumerateFiles(folder, $"*{DraftEnding}").Where(IsDraft))
                File.Delete(draft);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A draft that stays is only clutter: the file that it was for is whole.
        }
    }

    private static bool IsDraft(string path) => DraftName().IsMatch(Path.GetFileName(path));

    [GeneratedRegex(@"\.\d+\.tmp\z")]
    private static partial Regex DraftName();
}
