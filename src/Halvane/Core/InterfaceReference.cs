/*
 * Fixes the stored type to EngineObject and leaves storage and checks to the two-parameter base.
 */
namespace Halvane.Core;

/// <summary>Any engine object, used through an interface.</summary>
public class InterfaceReference<TInterface> : InterfaceReference<TInterface, EngineObject> where TInterface : class
{
    public InterfaceReference()
    {
    }

    public InterfaceReference(EngineObject? target) : base(target)
    {
    }

    /// <summary>
    /// An implementation that is not an EngineObject is stored as null, without an error.
    /// </summary>
    public InterfaceReference(TInterface? @interface) : base(@interface)
    {
    }
}
