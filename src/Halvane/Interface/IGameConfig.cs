namespace Halvane.Interface;

/// <summary>A configuration asset.</summary>
public interface IGameConfig
{
    /// <summary>Nothing in the game calls it.</summary>
    EngineObject GetObject();
}
