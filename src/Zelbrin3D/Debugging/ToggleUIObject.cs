namespace Zelbrin3D;

/// <summary>Marks what a <see cref="UIToggle"/> hides and shows.</summary>
public sealed class ToggleUIObject : Component
{
    /// <summary>A marked parent of its own, so that a toggle never shows what the game itself has hidden.</summary>
    public static RectTransform AddGroup(Transform parent) => parent.AddGroup("Hideable").SceneObject.Add<ToggleUIObject>().Rect;
}
