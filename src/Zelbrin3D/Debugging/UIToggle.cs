namespace Zelbrin3D;

/// <summary>Hides and shows the marked UI, for clean pictures of the game.</summary>
public sealed class UIToggle
{
    // Hidden objects cannot be found again, so they are remembered.
    private readonly List<ToggleUIObject> _toggleUIObjects = [];
    private bool _isUiShowing = true;

    public void Toggle()
    {
        _isUiShowing = !_isUiShowing;
        _toggleUIObjects.RemoveAll(marker => !marker.IsAlive());
        _toggleUIObjects.AddRange([.. Scenes.FindAll<ToggleUIObject>().Except(_toggleUIObjects)]);
        _toggleUIObjects.ForEach(marker => marker.SceneObject.SetActive(_isUiShowing));
    }
}
