using Halvane.Core;

namespace Halvane.UI;

/// <summary>The canvas under which the self-creating panels are placed.</summary>
public sealed class CanvasPopup : Singleton<CanvasPopup>
{
    public PopupBackDrop? backDrop { get; init; }
}
