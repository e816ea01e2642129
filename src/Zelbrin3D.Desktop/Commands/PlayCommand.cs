using System.CommandLine;

namespace Zelbrin3D.Desktop;

internal static class PlayCommand
{
    public static void Run(ParseResult arguments)
    {
        try
        {
            using var host = CommonOptions.OpenHost(arguments);
            ZelbrinGame.Launch();
            host.Run();
        }
        catch (DataFolderInUseException refusal)
        {
            MessageBox.ShowError(ZelbrinGame.Title, $"{refusal.Message}.");
            throw;
        }
    }
}
