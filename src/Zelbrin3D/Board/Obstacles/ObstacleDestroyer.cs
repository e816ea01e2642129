namespace Zelbrin3D;

/// <summary>A wide trigger below the level that removes what falls into it.</summary>
public sealed class ObstacleDestroyer : Component, ITriggerHandler
{
    public void OnTriggerEnter(Collider other) => other.SceneObject.GetInParents<Obstacle>()?.SceneObject.Destroy();

    protected override void OnCreate() => SceneObject.Add(new BoxCollider { Size = new Vector3(100, 1, 100), IsTrigger = true });
}
