namespace Halvane.Engine;

/// <summary>Guards writes to the data folder: a folder that cannot be written is reported once, and the game plays on.</summary>
public static class DataFiles
{
    private static readonly PerRun<bool> Reported = new();
    private static readonly PerRun<bool> Closed = new();

    /// <summary>Whether this run may still write to the data folder.</summary>
    internal static bool MayWrite => !Closed.Value;

    public static bool TryWrite(Action write)
    {
        if (Closed.Value)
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

    internal static string CannotWrite(string? folder, Exception error) =>
        $"Cannot write to the data folder {folder}, so progress is not saved: {error.Message}";

    /// <summary>Writes nothing more to the folder in this run, since it could not be held for this run alone.</summary>
    internal static void Close(string why)
    {
        ReportOnce(why);
        Closed.Value = true;
    }

    private static void ReportOnce(string line)
    {
        if (Reported.Value)
            return;

        Reported.Value = true;
        Log.Error(line);
    }
}
