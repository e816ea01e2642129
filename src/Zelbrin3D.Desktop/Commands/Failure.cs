namespace Zelbrin3D.Desktop;

internal static class Failure
{
    /// <summary>Runs a command and gives its exit code. What the user can put right is one line, not a stack trace.</summary>
    public static int Guard(Action command) => Guard(() =>
    {
        command();
        return 0;
    });

    /// <summary>Runs a command that gives its own exit code, and guards it as above.</summary>
    public static int Guard(Func<int> command)
    {
        try
        {
            return command();
        }
        catch (LevelRefusedException refusal)
        {
            foreach (string line in refusal.Lines)
                ErrorLine.Write(line);
            return 1;
        }
        catch (Exception error) when (error is ContentException or HostException or OutputPlaceException
            or IOException or UnauthorizedAccessException)
        {
            ErrorLine.Write(error.Message);
            return 1;
        }
    }
}
