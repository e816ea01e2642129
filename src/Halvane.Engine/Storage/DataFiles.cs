namespace Halvane.Engine;

/// <summary>Guards writes to the data folder: a folder that cannot be written is reported once, and the game plays on.</summary>
public static class DataFiles
{
    private const string ProbeName = "probe";

    private static readonly PerRun<bool> Reported = new();
    private static readonly PerRun<bool> Closed = new();
    private static readonly PerRun<HashSet<string>> GivenUp = new(() => []);
    private static readonly PerRun<DataFolderLock?> Held = new();

    /// <summary>Whether this run may still write to the data folder.</summary>
    internal static bool MayWrite => !Closed.Value && IsHeldFolderInPlace();

    public static bool TryWrite(Action write)
    {
        if (!MayWrite)
            return false;

        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            ReportOnce(CannotWrite(Application.DataFolder, error));
            return false;
        }
    }

    /// <summary>
    /// Writes one file of the data folder that the game can do without. A pipe, a device or a folder in its place is
    /// never opened, since a pipe holds the open until something reads it. That file is then given up for the run, as
    /// it is when it cannot be written for a cause of its own, and said so once, naming that file alone, since the rest
    /// of the folder is written as before.
    /// </summary>
    /// <param name="withoutIt">What the run loses without the file, as the end of the line that says so.</param>
    public static bool TryWriteFile(string path, string withoutIt, Action write)
    {
        if (!MayWrite || GivenUp.Value.Contains(path))
            return false;

        if (FileKind.InPlaceOfAFile(path) is { } other)
            return GiveUp(path, $"{Where(path)} is {other}, not a regular file, so {withoutIt}.");

        return TryWriteOpenFile(path, withoutIt, write);
    }

    /// <summary>
    /// Writes to one such file that is already open. Where the folder itself takes no new file, as when it is made
    /// read-only, the failure is the folder's and is reported once as such, so that the folder gives one line and not
    /// one for each file.
    /// </summary>
    public static bool TryWriteOpenFile(string path, string withoutIt, Action write)
    {
        if (!MayWrite || GivenUp.Value.Contains(path))
            return false;

        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Failed(path, withoutIt, error);
            return false;
        }
    }

    /// <summary>Tells, as <see cref="TryWriteOpenFile"/> does, that such a file could not be written for that error.</summary>
    internal static void Failed(string path, string withoutIt, Exception error)
    {
        if (!TakesNewFiles(Path.GetDirectoryName(path)!))
        {
            ReportOnce(CannotWrite(Application.DataFolder, error));
            return;
        }

        // The system's message does not always end its sentence.
        GiveUp(path, $"{Where(path)} cannot be written ({error.Message.TrimEnd('.')}), so {withoutIt}.");
    }

    internal static string CannotWrite(string? folder, Exception error) =>
        $"Cannot write to the data folder {folder}, so progress is not saved: {error.Message}";

    /// <summary>Writes to the folder while it is the one that the lock holds, or nothing when it could not be held.</summary>
    internal static void HeldBy(DataFolderLock folderLock)
    {
        if (folderLock.Failure is { } failure)
            Close(failure);
        else
            Held.Value = folderLock;
    }

    /// <summary>Writes nothing more to the folder in this run, since it is not held for this run alone.</summary>
    private static void Close(string why)
    {
        // Told even after another failure: from here on nothing is tried, so nothing else will say why.
        Reported.Value = true;
        Log.Error(why);
        Closed.Value = true;
    }

    private static string Where(string path) => $"{Path.GetFileName(path)} in the data folder {Path.GetDirectoryName(path)}";

    private static bool GiveUp(string path, string line)
    {
        GivenUp.Value.Add(path);
        Log.Error(line);
        return false;
    }

    /// <summary>
    /// Whether an empty file can be made in the folder and removed, as every save needs. It is made as a draft is and
    /// under a draft's name, so that nothing at its name is opened, and one left by a run that was stopped in between is
    /// cleared with the other drafts.
    /// </summary>
    private static bool TakesNewFiles(string folder)
    {
        string probe = AtomicFile.DraftOf(Path.Combine(folder, ProbeName));
        try
        {
            AtomicFile.OpenDraft(probe).Dispose();
            File.Delete(probe);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// A folder moved away while the game runs may leave another player's folder at its path, whose progress a save
    /// would replace with this run's.
    /// </summary>
    private static bool IsHeldFolderInPlace()
    {
        if (Held.Value is not { } held || held.IsInPlace)
            return true;

        // Let go first, so that the line itself, on its way to this run's log, is not checked again.
        Held.Value = null;
        Close($"The data folder {held.Folder} is no longer the one that the game started with, so progress is no longer saved.");
        return false;
    }

    private static void ReportOnce(string line)
    {
        if (Reported.Value)
            return;

        Reported.Value = true;
        Log.Error(line);
    }
}
