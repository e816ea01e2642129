namespace Zelbrin3D;

public static class MouseUtility
{
    private static readonly PerRun<List<Graphic>> _results = new(() => new List<Graphic>(20));

    /// <summary>Whether some UI element covers the board under the pointer.</summary>
    public static bool IsMouseOverUI() => IsPointerOverUIObject();

    private static bool IsPointerOverUIObject()
    {
        if (EventSystem.Current is not { } events)
            return false;

        events.RaycastAll(Input.PointerPosition, _results.Value);
        bool isCovered = _results.Value.Exists(static hit => hit.SceneObject.Get<IIgnoreClick>() is null);

        // One graphic left in the list would keep its whole level in memory.
        _results.Value.Clear();
        return isCovered;
    }
}
