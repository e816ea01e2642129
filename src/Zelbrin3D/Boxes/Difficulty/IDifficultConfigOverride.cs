namespace Zelbrin3D;

public interface IDifficultConfigOverride
{
    /// <summary>The configuration that replaces a level's own, if there is one. Level numbers start at 1.</summary>
    DifficultConfig? GetDifficultConfig(int levelIndex);
}
