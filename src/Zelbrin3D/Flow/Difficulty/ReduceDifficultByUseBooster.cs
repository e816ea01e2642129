namespace Zelbrin3D;

/// <summary>Leaves the difficulty as it is.</summary>
[Service(ServiceEntry.Scene, typeof(IReduceDifficultByUseBooster))]
public sealed class ReduceDifficultByUseBooster : Component, IReduceDifficultByUseBooster
{
    public float GetDifficultRate() => 1;
}
