namespace Halvane.Engine;

/// <summary>Guards writes to the data folder: a folder that cannot be written is reported once, and the game plays on.</summary>
public static class DataFiles
{
    private static readonly PerRun<bool> Reported = new();

    public static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!Reported.Value)
            {
                Reported.Value = true;
                Log.Error($"Cannot write to the data folder {Application.DataFolder}, so progress is not saved: {error.Message}");
            }

            return false;
        }
    }
}
