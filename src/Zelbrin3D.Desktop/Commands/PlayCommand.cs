using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal static class PlayCommand
{
    public static int Run(ParseResult arguments)
    {
        try
        {
            using var host = CommonOptions.OpenHost(arguments);
            try
            {
                ZelbrinGame.Launch();
                host.Run();
                return 0;
            }
            catch (Exception error) when (error is ContentException or HostException)
            {
                // A damaged file that the game needs ends the run as a missing display does: its log says why.
                Log.Ending(error.Message);
                throw;
            }
        }
        catch (Exception error) when (error is DataFolderInUseException or ContentException or HostException)
        {
            // The line comes first, so that a script that started the game learns at once what the box waits to tell.
            ErrorLine.Write(error.Message);
            MessageBox.ShowError(ZelbrinGame.Title, error.Message.EndsWith('.') ? error.Message : $"{error.Message}.");
            return 1;
        }
    }
}
