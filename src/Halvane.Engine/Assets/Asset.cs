namespace Halvane.Engine;

/// <summary>Data that stands in no scene: settings, tuning, shared values.</summary>
public abstract class Asset : EngineObject
{
    /// <summary>Called when <see cref="Resources"/> has loaded the asset.</summary>
    protected internal virtual void OnEnable()
    {
    }

    /// <summary>Called on a loaded asset when the run ends.</summary>
    protected internal virtual void OnDisable()
    {
    }
}
