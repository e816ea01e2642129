using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

internal static class DefaultProgram
{
    /// <summary>Hands a link or a file to the system's own program; false when there is none.</summary>
    public static bool Open(string target) =>
        SDL_OpenURL(File.Exists(target) ? new Uri(Path.GetFullPath(target)).AbsoluteUri : target);
}
