namespace Zelbrin3D;

/// <summary>Helpers for laying out a level that has not been set up.</summary>
public static class LevelEditorExtension
{
    /// <summary>Nothing in the game calls it.</summary>
    public static void MakeSureScrewLayerIsEqualCountObstacleLayerCount(this Level level)
    {
        while (level.LayerContainerList.Count < level.ObstacleContainerList.Count)
            level.CreateNewScrewLayer();
    }

    public static Transform CreateNewScrewLayer(this Level level)
    {
        var container = level.LayerContainer
            ?? throw new InvalidOperationException($"{level.Name} has no container for screw layers.");
        return new SceneObject($"Layer {container.Children.Count + 1}", container).Transform;
    }
}
