namespace Zelbrin3D;

/// <summary>A multiplier of the difficulty, for a player who has used a booster.</summary>
public interface IReduceDifficultByUseBooster
{
    float GetDifficultRate();
}
