namespace Halvane.Engine;

/// <summary>
/// Declares how a class enters the registry, and under which types (its own when none is given).
/// The fourth way needs no declaration: an object calls <see cref="Services.Register{T}"/> when it is created.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ServiceAttribute(ServiceEntry entry, params Type[] servedAs) : Attribute
{
    public ServiceEntry Entry { get; } = entry;

    public IReadOnlyList<Type> ServedAs { get; } = servedAs;

    /// <summary>The name of a <see cref="ServiceEntry.Resource"/>; the class's own when it is left out.</summary>
    public string? ResourceName { get; init; }
}
