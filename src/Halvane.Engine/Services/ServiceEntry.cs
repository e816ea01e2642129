namespace Halvane.Engine;

public enum ServiceEntry
{
    /// <summary>Built with its parameterless constructor when the application starts.</summary>
    Plain,

    /// <summary>Loaded from <see cref="Resources"/> when the application starts.</summary>
    Resource,

    /// <summary>Found in the loaded scenes the first time it is asked for.</summary>
    Scene,
}
