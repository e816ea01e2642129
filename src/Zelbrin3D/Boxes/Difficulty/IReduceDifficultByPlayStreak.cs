namespace Zelbrin3D;

/// <summary>A multiplier of the difficulty, for a player who keeps failing.</summary>
public interface IReduceDifficultByPlayStreak
{
    float GetDifficultRate();
}
