namespace Zelbrin3D;

/// <summary>How hard a level is meant to be along its progress, which runs from 0 to 1.</summary>
public interface IDifficultConfig
{
    float GetDifficult(float progress);

    /// <summary>Nothing in the game calls it.</summary>
    float GetSpawnBoxRescue(float progress);

    /// <summary>Nothing in the game calls it.</summary>
    float GetFloorPoint(float progress);

    /// <summary>Nothing in the game calls it.</summary>
    ProgressData[] GetBlockPoints();
}
