namespace Zelbrin3D;

/// <summary>Leaves the difficulty as it is.</summary>
[Service(ServiceEntry.Scene, typeof(IReduceDifficultByUseBooster))]
public sealed class ReduceDifficultByUseBooster : Component, IReduceDifficultByUseBooster
{
    /// <summary>How long a booster's help would last, in seconds, were it counted. Nothing in the game reads it.</summary>
    public float reduceDuration { get; init; } = 20;

    /// <summary>Nothing in the game reads it.</summary>
    public float lastTimeUseBooster { get; set; }

    public float GetDifficultRate() => 1;
}
