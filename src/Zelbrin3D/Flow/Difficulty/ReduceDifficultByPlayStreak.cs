namespace Zelbrin3D;

/// <summary>Makes every attempt since the last win a little easier than the one before.</summary>
[Service(ServiceEntry.Scene, typeof(IReduceDifficultByPlayStreak))]
public sealed class ReduceDifficultByPlayStreak : Component, IReduceDifficultByPlayStreak
{
    public required SharedVariable<float> reduceRate { get; init; }

    public required SharedVariable<int> playStreak { get; init; }

    public float GetDifficultRate() => MathF.Pow(reduceRate.Value, playStreak.Value);
}
