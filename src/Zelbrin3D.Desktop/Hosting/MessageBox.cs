using SDL;
using static SDL.SDL3;

namespace Zelbrin3D.Desktop;

internal static unsafe class MessageBox
{
    /// <summary>
    /// Tells a player who started the game from a desktop, where nobody reads standard error. Without a display it does
    /// nothing.
    /// </summary>
    public static void ShowError(string title, string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
}
