namespace Zelbrin3D;

/// <summary>How hard a level is meant to be along its progress, which runs from 0 to 1.</summary>
public interface IDifficultConfig
{
    float GetDifficult(float progress);

    float GetSpawnBoxRescue(float progress);

    float GetFloorPoint(float progress);

    ProgressData[] GetBlockPoints();
}
