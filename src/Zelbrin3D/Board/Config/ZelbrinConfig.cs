namespace Zelbrin3D;

/// <summary>The base of the game's configuration assets.</summary>
public abstract class ZelbrinConfig : Asset, IGameConfig
{
    public const string BASE_NAME = "Zelbrin";

    public virtual EngineObject GetObject() => this;
}
