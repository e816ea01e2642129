namespace Halvane.Engine;

/// <summary>Anything that the engine keeps alive and destroys: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>A number that no other object has.</summary>
    public int InstanceId { get; } = ++_lastInstanceId;

    public virtual string Name { get; set; } = "";

    internal bool IsDestroyed { get; set; }

    public override string ToString() => $"{Name} ({GetType().FullName})";
}
