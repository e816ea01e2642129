namespace Zelbrin3D;

/// <summary>For what only a designer should see: its object goes as soon as it enters a scene.</summary>
public sealed class AutoDestroy : Component
{
    protected override void OnCreate() => SceneObject.Destroy();
}
