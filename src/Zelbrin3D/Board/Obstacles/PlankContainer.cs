namespace Zelbrin3D;

/// <summary>Holds a plank and its screws side by side.</summary>
public sealed class PlankContainer : Component
{
    protected override void OnCreate() => SceneObject.GetInChildren<Plank>()?.TakeHolesOf(SceneObject);
}
