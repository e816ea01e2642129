namespace Halvane.Engine;

/// <summary>
/// Stops the game under something that covers it, as a phone does under a full-screen ad: game time stands still,
/// and only the covering object and its children get updates, waits and tweens.
/// </summary>
public static class Hold
{
    private static readonly PerRun<SceneObject?> Cover = new();

    public static bool IsActive => Cover.Value.IsAlive();

    /// <summary>Holds the game until <see cref="End"/>, or until the cover is destroyed.</summary>
    public static void Begin(SceneObject cover) => Cover.Value = cover;

    public static void End() => Cover.Value = null;

    internal static bool Stops(EngineObject? owner)
    {
        if (!IsActive)
            return false;

        var sceneObject = owner as SceneObject ?? (owner as Component)?.SceneObject;
        return sceneObject is null || !sceneObject.Transform.IsUnder(Cover.Value!.Transform);
    }
}
