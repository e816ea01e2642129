namespace Zelbrin3D;

/// <summary>The base of the game's configuration assets.</summary>
public abstract class ZelbrinConfig : Asset, IGameConfig
{
    /// <summary>Nothing in the game reads it.</summary>
    public const string BASE_NAME = "Zelbrin";

    public virtual EngineObject GetObject() => this;
}
