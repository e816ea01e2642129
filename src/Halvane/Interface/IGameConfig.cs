namespace Halvane.Interface;

/// <summary>A configuration asset.</summary>
public interface IGameConfig
{
    EngineObject GetObject();
}
