namespace Halvane.UI;

/// <summary>Takes clicks and stays silent: the click sound is played by <see cref="VButton"/>.</summary>
public sealed class UIButtonClickSound : Component, IPointerClickHandler
{
    public void OnPointerClick(PointerEvent pointer)
    {
    }
}
