namespace Halvane.UI;

/// <summary>Takes clicks and does nothing with them, which keeps them from the objects above it.</summary>
public sealed class VButtonLock : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
    }
}
