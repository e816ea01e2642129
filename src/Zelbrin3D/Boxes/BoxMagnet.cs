namespace Zelbrin3D;

/// <summary>Shows and hides a magnet on a box.</summary>
public sealed class BoxMagnet : Component
{
    public required SceneObject magnetContainer { get; init; }

    /// <summary>Nothing in the game calls it.</summary>
    public void StartMagnet() => magnetContainer.SetActive(true);

    public void StopMagnet() => magnetContainer.SetActive(false);

    protected override void OnCreate() => StopMagnet();
}
