using System.Diagnostics.CodeAnalysis;

namespace Halvane.Engine;

public static class Liveness
{
    /// <summary>
    /// Whether the thing is there and has not been destroyed. Destruction takes effect at the end of the frame,
    /// and whatever is not an <see cref="EngineObject"/> lives for ever.
    /// </summary>
    public static bool IsAlive([NotNullWhen(true)] this object? thing) =>
        thing is not (null or EngineObject { IsDestroyed: true } or Transform { SceneObject.IsDestroyed: true });
}
