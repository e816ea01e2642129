namespace Halvane.Engine;

/// <summary>Guards writes to the data folder: a folder that cannot be written is reported once, and the game plays on.</summary>
public static class DataFiles
{
    private static readonly PerRun<bool> Reported = new();
    private static readonly PerRun<bool> Closed = new();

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
            ReportOnce(error);
            return false;
        }
    }

    /// <summary>Writes nothing more to the folder in this run, since it could not be held for this run alone.</summary>
    internal static void Close(Exception reason)
    {
        ReportOnce(reason);
        Closed.Value = true;
    }

    private static void ReportOnce(Exception error)
    {
        if (Reported.Value)
            return;

        Reported.Value = true;
        Log.Error($"Cannot write to the data folder {Application.DataFolder}, so progress is not saved: {error.Message}");
    }
}
