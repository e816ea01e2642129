namespace Zelbrin3D;

/// <summary>Announces the screw under a finger that has just come down.</summary>
public static class PickScrewEvent
{
    private static readonly PerRun<Delegate?> OnPickScrew = new();

    public delegate void Delegate(Screw screw);

    public static void Register(Delegate callback) => OnPickScrew.Value += callback;

    public static void Unregister(Delegate callback) => OnPickScrew.Value -= callback;

    public static void Trigger(Screw screw) => OnPickScrew.Value?.Invoke(screw);
}
