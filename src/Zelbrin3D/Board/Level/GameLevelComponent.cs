namespace Zelbrin3D;

/// <summary>A part of a level: an obstacle or a screw.</summary>
public abstract class GameLevelComponent : Component
{
    public Level LevelContainer { get; private set; } = null!;

    public virtual void Init(Level level) => LevelContainer = level;

    public virtual void StartGame()
    {
    }

    /// <summary>A designer's check of the template, which play never runs. Nothing in the game calls it.</summary>
    public abstract void CheckValid();
}
