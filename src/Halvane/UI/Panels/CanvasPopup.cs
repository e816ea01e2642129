using Halvane.Core;

namespace Halvane.UI;

/// <summary>The canvas under which the self-creating panels are placed.</summary>
public sealed class CanvasPopup : Singleton<CanvasPopup>
{
    /// <summary>Nothing in the game reads it.</summary>
    public PopupBackDrop? backDrop { get; init; }
}
