using System.Text;
using System.Text.RegularExpressions;

namespace Halvane.Engine;

/// <summary>
/// Writes a file beside its target and moves it into place, so that no reader finds half a file. A link is written
/// through: the file that it leads to takes the new text, and the link stays a link. Only a regular file is replaced.
/// </summary>
public static partial class AtomicFile
{
    private const string DraftEnding = ".tmp";

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <exception cref="IOException">
    /// Among others, the path is a link that leads round in a loop, or it leads to something other than a regular file,
    /// which is left as it is.
    /// </exception>
    public static void Write(string path, byte[] bytes) => Write(path, draft => draft.Write(bytes));

    /// <summary>Writes the file from a stream, for what is too large to be held whole or is written as it is made.</summary>
    /// <inheritdoc cref="Write(string, byte[])" path="/exception"/>
    public static void Write(string path, Action<Stream> write)
    {
        string target = TargetOf(path);
        string draft = DraftOf(target);

        // Before the draft, so that none is made beside a device, and again before the move, so that nothing put in the
        // target's place meanwhile is replaced.
        RefuseToReplaceAnyButAFile(path, target);
        try
        {
            using (var file = OpenDraft(draft))
            {
                KeepModeOf(target, draft);
                write(file);
            }

            PutInPlace(draft, path, target);
        }
        catch when (File.Exists(draft))
        {
            File.Delete(draft);
            throw;
        }
    }

    /// <summary>
    /// Puts a whole file of the caller's in the path's place, as <see cref="Write(string, Action{Stream})"/> puts its
    /// draft: through the path's links, and only over a regular file or nothing, whose mode it takes.
    /// </summary>
    /// <inheritdoc cref="Write(string, byte[])" path="/exception"/>
    public static void Move(string file, string path)
    {
        string target = TargetOf(path);
        RefuseToReplaceAnyButAFile(path, target);
        KeepModeOf(target, file);
        PutInPlace(file, path, target);
    }

    /// <summary>
    /// The file that the path leads to, through any chain of links, relative or absolute; the path itself when it is no
    /// link. A link to nothing leads to the file that it names, which a write makes.
    /// </summary>
    /// <exception cref="IOException">The links lead round in a loop.</exception>
    public static string TargetOf(string path) =>
        new FileInfo(path).LinkTarget is null ? path : File.ResolveLinkTarget(path, returnFinalTarget: true)!.FullName;

    /// <summary>
    /// Where a link leads that finds no regular file there, named by what stands at its end: "… is a link to …, which is
    /// a folder, not a regular file", or "…, which does not exist". Null for no link, a link to a regular file, and links
    /// that lead round in a loop, which the system's own words name.
    /// </summary>
    public static string? WhereLinkLeads(string path)
    {
        try
        {
            if (new FileInfo(path).LinkTarget is null)
                return null;

            string target = TargetOf(path);
            if (!Path.Exists(target))
                return $"{path} is a link to {target}, which does not exist";
            return FileKind.InPlaceOfAFileToReplace(target) is { } other ? LinkTo(path, target, other) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>
    /// Each process writes its own draft, so that another copy's write never lands in it. Within a process the same
    /// file is written by the main thread alone.
    /// </summary>
    public static string DraftOf(string path) => $"{path}.{Environment.ProcessId}{DraftEnding}";

    /// <summary>
    /// Removes what processes that were stopped in the middle of a write left behind. Only the folder's sole writer may,
    /// so a draft left beside the target of a link in another folder stays there: it is clutter, and the file is whole.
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

    /// <summary>
    /// A draft is always a new file: whatever stands at its name is removed first, so that nothing there is followed or
    /// opened, neither a link to another file nor a pipe, which would hold the write until something read it.
    /// </summary>
    internal static FileStream OpenDraft(string draft)
    {
        File.Delete(draft);
        return new FileStream(draft, FileMode.CreateNew, FileAccess.Write);
    }

    /// <summary>
    /// A replace keeps who may read and write the file: a file kept from other users, such as one of mode 600, would
    /// otherwise come back open to them. A draft takes it before it is written, so that its text is never more open.
    /// </summary>
    private static void KeepModeOf(string target, string file)
    {
        if (!OperatingSystem.IsWindows() && File.Exists(target))
            File.SetUnixFileMode(file, File.GetUnixFileMode(target));
    }

    private static void PutInPlace(string file, string path, string target)
    {
        RefuseToReplaceAnyButAFile(path, target);
        File.Move(file, target, overwrite: true);
    }

    /// <summary>
    /// A move puts the file in the place of whatever stands at the target: a device or a pipe, even the system's own
    /// behind a link, would be gone for good.
    /// </summary>
    private static void RefuseToReplaceAnyButAFile(string path, string target)
    {
        if (FileKind.InPlaceOfAFileToReplace(target) is not { } other)
            return;

        throw new IOException(target == path
            ? $"{path} is {other}, not a regular file, so it is left as it is."
            : $"{LinkTo(path, target, other)}, so it is left as it is.");
    }

    private static string LinkTo(string path, string target, string other) =>
        $"{path} is a link to {target}, which is {other}, not a regular file";

    private static bool IsDraft(string path) => DraftName().IsMatch(Path.GetFileName(path));

    [GeneratedRegex(@"\.\d+\.tmp\z")]
    private static partial Regex DraftName();
}
