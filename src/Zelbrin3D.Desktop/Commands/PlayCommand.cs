using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal static class PlayCommand
{
    public static void Run(ParseResult arguments)
    {
        try
        {
            using var host = CommonOptions.OpenHost(arguments);
            try
            {
                ZelbrinGame.Launch();
                host.Run();
            }
            catch (Exception error) when (error is ContentException or HostException)
            {
                // A damaged file that the first screens need ends the run as a missing display does: its log says why.
                Log.Ending(error.Message);
                throw;
            }
        }
        catch (DataFolderInUseException refusal)
        {
            MessageBox.ShowError(ZelbrinGame.Title, $"{refusal.Message}.");
            throw;
        }
    }
}
