namespace Halvane.Core;

/// <summary>The place that only one living <typeparamref name="T"/> can hold.</summary>
internal static class SingletonPlace<T> where T : Component
{
    private static readonly PerRun<T?> Place = new();

    public static T? Holder => Place.Value;

    /// <summary>Takes the place when it is free; otherwise the newcomer's whole object is destroyed.</summary>
    public static bool Claim(T newcomer)
    {
        if (Holder.IsAlive())
        {
            newcomer.SceneObject.Destroy();
            return false;
        }

        Place.Value = newcomer;
        return true;
    }
}
