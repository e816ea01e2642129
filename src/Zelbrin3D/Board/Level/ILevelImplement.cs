namespace Zelbrin3D;

/// <summary>For a component that needs the level once it has been set up.</summary>
public interface ILevelImplement
{
    void SetLevel(Level level);
}
