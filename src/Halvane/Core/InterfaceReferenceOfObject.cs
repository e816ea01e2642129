/*
 * Stores one object as TObject and hands it out as TInterface through Value. Storing through
 * UnderlyingValue or the TObject constructor checks nothing about the interface, so a wrong object
 * raises an error only when Value is read. Null passes through both ways.
 */
namespace Halvane.Core;

/// <summary>An engine object that is wired as a <typeparamref name="TObject"/> and used through an interface.</summary>
public class InterfaceReference<TInterface, TObject> where TInterface : class where TObject : EngineObject
{
    public InterfaceReference()
    {
    }

    public InterfaceReference(TObject? target) => UnderlyingValue = target;

    /// <summary>
    /// A failed cast leaves null here, whereas setting Value with the same object throws.
    /// </summary>
    public InterfaceReference(TInterface? @interface) => UnderlyingValue = @interface as TObject;

    public TObject? UnderlyingValue { get; set; }

    public TInterface? Value
    {
        get => UnderlyingValue switch
        {
            null => null,
            TInterface implementation => implementation,
            var other => throw new InvalidOperationException($"{other} needs to implement interface {typeof(TInterface).Name}."),
        };
        set => UnderlyingValue = value switch
        {
            null => null,
            TObject target => target,
            _ => throw new ArgumentException($"{value} needs to be of type {typeof(TObject).FullName}."),
        };
    }

    /// <summary>
    /// Reads Value, so this silent conversion can throw too, also when the reference itself is
    /// null.
    /// </summary>
    public static implicit operator TInterface?(InterfaceReference<TInterface, TObject> reference) => reference.Value;
}
