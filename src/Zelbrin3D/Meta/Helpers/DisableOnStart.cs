namespace Zelbrin3D;

/// <summary>Switches its object off on the first frame, when the components on it have been created.</summary>
public sealed class DisableOnStart : Component
{
    protected override void OnFirstFrame() => SceneObject.SetActive(false);
}
